using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>What daily-quest and guide-quest rows read alike: the goal, and the reward whose keys stand in the row.</summary>
internal static class QuestRows
{
    public static void Read<T>(T root, out int no, out QuestType questType, out int limitVal, ref Rwd rwd)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        questType = ReplaceQuestTypeFromString(root.Str("q_type"));
        limitVal = root.Int("limit_val");
        (rwd ??= new Rwd()).Read(root);
    }

    public static string GetName(int no) => MN_Local.Localize("CFG_QUEST_NAME_" + CfgRef.Num(no));
}
