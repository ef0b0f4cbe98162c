/*
 * Checks the ranking screen, its text helpers and its three panels on a fake server. Ranking opens
 * the layer and calls InitData, which puts the first list request on its way, so a test usually
 * queues a Reply, runs a few frames to let it arrive, and then reads the panel or clicks another
 * tab. Sent reads back what a request carried, and Rows gives the visible cells in list order. The
 * invasion panel is driven directly through Init or its response method, as no tab in these tests
 * leads to it.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The ranking screen: list kinds by tab, the own header, rank colours, stages, the own-row marker, rows to profiles.</summary>
public sealed class RankLayerTests
{
    /// <summary>
    /// A stage table of two acts with five stages each, so map levels can be worked out by hand:
    /// row 7 gives act 2, stage 2.
    /// </summary>
    private sealed class TenRows : IStageTable
    {
        public int Count => 10;

        /// <summary>
        /// The out values are filled even for a row outside 1 to 10, where they mean nothing; row 0
        /// gives act 1, stage 0. Only the return value tells whether the row exists.
        /// </summary>
        public bool TryRow(int no, out int act, out int stage)
        {
            (act, stage) = ((no - 1) / 5 + 1, (no - 1) % 5 + 1);
            return no is >= 1 and <= 10;
        }
    }

    private static TestGame Ranking(out RankLayer rank, GameEnum.BattleMode mode = GameEnum.BattleMode.Adventure)
    {
        var f = TestGame.Create().Tables().User().Texts().Art().Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        MN_Local.Language = "English";
        rank = f.Screen<RankLayer>(UIName.RankLayer, ScreenWay.PushAndOpen);
        rank.InitData(mode);
        return f;
    }

    private static string Sent(TestGame f, int i, string key) => f.Http.Posts[i].Parameters[key]!.GetValue<string>();

    /// <summary>
    /// Builds a successful list reply. The own text is raw JSON put in under the mode's key; when
    /// it is empty the whole user part is left out and mode has no effect, which is why some tests
    /// pass "x". Nicks carry markup and each time is 61.25, so the tests can check literal nicks
    /// and rounding.
    /// </summary>
    private static string Reply(string mode, string own, params (int UserNo, int Rank, int MapLv)[] rows) =>
        "{\"res\":{\"rs\":0," + (own.Length > 0 ? "\"user\":{\"rankInfo\":{\"" + mode + "\":" + own + "}}," : "") + "\"ranks\":["
        + string.Join(",", rows.Select(r => $"{{\"user_no\":{r.UserNo},\"nick\":\"<i>P{r.UserNo}</i>\",\"rank\":{r.Rank},\"tier\":2,\"map_lv\":{r.MapLv},\"battle_time\":61.25,\"upd_date\":0}}"))
        + "]}}";

    /// <summary>
    /// Sorted by row, so an index in the result follows the list's order whatever order the search
    /// returns the cells in.
    /// </summary>
    private static List<RankCell> Rows(RankPanel panel)
    {
        var list = new List<RankCell>();
        panel.GameObject.GetComponentsInChildren(list, false);
        return list.OrderBy(c => c.row).ToList();
    }

    [Theory]
    [InlineData(1, 1f, 0.843f, 0f)]
    [InlineData(2, 0.753f, 0.753f, 0.753f)]
    [InlineData(3, 0.769f, 0.612f, 0.282f)]
    [InlineData(4, 0.902f, 0.902f, 0.902f)]
    [InlineData(0, 0.902f, 0.902f, 0.902f)]
    public void Ranks_one_to_three_take_the_medal_colours_and_the_rest_light_white(int rank, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), RankText.RankColor(rank));

    /// <summary>
    /// With ten rows a difficulty, level 23 gives difficulty (23 - 1) / 10 + 1 = 3 and row 22 % 10
    /// + 1 = 3, which is act 1, stage 3. Level 10 is still the last row of difficulty 1, and 11
    /// starts difficulty 2. Zero and negative levels mean no stage.
    /// </summary>
    [Theory]
    [InlineData(23, "3 / 1-3")]
    [InlineData(1, "1 / 1-1")]
    [InlineData(10, "1 / 2-5")]
    [InlineData(11, "2 / 1-1")]
    [InlineData(0, "-")]
    [InlineData(-4, "-")]
    public void A_map_level_over_ten_rows_is_its_difficulty_and_row_and_no_level_is_a_dash(int mapLv, string stage)
    {
        using var f = TestGame.Create().Texts().Build();
        MN_Local.Language = "English";
        var text = RankText.Stage(mapLv, new TenRows());
        if (stage == "-")
        {
            Assert.Equal("-", text);
            return;
        }

        // The leading digit in the test data stands for a difficulty, whose name replaces it in
        // the expected text. Only one character is cut off, so the data must stay with
        // difficulties below 10.
        var diff = int.Parse(stage[..1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(StaticSet.GetLvOfDiffName(diff) + stage[1..], text);
    }

    [Theory]
    [InlineData(GameEnum.BattleMode.Adventure, "gari")]
    [InlineData(GameEnum.BattleMode.Rifts, "grri")]
    public void Each_tab_asks_for_its_list_kind_once_and_the_selected_tab_asks_nothing(GameEnum.BattleMode mode, string key)
    {
        using var f = Ranking(out var rank, mode);
        Assert.Equal(mode == GameEnum.BattleMode.Rifts, rank.riftsPanel!.GameObject.ActiveSelf);
        Assert.Equal(mode == GameEnum.BattleMode.Adventure, rank.adventurePanel!.GameObject.ActiveSelf);
        Assert.False(rank.invasionPanel!.GameObject.ActiveSelf);

        for (var tab = 1; tab < 4; tab++)
        {
            // Answers the request still open from InitData or the previous click before the next
            // tab is chosen, so each click meets a settled screen.
            f.Reply(Reply("x", ""));
            f.Host.RunFrames(2);
            rank.OnClickTabBtn(tab);
        }

        f.Reply(Reply("x", ""));
        f.Host.RunFrames(2);
        // Tab 3 is already selected, so this click must not add a fifth request to the four
        // checked below.
        rank.OnClickTabBtn(3);

        Assert.Equal([key, key, key, key], f.Sent);
        Assert.Equal(RankLayer.ListTypes, Enumerable.Range(0, 4).Select(i => Sent(f, i, "lType")));
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal("0", Sent(f, i, "lIdx")));
        Assert.Equal([false, false, false, true], rank.onImgForTabBtn.Select(o => o!.ActiveSelf));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    [InlineData("ChineseTraditional")]
    public void The_tab_names_fit_their_tabs_on_one_line_in_one_size(string language)
    {
        using var f = TestGame.Create().Tables().User().Texts().Art().Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        MN_Local.Language = language;
        var rank = f.Screen<RankLayer>(UIName.RankLayer, ScreenWay.PushAndOpen);

        var tabs = rank.textForTabBtn.Select(t => t!).ToArray();
        Assert.All(tabs, t => Assert.True(t.PreferredWidth <= t.RectTransform.Width, $"\"{t.Value}\" runs past its tab"));
        // One shared font size means a long name can't be made to fit by shrinking its own tab's
        // text alone.
        Assert.Single(tabs.Select(t => t.FontSize).Distinct());
    }

    // An unranked player (rank 0, as the server sends a player without a won battle) has no rank to show either.
    [Theory]
    [InlineData("{\"rank\":7,\"tier\":4,\"map_lv\":0,\"battle_time\":12.5}", 0, "7", "-", "-", "-")]
    [InlineData("{\"rank\":7,\"tier\":4,\"map_lv\":13,\"battle_time\":12.54}", 0, "7", "12.5", "-", "set")]
    [InlineData("{\"rank\":7,\"tier\":4,\"map_lv\":13,\"battle_time\":12.54}", 5, "7", "12.5", "stage", "set")]
    [InlineData("{\"rank\":0,\"tier\":4,\"map_lv\":0,\"battle_time\":0}", 0, "-", "-", "-", "-")]
    [InlineData("{\"rank\":-1,\"tier\":4,\"map_lv\":0,\"battle_time\":0}", 0, "-", "-", "-", "-")]
    public void The_header_shows_dashes_without_a_record_or_rank_and_the_stage_from_the_cleared_progress(string own, int cleared, string rankText, string time, string stage, string record)
    {
        using var f = Ranking(out var rank);
        // The header's stage comes from this progress and not from map_lv in the reply: with
        // map_lv 13 and nothing cleared it stays a dash, while the time 12.54 still shows as 12.5.
        f.User.adventureInfo.clearMapLv = cleared;

        f.Reply(Reply("adventure", own));
        f.Host.RunFrames(2);

        var panel = rank.adventurePanel!;
        Assert.Equal(rankText, panel.rankText!.Value);
        Assert.Equal(time, panel.battleTimeText!.Value);
        Assert.Equal(stage == "-" ? "-" : RankText.Stage(cleared, StageTables.Adventure), panel.mapLvText!.Value);
        // Only whether the record time is a dash is compared, not its wording.
        Assert.Equal(record == "-", panel.recordTimeText!.Value == "-");
        // The reply's own line is stored in the player's data even when the rank is 0 or -1 and
        // the header shows dashes.
        Assert.Equal(4, f.User.rankInfoForAdventure.tier);
    }

    [Fact]
    public void The_rows_mark_the_players_own_show_nicks_as_typed_and_open_that_players_profile()
    {
        using var f = Ranking(out var rank);
        var me = f.User.userNo;

        // The player's own row sits in the middle with map level 0, so one reply covers the
        // marker, the missing stage and the neighbours on both sides.
        f.Reply(Reply("adventure", "", (900, 1, 3), (me, 2, 0), (901, 3, 2)));
        f.Host.RunFrames(3);

        var rows = Rows(rank.adventurePanel!);
        Assert.Equal([false, true, false], rows.Select(r => r.myRankObj!.ActiveSelf));
        // The line object is off on the first row only; it doesn't depend on whose row it is.
        Assert.Equal([false, true, true], rows.Select(r => r.lineObj!.ActiveSelf));
        Assert.Equal("<i>P900</i>", rows[0].nickText!.Value);
        Assert.False(rows[0].nickText!.RichText);
        Assert.Equal("-", rows[1].mapLvText!.Value);
        // 61.25 is shown with one decimal, rounded up to 61.3.
        Assert.Equal("61.3", rows[0].battleTimeText!.Value);
        Assert.False(rank.adventurePanel!.emptyText!.GameObject.ActiveSelf);

        f.Tap(rows[2].GetComponent<Button>()!);

        Assert.Equal(UIName.TargetUserInfoLayer, f.TopId);
        Assert.Contains(UIName.RankLayer, f.Stack);
        Assert.Equal("901", f.Http.Posts[^1].Parameters["tun"]!.GetValue<string>());
    }

    [Fact]
    public void An_empty_list_says_so_and_a_refusal_keeps_the_list_it_had()
    {
        using var f = Ranking(out var rank);
        f.Reply(Reply("adventure", "", (900, 1, 3)));
        f.Host.RunFrames(2);
        rank.OnClickTabBtn(1);
        f.Reply("{\"res\":{\"rs\":4,\"msg\":\"Busy\"}}");
        f.Host.RunFrames(2);
        // The refused tab change leaves the single row of the earlier reply in place; only a
        // successful empty reply, as below, clears the list and shows the empty text.
        Assert.Single(rank.adventurePanel!.dataList);
        f.Layers.PopLayer(false);

        rank.OnClickTabBtn(2);
        f.Reply(Reply("adventure", ""));
        f.Host.RunFrames(2);

        Assert.Empty(rank.adventurePanel.dataList);
        Assert.True(rank.adventurePanel.emptyText!.GameObject.ActiveSelf);
        Assert.Equal(MN_Local.Localize("uiRankNo"), rank.adventurePanel.emptyText.Value);
    }

    /// <summary>
    /// The largest case is 183,845 seconds, written as days, hours, minutes and seconds. Leading
    /// units that are zero are dropped down to minutes, so 45 seconds reads 00:45. Zero or less
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-30, "")]
    [InlineData(45, "00:45")]
    [InlineData(2 * 86400 + 3 * 3600 + 4 * 60 + 5, "02:03:04:05")]
    public void The_season_left_is_written_once_and_is_empty_once_ended(int left, string text)
    {
        using var f = Ranking(out var rank);
        // Pins the clock, so end_date minus server time is exactly the left value of the case.
        f.Data.serverTime = 1_000_000;
        var panel = rank.invasionPanel!;
        // The panel is hidden while the Adventure list is on show, so the test turns it on by
        // hand.
        panel.GameObject.SetActive(true);

        panel.ResGetInvasionRankInfo(JsonNode.Parse("{\"res\":{\"rs\":0,\"seasonInfo\":{\"season\":4,\"end_date\":" + (1_000_000 + left) + "},\"ranks\":[]}}")!.AsObject());

        Assert.Equal(text, panel.remainTimeText!.Value);
        Assert.Equal(MN_Local.Localize("uiCommonSeason", 4), panel.seasonText!.Value);
        Assert.True(panel.emptyText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_invasion_panel_asks_only_through_its_init()
    {
        using var f = Ranking(out var rank);
        // Opening the screen has already sent a request, so the count is compared with this
        // starting value.
        var before = f.Sent.Count;

        rank.invasionPanel!.Init();

        Assert.Equal("giri", f.Sent[^1]);
        Assert.Equal(before + 1, f.Sent.Count);
        Assert.Equal("0", f.Http.Posts[^1].Parameters["lIdx"]!.GetValue<string>());
    }
}
