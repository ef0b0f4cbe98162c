/*
 * Checks the ways server data reaches the user record. SetJsonData is the full reading, used for
 * the own player and for opponents; it rejects an owned thing that is already there.
 * UpdateJsonData merges a partial answer, then adjusts what is worn, the stats and the live unit.
 * AddRwdJsonData stores a rewarded item without wearing it. Most tests start from a fixture whose
 * user was filled from the sample pages, so the expected numbers are changes from that state.
 */
using Arpg.Engine;
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.TestGame;
using static Arpg.Game.Tests.UserPages;

namespace Arpg.Game.Tests;

/// <summary>The full, delta and reward readings of the user record.</summary>
public sealed class UserReadingTests
{
    [Fact]
    public void Full_reading_of_the_login_and_pages_fills_the_own_player()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var prefs = f.Host.Services.Preferences;
        Assert.Equal((42, "tok-42", "Ann"), (u.UserNo, u.UserToken, u.nick));
        // The own player's number and token are also stored in the preferences; an opponent's
        // reading must leave them alone.
        Assert.Equal(42, prefs.GetInt("KEY_USER_NO"));
        Assert.Equal("tok-42", prefs.GetString("KEY_USER_TOKEN"));
        Assert.True(u.isPolicy);
        Assert.False(u.isOpenItem);
        Assert.Equal((300, 100, 1, 2, 1), (u.gem, u.invenMaxCnt, u.storageCnt, u.guideNo, u.guideCnt));
        // The earlier counts are 0 after a first reading; a later delta moves the current count
        // there before it takes the new one.
        Assert.Equal((0, 2, 0, 1), (u.beforePostCnt, u.postCnt, u.beforeNoticeCnt, u.noticeCnt));
        Assert.Equal(1, u.maxTutoNo);
        Assert.Equal([0, 1], u.purchaseChk.eventAdventureClear);
        Assert.Equal((4, 2), (u.adChk.ticketCnt, u.boosterChk.expAdCnt));
        Assert.Equal(5000, u.dayQuestResetTime);
        Assert.Equal(3, u.rankInfoForAdventure.rank);
        Assert.Equal((3, 2), (u.adventureInfo.curMapLv, u.invasionInfo.itemPage));
        var ev = Assert.Single(u.inEvents);
        Assert.Equal((InEvent.Type.HALLOWEEN, true, 7, 2), (ev.type, ev.isBattle, ev.cnt, ev.slotIdx));
        Assert.Equal(3, u.npcs["gamble"]);
        Assert.Equal(3, u.unitInfo.skills.Count);
        Assert.Equal((2, 2, 3), (u.costumes.Count, u.costumeSets.Count, u.items.Count));
        Assert.Equal(2, u.materials.Count);
        Assert.Equal(2, u.runes.Count);
        Assert.Equal(7, u.GetRiftsTicket());
        Assert.Equal((1, 1, 1), (u.unitInfo.costumeSetPage, u.unitInfo.itemPage, u.unitInfo.skillPage));
        Assert.False(u.unitInfo.isEnemy);
        Assert.Equal("F", u.unitInfo.stats.GENDER);
        Assert.Equal(100, u.unitInfo.stats.MAX_LV);
    }

    [Fact]
    public void What_is_worn_and_the_stats_follow_the_pages()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var ui = f.User.unitInfo;
        // The map's own order is not part of the rule, so the keys are sorted before they are
        // compared.
        Assert.Equal([EquipType.Helmet, EquipType.Gloves], ui.equipedItems.Keys.Order());
        Assert.Equal([30001], ui.equipedRunes.Keys);
        Assert.Equal([EquipType.CostumeHead], ui.equipedCostumes.Keys);
        Assert.Equal([1], ui.equipedCostumeSets.Keys);
        var setSkill = Assert.Single(ui.equipedCostumeSetSkills);
        // Set level 3 becomes the skill's level, with an autoRate of 12.
        Assert.Equal((15200, 3, 12), (setSkill.cfg!.no, setSkill.GetLv(1), setSkill.autoRate));
        // Two learned skills claim slot 11 of page 1: the first of the map order keeps it.
        Assert.Equal(100, ui.equipedAllSkills[11].cfg!.no);
        Assert.Equal(4002, ui.equipedAllSkills[12].cfg!.no);

        var s = ui.stats;
        // The helmet needs the gloves' strength: counted in the second pass. The rune of page 1 adds 30 accuracy,
        // the rune of page 2 nothing; the armour of page 2 is not worn.
        Assert.Equal((10, 4), (s.STR, s.DEX));
        Assert.Equal(StatMathDerived(30, 0, 2), s.DEF);
        Assert.Equal(StatMathDerived(20 + 100 + 50, 0, 4), s.LIFE_MAX);
        Assert.Equal(30, ui.statsCalc.ACC_ADD);
        Assert.Equal(StatMathDerived(4 + 30 + 10, 0, 4), s.ACC);
    }

    /// <summary>
    /// Restates the stat formula: b is raised by addPer percent, then by mulPer percent, and the
    /// fraction is dropped. With b = 170, addPer = 0 and mulPer = 4 the result is 176.8, so 176.
    /// </summary>
    private static int StatMathDerived(int b, int addPer, int mulPer) =>
        (int)MathF.Floor(((float)b * addPer * 0.01f + b) * (mulPer * 0.01f + 1f));

    [Fact]
    public void An_owned_key_read_a_second_time_fails_the_reading()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        // Index 501 is already owned, here under another item number. A full reading adds and does
        // not merge, so the repeated key is an error.
        var again = Obj("""{"items":[{"i_no":1002,"i_type":"Equipment","user_no":42,"idx":501,"i_pos":0}]}""");
        var e = Assert.Throws<CfgReadException>(() => u.SetJsonData(again, BattleMode.Village, false));
        Assert.Equal("items[0].idx", e.Key);
        // The failed reading must not have replaced the owned piece.
        Assert.Equal(1001, u.items[501].cfg.no);
        Assert.Throws<CfgReadException>(() => u.SetJsonData(Obj(Page3), BattleMode.Village, false));
        Assert.Throws<CfgReadException>(() => u.SetJsonData(Obj(Page2), BattleMode.Village, false));
        Assert.Throws<CfgReadException>(() => u.SetJsonData(Obj("""{"costumes":[{"c_no":999}]}"""), BattleMode.Village, false));
    }

    [Fact]
    public void A_reading_without_tutorial_progress_keeps_it_and_marks_the_last_tutorial()
    {
        using var f = TestGame.Create().Tables().Build();
        var u = new User();
        u.ResetData(false);
        u.tutoNo = 4;
        u.SetJsonData(Obj("{}"), BattleMode.Village, false);
        // An empty object leaves the tutorial at 4, yet maxTutoNo is still set to 1.
        Assert.Equal((4, 1), (u.tutoNo, u.maxTutoNo));
        u.SetJsonData(Obj("""{"tuto_no":6}"""), BattleMode.Village, false);
        Assert.Equal(6, u.tutoNo);
    }

    [Fact]
    public void Daily_quests_reset_once_per_new_date_and_only_for_the_own_player()
    {
        using var f = TestGame.Create().Tables().Build();
        var prefs = f.Host.Services.Preferences;
        prefs.SetInt("KEY_DAY_QUEST_1", 9);
        prefs.SetInt("KEY_DAY_QUEST_5", 2);
        // The own player is the user held by the game data, and ResetData(true) marks it as such.
        var own = f.Data.user ??= new User();
        own.ResetData(true);

        var opponent = new User();
        opponent.ResetData(false);
        // The opponent is read first, while no reset time is stored, so the same date of 7000
        // still counts as new for the own player below.
        opponent.SetJsonData(Obj("""{"dayQuest":{"reset_date":7000}}"""), BattleMode.Invasion, true);
        Assert.Equal(7000, opponent.dayQuestResetTime);
        Assert.Equal(9, prefs.GetInt("KEY_DAY_QUEST_1"));
        Assert.Equal(0, prefs.GetInt("KEY_DAY_QUEST_RESET_TIME"));

        own.SetJsonData(Obj("""{"dayQuest":{"reset_date":7000}}"""), BattleMode.Village, false);
        // 7000 is later than the stored 0, so the quest counters are cleared and the date is
        // remembered.
        Assert.Equal((0, 0, 7000), (prefs.GetInt("KEY_DAY_QUEST_1"), prefs.GetInt("KEY_DAY_QUEST_5"), prefs.GetInt("KEY_DAY_QUEST_RESET_TIME")));
        prefs.SetInt("KEY_DAY_QUEST_1", 3);
        own.SetJsonData(Obj("""{"dayQuest":{"reset_date":7000}}"""), BattleMode.Village, false);
        // Neither an equal nor an earlier date clears the counters again, though the record itself
        // takes over the earlier 6000.
        own.SetJsonData(Obj("""{"dayQuest":{"reset_date":6000}}"""), BattleMode.Village, false);
        Assert.Equal(3, prefs.GetInt("KEY_DAY_QUEST_1"));
        Assert.Equal(6000, own.dayQuestResetTime);
    }

    [Fact]
    public void Opponent_pages_come_from_its_line_up_clamped_to_the_three_pages()
    {
        using var f = TestGame.Create().Tables().Build();
        // This device's item page of 3 must not leak into the opponent, whose line-up says 2.
        f.Host.Services.Preferences.SetInt("KEY_ITEM_PAGE", 3);
        var vs = new User();
        vs.ResetData(false);
        var json = Obj(Page1);
        // Page 7 does not exist and is brought down to 3, the last page.
        json["battleInfo"]!["invasion"]!["s_page"] = 7;
        json["costumeSets"] = JsonNode.Parse("""[{"cs_no":1,"lv":2,"cs_pos":1}]""");
        // A JSON node can have just one parent, so the part is cloned before it is attached to
        // another object.
        json["unitInfo"] = Obj(Page2)["unitInfo"]!.DeepClone();
        vs.SetJsonData(json, BattleMode.Invasion, true);
        vs.SetJsonData(Obj(Page4), BattleMode.Invasion, true);
        var ui = vs.unitInfo;
        Assert.True(ui.isEnemy);
        Assert.Equal((1, 2, 3), (ui.costumeSetPage, ui.itemPage, ui.skillPage));
        Assert.Equal(0, vs.UserNo);
        Assert.Equal(0, f.Host.Services.Preferences.GetInt("KEY_USER_NO"));
        // SetData puts on what belongs to the selected pages, so it has to follow the readings
        // that deliver the items.
        ui.SetData(vs);
        Assert.Equal([EquipType.Armour], ui.equipedItems.Keys);
        Assert.Equal([30011], ui.equipedRunes.Keys);
        Assert.Equal(2, Assert.Single(ui.equipedCostumeSetSkills).GetLv(1));

        var viewed = new User();
        viewed.ResetData(false);
        // Outside Invasion no line-up is used, and another player who is merely viewed gets page 1
        // throughout.
        viewed.SetJsonData(Obj(Page2), BattleMode.Village, true);
        Assert.Equal((1, 1, 1), (viewed.unitInfo.costumeSetPage, viewed.unitInfo.itemPage, viewed.unitInfo.skillPage));
    }

    [Fact]
    public void Delta_counts_and_badges()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var main = new MainLayer();
        MainLayer.Instance = main;
        u.UpdateJsonData(Obj("""{"postCnt":5,"noticeCnt":1,"gem":12}"""));
        // Posts rise from 2 to 5 and notify once; the notice count was already 1, so it does not.
        Assert.Equal((1, 0, 1), (main.postNotiCnt, main.noticeNotiCnt, main.gemCnt));
        u.UpdateJsonData(Obj("""{"postCnt":3}"""));
        // The count falls from 5 to 3. The old value is still kept, but nothing new arrived, so
        // the notification count stays at 1.
        Assert.Equal((5, 3, 1), (u.beforePostCnt, u.postCnt, main.postNotiCnt));
        Assert.Equal(12, u.gem);
        // Name and user number belong to the full reading, and a delta that carries them leaves
        // both unchanged.
        u.UpdateJsonData(Obj("""{"nick":"Bob","tuto_no":9,"user_no":7,"dayQuest":{"reset_date":99999}}"""));
        Assert.Equal(("Ann", 42), (u.nick, u.userNo));
    }

    [Fact]
    public void Delta_state_nine_removes_without_taking_off_or_recomputing()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var ui = u.unitInfo;
        // A value set by hand serves as a marker: recomputing the stats would overwrite it.
        ui.stats.LIFE = 1;
        // State 9 drops the record with index 502 from the owned items, while the gloves slot goes
        // on holding the piece.
        u.UpdateJsonData(Obj("""{"items":[{"i_type":"Equipment","idx":502,"i_state":9}]}"""));
        Assert.False(u.items.ContainsKey(502));
        Assert.True(ui.equipedItems.ContainsKey(EquipType.Gloves));
        Assert.Equal(1, ui.stats.LIFE);
    }

    [Fact]
    public void Delta_equipment_on_another_page_is_taken_off_and_the_stats_recomputed()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var ui = u.unitInfo;
        // The armour of page 2 (1000 life; it needs strength 4, which only the gloves give) is put on page 1 too.
        u.UpdateJsonData(Obj("""{"items":[{"i_type":"Equipment","idx":503,"i_pos":1}]}"""));
        var life = ui.stats.LIFE_MAX;
        // A delta for a known index needs just the changed keys. The gloves move to page 2, and
        // since page 1 is worn, they come off.
        u.UpdateJsonData(Obj("""{"items":[{"i_type":"Equipment","idx":502,"i_pos":2}]}"""));
        Assert.False(ui.equipedItems.ContainsKey(EquipType.Gloves));
        // Without the gloves' strength the armour does not count either.
        Assert.Equal(0, ui.stats.STR);
        // The loss is at least the armour's 1000 plus a further 50, as pieces whose strength
        // requirement is no longer met stop counting too.
        Assert.True(ui.stats.LIFE_MAX <= life - 1000 - 50);

        // Index 600 is new, so the entry must carry the item number and properties. Its position
        // on page 1 has it worn at once.
        u.UpdateJsonData(Obj("""{"items":[{"i_no":3001,"i_type":"Equipment","user_no":42,"idx":600,"i_pos":1,"base_propts":[{"no":9,"val1":4,"val2":0,"val3":0}]}]}"""));
        Assert.Same(u.items[600], ui.equipedItems[EquipType.Gloves]);
        Assert.Equal(4, ui.stats.STR);
        // Position 0 means on no page, so the piece is taken off but stays owned.
        u.UpdateJsonData(Obj("""{"items":[{"i_type":"Equipment","idx":600,"i_pos":0}]}"""));
        Assert.False(ui.equipedItems.ContainsKey(EquipType.Gloves));
    }

    [Fact]
    public void Delta_materials_runes_and_unknown_types()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var main = new MainLayer();
        MainLayer.Instance = main;
        u.UpdateJsonData(Obj("""{"items":[{"i_type":"Material","i_no":20001,"cnt":0},{"i_type":"Material","i_no":20010,"cnt":3},{"i_type":"Gold","i_no":1}]}"""));
        // A material whose count reaches 0 keeps its record. Number 20001 is the rifts ticket, so
        // the ticket count reads 0 as well.
        Assert.Equal(0, u.materials[20001].cnt);
        Assert.Equal(3, u.materials[20010].cnt);
        Assert.Equal(0, u.GetRiftsTicket());
        // The two materials account for the count of 2; the entry of type Gold is skipped without
        // an error.
        Assert.Equal(2, main.topCnt);

        // i_pages holds one flag per page, starting with page 1. Rune 30011 gains page 1 and 30001
        // loses it, so the two change places.
        u.UpdateJsonData(Obj("""{"items":[{"i_type":"Rune","i_no":30011,"i_pages":[1,1,0]},{"i_type":"Rune","i_no":30001,"i_pages":[0,0,1]}]}"""));
        Assert.Equal([30011], u.unitInfo.equipedRunes.Keys);
        // Rune 30011 of level 5 adds 3 × 10 + 3 × 4 accuracy.
        Assert.Equal(42, u.unitInfo.statsCalc.ACC_ADD);
    }

    [Fact]
    public void Delta_character_skills_costumes_and_sets()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var ui = u.unitInfo;
        u.UpdateJsonData(Obj("""{"unitInfo":{"qix":{"lv":12,"max_lv":120,"a_exp":9},"skills":[{"s_no":101,"slot_nos":[0,11,0]},{"s_no":4001,"user_no":42,"s_lvs":[1,1,1],"slot_nos":[11,0,0]}]}}"""));
        // The old level 10 moves to BEFORE_LV. Unlike the full reading, a delta does apply max_lv.
        Assert.Equal((12, 10, 120), (ui.stats.LV, ui.stats.BEFORE_LV, ui.stats.MAX_LV));
        Assert.Equal((9, 0), (ui.stats.AWAKEN_EXP, ui.stats.BEFORE_AWAKEN_EXP));
        Assert.Equal(4, ui.skills.Count);
        // Skill 101 claims slot 11 on page 2, which is not in use, and the new 4001 claims it on
        // page 1, where 100 already sits and keeps it.
        Assert.Equal(100, ui.equipedAllSkills[11].cfg!.no);
        u.UpdateJsonData(Obj("""{"unitInfo":{"qix":{"exp":1}}}"""));
        // Without a level in the delta both values stay, so the step from 10 to 12 can still be
        // seen.
        Assert.Equal((12, 10), (ui.stats.LV, ui.stats.BEFORE_LV));

        u.UpdateJsonData(Obj("""{"costumes":[{"c_no":2,"cnt":2,"is_equip":1},{"c_no":4,"cnt":1,"is_equip":1}]}"""));
        Assert.True(u.costumes[2].isNew && u.costumes[4].isNew);
        // Costume 4 is a head piece too: it replaces costume 1 there.
        Assert.Equal(2, ui.equipedCostumes.Count);
        Assert.Same(u.costumes[4], ui.equipedCostumes[EquipType.CostumeHead]);

        u.UpdateJsonData(Obj("""{"costumeSets":[{"cs_no":1,"lv":5}]}"""));
        var granted = Assert.Single(ui.equipedCostumeSetSkills);
        // The skill granted at level 3 is replaced by one at level 5; there must not be two.
        Assert.Equal((5, 14), (granted.GetLv(1), granted.autoRate));
        // Both changes come in a single delta: set 1 leaves with its skill, and set 2 brings
        // 15301.
        u.UpdateJsonData(Obj("""{"costumeSets":[{"cs_no":1,"cs_pos":0},{"cs_no":2,"cs_pos":1}]}"""));
        Assert.Equal([2], ui.equipedCostumeSets.Keys);
        Assert.Equal(15301, Assert.Single(ui.equipedCostumeSetSkills).cfg!.no);
    }

    [Fact]
    public void Delta_reapplies_the_character_to_the_live_unit_of_the_village()
    {
        using var f = TestGame.Create().Tables().Templates().User().Build();
        f.CostumeSprites();
        var u = f.User;
        f.Data.sceneState = SceneState.Main;
        var qix = u.unitInfo.MakeQix();
        qix.unitData.ResetData();
        var village = new SceneObject(f.Host, "village").AddComponent<MainScene>();
        village.qix = qix;
        var body = qix.unitModel.cosBodyRender!;
        // An empty list changes no costume, but the presence of the key is enough to have the
        // character applied to the live unit again.
        u.UpdateJsonData(Obj("""{"costumes":[]}"""));
        Assert.NotNull(body.Sprite);
        Assert.Equal("UnitOurBody", qix.unitModel.GameObject.Layer);
        Assert.False(qix.isAI);
        Assert.Equal(u.unitInfo.stats.LIFE_MAX, qix.unitData.stats.LIFE_MAX);
        Assert.Equal(100, qix.unitData.equipedActiveSkills[11].cfg!.no);
        Assert.Single(qix.unitData.equipedCostumeSetSkills);

        // The layer is changed by hand as a marker; a delta with gems alone must not touch the
        // unit and so leaves it at Default.
        qix.unitModel.GameObject.SetLayerRecursively("Default");
        u.UpdateJsonData(Obj("""{"gem":1}"""));
        Assert.Equal("Default", qix.unitModel.GameObject.Layer);

        f.Data.sceneState = SceneState.Battle;
        var battle = new SceneObject(f.Host, "battle").AddComponent<BattleScene>();
        battle.qix = qix;
        // The sprite is cleared so that dressing the unit again would show. The layer still reads
        // Default from before, so its return to UnitOurBody proves that the battle's unit was
        // handled.
        body.Sprite = null;
        u.UpdateJsonData(Obj("""{"costumes":[]}"""));
        // In a battle the village's unit is not dressed again; the battle's is re-applied.
        Assert.Null(body.Sprite);
        Assert.Equal("UnitOurBody", qix.unitModel.GameObject.Layer);
    }

    [Fact]
    public void Rewards_store_only_items()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        u.AddRwdJsonData(Obj("""{"rwd_type":"Gem","rwd_cnt":100}"""));
        // A reward of type Item without an item object is accepted and does nothing. The Gem
        // reward before it is not added here either, so the gems stay at 300.
        u.AddRwdJsonData(Obj("""{"rwd_type":"Item"}"""));
        Assert.Equal(300, u.gem);
        u.AddRwdJsonData(Obj("""{"rwd_type":"Item","item":{"i_no":1002,"i_type":"Equipment","idx":700,"cnt":1,"i_pos":1}}"""));
        Assert.True(u.items.ContainsKey(700));
        // The item says page 1, but a reward is merely stored; the helmet slot keeps its former
        // piece.
        Assert.False(u.unitInfo.equipedItems[EquipType.Helmet].idx == 700);
        // A count of 0 removes the item with that index.
        u.AddRwdJsonData(Obj("""{"rwd_type":"Item","item":{"i_type":"Equipment","idx":700,"cnt":0}}"""));
        Assert.False(u.items.ContainsKey(700));
        u.AddRwdJsonData(Obj("""{"rwd_type":"Item","item":{"i_no":30021,"i_type":"Rune","cnt":1}}"""));
        u.AddRwdJsonData(Obj("""{"rwd_type":"Item","item":{"i_no":20001,"i_type":"Material","cnt":9}}"""));
        Assert.True(u.runes.ContainsKey(30021));
        // The count in a reward is the new total and not an increase: 7 owned tickets become 9,
        // not 16.
        Assert.Equal(9, u.GetRiftsTicket());
    }

    /// <summary>
    /// A count of 0 gives no pass. From 1 to 27 the pass holds whatever the time. At 28 it lasts
    /// one day of 86400 seconds from the stored date: 1000 + 86400 = 87400 is the first second
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 999999, true)]
    [InlineData(27, 0, 999999, true)]
    [InlineData(28, 1000, 87399, true)]
    [InlineData(28, 1000, 87400, false)]
    [InlineData(0, 1000, 10, false)]
    public void Daily_gem_pass(int cnt, int date, int serverTime, bool expected)
    {
        using var f = TestGame.Create().Data().Build();
        var u = new User();
        u.ResetData(false);
        u.purchaseChk.gemDailyCnt = cnt;
        u.purchaseChk.gemDailyDate = date;
        f.Data.serverTime = serverTime;
        Assert.Equal(expected, u.IsAdPass());
    }

    [Fact]
    public void Owned_copy_of_a_rewarded_item()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var u = f.User;
        var reward = new Item();
        reward.SetJsonData(Obj("""{"i_no":1001,"idx":501}"""));
        // Equipment is matched by its index, and the owned object itself is returned, not the
        // reward's copy.
        Assert.Same(u.items[501], u.GetOwnedItem(reward));
        reward.idx = 9;
        // Index 9 is not owned, so the result is null even though a piece with the same item
        // number is.
        Assert.Null(u.GetOwnedItem(reward));
        var mat = new Item();
        mat.SetJsonData(Obj("""{"i_no":20010}"""));
        // A material has no index to match, and here the passed item itself comes back.
        Assert.Same(mat, u.GetOwnedItem(mat));
    }

    [Fact]
    public void Starting_user_of_the_local_server_reads_whole()
    {
        using var f = TestGame.Create().Tables().Build();
        var u = f.Data.user ??= new User();
        u.ResetData(true);
        var json = Obj(File.ReadAllText(Path.Combine(TestGame.ContentDir, "new_user.json")));
        // The server sends each owned thing with its owner's number.
        foreach (var skill in json["unitInfo"]!["skills"]!.AsArray())
        {
            skill!["user_no"] = 42;
        }

        // Owned equipment is keyed by idx and a repeated key fails the reading, so the pieces are
        // numbered from 1. Materials and runes are keyed by item number and need none.
        var idx = 1;
        foreach (var item in json["items"]!.AsArray())
        {
            if ((string?)item!["i_type"] == "Equipment")
            {
                item["idx"] = idx++;
            }
        }

        u.SetJsonData(json, BattleMode.Village, false);
        // Reading fills the record; SetData then puts on the gear of the selected pages and works
        // out the stats checked below.
        u.unitInfo.SetData(u);
        Assert.Equal(82, u.unitInfo.stats.LIFE_MAX);
        Assert.Equal(300, u.gem);
        Assert.Equal(1, u.unitInfo.equipedAllSkills[11].cfg!.no);
    }
}
