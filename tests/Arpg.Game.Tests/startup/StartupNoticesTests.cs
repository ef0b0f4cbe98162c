/*
 * Posts a notice on a host before InitScene loads and follows it into the alert the player sees.
 * The story flag and the language are stored first, because the start-up reads its state from the
 * preferences. After the alert is confirmed the scene is loaded again, to show that the notice was
 * used up.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class StartupNoticesTests
{
    [Fact]
    public void A_notice_the_app_posts_before_the_game_opens_is_shown_once_in_an_alert_in_the_players_language()
    {
        using var host = new EngineHost { RethrowComponentExceptions = true };
        StartupScreens.RegisterGame(host);
        host.Services.Preferences.SetBool("KEY_STORY", true);
        host.Services.Preferences.SetString(StaticSet.KEY_LANG, "Korean");
        StartupNotices.Post(host, "uiLocalProgressLost");

        host.Scenes.Load(InitScene.SceneName);
        host.Step();

        var alert = MN_Layer.Instance!.GetLayer(UIName.AlertLayer)?.GetComponent<AlertLayer>();
        Assert.NotNull(alert);
        Assert.StartsWith("이 기기의 진행 정보를 읽을 수 없어", alert.Message, StringComparison.Ordinal);
        Assert.Equal(0, alert.res);
        Assert.True(host.Log.Contains(LogLevel.Info, "Start-up notice: 이 기기의"));
        var notice = alert.Message;
        alert.OnClickConfirmBtn();
        host.RunFrames(30);

        // Later alerts (here the version check's, with no server) are the game's own; the notice is not shown again.
        host.Scenes.Load(InitScene.SceneName);
        host.RunFrames(30);
        // This also holds when no alert is open, since the message is then null.
        Assert.NotEqual(notice, MN_Layer.Instance!.GetLayer(UIName.AlertLayer)?.GetComponent<AlertLayer>()?.Message);
        // The log covers both loads, so a single entry proves the notice was not raised a second
        // time.
        Assert.Single(host.Log.Entries, e => e.Message.StartsWith("Start-up notice:", StringComparison.Ordinal));
    }
}
