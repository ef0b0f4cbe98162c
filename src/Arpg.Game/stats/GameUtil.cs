using System.Numerics;
using Arpg.Rules;
using System.Text;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The rule checks the battle, equipment and skill screens share: who a unit is, what may be worn or linked, range and drawing order.</summary>
public static class GameUtil
{
    public static bool IsQix(UnitType unitType) => unitType == UnitType.Qix;

    /// <summary>The player's own character, not an Invasion opponent's.</summary>
    public static bool IsMyQix(UnitType unitType, bool isEnemy) => unitType == UnitType.Qix && !isEnemy;

    public static bool IsLive(Unit? unit) =>
        unit is not null && !unit.IsDestroyed && unit.GameObject.ActiveInHierarchy && unit.unitModel.animState != AnimState.Die;

    public static bool IsValidAttack(Unit unit) => !unit.buffs.ContainsKey(BuffType.Stun);

    public static bool IsValidMove(Unit unit) => !unit.buffs.ContainsKey(BuffType.Tie) && !unit.buffs.ContainsKey(BuffType.Stun);

    /// <summary>Whether the piece counts while the stats are summed: level, then the attributes summed so far.</summary>
    public static bool IsValidEquipItem(int unitLv, UnitStatsToCalc sums, Item item) =>
        Needs(item).IsMet(unitLv, sums.CALC_STR, sums.CALC_DEX, sums.CALC_INTEL);

    /// <summary>1 when the piece may be worn; otherwise the first unmet requirement: 2 level, 3 strength, 4 dexterity, 5 intelligence.</summary>
    public static int IsValidEquipItem(UnitStats stats, Item item) =>
        Needs(item).FirstUnmet(stats.LV, stats.STR, stats.DEX, stats.INTEL);

    /// <summary>The piece's wear needs from its config row.</summary>
    public static EquipNeeds Needs(Item item)
    {
        var row = item.cfg;
        return new EquipNeeds(row.reqLv, row.reqStr, row.reqDex, row.reqIntel);
    }

    public static int IsValidEquipSkill(UnitStats stats, CfgSkill row, int skillLv, bool isChkLv) =>
        !isChkLv || stats.LV >= row.GetReqUnitLv(skillLv) ? 1 : 0;

    public static SkillSlotType GetSlotTypeFromSlot(int slotNo) => slotNo switch
    {
        11 => SkillSlotType.Main,
        21 or 31 or 41 => SkillSlotType.Random,
        _ => SkillSlotType.Support,
    };

    /// <summary>−1 when the skill does not fit the kind of slot, 0 when it may not sit there, 1 when it may.</summary>
    public static int IsValidLinkSkill(int slotNo, UnitInfo unitInfo, Skill? head, Skill skill)
    {
        var row = skill.cfg!;
        var t = GetSlotTypeFromSlot(slotNo);
        if (t != row.slotType)
        {
            return -1;
        }

        if (t == SkillSlotType.Support && !Matches(head, row))
        {
            return 0;
        }

        var lv = skill.GetLv(unitInfo.skillPage);
        return IsValidEquipSkill(unitInfo.stats, row, lv, true) == 1 ? 1 : 0;
    }

    public static int IsValidLinkSkill2(Skill? head, Skill skill)
    {
        var row = skill.cfg!;
        return row.slotType != SkillSlotType.Support || Matches(head, row) ? 1 : 0;
    }

    /// <summary>What of a support skill does not match its head skill, as localised names joined with ", ".</summary>
    public static string IsValidLinkSkill3(Skill? head, Skill skill)
    {
        var row = skill.cfg!;
        if (row.slotType != SkillSlotType.Support || head?.cfg is not { } h)
        {
            return "";
        }

        var sb = new StringBuilder();
        if (row.elemt != Elemental.None && row.elemt != h.elemt)
        {
            Append(sb, GetElemtText(h.elemt));
        }

        if (row.useType != SkillUseType.None && row.useType != h.useType)
        {
            Append(sb, GetSkillUseTypeText(row.useType));
        }

        foreach (var d in row.DetailTypesInOrder)
        {
            if (!h.detailType.ContainsKey(d))
            {
                Append(sb, GetSkillDetailTypeText(d));
            }
        }

        return sb.ToString();
    }

    public static bool IsExistTargetInRange(Unit unit, Unit target, float range) =>
        Vector3.Distance(unit.tr.Position, target.tr.Position) - 0.5f * target.unitData.size <= range;

    /// <summary>The lower a thing stands, the higher its order, so it is drawn in front.</summary>
    public static int GetOrder(float y) => 10000 - StatMath.Floor((y + 16f) * 10f);

    private static bool Matches(Skill? head, CfgSkill row)
    {
        if (head?.cfg is not { } h)
        {
            return false;
        }

        if (row.elemt != Elemental.None && row.elemt != h.elemt)
        {
            return false;
        }

        if (row.useType != SkillUseType.None && row.useType != h.useType)
        {
            return false;
        }

        foreach (var d in row.DetailTypesInOrder)
        {
            if (!h.detailType.ContainsKey(d))
            {
                return false;
            }
        }

        return true;
    }

    private static void Append(StringBuilder sb, string part)
    {
        if (sb.Length > 0)
        {
            sb.Append(", ");
        }

        sb.Append(part);
    }
}
