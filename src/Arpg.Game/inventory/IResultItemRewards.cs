namespace Arpg.Game;

/// <summary>
/// The item rewards an open Adventure result lists, which take over an equip or lock change made from the item
/// popup; the result screen offers it only while it shows Adventure results.
/// </summary>
public interface IResultItemRewards
{
    IReadOnlyList<Rwd> ItemRewards { get; }

    /// <summary>Redraws the reward list and its empty-list text.</summary>
    void UpdateListView();
}
