using System.Numerics;
using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>Crosses and diagonal steps of circles.</summary>
internal static class CrossLayouts
{
    /// <summary>A plus of nine: the centre, then up, right, down and left, one and then two areas out.</summary>
    public static void Plus(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        var a = input.Aoe;
        into.Add(Circle(input, p));
        for (var k = 1; k <= 2; k++)
        {
            var d = 0.1f * k;
            into.Add(Circle(input, p + new Vector3(0f, a.Y * k, 0f), d));
            into.Add(Circle(input, p + new Vector3(a.X * k, 0f, 0f), d));
            into.Add(Circle(input, p + new Vector3(0f, -a.Y * k, 0f), d));
            into.Add(Circle(input, p + new Vector3(-a.X * k, 0f, 0f), d));
        }
    }

    /// <summary>A saltire of nine: the centre, then the four diagonals, 0.7 and then 1.4 areas out.</summary>
    public static void Saltire(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        var a = input.Aoe;
        into.Add(Circle(input, p));
        for (var k = 1; k <= 2; k++)
        {
            var f = 0.7f * k;
            var d = 0.1f * k;
            into.Add(Circle(input, p + (new Vector3(a.X, a.Y, 0f) * f), d));
            into.Add(Circle(input, p + (new Vector3(a.X, -a.Y, 0f) * f), d));
            into.Add(Circle(input, p + (new Vector3(-a.X, -a.Y, 0f) * f), d));
            into.Add(Circle(input, p + (new Vector3(-a.X, a.Y, 0f) * f), d));
        }
    }

    /// <summary>
    /// 1, 2 or 3 circles by difficulty stepping diagonally from the caster into the quarter it faces; a facing
    /// along an axis counts as the positive side.
    /// </summary>
    public static void FacingSteps(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var c = ByDifficulty(input.Diff, 1, 2, 3);
        var a = input.Aoe;
        var f = input.Facing;
        var s = (f.X >= 0f, f.Y >= 0f) switch
        {
            (true, true) => a,
            (false, false) => -a,
            (false, true) => new Vector3(-a.X, a.Y, 0f),
            (true, false) => new Vector3(a.X, -a.Y, 0f),
        };
        for (var i = 0; i < c; i++)
        {
            into.Add(Circle(input, input.UnitPos + (0.5f * s) + (0.5f * s * i), 0.1f * i));
        }
    }
}
