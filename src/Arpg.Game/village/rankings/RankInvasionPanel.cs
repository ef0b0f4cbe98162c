/*
 * Requests the Invasion ranking and shows the reply as a season header over a scrolling
 * leaderboard. Init sends the request, and ResGetInvasionRankInfo stores the season, redraws the
 * header and time, refills dataList and refreshes the list. The list then calls OnGetItemByIndex
 * for its rows, which read dataList by index. The player's own line comes from the loaded user
 * data, not from the reply's ranks.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The Invasion season's ranking: its number, the time left, the player's own line and the leaderboard.
/// Nothing opens it yet; whatever shows it calls <see cref="Init"/>.
/// </summary>
public sealed class RankInvasionPanel : Component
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
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    public int seasonNo;
    public int seasonEndTime;
    public readonly List<RankInfo> dataList = [];

    /// <summary>
    /// Kept after its first use, so later refreshes pass the same delegate instead of creating
    /// another.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;

    public void Init() => ReqGetInvasionRankInfo(0);

    /// <summary>
    /// The reply handler replaces the whole list whatever lastIdx was sent. With no network
    /// instance nothing is sent and the panel stays as it was.
    /// </summary>
    public void ReqGetInvasionRankInfo(int lastIdx)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "giri", true);
        MN_Net.AddParam(param, "lIdx", lastIdx);
        MN_Net.Instance?.Request(param, ResGetInvasionRankInfo);
    }

    public void UpdateInfo()
    {
        if (seasonText is not null)
        {
            seasonText.Value = MN_Local.Localize("uiCommonSeason", seasonNo);
        }

        // The season number above needs no user, so it is written even when the player's own line
        // cannot be.
        if (MN_Data.Cfg.user is not { } user)
        {
            return;
        }

        var own = user.rankInfoForInvasion;
        if (tierImg is not null)
        {
            tierImg.Sprite = MN_Res.Instance?.GetTierThumSprite(own.tier);
        }

        rankText?.SetNumber(own.rank);
        if (curScoreText is not null)
        {
            curScoreText.SetNumber(own.score);
            curScoreText.FitToPreferredSize();
        }

        atkWinText?.SetNumber(user.invasionInfo.atkWin);
        defWinText?.SetNumber(user.invasionInfo.defWin);
    }

    public void UpdateReaminTime()
    {
        if (remainTimeText is not null)
        {
            // With an end of 1000 and a server time of 400, 600 seconds are converted; at 1200 the
            // difference of -200 is raised to 0. RemainText subtracts as long, so distant values
            // cannot overflow an int.
            remainTimeText.Value = RemainText(seasonEndTime, MN_Data.Cfg.serverTime);
            remainTimeText.FitToPreferredSize();
        }
    }

    /// <summary>The time left in the season, written once per reply; empty once it has ended.</summary>
    public static string RemainText(int seasonEndTime, int serverTime) =>
        Util.ConvertSecondToString2(Math.Max((long)seasonEndTime - serverTime, 0));

    public void UpdateListView()
    {
        emptyText?.GameObject.SetActive(dataList.Count == 0);
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        // Guards the dataList lookup; an index outside the list gives no row.
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        // The name must match the one RankInvasionTemplate gives the row template.
        var item = view.NewListViewItem(nameof(RankInvasionCell));
        if (item?.GetComponent<RankInvasionCell>() is { } cell)
        {
            cell.InitData(index, dataList[index]);
            cell.UpdateUI();
        }

        return item;
    }

    public void OnClickInvasionStatsBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        ToastLayer.Show(MN_Local.Localize("uiServerMsg37"), StaticSet.COLOR_RED);
    }

    /// <summary>
    /// A nonzero rs shows the server's message and returns before anything is stored, so the last
    /// good season and list stay on screen.
    /// </summary>
    internal void ResGetInvasionRankInfo(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        var season = res["seasonInfo"]!.AsObject();
        seasonNo = season["season"]!.GetValue<int>();
        seasonEndTime = season["end_date"]!.GetValue<int>();
        // Read before any drawing, so a reply without ranks throws while the header and list still
        // show the old data.
        var ranks = res["ranks"]!.AsArray();
        UpdateInfo();
        UpdateReaminTime();
        // Cleared first because the rows below are appended; otherwise each reply would add to the
        // last one's rows.
        dataList.Clear();
        foreach (var node in ranks)
        {
            var info = new RankInfo();
            info.SetJsonData(node!.AsObject());
            dataList.Add(info);
        }

        UpdateListView();
    }

    /// <summary>
    /// Writes only captions, which do not depend on a reply; the values wait for UpdateInfo and
    /// UpdateReaminTime.
    /// </summary>
    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        RankPanel.SetText(remainTimeTitleText, "uiCommonSeasonEnd");
        RankPanel.SetText(curScoreTitleText, "uiCommonCurScore");
        RankPanel.SetText(atkWinTitleText, "uiInvasionAtkWin");
        RankPanel.SetText(defWinTitleText, "uiInvasionDefWin");
        RankPanel.SetText(invasionStatsBtnText, "uiInvasionStats");
        RankPanel.SetText(emptyText, "uiRankNo");
    }
}
