/*
 * Tests how a battle is ended through "eda" and "edr": what a plausible report earns and which
 * reports are refused. A test starts a BattleSession, enters a stage, moves the clock forward and
 * then reports the result. An end needs an open entry of the same ladder, and the reported time is
 * held against the time since that entry, so the order of these steps matters. Rewards are checked
 * in the reply and progress in the store as well. Refusals are checked by comparing the stored
 * state before and after.
 */
using System.Text.Json;
using Arpg.Server.Tests.Support;
using static Arpg.Server.Tests.StageEntryTests;

namespace Arpg.Server.Tests;

// The battle fixture: Adventure stage 1 is a normal stage of 4 areas whose groups field at most 4
// monsters per area (1 of them a champion), 30 kills bring the final wave, and at level 1 a normal kill
// gives 2 experience, a champion 20 and the boss 60. Stage 2 is a final stage with two boss drops.
public class StageEndTests : IAsyncLifetime
{
    /// <summary>
    /// The reported experience is exactly what these kills are worth at level 1: 20 normal at 2,
    /// one champion at 20 and one boss at 60 make 120. The time of 25.3 seconds fits within the 30
    /// that Entered lets pass.
    /// </summary>
    private static readonly (string, string)[] Victory =
        [("isv", "1"), ("bt", "25.3"), ("aexp", "120"), ("ncnt", "20"), ("ccnt", "1"), ("bcnt", "1"), ("dit", "2")];

    private readonly ServerFixture _server = new() { ContentFolder = "fixture-content/battle" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Eda_victory_gives_the_kills_experience_a_piece_per_champion_box_and_clears_the_stage()
    {
        var session = await Entered("ea", 1);

        var reply = await session.End("eda", Victory);

        Assert.Equal(0, reply.Rs());
        Assert.Equal(1, reply.Res().GetProperty("isv").GetInt32());
        // The order counts here and in the other tests: experience comes first and the items
        // follow it.
        var rewards = reply.Res().GetProperty("@rwds").EnumerateArray().ToList();
        Assert.Equal(2, rewards.Count);
        Assert.Equal("Exp", rewards[0].GetProperty("rwd_type").GetString());
        Assert.Equal(2, rewards[0].GetProperty("rwd_no").GetInt32());
        Assert.Equal(120, rewards[0].GetProperty("rwd_cnt").GetInt32());
        var box = rewards[1];
        Assert.Equal("Item", box.GetProperty("rwd_type").GetString());
        Assert.Equal(3, box.GetProperty("rwd_no").GetInt32());
        // isChamAdd marks a piece from a champion's box; the boss drops of a final stage do not
        // carry it.
        Assert.Equal(1, box.GetProperty("isChamAdd").GetInt32());
        var item = box.GetProperty("item");
        Assert.Equal("Equipment", item.GetProperty("i_type").GetString());
        Assert.Equal(2, item.GetProperty("grade").GetInt32());
        // The grade follows the box's dit of 2, and either listed piece of that grade may come
        // out.
        Assert.Contains(item.GetProperty("i_no").GetInt32(), new[] { 1002, 2002 });

        var user = reply.UpdatedUser();
        var adventure = user.GetProperty("battleInfo").GetProperty("adventure");
        Assert.Equal(1, adventure.GetProperty("clear_map_lv").GetInt32());
        Assert.Equal(0, adventure.GetProperty("is_enter").GetInt32());
        // 120 experience at level 1 (100 needed): level 2 with 20 over, and the level's points.
        var qix = user.GetProperty("unitInfo").GetProperty("qix");
        Assert.Equal(2, qix.GetProperty("lv").GetInt32());
        Assert.Equal(20, qix.GetProperty("exp").GetInt32());
        Assert.Equal(5, qix.GetProperty("stats_point").GetInt32());
        Assert.Equal(1, qix.GetProperty("skill_point_2").GetInt32());
        // The update lists only the new piece rather than the whole bag, and its idx ties it to
        // the reward entry.
        var listed = Assert.Single(user.GetProperty("items").EnumerateArray());
        Assert.Equal(item.GetProperty("idx").GetInt64(), listed.GetProperty("idx").GetInt64());

        // Fetches the user's items again to show that the piece was stored. Some entries on that
        // page may have no idx, hence the TryGetProperty.
        var page4 = (await session.Client.SendAsync("gud", ("step", "4"))).Res().GetProperty("user").GetProperty("items");
        Assert.Contains(page4.EnumerateArray(), i => i.TryGetProperty("idx", out var idx) && idx.GetInt64() == item.GetProperty("idx").GetInt64());
        Assert.Equal(1, session.Adventure["clear_map_lv"]!.GetValue<long>());
        Assert.Equal(2, session.Record("qix")["lv"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_battle_ends_once()
    {
        var session = await Entered("ea", 1);
        Assert.Equal(0, (await session.End("eda", Victory)).Rs());
        var before = session.Stored();

        // The first end closed the entry, so the same report now gets the answer for having no
        // entry at all. This keeps a repeated request from paying twice.
        AssertRefused(await session.End("eda", Victory), 23, 124);

        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task Eda_without_an_entry_is_refused_and_changes_nothing()
    {
        var session = await BattleSession.StartAsync(_server);
        var before = session.Stored();

        // Nothing was entered, so neither ladder has an entry to close.
        AssertRefused(await session.End("eda"), 23, 124);
        AssertRefused(await session.End("edr"), 23, 124);

        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task A_defeat_gives_the_kills_experience_and_the_boxes_but_clears_nothing()
    {
        var session = await Entered("ea", 1);

        // Five normal kills and one champion are worth 5 × 2 + 20 = 30, below the 100 needed for
        // level 2.
        var reply = await session.End("eda", ("ncnt", "5"), ("ccnt", "1"), ("aexp", "30"), ("dit", "1"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(0, reply.Res().GetProperty("isv").GetInt32());
        var rewards = reply.Res().GetProperty("@rwds").EnumerateArray().ToList();
        Assert.Equal(30, rewards[0].GetProperty("rwd_cnt").GetInt32());
        Assert.Equal(1, rewards[1].GetProperty("item").GetProperty("grade").GetInt32());
        var adventure = reply.UpdatedUser().GetProperty("battleInfo").GetProperty("adventure");
        Assert.Equal(0, adventure.GetProperty("clear_map_lv").GetInt32());
        // A defeat closes the entry just as a victory does, so it cannot be reported again as a
        // win.
        Assert.Equal(0, adventure.GetProperty("is_enter").GetInt32());
        var qix = reply.UpdatedUser().GetProperty("unitInfo").GetProperty("qix");
        Assert.Equal(1, qix.GetProperty("lv").GetInt32());
        Assert.Equal(30, qix.GetProperty("exp").GetInt32());
    }

    [Fact]
    public async Task The_experience_granted_is_the_servers_own_count_of_the_kills()
    {
        var session = await Entered("ea", 1);

        // Five normal kills are worth 10, and that is granted although the report says 3. A claim
        // below the server's count is accepted and ignored, while one above it is refused, as the
        // 121 against 120 in Implausible shows.
        var reply = await session.End("eda", ("ncnt", "5"), ("aexp", "3"));

        Assert.Equal(10, reply.Res().GetProperty("@rwds")[0].GetProperty("rwd_cnt").GetInt32());
    }

    [Fact]
    public async Task A_final_stage_victory_adds_the_boss_drops_and_a_replay_clears_nothing_more()
    {
        var session = await BattleSession.StartAsync(_server);
        // Stage 2 opens only once level 1 is cleared, so the progress is set directly.
        session.SetProgress("adventure", 1);
        Assert.Equal(0, (await session.Enter("ea", 2)).Rs());
        _server.Clock.Advance(TimeSpan.FromSeconds(60));

        var reply = await session.End("eda", ("isv", "1"), ("bt", "40"), ("bcnt", "1"), ("aexp", "95"));

        Assert.Equal(0, reply.Rs());
        var rewards = reply.Res().GetProperty("@rwds").EnumerateArray().ToList();
        Assert.Equal(95, rewards[0].GetProperty("rwd_cnt").GetInt32());
        // The stage's only weighted grade is 5, and the Item row of piece 1005 names it.
        Assert.Equal(2, rewards.Count(r => r.TryGetProperty("item", out _)));
        // The first entry is the experience. Boss drops have rwd_no 4 and no isChamAdd, which
        // tells them apart from a champion's box with rwd_no 3.
        Assert.All(rewards.Skip(1), r =>
        {
            Assert.Equal(4, r.GetProperty("rwd_no").GetInt32());
            Assert.Equal(5, r.GetProperty("item").GetProperty("grade").GetInt32());
            Assert.False(r.TryGetProperty("isChamAdd", out _));
        });
        Assert.Equal(2, session.Adventure["clear_map_lv"]!.GetValue<long>());

        // With progress already at 5, winning level 2 again must leave 5 in place; writing the
        // level just played would lose progress.
        session.SetProgress("adventure", 5);
        Assert.Equal(0, (await session.Enter("ea", 2)).Rs());
        _server.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(0, (await session.End("eda", ("isv", "1"), ("bt", "40"), ("bcnt", "1"))).Rs());
        Assert.Equal(5, session.Adventure["clear_map_lv"]!.GetValue<long>());
    }

    /// <summary>
    /// Each report can be read but contradicts the stage or itself, and most lie just past a bound.
    /// Four areas of at most 4 monsters field 16, so 17 normal kills are too many, and at one
    /// champion per area 5 champions are too many. Those rows set bt to 1 because the ceiling
    /// depends on time: the 20 normal kills in Victory pass at 25.3 seconds. The last row claims
    /// 121 experience for kills worth 120.
    /// </summary>
    public static TheoryData<string, (string, string)[]> Implausible => new()
    {
        { "beyond the limit", [("bt", "150.3")] },
        { "beyond the battle's own limit", [("bt", "30"), ("mbt", "20")] },
        { "negative time", [("bt", "-1")] },
        { "three boxes at difficulty 1", [("ccnt", "3"), ("aexp", "0"), ("dit", "1|2|3")] },
        { "a box of grade 6", [("ccnt", "1"), ("dit", "6")] },
        { "a box of grade 0", [("ccnt", "1"), ("dit", "0")] },
        { "a box of a grade the stage does not drop", [("ccnt", "1"), ("dit", "5")] },
        { "more boxes than champions", [("ccnt", "1"), ("dit", "1|1")] },
        { "more kills than the maps field", [("bt", "1"), ("ncnt", "17")] },
        { "more champions than the maps field", [("bt", "1"), ("ccnt", "5")] },
        { "event kills without an event", [("ncnt", "3"), ("ecnt", "1")] },
        { "two final kills of one boss", [("bcnt", "2")] },
        { "a victory without the boss", [("isv", "1"), ("ncnt", "30")] },
        { "a victory before the final wave", [("isv", "1"), ("ncnt", "29"), ("bcnt", "1")] },
        { "more experience than the kills", [("ncnt", "20"), ("ccnt", "1"), ("bcnt", "1"), ("aexp", "121")] },
    };

    [Theory]
    [MemberData(nameof(Implausible))]
    public async Task Eda_refuses_a_result_the_battle_could_not_have_had_and_changes_nothing(string why, (string, string)[] report)
    {
        var session = await Entered("ea", 1);
        var before = session.Stored();

        var reply = await session.End("eda", report);

        // Assert.True is used so that a failure names the case and shows the server's own message.
        Assert.True(reply.Rs() == 24, $"{why}: {reply.Rs()} {reply.Msg()}");
        Assert.Equal(125, reply.Mn());
        Assert.False(reply.Res().TryGetProperty("@upds", out _));
        Assert.Equal(before, session.Stored());
    }

    /// <summary>
    /// These values fail while being read and answer 1 and 126, before the 24 and 125 of an
    /// implausible result. The two differ by parameter: a negative ncnt is unreadable, whereas a
    /// negative bt is read as a number and refused as implausible.
    /// </summary>
    [Theory]
    [InlineData("bt", "NaN")]
    [InlineData("bt", "Infinity")]
    [InlineData("bt", "1,5")]
    [InlineData("isv", "true")]
    [InlineData("ncnt", "-1")]
    [InlineData("aexp", "1.5")]
    [InlineData("dit", "1||2")]
    [InlineData("dit", "a")]
    [InlineData("ecnt", BattleSession.Omit)]
    public async Task Eda_refuses_an_unreadable_parameter_and_changes_nothing(string key, string value)
    {
        var session = await Entered("ea", 1);
        var before = session.Stored();

        AssertRefused(await session.End("eda", (key, value)), 1, 126);

        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task A_battle_cannot_last_longer_than_the_time_since_its_entry()
    {
        var session = await BattleSession.StartAsync(_server);
        Assert.Equal(0, (await session.Enter("ea", 1)).Rs());
        _server.Clock.Advance(TimeSpan.FromSeconds(10));
        var before = session.Stored();

        // Ten seconds have passed since the entry: 12.5 is refused and 11.9 accepted, so the slack
        // ends somewhere between 1.9 and 2.5 seconds. The accepted report uses the same entry,
        // which shows that a refusal leaves the battle open.
        AssertRefused(await session.End("eda", ("bt", "12.5")), 24, 125);
        Assert.Equal(before, session.Stored());

        // Whole server seconds and the reply's way back leave a little slack.
        Assert.Equal(0, (await session.End("eda", ("bt", "11.9"))).Rs());
    }

    [Fact]
    public async Task The_tick_that_times_out_may_read_just_above_the_limit()
    {
        // 200 seconds pass so that the time since entry cannot be the reason for a refusal. A
        // reading of 150.1 is accepted here, while Implausible has 150.3 refused.
        var session = await Entered("ea", 1, TimeSpan.FromSeconds(200));

        Assert.Equal(0, (await session.End("eda", ("bt", "150.1"))).Rs());
    }

    [Fact]
    public async Task Above_difficulty_six_a_battle_may_drop_three_boxes_and_no_more()
    {
        var session = await BattleSession.StartAsync(_server);
        // Progress 24 opens level 25, the next one up.
        session.SetProgress("adventure", 24);
        Assert.Equal(0, (await session.Enter("ea", 25)).Rs());
        _server.Clock.Advance(TimeSpan.FromSeconds(60));
        var before = session.Stored();

        // The grades are ones the later report has accepted, and there are as many champions as
        // boxes, so only the number of boxes is at fault.
        AssertRefused(await session.End("eda", ("ccnt", "4"), ("dit", "1|2|3|1")), 24, 125);
        Assert.Equal(before, session.Stored());

        var reply = await session.End("eda", ("ccnt", "3"), ("dit", "1|2|3"));
        Assert.Equal(0, reply.Rs());
        Assert.Equal(3, reply.Res().GetProperty("@rwds").EnumerateArray().Count(r => r.TryGetProperty("isChamAdd", out _)));
    }

    [Fact]
    public async Task Edr_ends_a_rifts_battle_and_judges_it_against_the_rifts_stage()
    {
        var session = await BattleSession.StartAsync(_server);
        // Rifts are closed below level 30.
        session.SetLevel(30);
        Assert.Equal(0, (await session.Enter("er", 1)).Rs());
        _server.Clock.Advance(TimeSpan.FromSeconds(60));
        var before = session.Stored();

        // The rifts stage drops no grade 1, and fields two final monsters.
        AssertRefused(await session.End("edr", ("ccnt", "1"), ("dit", "1")), 24, 125);
        AssertRefused(await session.End("edr", ("bcnt", "3")), 24, 125);
        AssertRefused(await session.End("eda"), 23, 124);
        Assert.Equal(before, session.Stored());

        var reply = await session.End("edr", ("isv", "1"), ("ncnt", "30"), ("bcnt", "2"), ("ccnt", "1"), ("dit", "3"));
        Assert.Equal(0, reply.Rs());
        var rifts = reply.UpdatedUser().GetProperty("battleInfo").GetProperty("rifts");
        Assert.Equal(1, rifts.GetProperty("clear_map_lv").GetInt32());
        Assert.Equal(0, rifts.GetProperty("is_enter").GetInt32());
        Assert.Equal(3, reply.Res().GetProperty("@rwds").EnumerateArray().Single(r => r.TryGetProperty("isChamAdd", out _)).GetProperty("item").GetProperty("grade").GetInt32());
        // Clearing a rift must not advance the adventure, which keeps its own progress.
        Assert.Equal(0, session.Adventure["clear_map_lv"]!.GetValue<long>());
    }

    [Fact]
    public async Task An_awakened_character_at_its_cap_gains_awakening_experience()
    {
        var session = await BattleSession.StartAsync(_server);
        // Sets the stored record directly: level 100 is the cap, and a_job 1 makes the character
        // awakened.
        session.Change("qix", q =>
        {
            q["lv"] = 100;
            q["a_job"] = 1;
        });
        // Awakening experience comes from map levels in the hundreds; 401 is stage row 1 again.
        session.SetProgress("adventure", 400);
        Assert.Equal(0, (await session.Enter("ea", 401)).Rs());
        _server.Clock.Advance(TimeSpan.FromSeconds(60));

        var reply = await session.End("eda", ("ncnt", "10"));

        var qix = reply.UpdatedUser().GetProperty("unitInfo").GetProperty("qix");
        // The level did not change, so the update leaves it out.
        Assert.False(qix.TryGetProperty("lv", out _));
        var gained = reply.Res().GetProperty("@rwds")[0].GetProperty("rwd_cnt").GetInt32();
        Assert.True(gained > 0);
        // The gain is too small for an awakening level, so the whole of it stays in a_exp.
        Assert.Equal(0, qix.GetProperty("a_lv").GetInt32());
        Assert.Equal(gained, qix.GetProperty("a_exp").GetInt32());
    }

    /// <summary>
    /// Enters a stage, requires that to succeed and lets the clock run. The default of 30 seconds
    /// leaves room for the reported times, since a battle longer than the time since its entry is
    /// refused; pass a longer span to test longer battles.
    /// </summary>
    private async Task<BattleSession> Entered(string key, int mapLv, TimeSpan? played = null)
    {
        var session = await BattleSession.StartAsync(_server);
        Assert.Equal(0, (await session.Enter(key, mapLv)).Rs());
        _server.Clock.Advance(played ?? TimeSpan.FromSeconds(30));
        return session;
    }
}
