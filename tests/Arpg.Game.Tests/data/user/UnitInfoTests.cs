/*
 * Checks the character record apart from the user that normally owns it: which worn pieces count
 * towards the stats, how slots are filled and emptied, and what is copied to a live unit.
 * Character and Piece build the inputs by hand, and SetStatsData recomputes the stats from what is
 * worn and from the base values in statsCalc. For the live side, MakeQix creates a unit whose
 * unitData is first reset and then filled by ApplyStatsForQix and ApplySkills.
 */
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.TestGame;
using static Arpg.Game.Tests.UserPages;

namespace Arpg.Game.Tests;

/// <summary>The character record: passes over requirements, what is put on and taken off, and the live unit.</summary>
public sealed class UnitInfoTests
{
    /// <summary>
    /// Property 9 is strength, so strGiven is what the piece adds when it counts. What the piece
    /// itself requires comes from the table row of its number.
    /// </summary>
    private static Item Piece(int no, int idx, int strGiven, int pos = 1)
    {
        var item = new Item();
        item.SetJsonData(Obj($$"""{"i_no":{{no}},"idx":{{idx}},"i_pos":{{pos}},"base_propts":[{"no":9,"val1":{{strGiven}},"val2":0,"val3":0}]}"""));
        return item;
    }

    /// <summary>
    /// Page 1 is selected for items, skills and costume sets, matching the default position of
    /// Piece.
    /// </summary>
    private static UnitInfo Character()
    {
        var ui = new UnitInfo();
        ui.ResetData();
        ui.stats.LV = 10;
        ui.itemPage = ui.skillPage = ui.costumeSetPage = 1;
        return ui;
    }

    /// <summary>
    /// The stats are worked out in repeated passes, so the armour must count whether it is put on
    /// before or after the ring that supplies its strength.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_needing_anothers_strength_counts_in_either_order(bool providerFirst)
    {
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        ui.statsCalc.DEX_BASE = 4;
        var armour = Piece(2001, 1, 0); // needs STR 4 and DEX 4
        var ring = Piece(9001, 2, 5);
        if (providerFirst)
        {
            ui.EquipItem(EquipType.Ring, ring, true);
            ui.EquipItem(EquipType.Armour, armour, true);
        }
        else
        {
            ui.EquipItem(EquipType.Armour, armour, true);
            ui.EquipItem(EquipType.Ring, ring, true);
        }

        // Strength 3 is short of the 4 the armour needs, so it depends on the ring. The result is
        // 5 + 3 = 8 if the armour counts and 5 if it does not.
        armour.basePropts[0].val1 = 3;
        ui.SetStatsData();
        Assert.Equal(8, ui.stats.STR);
    }

    [Fact]
    public void Two_pieces_that_each_need_the_others_strength_never_count()
    {
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        ui.statsCalc.DEX_BASE = 4;
        ui.statsCalc.INTEL_BASE = 4;
        ui.EquipItem(EquipType.Ring, Piece(7001, 1, 5), true); // needs STR, DEX and INTEL 4
        ui.EquipItem(EquipType.Armour, Piece(2001, 2, 5), true); // needs STR and DEX 4
        ui.SetStatsData();
        // Either piece gives 5, which would cover its own need of 4, but a piece's own bonus is
        // not used to meet its requirement. Both stay worn and add nothing.
        Assert.Equal(0, ui.stats.STR);
        Assert.Equal(2, ui.equipedItems.Count);
        // A base strength of 4 satisfies both needs, giving 4 + 5 + 5 = 14.
        ui.statsCalc.STR_BASE = 4;
        ui.SetStatsData();
        Assert.Equal(14, ui.stats.STR);
    }

    [Fact]
    public void Put_on_and_take_off_change_only_their_own_slot()
    {
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        var a = Piece(1001, 1, 0);
        var b = Piece(1002, 2, 0);
        ui.EquipItem(EquipType.Helmet, a, true);
        ui.EquipItem(EquipType.Helmet, b, true);
        // Piece a was already replaced by b, so taking it off must leave b in place: the slot is
        // emptied only for the piece it holds.
        ui.EquipItem(EquipType.Helmet, a, false);
        Assert.Same(b, ui.equipedItems[EquipType.Helmet]);
        ui.EquipItem(EquipType.Helmet, b, false);
        Assert.Empty(ui.equipedItems);

        var rune = new Item();
        rune.SetJsonData(Obj("""{"i_no":30001,"lv":1}"""));
        var other = new Item();
        other.SetJsonData(Obj("""{"i_no":30001,"lv":9}"""));
        ui.EquipRune(rune, true);
        ui.EquipRune(other, true);
        // Runes are held by number and the first one stays. Taking off compares the number alone,
        // so the other record with level 9 removes this one.
        Assert.Same(rune, ui.equipedRunes[30001]);
        ui.EquipRune(other, false);
        Assert.Empty(ui.equipedRunes);

        var s1 = new Skill();
        s1.InitData(100);
        var s2 = new Skill();
        s2.InitData(101);
        ui.EquipSkill(11, s1, true);
        ui.EquipSkill(11, s2, true);
        // A taken skill slot keeps its first skill, unlike an item slot, where the newer piece
        // wins. Taking off goes by slot number, so s2 empties a slot that holds s1.
        Assert.Same(s1, ui.equipedAllSkills[11]);
        ui.EquipSkill(11, s2, false);
        Assert.Empty(ui.equipedAllSkills);
    }

    [Fact]
    public void A_costume_set_grants_its_skill_once_and_only_a_worn_set_takes_it_back()
    {
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        var set = new CostumeSet();
        set.SetJsonData(Obj("""{"cs_no":1,"lv":2,"cs_pos":1}"""));
        ui.EquipCostumeSet(set, true);
        // Putting the same set on again must not grant its skill a second time.
        ui.EquipCostumeSet(set, true);
        var granted = Assert.Single(ui.equipedCostumeSetSkills);
        // Level 2 of the set is handed on as the skill's level and gives an autoRate of 11.
        Assert.Equal((15200, 2, 11), (granted.cfg!.no, granted.GetLv(1), granted.autoRate));
        var notWorn = new CostumeSet();
        notWorn.SetJsonData(Obj("""{"cs_no":2,"lv":1}"""));
        // Set 2 was not worn, so taking it off must leave the skill granted by set 1.
        ui.EquipCostumeSet(notWorn, false);
        Assert.Single(ui.equipedCostumeSetSkills);
        ui.EquipCostumeSet(set, false);
        Assert.Empty(ui.equipedCostumeSetSkills);
        Assert.Empty(ui.equipedCostumeSets);

        // A set whose level changed while worn leaves its old skill behind.
        ui.EquipCostumeSet(set, true);
        set.lv = 3;
        ui.EquipCostumeSet(set, false);
        Assert.Single(ui.equipedCostumeSetSkills);
    }

    [Fact]
    public void A_set_skill_worn_without_a_costume_set_page_takes_its_battle_level_from_where_it_was_granted()
    {
        // A user read without its character object keeps the pages at 0: the set skill's level lives on page 1.
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        ui.costumeSetPage = 0;
        var set = new CostumeSet();
        set.SetJsonData(Obj("""{"cs_no":1,"lv":2,"cs_pos":0}"""));
        ui.EquipCostumeSet(set, true);
        var unit = ui.MakeQix();
        // The unit's data is reset before the skills are applied, so the single skill found below
        // comes from this call.
        unit.unitData.ResetData();
        unit.unitData.ApplySkills(ui);
        Assert.Equal(2, Assert.Single(unit.unitData.equipedCostumeSetSkills).battleLv);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_live_character_of_an_opponent_is_an_enemy_and_final(bool isEnemy)
    {
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        ui.isEnemy = isEnemy;
        var first = ui.MakeQix();
        var second = ui.MakeQix();
        // isFinal follows isEnemy for a player character, while isEvent stays false in both cases.
        Assert.Equal((UnitType.Qix, isEnemy, isEnemy, false), (first.unitData.unitType, first.unitData.isEnemy, first.unitData.isFinal, first.unitData.isEvent));
        // Units made one after the other take consecutive indexes, so even two units of the same
        // character can be told apart.
        Assert.Equal(first.unitData.unitIdx + 1, second.unitData.unitIdx);
        Assert.Null(first.unitData.cfgMonster);
    }

    [Fact]
    public void Battle_skills_take_synergies_links_and_fall_back_to_the_basic_attack()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var user = f.User;
        var ui = user.unitInfo;
        var unit = ui.MakeQix();
        unit.unitData.ResetData();
        unit.unitData.ApplyStatsForQix(ui);
        unit.unitData.ApplySkills(ui);
        var head = unit.unitData.equipedActiveSkills[11];
        Assert.Equal(100, head.cfg!.no);
        Assert.Equal(3, head.battleLv);
        // Support 4002 (Blood, Melee, AOE) fits head 100 and is linked.
        var support = ui.skills[4002];
        // The support's bonus goes onto the head skill it is linked to, taken at the support's
        // level 1.
        Assert.Equal(support.cfg!.GetDmgAddPer(1), head.linkedDmgAddPer);
        Assert.Single(unit.unitData.equipedCostumeSetSkills);
        // The skill granted by the costume set belongs to no slot, hence 0; its battle level is
        // the set's level 3.
        Assert.Equal(0, unit.unitData.equipedCostumeSetSkills[0].battleSlotNo);
        Assert.Equal(3, unit.unitData.equipedCostumeSetSkills[0].battleLv);

        // At level 0 the learned skill 100 is no longer used, and slot 11 must not stay empty:
        // basic attack 1 takes it at battle level 1.
        ui.stats.LV = 0;
        unit.unitData.ResetData();
        unit.unitData.ApplySkills(ui);
        Assert.Equal(1, unit.unitData.equipedActiveSkills[11].cfg!.no);
        Assert.Equal(1, unit.unitData.equipedActiveSkills[11].battleLv);
    }

    [Fact]
    public void Adventure_map_difficulty_lowers_the_copied_resistances()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var ui = Character();
        ui.SetStatsData();
        f.Data.battleMode = BattleMode.Adventure;

        // The difficulty of the level the player is on.
        f.User.adventureInfo.curMapLv = AdventureInfo.GetAdvtToMapLv(6, 1);
        var unit = ui.MakeQix();
        unit.unitData.ResetData();
        unit.unitData.ApplyStatsForQix(ui);
        Assert.Equal(-16, unit.unitData.stats.FIRE_RESI);
        f.Data.battleMode = BattleMode.Invasion;
        unit.unitData.ResetData();
        unit.unitData.ApplyStatsForQix(ui);
        // The second copy is back at 0, which shows that the -16 went to the unit's stats and not
        // to the character's own.
        Assert.Equal(0, unit.unitData.stats.FIRE_RESI);
    }

    [Fact]
    public void The_full_reading_ignores_the_level_cap_and_keeps_no_previous_values()
    {
        using var f = TestGame.Create().Tables().Build();
        var ui = Character();
        ui.SetJsonData(Obj("""{"qix":{"max_lv":150,"lv":20,"exp":3,"a_lv":2,"str":7},"skills":[]}"""));
        // The sent max_lv of 150 is passed over and the cap stays 100. The BEFORE values stay 0,
        // as a full reading has no earlier state to compare with.
        Assert.Equal((100, 20, 0, 0), (ui.stats.MAX_LV, ui.stats.LV, ui.stats.BEFORE_LV, ui.stats.BEFORE_AWAKEN_LV));
        Assert.Equal(7, ui.statsCalc.STR_BASE);
        ui.ResetData();
        // ResetData clears what is worn and computed but keeps the level, experience and base
        // attributes that were read.
        Assert.Equal((20, 3, 7), (ui.stats.LV, ui.stats.EXP, ui.statsCalc.STR_BASE));
        var e = Assert.Throws<CfgReadException>(() => ui.SetJsonData(Obj("""{"skills":[{"s_no":100,"user_no":1},{"s_no":100,"user_no":1}]}""")));
        // Skill numbers must be unique within a reading, and the error names the second entry by
        // its position.
        Assert.Equal("skills[1].s_no", e.Key);
    }
}
