using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The difficulty a unit's level stands for in the running mode: Adventure and Rifts have one, every other mode is 0.</summary>
public static class EffectDifficulty
{
    /// <summary>The difficulty of the unit's level in the host's battle mode.</summary>
    public static int Of(EngineHost host, Unit? unit)
    {
        ArgumentNullException.ThrowIfNull(host);
        var mode = MN_Data.InstanceOf(host)?.battleMode ?? BattleMode.Village;
        var lv = unit?.unitData.stats?.LV ?? 0;
        return mode switch
        {
            BattleMode.Rifts => RiftsInfo.GetMapLvToDiff(lv),
            BattleMode.Adventure => AdventureInfo.GetMapLvToDiff(lv),
            _ => 0,
        };
    }
}
