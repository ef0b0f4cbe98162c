/*
 * Shows the season, the player's record and the attack log, and starts an attack. Init requests
 * "giai"; OnAttackInfo stores the season fields, repaints header, count-down and tickets from them
 * and from MN_Data.Cfg, then refills dataList and shows it. The enter button takes a second path:
 * OnClickEnterBtn checks the unlock and the tickets, ReqGetInvasionVsUser sends the search, and an
 * accepted opponent loads the battle. _wait follows that search, so OnUpdate can hand the button
 * back when no answer comes.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The attack tab of the Invasion screen: the season and its count-down, the own tier, rank, score and wins,
/// the tickets, the log of the own attacks, and the enter button that finds an opponent.
/// </summary>
public sealed class InvasionAttackPanel : Component
{
    public Text? seasonText;
    public Text? remainTimeTitleText;
    public Text? remainTimeText;
    public Image? tierImg;
    public Text? rankText;
    public Text? curScoreTitleText;
    public Text? curScoreText;
    public Text? atkWinTitleText;
    public Text? atkWinText;
    public Text? defWinTitleText;
    public Text? defWinText;
    public Text? invasionStatsBtnText;
    public Button? enterBtn;
    public Text? enterText;
    public Text? ticketText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    public int seasonNo;
    /// <summary>
    /// On the same clock as MN_Data.Cfg.serverTime, which UpdateReaminTime subtracts from it.
    /// </summary>
    public int seasonEndTime;
    /// <summary>
    /// Refilled in place by InvasionLog.ReadAll; a row's index in the list view is its index here.
    /// </summary>
    public List<InvasionLog> dataList = [];

    /// <summary>
    /// Covers the opponent search only; the "giai" request runs without it.
    /// </summary>
    private readonly RequestWait _wait = new();
    /// <summary>
    /// Created on the first UpdateListView and kept, so later refreshes pass the same delegate.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;

    public void Init() => ReqGetInvasionAttackInfo(0);

    /// <summary>
    /// Reads seasonNo and the cached user, so the season has to be stored before the call. Without
    /// a user the texts keep what they show.
    /// </summary>
    public void UpdateInfo()
    {
        var user = MN_Data.Cfg.user;
        if (user is null)
        {
            return;
        }

        InvasionArt.Set(seasonText, MN_Local.Localize("uiCommonSeason", seasonNo.ToString(CultureInfo.InvariantCulture)));
        var rank = user.rankInfoForInvasion;
        if (tierImg is not null)
        {
            tierImg.Sprite = MN_Res.Instance?.GetTierThumSprite(rank.tier);
        }

        InvasionArt.Set(rankText, rank.rank.ToString(CultureInfo.InvariantCulture));
        InvasionArt.Set(curScoreText, rank.score.ToString(CultureInfo.InvariantCulture));
        if (curScoreText is not null)
        {
            UIUtil.ReplaceTextSize(curScoreText);
        }

        InvasionArt.Set(atkWinText, user.invasionInfo.atkWin.ToString(CultureInfo.InvariantCulture));
        InvasionArt.Set(defWinText, user.invasionInfo.defWin.ToString(CultureInfo.InvariantCulture));
        // Only the face tells locked from open. The button still takes taps, so OnClickEnterBtn
        // can explain why entry is refused.
        if (enterBtn?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(InvasionTickets.IsOpen(user) ? "button_1_orange" : "button_1_gray");
        }
    }

    public void UpdateReaminTime()
    {
        if (remainTimeText is null)
        {
            return;
        }

        // The subtraction is done in long and stops at 0: an end of 1000 at server time 1060 gives
        // -60 and shows as 0.
        remainTimeText.Value = Util.ConvertSecondToString2(Math.Max((long)seasonEndTime - MN_Data.Cfg.serverTime, 0));
        UIUtil.ReplaceTextSize(remainTimeText);
    }

    public void UpdateTicketText()
    {
        if (ticketText is null || MN_Data.Cfg.user?.invasionInfo is not { } info)
        {
            return;
        }

        // A paid entry needs no ticket count, so the whole object goes off; the other path has to
        // switch it on again before writing the text.
        if (info.isEnter)
        {
            ticketText.GameObject.SetActive(false);
            return;
        }

        ticketText.GameObject.SetActive(true);
        ticketText.Value = InvasionTickets.Text(info, MN_Data.Cfg.serverTime);
    }

    public void UpdateListView()
    {
        emptyText?.GameObject.SetActive(dataList.Count == 0);
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= BuildRow);
        }
    }

    public void ReqGetInvasionAttackInfo(int lastIdx)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "giai", true);
        MN_Net.AddParam(dic, "lIdx", lastIdx);
        MN_Net.Instance?.Request(dic, OnAttackInfo);
    }

    /// <summary>
    /// The button goes off first so a second tap cannot start another search, and the wait starts
    /// before the request so an answer finds it running. A refused opponent leaves the player here
    /// with the button on again.
    /// </summary>
    public void ReqGetInvasionVsUser()
    {
        SetEnter(false);
        _wait.Start();
        InvasionVsUser.Request(isRef: false, root =>
        {
            _wait.Answered();
            SetEnter(true);
            if (InvasionVsUser.Accept(root))
            {
                InvasionVsUser.LoadBattle();
            }
        });
    }

    public void OnClickInvasionStatsBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        ToastLayer.Show(MN_Local.Localize("uiServerMsg37"), StaticSet.COLOR_RED);
    }

    public void OnClickEnterBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var user = MN_Data.Cfg.user;
        // IsOpen has to come first: the next branch reads user!.invasionInfo and relies on a
        // missing user having been turned away here.
        if (!InvasionTickets.IsOpen(user))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg60"), StaticSet.COLOR_RED);
        }
        else if (InvasionTickets.CanEnter(user!.invasionInfo))
        {
            ReqGetInvasionVsUser();
        }
        else
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg51"), StaticSet.COLOR_RED);
        }
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        InvasionArt.Set(remainTimeTitleText, MN_Local.Localize("uiCommonSeasonEnd"));
        InvasionArt.Set(curScoreTitleText, MN_Local.Localize("uiCommonCurScore"));
        InvasionArt.Set(atkWinTitleText, MN_Local.Localize("uiInvasionAtkWin"));
        InvasionArt.Set(defWinTitleText, MN_Local.Localize("uiInvasionDefWin"));
        InvasionArt.Set(invasionStatsBtnText, MN_Local.Localize("uiInvasionStats"));
        InvasionArt.Set(emptyText, MN_Local.Localize("uiCommonEmptyLog"));
        InvasionArt.Set(enterText, MN_Local.Localize("uiCommonEnter"));
    }

    protected override void OnUpdate()
    {
        // A search the request frame ended without answering gives the button back.
        if (_wait.IsLost)
        {
            SetEnter(true);
        }
    }

    /// <summary>
    /// A non-zero result code shows the alert and returns, leaving the previous season, texts and
    /// log as they were.
    /// </summary>
    internal void OnAttackInfo(JsonObject root)
    {
        var rs = MN_Net.ResultCode(root);
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        var season = new NodeView(root).Obj("res").Obj("seasonInfo");
        seasonNo = season.Int("season");
        seasonEndTime = season.Int("end_date");
        // These read seasonNo and seasonEndTime, so they follow the two assignments; likewise
        // UpdateListView follows ReadAll because it counts dataList.
        UpdateInfo();
        UpdateReaminTime();
        UpdateTicketText();
        InvasionLog.ReadAll(root, dataList);
        UpdateListView();
    }

    private ListViewItem? BuildRow(ListView view, int index) => InvasionLogRows.Build(view, index, dataList, InvasionLogCell.AttackTemplate);

    /// <summary>
    /// Switches taps only; the sprite is chosen in UpdateInfo.
    /// </summary>
    private void SetEnter(bool on)
    {
        if (enterBtn is not null)
        {
            enterBtn.Interactable = on;
        }
    }
}
