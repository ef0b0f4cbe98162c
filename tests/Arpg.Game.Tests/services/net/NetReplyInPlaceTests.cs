/*
 * Compares two ways of reading a reply: Request, which hands the handler a node tree, and
 * RequestView, which hands it a view on the reply's own bytes. Outcome runs an action on a fresh
 * game and returns what it leaves behind, so most tests run it once for each way and expect equal
 * results. Answer sends, replies and pumps in one step; the tests about timing call Send and Reply
 * themselves to look at the state before the pump. Replies from a certain size on are parsed on a
 * worker and finish only in PumpIo.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine.Testing;
using Arpg.Protocol;
using static Arpg.Game.Tests.UserPages;

namespace Arpg.Game.Tests;

/// <summary>
/// Replies read where they lie (the login and the user pages): the same record as from a node tree whatever
/// the keys' order or the keys left out, what a handler keeps outliving the reply's bytes, and large replies
/// parsed on a worker, applied in the order replies arrive.
/// </summary>
public sealed class NetReplyInPlaceTests
{
    /// <summary>
    /// Covers plain and enciphered replies, each with the keys in their usual and in reversed
    /// order. The tree run is never reversed, so it is the fixed reference for both.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.ServerResion.DevLocal, false)]
    [InlineData(GameEnum.ServerResion.DevLocal, true)]
    [InlineData(GameEnum.ServerResion.Global, false)]
    [InlineData(GameEnum.ServerResion.Global, true)]
    public void The_login_and_the_pages_read_in_place_fill_the_record_as_the_node_tree_does(GameEnum.ServerResion region, bool keysReversed)
    {
        string[] pages = [Login, Page1, Page2, Page3, Page4];
        var tree = Outcome(region, f => ReadPages(f, pages, asTree: true, reversed: false));
        var inPlace = Outcome(region, f =>
        {
            ReadPages(f, pages, asTree: false, reversed: keysReversed);
            var u = f.Data.user!;
            // Two empty records would be equal as well, so the values are checked once in absolute
            // terms.
            Assert.Equal((42, "Ann", 3, 2, 2), (u.UserNo, u.nick, u.items.Count, u.runes.Count, u.materials.Count));
            Assert.Equal(1234, f.Data.serverTime);
        });

        Assert.Equal(tree, inPlace);
        // Two runs that fail in the same way would also compare equal; the absence of a report
        // rules that out.
        Assert.DoesNotContain("el", inPlace.Keys);
    }

    /// <summary>
    /// Each entry is a label and a reply. No expected result is given, because the node tree's
    /// outcome is the expectation: whichever way a reply ends there, the reading in place must end
    /// the same.
    /// </summary>
    public static TheoryData<string, string> Replies => new()
    {
        { "no server time and no maintenance window", """{"res":{"rs":0}}""" },
        { "a server time of null", """{"res":{"rs":0},"stm":null}""" },
        { "a page without its user part", """{"res":{"rs":0,"step":5},"stm":7}""" },
        { "an item without its optional keys", """{"res":{"rs":0,"user":{"items":[{"i_no":1001,"i_type":"Equipment","idx":7}]}}}""" },
        { "a rune without pages and lines", """{"res":{"rs":0,"user":{"items":[{"i_no":30001,"i_type":"Rune"}]}}}""" },
        { "changes without a user part", """{"res":{"rs":0,"@upds":{}},"sc":{"is_end":0,"start_date":5,"end_date":9}}""" },
        { "changes of the user", """{"res":{"rs":0,"@upds":{"user":{"gem":5,"items":[{"i_no":1002,"i_type":"Equipment","idx":9,"lv":3}]}}}}""" },
        { "a refusal with its message", """{"res":{"rs":-4,"mn":1,"msg":"Later"}}""" },
        { "an item without its number", """{"res":{"rs":0,"user":{"items":[{"i_type":"Equipment","idx":7}]}}}""" },
        { "no result code", """{"res":{}}""" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_with_keys_left_out_reads_as_its_node_tree_does(string name, string json)
    {
        // The name only labels the case in the test list; the discard marks it as used.
        _ = name;
        var tree = Outcome(GameEnum.ServerResion.DevLocal, f => Answer(f, asTree: true, json));
        var inPlace = Outcome(GameEnum.ServerResion.DevLocal, f =>
        {
            Answer(f, asTree: false, json);
            // The loading layer must be closed whatever the outcome, also for replies that cannot
            // be read.
            Assert.False(f.Loading);
        });

        Assert.Equal(tree, inPlace);
    }

    [Fact]
    public void A_key_repeated_anywhere_fails_the_reply_before_any_of_it_is_applied()
    {
        var inPlace = Outcome(GameEnum.ServerResion.DevLocal, f =>
        {
            Answer(f, asTree: false, """{"res":{"rs":0,"@upds":{"user":{"gem":9}},"user":{"items":[{"i_no":1001,"idx":1,"idx":2}]}},"stm":50}""");
            Assert.Equal(0, f.Data.user!.gem);
            Assert.Empty(f.Data.user.items);
        });

        // 1 and true are the values that Outcome sets before the run; the 50 from the reply was
        // not taken over, and the failure was reported.
        Assert.Equal((1, true, "gud,el"), (inPlace.ServerTime, inPlace.ServerChk, inPlace.Keys));
    }

    [Fact]
    public void What_a_handler_takes_out_of_the_reply_outlives_its_bytes_and_the_view_itself_does_not()
    {
        using var f = Fixture(GameEnum.ServerResion.Global);
        const string content = """{"title":"Nuit \u00e9toil\u00e9e","waves":[1,"two",{"boss":null}]}""";
        var page = """{"inEvents":[{"no":1,"e_type":"HALLOWEEN","e_content":""" + content + "}]}";
        JsonNode? kept = null;
        ElementView? view = null;
        Send(f, root =>
        {
            f.Data.user!.Read(root.Obj("res").Obj("user"), GameEnum.BattleMode.Village, false);
            // Taken as a node, the part has to stand on its own, since it is read again below when
            // the reply's bytes are gone.
            kept = root.NodeOf("res");
            // The view is carried out of the handler on purpose, to show at the end that it
            // refuses to be read there.
            view = root;
        });
        f.Reply(PageReply(page, 1).ToJsonString());

        // Another reply of the same length goes through the same pooled buffers, which are wiped in between.
        Send(f, _ => { });
        // Both replacements keep the length, and both steps have one digit. If a kept value still
        // pointed into the buffer, it would now show the altered letters.
        f.Reply(PageReply(page.Replace("HALLOWEEN", "HALLOWEEX", StringComparison.Ordinal).Replace("toil", "tOil", StringComparison.Ordinal), 2).ToJsonString());

        // The content is compared as a whole, with its nested array, object and null, and not only
        // by its title.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(content), f.Data.user!.inEvents[0].content));
        Assert.Equal("Nuit \u00e9toil\u00e9e", kept!["user"]!["inEvents"]![0]!["e_content"]!["title"]!.GetValue<string>());
        // Using the view after its handler has returned throws instead of giving data of another
        // reply.
        Assert.Throws<ObjectDisposedException>(() => view!.Value.Int("stm"));
    }

    [Theory]
    [InlineData(GameEnum.ServerResion.DevLocal)]
    [InlineData(GameEnum.ServerResion.Global)]
    public void A_large_reply_is_parsed_on_a_worker_and_handled_after_the_central_reading(GameEnum.ServerResion region)
    {
        var json = LargeItemsReply(500);
        var tree = Outcome(region, f => Answer(f, asTree: true, json));
        var inPlace = Outcome(region, f =>
        {
            (int Time, int Gem, int Items)? seen = null;
            Send(f, root =>
            {
                f.Data.user!.Read(root.Obj("res").Obj("user"), GameEnum.BattleMode.Village, false);
                seen = (f.Data.serverTime, f.Data.user.gem, f.Data.user.items.Count);
            });

            f.Reply(json);
            // Guards the test itself: if the threshold rose above this reply's size, the worker
            // path would no longer be covered.
            Assert.True(f.Http.Posts[0].Handle.Result!.Text.Length >= MN_Net.WorkerParseFrom);
            // Receiving the reply only starts the parse; the handler has not run and the loading
            // layer stays open until the pump.
            Assert.Null(seen);
            Assert.True(f.Loading);
            f.Host.PumpIo();

            Assert.Equal((88, 55, 500), seen);
            Assert.False(f.Loading);
        });

        Assert.Equal(tree, inPlace);
    }

    [Fact]
    public void Replies_that_arrive_behind_one_parsed_on_a_worker_wait_for_it()
    {
        using var f = Fixture(GameEnum.ServerResion.Global);
        var order = new List<string>();
        Send(f, _ => order.Add("gud"));
        // Only the first reply is large. The other two would be handled at once if nothing were
        // ahead of them.
        f.Send("cf", handler: _ => order.Add("cf"));
        f.Send("ct");

        f.Reply(LargeItemsReply(500));
        f.Reply("""{"res":{"rs":0},"stm":99}""");
        f.Http.Answer(new Arpg.Engine.HttpResult(Arpg.Engine.HttpResultState.Aborted, 0, "", null));
        // Nothing may overtake the large reply, neither the small one nor the aborted request with
        // its alert.
        Assert.Empty(order);
        Assert.Null(f.TopAlert);
        f.Host.PumpIo();

        Assert.Equal(["gud", "cf"], order);
        // The large reply carries 88 and the one behind it 99, so 99 remains only if they are
        // applied in the order they arrived.
        Assert.Equal(99, f.Data.serverTime);
        Assert.Equal(-3, f.TopAlert!.res);
        Assert.Equal("Network Error [Aborted]", f.TopAlert.Message);
    }

    [Theory]
    [InlineData(GameEnum.ServerResion.DevLocal)]
    [InlineData(GameEnum.ServerResion.Global)]
    public void A_large_reply_that_fails_to_parse_is_reported_as_a_small_one_is(GameEnum.ServerResion region)
    {
        using var f = Fixture(region);
        var handled = false;
        Send(f, _ => handled = true);
        // The closing brace is replaced by a comma, so the text is sound up to its very end and
        // fails only there.
        var broken = LargeItemsReply(500)[..^1] + ",";

        f.Reply(broken);
        f.Host.PumpIo();

        Assert.False(handled);
        Assert.Equal(["gud", "el"], f.Http.Keys);
        var data = f.Http.Last.Parameters["data"]!.GetValue<string>();
        // The report must carry the broken text unchanged, enciphered when the region enciphers
        // its replies.
        Assert.Equal(broken, region == GameEnum.ServerResion.Global ? f.Cipher.Decipher(data) : data);
        Assert.False(f.Loading);
    }

    // What a run leaves behind, taken before its host goes: the record, the central values, what was sent and shown.
    private static (string User, int ServerTime, bool ServerChk, string Keys, int? Alert) Outcome(GameEnum.ServerResion region, Action<TestGame> run)
    {
        using var f = Fixture(region);
        // Both values are set to something other than their defaults, so that a reply which
        // changes nothing can be told from one that resets them.
        f.Data.serverTime = 1;
        f.Data.isServerChk = true;
        run(f);
        return (RecordDump.Of(f.Data.user), f.Data.serverTime, f.Data.isServerChk, string.Join(",", f.Http.Keys), f.TopAlert?.res);
    }

    private static void ReadPages(TestGame f, string[] pages, bool asTree, bool reversed)
    {
        // The index doubles as the page's step number, so the array must be in the order of the
        // start-up: the login is 0, the four pages are 1 to 4.
        for (var step = 0; step < pages.Length; step++)
        {
            var reply = PageReply(pages[step], step);
            Answer(f, asTree, (reversed ? Reverse(reply) : reply).ToJsonString());
        }

        // Done once after the last page and for both ways of reading, since it works on the whole
        // record.
        f.Data.user!.unitInfo.SetData(f.Data.user);
    }

    private static TestGame Fixture(GameEnum.ServerResion region)
    {
        var f = TestGame.Create().Screens().FakeServer(region).Build();
        // The sample tables are loaded before a reply is read, so both ways of reading start from
        // the same config rows.
        foreach (var name in CfgTables.Ordered)
        {
            f.Data.LoadCfgRows(name, TestGame.SampleTable(name));
        }

        f.Data.user ??= new User();
        // The reset gives each run the same starting record, without which two runs could not be
        // compared.
        f.Data.user!.ResetData(true);
        return f;
    }

    /// <summary>
    /// Wraps a page as the server would send it, with result code 0 and the time 1234 that the
    /// login test checks.
    /// </summary>
    private static JsonObject PageReply(string page, int step) => new()
    {
        ["res"] = new JsonObject { ["rs"] = 0, ["user"] = TestGame.Obj(page), ["step"] = step },
        ["stm"] = 1234,
    };

    // Enough equipment to pass the size from which replies are parsed on a worker, with a delta and a time.
    private static string LargeItemsReply(int pieces)
    {
        // The gem change stands before the user part and the server time at the very end, so both
        // ends of a large reply are covered.
        var sb = new StringBuilder("""{"res":{"rs":0,"@upds":{"user":{"gem":55}},"user":{"items":[""");
        for (var i = 0; i < pieces; i++)
        {
            // A piece takes roughly 160 characters, so 500 of them make about 80,000. The idx runs
            // from 1000 upwards and gives each piece its own number.
            sb.Append(i == 0 ? "" : ",").Append("{\"i_no\":1001,\"i_type\":\"Equipment\",\"user_no\":42,\"idx\":").Append(1000 + i)
                .Append(",\"grade\":1,\"lv\":1,\"cnt\":1,\"i_pos\":0,\"base_propts\":[{\"no\":1,\"val1\":30,\"val2\":0,\"val3\":0}],\"add_propts\":[]}");
        }

        return sb.Append("""]},"step":4},"stm":88}""").ToString();
    }

    // The start-up's reading of a page: the user part when the reply has one.
    private static void Answer(TestGame f, bool asTree, string json)
    {
        // Both branches send the same command and skip the user part unless it is an object, so a
        // difference in the outcome comes from the reading alone.
        if (asTree)
        {
            f.Send("gud", handler: root =>
            {
                if (root["res"]!["user"] is JsonObject user)
                {
                    f.Data.user!.SetJsonData(user, GameEnum.BattleMode.Village, false);
                }
            });
        }
        else
        {
            Send(f, root =>
            {
                var res = root.Obj("res");
                // Asking for the kind first covers a missing user part as well as one that is not
                // an object.
                if (res.KindOf("user") == JsonValueKind.Object)
                {
                    f.Data.user!.Read(res.Obj("user"), GameEnum.BattleMode.Village, false);
                }
            });
        }

        f.Reply(json);
        // A small reply is already handled here; a large one needs the pump to bring it back from
        // the worker.
        f.Host.PumpIo();
    }

    /// <summary>
    /// The counterpart of the fixture's Send for the reading in place; the command key is fixed to
    /// "gud", so the lists of sent keys can be compared.
    /// </summary>
    private static void Send(TestGame f, MN_Net.ReplyViewDelegate handler)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "gud", true);
        f.Net.RequestView(dic, handler);
    }

    /// <summary>The same value with every object's keys in reverse order (arrays keep theirs).</summary>
    private static JsonNode Reverse(JsonNode node) => node switch
    {
        JsonObject o => new JsonObject(o.Reverse().Select(p => KeyValuePair.Create(p.Key, p.Value is null ? null : Reverse(p.Value)))),
        JsonArray a => new JsonArray(a.Select(x => x is null ? null : Reverse(x)).ToArray()),
        _ => node.DeepClone(),
    };
}
