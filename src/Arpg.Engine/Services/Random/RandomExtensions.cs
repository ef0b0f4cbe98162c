using System.Numerics;

namespace Arpg.Engine;

/// <summary>The draws the game asks for beyond the plain ranges: both ends included, a point in the unit circle.</summary>
public static class RandomExtensions
{
    /// <summary>A uniform whole number from min to max, both included; min when max ≤ min.</summary>
    public static int RangeInclusive(this IRandomSource random, int min, int max)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (max <= min)
        {
            return min;
        }

        // max + 1 would overflow at the top of the range: the draw is shifted down by one instead, or, over
        // every int, made of two 16-bit halves.
        if (max == int.MaxValue)
        {
            return min > int.MinValue
                ? random.Range(min - 1, max) + 1
                : unchecked((int)(((uint)random.Range(0, 65536) << 16) | (uint)random.Range(0, 65536)));
        }

        return random.Range(min, max + 1);
    }

    /// <summary>A uniform point inside the circle of radius 1 round the origin (its edge included).</summary>
    public static Vector2 InsideUnitCircle(this IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);

        // The square root spreads the points evenly over the area, not crowded at the centre.
        var angle = random.Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(random.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }
}
