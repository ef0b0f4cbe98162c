/*
 * Drives the `ct` and `cf` commands through a logged-in client and checks replies and later reads.
 * `ct` adds tickets, paid for with gems or with a daily advert allowance; `cf` reports an
 * allowance refill that has fallen due. Time comes from the fixture's clock, which tests advance
 * by hand to make a refill due. `LoggedIn` must run first in each test, since the commands are
 * sent through the client it returns.
 */
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

// Each test moves the clock, so each gets its own server.
public class TicketAndAllowanceTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new class instance for each test and each theory row, so this initialiser
    /// yields a fresh server and clock each time.
    /// </summary>
    private readonly ServerFixture _server = new();

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Ct_with_gems_takes_sixty_gems_and_adds_tickets()
    {
        var client = await LoggedIn();

        var reply = await client.SendAsync("ct", ("type", "gem"));

        Assert.Equal(0, reply.Rs());
        var user = reply.UpdatedUser();
        // A new account holds 300 gems and 10 tickets: 300 - 60 = 240, and 10 + 10 = 20.
        Assert.Equal(240, user.GetProperty("gem").GetInt32());
        Assert.Equal(20, user.GetProperty("battleInfo").GetProperty("adventure").GetProperty("ticket").GetInt32());
        // A separate read shows that the charge was stored and not merely reported in the reply.
        var page1 = (await client.SendAsync("gud", ("step", "1"))).Res().GetProperty("user");
        Assert.Equal(240, page1.GetProperty("gem").GetInt32());
    }

    [Fact]
    public async Task Ct_with_gems_is_refused_without_enough_gems_and_changes_nothing()
    {
        var client = await LoggedIn();
        // Five charges use up all the gems: 5 x 60 = 300. The tickets rise from 10 to 60, the
        // count that must survive the refusal.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(0, (await client.SendAsync("ct", ("type", "gem"))).Rs());
        }

        var refused = await client.SendAsync("ct", ("type", "gem"));

        Assert.Equal(2, refused.Rs());
        Assert.False(refused.Res().TryGetProperty("@upds", out _));
        var page1 = (await client.SendAsync("gud", ("step", "1"))).Res().GetProperty("user");
        Assert.Equal(0, page1.GetProperty("gem").GetInt32());
        Assert.Equal(60, page1.GetProperty("battleInfo").GetProperty("adventure").GetProperty("ticket").GetInt32());
    }

    [Fact]
    public async Task Ct_by_advert_is_allowed_four_times_a_day_and_refills_the_next_day()
    {
        var client = await LoggedIn();
        // `left` is the allowance remaining after each call, so it runs 3, 2, 1, 0 over four
        // successes.
        for (var left = 3; left >= 0; left--)
        {
            var reply = await client.SendAsync("ct", ("type", "ad"));
            Assert.Equal(0, reply.Rs());
            Assert.Equal(left, reply.UpdatedUser().GetProperty("adChk").GetProperty("ticket_cnt").GetInt32());
        }

        Assert.Equal(3, (await client.SendAsync("ct", ("type", "ad"))).Rs());

        // Thirteen hours must carry the clock past the reset time; the first command afterwards
        // sees the allowance refilled.
        _server.Clock.Advance(TimeSpan.FromHours(13));
        var cf = await client.SendAsync("cf", ("isOn", "1"));
        var adChk = cf.UpdatedUser().GetProperty("adChk");
        Assert.Equal(4, adChk.GetProperty("ticket_cnt").GetInt32());
        Assert.True(adChk.GetProperty("ticket_reset_date").GetInt64() > _server.Clock.Seconds);
        Assert.Equal(0, (await client.SendAsync("ct", ("type", "ad"))).Rs());
    }

    [Fact]
    public async Task An_allowance_days_behind_catches_up_in_one_step()
    {
        var client = await LoggedIn();
        await client.SendAsync("ct", ("type", "ad"));

        _server.Clock.Advance(TimeSpan.FromDays(30));
        var adChk = (await client.SendAsync("cf", ("isOn", "1"))).UpdatedUser().GetProperty("adChk");

        var reset = adChk.GetProperty("ticket_reset_date").GetInt64();
        // The next reset must lie within one day ahead. Moving it by a single day would leave it
        // weeks in the past and make this difference negative.
        Assert.InRange(reset - _server.Clock.Seconds, 1, 86400);
        Assert.Equal(4, adChk.GetProperty("ticket_cnt").GetInt32());
    }

    [Fact]
    public async Task Cf_with_nothing_due_answers_success_without_changes()
    {
        var client = await LoggedIn();

        var reply = await client.SendAsync("cf", ("isOn", "1"));

        Assert.Equal(0, reply.Rs());
        Assert.False(reply.Res().TryGetProperty("@upds", out _));
        Assert.Equal(_server.Clock.Seconds, reply.GetProperty("stm").GetInt64());
    }

    [Fact]
    public async Task A_refused_command_leaves_nothing_it_wrote_before_the_refusal()
    {
        var client = await LoggedIn();
        // Five charges empty the account, so the sixth is certain to be refused.
        for (var i = 0; i < 5; i++)
        {
            await client.SendAsync("ct", ("type", "gem"));
        }

        // The refill falls due; the refused charge brings it up to date first, then is rolled back whole.
        _server.Clock.Advance(TimeSpan.FromHours(13));
        Assert.Equal(2, (await client.SendAsync("ct", ("type", "gem"))).Rs());

        var cf = await client.SendAsync("cf", ("isOn", "1"));
        // `cf` sends `adChk` only if the refill is still due. Had the refused command kept its
        // refill, `cf` would have had nothing to report.
        Assert.True(cf.UpdatedUser().TryGetProperty("adChk", out _));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("")]
    public async Task Cf_refuses_a_flag_that_is_not_one_or_zero(string isOn)
    {
        var client = await LoggedIn();

        Assert.Equal(-3, (await client.SendAsync("cf", ("isOn", isOn))).Rs());
    }

    [Theory]
    [InlineData("gems")]
    [InlineData("")]
    public async Task Ct_refuses_an_unknown_type(string type)
    {
        var client = await LoggedIn();

        // Result 1 marks an unknown type, distinct from 2 for too few gems and 3 for a spent
        // advert allowance.
        Assert.Equal(1, (await client.SendAsync("ct", ("type", type))).Rs());
    }

    private async Task<GameClient> LoggedIn()
    {
        var client = _server.Client();
        await client.LoginAsync("acct-tickets");
        return client;
    }
}
