/*
 * Checks the smaller rules of contact: what a wall does, which skills forget a unit that leaves,
 * how a child collider passes its events on, and what a contact costs. The tests call the effect's
 * handlers directly and often write colls, pierceCnt or the flags themselves, which singles out
 * one rule at a time. Such values are set after Init, so initialization cannot overwrite them.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class EffectHitTests
{
    private static Collider2D Wall(EngineHost host)
    {
        var o = new SceneObject(host, "Wall") { Layer = BattleLayers.Wall };
        return o.AddComponent<BoxCollider2D>();
    }

    // A unit with its body part (or, without one, its floor part) carrying the trigger shape.
    private static (Unit Unit, Collider2D Part) Body(EngineHost host, string name, bool floor = false)
    {
        // The collider sits on a child, not on the unit's own object, so the unit is found through
        // the part's unit reference; setting only the parent would not be enough.
        var u = new SceneObject(host, name).AddComponent<Unit>();
        var part = new SceneObject(host, floor ? "Shadow" : "Model");
        part.Transform.SetParent(u.Transform, false);
        if (floor)
        {
            part.AddComponent<UnitShadow>().unit = u;
        }
        else
        {
            part.AddComponent<UnitModel>().unit = u;
        }

        return (u, part.AddComponent<CircleCollider2D>());
    }

    /// <summary>
    /// Only the Dynamic type without the exception flag ends at a wall; areas and attached effects
    /// stay on even with the flag off.
    /// </summary>
    [Theory]
    [InlineData(EffectType.Dynamic, false, false)]
    [InlineData(EffectType.Dynamic, true, true)]
    [InlineData(EffectType.Static, false, true)]
    [InlineData(EffectType.Attach, false, true)]
    public void A_wall_ends_a_projectile_that_does_not_pass_walls(EffectType type, bool exceptWall, bool stillOn)
    {
        using var f = new EffectFixture();
        f.Effect.effectType = type;
        f.Init(EffectFixture.Skill(10001));
        f.Effect.isExceptWall = exceptWall;
        f.Effect.OnTriggerEnter2D(Wall(f.Host));
        Assert.Equal(stillOn, f.Effect.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A forgotten unit counts as new when it enters again, while a kept one does not. The row with
    /// 11037 leaves with its floor part, so a shadow's collider has to lead to the unit as well.
    /// </summary>
    [Theory]
    [InlineData(104, false, true)]
    [InlineData(11037, true, true)]
    [InlineData(303, false, false)]
    [InlineData(10001, false, false)]
    public void Only_the_forgetting_skills_drop_a_unit_that_leaves(int no, bool floor, bool forgets)
    {
        using var f = new EffectFixture();
        f.Init(EffectFixture.Skill(no));
        var (unit, part) = Body(f.Host, "M_7", floor);
        // Put in directly, so the result depends on leaving alone and not on what entering does
        // for this skill.
        f.Effect.colls[unit.GameObject.Name] = unit;
        f.Effect.OnTriggerExit2D(part);
        Assert.Equal(!forgets, f.Effect.colls.ContainsKey("M_7"));
    }

    [Fact]
    public void A_child_relay_hands_its_trigger_events_to_the_effect_while_it_is_on()
    {
        using var f = new EffectFixture();
        var relayObj = new SceneObject(f.Host, "Hit");
        relayObj.Transform.SetParent(f.Effect.Transform, false);
        var relay = relayObj.AddComponent<ColliderEvent>();
        f.Effect.collEvent = relay;
        f.Effect.effectType = EffectType.Dynamic;
        // The effect was already on when collEvent was assigned, so it is switched off and on to
        // let it connect to the relay.
        f.Effect.GameObject.SetActive(false);
        f.Effect.GameObject.SetActive(true);
        f.Init(EffectFixture.Skill(104, UnitType.Qix));
        var (unit, part) = Body(f.Host, "M_8");
        f.Effect.colls[unit.GameObject.Name] = unit;
        relay.OnTriggerExit2D(part);
        Assert.Empty(f.Effect.colls);
        // The wall ends this Dynamic effect, which proves that entries pass through the relay as
        // well as exits.
        relay.OnTriggerEnter2D(Wall(f.Host));
        Assert.False(f.Effect.GameObject.ActiveSelf);

        // Off, the relay no longer reaches it.
        f.Effect.GameObject.SetActive(true);
        f.Effect.GameObject.SetActive(false);
        // Filled again while the effect is off; skill 104 would drop the unit if the exit still
        // arrived, so the remaining entry shows that it did not.
        f.Effect.colls["M_8"] = unit;
        relay.OnTriggerExit2D(part);
        Assert.Single(f.Effect.colls);
    }

    /// <summary>
    /// With 2 pierces a contact leaves 1 and the effect on; with 0 it switches off and the count
    /// stays at 0, not -1. When hits never end the effect, 0 does no harm.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1, true)]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 0, 0, true)]
    public void A_contact_uses_a_pierce_or_ends_the_effect_unless_hits_never_end_it(bool exceptDestroy, int pierce, int left, bool stillOn)
    {
        using var f = new EffectFixture();
        f.Init(EffectFixture.Skill(10001));
        f.Effect.isExceptDestroy = exceptDestroy;
        // Overrides the 2 pierces that the fixture's skill carries, so the row decides.
        f.Effect.pierceCnt = pierce;
        f.Effect.PierceOrEnd();
        Assert.Equal((left, stillOn), (f.Effect.pierceCnt, f.Effect.GameObject.ActiveSelf));
    }

    [Fact]
    public void Anything_without_a_unit_part_has_no_unit()
    {
        using var f = new EffectFixture();
        // Null is the normal answer for walls, so callers must check it before using the unit.
        Assert.Null(Effect.UnitOf(Wall(f.Host)));
        var (unit, part) = Body(f.Host, "M_9");
        Assert.Same(unit, Effect.UnitOf(part));
    }
}
