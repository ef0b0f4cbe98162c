using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The shared result screen.</summary>
public sealed class ResultLayer : Component
{
    public enum Type { None = 0, Adventure = 1, Rifts = 2, Invasion = 3 }

    public Type type;
    public ResultAdventurePanel? adventurePanel;
    internal int ticketRefreshes;
    internal int homeClicks;

    /// <summary>The back key: an adventure result goes home; the other results stay open.</summary>
    public void PopLayer()
    {
        if (type == Type.Adventure)
        {
            homeClicks++;
        }
    }

    /// <summary>Refreshes the ticket text of the adventure or Invasion result.</summary>
    public void UpdateTicket()
    {
        if (type is Type.Adventure or Type.Invasion)
        {
            ticketRefreshes++;
        }

        if (type == Type.Adventure)
        {
            adventurePanel?.UpdateTicketText();
        }
    }
}
