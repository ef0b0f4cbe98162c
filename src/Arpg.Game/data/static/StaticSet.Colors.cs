/*
 * Holds fixed colours in two forms: hex strings to put in colour tags, and Color values with
 * components from 0 to 1. Nothing links the two forms, so a colour that has both must be changed
 * in both. GetGradeColor, in another part of the class, picks from the grade colours here.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The palette of texts, gauges and effects, and the colour texts for rich-text tags.</summary>
public static partial class StaticSet
{
    /// <summary>
    /// Each hex pair divided by 255 gives the matching float: A0 is 160, and 160 / 255 = 0.627, as
    /// in COLOR_GRAY.
    /// </summary>
    public const string COLOR_GRAY_HEX = "#A0A0A0";
    public const string COLOR_BLUE_HEX = "#31A4DF";
    public const string COLOR_GREEN_HEX = "#31DE8F";
    public const string COLOR_STR_HEX = "#F03232";
    public const string COLOR_DEX_HEX = "#00CC40";
    public const string COLOR_INTEL_HEX = "#31A4DF";
    public const string COLOR_VIT_HEX = "#DFB131";

    /// <summary>
    /// Color values can't be const, so they are static readonly. Each is built from literals alone,
    /// so it doesn't depend on the order in which the class's parts are initialised.
    /// </summary>
    public static readonly Color COLOR_YELLOW = new(0.98f, 0.722f, 0.235f);
    public static readonly Color COLOR_GRAY = new(0.627f, 0.627f, 0.627f);
    public static readonly Color COLOR_BROWN = new(0.878f, 0.733f, 0.576f);
    public static readonly Color COLOR_WHITE = new(1f, 1f, 1f);
    public static readonly Color COLOR_BLUE = new(0.192f, 0.643f, 0.875f);
    public static readonly Color COLOR_GREEN = new(0.192f, 0.871f, 0.561f);
    public static readonly Color COLOR_RED = new(0.941f, 0.196f, 0.196f);
    public static readonly Color COLOR_RED_2 = new(0.867f, 0.027f, 0.027f);
    public static readonly Color COLOR_ORANGE = new(0.898f, 0.373f, 0.251f);
    public static readonly Color COLOR_SELECTED_TEXT = new(0.902f, 0.902f, 0.902f);
    public static readonly Color COLOR_STR = new(0.941f, 0.196f, 0.196f);
    public static readonly Color COLOR_DEX = new(0f, 0.8f, 0.251f);
    public static readonly Color COLOR_INTEL = new(0.192f, 0.643f, 0.875f);
    public static readonly Color COLOR_VIT = new(0.875f, 0.694f, 0.191f);
    /// <summary>
    /// Grades 2 and 3 are declared beside the grade hex texts. This one is also what GetGradeColor
    /// returns for an unknown grade, such as 0 or 6.
    /// </summary>
    public static readonly Color COLOR_ITEM_GRADE_1 = new(0.843f, 0.843f, 0.843f);
    public static readonly Color COLOR_ITEM_GRADE_4 = new(0.953f, 0.302f, 0.624f);
    public static readonly Color COLOR_ITEM_GRADE_5 = new(1f, 0.588f, 0f);
    public static readonly Color COLOR_RANK_1 = new(1f, 0.843f, 0f);
    public static readonly Color COLOR_RANK_2 = new(0.753f, 0.753f, 0.753f);
    public static readonly Color COLOR_RANK_3 = new(0.769f, 0.612f, 0.282f);
    public static readonly Color COLOR_OUR_LIFE = new(0.404f, 0.78f, 0.337f);
    public static readonly Color COLOR_ENEMY_LIFE = new(0.843f, 0.322f, 0.302f);
    public static readonly Color COLOR_DAMAGE_NORMAL = new(1f, 1f, 1f);
    public static readonly Color COLOR_DAMAGE_NORMAL_2 = new(0.784f, 0.784f, 0.784f, 1f);
    public static readonly Color COLOR_DAMAGE_CRITICAL = new(1f, 0.235f, 0f);
    public static readonly Color COLOR_HEAL = new(0f, 1f, 0f, 1f);
    public static readonly Color COLOR_BUFF = new(0.945f, 0.737f, 0.184f);
    public static readonly Color COLOR_WARNING_OUR = new(1f, 0.314f, 0f, 0f);
    /// <summary>
    /// Shares its red, green and blue with COLOR_WARNING_OUR; only the fourth component differs.
    /// </summary>
    public static readonly Color COLOR_WARNING_ENEMY = new(1f, 0.314f, 0f, 1f);
    public static readonly Color COLOR_WARNING_RED = new(1f, 0f, 0f, 0.784f);
    public static readonly Color COLOR_SUMMON = new(1f, 1f, 1f, 0.5f);
}
