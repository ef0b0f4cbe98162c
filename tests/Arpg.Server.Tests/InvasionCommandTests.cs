/*
 * Drives the invasion mode, in which one player attacks another's line-up for score, through the
 * commands a client sends, and checks both the replies and what the server stores. A fight has a
 * fixed order: givu picks an opponent, eiv takes a ticket and marks the entry, and ediv reports
 * the result, moves both scores and writes the log that giai and gidi return. Tests advance the
 * server's clock by hand to reach its time limits. Refusal tests compare a snapshot of the stored
 * state from before and after the command. The last theories call the rule functions directly.
 */
using System.Text.Json;
using Arpg.Server.Invasion;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

// Each test moves the clock, spends tickets or changes scores, so each gets its own server.
public class InvasionCommandTests : IAsyncLifetime
{
    /// <summary>
    /// Name of the stored counter that the two-account test moves on to keep computer opponents out
    /// of the search.
    /// </summary>
    private const string ComputerOpponents = "invasion_computer_opponents";

    /// <summary>
    /// The guard numbers used below, such as 10001 and 103, depend on the rows in this content
    /// folder.
    /// </summary>
    private readonly ServerFixture _server = new() { ContentFolder = "fixture-content/invasion" };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case and awaits this first, so the
    /// rows of a theory do not share a server either.
    /// </summary>
    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Giai_answers_the_season_the_rank_line_and_an_empty_log_at_first()
    {
        var session = await Player("acct-giai");

        var reply = await session.Client.SendAsync("giai", ("lIdx", "0"));

        Assert.Equal(0, reply.Rs());
        var season = reply.Res().GetProperty("seasonInfo");
        // The expected season comes from the same rule and the same clock as the server's answer,
        // so the test does not depend on a fixed date.
        var (number, end) = InvasionRules.Season(_server.Clock.Seconds);
        Assert.Equal((number, end), (season.GetProperty("season").GetInt64(), season.GetProperty("end_date").GetInt64()));
        Assert.Empty(reply.Res().GetProperty("logs").EnumerateArray());
        var rank = reply.UpdatedUser().GetProperty("rankInfo").GetProperty("invasion");
        // A new player starts at score 1000, which is tier 3, and ranks first while nobody else
        // has been drawn into the season.
        Assert.Equal((1000, 3, 1), (rank.GetProperty("score").GetInt32(), rank.GetProperty("tier").GetInt32(), rank.GetProperty("rank").GetInt32()));
    }

    /// <summary>
    /// The setup name picks the state built in the switch below. In isRef, "0" is a plain search
    /// and "1" asks to exchange the current opponent; "2" and a missing field are both refused with
    /// 126.
    /// </summary>
    public static TheoryData<string, string, int, int> GivuRefusals => new()
    {
        // case, isRef, rs, mn
        { "locked", "0", 22, 60 },
        { "unreadable", "2", 1, 126 },
        { "missing", "", 1, 126 },
        { "no-ticket", "0", 21, 51 },
        { "too-early", "1", 40, 58 },
        { "entered", "1", 40, 59 },
    };

    [Theory]
    [MemberData(nameof(GivuRefusals))]
    public async Task Givu_refuses_and_changes_nothing(string setup, string isRef, int rs, int mn)
    {
        var session = await Player("acct-givu-" + setup);
        switch (setup)
        {
            case "locked":
                // Player has already set level 15, so this puts the account one level short of
                // what the mode needs.
                session.SetProgress("adventure", 14);
                break;
            case "no-ticket":
                session.Change("battleInfo", b => b["invasion"]!["ticket"] = 0);
                break;
            case "too-early":
                Assert.Equal(0, (await Givu(session, "0")).Rs());
                // The exchange opens 60 seconds after the search, so 59 is the last whole second
                // at which it must be refused.
                _server.Clock.Advance(TimeSpan.FromSeconds(59));
                break;
            case "entered":
                Assert.Equal(0, (await Givu(session, "0")).Rs());
                Assert.Equal(0, (await session.Client.SendAsync("eiv")).Rs());
                // The wait goes well past the refresh date, so the refusal can only come from the
                // paid entry and not from the time limit that "too-early" covers.
                _server.Clock.Advance(TimeSpan.FromSeconds(120));
                break;
        }

        // The snapshot must come after the setup, which itself changes rows, and directly before
        // the command under test.
        var before = Everything(session);

        // An empty isRef means the field is left out of the request, not sent as an empty value.
        var reply = isRef == "" ? await session.Client.SendAsync("givu") : await Givu(session, isRef);

        StageEntryTests.AssertRefused(reply, rs, mn);
        Assert.Equal(before, Everything(session));
    }

    [Fact]
    public async Task Givu_finds_a_computer_opponent_near_the_score_with_only_what_the_client_reads()
    {
        var session = await Player("acct-find");

        var reply = await Givu(session, "0");

        Assert.Equal(0, reply.Rs());
        var vs = reply.Res().GetProperty("vsUser");
        Assert.NotEqual(session.Client.UserNo, vs.GetProperty("user_no").GetInt64());
        Assert.False(string.IsNullOrEmpty(vs.GetProperty("nick").GetString()));
        Assert.Equal(3, vs.GetProperty("map_no").GetInt32());
        var lineUp = vs.GetProperty("battleInfo").GetProperty("invasion");
        Assert.Equal(10001, lineUp.GetProperty("guard_1").GetInt32());
        Assert.Equal(103, lineUp.GetProperty("guard_2").GetInt32());
        var score = vs.GetProperty("rankInfo").GetProperty("invasion").GetProperty("score").GetInt32();
        // The opponent must lie within 80 points of the searcher's starting score of 1000.
        Assert.InRange(score, 920, 1080);
        Assert.True(vs.GetProperty("unitInfo").GetProperty("qix").GetProperty("lv").GetInt32() > 1);
        var keys = vs.EnumerateObject().Select(p => p.Name).Order(StringComparer.Ordinal).ToList();
        // The sorted key list must match exactly, so a field added to the opponent's data fails
        // here until it is listed. This keeps other stored data of that player out of the reply.
        Assert.Equal(["battleInfo", "costumeSets", "costumes", "items", "map_no", "nick", "rankInfo", "unitInfo", "user_no"], keys);
        Assert.Equal(_server.Clock.Seconds + 60, reply.UpdatedUser().GetProperty("battleInfo").GetProperty("invasion").GetProperty("refresh_date").GetInt64());
    }

    [Fact]
    public async Task An_exchange_after_the_refresh_date_brings_another_opponent_and_a_paid_entry_keeps_its_own()
    {
        var session = await Player("acct-exchange");
        var first = VsNo(await Givu(session, "0"));
        // Exactly 60 seconds is enough: the exchange is allowed at the refresh date itself, not
        // only after it.
        _server.Clock.Advance(TimeSpan.FromSeconds(60));

        var second = VsNo(await Givu(session, "1"));

        Assert.NotEqual(first, second);
        Assert.Equal(0, (await session.Client.SendAsync("eiv")).Rs());
        // A plain search is still answered during a paid entry and returns the opponent already
        // paid for, while an exchange in that state is refused with 59.
        Assert.Equal(second, VsNo(await Givu(session, "0")));
    }

    [Fact]
    public async Task A_new_search_before_the_refresh_date_answers_the_current_opponent_again()
    {
        var session = await Player("acct-search-again");
        var first = VsNo(await Givu(session, "0"));
        _server.Clock.Advance(TimeSpan.FromSeconds(59));

        var again = await Givu(session, "0");

        Assert.Equal(first, VsNo(again));
        // The repeated search does not restart the wait. With 59 of the 60 seconds gone, the
        // refresh date is still the first one, one second ahead.
        Assert.Equal(_server.Clock.Seconds + 1, again.UpdatedUser().GetProperty("battleInfo").GetProperty("invasion").GetProperty("refresh_date").GetInt64());
    }

    [Fact]
    public async Task Eiv_needs_an_opponent_and_takes_one_ticket_once_per_entry()
    {
        var session = await Player("acct-eiv");
        var before = Everything(session);
        // Without a search there is no opponent to enter against, and the refusal must not cost a
        // ticket.
        StageEntryTests.AssertRefused(await session.Client.SendAsync("eiv"), 40, 140);
        Assert.Equal(before, Everything(session));

        await Givu(session, "0");
        var first = await session.Client.SendAsync("eiv");
        // The second eiv repeats an entry that is already paid, as a client might after a lost
        // reply.
        var again = await session.Client.SendAsync("eiv");

        Assert.Equal(0, first.Rs());
        var invasion = first.UpdatedUser().GetProperty("battleInfo").GetProperty("invasion");
        Assert.Equal((4, 1), (invasion.GetProperty("ticket").GetInt32(), invasion.GetProperty("is_enter").GetInt32()));
        // Still 4 and not 3: the repeat is answered from the open entry and takes no second
        // ticket.
        Assert.Equal(4, again.UpdatedUser().GetProperty("battleInfo").GetProperty("invasion").GetProperty("ticket").GetInt32());
    }

    [Fact]
    public async Task Eiv_without_a_ticket_or_paid_entry_is_refused_and_changes_nothing()
    {
        var session = await Player("acct-eiv-empty");
        await Givu(session, "0");
        // The tickets are emptied only after the search, because givu itself refuses a player who
        // has none.
        session.Change("battleInfo", b => b["invasion"]!["ticket"] = 0);
        var before = Everything(session);

        StageEntryTests.AssertRefused(await session.Client.SendAsync("eiv"), 21, 51);

        Assert.Equal(before, Everything(session));
    }

    /// <summary>
    /// A result needs a paid entry: neither a fresh account nor one that has only found an opponent
    /// may report one. A claimed win also has to wait until 10 seconds after eiv.
    /// </summary>
    public static TheoryData<string, string, int, int> EdivRefusals => new()
    {
        // case, isv, rs, mn
        { "never-entered", "0", 23, 124 },
        { "only-found", "1", 23, 124 },
        { "too-soon", "1", 24, 125 },
        { "unreadable", "yes", 1, 126 },
    };

    [Theory]
    [MemberData(nameof(EdivRefusals))]
    public async Task Ediv_refuses_and_changes_nothing(string setup, string isv, int rs, int mn)
    {
        var session = await Player("acct-ediv-" + setup);
        if (setup != "never-entered")
        {
            await Givu(session, "0");
        }

        if (setup is "too-soon" or "unreadable")
        {
            await session.Client.SendAsync("eiv");
            // One second short of the 10 that a win needs. The won-fight test waits exactly 10 and
            // is accepted.
            _server.Clock.Advance(TimeSpan.FromSeconds(9));
        }

        var before = Everything(session);

        StageEntryTests.AssertRefused(await session.Client.SendAsync("ediv", ("isv", isv)), rs, mn);

        Assert.Equal(before, Everything(session));
    }

    [Fact]
    public async Task A_won_fight_moves_both_scores_by_the_rule_writes_the_log_and_allows_the_next_search_at_once()
    {
        var session = await Player("acct-win");
        var vs = await Givu(session, "0");
        var vsNo = VsNo(vs);
        // The opponent's score is kept from the search reply, since the fight changes it and the
        // expected result is worked out from the old value.
        var vsScore = vs.Res().GetProperty("vsUser").GetProperty("rankInfo").GetProperty("invasion").GetProperty("score").GetInt64();
        await session.Client.SendAsync("eiv");
        _server.Clock.Advance(TimeSpan.FromSeconds(10));

        var end = await session.Client.SendAsync("ediv", ("isv", "1"));

        Assert.Equal(0, end.Rs());
        Assert.Equal(1, end.Res().GetProperty("isv").GetInt32());
        // The expected scores come from the server's own rule, so this test proves that they reach
        // the reply, the store, the log and the leaderboard. The arithmetic itself is pinned by
        // Fight_scores_follow_the_stated_rule.
        var (atk, def) = InvasionRules.AfterFight(1000, vsScore, attackerWon: true);
        var rwds = end.Res().GetProperty("@rwds");
        Assert.Equal(1000, rwds.GetProperty("beforeRankInfo").GetProperty("score").GetInt64());
        Assert.Equal(atk, rwds.GetProperty("rankInfo").GetProperty("score").GetInt64());
        Assert.Equal(atk, end.UpdatedUser().GetProperty("rankInfo").GetProperty("invasion").GetProperty("score").GetInt64());
        var invasion = end.UpdatedUser().GetProperty("battleInfo").GetProperty("invasion");
        Assert.Equal((0, 1), (invasion.GetProperty("is_enter").GetInt32(), invasion.GetProperty("atk_win").GetInt32()));
        // The loser's new score is read from the store, because the ediv reply is only checked for
        // the attacker's side.
        Assert.Equal(def, _server.InStore(s => s.GetInvasionScore(vsNo)));

        var log = Assert.Single((await session.Client.SendAsync("giai", ("lIdx", "0"))).Res().GetProperty("logs").EnumerateArray());
        Assert.Equal(1, log.GetProperty("atk_victory").GetInt32());
        Assert.Equal((1000L, atk), (log.GetProperty("atk_user").GetProperty("before_score").GetInt64(), log.GetProperty("atk_user").GetProperty("score").GetInt64()));
        Assert.Equal((vsScore, def), (log.GetProperty("def_user").GetProperty("before_score").GetInt64(), log.GetProperty("def_user").GetProperty("score").GetInt64()));
        // Only 10 seconds have passed since the search, so this exchange would be too early if the
        // finished fight had not lifted the 60-second wait.
        Assert.Equal(0, (await Givu(session, "1")).Rs());

        // The season's leaderboard follows the fight: both sides with their new scores, ranked among the rest.
        var board = (await session.Client.SendAsync("giri", ("lIdx", "0"))).Res().GetProperty("ranks").EnumerateArray().ToList();
        var mine = Assert.Single(board, r => r.GetProperty("user_no").GetInt64() == session.Client.UserNo);
        Assert.Equal(atk, mine.GetProperty("score").GetInt64());
        // A rank is one more than the number of strictly higher scores, so players with equal
        // scores share it. With two players above, the rank is 3.
        Assert.Equal(1 + board.Count(r => r.GetProperty("score").GetInt64() > atk), mine.GetProperty("rank").GetInt32());
        Assert.Equal(def, board.Single(r => r.GetProperty("user_no").GetInt64() == vsNo).GetProperty("score").GetInt64());
    }

    [Fact]
    public async Task A_saved_line_up_is_what_a_second_account_fights_and_its_defence_log_shows_the_attack()
    {
        // Moving this counter on before anyone searches leaves no computer opponents to find. The
        // defender's lone search is therefore refused with 142, and the attacker can only meet the
        // defender.
        _server.InStore(s => s.NextCounter(ComputerOpponents));
        var defender = await Player("acct-defender");
        var alone = Everything(defender);
        StageEntryTests.AssertRefused(await Givu(defender, "0"), 40, 142);
        Assert.Equal(alone, Everything(defender));

        var saved = await defender.Client.SendAsync("sids", ("iPage", "2"), ("sPage", "3"), ("guard1", "10001"), ("guard2", "103"));
        Assert.Equal(0, saved.Rs());
        var lineUp = saved.UpdatedUser().GetProperty("battleInfo").GetProperty("invasion");
        Assert.Equal((2, 3, 10001, 103), (lineUp.GetProperty("i_page").GetInt32(), lineUp.GetProperty("s_page").GetInt32(), lineUp.GetProperty("guard_1").GetInt32(), lineUp.GetProperty("guard_2").GetInt32()));

        var attacker = await Player("acct-attacker");
        var vs = (await Givu(attacker, "0")).Res().GetProperty("vsUser");
        Assert.Equal(defender.Client.UserNo, vs.GetProperty("user_no").GetInt64());
        Assert.Equal((2, 3), (vs.GetProperty("battleInfo").GetProperty("invasion").GetProperty("i_page").GetInt32(), vs.GetProperty("battleInfo").GetProperty("invasion").GetProperty("s_page").GetInt32()));
        await attacker.Client.SendAsync("eiv");
        // A loss is accepted at once, with no advance of the clock after eiv; the 10-second wait
        // applies to a claimed win.
        Assert.Equal(0, (await attacker.Client.SendAsync("ediv", ("isv", "0"))).Rs());

        var log = Assert.Single((await defender.Client.SendAsync("gidi", ("lIdx", "0"))).Res().GetProperty("logs").EnumerateArray());
        Assert.Equal(0, log.GetProperty("atk_victory").GetInt32());
        Assert.Equal(attacker.Client.UserNo, log.GetProperty("atk_user").GetProperty("user_no").GetInt64());
        // Both players start at 1000, and a successful defence between equal scores earns 5
        // points.
        Assert.Equal((1000L, 1005L), (log.GetProperty("def_user").GetProperty("before_score").GetInt64(), log.GetProperty("def_user").GetProperty("score").GetInt64()));
        // The defender sent no command for this fight, so the count is read from the stored record
        // that the attacker's ediv updated.
        Assert.Equal(1, defender.Record("battleInfo")["invasion"]!["def_win"]!.GetValue<long>());
    }

    /// <summary>
    /// Each row breaks one rule: the level, a page number, a guard that does not fit its slot, or
    /// an unreadable field. Page 0 and skill page 4 give 123, a wrong guard gives 141 and an empty
    /// field gives 126. Swapping kinds also fails, since 103 fits only slot 2 and 10001 only slot
    /// 1.
    /// </summary>
    public static TheoryData<int, string, string, string, string, int, int> SidsRefusals => new()
    {
        // clear level, iPage, sPage, guard1, guard2, rs, mn
        { 14, "1", "1", "10001", "103", 22, 60 },
        { 15, "0", "1", "10001", "103", 1, 123 },
        { 15, "1", "4", "10001", "103", 1, 123 },
        { 15, "1", "1", "103", "103", 40, 141 },
        { 15, "1", "1", "10001", "10001", 40, 141 },
        { 15, "1", "1", "10004", "103", 40, 141 },
        { 15, "1", "1", "0", "103", 40, 141 },
        { 15, "1", "1", "10001", "", 1, 126 },
    };

    [Theory]
    [MemberData(nameof(SidsRefusals))]
    public async Task Sids_refuses_pages_and_guards_that_are_not_allowed_and_changes_nothing(int clear, string iPage, string sPage, string guard1, string guard2, int rs, int mn)
    {
        var session = await Player("acct-sids-" + string.Join('-', clear, iPage, sPage, guard1, guard2));
        // Overrides the level 15 set by Player, so the first row can test the locked mode.
        session.SetProgress("adventure", clear);
        var before = Everything(session);

        var reply = await session.Client.SendAsync("sids", ("iPage", iPage), ("sPage", sPage), ("guard1", guard1), ("guard2", guard2));

        StageEntryTests.AssertRefused(reply, rs, mn);
        Assert.Equal(before, Everything(session));
    }

    /// <summary>
    /// The cleared level must reach the guard's row: 10001 is refused at level 2 and allowed at 3,
    /// and 103 needs level 1. Slot decides the kind, so 10001 fails in slot 2. Even level 99 does
    /// not open 10004 or 101.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 10001, false)]
    [InlineData(3, 1, 10001, true)]
    [InlineData(3, 2, 10001, false)]
    [InlineData(99, 1, 10004, false)]
    [InlineData(1, 2, 103, true)]
    [InlineData(0, 2, 103, false)]
    [InlineData(99, 2, 101, false)]
    public void A_guard_is_a_boss_of_a_cleared_non_final_row_of_its_kind(int clear, int slot, int monsterNo, bool allowed) =>
        Assert.Equal(allowed, InvasionGuards.IsCandidate(FixtureRows(), clear, slot, monsterNo));

    /// <summary>
    /// A win over an equal gives 20 points, over a defender 400 higher 40, and over one 400 lower
    /// only 5. The beaten defender loses half the gain, rounded down, so 5 costs 2. A failed attack
    /// costs 10 and gives the defender 5. Scores stop at zero: 4 minus 10 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, 1020, 990)]
    [InlineData(1000, 1400, true, 1040, 1380)]
    [InlineData(1400, 1000, true, 1405, 998)]
    [InlineData(1000, 1000, false, 990, 1005)]
    [InlineData(4, 0, false, 0, 5)]
    [InlineData(0, 2, true, 20, 0)]
    public void Fight_scores_follow_the_stated_rule(long attacker, long defender, bool won, long attackerAfter, long defenderAfter) =>
        Assert.Equal((attackerAfter, defenderAfter), InvasionRules.AfterFight(attacker, defender, won));

    /// <summary>
    /// Tier 1 covers scores below 900, and each further 100 points adds a tier: 2899 is 19 full
    /// steps above 900, which gives 2 + 19 = 21. Tier 22 is still the answer at 9000, so the rise
    /// stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(899, 1)]
    [InlineData(900, 2)]
    [InlineData(1000, 3)]
    [InlineData(2899, 21)]
    [InlineData(9000, 22)]
    public void Tiers_rise_one_per_hundred_points(long score, int tier) => Assert.Equal(tier, InvasionRules.Tier(score));

    /// <summary>
    /// Takes the rows from the running server's services, so the guard rule is tested against the
    /// content the commands use. It works only once InitializeAsync has started the server.
    /// </summary>
    private Content.ConfigRows FixtureRows() =>
        _server.Server.Services.GetService(typeof(Content.ServerContent)) is Content.ServerContent content ? content.Rows : throw new InvalidOperationException("No content.");

    /// <summary>
    /// Level 15 is the lowest that opens the mode; tests of the lock lower it afterwards.
    /// </summary>
    private async Task<BattleSession> Player(string account)
    {
        var session = await BattleSession.StartAsync(_server, account);
        session.SetProgress("adventure", 15);
        return session;
    }

    private static Task<JsonElement> Givu(BattleSession session, string isRef) => session.Client.SendAsync("givu", ("isRef", isRef));

    private static long VsNo(JsonElement reply) => reply.Res().GetProperty("vsUser").GetProperty("user_no").GetInt64();

    // The player's rows and every row across accounts: scores, logs, counters and the accounts themselves.
    private string Everything(BattleSession session) => session.Stored() + _server.InStore(s => s.DescribeInvasion()) + _server.Counts();
}
