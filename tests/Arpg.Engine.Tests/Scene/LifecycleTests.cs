/*
 * Covers the normal life of a component: created and on when it is added to an active object,
 * start and updates with the frames, off and destroyed at the end. The Recorder writes each hook
 * to a list that the tests compare in order, and the Probe runs an action at the moment of
 * creation. Parent switching, template instances and scene changes are then checked for how they
 * bring about or hold back the same hooks.
 */
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Scene;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("on");

        protected override void OnStarted() => Calls.Add("start");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisabled() => Calls.Add("off");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    private sealed class Probe(Action onCreated) : Component
    {
        protected override void OnCreated() => onCreated();
    }

    [Fact]
    public void Creation_runs_created_on_started_then_frames_in_order()
    {
        using var host = new EngineHost();
        var r = new SceneObject("a").AddComponent<Recorder>();
        Assert.Equal(["created", "on"], r.Calls);

        // Start belongs to the first frame and not to the add, and comes once: the second frame
        // brings only update and late.
        host.RunFrames(2);
        Assert.Equal(["created", "on", "start", "update", "late", "update", "late"], r.Calls);

        r.GameObject.DestroyImmediate();
        Assert.Equal(["off", "destroyed"], r.Calls.TakeLast(2));
    }

    [Fact]
    public void Switching_a_parent_off_reaches_every_child_and_back_on()
    {
        using var host = new EngineHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        var grandChild = new SceneObject("g");
        grandChild.Transform.SetParent(child.Transform);
        var rc = child.AddComponent<Recorder>();
        var rg = grandChild.AddComponent<Recorder>();

        parent.SetActive(false);
        Assert.False(grandChild.ActiveInHierarchy);
        // The grandchild's own switch stays on; only the combined state falls with the parent,
        // which is why switching the parent on again is enough to bring it back.
        Assert.True(grandChild.ActiveSelf);
        Assert.Equal("off", rc.Calls[^1]);
        Assert.Equal("off", rg.Calls[^1]);

        parent.SetActive(true);
        Assert.Equal("on", rg.Calls[^1]);
        Assert.True(grandChild.ActiveInHierarchy);
    }

    [Fact]
    public void Template_components_all_exist_before_any_hears_created()
    {
        using var host = new EngineHost();
        string? seen = null;
        var template = new Template("T", o =>
        {
            // The probe is added before the recorder it looks for. It finds it only if created is
            // held back until the whole builder has run; otherwise the result is missing.
            o.AddComponent(new Probe(() => seen = o.GetComponent<Recorder>() is null ? "missing" : "present"));
            o.AddComponent<Recorder>();
        });

        var a = host.Instantiate(template);
        var b = host.Instantiate(template);

        Assert.Equal("present", seen);
        // Two instances of one template must not share components, so the builder has to run anew
        // for each.
        Assert.NotSame(a.GetComponent<Recorder>(), b.GetComponent<Recorder>());
        Assert.Equal("T", b.Name);
    }

    [Fact]
    public void Scene_load_keeps_persistent_objects_and_destroys_the_rest()
    {
        using var host = new EngineHost();
        host.Scenes.Register("One", _ => new SceneObject("fromOne").AddComponent<Recorder>());
        host.Scenes.Register("Two", _ => new SceneObject("fromTwo"));
        host.Scenes.Load("One");
        host.Step();
        var keeper = new SceneObject("keeper");
        keeper.MarkPersistent();
        // Fetched before the next scene is loaded, because the test needs the reference after the
        // object has left the scene.
        var doomed = host.Scenes.FindFirst<Recorder>()!;

        host.Scenes.Load("Two");
        host.Step();

        Assert.Equal("Two", host.Scenes.ActiveScene);
        Assert.True(doomed.IsDestroyed);
        Assert.Equal(["off", "destroyed"], doomed.Calls.TakeLast(2));
        // The kept root stays ahead of the objects that the new scene makes, so the order is part
        // of the check.
        Assert.Equal(["keeper", "fromTwo"], host.Scenes.Roots.Select(r => r.Name));
    }
}
