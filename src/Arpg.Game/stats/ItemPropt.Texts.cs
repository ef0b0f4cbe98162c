/*
 * Turns a property line into localised text, with the calc key's name as the localisation key and
 * the values as its arguments. The line must already hold its row and values; without a row it
 * counts as CalcKey.None with no values. Comparison texts use the same name behind "CHANGED_", led
 * by a colour and a sign from the helpers at the end.
 */
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class ItemPropt
{
    /// <summary>The plain description of the line.</summary>
    public string GetDesc()
    {
        var key = cfg?.calcKey ?? CalcKey.None;
        var name = key.ToString();
        switch (key)
        {
            // Stored in hundredths: 125 is passed as 1.25.
            case CalcKey.ATK_PER_SEC:
                return MN_Local.Localize(name, CfgRef.Real(val1 * 0.01f));
            case CalcKey.AUTO_SKILL:
                // Here val1 is a skill number, so a number without a row throws instead of giving
                // a text.
                if (!MN_Data.Cfg.cfgSkills.TryGetValue(val1, out var skill))
                {
                    throw new CfgReadException("val1", "skill " + CfgRef.Num(val1) + " has no row in CFG_SKILL");
                }

                return MN_Local.Localize(name, skill.GetName(), val2, val3);
            case CalcKey.BOSSLEGENDARY_1 or CalcKey.BOSSLEGENDARY_3:
                return MN_Local.Localize(name, CfgRef.Real(val1 * 0.1f));
        }

        return (cfg?.valCnt ?? 0) switch
        {
            2 => MN_Local.Localize(name, val1, val2),
            1 => MN_Local.Localize(name, val1),
            _ => MN_Local.Localize(name),
        };
    }

    /// <summary>The description at a rune level: values scale as ten times the stored one plus one step per level.</summary>
    public string GetDescForRune(int lv)
    {
        var name = (cfg?.calcKey ?? CalcKey.None).ToString();
        // Amounts to val1 * (lv + 9): a stored 3 gives 30 at level 1 and 42 at level 5.
        var r1 = val1 * 10 + val1 * (lv - 1);
        var r2 = val2 * 10 + val2 * (lv - 1);
        return (cfg?.valCnt ?? 0) switch
        {
            2 => MN_Local.Localize(name, r1, r2),
            1 => MN_Local.Localize(name, r1),
            _ => MN_Local.Localize(name),
        };
    }

    /// <summary>The description of a comparison line: coloured arrows for better, worse or equal.</summary>
    public string GetDescForChanged()
    {
        var key = cfg?.calcKey ?? CalcKey.None;
        var name = key.ToString();
        var changed = "CHANGED_" + name;
        // The test relies on the enum's numeric order, so a key placed between these two takes
        // this branch as well. Its values keep their minus sign.
        if (key is >= CalcKey.LEGENDARY_SKILL_100 and <= CalcKey.LEGENDARY_SKILL_305)
        {
            return MN_Local.Localize(changed, ColorOf(val1), Arrow(val1, "="), val1, ColorOf(val2), Arrow(val2, "="), val2);
        }

        switch (key)
        {
            case CalcKey.BOSSLEGENDARY_1 or CalcKey.BOSSLEGENDARY_3:
                return MN_Local.Localize(changed, ColorOf(val1), Arrow(val1, "="), CfgRef.Real(Math.Abs(val1) * 0.1f));
            case CalcKey.BOSSLEGENDARY_2 or CalcKey.BOSSLEGENDARY_4:
                return MN_Local.Localize(changed, ColorOf(val1), Arrow(val1, "="), Math.Abs(val1));
            case CalcKey.ATK_PER_SEC:
                return MN_Local.Localize(changed, ColorOf(val1), Arrow(val1, "="), CfgRef.Real(Math.Abs(val1) * 0.01f));
        }

        switch (cfg?.valCnt ?? 0)
        {
            case 2:
                // One arrow serves both values, so their sum decides: -5 and 3 give -2, shown as a
                // down arrow with 5 and 3.
                var sum = val1 + val2;
                var neg = sum < 0;
                return MN_Local.Localize(changed, ColorOf(sum), Arrow(sum, "■"), neg ? Math.Abs(val1) : val1, neg ? Math.Abs(val2) : val2);
            case 1:
                return MN_Local.Localize(changed, ColorOf(val1), Arrow(val1, "■"), Math.Abs(val1));
            default:
                // A key without values has nothing to compare and takes the plain text, without
                // the prefix.
                return MN_Local.Localize(name);
        }
    }

    private static string ColorOf(int v) => v > 0 ? StaticSet.COLOR_ITEM_PLUS : v < 0 ? StaticSet.COLOR_ITEM_MINUS : StaticSet.COLOR_ITEM_EQUAL;

    private static string Arrow(int v, string zero) => v > 0 ? "▲" : v < 0 ? "▼" : zero;
}
