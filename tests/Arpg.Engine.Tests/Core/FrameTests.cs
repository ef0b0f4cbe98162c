/*
 * Steps an EngineHost by hand and checks what one frame does: it hands over queued input, runs
 * work sent from other threads, makes delayed calls, and advances game and real time. A test
 * queues something on the host, lets frames pass with Step, RunFrames, RunUntil or PumpIo, and
 * then asserts. Each test makes and disposes its own host, so frame counts start at zero. The
 * private components only record what the host calls on them.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Core;

public sealed class FrameTests
{
    private sealed class AppEvents : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnAppPause(bool paused) => Seen.Add(paused ? "pause" : "resume");

        protected override void OnAppQuit() => Seen.Add("quit");
    }

    private sealed class Throws : Component
    {
        public int Updates { get; private set; }

        /// <summary>
        /// Counts before it throws, so Updates shows how often the host called in even though the
        /// call fails.
        /// </summary>
        protected override void OnUpdate()
        {
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Next_input_becomes_the_frame_input_for_one_frame()
    {
        using var host = new EngineHost();
        host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, new Vector2(10f, 20f), Vector2.Zero));
        host.NextInput.BackKeyDown = true;
        host.NextInput.FunctionKeysDown = FunctionKey.F9;
        host.NextInput.AddText("ab");

        host.Step();
        Assert.Equal(1, host.Input.TouchCount);
        Assert.True(host.Input.TryGetTouch(0, out var t) && t.Phase == TouchPhase.Began);
        Assert.True(host.Input.BackKeyDown && host.Input.IsDown(FunctionKey.F9));
        Assert.Equal("ab", host.Input.TypedText.ToString());

        // Nothing was queued since the last step, so this frame must be empty: touches, keys and
        // text do not carry over.
        host.Step();
        Assert.Equal(0, host.Input.TouchCount);
        Assert.False(host.Input.BackKeyDown);
        Assert.Equal(0, host.Input.TypedLength);
    }

    [Fact]
    public void Held_and_pressed_game_keys_are_the_frame_input_for_one_frame()
    {
        using var host = new EngineHost();
        host.NextInput.KeysHeld = GameKey.Left | GameKey.W | GameKey.Digit2;
        host.NextInput.KeysDown = GameKey.Digit2;

        host.Step();
        // The second check passes with W held and Up not held: a combined mask asks for any of its
        // keys, not all.
        Assert.True(host.Input.IsHeld(GameKey.Left) && host.Input.IsHeld(GameKey.W | GameKey.Up));
        Assert.False(host.Input.IsHeld(GameKey.Right));
        Assert.True(host.Input.WentDown(GameKey.Digit2));
        Assert.False(host.Input.WentDown(GameKey.Left));

        // Held keys are dropped as well, so a test that holds a key over several frames must set
        // KeysHeld before each step.
        host.Step();
        Assert.Equal((GameKey.None, GameKey.None), (host.Input.KeysHeld, host.Input.KeysDown));
    }

    [Fact]
    public async Task Work_from_other_threads_runs_on_the_main_thread_during_a_step()
    {
        using var host = new EngineHost();
        // Managed thread ids are positive, so -1 means the callback has not run.
        var ranOn = -1;
        host.MainThread.BeginIo();

        // CompleteIo is called on a pool thread and must only queue the callback there.
        await Task.Run(() => host.MainThread.CompleteIo(() => ranOn = Environment.CurrentManagedThreadId));
        Assert.Equal(-1, ranOn);

        // Read after the await, because the test may resume on another thread than it began on.
        var stepping = Environment.CurrentManagedThreadId;
        host.PumpIo();
        Assert.Equal(stepping, ranOn);
        Assert.Equal(0, host.MainThread.PendingIo);
    }

    [Fact]
    public void Pump_fails_with_a_description_when_io_never_arrives()
    {
        using var host = new EngineHost();
        // No CompleteIo follows, so one operation stays pending until the pump gives up after 50
        // ms.
        host.MainThread.BeginIo();

        var ex = Assert.Throws<TimeoutException>(() => host.PumpIo(TimeSpan.FromMilliseconds(50)));
        Assert.Contains("1 I/O", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Run_until_reports_what_was_not_reached()
    {
        using var host = new EngineHost();
        var ex = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, "the village opens", maxFrames: 5));
        Assert.Contains("the village opens", ex.Message, StringComparison.Ordinal);
        // The failed call above used up five frames, so reaching frame 8 takes 8 - 5 = 3 more.
        Assert.Equal(3, host.RunUntil(() => host.Time.FrameCount >= 8, "three more frames"));
    }

    [Fact]
    public void Calls_for_the_next_frame_wait_one_frame()
    {
        using var host = new EngineHost();
        var ran = 0;
        host.CallNextFrame(() => ran = host.Time.FrameCount);
        Assert.Equal(0, ran);
        // The first step runs the call at frame 1. A late or repeated call would leave 2 in ran.
        host.RunFrames(2);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Pause_resume_and_quit_reach_components_once()
    {
        using var host = new EngineHost();
        var quitAsked = 0;
        host.QuitRequested += () => quitAsked++;
        var events = new SceneObject("e").AddComponent<AppEvents>();

        // The second pause and the second quit change no state, so neither may reach the component
        // or the event again.
        host.NotifyAppPause(true);
        host.NotifyAppPause(true);
        host.NotifyAppPause(false);
        host.Quit();
        host.Quit();

        Assert.Equal(["pause", "resume", "quit"], events.Seen);
        Assert.Equal(1, quitAsked);
        Assert.True(host.IsQuitting);
    }

    [Fact]
    public void A_throwing_component_is_logged_and_the_game_goes_on_when_not_rethrowing()
    {
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var bad = new SceneObject("bad").AddComponent<Throws>();

        // An exception does not switch the component off: three frames give three calls.
        host.RunFrames(3);

        Assert.Equal(3, bad.Updates);
        Assert.True(host.Log.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void Time_scale_scales_game_time_only()
    {
        using var host = new EngineHost();
        host.Time.TimeScale = 0.5f;
        // 60 default frames of 1/60 s make 1 s of real time and, at half scale, 0.5 s of game
        // time.
        host.RunFrames(60);

        Assert.Equal(0.5, host.Time.GameTime, 3);
        Assert.Equal(1.0, host.Time.RealTime, 3);
        Assert.Equal(60, host.Time.FrameCount);
    }
}
