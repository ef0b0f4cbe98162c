namespace Arpg.Engine;

/// <summary>The headless opener: applies the same filter and records what would have been opened.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly EngineLog _log;
    private readonly List<string> _opened = [];

    /// <summary>Creates the recorder.</summary>
    public RecordingUrlOpener(EngineLog log) => _log = log;

    /// <summary>Addresses opened, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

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
}
