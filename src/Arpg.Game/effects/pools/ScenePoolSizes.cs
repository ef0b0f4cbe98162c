using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>How many objects a pool starts with in each kind of scene; 0 registers no pool there.</summary>
public readonly record struct ScenePoolSizes(int Adventure, int Rifts, int Invasion, int Village)
{
    /// <summary>The size for a mode (the village for the village and any other mode).</summary>
    public int For(BattleMode mode) => mode switch
    {
        BattleMode.Adventure => Adventure,
        BattleMode.Rifts => Rifts,
        BattleMode.Invasion => Invasion,
        _ => Village,
    };
}
