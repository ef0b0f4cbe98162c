using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Finding an Invasion opponent ("givu") for the attack tab, the opponent panel and the result: the request,
/// the opponent read into <see cref="MN_Data.vsUser"/>, the curtain, and half a second later the battle scene
/// loaded from the village or the running battle rebuilt against the new opponent.
/// </summary>
public static class InvasionVsUser
{
    /// <summary>The command key.</summary>
    public const string Key = "givu";

    /// <summary>Sends "givu"; <paramref name="isRef"/> asks for an exchange of the current opponent.</summary>
    public static void Request(bool isRef, MN_Net.HttpResponseDelegate handler)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, Key, true);
        MN_Net.AddParam(dic, "isRef", isRef ? 1 : 0);
        MN_Net.Instance?.Request(dic, handler);
    }

    /// <summary>
    /// Reads the reply: a refusal is shown and answers false; otherwise the opponent is replaced whole and
    /// wears what its defence pages name.
    /// </summary>
    public static bool Accept(JsonObject root)
    {
        var rs = MN_Net.ResultCode(root);
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return false;
        }

        if (root["res"]?["vsUser"] is not JsonObject vsUser)
        {
            EngineHost.Current.Log.Error("InvasionVsUser >> the reply has no vsUser");
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return false;
        }

        var data = MN_Data.Cfg;
        var vs = data.vsUser ??= new User();
        vs.ResetData(isMy: false);
        vs.SetJsonData(vsUser, BattleMode.Invasion, isEnemy: true);
        vs.unitInfo.SetData(vs);
        return true;
    }

    /// <summary>From the Invasion screen: the curtain, then every screen closed and the battle scene loaded in Invasion.</summary>
    public static void LoadBattle()
    {
        var layers = MN_Layer.Instance;
        layers?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Invasion, StageEnter.LoadCnt);
        var host = EngineHost.Current;
        host.Tweens.Schedule(StageEnter.ChangeDelay, () =>
        {
            layers?.PopLayer(true);
            var data = MN_Data.Cfg;
            data.sceneState = SceneState.Battle;
            data.battleMode = BattleMode.Invasion;
            StageEnter.LoadBattleScene(host);
        });
    }

    /// <summary>
    /// Inside the battle: the curtain, then (from the result) the screens closed down to the battle screen,
    /// and the battle rebuilt in place against the new opponent.
    /// </summary>
    public static void RestartInPlace(bool popToBattleLayer)
    {
        var layers = MN_Layer.Instance;
        layers?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Invasion, StageEnter.LoadCnt);
        var host = EngineHost.Current;
        host.Tweens.Schedule(StageEnter.ChangeDelay, () =>
        {
            if (popToBattleLayer)
            {
                layers?.PopLayerUntilUIName(UIName.BattleLayer);
                MN_Data.Cfg.battleMode = BattleMode.Invasion;
            }

            StageEnter.Restart(host, isRetry: true);
        });
    }
}
