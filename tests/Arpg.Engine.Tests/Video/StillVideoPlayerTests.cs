/*
 * Checks how a StillVideoPlayer prepares a clip, shows its still on an image and clears it when
 * the clip has run out. Make builds a player with a clip and a screen on a canvas, and Steps moves
 * the host on by whole frames. The frame counts rely on the default length of host.Step(), so
 * changing that length can break these tests.
 */
using System.Numerics;
using Arpg.Engine.Tests.UI;

namespace Arpg.Engine.Tests.Video;

public sealed class StillVideoPlayerTests
{
    private static readonly Sprite Poster = new("poster", new Texture("t", 1, 1, new byte[4]));

    [Fact]
    public void A_prepared_clip_shows_its_still_for_its_length_then_clears()
    {
        using var host = new EngineHost();
        var (player, screen) = Make(host, prepareSeconds: 0f, length: 0.5f);

        player.Prepare();
        Assert.True(player.IsPrepared);
        player.ShowOn(screen);
        // Handing over a screen changes nothing yet; the poster appears only with Play.
        Assert.Null(screen.Sprite);
        player.Play();
        Assert.Same(Poster, screen.Sprite);

        // Twenty frames must stay short of the 0.5 s clip, and the fifteen after them must carry
        // it past its end.
        Steps(host, 20);
        Assert.True(player.IsPlaying);
        Steps(host, 15);
        Assert.False(player.IsPlaying);
        Assert.Null(screen.Sprite);
    }

    [Fact]
    public void Preparing_takes_its_time_and_play_before_then_does_nothing()
    {
        using var host = new EngineHost();
        var (player, screen) = Make(host, prepareSeconds: 0.2f, length: 1f);
        player.ShowOn(screen);

        player.Prepare();
        // This call comes too early and is not remembered: the player is still not playing
        // straight after it.
        player.Play();
        Assert.False(player.IsPrepared);
        Assert.False(player.IsPlaying);

        // Thirteen frames have to cover the 0.2 s of preparation.
        Steps(host, 13);
        Assert.True(player.IsPrepared);
    }

    [Fact]
    public void A_player_without_a_clip_never_gets_ready()
    {
        using var host = new EngineHost();
        var player = new SceneObject("v").AddComponent<StillVideoPlayer>();

        player.Prepare();
        Steps(host, 5);

        Assert.False(player.IsPrepared);
    }

    private static (StillVideoPlayer Player, Image Screen) Make(EngineHost host, float prepareSeconds, float length)
    {
        var player = new SceneObject("v").AddComponent<StillVideoPlayer>();
        player.PrepareSeconds = prepareSeconds;
        player.Clip = new VideoClip("clip", length, Poster);
        var screen = Ui.Image(Ui.Canvas(host), "screen", Vector2.Zero, new Vector2(100f, 100f));
        return (player, screen);
    }

    private static void Steps(EngineHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
        }
    }
}
