/*
 * Starts a server on the shipped content with the mid-game player as its starting user, signs up
 * one account and checks what was stored for it. The checks read the database directly instead of
 * replies, because they concern the variety of pieces in the inventory. A separate theory covers
 * the setting that names the starting file and needs only the settings object.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests;

// The mid-game sample player a developer may start a new account as, served from the shipped content.
public class MidPlayerContentTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "content", NewUserFile = "mid_player.json" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task A_new_account_starts_as_the_mid_player_with_every_kind_of_piece_the_inventory_shows()
    {
        var client = new GameClient(_server.Http, _server.Server, ServerRegion.DevLocal);
        await client.LoginAsync("mid");
        var db = (GameDatabase)_server.Server.Services.GetService(typeof(GameDatabase))!;

        // One transaction reads all three, so they describe the same state of the account.
        var (qix, pieces, stack) = db.InTransaction(s => (
            s.GetRecord(client.UserNo, PlayerData.Qix)!,
            s.GetThings(client.UserNo, PlayerData.Equipment),
            s.GetThings(client.UserNo, PlayerData.StackItems)));

        Assert.Equal(45, qix["lv"]!.GetValue<int>());
        Assert.InRange(pieces.Count, 45, 55);
        // Item numbers 1xxx to 7xxx are the helmets, armour, gloves, belts, boots, amulets and rings.
        Assert.All(Enumerable.Range(1, 7), kind => Assert.Contains(pieces, p => p["i_no"]!.GetValue<long>() / 1000 == kind));
        // Distinct grades in order must equal this list, so a missing grade fails and so does one
        // outside 1 to 6.
        Assert.Equal([1, 2, 3, 4, 5, 6], pieces.Select(p => p["grade"]!.GetValue<int>()).Distinct().Order());
        Assert.Contains(pieces, p => p["is_lock"]!.GetValue<int>() == 1);
        Assert.Contains(pieces, p => p["isNew"]!.GetValue<int>() == 1);
        Assert.Contains(pieces, p => p["i_pos"]!.GetValue<int>() > 0);
        Assert.Contains(pieces, p => p["add_propts"]!.AsArray().Any(l => l!["no"]!.GetValue<long>() == 37));
        // The event item's deletion date is set from the clock at sign-up, three days on.
        var ev = Assert.Single(stack, i => i["i_no"]!.GetValue<long>() == 20015);
        // Three days are 259200 seconds, counted from the fixture's start time, at which the clock
        // still stands.
        Assert.Equal(ServerFixture.Start.ToUnixTimeSeconds() + 3 * 86400, ev["del_date"]!.GetValue<long>());
        // The stored item keeps only the absolute date; a relative day count left beside it would
        // fail here.
        Assert.False(ev.ContainsKey("del_days"));
    }

    /// <summary>
    /// Only a plain file name passes. Even "sub/new_user.json", which stays below the content
    /// folder, is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../new_user.json")]
    [InlineData("sub/new_user.json")]
    [InlineData("..")]
    public void A_starting_user_outside_the_content_folder_is_refused(string file)
    {
        var settings = ServerFixture.Settings();
        settings.NewUserFile = file;

        // Validate is passed uncalled, so that Assert.Throws makes the call and catches the
        // exception.
        var e = Assert.Throws<InvalidOperationException>(settings.Validate);

        // The message has to name the setting, so whoever starts the server knows which value to
        // correct.
        Assert.Contains("Server:NewUserFile", e.Message, StringComparison.Ordinal);
    }
}
