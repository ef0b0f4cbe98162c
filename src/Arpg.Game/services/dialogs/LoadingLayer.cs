using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Covers the screen while a server request is on its way; its busy icon turns on real time.</summary>
public sealed partial class LoadingLayer : Component
{
    public RectTransform? iconRectTr;

    protected override void OnEnabled()
    {
        if (iconRectTr is null)
        {
            return;
        }

        Host.Tweens.Kill(iconRectTr);
        iconRectTr.LocalRotationZ = 0f;
        iconRectTr.TweenLocalRotationZ(-360f, 1f).WithLoops(-1).UseRealTime();
    }

    protected override void OnDisabled()
    {
        if (iconRectTr is not null)
        {
            Host.Tweens.Kill(iconRectTr);
        }
    }
}
