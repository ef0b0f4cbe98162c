/*
 * Checks ItemButtons.For as a truth table: each row gives a caller and ownership, and the four
 * flags are compared as one ItemButtons value, so one wrong flag fails the row.
 */
namespace Arpg.Game.Tests;

/// <summary>The single and compare panels' buttons by caller and owner.</summary>
public sealed class ItemButtonsTests
{
    /// <summary>
    /// Storage offers move alone, and TargetInfo offers nothing even for an own piece.
    /// </summary>
    [Theory]
    [InlineData(ItemInfoType.Inven, true, true, true, false, true)]
    [InlineData(ItemInfoType.Inven, false, false, false, false, false)]
    [InlineData(ItemInfoType.Result, true, true, true, false, true)]
    [InlineData(ItemInfoType.Result, false, false, false, false, false)]
    [InlineData(ItemInfoType.Storage, true, false, false, true, false)]
    [InlineData(ItemInfoType.TargetInfo, true, false, false, false, false)]
    [InlineData(ItemInfoType.TargetInfo, false, false, false, false, false)]
    public void Buttons_by_caller_and_owner(ItemInfoType type, bool isOwn, bool equip, bool extract, bool move, bool lockBtn) =>
        Assert.Equal(new ItemButtons(equip, extract, move, lockBtn), ItemButtons.For(type, isOwn));
}
