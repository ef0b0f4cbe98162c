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

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        questType = ReplaceQuestTypeFromString(root.Str("q_type"));
        limitVal = root.Int("limit_val");
        (rwd ??= new Rwd()).Read(root);
    }

    public string GetName() => MN_Local.Localize("CFG_QUEST_NAME_" + CfgRef.Num(no));
}
