using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One row of six slots in the equipment, costume and storage lists.</summary>
public sealed class InvenCell : Component
{
    public const int SlotCount = 6;

    public RectTransform? rectTr;
    public InvenSlot?[] invenSlots = new InvenSlot?[SlotCount];
    public int row;
}
