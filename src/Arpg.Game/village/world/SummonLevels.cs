using System.Collections.Frozen;

namespace Arpg.Game;

/// <summary>The level of a minion summoned in the village, from the summoner's level and awakening.</summary>
public static class SummonLevels
{
    /// <summary>Summons that take a third of the summoner's levels instead of the summoning skill's share.</summary>
    public static readonly FrozenSet<int> ThirdOfLevels = new[] { 1040, 2080 }.ToFrozenSet();

    /// <summary>The minion's level for the summoner's LV and AWAKEN_LV and the summoning skill's battle level.</summary>
    public static int Of(int monsterNo, int lv, int awakenLv, int skillLv)
    {
        if (ThirdOfLevels.Contains(monsterNo))
        {
            return Math.Max((lv + awakenLv) / 3, 1);
        }

        return (int)MathF.Floor((lv + awakenLv) * (skillLv + 10) * 0.1f);
    }
}
