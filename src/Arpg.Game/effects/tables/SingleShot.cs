namespace Arpg.Game;

/// <summary>Where a single effect starts and how it is aimed.</summary>
public enum SingleShot
{
    /// <summary>Not a single effect.</summary>
    None,

    /// <summary>From the target unit's side, turned towards the caster; no critical roll.</summary>
    TowardsCaster,

    /// <summary>Turned as the caster's costume effects are.</summary>
    CostumeTurn,

    /// <summary>Aimed at the aimed point.</summary>
    Aimed,

    /// <summary>Aimed, to the skill's range.</summary>
    ToRange,

    /// <summary>Aimed, stopping half an area short of the range, unturned.</summary>
    ShortOfRange,

    /// <summary>At the target's effect position, unturned.</summary>
    Unturned,

    /// <summary>At the effect position with no unit, unturned.</summary>
    UnturnedNoUnit,

    /// <summary>Far below the caster, unturned.</summary>
    BelowCaster,
}
