/*
 * Checks how the battle darkness overlay fades, by running the host's clock and reading image
 * colours. Each test gets a fresh layer from Open, calls ActEffect, lets frames pass and looks at
 * alpha and at whether the object is active. Image 0 is the hole and the later images are its
 * surroundings.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

public sealed class DarknessLayerTests
{
    private static (TestGame Game, DarknessLayer Dark) Open()
    {
        var f = TestGame.Create().Tables().Battle().Build();
        BattleScreens.RegisterTemplates(f.Host);
        var layer = f.Host.Instantiate(FrameworkTemplates.Prefabs + nameof(UIName.BattleLayer))!.GetComponent<BattleLayer>()!;
        layer.CancelStart();
        return (f, layer.darknessLayer!);
    }

    [Fact]
    public void The_darkness_fades_in_white_over_its_hole_and_black_around_and_out_until_hidden()
    {
        var (f, dark) = Open();
        using var _ = f;
        Assert.False(dark.GameObject.ActiveSelf);

        dark.ActEffect(true);
        f.Host.RunSeconds(0.5f);
        Assert.Equal((1f, 0.9f), (dark.images[0].Color.R, dark.images[0].Color.A));
        Assert.All(dark.images.Skip(1), i => Assert.Equal((0f, 0.9f), (i.Color.R, i.Color.A)));

        dark.ActEffect(false);
        f.Host.RunSeconds(0.55f);
        Assert.False(dark.GameObject.ActiveSelf);
        Assert.All(dark.images, i => Assert.Equal(0f, i.Color.A));
    }

    /// <summary>
    /// A fade-out from the partial alpha at 0.1 seconds would start much lower; a value just under
    /// 0.9 shows that the fade-in was finished first.
    /// </summary>
    [Fact]
    public void Darkness_ending_during_its_fade_in_completes_it_and_fades_out_from_full()
    {
        var (f, dark) = Open();
        using var _ = f;
        dark.ActEffect(true);
        f.Host.RunSeconds(0.1f);

        dark.ActEffect(false);
        f.Host.RunFrames(1);

        Assert.True(dark.GameObject.ActiveSelf);
        Assert.InRange(dark.images[1].Color.A, 0.85f, 0.9f);
    }

    [Fact]
    public void Darkness_again_during_its_fade_out_hides_it_at_once_and_fades_in_anew()
    {
        var (f, dark) = Open();
        using var _ = f;
        dark.ActEffect(true);
        f.Host.RunSeconds(0.5f);
        dark.ActEffect(false);
        f.Host.RunSeconds(0.2f);

        dark.ActEffect(true);
        Assert.True(dark.GameObject.ActiveSelf);
        // No frame has run since ActEffect, so alpha 0 must come from the call itself.
        Assert.Equal(0f, dark.images[2].Color.A);
        f.Host.RunSeconds(0.5f);
        Assert.Equal(0.9f, dark.images[2].Color.A, 3);
    }
}
