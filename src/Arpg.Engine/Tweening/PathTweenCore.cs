using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A move along a Catmull-Rom curve in 3D from the start position through every waypoint. The curve is
/// sampled (10 points per segment) and travelled by length, so the speed stays nearly constant; every
/// waypoint is a sample, so the move passes exactly through each.
/// </summary>
internal sealed class PathTweenCore : TweenCore
{
    private ValueAccess<Vector3> _access;

    // Kept between tweens and grown when a longer path comes; the counts say how much is in use.
    private Vector3[] _points = [];
    private Vector3[] _samples = [];
    private float[] _lengths = [];
    private int _pointCount;
    private int _sampleCount;
    private float _duration;

    internal override string Kind => "PathTween";

    internal override float Duration => _duration;

    internal float Length => _sampleCount == 0 ? 0f : _lengths[_sampleCount - 1];

    internal void Set(ValueAccess<Vector3> access, ReadOnlySpan<Vector3> waypoints, float duration)
    {
        if (waypoints.IsEmpty)
        {
            throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        }

        _duration = CheckDuration(duration);
        _access = access;
        _pointCount = waypoints.Length + 1;
        _sampleCount = waypoints.Length * PathTween.SamplesPerSegment + 1;
        if (_points.Length < _pointCount)
        {
            _points = new Vector3[_pointCount];
        }

        if (_samples.Length < _sampleCount)
        {
            _samples = new Vector3[_sampleCount];
            _lengths = new float[_sampleCount];
        }

        waypoints.CopyTo(_points.AsSpan(1));

        // Before it starts the path is its waypoints alone: no length yet.
        _samples.AsSpan(0, _sampleCount).Clear();
        _lengths.AsSpan(0, _sampleCount).Clear();
    }

    internal Vector3 PointAt(float fraction)
    {
        var target = Math.Clamp(fraction, 0f, 1f) * Length;
        if (target <= 0f)
        {
            return _samples[0];
        }

        if (target >= Length)
        {
            return _samples[_sampleCount - 1];
        }

        // First sample whose running length reaches the target.
        int lo = 1, hi = _sampleCount - 1;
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
        _points[0] = _access.Get();
        BuildSamples();
    }

    private protected override void Apply(float k, bool rewinding) => _access.Set(PointAt(k));

    private protected override void OnRelease() => _access = default;

    private void BuildSamples()
    {
        var n = _pointCount - 1;
        var s = 0;
        for (var seg = 0; seg < n; seg++)
        {
            var p1 = _points[seg];
            var p2 = _points[seg + 1];

            // The ends are extended by mirroring, so the curve leaves the start and meets the end smoothly.
            var p0 = seg > 0 ? _points[seg - 1] : p1 + (p1 - p2);
            var p3 = seg + 2 <= n ? _points[seg + 2] : p2 + (p2 - p1);
            for (var i = 0; i < PathTween.SamplesPerSegment; i++)
            {
                _samples[s++] = CatmullRom(p0, p1, p2, p3, (float)i / PathTween.SamplesPerSegment);
            }
        }

        _samples[s] = _points[n];
        _lengths[0] = 0f;
        for (var i = 1; i < _sampleCount; i++)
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
