/*
 * Names the drawing modes by which InvenSlot.UpdateUI chooses frame, thumbnail and marks.
 */
namespace Arpg.Game;

public sealed partial class InvenSlot
{
    /// <summary>What a slot draws.</summary>
    public enum Type
    {
        InvenItem = 0,
        EquipedInvenItem = 1,
        InvenMaterial = 2,
        InvenCostume = 3,
        EquipedInvenCostume = 4,
        EquipedInvenRune = 5,
    }
}
