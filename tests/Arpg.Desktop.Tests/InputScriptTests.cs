/*
 * Checks the input script language in two stages: InputScript.Parse turns text into events ordered
 * by frame, and ScriptedInput.Fill writes the events due on a frame into an InputSnapshot. Fill is
 * called once per frame with rising numbers from one. Waits add a second input: lines arrive
 * through Observe or the host's log, and while a wait is unmet the frames are counted in
 * HeldFrames and later events shift by that count. Tests without waits use the Play helper; the
 * wait tests run their own loop because they feed lines between frames.
 */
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
        // A tap written for frame 3 covers two frames, Began on 3 and Ended on 4, and the touch is
        // gone on 5.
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

        // Frames 2 and 4 have no event of their own, yet the touch is still reported, as
        // Stationary.
        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended],
            Enumerable.Range(1, 5).Select(f => frames[f].GetTouch(0).Phase));
        // The move from x 10 to x 40 gives a delta of 30. "up" carries no position, so the touch
        // ends where it last was, and the pointer stays there on frame 6.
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
        // Two keys on one frame combine as flags, and "f12" shows that key names ignore case.
        Assert.Equal(FunctionKey.F5 | FunctionKey.F12, frames[2].FunctionKeysDown);
        Assert.Equal("Hi, 한국", frames[3].TypedText.ToString());
        Assert.False(frames[3].BackKeyDown);
        Assert.Equal(0, frames[4].TypedLength);
    }

    [Fact]
    public void Game_keys_are_pressed_for_a_frame_or_held_until_released()
    {
        var frames = Play("""
            2 key 3
            2 hold left
            3 hold W
            4 hold Left
            5 release left
            6 release W
            """, 7);

        // KeysHeld is what is down during the frame and KeysDown what was newly pressed in it.
        // "key 3" counts in both for frame 2 alone, while "hold left" stays in KeysHeld until its
        // release.
        Assert.Equal((GameKey.Digit3 | GameKey.Left, GameKey.Digit3 | GameKey.Left), (frames[2].KeysHeld, frames[2].KeysDown));
        Assert.Equal((GameKey.Left | GameKey.W, GameKey.W), (frames[3].KeysHeld, frames[3].KeysDown));
        // Holding a held key again is no new press.
        Assert.Equal((GameKey.Left | GameKey.W, GameKey.None), (frames[4].KeysHeld, frames[4].KeysDown));
        Assert.Equal(GameKey.W, frames[5].KeysHeld);
        Assert.Equal(GameKey.None, frames[6].KeysHeld);
        Assert.Equal(GameKey.None, frames[7].KeysHeld);
    }

    /// <summary>
    /// The verbs accept different keys: F1 works with "key" elsewhere in these tests but is refused
    /// by "hold".
    /// </summary>
    [Theory]
    [InlineData("1 key Home")]
    [InlineData("1 hold F1")]
    [InlineData("1 release 5")]
    public void An_unknown_key_names_its_line(string line)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(line));

        Assert.Contains("line 1", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Events_are_played_in_frame_order_whatever_order_they_were_written()
    {
        var script = InputScript.Parse("9 key Back\n2 down 1 1\n2 move 5 5\n");

        // Sorting keeps the written order within a frame, so the down on frame 2 still comes
        // before the move; reversed, the move would have no touch to act on. "key Back" becomes a
        // verb of its own.
        Assert.Equal([2, 2, 9], script.Events.Select(e => e.Frame));
        Assert.Equal([InputScriptVerb.Down, InputScriptVerb.Move, InputScriptVerb.Back], script.Events.Select(e => e.Verb));
    }

    [Fact]
    public void A_wait_holds_the_later_events_until_its_line_and_moves_their_frames_back_by_as_many()
    {
        var player = new ScriptedInput(InputScript.Parse("""
            1 tap 10 10
            3 wait Step B
            4 tap 20 20
            """));
        var began = new List<int>();
        for (var f = 1; f <= 12; f++)
        {
            var input = new InputSnapshot();
            // Lines are observed before Fill, so one arriving on frame 7 meets the wait on frame
            // 7. "Step A" doesn't match, and "[Info] Step B reached" does because the wait's text
            // need only occur within the line.
            if (f == 4)
            {
                player.Observe("Step A");
            }

            if (f == 7)
            {
                player.Observe("[Info] Step B reached");
            }

            player.Fill(f, input);
            if (input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Began)
            {
                began.Add(f);
            }
        }

        // Held on frames 3 to 6, met on 7: the tap written for frame 4 lands on frame 8.
        Assert.Equal([1, 8], began);
        // Frames 3, 4, 5 and 6 are held, and script frame 4 plus 4 held frames is frame 8.
        Assert.Equal(4, player.HeldFrames);
        Assert.True(player.IsDone);
    }

    [Fact]
    public void A_line_written_before_its_wait_is_due_meets_it_without_holding()
    {
        var player = new ScriptedInput(InputScript.Parse("5 wait ready\n6 key F1\n"));
        // The line comes before frame 1, four frames ahead of its wait, so the player has to
        // remember lines no wait has asked for yet. With nothing held, the key stays on frame 6.
        player.Observe("ready");

        var frames = new InputSnapshot[7];
        for (var f = 1; f <= 6; f++)
        {
            player.Fill(f, frames[f] = new InputSnapshot());
        }

        Assert.Equal(0, player.HeldFrames);
        Assert.Equal(FunctionKey.F1, frames[6].FunctionKeysDown);
    }

    [Fact]
    public void Each_wait_needs_a_line_after_the_previous_wait_was_met()
    {
        var player = new ScriptedInput(InputScript.Parse("1 wait go\n2 wait go\n3 key F2\n"));
        // One "go" meets the first wait on frame 1 and is used up by it. The second wait falls due
        // on frame 2 and holds frames 2 to 5, hence four held frames after the loop.
        player.Observe("go");
        var f = 1;
        for (; f <= 5; f++)
        {
            player.Fill(f, new InputSnapshot());
        }

        Assert.False(player.IsDone);
        Assert.Equal(4, player.HeldFrames);

        player.Observe("go");
        var input = new InputSnapshot();
        // f is 6 here: this fill meets the second wait, and the key written for frame 3 lands on 3
        // + 4 = 7, the next fill.
        player.Fill(f++, input);
        player.Fill(f, input = new InputSnapshot());
        Assert.Equal(FunctionKey.F2, input.FunctionKeysDown);
        Assert.True(player.IsDone);
    }

    [Fact]
    public void A_wait_never_met_gives_up_with_an_error_line_and_plays_on()
    {
        using var host = new EngineHost();
        var player = new ScriptedInput(InputScript.Parse("1 wait never\n2 key F3\n"), host.Log);
        var sawKey = false;
        // The wait holds 3600 frames from frame 1, so the key written for frame 2 is due on 3602.
        // The bound leaves one frame to spare and stops the loop if the player never gives up.
        for (var f = 1; f <= ScriptedInput.MaxWaitFrames + 3 && !sawKey; f++)
        {
            var input = new InputSnapshot();
            player.Fill(f, input);
            sawKey = input.FunctionKeysDown == FunctionKey.F3;
        }

        Assert.True(sawKey);
        Assert.Equal(ScriptedInput.MaxWaitFrames, player.HeldFrames);
        Assert.True(host.Log.Contains(LogLevel.Error, "was not met within 3600 frames"));
    }

    [Fact]
    public void A_wait_is_met_by_a_line_of_the_hosts_log()
    {
        using var host = new EngineHost();
        var player = new ScriptedInput(InputScript.Parse("1 wait the village is shown\n2 key F4\n"), host.Log);
        // Frame 1 is filled before the line is logged, so it is held; the wait is met on frame 2
        // and the key moves from 2 to 3. No Observe call is needed, as the player was given the
        // log.
        player.Fill(1, new InputSnapshot());
        host.Log.Info("MainScene >> the village is shown.");
        player.Fill(2, new InputSnapshot());
        var input = new InputSnapshot();
        player.Fill(3, input);

        Assert.Equal(1, player.HeldFrames);
        Assert.Equal(FunctionKey.F4, input.FunctionKeysDown);
        Assert.True(host.Log.Contains(LogLevel.Info, "Input script: the wait of frame 1 was met at frame 2 (1 frames held in all)."));
    }

    [Theory]
    [InlineData("tap 1 2", 1, "the frame must be a whole number")]
    [InlineData("0 tap 1 2", 1, "the frame must be a whole number")]
    [InlineData("# ok\n\n4 hover 1 2", 3, "unknown verb 'hover'")]
    [InlineData("4 down 1", 1, "expected two numbers")]
    [InlineData("4 down 1 NaN", 1, "expected two numbers")]
    [InlineData("4 key F13", 1, "unknown key 'F13'")]
    [InlineData("4 text", 1, "text needs characters")]
    [InlineData("4 wait  ", 1, "wait needs the text of a log line")]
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
        // One slot more than count lets the index equal the frame number; slot 0 stays null. Every
        // frame gets a fresh snapshot because the tests read earlier frames after the run.
        var frames = new InputSnapshot[count + 1];
        for (var f = 1; f <= count; f++)
        {
            frames[f] = new InputSnapshot();
            player.Fill(f, frames[f]);
        }

        return frames;
    }
}
