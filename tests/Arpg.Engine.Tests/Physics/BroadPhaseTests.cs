/*
 * Checks that a physics step finds the same touching pairs as a brute-force search, and that steps
 * of a warmed-up crowd allocate nothing. Two tests scatter hundreds of colliders over a few
 * layers, call Step, and only then compare PairCount with EveryPair, which applies the layer
 * matrix and ShapeMath.Overlap to the colliders pair by pair. The one with moves across cells also
 * shares a dictionary among the PairLog components, so enter and exit events are held to the same
 * set. Object names must be unique, as they identify a pair.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Physics;

public sealed class BroadPhaseTests
{
    [Fact]
    public void The_pair_search_finds_exactly_the_pairs_a_check_of_every_pair_finds()
    {
        using var host = new EngineHost();
        var physics = TriggerLog.OnlyMeeting(host, ("UnitOurSight", "UnitEnemyFloor"), ("Effect", "Effect"), ("Wall", "UnitEnemyFloor"));
        // Default is in no meeting pair, so a fifth of the colliders must add nothing to the
        // count.
        string[] layers = ["UnitOurSight", "UnitEnemyFloor", "Effect", "Wall", "Default"];
        var random = new Random(11);
        var all = new List<Collider2D>();
        for (var i = 0; i < 400; i++)
        {
            var obj = new SceneObject(host, $"c{i}") { Layer = layers[i % layers.Length] };
            obj.Transform.Position = new Vector3((float)random.NextDouble() * 30f, (float)random.NextDouble() * 30f, 0f);
            obj.Transform.LocalRotationZ = (float)random.NextDouble() * 360f;
            // Four shapes and five layers share no factor, so each layer gets each shape: i = 0,
            // 5, 10 and 15 put a circle, box, capsule and polygon on UnitOurSight.
            Collider2D c = (i % 4) switch
            {
                0 => obj.AddComponent<CircleCollider2D>(),
                1 => obj.AddComponent<BoxCollider2D>(),
                2 => obj.AddComponent<CapsuleCollider2D>(),
                _ => obj.AddComponent<PolygonCollider2D>(),
            };
            if (c is CircleCollider2D circle)
            {
                // Circles are the multiples of 4, so the wide radius, up to 5.2 instead of 1.2,
                // goes to every twentieth collider.
                circle.Radius = 0.2f + (float)random.NextDouble() * (i % 10 == 0 ? 5f : 1f);
            }

            all.Add(c);
        }

        // Equal left edges must count once: two stacked on one spot.
        all[0].Transform.Position = all[1].Transform.Position = new Vector3(3f, 3f, 0f);

        physics.Step();
        var expected = EveryPair(physics, all).Count;
        // Keeps the comparison from passing on an almost empty scene, where zero would equal zero.
        Assert.True(expected > 50);
        Assert.Equal(expected, physics.PairCount);

        // And again after everything moved a little, through the near-sorted path.
        foreach (var c in all)
        {
            c.Transform.Position += new Vector3((float)random.NextDouble() - 0.5f, 0f, 0f);
        }

        physics.Step();
        Assert.Equal(EveryPair(physics, all).Count, physics.PairCount);
    }

    [Fact]
    public void Pairs_and_their_events_follow_every_pair_check_while_colliders_move_across_cells()
    {
        using var host = new EngineHost();
        var physics = TriggerLog.OnlyMeeting(host, ("UnitOurSight", "UnitEnemyFloor"), ("EffectEnemyBody", "UnitEnemyFloor"), ("Effect", "Effect"));
        string[] layers = ["UnitOurSight", "UnitEnemyFloor", "EffectEnemyBody", "Effect"];
        var random = new Random(5);
        var held = new Dictionary<(string, string), int>();
        var all = new List<Collider2D>();
        for (var i = 0; i < 300; i++)
        {
            var layer = layers[i % layers.Length];
            var obj = new SceneObject(host, $"c{i}") { Layer = layer };
            obj.Transform.Position = new Vector3((float)random.NextDouble() * 40f, (float)random.NextDouble() * 40f, 0f);
            // Sizes mixed on every layer, so a layer's grid is looked up from either side and boxes are
            // listed in one cell or in many.
            var big = i % 7 == 0;
            Collider2D c;
            if (layer == "EffectEnemyBody")
            {
                var box = obj.AddComponent<BoxCollider2D>();
                box.Size = new Vector2(0.3f + (float)random.NextDouble() * (big ? 9f : 1f), 0.3f + (float)random.NextDouble() * 2f);
                c = box;
            }
            else
            {
                var circle = obj.AddComponent<CircleCollider2D>();
                // Sight circles and those at every seventh index reach 3 to 8 units, the rest 0.2
                // to 0.7.
                circle.Radius = big || layer == "UnitOurSight" ? 3f + (float)random.NextDouble() * 5f : 0.2f + (float)random.NextDouble() * 0.5f;
                c = circle;
            }

            obj.AddComponent<PairLog>().Held = held;
            all.Add(c);
        }

        // Shapes of no size stacked on one spot, and a few far out past everyone: the grids must still
        // list them right.
        for (var i = 0; i < 12; i++)
        {
            // Indices 3, 7 and so on up to 47 are Effect colliders, which meet their own layer, so
            // the twelve form 66 candidate pairs on one spot; being circles, they also allow the
            // cast below.
            all[3 + 4 * i].Transform.Position = new Vector3(7f, 7f, 0f);
            ((CircleCollider2D)all[3 + 4 * i]).Radius = 0f;
        }

        // Both are UnitEnemyFloor, which does not meet itself, so the shared far spot must not
        // yield a pair.
        all[1].Transform.Position = new Vector3(1e6f, -1e6f, 0f);
        all[5].Transform.Position = new Vector3(1e6f, -1e6f, 0f);

        for (var step = 0; step < 40; step++)
        {
            // The shapes move only at the end of a pass, so EveryPair sees the same positions this
            // step worked on.
            physics.Step();
            var expected = EveryPair(physics, all);
            Assert.Equal(expected.Count, physics.PairCount);
            // PairLog drops a count of 0, so 2 here would mean a repeated enter and -1 an exit
            // with no enter before it.
            Assert.All(held, pair => Assert.Equal(1, pair.Value));
            Assert.True(expected.SetEquals(held.Keys), $"step {step}: the events leave {held.Count} pairs held, every pair check finds {expected.Count}");

            // Most drift a little, some leap across the map (and across many cells).
            foreach (var c in all)
            {
                var leap = random.NextDouble() < 0.05;
                var move = new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, 0f) * (leap ? 40f : 1.5f);
                c.Transform.Position += move;
            }
        }

        Assert.True(physics.PairCount > 100);
    }

    [Fact]
    public void Steps_of_a_moving_crowd_with_pairs_coming_and_going_allocate_nothing()
    {
        using var host = new EngineHost();
        var physics = TriggerLog.OnlyMeeting(host, ("UnitOurSight", "UnitEnemyFloor"), ("EffectEnemyBody", "UnitEnemyFloor"));
        var all = new List<Collider2D>();
        string[] layers = ["UnitOurSight", "UnitEnemyFloor", "EffectEnemyBody"];
        for (var i = 0; i < 300; i++)
        {
            var obj = new SceneObject(host, $"c{i}") { Layer = layers[i % 3] };
            obj.Transform.Position = new Vector3(i % 20 * 1.5f, i / 20 * 1.5f, 0f);
            Collider2D c = i % 3 == 2 ? obj.AddComponent<BoxCollider2D>() : obj.AddComponent<CircleCollider2D>();
            if (c is CircleCollider2D circle)
            {
                circle.Radius = i % 3 == 0 ? 3f : 0.4f;
            }

            all.Add(c);
        }

        // Back and forth in a cycle of 60 steps: the same pairs come and go every cycle.
        var step = 0;
        void Step()
        {
            for (var i = 0; i < all.Count; i++)
            {
                // One sine period is 60 steps, 4 units to each side, and the index shifts the
                // phase so that neighbours are out of step and pairs keep changing.
                var x = MathF.Sin((step + i) * MathF.PI / 30f) * 4f;
                all[i].Transform.LocalPosition = new Vector3(i % 20 * 1.5f + x, i / 20 * 1.5f, 0f);
            }

            physics.Step();
            step++;
        }

        // Two full cycles run first, so that storage growing with the number of pairs has reached
        // its size before allocations are measured with 60, the length of one cycle.
        for (var i = 0; i < 120; i++)
        {
            Step();
        }

        AllocationAssert.Steady(Step, 60);
        Assert.True(physics.PairCount > 100);
    }

    /// <summary>The overlapping pairs found by testing every pair against every other.</summary>
    private static HashSet<(string, string)> EveryPair(Physics2D physics, List<Collider2D> all)
    {
        var pairs = new HashSet<(string, string)>();
        for (var i = 0; i < all.Count; i++)
        {
            // Starting at i + 1 tests each pair once and never a collider with itself.
            for (var j = i + 1; j < all.Count; j++)
            {
                var a = all[i];
                var b = all[j];
                if (physics.GetLayerCollision(a.Layer, b.Layer)
                    && ShapeMath.Overlap(a.World, a.WorldClosed, a.WorldRadius, b.World, b.WorldClosed, b.WorldRadius))
                {
                    // Key puts the names in ordinal order, as PairLog does, so the set can be
                    // compared with the keys of held.
                    pairs.Add(PairLog.Key(a.Name, b.Name));
                }
            }
        }

        return pairs;
    }
}
