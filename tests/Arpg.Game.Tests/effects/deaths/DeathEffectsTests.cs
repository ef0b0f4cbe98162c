/*
 * Checks the effects that follow a unit's death, from the moment they leave their pool until they
 * are switched off again. Tests trigger them through the dying unit or take them from a pool, then
 * step the host to points just before and after an expected change. Active finds the running
 * effects beneath the scene's effects transform, so finished instances waiting in a pool do not
 * count. Heals are read from the killer's LIFE and sounds from the list of plays the audio keeps.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>What follows a death: the burst, the life bead's wait, pull, flight and heal, and the drop box's and reward marker's sequences.</summary>
public sealed class DeathEffectsTests
{
    private static List<T> Active<T>(BuffBed bed) where T : Component
    {
        var all = new List<T>();
        // Inactive objects are collected as well and then filtered by their own active flag, so
        // the result does not depend on whether a parent is switched off.
        bed.Game.BattleScene.effectsTr!.GameObject.GetComponentsInChildren(all, includeInactive: true);
        return [.. all.Where(t => t.GameObject.ActiveSelf)];
    }

    [Theory]
    [InlineData(true, "FinalDie")]
    [InlineData(false, "Die")]
    public void A_death_plays_its_burst_where_the_unit_fell_by_its_kind_and_hit_size_until_its_clip_ends(bool isFinal, string trigger)
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        m.unitData.isFinal = isFinal;
        m.unitData.hitSize = 1.5f;
        m.tr.Position = new Vector3(2f, 3f, 0f);
        m.ActDie();
        var die = Assert.Single(Active<EffectDie>(bed));
        Assert.Equal((new Vector3(2f, 3f, 0f), new Vector3(1.5f), isFinal), (die.tr.Position, die.tr.LocalScale, die.isFinal));
        Assert.False(m.GameObject.ActiveSelf);
        // The clip's end callback is called by hand instead of playing the clip through. It is
        // what puts the burst away.
        die.animEvent!.OnEffectEnd();
        Assert.Empty(Active<EffectDie>(bed));

        var again = MN_Res.Instance!.effectDiePool!.GetObjectFromPool(ScenePools.Die, Vector3.Zero, default)!;
        // The controller is replaced so that the trigger set by ActEffect can be read back.
        // InitData must come first, since it passes on the draw order and the kind of death that
        // choose the trigger.
        again.anims[0].Controller = new AnimatorController("die");
        again.InitData(7, isFinal, 1f);
        again.ActEffect();
        Assert.True(again.anims[0].IsTriggerSet(trigger));
        Assert.Equal(7, again.render[0].SortingOrder);
    }

    [Fact]
    public void A_bead_waits_by_a_killer_at_full_life_and_flies_in_at_the_next_check_once_it_is_hurt_healing_at_most_the_missing_life()
    {
        using var bed = new BuffBed();
        var killer = bed.Monster(life: 1000);
        // The bead is worth 300 but only 100 life will be missing, so the killer must end at 1000
        // and not at 1200.
        killer.unitData.stats.LIFE_BEAD = 300;
        var dead = bed.Monster();
        dead.tr.Position = new Vector3(5f, 4f, 0f);
        dead.MakeEffectLifeBead(killer);
        var bead = Assert.Single(Active<EffectLifeBead>(bed));
        Assert.Equal((1, killer), (dead.lifeBeadCnt, dead.lastLifeBeadTarget));
        bed.Run(2.5f);
        Assert.True(bead.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(5f, 4f, 0f), bead.tr.Position);

        killer.unitData.stats.LIFE = 900;
        // At 2.9 seconds in all, the bead has not moved although the killer is already hurt; by
        // 3.1 it has landed. It reacts at a timed check and not to the damage itself.
        bed.Run(0.4f);
        Assert.Equal(new Vector3(5f, 4f, 0f), bead.tr.Position);
        bed.Run(0.2f);
        Assert.False(bead.GameObject.ActiveSelf);
        Assert.Equal(1000, killer.unitData.stats.LIFE);
    }

    [Theory]
    [InlineData(5.1f, 5f, false)]
    [InlineData(5f, 4.9f, true)]
    [InlineData(0.5f, 0f, true)]
    public void A_hurt_killer_pulls_a_bead_only_from_closer_than_about_seven_units(float x, float y, bool pulls)
    {
        using var bed = new BuffBed();
        var killer = bed.Monster(life: 1000);
        killer.unitData.stats.LIFE = 500;
        killer.unitData.stats.LIFE_BEAD = 50;
        var dead = bed.Monster();
        // The points lie about 7.14, 7.0007 and 0.5 units from the origin, so the first two cases
        // bracket the limit closely.
        dead.tr.Position = new Vector3(x, y, 0f);
        EffectLifeBead.Send(dead, killer);
        bed.Run(0.5f);
        Assert.Equal(pulls ? 550 : 500, killer.unitData.stats.LIFE);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void A_fast_bead_lands_at_any_frame_rate_and_one_whose_killer_died_vanishes_without_healing(float fps)
    {
        using var bed = new BuffBed();
        var killer = bed.Monster(life: 1000);
        killer.unitData.stats.LIFE = 500;
        killer.unitData.stats.LIFE_BEAD = 50;
        var dead = bed.Monster();
        dead.tr.Position = new Vector3(6.5f, 2f, 0f);
        var bead = EffectLifeBead.Send(dead, killer)!;
        Assert.Equal(1000f, bead.speed);
        // Read as units per second, a speed of 1000 covers about 33 units in a frame at 30 fps and
        // 6.9 at 144, more than the 6.8 between the point and the origin. The bead has to land
        // when a step would carry it past its target, or it would overshoot for good.
        for (var i = 0; i < 10; i++)
        {
            bed.Host.Step(1f / fps);
        }

        Assert.False(bead.GameObject.ActiveSelf);
        Assert.Equal(550, killer.unitData.stats.LIFE);

        var second = EffectLifeBead.Send(dead, killer)!;
        // The killer dies with the bead already sent, so the death must be noticed on the way.
        // Life stays at the 550 left by the first bead.
        killer.unitModel.AnimDie();
        for (var i = 0; i < 10; i++)
        {
            bed.Host.Step(1f / fps);
        }

        Assert.False(second.GameObject.ActiveSelf);
        Assert.Equal(550, killer.unitData.stats.LIFE);
    }

    [Theory]
    [InlineData(1, "sfx_e_drop_1", 0.2f)]
    [InlineData(3, "sfx_e_drop_1", 0.2f)]
    [InlineData(4, "sfx_e_drop_2", 1f)]
    [InlineData(5, "sfx_e_drop_2", 1f)]
    public void A_drop_box_lands_at_the_feet_bounces_sounds_by_grade_glows_and_leaves_after_1_8_seconds(int grade, string sound, float volume)
    {
        using var bed = new BuffBed();
        SoundCatalog.RegisterAll(bed.Host);
        Assert.NotNull(MN_Sound.Instance);
        bed.Game.Data.sfxOnOff = true;
        var m = bed.Monster();
        m.unitData.size = 2f;
        m.tr.Position = new Vector3(1f, 5f, 0f);
        var plays = bed.Game.Audio.Plays.Count;
        m.ActDropBox(grade, 0);
        var drop = Assert.Single(Active<EffectDrop>(bed));
        // The feet are half the unit's size below its position: 5 - 2 / 2 = 4.
        Assert.Equal(new Vector3(1f, 4f, 0f), drop.tr.Position);
        Assert.Equal((drop.order, drop.order - 1, drop.order - 2), (drop.itemRender!.SortingOrder, drop.pillarRender!.SortingOrder, drop.floorRender!.SortingOrder));

        bed.Run(0.3f);
        // At 0.3 seconds the box is high in its bounce, fully opaque and still silent. By 0.75 it
        // rests at height 0 and the sound of its grade has played.
        Assert.True(drop.itemTr!.LocalPosition.Y > 2f);
        Assert.Equal(1f, drop.itemRender.Color.A);
        Assert.Equal(plays, bed.Game.Audio.Plays.Count);
        bed.Run(0.45f);
        Assert.Equal((sound, volume), (bed.Game.Audio.Plays[^1].ClipName, bed.Game.Audio.Plays[^1].Volume));
        Assert.Equal(0f, drop.itemTr.LocalPosition.Y, 3);
        Assert.Equal(StaticSet.GetGradeColor(grade).WithAlpha(0.75f), drop.pillarRender.Color);
        Assert.Equal(new Vector3(0.45f, 0.45f, 1f), drop.floorTr!.LocalScale);

        // The checks at 1.75 and 1.85 seconds bracket the end at 1.8. At the first, the pillar has
        // already begun to fade from its 0.75 alpha.
        bed.Run(1f);
        Assert.True(drop.GameObject.ActiveSelf);
        Assert.True(drop.pillarRender.Color.A < 0.75f);
        bed.Run(0.1f);
        Assert.False(drop.GameObject.ActiveSelf);
    }

    [Fact]
    public void Reward_markers_fade_in_over_their_own_delays_and_stay_on_the_field()
    {
        using var bed = new BuffBed();
        var pool = MN_Res.Instance!;
        var first = EffectDrop.Of(pool.GetEffectCommon(ScenePools.Drop, Vector3.Zero, default)!);
        var second = EffectDrop.Of(pool.GetEffectCommon(ScenePools.Drop, Vector3.Zero, default)!);
        foreach (var (d, delay) in new[] { (first, 0.2f), (second, 0.6f) })
        {
            // The marker is prepared and given its reward before ActDrop starts the sequence with
            // its own delay.
            d.InitData();
            d.SetJsonData(TestGame.Obj("""{"rwd_no":1,"cnt":5}"""));
            d.ActDrop(delay);
        }

        // At 0.3 seconds the marker with a delay of 0.2 is fully shown and the one with 0.6 is
        // not. Both are still active at 3.3 seconds, well past the 1.8 after which a drop box
        // leaves.
        bed.Run(0.3f);
        Assert.Equal(1f, first.itemRender!.Color.A);
        Assert.True(second.itemRender!.Color.A < 1f);
        bed.Run(3f);
        Assert.True(first.GameObject.ActiveSelf && second.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1f, 1f, 1f), second.pillarTr!.LocalScale);
    }

    /// <summary>
    /// Grade counts only for items. A non-item with grade 5 still gets the first sound, at full
    /// volume, while for items the change comes between grades 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "sfx_e_drop_1", 1f)]
    [InlineData(true, 3, "sfx_e_drop_1", 0.2f)]
    [InlineData(true, 4, "sfx_e_drop_2", 1f)]
    public void A_reward_marker_sounds_loud_for_non_items_and_good_items_and_quiet_for_lesser_items(bool isItem, int grade, string name, float volume) =>
        Assert.Equal(new SoundSpec(name, volume), EffectDrop.MarkerSound(isItem, grade));
}
