namespace Arpg.Engine;

/// <summary>
/// Push messaging without a platform: no token unless one is configured (a developer switch) or a
/// test delivers one. A configured token is handed to the first subscriber in the next frame.
/// </summary>
public sealed class LocalPushService : IPushService
{
    private readonly MainThreadTimers _timers;
    private Action<string>? _tokenReceived;
    private string? _pendingToken;

    /// <summary>Creates the stand-in, optionally with a fake device token.</summary>
    public LocalPushService(MainThreadTimers timers, string? fakeToken)
    {
        _timers = timers;
        _pendingToken = string.IsNullOrEmpty(fakeToken) ? null : fakeToken;
    }

    /// <inheritdoc />
    public event Action<string>? TokenReceived
    {
        add
        {
            _tokenReceived += value;
            if (_pendingToken is { } token)
            {
                _pendingToken = null;
                DeliverToken(token);
            }
        }

        remove => _tokenReceived -= value;
    }

    /// <inheritdoc />
    public event Action<PushMessage>? MessageReceived;

    /// <summary>Hands a token to the subscribers in the next frame.</summary>
    public void DeliverToken(string token)
    {
        ArgumentException.ThrowIfNullOrEmpty(token);
        _timers.After(0, () => _tokenReceived?.Invoke(token));
    }

    /// <summary>Hands a message to the subscribers in the next frame.</summary>
    public void DeliverMessage(PushMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        _timers.After(0, () => MessageReceived?.Invoke(message));
    }
}
