/*
 * Tests the timing of the logo's fade and its finishing event, and the switch of pixel fonts to
 * point filtering. Both tests drive the host's clock by hand and check the state just before and
 * after the expected moment.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class LogoLayerTests
{
    [Fact]
    public void The_logo_fades_to_white_and_the_event_comes_two_point_one_seconds_after_creation()
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var logo = game.Template<LogoLayer>("LogoLayer");
        Assert.Equal(0f, logo.logo!.Color.A);
        host.RunSeconds(1f);
        var heard = 0;
        logo.OnActLogo += () => heard++;

        // Counted from creation, the checks fall at 1.65 s (fully white), 2.05 s (no event yet)
        // and 2.15 s (event raised), which brackets the 2.1 s mark.
        host.RunSeconds(0.65f);
        Assert.Equal(Color.White, logo.logo.Color);
        host.RunSeconds(0.4f);
        Assert.Equal(0, heard);
        host.RunSeconds(0.1f);

        Assert.Equal(1, heard);
        host.RunSeconds(1f);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Pixel_text_turns_its_fonts_to_point_filtering_when_it_starts()
    {
        using var host = TestGame.Create().Build().Host;
        var face = host.Fonts.Faces[0];
        var obj = new SceneObject(host, "Pixel");
        obj.AddComponent<PixelText>().fonts.Add(face);
        // Adding the font changes nothing until the component starts on the next frame.
        Assert.Equal(FilterMode.Bilinear, face.Filter);

        host.RunFrames(1);

        Assert.Equal(FilterMode.Point, face.Filter);
    }
}
