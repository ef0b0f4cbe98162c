/*
 * Covers the commands a client sends at start-up, one at a time: cav and gcd for the tables, lgn
 * for the account, cf as a check of the token, and gud for the pages of user data. The class
 * shares one server and its database between its tests, so accounts made by one test are still
 * there in the next. Tests therefore use account names of their own and compare row counts before
 * and after instead of expecting fixed totals.
 */
using System.Text.Json;
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

public class StartupCommandTests : IClassFixture<ServerFixture>
{
    private readonly ServerFixture _server;

    public StartupCommandTests(ServerFixture server) => _server = server;

    [Fact]
    public async Task Cav_announces_the_app_version_and_every_table_in_order()
    {
        var reply = await _server.Client().SendAsync("cav");

        Assert.Equal(0, reply.Rs());
        Assert.Equal("1.0.0", reply.Res().GetProperty("reqVer").GetString());
        var tables = reply.Res().GetProperty("cfgVer").EnumerateArray()
            .Select(t => (t.GetProperty("no").GetInt32(), t.GetProperty("t_name").GetString(), t.GetProperty("ver").GetInt32()))
            .ToArray();
        // The array comparison is ordered, so the same two tables in another order would fail.
        Assert.Equal([(1, "CFG_SKILL", 3), (2, "CFG_ITEM", 1)], tables);
    }

    [Fact]
    public async Task Gcd_serves_a_table_by_number_with_its_rows_unchanged()
    {
        // The step parameter of gcd is the number that cav lists as no, so 1 asks for CFG_SKILL.
        var reply = await _server.Client().SendAsync("gcd", ("step", "1"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal("CFG_SKILL", reply.Res().GetProperty("tName").GetString());
        Assert.Equal(3, reply.Res().GetProperty("ver").GetInt32());
        var rows = reply.Res().GetProperty("cfgData");
        Assert.Equal(2, rows.GetArrayLength());
        Assert.Equal(1.25, rows[0].GetProperty("rate").GetDouble());
        // The name mixes Korean letters with quotation marks, so it arrives intact only if both
        // encoding and escaping survive the trip.
        Assert.Equal("\uBE14\uB7EC\uB4DC \"Blood\"", rows[1].GetProperty("name").GetString());
    }

    [Theory]
    [InlineData(1, "CFG_SKILL")]
    [InlineData(2, "CFG_ITEM")]
    public async Task Gcd_carries_every_row_as_the_table_file_holds_it(int no, string name)
    {
        // The expected rows come from the fixture file itself, so edits to the fixture need no
        // change here. The table name must match the file name.
        var file = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(
            Path.Combine(AppContext.BaseDirectory, "fixture-content", "tables", name + ".json")));

        var reply = await _server.Client(ServerRegion.Global).SendAsync("gcd", ("step", no.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        // GetRawText hands over the JSON as it was received, and the last argument of the
        // assertion prints the rows when they differ.
        var rows = System.Text.Json.Nodes.JsonNode.Parse(reply.Res().GetProperty("cfgData").GetRawText());
        Assert.True(System.Text.Json.Nodes.JsonNode.DeepEquals(file, rows), rows!.ToJsonString());
    }

    /// <summary>
    /// The fixture lists tables 1 and 2, so 0 and 3 are the nearest numbers outside. The other rows
    /// are a negative number, a word and a path, and they get the same refusal code.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("3")]
    [InlineData("-1")]
    [InlineData("one")]
    [InlineData("../../etc/passwd")]
    public async Task Gcd_refuses_a_table_number_that_is_not_listed(string step)
    {
        var reply = await _server.Client().SendAsync("gcd", ("step", step));

        Assert.Equal(-3, reply.Rs());
        Assert.False(reply.Res().TryGetProperty("cfgData", out _));
    }

    [Fact]
    public async Task Lgn_creates_the_account_once_and_issues_a_new_token_each_time()
    {
        var client = _server.Client();
        var first = (await client.LoginAsync("acct-lgn")).Res().GetProperty("user");
        // The token must be kept before the second sign-in, because LoginAsync overwrites
        // client.Token.
        var firstToken = client.Token;
        var again = (await client.LoginAsync("acct-lgn")).Res().GetProperty("user");

        Assert.Equal(first.GetProperty("user_no").GetInt64(), again.GetProperty("user_no").GetInt64());
        Assert.NotEqual(firstToken, client.Token);
        Assert.True(client.Token.Length >= 43);
        Assert.Equal("", again.GetProperty("nick").GetString());
        Assert.Equal(0, again.GetProperty("is_policy").GetInt32());
        Assert.Equal(1, again.GetProperty("is_open_skill").GetInt32());

        // A second client carries the right user number with the replaced token. It is sent before
        // the current token, so the last assertion also shows that a refused request leaves the
        // valid token working.
        var stale = _server.Client();
        stale.UserNo = client.UserNo;
        stale.Token = firstToken;
        Assert.Equal(-10, (await stale.SendAsync("cf", ("isOn", "1"))).Rs());
        Assert.Equal(0, (await client.SendAsync("cf", ("isOn", "1"))).Rs());
    }

    [Fact]
    public async Task Another_account_gets_another_user_and_cannot_use_its_token()
    {
        var a = _server.Client();
        var b = _server.Client();
        await a.LoginAsync("acct-a");
        await b.LoginAsync("acct-b");

        Assert.NotEqual(a.UserNo, b.UserNo);
        // Both halves are genuine, but they belong to different users: a's number with b's token.
        // The refusal shows that the token is checked against the user and not merely for
        // existence.
        var forged = _server.Client();
        forged.UserNo = a.UserNo;
        forged.Token = b.Token;
        Assert.Equal(-10, (await forged.SendAsync("gud", ("step", "1"))).Rs());
    }

    [Theory]
    [InlineData("")]
    [InlineData("bad\nid")]
    public async Task Lgn_refuses_an_unusable_account_id_and_stores_nothing(string id)
    {
        // StoreCounts is a record struct, so one Equal compares the row counts of its four tables
        // by value.
        var before = _server.Counts();

        // The id is sent directly, because LoginAsync would hash it into a well-formed GUID and
        // the bad value would not reach the server.
        var reply = await _server.Client().SendAsync("lgn", ("id", id), ("em", ""));

        Assert.Equal(-3, reply.Rs());
        Assert.Equal(before, _server.Counts());
    }

    [Theory]
    [InlineData(ServerRegion.DevLocal)]
    [InlineData(ServerRegion.Global)]
    public async Task The_five_pages_never_repeat_an_owned_thing(ServerRegion region)
    {
        var client = _server.Client(region);
        // The region is part of the name so that the two cases, which share a server, each read a
        // fresh account.
        await client.LoginAsync("acct-pages-" + region);
        var seen = new HashSet<string>();
        var pages = new List<JsonElement>();

        for (var step = 1; step <= 5; step++)
        {
            var reply = await client.SendAsync("gud", ("step", step.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.Equal(0, reply.Rs());
            Assert.Equal(step, reply.Res().GetProperty("step").GetInt32());
            // One of the five steps answers without a user, which is why four pages are expected
            // below. The index in pages therefore counts pages that carry data and need not equal
            // step minus one.
            if (!reply.Res().TryGetProperty("user", out var user))
            {
                continue;
            }

            pages.Add(user);
            foreach (var (kind, key) in OwnedThings(user))
            {
                // Add returns false for a key that is already there, so the first repeat fails and
                // names its kind and number.
                Assert.True(seen.Add(kind + ":" + key), $"{kind} {key} is sent twice");
            }
        }

        Assert.Equal(4, pages.Count);
        Assert.Contains("skills:1", seen);
        Assert.Contains("skills:2", seen);
        Assert.Contains("costumes:501", seen);
        Assert.Contains("costumeSets:7", seen);
        Assert.Contains("materials:20001", seen);
        Assert.Equal(2, seen.Count(s => s.StartsWith("equipment:", StringComparison.Ordinal)));

        var page1 = pages[0];
        Assert.Equal(300, page1.GetProperty("gem").GetInt32());
        Assert.True(page1.GetProperty("battleInfo").GetProperty("adventure").GetProperty("cur_map_lv").GetInt32() >= 1);
        Assert.Equal(4, page1.GetProperty("adChk").GetProperty("ticket_cnt").GetInt32());
        // Compared with the server's manual clock, not the real time, so the result does not
        // depend on the day the test runs.
        Assert.True(page1.GetProperty("adChk").GetProperty("ticket_reset_date").GetInt64() > _server.Clock.Seconds);
        var skill = pages[1].GetProperty("unitInfo").GetProperty("skills")[0];
        Assert.Equal(client.UserNo, skill.GetProperty("user_no").GetInt64());
        Assert.Equal("M", pages[1].GetProperty("unitInfo").GetProperty("qix").GetProperty("gender").GetString());
    }

    /// <summary>
    /// 0 and 6 are the nearest values outside the range, and x is not a number.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("6")]
    [InlineData("x")]
    public async Task Gud_refuses_a_page_outside_one_to_five(string step)
    {
        var client = _server.Client();
        await client.LoginAsync("acct-gud-bad");

        Assert.Equal(-3, (await client.SendAsync("gud", ("step", step))).Rs());
    }

    /// <summary>
    /// Yields a kind and a number for each thing on a page, and skips sections the page lacks,
    /// since a page holds only part of the user. The kind belongs to the identity: skill 7 and
    /// costume set 7 are different things.
    /// </summary>
    private static IEnumerable<(string Kind, long Key)> OwnedThings(JsonElement user)
    {
        if (user.TryGetProperty("unitInfo", out var unit) && unit.TryGetProperty("skills", out var skills))
        {
            foreach (var s in skills.EnumerateArray())
            {
                yield return ("skills", s.GetProperty("s_no").GetInt64());
            }
        }

        foreach (var (name, key) in new[] { ("costumes", "c_no"), ("costumeSets", "cs_no") })
        {
            if (user.TryGetProperty(name, out var list))
            {
                foreach (var e in list.EnumerateArray())
                {
                    yield return (name, e.GetProperty(key).GetInt64());
                }
            }
        }

        if (user.TryGetProperty("items", out var items))
        {
            foreach (var item in items.EnumerateArray())
            {
                // Equipment is told apart by idx, so two pieces with the same i_no count as two
                // things. Other items are keyed by i_no, so the same i_no listed twice counts as a
                // repeat.
                yield return item.GetProperty("i_type").GetString() == "Equipment"
                    ? ("equipment", item.GetProperty("idx").GetInt64())
                    : ("materials", item.GetProperty("i_no").GetInt64());
            }
        }
    }
}
