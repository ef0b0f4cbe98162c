/*
 * Checks the tweens that act on a transform or a coloured component, and how they end along with
 * the object they act on. Each test builds its own EngineHost, starts tweens through
 * extension-style calls or host.Tweens, advances time with Step or RunFrames and then compares the
 * target with values worked out by hand. Nothing moves between those calls, so the number and
 * length of the frames decide the expected figures. Most waits use quarter seconds, which a float
 * holds exactly, and that is why many positions are compared without a tolerance.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Tweening;

public sealed class TransformTweenTests
{
    [Fact]
    public void A_path_passes_through_every_waypoint_at_a_nearly_constant_speed()
    {
        using var host = new EngineHost();
        var icon = new SceneObject(host, "icon");
        var start = new Vector3(0f, 0f, 0f);
        icon.Transform.Position = start;
        Vector3[] waypoints = [new(100f, 60f, 0f), new(200f, 80f, 10f), new(300f, 60f, 0f), new(400f, 0f, 0f)];
        var path = icon.Transform.TweenPath(waypoints, 1f);

        // OnUpdate runs after the position is written, so the list holds one position per frame of
        // the path.
        var positions = new List<Vector3>();
        path.OnUpdate(() => positions.Add(icon.Transform.Position));
        host.RunFrames(1000, 0.001f);

        Assert.False(path.IsActive);
        Assert.Equal(waypoints[^1], icon.Transform.Position);
        // At constant speed, 1000 equal frames each cover a thousandth of the length. Neighbouring
        // samples are then one step apart, so a waypoint on the curve has a sample within that
        // distance even when no frame lands on it.
        var step = path.Length / 1000f;
        foreach (var w in waypoints)
        {
            var nearest = positions.Min(p => Vector3.Distance(p, w));
            Assert.True(nearest <= step, $"closest approach to {w} was {nearest}");
        }

        for (var i = 1; i < positions.Count; i++)
        {
            // The 1% margin allows for the curve being measured approximately and for a chord
            // being slightly shorter than its arc. Uneven speed around a bend would fall outside
            // it.
            Assert.InRange(Vector3.Distance(positions[i - 1], positions[i]), step * 0.99f, step * 1.01f);
        }
    }

    [Fact]
    public void A_path_with_an_ease_keeps_the_ends_and_follows_the_eased_length()
    {
        using var host = new EngineHost();
        var o = new SceneObject(host, "o");
        var path = o.Transform.TweenLocalPath([new Vector3(10f, 0f, 0f)], 1f).WithEase(Ease.OutSine);

        host.RunFrames(2, 0.25f);
        // Half the time gives an eased share of sin(pi/4), about 0.707, so X is about 7.07 of the
        // 10 units. The ease acts on the distance travelled, not on the curve's own parameter.
        Assert.Equal(10f * MathF.Sin(MathF.PI / 4f), o.Transform.LocalPosition.X, 3);
        host.RunFrames(2, 0.25f);
        Assert.Equal(new Vector3(10f, 0f, 0f), o.Transform.LocalPosition);
        Assert.Equal(10f, path.Length, 4);
    }

    [Fact]
    public void A_jump_arcs_by_its_height_and_lands_on_the_end()
    {
        using var host = new EngineHost();
        var text = new SceneObject(host, "text");
        text.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        // Relative turns the end into an offset: (5, 5) plus (20, 70) lands on (25, 75).
        text.Transform.TweenLocalJump(new Vector3(20f, 70f, 0f), 50f, 1, 1f).Relative();

        host.RunFrames(2, 0.25f);
        // Half way the straight line is at (15, 40), and the single arc is at its top, adding its
        // full height of 50 to Y.
        Assert.Equal(new Vector3(15f, 40f + 50f, 0f), text.Transform.LocalPosition);
        host.RunFrames(2, 0.25f);
        Assert.Equal(new Vector3(25f, 75f, 0f), text.Transform.LocalPosition);
    }

    [Fact]
    public void Two_jumps_touch_down_half_way()
    {
        using var host = new EngineHost();
        var o = new SceneObject(host, "o");
        // Two jumps over one second take half a second each and cover 4 units each. The first peak
        // is therefore at 0.25 s with X = 2 and Y = 2, and the touch-down at 0.5 s with X = 4 and
        // Y = 0.
        o.Transform.TweenJump(new Vector3(8f, 0f, 0f), 2f, 2, 1f);

        host.Step(0.25f);
        Assert.Equal(new Vector3(2f, 2f, 0f), o.Transform.Position);
        host.Step(0.25f);
        Assert.Equal(new Vector3(4f, 0f, 0f), o.Transform.Position);
    }

    [Fact]
    public void Transform_tweens_move_scale_and_turn()
    {
        using var host = new EngineHost();
        var parent = new SceneObject(host, "parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var o = new SceneObject(host, "o");
        // With worldPositionStays false, the child takes its place from the parent, which sits at
        // X = 100. That offset separates world from local results below.
        o.Transform.SetParent(parent.Transform, worldPositionStays: false);
        o.Transform.LocalPosition = new Vector3(1f, 2f, 3f);

        o.Transform.TweenPosition(new Vector3(110f, 0f, 0f), 1f);
        o.Transform.TweenLocalScale(2f, 1f);
        o.Transform.TweenLocalRotationZ(-720f, 1f);
        host.RunFrames(2, 0.25f);
        // The angle is kept as a plain number and not wrapped: half of -720 reads -360, not 0, so
        // a tween can make several full turns.
        Assert.Equal(-360f, o.Transform.LocalRotationZ);
        host.RunFrames(2, 0.25f);

        Assert.Equal(new Vector3(110f, 0f, 0f), o.Transform.Position);
        // World X 110 less the parent's 100 leaves 10. The world move covers all three axes, so
        // the local 2 and 3 also go to 0.
        Assert.Equal(new Vector3(10f, 0f, 0f), o.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f), o.Transform.LocalScale);
        Assert.Equal(-720f, o.Transform.LocalRotationZ);
    }

    [Fact]
    public void Local_axis_moves_keep_the_other_axes()
    {
        using var host = new EngineHost();
        var strip = new SceneObject(host, "strip");
        strip.Transform.LocalPosition = new Vector3(0f, 7f, 9f);
        // Both tweens run on the same transform at once. Each must write just its own axis, or the
        // later write would undo the earlier one; Z keeps its 9 because neither touches it.
        strip.Transform.TweenLocalPositionX(-5040f, 0.5f);
        strip.Transform.TweenLocalPositionY(1f, 0.5f);

        host.RunFrames(2, 0.25f);
        Assert.Equal(new Vector3(-5040f, 1f, 9f), strip.Transform.LocalPosition);
    }

    [Fact]
    public void Colour_and_alpha_tweens_work_on_anything_coloured()
    {
        using var host = new EngineHost();
        var tint = new SceneObject(host, "img").AddComponent<Tint>();
        tint.Color = new Color(1f, 0f, 0f, 0f);
        tint.TweenAlpha(1f, 0.5f);
        host.Step(0.25f);
        // Alpha is half way from 0 to 1 while red, green and blue stay as they were.
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), tint.Color);
        host.Step(0.25f);

        tint.TweenColor(new Color(0f, 1f, 0f, 0f), 0.5f);
        host.Step(0.25f);
        // This tween starts from the colour the first one left, (1, 0, 0, 1), and mixes all four
        // channels, so half way to (0, 1, 0, 0) is 0.5 for red, green and alpha.
        Assert.Equal(new Color(0.5f, 0.5f, 0f, 0.5f), tint.Color);
        host.Step(0.25f);
        Assert.Equal(new Color(0f, 1f, 0f, 0f), tint.Color);
    }

    [Fact]
    public void World_renderers_fade_like_any_coloured_thing_and_the_fade_dies_with_them()
    {
        using var host = new EngineHost();
        var sprite = new SceneObject(host, "monster").AddComponent<SpriteRenderer>();
        sprite.TweenAlpha(0f, 0.5f);
        host.Step(0.25f);
        Assert.Equal(0.5f, sprite.Color.A, 4);
        sprite.GameObject.DestroyImmediate();
        host.Step(0.25f);
        // The fade had a quarter second left, so the zero count comes from the destroyed sprite.
        // The runner drops the tween by the end of the next step.
        Assert.Equal(0, host.Tweens.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_by_target_stops_only_that_targets_tweens(bool complete)
    {
        using var host = new EngineHost();
        var a = new SceneObject(host, "a");
        var b = new SceneObject(host, "b");
        var tint = a.AddComponent<Tint>();
        tint.Color = Color.Clear;
        a.Transform.TweenLocalScale(3f, 1f);
        a.Transform.TweenLocalPositionX(4f, 1f);
        // This tween's target is the Tint component, not the transform beside it on the same
        // object, so killing by a.Transform must pass it by.
        tint.TweenAlpha(1f, 1f);
        b.Transform.TweenLocalScale(3f, 1f);
        host.RunFrames(2, 0.25f);

        Assert.True(host.Tweens.IsTweening(a.Transform));
        Assert.Equal(2, host.Tweens.Kill(a.Transform, complete));
        Assert.False(host.Tweens.IsTweening(a.Transform));
        // After half a second, scale 1 to 3 stands at 2 and X 0 to 4 stands at 2. A plain kill
        // leaves those values, and a completing one writes the ends, 3 and 4.
        Assert.Equal(complete ? new Vector3(3f) : new Vector3(2f), a.Transform.LocalScale);
        Assert.Equal(complete ? 4f : 2f, a.Transform.LocalPosition.X);
        Assert.Equal(0, host.Tweens.Kill(a.Transform, complete));

        host.Step(0.25f);
        Assert.Equal(new Vector3(2.5f), b.Transform.LocalScale);
        Assert.Equal(0.75f, tint.Color.A);
        // The alpha tween on a and the scale tween on b are left.
        Assert.Equal(2, host.Tweens.Count);
    }

    [Fact]
    public void Kill_all_completes_or_stops_everything()
    {
        using var host = new EngineHost();
        var p = new Probe();
        host.Tweens.To(() => p.Value, p.Write, 1f, 1f);
        // The sequence counts as one tween in the result of KillAll. Completing it runs its
        // callback, and the final 42 shows that it was completed after the plain tween, which
        // writes 1.
        host.Tweens.Sequence().AppendInterval(1f).AppendCallback(() => p.Value = 42f);

        Assert.Equal(2, host.Tweens.KillAll(complete: true));
        Assert.Equal(42f, p.Value);
        Assert.Equal(0, host.Tweens.Count);
    }

    [Fact]
    public void A_destroyed_target_kills_its_tween_without_another_write()
    {
        using var host = new EngineHost();
        var o = new SceneObject(host, "o");
        var tint = new SceneObject(host, "t").AddComponent<Tint>();
        var p = new Probe();
        var killed = 0;
        var move = o.Transform.TweenLocalPositionX(10f, 1f).OnKill(() => killed++);
        var linked = host.Tweens.To(() => p.Value, p.Write, 1f, 1f).LinkTo(tint).OnKill(() => killed++);
        var targeted = host.Tweens.To(() => p.Value, p.Write, 1f, 1f).WithTarget(o).OnKill(() => killed++);
        // The setter throws and this host passes exceptions on, so a single write to the dead
        // object would fail RunFrames. The tween is due at 0.5 s, after its link is destroyed at
        // 0.25 s.
        var inner = host.Tweens.To(() => p.Value * 0f, _ => throw new InvalidOperationException("wrote to a dead object"), 1f, 1f)
            .LinkTo(o);
        var seq = host.Tweens.Sequence().AppendInterval(0.5f).Append(inner);
        host.Step(0.25f);

        o.DestroyImmediate();
        // Removing the component is enough to end the linked tween, although its scene object
        // lives on.
        tint.GameObject.RemoveComponent(tint);
        var writes = p.Writes;
        host.RunFrames(6, 0.25f);

        Assert.False(move.IsActive);
        Assert.False(linked.IsActive);
        Assert.False(targeted.IsActive);
        Assert.Equal(3, killed);
        Assert.Equal(writes, p.Writes);
        Assert.Equal(2.5f, o.Transform.LocalPosition.X);
        // A dead child does not hold up its sequence, which still runs out its time and ends.
        Assert.False(seq.IsActive);
    }
}
