/*
 * Pins down what the engine does when objects, components, sequences and subsystems change in the
 * middle of a frame or of another change. Small private components record the hooks they hear, or
 * run a given action inside one hook, so a test can destroy, remove or switch off something at an
 * exact moment. Each test makes its own EngineHost first, since scene objects attach to the
 * current host, then drives frames with Step or RunFrames and compares the recorded order.
 * Expected lists are exact, so an extra, missing or swapped hook fails the test.
 */
using System.Collections;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Scene;

public sealed class LifecycleEdgeTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Runs inside OnUpdate after the update is recorded, which lets a test change the scene in
        /// the middle of the frame's updates.
        /// </summary>
        public Action<Recorder>? OnEachFrame { get; set; }

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("on");

        protected override void OnStarted() => Calls.Add("start");

        protected override void OnUpdate()
        {
            Calls.Add("update");
            OnEachFrame?.Invoke(this);
        }

        protected override void OnDisabled() => Calls.Add("off");

        protected override void OnDestroyed() => Calls.Add("destroyed");

        public IEnumerator DestroyOwnerAfterOneFrame(List<string> log)
        {
            log.Add("before");
            yield return null;
            // The owner goes while its own sequence is running. The code after this call still
            // runs up to the next yield, and nothing resumes it from there.
            GameObject.DestroyImmediate();
            log.Add("after destroy");
            yield return null;
            log.Add("never");
        }
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_waits_for_it_to_switch_on()
    {
        using var host = new EngineHost();
        var parent = new SceneObject("p");
        // The parent is off before the child joins it, so the component is added to an object that
        // is itself switched on but inactive through its parent.
        parent.SetActive(false);
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        var r = child.AddComponent<Recorder>();

        host.RunFrames(2);
        Assert.Empty(r.Calls);

        // Switching on gives created and on at once, without a frame; start and the first update
        // wait for the next step.
        parent.SetActive(true);
        Assert.Equal(["created", "on"], r.Calls);
        host.Step();
        Assert.Equal(["created", "on", "start", "update"], r.Calls);
    }

    [Fact]
    public void A_disabled_component_is_created_with_its_object_and_switched_on_only_when_enabled()
    {
        using var host = new EngineHost();
        var o = new SceneObject("o");
        o.SetActive(false);
        // Enabled is cleared before the component is attached, so the two conditions can be told
        // apart: created needs an active object, while on, start and update also need the
        // component enabled.
        var r = o.AddComponent(new Recorder { Enabled = false });

        o.SetActive(true);
        Assert.Equal(["created"], r.Calls);
        host.Step();
        Assert.Equal(["created"], r.Calls);

        r.Enabled = true;
        host.Step();
        Assert.Equal(["created", "on", "start", "update"], r.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_a_later_updater_during_an_update(bool immediate)
    {
        using var host = new EngineHost();
        // The killer is added first and updates first, so the other component's turn is still to
        // come when it is destroyed.
        var killer = new SceneObject("killer").AddComponent<Recorder>();
        var later = new SceneObject("later").AddComponent<Recorder>();
        host.Step();
        later.Calls.Clear();
        killer.OnEachFrame = _ =>
        {
            if (immediate)
            {
                later.GameObject.DestroyImmediate();
            }
            else
            {
                later.GameObject.Destroy();
            }
        };

        host.Step();

        // Deferred: it still has this frame; immediate: it never hears another update.
        Assert.Equal(immediate ? ["off", "destroyed"] : ["update", "off", "destroyed"], later.Calls);
        Assert.True(later.GameObject.IsDestroyed);
        // The hook runs again in this step on an object that is already destroyed; afterwards the
        // killer must be the one updater left.
        host.Step();
        Assert.Equal(1, host.Lifecycle.UpdaterCount);
    }

    [Fact]
    public void A_sequence_that_destroys_its_own_owner_ends_there()
    {
        using var host = new EngineHost();
        var r = new SceneObject("o").AddComponent<Recorder>();
        var log = new List<string>();
        var c = r.StartCoroutine(r.DestroyOwnerAfterOneFrame(log));

        host.RunFrames(3);

        // Three frames are enough to reach the last log call if the sequence were resumed after
        // its owner had gone, so the missing entry shows that it was not.
        Assert.Equal(["before", "after destroy"], log);
        Assert.False(c.IsRunning);
        Assert.Equal(0, host.RunningSequences);
        Assert.Equal(["off", "destroyed"], r.Calls.TakeLast(2));
    }

    [Fact]
    public void Switching_off_an_object_from_its_own_update_stops_its_updates_that_frame()
    {
        using var host = new EngineHost();
        var a = new SceneObject("a").AddComponent<Recorder>();
        // Both components sit on the same object and a comes first. By the time a's update
        // switches the object off, b has started but not updated, so b goes from start straight to
        // off.
        var b = a.GameObject.AddComponent<Recorder>();
        a.OnEachFrame = x => x.GameObject.SetActive(false);
        host.Step();

        Assert.Equal(["created", "on", "start", "update", "off"], a.Calls);
        Assert.Equal(["created", "on", "start", "off"], b.Calls);
    }

    [Fact]
    public void Scene_load_creates_every_object_before_any_starts()
    {
        using var host = new EngineHost();
        var order = new List<string>();
        host.Scenes.Register("S", _ =>
        {
            for (var i = 0; i < 3; i++)
            {
                var name = "o" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // The three components write to one shared list; separate lists could not show
                // that o2 was created before o0 started.
                new SceneObject(name).AddComponent(new Hooks(order, name));
            }
        });

        host.Scenes.Load("S");
        host.Step();

        Assert.Equal(["created o0", "created o1", "created o2", "start o0", "start o1", "start o2"], order);
    }

    [Fact]
    public void A_throwing_next_frame_call_is_logged_and_the_others_still_run_once()
    {
        // With rethrowing off, an exception from a callback goes to the log instead of coming out
        // of RunFrames, so the test can look at what happened afterwards.
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var ran = 0;
        host.CallNextFrame(() => throw new InvalidOperationException("bad call"));
        host.CallNextFrame(() => ran++);

        host.RunFrames(3);

        // Three frames pass but the count stays at 1: a next-frame call is used up by one run,
        // even when the call before it threw.
        Assert.Equal(1, ran);
        Assert.True(host.Log.Contains(LogLevel.Error, "bad call"));
    }

    [Fact]
    public void A_throwing_wait_condition_ends_its_sequence_and_the_frame_goes_on()
    {
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var r = new SceneObject("o").AddComponent<Recorder>();
        var c = r.StartCoroutine(WaitOnBadCondition());
        host.RunFrames(3);

        Assert.False(c.IsRunning);
        Assert.True(host.Log.Contains(LogLevel.Error, "bad condition"));
        // One update for each of the three frames shows that the failing condition cut none of
        // them short.
        Assert.Equal(3, r.Calls.Count(x => x == "update"));

        static IEnumerator WaitOnBadCondition()
        {
            // The exception comes from the condition when the engine evaluates it, not from the
            // body of this iterator, so it tests a different path from a throwing sequence.
            yield return new WaitUntil(() => throw new InvalidOperationException("bad condition"));
        }
    }

    private sealed class Hooks(List<string> order, string name) : Component
    {
        protected override void OnCreated() => order.Add("created " + name);

        protected override void OnStarted() => order.Add("start " + name);
    }

    [Fact]
    public void A_sequence_started_while_a_component_is_being_removed_does_not_outlive_it()
    {
        using var host = new EngineHost();
        var o = new SceneObject("o");
        var farewell = o.AddComponent<Farewell>();
        host.Step();

        // Removal switches the component off first, and that hook starts a new sequence. Stopping
        // the component's sequences only before the hook would leave this one running.
        o.RemoveComponent(farewell);
        host.RunFrames(3);

        // Proves that the sequence was really started; without this the checks below could pass
        // with nothing tested.
        Assert.NotNull(farewell.Waving);
        Assert.False(farewell.Waving!.IsRunning);
        Assert.Equal(0, farewell.Ticks);
        Assert.Equal(0, host.RunningSequences);
    }

    private sealed class Farewell : Component
    {
        public Coroutine? Waving { get; private set; }

        public int Ticks { get; private set; }

        /// <summary>
        /// Starts a sequence on a component that is on its way out, the moment at which it could be
        /// left without an owner.
        /// </summary>
        protected override void OnDisabled() => Waving = StartCoroutine(Wave());

        private IEnumerator Wave()
        {
            while (true)
            {
                yield return null;
                // Comes after the yield, so a count of zero means that the sequence was never
                // resumed.
                Ticks++;
            }
        }
    }

    /// <summary>
    /// The numbers are those that CountingSystem hands to OnPhase: 0 at the start of a frame, 1 at
    /// a fixed step and 2 late in the frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_subsystem_added_by_another_one_mid_frame_joins_without_breaking_the_frame(int phase)
    {
        using var host = new EngineHost();
        var late = new CountingSystem();
        host.AddSystem(new CountingSystem
        {
            // A touch handler, a trigger or a list row making the first object of a new kind does this.
            OnPhase = p =>
            {
                // Waits for frame 2 so that the system joins while frames are already running. The
                // flag is set before the call, so a phase that comes round again in the same frame
                // does not add the system twice.
                if (p == phase && host.Time.FrameCount == 2 && !late.Added)
                {
                    late.Added = true;
                    host.AddSystem(late);
                }
            },
        });

        host.RunFrames(4);

        Assert.True(late.Added);
        // Added during frame 2 of 4, the system must hear the starts of frames 3 and 4. A third
        // start is allowed, for the case where it still hears that of frame 2.
        Assert.InRange(late.FrameStarts, 2, 3);
    }

    private sealed class CountingSystem : IEngineSystem
    {
        public Action<int>? OnPhase { get; init; }

        public bool Added { get; set; }

        public int FrameStarts { get; private set; }

        public int RenderOrder => 0;

        public void OnFrameStart()
        {
            FrameStarts++;
            OnPhase?.Invoke(0);
        }

        public void OnFixedStep(float step) => OnPhase?.Invoke(1);

        public void OnFrameLate() => OnPhase?.Invoke(2);

        public void Render(RenderList list)
        {
        }
    }

    [Fact]
    public void A_component_starts_before_the_subsystems_of_its_first_frame_see_it()
    {
        // Touches and triggers are routed by subsystems at the start of a frame: they must find it started.
        using var host = new EngineHost();
        var order = new List<string>();
        Hooks? made = null;
        // The variable is null during the first step, so the special entry is written only at a
        // frame start that comes after the component was made.
        host.AddSystem(new CountingSystem { OnPhase = p => order.Add(p == 0 && made is not null ? "system sees it" : "system") });
        host.Step();
        made = new SceneObject("late").AddComponent(new Hooks(order, "late"));
        // Drops the entries of the first step and the component's created call, leaving only what
        // the next frame adds.
        order.Clear();

        host.Step();

        // The filter removes the plain entries from other phases, so the list compares just the
        // start with the subsystem's first sight of the component.
        Assert.Equal(["start late", "system sees it"], order.Where(x => x != "system"));
    }

    [Fact]
    public void A_child_that_destroys_a_sibling_while_its_parent_is_destroyed_leaves_nothing_behind()
    {
        using var host = new EngineHost();
        var parent = new SceneObject("parent");
        var children = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var child = new SceneObject("child" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            child.Transform.SetParent(parent.Transform);
            children.Add(child);
        }

        // The last child's farewell takes the first one with it (a linked effect, say).
        children[2].AddComponent(new OnDestroyedCall(() => children[0].DestroyImmediate()));

        // The first child can be reached twice, by the parent's own destruction and by the last
        // child's hook. Whichever comes first, all three must end destroyed and the parent must
        // leave the roots.
        parent.DestroyImmediate();

        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.DoesNotContain(parent, host.Scenes.Roots);
    }

    private sealed class OnDestroyedCall(Action call) : Component
    {
        protected override void OnDestroyed() => call();
    }

    [Fact]
    public void A_child_that_destroys_itself_while_switching_off_does_not_leave_its_next_sibling_on()
    {
        using var host = new EngineHost();
        var parent = new SceneObject("parent");
        var first = new SceneObject("first");
        first.Transform.SetParent(parent.Transform);
        var second = new SceneObject("second");
        second.Transform.SetParent(parent.Transform);
        // The first child leaves its parent while the switch-off is passing over the children. A
        // walk by index over the live list would then skip the second: it moves from place 1 to
        // place 0 while the walk goes on to place 1.
        first.AddComponent(new OnDisabledCall(() => first.DestroyImmediate()));
        var r = second.AddComponent<Recorder>();

        parent.SetActive(false);

        Assert.True(first.IsDestroyed);
        Assert.False(second.ActiveInHierarchy);
        Assert.Equal("off", r.Calls[^1]);
        // Switching back on shows that the second child's state is still in step with its parent's
        // after the list changed during the walk.
        parent.SetActive(true);
        Assert.True(second.ActiveInHierarchy);
        Assert.Equal("on", r.Calls[^1]);
    }

    private sealed class OnDisabledCall(Action call) : Component
    {
        protected override void OnDisabled() => call();
    }

    [Fact]
    public void A_component_that_removes_itself_while_switching_off_does_not_leave_the_next_one_on()
    {
        using var host = new EngineHost();
        var o = new SceneObject("o");
        OnDisabledCall? self = null;
        // The variable is declared before this line because the lambda captures it. The lambda
        // runs only at switch-off, when the assignment has been made.
        self = o.AddComponent(new OnDisabledCall(() => o.RemoveComponent(self!)));
        var r = o.AddComponent<Recorder>();

        o.SetActive(false);

        // The same hazard as with children, within one object's component list: the recorder comes
        // next after the component that removes itself and must still hear off.
        Assert.True(self.IsDestroyed);
        Assert.Equal("off", r.Calls[^1]);
        Assert.False(r.IsActiveAndEnabled);
    }

    [Fact]
    public void A_component_cannot_be_added_to_a_second_object()
    {
        using var host = new EngineHost();
        var r = new SceneObject("a").AddComponent<Recorder>();

        var ex = Assert.Throws<InvalidOperationException>(() => new SceneObject("b").AddComponent(r));

        // The message has to name the object that already owns the component, which is what a
        // caller needs to find the first add.
        Assert.Contains("'a'", ex.Message, StringComparison.Ordinal);
        Assert.Equal("a", r.GameObject.Name);
        // The second object was made before the add was refused, so it exists as a root, but the
        // refused component must not be left in its list.
        Assert.Empty(host.Scenes.FindRoot("b")!.Components);
    }
}
