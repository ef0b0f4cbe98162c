/*
 * Drives the opponent panel from the user and opponent data held in MN_Data.Cfg, which its methods
 * read afresh on each call. Init starts a looping tween whose Tick redraws the ticket and
 * countdown texts until OnDisabled kills it. Each button click runs its local checks first, then
 * sends a request between Wait and Answered, which lock and unlock both buttons. An accepted
 * exchange restarts the battle in place, while an accepted entry hides the panel and moves the
 * battle to its count-down step.
 */
using System.Globalization;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle screen's panel between the loading of an Invasion battle and the fight: the opponent's tier,
/// name, rank and score, the own tickets and the time until the opponent may be exchanged, with the exchange
/// ("givu" again, the battle rebuilt in place) and the start ("eiv", then the count-down). The battle screen
/// calls <see cref="Init"/>, <see cref="UpdateVsUser"/>, <see cref="UpdateTicketText"/> and
/// <see cref="UpdateRefreshText"/> in that order.
/// </summary>
public sealed class BattleInvasionPanel : Component, IBattleInvasionPanel
{
    public Button? refreshBtn;
    public Text? refreshTitleText;
    public Text? refreshText;
    public Button? battleStartBtn;
    public Text? battleStartTitleText;
    public Text? ticketText;
    public Image? tierImg;
    public Text? nickText;
    public Text? rankText;
    public Text? scoreText;

    /// <summary>The running one-second sequence, or none.</summary>
    public TweenSequence? ITimer;

    /// <summary>
    /// Shared by both requests, so while one is unanswered neither button's click handler sends
    /// another.
    /// </summary>
    private readonly RequestWait _wait = new();

    public void Init()
    {
        if (ITimer is null)
        {
            // The callback precedes the interval, so each pass redraws first and then waits a
            // second.
            ITimer = Host.Tweens.Sequence().LinkTo(this)
                .AppendCallback(Tick)
                .AppendInterval(1f)
                .WithLoops(-1);
        }

        // Outside the null check above, so the toasts appear on every call, even when the sequence
        // already runs.
        ToastLayer.Show(MN_Local.Localize("uiInvasionToast1"), StaticSet.COLOR_BLUE);
        if (Own?.isEnter == true)
        {
            ToastLayer.Show(MN_Local.Localize("uiInvasionToast2"), StaticSet.COLOR_RED);
        }
    }

    public void UpdateVsUser()
    {
        // Without an opponent the widgets keep their previous content; the button face below is
        // still updated.
        if (MN_Data.Cfg.vsUser is { } vs)
        {
            var rank = vs.rankInfoForInvasion;
            if (tierImg is not null)
            {
                tierImg.Sprite = MN_Res.Instance?.GetTierThumSprite(rank.tier);
            }

            if (nickText is not null)
            {
                nickText.Value = vs.nick;
                UIUtil.ReplaceTextSize(nickText);
            }

            InvasionArt.Set(rankText, rank.rank.ToString(CultureInfo.InvariantCulture));
            InvasionArt.Set(scoreText, rank.score.ToString(CultureInfo.InvariantCulture));
        }

        // Gray is only a look: the button stays clickable, and OnClickRefreshBtn answers the tap
        // with a toast.
        if (refreshBtn?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(Own?.isEnter == true ? "button_1_gray" : "button_1_green");
        }
    }

    public void UpdateTicketText()
    {
        if (ticketText is null || Own is not { } info)
        {
            return;
        }

        ticketText.GameObject.SetActive(!info.isEnter);
        if (!info.isEnter)
        {
            ticketText.Value = InvasionTickets.Text(info, MN_Data.Cfg.serverTime);
        }
    }

    public void UpdateRefreshText()
    {
        if (refreshText is null || Own is not { } info)
        {
            return;
        }

        // With refreshDate 1000 and serverTime 940 the text shows 60 seconds; at 1000 it hides,
        // the same moment OnClickRefreshBtn starts letting the exchange through.
        var left = (long)info.refreshDate - MN_Data.Cfg.serverTime;
        refreshText.GameObject.SetActive(left > 0);
        if (left > 0)
        {
            refreshText.Value = Util.ConvertSecondToString3(left);
        }
    }

    public void OnClickRefreshBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Own is not { } info || _wait.IsWaiting)
        {
            return;
        }

        // Tested before the time, so a player who has entered gets this message even while the
        // countdown still runs.
        if (info.isEnter)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg59"), StaticSet.COLOR_RED);
            return;
        }

        if (MN_Data.Cfg.serverTime < info.refreshDate)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg58"), StaticSet.COLOR_RED);
            return;
        }

        ReqGetInvasionVsUser();
    }

    public void OnClickEnterBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Own is not { } info || _wait.IsWaiting)
        {
            return;
        }

        if (!InvasionTickets.CanEnter(info))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg51"), StaticSet.COLOR_RED);
            return;
        }

        ReqEnterInvasion();
    }

    public void ReqGetInvasionVsUser()
    {
        // Locks before sending, so the unlock in the callback always comes after it.
        Wait();
        InvasionVsUser.Request(isRef: true, root =>
        {
            // Unlocks before the answer is judged, so a refused one still leaves the buttons
            // usable.
            Answered();
            if (InvasionVsUser.Accept(root))
            {
                InvasionVsUser.RestartInPlace(popToBattleLayer: false);
            }
        });
    }

    public void ReqEnterInvasion()
    {
        Wait();
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "eiv", true);
        MN_Net.Instance?.Request(dic, root =>
        {
            Answered();
            var rs = MN_Net.ResultCode(root);
            // Any nonzero code leaves the panel open with its buttons already unlocked, so the
            // player can try again.
            if (rs != 0)
            {
                AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
                return;
            }

            GameObject.SetActive(false);
            IBattleRestart.Of(Host)?.StepController(BattleStep.VsCountDown);
        });
    }

    protected override void OnCreated()
    {
        InvasionArt.Set(refreshTitleText, MN_Local.Localize("uiCommonVsRefresh"));
        InvasionArt.Set(battleStartTitleText, MN_Local.Localize("uiCommonBattleStart"));
    }

    protected override void OnUpdate()
    {
        // A lost request brings no call to Answered, so the buttons are unlocked here instead.
        if (_wait.IsLost)
        {
            SetButtons(true);
        }
    }

    protected override void OnDisabled()
    {
        ITimer?.Kill();
        // Init builds a sequence only when this is null; keeping the killed one would leave a
        // reopened panel without its refresh.
        ITimer = null;
    }

    /// <summary>
    /// Null without a user: the click handlers and text updates then return early, and the other
    /// readers treat it as not entered.
    /// </summary>
    private static InvasionInfo? Own => MN_Data.Cfg.user?.invasionInfo;

    private void Tick()
    {
        UpdateTicketText();
        UpdateRefreshText();
    }

    private void Wait()
    {
        SetButtons(false);
        _wait.Start();
    }

    private void Answered()
    {
        _wait.Answered();
        SetButtons(true);
    }

    private void SetButtons(bool on)
    {
        if (refreshBtn is not null)
        {
            refreshBtn.Interactable = on;
        }

        if (battleStartBtn is not null)
        {
            battleStartBtn.Interactable = on;
        }
    }
}
