using System.Globalization;
using System.Text;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>Grade colours and names, difficulty names and Roman numerals.</summary>
public static partial class StaticSet
{
    private static readonly (int Value, string Letters)[] RomanPairs =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>The grade's colour; grade 1 and every unknown grade share the first.</summary>
    public static Color GetGradeColor(int grade) => grade switch
    {
        2 => COLOR_ITEM_GRADE_2,
        3 => COLOR_ITEM_GRADE_3,
        4 => COLOR_ITEM_GRADE_4,
        5 => COLOR_ITEM_GRADE_5,
        _ => COLOR_ITEM_GRADE_1,
    };

    /// <summary>The grade's name in the current language (no range check: a grade without a text shows its key).</summary>
    public static string GetGradeText(int grade) =>
        MN_Local.Localize(string.Format(CultureInfo.InvariantCulture, "uiCommonGrade{0}", grade));

    /// <summary>A difficulty level's name: its band's text followed by the numeral within the band.</summary>
    public static string GetLvOfDiffName(int lv)
    {
        var key = lv <= 9 ? "uiStageSelect2" : lv <= 19 ? "uiStageSelect3" : "uiStageSelect4";
        return MN_Local.Localize(key) + GetLvOfDiffName2(lv);
    }

    /// <summary>The numeral part of a difficulty level's name.</summary>
    public static string GetLvOfDiffName2(int lv) => GetRoman(lv <= 9 ? lv : lv <= 19 ? lv - 9 : lv - 19);

    /// <summary>The Roman numeral of a whole number; empty for zero and below.</summary>
    public static string GetRoman(int number)
    {
        if (number <= 0)
        {
            return "";
        }

        var sb = new StringBuilder();
        foreach (var (value, letters) in RomanPairs)
        {
            while (number >= value)
            {
                sb.Append(letters);
                number -= value;
            }
        }

        return sb.ToString();
    }
}
