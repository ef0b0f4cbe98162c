namespace Arpg.Game;

/// <summary>The storage screen's inventory tab: the pieces lying loose in the inventory.</summary>
public sealed class StorageInvenPanel : StoragePlacePanel
{
    public override int Place => 0;
}
