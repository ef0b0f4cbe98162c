namespace Arpg.Game;

/// <summary>The emitter's behaviour for a skill number: how one use of the skill becomes effects.</summary>
public enum EmissionKind
{
    /// <summary>One effect per warning area, or per projectile (one for other uses) when there is none.</summary>
    Default,

    /// <summary>One effect, placed by its shot rule.</summary>
    Single,

    /// <summary>A fan of effects a fixed step apart, centred on the aim.</summary>
    Fan,

    /// <summary>A ring of effects from the aim, each to the skill's range.</summary>
    AimedRing,

    /// <summary>A ring of effects from the world's x axis, each to the skill's range, with no target unit.</summary>
    FixedRing,

    /// <summary>A ring reaching both ways from the aim at the target unit, its effects starting one unit out.</summary>
    CentredRing,

    /// <summary>A row of areas across the line of attack, through the aimed point.</summary>
    Row,

    /// <summary>A line of areas stepping out along the aim, with more lines beside it for a legendary line.</summary>
    Line,

    /// <summary>Projectiles scattered round the start, all aimed at the aimed point.</summary>
    Scatter,

    /// <summary>Two waves of delayed areas spiralling out from the start.</summary>
    Waves,

    /// <summary>A spiral of delayed areas out from the caster's body.</summary>
    Spiral,

    /// <summary>One effect per warning area, each with its area.</summary>
    AreaBound,

    /// <summary>One effect along the facing.</summary>
    FacingShot,

    /// <summary>One effect along the facing that takes each warning area in turn and keeps the last.</summary>
    FacingShotOverAreas,

    /// <summary>One effect for the warning area the animation's special frame names.</summary>
    AreaPerFrame,

    /// <summary>An effect from the left or right pool by the facing, following the caster's effect point.</summary>
    Sided,

    /// <summary>Three effects at the quadrant slots round the caster, each knowing its slot.</summary>
    QuadrantTriple,

    /// <summary>Rings of areas round the aimed point, more rings at higher difficulty.</summary>
    DifficultyRings,

    /// <summary>Summons units instead of effects.</summary>
    Summon,
}
