/*
 * Checks the difference map by giving it two hand-made pieces, the worn one subtracted and the
 * chosen one added, and reading its entries back in order. Piece builds those items from calc keys
 * through the game's tables, so a game with tables has to be built first. The window height is
 * plain arithmetic and is tested without a game.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The compare panel's difference per calc key.</summary>
public sealed class ChangedProptsTests
{
    /// <summary>
    /// Columns are the reason, the worn lines, the chosen lines and the expected val1 per key. In
    /// the first case STR gives 5 - 10 = -5, and DEX, which the worn piece lacks, gives 7.
    /// </summary>
    public static TheoryData<string, (CalcKey, int, int)[], (CalcKey, int, int)[], (CalcKey, int)[]> Comparisons => new()
    {
        {
            "a combined key splits into its two parts",
            [(CalcKey.STR_ADD, 10, 0)], [(CalcKey.MUT_STR_ADD__DEX_ADD, 5, 7)],
            [(CalcKey.STR_ADD, -5), (CalcKey.DEX_ADD, 7)]
        },
        {
            "equal values give 0",
            [(CalcKey.DEF_ADD, 12, 0)], [(CalcKey.DEF_ADD, 12, 0)],
            [(CalcKey.DEF_ADD, 0)]
        },
        {
            "keys only the chosen piece has come after the worn piece's",
            [(CalcKey.LIFE_ADD, 30, 0), (CalcKey.DEF_ADD, 5, 0)], [(CalcKey.ACC_ADD, 8, 0), (CalcKey.DEF_ADD, 9, 0)],
            [(CalcKey.LIFE_ADD, -30), (CalcKey.DEF_ADD, 4), (CalcKey.ACC_ADD, 8)]
        },
        {
            "a two-value key keeps both values",
            [(CalcKey.DMG_ADD, 3, 6)], [(CalcKey.DMG_ADD, 5, 9)],
            [(CalcKey.DMG_ADD, 2)]
        },
    };

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void The_difference_is_chosen_minus_worn_per_key_in_first_seen_order(string why, (CalcKey, int, int)[] worn, (CalcKey, int, int)[] chosen, (CalcKey, int)[] expected)
    {
        using var f = TestGame.Create().Tables().Build();
        var map = new ChangedPropts();
        map.AddPiece(Piece(f, worn), isAdd: false);
        map.AddPiece(Piece(f, chosen), isAdd: true);

        // SequenceEqual fails on a wrong order as well as on a wrong value.
        Assert.True(expected.SequenceEqual(map.Entries.Select(e => (e.cfg!.calcKey, e.val1))), why);
    }

    [Fact]
    public void A_split_entry_counts_one_value_and_a_lock_does_not_change_the_difference()
    {
        using var f = TestGame.Create().Tables().Build();
        var worn = Piece(f, [(CalcKey.STR_ADD, 10, 0)]);
        var chosen = Piece(f, [(CalcKey.MUT_STR_ADD__DEX_ADD, 5, 7)]);
        var map = new ChangedPropts();
        map.AddPiece(worn, false);
        map.AddPiece(chosen, true);
        // ToList copies the values now, since the map is cleared and refilled before they are
        // compared.
        var before = map.Entries.Select(e => (e.cfg!.calcKey, e.cfg.valCnt, e.val1, e.val2)).ToList();

        chosen.isLock = true;
        // Without the clearing, the second pair would be summed onto the first.
        map.Clear();
        map.AddPiece(worn, false);
        map.AddPiece(chosen, true);

        Assert.Equal(before, map.Entries.Select(e => (e.cfg!.calcKey, e.cfg.valCnt, e.val1, e.val2)).ToList());
        Assert.All(map.Entries, e => Assert.Equal(1, e.cfg!.valCnt));
    }

    /// <summary>
    /// 160 is the height without lines, so ten lines of 40 give 160 + 400 = 560.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 160f)]
    [InlineData(40f, 0, 160f)]
    [InlineData(40f, 10, 560f)]
    public void The_change_window_grows_by_one_line_height_per_line(float lineHeight, int lines, float expected) =>
        Assert.Equal(expected, ChangedProptLayout.WindowHeight(lineHeight, lines));

    /// <summary>
    /// Every piece is item 1001, so two pieces differ just in the lines passed in.
    /// </summary>
    private static Item Piece(TestGame f, (CalcKey Key, int V1, int V2)[] lines)
    {
        var piece = new Item();
        piece.InitData(1001);
        foreach (var (key, v1, v2) in lines)
        {
            // First throws when the tables have no row for the key.
            var row = f.Data.cfgItemPropts.Values.First(p => p.calcKey == key);
            var line = new ItemPropt();
            line.SetJsonData(TestGame.Obj($$"""{"no":{{row.no}},"val1":{{v1}},"val2":{{v2}},"val3":0}"""));
            piece.basePropts.Add(line);
        }

        return piece;
    }
}
