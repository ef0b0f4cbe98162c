using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One row of a result list; its first slot shows the row's reward.</summary>
public sealed class ResultCell : Component
{
    public ResultSlot[] slots = [];
    public int row;
}
