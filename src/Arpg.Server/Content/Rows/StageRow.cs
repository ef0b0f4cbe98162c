using System.Text.Json.Nodes;

namespace Arpg.Server.Content.Rows;

/// <summary>
/// One CFG_ADVENTURE or CFG_RIFTS row. <see cref="BossDrops"/> is the drop information's "boss" number:
/// how many equipment pieces a won battle of the stage yields besides the champions' boxes.
/// </summary>
public sealed record StageRow(
    int No,
    int Act,
    int Stage,
    int MapNo,
    IReadOnlyList<int> GroupNos,
    IReadOnlyList<int> FinalMonsterNos,
    int BossNo,
    IReadOnlyList<DropGrade> DropGrades,
    int BossDrops,
    bool IsFinal)
{
    internal static StageRow Read(RowReader row, bool isRifts)
    {
        var no = row.Int("no");
        var act = row.Int("act");
        var stage = row.Int("stage");
        var mapNo = row.Int("map_no");
        var groups = row.IntList("m_group_nos");
        IReadOnlyList<int> finals = isRifts ? row.IntList("final_m_nos") : [];
        var boss = row.Int("boss_no");
        var (grades, bossDrops) = ReadDropInfo(row);
        return new StageRow(no, act, stage, mapNo, groups, finals, boss, grades, bossDrops, row.Int("is_final") == 1);
    }

    // The array form is the grade list alone; a value of any other kind counts as no drop information.
    private static (List<DropGrade> Grades, int BossDrops) ReadDropInfo(RowReader row)
    {
        var info = row.Node("drop_info");
        JsonArray? grades;
        var bossDrops = 0;
        switch (info)
        {
            case JsonArray array:
                grades = array;
                break;
            case JsonObject obj:
                grades = obj["grade"] as JsonArray ?? throw row.Fault("drop_info", "an object with a \"grade\" array");
                bossDrops = row.Inner("drop_info").OptionalInt("boss", 0);
                break;
            default:
                return ([], 0);
        }

        var list = new List<DropGrade>(grades.Count);
        for (var i = 0; i < grades.Count; i++)
        {
            var entry = row.Element(grades, "drop_info", i);
            list.Add(new DropGrade(entry.Int("grade"), entry.Int("rate")));
        }

        return (list, Math.Max(bossDrops, 0));
    }
}
