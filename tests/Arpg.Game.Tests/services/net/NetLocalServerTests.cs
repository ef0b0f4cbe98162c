/*
 * Runs the request frame against the real server over loopback, so both sides must agree on
 * cipher, signature and reply form. The server is shared by the tests of the class, while each
 * test builds its own game host for a region. Send issues a command and pumps the I/O until the
 * reply is handled, so a test can read the result on the next line. A null from Send means that
 * the handler never got the reply, as when the frame deals with a refusal itself.
 */
using System.Text.Json.Nodes;
using Arpg.Engine.Testing;
using Arpg.Protocol;

namespace Arpg.Game.Tests;

/// <summary>The frame against the real local server on loopback: both reply forms, the tables, the login and the error report.</summary>
public sealed class NetLocalServerTests(TestServer server) : IClassFixture<TestServer>
{
    [Theory]
    [InlineData(GameEnum.ServerResion.DevLocal)]
    [InlineData(GameEnum.ServerResion.Global)]
    public void The_version_check_and_every_table_come_through_in_plain_and_enciphered_replies(GameEnum.ServerResion region)
    {
        using var f = TestGame.Create().Screens().LocalServer(server, region).Build();
        var cav = Send(f, "cav");
        var res = cav!["res"]!.AsObject();
        Assert.Equal("1.0.0", res["reqVer"]!.GetValue<string>());
        Assert.True(f.Data.serverTime > 0);

        // NeedsDownload and ApplyGcdReply look up a table by its number, so names and versions
        // must be in place before the first download.
        foreach (var t in res["cfgVer"]!.AsArray())
        {
            f.Data.cfgNames[t!["no"]!.GetValue<int>()] = t["t_name"]!.GetValue<string>();
            f.Data.cfgVers[t["no"]!.GetValue<int>()] = t["ver"]!.GetValue<int>();
        }

        Assert.Equal(15, f.Data.cfgNames.Count);
        for (var n = 1; n <= 15; n++)
        {
            // The host is new and has no stored versions, so each of the 15 tables counts as
            // outdated.
            Assert.True(ConfigCache.NeedsDownload(n));
            var gcd = Send(f, "gcd", d => MN_Net.AddParam(d, "step", n));
            Assert.Equal(GcdOutcome.Loaded, ConfigCache.ApplyGcdReply(n, gcd!));
        }

        Assert.NotEmpty(f.Data.cfgSkills);
        Assert.NotEmpty(f.Data.cfgNpcs);
        // The count is kept to compare the rows from the files with those from the replies.
        var skills = f.Data.cfgSkills.Count;

        // The next start-up reads every table from its file.
        f.Data.ResetCfgDatas();
        foreach (var (no, name) in cav["res"]!["cfgVer"]!.AsArray().Select(t => (t!["no"]!.GetValue<int>(), t["t_name"]!.GetValue<string>())))
        {
            f.Data.cfgNames[no] = name;
            // The version comes from the preference and not from the server, so announced and
            // stored are equal and the files have to be used.
            f.Data.cfgVers[no] = ConfigCache.StoredVersion(name);
        }

        for (var n = 1; n <= 15; n++)
        {
            Assert.False(ConfigCache.NeedsDownload(n));
            Assert.True(ConfigCache.TryLoad(n));
        }

        Assert.Equal(skills, f.Data.cfgSkills.Count);
        Assert.Null(f.TopAlert);
    }

    [Fact]
    public void A_login_gives_the_token_that_later_commands_carry()
    {
        using var f = TestGame.Create().Screens().LocalServer(server, GameEnum.ServerResion.Global).Build();
        // A new id for each run keeps this login apart from accounts that other tests may have
        // left on the shared server.
        var id = Guid.NewGuid().ToString("D");
        var lgn = Send(f, "lgn", d =>
        {
            MN_Net.AddParam(d, "id", id);
            MN_Net.AddParam(d, "em", "");
        });
        var user = lgn!["res"]!["user"]!.AsObject();
        // Later requests take their "un" and "ut" from these two values, so they have to be set
        // before the next command.
        f.User.userNo = user["user_no"]!.GetValue<int>();
        f.User.userToken = user["token"]!.GetValue<string>();
        Assert.DoesNotContain(f.Host.Log.Entries, e => e.Message.Contains(f.User.userToken, StringComparison.Ordinal));

        var cf = Send(f, "cf", d => MN_Net.AddParam(d, "isOn", true));

        // The next test shows this command being refused without a login, so a 0 here means that
        // the server accepted the token.
        Assert.Equal(0, MN_Net.ResultCode(cf!));
        Assert.Null(f.TopAlert);
    }

    [Fact]
    public void A_command_that_needs_a_login_is_refused_centrally_with_the_wipe()
    {
        using var f = TestGame.Create().Screens().LocalServer(server, GameEnum.ServerResion.DevLocal).Build();
        // Two preferences are set to tell the wipe's reach: the login id must go, while the story
        // flag must stay.
        f.Host.Services.Preferences.SetBool("KEY_STORY", true);
        f.Host.Services.Preferences.SetString(StaticSet.KEY_ID, "x");

        // Null, because the refusal is handled by the frame and the handler is not called.
        Assert.Null(Send(f, "cf", d => MN_Net.AddParam(d, "isOn", true)));

        Assert.Equal(-10, f.TopAlert!.res);
        Assert.False(f.Host.Services.Preferences.HasKey(StaticSet.KEY_ID));
        Assert.True(f.Host.Services.Preferences.GetBool("KEY_STORY"));
    }

    [Fact]
    public void A_handler_failure_is_stored_by_the_server_and_ends_in_the_restart_alert()
    {
        using var f = TestGame.Create().Screens().LocalServer(server, GameEnum.ServerResion.Global).Build();
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "cav", true);
        // The request is written out here because the handler inside Send only stores the root and
        // could not throw.
        MN_Net.Instance!.Request(dic, _ => throw new InvalidOperationException("broken handler"));

        // A single pump carries both exchanges, the version check with its failing handler and the
        // error report that follows.
        f.Host.PumpIo();

        Assert.Equal(-3, f.TopAlert!.res);
        // This is the text for a report answered with result code 0, so the server has accepted
        // it.
        Assert.Equal("DB Update Error [CODE:C001]", f.TopAlert.Message);
        Assert.False(f.Layers.loadingLayer!.ActiveSelf);
    }

    /// <summary>
    /// Returns the reply's root, or null when the handler was not called; the pump has to come
    /// before the return, since the reply arrives over real I/O.
    /// </summary>
    private static JsonObject? Send(TestGame f, string aKey, Action<RequestParameters>? add = null)
    {
        JsonObject? got = null;
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, aKey, true);
        add?.Invoke(dic);
        MN_Net.Instance!.Request(dic, root => got = root);
        f.Host.PumpIo();
        return got;
    }
}
