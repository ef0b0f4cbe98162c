using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game.Tests.services;
using ostrel;

namespace Arpg.Game.Tests.framework;

public sealed class LogoLayerTests
{
    [Fact]
    public void The_logo_fades_to_white_and_the_event_comes_two_point_one_seconds_after_creation()
    {
        using var host = ScreenTesting.NewHost();
        var logo = ScreenTesting.Make<LogoLayer>(host, "LogoLayer");
        Assert.Equal(0f, logo.logo!.Color.A);
        host.RunSeconds(1f);
        var heard = 0;
        logo.OnActLogo += () => heard++;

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
        using var host = new EngineHost();
        var face = host.Fonts.Faces[0];
        var obj = new SceneObject(host, "Pixel");
        obj.AddComponent<PixelText>().fonts.Add(face);
        Assert.Equal(FilterMode.Bilinear, face.Filter);

        host.RunFrames(1);

        Assert.Equal(FilterMode.Point, face.Filter);
    }
}
