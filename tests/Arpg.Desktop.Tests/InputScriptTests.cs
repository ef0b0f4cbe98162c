using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.MonoGame.Input;

namespace Arpg.Desktop.Tests;

public sealed class InputScriptTests
{
    [Fact]
    public void A_tap_is_a_touch_that_begins_then_ends_the_next_frame()
    {
        var frames = Play("3 tap 100 200", 5);

        Assert.Equal(0, frames[1].TouchCount);
        Assert.Equal(0, frames[2].TouchCount);
        Assert.Equal(new TouchPoint(0, TouchPhase.Began, new Vector2(100, 200), Vector2.Zero), frames[3].GetTouch(0));
        Assert.Equal(TouchPhase.Ended, frames[4].GetTouch(0).Phase);
        Assert.Equal(0, frames[5].TouchCount);
    }

    [Fact]
    public void A_drag_moves_and_holds_between_its_events()
    {
        var frames = Play("""
            # drag right
            1 down 10 10
            3 move 40 10
            5 up
            """, 6);

        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended],
            Enumerable.Range(1, 5).Select(f => frames[f].GetTouch(0).Phase));
        Assert.Equal(new Vector2(30, 0), frames[3].GetTouch(0).Delta);
        Assert.Equal(new Vector2(40, 10), frames[5].GetTouch(0).Position);
        Assert.Equal(new Vector2(40, 10), frames[6].PointerPosition);
    }

    [Fact]
    public void Keys_and_text_arrive_on_their_frame_only()
    {
        var frames = Play("""
            2 key Escape
            2 key F5
            2 key f12
            3 text Hi, 한국
            """, 4);

        Assert.True(frames[2].BackKeyDown);
        Assert.Equal(FunctionKey.F5 | FunctionKey.F12, frames[2].FunctionKeysDown);
        Assert.Equal("Hi, 한국", frames[3].TypedText.ToString());
        Assert.False(frames[3].BackKeyDown);
        Assert.Equal(0, frames[4].TypedLength);
    }

    [Fact]
    public void Events_are_played_in_frame_order_whatever_order_they_were_written()
    {
        var script = InputScript.Parse("9 key Back\n2 down 1 1\n2 move 5 5\n");

        Assert.Equal([2, 2, 9], script.Events.Select(e => e.Frame));
        Assert.Equal([InputScriptVerb.Down, InputScriptVerb.Move, InputScriptVerb.Back], script.Events.Select(e => e.Verb));
    }

    [Theory]
    [InlineData("tap 1 2", 1, "the frame must be a whole number")]
    [InlineData("0 tap 1 2", 1, "the frame must be a whole number")]
    [InlineData("# ok\n\n4 hover 1 2", 3, "unknown verb 'hover'")]
    [InlineData("4 down 1", 1, "expected two numbers")]
    [InlineData("4 down 1 NaN", 1, "expected two numbers")]
    [InlineData("4 key F13", 1, "unknown key 'F13'")]
    [InlineData("4 text", 1, "text needs characters")]
    [InlineData("4", 1, "expected a frame and a verb")]
    public void Faults_name_their_line(string text, int line, string reason)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(text));

        Assert.Contains($"line {line}:", e.Message, StringComparison.Ordinal);
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    // Input seen by frames 1..count (index 0 unused), as the backend fills it before each step.
    private static InputSnapshot[] Play(string text, int count)
    {
        var player = new ScriptedInput(InputScript.Parse(text));
        var frames = new InputSnapshot[count + 1];
        for (var f = 1; f <= count; f++)
        {
            frames[f] = new InputSnapshot();
            player.Fill(f, frames[f]);
        }

        return frames;
    }
}
