using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The music that starts when the music switch is turned on, by the place the player is in.</summary>
public static class SettingMusic
{
    /// <summary>The track for the scene, battle mode and battle state; null for silence.</summary>
    public static string? TrackFor(SceneState scene, BattleMode mode, BattleState state) => scene switch
    {
        SceneState.Battle => mode switch
        {
            BattleMode.Rifts => "bgm_battle_rifts",
            BattleMode.Adventure => state switch
            {
                BattleState.Final => "bgm_battle_boss",
                BattleState.Normal => "bgm_battle_normal",
                _ => null,
            },
            _ => null,
        },
        SceneState.Main => "bgm_village",
        SceneState.Init => "bgm_init",
        _ => null,
    };
}
