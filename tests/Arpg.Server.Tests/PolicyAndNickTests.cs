/*
 * Checks the commands a new player sends before play: splc for the consent flags and sn for gender
 * and nickname. The usual path is to log in, send the command, then log in again, so that the
 * values come from what was stored and not from the command's own reply. The tests share one
 * server, so accounts and taken nicknames outlive the test that made them.
 */
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

/// <summary>
/// The shared server is why each test uses account names of its own; a name reused from another
/// test would bring that test's state along.
/// </summary>
public class PolicyAndNickTests : IClassFixture<ServerFixture>
{
    private readonly ServerFixture _server;

    public PolicyAndNickTests(ServerFixture server) => _server = server;

    [Theory]
    [InlineData("1", "1", "push-token-1", 1)]
    [InlineData("0", "1", null, 0)]
    public async Task Splc_records_the_consent_and_the_login_shows_it(string isPush, string isPolicy, string? pushKey, int expectedPush)
    {
        var client = await LoggedIn("acct-splc-" + isPush);
        var extra = new List<(string, string)> { ("isPush", isPush), ("isPolicy", isPolicy) };
        // Without a key the field is left out of the request, which must still succeed when push
        // is off.
        if (pushKey is not null)
        {
            extra.Add(("pushKey", pushKey));
        }

        Assert.Equal(0, (await client.SendAsync("splc", [.. extra])).Rs());

        var user = (await client.LoginAsync("acct-splc-" + isPush)).Res().GetProperty("user");
        Assert.Equal(1, user.GetProperty("is_policy").GetInt32());
        Assert.Equal(expectedPush, user.GetProperty("is_push").GetInt32());
    }

    /// <summary>
    /// The two rows can share an account because neither stores anything. In the first row isPolicy
    /// is valid, yet it must stay 0, so one bad flag rejects the whole request.
    /// </summary>
    [Theory]
    [InlineData("yes", "1")]
    [InlineData("1", "")]
    public async Task Splc_refuses_a_flag_that_is_not_one_or_zero(string isPush, string isPolicy)
    {
        var client = await LoggedIn("acct-splc-bad");

        var reply = await client.SendAsync("splc", ("isPush", isPush), ("isPolicy", isPolicy));

        Assert.Equal(-3, reply.Rs());
        var user = (await client.LoginAsync("acct-splc-bad")).Res().GetProperty("user");
        Assert.Equal(0, user.GetProperty("is_policy").GetInt32());
    }

    [Fact]
    public async Task Sn_sets_gender_and_nickname_once()
    {
        var client = await LoggedIn("acct-sn");

        var reply = await client.SendAsync("sn", ("gender", "F"), ("nick", "\uB2C9\uB124\uC784Ann"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal("F", reply.Res().GetProperty("gender").GetString());
        Assert.Equal("\uB2C9\uB124\uC784Ann", reply.Res().GetProperty("nick").GetString());
        var login = (await client.LoginAsync("acct-sn")).Res().GetProperty("user");
        Assert.Equal("\uB2C9\uB124\uC784Ann", login.GetProperty("nick").GetString());
        // The gender is not read from the login reply but from step 2 of gud, inside the unit
        // data.
        var page2 = (await client.SendAsync("gud", ("step", "2"))).Res().GetProperty("user");
        Assert.Equal("F", page2.GetProperty("unitInfo").GetProperty("qix").GetProperty("gender").GetString());

        var again = await client.SendAsync("sn", ("gender", "M"), ("nick", "Other"));
        // Code 14 means the name is already set, even though both new values are valid.
        Assert.Equal(14, again.Rs());
    }

    /// <summary>
    /// Code 11 is for length and 12 for characters. One letter and 13 letters are refused with 11,
    /// while "&lt;color=red&gt;x", at exactly 12, gets as far as the character check. Length is
    /// checked first, so the long quoted text gives 11 and the short "a';--" gives 12. Spaces,
    /// underscores, quotes, tabs and emoji all count as forbidden characters.
    /// </summary>
    [Theory]
    [InlineData("A", 11)]
    [InlineData("ABCDEFGHIJKLM", 11)]
    [InlineData("", 11)]
    [InlineData("two words", 12)]
    [InlineData(" lead", 12)]
    [InlineData("<b>bold</b>", 12)]
    [InlineData("<color=red>x", 12)]
    [InlineData("x'); DROP TABLE users;--", 11)]
    [InlineData("a';--", 12)]
    [InlineData("b\"or\"1", 12)]
    [InlineData("a\"b", 12)]
    [InlineData("back\\slash", 12)]
    [InlineData("tab\tx", 12)]
    [InlineData("smile\U0001F600", 12)]
    [InlineData("under_score", 12)]
    public async Task Sn_refuses_a_nickname_against_the_rules_and_stores_nothing(string nick, int code)
    {
        // The rows reuse one account, which works only while each refusal leaves the nickname
        // empty.
        var client = await LoggedIn("acct-sn-rules");
        var before = _server.Counts();

        var reply = await client.SendAsync("sn", ("gender", "M"), ("nick", nick));

        Assert.Equal(code, reply.Rs());
        Assert.False(string.IsNullOrEmpty(reply.Msg()));
        Assert.Equal(before, _server.Counts());
        var login = (await client.LoginAsync("acct-sn-rules")).Res().GetProperty("user");
        Assert.Equal("", login.GetProperty("nick").GetString());
    }

    /// <summary>
    /// The last row is "Hero" in full-width letters. Names are therefore compared after case and
    /// width are evened out, or players could take names that look the same.
    /// </summary>
    [Theory]
    [InlineData("Hero")]
    [InlineData("hero")]
    [InlineData("HERO")]
    [InlineData("\uFF28\uFF45\uFF52\uFF4F")]
    public async Task Sn_refuses_a_nickname_another_player_has_in_any_case_or_width(string nick)
    {
        var owner = await LoggedIn("acct-hero-owner");
        // From the second row on the owner already has this name and the command is refused, so
        // its reply is not checked.
        await owner.SendAsync("sn", ("gender", "M"), ("nick", "Hero"));
        var client = await LoggedIn("acct-hero-" + nick);

        var reply = await client.SendAsync("sn", ("gender", "M"), ("nick", nick));

        Assert.Equal(13, reply.Rs());
    }

    [Fact]
    public async Task Sn_refuses_an_unknown_gender()
    {
        var client = await LoggedIn("acct-gender");

        // A gender that is sent but unknown gives 1, while a missing one gives -3 as an incomplete
        // request.
        Assert.Equal(1, (await client.SendAsync("sn", ("gender", "X"), ("nick", "Valid1"))).Rs());
        Assert.Equal(-3, (await client.SendAsync("sn", ("nick", "Valid1"))).Rs());
    }

    /// <summary>
    /// The first login with an account name creates the account; later ones return to it.
    /// </summary>
    private async Task<GameClient> LoggedIn(string account)
    {
        var client = _server.Client();
        await client.LoginAsync(account);
        return client;
    }
}
