using System.Text.Json.Nodes;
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
        => QuestRows.Read(root, out no, out questType, out limitVal, ref rwd);

    public string GetName() => QuestRows.GetName(no);
}
