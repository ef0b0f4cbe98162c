/*
 * Runs whole skills through the real pools, physics and timers, and checks what a player would
 * see: how many pieces appear, where, when they hit and that they go away. Each test starts its
 * own battle, places the units, casts, and then moves the manual clock in chosen amounts between
 * checks. Live pieces are found by the pool name in the scene, and hits by the change in a unit's
 * counter. Several tests also compare the pool size at the end, so a piece that is not returned
 * and reused shows up.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SampleBattle;

namespace Arpg.Game.Tests;

/// <summary>
/// The character's fan, dark floor and legendary bolt, and the bosses' eruption line and eruption field, each from
/// its cast on the sample tables through the real pools to the hits and the end of every piece, on a manual clock.
/// </summary>
public sealed class SampleSkillRunTests
{
    private const float Frame = 1f / 60f;

    private static List<T> All<T>(TestGame f) where T : Component
    {
        // Inactive objects are included so that pieces resting in their pool are found as well;
        // callers filter by ActiveSelf.
        var all = new List<T>();
        f.BattleScene.effectsTr!.GameObject.GetComponentsInChildren(all, includeInactive: true);
        return all;
    }

    private static List<Effect> Live(TestGame f, int effectNo)
    {
        // The bracket closes the number off, so that looking for effect 200 does not also match a
        // longer number that begins the same way.
        var prefix = MN_Res.EffectPoolName(effectNo) + "(";
        return [.. All<Effect>(f).Where(e => e.GameObject.ActiveSelf && e.GameObject.Name.StartsWith(prefix, StringComparison.Ordinal))];
    }

    private static int PoolSize(int effectNo) => MN_Res.Instance!.effectPool!.GetPool(MN_Res.EffectPoolName(effectNo))!.PoolSize;

    private static float Bearing(Effect e) => EffectGeometry.Normalize(e.tr.EulerAngles.Z);

    /// <summary>
    /// The point must differ from the caster's position, because normalising a zero vector gives
    /// NaN.
    /// </summary>
    private static void Aim(Unit caster, Vector3 at) => caster.UpdateAllRotate(Vector3.Normalize(at - caster.tr.Position));

    [Fact]
    public void The_fan_throws_three_shots_twelve_degrees_apart_that_strike_a_unit_in_their_way_once_each_and_end_at_their_stop()
    {
        using var f = Start();
        var q = Qix(f, Vector3.Zero);
        var m = Monster(f, 101, new Vector3(2.5f, 0f, 0f));
        var skill = Learn(q, 200);
        Assert.Equal(3, skill.PrjtCnt);
        var size = PoolSize(200);
        // Casting three times makes the later uses run on pieces taken from the pool again, so
        // state left over from an earlier flight would break the angles, the hits or the pool
        // size.
        for (var use = 1; use <= 3; use++)
        {
            var before = m.hitCnt;
            Aim(q, m.tr.Position);
            q.unitEmitter!.MakeEffect(skill, q, m, m.tr.Position, -1);
            var shots = Live(f, 200);
            Assert.Equal(3, shots.Count);
            var aim = EffectGeometry.Normalize(EffectGeometry.Bearing(shots[0].tr.Position, m.tr.Position));
            // Adding 180 before normalising and taking it off afterwards centres the difference on
            // zero: 348 becomes 528, then 168, then -12. Without it a shot just below the aim
            // could read as 348 and sort last.
            Assert.Equal(
                new[] { -12f, 0f, 12f },
                shots.Select(s => MathF.Round(EffectGeometry.Normalize(Bearing(s) - aim + 180f) - 180f)).Order().ToArray());
            Assert.Equal(1, shots.Count(s => s.isSound));

            f.Host.RunSeconds(1f);
            // The shots spread from one point, so one to three may meet the body. More than three
            // would mean that a shot had struck twice.
            Assert.InRange(m.hitCnt - before, 1, 3);
            Assert.Empty(Live(f, 200));
        }

        Assert.Equal(size, PoolSize(200));
    }

    [Fact]
    public void The_dark_floor_lays_three_fields_across_the_attack_that_hit_on_entry_and_every_tic_until_the_skills_duration()
    {
        using var f = Start();
        var q = Qix(f, Vector3.Zero);
        var m = Monster(f, 101, new Vector3(3f, 0f, 0f));
        var skill = Learn(q, 204);
        Assert.False(skill.IS_LEGENDARY_SKILL_204);
        Aim(q, m.tr.Position);
        q.unitEmitter!.MakeEffect(skill, q, m, m.tr.Position, -1);
        // Sorting by Y puts the middle field at index 1, whatever order the pool hands them out
        // in.
        var fields = Live(f, 204).OrderBy(e => e.tr.Position.Y).ToList();
        Assert.Equal(3, fields.Count);
        var gap = 0.8f * skill.AOE.Y;
        var mid = fields[1].tr.Position;
        Assert.Equal(m.tr.Position, mid);
        Assert.Equal(gap, Vector3.Distance(fields[0].tr.Position, mid), 3);
        Assert.Equal(gap, Vector3.Distance(fields[2].tr.Position, mid), 3);
        // Twice the middle equals the sum of the outer two only when they lie on opposite sides of
        // it, which the two distances alone do not prove.
        Assert.Equal(2f * mid, fields[0].tr.Position + fields[2].tr.Position);

        // In at the first physics step (the unit's body may reach into a neighbouring field too), then a pass every tic.
        f.Host.RunSeconds(0.1f);
        var touching = m.hitCnt;
        Assert.InRange(touching, 1, 2);
        // The extra frame makes sure the second tic has come due. One hit on entry and two tic
        // passes make three per touching field.
        f.Host.RunSeconds((2f * skill.Tic) + Frame);
        Assert.Equal(3 * touching, m.hitCnt);

        // Out and back in: the floor forgot it, so it is hit on entry again.
        m.ActWarp(new Vector3(3f, 8f, 0f), true);
        f.Host.RunSeconds(0.05f);
        var before = m.hitCnt;
        m.ActWarp(new Vector3(3f, 0f, 0f), true);
        f.Host.RunSeconds(0.05f);
        Assert.Equal(before + touching, m.hitCnt);

        // A full duration on top of the time already run is past the end of each field, so none
        // may be left.
        f.Host.RunSeconds(skill.Duration);
        Assert.Empty(Live(f, 204));
        Assert.Equal(SkillPoolTables.DefaultEffectPoolSize, PoolSize(204));
    }

    [Fact]
    public void The_legendary_bolt_fans_its_added_skills_shots_ahead_of_it_every_tic_as_it_flies_to_its_reach()
    {
        using var f = Start();
        var q = Qix(f, Vector3.Zero);
        var m = Monster(f, 101, new Vector3(2.5f, 0f, 0f));
        var key = CalcKey.LEGENDARY_SKILL_305;
        q.unitData.stats.SKILL_FROM_ITEM_PROPTS[key] = new ItemPropt { cfg = new CfgItemPropt { calcKey = key }, val1 = 1 };
        var skill = Learn(q, 305);
        Assert.True(skill.IS_LEGENDARY_SKILL_305);
        var add = skill.BattleAddSkill!;
        Assert.Equal(300, add.cfg!.no);

        Aim(q, m.tr.Position);
        q.unitEmitter!.MakeEffect(skill, q, m, m.tr.Position, -1);
        var bolt = Assert.Single(Live(f, 305));
        var shots = Live(f, add.cfg.effectNo);
        Assert.Equal(3, shots.Count);
        // The angles are measured against the bolt's own heading and not the line to the target,
        // since the fan opens ahead of the bolt.
        Assert.Equal(
            new[] { -20f, 0f, 20f },
            shots.Select(s => MathF.Round(EffectGeometry.Normalize(Bearing(s) - Bearing(bolt) + 180f) - 180f)).Order().ToArray());
        Assert.All(shots, s => Assert.False(s.isSound));

        f.Host.RunSeconds(skill.Tic + Frame);
        // Shots from the first fan may have ended, and the bolt may reach its end before a second
        // tic, so either more than three shots or a finished bolt is accepted.
        Assert.True(Live(f, add.cfg.effectNo).Count > 3 || !bolt.GameObject.ActiveSelf, "a second fan while the bolt flies");
        f.Host.RunSeconds(3f);
        Assert.False(bolt.GameObject.ActiveSelf);
        Assert.Empty(Live(f, add.cfg.effectNo));
        Assert.True(m.hitCnt >= 1);
    }

    [Fact]
    public void The_eruption_line_marks_ten_circles_that_burst_one_after_another_and_hit_the_character_under_one()
    {
        using var f = Start();
        var q = Qix(f, Vector3.Zero);
        var boss = Monster(f, 10004, new Vector3(6f, 0f, 0f));
        var skill = SkillOf(boss, 10019);
        skill.ACC = 100_000;
        var size = PoolSize(10019);
        var life = q.unitData.stats.LIFE;
        for (var use = 0; use < 2; use++)
        {
            var hits = q.hitCnt;
            Aim(boss, q.tr.Position);
            boss.unitEmitter!.MakeWarningAreas(skill, q, q.tr.Position);
            // This has to be a copy: MakeEffect empties the emitter's list, and the areas are
            // still needed to compare delays and to see that they are switched off.
            var areas = boss.unitEmitter!.warningAreas.ToList();
            Assert.Equal(10, areas.Count);
            // The delays run from 0 to 0.9 in list order. The comparer allows for rounding, as 0.1
            // has no exact float form.
            Assert.Equal(Enumerable.Range(0, 10).Select(i => 0.1f * i), areas.Select(a => a.explosionDelayTime), new FloatEq());

            boss.unitEmitter.MakeEffect(skill, boss, q, q.tr.Position, -1);
            Assert.Empty(boss.unitEmitter.warningAreas);
            var eruptions = Live(f, 10019);
            Assert.Equal(10, eruptions.Count);
            Assert.Equal(areas.Select(a => a.explosionDelayTime), eruptions.Select(e => e.explosionDt).Order(), new FloatEq());

            // Hidden until its delay: the last one shows nothing and arms nothing at first.
            var last = eruptions.OrderBy(e => e.explosionDt).Last();
            // One frame is far short of the last delay of 0.9, so nothing may show yet. Running
            // the full delay after it lands one frame past the burst.
            f.Host.Step(Frame);
            Assert.All(last.renders, r => Assert.False(r.GameObject.ActiveSelf));
            f.Host.RunSeconds(last.explosionDt);
            Assert.All(last.renders, r => Assert.True(r.GameObject.ActiveSelf));

            f.Host.RunSeconds(BurstArt.ExplosionTime + 0.1f);
            Assert.Empty(Live(f, 10019));
            Assert.All(areas, a => Assert.False(a.GameObject.ActiveSelf));
            // Neighbouring circles overlap a little, so a body between two is hit by both, never by more than three.
            Assert.InRange(q.hitCnt - hits, 1, 3);
        }

        Assert.True(q.unitData.stats.LIFE < life);
        Assert.Equal(size, PoolSize(10019));
    }

    [Fact]
    public void The_eruption_field_fills_the_arena_row_by_row_and_every_circle_bursts_after_its_delay()
    {
        using var f = Start();
        var q = Qix(f, new Vector3(16f, 30f, 0f));
        var boss = Monster(f, 11004, new Vector3(16f, 14f, 0f));
        var skill = SkillOf(boss, 11014);
        skill.ACC = 100_000;
        // ActCast is given only the skill, so the target and its position must be set on the boss
        // beforehand.
        boss.TargetUnit = q;
        boss.targetPos = q.tr.Position;
        boss.ActCast(skill);
        var areas = boss.unitEmitter!.warningAreas.ToList();
        Assert.InRange(areas.Count, 8, 64);
        for (var r = 0; r < 8; r++)
        {
            // Row r has its sounding circle within 1 of Y 3r + 3, so row 0 covers 2 to 4 and row 7
            // covers 23 to 25, with delays from 0 to 0.875. Single also fails when a row has two
            // such circles.
            var a = areas.Single(a => a.isSound && a.startPos.Y >= (3f * r) + 2f && a.startPos.Y <= (3f * r) + 4f);
            Assert.InRange(a.startPos.X, 1f, 3f);
            Assert.Equal(0.125f * r, a.explosionDelayTime, 4);
        }

        // The character walks onto the last row's circle before the eruptions.
        var mark = areas.Where(a => a.isSound).MaxBy(a => a.explosionDelayTime)!;
        q.ActWarp(mark.startPos, true);
        boss.unitEmitter.MakeEffect(skill, boss, q, q.tr.Position, -1);
        var eruptions = Live(f, 11014);
        Assert.Equal(areas.Count, eruptions.Count);
        Assert.Equal(8, eruptions.Count(e => e.isSound));
        // The clock stops 0.05 before the burst to show that standing on the mark does no harm
        // yet. The next 0.15 carries it 0.1 past the delay, when exactly one hit is due.
        f.Host.RunSeconds(mark.explosionDelayTime - 0.05f);
        Assert.Equal(0, q.hitCnt);
        f.Host.RunSeconds(0.15f);
        Assert.Equal(1, q.hitCnt);
        f.Host.RunSeconds(1f + BurstArt.ExplosionTime);
        Assert.Empty(Live(f, 11014));
        Assert.All(areas, a => Assert.False(a.GameObject.ActiveSelf));
        // The number of circles varies, so the pool either keeps its table size or has grown to
        // just the number used at once.
        Assert.Equal(Math.Max(SkillPoolTables.EffectPool[11014].Size, areas.Count), PoolSize(11014));
    }

    private sealed class FloatEq : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
