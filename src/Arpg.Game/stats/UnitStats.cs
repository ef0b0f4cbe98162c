/*
 * Holds one unit's stats in public fields and fills them by one of three routes: SetData from the
 * collected sums, SetDataForMonster from a row and level, or CopyData from another sheet. InitData
 * sets the progress fields and ends in ResetData, which clears just the derived ones. A reset must
 * come before each fill, because the routes add legendary lines without clearing the old ones, or
 * leave fields they have no source for untouched. SetData also reads LV and the awaken fields, so
 * the progress has to be in place before it runs. Attack and movement rates come from SetAspd and
 * SetMspd, which keep them in step with their per cents.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The stat sheet of the character and of every battle unit: the progress the server reports and the
/// values computed from the property sums (the character) or from a monster row and level.
/// </summary>
public sealed partial class UnitStats
{
    public UnitType unitType;
    public string GENDER = "M";
    /// <summary>
    /// Stays 0 until InitData sets it to 100; with 0, the experience texts would show "Max" at
    /// level 0 already.
    /// </summary>
    public int MAX_LV;
    public int LV, BEFORE_LV;
    public int EXP, BEFORE_EXP;
    public int STATS_POINT;
    public int[] SKILL_POINT = new int[3];
    public int STR_BASE, STR, DEX_BASE, DEX, INTEL_BASE, INTEL, VIT_BASE, VIT;
    /// <summary>
    /// Picks the element that gains from AWAKEN_LV in SetData: 1 blood, 2 dark, 3 poison. Any other
    /// value gives no job bonus.
    /// </summary>
    public int AWAKEN_JOB;
    public int AWAKEN_LV, BEFORE_AWAKEN_LV, AWAKEN_EXP, BEFORE_AWAKEN_EXP, AWAKEN_POINT;
    /// <summary>
    /// These are multipliers, not attribute points: SetData multiplies the bonuses it takes from
    /// STR, DEX, INTEL and VIT by them.
    /// </summary>
    public int AWAKEN_STR, AWAKEN_DEX, AWAKEN_INTEL, AWAKEN_VIT;
    /// <summary>
    /// In each damage pair index 0 is the low end and index 1 the high end. The arrays are filled
    /// in place, and GetDmgPair hands out the array itself, so a caller that writes to it changes
    /// this sheet.
    /// </summary>
    public int[] BLOOD_DMG = new int[2];
    public int[] DARK_DMG = new int[2];
    public int[] PSY_DMG = new int[2];
    public int[] FIRE_DMG = new int[2];
    public int[] COLD_DMG = new int[2];
    public int[] LTN_DMG = new int[2];
    public int[] PSN_DMG = new int[2];
    public float ASPD;
    /// <summary>
    /// Counted in hundredths of an attack per second: 150 means 1.5 before the speed factor of
    /// SetAspd.
    /// </summary>
    public float ITEM_ATK_PER_SEC;
    public float ATK_PER_SEC;
    public float CAST_TIME;
    public int ACC;
    public float COOL_DOWN;
    public float CRIC;
    /// <summary>
    /// Per cent added on top of a normal hit's 100.
    /// </summary>
    public int CRID;
    public int DEF;
    /// <summary>
    /// Per cents as summed or computed; no upper limit is applied when this class stores them.
    /// </summary>
    public int BLOOD_RESI, DARK_RESI, PSY_RESI, FIRE_RESI, COLD_RESI, LTN_RESI, PSN_RESI;
    public int LIFE, LIFE_MAX;
    public int LIFE_RGN;
    public int LIFE_BEAD_RATE;
    public int LIFE_BEAD;
    public int DG;
    public float MSPD;
    public float MOVE_PER_SEC;
    /// <summary>
    /// Joins ASPD inside SetAspd. Changing this field alone leaves ATK_PER_SEC as it was until
    /// SetAspd runs again.
    /// </summary>
    public float SKILL_ASPD;

    /// <summary>The sheet's own copies of the lines that grant legendary skills.</summary>
    public Dictionary<CalcKey, ItemPropt> SKILL_FROM_ITEM_PROPTS = [];
    public int ALL_SKILL_LV, BLOOD_SKILL_LV, DARK_SKILL_LV, POISON_SKILL_LV;
    public bool IS_BOSSLEGENDARY_1;
    /// <summary>
    /// The VAL1 fields come from the item line. The BATTLE fields are not filled by SetData; this
    /// class just clears and copies them.
    /// </summary>
    public float VAL1_BOSSLEGENDARY_1, BATTLE_BOSSLEGENDARY_1;
    public bool IS_BOSSLEGENDARY_2;
    public int VAL1_BOSSLEGENDARY_2;
    public bool IS_BOSSLEGENDARY_3;
    public float VAL1_BOSSLEGENDARY_3;
    public bool IS_BOSSLEGENDARY_4;
    public int VAL1_BOSSLEGENDARY_4, BATTLE1_BOSSLEGENDARY_4, BATTLE2_BOSSLEGENDARY_4, BATTLE3_BOSSLEGENDARY_4;

    public void InitData()
    {
        unitType = UnitType.None;
        GENDER = "M";
        MAX_LV = 100;
        LV = BEFORE_LV = EXP = BEFORE_EXP = STATS_POINT = 0;
        SKILL_POINT[0] = SKILL_POINT[1] = SKILL_POINT[2] = 0;
        AWAKEN_JOB = AWAKEN_LV = BEFORE_AWAKEN_LV = AWAKEN_EXP = BEFORE_AWAKEN_EXP = AWAKEN_POINT = 0;
        // The multipliers start at 1 because 0 would cancel the bonuses that attributes give in
        // SetData.
        AWAKEN_STR = AWAKEN_DEX = AWAKEN_INTEL = AWAKEN_VIT = 1;
        ResetData();
    }

    /// <summary>Sets every derived value to 0; the progress fields that <see cref="InitData"/> sets keep their values.</summary>
    public void ResetData()
    {
        // The base attributes count as derived here: the allotted values live in UnitStatsToCalc,
        // and SetData copies them back.
        STR_BASE = STR = DEX_BASE = DEX = INTEL_BASE = INTEL = VIT_BASE = VIT = 0;
        BLOOD_DMG[0] = BLOOD_DMG[1] = DARK_DMG[0] = DARK_DMG[1] = PSY_DMG[0] = PSY_DMG[1] = 0;
        FIRE_DMG[0] = FIRE_DMG[1] = COLD_DMG[0] = COLD_DMG[1] = LTN_DMG[0] = LTN_DMG[1] = PSN_DMG[0] = PSN_DMG[1] = 0;
        ASPD = ITEM_ATK_PER_SEC = ATK_PER_SEC = CAST_TIME = COOL_DOWN = CRIC = 0f;
        ACC = CRID = DEF = 0;
        BLOOD_RESI = DARK_RESI = PSY_RESI = FIRE_RESI = COLD_RESI = LTN_RESI = PSN_RESI = 0;
        LIFE = LIFE_MAX = LIFE_RGN = LIFE_BEAD_RATE = LIFE_BEAD = DG = 0;
        // SKILL_ASPD has to be 0 before a fill, since SetAspd adds it to the item speed.
        MSPD = MOVE_PER_SEC = SKILL_ASPD = 0f;
        SKILL_FROM_ITEM_PROPTS.Clear();
        ALL_SKILL_LV = BLOOD_SKILL_LV = DARK_SKILL_LV = POISON_SKILL_LV = 0;
        IS_BOSSLEGENDARY_1 = IS_BOSSLEGENDARY_2 = IS_BOSSLEGENDARY_3 = IS_BOSSLEGENDARY_4 = false;
        VAL1_BOSSLEGENDARY_1 = BATTLE_BOSSLEGENDARY_1 = VAL1_BOSSLEGENDARY_3 = 0f;
        VAL1_BOSSLEGENDARY_2 = VAL1_BOSSLEGENDARY_4 = BATTLE1_BOSSLEGENDARY_4 = BATTLE2_BOSSLEGENDARY_4 = BATTLE3_BOSSLEGENDARY_4 = 0;
    }

    /// <summary>Computes the character's sheet from the property sums; expects a sheet just reset.</summary>
    public void SetData(UnitStatsToCalc c)
    {
        unitType = UnitType.Qix;
        // The life that comes from level alone: level 10 gives 100. It is taken from LV as it
        // stands, so LV must be set first.
        var lifeLevel = LV * 2 + 80;
        STR_BASE = c.STR_BASE;
        STR = c.CALC_STR;
        DEX_BASE = c.DEX_BASE;
        DEX = c.CALC_DEX;
        INTEL_BASE = c.INTEL_BASE;
        INTEL = c.CALC_INTEL;
        VIT_BASE = c.VIT_BASE;
        VIT = c.CALC_VIT;

        // Whole-number division counts full steps only: STR 37 makes 7 steps of five, so a
        // multiplier of 2 gives 14 per cent defence.
        var defBonus = AWAKEN_STR * (STR / 5);
        // Each attribute is cut to full steps before the sum, so remainders do not combine. With
        // multipliers of 1, STR 45, DEX 40 and INTEL 30 give 3 + 2 + 3 = 8 per cent to all seven
        // elements.
        var elemBonus = AWAKEN_STR * (STR / 15) + AWAKEN_DEX * (DEX / 20) + AWAKEN_INTEL * (INTEL / 10);
        int jobBlood = 0, jobDark = 0, jobPoison = 0;
        switch (AWAKEN_JOB)
        {
            // Ten per cent per awaken level, for one element: AWAKEN_LV 5 in job 1 adds 50 to the
            // blood per cents and nothing to the others.
            case 1: jobBlood = AWAKEN_LV * 10; break;
            case 2: jobDark = AWAKEN_LV * 10; break;
            case 3: jobPoison = AWAKEN_LV * 10; break;
        }

        // Accuracy has no step size: with a multiplier of 1, each point of DEX is a whole per
        // cent, besides the point it adds to the flat part below.
        var accBonus = AWAKEN_DEX * DEX;
        var dgBonus = AWAKEN_DEX * (DEX / 5);
        var lifeBonus = AWAKEN_VIT * (VIT / 5);

        for (var i = 0; i < 2; i++)
        {
            // The first pass computes the low ends and the second the high ends. The per cents are
            // the same for both; just the flat damage differs by index.
            BLOOD_DMG[i] = ElemDmg(c, i, c.BLOOD_DMG_ADD, c.BLOOD_DMG_ADDPER, c.BLOOD_DMG_PER, jobBlood + elemBonus);
            DARK_DMG[i] = ElemDmg(c, i, c.DARK_DMG_ADD, c.DARK_DMG_ADDPER, c.DARK_DMG_PER, jobDark + elemBonus);
            PSY_DMG[i] = ElemDmg(c, i, c.PSY_DMG_ADD, c.PSY_DMG_ADDPER, c.PSY_DMG_PER, elemBonus);
            FIRE_DMG[i] = ElemDmg(c, i, c.FIRE_DMG_ADD, c.FIRE_DMG_ADDPER, c.FIRE_DMG_PER, elemBonus);
            COLD_DMG[i] = ElemDmg(c, i, c.COLD_DMG_ADD, c.COLD_DMG_ADDPER, c.COLD_DMG_PER, elemBonus);
            LTN_DMG[i] = ElemDmg(c, i, c.LTN_DMG_ADD, c.LTN_DMG_ADDPER, c.LTN_DMG_PER, elemBonus);
            PSN_DMG[i] = ElemDmg(c, i, c.PSN_DMG_ADD, c.PSN_DMG_ADDPER, c.PSN_DMG_PER, jobPoison + elemBonus);
        }

        // Has to be stored before SetAspd, which reads it to compute ATK_PER_SEC.
        ITEM_ATK_PER_SEC = c.ATK_PER_SEC;
        SetAspd(c.ASPD_ADDPER);
        CAST_TIME = 0f;
        ACC = StatMath.Derived(DEX + c.ACC_ADD + 10, c.ACC_ADDPER, c.ACC_PER + accBonus);
        COOL_DOWN = c.COOL_DOWN_ADDPER;
        // CRIC_ADDPER is collected but, as on the server, only CRIC_PER raises the chance.
        CRIC = c.CRIC_PER + 5;
        // The base of 50 makes a critical hit show as 150% when no line adds to it.
        CRID = c.CRID_ADDPER + 50;
        DEF = StatMath.Derived(c.DEF_ADD, c.DEF_ADDPER, defBonus + c.DEF_PER);

        // The all-resistance sum is added in full to each of the seven elements.
        BLOOD_RESI = c.BLOOD_RESI_ADDPER + c.ALL_RESI_ADDPER;
        DARK_RESI = c.DARK_RESI_ADDPER + c.ALL_RESI_ADDPER;
        PSY_RESI = c.PSY_RESI_ADDPER + c.ALL_RESI_ADDPER;
        FIRE_RESI = c.FIRE_RESI_ADDPER + c.ALL_RESI_ADDPER;
        COLD_RESI = c.COLD_RESI_ADDPER + c.ALL_RESI_ADDPER;
        LTN_RESI = c.LTN_RESI_ADDPER + c.ALL_RESI_ADDPER;
        PSN_RESI = c.PSN_RESI_ADDPER + c.ALL_RESI_ADDPER;

        // VIT counts twice: point for point in the flat part, and by full steps of five in
        // lifeBonus. With VIT 20 at level 10 the flat part is 120 plus LIFE_ADD.
        LIFE_MAX = StatMath.Derived(VIT + lifeLevel + c.LIFE_ADD, c.LIFE_ADDPER, lifeBonus + c.LIFE_PER);
        // Computing the sheet fills life to the maximum. It must come before the regeneration
        // line, which reads LIFE.
        LIFE = LIFE_MAX;
        // A per cent of life plus the flat sum plus 1, limited to a tenth of life. LIFE 500 with 2
        // per cent and 3 flat gives 10 + 4 = 14, under the limit of 50. Below 10 life the limit
        // divides to 0, so nothing regenerates.
        LIFE_RGN = Math.Min(StatMath.Floor((float)LIFE * c.LIFE_RGN_PER * 0.01f + (c.LIFE_RGN_ADD + 1)), LIFE / 10);
        LIFE_BEAD_RATE = c.LIFE_BEAD_RATE_ADDPER + 5;
        // Two per cent of maximum life, raised to at least 1 before the flat sum is added: 40 life
        // gives 0.8, which floors to 0 and becomes 1.
        LIFE_BEAD = Math.Max(1, StatMath.Floor(LIFE_MAX * 0.02f)) + c.LIFE_BEAD_ADD;
        DG = StatMath.Derived(c.DG_ADD + 1, c.DG_ADDPER, dgBonus + c.DG_PER);
        SetMspd(c.MSPD_ADDPER);

        // The sums hold the worn items' own line objects; copying keeps later changes to this
        // sheet's lines away from the items.
        foreach (var (_, line) in c.SKILL_FROM_ITEM_PROPTS)
        {
            AddLineCopy(line);
        }

        ALL_SKILL_LV = c.SKILL_ALL_LV_ADD;
        BLOOD_SKILL_LV = c.SKILL_BLOOD_LV_ADD;
        DARK_SKILL_LV = c.SKILL_DARK_LV_ADD;
        POISON_SKILL_LV = c.SKILL_POISON_LV_ADD;
        IS_BOSSLEGENDARY_1 = c.IS_BOSSLEGENDARY_1;
        VAL1_BOSSLEGENDARY_1 = c.VAL1_BOSSLEGENDARY_1;
        IS_BOSSLEGENDARY_2 = c.IS_BOSSLEGENDARY_2;
        VAL1_BOSSLEGENDARY_2 = c.VAL1_BOSSLEGENDARY_2;
        IS_BOSSLEGENDARY_3 = c.IS_BOSSLEGENDARY_3;
        VAL1_BOSSLEGENDARY_3 = c.VAL1_BOSSLEGENDARY_3;
        IS_BOSSLEGENDARY_4 = c.IS_BOSSLEGENDARY_4;
        VAL1_BOSSLEGENDARY_4 = c.VAL1_BOSSLEGENDARY_4;
    }

    /// <summary>Sets the attack speed per cent and recomputes the attacks per second.</summary>
    public void SetAspd(float a)
    {
        ASPD = a;
        // Skill speed and item speed are added before the curve, so they share its diminishing
        // growth.
        var x = ASPD + SKILL_ASPD;
        float e;
        if (x > 0f)
        {
            // The factor is 1 plus ln(x/4) squared over ln 7 times ln 21. For x = 28 the logarithm
            // is ln 7, so the factor is 1 + ln 7 / ln 21, about 1.64. The branch on x > 0 keeps
            // the logarithm away from 0 and negative numbers.
            var q = MathF.Log(x * 0.25f);
            e = q / Ln7 * (q / Ln21) + 1f;
        }
        else
        {
            // Slowing is linear: ASPD -30 gives 0.7, and 0 gives exactly 1. The lower bound stops
            // a value under -100 from making the rate negative.
            e = MathF.Max((ASPD + 100f) * 0.01f, 0f);
        }

        // An item rate under 100 counts as 100, so a unit without a weapon rate still starts from
        // one attack per second. A rate of 150 with a factor of 1.64 gives about 2.46.
        ATK_PER_SEC = MathF.Max(ITEM_ATK_PER_SEC, 100f) * 0.01f * e;
    }

    public void SetMspd(float value)
    {
        MSPD = value;
        // The base is 8 and the per cent adds to it: 25 gives 2 + 8 = 10.
        MOVE_PER_SEC = value * 8f * 0.01f + 8f;
    }

    public void SetCoolDown(float value) => COOL_DOWN = value;

    /// <summary>Computes a monster's sheet from its row at a level; expects a sheet just reset.</summary>
    public void SetDataForMonster(UnitType type, CfgMonster row, int lv, bool isFinal)
    {
        unitType = type;
        LV = lv;
        var d = MN_Formula.CalcMonsterDMG(row, lv, isFinal);
        // Both ends of all seven pairs get the same number, so a monster's sheet has no damage
        // range and no favoured element.
        BLOOD_DMG[0] = BLOOD_DMG[1] = DARK_DMG[0] = DARK_DMG[1] = PSY_DMG[0] = PSY_DMG[1] = d;
        FIRE_DMG[0] = FIRE_DMG[1] = COLD_DMG[0] = COLD_DMG[1] = LTN_DMG[0] = LTN_DMG[1] = PSN_DMG[0] = PSN_DMG[1] = d;
        ASPD = 0f;
        // Goes in before SetAspd(0f). On a reset sheet that call uses a factor of 1, so a row rate
        // of 120 becomes 1.2.
        ITEM_ATK_PER_SEC = row.atkPerSec;
        SetAspd(0f);
        ACC = MN_Formula.CalcMonsterACC(row, lv);
        DEF = MN_Formula.CalcMonsterDEF(row, lv, isFinal);
        BLOOD_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Blood);
        DARK_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Dark);
        PSY_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Physical);
        FIRE_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Fire);
        COLD_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Cold);
        LTN_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Lightning);
        PSN_RESI = MN_Formula.CalcMonsterRESI(row, lv, Elemental.Poison);
        // The village training dummies always have ten life.
        LIFE_MAX = LIFE = row.no is >= 80000 and <= 80004 ? 10 : MN_Formula.CalcMonsterLIFE(row, lv, isFinal);
        // Attributes, critical values, cooldown and life regeneration are not taken from the row;
        // they keep what the reset left.
        DG = MN_Formula.CalcMonsterDG(row, lv);
        SetMspd(row.mspd);
    }

    /// <summary>Copies every field of another sheet; the legendary lines become this sheet's own copies. Expects a sheet just reset.</summary>
    public void CopyData(UnitStats o)
    {
        // Fields are copied one by one, so a new field must be added here as well as to InitData
        // or ResetData, or copies will silently lose it.
        unitType = o.unitType;
        GENDER = o.GENDER;
        MAX_LV = o.MAX_LV;
        LV = o.LV;
        BEFORE_LV = o.BEFORE_LV;
        EXP = o.EXP;
        BEFORE_EXP = o.BEFORE_EXP;
        STATS_POINT = o.STATS_POINT;
        SKILL_POINT[0] = o.SKILL_POINT[0];
        SKILL_POINT[1] = o.SKILL_POINT[1];
        SKILL_POINT[2] = o.SKILL_POINT[2];
        STR_BASE = o.STR_BASE;
        STR = o.STR;
        DEX_BASE = o.DEX_BASE;
        DEX = o.DEX;
        INTEL_BASE = o.INTEL_BASE;
        INTEL = o.INTEL;
        VIT_BASE = o.VIT_BASE;
        VIT = o.VIT;
        AWAKEN_JOB = o.AWAKEN_JOB;
        AWAKEN_LV = o.AWAKEN_LV;
        BEFORE_AWAKEN_LV = o.BEFORE_AWAKEN_LV;
        AWAKEN_EXP = o.AWAKEN_EXP;
        BEFORE_AWAKEN_EXP = o.BEFORE_AWAKEN_EXP;
        AWAKEN_POINT = o.AWAKEN_POINT;
        AWAKEN_STR = o.AWAKEN_STR;
        AWAKEN_DEX = o.AWAKEN_DEX;
        AWAKEN_INTEL = o.AWAKEN_INTEL;
        AWAKEN_VIT = o.AWAKEN_VIT;
        // The numbers are copied, not the array references; otherwise both sheets would share one
        // array and a change to either would show in both.
        CopyPair(BLOOD_DMG, o.BLOOD_DMG);
        CopyPair(DARK_DMG, o.DARK_DMG);
        CopyPair(PSY_DMG, o.PSY_DMG);
        CopyPair(FIRE_DMG, o.FIRE_DMG);
        CopyPair(COLD_DMG, o.COLD_DMG);
        CopyPair(LTN_DMG, o.LTN_DMG);
        CopyPair(PSN_DMG, o.PSN_DMG);
        ASPD = o.ASPD;
        ITEM_ATK_PER_SEC = o.ITEM_ATK_PER_SEC;
        // The finished rate is copied instead of being recomputed, so the copy matches the other
        // sheet even if its inputs changed after its last SetAspd.
        ATK_PER_SEC = o.ATK_PER_SEC;
        CAST_TIME = o.CAST_TIME;
        ACC = o.ACC;
        COOL_DOWN = o.COOL_DOWN;
        CRIC = o.CRIC;
        CRID = o.CRID;
        DEF = o.DEF;
        BLOOD_RESI = o.BLOOD_RESI;
        DARK_RESI = o.DARK_RESI;
        PSY_RESI = o.PSY_RESI;
        FIRE_RESI = o.FIRE_RESI;
        COLD_RESI = o.COLD_RESI;
        LTN_RESI = o.LTN_RESI;
        PSN_RESI = o.PSN_RESI;
        LIFE = o.LIFE;
        LIFE_MAX = o.LIFE_MAX;
        LIFE_RGN = o.LIFE_RGN;
        LIFE_BEAD_RATE = o.LIFE_BEAD_RATE;
        LIFE_BEAD = o.LIFE_BEAD;
        DG = o.DG;
        MSPD = o.MSPD;
        MOVE_PER_SEC = o.MOVE_PER_SEC;
        SKILL_ASPD = o.SKILL_ASPD;
        // Lines are added to what is already there, so a sheet that was not reset would keep
        // legendary lines the other one lacks.
        foreach (var (_, line) in o.SKILL_FROM_ITEM_PROPTS)
        {
            AddLineCopy(line);
        }

        ALL_SKILL_LV = o.ALL_SKILL_LV;
        BLOOD_SKILL_LV = o.BLOOD_SKILL_LV;
        DARK_SKILL_LV = o.DARK_SKILL_LV;
        POISON_SKILL_LV = o.POISON_SKILL_LV;
        IS_BOSSLEGENDARY_1 = o.IS_BOSSLEGENDARY_1;
        VAL1_BOSSLEGENDARY_1 = o.VAL1_BOSSLEGENDARY_1;
        BATTLE_BOSSLEGENDARY_1 = o.BATTLE_BOSSLEGENDARY_1;
        IS_BOSSLEGENDARY_2 = o.IS_BOSSLEGENDARY_2;
        VAL1_BOSSLEGENDARY_2 = o.VAL1_BOSSLEGENDARY_2;
        IS_BOSSLEGENDARY_3 = o.IS_BOSSLEGENDARY_3;
        VAL1_BOSSLEGENDARY_3 = o.VAL1_BOSSLEGENDARY_3;
        IS_BOSSLEGENDARY_4 = o.IS_BOSSLEGENDARY_4;
        VAL1_BOSSLEGENDARY_4 = o.VAL1_BOSSLEGENDARY_4;
        BATTLE1_BOSSLEGENDARY_4 = o.BATTLE1_BOSSLEGENDARY_4;
        BATTLE2_BOSSLEGENDARY_4 = o.BATTLE2_BOSSLEGENDARY_4;
        BATTLE3_BOSSLEGENDARY_4 = o.BATTLE3_BOSSLEGENDARY_4;
    }

    /// <summary>Does nothing; kept for the screens that call it while they are built.</summary>
    public void TestLog()
    {
    }

    /// <summary>The damage pair of one element (None gives none).</summary>
    public int[]? GetDmgPair(Elemental elemt) => elemt switch
    {
        Elemental.Blood => BLOOD_DMG,
        Elemental.Dark => DARK_DMG,
        Elemental.Physical => PSY_DMG,
        Elemental.Fire => FIRE_DMG,
        Elemental.Cold => COLD_DMG,
        Elemental.Lightning => LTN_DMG,
        Elemental.Poison => PSN_DMG,
        _ => null,
    };

    /// <summary>
    /// Constant divisors of the speed curve in SetAspd, computed once for the class.
    /// </summary>
    private static readonly float Ln7 = MathF.Log(7f);
    private static readonly float Ln21 = MathF.Log(21f);

    private static int ElemDmg(UnitStatsToCalc c, int i, int[] elemAdd, int elemAddPer, int elemPer, int bonus)
    {
        // The shared and the elemental flat damage join first. The extra 1 gives the per cents
        // something to work on when no item adds damage.
        var b = (float)(c.DMG_ADD[i] + elemAdd[i] + 1);
        // The two kinds of per cent multiply each other: ADDPER sums raise the flat part, then PER
        // sums and the bonus raise that result. A flat 20 with 50 and then 20 per cent gives 30,
        // then 36. The fraction is dropped once, at the end.
        return StatMath.Floor((b * (elemAddPer + c.DMG_ADDPER) * 0.01f + b) * ((bonus + c.DMG_PER + elemPer) * 0.01f + 1f));
    }

    private static void CopyPair(int[] to, int[] from)
    {
        to[0] = from[0];
        to[1] = from[1];
    }

    private void AddLineCopy(ItemPropt line)
    {
        var copy = new ItemPropt();
        copy.CopyData(line);
        // Assigning through the indexer replaces a line already stored under the key, where Add
        // would throw. A line without a row goes under None.
        SKILL_FROM_ITEM_PROPTS[copy.cfg?.calcKey ?? CalcKey.None] = copy;
    }
}
