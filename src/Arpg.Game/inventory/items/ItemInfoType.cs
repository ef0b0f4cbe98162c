namespace Arpg.Game;

/// <summary>Who opened the item popup; it decides the panel and the buttons.</summary>
public enum ItemInfoType
{
    Inven = 0,
    Result = 1,
    Storage = 2,
    TargetInfo = 3,
}
