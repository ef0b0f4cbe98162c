using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A button switched off while its command is under way and on again when the request is over, whatever its
/// end: a refusal, a negative code answered centrally, or a transport failure that never reaches the handler.
/// </summary>
public sealed class PendingButton
{
    private Button? _button;

    public bool IsWaiting { get; private set; }

    public void Begin(Button? button)
    {
        _button = button;
        IsWaiting = true;
        if (button is not null)
        {
            button.Interactable = false;
        }
    }

    /// <summary>Called every frame by the owner: the button comes back once the loading indicator is down.</summary>
    public void Poll()
    {
        if (!IsWaiting || MN_Layer.Instance?.loadingLayer is { IsDestroyed: false, ActiveInHierarchy: true })
        {
            return;
        }

        End();
    }

    public void End()
    {
        IsWaiting = false;
        if (_button is not null)
        {
            _button.Interactable = true;
        }
    }
}
