/*
 * Drives an Animator through a small state graph and checks its states, triggers, keyed events,
 * frames and clock. Graph builds the controller, and Setup puts it on an object with a
 * SpriteRenderer and a Relay, which writes down the events it hears. The tests then set triggers
 * or floats, step the host by fixed ticks and read the state name, the sprite's name and the
 * Relay's list. Most timing follows from the clip lengths in Graph, so changing a length or an
 * event time there shifts the expected values below.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.World;

public sealed class AnimatorTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of ticks can be compared with Assert.Equal
    /// without a tolerance. Two ticks make one 0.25 s animation frame.
    /// </summary>
    private const float Tick = 0.125f;

    private sealed class Relay : Component, IAnimationEventReceiver
    {
        /// <summary>
        /// Events in the order they arrived. An int of 0 is left out of the text, so "Step" stands
        /// alone while an int of 2 gives "OnSkillSpecific(2)".
        /// </summary>
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Runs after the event has been recorded, so an event that makes the callback switch the
        /// object off is still found in Heard.
        /// </summary>
        public Action<AnimationEvent>? Then { get; set; }

        public void OnAnimationEvent(AnimationEvent animationEvent)
        {
            Heard.Add(animationEvent.IntParameter == 0 ? animationEvent.Name : $"{animationEvent.Name}({animationEvent.IntParameter})");
            Then?.Invoke(animationEvent);
        }
    }

    private static readonly Texture Tex = WorldFixture.Solid("frames", 8, 1);

    /// <summary>
    /// Cuts a one-pixel cell out of the shared strip, so i must stay within 0 to 7. The name
    /// carries the index, which lets a test tell from "f6" which clip and frame is showing.
    /// </summary>
    private static Sprite Frame(int i) => new($"f{i}", Tex, i, 0, 1, 1);

    /// <summary>Appear (0.5 s, then Idle), Idle and Move loops, Skill (1 s, then Idle) with keyed events.</summary>
    private static AnimatorController Graph()
    {
        var c = new AnimatorController("unit") { DefaultState = "Appear" };
        // Two frames of 0.25 s make 0.5 s, so OnAppearEnd sits exactly on the clip's end and must
        // still be raised before Idle takes over.
        c.AddState("Appear", AnimationClip.FromFrames("appear", [Frame(0), Frame(1)], 0.25f, loop: false)
            .AddEvent(0f, "OnAppearSpecific", 1).AddEvent(0.5f, "OnAppearEnd")).NextState = "Idle";
        c.AddState("Idle", AnimationClip.FromFrames("idle", [Frame(2), Frame(3)], 0.25f).AddEvent(0.25f, "Step"));
        // Move has no clip of its own: the two blend parameters pick between the motions added
        // below, and MovePerSpd scales its clock.
        var move = c.AddState("Move", null);
        move.SpeedParameter = "MovePerSpd";
        move.BlendParameters = ("Horizontal", "Vertical");
        move.AddMotion(new Vector2(1f, 0f), AnimationClip.FromFrames("right", [Frame(4), Frame(5)], 0.25f));
        move.AddMotion(new Vector2(-1f, 0f), AnimationClip.FromFrames("left", [Frame(6), Frame(7)], 0.25f));
        c.AddState("Skill", AnimationClip.FromFrames("skill", [Frame(0), Frame(1), Frame(2), Frame(3)], 0.25f, loop: false)
            .AddEvent(0.125f, "OnSkillStart").AddEvent(0.25f, "OnSkillSpecific", 1).AddEvent(0.5f, "OnSkillHit")
            .AddEvent(0.75f, "OnSkillSpecific", 2).AddEvent(1f, "OnSkillEnd")).NextState = "Idle";
        c.AddState("Cast", AnimationClip.FromFrames("cast", [Frame(1)], 0.25f));
        // A null source lets the transition start from whichever state is current, while Cast
        // below can only be entered from Idle.
        c.AddTransition(null, "Idle", "Idle").AddTransition(null, "Move", "Move").AddTransition(null, "Skill", "Skill");
        c.AddTransition("Idle", "Cast", "Cast");
        c.AddFloat("MovePerSpd", 1f);
        return c;
    }

    /// <summary>
    /// The caller owns the returned host and disposes it. Without a controller the graph is still
    /// registered, but the Animator is left empty.
    /// </summary>
    private static (EngineHost Host, Animator Anim, SpriteRenderer Sprite, Relay Relay) Setup(bool withController = true)
    {
        var host = new EngineHost();
        host.Resources.Register("02_Objects/Animations/unit/anim", Graph());
        var obj = new SceneObject(host, "unit");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var relay = obj.AddComponent<Relay>();
        var anim = obj.AddComponent<Animator>();
        if (withController)
        {
            // Assigned after the renderer and relay are in place. The default state is entered at
            // once: a test sees "Appear" and "f0" before any step.
            anim.Controller = host.Resources.Load<AnimatorController>("02_Objects/Animations/unit/anim");
        }

        return (host, anim, sprite, relay);
    }

    [Fact]
    public void Triggers_move_between_states_and_stay_set_until_a_transition_uses_them()
    {
        var (host, anim, sprite, relay) = Setup();
        using var _ = host;
        Assert.Equal("Appear", anim.CurrentStateName);
        Assert.Equal("f0", sprite.Sprite!.Name);

        // Four ticks are 0.5 s, the whole of Appear, so the animator has just reached Idle.
        host.RunFrames(4, Tick);
        Assert.Equal("Idle", anim.CurrentStateName);
        Assert.Equal(["OnAppearSpecific(1)", "OnAppearEnd"], relay.Heard);

        anim.SetTrigger("Move");
        host.Step(Tick);
        Assert.True(anim.IsInState("Move"));
        Assert.False(anim.IsTriggerSet("Move"));

        // "Cast" only leaves Idle: it waits, set, until the animator is back there.
        anim.SetTrigger("Cast");
        host.RunFrames(3, Tick);
        Assert.Equal("Move", anim.CurrentStateName);
        Assert.True(anim.IsTriggerSet("Cast"));
        anim.SetTrigger("Idle");
        // Two frames leave room for both moves: the Idle trigger leads out of Move, then the
        // waiting Cast trigger leads out of Idle.
        host.RunFrames(2, Tick);
        Assert.Equal("Cast", anim.CurrentStateName);

        anim.SetTrigger("Idle");
        anim.SetTrigger("Move");
        // With Idle taken back, Move is the only trigger left for the next step to use.
        anim.ResetTrigger("Idle");
        host.Step(Tick);
        Assert.Equal("Move", anim.CurrentStateName);
    }

    [Fact]
    public void Keyed_events_reach_relays_in_time_order_with_their_int_and_the_clip_moves_on()
    {
        var (host, anim, _, relay) = Setup();
        using var __ = host;
        host.RunFrames(4, Tick);
        // Drops the Appear events, so the list below holds only what Skill raises.
        relay.Heard.Clear();

        anim.SetTrigger("Skill");
        // Eight ticks are 1 s, the full four frames of Skill. The step that uses the trigger also
        // advances the new state, so no extra frame is needed, and the event at 1 s is heard
        // although the state changes in that same step.
        host.RunFrames(8, Tick);
        Assert.Equal(["OnSkillStart", "OnSkillSpecific(1)", "OnSkillHit", "OnSkillSpecific(2)", "OnSkillEnd"], relay.Heard);
        Assert.Equal("Idle", anim.CurrentStateName);

        // A looping clip raises its event on every pass.
        relay.Heard.Clear();
        // Idle lasts 0.5 s and has its event at 0.25 s, so 1 s from its start gives two passes and
        // two events.
        host.RunFrames(8, Tick);
        Assert.Equal(["Step", "Step"], relay.Heard);
    }

    [Fact]
    public void A_receiver_that_switches_the_object_off_stops_the_rest_and_switch_on_restarts_the_default()
    {
        var (host, anim, sprite, relay) = Setup();
        using var _ = host;
        host.RunFrames(4, Tick);
        relay.Heard.Clear();
        relay.Then = e =>
        {
            if (e.Name == "OnSkillStart")
            {
                anim.GameObject.SetActive(false);
            }
        };

        anim.SetTrigger("Skill");
        // One step of 0.25 s spans both OnSkillStart at 0.125 s and OnSkillSpecific at 0.25 s. The
        // receiver switches the object off at the first, so the second must be dropped even though
        // it was due in the same step.
        host.Step(1f / 4f);
        host.Step(1f / 4f);
        Assert.Equal(["OnSkillStart"], relay.Heard);

        relay.Then = null;
        relay.Heard.Clear();
        // Switching on resets state, time and sprite immediately, but the event keyed at 0 s is
        // only heard with the next step.
        anim.GameObject.SetActive(true);
        Assert.Equal("Appear", anim.CurrentStateName);
        Assert.Equal(0f, anim.StateTime);
        Assert.Equal("f0", sprite.Sprite!.Name);
        host.Step(Tick);
        Assert.Equal(["OnAppearSpecific(1)"], relay.Heard);
    }

    [Fact]
    public void Speed_zero_and_time_scale_zero_freeze_and_float_parameters_scale_and_steer()
    {
        var (host, anim, sprite, _) = Setup();
        using var __ = host;
        host.RunFrames(4, Tick);
        anim.SetTrigger("Move");
        // The direction (-0.9, 0.1) matches no motion exactly; the left one at (-1, 0) is nearest,
        // hence f6.
        anim.SetFloat("Horizontal", -0.9f);
        anim.SetFloat("Vertical", 0.1f);
        host.Step(Tick);
        Assert.Equal("f6", sprite.Sprite!.Name);
        Assert.Equal(Tick, anim.StateTime);

        anim.SetFloat("MovePerSpd", 2f);
        host.Step(Tick);
        // One tick at speed 1 and one at speed 2 give 0.125 + 0.25 = 0.375 s, which lies in the
        // second 0.25 s frame, f7.
        Assert.Equal(3 * Tick, anim.StateTime);
        Assert.Equal("f7", sprite.Sprite!.Name);

        // Turning keeps the place in the cycle.
        anim.SetFloat("Horizontal", 1f);
        host.Step(Tick);
        // Time is now 0.625 s, or 0.125 s into the second 0.5 s cycle, so the right motion shows
        // its first frame. Had turning restarted the clock, this step would have reached 0.25 s
        // and shown f5.
        Assert.Equal("f4", sprite.Sprite!.Name);
        Assert.Equal(2f, anim.GetFloat("MovePerSpd"));

        var saved = anim.Speed;
        anim.Speed = 0f;
        var t = anim.StateTime;
        host.RunFrames(5, Tick);
        Assert.Equal(t, anim.StateTime);
        anim.Speed = saved;

        host.Time.TimeScale = 0f;
        // A trigger set while time stands still is kept but not acted on; the first step after the
        // scale returns to 1 uses it.
        anim.SetTrigger("Idle");
        host.RunFrames(5, Tick);
        Assert.Equal(t, anim.StateTime);
        Assert.Equal("Move", anim.CurrentStateName);
        host.Time.TimeScale = 1f;
        host.Step(Tick);
        Assert.Equal("Idle", anim.CurrentStateName);
    }

    [Fact]
    public void Without_a_controller_every_call_does_nothing()
    {
        var (host, anim, sprite, relay) = Setup(withController: false);
        using var _ = host;
        // Compared by reference at the end, so the test would notice the sprite being replaced
        // even by an equal frame.
        var still = Frame(5);
        sprite.Sprite = still;
        anim.SetTrigger("Move");
        anim.ResetTrigger("Move");
        anim.SetFloat("Horizontal", 1f);
        anim.Play("Idle");
        anim.Speed = 0f;
        anim.Speed = 1f;
        host.RunFrames(5, Tick);

        Assert.Null(anim.CurrentStateName);
        // The value set above was not stored, so reading it back gives 0.
        Assert.Equal(0f, anim.GetFloat("Horizontal"));
        Assert.False(anim.IsTriggerSet("Move"));
        Assert.Same(still, sprite.Sprite);
        Assert.Empty(relay.Heard);
        // Loading a path that was not registered gives null instead of throwing.
        Assert.Null(host.Resources.Load<AnimatorController>("02_Objects/Animations/none/anim"));
    }

    [Fact]
    public void A_skeletal_model_takes_the_animators_frames_as_a_sorted_mesh()
    {
        using var host = new EngineHost();
        // Needed for the render below, since sprites and meshes are drawn through a camera.
        WorldFixture.Camera(host, Vector2.Zero, 6.4f);
        var obj = new SceneObject(host, "boss");
        var model = obj.AddComponent<SkeletalModel>();
        var relay = obj.AddComponent<Relay>();
        var anim = obj.AddComponent<Animator>();
        anim.Controller = Graph();
        model.Renderer.SortingOrder = 11000;
        host.RunFrames(4, Tick);

        var list = WorldFixture.Render(host);
        Assert.Equal(1, list.Count);
        Assert.Equal(DrawKind.Mesh, list[0].Kind);
        Assert.Same(Tex, list[0].Texture);
        // Two triangles, enough for one rectangular frame.
        Assert.Equal(6, list[0].Mesh!.Indices.Count);
        Assert.Equal(["OnAppearSpecific(1)", "OnAppearEnd"], relay.Heard);
        // Playing frames must not overwrite the sorting order set on the model's renderer
        // beforehand.
        Assert.Equal(11000, model.Renderer.SortingOrder);
    }
}
