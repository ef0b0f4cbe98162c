/*
 * Logs the players in first, one after another, so that only the command under test races.
 * Task.WhenAll then starts the requests together, and the result codes are counted, because which
 * request wins differs from run to run.
 */
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

// Requests that race each other over real connections: the store serves each command whole, so
// allowances and unique names hold however the requests interleave.
public class ConcurrencyTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new();

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Racing_advert_charges_of_one_player_get_exactly_the_day_s_allowance()
    {
        var client = _server.Client();
        await client.LoginAsync("acct-race-ad");

        // WhenAll runs through the lazy Select itself, so all twelve requests are started before
        // any reply is awaited.
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => client.SendAsync("ct", ("type", "ad"))));

        Assert.Equal(4, replies.Count(r => r.Rs() == 0));
        Assert.Equal(8, replies.Count(r => r.Rs() == 3));
        var left = replies.Where(r => r.Rs() == 0)
            .Select(r => r.UpdatedUser().GetProperty("adChk").GetProperty("ticket_cnt").GetInt32())
            .Order();
        // Each accepted charge must see its own remaining count. Two charges working from the same
        // stored state would repeat a number here.
        Assert.Equal([0, 1, 2, 3], left);
    }

    [Fact]
    public async Task Racing_players_asking_for_one_nickname_leave_it_to_exactly_one()
    {
        var clients = new List<GameClient>();
        for (var i = 0; i < 10; i++)
        {
            var c = _server.Client();
            await c.LoginAsync("acct-race-nick-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            clients.Add(c);
        }

        var replies = await Task.WhenAll(clients.Select(c => c.SendAsync("sn", ("gender", "F"), ("nick", "Racer"))));

        Assert.Equal(1, replies.Count(r => r.Rs() == 0));
        // Counting the refusals as well shows that no loser failed in some other way.
        Assert.Equal(9, replies.Count(r => r.Rs() == 13));
    }
}
