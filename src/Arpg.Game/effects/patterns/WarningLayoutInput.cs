using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// What a warning layout reads of its cast, all taken at the moment the cast starts: the aimed point, the emitter's
/// points, the caster's size and facing, the skill's battle values, the difficulty and the random source.
/// </summary>
public readonly ref struct WarningLayoutInput
{
    /// <summary>The aimed point.</summary>
    public Vector3 Target { get; init; }

    /// <summary>The effect position for the target unit.</summary>
    public Vector3 EffectPos { get; init; }

    /// <summary>The effect position asked for with no target unit.</summary>
    public Vector3 EffectPosNoUnit { get; init; }

    /// <summary>
    /// True when the skill's effect position is the aimed point itself, so a layout that shifts its aim also
    /// shifts where the effect starts.
    /// </summary>
    public bool EffectPosIsTarget { get; init; }

    /// <summary>The casting unit's position.</summary>
    public Vector3 UnitPos { get; init; }

    /// <summary>The emitter's own position.</summary>
    public Vector3 EmitterPos { get; init; }

    /// <summary>The first weapon point, whatever the facing.</summary>
    public Vector3 WeaponPos { get; init; }

    /// <summary>The specific body points in their order.</summary>
    public ReadOnlySpan<Vector3> BodyPoints { get; init; }

    /// <summary>The caster's body size.</summary>
    public float UnitSize { get; init; }

    /// <summary>The emitter's facing vector.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>The skill's area.</summary>
    public Vector3 Aoe { get; init; }

    /// <summary>The skill's range.</summary>
    public float Range { get; init; }

    /// <summary>The skill's projectile count.</summary>
    public int Count { get; init; }

    /// <summary>True when the skill is used as projectiles: the default layout then shows one area per projectile.</summary>
    public bool IsProjectile { get; init; }

    /// <summary>The difficulty of the caster's level (0 outside the modes that have one).</summary>
    public int Diff { get; init; }

    /// <summary>The battle's seeded random source.</summary>
    public required IRandomSource Random { get; init; }
}
