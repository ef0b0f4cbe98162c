using System.Globalization;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>A guide quest's goal for the own player: its text and whether it is reached, by the quest's type.</summary>
public static class GuideQuestGoal
{
    /// <summary>The progress the type counts, or null for a type without a goal (Day, None).</summary>
    public static long? Progress(QuestType type, User user) => type switch
    {
        QuestType.LevelUp => user.unitInfo.stats.LV,
        QuestType.AdvtClear => user.adventureInfo.clearMapLv,
        QuestType.KillMonster => user.guideCnt,
        _ => null,
    };

    /// <summary>The goal text, or null for a type without a goal (the banner then keeps its text).</summary>
    public static string? Text(CfgGuideQuest row, User user)
    {
        var limit = row.limitVal;
        switch (row.questType)
        {
            case QuestType.LevelUp:
                return MN_Local.Localize("CFG_GUIDE_QUEST_NAME_LEVELUP", limit, user.unitInfo.stats.LV, limit);
            case QuestType.KillMonster:
                return MN_Local.Localize("CFG_GUIDE_QUEST_NAME_KILLMONSTER", limit, user.guideCnt, limit);
            case QuestType.AdvtClear:
                return MN_Local.Localize("CFG_GUIDE_QUEST_NAME_ADVTCLEAR", StageLabel(limit));
            default:
                return null;
        }
    }

    /// <summary>Whether the goal is reached; a type without a goal counts as reached.</summary>
    public static bool Reached(CfgGuideQuest row, User user) =>
        Progress(row.questType, user) is not { } progress || progress >= row.limitVal;

    // "{difficulty} {act}-{stage}" of an adventure map level.
    private static string StageLabel(int mapLv)
    {
        var diff = AdventureInfo.GetMapLvToDiff(mapLv);
        var no = AdventureInfo.GetMapLvToAdvt(mapLv);
        var row = MN_Data.Existing?.cfgAdventures?.GetValueOrDefault(no);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}-{2}", StaticSet.GetLvOfDiffName(diff), row?.act ?? 0, row?.stage ?? 0);
    }
}
