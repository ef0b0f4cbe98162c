using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// The rankings as a player opens them from the village (the exit's stage selection, its ranking button), against
/// the real local server: its sample players and the player, with a record of 450,000 points or none yet.
/// </summary>
[Collection(MetaRun.Collection)]
public sealed class RankingsLocalServerTests
{
    private const long OwnScore = 450_000;
    private const double OwnTime = 77.4;
    private const int TwoDays = 2 * 86400;

    // The stage the player has cleared (0: no record), the own rank and the header's stage (8 Adventure and 4 Rifts
    // stages a difficulty); per tab the first row's rank and nick, and how many rows the list has (24 sample players
    // and the player, 16 and the player in the player's area). Without a record the lists around the player are
    // the top lists.
    public static readonly TheoryData<BattleMode, int, int, string, int[], string[], int[]> Lists = new()
    {
        { BattleMode.Adventure, 5, 21, "Normal·I / 3-1", [1, 17, 1, 10], ["Brambleheart", "Kestrelmoor", "Cinderfox", "Ivoryclaw"], [25, 9, 17, 8] },
        { BattleMode.Rifts, 6, 17, "Normal·II / 2-1", [1, 13, 1, 7], ["Cinderfox", "Hollowpine", "Cinderfox", "Emberlynn"], [25, 13, 17, 11] },
        { BattleMode.Adventure, 0, 0, "-", [1, 1, 1, 1], ["Brambleheart", "Brambleheart", "Cinderfox", "Cinderfox"], [24, 24, 16, 16] },
        { BattleMode.Rifts, 0, 0, "-", [1, 1, 1, 1], ["Cinderfox", "Cinderfox", "Cinderfox", "Cinderfox"], [24, 24, 16, 16] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public async Task Each_list_kind_shows_the_servers_rows_the_header_the_own_line_and_a_row_opens_its_players_profile(
        BattleMode mode, int cleared, int ownRank, string ownStage, int[] firstRanks, string[] firstNicks, int[] counts)
    {
        await using var server = await TestServer.StartAsync();
        var run = MetaRun.ToVillage(server, "Ranker");
        var user = run.Data.user!;
        var key = mode == BattleMode.Adventure ? "adventure" : "rifts";
        var hasRecord = cleared > 0;
        if (hasRecord)
        {
            MetaRun.InStore(server, s =>
            {
                s.PutRankRecord(key, user.userNo, new RankRecord(user.userNo, "Ranker", "English", OwnScore, cleared, OwnTime, run.Data.serverTime - TwoDays - 600));
                return 0;
            });
        }

        // What the client holds of the player's progress: level 30 opens the Rifts tab; the stages cleared.
        user.unitInfo.stats.LV = SelectStageLayer.RiftsLv;
        user.adventureInfo.clearMapLv = user.riftsInfo.clearMapLv = cleared;

        var rank = MetaRun.OpenRankings(run, mode);
        RankPanel panel = mode == BattleMode.Adventure ? rank.adventurePanel! : rank.riftsPanel!;
        var command = mode == BattleMode.Adventure ? "gari" : "grri";
        Assert.True(panel.GameObject.ActiveSelf);
        var sawMarkup = false;
        for (var tab = 0; tab < RankLayer.ListTypes.Length; tab++)
        {
            if (tab > 0)
            {
                run.Tap(rank.textForTabBtn[tab]!.GameObject.Parent!.GetComponent<Button>()!);
                MetaRun.Settle(run);
                run.Host.RunFrames(2);
            }

            Assert.Equal(tab + 1, run.Commands.Count(command));
            Assert.Equal(RankLayer.ListTypes[tab], run.Commands.Bodies[run.Commands.Keys.LastIndexOf(command)]["lType"]!.GetValue<string>());
            Assert.Equal(counts[tab], panel.dataList.Count);
            var rows = MetaRun.Rows(panel);
            Assert.Equal((firstRanks[tab].ToString(System.Globalization.CultureInfo.InvariantCulture), firstNicks[tab]), (rows[0].rankText!.Value, rows[0].nickText!.Value));
            Assert.Equal(Enumerable.Range(firstRanks[tab], rows.Count), rows.Select(r => int.Parse(r.rankText!.Value, System.Globalization.CultureInfo.InvariantCulture)));
            Assert.False(panel.emptyText!.GameObject.ActiveSelf);
            Assert.Equal(tab, Array.FindIndex(rank.onImgForTabBtn, o => o!.ActiveSelf));

            // Nicks are drawn as the players typed them, markup and all (the sample "<b>Bold</b>Nick" is 23rd in
            // the Adventure, on show around a player 21st).
            Assert.All(rows, r => Assert.Equal((r.rank!.nick, false), (r.nickText!.Value, r.nickText.RichText)));
            sawMarkup |= rows.Any(r => r.nickText!.Value == "<b>Bold</b>Nick");

            // Only the player's own row carries the marker, wherever the list shows it.
            Assert.All(panel.dataList, r => Assert.True(r.userNo != user.userNo || r.nick == "Ranker"));
            Assert.Equal(hasRecord ? 1 : 0, panel.dataList.Count(r => r.userNo == user.userNo));
            Assert.All(rows, r => Assert.Equal(r.rank!.userNo == user.userNo, r.myRankObj!.ActiveSelf));
            if (hasRecord && tab % 2 == 1)
            {
                // The lists around the player show four rows above the own one.
                Assert.Equal(user.userNo, rows[4].rank!.userNo);
            }

            // The header: the own line of the reply, the stage from the player's progress; "-" without a record
            // (an unranked player's rank too).
            Assert.Equal(ownRank > 0 ? ownRank.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-", panel.rankText!.Value);
            Assert.Equal(
                hasRecord ? ("77.4", ownStage, "2d ago") : ("-", "-", "-"),
                (panel.battleTimeText!.Value, panel.mapLvText!.Value, panel.recordTimeText!.Value));
        }

        Assert.Equal(mode == BattleMode.Adventure && hasRecord, sawMarkup);

        // The tab on show again asks nothing.
        run.Tap(rank.textForTabBtn[3]!.GameObject.Parent!.GetComponent<Button>()!);
        MetaRun.Settle(run);
        Assert.Equal(4, run.Commands.Count(command));

        var own = mode == BattleMode.Adventure ? user.rankInfoForAdventure : user.rankInfoForRifts;
        Assert.Equal((ownRank, hasRecord ? (int)OwnScore : 0, cleared), (own.rank, own.score, own.mapLv));

        // The first row opens its player's profile over the list.
        var first = MetaRun.Rows(panel)[0];
        run.Tap(first);
        var profile = MetaRun.Shown<TargetUserInfoLayer>(run, UIName.TargetUserInfoLayer);
        MetaRun.Settle(run);
        Assert.Equal([UIName.MainLayer, UIName.SelectStageLayer, UIName.RankLayer, UIName.TargetUserInfoLayer], run.Stack);
        Assert.Equal(first.rank!.userNo.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Commands.Bodies[run.Commands.Keys.LastIndexOf("gtui")]["tun"]!.GetValue<string>());
        Assert.Equal(firstNicks[3], first.nickText!.Value);
        Assert.Equal(first.rank.nick, profile.nickText!.Value);
    }

    [Fact]
    public async Task A_row_scrolled_into_view_is_drawn_afresh_and_opens_its_own_players_profile_and_another_list_starts_at_its_top()
    {
        await using var server = await TestServer.StartAsync();
        var run = MetaRun.ToVillage(server, "Scroller");
        var panel = MetaRun.OpenRankings(run, BattleMode.Adventure).adventurePanel!;
        var view = panel.listView!.ScrollRect.ViewRect;

        // Dragged up as far as it goes: the list's last rows come into view on reused rows.
        run.Host.Drag(view.ScreenCenter, view.ScreenCenter - new System.Numerics.Vector2(0f, 3000f), frames: 20);
        run.Host.RunSeconds(1f);
        var rows = MetaRun.Rows(panel);
        var last = rows[^1];
        Assert.Equal((panel.dataList.Count - 1, "24", "Ravenbloom"), (last.row, last.rankText!.Value, last.nickText!.Value));
        Assert.Equal(Enumerable.Range(panel.dataList.Count - rows.Count + 1, rows.Count), rows.Select(r => int.Parse(r.rankText!.Value, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.All(rows, r => Assert.Same(panel.dataList[r.row], r.rank));

        run.Tap(last);
        var profile = MetaRun.Shown<TargetUserInfoLayer>(run, UIName.TargetUserInfoLayer);
        MetaRun.Settle(run);
        Assert.Equal(last.rank!.userNo.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Commands.Bodies[run.Commands.Keys.LastIndexOf("gtui")]["tun"]!.GetValue<string>());
        Assert.Equal("Ravenbloom", profile.nickText!.Value);

        // Closed onto the list; another list kind starts at its top.
        run.Tap(MetaRun.Named(profile, "CloseBtn"));
        run.Host.RunSeconds(0.5f);
        var rank = MetaRun.Shown<RankLayer>(run, UIName.RankLayer);
        run.Tap(rank.textForTabBtn[2]!.GameObject.Parent!.GetComponent<Button>()!);
        MetaRun.Settle(run);
        run.Host.RunFrames(2);
        rows = MetaRun.Rows(panel);
        Assert.Equal((0, "1", "Cinderfox"), (rows[0].row, rows[0].rankText!.Value, rows[0].nickText!.Value));
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => int.Parse(r.rankText!.Value, System.Globalization.CultureInfo.InvariantCulture)));
    }
}
