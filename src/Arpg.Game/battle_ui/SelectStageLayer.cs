using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The stage selection screen.</summary>
public sealed class SelectStageLayer : Component
{
    public SelectAdventurePanel? adventurePanel;
    public int tabIdx;
    internal int ticketRefreshes;

    /// <summary>On the adventure tab, refreshes the adventure panel's ticket text.</summary>
    public void UpdateTicket()
    {
        if (tabIdx == 0)
        {
            ticketRefreshes++;
            adventurePanel?.UpdateTicketText();
        }
    }
}
