using ostrel;
using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>Lines of circles rippling out towards the target, and the widening march of rows.</summary>
internal static class CircleLineLayouts
{
    /// <summary>Ten circles a skill-height apart from half a height out towards the target.</summary>
    public static void Line(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPosNoUnit;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var i = 0; i < 10; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(p, aim, (input.Aoe.Y * 0.5f) + (input.Aoe.Y * i)), 0.1f * i));
        }
    }

    /// <summary>Ten overlapping circles 0.7 of a width apart towards the target.</summary>
    public static void TightLine(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPosNoUnit;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var i = 0; i < 10; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(p, aim, input.Aoe.X * i * 0.7f), 0.1f * i, isRotate: true));
        }
    }

    /// <summary>Three lines of ten, 30° apart, sharing their first point; line by line.</summary>
    public static void TripleLine(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var j = -1; j <= 1; j++)
        {
            for (var i = 0; i < 10; i++)
            {
                into.Add(Circle(input, EffectGeometry.At(p, aim + (30f * j), input.Aoe.Y * i), 0.1f * i, isRotate: true));
            }
        }
    }

    /// <summary>Three lines of six, 45° apart, step by step across the lines.</summary>
    public static void WideTripleLine(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPosNoUnit;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var i = 0; i < 6; i++)
        {
            for (var j = -1; j <= 1; j++)
            {
                into.Add(Circle(input, EffectGeometry.At(p, aim + (45f * j), input.Aoe.Y * i), 0.1f * i));
            }
        }
    }

    /// <summary>
    /// Eight rows of three marching from the emitter to the target, each row further and wider; along x when the
    /// target is more to the side than below, otherwise always downwards. A target on the emitter marches
    /// straight down rather than dividing by a zero distance.
    /// </summary>
    public static void March(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var c = input.EmitterPos;
        var t = input.Target;
        var dx = MathF.Abs(c.X - t.X);
        var dy = MathF.Abs(c.Y - t.Y);
        var s = dx + dy;
        var (kx, ky) = s > 0f ? (dy / s, dx / s) : (1f, 0f);
        var sx = c.X < t.X ? 1f : -1f;
        for (var i = 0; i < 8; i++)
        {
            var step = (3.5f * i) + 3f;
            float xr, yr;
            if (dx > dy)
            {
                xr = c.X + (sx * step);
                yr = Util.PosYBetweenTwoPointsWithPosX(c, t, xr);
            }
            else
            {
                yr = c.Y - step;
                xr = Util.PosXBetweenTwoPointsWithPosY(c, t, yr);
            }

            var spread = (0.5f * i) + 3f;
            for (var j = -1; j <= 1; j++)
            {
                var at = new System.Numerics.Vector3(xr + (spread * kx * j), yr + (sx * spread * ky * j), 0f);
                into.Add(Circle(input, at, 0.1f * i, isSound: j == 0));
            }
        }
    }
}
