namespace Arpg.Engine;

/// <summary>
/// Device information with no platform advertising service: the advertising id is the install id,
/// answered on the main thread in the next frame. Both the desktop and the headless host use it; the
/// values it reports are set when it is made (and may be changed by tests).
/// </summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    private readonly EngineHost _host;

    /// <summary>Creates the device information.</summary>
    public LocalDeviceInfo(EngineHost host, string systemLanguage, string appVersion, string installId)
    {
        _host = host;
        SystemLanguage = systemLanguage;
        AppVersion = appVersion;
        InstallId = installId;
        AdvertisingId = installId;
    }

    /// <inheritdoc />
    public string SystemLanguage { get; set; }

    /// <inheritdoc />
    public string AppVersion { get; set; }

    /// <inheritdoc />
    public string InstallId { get; }

    /// <summary>The advertising id answered; empty answers with an error instead.</summary>
    public string AdvertisingId { get; set; }

    /// <inheritdoc />
    public void RequestAdvertisingId(Action<AdvertisingIdResult> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var id = AdvertisingId;
        var result = string.IsNullOrEmpty(id)
            ? new AdvertisingIdResult(string.Empty, false, "No advertising identifier on this device.")
            : new AdvertisingIdResult(id, false, string.Empty);
        _host.MainThread.BeginIo();
        _host.MainThread.CompleteIo(() => answer(result));
    }
}
