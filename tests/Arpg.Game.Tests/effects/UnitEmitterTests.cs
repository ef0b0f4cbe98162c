/*
 * Checks how a unit's emitter picks a starting point, lays out warning areas and turns them into
 * effects. UpdateDirection stores the facing quadrant, and the weapon point and flip are read from
 * it afterwards. MakeWarningAreas adds to the warningAreas list and MakeEffect uses the list up,
 * or fires by the skill's type and count when it is empty. The tests therefore copy the list
 * before they emit, and read the resulting effects from the fixture's Active.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class UnitEmitterTests
{
    /// <summary>
    /// Zero counts with the negative side on both axes: (1, 1) is quadrant 0 but (1, 0) is 1, and
    /// (0, 1) is 3. A zero direction therefore lands in quadrant 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2)]
    [InlineData(0f, 1f, 3)]
    [InlineData(1f, 0f, 1)]
    [InlineData(1f, 1f, 0)]
    [InlineData(-1f, -1f, 2)]
    public void The_facing_quadrant_follows_the_direction_and_a_unit_that_never_turned_faces_quadrant_two(float x, float y, int q)
    {
        using var f = new EmitterFixture();
        f.Emitter.UpdateDirection(new Vector3(x, y, 0f));
        Assert.Equal(q, f.Emitter.Quadrant);
    }

    [Fact]
    public void The_weapon_point_and_its_flip_are_those_of_the_facing_quadrant()
    {
        using var f = new EmitterFixture();
        var weapon = Enumerable.Range(0, 4).Select(i => new SceneObject(f.Host, "W" + i).Transform).ToArray();
        // Each point's X equals its index, so a returned position tells which quadrant was used.
        for (var i = 0; i < 4; i++)
        {
            weapon[i].Position = new Vector3(i, 10f, 0f);
        }

        f.Emitter.weaponTrs = weapon;
        f.Emitter.weaponYFlips = [false, false, true, false];
        var skill = EmitterFixture.Skill(10001, pos: PosType.Weapon);
        // No direction has been given yet, so quadrant 2 applies: the point at X = 2 and the only
        // flip set to true.
        Assert.Equal(new Vector3(2f, 10f, 0f), f.Emitter.GetEffectPos(skill, null, default));
        Assert.True(f.Emitter.GetFlipY());
        // Facing (1, 0) moves the emitter to quadrant 1, and both the weapon point and the flip
        // change with it.
        f.Emitter.UpdateDirection(Vector3.UnitX);
        Assert.Same(weapon[1], f.Emitter.GetEffectPosTr(skill, null, default));
        Assert.False(f.Emitter.GetFlipY());
    }

    [Fact]
    public void The_effect_position_comes_from_the_target_the_aimed_point_or_the_own_centre()
    {
        using var f = new EmitterFixture();
        // A target's centre is read through its own emitter, so the target needs one for the
        // centred case below.
        f.Target.unitEmitter = f.Target.GameObject.AddComponent<UnitEmitter>();
        var aimed = new Vector3(3f, 4f, 0f);
        var area = EmitterFixture.Skill(1, pos: PosType.Area);
        Assert.Equal(aimed, f.Emitter.GetEffectPos(area, f.Target, aimed));
        // An aimed point has no transform of its own, so an area skill gets the same transform as
        // a plain skill while its position is still the aimed point.
        Assert.Same(f.Emitter.GetEffectPosTr(EmitterFixture.Skill(1), null, aimed), f.Emitter.GetEffectPosTr(area, f.Target, aimed));
        var centred = EmitterFixture.Skill(1, pos: PosType.TargetCenter);
        // The expected centre is what the target's emitter gives for a plain skill; the aimed
        // point is ignored as long as there is a target.
        Assert.Equal(f.Target.unitEmitter.GetEffectPos(EmitterFixture.Skill(1), null, default), f.Emitter.GetEffectPos(centred, f.Target, aimed));

        // With no unit to centre on, the aimed point stands in.
        Assert.Equal(aimed, f.Emitter.GetEffectPos(centred, null, aimed));
    }

    [Fact]
    public void The_default_makes_one_effect_per_warning_area_from_its_start_to_its_end_and_empties_the_list()
    {
        using var f = new EmitterFixture();
        var skill = EmitterFixture.Skill(10005, count: 3);
        f.Emitter.MakeWarningAreas(skill, f.Target, f.Target.Transform.Position);
        Assert.Equal(3, f.Emitter.warningAreas.Count);
        // Copied because MakeEffect empties the live list, and the areas are still needed for the
        // comparison.
        var areas = f.Emitter.warningAreas.ToArray();
        f.Emitter.MakeEffect(skill, f.Caster, f.Target, f.Target.Transform.Position, -1);
        var made = f.Active();
        Assert.Equal(3, made.Count);
        // The sequences are compared in order, so the first effect must start from the first area,
        // and so on.
        Assert.Equal(areas.Select(a => a.startPos), made.Select(e => e.Transform.Position));
        Assert.All(made, e => Assert.Equal(new Vector3(6f, 0f, 0f), e.targetPos));

        // Each effect took its area over and, having no explosion to wait for, put it away.
        Assert.All(areas, a => Assert.False(a.GameObject.ActiveSelf));
        Assert.Empty(f.Emitter.warningAreas);
    }

    /// <summary>
    /// A projectile skill makes as many effects as its count, with zero and negative counts making
    /// none. A melee skill ignores the count of 3 and makes one.
    /// </summary>
    [Theory]
    [InlineData(SkillUseType.Projectile, 3, 3)]
    [InlineData(SkillUseType.Projectile, 0, 0)]
    [InlineData(SkillUseType.Projectile, -2, 0)]
    [InlineData(SkillUseType.Melee, 3, 1)]
    public void Without_areas_the_default_fires_its_projectiles_or_one_effect_towards_the_aimed_point(SkillUseType use, int count, int made)
    {
        using var f = new EmitterFixture();
        var skill = EmitterFixture.Skill(10005, use, count: count);
        // With the caster at (0, -6) and the aim at (0, 4) the shot goes straight up, which is 90
        // degrees. The angle is compared to three decimals to allow for float rounding, and the
        // check passes trivially when no effect is made.
        f.Caster.Transform.Position = new Vector3(0f, -6f, 0f);
        f.Emitter.MakeEffect(skill, f.Caster, f.Target, new Vector3(0f, 4f, 0f), -1);
        var effects = f.Active();
        Assert.Equal(made, effects.Count);
        Assert.All(effects, e => Assert.Equal(90f, e.Transform.EulerAngles.Z, 3));
        Assert.Empty(f.Emitter.warningAreas);
    }

    /// <summary>
    /// The second layout adds to the list instead of replacing it, so areas of an interrupted cast
    /// are still served. One melee use without areas would make a single effect; two waiting areas
    /// make two.
    /// </summary>
    [Fact]
    public void Two_casts_without_a_hit_between_them_make_an_effect_for_every_area_of_both()
    {
        using var f = new EmitterFixture();
        var skill = EmitterFixture.Skill(10005, SkillUseType.Melee);
        f.Emitter.MakeWarningAreas(skill, f.Target, f.Target.Transform.Position);
        f.Emitter.MakeWarningAreas(skill, f.Target, new Vector3(2f, 2f, 0f));
        f.Emitter.MakeEffect(skill, f.Caster, f.Target, f.Target.Transform.Position, -1);
        Assert.Equal(2, f.Active().Count);
    }

    /// <summary>
    /// The route is chosen by skill number, so tests of the default behaviour have to use a number
    /// without one, such as 10005.
    /// </summary>
    [Fact]
    public void A_routed_number_takes_its_own_behaviour_instead_of_the_default()
    {
        using var f = new EmitterFixture();

        // The default would fire both projectiles; the facing shot is one effect.
        f.Emitter.MakeEffect(EmitterFixture.Skill(10025, count: 2), f.Caster, f.Target, f.Target.Transform.Position, -1);
        Assert.Single(f.Active());
    }

    /// <summary>
    /// The pool is left out on purpose. Two uses of two shots each must not throw, make nothing and
    /// leave one log entry between them.
    /// </summary>
    [Fact]
    public void A_missing_pool_skips_the_emission_and_is_reported_once()
    {
        using var f = new EmitterFixture(registerPool: false);
        var skill = EmitterFixture.Skill(10005, count: 2);
        f.Emitter.MakeEffect(skill, f.Caster, f.Target, f.Target.Transform.Position, -1);
        f.Emitter.MakeEffect(skill, f.Caster, f.Target, f.Target.Transform.Position, -1);
        Assert.Empty(f.Active());
        // Filtering by the pool's name keeps unrelated log entries out of the count.
        Assert.Single(f.Host.Log.Entries, e => e.Message.Contains(MN_Res.EffectPoolName(EmitterFixture.EffectNo), StringComparison.Ordinal));
    }

    [Fact]
    public void A_skill_without_a_warning_number_lays_out_nothing()
    {
        using var f = new EmitterFixture();
        var skill = EmitterFixture.Skill(10005);
        // Zero stands for no warning area. It is set on the skill before the layout, which is when
        // the number is read.
        skill.cfg!.warningNo = 0;
        f.Emitter.MakeWarningAreas(skill, f.Target, f.Target.Transform.Position);
        Assert.Empty(f.Emitter.warningAreas);
    }

    [Theory]
    [InlineData(11019, true)]
    [InlineData(10005, false)]
    public void Only_the_marking_skill_marks_its_longest_waiting_area_as_the_last(int no, bool marks)
    {
        using var f = new EmitterFixture();
        var skill = EmitterFixture.Skill(no, count: 3);
        skill.cfg!.warningNo = 1;
        f.Emitter.MakeWarningAreas(skill, f.Target, f.Target.Transform.Position);
        var areas = f.Emitter.warningAreas;
        // Guards the rest of the test: with an empty list the unmarked row would pass without
        // proving anything.
        Assert.NotEmpty(areas);
        var last = areas.Where(a => a.isLast).ToArray();
        Assert.Equal(marks ? 1 : 0, last.Length);
        if (marks)
        {
            var max = areas.Max(a => a.explosionDelayTime);
            // When several areas share the longest delay, the first in list order carries the
            // mark. Comparing floats exactly is sound here because the maximum is one of the
            // listed values.
            Assert.Same(areas.First(a => a.explosionDelayTime == max), last[0]);
        }
    }

    /// <summary>
    /// Emptied only drops the areas from the list and leaves them on, so whoever took them over
    /// must switch them off. SwitchedOff does both, and Kept does neither.
    /// </summary>
    [Theory]
    [InlineData(ListEnd.Kept, 2, true)]
    [InlineData(ListEnd.Emptied, 0, true)]
    [InlineData(ListEnd.SwitchedOff, 0, false)]
    public void A_use_leaves_the_list_kept_emptied_or_switched_off(ListEnd end, int left, bool areasOn)
    {
        using var f = new EmitterFixture();
        var skill = EmitterFixture.Skill(10005, count: 2);
        f.Emitter.MakeWarningAreas(skill, f.Target, f.Target.Transform.Position);
        // Copied first, since two of the endings clear the list and the areas' own state is
        // checked afterwards.
        var areas = f.Emitter.warningAreas.ToArray();
        f.Emitter.EndList(end);
        Assert.Equal(left, f.Emitter.warningAreas.Count);
        Assert.All(areas, a => Assert.Equal(areasOn, a.GameObject.ActiveSelf));
    }
}
