namespace Arpg.Game;

/// <summary>
/// A request a screen waits on with its buttons off. The request frame calls no handler for a negative
/// result code or when the handler itself fails; once the loading indicator is down with no answer, the
/// wait counts as lost, so the screen can give its buttons back instead of staying dead.
/// </summary>
public sealed class RequestWait
{
    /// <summary>True from the send until the handler ran or the loss was seen.</summary>
    public bool IsWaiting { get; private set; }

    public void Start() => IsWaiting = true;

    public void Answered() => IsWaiting = false;

    /// <summary>True once, when the request ended without its handler.</summary>
    public bool IsLost
    {
        get
        {
            if (!IsWaiting || MN_Layer.Existing?.loadingLayer is { ActiveSelf: true })
            {
                return false;
            }

            IsWaiting = false;
            return true;
        }
    }
}
