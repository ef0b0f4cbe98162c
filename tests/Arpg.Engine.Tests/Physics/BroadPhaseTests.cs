using System.Numerics;

namespace Arpg.Engine.Tests.Physics;

public sealed class BroadPhaseTests
{
    [Fact]
    public void The_sweep_finds_exactly_the_pairs_a_check_of_every_pair_finds()
    {
        using var host = new EngineHost();
        var physics = Physics2D.Of(host);
        physics.SetAllLayerCollisions(false);
        physics.SetLayerCollision("UnitOurSight", "UnitEnemyFloor", true);
        physics.SetLayerCollision("Effect", "Effect", true);
        physics.SetLayerCollision("Wall", "UnitEnemyFloor", true);
        string[] layers = ["UnitOurSight", "UnitEnemyFloor", "Effect", "Wall", "Default"];
        var random = new Random(11);
        var all = new List<Collider2D>();
        for (var i = 0; i < 400; i++)
        {
            var obj = new SceneObject(host, $"c{i}") { Layer = layers[i % layers.Length] };
            obj.Transform.Position = new Vector3((float)random.NextDouble() * 30f, (float)random.NextDouble() * 30f, 0f);
            obj.Transform.LocalRotationZ = (float)random.NextDouble() * 360f;
            Collider2D c = (i % 4) switch
            {
                0 => obj.AddComponent<CircleCollider2D>(),
                1 => obj.AddComponent<BoxCollider2D>(),
                2 => obj.AddComponent<CapsuleCollider2D>(),
                _ => obj.AddComponent<PolygonCollider2D>(),
            };
            if (c is CircleCollider2D circle)
            {
                circle.Radius = 0.2f + (float)random.NextDouble() * (i % 10 == 0 ? 5f : 1f);
            }

            all.Add(c);
        }

        // Equal left edges must count once: two stacked on one spot.
        all[0].Transform.Position = all[1].Transform.Position = new Vector3(3f, 3f, 0f);

        physics.Step();
        var expected = EveryPairCheck(physics, all);
        Assert.True(expected > 50);
        Assert.Equal(expected, physics.PairCount);

        // And again after everything moved a little, through the near-sorted path.
        foreach (var c in all)
        {
            c.Transform.Position += new Vector3((float)random.NextDouble() - 0.5f, 0f, 0f);
        }

        physics.Step();
        Assert.Equal(EveryPairCheck(physics, all), physics.PairCount);
    }

    /// <summary>The overlapping pairs found by testing every pair against every other.</summary>
    private static int EveryPairCheck(Physics2D physics, List<Collider2D> all)
    {
        var count = 0;
        for (var i = 0; i < all.Count; i++)
        {
            for (var j = i + 1; j < all.Count; j++)
            {
                var a = all[i];
                var b = all[j];
                if (physics.GetLayerCollision(a.Layer, b.Layer)
                    && ShapeMath.Overlap(a.World, a.WorldClosed, a.WorldRadius, b.World, b.WorldClosed, b.WorldRadius))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
