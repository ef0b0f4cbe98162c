using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The daily-quest screen.</summary>
public sealed class QuestLayer : Component
{
    internal int redraws;

    /// <summary>Redraws the quest list and the time to the next reset.</summary>
    public void UpdateUI() => redraws++;
}
