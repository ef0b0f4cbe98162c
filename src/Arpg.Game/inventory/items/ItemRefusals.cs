using System.Text;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The toasts the item panels answer a tap with instead of sending, and the alert after an equip.</summary>
public static class ItemRefusals
{
    /// <summary>Shown when a material or other non-equipment item is asked to be dismantled.</summary>
    public const string NotExtractableKey = "uiItemInfoNotExtractable";

    /// <summary>The toast of an unmet wear need (the code of <see cref="GameUtil.IsValidEquipItem(UnitStats, Item)"/>), or null when every need is met.</summary>
    public static string? EquipToastKey(int code) => code switch
    {
        2 => "uiServerMsg14",
        3 => "uiServerMsg15",
        4 => "uiServerMsg16",
        5 => "uiServerMsg17",
        _ => null,
    };

    /// <summary>Why a piece may not be dismantled, in the order not equipment, worn, locked; null when it may.</summary>
    public static string? ExtractToastKey(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.cfg.itemType != ItemType.Equipment ? NotExtractableKey
            : item.pos > 0 ? "uiServerMsg45"
            : item.isLock ? "uiServerMsg71"
            : null;
    }

    /// <summary>The names of the worn pieces the character's stats no longer carry, each once, joined by ", "; empty when none.</summary>
    public static string FailingWornNames(UnitInfo unitInfo)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        var sb = new StringBuilder();
        var named = new HashSet<Item>(ReferenceEqualityComparer.Instance);
        foreach (var piece in unitInfo.equipedItems.Values)
        {
            if (GameUtil.IsValidEquipItem(unitInfo.stats, piece) == 1 || !named.Add(piece))
            {
                continue;
            }

            if (sb.Length > 0)
            {
                sb.Append(", ");
            }

            sb.Append(piece.cfg.GetName());
        }

        return sb.ToString();
    }
}
