/*
 * Tests the stack of screen layers that LayerController keeps, through a small concrete subclass.
 * NewLayers registers templates for three screens and adds a TestLayers component, and the tests
 * then push, pop and query by screen id. TestLayers counts calls to its pop and escape handlers,
 * which shows the route by which a layer left the stack. Screen.Missing has no template and stands
 * for an id that cannot be pushed.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class LayerControllerTests
{
    public enum Screen
    {
        A,
        B,
        C,
        Missing,
    }

    /// <summary>
    /// Supplies the members the base class asks for and counts the handler calls. The folder name
    /// must match the paths registered in NewLayers, or no screen can be created.
    /// </summary>
    private sealed class TestLayers : LayerController<Screen>
    {
        public int Pops { get; private set; }

        public int Escapes { get; private set; }

        /// <summary>
        /// The flag is ignored: pushing here has the same effect whether it is true or false.
        /// </summary>
        public override SceneObject? PushLayer(Screen id, bool isBeforeDiable) => Push(id);

        protected override string Folder() => "Screens";

        protected override Vector2 StandardSize() => new(720f, 1280f);

        protected override void Escape() => Escapes++;

        /// <summary>
        /// The pop-until forms remove layers through this handler, so it has to pop as well as
        /// count. Without the Pop call the stack would not shrink.
        /// </summary>
        protected override void HandlePop()
        {
            Pops++;
            Pop(true);
        }

        /// <summary>
        /// Orders follow the sibling position in steps of 100, so the third layer pushed, at index
        /// 2, gets 200.
        /// </summary>
        protected override int DrawingOrderOf(SceneObject layer) => layer.Transform.SiblingIndex * 100;
    }

    private static TestLayers NewLayers(EngineHost host)
    {
        foreach (var s in new[] { Screen.A, Screen.B, Screen.C })
        {
            host.Resources.Register($"Screens/{s}", new Template(s.ToString(), _ => { }));
        }

        return new SceneObject(host, "layers").AddComponent<TestLayers>();
    }

    /// <summary>
    /// With the stack A, B, A the id A occurs twice, and both GetLayer and GetLayerOrder answer for
    /// the upper one: index 2 gives 200. An id that is not on the stack gives -1.
    /// </summary>
    [Fact]
    public void Pushing_the_top_id_again_returns_it_and_a_copy_needs_a_screen_between()
    {
        using var host = TestGame.Create().Build().Host;
        var layers = NewLayers(host);
        var a = layers.PushLayer(Screen.A, false);
        Assert.Same(a, layers.PushLayer(Screen.A, false));
        Assert.Equal(1, layers.GetLayerListCnt());

        layers.PushLayer(Screen.B, false);
        var a2 = layers.PushLayer(Screen.A, false);

        Assert.NotSame(a, a2);
        Assert.Same(a2, layers.GetLayer(Screen.A));
        Assert.Equal(200, layers.GetLayerOrder(Screen.A));
        Assert.Equal(-1, layers.GetLayerOrder(Screen.C));
    }

    /// <summary>
    /// The first form stops when the id is on top, and an absent id never is, so all three layers
    /// go. The second form removes the named layer too, and as A is at the bottom that also takes
    /// three pops.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    public void Both_pop_until_forms_empty_the_stack_when_the_id_is_absent_or_at_the_bottom(bool untilForm, int expectedPops)
    {
        using var host = TestGame.Create().Build().Host;
        var layers = NewLayers(host);
        layers.PushLayer(Screen.A, false);
        layers.PushLayer(Screen.B, false);
        layers.PushLayer(Screen.C, false);

        if (untilForm)
        {
            layers.PopLayerUntilUIName(Screen.Missing);
        }
        else
        {
            layers.PopLayerWithUIName(Screen.A);
        }

        Assert.Equal(0, layers.GetLayerListCnt());
        Assert.Equal(expectedPops, layers.Pops);
    }

    [Fact]
    public void Pop_until_leaves_the_id_on_top_and_pop_all_destroys_without_the_handler()
    {
        using var host = TestGame.Create().Build().Host;
        var layers = NewLayers(host);
        layers.PushLayer(Screen.A, false);
        layers.PushLayer(Screen.B, false);
        var c = layers.PushLayer(Screen.C, false)!;
        layers.PopLayerUntilUIName(Screen.B);
        Assert.Equal(Screen.B, layers.TopID);
        Assert.True(c.IsDestroyed);

        var pops = layers.Pops;
        // The layer objects are collected first because the next call takes them off the stack.
        // PopLayer(true) must destroy them while the handler's count stays as it was.
        var objects = layers.Stack.Select(n => n.Layer).ToArray();
        layers.PopLayer(true);

        Assert.Equal(pops, layers.Pops);
        Assert.All(objects, o => Assert.True(o.IsDestroyed));
    }

    [Fact]
    public void A_missing_template_leaves_the_stack_unchanged_and_is_logged()
    {
        using var host = TestGame.Create().Build().Host;
        var layers = NewLayers(host);
        layers.PushLayer(Screen.A, false);

        // A failed push returns null and must not leave an entry behind, so the count stays at the
        // one layer pushed before.
        Assert.Null(layers.PushLayer(Screen.Missing, false));
        Assert.Equal(1, layers.GetLayerListCnt());
        Assert.True(host.Log.Contains(LogLevel.Error, "Missing"));
    }

    [Fact]
    public void The_back_key_calls_escape_once_per_press()
    {
        using var host = TestGame.Create().Build().Host;
        var layers = NewLayers(host);
        // The key is set once and three frames are run. A count of 1 shows that the press is used
        // up by one frame and does not carry over into the next.
        host.NextInput.BackKeyDown = true;
        host.RunFrames(3);

        Assert.Equal(1, layers.Escapes);
    }

    [Fact]
    public void The_development_print_lists_the_stack_from_the_top()
    {
        using var host = TestGame.Create().Build().Host;
        var layers = NewLayers(host);
        layers.PushLayer(Screen.A, false);
        layers.PushLayer(Screen.B, false);

        // Without the development flag nothing is written. With it, the entry names the action and
        // the id, then lists the stack from the top, so A pushed before B reads "B > A".
        layers.PrintLayerList("Push", Screen.B, isDev: false);
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.StartsWith("LayerController", StringComparison.Ordinal));
        layers.PrintLayerList("Push", Screen.B, isDev: true);

        Assert.Contains(host.Log.Entries, e => e.Message == "LayerController >> PrintLayerList() >> Push B\n > B > A");
    }
}
