using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A unit's skill emitter: its facing, which the unit keeps in step with the model's, and the warning areas of the
/// cast under way, which the hit frame turns into effects.
/// </summary>
public sealed partial class UnitEmitter : Component
{
    public Vector3 direction;
    public readonly List<EffectWarningArea> warningAreas = [];

    private Unit? _unit;

    /// <summary>The unit the emitter belongs to, or none for a bare emitter.</summary>
    public Unit? unit => _unit ??= GameObject.GetComponentInParent<Unit>();

    protected override void OnDisabled() => ClearWarningAreas();
}
