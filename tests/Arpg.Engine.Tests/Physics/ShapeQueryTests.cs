/*
 * Checks point and ray queries against shapes small enough to work out by hand. Make builds one
 * object per shape word with fixed sizes, and the tests move it, change its layer or switch it off
 * before asking the collider or the host's Physics2D. No physics step is taken, so the queries
 * must follow the current transform, layer and enabled state by themselves.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Physics;

public sealed class ShapeQueryTests
{
    /// <summary>
    /// The shape word must be one of the four cases, as any other adds no collider to return.
    /// </summary>
    private static Collider2D Make(EngineHost host, string shape, float angle = 0f)
    {
        var obj = new SceneObject(host, shape);
        obj.Transform.LocalRotationZ = angle;
        switch (shape)
        {
            case "box":
                obj.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 2f);
                break;
            case "circle":
                obj.AddComponent<CircleCollider2D>().Radius = 1f;
                break;
            case "capsule":
                obj.AddComponent<CapsuleCollider2D>().Size = new Vector2(1f, 4f);
                break;
            case "polygon":
                // An L shape: its notch at the top right is outside.
                obj.AddComponent<PolygonCollider2D>().SetPoints([new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)]);
                break;
        }

        return obj.GetComponent<Collider2D>()!;
    }

    /// <summary>
    /// Turned by 90 degrees, the 4 by 2 box reaches 2 along y and 1 along x, so 1.9 is inside on y
    /// and outside on x. The circle of radius 1 holds (0.7, 0.7), squared distance 0.98, but not
    /// (0.8, 0.8), 1.28. The capsule's caps have radius 0.5 around y = 1.5 and -1.5, so (0.45,
    /// 1.95) lies 0.64 away and outside, although the bounding box holds it.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 1.9f, 0.9f, true)]
    [InlineData("box", 0f, 2.1f, 0f, false)]
    [InlineData("box", 90f, 0f, 1.9f, true)]
    [InlineData("box", 90f, 1.9f, 0f, false)]
    [InlineData("circle", 0f, 0.7f, 0.7f, true)]
    [InlineData("circle", 0f, 0.8f, 0.8f, false)]
    [InlineData("capsule", 0f, 0f, 1.95f, true)]
    [InlineData("capsule", 0f, 0.45f, 1.95f, false)]
    [InlineData("capsule", 0f, 0.49f, 0f, true)]
    [InlineData("polygon", 0f, 0.5f, 1.5f, true)]
    [InlineData("polygon", 0f, 1.5f, 1.5f, false)]
    public void Point_tests_follow_each_shape(string shape, float angle, float x, float y, bool inside)
    {
        using var host = new EngineHost();
        var c = Make(host, shape, angle);
        Assert.Equal(inside, c.OverlapPoint(new Vector2(x, y)));
        Assert.Equal(inside ? c : null, Physics2D.Of(host).OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Offsets_move_shapes_with_the_object_and_horizontal_capsules_lie_along_x()
    {
        using var host = new EngineHost();
        var obj = new SceneObject(host, "o");
        obj.Transform.Position = new Vector3(10f, 0f, 0f);
        obj.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var box = obj.AddComponent<BoxCollider2D>();
        // The object's scale of 2 also doubles the offset, so the box is centred on x = 12 and
        // does not hold 10.9.
        box.Offset = new Vector2(1f, 0f);
        Assert.True(box.OverlapPoint(new Vector2(12.9f, 0f)));
        Assert.False(box.OverlapPoint(new Vector2(10.9f, 0f)));

        var other = new SceneObject(host, "c");
        var capsule = other.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(4f, 1f);
        // The capsule now lies from -2 to 2 along x with half-height 0.5, so 0.6 above the centre
        // is outside.
        capsule.Direction = CapsuleDirection2D.Horizontal;
        Assert.True(capsule.OverlapPoint(new Vector2(1.9f, 0f)));
        Assert.False(capsule.OverlapPoint(new Vector2(0f, 0.6f)));
        Assert.Equal(new Vector2(-2f, -0.5f), capsule.BoundsMin);
    }

    [Fact]
    public void Point_test_lists_every_collider_holding_the_point_on_the_mask()
    {
        using var host = new EngineHost();
        var physics = Physics2D.Of(host);
        Make(host, "box");
        Make(host, "circle").GameObject.Layer = "Wall";
        Make(host, "capsule").Enabled = false;
        var found = new List<Collider2D>();
        Assert.Equal(2, physics.OverlapPoint(Vector2.Zero, found));
        // The same list is passed again, and the returned count covers this call alone.
        Assert.Equal(1, physics.OverlapPoint(Vector2.Zero, found, physics.LayerMask("Wall")));
        Assert.Equal(0, physics.OverlapPoint(new Vector2(30f, 0f), found));
    }

    [Fact]
    public void Ray_casts_report_the_nearest_hit_on_the_layer_or_the_origin_point()
    {
        using var host = new EngineHost();
        var physics = Physics2D.Of(host);
        var near = Make(host, "box");
        near.GameObject.Layer = "MapCollider";
        near.Transform.Position = new Vector3(10f, 0f, 0f);
        var far = Make(host, "circle");
        far.GameObject.Layer = "MapCollider";
        far.Transform.Position = new Vector3(20f, 0f, 0f);
        var wall = Make(host, "box");
        wall.GameObject.Layer = "Wall";
        wall.Transform.Position = new Vector3(5f, 0f, 0f);

        // The direction is 3 long, yet Distance is 8, in world units: the box is 4 wide around x =
        // 10, so its near side is at 8. The wall at 5 lies in the way but on another layer.
        var hit = physics.Raycast(Vector2.Zero, new Vector2(3f, 0f), "MapCollider");
        Assert.Same(near, hit.Collider);
        Assert.Equal(new Vector2(8f, 0f), hit.Point);
        Assert.Equal(8f, hit.Distance);

        hit = physics.Raycast(new Vector2(20f, 5f), new Vector2(0f, -1f), "MapCollider");
        Assert.Same(far, hit.Collider);
        Assert.Equal(1f, hit.Point.Y, 4);

        Assert.Same(wall, physics.Raycast(Vector2.Zero, Vector2.UnitX, "Wall").Collider);

        var miss = physics.Raycast(Vector2.Zero, -Vector2.UnitX, "MapCollider");
        Assert.False(miss.Hit);
        Assert.Equal(Vector2.Zero, miss.Point);
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.Zero, "MapCollider").Hit);

        // Inside a solid shape the ray stops where it starts; inside an outline it runs to the edge.
        Assert.Equal(new Vector2(10.5f, 0.5f), physics.Raycast(new Vector2(10.5f, 0.5f), Vector2.UnitY, "MapCollider").Point);
        // An edge outline has no inside even when its last point repeats the first, so a ray from
        // its centre at y = 30 passes on to the top side at 31.
        var rim = new SceneObject(host, "rim") { Layer = "Wall" };
        rim.AddComponent<EdgeCollider2D>().SetPoints([new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f), new(-1f, -1f)]);
        rim.Transform.Position = new Vector3(0f, 30f, 0f);
        var edge = physics.Raycast(new Vector2(0f, 30f), Vector2.UnitY, "Wall");
        Assert.Same(rim.GetComponent<Collider2D>(), edge.Collider);
        Assert.Equal(31f, edge.Point.Y, 4);
    }
}
