using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A collider as the pair search sees it in one step: its box, and for a shape of one vertex (a circle,
/// or a point) the centre and radius, so two of them are tested without a look at their colliders.
/// </summary>
internal readonly struct StepItem(in BoundsBox box, Vector2 centre, float radius, int id, int owner, int index)
{
    /// <summary>World bounds.</summary>
    public readonly BoundsBox Box = box;

    /// <summary>The one vertex of a one-vertex shape.</summary>
    public readonly Vector2 Centre = centre;

    /// <summary>Rounding of a one-vertex shape; -1 for any other shape.</summary>
    public readonly float Radius = radius;

    /// <summary>The collider's id (pair keys are made of ids).</summary>
    public readonly int Id = id;

    /// <summary>A hash of the collider's object: different hashes, different objects.</summary>
    public readonly int Owner = owner;

    /// <summary>The collider's place in the step.</summary>
    public readonly int Index = index;

    /// <summary>True for a circle or a point: its overlap is a distance test.</summary>
    public bool IsRound => Radius >= 0f;
}
