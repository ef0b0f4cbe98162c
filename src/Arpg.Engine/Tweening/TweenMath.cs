/*
 * Holds the interpolate and add delegates that TweenRunner's float, vector and colour To overloads
 * hand to each tween, kept in static fields so they are created only once.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>Shared, allocation-free interpolation and add functions of the built-in value kinds.</summary>
internal static class TweenMath
{
    /// <summary>
    /// Nothing clamps t, so progress above 1 overshoots the end: from 2 to 6, t = 1.1 gives 6.4.
    /// </summary>
    public static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Color, Color, float, Color> LerpColor = Color.LerpUnclamped;
    public static readonly Func<float, float, float> AddFloat = static (a, b) => a + b;
    public static readonly Func<Vector2, Vector2, Vector2> AddVector2 = static (a, b) => a + b;
    public static readonly Func<Vector3, Vector3, Vector3> AddVector3 = static (a, b) => a + b;
    /// <summary>
    /// Alpha is summed like the other channels, with no clamp before the constructor: 0.75 + 0.5
    /// passes 1.25.
    /// </summary>
    public static readonly Func<Color, Color, Color> AddColor =
        static (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
