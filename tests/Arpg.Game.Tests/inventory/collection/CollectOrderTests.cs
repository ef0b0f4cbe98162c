/*
 * Checks the two rules behind the costume set list: the order in which CollectOrder.Fill puts the
 * sets, and the number of copies of each piece that HasPieces demands for a level. Both run on the
 * sample tables alone, without a user or a server.
 */
namespace Arpg.Game.Tests;

public sealed class CollectOrderTests
{
    [Fact]
    public void Switched_on_sets_come_first_then_the_rest_each_by_level_then_number_and_hidden_rows_never()
    {
        using var f = TestGame.Create().Tables().Build();
        f.Data.cfgCostumeSets[6].isShow = false;
        var owned = new Dictionary<int, CostumeSet>
        {
            [2] = Set(2, 1, 1),
            [3] = Set(3, 4, 1),
            [4] = Set(4, 5, 0),
            [5] = Set(5, 1, 0),
            [6] = Set(6, 9, 1),
        };
        var list = new List<CostumeSet>();

        CollectOrder.Fill(list, f.Data.cfgCostumeSets.Values, owned);

        // Sets 3 (level 4) and 2 (level 1) are switched on and lead. Set 4 follows despite its
        // level 5, then 5, then 1, which is not owned and gets a level 0 entry. Set 6 is hidden,
        // so even level 9 does not list it.
        Assert.Equal(new[] { 3, 2, 4, 5, 1 }, list.Select(s => s.cfg!.no));
        Assert.Equal(0, list[^1].lv);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    public void Every_piece_needs_the_copies_of_the_level(int lv, int need)
    {
        using var f = TestGame.Create().Tables().Build();
        var row = f.Data.cfgCostumeSets[1];
        var owned = row.costumeNos.ToDictionary(no => no, no => new Costume { cfg = f.Data.cfgCostumes[no], cnt = need });

        Assert.Equal(need, MN_Formula.GetUpgradeCostumeNeedCnt(lv));
        Assert.True(CollectOrder.HasPieces(row, owned, MN_Formula.GetUpgradeCostumeNeedCnt(lv)));
        // One copy too few of a single piece is enough to fail the whole set.
        owned[row.costumeNos[^1]].cnt = need - 1;
        Assert.False(CollectOrder.HasPieces(row, owned, MN_Formula.GetUpgradeCostumeNeedCnt(lv)));
    }

    private static CostumeSet Set(int no, int lv, int pos)
    {
        var s = new CostumeSet();
        s.InitData(no);
        s.lv = lv;
        s.pos = pos;
        return s;
    }
}
