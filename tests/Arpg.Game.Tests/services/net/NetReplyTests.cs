/*
 * Checks how the network layer treats one answer at a time, from refusal codes to requests that
 * never finished. Each test builds a game on a fake server, calls Send with a request key and then
 * completes that pending request, either with a JSON body through Reply or with a transport result
 * through f.Http.Answer. The list that Send returns stays empty when the handler is not reached,
 * so it doubles as proof of whether the handler ran. Refusals and transport failures end in
 * f.TopAlert, while zero and positive codes update f.Data first and then reach the handler.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>What the frame does with each kind of reply before, instead of, or after the sender's handler.</summary>
public sealed class NetReplyTests
{
    /// <summary>
    /// Of the codes listed, -1 alone gets the ConfirmNotice layout; the unlisted-looking -99 gets
    /// the same Confirm layout as -2 to -4, so an unfamiliar negative code still stops the reply.
    /// </summary>
    [Theory]
    [InlineData(-1, AlertLayer.Type.ConfirmNotice)]
    [InlineData(-2, AlertLayer.Type.Confirm)]
    [InlineData(-3, AlertLayer.Type.Confirm)]
    [InlineData(-4, AlertLayer.Type.Confirm)]
    [InlineData(-99, AlertLayer.Type.Confirm)]
    public void A_negative_code_shows_its_alert_and_the_handler_never_runs(int rs, AlertLayer.Type layout)
    {
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.Global).Build();
        var roots = f.Send("gud");

        f.Reply($"{{\"res\":{{\"rs\":{rs},\"msg\":\"Go away\"}},\"stm\":5}}");

        Assert.Empty(roots);
        Assert.Equal(rs, f.TopAlert!.res);
        Assert.Equal(layout, f.TopAlert.type);
        Assert.Equal("Go away", f.TopAlert.Message);
        // The body carries stm 5, yet the clock stays at 0: a refused reply is stopped before its
        // time is applied.
        Assert.Equal(0, f.Data.serverTime);
        Assert.False(f.Loading);
    }

    [Theory]
    [InlineData("\"mn\":1,\"msg\":\"Back at six\"", "Maintenance\n\nBack at six")]
    [InlineData("\"mn\":1", "Maintenance")]
    [InlineData("\"msg\":\"Back at six\"", "Back at six")]
    [InlineData("\"x\":1", "Known Error")]
    public void The_server_message_joins_the_numbered_text_and_the_servers_own(string members, string shown)
    {
        // The code is fixed at -3 so that only the text varies. With mn 1 and a msg, the two are
        // joined by a blank line; with one of them, that one stands alone; with neither, the text
        // falls back to "Known Error".
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("gud");

        f.Reply($"{{\"res\":{{\"rs\":-3,{members}}}}}");

        Assert.Equal(shown, f.TopAlert!.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [InlineData(null)]
    public void Minus_ten_wipes_every_preference_but_the_story_flag_and_signs_out(bool? story)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        var prefs = f.Host.Services.Preferences;
        // A null row leaves the flag unset, which is the case where the wipe has to create the key
        // itself.
        if (story is { } s)
        {
            prefs.SetBool("KEY_STORY", s);
        }

        prefs.SetString(StaticSet.KEY_ID, "account");
        prefs.SetInt("CFG_SKILL", 3);
        var signIn = (LocalSignInService)f.Host.Services.SignIn;
        var roots = f.Send("gud");

        f.Reply("{\"res\":{\"rs\":-10,\"mn\":1}}");

        Assert.Empty(roots);
        Assert.False(prefs.HasKey(StaticSet.KEY_ID));
        Assert.False(prefs.HasKey("CFG_SKILL"));
        Assert.True(prefs.HasKey("KEY_STORY"));
        // The default passed in is the opposite of the expected value, so a missing key cannot
        // match by luck. For story = null the expected value is false and the default is true.
        Assert.Equal(story ?? false, prefs.GetBool("KEY_STORY", !(story ?? false)));
        Assert.Equal(1, signIn.SignOutCount);
        Assert.Equal(-10, f.TopAlert!.res);
        Assert.Equal("Maintenance", f.TopAlert.Message);
    }

    [Theory]
    [InlineData(",\"sc\":{\"is_end\":0,\"start_date\":100,\"end_date\":200}", true, 100, 200)]
    [InlineData(",\"sc\":{\"is_end\":1,\"start_date\":300,\"end_date\":400}", false, 300, 400)]
    [InlineData("", false, 7, 8)]
    public void A_successful_reply_sets_the_clock_and_the_maintenance_window_before_the_handler(string sc, bool open, int start, int end)
    {
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.Global).Build();
        // The window starts as open with 7 and 8, so the row without "sc" can show that the flag
        // is cleared while both old dates are kept.
        f.Data.isServerChk = true;
        f.Data.serverChkStartTime = 7;
        f.Data.serverChkEndTime = 8;
        (int Time, bool Chk)? seen = null;
        // The values are captured inside the handler because a check after Reply could not tell
        // whether they were set before or after it ran.
        var roots = f.Send("cf", handler: _ => seen = (f.Data.serverTime, f.Data.isServerChk));

        f.Reply($"{{\"res\":{{\"rs\":0}},\"stm\":1234{sc}}}");

        Assert.Single(roots);
        Assert.Equal((1234, open), seen);
        Assert.Equal(start, f.Data.serverChkStartTime);
        Assert.Equal(end, f.Data.serverChkEndTime);
        Assert.False(f.Loading);
    }

    [Fact]
    public void User_changes_are_applied_before_the_handler_and_a_positive_code_is_left_to_it()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        int? gemSeen = null;
        var roots = f.Send("bi", handler: _ => gemSeen = f.Data.user!.gem);

        f.Reply("{\"res\":{\"rs\":5,\"@upds\":{\"user\":{\"gem\":77}}}}");

        Assert.Single(roots);
        Assert.Equal(77, gemSeen);
        Assert.Null(f.TopAlert);
    }

    [Theory]
    [InlineData(HttpResultState.Aborted, "Network Error [Aborted]")]
    [InlineData(HttpResultState.ConnectTimeout, "Network Error [ConnectionTimedOut]")]
    [InlineData(HttpResultState.RequestTimeout, "Network Error [TimedOut]")]
    [InlineData(HttpResultState.Error, "Network Error [No Exception]")]
    [InlineData((HttpResultState)99, "Network Error [Uknown]")]
    public void A_request_that_did_not_finish_ends_in_the_restart_alert_naming_the_failure(HttpResultState state, string text)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        var roots = f.Send("cav");

        // Answer completes the request below the JSON level, with status 0, no body and no
        // exception, so the alert text can come only from the state. The value 99 is no named
        // state and exercises the fallback text.
        f.Http.Answer(new HttpResult(state, 0, "", null));

        Assert.Empty(roots);
        // A transport failure is shown with the same code, -3, that a server refusal can carry.
        Assert.Equal(-3, f.TopAlert!.res);
        Assert.Equal(text, f.TopAlert.Message);
        Assert.False(f.Loading);
        // Still a single post, so the failed request is not repeated on its own.
        Assert.Single(f.Http.Posts);
    }

    [Fact]
    public void A_failed_request_names_the_error_and_its_stack_trace()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("cav");
        Exception error;
        // The exception is really thrown and caught because .NET fills in StackTrace only on a
        // throw; one merely constructed would have none to show.
        try
        {
            throw new HttpRequestException("Connection refused");
        }
        catch (HttpRequestException e)
        {
            error = e;
        }

        f.Http.Answer(new HttpResult(HttpResultState.Error, 0, "", error));

        Assert.StartsWith("Network Error [Connection refused]\nStackTrace:    at ", f.TopAlert!.Message, StringComparison.Ordinal);
        // The throw happens in this method, so its name must appear in the trace. Renaming the
        // test is covered by nameof.
        Assert.Contains(nameof(A_failed_request_names_the_error_and_its_stack_trace), f.TopAlert.Message, StringComparison.Ordinal);
    }
}
