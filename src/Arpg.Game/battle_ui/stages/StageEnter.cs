using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Entering a stage, for the stage panels and the result screen's retry and next buttons: the commands
/// "ea" and "er", the curtain, and half a second later the battle scene loaded from the village or the
/// running battle restarted in place.
/// </summary>
public static class StageEnter
{
    /// <summary>The battle scene's name.</summary>
    public const string BattleSceneName = "BattleScene";

    /// <summary>Seconds from the curtain to the scene load or restart.</summary>
    public const float ChangeDelay = 0.5f;

    /// <summary>Loading steps of the curtain the arriving battle lifts.</summary>
    public const int LoadCnt = 3;

    /// <summary>Sends the enter command of a mode for a map level, with the own pages in use.</summary>
    public static void Request(string aKey, int mapLv, MN_Net.HttpResponseDelegate handler)
    {
        var unit = MN_Data.Cfg.user?.unitInfo;
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, aKey, true);
        MN_Net.AddParam(dic, "mapLv", mapLv);
        MN_Net.AddParam(dic, "ipage", unit?.itemPage ?? 1);
        MN_Net.AddParam(dic, "spage", unit?.skillPage ?? 1);
        MN_Net.Instance?.Request(dic, handler);
    }

    /// <summary>At the maximum level an entry needs an awakening kind chosen first.</summary>
    public static bool NeedsAwakening(UnitStats? stats) => stats is not null && stats.LV >= stats.MAX_LV && stats.AWAKEN_JOB == 0;

    /// <summary>
    /// The alert that offers the awakening tab of the character screen. From the stage selection its confirm
    /// closes that screen first and opens the character screen as the scene does: in the village through the
    /// main screen's menu, in a battle on the stack.
    /// </summary>
    public static void AskForAwakening(bool popStageSelection) =>
        AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg85"), r =>
        {
            if (r != 1)
            {
                return;
            }

            var layers = MN_Layer.Instance;
            if (popStageSelection)
            {
                layers?.PopLayer(false);
            }

            if (popStageSelection && MN_Data.Cfg.sceneState == SceneState.Main && MainLayer.Instance is { } main)
            {
                main.OnClickMenuBtn(0);
                layers?.GetLayer(UIName.QixpLayer)?.GetComponent<QixpLayer>()?.OnClickTabBtn(1);
                return;
            }

            layers?.PushLayer(UIName.QixpLayer, false)?.GetComponent<QixpLayer>()?.OnClickTabBtn(1);
        });

    /// <summary>
    /// After a stage panel's accepted entry: the curtain of the destination, then from the village every screen
    /// closed and the battle scene loaded, inside a battle the screens closed down to the battle screen and the
    /// battle restarted (not as a retry). Other scene states go no further.
    /// </summary>
    public static void EnterFromPanel(BattleMode mode)
    {
        var data = MN_Data.Cfg;
        var state = data.sceneState;
        if (state is not (SceneState.Main or SceneState.Battle))
        {
            return;
        }

        var layers = MN_Layer.Instance;
        layers?.ShowChangeSceneLayer(CurtainOf(mode), LoadCnt);
        var host = EngineHost.Current;
        host.Tweens.Schedule(ChangeDelay, () =>
        {
            if (state == SceneState.Main)
            {
                layers?.PopLayer(true);
                data.sceneState = SceneState.Battle;
                data.battleMode = mode;
                LoadBattleScene(host);
                return;
            }

            layers?.PopLayerUntilUIName(UIName.BattleLayer);
            data.sceneState = SceneState.Battle;
            data.battleMode = mode;
            Restart(host, isRetry: false);
        });
    }

    /// <summary>After a result's accepted retry or next: the curtain, then the screens closed down to the battle screen and the battle restarted as a retry.</summary>
    public static void RestartFromResult(BattleMode mode)
    {
        var layers = MN_Layer.Instance;
        layers?.ShowChangeSceneLayer(CurtainOf(mode), LoadCnt);
        var host = EngineHost.Current;
        host.Tweens.Schedule(ChangeDelay, () =>
        {
            layers?.PopLayerUntilUIName(UIName.BattleLayer);
            MN_Data.Cfg.battleMode = mode;
            Restart(host, isRetry: true);
        });
    }

    /// <summary>
    /// The curtain's artwork: Rifts always its own; Adventure the act of the own current level, which the
    /// reply's update has set to the level the server let in.
    /// </summary>
    public static ChangeSceneLayer.SceneType CurtainOf(BattleMode mode)
    {
        if (mode == BattleMode.Rifts)
        {
            return ChangeSceneLayer.SceneType.Rifts;
        }

        var data = MN_Data.Cfg;
        var no = data.user?.adventureInfo.GetAdvtNo(1) ?? 0;
        return ChangeSceneLayer.ReplaceSceneType(data.cfgAdventures.TryGetValue(no, out var row) ? row.act : 0);
    }

    internal static void LoadBattleScene(EngineHost host)
    {
        if (!host.Scenes.IsRegistered(BattleSceneName))
        {
            host.Log.Error("StageEnter >> no scene " + BattleSceneName + " is registered; the village stays");
            MN_Data.Cfg.sceneState = SceneState.Main;
            MN_Data.Cfg.battleMode = BattleMode.Village;
            MN_Layer.Instance?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, LoadCnt);
            return;
        }

        host.Scenes.Load(BattleSceneName);
    }

    internal static void Restart(EngineHost host, bool isRetry)
    {
        if (IBattleRestart.Of(host) is not { } battle)
        {
            host.Log.Error("StageEnter >> no battle is bound to restart");
            return;
        }

        battle.InitData(isRetry);
        battle.StepController(BattleStep.Init);
    }
}
