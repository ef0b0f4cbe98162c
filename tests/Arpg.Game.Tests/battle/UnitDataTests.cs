/*
 * Checks how a unit's data is filled: InitData sets the kind and the row, ResetData clears what
 * was there and takes the body values, and then stats and skills are applied on top. The local
 * Monster helper does the first two steps, so each test adds only the step it is about. Stats and
 * skills also depend on the battle mode, the map level and the state of the wave, which must
 * therefore be set before the apply call. Extra turns the skills added beyond a monster's own into
 * text that the cases can state.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class UnitDataTests
{
    /// <summary>
    /// Leaves the stats and the skills to the caller, since applying them reads the mode and battle
    /// state that a test may still have to set.
    /// </summary>
    private static UnitData Monster(TestGame f, int no, UnitType type = UnitType.Monster, bool isFinal = false)
    {
        var d = new UnitData();
        d.InitData(f.Data.UnitIdx, type, no, true, isFinal, false);
        d.ResetData();
        return d;
    }

    [Theory]
    [InlineData(BattleMode.Adventure, 1, 0)]
    [InlineData(BattleMode.Adventure, 2, 0)]
    [InlineData(BattleMode.Adventure, 3, -8)]
    [InlineData(BattleMode.Adventure, 6, -16)]
    [InlineData(BattleMode.Adventure, 9, -24)]
    [InlineData(BattleMode.Rifts, 6, -16)]
    [InlineData(BattleMode.Invasion, 6, 0)]
    [InlineData(BattleMode.Village, 6, 0)]
    public void The_characters_resistances_drop_with_the_difficulty_it_plays(BattleMode mode, int diff, int shift)
    {
        using var f = TestGame.Create().Tables().User().Build();
        var ui = f.User.unitInfo;
        ui.stats.FIRE_RESI = 10;
        ui.stats.PSN_RESI = 80;
        // Both modes' map levels get the same difficulty, so the battle mode alone decides whether
        // it counts. Each full three difficulties cost 8: 2 costs nothing, 3 costs 8, 6 costs 16
        // and 9 costs 24.
        f.User.adventureInfo.curMapLv = AdventureInfo.GetAdvtToMapLv(diff, 1);
        f.User.riftsInfo.curMapLv = RiftsInfo.GetAdvtToMapLv(diff, 1);
        f.Data.battleMode = mode;
        var d = new UnitData();
        d.InitData(1, UnitType.Qix, 0, false, false, false);
        d.ResetData();
        d.ApplyStatsForQix(ui);
        // The drop is not stopped at zero: at difficulty 6 a resistance of 10 becomes -6, and 80
        // becomes 64.
        Assert.Equal(10 + shift, d.stats.FIRE_RESI);
        Assert.Equal(80 + shift, d.stats.PSN_RESI);
        Assert.Equal(ui.stats.BLOOD_RESI + shift, d.stats.BLOOD_RESI);
    }

    // A level-10 monster: its sheet's level, and the experience of its kill at the level it was made with.
    [Theory]
    [InlineData(BattleMode.Village, false, 101, false, 10, false)]
    [InlineData(BattleMode.Village, true, 101, false, 10, true)]
    [InlineData(BattleMode.Adventure, true, 101, false, 10, true)]
    [InlineData(BattleMode.Adventure, true, 103, false, 10, true)]
    [InlineData(BattleMode.Adventure, true, 103, true, 10, true)]
    [InlineData(BattleMode.Rifts, true, 101, false, 30, true)]
    [InlineData(BattleMode.Invasion, true, 101, false, 10, true)]
    [InlineData(BattleMode.Invasion, true, 103, true, 10, true)]
    public void Monster_stats_by_mode(BattleMode mode, bool inBattle, int no, bool isFinal, int sheetLv, bool hasExp)
    {
        using var f = TestGame.Create().Tables().Build();
        f.Data.battleMode = mode;
        // The battle is not built up front, so the scene is touched only in the cases that want
        // one. The village case without it is the one that expects no experience.
        if (inBattle)
        {
            f.BattleScene.data.mapExp = 40;
        }

        var d = Monster(f, no, isFinal: isFinal);
        d.ApplyStatsForMonster(10);
        // In the rifts the sheet's level is three times the level passed in, 30 for 10, while the
        // experience below is still worked out from 10.
        Assert.Equal(sheetLv, d.stats.LV);
        Assert.True(d.stats.LIFE_MAX > 0);
        var boss = f.Data.cfgMonsters[no].isBoss;
        // A boss row counts either as a boss or as a final boss, not as both; a final unit whose
        // row is no boss would count as neither.
        Assert.Equal(hasExp ? MN_Formula.GetMonsterExp(mode, 10, 40, boss && !isFinal, boss && isFinal) : 0, d.stats.EXP);
    }

    [Fact]
    public void Invasion_guards_and_minions_get_a_real_sheet_whose_life_rate_reads()
    {
        using var f = TestGame.Create().Tables().Battle(mode: BattleMode.Invasion).Build();
        var guard = f.Monster(no: 103, lv: 12, isFinal: true);
        Assert.Equal(12, guard.unitData.stats.LV);
        Assert.True(guard.unitData.stats.LIFE_MAX > 0);
        // The life must match the formula at the level the guard was made with, 12, and with its
        // final flag set.
        Assert.Equal(MN_Formula.CalcMonsterLIFE(f.Data.cfgMonsters[103], 12, true), guard.unitData.stats.LIFE_MAX);
    }

    // The slots and skills added after a monster's own: "41:15000" is skill 15000 in slot 41.
    [Theory]
    [InlineData(BattleMode.Adventure, 7, 1, 10004, true, true, "41:15000")]
    [InlineData(BattleMode.Adventure, 5, 1, 10004, true, true, "41:15000")]
    [InlineData(BattleMode.Adventure, 5, 2, 10004, true, true, "")]
    [InlineData(BattleMode.Adventure, 3, 2, 10004, true, true, "")]
    [InlineData(BattleMode.Adventure, 7, 1, 10004, true, false, "")]
    [InlineData(BattleMode.Adventure, 7, 1, 10004, false, true, "")]
    [InlineData(BattleMode.Adventure, 7, 1, 11004, true, true, "41:14000")]
    [InlineData(BattleMode.Adventure, 7, 1, 12004, true, true, "41:14001")]
    [InlineData(BattleMode.Adventure, 7, 1, 13004, true, true, "51:14003")]
    [InlineData(BattleMode.Adventure, 7, 1, 103, true, true, "")]
    [InlineData(BattleMode.Adventure, 7, 1, 101, true, true, "")]
    [InlineData(BattleMode.Rifts, 4, 1, 10004, true, true, "41:15000")]
    [InlineData(BattleMode.Rifts, 3, 1, 10004, true, true, "")]
    [InlineData(BattleMode.Invasion, 7, 1, 10004, true, true, "")]
    public void A_strong_final_boss_gets_the_extra_skill_of_its_element(BattleMode mode, int diff, int row, int no, bool isFinal, bool finalWave, string extra)
    {
        using var f = TestGame.Create().Tables().Battle(mode: mode).Build();
        var b = f.BattleScene.data;
        // Each mode packs difficulty and row into a map level in its own way, so the level has to
        // be built by the class of the mode under test.
        b.mapLv = mode == BattleMode.Rifts ? RiftsInfo.GetAdvtToMapLv(diff, row) : AdventureInfo.GetAdvtToMapLv(diff, row);
        b.battleState = finalWave ? BattleState.Final : BattleState.Normal;
        var d = Monster(f, no, isFinal: isFinal);
        // Runs last because the extra skill depends on the map level and the wave set above. In
        // the adventure, difficulty 5 earns it on row 1 but not on row 2, and in the rifts 4 earns
        // it but 3 does not; the unit must be final and the wave must be the final one.
        d.ApplySkills(null);
        Assert.Equal(extra, Extra(f, d, no));
    }

    [Theory]
    [InlineData(10004, UnitType.Monster, true, "41:15000|51:14002")]
    [InlineData(103, UnitType.Monster, false, "31:14002")]
    [InlineData(101, UnitType.Monster, false, "21:14002")]
    [InlineData(101, UnitType.Minion, false, "")]
    public void On_a_final_rifts_stage_every_monster_but_a_minion_gets_skill_14002_after_the_rest(int no, UnitType type, bool isFinal, string extra)
    {
        using var f = TestGame.Create().Tables().Battle(mode: BattleMode.Rifts).Build();
        var b = f.BattleScene.data;
        b.mapLv = RiftsInfo.GetAdvtToMapLv(4, 4);
        b.battleState = BattleState.Final;
        b.SelectedRifts = f.Data.cfgRifts[4];
        // Makes sure that the chosen row really is a final stage, as the expected 14002 depends on
        // it.
        Assert.True(b.SelectedRifts.isFinal);
        var d = Monster(f, no, type, isFinal);
        d.ApplySkills(null);
        // Skill 14002 goes into the next free slot: 21 after one skill, 31 after two. The final
        // boss 10004 has three of its own and first gets 15000 in 41, which moves 14002 on to 51.
        Assert.Equal(extra, Extra(f, d, no));
    }

    [Fact]
    public void A_monsters_skills_take_slots_11_21_31_in_row_order_at_level_1()
    {
        using var f = TestGame.Create().Tables().Build();
        var d = Monster(f, 10004);
        d.ApplySkills(null);
        var row = f.Data.cfgMonsters[10004];
        // The slot is 1 plus 10 times the skill's place in the row, counted from 1.
        Assert.Equal([11, 21, 31], d.equipedActiveSkills.Keys);
        Assert.Equal(row.skills.Select(s => s.no), d.equipedActiveSkills.Values.Select(s => s.cfg!.no));
        Assert.All(d.equipedActiveSkills, kv => Assert.Equal((kv.Key, 1), (kv.Value.battleSlotNo, kv.Value.battleLv)));
    }

    [Fact]
    public void A_slot_keeps_the_last_skill_applied_a_costume_set_skill_is_listed_each_time_and_a_negative_slot_nowhere()
    {
        using var f = TestGame.Create().Tables().Build();
        var d = Monster(f, 101);
        Skill S(int slot)
        {
            var s = new Skill();
            s.InitData(1);
            s.battleSlotNo = slot;
            return s;
        }

        var second = S(21);
        // ApplySkills is not called here, so the slots hold only what this test applies. A
        // positive slot overwrites, slot 0 appends to the costume set list even when it is the
        // same object, and a negative slot changes neither collection.
        d.ApplySkill(S(21));
        d.ApplySkill(second);
        var set = S(0);
        d.ApplySkill(set);
        d.ApplySkill(set);
        d.ApplySkill(S(-1));
        Assert.Same(second, d.equipedActiveSkills[21]);
        Assert.Equal([21], d.equipedActiveSkills.Keys);
        Assert.Equal([set, set], d.equipedCostumeSetSkills);
    }

    [Fact]
    public void Reset_empties_the_skills_in_place_and_takes_the_body_of_the_kind_or_the_row()
    {
        using var f = TestGame.Create().Tables().Build();
        var d = Monster(f, 103);
        d.ApplySkills(null);
        // The references are taken before the reset so that the test can tell clearing from
        // replacing: code that holds the sheet or the slots must go on seeing the live ones.
        var sheet = d.stats;
        var skills = d.equipedActiveSkills;
        d.summonedSkill = new Skill();
        d.ResetData();
        Assert.Same(sheet, d.stats);
        Assert.Same(skills, d.equipedActiveSkills);
        Assert.Empty(skills);
        Assert.Null(d.summonedSkill);
        var row = f.Data.cfgMonsters[103];
        Assert.Equal((row.elemt, row.size, row.hitSize, row.sight), (d.elemt, d.size, d.hitSize, d.sight));

        // Reuses the same object as a character, so the row and body values of monster 103 must
        // not survive the change of kind.
        d.InitData(5, UnitType.Qix, 0, false, false, false);
        d.ResetData();
        Assert.Null(d.cfgMonster);
        Assert.Equal((Elemental.Physical, 1f, 1f, 30f), (d.elemt, d.size, d.hitSize, d.sight));
        d.nick = "Ann";
        Assert.Equal("Ann", d.GetName());
    }

    /// <summary>
    /// A monster's own skills end at slot 1 + 10 * own, so only higher slots are listed: with three
    /// skills, those above 31. They are joined in the collection's own order, which the expected
    /// text therefore checks as well.
    /// </summary>
    private static string Extra(TestGame f, UnitData d, int no)
    {
        var own = f.Data.cfgMonsters[no].skills.Count;
        return string.Join('|', d.equipedActiveSkills.Where(kv => kv.Key > 1 + 10 * own).Select(kv => $"{kv.Key}:{kv.Value.cfg!.no}"));
    }
}
