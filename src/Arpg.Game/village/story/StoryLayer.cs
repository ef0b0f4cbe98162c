using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The intro story: 19 steps over a strip of eight pictures. Text steps type a line and wait for a touch;
/// slides and fades go on by themselves. At the end, or on a confirmed skip, the story is marked seen and the
/// start-up screen opens. Its timing runs on game time in this component, so the skip question can pause it.
/// </summary>
public sealed class StoryLayer : Component
{
    public RectTransform? storyFrameRectTr;
    public SceneObject? mentFrame;
    public Text? mentText;
    public SceneObject? nextArrow;
    public Image? blindImg;
    public Image? blindImg2;
    public SceneObject? skipObj;

    /// <summary>The current step, 0 before the first.</summary>
    public int step;

    private StoryPhase _phase;
    private float _elapsed;
    private Image? _fadeImg;
    private float _fadeFrom;
    private float _fadeTo;
    private float _slideFrom;
    private float _slideTo;
    private bool _paused;
    private bool _resumedThisFrame;

    /// <summary>True while the step's sequence runs; false while it waits for a touch.</summary>
    public bool IsRunning => _phase != StoryPhase.Idle;

    /// <summary>True while the skip question holds the story.</summary>
    public bool IsPaused => _paused;

    /// <summary>Stops the running sequence where it is and starts the next step's.</summary>
    public void UpdateUI()
    {
        _phase = StoryPhase.Idle;
        step++;
        switch (StorySteps.KindOf(step))
        {
            case StoryStepKind.Opening:
                Fade(blindImg, 0f);
                break;
            case StoryStepKind.Line or StoryStepKind.SlowLine:
                Clear(true);
                Type(StorySteps.LineKey(step));
                break;
            case StoryStepKind.Slide:
                mentFrame?.SetActive(false);
                skipObj?.SetActive(false);
                nextArrow?.SetActive(false);
                _slideFrom = StripX;
                _slideTo = StorySteps.SlideTarget(step);
                _elapsed = 0f;
                _phase = StoryPhase.Slide;
                break;
            case StoryStepKind.Darken:
                Clear(false);
                Fade(blindImg2, 0.9f);
                break;
            case StoryStepKind.Brighten:
                Clear(true);
                StripX = StorySteps.LastPictureX;
                Fade(blindImg2, 0f);
                break;
            case StoryStepKind.Closing:
                Clear(false);
                Fade(blindImg, 0.8f);
                break;
        }
    }

    /// <summary>A touch on the story.</summary>
    public void OnClickScreen()
    {
        if (_paused)
        {
            return;
        }

        var kind = StorySteps.KindOf(step);
        if (_phase == StoryPhase.Idle)
        {
            if (step > 0 && step < StorySteps.Count)
            {
                UpdateUI();
            }

            return;
        }

        switch (kind)
        {
            case StoryStepKind.Opening or StoryStepKind.Line when _phase == StoryPhase.Type:
                mentText?.CompleteTyping();
                EndTyping();
                break;
            case StoryStepKind.Slide:
                StripX = _slideTo;
                UpdateUI();
                break;
            case StoryStepKind.Darken:
                SetAlpha(_fadeImg, _fadeTo);
                UpdateUI();
                break;
        }
    }

    /// <summary>Plays the running sequence to its end at once, whatever a touch would do (the scene browser's way through).</summary>
    internal void CompleteStep()
    {
        switch (_phase)
        {
            case StoryPhase.Fade:
                SetAlpha(_fadeImg, _fadeTo);
                FadeDone();
                break;
            case StoryPhase.Slide:
                StripX = _slideTo;
                UpdateUI();
                break;
            case StoryPhase.Type:
                mentText?.CompleteTyping();
                EndTyping();
                break;
        }
    }

    /// <summary>Asks whether to skip the story, holding it meanwhile; yes ends it, cancel plays on.</summary>
    public void OnClickSkipBtn()
    {
        if (_paused)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        _paused = true;
        var alert = AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg68"), r =>
        {
            _paused = false;
            _resumedThisFrame = true;
            if (r == 1)
            {
                EndStory();
            }
        });

        // Without a question on screen nothing could ever resume the story.
        _paused = alert is not null;
    }

    protected override void OnEnabled()
    {
        mentFrame?.SetActive(false);
        skipObj?.SetActive(false);
        nextArrow?.SetActive(false);
        if (mentText is not null)
        {
            mentText.Value = "";
        }

        SetAlpha(blindImg, 1f);
    }

    protected override void OnDisabled() => _phase = StoryPhase.Idle;

    protected override void OnUpdate()
    {
        // The back key is the skip button (the screen stack leaves the story to itself); a back that
        // answered the skip question this frame is not a second skip.
        if (Host.Input.BackKeyDown && !_resumedThisFrame && !_paused && MN_Layer.Instance?.TopID == UIName.StoryLayer)
        {
            OnClickSkipBtn();
        }

        _resumedThisFrame = false;
        if (_paused)
        {
            return;
        }

        var dt = Host.Time.DeltaTime;
        switch (_phase)
        {
            case StoryPhase.Fade:
                _elapsed += dt;
                var f = Math.Min(_elapsed / StorySteps.FadeSeconds, 1f);
                SetAlpha(_fadeImg, _fadeFrom + (_fadeTo - _fadeFrom) * f);
                if (f >= 1f)
                {
                    FadeDone();
                }

                break;
            case StoryPhase.Slide:
                _elapsed += dt;
                var s = Math.Min(_elapsed / StorySteps.FadeSeconds, 1f);
                StripX = _slideFrom + (_slideTo - _slideFrom) * s;
                if (s >= 1f)
                {
                    UpdateUI();
                }

                break;
            case StoryPhase.Type:
                mentText?.Typewriter.Advance(dt);
                if (mentText is null || !mentText.IsTyping)
                {
                    EndTyping();
                }

                break;
        }
    }

    private float StripX
    {
        get => storyFrameRectTr?.AnchoredPosition.X ?? 0f;
        set
        {
            if (storyFrameRectTr is { } tr)
            {
                tr.AnchoredPosition = tr.AnchoredPosition with { X = value };
            }
        }
    }

    private void FadeDone()
    {
        _phase = StoryPhase.Idle;
        switch (StorySteps.KindOf(step))
        {
            case StoryStepKind.Opening:
                Clear(true);
                Type(StorySteps.LineKey(step));
                break;
            case StoryStepKind.Closing:
                EndStory();
                break;
            default:
                UpdateUI();
                break;
        }
    }

    private void Fade(Image? img, float to)
    {
        _fadeImg = img;
        _fadeFrom = img?.Color.A ?? to;
        _fadeTo = to;
        _elapsed = 0f;
        _phase = StoryPhase.Fade;
    }

    // Typed on this component's clock rather than the text's own, so a pause holds it.
    private void Type(string key)
    {
        if (mentText is null)
        {
            return;
        }

        mentText.Value = MN_Local.Localize(key);
        var typewriter = mentText.Typewriter;
        typewriter.CharactersPerSecond = StorySteps.CharactersPerSecond;
        typewriter.Start(mentText.Layout);
        _phase = mentText.IsTyping ? StoryPhase.Type : StoryPhase.Idle;
        if (_phase == StoryPhase.Idle)
        {
            EndTyping();
            return;
        }

        Host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"StoryLayer >> step {step} types its line."));
    }

    private void EndTyping()
    {
        _phase = StoryPhase.Idle;
        mentFrame?.SetActive(true);
        skipObj?.SetActive(true);
        nextArrow?.SetActive(true);
        Host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"StoryLayer >> step {step} waits for a touch."));
    }

    private void Clear(bool shown)
    {
        mentFrame?.SetActive(shown);
        skipObj?.SetActive(shown);
        nextArrow?.SetActive(false);
        if (mentText is not null)
        {
            mentText.Typewriter.Stop();
            mentText.Value = "";
        }
    }

    private static void SetAlpha(Image? img, float alpha)
    {
        if (img is not null)
        {
            img.Color = img.Color with { A = alpha };
        }
    }

    private void EndStory()
    {
        _phase = StoryPhase.Idle;
        Host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"StoryLayer >> the story ends at step {step}."));
        var prefs = Host.Services.Preferences;
        prefs.SetBool(MN_Data.KeyStory, true);
        prefs.Save();
        var layers = MN_Layer.Instance;
        if (layers is null)
        {
            return;
        }

        layers.PopLayerWithUIName(UIName.StoryLayer);
        layers.PushLayer(UIName.InitLayer, false);
    }
}
