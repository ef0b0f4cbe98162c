namespace Arpg.Game;

/// <summary>Where a summoning skill puts its units.</summary>
public enum SummonPlace
{
    /// <summary>One to two units from the owner toward the target's side, up to one unit to either side.</summary>
    NearOwner,

    /// <summary>The caster's position plus the skill's offset.</summary>
    CasterOffset,

    /// <summary>The caster's position.</summary>
    Caster,

    /// <summary>Two: the caster's position plus the skill's offset, then minus it.</summary>
    CasterMirrored,

    /// <summary>The effect position asked with the target unit.</summary>
    TargetEffectPos,

    /// <summary>The start of each warning area, in list order.</summary>
    Areas,

    /// <summary>The three quadrant slots round the caster, one number each.</summary>
    Quadrant,

    /// <summary>Two to three units from the target toward the owner's side.</summary>
    NearTarget,

    /// <summary>Six in a ring round the point near the target.</summary>
    NearTargetSix,
}
