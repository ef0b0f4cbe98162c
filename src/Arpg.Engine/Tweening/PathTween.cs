using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A move along a Catmull-Rom curve in 3D from the start position through every waypoint. The curve is
/// sampled (10 points per segment) and travelled by length, so the speed stays nearly constant; every
/// waypoint is a sample, so the move passes exactly through each.
/// </summary>
public sealed class PathTween : Tween
{
    /// <summary>Samples per segment between two points of the path.</summary>
    public const int SamplesPerSegment = 10;

    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _points;
    private readonly Vector3[] _samples;
    private readonly float[] _lengths;
    private readonly float _duration;

    internal PathTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration)
        : base(runner)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        if (waypoints.IsEmpty)
        {
            throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        }

        _getter = getter;
        _setter = setter;
        _points = new Vector3[waypoints.Length + 1];
        waypoints.CopyTo(_points.AsSpan(1));
        _samples = new Vector3[waypoints.Length * SamplesPerSegment + 1];
        _lengths = new float[_samples.Length];
        _duration = CheckDuration(duration);
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>Length of the sampled path (known once started).</summary>
    public float Length => _lengths[^1];

    /// <summary>The point on the path at a fraction of its length (0 start, 1 end).</summary>
    public Vector3 PointAt(float fraction)
    {
        var target = Math.Clamp(fraction, 0f, 1f) * Length;
        if (target <= 0f)
        {
            return _samples[0];
        }

        if (target >= Length)
        {
            return _samples[^1];
        }

        // First sample whose running length reaches the target.
        int lo = 1, hi = _lengths.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_lengths[mid] < target)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        var span = _lengths[lo] - _lengths[lo - 1];
        var t = span > 0f ? (target - _lengths[lo - 1]) / span : 1f;
        return Vector3.Lerp(_samples[lo - 1], _samples[lo], t);
    }

    private protected override void OnStart()
    {
        _points[0] = _getter();
        BuildSamples();
    }

    private protected override void Apply(float k, bool rewinding) => _setter(PointAt(k));

    private void BuildSamples()
    {
        var n = _points.Length - 1;
        var s = 0;
        for (var seg = 0; seg < n; seg++)
        {
            var p1 = _points[seg];
            var p2 = _points[seg + 1];

            // The ends are extended by mirroring, so the curve leaves the start and meets the end smoothly.
            var p0 = seg > 0 ? _points[seg - 1] : p1 + (p1 - p2);
            var p3 = seg + 2 <= n ? _points[seg + 2] : p2 + (p2 - p1);
            for (var i = 0; i < SamplesPerSegment; i++)
            {
                _samples[s++] = CatmullRom(p0, p1, p2, p3, (float)i / SamplesPerSegment);
            }
        }

        _samples[s] = _points[n];
        _lengths[0] = 0f;
        for (var i = 1; i < _samples.Length; i++)
        {
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
