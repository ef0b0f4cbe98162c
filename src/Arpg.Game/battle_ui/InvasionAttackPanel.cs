using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The attack tab of the Invasion screen.</summary>
public sealed class InvasionAttackPanel : Component
{
    internal int remainTimeRefreshes;
    internal int ticketRefreshes;

    public void UpdateReaminTime() => remainTimeRefreshes++;

    public void UpdateTicketText() => ticketRefreshes++;
}
