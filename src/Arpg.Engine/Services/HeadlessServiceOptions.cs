namespace Arpg.Engine;

/// <summary>How a headless service set is made (tests, tools).</summary>
public sealed class HeadlessServiceOptions : ServiceOptions
{
    /// <summary>A folder for preferences, files, notices and the install id; null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The install id reported; null derives one from the host's seed.</summary>
    public string? InstallId { get; init; }
}
