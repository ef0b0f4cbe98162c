/*
 * Checks what the give-up commands gua and gur do to a battle entry. Each test starts a
 * BattleSession, opens an entry with ea or er where it needs one, sends a give-up, then compares
 * the reply with what the store holds. The server is an instance field, and xUnit builds a new
 * instance for each case, so tickets and entries do not carry over.
 */
using Arpg.Server.Tests.Support;
using static Arpg.Server.Tests.StageEntryTests;

namespace Arpg.Server.Tests;

public class StageGiveUpTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "fixture-content/battle" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    /// <summary>
    /// The two rows together show the starting stock: 10 adventure tickets and 2 rifts tickets.
    /// Entering with ea leaves 9 and 2, entering with er leaves 10 and 1, and giving up returns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("ea", "gua", "adventure", 9, 2)]
    [InlineData("er", "gur", "rifts", 10, 1)]
    public async Task Giving_up_closes_the_entry_keeps_the_ticket_spent_and_gains_nothing(string enter, string giveUp, string mode, long adventureTickets, long riftsTickets)
    {
        var session = await BattleSession.StartAsync(_server);
        session.SetLevel(30);
        Assert.Equal(0, (await session.Enter(enter, 1)).Rs());

        var reply = await session.Client.SendAsync(giveUp);

        Assert.Equal(0, reply.Rs());
        Assert.False(reply.Res().TryGetProperty("@rwds", out _));
        Assert.Equal(0, reply.UpdatedUser().GetProperty("battleInfo").GetProperty(mode).GetProperty("is_enter").GetInt32());
        Assert.Equal(adventureTickets, session.Adventure["ticket"]!.GetValue<long>());
        Assert.Equal(riftsTickets, session.RiftsTickets());
        Assert.Equal(0, session.Record("battleInfo")[mode]!["clear_map_lv"]!.GetValue<long>());
        // The clock moves past the 20.5 that End reports as bt, so the refusal cannot be blamed on
        // a battle longer than the time passed.
        _server.Clock.Advance(TimeSpan.FromSeconds(30));
        AssertRefused(await session.End(enter == "ea" ? "eda" : "edr"), 23, 124);
    }

    [Theory]
    [InlineData("gua")]
    [InlineData("gur")]
    public async Task Giving_up_without_an_open_battle_is_refused_and_changes_nothing(string giveUp)
    {
        var session = await BattleSession.StartAsync(_server);
        var before = session.Stored();

        AssertRefused(await session.Client.SendAsync(giveUp), 23, 124);

        Assert.Equal(before, session.Stored());
    }

    [Fact]
    public async Task Giving_up_one_ladder_leaves_the_others_entry_alone()
    {
        var session = await BattleSession.StartAsync(_server);
        Assert.Equal(0, (await session.Enter("ea", 1)).Rs());
        var before = session.Stored();

        AssertRefused(await session.Client.SendAsync("gur"), 23, 124);

        Assert.Equal(before, session.Stored());
        Assert.Equal(1, session.Adventure["is_enter"]!.GetValue<long>());
    }
}
