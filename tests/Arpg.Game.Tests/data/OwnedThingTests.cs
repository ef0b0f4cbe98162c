/*
 * Covers the records for things a player owns or is given, and small counters and rankings beside
 * them. A test builds a TestGame with sample tables and texts, because reading a record looks up
 * its table row by number and names come from the texts. SetJsonData makes the full read and
 * UpdateJsonData applies a delta to the same object. What a missing key means differs by record
 * and by field, so the expected tuples often include fields that the JSON leaves out.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Owned items, costumes, sets and reward entries: full reads, deltas and the guards on long arrays.</summary>
public sealed class OwnedThingTests
{
    /// <summary>
    /// Has neither grade nor isNew, so a test sees what the read puts in their place. Other tests
    /// add to this text or overwrite parts of it.
    /// </summary>
    private const string Full = """
        {"i_no":1003,"user_no":77,"idx":5001,"lv":4,"cnt":1,"i_type":"Equipment",
         "base_propts":[{"no":1,"val1":3,"val2":0,"val3":0}],"add_propts":[{"no":9,"val1":2,"val2":0,"val3":0},{"no":10,"val1":1,"val2":0,"val3":0}],
         "i_pos":2,"i_pages":[0,3,0],"i_state":1,"is_lock":1,"del_date":1234}
        """;

    [Fact]
    public void A_full_read_takes_the_row_grade_unless_sent_and_isNew_only_when_1()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var item = new Item();
        item.SetJsonData(TestGame.Obj(Full));
        // The item points at the shared table row itself, not at a copy.
        Assert.Same(f.Data.cfgItems[1003], item.cfg);
        Assert.Equal((77, 5001, 3, 4, 1, 2, 1, true, false, 1234), (item.userNo, item.idx, item.grade, item.lv, item.cnt, item.pos, item.state, item.isLock, item.isNew, item.delDate));
        Assert.Single(item.basePropts);
        Assert.Equal(2, item.addPropts.Count);
        // Page numbers count from 1, so page 2 reads the middle entry of i_pages.
        Assert.Equal((0, 3, 0), (item.GetPageEquiped(1), item.GetPageEquiped(2), item.GetPageEquiped(3)));

        var graded = new Item();
        graded.SetJsonData(TestGame.Obj("""{"i_no":1003,"grade":5,"isNew":1}"""));
        Assert.Equal((5, true), (graded.grade, graded.isNew));
        // The colour follows the sent grade 5, not the row's grade 3, and the level shows as 0
        // because lv was not sent.
        Assert.Equal("<color=#FF9600>Fine Helm</color>", graded.GetName());
        Assert.Equal("<color=#FF9600>Fine Helm(Lv.0)</color>", graded.GetNameWithLv());
    }

    [Fact]
    public void A_delta_changes_only_what_it_sends_and_replaces_lines_whole()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var item = new Item();
        // Replace looks for this exact text in Full. If del_date changes there, nothing is
        // inserted and the isNew check below fails.
        item.SetJsonData(TestGame.Obj(Full.Replace("\"del_date\":1234", "\"del_date\":1234,\"isNew\":1", StringComparison.Ordinal)));
        var held = item.basePropts;
        // The delta also sends i_no, idx and grade, with values unlike those held, to show that an
        // update leaves an item's identity and grade alone.
        item.UpdateJsonData(TestGame.Obj("""{"lv":9,"base_propts":[{"no":2,"val1":1,"val2":0,"val3":0},{"no":3,"val1":1,"val2":0,"val3":0}],"i_no":2001,"idx":1,"grade":1}"""));
        Assert.Equal((9, 1003, 5001, 3, true, 2), (item.lv, item.cfg.no, item.idx, item.grade, item.isNew, item.pos));
        Assert.Equal([2, 3], item.basePropts.Select(p => p.cfg!.no));
        // The list object stays and its contents are swapped, so code that holds the list sees the
        // new lines.
        Assert.Same(held, item.basePropts);
        Assert.Equal(2, item.addPropts.Count);
        // A shorter i_pages overwrites just the pages it covers: [0,3,0] with [1] becomes [1,3,0].
        item.UpdateJsonData(TestGame.Obj("""{"isNew":0,"i_pages":[1]}"""));
        Assert.Equal((false, 1, 3), (item.isNew, item.GetPageEquiped(1), item.GetPageEquiped(2)));
    }

    [Fact]
    public void A_delta_with_a_bad_line_leaves_the_old_lines()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var item = new Item();
        item.SetJsonData(TestGame.Obj(Full));
        // The first line is good and the second lacks its values. The old line can survive only if
        // the new lines are read in full before the list is touched.
        Assert.Throws<CfgReadException>(() => item.UpdateJsonData(TestGame.Obj("""{"base_propts":[{"no":2,"val1":1,"val2":0,"val3":0},{"no":2}]}""")));
        Assert.Equal([1], item.basePropts.Select(p => p.cfg!.no));
    }

    [Fact]
    public void Pages_beyond_the_third_are_ignored_and_logged()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var item = new Item();
        item.SetJsonData(TestGame.Obj("""{"i_no":30011,"i_pages":[1,0,2,9,9]}"""));
        // The first three entries are kept in order, and the count in the warning is the length
        // that was sent.
        Assert.Equal([1, 0, 2], item.itemPages);
        Assert.True(f.Host.Log.Contains(LogLevel.Warning, "\"i_pages\" has 5 entries"));
        // Reading past the last page throws, whereas surplus entries in the JSON are just dropped.
        Assert.Throws<ArgumentOutOfRangeException>(() => item.GetPageEquiped(4));
        item.SetPage(3, 7);
        Assert.Equal(7, item.GetPageEquiped(3));
    }

    [Fact]
    public void An_unknown_item_number_fails_the_read()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var e = Assert.Throws<CfgReadException>(() => new Item().SetJsonData(TestGame.Obj("""{"i_no":4242}""")));
        // The exception carries the JSON key, so a failed read can be traced to its field.
        Assert.Equal("i_no", e.Key);
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, false)]
    public void A_costume_is_new_only_when_its_count_rises(int before, int after, bool isNew)
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var c = new Costume();
        c.SetJsonData(TestGame.Obj($$"""{"c_no":1,"cnt":{{before}},"is_equip":1}"""));
        // The first read never marks the costume as new, whatever its count; the mark comes from
        // comparing counts in an update.
        Assert.False(c.isNew);
        c.UpdateJsonData(TestGame.Obj($$"""{"cnt":{{after}}}"""));
        Assert.Equal((after, isNew, true), (c.cnt, c.isNew, c.isEquip));
    }

    [Fact]
    public void Costume_and_set_numbers_of_zero_leave_no_row()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var c = new Costume();
        // Zero means no costume and leaves cfg null, while an item number without a row throws.
        c.SetJsonData(TestGame.Obj("""{"c_no":0}"""));
        Assert.Null(c.cfg);
        // A position set beforehand outlives a read without cs_pos.
        var s = new CostumeSet { pos = 2 };
        s.SetJsonData(TestGame.Obj("""{"cs_no":0,"lv":3}"""));
        Assert.Equal((null, 3, 2), (s.cfg, s.lv, s.pos));
        s.SetJsonData(TestGame.Obj("""{"cs_no":1,"cs_pos":1}"""));
        // A full read treats the two fields differently: the missing lv falls from 3 to 0, while
        // cs_pos is taken when sent.
        Assert.Equal((1, 0, 1), (s.cfg!.no, s.lv, s.pos));
        s.UpdateJsonData(TestGame.Obj("""{"lv":4}"""));
        Assert.Equal((4, 1), (s.lv, s.pos));
    }

    [Fact]
    public void Reward_entries_read_their_range_costume_item_and_champion_mark()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var r = new Rwd();
        r.SetJsonData(TestGame.Obj("""{"rwd_no":13,"rwd_idx":4,"rwd_cnt":2,"rwd_lv":[10,20,30],"costume":{"c_no":2,"cnt":1},"item":{"i_no":20010,"cnt":5},"isChamAdd":1}"""));
        // The first two entries of rwd_lv are the lowest and highest level; the third is ignored
        // with a warning.
        Assert.Equal((13, 4, 2, 10, 20, true, false), (r.cfg!.no, r.idx, r.cnt, r.minLv, r.maxLv, r.isChampionAdd, r.isExtract));
        Assert.Equal((2, 5), (r.costume!.cfg!.no, r.item!.cnt));
        Assert.True(f.Host.Log.Contains(LogLevel.Warning, "\"rwd_lv\" has 3 entries"));
        // The level range goes into both name and description, while a reward without one, such as
        // the gem below, shows its plain name.
        Assert.Equal("Gamble Box (Lv.10~20)", r.GetNameText());
        Assert.Equal("Items of level 10 to 20.", r.GetDescText());
        Assert.Equal("2", r.GetCntText());

        var plain = new Rwd();
        // As with the other flags here, 2 does not count as true.
        plain.SetJsonData(TestGame.Obj("""{"rwd_no":2,"rwd_cnt":50,"isChamAdd":2}"""));
        Assert.Equal(("Gem", false), (plain.GetNameText(), plain.isChampionAdd));
        Assert.Throws<CfgReadException>(() => new Rwd().SetJsonData(TestGame.Obj("""{"rwd_no":404}""")));
    }

    [Fact]
    public void Small_records_keep_what_is_not_sent()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var ad = new AdChk { ticketCnt = 3, mileCnt = 2 };
        ad.SetJsonData(TestGame.Obj("""{"gem_cnt":4}"""));
        Assert.Equal((3, 4, 2), (ad.ticketCnt, ad.gemCnt, ad.mileCnt));

        var p = new PurchaseChk();
        p.SetJsonData(TestGame.Obj("""{"gem_daily_cnt":5,"event_advt_clear":[1,0,1]}"""));
        p.SetJsonData(TestGame.Obj("""{"gem_limit_cnt":1}"""));
        Assert.Equal([1, 0, 1], p.eventAdventureClear);
        Assert.Equal((5, 1), (p.gemDailyCnt, p.gemLimitCnt));
        // An empty array clears the list, unlike a missing key, which kept it in the read before.
        p.SetJsonData(TestGame.Obj("""{"event_advt_clear":[]}"""));
        Assert.Empty(p.eventAdventureClear);

        // The age text is measured against server time: 10000 - 2800 = 7200 seconds, which is 2
        // hours and 0 minutes. Without upd_date the text stays empty.
        f.Data.serverTime = 10_000;
        var rank = new RankInfo();
        rank.SetJsonData(TestGame.Obj("""{"user_no":3,"score":90,"percent":12.5,"battle_time":33.25,"upd_date":2800}"""));
        // 12.5 and 33.25 have exact float forms, so comparing them without a tolerance works.
        Assert.Equal((3, "", 90, 12.5f, 33.25f, "2h 0m ago"), (rank.userNo, rank.nick, rank.score, rank.percent, rank.battleTime, rank.dateTime));
        var noDate = new RankInfo();
        noDate.SetJsonData(TestGame.Obj("""{"nick":"Mira"}"""));
        Assert.Equal(("Mira", ""), (noDate.nick, noDate.dateTime));

        var train = new TrainInfo();
        train.SetJsonData(TestGame.Obj("""{"rwd_date":5,"rwds":[{"rwd_no":1,"rwd_cnt":100},{"rwd_no":3,"rwd_cnt":40}]}"""));
        Assert.Equal(2, train.rwds.Count);
        var held = train.rwds;
        train.SetJsonData(TestGame.Obj("""{"rwd_date":6}"""));
        // A missing rwds empties the list here, unlike the purchase record above, and the same
        // list object is kept.
        Assert.Equal((6, 0), (train.rwdDate, train.rwds.Count));
        Assert.Same(held, train.rwds);
    }
}
