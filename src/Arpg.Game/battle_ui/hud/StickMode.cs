namespace Arpg.Game;

/// <summary>What the joystick drives in the current scene and step.</summary>
public enum StickMode
{
    /// <summary>Nothing: another scene, or a battle that is not in its Play step.</summary>
    Off,

    /// <summary>The village's player character.</summary>
    Village,

    /// <summary>The battle's player character, while the battle plays.</summary>
    Battle,
}
