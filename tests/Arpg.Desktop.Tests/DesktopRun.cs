using System.Diagnostics;
using System.Reflection;

namespace Arpg.Desktop.Tests;

/// <summary>Runs the built executable as a child process (one MonoGame game per process) and collects its output.</summary>
internal static class DesktopRun
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static string OutputFolder =>
        typeof(DesktopRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopOutput").Value!;

    public static (int ExitCode, List<string> Lines) Run(string dataHome, params string[] args) =>
        Run(dataHome, null, Timeout, args);

    /// <summary>A run that plays longer than the others (a whole battle), given its own time to end.</summary>
    public static (int ExitCode, List<string> Lines) RunFor(TimeSpan timeout, string dataHome, params string[] args) =>
        Run(dataHome, null, timeout, args);

    /// <summary>
    /// Runs the game until a line containing <paramref name="waitFor"/> is written, then sends it
    /// <paramref name="signal"/> ("TERM", "INT") as a user's kill or Ctrl+C would, and collects the rest.
    /// </summary>
    public static (int ExitCode, List<string> Lines) RunAndSignal(string dataHome, string waitFor, string signal, params string[] args) =>
        Run(dataHome, (waitFor, signal), Timeout, args);

    private static (int ExitCode, List<string> Lines) Run(string dataHome, (string WaitFor, string Signal)? then, TimeSpan timeout, string[] args)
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

        // Mesa's threaded GL dispatch, under a heavily loaded machine, has left parts of a read-back frame
        // undrawn; the screenshots these tests compare must be the whole frame.
        psi.Environment["mesa_glthread"] = "false";

        // Preferences and files go to the test's own folder, not the user's.
        psi.Environment["XDG_DATA_HOME"] = dataHome;
        var lines = new List<string>();
        using var added = new SemaphoreSlim(0);
        using var process = new Process { StartInfo = psi };
        process.OutputDataReceived += (_, e) => Add(lines, e.Data, added);
        process.ErrorDataReceived += (_, e) => Add(lines, e.Data, added);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (then is { } t)
        {
            WaitForLine(process, lines, added, t.WaitFor);
            Signal(process.Id, t.Signal);
        }

        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {timeout.TotalSeconds} s. Output:\n{string.Join('\n', Snapshot(lines))}");
        }

        // The parameterless wait also drains the redirected streams.
        process.WaitForExit();
        return (process.ExitCode, Snapshot(lines));
    }

    private static void Add(List<string> lines, string? line, SemaphoreSlim added)
    {
        if (line is null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }

        added.Release();
    }

    private static void WaitForLine(Process process, List<string> lines, SemaphoreSlim added, string text)
    {
        var deadline = Environment.TickCount64 + (long)Timeout.TotalMilliseconds;
        while (!Snapshot(lines).Any(l => l.Contains(text, StringComparison.Ordinal)))
        {
            if (process.HasExited || Environment.TickCount64 > deadline)
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                }

                Assert.Fail($"The game never wrote \"{text}\". Output:\n{string.Join('\n', Snapshot(lines))}");
            }

            added.Wait(TimeSpan.FromSeconds(1));
        }
    }

    // The signal goes to the game's own process id, as "kill PID" would send it.
    private static void Signal(int pid, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-s", signal, pid.ToString(System.Globalization.CultureInfo.InvariantCulture) }, UseShellExecute = false })!;
        Assert.True(kill.WaitForExit(Timeout), "kill did not return.");
        Assert.Equal(0, kill.ExitCode);
    }

    private static List<string> Snapshot(List<string> lines)
    {
        lock (lines)
        {
            return [.. lines];
        }
    }
}
