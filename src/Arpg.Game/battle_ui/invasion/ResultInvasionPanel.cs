/*
 * Shows how an Invasion fight ended and leads on from there. SetJsonData copies the reply into the
 * fields and UpdateUI draws from them, so it has to come second; it also starts the frame pulse
 * and, half a second later, brings up the buttons OnCreated hid. The next button asks for an
 * opponent with the buttons off and _wait running, and an accepted reply rebuilds the battle in
 * place. OnUpdate gives the buttons back when the reply is lost.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The Invasion result: victory or defeat, the own tier, rank and score before and after the fight with the
/// change, and four buttons: home, inventory, skills, and the next opponent with the ticket count.
/// </summary>
public sealed class ResultInvasionPanel : Component
{
    /// <summary>The buttons, in caption order.</summary>
    public const int Home = 0;
    public const int Inventory = 1;
    public const int Skill = 2;
    /// <summary>
    /// Has to stay the last index: OnCreated gives the plain captions to the indices below it,
    /// while this one gets its text from UpdateTicketText.
    /// </summary>
    public const int Next = 3;

    public Text? victoryText;
    public Image[] wingImgs = [];
    public Image? unitFrameEffect;
    public Image? unitFrameBgImg;
    public Image? beforeTierImg;
    public Text? beforeRankText;
    public Text? beforeScoreText;
    public Image? tierImg;
    public Text? rankText;
    public Text? scoreText;
    public Text? addScoreText;
    /// <summary>
    /// Indexed by the constants above, as is btnTexts; an empty slot is skipped wherever the arrays
    /// are used.
    /// </summary>
    public Button?[] btns = new Button?[4];
    public Text?[] btnTexts = new Text?[4];
    public bool isVictory;
    public int tier;
    public int rank;
    public int score;
    public int beforeTier;
    public int beforeRank;
    public int beforeScore;
    /// <summary>
    /// The running pulse, kept so that ActFrame can end it before starting another.
    /// </summary>
    public TweenSequence? seq;

    /// <summary>
    /// Started with the opponent request and ended by its answer; meanwhile OnClickNextBtn sends no
    /// second one.
    /// </summary>
    private readonly RequestWait _wait = new();

    public void SetJsonData(JsonObject root)
    {
        var res = root["res"] as JsonObject;
        if (res?["@rwds"] is JsonObject rwds)
        {
            var view = new NodeView(rwds);
            var before = view.Obj("beforeRankInfo");
            (beforeRank, beforeTier, beforeScore) = (before.Int("rank"), before.Int("tier"), before.Int("score"));
            var after = view.Obj("rankInfo");
            (rank, tier, score) = (after.Int("rank"), after.Int("tier"), after.Int("score"));
        }

        // Anything but the integer 1, a missing key included, counts as a defeat.
        isVictory = res?["isv"] is JsonValue v && v.TryGetValue(out int isv) && isv == 1;
        if (IBattleScreens.Current?.Data is { } battle)
        {
            battle.step = BattleStep.Result;
        }
    }

    public void UpdateUI()
    {
        var colour = isVictory ? StaticSet.COLOR_BLUE : StaticSet.COLOR_RED;
        if (victoryText is not null)
        {
            victoryText.Value = MN_Local.Localize(isVictory ? "uiVictory" : "uiLose");
            victoryText.Color = colour;
            UIUtil.ReplaceTextSize(victoryText);
        }

        var res = MN_Res.Instance;
        var wing = res?.GetUISprite(isVictory ? "icon_wing_1" : "icon_wing_2");
        foreach (var img in wingImgs)
        {
            img.Sprite = wing;
            img.Color = colour;
        }

        if (unitFrameBgImg is not null)
        {
            unitFrameBgImg.Sprite = res?.GetUISprite("frame_battle_end_village_1");
        }

        ActFrame();
        if (beforeTierImg is not null)
        {
            beforeTierImg.Sprite = res?.GetTierThumSprite(beforeTier);
        }

        if (tierImg is not null)
        {
            tierImg.Sprite = res?.GetTierThumSprite(tier);
        }

        Set(beforeRankText, beforeRank);
        Set(beforeScoreText, beforeScore);
        Set(rankText, rank);
        Set(scoreText, score);
        // Sign and colour both follow the score here, not the outcome: 1180 to 1204 gives a blue
        // "+24", 1180 to 1168 a red "-12", and no change a red "0", even after a victory.
        var d = score - beforeScore;
        if (addScoreText is not null)
        {
            addScoreText.Value = beforeScore >= score
                ? d.ToString(CultureInfo.InvariantCulture)
                : "+" + d.ToString(CultureInfo.InvariantCulture);
            addScoreText.Color = beforeScore >= score ? StaticSet.COLOR_RED : StaticSet.COLOR_BLUE;
        }

        // Until this runs the buttons stay hidden, so a tap carried over from the fight does not
        // hit one. Linking the delay to the panel keeps it from outliving the panel.
        Host.Tweens.Schedule(0.5f, () =>
        {
            foreach (var btn in btns)
            {
                if (btn is not null)
                {
                    btn.GameObject.SetActive(true);
                    btn.Interactable = true;
                }
            }
        }).LinkTo(this);
        // Runs at once rather than with the delay, so the caption is ready when its button
        // appears.
        UpdateTicketText();
    }

    /// <summary>The next-opponent caption with the tickets; unlike the other ticket texts it shows while an entry is paid.</summary>
    public void UpdateTicketText()
    {
        if (btnTexts[Next] is not { } text || MN_Data.Cfg.user?.invasionInfo is not { } info)
        {
            return;
        }

        text.Value = MN_Local.Localize("uiResultButton7", InvasionTickets.Text(info, MN_Data.Cfg.serverTime));
    }

    /// <summary>The frame pulse: white on a victory, red on a defeat; one pulse at a time.</summary>
    public void ActFrame()
    {
        // Ended first, so two pulses never drive the same image, and ended even when there is no
        // image to start a new one on.
        seq?.Kill();
        seq = null;
        if (unitFrameEffect is null)
        {
            return;
        }

        unitFrameEffect.Color = isVictory ? StaticSet.COLOR_WHITE : StaticSet.COLOR_RED;
        seq = ResultGlow.Pulse(this, unitFrameEffect);
    }

    public void OnClickHomeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // The buttons are not switched on again here, so a second press cannot start the way home
        // twice.
        SetButtons(false);
        ResultHome.Go(Host);
    }

    public void OnClickInventoryBtn() => ResultHome.Push(UIName.InvenLayer);

    public void OnClickSkillBtn() => ResultHome.Push(UIName.SkillLayer);

    public void OnClickNextBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (MN_Data.Cfg.user?.invasionInfo is not { } info || _wait.IsWaiting)
        {
            return;
        }

        // A paid entry passes even with 0 tickets; without one at least one ticket is needed, and
        // a refusal sends no request.
        if (!InvasionTickets.CanEnter(info))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg51"), StaticSet.COLOR_RED);
            return;
        }

        ReqGetInvasionVsUser();
    }

    public void ReqGetInvasionVsUser()
    {
        // Switched off before the request goes out, so the player cannot leave for another screen
        // while the answer may still restart the battle.
        SetButtons(false);
        _wait.Start();
        InvasionVsUser.Request(isRef: true, root =>
        {
            _wait.Answered();
            // Comes before the reply is judged, because Accept merely shows an alert on a refusal
            // and the player must then be able to press again.
            SetButtons(true);
            if (InvasionVsUser.Accept(root))
            {
                // The result lies above the battle screen, so the layers are closed down to that
                // one before the battle is rebuilt.
                InvasionVsUser.RestartInPlace(popToBattleLayer: true);
            }
        });
    }

    protected override void OnCreated()
    {
        // Fills the captions "uiResultButton0" to "uiResultButton2".
        for (var i = 0; i < Next; i++)
        {
            if (btnTexts[i] is { } t)
            {
                t.Value = MN_Local.Localize(string.Format(CultureInfo.InvariantCulture, "uiResultButton{0}", i));
            }
        }

        foreach (var btn in btns)
        {
            btn?.GameObject.SetActive(false);
        }

        UpdateTicketText();
    }

    protected override void OnUpdate()
    {
        // A request that gets no answer never reaches the handler that switches the buttons on, so
        // they would stay dead without this check.
        if (_wait.IsLost)
        {
            SetButtons(true);
        }
    }

    /// <summary>
    /// Changes whether the buttons react, not whether they are visible.
    /// </summary>
    private void SetButtons(bool on)
    {
        foreach (var btn in btns)
        {
            if (btn is not null)
            {
                btn.Interactable = on;
            }
        }
    }

    private static void Set(Text? text, int value)
    {
        if (text is not null)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
