using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A handle of a move along a Catmull-Rom curve in 3D from the start position through every waypoint. The
/// curve is sampled (10 points per segment) and travelled by length, so the speed stays nearly constant;
/// every waypoint is a sample, so the move passes exactly through each.
/// </summary>
public readonly record struct PathTween : ITweenHandle
{
    /// <summary>Samples per segment between two points of the path.</summary>
    public const int SamplesPerSegment = 10;

    private readonly Tween _tween;

    internal PathTween(PathTweenCore core) => _tween = new Tween(core);

    Tween ITweenHandle.Untyped => _tween;

    /// <summary>Length of the sampled path (known once started).</summary>
    public float Length => Core.Length;

    private PathTweenCore Core => (PathTweenCore)_tween.Readable;

    /// <summary>The same tween as an untyped handle, for a sequence.</summary>
    public static implicit operator Tween(PathTween tween) => tween._tween;

    /// <summary>The point on the path at a fraction of its length (0 start, 1 end).</summary>
    public Vector3 PointAt(float fraction) => Core.PointAt(fraction);

    /// <inheritdoc />
    public override string ToString() => _tween.ToString();
}
