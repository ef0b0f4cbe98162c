/*
 * Plays the damage test on a VillageWorldBed, where the host's clock moves only as far as a test
 * runs it. Walking to the scarecrow spot opens the meter, its start button begins the count-down,
 * and time alone carries the step on to the fight and back to Default. The second test calls the
 * controller directly to swap the dummies.
 */
using System.Globalization;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The village's step machine over the real world, on the manual clock.</summary>
public sealed class VillageWorldStepTests
{
    [Fact]
    public void A_full_test_hands_the_character_its_own_fight_against_the_dummies_and_takes_it_back_at_the_end()
    {
        using var v = new VillageWorldBed();
        var qix = v.Qix;
        Assert.Equal(MainStep.Default, v.Scene.step);
        v.Walk(VillageLayout.Spots[0].At);
        var meter = v.Game.Screen<DmgMeterLayer>(UIName.DmgMeterLayer, ScreenWay.Top);
        v.Host.RunSeconds(0.5f);

        v.Game.Tap(meter.startBtn!);
        Assert.Equal(MainStep.DmgMeterCount, v.Scene.step);
        // During the count-down the player still has the character; control passes over with the
        // play step.
        Assert.False(qix.isController);
        Assert.True(qix.nv!.Enabled);

        // Just past the three-second count-down.
        v.Host.RunSeconds(3.05f);
        Assert.Equal(MainStep.DmgMeterPlay, v.Scene.step);
        Assert.True(qix.isController);
        Assert.True(qix.isAI);
        Assert.True(qix.unitRange.render!.Enabled);

        // Every hit the character and the dummies trade is summed; none of them dies of it.
        v.Host.RunSeconds(30.2f);
        // The 30-second fight has ended, so each switch turned at its start must be back.
        Assert.Equal(MainStep.Default, v.Scene.step);
        Assert.False(qix.isController);
        Assert.False(qix.isAI);
        Assert.True(qix.nv.Enabled);
        Assert.False(qix.unitRange.render.Enabled);
        Assert.True(v.Scene.totalDmg > 0, "no hit was summed");
        Assert.Equal(v.Scene.totalDmg.ToString(CultureInfo.InvariantCulture), v.Host.Services.Preferences.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        // The dummies outlast the fight and stay active for another test.
        Assert.All(v.Scene.enemies.Values, u => Assert.True(u.GameObject.ActiveSelf));
        Assert.True(GameUtil.IsLive(qix));
    }

    [Fact]
    public void A_new_grade_or_level_on_the_meter_remakes_the_dummies_in_the_world()
    {
        using var v = new VillageWorldBed();

        v.Controller.RemoveScarecrows();
        v.Controller.MakeScarecrows(2);
        // Comparing the whole list also proves that the earlier dummies are gone.
        Assert.Equal([90002], v.Scene.enemies.Values.Select(u => u.unitData.MonsterNo));

        v.Controller.SetScarecrowLv(30);
        Assert.Equal(30, v.Scene.enemies.Values.Single().unitData.stats.LV);
    }
}
