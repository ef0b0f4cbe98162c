/*
 * Checks the sample video layer: its sound, its playback, the polling of a clip that is not ready,
 * and a clip that is missing. Game registers thumbnails for skills 100 and 101 only, which makes
 * 4002 the missing one. Open sets how long the clip takes to prepare, and the tests then advance
 * host time to pass that point.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The sample video: its sound follows the sound-effect switch, the clip plays once, the polling stops with the screen.</summary>
public sealed class SkillSampleLayerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clip_plays_with_sound_only_while_sound_effects_are_on(bool sfxOn)
    {
        using var f = Game();
        f.Data.sfxOnOff = sfxOn;

        var layer = Open(f, 100, prepareSeconds: 0f);

        Assert.Equal(sfxOn, layer.videoPlayer!.IsAudioOn);
    }

    [Fact]
    public void A_clip_prepared_at_once_plays_without_waiting_then_ends()
    {
        using var f = Game();

        var layer = Open(f, 100, prepareSeconds: 0f);

        Assert.True(layer.videoPlayer!.IsPlaying);
        Assert.NotNull(layer.screen!.Sprite);
        f.Host.RunSeconds(3.1f);
        Assert.False(layer.videoPlayer.IsPlaying);
    }

    [Fact]
    public void A_slow_clip_is_polled_until_ready_and_closing_first_stops_the_polling()
    {
        using var f = Game();
        var layer = Open(f, 100, prepareSeconds: 0.25f);
        Assert.True(layer.IsPreparing);
        // The clip is ready after 0.25 seconds; the extra 0.1 leaves time for a poll to notice it.
        f.Host.RunSeconds(0.35f);
        Assert.True(layer.videoPlayer!.IsPlaying);

        var closed = Open(f, 101, prepareSeconds: 5f);
        var player = closed.videoPlayer!;
        closed.OnClickCloseBtn();
        // Six seconds outlast the five of preparation, so polling that survived the close would
        // have started the player by now.
        f.Host.RunSeconds(6f);

        Assert.False(closed.IsPreparing);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_shows_no_picture_and_is_logged()
    {
        using var f = Game();

        var layer = Open(f, 4002, prepareSeconds: 0f);
        f.Host.RunSeconds(0.5f);

        Assert.Null(layer.screen!.Sprite);
        Assert.False(layer.IsPreparing);
        Assert.Contains(f.Host.Log.Entries, e => e.Message.Contains("sample_skill_4002", StringComparison.Ordinal));
    }

    private static TestGame Game()
    {
        var f = TestGame.Create().Screens().Tables().Texts().Art().Build();
        GrowthScreens.Register(f.Host);
        ArtCatalog.RegisterThumbnails(f.Host, [MN_Res.SkillThumPath(100), MN_Res.SkillThumPath(101)]);
        return f;
    }

    private static SkillSampleLayer Open(TestGame f, int skillNo, float prepareSeconds)
    {
        var layer = f.Screen<SkillSampleLayer>(UIName.SkillSampleLayer, ScreenWay.PushAndOpen);
        // The delay has to be in place before Init, which starts preparing the clip.
        layer.videoPlayer!.PrepareSeconds = prepareSeconds;
        var skill = new Skill();
        skill.InitData(skillNo);
        layer.Init(skill);
        return layer;
    }
}
