/*
 * Measures screens on a running host and checks that their rectangles do not intersect. Two tests
 * instantiate the start-up screens directly: LoadingLine gives the bounds of the loading text and
 * bar, and a toast or popup is compared with them through Overlap. The third plays a real first
 * run against the local server and counts the visible progress bars on each frame of the change to
 * the village.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>What a first run shows stands clear of what else is on the screen at the time.</summary>
public sealed class FirstRunLayoutTests
{
    /// <summary>
    /// X and Y are a corner, Z the width and W the height. The comparisons are strict, so
    /// rectangles that only touch do not overlap: (0, 0, 10, 10) and (10, 0, 5, 5) give false,
    /// because 10 &lt; 10 fails.
    /// </summary>
    private static bool Overlap(Vector4 a, Vector4 b) =>
        a.X < b.X + b.Z && b.X < a.X + a.Z && a.Y < b.Y + b.W && b.Y < a.Y + a.W;

    private static Vector4 Bounds(SceneObject o) => ((RectTransform)o.Transform).ScreenBounds();

    private static Vector4 Bounds(Component c) => Bounds(c.GameObject);

    /// <summary>
    /// The half second lets the screen finish opening, so that bounds are read from its settled
    /// layout.
    /// </summary>
    private static SceneObject Screen(EngineHost host, UIName id)
    {
        var screen = host.Instantiate(StartupScreens.Prefabs + id)!;
        host.RunSeconds(0.5f);
        return screen;
    }

    /// <summary>
    /// The bar's bounds are those of gaugeRectTr's parent, not of gaugeRectTr itself.
    /// </summary>
    private static (InitLayer Init, Vector4 LoadingText, Vector4 LoadingBar) LoadingLine(EngineHost host)
    {
        var init = Screen(host, UIName.InitLayer).GetComponent<InitLayer>()!;
        return (init, Bounds(init.gaugeText!), Bounds(init.gaugeRectTr!.GameObject.Parent!));
    }

    [Fact]
    public void The_gender_toast_sits_below_the_nickname_popup_and_above_the_loading_line()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().Art().SharedTemplates().Build();
        var host = game.Host;
        StartupScreens.Register(host);
        var (_, text, bar) = LoadingLine(host);
        var popup = Screen(host, UIName.NickLayer).Transform.Find("Frame")!.GameObject;
        Assert.NotNull(MN_Layer.Instance);
        MN_Layer.Instance!.InitData();

        ToastLayer.Show(MN_Local.Localize("uiServerMsg67"), StaticSet.COLOR_RED);
        var toast = ToastLayer.Instance!.toastList.Single();

        Assert.False(Overlap(Bounds(toast), Bounds(popup)), $"toast {Bounds(toast)} over the popup {Bounds(popup)}");
        Assert.False(Overlap(Bounds(toast), text));
        Assert.False(Overlap(Bounds(toast), bar));
    }

    [Fact]
    public void The_terms_popup_leaves_the_loading_line_in_view()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().Art().SharedTemplates().Build();
        var host = game.Host;
        StartupScreens.Register(host);
        var (_, text, bar) = LoadingLine(host);

        var popup = Screen(host, UIName.PolicyLayer).Transform.Find("Frame")!.GameObject;

        Assert.False(Overlap(Bounds(popup), text), $"popup {Bounds(popup)} over the loading text {text}");
        Assert.False(Overlap(Bounds(popup), bar));
    }

    [Fact]
    public async Task The_fade_into_the_village_shows_one_progress_bar_at_a_time()
    {
        await using var server = await TestServer.StartAsync();
        using var run = TestGame.Create().AppStart(server).Build();
        run.SignIn();
        run.AgreeToAll();
        run.EnterNick("M", "Hero1");
        // Either condition may come first; stopping at the earlier one starts the count before the
        // curtain has done its work.
        run.Until(() => run.Init?.initStep == InitStep.End || run.Layers.changeSceneLayer!.GameObject.ActiveSelf, "the end of the start-up");

        var frames = 0;
        var worst = 0;
        while (!(run.Host.Scenes.ActiveScene == MainScene.SceneName && run.Layers.changeSceneLayer is { GameObject.ActiveSelf: false }))
        {
            var curtain = run.Layers.changeSceneLayer!;
            // One curtain image at full alpha hides what lies beneath, so the start-up bar then no
            // longer counts even if it is still active.
            var covered = curtain.GameObject.ActiveSelf && curtain.imgs.Any(i => i.Color.A >= 1f);
            var bars = (curtain.gaugeFrame!.ActiveInHierarchy ? 1 : 0)
                + (run.Init is { gaugeFrame.ActiveInHierarchy: true } && !covered ? 1 : 0);
            worst = Math.Max(worst, bars);
            run.Host.RunFrames(1);
            Assert.True(++frames < 2000, "the village never showed");
        }

        // A worst of 2 would mean both bars in view together, and 0 that no bar was ever seen, so
        // the test cannot pass on an empty count.
        Assert.Equal(1, worst);
    }
}
