using System.Collections;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class MapController
{
    /// <summary>The text of the alert shown when a battle's map cannot be built.</summary>
    public const string MissingMapKey = "uiBattleMapMissing";

    /// <summary>Seconds between the village curtain and the village's loading, as every scene change waits.</summary>
    public const float CurtainDelay = 0.5f;

    /// <summary>
    /// Takes the player back after <see cref="MakeMap(CfgMap?)"/> refused a map: the curtain opens so the alert is
    /// seen, and its confirm shows the village curtain and loads the village.
    /// </summary>
    public void LeaveForVillage()
    {
        MN_Layer.Instance?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
        AlertLayer.Show(MN_Local.Localize(MissingMapKey), _ =>
        {
            MN_Layer.Instance?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Village, 3);
            if (GameObject.ActiveInHierarchy)
            {
                StartCoroutine(LoadVillage());
            }
        });
    }

    private IEnumerator LoadVillage()
    {
        yield return new WaitSeconds(CurtainDelay);
        MN_Layer.Instance?.PopLayer(true);
        if (MN_Data.Instance is { } data)
        {
            data.sceneState = SceneState.Main;
            data.battleMode = BattleMode.Village;
        }

        Host.Scenes.Load(MainScene.SceneName);
    }
}
