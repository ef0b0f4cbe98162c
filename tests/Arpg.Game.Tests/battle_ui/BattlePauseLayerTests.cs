/*
 * Drives the battle's pause popup through a test game: each test gets the popup from Paused,
 * presses a button, the back key or the backdrop, then reads the layer stack, the battle step, the
 * toasts or the time scale. Paused puts new objects in the static BattleScene.Instance and
 * BattleController.Instance, so it has to run before a test touches the step. The step and the
 * time scale are expected to move together: Pause with 0 while the popup is open, Play with 1 once
 * it is closed.
 */
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class BattlePauseLayerTests
{
    // The battle screen with the pause popup over it, the battle in its Pause step, on the real templates.
    private static (TestGame Game, BattlePauseLayer Pause) Paused()
    {
        var f = TestGame.Create().Screens().Build();
        BattleScreens.RegisterTemplates(f.Host);
        BattleScene.Instance = new BattleScene();
        BattleController.Instance = new BattleController();
        f.Layers.PushLayer(UIName.BattleLayer, false)!.GetComponent<BattleLayer>()!.CancelStart();
        // The step is set by hand because the pause button is refused outside Play; the popup
        // fetched below would then not be on top.
        BattleScene.Instance.data.step = BattleStep.Play;
        f.Layers.battleLayer!.OnClickPauseBtn();
        return (f, f.Layers.TopLayer.GetComponent<BattlePauseLayer>()!);
    }

    [Fact]
    public void The_pause_button_pauses_a_battle_in_play_and_shows_the_labels()
    {
        var (f, pause) = Paused();
        using var _ = f;

        Assert.Equal([UIName.BattleLayer, UIName.BattlePauseLayer], f.Stack);
        Assert.Equal(BattleStep.Pause, BattleScene.Instance!.data.step);
        Assert.Equal(0f, f.Host.Time.TimeScale);
        Assert.Equal((MN_Local.Localize("uiPause1"), MN_Local.Localize("uiResultButton0")), (pause.settingText!.Value, pause.homeText!.Value));
    }

    [Theory]
    [InlineData(BattleStep.Init)]
    [InlineData(BattleStep.Ready)]
    [InlineData(BattleStep.End)]
    public void Leaving_is_refused_while_the_battle_is_set_up_or_ending(BattleStep step)
    {
        var (f, pause) = Paused();
        using var _ = f;
        // Only the step changes under the open popup, so the refusal has to come from the step as
        // it is at the click.
        BattleScene.Instance!.data.step = step;

        pause.OnClickHomeBtn();

        Assert.Equal([UIName.BattleLayer, UIName.BattlePauseLayer], f.Stack);
        Assert.Equal([MN_Local.Localize("uiPause4")], f.Toasts);
        Assert.Equal(step, BattleScene.Instance.data.step);
    }

    [Fact]
    public void A_cancelled_give_up_leaves_the_popup_open_and_a_confirmed_one_gives_up()
    {
        var (f, pause) = Paused();
        using var _ = f;

        pause.OnClickHomeBtn();
        Assert.Equal(UIName.AlertLayer, f.TopId);
        f.TopAlert!.OnClickCancelBtn();
        Assert.Equal([UIName.BattleLayer, UIName.BattlePauseLayer], f.Stack);
        Assert.Equal(BattleStep.Pause, BattleScene.Instance!.data.step);

        // The same popup is pressed again, which shows that a cancelled alert leaves its home
        // button usable.
        pause.OnClickHomeBtn();
        Assert.Equal(UIName.AlertLayer, f.TopId);
        f.TopAlert!.OnClickPositiveBtn();
        Assert.Equal([UIName.BattleLayer], f.Stack);
        Assert.Equal(BattleStep.GiveUp, BattleScene.Instance.data.step);
    }

    [Fact]
    public void The_back_key_and_the_backdrop_resume_like_the_close_button()
    {
        var (f, _) = Paused();
        using var _f = f;

        f.PressBack();
        Assert.Equal([UIName.BattleLayer], f.Stack);
        Assert.Equal((BattleStep.Play, 1f), (BattleScene.Instance!.data.step, f.Host.Time.TimeScale));

        f.Layers.battleLayer!.OnClickPauseBtn();
        // The back key closed the popup, so it was opened again; this point has to hit the
        // backdrop and not one of the popup's own buttons.
        f.TapAt(new System.Numerics.Vector2(30f, 640f));
        Assert.Equal([UIName.BattleLayer], f.Stack);
        Assert.Equal(BattleStep.Play, BattleScene.Instance.data.step);
    }

    [Fact]
    public void Settings_opened_from_the_popup_close_back_to_it_with_the_battle_still_paused()
    {
        var (f, pause) = Paused();
        using var _ = f;

        pause.OnClickSettingBtn();
        Assert.Equal(UIName.SettingLayer, f.TopId);
        // The back key goes to the top layer, so it closes the settings and must not resume the
        // battle beneath.
        f.PressBack();

        Assert.Equal([UIName.BattleLayer, UIName.BattlePauseLayer], f.Stack);
        Assert.Equal((BattleStep.Pause, 0f), (BattleScene.Instance!.data.step, f.Host.Time.TimeScale));
    }

    [Fact]
    public void Pausing_outside_play_is_refused_and_the_step_stays()
    {
        var (f, _) = Paused();
        using var _f = f;
        // Closing the popup puts the step back to Play, so the countdown step has to be written
        // after it.
        f.PressBack();
        BattleScene.Instance!.data.step = BattleStep.VsCountDown;

        f.Layers.battleLayer!.OnClickPauseBtn();

        Assert.Equal([UIName.BattleLayer], f.Stack);
        Assert.Equal(BattleStep.VsCountDown, BattleScene.Instance.data.step);
        Assert.Equal(["Not now"], f.Toasts);
    }
}
