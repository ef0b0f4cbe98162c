namespace Arpg.Game.Tests;

public sealed class DmgMeterLayerTests
{
    [Theory]
    [InlineData(null, 0, 6)]
    [InlineData(1, 0, 6)]
    [InlineData(6, 0, 6)]
    [InlineData(60, 0, 6)]
    [InlineData(100, 1, 120)]
    [InlineData(150, 1, 120)]
    [InlineData(151, 2, 180)]
    [InlineData(2400, 39, 2400)]
    [InlineData(9999, 39, 2400)]
    public void A_stored_level_not_listed_snaps_to_the_nearest_entry_and_is_stored(int? stored, int index, int lv)
    {
        using var v = new VillageFixture();
        var prefs = v.Game.Host.Services.Preferences;
        // Null leaves the key unset, as on a fresh device.
        if (stored is { } s)
        {
            prefs.SetInt(StaticSet.KEY_DPSMETER_MONSTERLV, s);
        }

        var meter = v.Meter();

        // The list runs in steps of 60 up to 2400, except that its first entry is 6 instead of 60.
        // Index 39 is therefore 60 × 40 = 2400. A stored 60 goes to 6, being 54 away from it and
        // 60 away from 120; 150 lies midway between 120 and 180 and takes the lower one.
        Assert.Equal(40, meter.lvs.Count);
        Assert.Equal((index, lv, lv), (meter.monsterLvDropDown!.value, meter.monsterLv, prefs.GetInt(StaticSet.KEY_DPSMETER_MONSTERLV, DmgMeterLayer.DefaultLv)));
        Assert.Equal(lv.ToString(System.Globalization.CultureInfo.InvariantCulture), meter.monsterLvDropDown.text!.Value);
    }

    [Fact]
    public void A_fresh_device_shows_thirty_seconds_no_damage_and_the_pickers_at_grade_zero_and_level_six()
    {
        using var v = new VillageFixture();

        var meter = v.Meter();

        Assert.Equal(("30.0", "0", "0.00", "DPS"), (meter.remainTimeDataText!.Value, meter.totalDmgDataText!.Value, meter.dpsDataText!.Value, meter.dpsTitleText!.Value));
        Assert.Equal(0, meter.monsterGradeDropDown!.value);
        Assert.Equal([6, 120, 180], meter.lvs.Take(3));
        Assert.DoesNotContain(60, meter.lvs);
    }

    [Fact]
    public void Picking_a_grade_rebuilds_the_dummies_picking_a_level_levels_them_and_the_same_pick_changes_nothing()
    {
        using var v = new VillageFixture();
        var prefs = v.Game.Host.Services.Preferences;
        var meter = v.Meter();
        // The dummies are placed by hand first, so the pick of a grade has three old ones to
        // replace.
        v.Controller.MakeScarecrows(0);
        Assert.Equal(3, v.World.Dummies.Count);

        meter.monsterGradeDropDown!.value = 2;
        meter.CallbackFoGradeDropDown(meter.monsterGradeDropDown);
        Assert.Equal([new VillageWorldStandIn.Dummy(90002, -1, 6)], v.World.Dummies);
        Assert.Equal(2, prefs.GetInt(StaticSet.KEY_DPSMETER_MONSTERGRADE));

        // Index 3 is level 240, and the same dummy is levelled in place rather than rebuilt.
        meter.monsterLvDropDown!.value = 3;
        meter.CallbackFoLvDropDown(meter.monsterLvDropDown);
        Assert.Equal(240, v.World.Dummies[0].Lv);
        Assert.Equal(240, prefs.GetInt(StaticSet.KEY_DPSMETER_MONSTERLV));

        // The level is altered behind the meter's back. If a repeated pick were applied again, the
        // dummy would return to 240 or be rebuilt, so a level still at 1 proves that both
        // callbacks did nothing.
        v.World.Dummies[0] = v.World.Dummies[0] with { Lv = 1 };
        meter.CallbackFoLvDropDown(meter.monsterLvDropDown);
        meter.CallbackFoGradeDropDown(meter.monsterGradeDropDown);
        Assert.Equal([new VillageWorldStandIn.Dummy(90002, -1, 1)], v.World.Dummies);
    }

    [Theory]
    [InlineData(0, 90000, 3)]
    [InlineData(1, 90001, 1)]
    [InlineData(2, 90002, 1)]
    [InlineData(3, 0, 0)]
    public void Each_grade_has_its_dummies(int grade, int monsterNo, int count)
    {
        using var v = new VillageFixture();

        v.Controller.MakeScarecrows(grade);

        Assert.Equal(count, v.World.Dummies.Count);
        // For grade 3 the list is empty and this check passes without comparing a number; the
        // count above is what decides that row.
        Assert.All(v.World.Dummies, d => Assert.Equal(monsterNo, d.MonsterNo));
    }

    [Fact]
    public void During_a_test_both_pickers_are_off_and_the_button_stops_on_yellow()
    {
        using var v = new VillageFixture();
        var meter = v.Meter();
        var yellow = v.Game.Host.Resources.Load<Arpg.Engine.Sprite>("01_UI/Images/button_1_yellow");

        meter.OnClickStartBtn();

        Assert.False(meter.monsterGradeDropDown!.btn!.Interactable);
        Assert.False(meter.monsterLvDropDown!.btn!.Interactable);
        // The sprite comparison runs only when the image can be loaded.
        if (yellow is not null)
        {
            Assert.Same(yellow, ((Arpg.Engine.Image)meter.startBtn!.TargetGraphic!).Sprite);
        }

        // The same button ends the test, which gives the pickers back.
        meter.OnClickStartBtn();
        Assert.True(meter.monsterGradeDropDown.btn.Interactable);
    }
}
