/*
 * Tests entering a stage through "ea" for the adventure and "er" for rifts: the ticket each one
 * costs, the levels that are open and the entry it leaves behind. A BattleSession supplies the
 * player, and its setters put level and progress in place before the entry is tried. Refusals are
 * compared with a snapshot of the stored state, so a refused entry must cost no ticket. The two
 * ladders keep separate progress and tickets but share one open battle. AssertRefused is also used
 * by StageEndTests.
 */
using System.Text.Json;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

// Each test moves the clock or spends tickets, so each gets its own server.
public class StageEntryTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "fixture-content/battle" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Ea_takes_a_ticket_starts_its_regeneration_and_opens_the_entry()
    {
        var session = await BattleSession.StartAsync(_server);

        var reply = await session.Enter("ea", 1);

        Assert.Equal(0, reply.Rs());
        var adventure = reply.UpdatedUser().GetProperty("battleInfo").GetProperty("adventure");
        // A new player holds 10 tickets. Spending one from the full stock sets ticket_date to the
        // current second, from which regeneration is counted.
        Assert.Equal(9, adventure.GetProperty("ticket").GetInt32());
        Assert.Equal(_server.Clock.Seconds, adventure.GetProperty("ticket_date").GetInt64());
        Assert.Equal(1, adventure.GetProperty("cur_map_lv").GetInt32());
        Assert.Equal(1, adventure.GetProperty("is_enter").GetInt32());
        Assert.Equal(9, session.Adventure["ticket"]!.GetValue<long>());
    }

    /// <summary>
    /// A new player has cleared nothing, so only level 1 is open: 2 is locked (32), while 0 and -5
    /// name no stage (37). Pages run from 1 to 3, so 0 and 4 are out of range (123); pages 2 and 3
    /// are in range but have no main skill (50). Text that is not a number, or is empty, cannot be
    /// read (126).
    /// </summary>
    public static TheoryData<string, string, string, int, int> Refusals => new()
    {
        // mapLv, ipage, spage, rs, mn
        { "2", "1", "1", 20, 32 },
        { "0", "1", "1", 20, 37 },
        { "-5", "1", "1", 20, 37 },
        { "1", "0", "1", 22, 123 },
        { "1", "4", "1", 22, 123 },
        { "1", "1", "0", 22, 123 },
        { "1", "1", "4", 22, 123 },
        { "1", "1", "2", 22, 50 },
        { "1", "1", "3", 22, 50 },
        { "one", "1", "1", 1, 126 },
        { "1", "", "1", 1, 126 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task Ea_refuses_a_locked_or_unknown_stage_bad_pages_and_no_main_skill_and_changes_nothing(string mapLv, string ipage, string spage, int rs, int mn)
    {
        var session = await BattleSession.StartAsync(_server);
        var before = session.Stored();

        var reply = await session.Client.SendAsync("ea", ("mapLv", mapLv), ("ipage", ipage), ("spage", spage));

        AssertRefused(reply, rs, mn);
        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task Ea_refuses_a_missing_parameter_with_its_message_number()
    {
        var session = await BattleSession.StartAsync(_server);

        // spage is left out, which gets the same answer as a value that cannot be read.
        AssertRefused(await session.Client.SendAsync("ea", ("mapLv", "1"), ("ipage", "1")), 1, 126);
    }

    [Fact]
    public async Task Ea_opens_every_level_up_to_one_past_the_highest_cleared_and_no_stage_without_its_map()
    {
        var session = await BattleSession.StartAsync(_server);
        session.SetProgress("adventure", 3);

        Assert.Equal(0, (await session.Enter("ea", 3)).Rs());
        Assert.Equal(0, (await session.Enter("ea", 1)).Rs());
        // Taken after the two accepted entries, because those spend tickets and change the stored
        // state.
        var before = session.Stored();
        // Level 4 is row 4, whose map is not in the table.
        AssertRefused(await session.Enter("ea", 4), 20, 37);
        // With 3 cleared, level 4 is open and fails only for its map, whereas 5 is still locked;
        // the message numbers tell the two apart.
        AssertRefused(await session.Enter("ea", 5), 20, 32);
        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task Ea_without_tickets_is_refused_until_one_regenerates()
    {
        var session = await BattleSession.StartAsync(_server);
        // The clock stands still during the loop, so no ticket regenerates and the eleventh entry
        // finds none.
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(0, (await session.Enter("ea", 1)).Rs());
        }

        var before = session.Stored();
        AssertRefused(await session.Enter("ea", 1), 21, 122);
        Assert.Equal(before, session.Stored());

        // A ticket takes 600 seconds. It is refused at 599 and there one second later, so the
        // refused attempts do not restart the wait.
        _server.Clock.Advance(TimeSpan.FromSeconds(599));
        AssertRefused(await session.Enter("ea", 1), 21, 122);
        _server.Clock.Advance(TimeSpan.FromSeconds(1));
        var reply = await session.Enter("ea", 1);
        Assert.Equal(0, reply.Rs());
        // The ticket that regenerated is spent by this same entry, which leaves 0 again.
        Assert.Equal(0, reply.UpdatedUser().GetProperty("battleInfo").GetProperty("adventure").GetProperty("ticket").GetInt32());
    }

    [Fact]
    public async Task Er_needs_level_thirty_and_takes_one_rifts_ticket_per_entry()
    {
        var session = await BattleSession.StartAsync(_server);
        var before = session.Stored();
        AssertRefused(await session.Enter("er", 1), 22, 14);
        Assert.Equal(before, session.Stored());

        session.SetLevel(30);
        var first = await session.Enter("er", 1);

        Assert.Equal(0, first.Rs());
        var item = Assert.Single(first.UpdatedUser().GetProperty("items").EnumerateArray());
        Assert.Equal(20001, item.GetProperty("i_no").GetInt32());
        Assert.Equal("Material", item.GetProperty("i_type").GetString());
        Assert.Equal(1, item.GetProperty("cnt").GetInt32());
        var rifts = first.UpdatedUser().GetProperty("battleInfo").GetProperty("rifts");
        Assert.Equal(1, rifts.GetProperty("is_enter").GetInt32());
        Assert.Equal(1, rifts.GetProperty("cur_map_lv").GetInt32());
        // A rift is paid for with item 20001, so the adventure's tickets are untouched.
        Assert.Equal(10, session.Adventure["ticket"]!.GetValue<long>());

        // The second entry is allowed while the first is still open and uses the last ticket; the
        // third is then refused with 112.
        Assert.Equal(0, (await session.Enter("er", 1)).Rs());
        before = session.Stored();
        AssertRefused(await session.Enter("er", 1), 21, 112);
        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task Er_is_refused_above_one_past_the_highest_cleared_rifts_level()
    {
        var session = await BattleSession.StartAsync(_server);
        session.SetLevel(30);
        // Adventure progress is set high to show that it opens no rift: with no rift cleared, only
        // rift level 1 is open.
        session.SetProgress("adventure", 10);
        var before = session.Stored();

        AssertRefused(await session.Enter("er", 2), 20, 32);

        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task An_entry_closes_the_other_ladders_open_entry()
    {
        var session = await BattleSession.StartAsync(_server);
        session.SetLevel(30);
        Assert.Equal(0, (await session.Enter("ea", 1)).Rs());

        var rifts = await session.Enter("er", 1);

        Assert.Equal(0, rifts.UpdatedUser().GetProperty("battleInfo").GetProperty("adventure").GetProperty("is_enter").GetInt32());
        // Time is allowed to pass so that the refusal comes from the closed entry and not from the
        // battle's length.
        _server.Clock.Advance(TimeSpan.FromSeconds(30));
        AssertRefused(await session.End("eda"), 23, 124);
    }

    /// <summary>
    /// A refusal carries its code and message number and sends no updates to the client. Whether
    /// the store is unchanged is not checked here, so callers compare snapshots themselves.
    /// </summary>
    internal static void AssertRefused(JsonElement reply, int rs, int mn)
    {
        Assert.Equal(rs, reply.Rs());
        Assert.Equal(mn, reply.Mn());
        Assert.False(reply.Res().TryGetProperty("@upds", out _));
    }
}
