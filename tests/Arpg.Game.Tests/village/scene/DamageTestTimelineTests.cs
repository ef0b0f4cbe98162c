/*
 * Drives the village's damage test through its count-down, play and end by advancing the fixture's
 * clock, with no real waiting. The meter's start button begins a test and, clicked again, stops
 * it; closing the meter stops it too. Three seconds of count-down lead to the play step, where
 * each controller tick lowers the remaining time and recomputes the damage per second. Every
 * ending returns the step to Default, and the total and the last rate are kept in the preferences,
 * where the tests read them.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class DamageTestTimelineTests
{
    [Fact]
    public void The_count_down_shows_three_two_one_and_start_in_their_colours_then_hides()
    {
        using var v = new VillageFixture();
        var meter = v.Meter();
        var count = v.Main.countText!;
        var seen = new List<(string, Color, bool)>();

        meter.OnClickStartBtn();
        for (var s = 0; s < 5; s++)
        {
            // Recorded before the clock moves, so entry 0 is the state right after the click and
            // entry 4 the state four seconds in. By then the object is hidden but still holds its
            // last text and colour.
            seen.Add((count.Value, count.Color, count.GameObject.ActiveSelf));
            v.Advance(1d);
        }

        Assert.Equal(
        [
            ("3", StaticSet.COLOR_GREEN, true),
            ("2", StaticSet.COLOR_BLUE, true),
            ("1", StaticSet.COLOR_ORANGE, true),
            ("GAME START", StaticSet.COLOR_RED_2, true),
            ("GAME START", StaticSet.COLOR_RED_2, false),
        ], seen);
        Assert.Equal(GameEnum.MainStep.DmgMeterPlay, v.Scene.step);
        Assert.False(v.Controller.IsCounting);
    }

    [Fact]
    public void A_full_test_takes_300_ticks_its_dps_divides_by_the_time_gone_and_its_64_bit_total_is_stored()
    {
        using var v = new VillageFixture();
        var meter = v.Meter();
        meter.OnClickStartBtn();
        v.Advance(3d);
        Assert.Equal(GameEnum.MainStep.DmgMeterPlay, v.Scene.step);
        Assert.True(v.World.QixAuto);

        // Past what 32 bits hold: the total keeps counting.
        const ulong total = 6_000_000_000UL;
        var screens = IVillageScreens.Of(v.Game.Host)!;
        for (var i = 0; i < 3; i++)
        {
            // Each hit fits a signed 32-bit number, but the three together, 6,000,000,000, exceed
            // even the unsigned 32-bit limit of 4,294,967,295.
            screens.AddTestDamage(2_000_000_000);
        }

        Assert.Equal(total, meter.totalDmg);
        var ticks = 0;
        double? firstDps = null;
        while (v.Scene.step == GameEnum.MainStep.DmgMeterPlay)
        {
            // One tick per pass, so the loop count is the tick count. The first rate is kept
            // because it shows the division by elapsed time: after one tick it is about
            // 6,000,000,000 / 0.1, not divided by the full 30 seconds.
            v.Controller.Advance(MainController.TickSeconds);
            ticks++;
            firstDps ??= meter.dps;
        }

        Assert.Equal(300, ticks);
        Assert.Equal(total / (30d - (30d - (double)0.1f)), firstDps);
        var remain = 30d;
        for (var i = 0; i < 300; i++)
        {
            // Repeats the subtraction step by step because 0.1f widened to double is slightly more
            // than 0.1. The 300 steps end just below zero, and a plain division by 30 would not
            // equal the stored rate exactly.
            remain -= (double)0.1f;
        }

        Assert.Equal(total / (30d - remain), meter.dps);
        Assert.Equal(GameEnum.MainStep.Default, v.Scene.step);
        Assert.False(v.World.QixAuto);
        var prefs = v.Game.Host.Services.Preferences;
        Assert.Equal("6000000000", prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        Assert.Equal(meter.dps, prefs.GetDouble(StaticSet.KEY_DPSMETER_DPS));
        Assert.Equal(ostrel.MN_Local.Localize("uiStart"), meter.startBtnText!.Value);
    }

    [Fact]
    public void A_stop_during_the_count_down_hides_the_count_and_saves_nothing_gained()
    {
        using var v = new VillageFixture();
        var prefs = v.Game.Host.Services.Preferences;
        // An earlier result is stored first, so the test can tell that starting and stopping early
        // overwrites it with zeros rather than keeping 777.
        prefs.SetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE, "777");
        prefs.SetDouble(StaticSet.KEY_DPSMETER_DPS, 25.9d);
        var meter = v.Meter();
        Assert.Equal("777", meter.totalDmgDataText!.Value);

        meter.OnClickStartBtn();
        Assert.Equal(("0", "0.00", "30.0", true), (meter.totalDmgDataText.Value, meter.dpsDataText!.Value, meter.remainTimeDataText!.Value, meter.startBtnText!.Value == ostrel.MN_Local.Localize("uiStop")));
        v.Advance(1.5d);
        meter.OnClickStartBtn();

        Assert.False(v.Main.countText!.GameObject.ActiveSelf);
        Assert.Equal(GameEnum.MainStep.Default, v.Scene.step);
        Assert.Equal("0", prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        // The default of -1 makes a missing key fail, so the zero must really have been written.
        Assert.Equal(0d, prefs.GetDouble(StaticSet.KEY_DPSMETER_DPS, -1d));

        // Nothing of the stopped count-down fires later.
        v.Advance(5d);
        Assert.Equal(GameEnum.MainStep.Default, v.Scene.step);
        Assert.False(v.Controller.IsWatching);
    }

    [Fact]
    public void A_stop_during_play_saves_the_total_so_far_and_the_last_ticks_dps()
    {
        using var v = new VillageFixture();
        var meter = v.Meter();
        meter.OnClickStartBtn();
        v.Advance(3d);
        IVillageScreens.Of(v.Game.Host)!.AddTestDamage(1200);
        v.Controller.Advance(MainController.TickSeconds);
        v.Controller.Advance(MainController.TickSeconds);
        // Read before closing, to show that the stop saves the last tick's rate unchanged: 1200
        // over two ticks of 0.1 seconds, about 6000.
        var dps = meter.dps;

        meter.OnClickCloseBtn();

        var prefs = v.Game.Host.Services.Preferences;
        Assert.Equal("1200", prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        Assert.Equal(dps, prefs.GetDouble(StaticSet.KEY_DPSMETER_DPS));
        Assert.Equal(1200d / (30d - v.Scene.dmgmeterRemainTime), dps);
        Assert.Equal(GameEnum.MainStep.Default, v.Scene.step);
        Assert.Equal([UIName.MainLayer], v.Game.Stack);
    }

    [Fact]
    public void A_test_ending_runs_the_arrival_checks_again_so_a_due_pass_day_opens()
    {
        using var v = new VillageFixture();
        var meter = v.Meter();
        meter.OnClickStartBtn();
        // Set only after the start click, so it must be the stop that opens the pass layer. The
        // date lies 90,000 seconds back, which is 25 hours and so more than a full day.
        v.User().purchaseChk.gemDailyCnt = 4;
        v.User().purchaseChk.gemDailyDate = v.Game.Data.serverTime - 90_000;

        meter.OnClickStartBtn();

        Assert.Equal(UIName.GemDailyLayer, v.Game.Layers.TopID);
    }
}

internal static class VillageFixtureUser
{
    public static User User(this VillageFixture v) => v.Game.User;
}
