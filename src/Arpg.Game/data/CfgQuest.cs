using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_QUEST: a daily quest, its goal and its reward (whose keys stand in the same row).</summary>
public sealed class CfgQuest
{
    public int no;
    public QuestType questType;
    public int limitVal;
    public Rwd rwd = null!;

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        questType = ReplaceQuestTypeFromString(JsonRead.Str(root, "q_type"));
        limitVal = JsonRead.Int(root, "limit_val");
        (rwd ??= new Rwd()).SetJsonData(root);
    }

    public string GetName() => MN_Local.Localize("CFG_QUEST_NAME_" + CfgRef.Num(no));
}
