/*
 * Exercises the manager that keeps the UI screens on a stack: its single instance, permanent
 * screens, draw order, hiding, open and close events, logging and the scene curtain. The stack
 * tests build a fixture with screen templates, push and pop through f.Layers, and read f.Stack,
 * which lists screens from bottom to top. Where a test needs other screen settings, it passes
 * Screens a callback that edits each UILayer before the push relies on it.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class MN_LayerTests
{
    [Fact]
    public void The_manager_is_one_persistent_object_with_the_run_settings_and_none_after_quit()
    {
        using var host = TestGame.Create().Build().Host;
        // A value other than 60 is planted first, so the 60 seen below must come from reading
        // Instance.
        host.Run.TargetFrameRate = 30;
        var layers = MN_Layer.Instance!;
        Assert.Equal(60, host.Run.TargetFrameRate);
        // Planting 30 again shows that a second read of Instance does not apply the settings anew;
        // the tuple below still expects 30.
        host.Run.TargetFrameRate = 30;

        Assert.Same(layers, MN_Layer.Instance);
        Assert.Equal("[ MN_Layer ]", layers.GameObject.Name);
        Assert.True(layers.GameObject.IsPersistent);
        Assert.Same(layers.Transform, layers.tr);
        Assert.Equal((30, true, true, false), (host.Run.TargetFrameRate, host.Run.RunInBackground, host.Run.NeverSleep, host.Run.MultiTouchEnabled));
        Assert.NotNull(layers.timerSequence);

        host.Quit();
        Assert.Null(MN_Layer.Instance);
    }

    [Fact]
    public void Set_up_makes_each_permanent_screen_once_beside_the_stack()
    {
        using var f = TestGame.Create().Screens().Build();
        var loading = f.Layers.loadingLayer;
        var toast = f.Layers.toastLayer;
        var curtain = f.Layers.changeSceneLayer;

        // The three references are taken before this call, so finding the same ones afterwards
        // shows that a repeated InitData makes no second copies.
        f.Layers.InitData();

        Assert.NotNull(loading);
        Assert.Same(loading, f.Layers.loadingLayer);
        Assert.Same(toast, f.Layers.toastLayer);
        Assert.Same(curtain, f.Layers.changeSceneLayer);
        Assert.Same(f.Layers.tr, toast!.Transform.Parent);
        Assert.NotNull(ToastLayer.Instance);
        // Permanent screens hang under the manager's transform but do not count as stack entries.
        Assert.Equal(0, f.Layers.GetLayerListCnt());
    }

    [Fact]
    public void Pushes_draw_at_the_count_times_100_and_the_top_pushed_again_keeps_its_object_and_order()
    {
        using var f = TestGame.Create().Screens().Build();
        var a = f.Layers.PushLayer(UIName.MainLayer, false)!;
        f.Layers.PushLayer(UIName.SettingLayer, false);
        var c = f.Layers.PushLayer(UIName.PostLayer, false)!;

        // Order is the position in the stack, counted from one, times 100: MainLayer is first and
        // gets 100, PostLayer is third and gets 300.
        Assert.Equal([100, 200, 300], new[] { UIName.MainLayer, UIName.SettingLayer, UIName.PostLayer }.Select(f.Layers.GetLayerOrder));
        Assert.Same(c, f.Layers.PushLayer(UIName.PostLayer, false));
        Assert.Equal(3, f.Layers.GetLayerListCnt());
        Assert.Equal(300, f.Layers.GetLayerOrder(UIName.PostLayer));
        Assert.Same(f.Layers.tr, a.Transform.Parent);

        // The pop brings the count from 3 to 2, so RankLayer becomes third and takes 300 again,
        // while PostLayer, no longer on the stack, reports -1.
        f.Layers.PopLayer(false);
        Assert.True(c.IsDestroyed);
        f.Layers.PushLayer(UIName.RankLayer, false);
        Assert.Equal(300, f.Layers.GetLayerOrder(UIName.RankLayer));
        Assert.Equal(-1, f.Layers.GetLayerOrder(UIName.PostLayer));
    }

    [Fact]
    public void A_kept_screen_survives_its_pop_and_the_screen_below_is_shown_again()
    {
        using var f = TestGame.Create().Screens((id, o) =>
        {
            if (id == UIName.NoticeLayer)
            {
                // With isAutoDestroy off, the pop takes the screen off the stack but leaves its
                // object alive.
                o.GetComponent<UILayer>()!.isAutoDestroy = false;
            }
        }).Build();
        var below = f.Layers.PushLayer(UIName.MainLayer, false)!;
        var kept = f.Layers.PushLayer(UIName.NoticeLayer, true)!;
        Assert.False(below.ActiveSelf);

        f.Layers.PopLayer(false);

        Assert.False(kept.IsDestroyed);
        Assert.True(below.ActiveSelf);
        Assert.Equal([UIName.MainLayer], f.Stack);
    }

    [Fact]
    public void Open_and_close_sequences_run_when_the_screen_asks_for_them_also_on_a_repeated_push()
    {
        using var f = TestGame.Create().Screens((id, o) =>
        {
            if (id == UIName.CouponLayer)
            {
                // The disableTime of 0.5 delays the end of closing: the end count is still 0 right
                // after the pop and becomes 1 once 0.6 seconds have run.
                var ui = o.GetComponent<UILayer>()!;
                (ui.isActEnable, ui.isActDiable, ui.isAutoDestroy, ui.disableTime) = (true, true, false, 0.5f);
            }
        }).Build();
        var starts = 0;
        var ends = 0;
        var obj = f.Layers.PushLayer(UIName.CouponLayer, false)!;
        var ui = obj.GetComponent<UILayer>()!;
        // The handlers are attached after the first push, so the one start counted belongs to the
        // repeated push.
        ui.OnActEnableStart += () => starts++;
        ui.OnActDisableEnd += () => ends++;

        f.Layers.PushLayer(UIName.CouponLayer, false);
        f.Layers.PopLayer(false);
        Assert.Equal(0, ends);
        f.Host.RunSeconds(0.6f);

        Assert.Equal(1, starts);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_stack_is_printed_on_push_and_pop_only_in_a_development_region()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Layers.PushLayer(UIName.MainLayer, false);
        // MainLayer is pushed before the region changes, so its push must be missing from the
        // expected prints.
        f.Data.curServerResion = GameEnum.ServerResion.DevLocal;
        f.Layers.PushLayer(UIName.PostLayer, false);
        f.Layers.PopLayer(false);

        var prints = f.Host.Log.Entries.Where(e => e.Message.StartsWith("LayerController >> PrintLayerList()", StringComparison.Ordinal)).Select(e => e.Message).ToList();
        // The printed list runs from top to bottom, the reverse of f.Stack, and the pop line shows
        // the stack after the removal.
        Assert.Equal(["LayerController >> PrintLayerList() >> Push PostLayer\n > PostLayer > MainLayer", "LayerController >> PrintLayerList() >> Pop PostLayer\n > MainLayer"], prints);
    }

    [Fact]
    public void A_missing_template_leaves_the_stack_and_the_screen_below_as_they_were()
    {
        using var f = TestGame.Create().Screens().Build();
        var below = f.Layers.PushLayer(UIName.MainLayer, false)!;
        // A TextAsset at the DebugLayer path means the lookup finds no template there. The push
        // must then return null before it hides MainLayer, or no screen would be left showing.
        f.Host.Resources.Register("01_UI/Prefabs/DebugLayer", new TextAsset("x", ""));

        Assert.Null(f.Layers.PushLayer(UIName.DebugLayer, true));
        Assert.True(below.ActiveSelf);
        Assert.Equal([UIName.MainLayer], f.Stack);
    }

    /// <summary>
    /// The second row pushes the screen that is already on top while asking to hide the one below;
    /// the returned object is then MainLayer itself and must stay active.
    /// </summary>
    [Theory]
    [InlineData(UIName.PostLayer, false)]
    [InlineData(UIName.MainLayer, true)]
    public void A_push_that_hides_the_screen_below_keeps_the_new_top_shown(UIName pushed, bool same)
    {
        using var f = TestGame.Create().Screens().Build();
        var main = f.Layers.PushLayer(UIName.MainLayer, false)!;

        var top = f.Layers.PushLayer(pushed, true)!;

        Assert.Equal(same, ReferenceEquals(main, top));
        Assert.True(top.ActiveSelf);
        Assert.Equal(same, main.ActiveSelf);
    }

    [Fact]
    public void The_curtain_is_switched_on_for_a_destination_but_not_for_a_lift()
    {
        using var f = TestGame.Create().Screens().Build();
        var curtain = f.Layers.changeSceneLayer!;
        // The curtain is switched off first so that its state after each call shows what that call
        // did: None leaves it off, Rifts turns it on and stores the type and the count.
        curtain.GameObject.SetActive(false);

        f.Layers.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
        Assert.False(curtain.GameObject.ActiveSelf);

        f.Layers.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Rifts, 3);
        Assert.True(curtain.GameObject.ActiveSelf);
        Assert.Equal((ChangeSceneLayer.SceneType.Rifts, 3), (curtain.sceneType, curtain.maxLoadCnt));
    }
}
