/*
 * Checks the build settings at three points: the shipped values as a new host sees them, a
 * replacement bound to one host, and the strictness of the JSON parser. Current and the static
 * helpers read the settings in force, while Of asks for those of a given host.
 */
using System.Text.Json;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class BuildSettingsTests
{
    [Fact]
    public void The_shipped_settings_hold_every_value_in_its_shape()
    {
        using var host = TestGame.Create().Build().Host;
        var s = BuildSettings.Current;
        Assert.All(new[] { s.PolicyUrl, s.PrivacyUrl, s.CommunityUrl, s.PlayStoreUrl, s.OneStoreUrl, s.AppleStoreUrl },
            u => Assert.StartsWith("https://", u, StringComparison.Ordinal));
        Assert.Equal(20, s.CacheNameKey.Length);
        Assert.Equal(23, s.CacheDataKey.Length);
        Assert.Equal(11, s.DevDevices.Count);
        Assert.All(s.DevDevices, d => Assert.True(Guid.TryParseExact(d, "D", out _), d));
        Assert.Equal(s.CacheNameKey, StaticSet.CFG_FILE_NAME_KEY);
        Assert.Equal(s.CommunityUrl, StaticSet.FACEBOOK_URL);
    }

    [Fact]
    public void Settings_put_in_place_serve_only_their_host()
    {
        using var other = TestGame.Create().Build().Host;
        var shipped = BuildSettings.Current;
        using var host = TestGame.Create().Build().Host;
        // The copy differs in its device list alone. The lookup must then match "dev-a" by exact
        // case and drop the shipped devices, while the other host keeps them.
        BuildSettings.Use(host, shipped with { DevDevices = ["dev-a"] });

        Assert.True(Util.IsDevDevice("dev-a"));
        Assert.False(Util.IsDevDevice("DEV-A"));
        Assert.False(Util.IsDevDevice(shipped.DevDevices[0]));
        Assert.Equal(shipped.DevDevices, BuildSettings.Of(other).DevDevices);
    }

    [Fact]
    public void A_misspelt_key_is_refused()
    {
        // An unknown key throws, whereas keys that are left out are accepted.
        Assert.Throws<JsonException>(() => BuildSettings.Parse("{\"policyUrll\":\"x\"}"));
        Assert.Equal("x", BuildSettings.Parse("{\"policyUrl\":\"x\"}").PolicyUrl);
    }
}
