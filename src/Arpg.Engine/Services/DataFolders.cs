namespace Arpg.Engine;

/// <summary>Where the app keeps its per-user data on each desktop.</summary>
public static class DataFolders
{
    /// <summary>
    /// The app's data folder: $XDG_DATA_HOME/&lt;app&gt; or ~/.local/share/&lt;app&gt; on Linux,
    /// ~/Library/Application Support/&lt;app&gt; on macOS, %LOCALAPPDATA%\&lt;app&gt; on Windows.
    /// </summary>
    public static string ForApp(string appFolderName, Func<string, string?>? environment = null)
    {
        if (string.IsNullOrWhiteSpace(appFolderName) || appFolderName.Contains('/', StringComparison.Ordinal) || !FileNames.IsValid(appFolderName))
        {
            throw new ArgumentException($"Not a valid app folder name: \"{appFolderName}\".", nameof(appFolderName));
        }

        environment ??= Environment.GetEnvironmentVariable;
        string root;
        if (OperatingSystem.IsWindows())
        {
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }
        else if (OperatingSystem.IsMacOS())
        {
            root = Path.Combine(Home(environment), "Library", "Application Support");
        }
        else
        {
            var xdg = environment("XDG_DATA_HOME");
            // The XDG rules ignore a relative value.
            root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home(environment), ".local", "share");
        }

        return Path.Combine(root, appFolderName);
    }

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        return !string.IsNullOrEmpty(home) ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }
}
