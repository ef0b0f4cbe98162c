using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>Which panel the item popup shows for an opening.</summary>
public static class ItemPanelChoice
{
    /// <summary>First and last material number the material exchange works on.</summary>
    public const int FirstExchangeTier = 20010;

    public const int LastExchangeTier = 20014;

    public static bool IsExchangeTier(int itemNo) => itemNo is >= FirstExchangeTier and <= LastExchangeTier;

    /// <summary>
    /// Storage always gets the single panel; anything but equipment a material panel; a piece that is not worn
    /// while the own character wears one of its equip type is compared; every other piece is shown alone.
    /// </summary>
    public static ItemPanelKind Choose(ItemInfoType type, Item item, Item? ownWorn)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (type == ItemInfoType.Storage)
        {
            return ItemPanelKind.Single;
        }

        if (item.cfg.itemType != ItemType.Equipment)
        {
            return IsExchangeTier(item.cfg.no) ? ItemPanelKind.ExchangeMaterial : ItemPanelKind.Material;
        }

        return WornToCompare(item, ownWorn) is not null ? ItemPanelKind.Compare : ItemPanelKind.Single;
    }

    /// <summary>The own worn piece a piece is compared with: none for a worn piece or an empty slot.</summary>
    public static Item? WornToCompare(Item item, Item? ownWorn)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.pos <= 0 ? ownWorn : null;
    }

    /// <summary>The own character's worn piece of the item's equip type, or none.</summary>
    public static Item? OwnWorn(UnitInfo own, Item item)
    {
        ArgumentNullException.ThrowIfNull(own);
        ArgumentNullException.ThrowIfNull(item);
        return own.equipedItems.GetValueOrDefault(item.cfg.equipType);
    }
}
