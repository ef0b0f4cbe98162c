namespace Arpg.Game;

/// <summary>
/// Which parts of a support skill's row show, by whether the page has a main skill, the skill links to it,
/// is learned and is equipped: the invalid marker, the equip button (caption and face), the upgrade button
/// (caption) and the info button.
/// </summary>
internal static class SkillCell2Buttons
{
    public readonly record struct Row(bool Invalid, string? EquipKey, string? EquipFace, string? UpgradeKey, bool Info);

    public static Row For(bool hasHead, bool matches, bool learned, bool equipped)
    {
        if (hasHead && matches)
        {
            return !learned ? new Row(false, null, null, "uiCommonAcquisition", false)
                : equipped ? new Row(false, "uiCommonUnequip", "button_1_yellow", "uiCommonUpgrade", false)
                : new Row(false, "uiCommonEquip2", "button_1_blue", "uiCommonUpgrade", false);
        }

        if (hasHead)
        {
            return equipped ? new Row(true, "uiCommonUnequip", "button_1_yellow", null, true) : new Row(true, null, null, null, true);
        }

        return equipped ? new Row(true, "uiCommonUnequip", "button_1_yellow", null, false) : new Row(true, null, null, null, true);
    }
}
