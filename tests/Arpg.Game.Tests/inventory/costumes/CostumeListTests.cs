/*
 * Checks CostumeList.Fill, which puts the owned pieces that match one filter tab into the caller's
 * list.
 */
namespace Arpg.Game.Tests;

public sealed class CostumeListTests
{
    // Owned: heads 1, 4, 11 (4 worn), body 2, body 12 (hidden row), soul 3 (worn).
    [Theory]
    [InlineData(0, new[] { 3, 4, 1, 2, 11 })]
    [InlineData(1, new[] { 4, 1, 11 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(3, new[] { 3 })]
    public void A_filter_lists_its_part_worn_first_then_by_number_and_never_a_hidden_row(int tab, int[] nos)
    {
        using var f = TestGame.Create().Tables().Build();
        // The numbers are given out of order so that a missing sort would show.
        var owned = new[] { 11, 12, 1, 2, 3, 4 }.Select(no => Piece(no, worn: no is 3 or 4)).ToList();
        var list = new List<Costume>();

        CostumeList.Fill(list, owned, tab);

        // Tab 0 mixes the parts: worn 3 and 4 lead, then 1, 2 and 11. Tab 1 puts 4 before 1 for
        // the same reason.
        Assert.Equal(nos, list.Select(c => c.cfg!.no));
    }

    private static Costume Piece(int no, bool worn)
    {
        var c = new Costume();
        c.InitData(no);
        c.cnt = 1;
        c.isEquip = worn;
        return c;
    }
}
