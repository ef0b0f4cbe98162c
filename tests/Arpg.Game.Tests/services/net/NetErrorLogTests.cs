/*
 * Follows a failure while a reply is handled: the frame sends one "el" report with the failed key,
 * the error message and the reply, and shows an alert once that report is answered. The isErrorLog
 * flag marks the report as used, so a later failure alerts directly until the next start-up.
 * Secrets are masked both in the report and in the log. Replies are given by hand in the order of
 * the requests, so a test that wants the final alert has to answer the report as well.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>A failure while a reply is handled: reported once per start-up with "el", always ending in an alert.</summary>
public sealed class NetErrorLogTests
{
    private const string Reply = "{\"res\":{\"rs\":0,\"user\":{\"token\":\"sekret-token\",\"em\":\"me@example.invalid\"}},\"ut\":\"sekret-ut\"}";

    [Fact]
    public void A_handler_that_throws_is_reported_once_with_the_failed_key_its_message_and_the_reply()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        // The missing key yields null, and calling GetValue on it throws the
        // NullReferenceException whose message is expected below.
        f.Send("lgn", handler: root => _ = root["res"]!["missing"]!.GetValue<int>());

        f.Reply(Reply);

        Assert.Equal(["lgn", "el"], f.Http.Keys);
        var el = f.Http.Last.Parameters;
        Assert.Equal("lgn", el["errorAKey"]!.GetValue<string>());
        Assert.Equal("Object reference not set to an instance of an object.", el["errorMsg"]!.GetValue<string>());
        // Only the values of the token, mail and "ut" keys are replaced; the structure and the
        // result code stay, so the report remains readable JSON.
        Assert.Equal(
            "{\"res\":{\"rs\":0,\"user\":{\"token\":\"***\",\"em\":\"***\"}},\"ut\":\"***\"}",
            el["data"]!.GetValue<string>());
        var keys = el.Select(kv => kv.Key).ToList();
        // The report's own parameters come after the base ones, in this order.
        Assert.Equal(["errorAKey", "errorMsg", "data"], keys[^3..]);
        Assert.True(f.Net.isErrorLog);
        Assert.False(f.Loading);
        // No alert yet, because the report has not been answered; the alert comes with its reply.
        Assert.Null(f.TopAlert);
    }

    [Fact]
    public void Secrets_of_a_failed_reply_never_reach_the_log()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("lgn", handler: _ => throw new InvalidOperationException("no nick"));

        f.Reply(Reply);

        var lines = f.Host.Log.Entries.Select(e => e.Message).ToList();
        Assert.Contains("## DEBUG MN_Net >> Request() >> Response[2] A >> no nick", lines);
        Assert.Contains(lines, l => l.StartsWith("## DEBUG MN_Net >> Request() >> Response[2] B >> {\"res\"", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("sekret", StringComparison.Ordinal) || l.Contains("me@example", StringComparison.Ordinal));
    }

    [Fact]
    public void An_enciphered_reply_is_reported_enciphered_with_its_secrets_masked()
    {
        // Global is a region with enciphered replies, so masking needs the plain text first.
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.Global).Build();
        f.Send("lgn", handler: _ => throw new InvalidOperationException("no nick"));

        f.Reply(Reply);

        var data = f.Http.Last.Parameters["data"]!.GetValue<string>();
        // The report's data deciphers to the masked JSON, so masking happened before the text was
        // enciphered again.
        Assert.Equal("{\"res\":{\"rs\":0,\"user\":{\"token\":\"***\",\"em\":\"***\"}},\"ut\":\"***\"}", f.Cipher.Decipher(data));
    }

    [Fact]
    public void A_reply_that_does_not_decipher_is_reported_as_received_and_a_second_failure_alerts_at_once()
    {
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.Global).Build();
        f.Send("cav");
        // This goes straight to the fake HTTP service, because the fixture's own Reply would
        // encipher the text and make it valid.
        f.Http.Reply("not base64 !");

        Assert.Equal(["cav", "el"], f.Http.Keys);
        // Text that cannot be deciphered has no keys to mask and is passed on unchanged.
        Assert.Equal("not base64 !", f.Http.Last.Parameters["data"]!.GetValue<string>());

        f.Send("gud");
        f.Http.Answer(new HttpResult(HttpResultState.Finished, 500, "<html>", null));

        // No second "el" goes out, as the one report of this start-up is used; the message and the
        // data go into the alert instead.
        Assert.Equal(["cav", "el", "gud"], f.Http.Keys);
        Assert.Equal(-3, f.TopAlert!.res);
        Assert.StartsWith("errorMsg : ", f.TopAlert.Message, StringComparison.Ordinal);
        Assert.EndsWith("\ndata : <html>", f.TopAlert.Message, StringComparison.Ordinal);
        Assert.Contains(f.Host.Log.Entries, e => e.Message.StartsWith("## ErrorLog A > errorMsg : ", StringComparison.Ordinal));
    }

    /// <summary>
    /// An accepted report ends in the fixed text with code -3, a refused one in the server's own
    /// code and message. A null log line means that the log is not looked at for that row.
    /// </summary>
    [Theory]
    [InlineData("{\"res\":{\"rs\":0}}", -3, "DB Update Error [CODE:C001]", "## ErrorLog C > errorMsg : DB Update Error [CODE:C001]")]
    [InlineData("{\"res\":{\"rs\":7,\"msg\":\"Stored elsewhere\"}}", 7, "Stored elsewhere", "## ErrorLog B > errorMsg : Stored elsewhere")]
    [InlineData("{\"res\":{\"rs\":-4,\"msg\":\"Closed\"}}", -4, "Closed", null)]
    public void The_report_always_ends_in_an_alert(string elReply, int code, string text, string? logLine)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("gud");
        // The reply has no "res" part, which is enough to fail it and send the report that the
        // next reply answers.
        f.Reply("{\"nores\":1}");

        f.Reply(elReply);

        Assert.Equal(code, f.TopAlert!.res);
        Assert.Equal(text, f.TopAlert.Message);
        if (logLine is not null)
        {
            Assert.Contains(f.Host.Log.Entries, e => e.Message == logLine);
        }
    }

    [Fact]
    public void The_next_start_up_may_report_again()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("gud");
        f.Reply("{}");
        f.Reply("{\"res\":{\"rs\":0}}");

        // Setting the region starts the frame anew, after which the next failure is reported again
        // instead of only alerting.
        f.SetRegion(GameEnum.ServerResion.DevLocal);
        f.Send("gud");
        // An array in place of an object is a failure too.
        f.Reply("[]");

        Assert.Equal(["gud", "el", "gud", "el"], f.Http.Keys);
    }

    [Fact]
    public void Changes_made_before_the_failure_stay()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("bi", handler: _ => throw new InvalidOperationException("late"));

        f.Reply("{\"res\":{\"rs\":0,\"@upds\":{\"user\":{\"gem\":12}}},\"stm\":99}");

        Assert.Equal(99, f.Data.serverTime);
        Assert.Equal(12, f.Data.user!.gem);
        Assert.Equal(["bi", "el"], f.Http.Keys);
    }
}
