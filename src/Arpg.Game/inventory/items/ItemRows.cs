using System.Globalization;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The property-list rows of a piece and the texts of its name lines, shared by the single and compare panels.</summary>
internal static class ItemRows
{
    public const string Type = "type";
    public const string Data = "data";
    public const string DrawLine = "drawLine";

    /// <summary>Fills the rows: the requirement line coloured by the stats, then the base lines, then the added lines, each group with a separator.</summary>
    public static void Fill(List<Dictionary<string, string>> rows, Item piece, UnitStats stats)
    {
        rows.Clear();
        rows.Add(Row("propt", piece.cfg.GetReqText(stats.LV, stats.STR, stats.DEX, stats.INTEL), false));
        AddGroup(rows, piece.basePropts);
        AddGroup(rows, piece.addPropts);
    }

    public static Dictionary<string, string> Row(string type, string data, bool drawLine)
    {
        var row = new Dictionary<string, string>(3, StringComparer.Ordinal) { [Type] = type, [Data] = data };
        if (drawLine)
        {
            row[DrawLine] = "true";
        }

        return row;
    }

    public static string GradeLvText(Item piece) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}<color={1}>, {2}, Lv.{3}</color>",
            StaticSet.GetGradeText(piece.grade),
            StaticSet.COLOR_GRAY_HEX,
            ReplaceLocalNameFromEquipType(piece.cfg.equipType),
            piece.lv);

    private static void AddGroup(List<Dictionary<string, string>> rows, List<ItemPropt> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            rows.Add(Row("propt", lines[i].GetDesc(), i == 0));
        }
    }
}
