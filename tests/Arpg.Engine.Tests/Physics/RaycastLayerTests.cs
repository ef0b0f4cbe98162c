/*
 * Tests that Raycast considers only colliders on the requested layers and reads their present
 * state. The Circle helper puts colliders on the x axis, and the rays start at the origin and run
 * along +x, so a smaller x means a nearer hit. One test hides its targets behind a nearer crowd;
 * the other changes layer and on/off state between casts without stepping physics again.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Physics;

public sealed class RaycastLayerTests
{
    private static CircleCollider2D Circle(EngineHost host, string name, string layer, float x)
    {
        var obj = new SceneObject(host, name) { Layer = layer };
        obj.Transform.Position = new Vector3(x, 0f, 0f);
        return obj.AddComponent<CircleCollider2D>();
    }

    [Fact]
    public void A_ray_meets_only_colliders_of_the_layers_it_asks_for_whatever_lies_nearer()
    {
        using var host = new EngineHost();
        var physics = Physics2D.Of(host);
        for (var i = 0; i < 50; i++)
        {
            // The crowd stands from x = 2 to 26.5, in front of the wall at 40 and the map at 45.
            Circle(host, "crowd", i % 2 == 0 ? "UnitOurFloor" : "Effect", 2f + i * 0.5f);
        }

        var wall = Circle(host, "wall", "Wall", 40f);
        var map = Circle(host, "map", "MapCollider", 45f);

        Assert.Same(wall, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Wall").Collider);
        Assert.Same(map, physics.Raycast(Vector2.Zero, Vector2.UnitX, "MapCollider").Collider);
        Assert.Same(wall, physics.Raycast(Vector2.Zero, Vector2.UnitX, physics.LayerMask("MapCollider") | physics.LayerMask("Wall")).Collider);
        Assert.Equal("crowd", physics.Raycast(Vector2.Zero, Vector2.UnitX, uint.MaxValue).Collider!.Name);
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, "UnitEnemyFloor").Hit);
        // An empty mask selects no layer, so it must miss even with the crowd in the way.
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, 0u).Hit);
    }

    [Fact]
    public void A_ray_sees_layer_changes_and_switches_at_once_without_a_physics_step()
    {
        using var host = new EngineHost();
        var physics = Physics2D.Of(host);
        var near = Circle(host, "near", "Effect", 5f);
        var far = Circle(host, "far", "Wall", 10f);
        physics.Step();
        Assert.Same(far, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Wall").Collider);

        // No Step follows, so the cast itself must see the new layer, and the circle at 5 now
        // hides the one at 10.
        near.GameObject.Layer = "Wall";
        Assert.Same(near, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Wall").Collider);
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, "Effect").Hit);

        near.GameObject.SetActive(false);
        Assert.Same(far, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Wall").Collider);

        // Moved back while switched off: on again, it is found on the layer it has now.
        near.GameObject.Layer = "Effect";
        near.GameObject.SetActive(true);
        Assert.Same(near, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Effect").Collider);
        Assert.Same(far, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Wall").Collider);

        near.Enabled = false;
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, "Effect").Hit);
        // The disabled component is not counted, which leaves only the far circle.
        Assert.Equal(1, physics.ColliderCount);
    }
}
