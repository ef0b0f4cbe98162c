/*
 * Feeds keys and touches frame by frame into the village scene and checks how far and which way
 * the character walks. Input goes into the host's `NextInput` before a step and counts for that
 * step, so holding a key or a finger means giving it again every frame, and frames run without it
 * mean letting go.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The character steered by the keys and by a drag on the field, as in a battle.</summary>
public sealed class VillageStickTests
{
    /// <summary>
    /// Sets the keys again before each step, since they do not carry over; any frame run after this
    /// returns has them released.
    /// </summary>
    private static void Hold(VillageWorldBed v, GameKey keys, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            v.Host.NextInput.KeysHeld = keys;
            v.Host.Step(HostTesting.Frame);
        }
    }

    [Theory]
    [InlineData(GameKey.Up, 0f, 1f)]
    [InlineData(GameKey.W, 0f, 1f)]
    [InlineData(GameKey.Left, -1f, 0f)]
    [InlineData(GameKey.D, 1f, 0f)]
    public void The_arrow_and_letter_keys_walk_the_character_their_way_and_letting_go_stops_it(GameKey key, float x, float y)
    {
        using var v = new VillageWorldBed();
        var from = v.Qix.tr.Position;

        Hold(v, key, 15);
        var moved = v.Qix.tr.Position - from;
        Assert.True(moved.Length() > 1f, $"moved only {moved}");
        // A dot product above 0.95 allows about 18 degrees off the wanted direction.
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), new Vector3(x, y, 0f)) > 0.95f, $"moved {moved}");
        Assert.Equal(AnimState.Move, v.Qix.unitModel.animState);

        // The first ten frames let the character come to rest; the next ten show that it no longer
        // drifts.
        v.Host.RunFrames(10);
        var stopped = v.Qix.tr.Position;
        v.Host.RunFrames(10);
        Assert.Equal(stopped, v.Qix.tr.Position);
        Assert.Equal(AnimState.Idle, v.Qix.unitModel.animState);
    }

    [Fact]
    public void The_keys_steer_nothing_while_a_screen_covers_the_village_or_the_character_fights_a_test()
    {
        using var v = new VillageWorldBed();
        var from = v.Qix.tr.Position;
        v.Game.Layers.PushLayer(UIName.SettingLayer, false);
        Hold(v, GameKey.Up, 20);
        Assert.Equal(from, v.Qix.tr.Position);
        v.Game.Layers.PopLayer(false);

        // From here the village is in the damage test's play step. Only the stick is asked, so
        // this says nothing of where the character stands.
        v.Controller.StepController(MainStep.DmgMeterPlay);
        var stick = v.Host.Scenes.FindRoot("Labels")!.GetComponentInChildren<VillageStick>()!;
        Hold(v, GameKey.Left, 20);
        Assert.False(stick.Stick.IsMove);
    }

    [Fact]
    public void A_drag_on_the_field_shows_the_stick_and_walks_the_character_toward_it()
    {
        using var v = new VillageWorldBed();
        var from = v.Qix.tr.Position;
        var stick = v.Host.Scenes.FindRoot("Labels")!.GetComponentInChildren<VillageStick>()!;
        Vector2 press = new(360f, 1000f);

        v.Host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, press, Vector2.Zero));
        v.Host.Step(HostTesting.Frame);
        // The finger moves for 20 frames, up to 60 pixels right and 80 up (100 in all), then rests
        // there for 10 more. The character must keep walking toward it, so both X and Y grow in
        // the world, where up is positive.
        for (var i = 1; i <= 30; i++)
        {
            // Up and to the right on screen: y down in pixels.
            var at = press + new Vector2(3f * Math.Min(i, 20), -4f * Math.Min(i, 20));
            v.Host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, at, new Vector2(3f, -4f)));
            v.Host.Step(HostTesting.Frame);
        }

        Assert.True(stick.Stick.IsVisible);
        Assert.True(stick.ring!.GameObject.ActiveSelf);
        var moved = v.Qix.tr.Position - from;
        Assert.True(moved.X > 0.5f && moved.Y > 0.5f, $"moved {moved}");

        // The touch ends under the same id 0 it began with; three frames later the ring is hidden
        // and the character idle.
        v.Host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Ended, press, Vector2.Zero));
        v.Host.RunFrames(3);
        Assert.False(stick.ring.GameObject.ActiveSelf);
        Assert.Equal(AnimState.Idle, v.Qix.unitModel.animState);
    }
}
