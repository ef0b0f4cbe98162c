/*
 * Checks SkillCell2Buttons.For, which turns four flags about a support skill into the parts its
 * row shows: the invalid mark, the equip and upgrade buttons and the info part.
 */
namespace Arpg.Game.Tests;

public sealed class SkillCell2ButtonsTests
{
    // The support row's parts by main skill present, link, learned, equipped.
    [Theory]
    [InlineData(true, true, false, false, false, null, "uiCommonAcquisition", false)]
    [InlineData(true, true, true, false, false, "uiCommonEquip2", "uiCommonUpgrade", false)]
    [InlineData(true, true, true, true, false, "uiCommonUnequip", "uiCommonUpgrade", false)]
    [InlineData(true, false, true, true, true, "uiCommonUnequip", null, true)]
    [InlineData(true, false, true, false, true, null, null, true)]
    [InlineData(false, false, true, true, true, "uiCommonUnequip", null, false)]
    [InlineData(false, false, false, false, true, null, null, true)]
    public void A_support_row_shows_the_parts_its_state_calls_for(bool hasHead, bool matches, bool learned, bool equipped, bool invalid, string? equipKey, string? upgradeKey, bool info)
    {
        var row = SkillCell2Buttons.For(hasHead, matches, learned, equipped);

        // An equipped skill can still be taken off when the link does not match or the main skill
        // is missing. A learned one that is not equipped gets no equip button in the mismatched
        // row.
        Assert.Equal((invalid, equipKey, upgradeKey, info), (row.Invalid, row.EquipKey, row.UpgradeKey, row.Info));
        // The face follows the key, and without a key there is none.
        Assert.Equal(equipKey switch { null => null, "uiCommonUnequip" => "button_1_yellow", _ => "button_1_blue" }, row.EquipFace);
    }
}
