namespace Arpg.Game;

/// <summary>The carrier's stats a buff changes while it lasts, applied once and reverted once.</summary>
public enum BuffStat
{
    /// <summary>No stat change.</summary>
    None,

    /// <summary>Attack and move speed, with the main skill's cooldown.</summary>
    AttackAndMoveSpeed,

    /// <summary>Attack speed and cooldown, with every active skill's cooldown.</summary>
    AttackSpeedAndCoolDown,

    /// <summary>Move speed only.</summary>
    MoveSpeed,

    /// <summary>The sight shrinks; the own character's screen darkens in a battle.</summary>
    Sight,
}
