/*
 * Checks the skill as it lives outside and around a battle calculation: levels per page, reading
 * from JSON, collecting links and synergies, and whether it may be used now. Links and synergies
 * build up in fields of the head skill until ResetBattleData clears them, so repeated calls add
 * up. Use goes through IsValidUseSkill and HandleWhenUsed, which share the running cooldown, the
 * series count and the summon count. The last test runs the whole chain from a character's learned
 * and equipped skills to the prepared unit.
 */
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SkillRows;

namespace Arpg.Game.Tests;

/// <summary>The runtime skill: page levels and bonuses, its JSON, links and synergies, the use rules.</summary>
public sealed class SkillTests
{
    /// <summary>
    /// ResetData comes first because the level and the pages are written on top of the reset state.
    /// Page 1 is the one on which the synergy test equips its skill.
    /// </summary>
    private static UnitInfo Character(int lv = 50)
    {
        var ui = new UnitInfo();
        ui.ResetData();
        ui.stats.LV = lv;
        ui.skillPage = 1;
        ui.costumeSetPage = 1;
        return ui;
    }

    /// <summary>
    /// Bonuses count only when the character is passed in. Blood gives 4 + 2 + 3 = 9 and Poison 4 +
    /// 2 + 1 = 7; the Fire skill does not even get the bonus for all skills, and the Dark one
    /// misses out as a support skill.
    /// </summary>
    [Fact]
    public void Level_bonuses_raise_only_main_skills_of_blood_dark_and_poison()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(1), Skill(10, "Blood"), Skill(11, "Fire"), Skill(12, "Dark", "Support"), Skill(13, "Poison"));
        var ui = Character();
        ui.stats.ALL_SKILL_LV = 2;
        ui.stats.BLOOD_SKILL_LV = 3;
        ui.stats.POISON_SKILL_LV = 1;
        ui.stats.DARK_SKILL_LV = 7;
        Assert.Equal(9, Make(10, 4, 2).GetLv(2, ui));
        Assert.Equal(4, Make(10, 4, 2).GetLv(2));
        Assert.Equal(4, Make(11, 4, 2).GetLv(2, ui));
        Assert.Equal(4, Make(12, 4, 2).GetLv(2, ui));
        Assert.Equal(7, Make(13, 4, 2).GetLv(2, ui));
    }

    [Fact]
    public void Json_reading_binds_row_one_without_a_number_and_updates_only_what_is_sent()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(1), Skill(11));
        var s = new Skill();
        s.SetJsonData(TestGame.Obj("""{"user_no":7,"s_lvs":[3,4,5,6],"slot_nos":[11,0,12]}"""));
        Assert.Equal(1, s.cfg!.no);
        Assert.Equal(7, s.userNo);
        // There are three pages, so the fourth level sent is dropped.
        Assert.Equal([3, 4, 5], s.lvs);
        Assert.Equal([11, 0, 12], s.slotNos);
        s.UpdateJsonData(TestGame.Obj("""{"slot_nos":[0,13,0]}"""));
        Assert.Equal([3, 4, 5], s.lvs);
        // Pages count from 1 while the array starts at 0: page 2 is the middle entry.
        Assert.Equal(13, s.GetSlotNo(2));

        // The number may be missing, which means row 1, but the user may not; the exception names
        // the missing key. A number without a row is refused as well.
        var e = Assert.Throws<CfgReadException>(() => new Skill().SetJsonData(TestGame.Obj("""{"s_no":11}""")));
        Assert.Equal("user_no", e.Key);
        Assert.Throws<CfgReadException>(() => new Skill().SetJsonData(TestGame.Obj("""{"s_no":99,"user_no":1}""")));
    }

    /// <summary>
    /// The extra skill comes from the tested skill's number, since the JSON does not mention it,
    /// and its row must be loaded too.
    /// </summary>
    [Theory]
    [InlineData(305, 300)]
    [InlineData(803, 800)]
    [InlineData(15200, 800)]
    public void Some_skills_bring_an_extra_skill_that_follows_their_page_levels(int no, int extra)
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(extra), Skill(no));
        var s = new Skill();
        s.SetJsonData(TestGame.Obj($$"""{"s_no":{{no}},"user_no":1,"s_lvs":[2,3,4]}"""));
        Assert.Equal(extra, s.BattleAddSkill!.cfg!.no);
        Assert.Equal([2, 3, 4], s.BattleAddSkill.lvs);
    }

    [Fact]
    public void Links_add_values_and_only_matching_buffs()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f,
            Skill(1),
            Skill(20, "Fire", propts: [Dmg(10, 20), Buff("Burn", 10)]),
            Skill(21, "Fire", propts: [Dmg(10, 20)]),
            Skill(30, "None", "Support", propts: [Dmg(1, 2, 1, 1), P("DMG_ADDPER", 5, 1), P("ACC", 3), P("CRIC", 20), P("CRID", 10), P("PRJT_CNT", 1),
                P("PIERCE_CNT", 2), P("ASPD", 4), P("COOL_DOWN_ADDPER", -10), Buff("Bleed", 7, 8, 0f, 9)]),
            Skill(31, "None", "Support", propts: [Buff("All", 5, 6, 0f, 7)]),
            Skill(32, "None", "Support", propts: [Buff("Burn", 3, 4, 0f, 5)]),
            Skill(33, "None", "Support", "Guard", propts: [Buff("Protect", 50, 0, 4f)]));
        var head = Make(20);
        // At level 3 the growing values have gained two steps: damage 1 + 2 and 2 + 2, added
        // percent 5 + 2. The row's critical chance is in tenths, so 20 becomes 2.0.
        head.SetLinkedSkillData(1, Make(30, 3));
        Assert.Equal([3, 4], head.linkedDmg);
        Assert.Equal((7, 3, 2.0f, 10, 1, 2, 4, -10), (head.linkedDmgAddPer, head.linkedACC, head.linkedCric, head.linkedCrid, head.linkedPrjtCnt,
            head.linkedPierceCnt, head.linkedASPD, head.linkedCooldDown));
        // The support's Bleed does not match the head's Burn, so none of its buff values are
        // taken.
        Assert.Equal((0f, 0, 0), (head.linkedBuffRate, head.linkedBuffDmg, head.linkedBuffDurationAddPer));
        head.SetLinkedSkillData(1, Make(32));
        Assert.Equal((3f, 4, 5), (head.linkedBuffRate, head.linkedBuffDmg, head.linkedBuffDurationAddPer));
        // A buff of type All fits the head's Burn. Linking to position 1 again adds to what is
        // there, 3 + 5, 4 + 6 and 5 + 7, and does not replace it.
        head.SetLinkedSkillData(1, Make(31));
        Assert.Equal((8f, 10, 12), (head.linkedBuffRate, head.linkedBuffDmg, head.linkedBuffDurationAddPer));

        var plain = Make(21);
        // The head has no buff of its own, so even All has nothing to strengthen.
        plain.SetLinkedSkillData(1, Make(31));
        Assert.Equal((0f, 0, 0), (plain.linkedBuffRate, plain.linkedBuffDmg, plain.linkedBuffDurationAddPer));
        // A Protect buff is not merged into the head's values but kept as a separate buff in
        // BattleAddBuffs.
        plain.SetLinkedSkillData(1, Make(33));
        var added = Assert.Single(plain.BattleAddBuffs!);
        Assert.Equal(BuffType.Protect, added.type);

        plain.SetSynergyData(5);
        plain.SetSynergyData(3);
        Assert.Equal(8, plain.synergy);
        // The reset empties the list of added buffs but keeps the list itself, so Count can still
        // be read.
        plain.ResetBattleData();
        Assert.Equal((0, 0, 0), (plain.synergy, plain.linkedDmg[1], plain.BattleAddBuffs!.Count));
    }

    /// <summary>
    /// The count climbs to 2 with no cooldown; the third use sets it back to 0 and starts the full
    /// 5 seconds. Both change in the same call, so the next series starts clean once the cooldown
    /// is over.
    /// </summary>
    [Fact]
    public void Consecutive_use_starts_the_cooldown_only_after_the_last_use()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(11004, propts: [PF("COOL_DOWN", 5f), P("CONSEC_USE_CNT", 3)]));
        var s = Make(11004);
        var unit = new UnitData { unitType = UnitType.Qix, stats = new UnitStats() };
        unit.stats.InitData();
        s.battleLv = 1;
        s.SetBattleDatas(unit);
        Assert.Equal(3, s.ConsecUseCnt);
        s.HandleWhenUsed();
        s.HandleWhenUsed();
        Assert.Equal((0f, 2), (s.CurCoolDown, s.CurConsecUseCnt));
        Assert.True(s.IsValidUseSkill());
        s.HandleWhenUsed();
        Assert.Equal((5f, 0), (s.CurCoolDown, s.CurConsecUseCnt));
        Assert.False(s.IsValidUseSkill());
        s.CurCoolDown = 0f;
        Assert.True(s.IsValidUseSkill());
    }

    /// <summary>
    /// Each use adds one summon. The cooldown is cleared by hand after each use so that the refusal
    /// at two of two can come only from the summon limit.
    /// </summary>
    [Fact]
    public void A_summoning_skill_waits_for_its_summons()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(40, use: "Minion", propts: [PF("COOL_DOWN", 2f), P("MAX_SMN_CNT", 2)]));
        var s = Make(40);
        var unit = new UnitData { unitType = UnitType.Qix, stats = new UnitStats() };
        unit.stats.InitData();
        s.battleLv = 1;
        s.SetBattleDatas(unit);
        s.HandleWhenUsed();
        s.CurCoolDown = 0f;
        s.HandleWhenUsed();
        s.CurCoolDown = 0f;
        Assert.Equal(2, s.CurSummonCnt);
        Assert.False(s.IsValidUseSkill());
        s.CurSummonCnt--;
        Assert.True(s.IsValidUseSkill());
        // A free summon place is not enough: the cooldown must have run out as well.
        s.CurCoolDown = 0.5f;
        Assert.False(s.IsValidUseSkill());
    }

    [Fact]
    public void Clamped_counters_stay_within_their_limits()
    {
        // The limits are set directly, so no table is needed. Each running value is cut to its own
        // limit, and a limit still at 0 would hold its counter at 0.
        var s = new Skill { CoolDown = 4f, CastTime = 1f, ConsecUseCnt = 2 };
        s.CurCoolDown = 10f;
        Assert.Equal(4f, s.CurCoolDown);
        s.CurCoolDown = -1f;
        Assert.Equal(0f, s.CurCoolDown);
        s.CurCastTime = 3f;
        Assert.Equal(1f, s.CurCastTime);
        s.CurConsecUseCnt = 5;
        Assert.Equal(2, s.CurConsecUseCnt);
        Assert.Throws<ArgumentOutOfRangeException>(() => s.SetLv(4, 1));
    }

    [Fact]
    public void Synergies_reach_the_learned_skill_and_every_costume_set_skill_of_that_number()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(1), Skill(110, "Blood", propts: [Dmg(10, 10), Synergy(111, 5)]), Skill(111, "Blood", propts: [Dmg(10, 10)]));
        var ui = Character();
        ui.stats.ALL_SKILL_LV = 1;
        var giver = Make(110, 2);
        // Puts the giver into slot 11 of page 1, the character's current page, from where it
        // reaches the unit's active skills.
        giver.SetSlotNo(1, 11);
        var taker = Make(111, 1);
        ui.skills[110] = giver;
        ui.skills[111] = taker;
        var setSkill = Make(111, 1);
        ui.equipedCostumeSetSkills.Add(setSkill);
        // The characters' skills have to be in place before this call, and the unit is reset
        // before ApplySkills, which passes on the synergies and calculates the battle values.
        ui.EquipAllSkill(true);

        var unit = new UnitData { unitType = UnitType.Qix };
        unit.ResetData();
        unit.ApplySkills(ui);
        // The giver's level with the character's bonus is 3: 5 + 5 × 2.
        Assert.Equal(15, taker.synergy);
        // The set skill is a separate object with the same number as the learned one, so the
        // synergy has to reach both. The giver names only 111 and gains nothing itself.
        Assert.Equal(15, setSkill.synergy);
        Assert.Equal(0, giver.synergy);
        Assert.Equal(3, unit.equipedActiveSkills[11].battleLv);
        // The costume-set skill's synergy raises its damage (an unset sheet adds nothing): 10 + floor(0.15 × 10).
        Assert.Equal(11, setSkill.Dmg);
        Assert.Same(setSkill, Assert.Single(unit.equipedCostumeSetSkills));

        // A second preparation starts from the reset: the synergy is not counted twice.
        unit.ResetData();
        unit.ApplySkills(ui);
        Assert.Equal(15, taker.synergy);
    }
}
