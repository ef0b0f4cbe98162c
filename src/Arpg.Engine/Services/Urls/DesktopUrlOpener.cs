using System.Diagnostics;

namespace Arpg.Engine;

/// <summary>
/// Opens addresses with the desktop's opener (xdg-open on Linux, open on macOS, the shell on Windows);
/// without one it only writes a log line.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly EngineLog _log;
    private readonly string? _opener;

    /// <summary>Creates the opener, finding the desktop's opener program once.</summary>
    public DesktopUrlOpener(EngineLog log)
    {
        _log = log;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            _opener = FindOnPath("xdg-open");
        }
        else if (OperatingSystem.IsMacOS())
        {
            _opener = "/usr/bin/open";
        }
    }

    /// <inheritdoc />
    public bool Open(string? url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            _log.Warning($"Refused to open {UrlPolicy.Describe(url)}: only http and https addresses are opened.");
            return false;
        }

        try
        {
            ProcessStartInfo start;
            if (OperatingSystem.IsWindows())
            {
                start = new ProcessStartInfo(uri!.AbsoluteUri) { UseShellExecute = true };
            }
            else if (_opener is not null)
            {
                // An argument list, not a command line: the address is never parsed by a shell.
                start = new ProcessStartInfo(_opener) { UseShellExecute = false };
                start.ArgumentList.Add(uri!.AbsoluteUri);
            }
            else
            {
                _log.Info($"No browser opener on this desktop; would open {UrlPolicy.Describe(url)}.");
                return false;
            }

            using var process = Process.Start(start);
            _log.Info($"Opened {UrlPolicy.Describe(url)} in the browser.");
            return true;
        }
#pragma warning disable CA1031 // opening a page must never take the game down
        catch (Exception ex)
#pragma warning restore CA1031
        {
            _log.Warning($"Could not open {UrlPolicy.Describe(url)}: {ex.Message}");
            return false;
        }
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
