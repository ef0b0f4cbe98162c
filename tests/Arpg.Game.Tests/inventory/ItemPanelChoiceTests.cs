/*
 * Pins which panel the item popup opens. The table feeds ItemPanelChoice.Choose with a caller, an
 * item, its position and an optional worn piece, and the same rows then check WornToCompare
 * against the choice. A separate theory fixes the edges of the exchange tiers that split the two
 * material panels.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The item popup's panel by caller, item type, whether the piece is worn and whether its slot is taken.</summary>
public sealed class ItemPanelChoiceTests
{
    /// <summary>
    /// Storage outranks the item type: 20014 opens ExchangeMaterial from Inven but Single from
    /// Storage. Compare needs a piece at position 0 and a taken slot, so 1001 at position 1 or 2
    /// stays Single.
    /// </summary>
    public static TheoryData<ItemInfoType, int, int, bool, ItemPanelKind> Openings => new()
    {
        // caller, item number, position, own slot taken, panel
        { ItemInfoType.Inven, 1001, 0, true, ItemPanelKind.Compare },
        { ItemInfoType.Inven, 1001, 0, false, ItemPanelKind.Single },
        { ItemInfoType.Inven, 1001, 1, true, ItemPanelKind.Single },
        { ItemInfoType.Inven, 1001, 2, true, ItemPanelKind.Single },
        { ItemInfoType.Result, 1001, 0, true, ItemPanelKind.Compare },
        { ItemInfoType.Result, 1001, 0, false, ItemPanelKind.Single },
        { ItemInfoType.Storage, 1001, -1, true, ItemPanelKind.Single },
        { ItemInfoType.Storage, 1001, 0, false, ItemPanelKind.Single },
        { ItemInfoType.TargetInfo, 1001, 1, true, ItemPanelKind.Single },
        { ItemInfoType.Inven, 20010, 0, false, ItemPanelKind.ExchangeMaterial },
        { ItemInfoType.Inven, 20014, 0, true, ItemPanelKind.ExchangeMaterial },
        { ItemInfoType.Result, 20012, 0, false, ItemPanelKind.ExchangeMaterial },
        { ItemInfoType.Inven, 20001, 0, false, ItemPanelKind.Material },
        { ItemInfoType.Inven, 20015, 0, true, ItemPanelKind.Material },
        { ItemInfoType.Result, 30001, 0, false, ItemPanelKind.Material },
        { ItemInfoType.Storage, 20014, 0, false, ItemPanelKind.Single },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_panel_follows_caller_item_wear_and_slot(ItemInfoType type, int itemNo, int pos, bool slotTaken, ItemPanelKind expected)
    {
        using var f = TestGame.Create().Tables().Build();
        var item = new Item();
        item.InitData(itemNo);
        item.pos = pos;
        Item? worn = null;
        if (slotTaken)
        {
            worn = new Item();
            worn.InitData(1002);
            worn.pos = 1;
        }

        Assert.Equal(expected, ItemPanelChoice.Choose(type, item, worn));
        // WornToCompare is not given the caller, so the test adds the type and Storage conditions
        // itself. Neither excludes the TargetInfo row, so there WornToCompare must return null for
        // the piece at position 1.
        Assert.Equal(expected == ItemPanelKind.Compare, ItemPanelChoice.WornToCompare(item, worn) is not null && item.cfg.itemType == ItemType.Equipment && type != ItemInfoType.Storage);
    }

    /// <summary>
    /// Both ends are tested from inside and outside, so a range off by one at either end fails.
    /// </summary>
    [Theory]
    [InlineData(20009, false)]
    [InlineData(20010, true)]
    [InlineData(20014, true)]
    [InlineData(20015, false)]
    public void The_exchange_tiers_are_20010_to_20014(int no, bool expected) =>
        Assert.Equal(expected, ItemPanelChoice.IsExchangeTier(no));
}
