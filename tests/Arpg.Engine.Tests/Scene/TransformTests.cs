/*
 * Checks how transforms combine through parents and what reparenting does to positions, scale,
 * sibling order and active state. Each test makes a host first, because scene objects need one,
 * then builds a small tree and compares world or local values. Positions and scales go through
 * Near, which allows for the rounding of float rotations.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.Scene;

public sealed class TransformTests
{
    /// <summary>
    /// Compares by distance, so the error over the three axes together must stay under 0.0001.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_position_follows_parent_translation_rotation_and_scale()
    {
        using var host = new EngineHost();
        var parent = new SceneObject("p").Transform;
        var child = new SceneObject("c").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(1f, 0f, 0f);

        parent.LocalPosition = new Vector3(10f, 5f, 0f);
        parent.LocalRotationZ = 90f;
        parent.LocalScale = new Vector3(2f, 2f, 1f);

        // Scale comes first, then rotation, then translation: (1, 0, 0) doubles to (2, 0, 0), a
        // quarter turn makes it (0, 2, 0), and adding (10, 5, 0) gives (10, 7, 0).
        Near(new Vector3(10f, 7f, 0f), child.Position);
        Assert.Equal(90f, child.EulerAngles.Z, 3);
    }

    [Fact]
    public void A_half_turn_about_the_vertical_axis_mirrors_x()
    {
        using var host = new EngineHost();
        var parent = new SceneObject("p").Transform;
        var child = new SceneObject("c").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(3f, 1f, 0f);

        parent.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        // Half a turn about Y negates x and leaves y alone, so (3, 1, 0) lands at (-3, 1, 0).
        Near(new Vector3(-3f, 1f, 0f), child.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_values(bool worldStays)
    {
        using var host = new EngineHost();
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        b.LocalPosition = new Vector3(5f, 5f, 0f);
        b.LocalScale = new Vector3(2f, 2f, 1f);
        var c = new SceneObject("c").Transform;
        c.SetParent(a, false);
        c.LocalPosition = new Vector3(1f, 2f, 0f);

        c.SetParent(b, worldStays);

        if (worldStays)
        {
            // The child keeps its place and size in the world although its new parent is moved and
            // doubled, so its local values have to change to make up for that.
            Near(new Vector3(1f, 2f, 0f), c.Position);
            Near(new Vector3(1f, 1f, 1f), c.LossyScale);
        }
        else
        {
            Near(new Vector3(1f, 2f, 0f), c.LocalPosition);
            // The local values are kept and read in the new parent's space: 5 + 2 * 1 = 7 and 5 +
            // 2 * 2 = 9.
            Near(new Vector3(7f, 9f, 0f), c.Position);
        }

        Assert.Equal(0, a.ChildCount);
        Assert.Same(c, b.GetChild(0));
    }

    [Fact]
    public void Sibling_order_and_refusing_a_cycle()
    {
        using var host = new EngineHost();
        var p = new SceneObject("p").Transform;
        var kids = Enumerable.Range(0, 3).Select(i =>
        {
            var t = new SceneObject($"k{i}").Transform;
            t.SetParent(p, false);
            return t;
        }).ToArray();

        // From k0 k1 k2 this gives k1 k2 k0; moving k2 to the front then gives k2 k1 k0.
        kids[0].SetAsLastSibling();
        kids[2].SiblingIndex = 0;

        Assert.Equal(["k2", "k1", "k0"], Enumerable.Range(0, 3).Select(i => p.GetChild(i).GameObject.Name));
        // k1 is a child of p, so putting p under it would close a loop with no root.
        Assert.Throws<InvalidOperationException>(() => p.SetParent(kids[1]));
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_switches_components_off()
    {
        using var host = new EngineHost();
        var off = new SceneObject("off");
        off.SetActive(false);
        var child = new SceneObject("c");
        var probe = child.AddComponent<Flag>();

        // The child was active with its component on; the move alone must switch both off, with no
        // SetActive call on the child.
        child.Transform.SetParent(off.Transform);

        Assert.False(child.ActiveInHierarchy);
        Assert.False(probe.IsActiveAndEnabled);
    }

    private sealed class Flag : Component;
}
