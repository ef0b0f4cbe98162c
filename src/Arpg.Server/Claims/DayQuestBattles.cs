using Arpg.Server.Battles;
using Arpg.Server.Commands;
using Arpg.Server.Rules;

namespace Arpg.Server.Claims;

/// <summary>What an ended battle adds to the day's quests: its kills, and for Adventure a won stage and the equipment dropped.</summary>
internal static class DayQuestBattles
{
    public static void Count(CommandContext context, BattleMode mode, BattleReport report, int equipmentDropped)
    {
        DayQuests.Count(context, DayQuests.Kills, report.StageKills);
        if (mode != BattleMode.Adventure)
        {
            return;
        }

        DayQuests.Count(context, DayQuests.AdventureClears, report.IsVictory ? 1 : 0);
        DayQuests.Count(context, DayQuests.EquipmentDrops, equipmentDropped);
    }
}
