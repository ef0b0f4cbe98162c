/*
 * Drives an effect's trigger handlers by hand and checks hits, remembered units, pierces and the
 * effect's end. Use sets the effect's kind and initializes it with a skill from Sure, Target and
 * Wall supply the colliders, and OnTriggerEnter2D, OnTriggerExit2D or StartTic then stand for what
 * happens in a battle. The effect keeps touched units in colls under their object names, so units
 * in one test need different names. The last two tests leave contacts aside and check how many
 * shots rings and fans fire.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>What an effect does when units and walls enter it, and what its tic does to the units it touched.</summary>
public sealed class EffectEntryTests
{
    // A live unit whose body part carries the trigger shape; its landed hits are counted.
    private static (Unit Unit, Collider2D Body) Target(EngineHost host, string name, Vector3 at = default)
    {
        // The object's name matters: it becomes the unit's key in the effect's colls, and two
        // units of the same name would count as one.
        var u = new SceneObject(host, name).AddComponent<Unit>();
        u.Transform.Position = at;
        u.unitModel = new SceneObject(host, "Model").AddComponent<UnitModel>();
        u.unitModel.Transform.SetParent(u.Transform, false);
        u.unitModel.unit = u;
        u.unitData.stats = new UnitStats();
        u.unitData.stats.InitData();
        // Life is set after InitData, which would otherwise be free to overwrite it, and is large
        // enough for a unit to survive several hits.
        u.unitData.stats.LIFE_MAX = u.unitData.stats.LIFE = 1_000_000;
        return (u, u.unitModel.GameObject.AddComponent<CircleCollider2D>());
    }

    private static Collider2D Wall(EngineHost host) =>
        new SceneObject(host, "Wall") { Layer = BattleLayers.Wall }.AddComponent<BoxCollider2D>();

    // A skill whose hits always land.
    private static Skill Sure(int no, int pierce = 0, UnitType unitType = UnitType.Monster)
    {
        // The accuracy of 1,000,000 keeps chance out of the hit counts. Pierce is 0 unless a test
        // asks for more, replacing the 2 that the fixture's skill brings.
        var s = EffectFixture.Skill(no, unitType);
        s.cfg!.effectHitNo = 1;
        s.ACC = 1_000_000;
        s.PierceCnt = pierce;
        return s;
    }

    private static void Use(EffectFixture f, Skill skill, EffectType type, EffectHitType hit = EffectHitType.BodyHit, Unit? target = null)
    {
        // Both kinds are set before Init, so that InitData already finds them in place.
        f.Effect.effectType = type;
        f.Effect.hitType = hit;
        f.Init(skill, target: target);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(204, true)]
    [InlineData(10034, false)]
    [InlineData(11058, true)]
    public void An_area_remembers_each_new_unit_once_and_hits_it_by_its_row(int no, bool hitsOnEntry)
    {
        using var f = new EffectFixture();
        Use(f, Sure(no), EffectType.Static);
        var (u, body) = Target(f.Host, "M_1");
        f.Effect.OnTriggerEnter2D(body);
        // The same body enters twice without leaving: the second entry finds the unit in colls and
        // must not hit again. 10034 only remembers the unit on entry and leaves the hitting to its
        // tics.
        f.Effect.OnTriggerEnter2D(body);
        Assert.Equal(hitsOnEntry ? 1 : 0, u.hitCnt);
        Assert.Same(u, f.Effect.colls["M_1"]);
        Assert.True(f.Effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_area_that_lands_its_caster_does_so_for_any_unit_entering_and_a_dead_unit_is_never_hit()
    {
        using var f = new EffectFixture();
        Use(f, Sure(11058), EffectType.Static);
        f.Effect.Transform.Position = new Vector3(4f, 2f, 0f);
        var (u, body) = Target(f.Host, "M_2");
        // Death is read from the model's animation state, not from life, which is still full here.
        u.unitModel.animState = AnimState.Die;
        f.Effect.OnTriggerEnter2D(body);
        Assert.Equal(0, u.hitCnt);
        Assert.Empty(f.Effect.colls);
        // The caster is moved to the effect's position although the dead unit was neither hit nor
        // remembered, so the landing does not depend on a hit.
        Assert.Equal(new Vector3(4f, 2f, 0f), f.Owner.Transform.Position);
    }

    [Fact]
    public void A_striking_projectile_with_two_pierces_ends_at_the_third_unit_and_a_second_touch_costs_nothing()
    {
        using var f = new EffectFixture();
        Use(f, Sure(10001, pierce: 2), EffectType.Dynamic);
        var units = Enumerable.Range(0, 3).Select(i => Target(f.Host, "M_" + i)).ToArray();
        // Pierces go 2, 1, 1, 0: the first unit costs one, its second touch nothing, the second
        // unit the last one. At 0 the effect is still on; only the next new unit ends it, and that
        // unit is hit as well.
        f.Effect.OnTriggerEnter2D(units[0].Body);
        f.Effect.OnTriggerEnter2D(units[0].Body);
        f.Effect.OnTriggerEnter2D(units[1].Body);
        Assert.Equal((0, true), (f.Effect.pierceCnt, f.Effect.GameObject.ActiveSelf));
        f.Effect.OnTriggerEnter2D(units[2].Body);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.All(units, x => Assert.Equal(1, x.Unit.hitCnt));
    }

    [Fact]
    public void A_bursting_projectile_bursts_at_its_first_unit_only_and_any_later_contact_pays()
    {
        using var f = new EffectFixture();
        Use(f, Sure(10001, pierce: 1), EffectType.Dynamic, EffectHitType.BodyExplosion);
        var (a, bodyA) = Target(f.Host, "M_A");
        var (b, bodyB) = Target(f.Host, "M_B");
        f.Effect.OnTriggerEnter2D(bodyA);
        // The one pierce is spent on the first unit and the effect flies on; the contact with the
        // second finds none left and ends it.
        Assert.Equal((0, true), (f.Effect.pierceCnt, f.Effect.GameObject.ActiveSelf));
        Assert.Equal(["M_A"], f.Effect.colls.Keys);
        f.Effect.OnTriggerEnter2D(bodyB);
        Assert.False(f.Effect.GameObject.ActiveSelf);

        // A burst hits through its explosion, never by the contact itself.
        Assert.Equal((0, 0), (a.hitCnt, b.hitCnt));
    }

    [Fact]
    public void A_projectile_that_hits_through_strikes_each_unit_once_without_ending()
    {
        using var f = new EffectFixture();
        var skill = Sure(105, pierce: 0, UnitType.Qix);
        Use(f, skill, EffectType.Dynamic, EffectHitType.BodyExplosion);
        // Set after Use, so initialization cannot reset it. With this flag the effect survives on
        // 0 pierces, and contacts strike directly although the hit type is BodyExplosion.
        f.Effect.isExceptDestroy = true;
        var (a, bodyA) = Target(f.Host, "M_A");
        var (b, bodyB) = Target(f.Host, "M_B");
        f.Effect.OnTriggerEnter2D(bodyA);
        f.Effect.OnTriggerEnter2D(bodyB);
        // Touches the first unit again after another one came between; it is still remembered, so
        // its count stays at 1.
        f.Effect.OnTriggerEnter2D(bodyA);
        Assert.Equal((1, 1), (a.hitCnt, b.hitCnt));
        Assert.True(f.Effect.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(10020, false)]
    [InlineData(10020, true)]
    [InlineData(10022, true)]
    public void A_dash_lands_its_caster_where_it_meets_anything_and_ends_striking_a_unit_once(int no, bool unitFirst)
    {
        using var f = new EffectFixture();
        Use(f, Sure(no), EffectType.Attach);
        f.Effect.Transform.Position = new Vector3(5f, 1f, 0f);
        var (u, body) = Target(f.Host, "M_D");
        f.Effect.OnTriggerEnter2D(unitFirst ? body : Wall(f.Host));
        Assert.False(f.Effect.GameObject.ActiveSelf);
        // The caster lands where the effect is, for a wall just as for a unit; only the unit adds
        // a hit.
        Assert.Equal(new Vector3(5f, 1f, 0f), f.Owner.Transform.Position);
        Assert.Equal(unitFirst ? 1 : 0, u.hitCnt);
    }

    [Fact]
    public void A_buff_handing_dash_ignores_everyone_but_its_target()
    {
        using var f = new EffectFixture();
        // The target has to exist before Use, because Init hands it to the effect. Another unit
        // and even a wall leave this dash running.
        var (t, targetBody) = Target(f.Host, "M_T");
        var (_, otherBody) = Target(f.Host, "M_O");
        Use(f, Sure(11022), EffectType.Attach, target: t);
        f.Effect.OnTriggerEnter2D(otherBody);
        f.Effect.OnTriggerEnter2D(Wall(f.Host));
        Assert.True(f.Effect.GameObject.ActiveSelf);
        f.Effect.OnTriggerEnter2D(targetBody);
        Assert.False(f.Effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_self_destroying_dash_kills_its_caster_on_any_contact()
    {
        using var f = new EffectFixture();
        Use(f, Sure(11023), EffectType.Attach);
        // A wall is enough: the caster dies once, without a unit being involved.
        f.Effect.OnTriggerEnter2D(Wall(f.Host));
        Assert.Equal(1, f.Owner.actDieCnt);
        Assert.False(f.Effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_area_that_forgets_hits_on_entry_and_every_tic_and_again_on_entry_after_leaving()
    {
        using var f = new EffectFixture();
        var skill = Sure(204, unitType: UnitType.Qix);
        skill.Tic = 0.5f;
        Use(f, skill, EffectType.Static);
        var (u, body) = Target(f.Host, "M_F");
        f.Effect.OnTriggerEnter2D(body);
        Assert.Equal(1, u.hitCnt);
        // StartTic hits at once and then every 0.5 s: the entry gives 1, the start 2, and the tic
        // at 0.5 s gives 3.
        f.Effect.StartTic();
        Assert.Equal(2, u.hitCnt);
        f.Host.RunSeconds(0.55f);
        Assert.Equal(3, u.hitCnt);
        f.Effect.OnTriggerExit2D(body);
        // Runs from 0.55 s to 1.05 s, across the tic due at 1 s; the unit has left and been
        // forgotten, so the count stays at 3. Entering again makes it new and gives 4.
        f.Host.RunSeconds(0.5f);
        Assert.Equal(3, u.hitCnt);
        f.Effect.OnTriggerEnter2D(body);
        Assert.Equal(4, u.hitCnt);
    }

    [Fact]
    public void A_tic_hits_only_the_touched_units_that_still_live()
    {
        using var f = new EffectFixture();
        var skill = Sure(10034);
        skill.Tic = 1f;
        Use(f, skill, EffectType.Static);
        var (a, bodyA) = Target(f.Host, "M_A");
        var (b, bodyB) = Target(f.Host, "M_B");
        f.Effect.OnTriggerEnter2D(bodyA);
        f.Effect.OnTriggerEnter2D(bodyB);
        Assert.Equal((0, 0), (a.hitCnt, b.hitCnt));
        // The unit dies after it was remembered, so the tic itself has to check for life; being in
        // colls is not enough.
        b.unitModel.animState = AnimState.Die;
        f.Effect.StartTic();
        Assert.Equal((1, 0), (a.hitCnt, b.hitCnt));
    }

    [Theory]
    [InlineData(4, 4, 90f, 45f)]
    [InlineData(3, 3, 120f, 60f)]
    [InlineData(0, 0, 0f, 0f)]
    public void A_ring_fires_its_count_a_step_apart_and_turns_the_next_by_half_a_step(int n, int fired, float step, float turn)
    {
        using var f = new RingFixture();
        f.Skill.PrjtCnt = n;
        f.Effect.StartTic();
        // Angles are brought into one turn and sorted, because a rotation can read back as
        // negative and the shots come in no promised order.
        var angles = f.Active().Select(e => EffectGeometry.Normalize(e.Transform.EulerAngles.Z)).Order().ToArray();
        Assert.Equal(fired, angles.Length);
        Assert.Equal(Enumerable.Range(0, fired).Select(i => step * i), angles, new Tolerance(0.01f));
        // Half a step puts the next ring's shots into the gaps of this one: 4 shots are 90 degrees
        // apart and turn it by 45. A count of 0 fires nothing and must not divide 360 by zero.
        Assert.Equal(turn, f.Effect.subRot.Z, 3);
    }

    /// <summary>
    /// An even count gets one shot more, 2 to 3 and 4 to 5, so there is a middle one; 0 still gives
    /// one shot, and 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    public void A_fan_fires_an_odd_count_so_one_shot_flies_straight_on(int n, int count) =>
        Assert.Equal(count, MotionTables.FanCount(n));

    private sealed class Tolerance(float eps) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < eps;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, so a constant is
        /// the simple choice that keeps this rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
