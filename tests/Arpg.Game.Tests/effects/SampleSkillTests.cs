/*
 * Plays skill uses in a simulated battle and judges them by lost life, hit counts and which pooled
 * effects are switched on. A test starts a battle, places the units and readies a skill, then
 * emits through Use, by calling the emitter itself, or by letting the unit cast with ActCast.
 * Flight, hits and endings play out over simulated time, so the host must be run between the
 * emission and those checks. Effects finds what was emitted, and has to be read while the new
 * effect is still active.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SampleBattle;

namespace Arpg.Game.Tests;

/// <summary>The sample skills end to end on a battle's pools, layers and triggers: cast, effect, flight, hit, damage, end.</summary>
public sealed class SampleSkillTests
{
    // What the unit does for a use: a cast lays out its areas first, the hit frame emits.
    private static void Use(Unit caster, Skill skill, Unit target)
    {
        // Caster and target must stand apart: normalizing a zero vector gives NaN. A caster at
        // (1.2, 0, 0) and a target at the origin give (-1, 0, 0).
        caster.UpdateAllRotate(Vector3.Normalize(target.tr.Position - caster.tr.Position));
        // The areas must be in the emitter's list before MakeEffect, which takes them over. A
        // skill with no cast time goes straight to the emission.
        if (skill.CastTime > 0f)
        {
            caster.unitEmitter!.MakeWarningAreas(skill, target, target.tr.Position);
        }

        caster.unitEmitter!.MakeEffect(skill, caster, target, target.tr.Position, -1);
    }

    // The effects of the number's pool, on or off.
    private static List<Effect> Effects(TestGame f, int effectNo)
    {
        var all = new List<Effect>();
        // Pooled effects that have ended or were not used yet are switched off, so the search has
        // to include inactive objects.
        f.BattleScene.effectsTr!.GameObject.GetComponentsInChildren(all, includeInactive: true);
        // The bracket closes the pool name, so a longer name that merely begins with this one is
        // not matched.
        var prefix = MN_Res.EffectPoolName(effectNo) + "(";
        return all.Where(e => e.GameObject.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
    }

    /// <summary>
    /// The rows cover different kinds of effect, so the body handles both one that lands by itself
    /// and one attached to a rushing caster.
    /// </summary>
    [Theory]
    [InlineData(101, 10001)]
    [InlineData(10004, 10007)]
    [InlineData(10004, 10020)]
    public void A_monster_skill_makes_its_effect_which_hits_the_character_once_and_ends(int monsterNo, int skillNo)
    {
        using var f = Start();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        q.unitModel.animState = AnimState.Idle;
        var m = Monster(f, monsterNo, new Vector3(1.2f, 0f, 0f));
        var skill = SkillOf(m, skillNo);
        skill.ACC = 100_000;
        // Read before the use, because the check after the run only asks that life fell, not by
        // how much.
        var life = q.unitData.stats.LIFE;
        Use(m, skill, q);
        // Taken before the host runs. The reference outlives the effect's active time, so the same
        // object can be checked for being switched off later.
        var made = Effects(f, skill.cfg!.effectNo).Where(e => e.GameObject.ActiveSelf).ToList();
        Assert.Single(made);
        if (made[0].effectType == EffectType.Attach)
        {
            // The caster's own rush carries the dash; the unit's special frame moves it as this does.
            m.tr.TweenPosition(q.tr.Position, 0.3f);
        }

        f.Host.RunSeconds(1.5f);
        Assert.True(q.unitData.stats.LIFE < life, "the character took the hit");
        // A single hit after the whole 1.5 seconds shows that staying in touch with the effect
        // does not hit again.
        Assert.Equal(1, q.hitCnt);
        Assert.False(made[0].GameObject.ActiveSelf);
        Assert.Empty(m.unitEmitter!.warningAreas);
    }

    [Fact]
    public void The_characters_basic_attack_slashes_the_target_once_and_ends_with_its_sweep()
    {
        using var f = Start();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var m = Monster(f, 101, new Vector3(1.5f, 0f, 0f));
        m.unitModel.animState = AnimState.Idle;
        // This one stands 0.3 from the aimed unit and is also hit, while the one at x = 6 is 4.5
        // away and stays untouched. The slash strikes an area, not only its target.
        var near = Monster(f, 101, new Vector3(1.5f, 0.3f, 0f));
        near.unitModel.animState = AnimState.Idle;
        var far = Monster(f, 101, new Vector3(6f, 0f, 0f));
        var skill = new Skill { battleLv = 1, battleSlotNo = 11 };
        skill.InitData(1);
        q.unitData.ApplySkill(skill);
        skill.ACC = 100_000;
        var life = m.unitData.stats.LIFE;
        Use(q, skill, m);
        var slash = Effects(f, skill.cfg!.effectNo).Single(e => e.GameObject.ActiveSelf);

        // The use asks for the target's centre with no unit, so it lands on the aimed point.
        Assert.Equal(m.tr.Position, slash.Transform.Position);
        f.Host.RunSeconds(0.1f);
        Assert.True(m.unitData.stats.LIFE < life);
        Assert.Equal((1, 1, 0), (m.hitCnt, near.hitCnt, far.hitCnt));
        // Runs on to 0.6 seconds in all, past the hit, so a second hit from the same sweep would
        // show in the count below.
        f.Host.RunSeconds(0.5f);
        Assert.False(slash.GameObject.ActiveSelf);
        Assert.Equal(1, m.hitCnt);
    }

    [Fact]
    public void A_cast_lays_out_its_warning_area_which_the_thrown_effect_takes_over_and_puts_away()
    {
        using var f = Start();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, new Vector3(0f, 0f, 0f))!;
        var m = Monster(f, 10004, new Vector3(1.4f, 0f, 0f));
        var skill = SkillOf(m, 10007);
        // ActCast is given only the skill, so the target has to be set on the unit first.
        m.TargetUnit = q;
        m.ActCast(skill);
        var area = Assert.Single(m.unitEmitter!.warningAreas);
        Assert.True(area.GameObject.ActiveSelf);
        Assert.Equal(q.tr.Position, area.Transform.Position);
        // Stands in for the hit frame. The emitter's list empties at once, but the area stays on,
        // now held by the effect.
        m.unitEmitter.MakeEffect(skill, m, q, q.tr.Position, -1);
        Assert.Empty(m.unitEmitter.warningAreas);

        // The fireball bursts where it lands, so its mark stays under it until then.
        var thrown = Effects(f, skill.cfg!.effectNo).Single(e => e.GameObject.ActiveSelf);
        Assert.Same(area, thrown.warningArea);
        Assert.True(area.GameObject.ActiveSelf);
        f.Host.RunUntil(() => !thrown.GameObject.ActiveSelf, "the fireball lands", 240);
        Assert.False(area.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_projectile_fired_on_a_wall_free_path_flies_until_it_meets_its_target()
    {
        using var f = Start();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        q.unitModel.animState = AnimState.Idle;
        var m = Monster(f, 10004, new Vector3(5f, 0f, 0f));
        var skill = SkillOf(m, 10007);
        skill.ACC = 100_000;
        Use(m, skill, q);
        var orb = Effects(f, skill.cfg!.effectNo).Single(e => e.GameObject.ActiveSelf);
        var start = orb.Transform.Position;
        f.Host.RunSeconds(0.2f);
        // The shooter is at x = 5 and the target at the origin, so flying towards it means a
        // falling X.
        Assert.True(orb.Transform.Position.X < start.X);
        f.Host.RunSeconds(1.5f);
        Assert.Equal(1, q.hitCnt);
        Assert.False(orb.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_projectile_that_meets_nothing_flies_on_and_leaves_play_when_its_life_is_over()
    {
        using var f = Start();
        // The character is put 30 units off the line of fire, so the shots along negative X have
        // nothing to meet.
        var q = f.BattleScene.MakeQix(f.User.unitInfo, new Vector3(0f, 30f, 0f))!;
        var m = Monster(f, 102, Vector3.Zero);
        var skill = SkillOf(m, 10005);
        // Calls the emitter directly because Use would aim at the character's own position.
        m.unitEmitter!.MakeEffect(skill, m, q, new Vector3(-8f, 0f, 0f), -1);
        var orbs = Effects(f, skill.cfg!.effectNo).Where(e => e.GameObject.ActiveSelf).ToList();
        Assert.Equal(skill.PrjtCnt, orbs.Count);
        // The two runs bracket the end of life: still on at OrbLife - 0.2, off at OrbLife + 0.2.
        // Changing OrbLife moves both checks with it.
        f.Host.RunSeconds(EffectArt.OrbLife - 0.2f);
        Assert.All(orbs, o => Assert.True(o.GameObject.ActiveSelf));
        Assert.All(orbs, o => Assert.True(o.Transform.Position.X < -1f));
        f.Host.RunSeconds(0.4f);
        Assert.All(orbs, o => Assert.False(o.GameObject.ActiveSelf));
        Assert.Equal(0, q.hitCnt);
    }

    [Fact]
    public void A_champions_cast_runs_through_its_clips_to_the_hit_frame_whose_fireball_hits_the_character()
    {
        using var f = Start();
        // Registered before the units are made, since this test relies on the cast's own clips to
        // reach the hit frame instead of calling MakeEffect.
        UnitArt.Register(f.Host, f.Data);
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var m = f.BattleScene.MakeMonster(UnitType.Monster, 10004, new Vector3(2.5f, 0f, 0f), false)!;
        // Gives the new monster 1.5 seconds of simulated time before its controller is switched on
        // and the cast begins.
        f.Host.RunSeconds(1.5f);
        m.SetController(true);
        var skill = SkillOf(m, 10007);
        skill.ACC = 100_000;
        m.TargetUnit = q;
        m.targetPos = q.tr.Position;
        m.ActCast(skill);
        var area = Assert.Single(m.unitEmitter!.warningAreas);
        // The pool is searched again on each check, because the effect does not exist as an active
        // object until the animation throws it.
        f.Host.RunUntil(() => Effects(f, skill.cfg!.effectNo).Any(e => e.GameObject.ActiveSelf), "the hit frame throws", 240);
        Assert.Empty(m.unitEmitter.warningAreas);
        // Held from here on, so the wait below follows this one fireball until it is switched off.
        var thrown = Effects(f, skill.cfg!.effectNo).Single(e => e.GameObject.ActiveSelf);
        f.Host.RunUntil(() => !thrown.GameObject.ActiveSelf, "the fireball lands", 240);
        Assert.False(area.GameObject.ActiveSelf);
        Assert.Equal(1, q.hitCnt);
    }
}
