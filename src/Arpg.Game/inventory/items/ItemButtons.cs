namespace Arpg.Game;

/// <summary>Which of the item panel's buttons show, by the caller and whose piece it is.</summary>
public readonly record struct ItemButtons(bool Equip, bool Extract, bool Move, bool Lock)
{
    public static ItemButtons For(ItemInfoType type, bool isOwn) => type switch
    {
        ItemInfoType.Inven or ItemInfoType.Result when isOwn => new ItemButtons(true, true, false, true),
        ItemInfoType.Storage => new ItemButtons(false, false, true, false),
        _ => default,
    };

    /// <summary>Whether the piece is the own player's.</summary>
    public static bool IsOwn(Item item, User own) => item.userNo == own.userNo;
}
