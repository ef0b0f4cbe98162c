/*
 * Covers explosions from their rule tables to their behaviour in a running scene. The first two
 * tests read ExplosionTables, which holds one set of rules by skill number and another by
 * explosion number. Most others start an explosion from an ExplosionBed and play the engine's part
 * by hand: they call the trigger enter and exit methods, the numbered animation moments and the
 * end event, and let time pass with Run. InitData comes before ActEffect, and contacts or moments
 * come after both. The last test leaves contact to the physics step instead.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Explosions: the per-number tables, hit once on contact, the ticking family's moments and 40 % tics, arming, skill ends, floor-slow stacks, life steal and sound.</summary>
public sealed class EffectExplosionTests
{
    /// <summary>
    /// A row whose first shake value is 0 expects no shake at all, a null and not a spec of zeros.
    /// The flags are independent: 205 ticks without keeping units on exit, while 11061 keeps them
    /// without being in the ticking set.
    /// </summary>
    [Theory]
    [InlineData(205, 0.1f, 0.1f, 0.1f, true, true, false)]
    [InlineData(15100, 0.1f, 0.1f, 0.1f, true, true, false)]
    [InlineData(11061, 0.1f, 0.1f, 0.1f, true, false, true)]
    [InlineData(304, 0.1f, 0.1f, 0.1f, false, false, false)]
    [InlineData(701, 0.1f, 0.1f, 0.1f, false, false, false)]
    [InlineData(10006, 0.15f, 0.2f, 0f, false, false, false)]
    [InlineData(11019, 0.4f, 0.1f, 0f, false, false, false)]
    [InlineData(200, 0f, 0f, 0f, false, false, false)]
    public void Skill_numbers_pick_the_shake_the_front_drawing_the_ticking_family_and_keeping(
        int skillNo, float d, float p, float r, bool front, bool ticking, bool keeps)
    {
        var rule = ExplosionTables.Skill(skillNo);
        Assert.Equal(d > 0f ? new ShakeSpec(d, p, r) : null, rule.Shake);
        // Life steal is expected for skill 2 alone; the healing itself has its own test further
        // down.
        Assert.Equal((front, ticking, keeps, skillNo == 2), (rule.InFront, rule.Ticking, rule.KeepsOnExit, rule.LifeSteal));
    }

    /// <summary>
    /// These rules go by explosion number, a separate lookup from the skill rules above. 11018 and
    /// 11019 are both armed, but only 11019 takes the effect's rotation, and it ends the skill just
    /// when it is the last explosion.
    /// </summary>
    [Theory]
    [InlineData(205, ExplosionFamily.Ticking, ExplosionScale.ByDetail, false, ExplosionSkillEnd.Never)]
    [InlineData(201, ExplosionFamily.Contact, ExplosionScale.Always, false, ExplosionSkillEnd.Never)]
    [InlineData(5033, ExplosionFamily.Contact, ExplosionScale.Keep, false, ExplosionSkillEnd.Never)]
    [InlineData(11018, ExplosionFamily.Armed, ExplosionScale.ByDetail, false, ExplosionSkillEnd.Always)]
    [InlineData(11019, ExplosionFamily.Armed, ExplosionScale.ByDetail, true, ExplosionSkillEnd.WhenLast)]
    [InlineData(1, ExplosionFamily.Contact, ExplosionScale.ByDetail, false, ExplosionSkillEnd.Never)]
    public void Explosion_numbers_pick_the_hits_the_scale_the_rotation_and_the_skill_end(
        int no, ExplosionFamily family, ExplosionScale scale, bool rotation, ExplosionSkillEnd end)
    {
        var rule = ExplosionTables.Explosion(no);
        Assert.Equal((family, scale, rotation, end), (rule.Family, rule.Scale, rule.TakesEffectRotation, rule.EndsSkill));
    }

    [Fact]
    public void A_contact_explosion_hits_a_unit_once_with_its_buff_and_a_skill_without_a_buff_never_forgets_it()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        var exp = bed.Start(ExplosionBed.Skill(200, buff: BuffType.Stun));
        exp.OnTriggerEnter2D(bed.Body(m));
        // A second contact without an exit between must not count, so the explosion has to
        // remember whom it has hit.
        exp.OnTriggerEnter2D(bed.Body(m));
        Assert.Equal(1, m.hitCnt);
        Assert.True(m.buffs.ContainsKey(BuffType.Stun));

        // Without a buff there is nothing to take back when the unit leaves, so it stays
        // remembered and coming back in brings no new hit. The total of 2 is one hit from each
        // explosion.
        var plain = bed.Start(ExplosionBed.Skill(200));
        plain.OnTriggerEnter2D(bed.Body(m));
        plain.OnTriggerExit2D(bed.Body(m));
        plain.OnTriggerEnter2D(bed.Body(m));
        Assert.Equal(2, m.hitCnt);
    }

    [Fact]
    public void A_switched_off_explosion_and_a_dead_unit_take_no_hit()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        var dead = bed.Monster();
        dead.unitModel.AnimDie();
        var exp = bed.Start(ExplosionBed.Skill(200));
        exp.OnTriggerEnter2D(bed.Body(dead));
        exp.GameObject.SetActive(false);
        // The trigger method is called directly, so no physics step filters the contact; the
        // explosion itself has to turn it down while inactive.
        exp.OnTriggerEnter2D(bed.Body(m));
        Assert.Equal((0, 0), (m.hitCnt, dead.hitCnt));
    }

    [Fact]
    public void A_ticking_explosion_hits_nobody_on_contact_hits_once_at_its_first_moment_and_ticks_forty_percent_every_tic_while_it_lives()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster(life: 10000);
        // Damage 25 makes each tic 40 % of that, 10. With a tic of 0.5 and a life of 2 seconds,
        // the times in this test decide exactly how many tics fit.
        var exp = bed.Start(ExplosionBed.Skill(205, dmg: 25, duration: 2f, tic: 0.5f), autoDisable: true);
        exp.OnTriggerEnter2D(bed.Body(m));
        Assert.Equal((0, 0), (m.hitCnt, m.buffHitCnt));
        bed.Run(0.2f);
        exp.OnEventEffectSpecific(1);
        Assert.Equal(1, m.hitCnt);
        // Read after the full hit, so the later comparison counts the damage of the tics only.
        var afterHit = m.unitData.stats.LIFE;

        // The second moment starts the ticking, and the first tic lands at once, at 0.2 seconds.
        // It also moves the sprite to sorting order 1.
        exp.OnEventEffectSpecific(2);
        Assert.Equal(1, exp.sprites[0].SortingOrder);
        Assert.Equal(1, m.buffHitCnt);
        // Time goes from 0.2 to 1.4 seconds, which adds the tics at 0.7 and 1.2; with the first
        // that makes 3, or 30 life.
        bed.Run(1.2f);
        Assert.Equal(3, m.buffHitCnt);
        Assert.Equal(afterHit - (3 * 10), m.unitData.stats.LIFE);
        // Time reaches 2.1 seconds: the tic at 1.7 still lands, then the life of 2 seconds runs
        // out before the one due at 2.2.
        bed.Run(0.7f);
        Assert.False(exp.GameObject.ActiveSelf);
        Assert.Equal(4, m.buffHitCnt);
    }

    [Fact]
    public void A_ticking_explosion_without_a_life_and_one_with_no_tic_never_tick_every_frame()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        // Started without autoDisable, so it has no life to count down even though the skill has a
        // duration.
        var lifeless = bed.Start(ExplosionBed.Skill(205, duration: 2f, tic: 0.5f));
        lifeless.OnTriggerEnter2D(bed.Body(m));
        lifeless.OnEventEffectSpecific(2);
        var noTic = bed.Start(ExplosionBed.Skill(703, duration: 2f, tic: 0f), autoDisable: true);
        noTic.OnTriggerEnter2D(bed.Body(m));
        noTic.OnEventEffectSpecific(2);
        bed.Run(1f);
        // Both explosions touch the same unit, so this is their joint count: one tic in a whole
        // second, where a tic of 0 taken literally would be due on every frame.
        Assert.Equal(1, m.buffHitCnt);
    }

    [Theory]
    [InlineData(11018, false, true)]
    [InlineData(11019, true, true)]
    [InlineData(11019, false, false)]
    public void An_armed_explosion_hits_only_between_its_moments_and_its_end_ends_the_skill_by_its_rule(int no, bool isLast, bool endsSkill)
    {
        using var bed = new ExplosionBed();
        var caster = bed.Monster();
        // The caster is put in the Hit step so that the end of the skill can be seen as a move out
        // of it.
        caster.isController = true;
        caster.skillStep = Unit.SkillStep.Hit;
        var a = bed.Monster();
        var b = bed.Monster();
        var c = bed.Monster();
        var exp = bed.Start(ExplosionBed.Skill(no), isLast: isLast, owner: caster);
        Assert.False(exp.circleColl!.Enabled);
        exp.OnEventEffectSpecific(1);
        Assert.True(exp.circleColl.Enabled);
        // Only b is handed to the trigger while the collider is on; a and c show that switching it
        // on and off hits nobody by itself.
        exp.OnTriggerEnter2D(bed.Body(b));
        exp.OnEventEffectSpecific(2);
        Assert.False(exp.circleColl.Enabled);
        Assert.Equal((0, 1, 0), (a.hitCnt, b.hitCnt, c.hitCnt));

        exp.OnEventEffectEnd();
        Assert.False(exp.GameObject.ActiveSelf);
        // 11018 ends the skill although it is not the last explosion, while 11019 does so only
        // with isLast set.
        Assert.Equal(endsSkill, caster.skillStep != Unit.SkillStep.Hit);
    }

    /// <summary>
    /// Each floor holds one stack for each unit inside it, and the slow lasts while any stack is
    /// left. For m the count runs 2, 1 on leaving one, 2 on coming back, 1 when two is switched off
    /// and 0 when one is. No time passes here, so the buff cannot run out by itself.
    /// </summary>
    [Fact]
    public void Overlapping_slowing_floors_keep_the_slow_until_the_unit_has_left_both_and_an_ending_floor_takes_its_stack_back()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        var n = bed.Monster();
        var mspd = m.unitData.stats.MSPD;
        var skill = ExplosionBed.Skill(200, buff: BuffType.FloorSlow, mspd: -5f, buffDuration: 60f);
        var one = bed.Start(skill);
        var two = bed.Start(skill);
        one.OnTriggerEnter2D(bed.Body(m));
        two.OnTriggerEnter2D(bed.Body(m));
        one.OnTriggerEnter2D(bed.Body(n));
        Assert.Equal(2, m.buffs[BuffType.FloorSlow].buffCnt);

        one.OnTriggerExit2D(bed.Body(m));
        // One stack is left and the speed is still down by the full 5, so leaving one of two
        // floors gives nothing back.
        Assert.Equal(mspd - 5f, m.unitData.stats.MSPD);
        one.OnTriggerEnter2D(bed.Body(m));
        two.GameObject.SetActive(false);
        Assert.Equal(1, m.buffs[BuffType.FloorSlow].buffCnt);
        // Nobody has walked out of this floor, so switching it off has to release both m and n.
        one.GameObject.SetActive(false);
        Assert.Empty(m.buffs);
        Assert.Empty(n.buffs);
        Assert.Equal(mspd, m.unitData.stats.MSPD);
    }

    [Fact]
    public void Leaving_a_slowing_floor_whose_hit_missed_takes_no_stack_from_the_floor_the_unit_still_stands_in()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        var slow = ExplosionBed.Skill(200, buff: BuffType.FloorSlow, mspd: -5f, buffDuration: 60f);
        // The huge negative accuracy makes this floor's hit miss, so it gives m no stack.
        var missing = ExplosionBed.Skill(200, buff: BuffType.FloorSlow, mspd: -5f, buffDuration: 60f, acc: -100000);
        var one = bed.Start(slow);
        var two = bed.Start(missing);
        one.OnTriggerEnter2D(bed.Body(m));
        two.OnTriggerEnter2D(bed.Body(m));
        two.OnTriggerExit2D(bed.Body(m));
        // Exit and switching off are the two ways a floor takes stacks back. Neither may touch the
        // stack that came from the other floor, so a floor must only return what it gave.
        two.GameObject.SetActive(false);
        Assert.Equal(1, m.buffs[BuffType.FloorSlow].buffCnt);
    }

    [Fact]
    public void A_ticking_explosion_forgets_a_unit_that_leaves_and_skill_11061_keeps_it()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        // Both skills carry a buff, because one without a buff would keep the unit after an exit
        // anyway and hide the difference tested here.
        var ticking = bed.Start(ExplosionBed.Skill(205, buff: BuffType.Burn));
        var keeping = bed.Start(ExplosionBed.Skill(11061, buff: BuffType.Burn));
        ticking.OnTriggerEnter2D(bed.Body(m));
        keeping.OnTriggerEnter2D(bed.Body(m));
        ticking.OnTriggerExit2D(bed.Body(m));
        keeping.OnTriggerExit2D(bed.Body(m));
        Assert.Empty(ticking.colls);
        Assert.Single(keeping.colls);
    }

    [Theory]
    [InlineData(SceneState.Battle, 250)]
    [InlineData(SceneState.Main, 0)]
    public void Skill_2_heals_its_caster_by_its_life_steal_in_a_battle_only(SceneState state, int healed)
    {
        using var bed = new ExplosionBed();
        bed.Game.Data.sceneState = state;
        var caster = bed.Monster(life: 1000);
        // Lowered first to leave room for healing. The expected 250 is 25 % of the 1000 the unit
        // was made with, not of the 500 it has left, and it arrives on start without any contact.
        caster.unitData.stats.LIFE = 500;
        var skill = ExplosionBed.Skill(2);
        skill.cfg!.lifeStealPer = 25;
        bed.Start(skill, owner: caster);
        Assert.Equal(500 + healed, caster.unitData.stats.LIFE);
    }

    /// <summary>
    /// Four cases: 201 takes the area with no detail set, 200 takes it because its AOE detail is
    /// set, 5033 keeps its own scale in spite of that detail, and 201 without the player's unit
    /// type keeps its scale as well.
    /// </summary>
    [Fact]
    public void A_player_skill_explosion_takes_the_skill_area_by_its_number_and_details()
    {
        using var bed = new ExplosionBed();
        var always = ExplosionBed.Skill(201, unitType: UnitType.Qix);
        var byDetail = ExplosionBed.Skill(200, unitType: UnitType.Qix);
        byDetail.cfg!.detailType[SkillDetailType.AOE] = true;
        var keep = ExplosionBed.Skill(5033, unitType: UnitType.Qix);
        keep.cfg!.detailType[SkillDetailType.AOE] = true;
        var monster = ExplosionBed.Skill(201);
        Assert.Equal(always.AOE, bed.Start(always).tr.LocalScale);
        Assert.Equal(byDetail.AOE, bed.Start(byDetail).tr.LocalScale);
        Assert.Equal(Vector3.One, bed.Start(keep).tr.LocalScale);
        Assert.Equal(Vector3.One, bed.Start(monster).tr.LocalScale);
    }

    [Fact]
    public void An_effect_sets_off_its_explosion_from_the_pool_and_11019_takes_the_effects_rotation()
    {
        using var bed = new ExplosionBed();
        var owner = bed.Monster();
        var effect = new SceneObject(bed.Host, "E_1").AddComponent<Effect>();
        effect.tr.EulerAngles = new Vector3(0f, 0f, 30f);
        effect.InitData(ExplosionBed.Skill(11019), owner, null, Vector3.Zero, new Vector3(0f, 0f, 30f), true, null);
        effect.isLast = true;
        // The position comes from this call, while the rotation, the critical flag, isLast and the
        // owner come from the effect.
        var exp = EffectExplosion.Make(effect, new Vector3(2f, 1f, 0f), isShake: true)!;
        Assert.Equal((new Vector3(2f, 1f, 0f), 30f, true, true), (exp.tr.Position, exp.tr.EulerAngles.Z, exp.isLast, exp.isCric));
        Assert.Same(owner, exp.ownerUnit);

        effect.InitData(ExplosionBed.Skill(200), owner, null, Vector3.Zero, new Vector3(0f, 0f, 30f), false, null);
        Assert.Equal(0f, EffectExplosion.Make(effect, Vector3.Zero, false)!.tr.EulerAngles.Z);
        // No explosion can be had for number 999, and the caller gets null rather than an
        // exception.
        effect.InitData(ExplosionBed.Skill(200, explosionNo: 999), owner, null, Vector3.Zero, default, false, null);
        Assert.Null(EffectExplosion.Make(effect, Vector3.Zero, false));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void An_explosion_plays_its_sound_when_its_flag_and_the_sound_setting_are_on(bool isSound, bool sfxOn, int plays)
    {
        using var bed = new ExplosionBed();
        SoundCatalog.RegisterAll(bed.Host);
        Assert.NotNull(MN_Sound.Instance);
        bed.Game.Data.sfxOnOff = sfxOn;
        var sound = bed.Template.AddComponent<EffectSound>();
        sound.fileName = "sfx_click";
        sound.volume = 0.7f;
        // Adding the component does not link it, so the explosion is given its sound by hand.
        bed.Template.GetComponent<EffectExplosion>()!.effectSound = sound;
        bed.Template.GetComponent<EffectExplosion>()!.isSound = isSound;
        var before = bed.Game.Audio.Plays.Count;
        // The template itself is run, not a copy from the pool, so the flag and the sound set
        // above are the ones in use.
        bed.Template.GetComponent<EffectExplosion>()!.InitData(ExplosionBed.Skill(200), bed.Monster(), default, false, false);
        bed.Template.GetComponent<EffectExplosion>()!.ActEffect();
        Assert.Equal(plays, bed.Game.Audio.Plays.Count - before);
        if (plays > 0)
        {
            Assert.Equal(("sfx_click", 0.7f), (bed.Game.Audio.Plays[^1].ClipName, bed.Game.Audio.Plays[^1].Volume));
        }
    }

    [Fact]
    public void Through_the_physics_step_a_floor_area_slows_the_enemy_standing_in_it_once_and_lets_go_when_it_walks_out()
    {
        using var bed = new ExplosionBed();
        var m = bed.Monster();
        m.tr.Position = new Vector3(30f, 30f, 0f);
        var owner = bed.Monster();
        // The owner is put on the other side, which makes m an enemy that the explosion may hit.
        owner.unitData.isEnemy = false;
        var mspd = m.unitData.stats.MSPD;
        var exp = MN_Res.Instance!.GetEffectExplosion(200, m.tr.Position, Vector3.Zero)!;
        exp.hitType = EffectHitType.FloorExplosion;
        exp.circleColl!.Radius = 1f;
        exp.InitData(ExplosionBed.Skill(200, buff: BuffType.FloorSlow, mspd: -5f, buffDuration: 60f), owner, m.tr.Position, false, false);
        exp.ActEffect();
        // Several moments of contact may pass in this run, yet the hit count must stay at 1.
        bed.Run(0.1f);
        Assert.Equal((1, mspd - 5f), (m.hitCnt, m.unitData.stats.MSPD));

        // Ten units is far outside the radius of 1, so the next step reports an exit; that takes
        // the only stack and the speed returns without a new hit.
        m.tr.Position += new Vector3(10f, 0f, 0f);
        bed.Run(0.1f);
        Assert.Equal((1, mspd), (m.hitCnt, m.unitData.stats.MSPD));
        Assert.Empty(m.buffs);
    }
}
