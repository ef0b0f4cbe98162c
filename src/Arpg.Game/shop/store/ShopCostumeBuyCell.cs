using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One row of the draw popup: three costumes.</summary>
public sealed class ShopCostumeBuyCell : Component
{
    public ShopCostumeBuySlot?[] slots = new ShopCostumeBuySlot?[ShopCostumeBuyLayer.slotCntPerRow];
    public int row;
}
