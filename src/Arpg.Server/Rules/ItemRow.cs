using Arpg.Rules;

namespace Arpg.Server.Rules;

/// <summary>What the item commands read of one CFG_ITEM row.</summary>
public sealed record ItemRow(long No, string ItemType, string EquipType, int Grade, EquipNeeds Needs)
{
    /// <summary>Whether the row is a piece of equipment.</summary>
    public bool IsEquipment => ItemType == "Equipment";
}
