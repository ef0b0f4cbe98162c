namespace Arpg.Game;

/// <summary>
/// What the village controller asks of the village's world: the map and camera, the player's character, the
/// training dummies and what pools and effects they use. <see cref="VillageWorld"/> serves it on the battle's units,
/// map and camera; <see cref="VillageWorldStandIn"/> keeps the account where no world is built (logic tests).
/// </summary>
public interface IVillageWorld
{
    /// <summary>How many grade-0 dummy spots the scene has.</summary>
    int ScarecrowSpots { get; }

    /// <summary>Registers the village's pools of floating texts, hits, gauges, warning areas and deaths.</summary>
    void RegisterPools();

    /// <summary>Drops the village's units, effects and pools for a fresh start.</summary>
    void Clear();

    /// <summary>Releases the village's character, units, effects and pools as the village ends.</summary>
    void Release();

    /// <summary>Builds the map of the config row and points the camera at it.</summary>
    void BuildMap(int mapNo);

    /// <summary>Makes the player's character once, at the start spot, with the camera following it.</summary>
    void MakeQix(User user);

    /// <summary>The character fights on its own (true) or follows the joystick (false).</summary>
    void SetQixAuto(bool auto);

    /// <summary>Makes one dummy at a grade-0 spot (0 and up) or, with -1, at the boss spot.</summary>
    void MakeScarecrow(int monsterNo, int spot, int lv);

    /// <summary>Removes every dummy and summon.</summary>
    void RemoveScarecrows();

    /// <summary>Brings every dummy and summon back to full at the level.</summary>
    void SetScarecrowLv(int lv);
}
