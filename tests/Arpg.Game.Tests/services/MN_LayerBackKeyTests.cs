/*
 * Checks what the back key does on each kind of screen, as decided by the layer manager. The tests
 * push layers on to the stack, press the key through the test game, and read the stack, the top
 * alert or the toasts. The outcome depends on the top layer, but also on shared state: the loading
 * indicator, a stacked tutorial, the main and battle layers, and the scene objects behind the
 * static Instance fields. Those objects are set before the key is pressed, because the handler
 * reads them.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class MN_LayerBackKeyTests
{
    [Fact]
    public void Nothing_happens_with_an_empty_stack_a_showing_loading_indicator_or_an_excepted_screen()
    {
        // The callback receives each screen's id and object as it is built, and here marks the
        // coupon screen as exempt from the back key.
        using var f = TestGame.Create().Screens((id, o) =>
        {
            if (id == UIName.CouponLayer)
            {
                o.GetComponent<UILayer>()!.isBackKeyException = true;
            }
        }).Build();
        f.PressBack();
        Assert.Empty(f.Stack);

        f.Layers.PushLayer(UIName.PostLayer, false);
        // The post screen is an ordinary one that the key would otherwise close. The active
        // loading indicator is thus the one thing that keeps it on the stack.
        f.Layers.loadingLayer!.SetActive(true);
        f.PressBack();
        Assert.Equal([UIName.PostLayer], f.Stack);

        f.Layers.loadingLayer.SetActive(false);
        f.Layers.PushLayer(UIName.CouponLayer, false);
        f.PressBack();
        Assert.Equal([UIName.PostLayer, UIName.CouponLayer], f.Stack);
    }

    [Fact]
    public void Any_other_screen_is_popped()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Layers.PushLayer(UIName.MainLayer, false);
        f.Layers.PushLayer(UIName.CouponLayer, false);
        f.PressBack();
        Assert.Equal([UIName.MainLayer], f.Stack);
    }

    [Fact]
    public void With_the_tutorial_stacked_the_key_asks_to_skip_it_and_then_closes_that_alert()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Layers.PushLayer(UIName.TutorialLayer, false);
        // The tutorial lies below the inventory, so the question must come from its being anywhere
        // in the stack and not from the top layer. The second press closes the alert alone and
        // leaves both screens in place.
        f.Layers.PushLayer(UIName.InvenLayer, false);

        f.PressBack();
        Assert.Equal((AlertLayer.Type.CancelConfirm, "Skip tutorial?"), (f.TopAlert!.type, f.TopAlert.Message));

        f.PressBack();
        Assert.Equal([UIName.TutorialLayer, UIName.InvenLayer], f.Stack);
    }

    [Fact]
    public void On_the_start_up_screen_it_asks_to_quit_and_only_the_positive_button_quits()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Layers.PushLayer(UIName.InitLayer, false);
        f.PressBack();
        var alert = f.TopAlert!;
        Assert.Equal((AlertLayer.Type.CancelGameClose, 0, "Quit?"), (alert.type, alert.res, alert.Message));

        // Cancel has to close the alert as well as not quit, or the next press would act on the
        // alert instead of asking again.
        alert.OnClickCancelBtn();
        Assert.False(f.Host.IsQuitting);
        Assert.Equal([UIName.InitLayer], f.Stack);

        f.PressBack();
        f.TopAlert!.OnClickGameCloseBtn();
        Assert.True(f.Host.IsQuitting);
    }

    [Fact]
    public void On_the_main_screen_it_shows_the_quit_or_review_alert()
    {
        using var f = TestGame.Create().Screens().Build();
        f.Layers.PushLayer(UIName.MainLayer, false);
        f.PressBack();
        Assert.Equal((AlertLayer.Type.GameCloseReview, "Review?"), (f.TopAlert!.type, f.TopAlert.Message));
    }

    /// <summary>
    /// Goes through the three cases in turn on one stack. With a main layer the menu closes through
    /// its button, with one count and one click sound. With neither layer the key does nothing, so
    /// the menu is still there for the last press, where a battle layer makes it a plain pop.
    /// </summary>
    [Theory]
    [InlineData(UIName.QixpLayer)]
    [InlineData(UIName.SkillLayer)]
    [InlineData(UIName.InvenLayer)]
    [InlineData(UIName.CollectLayer)]
    [InlineData(UIName.ShopLayer)]
    public void A_menu_screen_closes_through_the_main_screens_menu_button_in_a_battle_pops_and_else_stays(UIName menu)
    {
        using var f = TestGame.Create().Screens().Build();
        f.Layers.PushLayer(UIName.MainLayer, false);
        f.Layers.mainLayer = new MainLayer();
        f.Layers.PushLayer(menu, false);
        f.PressBack();
        Assert.Equal([UIName.MainLayer], f.Stack);
        Assert.Equal(1, f.Layers.mainLayer.menuCnt);
        Assert.Equal([("sfx_click")], f.Audio.Plays.Select(p => p.ClipName));

        f.Layers.mainLayer = null;
        f.Layers.PushLayer(menu, false);
        f.PressBack();
        Assert.Equal([UIName.MainLayer, menu], f.Stack);

        f.Layers.battleLayer = new BattleLayer();
        f.PressBack();
        Assert.Equal([UIName.MainLayer], f.Stack);
    }

    /// <summary>
    /// A count of 2 means the damage screen stays open: in the two test steps the key ends the test
    /// and returns the step to Default. From Default the key closes the screen, leaving the main
    /// layer alone.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.MainStep.DmgMeterCount, true)]
    [InlineData(GameEnum.MainStep.DmgMeterPlay, true)]
    [InlineData(GameEnum.MainStep.Default, false)]
    public void The_damage_test_screen_ends_a_running_test_and_otherwise_closes(GameEnum.MainStep step, bool ends)
    {
        using var f = TestGame.Create().Screens().Build();
        MainScene.Instance = new MainScene { step = step };
        MainController.Instance = new MainController();
        f.Layers.PushLayer(UIName.MainLayer, false);
        f.Layers.PushLayer(UIName.DmgMeterLayer, false);

        f.PressBack();

        // The end step runs at once and hands the village back to its Default step.
        Assert.Equal(ends ? GameEnum.MainStep.Default : step, MainScene.Instance.step);
        Assert.Equal(ends ? 2 : 1, f.Layers.GetLayerListCnt());
    }

    [Fact]
    public void The_battle_screen_pauses_a_battle_in_play_and_otherwise_refuses_with_a_red_toast()
    {
        using var f = TestGame.Create().Screens().Build();
        BattleScene.Instance = new BattleScene();
        BattleController.Instance = new BattleController();
        f.Layers.battleLayer = new BattleLayer();
        f.Layers.PushLayer(UIName.BattleLayer, false);

        // The battle has not been put into its Play step yet, so the key must leave the stack
        // alone and answer with a toast.
        f.PressBack();
        Assert.Equal([UIName.BattleLayer], f.Stack);
        Assert.Equal(["Not now"], f.Toasts);
        // The message can be read at once, but the colour is taken from the toast object itself,
        // which is looked at after half a second.
        f.Host.RunSeconds(0.5f);
        Assert.Equal(StaticSet.COLOR_RED, ToastLayer.Instance!.toastList[0].msgText!.Color);

        // Pausing changes three things together: the pause layer on the stack, the battle step and
        // the time scale. The next press must undo all three, or the battle would stay frozen
        // behind a closed pause screen.
        BattleScene.Instance.data.step = GameEnum.BattleStep.Play;
        f.PressBack();
        Assert.Equal([UIName.BattleLayer, UIName.BattlePauseLayer], f.Stack);
        Assert.Equal(GameEnum.BattleStep.Pause, BattleScene.Instance.data.step);
        Assert.Equal(0f, f.Host.Time.TimeScale);

        f.PressBack();
        Assert.Equal([UIName.BattleLayer], f.Stack);
        Assert.Equal(GameEnum.BattleStep.Play, BattleScene.Instance.data.step);
        Assert.Equal(1f, f.Host.Time.TimeScale);
    }

    /// <summary>
    /// Leaving an adventure result takes two stages. The key lowers the village curtain at once
    /// while the result is still on the stack, and within 0.6 s the stack is emptied and the scene
    /// state becomes Main. The other result types must show no curtain and change nothing.
    /// </summary>
    [Theory]
    [InlineData(ResultLayer.Type.Adventure, true)]
    [InlineData(ResultLayer.Type.Invasion, false)]
    [InlineData(ResultLayer.Type.Rifts, false)]
    [InlineData(ResultLayer.Type.Gamble, false)]
    public void A_result_screen_goes_home_from_an_adventure_and_otherwise_stays(ResultLayer.Type type, bool home)
    {
        using var f = TestGame.Create().Screens().Build();
        var result = f.Screen<ResultLayer>(UIName.ResultLayer);
        result.SetResultType(type, null);
        f.PressBack();
        Assert.Equal([UIName.ResultLayer], f.Stack);
        Assert.Equal(home ? ChangeSceneLayer.SceneType.Village : ChangeSceneLayer.SceneType.None, f.Layers.changeSceneLayer!.sceneType);

        f.Host.RunSeconds(0.6f);
        Assert.Equal(home ? [] : [UIName.ResultLayer], f.Stack);
        Assert.Equal(home ? GameEnum.SceneState.Main : GameEnum.SceneState.Init, f.Data.sceneState);
    }
}
