/*
 * Checks the ranking lists, the Invasion season and player profiles through a signed-in client.
 * Asking for a global list is what puts the sample players into the store, so tests that need them
 * send "gari" first and only then look up or add rows with InStore. Lists are checked for order
 * and rank numbers as well as for size. Each test gets its own fixture, so added records and items
 * do not reach another test.
 */
using System.Text.Json;
using Arpg.Server.Data;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests.Board;

// Rankings, the Invasion season and profiles against the shipped sample players, over HTTP.
public sealed class RankingCommandTests : IAsyncLifetime
{
    private readonly ServerFixture _fixture = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _fixture.InitializeAsync();

    public Task DisposeAsync() => _fixture.DisposeAsync();

    [Theory]
    [InlineData("gari", "adventure")]
    [InlineData("grri", "rifts")]
    public async Task The_global_top_is_best_score_first_with_ranks_and_the_own_line_of_a_player_without_a_record(string key, string mode)
    {
        var client = await LoggedIn("acct-top-" + key);

        var reply = await client.SendAsync(key, ("lIdx", "0"), ("lType", "GlobalTop100"));

        Assert.Equal(0, reply.Rs());
        var ranks = reply.Res().GetProperty("ranks").EnumerateArray().ToList();
        // The signed-in player has no record yet and is in neither the rows nor the total, which
        // leaves the 24 sample players.
        Assert.Equal(24, ranks.Count);
        Assert.Equal(Enumerable.Range(1, 24), ranks.Select(r => r.GetProperty("rank").GetInt32()));
        var scores = ranks.Select(r => r.GetProperty("score").GetInt64()).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.All(ranks, r => Assert.Equal(24, r.GetProperty("total").GetInt32()));
        // 1 of 24 is the top 5 %, tier 2; the tiers only fall down the list.
        var tiers = ranks.Select(r => r.GetProperty("tier").GetInt32()).ToList();
        Assert.Equal(2, tiers[0]);
        // A larger tier number is a worse tier, so going down the list it may stay or grow but not
        // shrink.
        Assert.Equal(tiers.Order(), tiers);
        var own = reply.Res().GetProperty("user").GetProperty("rankInfo").GetProperty(mode);
        // A player without a record still gets an own line, with zeros in place of a missing
        // member.
        Assert.Equal(0, own.GetProperty("map_lv").GetInt32());
        Assert.Equal(0, own.GetProperty("rank").GetInt32());
    }

    [Fact]
    public async Task The_rows_around_the_player_start_four_above_and_the_area_lists_keep_to_the_players_language()
    {
        var client = await LoggedIn("acct-around");
        // Seeds the sample players, then gives the player a record between the 10th and 11th of them.
        var top = await client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"));
        var tenth = top.Res().GetProperty("ranks")[9].GetProperty("score").GetInt64();
        _fixture.InStore(s =>
        {
            // One point below the tenth puts the player right behind it, at rank 11, and pushes
            // the former eleventh to 12. Map level 13 is an arbitrary mark that the own line must
            // return below.
            s.PutRankRecord("adventure", client.UserNo, new RankRecord(client.UserNo, "", "English", tenth - 1, 13, 55.5, ServerFixture.Start.ToUnixTimeSeconds() - 60));
            return 0;
        });

        var around = await client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalFrom4To95"));
        var rows = around.Res().GetProperty("ranks").EnumerateArray().ToList();
        // The list starts four ranks above the player, 11 - 4 = 7, which puts the player at index
        // 4.
        Assert.Equal(7, rows[0].GetProperty("rank").GetInt32());
        Assert.Equal(client.UserNo, rows[4].GetProperty("user_no").GetInt64());
        Assert.Equal(11, rows[4].GetProperty("rank").GetInt32());
        var own = around.Res().GetProperty("user").GetProperty("rankInfo").GetProperty("adventure");
        Assert.Equal(11, own.GetProperty("rank").GetInt32());
        Assert.Equal(13, own.GetProperty("map_lv").GetInt32());

        var area = await client.SendAsync("gari", ("lIdx", "0"), ("lType", "AreaTop100"));
        var areaRows = area.Res().GetProperty("ranks").EnumerateArray().ToList();
        Assert.Equal(17, areaRows.Count);
        // Ranks in an area list are counted within that list, so they run from 1 to 17 without
        // gaps instead of repeating the global ranks.
        Assert.Equal(Enumerable.Range(1, 17), areaRows.Select(r => r.GetProperty("rank").GetInt32()));
    }

    /// <summary>
    /// A part of a name, an empty kind and a known kind in the wrong case. None falls back to a
    /// default list.
    /// </summary>
    [Theory]
    [InlineData("gari", "Top100")]
    [InlineData("grri", "")]
    [InlineData("gari", "globaltop100")]
    public async Task A_list_kind_that_is_not_one_of_the_four_is_refused(string key, string listType)
    {
        var client = await LoggedIn("acct-bad-list-" + listType);

        Assert.NotEqual(0, (await client.SendAsync(key, ("lIdx", "0"), ("lType", listType))).Rs());
    }

    [Fact]
    public async Task The_invasion_season_comes_with_its_end_and_the_leaderboard_best_first()
    {
        var client = await LoggedIn("acct-giri");

        var reply = await client.SendAsync("giri", ("lIdx", "0"));

        Assert.Equal(0, reply.Rs());
        var season = reply.Res().GetProperty("seasonInfo");
        var now = ServerFixture.Start.ToUnixTimeSeconds();
        // Integer division numbers the 14-day seasons from the Unix epoch: days 0 to 13 are season
        // 1, and day 14 starts season 2.
        Assert.Equal(now / (14 * 86400) + 1, season.GetProperty("season").GetInt64());
        Assert.True(season.GetProperty("end_date").GetInt64() > now);
        var scores = reply.Res().GetProperty("ranks").EnumerateArray().Select(r => r.GetProperty("score").GetInt64()).ToList();
        // An empty list would pass the order check below, so it is ruled out first.
        Assert.NotEmpty(scores);
        Assert.Equal(scores.OrderDescending(), scores);
    }

    /// <summary>
    /// The four sample players cover each combination of shown and hidden skills and items, so one
    /// flag cannot stand in for the other.
    /// </summary>
    [Theory]
    [InlineData("Cinderfox", false, true)]
    [InlineData("Willowmere", true, false)]
    [InlineData("Ashgrove", false, false)]
    [InlineData("Brambleheart", true, true)]
    public async Task A_profile_leaves_out_what_its_player_hides(string nick, bool showsSkills, bool showsItems)
    {
        var client = await LoggedIn("acct-gtui-" + nick);
        var top = await client.SendAsync("gari", ("lIdx", "0"), ("lType", "GlobalTop100"));
        // Single also fails if the nick is missing or occurs twice, so a change in the sample
        // content shows here and not as a puzzling profile.
        var userNo = top.Res().GetProperty("ranks").EnumerateArray().Single(r => r.GetProperty("nick").GetString() == nick).GetProperty("user_no").GetInt64();
        _fixture.InStore(s =>
        {
            // Gives the player an item, so an empty list in the reply means hidden and not merely
            // nothing owned.
            s.PutThing(userNo, "equipment", 999, new System.Text.Json.Nodes.JsonObject { ["idx"] = 999, ["i_no"] = 1, ["i_type"] = "Equipment", ["i_pos"] = 1 });
            return 0;
        });

        var reply = await client.SendAsync("gtui", ("tun", userNo.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        Assert.Equal(0, reply.Rs());
        var user = reply.Res().GetProperty("tUser");
        Assert.Equal(nick, user.GetProperty("nick").GetString());
        Assert.Equal(showsSkills ? 1 : 0, user.GetProperty("is_open_skill").GetInt32());
        Assert.Equal(showsItems ? 1 : 0, user.GetProperty("is_open_item").GetInt32());
        // What is hidden comes as an empty array, not as a missing member; GetProperty would throw
        // if it were left out.
        Assert.Equal(showsSkills, user.GetProperty("unitInfo").GetProperty("skills").GetArrayLength() > 0);
        Assert.Equal(showsItems, user.GetProperty("items").GetArrayLength() > 0);
        Assert.True(user.GetProperty("rankInfo").GetProperty("adventure").GetProperty("tier").GetInt32() > 0);
        // A profile is read by other players, so the token and the gem balance must not be in it,
        // whatever the visibility flags say.
        Assert.False(user.TryGetProperty("token", out _));
        Assert.False(user.TryGetProperty("gem", out _));
    }

    /// <summary>
    /// A number no player has, a negative one and text that is no number must each give a refusal
    /// in the reply.
    /// </summary>
    [Theory]
    [InlineData("987654")]
    [InlineData("-1")]
    [InlineData("x")]
    public async Task A_profile_of_nobody_is_refused(string tun)
    {
        var client = await LoggedIn("acct-gtui-none-" + tun);

        Assert.NotEqual(0, (await client.SendAsync("gtui", ("tun", tun))).Rs());
    }

    private async Task<GameClient> LoggedIn(string name)
    {
        var client = _fixture.Client();
        await client.LoginAsync(name);
        return client;
    }
}
