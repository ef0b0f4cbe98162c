/*
 * Sends the host's pause and resume notifications and checks the reaction through the recorded
 * HTTP keys and the screen stack. Each test sets the scene state first, because the outcome of a
 * resume depends on it.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class MN_LayerForegroundTests
{
    [Fact]
    public void Back_in_the_village_the_server_is_told_and_nothing_is_pushed()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Data.sceneState = GameEnum.SceneState.Main;
        f.Host.NotifyAppPause(true);
        // Going to the background sends nothing by itself; the single key appears only after the
        // resume.
        Assert.Empty(f.Http.Keys);

        f.Host.NotifyAppPause(false);

        Assert.Equal(["cf"], f.Http.Keys);
        Assert.Empty(f.Stack);
    }

    [Fact]
    public void Back_in_a_battle_in_play_the_battle_pauses_and_its_pause_screen_opens()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Data.sceneState = GameEnum.SceneState.Battle;
        // The battle scene and its controller are static instances, so the test fills them by hand
        // and sets the step to Play before the pause arrives.
        BattleScene.Instance = new BattleScene();
        BattleScene.Instance.data.step = GameEnum.BattleStep.Play;
        BattleController.Instance = new BattleController();
        f.Layers.PushLayer(UIName.BattleLayer, false);

        f.Host.NotifyAppPause(true);
        f.Host.NotifyAppPause(false);

        Assert.Equal(GameEnum.BattleStep.Pause, BattleScene.Instance.data.step);
        Assert.Equal([UIName.BattleLayer, UIName.BattlePauseLayer], f.Stack);
        Assert.Equal(["cf"], f.Http.Keys);
    }

    [Fact]
    public void During_an_advert_no_notice_is_sent_and_at_start_up_nothing_happens()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Data.sceneState = GameEnum.SceneState.Main;
        MN_AdMob.Instance!.isProcess = true;
        f.Host.NotifyAppPause(true);
        f.Host.NotifyAppPause(false);
        Assert.Empty(f.Http.Keys);

        // With the advert flag cleared, the Init state alone must keep the second round silent.
        MN_AdMob.Instance.isProcess = false;
        f.Data.sceneState = GameEnum.SceneState.Init;
        f.Host.NotifyAppPause(true);
        f.Host.NotifyAppPause(false);
        Assert.Empty(f.Http.Keys);
    }
}
