using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle's pause popup: resume, the settings screen, or leaving the battle after a confirmation. The
/// battle stays in its Pause step with the game clock stopped while it is open.
/// </summary>
public sealed class BattlePauseLayer : Component
{
    public SceneObject? debugObj;
    public Text? settingText;
    public Text? homeText;

    /// <summary>Closes the pause screen and resumes play.</summary>
    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
        BattleController.Instance?.StepController(BattleStep.Play);
    }

    /// <summary>Opens the settings screen over the pause popup.</summary>
    public void OnClickSettingBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PushLayer(UIName.SettingLayer, false);
    }

    /// <summary>
    /// Leaves the battle after a confirmation; refused with a red toast while the battle is being set up or is
    /// already ending. Cancelling leaves the popup open and the battle paused.
    /// </summary>
    public void OnClickHomeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (BattleScene.Instance?.data.step is BattleStep.Init or BattleStep.Ready or BattleStep.End)
        {
            ToastLayer.Show(MN_Local.Localize("uiPause4"), StaticSet.COLOR_RED);
            return;
        }

        AlertLayer.Show(AlertLayer.Type.CancelGiveUp, 0, MN_Local.Localize("uiPause3"), static r =>
        {
            if (r != 1)
            {
                return;
            }

            MN_Layer.Instance?.PopLayer(false);
            BattleController.Instance?.StepController(BattleStep.GiveUp);
        });
    }

    /// <summary>The development button; it does nothing.</summary>
    public void OnClickDevBtn()
    {
    }

    protected override void OnCreated()
    {
        debugObj?.SetActive(MN_Data.Existing?.IsDevServer() == true);
        if (settingText is not null)
        {
            settingText.Value = MN_Local.Localize("uiPause1");
        }

        if (homeText is not null)
        {
            homeText.Value = MN_Local.Localize("uiResultButton0");
        }
    }
}
