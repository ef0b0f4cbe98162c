using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The support skills of the character's kind in list order: those that link to the main skill first, each group by level requirement and number.</summary>
internal static class SupportSkillOrder
{
    /// <summary>Every shown support skill of the character, learned or as a placeholder (never stored).</summary>
    public static List<Skill> Candidates(User user)
    {
        var list = new List<Skill>();
        foreach (var row in MN_Data.Cfg.cfgSkills.Values
            .Where(r => r.unitType == UnitType.Qix && r.slotType == SkillSlotType.Support && r.isShow)
            .OrderBy(r => r.reqUnitLv).ThenBy(r => r.no))
        {
            list.Add(user.unitInfo.skills.TryGetValue(row.no, out var learned) ? learned : Placeholder(row.no));
        }

        return list;
    }

    /// <summary>The candidates with those that link to <paramref name="head"/> first; without a head, in plain order.</summary>
    public static List<Skill> Grouped(User user, Skill? head)
    {
        var all = Candidates(user);
        var first = head is null ? [] : all.Where(s => GameUtil.IsValidLinkSkill2(head, s) == 1).ToList();
        return [.. first, .. all.Where(s => !first.Contains(s))];
    }

    /// <summary>A skill not learned yet, bound to its row: level and slot 0 on every page, no owner.</summary>
    public static Skill Placeholder(int skillNo)
    {
        var s = new Skill();
        s.InitData(skillNo);
        return s;
    }
}
