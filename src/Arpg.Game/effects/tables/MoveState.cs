using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// What a projectile's frame decision reads: where it is, its stop, aim, owner and target points, its flags, and
/// where this frame's move would take it (null when it is not known, so only its present point counts).
/// </summary>
public readonly record struct MoveState(
    Vector3 Root,
    Vector3 StopPos,
    Vector3 TargetPos,
    Vector3 OwnerPos,
    Vector3 TargetUnitPos,
    bool TargetAlive,
    bool IsGuided,
    bool Legendary2,
    Vector3? Next = null);
