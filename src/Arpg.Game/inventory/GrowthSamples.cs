namespace Arpg.Game;

/// <summary>The sample characters the growth screens' states show: a level, stat points, awakening and reset scrolls.</summary>
internal static class GrowthSamples
{
    /// <summary>Sets the own character's level, stats, awakening and scrolls, then recomputes its stats.</summary>
    public static void Character(User user, int lv, int statsPoint, int scrolls, int awakenJob = 0, int awakenLv = 0, int awakenPoint = 0)
    {
        var info = user.unitInfo;
        var s = info.stats;
        s.LV = lv;
        s.MAX_LV = 100;
        s.EXP = lv >= 100 ? 0 : MN_Formula.GetPlayerNeedExp(lv) / 3;
        s.STATS_POINT = statsPoint;
        info.statsCalc.STR_BASE = 20;
        info.statsCalc.DEX_BASE = 8;
        info.statsCalc.INTEL_BASE = 5;
        info.statsCalc.VIT_BASE = 12;
        s.AWAKEN_JOB = awakenJob;
        s.AWAKEN_LV = awakenLv;
        s.AWAKEN_POINT = awakenPoint;
        s.AWAKEN_EXP = awakenLv > 0 ? MN_Formula.GetPlayerNeedAwakenExp(awakenLv) / 2 : 0;
        if (!user.materials.TryGetValue(GrowthUi.ResetScrollNo, out var scroll))
        {
            user.materials[GrowthUi.ResetScrollNo] = scroll = new Item();
        }

        scroll.cnt = scrolls;
        info.SetStatsData();
    }

    /// <summary>Learned skills on page 1: (number, level, slot); the rest stay as they are. Equips them again.</summary>
    public static void Skills(User user, int skillPoints, params (int No, int Lv, int Slot)[] skills)
    {
        var info = user.unitInfo;
        info.skillPage = 1;
        info.stats.SKILL_POINT[0] = skillPoints;
        foreach (var (no, lv, slot) in skills)
        {
            if (!info.skills.TryGetValue(no, out var skill))
            {
                skill = new Skill();
                skill.InitData(no);
                skill.userNo = user.userNo;
                info.skills[no] = skill;
            }

            skill.SetLv(1, lv);
            skill.SetSlotNo(1, slot);
        }

        info.EquipAllSkill(true);
    }

    /// <summary>A level-30 character with a Blood main skill and a linked and an unlinked support skill.</summary>
    public static void SkillPlayer(GalleryContext ctx)
    {
        ArtCatalog.RegisterThumbnails(ctx.Host, ctx.Data);
        Character(ctx.User, lv: 30, statsPoint: 0, scrolls: 30);
        Skills(ctx.User, 2, (1, 1, 0), (100, 3, 11), (4002, 2, 12), (4001, 1, 0), (102, 1, 0), (4005, 1, 13));
    }
}
