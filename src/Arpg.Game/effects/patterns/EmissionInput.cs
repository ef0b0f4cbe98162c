using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What an emission pattern reads of its use, all taken when the skill's hit comes.</summary>
public readonly ref struct EmissionInput
{
    /// <summary>The aimed point.</summary>
    public Vector3 Target { get; init; }

    /// <summary>The target unit's position, when there is a target unit.</summary>
    public Vector3? TargetUnitPos { get; init; }

    /// <summary>The effect position for the target unit.</summary>
    public Vector3 EffectPos { get; init; }

    /// <summary>The effect position asked for with no target unit.</summary>
    public Vector3 EffectPosNoUnit { get; init; }

    /// <summary>The centre of the caster's body.</summary>
    public Vector3 SelfCentre { get; init; }

    /// <summary>The caster's position.</summary>
    public Vector3 CasterPos { get; init; }

    /// <summary>The caster's body size.</summary>
    public float CasterSize { get; init; }

    /// <summary>The emitter's facing vector.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>The rotation of the caster's costume effects, in degrees.</summary>
    public float CostumeTurn { get; init; }

    /// <summary>True when the skill is used as projectiles.</summary>
    public bool IsProjectile { get; init; }

    /// <summary>The skill's area.</summary>
    public Vector3 Aoe { get; init; }

    /// <summary>The skill's range.</summary>
    public float Range { get; init; }

    /// <summary>The skill's projectile count.</summary>
    public int Count { get; init; }

    /// <summary>True when the skill's own legendary flag widens its pattern (more lines, a longer row).</summary>
    public bool Legendary { get; init; }

    /// <summary>The difficulty of the caster's level (0 outside the modes that have one).</summary>
    public int Diff { get; init; }

    /// <summary>The battle's seeded random source.</summary>
    public required IRandomSource Random { get; init; }
}
