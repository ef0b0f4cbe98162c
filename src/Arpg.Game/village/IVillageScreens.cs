using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// What game logic (hits in the damage test, the user record's deltas) reads from the village and tells its screens,
/// one member per call the logic makes. The village binds its side to the host; with nothing bound, or no village
/// open, nothing is read or told, so the logic runs with no screen loaded.
/// </summary>
public interface IVillageScreens
{
    /// <summary>The player's unit in the village scene.</summary>
    Unit? Qix { get; }

    /// <summary>While the damage test runs, adds a hit to its total and shows it; otherwise nothing.</summary>
    void AddTestDamage(int dmg);

    /// <summary>Refreshes the gems shown.</summary>
    void UpdateGem();

    /// <summary>Refreshes the mail badge.</summary>
    void UpdatePostNoti();

    /// <summary>Refreshes the notice badge.</summary>
    void UpdateNoticeNoti();

    /// <summary>Refreshes the top bar's counts.</summary>
    void UpdateTop();

    /// <summary>The village side bound to the host, or none; a host-bound look-up, fit for every hit.</summary>
    static IVillageScreens? Of(EngineHost host) => host.State.Get<IVillageScreens>(typeof(IVillageScreens));

    /// <summary>The village side bound to the current host, or none.</summary>
    static IVillageScreens? Current => EngineHost.CurrentOrNull is { } host ? Of(host) : null;

    /// <summary>Binds the village side to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IVillageScreens? screens) => host.State.Set(typeof(IVillageScreens), screens);
}
