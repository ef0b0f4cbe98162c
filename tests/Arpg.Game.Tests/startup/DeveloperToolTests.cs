/*
 * Covers two developer aids, each on its own game with the server's replies supplied by hand
 * through Answer. The reset test taps devBtn and reads the preferences just before and just after
 * the one-second wait. The loader test puts one table into the cache, lets MN_Test receive the
 * version list and checks that it goes on to request the other table.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The developer reset of the start-up screen and the screenless table loader.</summary>
public sealed class DeveloperToolTests
{
    [Fact]
    public void The_developer_reset_shows_on_developer_devices_and_a_second_later_restarts_with_only_the_story_kept()
    {
        using (var ordinary = TestGame.Create().Startup().Build())
        {
            Assert.False(ordinary.Init.devBtn!.GameObject.ActiveSelf);
        }

        using var f = TestGame.Create().Startup(devDevice: true).Build();
        var init = f.Init;
        Assert.True(init.devBtn!.GameObject.ActiveSelf);
        f.UntilSent("cav");
        f.Answer("cav", TestGame.Cav);
        var prefs = f.Host.Services.Preferences;
        // An account and a table version are stored first, so that the reset has something to
        // wipe.
        prefs.SetString(StaticSet.KEY_ID, "acc-1");
        prefs.SetInt("CFG_RWD", 3);

        f.Host.Tap(init.devBtn);
        Assert.Contains("1초 뒤에 다시 실행됩니다.", f.Toasts);
        f.Host.RunSeconds(0.9f);
        Assert.Equal("acc-1", prefs.GetString(StaticSet.KEY_ID, ""));
        // 0.9 s and 0.2 s make 1.1 s, just past the delay; both stored values then read as their
        // defaults.
        f.Host.RunSeconds(0.2f);
        Assert.Equal("", prefs.GetString(StaticSet.KEY_ID, ""));
        Assert.Equal(0, prefs.GetInt("CFG_RWD", 0));
        Assert.True(prefs.GetBool("KEY_STORY", false));
        f.Host.RunFrames(2);
        Assert.Equal(InitScene.SceneName, f.Host.Scenes.ActiveScene);
    }

    [Fact]
    public void The_table_loader_takes_current_tables_from_the_cache_downloads_the_rest_and_ends_with_a_toast()
    {
        using var f = TestGame.Create().Startup(open: false).Build();
        var data = MN_Data.Instance!;
        // Table 1 gets its name and version by hand before its reply is applied. InitData then
        // empties the names, so the loader has to learn them again from the "cav" reply.
        data.cfgNames[1] = "CFG_RWD";
        data.cfgVers[1] = 1;
        Assert.Equal(GcdOutcome.Loaded, ConfigCache.ApplyGcdReply(1, System.Text.Json.Nodes.JsonNode.Parse(TestGame.Gcd)!.AsObject()));

        var loader = MN_Test.Instance!;
        loader.InitData();
        Assert.Empty(data.cfgNames);
        f.Answer("cav", """{"res":{"rs":0,"reqVer":"1.0.0","cfgVer":[{"no":1,"t_name":"CFG_RWD","ver":1},{"no":2,"t_name":"CFG_PROD","ver":4}]}}""");
        f.Host.RunFrames(1);

        // Table 1 is current in the cache; table 2 is new.
        Assert.Equal("gcd", f.Sent[^1]);
        // The step is the table's "no" from the "cav" reply, sent as a string.
        Assert.Equal("2", f.Http.Last.Parameters["step"]!.GetValue<string>());
        f.Answer("gcd", """{"res":{"rs":0,"tName":"CFG_PROD","ver":4,"cfgData":[]}}""");
        Assert.Contains("Load Cfg Close", f.Toasts);
        Assert.Equal(4, f.Host.Services.Preferences.GetInt("CFG_PROD", 0));
    }
}
