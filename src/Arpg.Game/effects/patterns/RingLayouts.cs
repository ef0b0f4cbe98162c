using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>Rings of circles round the effect position or the caster, rippling outwards.</summary>
internal static class RingLayouts
{
    /// <summary>Six circles 5 out, 60° apart from the target's direction, each with its own random wait.</summary>
    public static void AimedHexRing(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPosNoUnit;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var i = 0; i < 6; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(p, aim + (60f * i), 5f), input.Random.Range(0f, 0.5f)));
        }
    }

    /// <summary>Five circles 12 out, 72° apart from +x; only the first sounds.</summary>
    public static void WidePentagon(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        for (var i = 0; i < 5; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(input.EffectPos, 72f * i, 12f), isRotate: true, isSound: i == 0));
        }
    }

    /// <summary>A circle on the effect position, then six round it at 1.2 widths, one after another.</summary>
    public static void Flower(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        into.Add(Circle(input, p));
        for (var i = 0; i < 6; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(p, 60f * i, input.Aoe.X * 1.2f), (0.1f * i) + 0.1f));
        }
    }

    /// <summary>Two rings round the caster: six at one width between the twelve of the outer ring at 2.5 widths.</summary>
    public static void DoubleRing(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var u = input.UnitPos;
        var r = input.Aoe.X;
        for (var i = 0; i < 6; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(u, (60f * i) + 30f, r), 0.15f * i));
        }

        for (var i = 0; i < 12; i++)
        {
            into.Add(Circle(input, EffectGeometry.At(u, 30f * i, r + (r * 1.5f)), (0.15f * i) + 0.9f));
        }
    }

    /// <summary>
    /// A circle on the effect position, two at two widths and three at three widths, the running angle turning by
    /// a growing random step and carrying on from the first ring into the second.
    /// </summary>
    public static void Scatter(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        var r = input.Aoe.X;
        into.Add(Circle(input, p));
        var theta = 0f;
        for (var i = 0; i < 2; i++)
        {
            theta += input.Random.Range(135f, 180f) * i;
            into.Add(Circle(input, EffectGeometry.At(p, theta, r + r), (0.1f * i) + 0.1f));
        }

        for (var i = 0; i < 3; i++)
        {
            theta += input.Random.Range(90f, 120f) * i;
            into.Add(Circle(input, EffectGeometry.At(p, theta, r * 3f), (0.1f * i) + 0.4f));
        }
    }
}
