using System.Numerics;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The village's world as the scene builds it: the map, the character under the camera, the dummies and the summons.</summary>
public sealed class VillageWorldTests
{
    [Fact]
    public void The_village_stands_on_its_map_with_the_character_at_the_start_under_the_camera_and_name_plate()
    {
        using var v = new VillageWorldBed();

        Assert.IsType<VillageWorld>(v.Controller.World);
        Assert.Equal(MapType.Village, v.Game.Data.cfgMaps[v.Game.User.mapNo].mapType);
        Assert.Equal(10, MapController.Instance!.areaList.Count);
        var qix = v.Qix;
        Assert.Equal(UnitType.Qix, qix.unitData.unitType);
        Assert.False(qix.unitData.isEnemy);
        Assert.Equal(VillageLayout.Start, qix.tr.Position);
        Assert.Same(v.Scene.tr, qix.tr.Parent);
        Assert.Same(qix.tr, CameraController.Instance!.TargetTr);
        Assert.Equal(VillageLayout.Start.X, CameraController.Instance.tr.Position.X, 3);
        Assert.Same(qix, MainLayer.Instance!.nick!.Unit);
        Assert.Equal(v.Game.User.nick, qix.unitData.nick);

        // Walking the village: the joystick's, with the agent on, no fight of its own and no reach circle.
        Assert.False(qix.isController);
        Assert.True(qix.nv!.Enabled);
        Assert.False(qix.unitRange.render!.Enabled);

        // Made once: a second call hands back the same character where it stands.
        v.Walk(new Vector3(14f, 12f, 0f));
        Assert.Same(qix, v.Scene.MakeQix(v.Game.User.unitInfo));
        Assert.Equal(new Vector3(14f, 12f, 0f), qix.tr.Position);
    }

    [Theory]
    // grade kept by the meter, dummies (monster number each), at the boss spot
    [InlineData(0, new[] { 90000, 90000, 90000 }, false)]
    [InlineData(1, new[] { 90001 }, true)]
    [InlineData(2, new[] { 90002 }, true)]
    [InlineData(3, new int[0], false)]
    public void The_dummies_of_the_kept_grade_stand_at_their_spots_as_fighting_enemies_of_the_kept_level(int grade, int[] monsters, bool atBoss)
    {
        using var v = new VillageWorldBed(grade, g => g.Host.Services.Preferences.SetInt(StaticSet.KEY_DPSMETER_MONSTERLV, 12));

        var dummies = v.Scene.enemies.Values.ToList();

        Assert.Equal(monsters, dummies.Select(u => u.unitData.MonsterNo));
        Vector3[] spots = atBoss ? [VillageLayout.BossScarecrowPos] : VillageLayout.ScarecrowPoss[..monsters.Length];
        // A dummy may take the battle's appear step, a little way down, but stays by its spot.
        Assert.Equal(spots.Length, dummies.Count);
        Assert.All(spots.Zip(dummies), p => Assert.InRange(Vector3.Distance(p.First, p.Second.tr.Position), 0f, 1.05f));
        Assert.All(dummies, u =>
        {
            Assert.Equal(UnitType.Monster, u.unitData.unitType);
            Assert.True(u.unitData.isEnemy);
            Assert.Equal(12, u.unitData.stats.LV);
            Assert.True(u.isController);
            Assert.Same(v.Scene.enemiesTr, u.tr.Parent);
        });
    }

    [Fact]
    public void A_summon_is_an_own_minion_of_the_characters_levels_with_a_gauge_and_keeps_its_skill_through_a_new_level()
    {
        using var v = new VillageWorldBed();
        var stats = v.Game.User.unitInfo.stats;
        stats.LV = 30;
        stats.AWAKEN_LV = 6;
        var skill = new Skill();
        skill.InitData(1);
        skill.battleLv = 4;

        // The summoning skills reach the scene through the host, as the emitter calls it in the village.
        var third = IVillageSummoner.Of(v.Game.Host)!.MakeSummon(v.Qix, 1040, new Vector3(15f, 10f, 0f), skill)!;
        var share = v.Scene.MakeSummon(v.Qix, 2080, new Vector3(17f, 10f, 0f), skill)!;

        foreach (var minion in (Unit[])[third, share])
        {
            Assert.Equal(UnitType.Minion, minion.unitData.unitType);
            Assert.False(minion.unitData.isEnemy);
            Assert.Same(skill, minion.unitData.summonedSkill);
            Assert.NotNull(minion.Gauge);
            Assert.True(minion.isController);
            Assert.Same(minion, v.Scene.enemies[minion.unitData.unitIdx]);
        }

        Assert.Equal(SummonLevels.Of(1040, 30, 6, 4), third.unitData.stats.LV);
        Assert.Equal(12, third.unitData.stats.LV);
        Assert.Null(v.Scene.MakeSummon(v.Qix, 424242, Vector3.Zero, skill));
        Assert.Equal(5, v.Scene.enemies.Count);

        v.Controller.SetScarecrowLv(20);
        Assert.All(v.Scene.enemies.Values, u => Assert.Equal(20, u.unitData.stats.LV));
        Assert.Same(skill, third.unitData.summonedSkill);

        var made = v.Scene.enemies.Values.ToList();
        v.Controller.RemoveScarecrows();
        Assert.Empty(v.Scene.enemies);
        Assert.All(made, u => Assert.False(u.GameObject.ActiveSelf));

        // The pool hands the same objects out again, each under its new index only.
        v.Controller.MakeScarecrows(0);
        Assert.Equal(3, v.Scene.enemies.Count);
        Assert.Equal(3, v.Scene.enemies.Values.Distinct().Count());
    }

    [Fact]
    public void Leaving_the_village_destroys_its_units_and_forgets_its_pools()
    {
        using var v = new VillageWorldBed();
        var qix = v.Qix;
        var dummy = v.Scene.enemies.Values.First();

        v.Host.Scenes.Register("Elsewhere", static h => _ = new Arpg.Engine.SceneObject(h, "Elsewhere"));
        v.Host.Scenes.Load("Elsewhere");
        v.Host.RunFrames(2);

        Assert.True(qix.IsDestroyed);
        Assert.True(dummy.IsDestroyed);
        Assert.False(ostrel.MN_Pool.Instance!.HasPool(MN_Res.MonsterPoolName(90000)));
    }
}
