/*
 * Runs the server as a separate `dotnet` process so that tests can watch its console output and
 * exit code. `Start` launches it and hooks both output streams to `Add`, which appends to one
 * shared list under a lock and signals a semaphore. `WaitForListening` rescans that list until the
 * address appears, while `WaitForExit` suits runs expected to end by themselves. `Dispose` kills
 * whatever is still running, so callers must dispose each instance.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Arpg.Server.Tests.Support;

/// <summary>The built standalone server run as a child process, its output collected line by line.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private readonly Process _process;
    private readonly List<string> _lines = [];
    /// <summary>
    /// Released once per stored line. Surplus counts only make `WaitForListening` rescan sooner;
    /// they never lose a line.
    /// </summary>
    private readonly SemaphoreSlim _lineAdded = new(0);

    private ServerProcess(Process process) => _process = process;

    public static string OutputFolder => Metadata("ServerOutput");

    public static string RepositoryRoot => Metadata("RepositoryRoot");

    public List<string> Lines
    {
        get
        {
            // The copy is taken under the lock because output callbacks may add lines while a
            // caller enumerates.
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    /// <summary>Starts <c>dotnet Arpg.Server.dll</c> from <paramref name="folder"/> in <paramref name="workingDirectory"/>.</summary>
    public static ServerProcess Start(string folder, string workingDirectory, params string[] args)
    {
        var dll = Path.Combine(folder, "Arpg.Server.dll");
        Assert.True(File.Exists(dll), $"Build the server first: {dll} is missing.");
        // An empty variable or a path to a missing file falls back to `dotnet` from the search
        // path.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory,
        };
        psi.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }

        // The console logger would otherwise colour and wrap its lines.
        psi.Environment["NO_COLOR"] = "1";
        var server = new ServerProcess(new Process { StartInfo = psi });
        server._process.OutputDataReceived += (_, e) => server.Add(e.Data);
        server._process.ErrorDataReceived += (_, e) => server.Add(e.Data);
        server._process.Start();
        // Both streams are read in the background, so the child cannot block on a full pipe.
        server._process.BeginOutputReadLine();
        server._process.BeginErrorReadLine();
        return server;
    }

    /// <summary>Waits for the process to end by itself and answers its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Timeout), $"The server did not exit. Output:\n{string.Join('\n', Lines)}");
        // The overload without a timeout also waits until the redirected output has been fully
        // delivered, so `Lines` is complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Waits for the line saying where the server listens and answers that address.</summary>
    public Uri WaitForListening()
    {
        var deadline = Environment.TickCount64 + (long)Timeout.TotalMilliseconds;
        while (Environment.TickCount64 < deadline)
        {
            foreach (var line in Lines)
            {
                if (ListeningLine().Match(line) is { Success: true } m)
                {
                    return new Uri(m.Groups[1].Value.TrimEnd('/') + "/");
                }
            }

            // The message is built even when the assertion holds, and `ExitCode` throws for a
            // running process, hence the 0.
            Assert.False(_process.HasExited, $"The server ended with {(_process.HasExited ? _process.ExitCode : 0)}. Output:\n{string.Join('\n', Lines)}");
            // The wait is capped at one second so that an exit without further output is still
            // noticed.
            _lineAdded.Wait(TimeSpan.FromSeconds(1));
        }

        Assert.Fail($"The server never said where it listens. Output:\n{string.Join('\n', Lines)}");
        return null!;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
        _lineAdded.Dispose();
    }

    /// <summary>
    /// `Single` throws when the key is missing from the assembly's metadata or present twice.
    /// </summary>
    private static string Metadata(string key) =>
        typeof(ServerProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;

    private void Add(string? line)
    {
        // A null marks the end of a stream, not an empty line.
        if (line is null)
        {
            return;
        }

        lock (_lines)
        {
            _lines.Add(line);
        }

        _lineAdded.Release();
    }

    [GeneratedRegex(@"Now listening on: (http://\S+)")]
    private static partial Regex ListeningLine();
}
