/*
 * Sends the board commands to a test server as a signed-in player and checks both the reply and
 * what the store holds afterwards. Each test has its own fixture, which is started before it and
 * disposed after it. Refusals follow one pattern: take a Rows snapshot, send the command, check
 * the code, and compare with a new snapshot. Top reads single members of the player's record past
 * the protocol, so a correct reply alone does not pass.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Board;

// Notices, visibility, coupons and the tutorial's end against the shipped content, over HTTP.
public sealed class BoardCommandTests : IAsyncLifetime
{
    private readonly ServerFixture _fixture = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _fixture.InitializeAsync();

    public Task DisposeAsync() => _fixture.DisposeAsync();

    [Fact]
    public async Task The_notices_come_in_content_order_with_times_from_now_and_an_unregistered_one_at_0()
    {
        var client = await LoggedIn("acct-ntcs");
        // The expected times are offsets from the fixture's fixed start, not from the real time:
        // 7200 is two hours back and 93600 is 26 hours ahead.
        var now = ServerFixture.Start.ToUnixTimeSeconds();

        var reply = await client.SendAsync("ntcs", ("lIdx", "0"));

        Assert.Equal(0, reply.Rs());
        var notices = reply.Res().GetProperty("notices").EnumerateArray().ToList();
        Assert.Equal(["Notice", "Notice", "ServerMaintenance", "ServerMaintenance", "ServerMaintenance", "Update", "Notice", "Notice"],
            notices.Select(n => n.GetProperty("type").GetString()));
        Assert.Equal(now - 7200, notices[0].GetProperty("reg_date").GetInt64());
        Assert.Equal(now + 93600, notices[2].GetProperty("add_date").GetInt64());
        Assert.Equal(1, notices[4].GetProperty("is_completed").GetInt32());
        Assert.Equal(0, notices[6].GetProperty("reg_date").GetInt64());
        // The url and add_text members must be present even on notices of other types.
        Assert.All(notices, n => Assert.True(n.TryGetProperty("url", out _) && n.TryGetProperty("add_text", out _)));
    }

    [Theory]
    [InlineData("skill", "is_open_skill")]
    [InlineData("item", "is_open_item")]
    public async Task A_visibility_switch_stores_its_flag_and_the_next_login_carries_it(string type, string flag)
    {
        var client = await LoggedIn("acct-soi-" + type);

        Assert.Equal(0, (await client.SendAsync("soi", ("type", type), ("isOpen", "0"))).Rs());

        // The flag is read from the store first, then from a new login, so both the saving and the
        // sending are covered.
        Assert.Equal(0, Top(client.UserNo)[flag]!.GetValue<long>());
        var login = await client.LoginAsync("acct-soi-" + type);
        Assert.Equal(0, login.Res().GetProperty("user").GetProperty(flag).GetInt32());
        Assert.Equal(0, (await client.SendAsync("soi", ("type", type), ("isOpen", "1"))).Rs());
        Assert.Equal(1, Top(client.UserNo)[flag]!.GetValue<long>());
    }

    /// <summary>
    /// An unknown type, a value other than 0 or 1, and a known type in the wrong case. Names are
    /// matched exactly.
    /// </summary>
    [Theory]
    [InlineData("costume", "1")]
    [InlineData("skill", "yes")]
    [InlineData("SKILL", "0")]
    public async Task A_visibility_switch_of_another_type_or_value_is_refused_unchanged(string type, string isOpen)
    {
        var client = await LoggedIn("acct-soi-bad-" + type + isOpen);
        var before = Rows(client.UserNo);

        Assert.NotEqual(0, (await client.SendAsync("soi", ("type", type), ("isOpen", isOpen))).Rs());

        Assert.Equal(before, Rows(client.UserNo));
    }

    /// <summary>
    /// The code is compared as sent, without trimming or case folding, and SQL text in it is just
    /// an unknown code. OLDCODE differs from the rest: it is recognised but no longer live, so it
    /// has its own result and message number.
    /// </summary>
    [Theory]
    [InlineData("", 27, 151)]
    [InlineData(" ", 27, 151)]
    [InlineData("welcome2026", 27, 151)]
    [InlineData(" WELCOME2026", 27, 151)]
    [InlineData("WELCOME2026' OR '1'='1", 27, 151)]
    [InlineData("OLDCODE", 29, 153)]
    [InlineData("WELCOME2026WELCOME2026WELCOME2026", 27, 151)]
    public async Task A_code_that_is_not_a_live_coupon_is_refused_unchanged(string code, int rs, int mn)
    {
        // The length stands in for the code in the account name. It differs in each row: 0, 1, 11,
        // 12, 22, 7 and 33.
        var client = await LoggedIn("acct-coupon-bad-" + code.Length);
        var before = Rows(client.UserNo);

        var refused = await client.SendAsync("scoupon", ("cCode", code));

        Assert.Equal(rs, refused.Rs());
        Assert.Equal(mn, refused.Mn());
        Assert.Equal(before, Rows(client.UserNo));
    }

    [Fact]
    public async Task A_coupon_pays_once_per_account_and_its_second_use_is_refused_unchanged()
    {
        var client = await LoggedIn("acct-coupon-once");
        var other = await LoggedIn("acct-coupon-other");
        // The balance is read beforehand, so the test depends on the coupon's 100 gems and not on
        // what a new player starts with.
        var gems = Top(client.UserNo)["gem"]!.GetValue<long>();

        var paid = await client.SendAsync("scoupon", ("cCode", "WELCOME2026"));

        Assert.Equal(0, paid.Rs());
        Assert.Equal(gems + 100, paid.UpdatedUser().GetProperty("gem").GetInt64());
        var before = Rows(client.UserNo);
        var again = await client.SendAsync("scoupon", ("cCode", "WELCOME2026"));
        Assert.Equal(28, again.Rs());
        Assert.Equal(152, again.Mn());
        Assert.Equal(before, Rows(client.UserNo));
        // Use is counted per account, so the first player's claim must not block another.
        Assert.Equal(0, (await other.SendAsync("scoupon", ("cCode", "WELCOME2026"))).Rs());
    }

    [Fact]
    public async Task The_tutorial_end_moves_the_number_on_once_and_a_stale_number_is_refused_unchanged()
    {
        var client = await LoggedIn("acct-stl");

        // The number sent must equal the stored one. A new player stands at 0, so 1 is refused
        // here.
        var stale = await client.SendAsync("stl", ("tutoNo", "1"), ("isSkip", "0"));
        Assert.Equal(26, stale.Rs());
        Assert.Equal(154, stale.Mn());

        var ended = await client.SendAsync("stl", ("tutoNo", "0"), ("isSkip", "1"));
        Assert.Equal(0, ended.Rs());
        Assert.Equal(1, ended.Res().GetProperty("tuto_no").GetInt32());
        Assert.Equal(1, Top(client.UserNo)["tuto_no"]!.GetValue<long>());

        var before = Rows(client.UserNo);
        // The same request that would have passed before is now stale, as the stored number is 1.
        // A repeated send therefore cannot move the tutorial on twice.
        var repeated = await client.SendAsync("stl", ("tutoNo", "0"), ("isSkip", "0"));
        Assert.Equal(26, repeated.Rs());
        Assert.False(repeated.Res().TryGetProperty("tuto_no", out _));
        Assert.Equal(before, Rows(client.UserNo));
    }

    private async Task<GameClient> LoggedIn(string name)
    {
        var client = _fixture.Client();
        await client.LoginAsync(name);
        return client;
    }

    private JsonObject Top(long userNo) => _fixture.InStore(s => (JsonObject)s.GetRecord(userNo, PlayerData.Top)!);

    /// <summary>
    /// A text snapshot for comparing before and after. It joins the player's own rows, rankings and
    /// coupons with the store's total record and user counts, so a row wrongly added for somebody
    /// else shows as well.
    /// </summary>
    private string Rows(long userNo) => _fixture.InStore(s =>
        s.DescribeUser(userNo) + s.DescribeRankingsAndCoupons(userNo) + s.CountRows(StoreTable.Records) + "/" + s.CountRows(StoreTable.Users));
}
