using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>What a summoning skill's placement reads of its use.</summary>
public readonly ref struct SummonInput
{
    /// <summary>The owner's position.</summary>
    public Vector3 OwnerPos { get; init; }

    /// <summary>The aimed point.</summary>
    public Vector3 Target { get; init; }

    /// <summary>The caster's position.</summary>
    public Vector3 CasterPos { get; init; }

    /// <summary>The caster's body size.</summary>
    public float CasterSize { get; init; }

    /// <summary>The emitter's facing.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>The skill's offset.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The effect position asked with the target unit.</summary>
    public Vector3 EffectPos { get; init; }

    /// <summary>The element of the caster's monster row.</summary>
    public Elemental Element { get; init; }

    /// <summary>The start of each warning area of the cast, in list order.</summary>
    public ReadOnlySpan<Vector3> AreaStarts { get; init; }

    /// <summary>The battle's seeded random source.</summary>
    public required IRandomSource Random { get; init; }
}
