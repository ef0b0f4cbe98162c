namespace Arpg.Game;

/// <summary>The pictures and labels of the item panels' buttons; a gray button still takes the tap and says why.</summary>
public static class ItemButtonLooks
{
    public static (string Sprite, string Label) Equip(Item piece, UnitStats ownStats)
    {
        ArgumentNullException.ThrowIfNull(piece);
        ArgumentNullException.ThrowIfNull(ownStats);
        return piece.pos > 0
            ? ("button_1_yellow", "uiCommonUnequip")
            : (GameUtil.IsValidEquipItem(ownStats, piece) == 1 ? "button_1_blue" : "button_1_gray", "uiCommonEquip");
    }

    public static string ExtractSprite(Item piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        return ItemRefusals.ExtractToastKey(piece) is null ? "button_1_orange" : "button_1_gray";
    }

    public static string LockIcon(Item piece) => piece.isLock ? "icon_lock" : "icon_lock_2";
}
