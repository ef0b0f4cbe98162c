namespace Arpg.Engine;

/// <summary>What the game may know about the device it runs on.</summary>
public interface IDeviceInfo
{
    /// <summary>The system language as one of the names in <see cref="SystemLanguages.Names"/>.</summary>
    string SystemLanguage { get; }

    /// <summary>The app's version text, dotted ("1.0.0").</summary>
    string AppVersion { get; }

    /// <summary>A random id made once per install and kept in the data folder.</summary>
    string InstallId { get; }

    /// <summary>Asks for the advertising identifier; the answer arrives on the main thread in a later frame.</summary>
    void RequestAdvertisingId(Action<AdvertisingIdResult> answer);
}
