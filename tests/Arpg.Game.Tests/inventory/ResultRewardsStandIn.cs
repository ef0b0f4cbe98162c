using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>An Adventure result's reward list as the item popup sees it.</summary>
public sealed class ResultRewardsStandIn : Component, IResultItemRewards
{
    public List<Rwd> rewards = [];
    public int redraws;

    public IReadOnlyList<Rwd> ItemRewards => rewards;

    public void UpdateListView() => redraws++;
}
