/*
 * Builds the localized texts for a skill: its name, description, kinds, requirement and single
 * property lines. Reading the row fills proptKeysForDesc, and those keys are what GetProptDesc
 * takes; it lets ProptLine choose the text and the levelled number, then wraps the line for
 * support skills. Nothing is cached, so each text follows the level passed in and the fields as
 * they stand at the call. The row must have been read first, because the numbers and kinds come
 * from it.
 */
using System.Globalization;
using System.Text;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class CfgSkill
{
    public string GetName() => MN_Local.Localize("CFG_SKILL_NAME_" + no.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The text key is built from the skill number alone, so the same description comes back for
    /// every level.
    /// </summary>
    public string GetDesc(int sLv)
    {
        _ = sLv;
        return MN_Local.Localize("CFG_SKILL_DESC_" + no.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Joins element, use type and detail types with ", " in that order, leaving out an element or
    /// use type of None. A skill with none of the three gets the "uiSkillNoneType" text instead of
    /// an empty string.
    /// </summary>
    public string GetTypeText()
    {
        var sb = new StringBuilder();
        if (elemt != Elemental.None)
        {
            Join(sb, GetElemtText(elemt));
        }

        if (useType != SkillUseType.None)
        {
            Join(sb, GetSkillUseTypeText(useType));
        }

        // Walks the ordered list and not the detailType map, so the text keeps the order of the
        // row's "d_type".
        foreach (var d in _detailOrder)
        {
            Join(sb, GetSkillDetailTypeText(d));
        }

        return sb.Length == 0 ? MN_Local.Localize("uiSkillNoneType") : sb.ToString();
    }

    /// <summary>The requirement line for the unit whose stat sheet is given.</summary>
    public string GetReqText(int sLv, UnitStats stats) => GetReqText(sLv, stats.LV);

    /// <summary>The requirement line for a unit of the given level.</summary>
    public string GetReqText(int sLv, int unitLv)
    {
        var req = GetReqUnitLv(sLv);
        // The comparison is strict, so a unit exactly at the required level gets the normal
        // colour. With reqUnitLv 10 and skill level 3 the requirement is 12: level 11 shows red,
        // level 12 does not.
        var color = unitLv < req ? StaticSet.COLOR_RED_HEX : StaticSet.COLOR_LIGHT_WHITE_HEX;
        return MN_Local.Localize("CFG_SKILL_REQ", color, req, maxLv);
    }

    /// <summary>One description line for a key of <see cref="proptKeysForDesc"/> at a skill level.</summary>
    public string GetProptDesc(string key, int sLv)
    {
        var line = ProptLine(key, sLv);
        // Only support skills have their line wrapped; for other slot types the property line is
        // the whole text.
        if (slotType != SkillSlotType.Support)
        {
            return line;
        }

        // The finished line becomes an argument of the linking text. Protect has its own variant,
        // chosen by the description key and not by the buff type.
        return MN_Local.Localize(key == "BUFF_PROTECT" ? "SKILL_LINKED_2" : "SKILL_LINKED", line);
    }

    /// <summary>
    /// Maps a description key to its text and value. The cases must keep up with the keys that
    /// ReadPropt and ReadBuff add to proptKeysForDesc, since an unmatched key yields an empty line
    /// and no error.
    /// </summary>
    private string ProptLine(string key, int sLv)
    {
        switch (key)
        {
            // The element picks the text, with "SKILL_DMG" for one not listed. Both ends of the
            // pair are levelled on their own: bases 10 and 15 with steps 2 and 3 show 14 and 21 at
            // level 3.
            case "DMG":
                var d = GetDmg(sLv);
                return MN_Local.Localize(elemt switch
                {
                    Elemental.Blood => "SKILL_BLOOD_DMG",
                    Elemental.Dark => "SKILL_DARK_DMG",
                    Elemental.Physical => "SKILL_PSY_DMG",
                    Elemental.Fire => "SKILL_FIRE_DMG",
                    Elemental.Cold => "SKILL_COLD_DMG",
                    Elemental.Lightning => "SKILL_LTN_DMG",
                    Elemental.Poison => "SKILL_PSN_DMG",
                    _ => "SKILL_DMG",
                }, d[0], d[1]);
            case "DMG_ADDPER":
                var per = GetDmgAddPer(sLv);
                var stem = elemt switch
                {
                    Elemental.Blood => "SKILL_BLOOD_DMG_ADDPER",
                    Elemental.Dark => "SKILL_DARK_DMG_ADDPER",
                    Elemental.Physical => "SKILL_PSY_DMG_ADDPER",
                    Elemental.Fire => "SKILL_FIRE_DMG_ADDPER",
                    Elemental.Cold => "SKILL_COLD_DMG_ADDPER",
                    Elemental.Lightning => "SKILL_LTN_DMG_ADDPER",
                    Elemental.Poison => "SKILL_PSN_DMG_ADDPER",
                    _ => "SKILL_DMG_ADDPER",
                };
                // The element chooses only the stem; Signed adds the sign that completes the text
                // key.
                return Signed(stem, per);
            case "DMG_PER":
                return Signed("SKILL_DMG_PER", GetDmgPer(sLv));
            case "ASPD":
                return MN_Local.Localize("SKILL_ASPD", GetASPD(sLv));
            case "CAST_TIME":
                return MN_Local.Localize("SKILL_CAST_TIME", CfgRef.Real(castTime));
            case "COOL_DOWN":
                return MN_Local.Localize("SKILL_COOL_DOWN", CfgRef.Real(GetCoolDown(sLv)));
            case "COOL_DOWN_ADDPER":
                return Signed("SKILL_COOL_DOWN_ADDPER", GetCoolDownAddPer(sLv));
            case "DURATION":
                return MN_Local.Localize("SKILL_DURATION", CfgRef.Real(duration));
            case "ACC":
                return MN_Local.Localize("SKILL_ACC", GetACC(sLv));
            case "RANGE":
                return MN_Local.Localize("SKILL_RANGE", CfgRef.Real(range));
            case "AOE":
                var aoe = GetAOE(sLv);
                return MN_Local.Localize("SKILL_AOE", CfgRef.Real(aoe.X), CfgRef.Real(aoe.Y));
            case "AOE_ADDPER":
                return Signed("SKILL_AOE_ADDPER", GetAOEAddPer(sLv));
            case "CRIC":
                return MN_Local.Localize("SKILL_CRIC", CfgRef.Real(GetCric(sLv)));
            case "CRID":
                return MN_Local.Localize("SKILL_CRID", GetCrid(sLv));
            case "PRJT_CNT":
                return MN_Local.Localize("SKILL_PRJT_CNT", GetPrjtCnt(sLv));
            case "PIERCE_CNT":
                var pierce = GetPierceCnt(sLv);
                // The test runs on the levelled count, so only a result of exactly 999 picks the
                // text without a number. A base of 999 keeps that text at higher levels only with
                // a step of 0.
                return pierce == 999 ? MN_Local.Localize("SKILL_PIERCE_CNT_2") : MN_Local.Localize("SKILL_PIERCE_CNT_1", pierce);
            case "CONSEC_USE_CNT":
                return MN_Local.Localize("SKILL_CONSEC_USE_CNT", consecUseCnt);
            case "MAX_SMN_CNT":
                return MN_Local.Localize("SKILL_MAX_SMN_CNT", GetSummonCnt(sLv));
            // An ailment key without a suffix shows the chance, just as the "_RATE" keys below do.
            // ReadBuff lists this form for skills that are not support skills, and the "_RATE"
            // form for support skills.
            case "BUFF_BLEED" or "BUFF_BURN" or "BUFF_CHILL" or "BUFF_SHOCK" or "BUFF_POISON":
                return MN_Local.Localize("SKILL_" + key, CfgRef.Real(buff.GetRate(sLv)));
            case "BUFF_PROTECT":
                return MN_Local.Localize("SKILL_" + key);
            case "BUFF_RATE":
                return MN_Local.Localize("SKILL_BUFF_RATE", CfgRef.Real(buff.GetRate(sLv)));
            case "BUFF_BLEED_RATE" or "BUFF_BURN_RATE" or "BUFF_CHILL_RATE" or "BUFF_SHOCK_RATE" or "BUFF_POISON_RATE":
                return MN_Local.Localize("SKILL_" + key, CfgRef.Real(buff.GetRate(sLv)));
            case "BUFF_DURATION":
                return MN_Local.Localize("SKILL_BUFF_DURATION", CfgRef.Real(buff.GetDuration(sLv)));
            case "BUFF_BLEED_DURATION" or "BUFF_BURN_DURATION" or "BUFF_CHILL_DURATION" or "BUFF_SHOCK_DURATION" or "BUFF_POISON_DURATION":
                return MN_Local.Localize("SKILL_" + key, CfgRef.Real(buff.GetDuration(sLv)));
            case "BUFF_DURATION_ADDPER":
                return MN_Local.Localize("SKILL_BUFF_DURATION_ADDPER", buff.GetDurationAddPer(sLv));
            case "BUFF_COOL_DOWN":
                return MN_Local.Localize("SKILL_BUFF_COOL_DOWN", CfgRef.Real(buff.coolDown));
            case "BUFF_ASPD":
                return SignedReal("SKILL_BUFF_ASPD", buff.aspd);
            case "BUFF_CHILL_ASPD":
                return SignedReal("SKILL_" + key, buff.aspd);
            case "BUFF_MSPD":
                return SignedReal("SKILL_BUFF_MSPD", buff.mspd);
            case "BUFF_CHILL_MSPD":
                return SignedReal("SKILL_" + key, buff.mspd);
            case "BUFF_DMG":
                return MN_Local.Localize("SKILL_BUFF_DMG", buff.GetDmg(sLv));
            case "BUFF_BLEED_DMG" or "BUFF_BURN_DMG" or "BUFF_POISON_DMG":
                return MN_Local.Localize("SKILL_" + key, buff.GetDmg(sLv));
            case "BUFF_RDC_DMG":
                return MN_Local.Localize("SKILL_" + key, buff.GetRdcDmg(sLv));
            // An unknown key gives an empty line; for a support skill GetProptDesc still wraps it
            // in the linking text.
            default:
                return "";
        }
    }

    /// <summary>
    /// The sign is part of the text key, so both a "+" and a "-" text must exist for each stem.
    /// Zero counts as "+". The value keeps its own sign: -15 with "SKILL_DMG_PER" asks for
    /// "SKILL_DMG_PER-" and passes -15.
    /// </summary>
    private static string Signed(string stem, int value) => MN_Local.Localize(stem + (value < 0 ? "-" : "+"), value);

    /// <summary>
    /// Picks the key as Signed does, but passes the number as text formatted by CfgRef.Real, so its
    /// form does not depend on the machine's culture.
    /// </summary>
    private static string SignedReal(string stem, float value) => MN_Local.Localize(stem + (value < 0f ? "-" : "+"), CfgRef.Real(value));

    /// <summary>
    /// Puts the separator before a part only when something is already there, so callers can skip
    /// parts without leaving a stray comma.
    /// </summary>
    private static void Join(StringBuilder sb, string part)
    {
        if (sb.Length > 0)
        {
            sb.Append(", ");
        }

        sb.Append(part);
    }
}
