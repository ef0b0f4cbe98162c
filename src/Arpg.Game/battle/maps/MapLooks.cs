using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Which look a map is dressed in: the destinations of the scene-change curtain (the village, the four acts,
/// Invasion and Rifts), so a map looks like the curtain that led to it.
/// </summary>
public static class MapLooks
{
    /// <summary>Every look, in curtain order.</summary>
    public static IReadOnlyList<ChangeSceneLayer.SceneType> All { get; } =
    [
        ChangeSceneLayer.SceneType.Village, ChangeSceneLayer.SceneType.Act1, ChangeSceneLayer.SceneType.Act2, ChangeSceneLayer.SceneType.Act3,
        ChangeSceneLayer.SceneType.Act4, ChangeSceneLayer.SceneType.Invasion, ChangeSceneLayer.SceneType.Rifts,
    ];

    /// <summary>The look of a map built now: the village in the village, then by the battle's mode, by the act in Adventure.</summary>
    public static ChangeSceneLayer.SceneType Current(CfgMap? cfg)
    {
        var data = MN_Data.Existing;
        var byType = cfg?.mapType == MapType.Village ? ChangeSceneLayer.SceneType.Village : ChangeSceneLayer.SceneType.Act1;
        return data?.sceneState switch
        {
            SceneState.Main => ChangeSceneLayer.SceneType.Village,
            SceneState.Battle => data.battleMode switch
            {
                BattleMode.Invasion => ChangeSceneLayer.SceneType.Invasion,
                BattleMode.Rifts => ChangeSceneLayer.SceneType.Rifts,
                BattleMode.Adventure => ActSceneType(),
                _ => byType,
            },
            _ => byType,
        };
    }

    /// <summary>
    /// The curtain of the act of the own player's current Adventure stage; the first act when the level names no
    /// stage row (a fresh player, or tables not loaded).
    /// </summary>
    public static ChangeSceneLayer.SceneType ActSceneType()
    {
        var data = MN_Data.Existing;
        var info = data?.user?.adventureInfo;
        if (data is null || info is null || data.cfgAdventures.Count == 0 || info.curMapLv < 1
            || !data.cfgAdventures.TryGetValue(info.GetAdvtNo(1), out var row))
        {
            return ChangeSceneLayer.SceneType.Act1;
        }

        return ChangeSceneLayer.ReplaceSceneType(row.act);
    }

    /// <summary>The look's name in art paths: "village", "act_1" to "act_4", "invasion", "rifts".</summary>
    public static string Name(ChangeSceneLayer.SceneType look) => look switch
    {
        ChangeSceneLayer.SceneType.Act1 => "act_1",
        ChangeSceneLayer.SceneType.Act2 => "act_2",
        ChangeSceneLayer.SceneType.Act3 => "act_3",
        ChangeSceneLayer.SceneType.Act4 => "act_4",
        ChangeSceneLayer.SceneType.Invasion => "invasion",
        ChangeSceneLayer.SceneType.Rifts => "rifts",
        _ => "village",
    };
}
