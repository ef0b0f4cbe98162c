/*
 * Collects the property lines of worn items and runes into sums that UnitStats.SetData then reads.
 * The caller clears with ResetData, passes item lines to AddData and rune lines to AddDataForRune,
 * and reads the result last. Sums just grow between resets, so a second collection without a reset
 * counts everything twice. AddData handles the lines that fill a pair, split in two or set a
 * legendary effect, and leaves single values to AddSingle, which runes use too.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The character's four allotted attributes and one running sum per calc key of the worn items' and
/// runes' property lines, between the equipment and the stat sheet.
/// </summary>
public sealed class UnitStatsToCalc
{
    public int ALL_STATS_ADD, ALL_STATS_ADDPER, ALL_STATS_PER;
    /// <summary>
    /// BASE is the allotted value and no property line changes it. ADD is flat, while ADDPER and
    /// PER are per cents kept apart because they are applied as separate steps.
    /// </summary>
    public int STR_BASE, STR_ADD, STR_ADDPER, STR_PER;
    public int DEX_BASE, DEX_ADD, DEX_ADDPER, DEX_PER;
    public int INTEL_BASE, INTEL_ADD, INTEL_ADDPER, INTEL_PER;
    public int VIT_BASE, VIT_ADD, VIT_ADDPER, VIT_PER;
    /// <summary>
    /// Index 0 sums the lines' first values and index 1 their second, for the low and high ends of
    /// damage. DMG_ADD, DMG_ADDPER and DMG_PER count for every element; the pairs below for one
    /// each.
    /// </summary>
    public int[] DMG_ADD = new int[2];
    public int DMG_ADDPER, DMG_PER;
    public int[] BLOOD_DMG_ADD = new int[2];
    public int BLOOD_DMG_ADDPER, BLOOD_DMG_PER;
    public int[] DARK_DMG_ADD = new int[2];
    public int DARK_DMG_ADDPER, DARK_DMG_PER;
    public int[] PSY_DMG_ADD = new int[2];
    public int PSY_DMG_ADDPER, PSY_DMG_PER;
    public int[] FIRE_DMG_ADD = new int[2];
    public int FIRE_DMG_ADDPER, FIRE_DMG_PER;
    public int[] COLD_DMG_ADD = new int[2];
    public int COLD_DMG_ADDPER, COLD_DMG_PER;
    public int[] LTN_DMG_ADD = new int[2];
    public int LTN_DMG_ADDPER, LTN_DMG_PER;
    public int[] PSN_DMG_ADD = new int[2];
    public int PSN_DMG_ADDPER, PSN_DMG_PER;
    public int DEF_ADD, DEF_ADDPER, DEF_PER;
    /// <summary>
    /// ALL_RESI_ADDPER stays apart here; SetData adds it to each element.
    /// </summary>
    public int ALL_RESI_ADDPER, BLOOD_RESI_ADDPER, DARK_RESI_ADDPER, PSY_RESI_ADDPER, FIRE_RESI_ADDPER, COLD_RESI_ADDPER,
        LTN_RESI_ADDPER, PSN_RESI_ADDPER;
    public int LIFE_ADD, LIFE_ADDPER, LIFE_PER;
    public int LIFE_RGN_ADD, LIFE_RGN_PER;
    public int LIFE_BEAD_RATE_ADDPER, LIFE_BEAD_ADD;
    /// <summary>
    /// In hundredths of an attack per second. It is a sum like the others, so two lines with this
    /// key add up.
    /// </summary>
    public int ATK_PER_SEC;
    public int ASPD_ADDPER, COOL_DOWN_ADDPER, MSPD_ADDPER;
    public int ACC_ADD, ACC_ADDPER, ACC_PER;
    public int DG_ADD, DG_ADDPER, DG_PER;
    public int CRIC_ADDPER, CRIC_PER, CRID_ADDPER;

    /// <summary>The first line that carried each legendary-skill key (the line itself, not a copy).</summary>
    public Dictionary<CalcKey, ItemPropt> SKILL_FROM_ITEM_PROPTS = [];
    public int SKILL_ALL_LV_ADD, SKILL_BLOOD_LV_ADD, SKILL_DARK_LV_ADD, SKILL_POISON_LV_ADD;
    public bool IS_BOSSLEGENDARY_1;
    public float VAL1_BOSSLEGENDARY_1;
    public bool IS_BOSSLEGENDARY_2;
    public int VAL1_BOSSLEGENDARY_2;
    public bool IS_BOSSLEGENDARY_3;
    public float VAL1_BOSSLEGENDARY_3;
    public bool IS_BOSSLEGENDARY_4;
    public int VAL1_BOSSLEGENDARY_4;

    /// <summary>
    /// Computed anew at each read from the current sums, so a value read before the last line is
    /// added is too low. With base 20, STR_ADD 5 and ALL_STATS_ADD 3, the flat part is 28.
    /// </summary>
    public int CALC_STR => Attribute(STR_BASE, STR_ADD, STR_ADDPER, STR_PER);

    public int CALC_DEX => Attribute(DEX_BASE, DEX_ADD, DEX_ADDPER, DEX_PER);

    public int CALC_INTEL => Attribute(INTEL_BASE, INTEL_ADD, INTEL_ADDPER, INTEL_PER);

    public int CALC_VIT => Attribute(VIT_BASE, VIT_ADD, VIT_ADDPER, VIT_PER);

    /// <summary>
    /// Clears the allotted attributes as well. To collect again for the same character call
    /// ResetData, or the allotment is lost.
    /// </summary>
    public void InitData()
    {
        STR_BASE = DEX_BASE = INTEL_BASE = VIT_BASE = 0;
        ResetData();
    }

    /// <summary>Clears every sum; the four allotted attributes stay.</summary>
    public void ResetData()
    {
        ALL_STATS_ADD = ALL_STATS_ADDPER = ALL_STATS_PER = 0;
        STR_ADD = STR_ADDPER = STR_PER = 0;
        DEX_ADD = DEX_ADDPER = DEX_PER = 0;
        INTEL_ADD = INTEL_ADDPER = INTEL_PER = 0;
        VIT_ADD = VIT_ADDPER = VIT_PER = 0;
        // The pairs are cleared in place, keeping the same arrays for the life of the object.
        Zero(DMG_ADD);
        Zero(BLOOD_DMG_ADD);
        Zero(DARK_DMG_ADD);
        Zero(PSY_DMG_ADD);
        Zero(FIRE_DMG_ADD);
        Zero(COLD_DMG_ADD);
        Zero(LTN_DMG_ADD);
        Zero(PSN_DMG_ADD);
        DMG_ADDPER = DMG_PER = 0;
        BLOOD_DMG_ADDPER = BLOOD_DMG_PER = DARK_DMG_ADDPER = DARK_DMG_PER = PSY_DMG_ADDPER = PSY_DMG_PER = 0;
        FIRE_DMG_ADDPER = FIRE_DMG_PER = COLD_DMG_ADDPER = COLD_DMG_PER = LTN_DMG_ADDPER = LTN_DMG_PER = 0;
        PSN_DMG_ADDPER = PSN_DMG_PER = 0;
        DEF_ADD = DEF_ADDPER = DEF_PER = 0;
        ALL_RESI_ADDPER = BLOOD_RESI_ADDPER = DARK_RESI_ADDPER = PSY_RESI_ADDPER = FIRE_RESI_ADDPER = 0;
        COLD_RESI_ADDPER = LTN_RESI_ADDPER = PSN_RESI_ADDPER = 0;
        LIFE_ADD = LIFE_ADDPER = LIFE_PER = LIFE_RGN_ADD = LIFE_RGN_PER = LIFE_BEAD_RATE_ADDPER = LIFE_BEAD_ADD = 0;
        ATK_PER_SEC = ASPD_ADDPER = COOL_DOWN_ADDPER = MSPD_ADDPER = 0;
        ACC_ADD = ACC_ADDPER = ACC_PER = DG_ADD = DG_ADDPER = DG_PER = 0;
        CRIC_ADDPER = CRIC_PER = CRID_ADDPER = 0;
        // Drops the references only; the lines still belong to their items and are not changed.
        SKILL_FROM_ITEM_PROPTS.Clear();
        SKILL_ALL_LV_ADD = SKILL_BLOOD_LV_ADD = SKILL_DARK_LV_ADD = SKILL_POISON_LV_ADD = 0;
        IS_BOSSLEGENDARY_1 = IS_BOSSLEGENDARY_2 = IS_BOSSLEGENDARY_3 = IS_BOSSLEGENDARY_4 = false;
        VAL1_BOSSLEGENDARY_1 = VAL1_BOSSLEGENDARY_3 = 0f;
        VAL1_BOSSLEGENDARY_2 = VAL1_BOSSLEGENDARY_4 = 0;
    }

    /// <summary>Adds one property line of a worn item by its row's calc key.</summary>
    public void AddData(ItemPropt line)
    {
        // A line without a row names no sum; the server never sends one, so it adds nothing.
        var key = line.cfg?.calcKey ?? CalcKey.None;
        var v1 = line.val1;
        var v2 = line.val2;
        switch (key)
        {
            case CalcKey.None:
            // An AUTO_SKILL line is left out of the sums, though it may carry values.
            case CalcKey.AUTO_SKILL:
                return;
            // Flat damage keys use both values, so they must be caught here: AddSingle has no case
            // for them and would drop them.
            case CalcKey.DMG_ADD: AddPair(DMG_ADD, v1, v2); return;
            case CalcKey.BLOOD_DMG_ADD: AddPair(BLOOD_DMG_ADD, v1, v2); return;
            case CalcKey.DARK_DMG_ADD: AddPair(DARK_DMG_ADD, v1, v2); return;
            case CalcKey.PSY_DMG_ADD: AddPair(PSY_DMG_ADD, v1, v2); return;
            case CalcKey.FIRE_DMG_ADD: AddPair(FIRE_DMG_ADD, v1, v2); return;
            case CalcKey.COLD_DMG_ADD: AddPair(COLD_DMG_ADD, v1, v2); return;
            case CalcKey.LTN_DMG_ADD: AddPair(LTN_DMG_ADD, v1, v2); return;
            case CalcKey.PSN_DMG_ADD: AddPair(PSN_DMG_ADD, v1, v2); return;
            // These lines carry two stats, the first value for the first split key and the second
            // for the second. If the split keys are STR_ADD and DEX_ADD, values 5 and 7 raise them
            // by 5 and 7. The range goes by enum number, so a key inserted between the bounds is
            // treated as a double line too.
            case >= CalcKey.MUT_STR_ADD__DEX_ADD and <= CalcKey.MUT_DG_ADDPER__LIFE_ADDPER:
                AddSingle(line.GetSplitCalcKey(0), v1);
                AddSingle(line.GetSplitCalcKey(1), v2);
                return;
            case >= CalcKey.LEGENDARY_SKILL_100 and <= CalcKey.LEGENDARY_SKILL_305:
                // TryAdd keeps the first line when two items carry the same key; the later one is
                // ignored, neither summed nor compared. This range also depends on the enum's
                // order.
                SKILL_FROM_ITEM_PROPTS.TryAdd(key, line);
                return;
            case CalcKey.BOSSLEGENDARY_1:
                IS_BOSSLEGENDARY_1 = true;
                // The line holds tenths: 25 becomes 2.5. Boss legendary values are assigned, not
                // summed, so the last line added wins.
                VAL1_BOSSLEGENDARY_1 = v1 / 10f;
                return;
            case CalcKey.BOSSLEGENDARY_2:
                IS_BOSSLEGENDARY_2 = true;
                // Taken as a whole number, unlike the first and third boss legendaries, which
                // divide by 10.
                VAL1_BOSSLEGENDARY_2 = v1;
                return;
            case CalcKey.BOSSLEGENDARY_3:
                IS_BOSSLEGENDARY_3 = true;
                VAL1_BOSSLEGENDARY_3 = v1 / 10f;
                return;
            case CalcKey.BOSSLEGENDARY_4:
                IS_BOSSLEGENDARY_4 = true;
                VAL1_BOSSLEGENDARY_4 = v1;
                return;
            default:
                // Ordinary lines use their first value only. A key that AddSingle does not list
                // adds nothing and raises no error.
                AddSingle(key, v1);
                return;
        }
    }

    /// <summary>Adds a rune's line at the rune's level: only fourteen keys count, scaled by ten plus one per level above 1.</summary>
    public void AddDataForRune(int lv, ItemPropt line)
    {
        var key = line.cfg?.calcKey ?? CalcKey.None;
        switch (key)
        {
            // This list decides what a rune may raise. A new rune stat needs its key here, besides
            // a case in AddSingle.
            case CalcKey.BLOOD_DMG_ADDPER:
            case CalcKey.DARK_DMG_ADDPER:
            case CalcKey.PSN_DMG_ADDPER:
            case CalcKey.DEF_ADD:
            case CalcKey.PSY_RESI_ADDPER:
            case CalcKey.BLOOD_RESI_ADDPER:
            case CalcKey.DARK_RESI_ADDPER:
            case CalcKey.FIRE_RESI_ADDPER:
            case CalcKey.COLD_RESI_ADDPER:
            case CalcKey.LTN_RESI_ADDPER:
            case CalcKey.PSN_RESI_ADDPER:
            case CalcKey.LIFE_ADD:
            case CalcKey.ACC_ADD:
            case CalcKey.DG_ADD:
                // A value of 3 gives 30 at level 1 and 30 + 12 = 42 at level 5. In unchecked
                // arithmetic a product too large for an int wraps round instead of throwing.
                AddSingle(key, unchecked(line.val1 * 10 + line.val1 * (lv - 1)));
                return;
            default:
                return;
        }
    }

    // ALL_STATS_ADD joins every attribute's flat part; the other two all-stat sums are collected only.
    private int Attribute(int b, int add, int addPer, int per) => StatMath.Derived(b + add + ALL_STATS_ADD, addPer, per);

    /// <summary>
    /// The one place that ties a single-value key to its sum. A new key needs a field, a case here
    /// and a line in ResetData, and SetData must read it before it has any effect. There is no
    /// default case, so other keys pass without notice.
    /// </summary>
    private void AddSingle(CalcKey key, int v)
    {
        switch (key)
        {
            case CalcKey.ALL_STATS_ADD: ALL_STATS_ADD += v; break;
            case CalcKey.ALL_STATS_ADDPER: ALL_STATS_ADDPER += v; break;
            case CalcKey.ALL_STATS_PER: ALL_STATS_PER += v; break;
            case CalcKey.STR_ADD: STR_ADD += v; break;
            case CalcKey.STR_ADDPER: STR_ADDPER += v; break;
            case CalcKey.STR_PER: STR_PER += v; break;
            case CalcKey.DEX_ADD: DEX_ADD += v; break;
            case CalcKey.DEX_ADDPER: DEX_ADDPER += v; break;
            case CalcKey.DEX_PER: DEX_PER += v; break;
            case CalcKey.INTEL_ADD: INTEL_ADD += v; break;
            case CalcKey.INTEL_ADDPER: INTEL_ADDPER += v; break;
            case CalcKey.INTEL_PER: INTEL_PER += v; break;
            case CalcKey.VIT_ADD: VIT_ADD += v; break;
            case CalcKey.VIT_ADDPER: VIT_ADDPER += v; break;
            case CalcKey.VIT_PER: VIT_PER += v; break;
            case CalcKey.DMG_ADDPER: DMG_ADDPER += v; break;
            case CalcKey.DMG_PER: DMG_PER += v; break;
            case CalcKey.BLOOD_DMG_ADDPER: BLOOD_DMG_ADDPER += v; break;
            case CalcKey.BLOOD_DMG_PER: BLOOD_DMG_PER += v; break;
            case CalcKey.DARK_DMG_ADDPER: DARK_DMG_ADDPER += v; break;
            case CalcKey.DARK_DMG_PER: DARK_DMG_PER += v; break;
            case CalcKey.PSY_DMG_ADDPER: PSY_DMG_ADDPER += v; break;
            case CalcKey.PSY_DMG_PER: PSY_DMG_PER += v; break;
            case CalcKey.FIRE_DMG_ADDPER: FIRE_DMG_ADDPER += v; break;
            case CalcKey.FIRE_DMG_PER: FIRE_DMG_PER += v; break;
            case CalcKey.COLD_DMG_ADDPER: COLD_DMG_ADDPER += v; break;
            case CalcKey.COLD_DMG_PER: COLD_DMG_PER += v; break;
            case CalcKey.LTN_DMG_ADDPER: LTN_DMG_ADDPER += v; break;
            case CalcKey.LTN_DMG_PER: LTN_DMG_PER += v; break;
            case CalcKey.PSN_DMG_ADDPER: PSN_DMG_ADDPER += v; break;
            case CalcKey.PSN_DMG_PER: PSN_DMG_PER += v; break;
            // Worn items add this value as it is, while runes arrive here already scaled by their
            // level; both end in the same sum.
            case CalcKey.DEF_ADD: DEF_ADD += v; break;
            case CalcKey.DEF_ADDPER: DEF_ADDPER += v; break;
            case CalcKey.DEF_PER: DEF_PER += v; break;
            case CalcKey.ALL_RESI_ADDPER: ALL_RESI_ADDPER += v; break;
            case CalcKey.PSY_RESI_ADDPER: PSY_RESI_ADDPER += v; break;
            case CalcKey.BLOOD_RESI_ADDPER: BLOOD_RESI_ADDPER += v; break;
            case CalcKey.DARK_RESI_ADDPER: DARK_RESI_ADDPER += v; break;
            case CalcKey.FIRE_RESI_ADDPER: FIRE_RESI_ADDPER += v; break;
            case CalcKey.COLD_RESI_ADDPER: COLD_RESI_ADDPER += v; break;
            case CalcKey.LTN_RESI_ADDPER: LTN_RESI_ADDPER += v; break;
            case CalcKey.PSN_RESI_ADDPER: PSN_RESI_ADDPER += v; break;
            case CalcKey.LIFE_ADD: LIFE_ADD += v; break;
            case CalcKey.LIFE_ADDPER: LIFE_ADDPER += v; break;
            case CalcKey.LIFE_PER: LIFE_PER += v; break;
            case CalcKey.LIFE_RGN_ADD: LIFE_RGN_ADD += v; break;
            case CalcKey.LIFE_RGN_PER: LIFE_RGN_PER += v; break;
            case CalcKey.LIFE_BEAD_RATE_ADDPER: LIFE_BEAD_RATE_ADDPER += v; break;
            case CalcKey.LIFE_BEAD_ADD: LIFE_BEAD_ADD += v; break;
            case CalcKey.ATK_PER_SEC: ATK_PER_SEC += v; break;
            case CalcKey.ASPD_ADDPER: ASPD_ADDPER += v; break;
            case CalcKey.COOL_DOWN_ADDPER: COOL_DOWN_ADDPER += v; break;
            case CalcKey.MSPD_ADDPER: MSPD_ADDPER += v; break;
            case CalcKey.ACC_ADD: ACC_ADD += v; break;
            case CalcKey.ACC_ADDPER: ACC_ADDPER += v; break;
            case CalcKey.ACC_PER: ACC_PER += v; break;
            case CalcKey.DG_ADD: DG_ADD += v; break;
            case CalcKey.DG_ADDPER: DG_ADDPER += v; break;
            case CalcKey.DG_PER: DG_PER += v; break;
            case CalcKey.CRIC_ADDPER: CRIC_ADDPER += v; break;
            case CalcKey.CRIC_PER: CRIC_PER += v; break;
            case CalcKey.CRID_ADDPER: CRID_ADDPER += v; break;
            // Added skill levels are plain sums that SetData passes on unchanged, the general one
            // separate from the three schools.
            case CalcKey.SKILL_ALL_LV_ADD: SKILL_ALL_LV_ADD += v; break;
            case CalcKey.SKILL_BLOOD_LV_ADD: SKILL_BLOOD_LV_ADD += v; break;
            case CalcKey.SKILL_DARK_LV_ADD: SKILL_DARK_LV_ADD += v; break;
            case CalcKey.SKILL_POISON_LV_ADD: SKILL_POISON_LV_ADD += v; break;
        }
    }

    /// <summary>
    /// Writes into the array it is given, so the field passed by AddData changes directly. The two
    /// values are summed apart and their order is not checked.
    /// </summary>
    private static void AddPair(int[] pair, int v1, int v2)
    {
        pair[0] += v1;
        pair[1] += v2;
    }

    private static void Zero(int[] pair) => pair[0] = pair[1] = 0;
}
