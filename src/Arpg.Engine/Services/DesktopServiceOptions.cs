namespace Arpg.Engine;

/// <summary>How the desktop service set is made.</summary>
public sealed class DesktopServiceOptions : ServiceOptions
{
    /// <summary>Name of the app's folder in the user's data folder.</summary>
    public string AppFolderName { get; init; } = "Arpg";

    /// <summary>A data folder to use instead of the user's one (a launch flag, or tests).</summary>
    public string? DataFolder { get; init; }

    /// <summary>The network's own connect limit, a cap behind the per-request time-outs.</summary>
    public TimeSpan HttpHardConnectTimeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The preference that holds a copy of the install id (the game's record of the signed-in local
    /// account), from which a lost or damaged install-id file is restored; null for none.
    /// </summary>
    public string? InstallIdCopyKey { get; init; }

    /// <summary>Real seconds the local advert stand-in takes to load.</summary>
    public double AdvertLoadSeconds { get; init; } = 1d;
}
