/*
 * Guards the sample content against edits that would break the game: the table list, the links
 * between rows, the stage ladders, the numbers that must exist and the texts. Most tests load the
 * sample tables through TestGame and then query the dictionaries in its Data. The loading test
 * also reads the raw files into a second game, and the list and user checks parse JSON straight
 * from the content folder. The number lists are kept by hand, so removing or renumbering a sample
 * row means checking them too.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The sample tables the local server serves: they load, their references resolve, and they hold the rows the client hard-codes.</summary>
public sealed class SampleContentTests
{
    [Fact]
    public void Table_list_numbers_the_fifteen_tables_in_loading_order()
    {
        var list = JsonNode.Parse(File.ReadAllText(Path.Combine(TestGame.ContentDir, "tables.json")))!.AsArray();
        Assert.Equal(15, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var o = list[i]!.AsObject();
            // Numbers start at 1 and follow the list without gaps, and the name at each place must
            // match CfgTables.Ordered, so a new table has to be added to both at the same
            // position.
            Assert.Equal(i + 1, (int)o["no"]!);
            Assert.Equal(CfgTables.Ordered[i], (string)o["t_name"]!);
            Assert.True((int)o["ver"]! >= 1);
            Assert.True(File.Exists(Path.Combine(TestGame.ContentDir, "tables", CfgTables.Ordered[i] + ".json")));
        }
    }

    [Fact]
    public void Every_table_loads_both_from_nodes_and_from_text_with_the_same_rows()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var d = f.Data;
        Assert.Equal(TestGame.SampleTable("CFG_SKILL").Count, d.cfgSkills.Count);
        Assert.Equal(TestGame.SampleTable("CFG_NPC").Count, d.cfgNpcs.Count);

        // This game is built without sample tables, so its rows come from the loop below, which
        // reads the files as bytes.
        using var host2 = TestGame.Create().Build().Host;
        // Instance is static, so it is read after the second Build; the first game's data is
        // already held in d.
        var d2 = MN_Data.Instance!;
        var parser = new CfgJsonParser();
        foreach (var name in CfgTables.Ordered)
        {
            d2.LoadCfgRows(name, File.ReadAllBytes(Path.Combine(TestGame.ContentDir, "tables", name + ".json")), parser);
        }

        // Every field of every record, as the forward key cursor of the text reader and the node reader see it.
        foreach (var name in CfgTables.Ordered)
        {
            // Finds the MN_Data dictionary by the type of its values, for example CfgItem for
            // CFG_ITEM. Single throws if no field or more than one fits, so two public
            // dictionaries with the same row type would break this lookup.
            var field = typeof(MN_Data).GetFields().Single(x => x.FieldType.IsGenericType && x.FieldType.GetGenericArguments() is [_, var row] && row.Name == RecordName(name));
            Assert.Equal(RecordDump.Of(field.GetValue(d)), RecordDump.Of(field.GetValue(d2)));
        }

        // A row passed on its own is the top value, so its fields are written out, and the skills
        // inside a monster shrink to entries such as CfgSkill#1. These two lines prove that the
        // dump has real content.
        Assert.Contains("dmgBase=[", RecordDump.Of(d.cfgSkills[1]), StringComparison.Ordinal);
        Assert.Contains("skills=[CfgSkill#", RecordDump.Of(d.cfgMonsters[101]), StringComparison.Ordinal);

        Assert.Equal(d.cfgSkills.Keys, d2.cfgSkills.Keys);
        Assert.Equal(d.cfgItems.Keys, d2.cfgItems.Keys);
        Assert.Equal(d.cfgRwds.Keys, d2.cfgRwds.Keys);
        Assert.Equal(d.cfgProds.Keys, d2.cfgProds.Keys);
        Assert.Equal(d.cfgSkills[303].proptKeysForDesc, d2.cfgSkills[303].proptKeysForDesc);
        // Loading from text must log no problems, so a row that reads with a warning fails here.
        Assert.Equal(0, host2.Log.ProblemCount);
    }

    // "CFG_MONSTER_GROUP" is read into CfgMonsterGroup, "CFG_ITEM_PROPT" into CfgItemPropt, and so on.
    private static string RecordName(string table) =>
        "Cfg" + string.Concat(table["CFG_".Length..].Split('_').Select(w => w[0] + w[1..].ToLowerInvariant()));

    [Fact]
    public void Every_cross_table_reference_resolves()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var d = f.Data;
        foreach (var g in d.cfgMonsterGroups.Values)
        {
            foreach (var e in g.datas)
            {
                // The two lists are paired by position, so each monster number needs its own rate.
                Assert.Equal(e.monsterNos.Count, e.monsterRates.Count);
                Assert.True(e.minCnt <= e.maxCnt, $"group {g.no}");
                Assert.All(e.monsterNos, m => Assert.True(d.cfgMonsters.ContainsKey(m), $"group {g.no} monster {m}"));
            }
        }

        // Puts adventures and rifts into one tuple shape so that a single loop checks both.
        // Adventures have no final monsters and give an empty list; the casts make the tuple types
        // equal, which Concat needs.
        foreach (var (mapNo, bossNo, monsters, finals) in d.cfgAdventures.Values.Select(a => (a.mapNo, a.bossNo, a.monsterNos.Keys, (IEnumerable<int>)[]))
                     .Concat(d.cfgRifts.Values.Select(r => (r.mapNo, r.bossNo, r.monsterNos.Keys, (IEnumerable<int>)r.finalMonsterNos))))
        {
            Assert.True(d.cfgMaps.ContainsKey(mapNo));
            Assert.True(d.cfgMonsters.ContainsKey(bossNo));
            Assert.All(monsters.Concat(finals), m => Assert.True(d.cfgMonsters.ContainsKey(m)));
        }

        foreach (var c in d.cfgCostumes.Values)
        {
            // Costumes and sets refer to each other, so the link is checked from both sides.
            Assert.True(d.cfgCostumeSets.ContainsKey(c.setNo), $"costume {c.no}");
        }

        foreach (var s in d.cfgCostumeSets.Values)
        {
            Assert.All(s.costumeNos, c => Assert.True(d.cfgCostumes.ContainsKey(c)));
            // For AUTO_SKILL the first value is a skill number; with other keys it is not looked
            // up as one.
            if (s.calcKey == CalcKey.AUTO_SKILL)
            {
                Assert.True(d.cfgSkills.ContainsKey(s.baseVal1), $"set {s.no}");
            }
        }

        foreach (var s in d.cfgSkills.Values)
        {
            // Zero means that no earlier skill is required.
            Assert.True(s.beforeSkillNo == 0 || d.cfgSkills.ContainsKey(s.beforeSkillNo), $"skill {s.no} before {s.beforeSkillNo}");
            Assert.All(s.synergys, y => Assert.True(d.cfgSkills.ContainsKey(y.no), $"skill {s.no} synergy {y.no}"));
        }

        foreach (var i in d.cfgItems.Values)
        {
            // The same rule as for sets: with AUTO_SKILL, val1 holds a skill number.
            Assert.All(i.basePropts.Where(p => p.cfg!.calcKey == CalcKey.AUTO_SKILL), p => Assert.True(d.cfgSkills.ContainsKey(p.val1), $"item {i.no}"));
        }

        // Drop and gamble grades name grades that equipment comes in.
        var grades = d.cfgItems.Values.Where(i => i.itemType == ItemType.Equipment).Select(i => i.grade).ToHashSet();
        // Each stage must have a grade list, since the null-forgiving access throws if dropInfo or
        // its grade key is missing. Only gamble boxes among the rewards are asked for one.
        var gradeLists = d.cfgAdventures.Values.Select(a => a.dropInfo).Concat(d.cfgRifts.Values.Select(r => r.dropInfo))
            .Select(o => o!["grade"]!.AsArray())
            .Concat(d.cfgRwds.Values.Where(r => r.rwdType == RwdType.GambleBox).Select(r => r.rwdVal["grade"]!.AsArray()));
        // A drop or gamble grade with no equipment row behind it would have nothing to give.
        Assert.All(gradeLists.SelectMany(a => a), g => Assert.Contains((int)g!["grade"]!, grades));

        foreach (var r in d.cfgRwds.Values)
        {
            // The keys in rwdVal depend on the kind of reward. A missing key reads as null, so
            // each check below applies just where its key is present.
            if (r.rwdVal["i_no"] is { } i)
            {
                Assert.True(d.cfgItems.ContainsKey((int)i));
            }

            // The empty fallback lets rewards without this list skip the loop.
            foreach (var n in r.rwdVal["i_nos"]?.AsArray() ?? [])
            {
                Assert.True(d.cfgItems.ContainsKey((int)n!), $"reward {r.no} item {n}");
            }

            if (r.rwdVal["cos_no"] is { } c)
            {
                Assert.True(d.cfgCostumes.ContainsKey((int)c));
            }

            foreach (var n in r.rwdVal["cos_nos"]?.AsArray() ?? [])
            {
                Assert.True(d.cfgCostumes.ContainsKey((int)n!));
            }

            foreach (var n in r.rwdVal["need_items"]?.AsArray() ?? [])
            {
                Assert.True(d.cfgItems.ContainsKey((int)n!["no"]!));
            }
        }

        // Npc info is free-form JSON that loading does not check against the items, so the
        // material numbers are followed by hand. A missing upgrade or need_items key throws here.
        foreach (var row in d.cfgNpcs["gamble"].info["upgrade"]!.AsArray())
        {
            foreach (var n in row!["need_items"]!.AsArray())
            {
                Assert.True(d.cfgItems.ContainsKey((int)n!["no"]!));
            }
        }

        var npcs = d.cfgNpcs;
        Assert.All(npcs["scarecrow"].info["monsters"]!.AsArray(), m => Assert.True(d.cfgMonsters.ContainsKey((int)m!)));
        Assert.All(npcs["craft"].info["tiers"]!.AsArray(), i => Assert.True(d.cfgItems.ContainsKey((int)i!)));

        // The starting user's map is the village it lives in (and the map others fight it on in Invasion).
        var user = JsonNode.Parse(File.ReadAllText(Path.Combine(TestGame.ContentDir, "new_user.json")))!;
        Assert.Equal(MapType.Village, d.cfgMaps[(int)user["map_no"]!].mapType);
        // The new user's file is not a table, so its item, skill, costume and set numbers are
        // followed separately. A number without a row would give a new player something that
        // cannot be read.
        Assert.All(user["items"]!.AsArray(), i => Assert.True(d.cfgItems.ContainsKey((int)i!["i_no"]!)));
        Assert.All(user["unitInfo"]!["skills"]!.AsArray(), k => Assert.True(d.cfgSkills.ContainsKey((int)k!["s_no"]!)));
        Assert.All(user["costumes"]!.AsArray(), c => Assert.True(d.cfgCostumes.ContainsKey((int)c!["c_no"]!)));
        Assert.All(user["costumeSets"]!.AsArray(), c => Assert.True(d.cfgCostumeSets.ContainsKey((int)c!["cs_no"]!)));

        // Rewards inside products and quests hold a reference to their row, so a null cfg means
        // the number did not resolve.
        Assert.All(d.cfgProds.Values, p => Assert.All(p.rwds, r => Assert.NotNull(r.cfg)));
        Assert.All(d.cfgQuests.Values.Select(q => q.rwd).Concat(d.cfgGuideQuests.Values.Select(q => q.rwd)), r => Assert.NotNull(r.cfg));
    }

    [Fact]
    public void Stage_ladders_have_four_acts_gapless_rows_and_standing_final_bosses()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var d = f.Data;
        // The sorted keys must be exactly 1 to the row count. Map levels are turned into rows by
        // arithmetic on that count, so a gap would lead to a row that does not exist.
        Assert.Equal(Enumerable.Range(1, d.cfgAdventures.Count), d.cfgAdventures.Keys.Order());
        Assert.Equal(Enumerable.Range(1, d.cfgRifts.Count), d.cfgRifts.Keys.Order());
        Assert.Equal([1, 2, 3, 4], d.cfgAdventures.Values.Select(a => a.act).Distinct().Order());
        // The count must divide evenly by the four acts, as 8 rows do.
        Assert.Equal(0, d.cfgAdventures.Count % 4);
        int[] fixedBosses = [10004, 11004, 12004, 13004];
        // A final stage may use only these bosses. The adventure ladder must have exactly four
        // such stages, while the rifts need at least one with the final monsters 102 and 103 in
        // that order.
        Assert.All(d.cfgAdventures.Values.Where(a => a.isFinal), a => Assert.Contains(a.bossNo, fixedBosses));
        Assert.All(d.cfgRifts.Values.Where(a => a.isFinal), a => Assert.Contains(a.bossNo, fixedBosses));
        Assert.Equal(4, d.cfgAdventures.Values.Count(a => a.isFinal));
        Assert.Contains(d.cfgRifts.Values, r => r.isFinal && r.finalMonsterNos.SequenceEqual([102, 103]));
        // The two row types are joined as objects, so the lambda casts each back to reach its
        // dropInfo.
        Assert.All(d.cfgAdventures.Values.Concat<object>(d.cfgRifts.Values), s =>
        {
            var info = s is CfgAdventure a ? a.dropInfo : ((CfgRifts)s).dropInfo;
            // IsType wants a JsonArray exactly, so a single object or a number in its place fails.
            Assert.IsType<JsonArray>(info!["grade"]);
        });
        // These monsters are asked for by number, so they must exist even if no stage or group
        // names them.
        Assert.All([80000, 80001, 80002, 80003, 80004, 90000, 90001, 90002, 101, 102, 103, 1040, 2080], m => Assert.True(d.cfgMonsters.ContainsKey(m), $"monster {m}"));
        Assert.Equal(MapType.Village, d.cfgMaps[4].mapType);
    }

    [Fact]
    public void Skills_cover_the_numbers_with_behaviour_of_their_own()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var skills = f.Data.cfgSkills;
        int[] player = [1, 2, 100, 101, 102, 103, 104, 105, 200, 201, 202, 203, 204, 205, 300, 301, 302, 303, 304, 305, 700, 701, 702, 703,
            800, 801, 802, 803, 900, 901, 902, 903, 5001, 5011, 5013, 5021, 5022, 5023, 5030, 5031, 5032, 5033, 5034, 15200, 15301, 15400];
        int[] monster = [10001, 10007, 10014, 10019, 10020, 10024, 10025, 10035, 10900, 10902, 10903, 10910, 10912, 10913, 11002, 11004,
            11007, 11009, 11010, 11011, 11014, 11018, 11019, 11020, 11021, 11022, 11023, 11025, 11029, 11030, 11036, 11037, 11039, 11040,
            11041, 11042, 11050, 11052, 11053, 11054, 11060, 11063, 11069, 11074, 11077, 11078, 11079, 11080, 11081, 11082,
            14000, 14001, 14002, 14003, 15000, 15100];
        // The indexer throws on a missing number, so this checks that the skill exists as well as
        // that it belongs to the player's unit type.
        Assert.All(player, n => Assert.Equal(UnitType.Qix, skills[n].unitType));
        Assert.All(monster, n => Assert.Equal(UnitType.Monster, skills[n].unitType));
        // These monster skills must repeat, so their count has to be above zero.
        Assert.All([11004, 11011, 11042, 11079], n => Assert.True(skills[n].consecUseCnt > 0));
        Assert.Equal(5, skills[2].lifeStealPer);
        Assert.Equal(3, skills[200].GetPrjtCnt(1));
        // Counts are lower limits here and in the lines below, so more skills can be added freely,
        // but the last example of a kind cannot be removed.
        Assert.True(skills.Values.Count(s => s.unitType == UnitType.Qix && s.slotType == SkillSlotType.Main) >= 13);
        Assert.Contains(skills.Values, s => s.slotType == SkillSlotType.Support && s.beforeSkillNo > 0);
        // A support skill with a single level is an edge case for level-up code, so the sample
        // must keep one.
        Assert.Contains(skills.Values, s => s.slotType == SkillSlotType.Support && s.maxLv == 1);
        Assert.Contains(skills.Values, s => s.buff.type == BuffType.Protect);
        Assert.All([BuffType.Poison, BuffType.Bleed, BuffType.Stun, BuffType.FloorSlow, BuffType.Darkness], b => Assert.Contains(skills.Values, s => s.buff.type == b));
        // A monster without skills fails, even when its row loads without error.
        Assert.All(f.Data.cfgMonsters.Values, m => Assert.NotEmpty(m.skills));
    }

    [Fact]
    public void Items_cover_every_slot_and_grade_and_the_fixed_numbers()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var items = f.Data.cfgItems;
        EquipType[] slots = [EquipType.Helmet, EquipType.Armour, EquipType.Gloves, EquipType.Belt, EquipType.Boots, EquipType.Amulet, EquipType.Ring];
        foreach (var slot in slots)
        {
            // The distinct grades must be exactly 1 to 5 for each slot, so a missing grade fails
            // and so does a sixth.
            Assert.Equal([1, 2, 3, 4, 5], items.Values.Where(i => i.itemType == ItemType.Equipment && i.equipType == slot).Select(i => i.grade).Distinct().Order());
        }

        Assert.All([20001, 20010, 20011, 20012, 20013, 20014, 20100, 20101, 20102, 20103, 20104], n => Assert.Equal(ItemType.Material, items[n].itemType));
        Assert.All([20015, 20016, 20017, 20018], n => Assert.Equal(ItemType.Event, items[n].itemType));
        Assert.Contains(items.Values, i => i.itemType == ItemType.Rune && i.equipType == EquipType.Rune && i.basePropts.Count > 0);
        // The groups must be exactly these eight letters; an item with an empty or new group
        // fails.
        Assert.Equal(["A", "B", "C", "D", "E", "F", "G", "H"], items.Values.Select(i => i.itemGroup).Distinct().Order());
        Assert.Contains(items.Values, i => i.basePropts.Any(p => p.cfg!.isLegendary));
        Assert.All([8, 10000, 10010], p => Assert.True(f.Data.cfgProds.ContainsKey(p)));
        // The limit of 12 is a fixed value here, so changing product 10000 in the sample means
        // changing this line.
        Assert.Equal(12, f.Data.cfgProds[10000].limitCnt);
        Assert.Contains(f.Data.cfgProds.Values, p => p.ProdId == "qix_gem_limit");
        // At least one product must be hidden, so that code which filters by isShow has something
        // to leave out.
        Assert.Contains(f.Data.cfgProds.Values, p => !p.isShow);
        Assert.All([1, 2, 3, 4, 5], q => Assert.Equal(QuestType.Day, f.Data.cfgQuests[q].questType));
        Assert.All([100000, 100001, 100002, 100010, 100011, 100012], c => Assert.True(f.Data.cfgCostumes.ContainsKey(c)));
        Assert.True(f.Data.cfgNpcs["gamble"].info["upgrade"]!.AsArray().Count >= 3);
        // First takes the earliest match in the dictionary's order, so a row of another type with
        // image 2 placed before the gem row would fail this.
        Assert.Equal(RwdType.Gem, f.Data.cfgRwds.Values.First(r => r.imgNo == 2).rwdType);
        // GetValues returns members in order of their value, so Skip(1) drops the lowest one; each
        // of the others needs a reward row.
        Assert.All(Enum.GetValues<RwdType>().Skip(1), t => Assert.Contains(f.Data.cfgRwds.Values, r => r.rwdType == t));
        Assert.Contains(f.Data.cfgCostumeSets.Values, s => s.calcKey != CalcKey.AUTO_SKILL);
    }

    [Fact]
    public void Every_row_name_has_a_text_in_all_three_languages()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var d = f.Data;
        // Collects the text keys built from row numbers. Descriptions are required only for
        // material and event items, and rewards use their own nameNo and descNo instead of the row
        // number. Each CalcKey after the first needs both its plain key and a CHANGED_ form.
        var keys = d.cfgSkills.Keys.SelectMany(n => new[] { "CFG_SKILL_NAME_" + n, "CFG_SKILL_DESC_" + n })
            .Concat(d.cfgMonsters.Keys.Select(n => "CFG_MONSTER_" + n))
            .Concat(d.cfgAdventures.Keys.Select(n => "CFG_STAGE_" + n))
            .Concat(d.cfgRifts.Keys.Select(n => "CFG_RIFTS_" + n))
            .Concat(d.cfgItems.Keys.Select(n => "CFG_ITEM_NAME_" + n))
            .Concat(d.cfgItems.Values.Where(i => i.itemType is ItemType.Material or ItemType.Event).Select(i => "CFG_ITEM_DESC_" + i.no))
            .Concat(d.cfgCostumes.Keys.SelectMany(n => new[] { "CFG_COSTUME_NAME_" + n, "CFG_COSTUME_DESC_" + n }))
            .Concat(d.cfgCostumeSets.Keys.Select(n => "CFG_COSTUME_SET_" + n))
            .Concat(d.cfgRwds.Values.SelectMany(r => new[] { "CFG_RWD_NAME_" + r.nameNo, "CFG_RWD_DESC_" + r.descNo }))
            .Concat(d.cfgProds.Keys.SelectMany(n => new[] { "CFG_PROD_NAME_" + n, "CFG_PROD_DESC_" + n }))
            .Concat(d.cfgQuests.Keys.Concat(d.cfgGuideQuests.Keys).Select(n => "CFG_QUEST_NAME_" + n))
            .Concat(Enum.GetValues<CalcKey>().Skip(1).SelectMany(k => new[] { k.ToString(), "CHANGED_" + k }))
            .Distinct().ToList();
        foreach (var lang in new[] { "English", "Korean", "ChineseTraditional" })
        {
            // The language is static and must be set before the lookups, as Localize takes only
            // the key.
            MN_Local.Language = lang;
            // A missing text comes back as the key itself, so a result equal to the key means
            // there is no translation.
            Assert.All(keys, k => Assert.NotEqual(k, MN_Local.Localize(k)));
        }

        // Looks at the log after the loop, so one check covers all three languages.
        Assert.False(f.Host.Log.Contains(LogLevel.Error, "Translation not found"));
    }
}
