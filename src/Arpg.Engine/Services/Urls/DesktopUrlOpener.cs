using System.Diagnostics;

namespace Arpg.Engine;

/// <summary>
/// Opens addresses and documents with the desktop's opener (xdg-open on Linux, open on macOS, the shell
/// on Windows); without one it only writes a log line.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly EngineLog _log;
    private readonly string? _opener;

    /// <summary>Creates the opener, finding the desktop's opener program once.</summary>
    public DesktopUrlOpener(EngineLog log)
        : this(log, DefaultOpener())
    {
    }

    /// <summary>Creates the opener with the given opener program (null: none; tests).</summary>
    internal DesktopUrlOpener(EngineLog log, string? opener)
    {
        _log = log;
        _opener = opener;
    }

    /// <inheritdoc />
    public bool Open(string? url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            _log.Warning($"Refused to open {UrlPolicy.Describe(url)}: only http and https addresses are opened.");
            return false;
        }

        return Start(uri!.AbsoluteUri, $"{UrlPolicy.Describe(url)} in the browser");
    }

    /// <inheritdoc />
    public bool OpenFile(string? path)
    {
        if (!UrlPolicy.IsAllowedDocument(path))
        {
            _log.Warning("Refused to open a file that is not an existing text, HTML or PDF document.");
            return false;
        }

        return Start(path!, Path.GetFileName(path!));
    }

    private bool Start(string target, string described)
    {
        try
        {
            ProcessStartInfo start;
            if (OperatingSystem.IsWindows())
            {
                start = new ProcessStartInfo(target) { UseShellExecute = true };
            }
            else if (_opener is not null)
            {
                // An argument list, not a command line: the target is never parsed by a shell.
                start = new ProcessStartInfo(_opener) { UseShellExecute = false };
                start.ArgumentList.Add(target);
            }
            else
            {
                _log.Info($"No opener on this desktop; would open {described}.");
                return false;
            }

            using var process = Process.Start(start);
            _log.Info($"Opened {described}.");
            return true;
        }
#pragma warning disable CA1031 // opening a page must never take the game down
        catch (Exception ex)
#pragma warning restore CA1031
        {
            _log.Warning($"Could not open {described}: {ex.Message}");
            return false;
        }
    }

    private static string? DefaultOpener() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? FindOnPath("xdg-open")
        : OperatingSystem.IsMacOS() ? "/usr/bin/open"
        : null;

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
