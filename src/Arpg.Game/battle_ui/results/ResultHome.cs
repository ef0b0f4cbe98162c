using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>What the battle results' home, inventory and skill buttons share.</summary>
internal static class ResultHome
{
    /// <summary>The village curtain, then half a second later every screen closed and the village scene loaded.</summary>
    public static void Go(EngineHost host, string caller)
    {
        var layers = MN_Layer.Instance;
        layers?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Village, StageEnter.LoadCnt);
        host.Tweens.Schedule(StageEnter.ChangeDelay, () =>
        {
            layers?.PopLayer(true);
            var data = MN_Data.Cfg;
            data.sceneState = SceneState.Main;
            data.battleMode = BattleMode.Village;
            if (host.Scenes.IsRegistered(MainScene.SceneName))
            {
                host.Scenes.Load(MainScene.SceneName);
            }
            else
            {
                host.Log.Error(caller + " >> no scene " + MainScene.SceneName + " is registered");
            }
        });
    }

    /// <summary>Opens a screen over the result, which stays below it.</summary>
    public static void Push(UIName id)
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PushLayer(id, false);
    }
}
