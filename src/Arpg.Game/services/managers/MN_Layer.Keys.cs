/*
 * Routes the back key and the return to the foreground to whichever screen or controller is in
 * charge at that moment. A back press passes through guards in a fixed order: loading indicator or
 * empty stack, a top screen that opts out, then a tutorial. Only after these does the top screen's
 * id choose the action. Screens with their own closing logic are called through their component,
 * menu screens go through CloseMenu, and the rest are simply popped.
 */
using ostrel;

namespace Arpg.Game;

/// <summary>What the back key does, and what happens when the app comes back to the foreground.</summary>
public sealed partial class MN_Layer
{
    /// <summary>The back key, by the screen on top.</summary>
    protected override void Escape()
    {
        // The empty-stack test has to come before TopLayer and TopID are read below.
        if (loadingLayer is { IsDestroyed: false, ActiveInHierarchy: true } || GetLayerListCnt() == 0)
        {
            return;
        }

        var top = TopLayer;
        if (top.GetComponent<UILayer>() is { isBackKeyException: true })
        {
            return;
        }

        var topId = TopID;
        // The tutorial need not be on top to take the key: an alert above it is closed first, and
        // any other top screen leads to the tutorial's skip handler.
        if (GetLayer(UIName.TutorialLayer) is { } tutorial)
        {
            if (topId == UIName.AlertLayer)
            {
                PopLayer(false);
            }
            else
            {
                tutorial.GetComponent<TutorialLayer>()?.OnClickSkipBtn();
            }

            return;
        }

        switch (topId)
        {
            case UIName.ResultLayer:
                top.GetComponent<ResultLayer>()?.PopLayer();
                break;
            case UIName.InitLayer:
                AlertLayer.Show(AlertLayer.Type.CancelGameClose, 0, MN_Local.Localize("uiServerMsg30"), static r =>
                {
                    // Any answer other than 1 leaves the app running.
                    if (r == 1)
                    {
                        Util.CustomApplicationQuit();
                    }
                });
                break;
            case UIName.MainLayer:
                AlertLayer.Show(AlertLayer.Type.GameCloseReview);
                break;
            case UIName.QixpLayer:
                CloseMenu(0);
                break;
            case UIName.SkillLayer:
                CloseMenu(1);
                break;
            case UIName.InvenLayer:
                CloseMenu(2);
                break;
            case UIName.CollectLayer:
                CloseMenu(3);
                break;
            case UIName.ShopLayer:
                CloseMenu(4);
                break;
            case UIName.DmgMeterLayer:
                // A running measurement is ended through its controller, which leaves the pop to
                // the other steps.
                if (MainScene.Instance?.step is GameEnum.MainStep.DmgMeterCount or GameEnum.MainStep.DmgMeterPlay)
                {
                    MainController.Instance?.StepController(GameEnum.MainStep.DmgMeterEnd);
                }
                else
                {
                    PopLayer(false);
                }

                break;
            case UIName.BattleLayer:
                // Outside the Play step the key only shows a toast, so the battle screen is not
                // popped from here.
                if (BattleScene.Instance?.data.step == GameEnum.BattleStep.Play)
                {
                    battleLayer?.OnClickPauseBtn();
                }
                else
                {
                    ToastLayer.Show(MN_Local.Localize("uiServerMsg54"), StaticSet.COLOR_RED);
                }

                break;
            case UIName.BattlePauseLayer:
                top.GetComponent<BattlePauseLayer>()?.OnClickCloseBtn();
                break;
            default:
                PopLayer(false);
                break;
        }
    }

    /// <summary>
    /// Back in the foreground in the village or a battle: a battle in play pauses and shows its pause
    /// screen, and the server is told (unless an advert is showing) so its reply brings the clock up to date.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        var data = MN_Data.Existing;
        if (paused || data is null || data.sceneState is not (GameEnum.SceneState.Main or GameEnum.SceneState.Battle))
        {
            return;
        }

        // Only the Play step qualifies, so a battle already paused gets no second pause screen.
        // Passing false keeps the battle screen active underneath.
        if (data.sceneState == GameEnum.SceneState.Battle
            && BattleScene.Instance is { } scene && BattleController.Instance is { } controller
            && scene.data.step == GameEnum.BattleStep.Play)
        {
            controller.StepController(GameEnum.BattleStep.Pause);
            PushLayer(UIName.BattlePauseLayer, false);
        }

        // The pattern also matches when no advert manager exists, so the request goes out then
        // too.
        if (MN_AdMob.Existing is not { isProcess: true })
        {
            MN_Net.Instance?.ReqClientFocus(true);
        }
    }

    /// <summary>
    /// With a main screen, the menu button handler gets the index, for example 4 for ShopLayer; in
    /// a battle the top screen is popped instead, and with neither nothing happens.
    /// </summary>
    private void CloseMenu(int index)
    {
        if (mainLayer is { } main)
        {
            main.OnClickMenuBtn(index);
        }
        else if (battleLayer is not null)
        {
            PopLayer(false);
        }
    }
}
