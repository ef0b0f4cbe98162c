namespace Arpg.Game;

/// <summary>What one application of a buff adds to the buff effect already carrying its type.</summary>
public enum BuffMerge
{
    /// <summary>Nothing beyond the duration.</summary>
    None,

    /// <summary>The first application fixes the damage per tick.</summary>
    Damage,

    /// <summary>The first application fixes the attack-speed change: a share of the carrier's, or the flat amount when it has none.</summary>
    AttackSpeed,

    /// <summary>The first application fixes the damage multiplier as a fraction.</summary>
    Multiplier,

    /// <summary>The first application fixes the damage reduction as a fraction.</summary>
    Reduction,

    /// <summary>Every application stacks, up to a cap, adding its damage per stack.</summary>
    PoisonStack,

    /// <summary>Every application counts one more slowing floor under the carrier.</summary>
    FloorCount,
}
