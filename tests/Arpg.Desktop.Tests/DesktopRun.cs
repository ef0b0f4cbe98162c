using System.Diagnostics;
using System.Reflection;

namespace Arpg.Desktop.Tests;

/// <summary>Runs the built executable as a child process (one MonoGame game per process) and collects its output.</summary>
internal static class DesktopRun
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static string OutputFolder =>
        typeof(DesktopRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopOutput").Value!;

    public static (int ExitCode, List<string> Lines) Run(string dataHome, params string[] args)
    {
        var dll = Path.Combine(OutputFolder, "Arpg.Desktop.dll");
        Assert.True(File.Exists(dll), $"Build the executable first: {dll} is missing.");
        // The SDK names the dotnet it runs tests with; the same one runs the game.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = OutputFolder,
        };
        psi.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }

        // OpenAL reads this before it starts: with no sound device it then plays into nothing.
        psi.Environment["ALSOFT_DRIVERS"] = "null";

        // Preferences and files go to the test's own folder, not the user's.
        psi.Environment["XDG_DATA_HOME"] = dataHome;
        var lines = new List<string>();
        using var process = new Process { StartInfo = psi };
        process.OutputDataReceived += (_, e) => Add(lines, e.Data);
        process.ErrorDataReceived += (_, e) => Add(lines, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {Timeout.TotalSeconds} s. Output:\n{string.Join('\n', Snapshot(lines))}");
        }

        // The parameterless wait also drains the redirected streams.
        process.WaitForExit();
        return (process.ExitCode, Snapshot(lines));
    }

    private static void Add(List<string> lines, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }
    }

    private static List<string> Snapshot(List<string> lines)
    {
        lock (lines)
        {
            return [.. lines];
        }
    }
}
