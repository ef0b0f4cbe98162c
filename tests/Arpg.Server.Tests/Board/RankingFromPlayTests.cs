/*
 * Plays Adventure and Rifts battles over HTTP and checks what they do to the player's ranking
 * record and to the lists built from it. A test signs in through BattleSession, enters a stage,
 * moves the server's clock on a minute and reports the end, then reads the lists with "gari" or
 * "grri" or looks straight into the store. Win, Enter and Report supply battles the server
 * accepts, and single tests change one value from there. The expected ranks rest on the shipped
 * sample players, so a change to those records shifts the numbers here. One theory checks the
 * score formula without a server.
 */
using System.Globalization;
using System.Text.Json;
using Arpg.Server.Data;
using Arpg.Server.Rankings;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests.Board;

// The player's own ranking record as its battles make it, among the shipped sample players, over HTTP.
// Of the 24 sample Adventure records, 23 stand above map level 1 and one (Ravenbloom, 132.1 s) on it.
public sealed class RankingFromPlayTests : IAsyncLifetime
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so each case has its own
    /// fixture and clock, and theory rows can reuse one account name.
    /// </summary>
    private readonly ServerFixture _server = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task A_new_player_who_wins_the_first_stage_is_listed_at_its_level_and_among_the_rows_around_it()
    {
        var session = await BattleSession.StartAsync(_server, "acct-rank-first");
        var before = await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"));
        Assert.DoesNotContain(Rows(before), r => UserNo(r) == session.Client.UserNo);
        // A player without a record still gets an own entry, with level 0, though no row in the
        // list.
        Assert.Equal(0, Own(before, "adventure").GetProperty("map_lv").GetInt32());

        // The time is kept to a tenth of a second: 40.04 becomes 40.0, and the score is 1 * 100000
        // - 400 = 99600.
        Assert.Equal(0, (await Win(session, "ea", "eda", 1, "40.04")).Rs());

        var top = await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"));
        var rows = Rows(top);
        // 24 sample records and the new one. The 23 above level 1 stay ahead, and 99600 beats
        // Ravenbloom's 98679, so the player is 24th, at index 23.
        Assert.Equal(25, rows.Count);
        Assert.Equal(Enumerable.Range(1, 25), rows.Select(r => r.GetProperty("rank").GetInt32()));
        var mine = rows[23];
        Assert.Equal(session.Client.UserNo, UserNo(mine));
        Assert.Equal(1, mine.GetProperty("map_lv").GetInt32());
        Assert.Equal(40.0, mine.GetProperty("battle_time").GetDouble());
        Assert.Equal(99600, mine.GetProperty("score").GetInt64());
        Assert.Equal("Ravenbloom", rows[24].GetProperty("nick").GetString());
        Assert.All(rows, r => Assert.Equal(25, r.GetProperty("total").GetInt32()));
        var own = Own(top, "adventure");
        Assert.Equal(24, own.GetProperty("rank").GetInt32());
        Assert.Equal(1, own.GetProperty("map_lv").GetInt32());
        Assert.Equal(mine.GetProperty("tier").GetInt32(), own.GetProperty("tier").GetInt32());

        var around = Rows(await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalFrom4To95")));
        // The window opens four ranks above the player, 24 - 4 = 20, and runs to the last record,
        // 25. That gives six rows with the player at index 4.
        Assert.Equal(Enumerable.Range(20, 6), around.Select(r => r.GetProperty("rank").GetInt32()));
        Assert.Equal(session.Client.UserNo, UserNo(around[4]));

        // The test client names English; the area lists rank among the English records alone.
        var area = Rows(await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "AreaTop100")));
        // Ranks are counted anew inside the area: 16 English samples and the player make 17, with
        // 15 of them ahead of it and one behind.
        Assert.Equal(17, area.Count);
        Assert.Equal(session.Client.UserNo, UserNo(area[15]));
        Assert.Equal(16, area[15].GetProperty("rank").GetInt32());
        var areaAround = Rows(await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "AreaFrom4To95")));
        Assert.Equal(session.Client.UserNo, UserNo(areaAround[4]));

        // The Adventure win must leave the other mode alone, so the player has no Rifts row and an
        // own level of 0.
        var rifts = await session.Client.SendAsync("grri", ("lIdx", "0"), ("lType", "GlobalTop100"));
        Assert.DoesNotContain(Rows(rifts), r => UserNo(r) == session.Client.UserNo);
        Assert.Equal(0, Own(rifts, "rifts").GetProperty("map_lv").GetInt32());
    }

    /// <summary>
    /// Each case starts from level 1 in 40.0 s, a score of 99600. A time of 32.46 is kept as 32.5
    /// and scores 99675, which is better. Level 2 in 55.0 s scores 200000 - 550 = 199450, so the
    /// level outweighs the slower time. An equal score does not replace the record, and a defeat
    /// does not count however short its time.
    /// </summary>
    public static TheoryData<string, int, string, string, int, double, bool> LaterEnds => new()
    {
        // why, map level, isv, bt; the record's map level and time after it, and whether it is dated anew
        { "a slower win at the same level", 1, "1", "45.5", 1, 40.0, false },
        { "a win in the same time", 1, "1", "40.0", 1, 40.0, false },
        { "a faster win at the same level", 1, "1", "32.46", 1, 32.5, true },
        { "a defeat", 1, "0", "20.0", 1, 40.0, false },
        { "a slower win a level higher", 2, "1", "55.0", 2, 55.0, true },
        { "a defeat a level higher", 2, "0", "20.0", 1, 40.0, false },
    };

    [Theory]
    [MemberData(nameof(LaterEnds))]
    public async Task Only_a_win_that_betters_the_record_rewrites_it(string why, int mapLv, string isv, string bt, int recordLv, double recordTime, bool redated)
    {
        var session = await BattleSession.StartAsync(_server, "acct-rank-later");
        Assert.Equal(0, (await Win(session, "ea", "eda", 1, "40.0")).Rs());
        // Taken before the next Enter, which moves the clock on 60 s. The date of the first win
        // and that of a rewrite therefore differ.
        var first = _server.Clock.Seconds;

        Assert.Equal(0, (await Enter(session, "ea", mapLv)).Rs());
        var reply = await session.End("eda", Report(mapLv, isv == "1", bt));
        // An end that does not better the record is still accepted, so the reply is a success in
        // each case and only the record tells them apart.
        Assert.True(reply.Rs() == 0, $"{why}: {reply.Rs()} {reply.Msg()}");

        var record = _server.InStore(s => s.GetRankRecord("adventure", session.Client.UserNo))!;
        Assert.Equal(recordLv, record.MapLv);
        Assert.Equal(recordTime, record.BattleTime);
        // The stored score has to agree with the stored level and time; the formula itself is
        // checked against fixed numbers in the score theory below.
        Assert.Equal(StageRecords.Score(recordLv, recordTime), record.Score);
        // An untouched record keeps the date of the first win, so a date that moved on would
        // betray a rewrite with equal values.
        Assert.Equal(redated ? _server.Clock.Seconds : first, record.UpdDate);
    }

    [Fact]
    public async Task Equal_records_keep_the_older_account_first_in_every_list()
    {
        var older = await BattleSession.StartAsync(_server, "acct-rank-tie-1");
        var newer = await BattleSession.StartAsync(_server, "acct-rank-tie-2");
        // The newer account wins first: the order is by account, not by who got there first.
        Assert.Equal(0, (await Win(newer, "ea", "eda", 1, "40.0")).Rs());
        Assert.Equal(0, (await Win(older, "ea", "eda", 1, "40.0")).Rs());

        // Both players ask, since the lists must not favour the one who is asking: the order stays
        // the same and only the own rank differs, 24 or 25.
        foreach (var (client, rank) in new[] { (older.Client, 24), (newer.Client, 25) })
        {
            var top = await client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"));
            var rows = Rows(top);
            Assert.Equal(older.Client.UserNo, UserNo(rows[23]));
            Assert.Equal(newer.Client.UserNo, UserNo(rows[24]));
            Assert.Equal(rank, Own(top, "adventure").GetProperty("rank").GetInt32());
            var around = Rows(await client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalFrom4To95")));
            // Two equal scores still take two separate ranks, so the windows start at 20 and 21
            // and each player finds itself at index 4.
            Assert.Equal(rank - 4, around[0].GetProperty("rank").GetInt32());
            Assert.Equal(client.UserNo, UserNo(around[4]));
        }
    }

    /// <summary>
    /// The first rank shown is the player's own less four, but not below 1: rank 3 starts at 1,
    /// rank 6 at 2 and rank 25 at 21.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 6)]
    [InlineData(25, 21)]
    public async Task The_rows_around_a_player_start_up_to_four_above_it_wherever_it_stands(int rank, int firstRank)
    {
        var session = await BattleSession.StartAsync(_server, "acct-rank-around-" + rank.ToString(CultureInfo.InvariantCulture));
        // Read before the player has a record, so index rank - 1 holds the sample player that
        // stands at the wanted rank. Past the 24 samples the score is 1, which is below them all
        // and gives rank 25.
        var samples = Rows(await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100")));
        // Equal to the sample player it displaces: the player's account is the older, so it stands first.
        var score = rank <= samples.Count ? samples[rank - 1].GetProperty("score").GetInt64() : 1;
        _server.InStore(s =>
        {
            // Written straight to the store, because a battle could not reach a chosen score so
            // easily. The values after the score are the same for each rank, so the score alone
            // decides the place.
            s.PutRankRecord("adventure", session.Client.UserNo, new RankRecord(session.Client.UserNo, "", "English", score, 5, 60, 0));
            return 0;
        });

        var reply = await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalFrom4To95"));

        var rows = Rows(reply);
        // With 25 records in all, the window from firstRank to the end holds 26 - firstRank rows:
        // 25 from rank 1, and 5 from rank 21.
        Assert.Equal(Enumerable.Range(firstRank, 26 - firstRank), rows.Select(r => r.GetProperty("rank").GetInt32()));
        Assert.Equal(session.Client.UserNo, UserNo(rows[rank - firstRank]));
        Assert.Equal(rank, Own(reply, "adventure").GetProperty("rank").GetInt32());
        var scores = rows.Select(r => r.GetProperty("score").GetInt64()).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
    }

    /// <summary>
    /// Each entry spoils one value of an otherwise valid level 2 victory. The battle has run 60 s
    /// by the server's clock, so 90.5 s cannot be true, and "1,5" has a comma where the decimal
    /// point belongs.
    /// </summary>
    public static TheoryData<string, (string, string)[]> Refused => new()
    {
        { "a victory without the boss", [("bcnt", "0")] },
        { "a time longer than the battle", [("bt", "90.5")] },
        { "an unreadable time", [("bt", "1,5")] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_refused_end_leaves_the_ranking_rows_as_they_were(string why, (string, string)[] changes)
    {
        var session = await BattleSession.StartAsync(_server, "acct-rank-refused");
        Assert.Equal(0, (await Win(session, "ea", "eda", 1, "40.0")).Rs());
        Assert.Equal(0, (await Enter(session, "ea", 2)).Rs());
        // Taken after the second entry, so that whatever entering a stage writes is not blamed on
        // the refused end.
        var before = Stored(session);
        var listBefore = (await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"))).Res().GetProperty("ranks").GetRawText();

        // The changes follow the report's own pairs and repeat a key, so the case depends on the
        // later pair being the one that reaches the server. Untouched, this report would be a
        // level 2 win that betters the record.
        var reply = await session.End("eda", [.. Report(2, true, "20.0"), .. changes]);

        Assert.True(reply.Rs() > 0, why);
        Assert.Equal(before, Stored(session));
        var listAfter = (await session.Client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"))).Res().GetProperty("ranks").GetRawText();
        Assert.Equal(listBefore, listAfter);
    }

    [Fact]
    public async Task A_won_rifts_battle_makes_the_rifts_record_alone()
    {
        var session = await BattleSession.StartAsync(_server, "acct-rank-rifts");
        session.SetLevel(30);

        Assert.Equal(0, (await Win(session, "er", "edr", 1, "12.3")).Rs());

        var rifts = await session.Client.SendAsync("grri", ("lIdx", "0"), ("lType", "GlobalTop100"));
        var mine = Assert.Single(Rows(rifts), r => UserNo(r) == session.Client.UserNo);
        Assert.Equal(1, mine.GetProperty("map_lv").GetInt32());
        Assert.Equal(12.3, mine.GetProperty("battle_time").GetDouble());
        // Above every sample record of level 1 or below, under all of level 2.
        var own = Own(rifts, "rifts");
        Assert.Equal(mine.GetProperty("rank").GetInt32(), own.GetProperty("rank").GetInt32());
        Assert.Equal(Rows(rifts).Count(r => r.GetProperty("map_lv").GetInt32() >= 2) + 1, own.GetProperty("rank").GetInt32());
        // A mode never won has no stored record at all; the level 0 shown in replies is made up
        // when answering.
        Assert.Null(_server.InStore(s => s.GetRankRecord("adventure", session.Client.UserNo)));
    }

    /// <summary>
    /// The score is level * 100000 less the time in tenths of a second: 24 and 55.6 s give 2400000
    /// - 556 = 2399444. The deduction stops at 99999, so level 2 keeps at least 100001, one more
    /// than the 100000 of a level 1 win in no time.
    /// </summary>
    [Theory]
    [InlineData(24, 55.6, 2399444)]
    [InlineData(1, 0, 100000)]
    [InlineData(1, 132.1, 98679)]
    [InlineData(2, 9999.9, 100001)]
    [InlineData(2, 20000, 100001)]
    [InlineData(0, 0, 0)]
    public void A_higher_level_outranks_any_time_and_a_faster_time_breaks_a_tie(long mapLv, double battleTime, long score) =>
        Assert.Equal(score, StageRecords.Score(mapLv, battleTime));

    // Enters a stage, lets the battle run a minute and ends it as won in bt seconds.
    private async Task<JsonElement> Win(BattleSession session, string enter, string end, int mapLv, string bt)
    {
        // A refused entry fails here, at its cause; the reply of the end is left for the caller to
        // check.
        Assert.Equal(0, (await Enter(session, enter, mapLv)).Rs());
        return await session.End(end, Report(mapLv, true, bt));
    }

    private async Task<JsonElement> Enter(BattleSession session, string key, int mapLv)
    {
        var reply = await session.Enter(key, mapLv);
        // Moved on after the entry, so the battle is 60 s old when its end is reported. A reported
        // time has to fit in that minute, as the 55.0 s of the slowest win does.
        _server.Clock.Advance(TimeSpan.FromSeconds(60));
        return reply;
    }

    // A report the first stages allow: level 1 brings its final wave at 30 kills, level 2 is a boss alone.
    private static (string, string)[] Report(int mapLv, bool won, string bt) =>
        [("isv", won ? "1" : "0"), ("bt", bt), ("ncnt", won && mapLv == 1 ? "30" : "0"), ("bcnt", won ? "1" : "0")];

    /// <summary>
    /// Joins the player's own rows and its ranking rows into one text, so that a single comparison
    /// notices a change in either.
    /// </summary>
    private string Stored(BattleSession session) =>
        _server.InStore(s => s.DescribeUser(session.Client.UserNo) + s.DescribeRankingsAndCoupons(session.Client.UserNo));

    private static List<JsonElement> Rows(JsonElement reply) => [.. reply.Res().GetProperty("ranks").EnumerateArray()];

    /// <summary>
    /// The asking player's own entry is sent apart from the rows, so it can be read even when the
    /// player is not listed.
    /// </summary>
    private static JsonElement Own(JsonElement reply, string mode) => reply.Res().GetProperty("user").GetProperty("rankInfo").GetProperty(mode);

    private static long UserNo(JsonElement row) => row.GetProperty("user_no").GetInt64();
}
