using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The daily gem pack screen.</summary>
public sealed class GemDailyLayer : Component
{
    internal int dayTextRefreshes;

    /// <summary>Refreshes the day text and the remaining time.</summary>
    public void UpdatCurDayText() => dayTextRefreshes++;
}
