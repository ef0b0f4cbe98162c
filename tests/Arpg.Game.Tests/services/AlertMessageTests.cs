/*
 * Checks how the alert fits its message into a fixed panel and how a failed request is turned into
 * text. The layout tests build a seeded game, raise an alert through Show and compare the text's
 * font size and height with the scroll view around it. Together they cover three stages: body size
 * 30, a shrunken size, and a floor of 22 with scrolling. The last test needs no game, because it
 * passes a caught exception straight to MN_Net and reads the returned string.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The alert's message stays inside its panel, however long it is.</summary>
public sealed class AlertMessageTests
{
    private static readonly string Trace = string.Concat(Enumerable.Repeat(
        "   at System.Net.Http.HttpConnectionPool.ConnectToTcpHostAsync(String host, Int32 port, HttpRequestMessage initialRequest, Boolean async, CancellationToken cancellationToken)\n", 12));

    /// <summary>
    /// The layer manager must already exist, so a game has to be built before this is called. The
    /// thirty frames let the alert settle, so callers read final sizes and positions rather than
    /// those of its first frame.
    /// </summary>
    private static AlertLayer Show(EngineHost host, string msg)
    {
        Assert.NotNull(MN_Layer.Instance);
        var alert = AlertLayer.Show(-3, msg)!;
        host.RunFrames(30);
        return alert;
    }

    // Inside, to within a pixel: x, y, width and height of a screen rectangle.
    private static void AssertInside(Vector4 inner, Vector4 outer)
    {
        Assert.True(inner.X >= outer.X - 1f && inner.Y >= outer.Y - 1f, $"{inner} starts outside {outer}");
        Assert.True(inner.X + inner.Z <= outer.X + outer.Z + 1f && inner.Y + inner.W <= outer.Y + outer.W + 1f, $"{inner} ends outside {outer}");
    }

    /// <summary>
    /// One sentence fits at size 30, nine need a size strictly between the two limits, and forty
    /// still overflow at 22. The middle range of 22.5 to 29.5 leaves out both ends, so that case
    /// fails if the text stays at full size or drops to the floor.
    /// </summary>
    [Theory]
    [InlineData(1, "body size")]
    [InlineData(9, "smaller")]
    [InlineData(40, "scrolls")]
    public void A_message_keeps_the_body_size_while_it_fits_then_shrinks_then_scrolls(int sentences, string fit)
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var msg = string.Join(' ', Enumerable.Repeat("The server did not answer.", sentences));

        var alert = Show(host, msg);

        var text = alert.msgText!;
        var view = alert.msgScroll!.ViewRect;
        var scrolls = fit == "scrolls";
        Assert.Equal(msg, alert.Message);
        switch (fit)
        {
            case "body size":
                Assert.Equal(30f, text.FontSize);
                break;
            case "smaller":
                Assert.InRange(text.FontSize, 22.5f, 29.5f);
                break;
            default:
                Assert.Equal(22f, text.FontSize);
                break;
        }

        // Scrolling goes with a text taller than its view at the chosen size. The text box then
        // takes the text's height rounded up to a whole unit, and otherwise the view's own height.
        // The view image catches touches in the scrolling case alone.
        Assert.Equal(scrolls, text.PreferredHeight > view.Height);
        Assert.Equal(scrolls ? MathF.Ceiling(text.PreferredHeight) : view.Height, text.RectTransform.Height);
        Assert.Equal(scrolls, alert.msgViewImg!.RaycastTarget);
        AssertInside(view.ScreenBounds(), ((RectTransform)alert.uiLayer!.frameRectTr!).ScreenBounds());
    }

    [Fact]
    public void A_network_error_with_its_stack_trace_is_clipped_to_the_panel_and_scrolls_to_its_end()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var alert = Show(host, "Network Error [Connection refused (127.0.0.1:1)]\nStackTrace: " + Trace);
        var view = alert.msgScroll!.ViewRect;
        var text = alert.msgText!.RectTransform;
        Assert.NotNull(view.GameObject.GetComponent<RectMask>());
        Assert.True(text.Height > 3f * view.Height);
        Assert.Equal(view.ScreenBounds().Y, text.ScreenBounds().Y, 1f);

        // Screen Y grows downwards here, so subtracting 2000 drags upwards, far enough to reach
        // the end of the text and have the scroll stop there.
        host.Drag(view.ScreenCenter, view.ScreenCenter - new Vector2(0f, 2000f), frames: 20);
        host.RunFrames(5);

        // Dragged up as far as it goes: the message's last line sits on the view's bottom edge.
        var v = view.ScreenBounds();
        var t = text.ScreenBounds();
        Assert.Equal(v.Y + v.W, t.Y + t.W, 1f);
    }

    [Fact]
    public void A_short_message_after_a_long_one_is_back_at_the_body_size_and_no_longer_scrolls()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var alert = Show(host, Trace);
        // The assertions below read the alert from the first call, so they hold only if the second
        // message lands in that same layer and resets its size, scroll offset and touch handling.
        AlertLayer.Show(0, "Done.");
        host.RunFrames(2);

        Assert.Equal(30f, alert.msgText!.FontSize);
        Assert.Equal(alert.msgScroll!.ViewRect.Height, alert.msgText.RectTransform.Height);
        Assert.Equal(Vector2.Zero, alert.msgText.RectTransform.AnchoredPosition);
        Assert.False(alert.msgViewImg!.RaycastTarget);
    }

    [Fact]
    public void A_transport_failure_names_the_frames_of_its_stack_trace_but_no_source_file()
    {
        Exception error;
        // The exception has to be thrown and caught, since one that is merely constructed has no
        // stack trace.
        try
        {
            throw new HttpRequestException("Connection refused");
        }
        catch (HttpRequestException e)
        {
            error = e;
        }

        // A precondition: the raw trace must name a source file and line, or the checks below that
        // none appears would pass without proving anything. It therefore needs debug symbols for
        // the test assembly.
        Assert.Contains(".cs:line ", error.StackTrace, StringComparison.Ordinal);

        var text = MN_Net.TransportFailureText(new HttpResult(HttpResultState.Error, 0, "", error));

        // Four spaces precede "at": one follows the colon, and three are the indent .NET gives
        // each frame. That indent must survive the removal of the file names.
        Assert.StartsWith("Network Error [Connection refused]\nStackTrace:    at ", text, StringComparison.Ordinal);
        Assert.Contains(nameof(A_transport_failure_names_the_frames_of_its_stack_trace_but_no_source_file), text, StringComparison.Ordinal);
        Assert.DoesNotContain(".cs", text, StringComparison.Ordinal);
        Assert.DoesNotContain(" in /", text, StringComparison.Ordinal);
    }
}
