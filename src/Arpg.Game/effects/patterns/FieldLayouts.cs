using System.Numerics;
using ostrel;
using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>Fields of circles that sweep across the arena.</summary>
internal static class FieldLayouts
{
    /// <summary>Seven rays fanning downwards from under the emitter, eight rings of circles 3 apart along each.</summary>
    public static void RayFan(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var c = input.EmitterPos;
        for (var k = 0; k < 8; k++)
        {
            for (var m = 1; m <= 7; m++)
            {
                var b = new Vector3(((m - 4) * 1.5f) + c.X, c.Y - 3f, 0f);
                var far = EffectGeometry.At(b, (22.5f * m) + 180f, 3f);
                float x, y;
                if (MathF.Abs(b.X - far.X) > MathF.Abs(b.Y - far.Y))
                {
                    x = b.X < far.X ? b.X + (3f * k) : b.X - (3f * k);
                    y = Util.PosYBetweenTwoPointsWithPosX(b, far, x);
                }
                else
                {
                    y = b.Y - (3f * k);
                    x = Util.PosXBetweenTwoPointsWithPosY(b, far, y);
                }

                into.Add(Circle(input, new Vector3(x, y, 0f), 0.1f * k, isSound: m == 1));
            }
        }
    }

    /// <summary>
    /// An 8 × 8 grid over the arena, row by row: column 0 always has a circle and sounds, the others each get one
    /// with a chance of 49 in 100; every circle is jittered up to 2 each way (x first).
    /// </summary>
    public static void Grid(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var rnd = input.Random;
        for (var r = 0; r < 8; r++)
        {
            for (var c = 0; c < 8; c++)
            {
                if (c == 0)
                {
                    var x1 = rnd.Range(0f, 2f);
                    var y1 = rnd.Range(0f, 2f);
                    into.Add(Circle(input, new Vector3(1f + x1, (3f * r) + 2f + y1, 0f), 0.125f * r, isSound: true));
                    continue;
                }

                if (rnd.Range(0, 100) < 51)
                {
                    continue;
                }

                var x = rnd.Range(0f, 2f);
                var y = rnd.Range(0f, 2f);
                var at = new Vector3((4f * c) + 1f + x, (3f * r) + 2f + y, 0f);
                into.Add(Circle(input, at, rnd.Range(0f, 1f)));
            }
        }
    }
}
