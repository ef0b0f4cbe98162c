/*
 * Loops a scale pulse from enabling to disabling: up to 1.1 and back in 0.6 seconds, then a
 * one-second rest.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A pulse that draws the eye to an area while it is shown.</summary>
public sealed class FocusAreaAnim : Component
{
    public TweenSequence? seq;

    protected override void OnEnabled()
    {
        if (seq is not null)
        {
            return;
        }

        seq = Host.Tweens.Sequence().LinkTo(this)
            .Append(Transform.TweenLocalScale(1.1f, 0.3f).WithEase(Ease.InOutFlash))
            .Append(Transform.TweenLocalScale(1f, 0.3f).WithEase(Ease.InOutFlash))
            .AppendInterval(1f)
            .WithLoops(-1);
    }

    protected override void OnDisabled()
    {
        // The field is cleared first, so the next enable builds a new pulse instead of returning
        // early.
        var running = seq;
        seq = null;
        running?.Kill(complete: true);
    }
}
