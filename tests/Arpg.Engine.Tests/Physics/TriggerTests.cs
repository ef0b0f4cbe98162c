/*
 * Tests which trigger events colliders get, on which side and in what order, as they move, scale,
 * change layer or are switched on and off. Each test builds a host with TriggerLog.NewHost, places
 * colliders whose TriggerLog writes into one shared list, and runs frames so that physics steps
 * happen. An entry such as "area+unit" means that area was told unit entered, and a minus marks an
 * exit. Changes made between frames are seen only by the next step, and many tests clear the list
 * to look at one phase alone.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void Movement_and_warp_raise_enter_then_exit_once_each()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        TriggerLog.Make<BoxCollider2D>(host, "area", Vector2.Zero, log).Size = new Vector2(2f, 2f);
        var unit = TriggerLog.Make<CircleCollider2D>(host, "unit", new Vector2(3f, 0f), log);

        host.RunFrames(2);
        Assert.Empty(log);

        // The box reaches x = 1, so the circle at 1.4 overlaps its side; three frames of lasting
        // contact must add only one enter for each side.
        unit.Transform.Position = new Vector3(1.4f, 0f, 0f);
        host.RunFrames(3);
        Assert.Equal(["area+unit", "unit+area"], log);

        // A warp far away and straight back inside one frame is no change at all.
        unit.Transform.Position = new Vector3(40f, 0f, 0f);
        unit.Transform.Position = new Vector3(0f, 0f, 0f);
        host.RunFrames(1);
        Assert.Equal(2, log.Count);

        unit.Transform.Position = new Vector3(40f, 0f, 0f);
        host.RunFrames(2);
        Assert.Equal(["area+unit", "unit+area", "area-unit", "unit-area"], log);
    }

    [Fact]
    public void Switching_on_over_others_enters_and_switching_off_exits_to_the_side_still_on()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        var area = TriggerLog.Make<CircleCollider2D>(host, "area", Vector2.Zero, log);
        area.GameObject.SetActive(false);
        var a = TriggerLog.Make<CircleCollider2D>(host, "a", new Vector2(0.5f, 0f), log);
        host.RunFrames(1);
        Assert.Empty(log);

        area.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(["area+a", "a+area"], log);

        log.Clear();
        a.GameObject.SetActive(false);
        host.RunFrames(1);
        Assert.Equal(["area-a"], log);

        log.Clear();
        a.GameObject.SetActive(true);
        host.RunFrames(1);
        // Disabling just the component acts like switching off the object: area goes silent and a
        // hears the exit.
        area.Enabled = false;
        host.RunFrames(1);
        Assert.Equal(["area+a", "a+area", "a-area"], log);

        log.Clear();
        area.Enabled = true;
        host.RunFrames(1);
        // Destroying an object in mid-contact must also end the pair, or PairCount would stay at
        // 1.
        a.GameObject.Destroy();
        host.RunFrames(2);
        Assert.Equal(["area+a", "a+area", "area-a"], log);
        Assert.Equal(0, Physics2D.Of(host).PairCount);
    }

    [Fact]
    public void Scaling_grows_a_circle_into_overlap()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        var sight = TriggerLog.Make<CircleCollider2D>(host, "sight", Vector2.Zero, log);
        TriggerLog.Make<CircleCollider2D>(host, "foe", new Vector2(5f, 0f), log).Radius = 0.25f;
        host.RunFrames(1);
        Assert.Empty(log);

        // The foe's near edge is at 4.75, and only the scale changes here, so a new scale alone
        // must make the step look at the circle again.
        sight.Transform.LocalScale = new Vector3(10f, 10f, 1f);
        host.RunFrames(1);
        Assert.Equal(["sight+foe", "foe+sight"], log);
    }

    [Fact]
    public void The_layer_matrix_filters_pairs()
    {
        using var host = TriggerLog.NewHost();
        var physics = Physics2D.Of(host);
        physics.SetAllLayerCollisions(false);
        physics.SetLayerCollision("UnitOurSight", "UnitEnemyFloor", true);
        var log = new List<string>();
        // All four share one spot, so only the layer matrix can keep them apart.
        TriggerLog.Make<CircleCollider2D>(host, "sight", Vector2.Zero, log, "UnitOurSight");
        TriggerLog.Make<CircleCollider2D>(host, "enemy", Vector2.Zero, log, "UnitEnemyFloor");
        TriggerLog.Make<CircleCollider2D>(host, "friend", Vector2.Zero, log, "UnitOurFloor");
        TriggerLog.Make<CircleCollider2D>(host, "fx", Vector2.Zero, log, "Effect");

        host.RunFrames(1);
        Assert.Equal(["sight+enemy", "enemy+sight"], log);
        // Set in one order and read in the other: the matrix is symmetric.
        Assert.True(physics.GetLayerCollision("UnitEnemyFloor", "UnitOurSight"));
        Assert.False(physics.GetLayerCollision("Effect", "Effect"));

        // Moving an object to another layer is seen at the next step.
        log.Clear();
        // Both colliders stay on, so both sides hear the exit, unlike when one is switched off.
        host.Scenes.FindRoot("enemy")!.Layer = "Effect";
        host.RunFrames(1);
        Assert.Equal(["sight-enemy", "enemy-sight"], log);
    }

    [Fact]
    public void A_collider_moved_to_another_layer_while_switched_off_meets_by_its_new_layer_when_back_on()
    {
        using var host = TriggerLog.NewHost();
        var physics = TriggerLog.OnlyMeeting(host, ("UnitOurSight", "UnitEnemyFloor"));
        var log = new List<string>();
        TriggerLog.Make<CircleCollider2D>(host, "sight", Vector2.Zero, log, "UnitOurSight");
        var unit = TriggerLog.Make<CircleCollider2D>(host, "unit", Vector2.Zero, log, "UnitEnemyFloor");
        host.RunFrames(1);
        Assert.Equal(["sight+unit", "unit+sight"], log);

        // Off in mid-contact: the side still on hears the exit; the new layer does not meet the sight.
        log.Clear();
        unit.GameObject.SetActive(false);
        // Changed while off: the old pair must still end by a single exit to sight, and the new
        // layer must not start another when the unit returns.
        unit.GameObject.Layer = "UnitOurFloor";
        host.RunFrames(1);
        unit.GameObject.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(["sight-unit"], log);

        log.Clear();
        unit.GameObject.SetActive(false);
        unit.GameObject.Layer = "UnitEnemyFloor";
        // Off, given a new layer and on again with no frame between; the step sees only the end
        // state, a unit on a layer that meets sight.
        unit.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(["sight+unit", "unit+sight"], log);
        Assert.Equal(1, physics.PairCount);
    }

    [Fact]
    public void Events_come_exits_first_in_collider_order()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        var area = TriggerLog.Make<BoxCollider2D>(host, "area", Vector2.Zero, log);
        area.Size = new Vector2(4f, 4f);
        var b = TriggerLog.Make<CircleCollider2D>(host, "b", new Vector2(1f, 0f), log);
        TriggerLog.Make<CircleCollider2D>(host, "c", new Vector2(9f, 0f), log);
        host.RunFrames(1);
        log.Clear();

        // The move in comes before the move out, yet the exits of b are logged first, so the order
        // comes from the step and not from the order of the changes.
        host.Scenes.FindRoot("c")!.Transform.Position = Vector3.Zero;
        b.Transform.Position = new Vector3(9f, 0f, 0f);
        host.RunFrames(1);
        Assert.Equal(["area-b", "b-area", "area+c", "c+area"], log);
    }

    [Fact]
    public void A_handler_switching_objects_off_stops_their_later_events()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        var area = TriggerLog.Make<CircleCollider2D>(host, "area", Vector2.Zero, log);
        // Off for the first frame, so a, b and c enter one another first and the area later meets
        // all three in a single step.
        area.GameObject.SetActive(false);
        var a = TriggerLog.Make<CircleCollider2D>(host, "a", Vector2.Zero, log);
        var b = TriggerLog.Make<CircleCollider2D>(host, "b", Vector2.Zero, log);
        var c = TriggerLog.Make<CircleCollider2D>(host, "c", new Vector2(0.2f, 0f), log);
        host.RunFrames(1);
        log.Clear();

        // The area hears "a" first and switches "b" off: b hears nothing, and no exit follows later.
        area.GetComponent<TriggerLog>()!.OnEnter = other =>
        {
            if (other.Name == "a")
            {
                b.GameObject.SetActive(false);
            }
            else if (other.Name == "c")
            {
                area.GameObject.SetActive(false);
            }
        };
        // Traced in creation order: area hears a and switches b off, a still hears area, the pair
        // with b is skipped, area hears c and switches itself off, and c is not told.
        area.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(["area+a", "a+area", "area+c"], log);

        // The area switched itself off on hearing "c": c is never told; the pairs that were told end
        // (a was told of the area; a and c were told of b before it went off).
        log.Clear();
        // The pair of a and c is still in contact, so it logs nothing.
        host.RunFrames(3);
        Assert.Equal(["a-area", "a-b", "c-b"], log);
        // The area is still off, so b coming back can meet only a and c.
        b.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.DoesNotContain("area+b", log);
    }

    [Fact]
    public void A_side_told_of_an_enter_hears_the_exit_when_its_handler_switches_the_other_off()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        var area = TriggerLog.Make<CircleCollider2D>(host, "area", Vector2.Zero, log);
        area.GameObject.SetActive(false);
        var a = TriggerLog.Make<CircleCollider2D>(host, "a", Vector2.Zero, log);
        host.RunFrames(1);

        // A pick-up area that consumes what walks in: the unit goes off while the area still holds it.
        area.GetComponent<TriggerLog>()!.OnEnter = other => other.GameObject.SetActive(false);
        // The unit goes off during the enter of area, before its own turn, so it hears neither
        // this enter nor the later exit.
        area.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(["area+a"], log);

        host.RunFrames(2);
        Assert.Equal(["area+a", "area-a"], log);
        Assert.Equal(0, Physics2D.Of(host).PairCount);
    }

    [Fact]
    public void A_collider_at_a_position_that_is_not_a_number_meets_nobody_and_hides_nobody_else()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        TriggerLog.Make<CircleCollider2D>(host, "a", Vector2.Zero, log);
        var lost = TriggerLog.Make<CircleCollider2D>(host, "lost", new Vector2(0.2f, 0f), log);
        var b = TriggerLog.Make<CircleCollider2D>(host, "b", new Vector2(10f, 0f), log);
        host.RunFrames(1);
        log.Clear();

        // A direction normalised from a zero vector, say: the broad phase must not lose its order over it.
        lost.Transform.Position = new Vector3(float.NaN, 0f, 0f);
        // Now b overlaps a. The lost collider was created between the two, and since NaN compares
        // false with any number, a sort or sweep that relies on comparisons could miss this pair.
        b.Transform.Position = new Vector3(0.4f, 0f, 0f);
        host.RunFrames(1);

        Assert.Equal(["a-lost", "lost-a", "a+b", "b+a"], log);
    }

    [Fact]
    public void Frozen_time_takes_no_physics_step()
    {
        using var host = TriggerLog.NewHost();
        var log = new List<string>();
        TriggerLog.Make<CircleCollider2D>(host, "a", Vector2.Zero, log);
        // Set before the first frame, so the overlap of a and b exists for five frames with nobody
        // told.
        host.Time.TimeScale = 0f;
        TriggerLog.Make<CircleCollider2D>(host, "b", Vector2.Zero, log);
        host.RunFrames(5);
        Assert.Empty(log);
        host.Time.TimeScale = 1f;
        host.RunFrames(1);
        Assert.Equal(2, log.Count);
    }
}
