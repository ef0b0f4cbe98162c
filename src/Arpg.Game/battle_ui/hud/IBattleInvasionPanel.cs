namespace Arpg.Game;

/// <summary>
/// The Invasion opponent's panel on the battle screen, as the screen sets it up in an Invasion battle, in this
/// order. The Invasion screens implement it on a component of the screen's "InvasionPanel" object.
/// </summary>
public interface IBattleInvasionPanel
{
    /// <summary>Starts the panel's once-a-second refresh unless it runs.</summary>
    void Init();

    /// <summary>Shows the opponent.</summary>
    void UpdateVsUser();

    /// <summary>Shows the own tickets.</summary>
    void UpdateTicketText();

    /// <summary>Shows the time to the next opponent refresh.</summary>
    void UpdateRefreshText();
}
