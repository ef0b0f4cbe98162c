/*
 * Checks that Skill.SetBattleDatas turns a skill's table row, the unit's stats, linked support
 * values and worn legendary lines into the numbers used in battle. A test first loads its rows
 * into a TestGame host, then prepares a UnitData, and only then creates the skill, because Make
 * looks the row up by number. The Battle helper sets level and slot before the calculation, and
 * tests that need link or synergy values set those fields by hand before calling SetBattleDatas
 * themselves. Slot 11 acts as the main slot and 21 as a side slot, which changes where cooldown,
 * range and attack speed come from.
 */
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SkillRows;

namespace Arpg.Game.Tests;

/// <summary>Battle values of a skill: damage, cooldowns, counts, buff, the legendary item bonuses and the extra skill.</summary>
public sealed class SkillBattleTests
{
    /// <summary>
    /// InitData runs here so that a test can write single stats, such as one element pair, into a
    /// sheet that is already set up. The monster row matters only for monster units and stays null
    /// otherwise.
    /// </summary>
    private static UnitData Unit(UnitType type = UnitType.Qix, CfgMonster? row = null)
    {
        var u = new UnitData { unitType = type, cfgMonster = row, stats = new UnitStats() };
        u.stats.InitData();
        return u;
    }

    /// <summary>
    /// Level and slot have to be in place before SetBattleDatas, which reads both. Each call makes
    /// a new skill, so two calls with the same unit share the unit's stats but no skill state.
    /// </summary>
    private static Skill Battle(int no, UnitData u, int slot = 11, int lv = 1)
    {
        var s = Make(no);
        s.battleLv = lv;
        s.battleSlotNo = slot;
        s.SetBattleDatas(u);
        return s;
    }

    /// <summary>
    /// Puts on one legendary line by writing it straight into the unit's item properties. The
    /// indexer replaces a line already stored under the key, and the change reaches a skill only at
    /// its next SetBattleDatas.
    /// </summary>
    private static void Legendary(UnitData u, CalcKey key, int v1, int v2 = 0) =>
        u.stats.SKILL_FROM_ITEM_PROPTS[key] = new ItemPropt { cfg = new CfgItemPropt { calcKey = key }, val1 = v1, val2 = v2 };

    /// <summary>
    /// Damage is (unit's element pair + row + linked damage) × (1 + T / 100), where T = A × (1 + P
    /// / 100), A sums DMG_ADDPER and synergy, and P is DMG_PER.
    /// </summary>
    [Fact]
    public void Damage_from_row_links_synergy_and_the_units_element_pair()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f,
            Skill(50, "Fire", propts: [Dmg(10, 20), P("DMG_ADDPER", 50), P("DMG_PER", 100)]),
            Skill(51, "Fire", "Support", propts: [Dmg(10, 20)]),
            Skill(52, "None", propts: [Dmg(10, 20)]),
            Skill(53, "Fire", propts: [Dmg(0, 0), P("DMG_ADDPER", -50)]));
        var u = Unit();
        u.stats.FIRE_DMG[0] = u.stats.FIRE_DMG[1] = 5;
        // A = 50 and P = 100 give T = 100, so the sums 5 + 10 and 5 + 20 are doubled to 30 and 50.
        // Dmg is the upper end of the pair.
        Assert.Equal([30, 50], Battle(50, u).dmg);
        Assert.Equal(50, Battle(50, u).Dmg);
        // A support skill deals no damage of its own, so it gets 0 and not the floor of 1 that the
        // skill without an element falls to on the next line.
        Assert.Equal([0, 0], Battle(51, u).dmg);
        Assert.Equal([1, 1], Battle(52, u).dmg);
        u.stats.FIRE_DMG[0] = u.stats.FIRE_DMG[1] = 0;
        // With nothing to add up, the result is raised to 1. Once the unit brings 10, the row's
        // -50 percent still leaves 10 and not 5: a negative total does not cut the damage.
        Assert.Equal([1, 1], Battle(53, u).dmg);
        u.stats.FIRE_DMG[0] = u.stats.FIRE_DMG[1] = 10;
        Assert.Equal([10, 10], Battle(53, u).dmg);

        var s = Make(50);
        s.battleLv = 1;
        s.battleSlotNo = 11;
        // Synergy counts as added percent, so A becomes 50 + 50, while linkedDmg[1] raises only
        // the upper end. Both must be set before SetBattleDatas; the unit's fire pair is still 10
        // from above.
        s.SetSynergyData(50);
        s.linkedDmg[1] = 10;
        s.SetBattleDatas(u);
        // A = 100, P = 100: T = 200; (10 + 10, 10 + 20 + 10) tripled.
        Assert.Equal([60, 120], s.dmg);
    }

    /// <summary>
    /// The two values of a line mean different things from skill to skill, so the lines carry
    /// unequal numbers that show which value went where.
    /// </summary>
    [Fact]
    public void Legendary_damage_area_range_projectiles_duration_and_cooldown()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f,
            Skill(100, "Fire", propts: [Dmg(100, 100), Aoe(2f, 4f), PF("RANGE", 3f)]),
            Skill(101, "Fire", propts: [Dmg(100, 100), PF("RANGE", 3f)]),
            Skill(200, "Fire", propts: [Dmg(100, 100), P("PRJT_CNT", 1)]),
            Skill(203, "Fire", propts: [Dmg(100, 100), Aoe(2f, 4f)]),
            Skill(301, "Fire", propts: [Dmg(100, 100), PF("DURATION", 4f)]),
            Skill(304, "Fire", propts: [Dmg(100, 100), PF("COOL_DOWN", 6f)]),
            Skill(205, "Fire", propts: [Dmg(100, 100), PF("COOL_DOWN", 6f)]));
        var u = Unit();
        u.stats.FIRE_DMG[0] = u.stats.FIRE_DMG[1] = 0;
        Legendary(u, CalcKey.LEGENDARY_SKILL_100, 50, 2);
        Legendary(u, CalcKey.LEGENDARY_SKILL_101, 20, 1);
        Legendary(u, CalcKey.LEGENDARY_SKILL_200, 10, 3);
        Legendary(u, CalcKey.LEGENDARY_SKILL_203, 30, 25);
        Legendary(u, CalcKey.LEGENDARY_SKILL_301, 0, 50);
        Legendary(u, CalcKey.LEGENDARY_SKILL_304, 0);

        var s100 = Battle(100, u);
        Assert.Equal(new System.Numerics.Vector3(3f, 6f, 0f), s100.AOE);
        Assert.Equal(5f, s100.Range);
        Assert.Equal(100, s100.Dmg);
        var s101 = Battle(101, u);
        Assert.Equal((120, 4f), (s101.Dmg, s101.Range));
        var s200 = Battle(200, u);
        Assert.Equal((110, 4), (s200.Dmg, s200.PrjtCnt));
        var s203 = Battle(203, u);
        Assert.Equal((130, new System.Numerics.Vector3(2.5f, 5f, 0f)), (s203.Dmg, s203.AOE));
        Assert.Equal(6f, Battle(301, u).Duration);
        u.stats.COOL_DOWN = -50f;
        Assert.Equal(0f, Battle(304, u).CoolDown);
        Assert.Equal(3f, Battle(205, u).CoolDown);
    }

    /// <summary>
    /// All of these rows are loaded in each case, so the extra skills 301 and 300 that skills 303
    /// and 305 bring can be found whatever number is under test.
    /// </summary>
    private static readonly int[] LegendarySkills = [100, 101, 102, 103, 104, 105, 200, 201, 202, 203, 204, 205, 300, 301, 302, 303, 304, 305];

    // Every row of the legendary table, with val1 20 and val2 10 on a skill of damage 100, area (2, 4), range 3,
    // one projectile, duration 4 and cooldown 6: first with every other skill's line (nothing changes), then with its own.
    [Theory]
    [InlineData(100, 100, 1.2f, 13f, 1, 4f, 6f)]
    [InlineData(101, 120, 1f, 13f, 1, 4f, 6f)]
    [InlineData(102, 100, 1.2f, 13f, 1, 4f, 6f)]
    [InlineData(103, 120, 1f, 3f, 1, 4f, 6f)]
    [InlineData(104, 120, 1f, 13f, 1, 4f, 6f)]
    [InlineData(105, 120, 1f, 13f, 1, 4f, 6f)]
    [InlineData(200, 120, 1f, 3f, 11, 4f, 6f)]
    [InlineData(201, 100, 1.2f, 13f, 1, 4f, 6f)]
    [InlineData(202, 100, 1.2f, 13f, 1, 4f, 6f)]
    [InlineData(203, 120, 1.1f, 3f, 1, 4f, 6f)]
    [InlineData(204, 120, 1f, 3f, 1, 4f, 6f)]
    [InlineData(205, 120, 1f, 3f, 1, 4f, 0f)]
    [InlineData(300, 120, 1f, 3f, 11, 4f, 6f)]
    [InlineData(301, 120, 1f, 3f, 1, 4.4f, 6f)]
    [InlineData(302, 120, 1f, 3f, 1, 4.4f, 6f)]
    [InlineData(303, 120, 1f, 3f, 1, 4f, 6f)]
    [InlineData(304, 120, 1f, 3f, 1, 4f, 0f)]
    [InlineData(305, 120, 1f, 3f, 1, 4f, 6f)]
    public void Each_legendary_line_acts_only_on_its_own_skill(int no, int dmg, float aoeFactor, float range, int prjt, float duration, float coolDown)
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, LegendarySkills.Select(n => Skill(n, "Fire", propts:
            [Dmg(100, 100), Aoe(2f, 4f), PF("RANGE", 3f), P("PRJT_CNT", 1), PF("DURATION", 4f), PF("COOL_DOWN", 6f)])).ToArray());
        // The key is found by its name, so a number added to the cases needs a CalcKey member of
        // the matching name or the parse throws.
        var own = (CalcKey)Enum.Parse(typeof(CalcKey), "LEGENDARY_SKILL_" + no);
        var u = Unit();
        foreach (var key in Enum.GetValues<CalcKey>())
        {
            // LEGENDARY_SKILL_303_2 is left out by name because it also belongs to skill 303. The
            // comparison with the own key would let it through, and the plain 303 would then show
            // 120 damage.
            if (key is >= CalcKey.LEGENDARY_SKILL_100 and <= CalcKey.LEGENDARY_SKILL_305 && key != own && key != CalcKey.LEGENDARY_SKILL_303_2)
            {
                Legendary(u, key, 20, 10);
            }
        }

        var plain = Battle(no, u);
        Assert.Equal((100, 3f, 1, 4f, 6f), (plain.Dmg, plain.Range, plain.PrjtCnt, plain.Duration, plain.CoolDown));
        Assert.Equal(new System.Numerics.Vector3(2f, 4f, 0f), plain.AOE);
        Assert.False(Flag(plain));

        // The own line joins the others already worn, and a new skill is calculated. The first
        // value is a percentage of damage or area (100 → 120); the second adds 10 to range or
        // projectile count (3 → 13, 1 → 11), or 10 percent to duration or to the area of 203.
        Legendary(u, own, 20, 10);
        var s = Battle(no, u);
        Assert.Equal((dmg, range, prjt), (s.Dmg, s.Range, s.PrjtCnt));
        Assert.Equal(duration, s.Duration, 0.0001f);
        Assert.Equal(coolDown, s.CoolDown);
        Assert.Equal(2f * aoeFactor, s.AOE.X, 0.0001f);
        Assert.Equal(4f * aoeFactor, s.AOE.Y, 0.0001f);
        Assert.Equal(no is 103 or 105 or 204 or 303 or 305, Flag(s));
        // Skill 305 has its extra skill with or without a line, whereas 303 gets one only through
        // its line.
        Assert.Equal(no is 303 or 305, s.BattleAddSkill is not null);
        if (no == 303)
        {
            Assert.Equal(301, s.BattleAddSkill!.cfg!.no);
        }
    }

    /// <summary>
    /// True if at least one of the five marks is set, whichever skill it belongs to, so a mark set
    /// on the wrong skill is noticed too.
    /// </summary>
    private static bool Flag(Skill s) =>
        s.IS_LEGENDARY_SKILL_103 || s.IS_LEGENDARY_SKILL_105 || s.IS_LEGENDARY_SKILL_204 || s.IS_LEGENDARY_SKILL_303 || s.IS_LEGENDARY_SKILL_305;

    /// <summary>
    /// When both lines are worn the first one wins: damage rises by 10 percent, not by 50 or 60.
    /// The extra skill mixes its sources, with half of 303's damage and 303's level and cooldown,
    /// but the duration from row 301.
    /// </summary>
    [Fact]
    public void Skill_303_takes_one_legendary_line_and_gets_its_extra_skill_only_with_the_first()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(301, "Poison", propts: [Dmg(4, 6), PF("DURATION", 2f)]), Skill(303, "Poison", propts: [Dmg(100, 200), PF("COOL_DOWN", 4f)]));
        var u = Unit();
        u.stats.PSN_DMG[0] = u.stats.PSN_DMG[1] = 0;
        Legendary(u, CalcKey.LEGENDARY_SKILL_303, 10);
        Legendary(u, CalcKey.LEGENDARY_SKILL_303_2, 50);
        var both = Make(303, 5);
        both.battleLv = 5;
        both.battleSlotNo = 11;
        both.SetBattleDatas(u);
        Assert.True(both.IS_LEGENDARY_SKILL_303 && both.IS_LEGENDARY_SKILL_303_2);
        Assert.Equal([110, 220], both.dmg);
        var extra = both.BattleAddSkill!;
        Assert.Equal(301, extra.cfg!.no);
        // Half of the boosted 110 and 220. The 4 to 6 damage in row 301 plays no part.
        Assert.Equal([55, 110], extra.dmg);
        Assert.Equal((5, 4f, 0f, Elemental.Poison, 2f), (extra.GetLv(1), extra.CoolDown, extra.CastTime, extra.Elemt, extra.Duration));
        Assert.Equal(0, extra.PrjtCnt);

        // With the first line gone, the second takes effect at 50 percent: 100 → 150 and 200 →
        // 300. The same skill object is reused, so this also shows that the old extra skill is
        // dropped and not left behind.
        u.stats.SKILL_FROM_ITEM_PROPTS.Remove(CalcKey.LEGENDARY_SKILL_303);
        both.ResetBattleData();
        both.battleLv = 5;
        both.SetBattleDatas(u);
        Assert.Equal([150, 300], both.dmg);
        Assert.Null(both.BattleAddSkill);
    }

    /// <summary>
    /// For a monster the main slot takes cooldown, cast time, range and area from the monster's
    /// row, while a side slot keeps the skill's own. The starting cooldown is chosen separately, by
    /// skill number, slot and boss flag.
    /// </summary>
    [Fact]
    public void Monster_cooldowns_start_by_slot_skill_and_boss()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(60, unit: "Monster", propts: [PF("COOL_DOWN", 10f)]), Skill(11023, unit: "Monster"), Skill(14001, unit: "Monster", propts: [PF("COOL_DOWN", 10f)]));
        var row = new CfgMonster { no = 5, elemt = Elemental.Cold, coolDown = 2f, castTime = 0.5f, range = 7f, aoe = new(1f, 2f, 1f), skills = [] };
        var u = Unit(UnitType.Monster, row);
        // Level 9 goes in and 1 comes out, since a monster's skill fights at level 1. In the side
        // slot the skill keeps its own 10 seconds and starts with 3 of them left.
        var side = Battle(60, u, 21, 9);
        Assert.Equal(1, side.battleLv);
        Assert.Equal((10f, 3f), (side.CoolDown, side.CurCoolDown));
        Assert.Equal(Elemental.Fire, side.Elemt);
        var main = Battle(60, u, 11);
        Assert.Equal((2f, 0f, 0.5f, 7f), (main.CoolDown, main.CurCoolDown, main.CastTime, main.Range));
        Assert.Equal(row.aoe, main.AOE);
        Assert.Equal(1f, Battle(11023, u, 11).CurCoolDown);
        Assert.Equal(0f, Battle(14001, u, 21).CurCoolDown);

        // The unit holds a reference to this row, so the flag applies to the skills calculated
        // from here on.
        row.isBoss = true;
        var boss = Battle(60, u, 21);
        Assert.Equal(1f, boss.CurCoolDown);
        boss.CurCoolDown = 0.2f;
        // Called with false, the method sets a boss's side skill to 3, where SetBattleDatas had
        // started it at 1. The 0.2 that was left is overwritten.
        boss.SetBattleCoolDown(u, false);
        Assert.Equal(3f, boss.CurCoolDown);

        u.stats.COOL_DOWN = -20f;
        var player = Unit();
        player.stats.COOL_DOWN = -20f;
        // Skill 60's row is marked Monster, yet a Qix unit gets the row's 10 seconds less 20
        // percent. It is the unit's type that decides, not the row's.
        var q = Battle(60, player, 11);
        Assert.Equal((8f, 0f), (q.CoolDown, q.CurCoolDown));
        q.CurCoolDown = 5f;
        player.stats.COOL_DOWN = 0f;
        // For a player, recalculating replaces the full cooldown, 8 → 10, and keeps the 5 seconds
        // still running.
        q.SetBattleCoolDown(player, false);
        Assert.Equal((10f, 5f), (q.CoolDown, q.CurCoolDown));
    }

    /// <summary>
    /// The monster's Cold fills in only where the skill has None; a skill with an element of its
    /// own keeps it, as skill 60 does in the test above.
    /// </summary>
    [Fact]
    public void Monster_skill_without_an_element_takes_the_monsters()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(61, "None", unit: "Monster"));
        var row = new CfgMonster { no = 5, elemt = Elemental.Cold, skills = [] };
        Assert.Equal(Elemental.Cold, Battle(61, Unit(UnitType.Monster, row), 21).Elemt);
    }

    /// <summary>
    /// Row and link add up, 16 + 4 = 20, and the sum goes into the unit's stats, from which its
    /// attacks per second follow. The skill's own ASPD stays 0, and a side slot leaves the unit
    /// untouched.
    /// </summary>
    [Fact]
    public void Main_slot_sets_the_units_skill_attack_speed()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(62, propts: [P("ASPD", 16)]));
        var u = Unit();
        u.stats.SetAspd(0f);
        var s = Make(62);
        s.battleLv = 1;
        s.battleSlotNo = 11;
        s.linkedASPD = 4;
        s.SetBattleDatas(u);
        Assert.Equal(20f, u.stats.SKILL_ASPD);
        Assert.Equal(1.4372f, u.stats.ATK_PER_SEC, 0.0002f);
        Assert.Equal(0f, s.ASPD);

        var other = Unit();
        Battle(62, other, 21);
        Assert.Equal(0f, other.stats.SKILL_ASPD);
    }

    /// <summary>
    /// The buff's damage is a percentage of the skill's maximum damage, with linked percent added
    /// first: 20 + 30 = 50 percent of 200 gives 100. Rate adds up as 10 + 5, and the duration grows
    /// by 50 percent from 4 to 6.
    /// </summary>
    [Fact]
    public void Battle_buff_takes_links_and_never_deals_less_than_one()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f,
            Skill(70, "Fire", propts: [Dmg(100, 200), Buff("Burn", 10, 20, 4f)]),
            Skill(71, "Fire", propts: [Dmg(100, 200), Buff("Burn", 10, 0, 4f)]),
            Skill(11022, "Cold", propts: [Dmg(1, 1), Buff("Burn", 10, 0, 4f)]),
            Skill(300, "Poison", propts: [Dmg(1, 1), Buff("Poison", 10, 40)]),
            Skill(305, "Poison", propts: [Dmg(100, 200), Buff("Poison", 30, 10, 2f), P("CONSEC_USE_CNT", 2), PF("COOL_DOWN", 3f)]));
        var u = Unit();
        var s = Make(70);
        s.battleLv = 1;
        s.battleSlotNo = 11;
        s.linkedBuffRate = 5f;
        s.linkedBuffDurationAddPer = 50;
        s.linkedBuffDmg = 30;
        s.SetBattleDatas(u);
        var b = s.BattleBuff;
        Assert.Equal((BuffType.Burn, Elemental.Fire, 15f, 6f), (b.type, b.elemt, b.rate, b.duration));
        Assert.Equal(100, b.dmg);
        // A buff of 0 percent would come to 0, and is raised to 1.
        Assert.Equal(1, Battle(71, u).BattleBuff.dmg);
        // Skill 11022 passes its own Cold to a Burn buff, which otherwise counts as Fire.
        Assert.Equal(Elemental.Cold, Battle(11022, u).BattleBuff.elemt);

        var s305 = Battle(305, u);
        // Skill 305 hands its buff over: its own keeps the type but gets rate and duration 0, and
        // the extra skill carries the row's 30 and 2.
        Assert.Equal((BuffType.Poison, 0f, 0f), (s305.BattleBuff.type, s305.BattleBuff.rate, s305.BattleBuff.duration));
        var extra = s305.BattleAddSkill!;
        Assert.Equal([50, 100], extra.dmg);
        Assert.Equal((Elemental.Poison, 3f, 2), (extra.Elemt, extra.CoolDown, extra.ConsecUseCnt));
        Assert.Equal((30f, 2f), (extra.BattleBuff.rate, extra.BattleBuff.duration));
        // The extra skill's own buff percent (40) of its own maximum damage (100).
        Assert.Equal(40, extra.BattleBuff.dmg);
    }

    /// <summary>
    /// Critical damage does not simply add up: the link's 30 is a percentage of the unit's 50,
    /// giving 65 and not 80. The row's own CRIC of 300 leaves the chance at 5 + 2.5.
    /// </summary>
    [Fact]
    public void Accuracy_critical_and_counts_combine_unit_and_links()
    {
        using var f = TestGame.Create().Data().Build();
        Load(f, Skill(80, propts: [P("PRJT_CNT", 2), P("PIERCE_CNT", 1), P("MAX_SMN_CNT", 3, 1), PF("TIC", 0.5f), P("CRIC", 300)]));
        var u = Unit();
        u.stats.ACC = 40;
        u.stats.CRIC = 5f;
        u.stats.CRID = 50;
        var s = Make(80);
        s.battleLv = 3;
        s.battleSlotNo = 21;
        s.linkedACC = 5;
        s.linkedCric = 2.5f;
        s.linkedCrid = 30;
        s.linkedPrjtCnt = 1;
        s.linkedPierceCnt = 1;
        s.SetBattleDatas(u);
        Assert.Equal((45, 7.5f, 65f), (s.ACC, s.Cric, s.Crid));
        // The summon limit grows with battleLv: base 3 plus 1 for each level above the first makes
        // 5 at level 3.
        Assert.Equal((3, 2, 5, 0.5f), (s.PrjtCnt, s.PierceCnt, s.SummonCnt, s.Tic));
    }
}
