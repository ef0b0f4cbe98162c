namespace Arpg.Engine;

/// <summary>
/// The headless opener: applies the same filters and records what would have been opened. Tests set
/// <see cref="HasFileOpener"/> false to play a desktop with no opener for files.
/// </summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly EngineLog _log;
    private readonly List<string> _opened = [];
    private readonly List<string> _openedFiles = [];

    /// <summary>Creates the recorder.</summary>
    public RecordingUrlOpener(EngineLog log) => _log = log;

    /// <summary>Addresses opened, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>Documents opened, in order.</summary>
    public IReadOnlyList<string> OpenedFiles => _openedFiles;

    /// <summary>Whether the desktop played here has an opener for files (default true).</summary>
    public bool HasFileOpener { get; set; } = true;

    /// <inheritdoc />
    public bool Open(string? url)
    {
        if (!UrlPolicy.IsAllowed(url, out _))
        {
            _log.Warning($"Refused to open {UrlPolicy.Describe(url)}: only http and https addresses are opened.");
            return false;
        }

        _opened.Add(url!);
        return true;
    }

    /// <inheritdoc />
    public bool OpenFile(string? path)
    {
        if (!UrlPolicy.IsAllowedDocument(path))
        {
            _log.Warning("Refused to open a file that is not an existing text, HTML or PDF document.");
            return false;
        }

        if (!HasFileOpener)
        {
            return false;
        }

        _openedFiles.Add(path!);
        return true;
    }
}
