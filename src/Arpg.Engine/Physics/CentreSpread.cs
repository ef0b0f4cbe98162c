using System.Numerics;

namespace Arpg.Engine;

/// <summary>Running sums of points, for their mean and standard deviation per axis (in doubles: far from the origin, floats lose the spread).</summary>
internal struct CentreSpread
{
    private double _x;
    private double _y;
    private double _xx;
    private double _yy;

    public void Add(Vector2 p)
    {
        _x += p.X;
        _y += p.Y;
        _xx += (double)p.X * p.X;
        _yy += (double)p.Y * p.Y;
    }

    /// <summary>The mean and the standard deviation of the count of points added.</summary>
    public readonly (Vector2 Mean, Vector2 Deviation) Of(int count)
    {
        double mx = _x / count, my = _y / count;
        var dx = Math.Sqrt(Math.Max(0.0, _xx / count - mx * mx));
        var dy = Math.Sqrt(Math.Max(0.0, _yy / count - my * my));
        return (new Vector2((float)mx, (float)my), new Vector2((float)dx, (float)dy));
    }
}
