using System.Numerics;
using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>Fans of arrows: even rings of arrows, aimed fans and the fixed sprays from the weapon and the body points.</summary>
internal static class ArrowFanLayouts
{
    /// <summary>n arrows of the skill's range spread evenly round the effect position, the first along +x, whatever the target.</summary>
    public static void FixedRing(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var n = input.Count;
        var p = input.EffectPos;
        for (var i = 0; i < n; i++)
        {
            var a = 360f / n * i;
            into.Add(Arrow(input, p, EffectGeometry.At(p, a, input.Range), a, input.Range));
        }
    }

    /// <summary>n arrows spread evenly round the point with no unit, the first at the target; only the first sounds.</summary>
    public static void AimedRing(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var n = input.Count;
        var p = input.EffectPosNoUnit;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var i = 0; i < n; i++)
        {
            var b = aim + (360f / n * i);
            var end = EffectGeometry.At(p, b, input.Range);
            into.Add(Arrow(input, p, end, b, Vector3.Distance(p, end), isSound: i == 0));
        }
    }

    /// <summary>A fan 30° apart, centred on the target, of 3, 5 or 7 arrows by difficulty; only the first sounds.</summary>
    public static void TieredFan(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var c = ByDifficulty(input.Diff, 3, 5, 7);
        var h = c / 2;
        var p = input.EffectPosNoUnit;
        var aim = EffectGeometry.Bearing(p, input.Target);
        for (var i = 0; i < c; i++)
        {
            var o = (30f * i) - (30f * h);
            into.Add(Arrow(input, p, EffectGeometry.At(p, aim + o, input.Range), aim + o, input.Range, isSound: i == 0));
        }
    }

    /// <summary>Three arrows, at the target and 15° either side, as long as the caster is far from the target.</summary>
    public static void TripleFan(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPosNoUnit;
        var l = Vector3.Distance(input.UnitPos, input.Target);
        var aim = EffectGeometry.Bearing(p, input.Target);
        into.Add(Arrow(input, p, input.Target, aim, l));
        into.Add(Arrow(input, p, EffectGeometry.At(p, aim - 15f, l), aim - 15f, l));
        into.Add(Arrow(input, p, EffectGeometry.At(p, aim + 15f, l), aim + 15f, l));
    }

    /// <summary>Two arrows 15° either side of the target; the first still ends on the target itself.</summary>
    public static void TwinFan(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPosNoUnit;
        var l = Vector3.Distance(input.UnitPos, input.Target);
        var aim = EffectGeometry.Bearing(p, input.Target);
        into.Add(Arrow(input, p, input.Target, aim - 15f, l));
        into.Add(Arrow(input, p, EffectGeometry.At(p, aim + 15f, l), aim + 15f, l));
    }

    /// <summary>Seven arrows from the weapon 10° apart across the target, all ending on the target.</summary>
    public static void WeaponSpread(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var w = input.WeaponPos;
        var aim = EffectGeometry.Bearing(w, input.Target);
        var l = Vector3.Distance(w, input.Target);
        for (var i = 0; i < 7; i++)
        {
            into.Add(Arrow(input, w, input.Target, aim - 30f + (10f * i), l));
        }
    }

    /// <summary>n long arrows from the weapon every 45°, the first along +x.</summary>
    public static void WeaponStar(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var w = input.WeaponPos;
        for (var i = 0; i < input.Count; i++)
        {
            var e = EffectGeometry.At(w, 45f * i, 100f);
            into.Add(Arrow(input, w, e, EffectGeometry.Bearing(w, e), Vector3.Distance(w, e)));
        }
    }

    /// <summary>One long arrow from each body point, 22.5° apart from 225°; never more arrows than body points.</summary>
    public static void BodySpray(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var n = Math.Min(input.Count, input.BodyPoints.Length);
        for (var i = 0; i < n; i++)
        {
            var s = input.BodyPoints[i];
            var e = EffectGeometry.At(s, 225f + (22.5f * i), 100f);
            into.Add(Arrow(input, s, e, EffectGeometry.Bearing(s, e), 100f));
        }
    }
}
