namespace Arpg.Game.Tests;

/// <summary>Select-all of the multi-dismantle mode.</summary>
public sealed class MultiSelectTests
{
    [Theory]
    // grades listed, locked flags, hand marks before, chosen grades, marks after
    [InlineData("1,2,3,4,5,6", "000000", "000011", "1234", "111100")]
    [InlineData("1,2,3,4", "0100", "0100", "1234", "1011")]  // a locked piece is never marked, a stale mark goes
    [InlineData("1,2,3,4", "0000", "1111", "", "0000")]      // all grades off clears the unlocked marks
    [InlineData("1,2,3,4", "0000", "0000", "24", "0101")]
    [InlineData("5,6,1", "000", "110", "1234", "001")]       // grade 5 and more never by select-all, and hand marks on them go
    public void Select_all_marks_by_the_chosen_grades_and_twice_is_once(string grades, string locks, string before, string chosen, string after)
    {
        using var f = TestGame.Create().Tables().Build();
        var list = grades.Split(',').Select((g, i) =>
        {
            var piece = new Item();
            piece.InitData(1001);
            piece.idx = i + 1;
            piece.grade = int.Parse(g, System.Globalization.CultureInfo.InvariantCulture);
            piece.isLock = locks[i] == '1';
            piece.isChk = before[i] == '1';
            return piece;
        }).ToList();
        bool IsChosen(int g) => chosen.Contains((char)('0' + g), StringComparison.Ordinal);

        MultiSelect.SelectAll(list, IsChosen);
        var once = Marks(list);
        MultiSelect.SelectAll(list, IsChosen);

        Assert.Equal(after, once);
        Assert.Equal(once, Marks(list));
    }

    [Fact]
    public void The_sent_indexes_are_the_marked_listed_pieces_joined_by_bars()
    {
        using var f = TestGame.Create().Tables().Build();
        var list = Enumerable.Range(1, 4).Select(i =>
        {
            var piece = new Item();
            piece.InitData(1001);
            piece.idx = i * 10;
            piece.isChk = i != 2;
            return piece;
        }).ToList();

        Assert.Equal("10|30|40", MultiSelect.JoinMarked(list));
        Assert.Equal("30", MultiSelect.JoinMarked(list.Skip(2).Take(1).ToList()));
    }

    private static string Marks(List<Item> list) => string.Concat(list.Select(p => p.isChk ? '1' : '0'));
}
