using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The adventure panel of the stage selection.</summary>
public sealed class SelectAdventurePanel : Component
{
    internal int boosterRefreshes;

    /// <summary>Refreshes the booster badges from the booster record and the server time.</summary>
    public void UpdateBoosters() => boosterRefreshes++;
}
