/*
 * Loops a 0.4-second scale pulse on rectTr, from this component's enabling to its disabling.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Makes a badge pulse for as long as it is shown.</summary>
public sealed class LvUpAction : Component
{
    public Transform? rectTr;
    public Text? text;
    public TweenSequence? seq;

    protected override void OnEnabled()
    {
        // Without rectTr seq stays null, so a later enable can still start the pulse.
        if (seq is not null || rectTr is null)
        {
            return;
        }

        seq = Host.Tweens.Sequence().LinkTo(this)
            .Append(rectTr.TweenLocalScale(1.1f, 0.2f).WithEase(Ease.InOutBounce))
            .Append(rectTr.TweenLocalScale(1f, 0.2f).WithEase(Ease.InOutBounce))
            .WithLoops(-1);
    }

    protected override void OnDisabled()
    {
        // Clearing seq before the kill lets the next enable start afresh.
        var running = seq;
        seq = null;
        running?.Kill(complete: true);
    }
}
