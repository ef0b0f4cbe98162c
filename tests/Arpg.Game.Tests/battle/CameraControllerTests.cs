/*
 * Drives the battle camera frame by frame and reads its position back. ResetCamera works out the
 * rectangle the camera may move in from the map row, the scene state and the battle mode, and the
 * follow then moves the rig, tr, inside it. A shake moves the child camTr relative to the rig, so
 * the two do not disturb each other. Timings are counted in frames of a sixtieth of a second, with
 * tolerances of a few frames.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The battle camera: the clamp rectangle per scene and mode, the follow, the shake's timing and world to screen.</summary>
public sealed class CameraControllerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Sets scene state and mode before the camera exists, and returns the game with it so that the
    /// caller can dispose of the game.
    /// </summary>
    private static (TestGame F, CameraController Cam) Camera(SceneState state = SceneState.Battle, BattleMode mode = BattleMode.Adventure, bool rotate = false)
    {
        var f = TestGame.Create().Seed(5).Data().Build();
        f.Data.sceneState = state;
        f.Data.battleMode = mode;
        var cam = CameraController.Create(f.Host, rotate);
        return (f, cam);
    }

    // The view is 11.25 x 20 world units (half height 10 on a 720 x 1280 screen).
    [Theory]
    [InlineData(SceneState.Battle, BattleMode.Adventure, 3, 3, 12, 9, 36f, 36f, 5.625f, 10f)]
    [InlineData(SceneState.Battle, BattleMode.Rifts, 3, 2, 12, 9, 36f, 36f, 5.625f, 10f)]
    [InlineData(SceneState.Battle, BattleMode.Invasion, 2, 4, 16, 10, 32f, 40f, 5.625f, 10f)]
    [InlineData(SceneState.Battle, BattleMode.Adventure, 2, 6, 16, 10, 32f, 60f, 5.625f, 10f)]
    [InlineData(SceneState.Battle, BattleMode.Village, 3, 3, 12, 9, 0f, 0f, 5.625f, 10f)]
    [InlineData(SceneState.Main, BattleMode.Village, 2, 3, 16, 10, 32f, 50f, 5.625f, 14f)]
    [InlineData(SceneState.Main, BattleMode.Village, 2, 4, 16, 10, 32f, 40f, 5.625f, 14f)]
    [InlineData(SceneState.Main, BattleMode.Village, 2, 7, 16, 10, 32f, 70f, 5.625f, 14f)]
    public void The_clamp_assumes_4_rows_in_battle_and_5_in_the_village(SceneState state, BattleMode mode, int x, int y, int w, int h,
        float mapW, float mapH, float minX, float minY)
    {
        var (f, cam) = Camera(state, mode);
        using var _ = f;
        cam.ResetCamera(MapBed.Row(1, MapType.Adventure, x, y, w: w, h: h));
        Assert.Equal(new Vector2(11.25f, 20f), cam.screenSize);
        // Width is columns times tile width. In battle, fewer than 4 rows count as 4: 3 rows of 9
        // give 36. In the village, 3 rows of 10 count as 5 and give 50, while 4 rows stay 4 and
        // give 40. Battle with the Village mode leaves the size at zero.
        Assert.Equal(new Vector2(mapW, mapH), cam.mapSize);
        // The lower limit is half the view, 5.625 by 10, except that the village starts 4 units
        // further along, at 14.
        Assert.Equal(new Vector2(minX, minY), cam.minPos);
        Assert.Equal(new Vector2(mapW - 5.625f, mapH - 10f), cam.maxPos);
    }

    [Fact]
    public void Other_scenes_leave_the_rectangle_as_it_was()
    {
        var (f, cam) = Camera(SceneState.Init);
        using var _ = f;
        cam.ResetCamera(MapBed.Row(1, MapType.Adventure, 3, 3, w: 12, h: 9));
        Assert.Equal((Vector2.Zero, Vector2.Zero, Vector2.Zero), (cam.mapSize, cam.minPos, cam.maxPos));
    }

    [Fact]
    public void The_rig_follows_a_fraction_of_the_way_each_frame_clamped_except_across_a_narrow_map()
    {
        var (f, cam) = Camera();
        using var _ = f;
        // One column of 9 is narrower than the 11.25 wide view, so X is free to reach 40. The 3
        // rows count as 4, 36 high, which limits Y to between 10 and 26, and the target's -30
        // becomes 10.
        cam.ResetCamera(MapBed.Row(1, MapType.Adventure, 1, 3, w: 9, h: 9));
        var target = new SceneObject(f.Host, "target");
        target.Transform.Position = new Vector3(40f, -30f, 0f);
        cam.TargetTr = target.Transform;
        f.Host.Step(Frame);
        // Starting from zero, one frame covers the fraction smoothing of the distance to the
        // clamped target, not to the target itself.
        Assert.Equal(40f * cam.smoothing, cam.tr.Position.X, 4);
        Assert.Equal(10f * cam.smoothing, cam.tr.Position.Y, 4);

        f.Host.RunFrames(400);
        Assert.Equal(40f, cam.tr.Position.X, 2);
        Assert.Equal(10f, cam.tr.Position.Y, 2);

        // With the follow off the target moves back to X 0 and the rig must stay at 40.
        cam.isEnableFollow = false;
        target.Transform.Position = new Vector3(0f, 20f, 0f);
        f.Host.RunFrames(5);
        Assert.Equal(40f, cam.tr.Position.X, 2);
    }

    [Fact]
    public void A_shake_waits_its_delay_moves_until_delay_plus_duration_then_snaps_back()
    {
        var (f, cam) = Camera();
        using var _ = f;
        var home = cam.camTr!.LocalPosition;
        // The last argument is the delay: the shake should start at 0.2 and end at 0.2 + 0.3 = 0.5
        // seconds, inside the 45 frames recorded.
        cam.ActShake(0.3f, 0.5f, 0f, 0.2f);
        var moving = Frames(f, cam, 45);
        var first = moving.IndexOf(true);
        var last = moving.LastIndexOf(true);
        Assert.InRange(first * Frame, 0.19f, 0.24f);
        Assert.InRange((last + 1) * Frame, 0.48f, 0.53f);
        // From the first moved frame to the last there is no still frame between, so the shake
        // runs without a gap.
        Assert.All(moving.Skip(first).Take(last - first + 1), m => Assert.True(m));
        Assert.Equal(home, cam.camTr.LocalPosition);
        Assert.Null(cam.ActShakeRoutine);
        Assert.Equal((0f, 0f, 0f, 0f), (cam.passTime, cam.duration, cam.magnitudePos, cam.magnitudeRot));
    }

    [Theory]
    [InlineData(0.1f, 1f, 1.05f)] // a longer shake asked for during a short one is not cut short
    [InlineData(1f, 0.1f, 1f)] // nor does a short one cut a long one short
    public void A_retuned_shake_ends_at_the_later_of_its_two_end_times(float first, float second, float end)
    {
        var (f, cam) = Camera();
        using var _ = f;
        cam.ActShake(first, 0.5f, 0f, 0f);
        f.Host.RunFrames(3);
        // Arrives 3 frames, 0.05 seconds, into the first shake. In the first row it ends at 0.05 +
        // 1 = 1.05. In the second it would end at 0.15, so the running shake's end at 1 stands.
        cam.ActShake(second, 0.5f, 0f, 0f);
        var moving = Frames(f, cam, 90);
        // Turns the index into frames since the first ActShake: the 3 run before recording, and 1
        // because indexes start at zero.
        var stop = moving.LastIndexOf(true) + 4;
        Assert.InRange(stop * Frame, end - 0.04f, end + 0.04f);
    }

    [Fact]
    public void Shakes_are_ignored_while_switched_off_and_frozen_while_the_game_clock_stands()
    {
        var (f, cam) = Camera(rotate: true);
        using var _ = f;
        cam.isEnableShake = false;
        cam.ActShake(1f, 0.5f, 3f, 0f);
        Assert.Null(cam.ActShakeRoutine);
        Assert.DoesNotContain(true, Frames(f, cam, 10));

        cam.isEnableShake = true;
        cam.ActShake(1f, 0.5f, 3f, 0f);
        f.Host.RunFrames(10);
        var turns = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            f.Host.Step(Frame);
            turns.Add(cam.camTr!.LocalEulerAngles.Z);
        }

        Assert.All(turns, t => Assert.InRange(t, 0f, 1f));
        // More than 5 different angles in 10 frames show that the turn keeps changing and is not
        // set once.
        Assert.True(turns.Distinct().Count() > 5);

        f.Host.Time.TimeScale = 0f;
        // At time scale 0 the host still steps frames, but neither the offset nor the shake's own
        // clock may move.
        var held = (cam.camTr!.LocalPosition, cam.passTime);
        f.Host.RunFrames(30);
        Assert.Equal(held, (cam.camTr.LocalPosition, cam.passTime));

        f.Host.Time.TimeScale = 1f;
        // The shake had used 20 of its 60 frames before the stop, so 60 more are enough to finish
        // it and bring position and angle back to zero.
        f.Host.RunFrames(60);
        Assert.Null(cam.ActShakeRoutine);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (cam.camTr.LocalPosition, cam.camTr.LocalEulerAngles));
    }

    [Fact]
    public void World_points_convert_to_screen_pixels_through_the_camera()
    {
        var (f, cam) = Camera();
        using var _ = f;
        cam.tr.Position = new Vector3(10f, 20f, 0f);
        // The rig's own position lands in the middle of the 720 x 1280 screen. One unit is 1280 /
        // 20 = 64 pixels, and screen Y grows downwards, so a point one unit right and up is at 360
        // + 64 and 640 - 64.
        Assert.Equal(new Vector2(360f, 640f), cam.GetWorldToScreenPoint(new Vector3(10f, 20f, 0f)));
        var p = cam.GetWorldToScreenPoint(new Vector3(11f, 21f, 0f));
        Assert.Equal(new Vector2(424f, 576f), p);
        Assert.Same(cam, CameraController.Instance);
        cam.GameObject.DestroyImmediate();
        Assert.Null(CameraController.Instance);
    }

    /// <summary>
    /// Entry i tells whether the camera was off its rest position after step i + 1. It looks at
    /// position alone, so a shake that merely turns the camera would not show.
    /// </summary>
    private static List<bool> Frames(TestGame f, CameraController cam, int n)
    {
        var moved = new List<bool>();
        for (var i = 0; i < n; i++)
        {
            f.Host.Step(Frame);
            moved.Add(cam.camTr!.LocalPosition != Vector3.Zero);
        }

        return moved;
    }
}
