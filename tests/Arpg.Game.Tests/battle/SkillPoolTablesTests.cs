/*
 * Applies a skill to a fresh unit and reads which object pools exist afterwards and how large they
 * are. Game loads skill rows, registers effect templates for them and then sets up the pools;
 * Apply readies the skill; Pools prints the content of four effect pool managers as one sorted
 * string. The managers hang on MN_Res.Instance, so pools build up over several Apply calls within
 * one game. The summoning test uses the sample tables and MN_Pool instead, and the last two check
 * that the monsters such skills call exist.
 */
using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SkillRows;

namespace Arpg.Game.Tests;

/// <summary>
/// One table-driven test per table of making a unit ready: which pools a skill registers and how large, by skill
/// number, each with a number the table leaves to the common rule.
/// </summary>
public sealed class SkillPoolTablesTests
{
    /// <summary>
    /// An effect or explosion number of 0 leaves that pool out, which lets a test look at one kind
    /// of pool alone.
    /// </summary>
    private static JsonObject Row(int no, int effectNo = 0, int explosionNo = 0, string? buff = null, int buffNo = 0)
    {
        var r = Skill(no, "Fire");
        r["e_no"] = effectNo;
        r["e_exp_no"] = explosionNo;
        if (buff is not null)
        {
            ((JsonArray)r["propts"]!).Add(new JsonObject
            {
                ["key"] = "BUFF", ["no"] = buffNo, ["type"] = buff, ["RATE"] = new JsonObject { ["base"] = 10 },
            });
        }

        return r;
    }

    // A game of the rows with their templates and the pool managers; a battle scene when asked.
    private static TestGame Game(bool battle, params JsonObject[] rows)
    {
        var b = TestGame.Create().Data();
        var f = (battle ? b.Battle() : b).Build();
        Load(f, rows);
        // The templates are made from the loaded data, so Load must have run before this.
        EffectTemplates.Register(f.Host, f.Data);
        MN_Res.Instance!.InitData();
        return f;
    }

    private static void Apply(int no, int slot = 11)
    {
        var d = new UnitData { unitType = UnitType.Qix, stats = new UnitStats() };
        d.stats.InitData();
        var s = new Skill();
        s.InitData(no);
        s.battleLv = 1;
        s.battleSlotNo = slot;
        d.ApplySkill(s);
    }

    /// <summary>
    /// The first manager that knows the name answers, in the order effect, explosion, buff, warning
    /// area; null means that none does.
    /// </summary>
    private static int? Size(string pool)
    {
        var r = MN_Res.Instance!;
        return (r.effectPool!.GetPool(pool)?.PoolSize ?? r.effectExpPool!.GetPool(pool)?.PoolSize
            ?? r.effectBuffPool!.GetPool(pool)?.PoolSize ?? r.effectWarningAreaPool!.GetPool(pool)?.PoolSize);
    }

    /// <summary>
    /// Ordinal sorting makes the string independent of the order of registration, and comparing the
    /// whole string also catches a pool too many.
    /// </summary>
    private static string Pools() => string.Join('|', new IEnumerable<string>[]
    {
        MN_Res.Instance!.effectPool!.poolDict!.Keys, MN_Res.Instance.effectExpPool!.poolDict!.Keys,
        MN_Res.Instance.effectBuffPool!.poolDict!.Keys, MN_Res.Instance.effectWarningAreaPool!.poolDict!.Keys,
    }.SelectMany(k => k).Order(StringComparer.Ordinal).Select(k => k + ":" + Size(k)));

    [Theory]
    [InlineData(103, "E_103:40")]
    [InlineData(11014, "E_11014:40")]
    [InlineData(303, "E_303:12")]
    [InlineData(305, "E_300:15|E_305:3")]
    [InlineData(803, "E_800:15|E_803:3")]
    [InlineData(15200, "E_15200:3|E_800:15")]
    [InlineData(5032, "E_5032:11")]
    [InlineData(10001, "E_10001:30")]
    [InlineData(10903, "E_10903:30")]
    [InlineData(10009, "E_10009:6")]
    [InlineData(11072, "E_11072:60")]
    [InlineData(10034, "E_10034:8")]
    [InlineData(11015, "E_11015:56")]
    [InlineData(11037, "E_11037_L:1|E_11037_R:1")]
    [InlineData(11042, "E_11042:20")]
    [InlineData(11066, "E_11066:150")]
    [InlineData(11076, "E_11076:18")]
    [InlineData(11080, "E_11080:7")]
    [InlineData(11082, "E_11082:1")]
    [InlineData(15000, "E_15000:12")]
    [InlineData(11065, "E_11065:10")]
    [InlineData(15100, "E_15100:10")]
    public void Effect_pools_take_their_names_from_the_effect_number_and_their_sizes_from_the_skill_number(int no, string pools)
    {
        // Rows 300 and 800 are there for skills that also use their effects: 305 brings E_300 with
        // 15 besides its own 3, and 803 and 15200 bring E_800 with 15. In the remaining cases
        // neither may show up.
        using var f = Game(false, Row(no, effectNo: no), Row(300, effectNo: 300), Row(800, effectNo: 800));
        Apply(no);
        Assert.Equal(pools, Pools());
    }

    [Theory]
    [InlineData(203, "E_EXP_900:10")]
    [InlineData(11023, "E_EXP_900:10")]
    [InlineData(11004, "E_EXP_900:30")]
    [InlineData(11042, "E_EXP_900:20")]
    [InlineData(11059, "E_EXP_900:150")]
    [InlineData(11019, "E_EXP_900:6|E_WARNING_AREA_3:6")]
    [InlineData(11018, "E_EXP_900:1|E_WARNING_AREA_2:1")]
    [InlineData(204, "E_EXP_900:1")]
    public void Explosion_pools_by_skill_number_with_the_warning_area_they_need(int no, string pools)
    {
        // The explosion number is 900 throughout, so a difference in size can come from the skill
        // number alone. 11019 also gets warning area 3 in its own size of 6, and 11018 area 2 in
        // size 1.
        using var f = Game(false, Row(no, explosionNo: 900));
        Apply(no);
        Assert.Equal(pools, Pools());
    }

    [Theory]
    [InlineData("Poison", 0, "E_BUF_Poison:30")]
    [InlineData("Poison", 2, "E_BUF_Poison_2:30")]
    [InlineData("Stun", -1, "E_BUF_Stun:30")]
    public void Buff_pools_are_named_by_type_word_and_number_and_hold_30(string type, int buffNo, string pools)
    {
        // Buff numbers 0 and -1 add nothing to the pool name, while 2 adds _2.
        using var f = Game(false, Row(4000, buff: type, buffNo: buffNo));
        Apply(4000);
        Assert.Equal(pools, Pools());
    }

    [Fact]
    public void A_pool_name_keeps_the_size_of_the_first_skill_that_registered_it()
    {
        using var f = Game(false, Row(4001, effectNo: 77), Row(103, effectNo: 77));
        Apply(4001);
        Apply(103);
        // Skill 4001 falls under the common size of 10. Skill 103 would make 40, as the table
        // above shows, but finds E_77 in place and leaves it.
        Assert.Equal(10, Size("E_77"));
    }

    // The unit's monster gives its element; "" pre-pools nothing.
    [Theory]
    [InlineData(5011, 101, true, "M_1040:10")]
    [InlineData(5021, 101, true, "M_2080:10")]
    [InlineData(5030, 101, true, "M_3070:10")]
    [InlineData(5031, 101, true, "M_3080:30")]
    [InlineData(11069, 101, true, "M_3080:30")]
    [InlineData(5034, 101, true, "M_100000:30")]
    [InlineData(11002, 101, true, "M_50:10")]
    [InlineData(11021, 4, true, "M_1030:30")]
    [InlineData(11021, 5, true, "M_1031:30")]
    [InlineData(11021, 56, true, "M_1032:30")]
    [InlineData(11021, 1031, true, "M_1033:30")]
    [InlineData(11021, 1040, true, "")]
    [InlineData(11025, 5, true, "M_1071:30")]
    [InlineData(14002, 101, true, "M_80002:10")]
    [InlineData(11082, 101, true, "M_13003:1")]
    [InlineData(5011, 101, false, "")]
    [InlineData(1, 101, true, "")]
    public void Summoning_skills_pre_pool_their_monsters_in_a_battle_only(int skillNo, int unitMonster, bool battle, string pools)
    {
        var b = TestGame.Create().Tables().Templates();
        using var f = (battle ? b.Battle() : b).Build();
        MN_Res.Instance!.InitData();
        var d = new UnitData();
        // The five rows of skill 11021 differ in this monster alone: 4, 5, 56 and 1031 lead to
        // 1030, 1031, 1032 and 1033, and 1040 to no pool at all.
        d.InitData(1, UnitType.Monster, unitMonster, true, false, false);
        d.ResetData();
        var s = new Skill();
        s.InitData(skillNo);
        s.battleLv = 1;
        s.battleSlotNo = 11;
        d.ApplySkill(s);
        // Walks the monsters in table order and keeps those that have a pool, so an unexpected
        // pool would lengthen the text.
        var names = f.Data.cfgMonsters.Keys.Select(MN_Res.MonsterPoolName).Where(n => MN_Pool.Instance!.HasPool(n));
        Assert.Equal(pools, string.Join('|', names.Select(n => n + ":" + MN_Pool.Instance!.GetPool(n)!.PoolSize)));
    }

    [Fact]
    public void The_config_load_names_every_missing_monster_a_summon_calls()
    {
        using var f = TestGame.Create().Tables().Build();
        var monsters = TestGame.SampleTable(CfgTables.CFG_MONSTER);
        // Each row is cloned because a JSON node can have one parent only and these still belong
        // to the sample array.
        var kept = new JsonArray(monsters.Where(m => (int)m!["no"]! is not (1031 or 80002)).Select(m => m!.DeepClone()).ToArray());
        // Cleared first so that the full rows loaded by Tables cannot answer for the two removed.
        f.Data.cfgMonsters.Clear();
        f.Data.LoadCfgRows(CfgTables.CFG_MONSTER, kept);
        Assert.True(f.Host.Log.Contains(Arpg.Engine.LogLevel.Warning, "skill 11021 calls monster 1031"));
        Assert.True(f.Host.Log.Contains(Arpg.Engine.LogLevel.Warning, "skill 14002 calls monster 80002"));
        Assert.Equal(2, MonsterRefs.Check(f.Data, f.Host.Log));
    }

    [Fact]
    public void The_sample_content_has_every_monster_its_summons_call()
    {
        using var f = TestGame.Create().Tables().Build();
        Assert.Equal(0, MonsterRefs.Check(f.Data, f.Host.Log));
    }
}
