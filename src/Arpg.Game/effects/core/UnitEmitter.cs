using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A unit's skill emitter: its facing, which the unit keeps in step with the model's.</summary>
public sealed class UnitEmitter : Component
{
    public Vector3 direction;
}
