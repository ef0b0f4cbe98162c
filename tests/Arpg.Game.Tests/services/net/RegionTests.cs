/*
 * Covers the path from a stored region name to the address that requests use, and the rules an
 * address must pass. SetServer turns the preference into f.Data.curServerResion, and
 * f.Net.InitData then derives baseUrl from it, so the two run in that order. The later tests work
 * on BuildSettings directly: WithServer derives all region addresses from one base, and
 * CheckServer throws a JsonException when an address is refused.
 */
using System.Text.Json;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>Regions: which are offered, where each one's requests go, and which addresses are accepted.</summary>
public sealed class RegionTests
{
    /// <summary>
    /// With nothing stored the region is Global. A name that matches no region, such as "Moon",
    /// gives None, which is served from the dev address.
    /// </summary>
    [Theory]
    [InlineData(null, GameEnum.ServerResion.Global, "https://global.example.invalid/g")]
    [InlineData("First", GameEnum.ServerResion.First, "https://first.example.invalid/f")]
    [InlineData("DevLocal", GameEnum.ServerResion.DevLocal, "http://127.0.0.1:9/DevLocal")]
    [InlineData("Moon", GameEnum.ServerResion.None, "https://dev.example.invalid/d")]
    public void The_stored_region_picks_the_address_and_is_written_back(string? stored, GameEnum.ServerResion region, string url)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        var prefs = f.Host.Services.Preferences;
        if (stored is not null)
        {
            prefs.SetString(StaticSet.KEY_SERVER_RESION, stored);
        }

        f.Data.SetServer();
        f.Net.InitData();

        Assert.Equal(region, f.Data.curServerResion);
        Assert.Equal(url, f.Net.baseUrl);
        // The preference is rewritten even when it was absent or unknown, so "Moon" does not
        // survive the call.
        Assert.Equal(GameEnum.ReplaceStringFromServerResion(region), prefs.GetString(StaticSet.KEY_SERVER_RESION));
    }

    [Fact]
    public void A_region_change_sends_the_next_request_to_the_new_region_in_its_form()
    {
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.Global).Build();
        f.Data.CurServerResion = GameEnum.ServerResion.Dev;
        // Changing the region does not suffice for this test's request: InitData is run again so
        // that baseUrl follows, and only then is the request sent.
        f.Net.InitData();
        f.Send("cav");

        Assert.Equal("https://dev.example.invalid/d", f.Http.Last.Request.Url);
        Assert.Equal("dev", f.Http.Last.Parameters["dev"]!.GetValue<string>());
        // The answer has to be readable in the new region as well; stm 3 arriving in serverTime
        // shows that it was.
        f.Reply("{\"res\":{\"rs\":0},\"stm\":3}");
        Assert.Equal(3, f.Data.serverTime);
    }

    [Fact]
    public void Developer_devices_are_offered_First_and_Dev_and_nobody_is_offered_DevLocal()
    {
        // The current region is DevLocal on purpose: rebuilding the list neither offers it nor
        // moves the player off it, as the last assertion confirms.
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.DevLocal).Build();
        f.Data.deviceId = "someone";
        f.Data.SetServerList();
        Assert.Equal([GameEnum.ServerResion.Global], f.Data.servers);

        f.Data.deviceId = BuildSettings.Current.DevDevices[0];
        f.Data.SetServerList();
        Assert.Equal([GameEnum.ServerResion.Global, GameEnum.ServerResion.First, GameEnum.ServerResion.Dev], f.Data.servers);
        Assert.Equal(GameEnum.ServerResion.DevLocal, f.Data.curServerResion);
    }

    [Fact]
    public void The_shipped_settings_hold_the_frame_keys_and_leave_the_regions_to_the_local_server()
    {
        using var host = TestGame.Create().Build().Host;
        // CheckServer returns the settings it has checked and throws on a refused address, so
        // getting past this line is itself part of the test.
        var s = BuildSettings.Current.CheckServer();

        // Only lengths are compared here, so replacing a key by another of equal length passes,
        // while a shorter or longer one fails.
        Assert.Equal(10, s.SignatureKey.Length);
        Assert.Equal(11, s.CipherPassphrase.Length);
        Assert.Equal(12, s.AttributionAppToken.Length);
        Assert.Equal(6, s.TutorialEndEventToken.Length);
        Assert.Equal(4, s.ActClearEventTokens.Count);
        Assert.True(s.UsesLocalServer);
        Assert.Equal(s.SignatureKey, MN_Net.KEY_HMACSHA256);
        Assert.Equal(s.CipherPassphrase, MN_Net.KEY_AES);
    }

    [Fact]
    public void One_server_serves_every_region_on_the_path_of_its_name()
    {
        using var host = TestGame.Create().Build().Host;
        var s = BuildSettings.Current.WithServer(new Uri("http://127.0.0.1:5123"));

        Assert.Equal("http://127.0.0.1:5123/Global", s.ServerUrlOf(GameEnum.ServerResion.Global));
        Assert.Equal("http://127.0.0.1:5123/First", s.ServerUrlOf(GameEnum.ServerResion.First));
        Assert.Equal("http://127.0.0.1:5123/Dev", s.ServerUrlOf(GameEnum.ServerResion.Dev));
        Assert.Equal("http://127.0.0.1:5123/DevLocal", s.ServerUrlOf(GameEnum.ServerResion.DevLocal));
        // The base ends in a slash and has a path of its own; the path is kept and the region name
        // is joined with a single slash, giving /api/Global.
        Assert.Equal("https://game.example.invalid/api/Global", s.WithServer(new Uri("https://game.example.invalid/api/")).GlobalServerUrl);
        Assert.False(s.UsesLocalServer);
    }

    [Theory]
    [InlineData("https://game.example.invalid/Global", true)]
    [InlineData("http://127.0.0.1:8080/Global", true)]
    [InlineData("http://[::1]:8080/Global", true)]
    [InlineData("http://localhost:8080/Global", true)]
    [InlineData("http://game.example.invalid/Global", false)]
    [InlineData("http://192.168.1.5/Global", false)]
    [InlineData("https://user:pw@game.example.invalid/", false)]
    [InlineData("ftp://game.example.invalid/", false)]
    [InlineData("game.example.invalid", false)]
    public void Remote_addresses_must_be_https_and_plain_http_only_reaches_this_machine(string url, bool allowed)
    {
        using var host = TestGame.Create().Build().Host;
        Assert.Equal(allowed, BuildSettings.IsAllowedServerAddress(url));
        // The with expression makes a changed copy, leaving Current as it was. One bad region
        // address is enough to make CheckServer throw.
        var settings = BuildSettings.Current with { GlobalServerUrl = url };
        if (allowed)
        {
            settings.CheckServer();
        }
        else
        {
            Assert.Throws<JsonException>(() => settings.CheckServer());
            Assert.Throws<JsonException>(() => BuildSettings.Current.WithServer(new Uri(url.Contains("://", StringComparison.Ordinal) ? url : "x://" + url)));
        }
    }
}
