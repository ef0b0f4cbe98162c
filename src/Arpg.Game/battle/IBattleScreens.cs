using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// What game logic (hits, kills, life recovery, the user record's deltas) reads from the running battle and tells its
/// screens, one member per call the logic makes. The battle binds its side to the host; with nothing bound, or no
/// battle open, nothing is read or told, so the logic runs with no screen loaded.
/// </summary>
public interface IBattleScreens
{
    /// <summary>The running battle's record; none without a battle scene.</summary>
    BattleData? Data { get; }

    /// <summary>The player's unit in the battle scene.</summary>
    Unit? Qix { get; }

    /// <summary>Refreshes the player's life panel.</summary>
    void UpdateUnitLifeGauge();

    /// <summary>Refreshes the targeted unit's life panel.</summary>
    void UpdateTargetLifeGauge();

    /// <summary>Shows the final unit's life rate.</summary>
    void UpdateFinalUnitLifeGauge(float rate);

    /// <summary>Refreshes the enemy player's life in an Invasion battle.</summary>
    void UpdateFinalUnitLifeGaugeForInvasion();

    /// <summary>Shows how far the final wave has been summoned.</summary>
    void UpdateFinalSummonGauge(int val, int maxVal);

    /// <summary>Refreshes the experience the battle has gathered.</summary>
    void UpdateExp();

    /// <summary>Flashes the hit overlay: the player's own character was hit.</summary>
    void UpdateHit();

    /// <summary>The player's character used the skill of a battle slot: the skill buttons start their cooldown displays.</summary>
    void ActSkillCoolDowns(int battleSlotNo);

    /// <summary>The battle side bound to the host, or none; a host-bound look-up, fit for every hit.</summary>
    static IBattleScreens? Of(EngineHost host) => host.State.Get<IBattleScreens>(typeof(IBattleScreens));

    /// <summary>The battle side bound to the current host, or none.</summary>
    static IBattleScreens? Current => EngineHost.CurrentOrNull is { } host ? Of(host) : null;

    /// <summary>Binds the battle side to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IBattleScreens? screens) => host.State.Set(typeof(IBattleScreens), screens);
}
