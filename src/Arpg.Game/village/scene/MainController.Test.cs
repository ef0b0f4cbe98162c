/*
 * Times the damage test and the tutorial's delay on the frame time passed to Advance.
 * StepController enters Count, whose beats lead to Play; Play starts the stopwatch, whose ticks
 * lower the scene's remaining time until WatchTick asks for End, and End returns to the Default
 * step. The two flags _counting and _watching decide which clock moves, and clearing one stops its
 * loop at once.
 */
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class MainController
{
    // The count-down: its seconds so far and the last of its five beats (3, 2, 1, start, hide) that ran.
    private bool _counting;
    private double _countClock;
    private int _countBeat;

    // The stopwatch: game time since its last tick.
    private bool _watching;
    private double _watchClock;

    // Frame times summed in floating point fall a hair short of a whole beat; within this they count as reached.
    private const double Slack = 1e-6;

    // Seconds left before the tutorial opens, below 0 when none waits.
    private double _tutorialIn = -1d;

    /// <summary>Whether the count-down runs.</summary>
    public bool IsCounting => _counting;

    /// <summary>Whether the stopwatch runs.</summary>
    public bool IsWatching => _watching;

    /// <summary>Moves the village's timed steps on by a frame of game time.</summary>
    public void Advance(double seconds)
    {
        // The wait is lowered inside the condition and set back to -1 before the push, so the
        // tutorial opens once per wait.
        if (_tutorialIn >= 0d && (_tutorialIn -= seconds) <= Slack)
        {
            _tutorialIn = -1d;
            Arpg.Engine.EngineHost.CurrentOrNull?.Log.Info("MainController >> the tutorial opens.");
            MN_Layer.Instance?.PushLayer(UIName.TutorialLayer, false);
        }

        if (_counting)
        {
            _countClock += seconds;
            // Beat n is due n seconds after beat 0. A long frame runs each beat it passed, in
            // order: a first frame of 2.5 s runs beats 1 and 2. The flag is checked again because
            // a beat can end the count.
            while (_counting && _countBeat < 4 && _countClock >= _countBeat + 1 - Slack)
            {
                CountBeat(++_countBeat);
            }
        }

        if (_watching)
        {
            _watchClock += seconds;
            while (_watching && _watchClock >= TickSeconds - Slack)
            {
                // Subtracting instead of zeroing carries the rest over: a frame of 0.25 s gives
                // two ticks and leaves about 0.05 s for the next.
                _watchClock -= TickSeconds;
                WatchTick();
            }
        }
    }

    private void Count()
    {
        World.SetQixAuto(false);
        if (MainScene.Instance is { } scene)
        {
            scene.dmgmeterRemainTime = TestSeconds;
            scene.totalDmg = 0;
        }

        if (MN_Layer.Existing?.dmgMeterLayer is { } meter)
        {
            meter.UpdateRemainTimeText(TestSeconds);
            meter.UpdateTotalDmgText(0);
            meter.UpdateDPSText(0d);
            meter.UpdateStartBtn();
        }

        // A second call during the count resets the meter above but leaves the beats running from
        // where they are.
        if (_counting)
        {
            return;
        }

        _counting = true;
        _countClock = 0d;
        _countBeat = 0;
        // Beat 0 shows at once, without waiting for a frame.
        CountBeat(0);
    }

    private void CountBeat(int beat)
    {
        var main = MainLayer.Instance;
        switch (beat)
        {
            case 0:
                main?.UpdateCountText("3", StaticSet.COLOR_GREEN, true);
                break;
            case 1:
                main?.UpdateCountText("2", StaticSet.COLOR_BLUE, true);
                break;
            case 2:
                main?.UpdateCountText("1", StaticSet.COLOR_ORANGE, true);
                break;
            case 3:
                main?.UpdateCountText("GAME START", StaticSet.COLOR_RED_2, true);
                // The test starts here, while the text stays up for one more second until beat 4
                // hides it.
                StepController(MainStep.DmgMeterPlay);
                break;
            default:
                StopCount(hideText: true);
                break;
        }
    }

    private void StopCount(bool hideText)
    {
        // The text is cleared only if a count was running, so a stop after the count has ended
        // leaves the label alone.
        if (_counting && hideText)
        {
            MainLayer.Instance?.UpdateCountText("", StaticSet.COLOR_WHITE, false);
        }

        _counting = false;
    }

    private void Play()
    {
        (Arpg.Engine.EngineHost.CurrentOrNull)?.Log.Info("MainController >> the damage test plays.");
        World.SetQixAuto(true);
        if (_watching)
        {
            return;
        }

        _watching = true;
        _watchClock = 0d;
    }

    private void WatchTick()
    {
        if (MainScene.Instance is not { } scene)
        {
            _watching = false;
            return;
        }

        // Lowered before the division below, so the first tick of a test divides by about 0.1 s
        // and not by 0.
        scene.dmgmeterRemainTime -= TickSeconds;
        var meter = MN_Layer.Existing?.dmgMeterLayer;
        meter?.UpdateRemainTimeText(scene.dmgmeterRemainTime);
        meter?.UpdateDPSText(scene.totalDmg / (TestSeconds - scene.dmgmeterRemainTime));
        // 300 ticks of 0.1f add up to slightly more than 30, so the 300th brings the time to 0 or
        // just below.
        if (scene.dmgmeterRemainTime <= 0d)
        {
            _watching = false;
            StepController(MainStep.DmgMeterEnd);
        }
    }

    private void End()
    {
        // Both clocks stop first, so a test ended early, even during its count, gets no further
        // beat or tick. The result is saved before the Default step, which may open other screens.
        StopCount(hideText: true);
        _watching = false;
        World.SetQixAuto(false);
        if (MN_Layer.Existing?.dmgMeterLayer is { } meter)
        {
            meter.SaveData();
            meter.UpdateStartBtn();
        }

        StepController(MainStep.Default);
    }
}
