/*
 * Checks the curtain that covers a change of scene, from its artwork and loading gauge to its
 * removal. Lower switches the curtain on and shows a scene's artwork, and a later Show with
 * Scene.None lifts it again. The lift first counts the gauge up, then fades the artwork and
 * deactivates the object. The tests step the host by fixed times and read the state between these
 * phases, so their waits depend on the curtain's durations.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using Scene = Arpg.Game.ChangeSceneLayer.SceneType;

namespace Arpg.Game.Tests;

public sealed class ChangeSceneLayerTests
{
    /// <summary>
    /// The template arrives switched off, and the tests rely on that: Lower has to activate it, and
    /// one test lifts it while it is still hidden.
    /// </summary>
    private static ChangeSceneLayer NewCurtain(TestGame game)
    {
        var curtain = game.Template<ChangeSceneLayer>("ChangeSceneLayer");
        Assert.False(curtain.GameObject.ActiveSelf);
        return curtain;
    }

    private static void Lower(ChangeSceneLayer curtain, Scene scene)
    {
        curtain.GameObject.SetActive(true);
        curtain.Show(scene, 3);
    }

    /// <summary>
    /// Acts 1, 3 and 4 have artwork of their own. The values 0, 5 and -1 lie outside the acts and
    /// must fall back to the village instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, Scene.Village)]
    [InlineData(5, Scene.Village)]
    [InlineData(-1, Scene.Village)]
    [InlineData(1, Scene.Act1)]
    [InlineData(3, Scene.Act3)]
    [InlineData(4, Scene.Act4)]
    public void Act_numbers_map_to_their_artwork_and_anything_else_to_the_village(int act, Scene expected) =>
        Assert.Equal(expected, ChangeSceneLayer.ReplaceSceneType(act));

    [Theory]
    [InlineData(Scene.Village)]
    [InlineData(Scene.Act1)]
    [InlineData(Scene.Act2)]
    [InlineData(Scene.Act3)]
    [InlineData(Scene.Act4)]
    [InlineData(Scene.Invasion)]
    [InlineData(Scene.Rifts)]
    public void Lowering_fades_in_the_destinations_artwork_alone_with_an_empty_gauge(Scene scene)
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var curtain = NewCurtain(game);

        Lower(curtain, scene);
        host.RunSeconds(0.15f);

        // Artwork for a scene sits at its enum value minus one, so Village is image 0 and Act2
        // image 2. Reordering either the enum or the images breaks this pairing.
        for (var i = 0; i < curtain.imgs.Length; i++)
        {
            Assert.Equal(i == (int)scene - 1 ? 1f : 0f, curtain.imgs[i].Color.A);
        }

        Assert.True(curtain.gaugeFrame!.ActiveSelf);
        Assert.Equal(0f, curtain.gaugeRectTr!.LocalScale.X);
        Assert.Equal("Loading...", curtain.gaugeText!.Value);
    }

    [Fact]
    public void Lifting_counts_the_gauge_in_tenths_then_fades_and_switches_the_curtain_off()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var curtain = NewCurtain(game);
        Lower(curtain, Scene.Rifts);
        host.RunSeconds(0.15f);

        curtain.Show(Scene.None, 3);
        var steps = new List<float>();
        // Samples the gauge before each wait, so the first reading is taken at the moment of the
        // lift. With a count of 3 it already stands at 1/3, then 2/3 after 0.1 s and 1 after 0.2
        // s. The gauge frame is gone at 0.3 s, while the curtain itself is still fading.
        for (var i = 0; i < 3; i++)
        {
            steps.Add(curtain.gaugeRectTr!.LocalScale.X);
            host.RunSeconds(0.1f);
        }

        Assert.Equal([1f / 3f, 2f / 3f, 1f], steps, new FloatTolerance(1e-4f));
        Assert.False(curtain.gaugeFrame!.ActiveSelf);
        Assert.True(curtain.GameObject.ActiveSelf);
        host.RunSeconds(0.25f);

        Assert.False(curtain.GameObject.ActiveSelf);
        Assert.All(curtain.imgs, img => Assert.Equal(curtain.resetColor, img.Color));
        Assert.Null(curtain.gaugeSequence);
    }

    [Fact]
    public void Two_lowerings_show_both_artworks_and_the_lift_fades_them_one_after_another()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var curtain = NewCurtain(game);
        Lower(curtain, Scene.Village);
        curtain.Show(Scene.Act2, 3);
        host.RunSeconds(0.15f);
        var village = curtain.imgs[0];
        var act2 = curtain.imgs[2];
        Assert.Equal((1f, 1f), (village.Color.A, act2.Color.A));

        curtain.Show(Scene.None, 3);
        // The gauge takes 0.3 s and each fade 0.2 s. At 0.5 s the village is therefore gone while
        // Act2 is still nearly opaque, and 0.2 s later the curtain is off.
        host.RunSeconds(0.3f + 0.2f);
        Assert.Equal(0f, village.Color.A, 3);
        Assert.True(act2.Color.A > 0.8f);

        host.RunSeconds(0.2f);
        Assert.False(curtain.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_lift_while_one_runs_is_ignored()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var curtain = NewCurtain(game);
        Lower(curtain, Scene.Invasion);
        host.RunSeconds(0.15f);
        curtain.Show(Scene.None, 3);
        var running = curtain.gaugeSequence;
        host.RunSeconds(0.15f);

        curtain.Show(Scene.None, 3);

        // The same sequence object shows that the second call neither restarted nor replaced the
        // running lift.
        Assert.Same(running, curtain.gaugeSequence);
        host.RunSeconds(0.5f);
        Assert.False(curtain.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_lift_while_hidden_does_nothing_and_does_not_block_the_next_lift()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var curtain = NewCurtain(game);

        curtain.Show(Scene.None, 3);
        // No sequence may be left behind here, since a running one makes the curtain ignore
        // further lifts.
        Assert.Null(curtain.gaugeSequence);

        Lower(curtain, Scene.Act1);
        host.RunSeconds(0.15f);
        curtain.Show(Scene.None, 3);
        host.RunSeconds(0.6f);
        Assert.False(curtain.GameObject.ActiveSelf);
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code. A constant
        /// is the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
