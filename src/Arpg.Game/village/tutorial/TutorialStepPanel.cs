using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// One step of the tutorial: the speaker's line typed into a speech frame, then, by type, the next arrow or
/// the highlighted buttons; step videos play on its screens once all are prepared.
/// </summary>
public sealed class TutorialStepPanel : Component, IPointerClickHandler
{
    /// <summary>The key whose single button follows the village's way point.</summary>
    public const string WayPointKey = "uiTutorial0-23";

    /// <summary>The step at which the choice buttons act (the fifth).</summary>
    public const int ChoiceStep = 4;

    /// <summary>
    /// How far the way-point button keeps from the screen's sides and from its top and bottom edges: clear of
    /// the village's top bar and the guide banner under it.
    /// </summary>
    public static readonly System.Numerics.Vector2 WayPointInset = new(8f, 290f);

    /// <summary>Seconds between two looks at whether the step's videos are prepared.</summary>
    public const float PreparePoll = 0.1f;

    public TutorialPanel? tutorialPanel;
    public SceneObject? npcFrame;
    public Text? npcText;
    public Text? mentText;
    public Button? selectBtn;
    public Button[] selectBtns = [];
    public SceneObject? nextArrow;
    public Image[] screens = [];
    public IVideoPlayer[] videoPlayers = [];
    public TutorialStepType type;
    public string mentKey = "";

    private float _wait = -1f;
    private bool _typing;
    private float _prepareWait = -1f;
    private readonly List<WayPoint> _wayPoints = [];

    /// <summary>True while the line waits to start or is being typed.</summary>
    public bool IsTyping => _wait >= 0f || _typing;

    public void UpdateUI(float initDt)
    {
        _wait = -1f;
        _typing = false;
        ShowFrame();
        switch (type)
        {
            case TutorialStepType.Ment or TutorialStepType.Ment_Button:
                if (mentText is not null)
                {
                    mentText.Value = "";
                }

                _wait = initDt;
                break;
            default:
                ShowButtons();
                Waits();
                break;
        }
    }

    /// <summary>A touch on the step.</summary>
    public void OnPointerClick(PointerEventData eventData) => OnTouch();

    public void OnTouch()
    {
        switch (type)
        {
            case TutorialStepType.Ment when IsTyping:
                CompleteTyping();
                nextArrow?.SetActive(true);
                Waits();
                break;
            case TutorialStepType.Ment:
                tutorialPanel?.NextStep();
                break;
            case TutorialStepType.Ment_Button when IsTyping:
                CompleteTyping();
                ShowButtons();
                nextArrow?.SetActive(true);
                Waits();
                break;
        }
    }

    /// <summary>The single highlighted button: its key's action, then the next step; a key without one does nothing.</summary>
    public void OnClickSelectBtn()
    {
        if (MN_Data.Cfg.user is not { tutoNo: 0 } || !TutorialActions.Has(mentKey))
        {
            return;
        }

        TutorialActions.Run(mentKey);
        tutorialPanel?.NextStep();
    }

    /// <summary>A choice button: only on the fifth step, it picks one of three skills, then the next step.</summary>
    public void OnClickSelectBtn(int btnIdx)
    {
        if (MN_Data.Cfg.user is not { tutoNo: 0 } || tutorialPanel is not { step: ChoiceStep } panel)
        {
            return;
        }

        TutorialActions.Choose(btnIdx);
        panel.NextStep();
    }

    protected override void OnCreated() => _prepareWait = videoPlayers.Length > 0 ? 0f : -1f;

    protected override void OnEnabled()
    {
        npcFrame?.SetActive(false);
        selectBtn?.GameObject.SetActive(false);
        foreach (var b in selectBtns)
        {
            b.GameObject.SetActive(false);
        }

        nextArrow?.SetActive(false);
        if (npcText is not null)
        {
            npcText.Value = MN_Local.Localize("uiTutoNpc");
        }

        if (videoPlayers.Length > 0)
        {
            foreach (var player in videoPlayers)
            {
                player.Prepare();
            }

            _prepareWait = PreparePoll;
        }
    }

    protected override void OnDisabled()
    {
        _wait = -1f;
        _typing = false;
        _prepareWait = -1f;
        if (npcFrame?.Transform is RectTransform frame)
        {
            ToastLayer.ReleaseClearOf(frame);
        }
    }

    protected override void OnUpdate()
    {
        var dt = Host.Time.DeltaTime;
        if (_wait >= 0f)
        {
            _wait -= dt;
            if (_wait < 0f)
            {
                StartTyping();
            }
        }
        else if (_typing && mentText is not null)
        {
            mentText.Typewriter.Advance(dt);
            if (!mentText.IsTyping)
            {
                EndTyping();
            }
        }

        if (_prepareWait >= 0f)
        {
            _prepareWait -= dt;
            if (_prepareWait < 0f)
            {
                PollVideos();
            }
        }

        if (selectBtn is { GameObject.ActiveSelf: true } single)
        {
            PlaceSelectBtn(single);
        }

        CoverChoices();
    }

    // The way-point button lies over the way point while the camera moves; any other over the real button it
    // presses, wherever that screen put it and while it moves in.
    private void PlaceSelectBtn(Button single)
    {
        if (MN_Data.Cfg.user is { tutoNo: 0 } && mentKey == WayPointKey)
        {
            FollowWayPoint(single, TutorialWayPoint.ScreenPoint(Host, _wayPoints));
            TutorialHighlight.Cover(single, null);
        }
        else
        {
            TutorialHighlight.Cover(single, TutorialTargets.Of(mentKey));
        }
    }

    private void CoverChoices()
    {
        for (var i = 0; i < selectBtns.Length; i++)
        {
            if (selectBtns[i].GameObject.ActiveSelf)
            {
                TutorialHighlight.Cover(selectBtns[i], TutorialTargets.Choice(i));
            }
        }
    }

    private void StartTyping()
    {
        if (mentText is null)
        {
            EndTyping();
            return;
        }

        mentText.Value = MN_Local.Localize(mentKey);
        var typewriter = mentText.Typewriter;
        typewriter.CharactersPerSecond = StorySteps.CharactersPerSecond;
        typewriter.Start(mentText.Layout);
        _typing = mentText.IsTyping;
        if (!_typing)
        {
            EndTyping();
            return;
        }

        Host.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"TutorialLayer >> step {tutorialPanel?.step ?? -1} ({mentKey}) types its line."));
    }

    private void CompleteTyping()
    {
        if (_wait >= 0f)
        {
            _wait = -1f;
            if (mentText is not null)
            {
                mentText.Value = MN_Local.Localize(mentKey);
            }
        }

        mentText?.CompleteTyping();
        _typing = false;
    }

    private void EndTyping()
    {
        _typing = false;
        if (type == TutorialStepType.Ment_Button)
        {
            ShowButtons();
        }

        nextArrow?.SetActive(true);
        Waits();
    }

    // Scripted runs wait on this line before they touch the step or press its button, which it says where is.
    private void Waits()
    {
        var step = tutorialPanel?.step ?? -1;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (selectBtn is { GameObject.ActiveInHierarchy: true } single)
        {
            PlaceSelectBtn(single);
            var at = ((RectTransform)single.Transform).ScreenCenter;
            Host.Log.Info(string.Create(inv, $"TutorialLayer >> step {step} ({mentKey}) waits; its button at {at.X:0},{at.Y:0}."));
            return;
        }

        Host.Log.Info(string.Create(inv, $"TutorialLayer >> step {step} ({mentKey}) waits."));
    }

    // The replies to the step's actions toast over the screens below; they keep clear of the speech and of
    // the button the step asks for.
    private void ShowFrame()
    {
        npcFrame?.SetActive(true);
        ToastLayer.KeepClearOf(npcFrame?.Transform as RectTransform);
    }

    private void ShowButtons()
    {
        selectBtn?.GameObject.SetActive(true);
        foreach (var b in selectBtns)
        {
            b.GameObject.SetActive(true);
        }

        if (selectBtn is { } single)
        {
            PlaceSelectBtn(single);
            ToastLayer.KeepClearOf(npcFrame?.Transform as RectTransform, single.Transform as RectTransform);
        }
    }

    private void PollVideos()
    {
        foreach (var player in videoPlayers)
        {
            if (!player.IsPrepared)
            {
                _prepareWait = PreparePoll;
                return;
            }
        }

        for (var i = 0; i < videoPlayers.Length && i < screens.Length; i++)
        {
            videoPlayers[i].ShowOn(screens[i]);
            videoPlayers[i].Play();
        }
    }

    // The button lies over the way point while the camera moves.
    private static void FollowWayPoint(Button button, System.Numerics.Vector2? point)
    {
        if (point is not { } screen || button.Transform.Parent is not RectTransform parent
            || !parent.ScreenToLocal(screen, out var local))
        {
            return;
        }

        // A way point beyond the view is pointed at from the nearest place on screen that the village's bars
        // and banner leave free, so the player can always reach the button.
        var rect = (RectTransform)button.Transform;
        var area = parent.Rect;
        var half = new System.Numerics.Vector2(rect.Width, rect.Height) * 0.5f;
        var min = new System.Numerics.Vector2(area.XMin + WayPointInset.X, area.YMin + WayPointInset.Y) + half;
        var max = new System.Numerics.Vector2(area.XMax - WayPointInset.X, area.YMax - WayPointInset.Y) - half;
        rect.AnchoredPosition = System.Numerics.Vector2.Clamp(local, min, System.Numerics.Vector2.Max(min, max));
    }
}
