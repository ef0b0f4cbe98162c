/*
 * Checks the refusals the item panels work out locally as text keys, where null means the action
 * may go ahead. Wear and dismantle rows break several rules at once to fix which refusal wins. The
 * last test covers FailingWornNames, which goes through the worn pieces of a UnitInfo and joins
 * the names of those whose needs its stats miss.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>What the item panels refuse before sending, and the alert naming worn pieces that fall short.</summary>
public sealed class ItemRefusalsTests
{
    /// <summary>
    /// The order is level, STR, DEX, INTEL. At level 40 with no attributes everything falls short,
    /// yet only the level key returns; with STR 10 and INTEL 10 the STR key wins.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 20, 20, null)]
    [InlineData(40, 0, 0, 0, "uiServerMsg14")]
    [InlineData(50, 10, 20, 10, "uiServerMsg15")]
    [InlineData(50, 20, 10, 0, "uiServerMsg16")]
    [InlineData(50, 20, 20, 19, "uiServerMsg17")]
    public void The_wear_check_toasts_the_first_unmet_need(int lv, int str, int dex, int intel, string? expected)
    {
        using var f = TestGame.Create().Tables().Build();
        var piece = Piece(7005, 0); // level 41, 20 of each attribute
        var stats = new UnitStats { LV = lv, STR = str, DEX = dex, INTEL = intel };

        Assert.Equal(expected, ItemRefusals.EquipToastKey(GameUtil.IsValidEquipItem(stats, piece)));
    }

    /// <summary>
    /// A material that is worn and locked still gets NotExtractableKey, and a worn, locked 1001
    /// gets the worn key, so each earlier check hides the later ones.
    /// </summary>
    [Theory]
    [InlineData(20001, 0, false, ItemRefusals.NotExtractableKey)]
    [InlineData(20001, 1, true, ItemRefusals.NotExtractableKey)]
    [InlineData(1001, 1, true, "uiServerMsg45")]
    [InlineData(1001, 1, false, "uiServerMsg45")]
    [InlineData(1001, 0, true, "uiServerMsg71")]
    [InlineData(1001, 0, false, null)]
    public void Dismantling_is_refused_for_non_equipment_then_worn_then_locked(int no, int pos, bool isLock, string? expected)
    {
        using var f = TestGame.Create().Tables().Build();
        var piece = Piece(no, pos);
        piece.isLock = isLock;

        Assert.Equal(expected, ItemRefusals.ExtractToastKey(piece));
    }

    [Fact]
    public void The_alert_names_each_worn_piece_that_falls_short_once_joined_by_commas()
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var unitInfo = new UnitInfo();
        unitInfo.ResetData();
        unitInfo.stats.LV = 45;
        unitInfo.stats.STR = 10;
        unitInfo.stats.DEX = 30;
        unitInfo.stats.INTEL = 10;
        var helmet = Piece(1005, 1);  // needs STR 20
        var boots = Piece(5001, 1);   // needs DEX 4, INTEL 4: met
        var amulet = Piece(6005, 1);  // needs INTEL 20
        unitInfo.equipedItems[EquipType.Helmet] = helmet;
        unitInfo.equipedItems[EquipType.Boots] = boots;
        unitInfo.equipedItems[EquipType.Amulet] = amulet;

        Assert.Equal(helmet.cfg.GetName() + ", " + amulet.cfg.GetName(), ItemRefusals.FailingWornNames(unitInfo));

        // Raising both attributes to exactly 20 clears the list, so a need is met by an equal
        // value, and no failures give an empty string, not null.
        unitInfo.stats.STR = unitInfo.stats.INTEL = 20;
        Assert.Equal("", ItemRefusals.FailingWornNames(unitInfo));
    }

    /// <summary>
    /// Callers build the game with its tables before calling this, as the piece is set up from its
    /// number.
    /// </summary>
    private static Item Piece(int no, int pos)
    {
        var piece = new Item();
        piece.InitData(no);
        piece.pos = pos;
        return piece;
    }
}
