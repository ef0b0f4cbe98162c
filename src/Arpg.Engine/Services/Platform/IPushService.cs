namespace Arpg.Engine;

/// <summary>Push messaging: the device token and incoming messages, raised on the main thread.</summary>
public interface IPushService
{
    /// <summary>Raised when the platform hands over a device token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised when a message arrives.</summary>
    event Action<PushMessage>? MessageReceived;
}
