namespace Arpg.Game;

/// <summary>The storage screen's box tab: the pieces of the box it is set to (-1, -2 or -3).</summary>
public sealed class StoragePanel : StoragePlacePanel
{
    public int iPos = -1;

    public override int Place => iPos;
}
