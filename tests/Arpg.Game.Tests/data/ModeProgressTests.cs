/*
 * Checks how a mode's map level splits into a difficulty and a stage row, and how the adventure,
 * rifts and invasion records read JSON and reset. The level helpers are static and take no table
 * argument, so a test builds its TestGame first and, where the row count matters, fills the stage
 * tables before calling them. Records then take JSON through SetJsonData, at times in several
 * steps, and their fields are compared as tuples.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class ModeProgressTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(40, 1, 40)]
    [InlineData(41, 2, 1)]
    [InlineData(85, 3, 5)]
    [InlineData(120, 3, 40)]
    public void Map_levels_run_through_every_row_per_difficulty(int mapLv, int diff, int row)
    {
        using var f = TestGame.Create().Data().Build();
        // A difficulty spans as many levels as there are rows. With 40 rows, level 85 gives (85 -
        // 1) / 40 + 1 = 3 and (85 - 1) % 40 + 1 = 5, and the way back is (3 - 1) * 40 + 5 = 85.
        SpawnPickTests.FillStages(f.Data, adventure: 40, rifts: 40);
        Assert.Equal(diff, AdventureInfo.GetMapLvToDiff(mapLv));
        Assert.Equal(row, AdventureInfo.GetMapLvToAdvt(mapLv));
        Assert.Equal(mapLv, AdventureInfo.GetAdvtToMapLv(diff, row));
        Assert.Equal(diff, RiftsInfo.GetMapLvToDiff(mapLv));
        Assert.Equal(mapLv, RiftsInfo.GetAdvtToMapLv(diff, row));
    }

    [Fact]
    public void The_sample_ladders_reach_several_difficulties()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        // These numbers hold for 8 adventure rows and 4 rifts rows: 15 = 8 + 7 and 9 = 2 * 4 + 1.
        // Changing the length of a sample ladder changes them.
        Assert.Equal((2, 7), (AdventureInfo.GetMapLvToDiff(15), AdventureInfo.GetMapLvToAdvt(15)));
        Assert.Equal((3, 1), (RiftsInfo.GetMapLvToDiff(9), RiftsInfo.GetMapLvToAdvt(9)));
        var info = new AdventureInfo();
        info.SetJsonData(TestGame.Obj("""{"cur_map_lv":15,"clear_map_lv":14}"""));
        Assert.Equal(4, info.GetCurActNo());
    }

    [Fact]
    public void A_new_player_has_no_cleared_difficulty_and_the_first_row_next()
    {
        using var f = TestGame.Create().Data().Build();
        SpawnPickTests.FillStages(f.Data, adventure: 8, rifts: 4);
        var a = new AdventureInfo();
        // The argument picks which level to look at, not a difficulty: 1 is the current level, 2
        // the cleared one and 3 the one to play next. Nothing is cleared yet, so 2 gives 0.
        Assert.Equal((0, 1, 1), (a.GetAdvtLvOfDiff(2), a.GetAdvtLvOfDiff(3), a.GetAdvtNo(3)));
        Assert.Equal((1, 1, 0, 0), (a.GetAdvtLvOfDiff(1), a.GetAdvtNo(1), a.GetAdvtLvOfDiff(4), a.GetAdvtNo(0)));
        var r = new RiftsInfo();
        r.SetJsonData(TestGame.Obj("""{"cur_map_lv":6,"clear_map_lv":5}"""));
        // With 4 rows, current level 6 is difficulty 2 row 2, and cleared level 5 is difficulty 2
        // row 1.
        Assert.Equal((2, 2, 2, 1, 2, 2), (r.GetAdvtLvOfDiff(1), r.GetAdvtNo(1), r.GetAdvtLvOfDiff(2), r.GetAdvtNo(2), r.GetAdvtLvOfDiff(3), r.GetAdvtNo(3)));
    }

    [Fact]
    public void Records_store_only_the_keys_sent()
    {
        using var f = TestGame.Create().Data().Build();
        var a = new AdventureInfo();
        a.SetJsonData(TestGame.Obj("""{"ticket":3,"ticket_date":100,"max_ticket":5,"charge_time":600,"is_enter":1,"cur_map_lv":7,"clear_map_lv":6}"""));
        a.SetJsonData(TestGame.Obj("""{"ticket":2}"""));
        Assert.Equal((2, 100, 5, 600, true, 7, 6), (a.ticket, a.ticketDate, a.maxTicket, a.chargeTime, a.isEnter, a.curMapLv, a.clearMapLv));
        // The flag was true, so this shows that a sent value other than 1 turns it off.
        a.SetJsonData(TestGame.Obj("""{"is_enter":2}"""));
        Assert.False(a.isEnter);
        a.ResetData();
        // The current level resets to 1, not 0, because levels count from 1.
        Assert.Equal((0, 1, 0), (a.ticket, a.curMapLv, a.clearMapLv));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_current_level_of_zero_or_less_is_taken_as_level_1_and_logged(int bad)
    {
        using var f = TestGame.Create().Data().Build();
        var a = new AdventureInfo();
        a.SetJsonData(TestGame.Obj($$"""{"cur_map_lv":{{bad}},"clear_map_lv":7}"""));
        // Only the current level is corrected; the cleared level sent beside it stays.
        Assert.Equal((1, 7), (a.curMapLv, a.clearMapLv));
        Assert.True(f.Host.Log.Contains(LogLevel.Error, "cur_map_lv"));
        var r = new RiftsInfo();
        r.SetJsonData(TestGame.Obj($$"""{"cur_map_lv":{{bad}}}"""));
        Assert.Equal(1, r.curMapLv);
    }

    [Fact]
    public void An_empty_stage_table_counts_as_one_row_and_is_logged()
    {
        using var f = TestGame.Create().Data().Build();
        // With a row count of 1, each level is a difficulty of its own: (5 - 1) / 1 + 1 = 5.
        Assert.Equal(5, AdventureInfo.GetMapLvToDiff(5));
        Assert.True(f.Host.Log.Contains(LogLevel.Error, "stage table is empty"));
    }

    [Fact]
    public void Invasion_reset_keeps_the_line_up_and_the_wins()
    {
        var i = new InvasionInfo();
        i.SetJsonData(TestGame.Obj("""{"ticket":4,"ticket_date":9,"max_ticket":5,"charge_time":60,"is_enter":1,"i_page":2,"s_page":3,"guard_1":11,"guard_2":12,"refresh_date":99,"atk_win":7,"def_win":8}"""));
        i.ResetData();
        Assert.Equal((0, 0, 0, 0, false), (i.ticket, i.ticketDate, i.maxTicket, i.chargeTime, i.isEnter));
        Assert.Equal((2, 3, 11, 12, 99, 7, 8, 0), (i.itemPage, i.skillPage, i.guard1, i.guard2, i.refreshDate, i.atkWin, i.defWin, i.costumeSetPage));
    }
}
