using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// How a screen opens and closes: a darkening backdrop that fades, a frame that scales, a short touch
/// guard, and the enable/disable sequences the screen manager runs. Each template sets its own values.
/// </summary>
public sealed class UILayer : Component
{
    /// <summary>Raised when an enable sequence starts.</summary>
    public delegate void ActEnableStartDelegate();

    /// <summary>Raised when an enable sequence ends.</summary>
    public delegate void ActEnableEndDelegate();

    /// <summary>Raised when a disable sequence starts.</summary>
    public delegate void ActDisableStartDelegate();

    /// <summary>Raised when a disable sequence ends.</summary>
    public delegate void ActDisableEndDelegate();

    public bool isActEnable;
    public float disableTime;
    public bool isActDiable;
    public bool isAutoDestroy = true;
    public bool isBackKeyException;

    // Real time for the timed sequences and the opening and closing tweens alike: a screen meant to work
    // while the game clock is stopped (a paused battle) must not stay undimmed and shrunk until play resumes.
    public bool isIndependentUpdate;

    public Image? blindImg;
    public Color blindStartColor = new(0.098f, 0.098f, 0.098f, 0f);
    public bool isBlindFadeIn = true;
    public Color blindInColor = new(0.098f, 0.098f, 0.098f, 0.784f);
    public float blindFadeInTime = 0.3f;
    public bool isBlindFadeOut;
    public Color blindOutColor = new(0.098f, 0.098f, 0.098f, 0f);
    public float blindFadeOutTime = 0.2f;

    public Transform? frameRectTr;
    public Vector3 frameStartScale = new(0.95f, 0.95f, 1f);
    public bool isFrameScaleIn = true;
    public Vector3 frameInScale = Vector3.One;
    public float frameScaleInTime = 0.3f;
    public bool isFrameScaleOut;
    public Vector3 frameOutScale = new(0.5f, 0.5f, 1f);
    public float frameScaleOutTime = 0.2f;

    public SceneObject? initNoTouchPanel;
    public bool isInitNoTouch;
    public float initNoTouchInTime = 0.4f;

    public event ActEnableStartDelegate? OnActEnableStart;
    public event ActEnableEndDelegate? OnActEnableEnd;
    public event ActDisableStartDelegate? OnActDisableStart;
    public event ActDisableEndDelegate? OnActDisableEnd;

    protected override void OnEnabled()
    {
        if (blindImg is not null && isBlindFadeIn)
        {
            ActBlindFadeIn();
        }

        if (frameRectTr is not null && isFrameScaleIn)
        {
            ActFrameScaleIn();
        }

        if (initNoTouchPanel is not null && isInitNoTouch)
        {
            ActInitNoTouchIn();
        }
    }

    protected override void OnDisabled()
    {
        if (blindImg is not null && isBlindFadeOut)
        {
            ActBlindFadeOut();
        }

        if (frameRectTr is not null && isFrameScaleOut)
        {
            ActFrameScaleOut();
        }
    }

    /// <summary>Backdrop from its start colour to its shown colour.</summary>
    public void ActBlindFadeIn()
    {
        if (blindImg is null)
        {
            return;
        }

        Host.Tweens.Kill(blindImg);
        blindImg.Color = blindStartColor;
        blindImg.TweenColor(blindInColor, blindFadeInTime).UseRealTime(isIndependentUpdate);
    }

    /// <summary>Frame from its start scale to its shown scale.</summary>
    public void ActFrameScaleIn()
    {
        if (frameRectTr is null)
        {
            return;
        }

        Host.Tweens.Kill(frameRectTr);
        frameRectTr.LocalScale = frameStartScale;
        frameRectTr.TweenLocalScale(frameInScale, frameScaleInTime).UseRealTime(isIndependentUpdate);
    }

    /// <summary>Shows the touch guard and takes it away after its time.</summary>
    public void ActInitNoTouchIn()
    {
        if (initNoTouchPanel is null)
        {
            return;
        }

        initNoTouchPanel.SetActive(true);
        var panel = initNoTouchPanel;
        After(initNoTouchInTime, () => panel.SetActive(false));
    }

    /// <summary>Backdrop to its hidden colour.</summary>
    public void ActBlindFadeOut() => blindImg?.TweenColor(blindOutColor, blindFadeOutTime).UseRealTime(isIndependentUpdate);

    /// <summary>Frame to its hidden scale.</summary>
    public void ActFrameScaleOut() => frameRectTr?.TweenLocalScale(frameOutScale, frameScaleOutTime).UseRealTime(isIndependentUpdate);

    /// <summary>Raises the start event now and the end event after the delay (never inside this call).</summary>
    public void ActEnable(float delayTime)
    {
        if (OnActEnableStart is not null)
        {
            Host.Log.Info("UILayer >> ActEnable() >> 이거 이용하려면 isActEnable = true 후 직접 ActEnable 실행시켜야합니다.");
            OnActEnableStart();
        }

        After(delayTime, CallbackActEnableEnd);
    }

    /// <summary>End of the enable sequence: the touch guard goes, listeners hear it.</summary>
    public void CallbackActEnableEnd()
    {
        if (initNoTouchPanel is not null && isInitNoTouch)
        {
            initNoTouchPanel.SetActive(false);
        }

        OnActEnableEnd?.Invoke();
    }

    /// <summary>Raises the start event now and the end event after the delay (never inside this call).</summary>
    public void ActDisable(float delayTime)
    {
        if (OnActDisableStart is not null)
        {
            Host.Log.Info("UILayer >> ActEnable() >> 이거 이용하려면 isActDiable = true 후 직접 ActDisable 실행시켜야합니다.");
            OnActDisableStart();
        }

        After(delayTime, CallbackActDisableEnd);
    }

    /// <summary>End of the disable sequence.</summary>
    public void CallbackActDisableEnd() => OnActDisableEnd?.Invoke();

    // The tween facility runs even a zero wait on its next advance, so an end never lands inside the
    // call that started it; real time keeps the sequences going while the game clock is stopped.
    private void After(float seconds, Action step) =>
        Host.Tweens.Schedule(seconds > 0f ? seconds : 0f, step).UseRealTime(isIndependentUpdate).LinkTo(this);
}
