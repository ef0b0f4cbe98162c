/*
 * Checks Camera2D: conversions between world, screen and canvas points, following with bounds,
 * shaking, and the choice of the main camera. Each test makes its own host and gets cameras from
 * WorldFixture.Camera. The expected numbers start from a 720 x 1280 surface, where the
 * orthographic size is half the view's height in world units. Screen y runs down, while world and
 * canvas y run up.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.World;

public sealed class CameraTests
{
    [Fact]
    public void World_screen_and_canvas_conversions_round_trip()
    {
        using var host = new EngineHost();
        var cam = WorldFixture.Camera(host, new Vector2(10f, 20f), 6.4f);

        // Height is 2 x 6.4 = 12.8 and width 12.8 x 720 / 1280 = 7.2, which makes 100 pixels a
        // unit.
        Assert.Equal(7.2f, cam.ViewSize.X, 4);
        Assert.Equal(12.8f, cam.ViewSize.Y, 4);
        Assert.Equal(new Vector2(360f, 640f), cam.WorldToScreenPoint(new Vector3(10f, 20f, 0f)));
        // One unit right and up of the camera's centre gives 360 + 100 and 640 - 100; the z of 5
        // has no effect.
        Assert.Equal(new Vector2(460f, 540f), cam.WorldToScreenPoint(new Vector3(11f, 21f, 5f)));
        var back = cam.ScreenToWorldPoint(new Vector2(460f, 540f));
        Assert.Equal(11f, back.X, 4);
        Assert.Equal(21f, back.Y, 4);

        // A half-scale surface shows the same view; canvas units stay in reference size, y up.
        host.ScreenSize = new Vector2(360f, 640f);
        // At 50 pixels a unit the same point is 180 + 50 and 320 - 50. On the canvas it stays 360
        // + 100 and 640 + 100.
        Assert.Equal(new Vector2(230f, 270f), cam.WorldToScreenPoint(new Vector3(11f, 21f, 0f)));
        Assert.Equal(new Vector2(460f, 740f), cam.WorldToCanvasPoint(new Vector3(11f, 21f, 0f), new Vector2(720f, 1280f)));
        Assert.Equal(new Vector2(230f, 270f), CanvasMapping.CanvasToScreen(new Vector2(460f, 740f), host.ScreenSize, new Vector2(720f, 1280f)));
    }

    [Fact]
    public void World_points_land_on_a_scaled_canvas_and_in_a_rectangle_under_it()
    {
        using var host = new EngineHost();
        host.ScreenSize = new Vector2(360f, 640f);
        var cam = WorldFixture.Camera(host, Vector2.Zero, 6.4f);
        var canvas = UI.Ui.Canvas(host);
        var panel = UI.Ui.Rect(canvas, "panel", new Vector2(100f, 0f), new Vector2(200f, 200f));
        host.RunFrames(1);

        // One unit is 100 reference units whatever the surface: the canvas is scaled by a half here.
        var onCanvas = cam.WorldToCanvasPoint(new Vector3(1f, 2f, 0f), canvas);
        // From the canvas centre (360, 640), one unit right and two up add 100 and 200. The
        // panel's origin is 100 right of that centre, which leaves (0, 200) locally.
        UI.Ui.AssertNear(new Vector2(460f, 840f), onCanvas);
        Assert.True(cam.WorldToLocalPoint(new Vector3(1f, 2f, 0f), panel, out var local));
        UI.Ui.AssertNear(new Vector2(0f, 200f), local);
    }

    [Fact]
    public void Follow_lerps_each_frame_and_bounds_clamp_only_axes_larger_than_the_view()
    {
        using var host = new EngineHost();
        var cam = WorldFixture.Camera(host, Vector2.Zero, 5f);
        var target = new SceneObject(host, "target");
        target.Transform.Position = new Vector3(4f, 4f, 0f);
        cam.FollowTarget = target.Transform;
        // Covers half of the remaining distance in a frame: 0 to 2, then 2 to 3. The camera's z of
        // -10 is left alone.
        cam.FollowSmoothing = 0.5f;

        host.RunFrames(1);
        Assert.Equal(new Vector3(2f, 2f, -10f), cam.Transform.Position);
        host.RunFrames(1);
        Assert.Equal(new Vector3(3f, 3f, -10f), cam.Transform.Position);

        // The view is 5.625 x 10: a 20 x 8 map clamps x only (8 is smaller than the view's height).
        cam.SetBounds(Vector2.Zero, new Vector2(20f, 8f));
        target.Transform.Position = new Vector3(-30f, -30f, 0f);
        cam.SnapToTarget();
        // Half of the view's width, 5.625 / 2, is the closest the centre may come to the left edge
        // at 0.
        Assert.Equal(2.8125f, cam.Transform.Position.X, 4);
        Assert.Equal(-30f, cam.Transform.Position.Y);

        target.Transform.Position = new Vector3(100f, 3f, 0f);
        // A smoothing of 1 arrives in a single frame, so x shows only the clamp at the right edge,
        // 20 - 2.8125 = 17.1875.
        cam.FollowSmoothing = 1f;
        host.RunFrames(1);
        Assert.Equal(20f - 2.8125f, cam.Transform.Position.X, 4);
        Assert.Equal(3f, cam.Transform.Position.Y);
        Assert.Same(cam, Camera2D.Main(host));
    }

    [Fact]
    public void Shake_moves_the_view_within_its_radius_freezes_at_time_scale_zero_and_ends()
    {
        using var host = new EngineHost();
        var cam = WorldFixture.Camera(host, Vector2.Zero, 5f);
        cam.Shake(0.5f, 0.3f, 2f);
        host.RunFrames(1);
        Assert.True(cam.IsShaking);
        var offset = cam.ViewCenter;
        // The small extra allows for rounding in the length of an offset lying on the radius
        // itself.
        Assert.InRange(offset.Length(), 0f, 0.3f + 1e-5f);
        Assert.InRange(MathF.Abs(cam.ViewAngle), 0f, 2f);

        host.Time.TimeScale = 0f;
        host.RunFrames(10);
        Assert.Equal(offset, cam.ViewCenter);

        host.Time.TimeScale = 1f;
        // 0.6 s outlasts the 0.5 s shake, after which offset and angle must be exactly zero, not
        // merely small.
        host.RunSeconds(0.6f);
        Assert.False(cam.IsShaking);
        Assert.Equal(Vector2.Zero, cam.ViewCenter);
        Assert.Equal(0f, cam.ViewAngle);
    }

    [Fact]
    public void The_deepest_then_latest_camera_draws()
    {
        using var host = new EngineHost();
        var a = WorldFixture.Camera(host, Vector2.Zero);
        var b = WorldFixture.Camera(host, Vector2.One);
        // Both depths are equal here, so the later camera wins until a is given a greater depth.
        Assert.Same(b, Camera2D.Main(host));
        a.Depth = 1;
        Assert.Same(a, Camera2D.Main(host));
        a.Enabled = false;
        Assert.Same(b, Camera2D.Main(host));
        b.GameObject.SetActive(false);
        // With a disabled and b's object inactive there is no camera left, and Main answers null.
        Assert.Null(Camera2D.Main(host));
    }
}
