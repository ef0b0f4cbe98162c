using System.Text.Json.Nodes;

namespace Arpg.Server.Content.Rows;

/// <summary>What the server needs of a CFG_ITEM row to hand the item out.</summary>
public sealed record ItemRow(int No, string ItemType, int Grade, string EquipType, JsonArray BasePropts)
{
    /// <summary>Whether the item is an equipment piece (stored one per piece, by its own index).</summary>
    public bool IsEquipment => ItemType == "Equipment";

    internal static ItemRow Read(RowReader row)
    {
        var propts = row.Node("base_propts") switch
        {
            null => [],
            JsonArray array => (JsonArray)array.DeepClone(),
            _ => throw row.Fault("base_propts", "an array"),
        };
        return new ItemRow(row.Int("no"), row.Text("i_type"), row.Int("grade"), row.OptionalText("equip_type", "None"), propts);
    }
}
