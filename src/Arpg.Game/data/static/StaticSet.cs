using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Shared constants: the colours and colour texts that the config and owned-thing texts use.</summary>
public static partial class StaticSet
{
    public const string COLOR_RED_HEX = "#F03232";
    public const string COLOR_LIGHT_WHITE_HEX = "#E6E6E6";
    public const string COLOR_ITEM_PLUS = "#00FF50";
    public const string COLOR_ITEM_MINUS = "#F03232";
    public const string COLOR_ITEM_EQUAL = "#969696";
    public const string COLOR_ITEM_GRADE_1_HEX = "#D7D7D7";
    public const string COLOR_ITEM_GRADE_2_HEX = "#0064FF";
    public const string COLOR_ITEM_GRADE_3_HEX = "#FFE600";
    public const string COLOR_ITEM_GRADE_4_HEX = "#F34D9F";
    public const string COLOR_ITEM_GRADE_5_HEX = "#FF9600";

    public static readonly Color COLOR_LIGHT_WHITE = new(0.902f, 0.902f, 0.902f);
    public static readonly Color COLOR_ITEM_GRADE_2 = new(0f, 0.392f, 1f);
    public static readonly Color COLOR_ITEM_GRADE_3 = new(1f, 0.9f, 0f);

    /// <summary>The grade's colour text; grade 1 and every unknown grade share the first.</summary>
    public static string GetGradeColorHex(int grade) => grade switch
    {
        2 => COLOR_ITEM_GRADE_2_HEX,
        3 => COLOR_ITEM_GRADE_3_HEX,
        4 => COLOR_ITEM_GRADE_4_HEX,
        5 => COLOR_ITEM_GRADE_5_HEX,
        _ => COLOR_ITEM_GRADE_1_HEX,
    };
}
