using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A developer's way into a battle: once the village is shown with its curtain lifted, an Adventure map level is
/// entered through "ea" as the stage panel enters it, once per run. A refused entry
/// shows the server's alert.
/// </summary>
public sealed class DevBattleEntry : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly int _mapLv;
    private bool _sent;

    private DevBattleEntry(EngineHost host, int mapLv)
    {
        _host = host;
        _mapLv = mapLv;
    }

    /// <summary>Adds the entry of the map level to the host.</summary>
    public static void Add(EngineHost host, int mapLv)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentOutOfRangeException.ThrowIfLessThan(mapLv, 1);
        host.AddSystem(new DevBattleEntry(host, mapLv));
    }

    /// <inheritdoc />
    public void OnFrameLate()
    {
        if (_sent || !VillageShown())
        {
            return;
        }

        _sent = true;
        _host.Log.Info("DevBattleEntry >> entering map level " + CfgRef.Num(_mapLv));
        StageEnter.Request("ea", _mapLv, root =>
        {
            var rs = MN_Net.ResultCode(root);
            if (rs != 0)
            {
                AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
                return;
            }

            StageEnter.EnterFromPanel(BattleMode.Adventure);
        });
    }

    private bool VillageShown() =>
        MN_Data.Existing is { sceneState: SceneState.Main, user: not null }
        && _host.Scenes.ActiveScene == MainScene.SceneName && MainScene.Instance is not null
        && MN_Layer.Existing?.changeSceneLayer is { GameObject.ActiveSelf: false };
}
