/*
 * Walks one new account through start-up in order: cav, gcd for each listed table, lgn, splc, sn,
 * then the five gud pages. The sign-in must come before the later commands, since it gives the
 * client the user number and token they carry. A second sign-in at the end reads back what splc
 * and sn stored. Each case starts its own server.
 */
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

// The whole start-up on the wire, against the content the server ships with, as the game runs it.
public sealed class StartupSequenceTests : IAsyncLifetime
{
    private readonly ServerFixture _fixture = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _fixture.InitializeAsync();

    public Task DisposeAsync() => _fixture.DisposeAsync();

    [Theory]
    [InlineData(ServerRegion.DevLocal)]
    [InlineData(ServerRegion.Global)]
    public async Task A_new_player_goes_from_the_version_check_to_the_last_user_page(ServerRegion region)
    {
        var client = new GameClient(_fixture.Http, _fixture.Server, region);

        var cav = await client.SendAsync("cav");
        // The loop follows the list cav returned, so tables added to the content are covered
        // without a change here. Name and version must agree between the two commands.
        foreach (var table in cav.Res().GetProperty("cfgVer").EnumerateArray())
        {
            var no = table.GetProperty("no").GetInt32().ToString(System.Globalization.CultureInfo.InvariantCulture);
            var gcd = await client.SendAsync("gcd", ("step", no));
            Assert.Equal(0, gcd.Rs());
            Assert.Equal(table.GetProperty("t_name").GetString(), gcd.Res().GetProperty("tName").GetString());
            Assert.Equal(table.GetProperty("ver").GetInt32(), gcd.Res().GetProperty("ver").GetInt32());
            Assert.True(gcd.Res().GetProperty("cfgData").GetArrayLength() > 0);
        }

        var user = (await client.LoginAsync("acct-sequence-" + region)).Res().GetProperty("user");
        Assert.Equal(0, user.GetProperty("is_policy").GetInt32());
        Assert.Equal(0, (await client.SendAsync("splc", ("isPush", "1"), ("isPolicy", "1"), ("pushKey", ""))).Rs());
        Assert.Equal(0, (await client.SendAsync("sn", ("gender", "M"), ("nick", "Seq" + region))).Rs());
        for (var step = 1; step <= 5; step++)
        {
            var page = await client.SendAsync("gud", ("step", step.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.Equal(0, page.Rs());
            Assert.Equal(step, page.Res().GetProperty("step").GetInt32());
        }

        // The first sign-in showed is_policy 0, so the 1 here, like the nick, must come from what
        // was stored in between.
        var again = (await client.LoginAsync("acct-sequence-" + region)).Res().GetProperty("user");
        Assert.Equal(1, again.GetProperty("is_policy").GetInt32());
        Assert.Equal("Seq" + region, again.GetProperty("nick").GetString());
    }
}
