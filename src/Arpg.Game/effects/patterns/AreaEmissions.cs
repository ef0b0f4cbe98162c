using System.Numerics;

namespace Arpg.Game;

/// <summary>The emissions that turn a cast's warning areas into effects, and the single shots.</summary>
public static class AreaEmissions
{
    /// <summary>
    /// The default: one effect per warning area from its start to its end, only the first shaking; with no areas,
    /// one effect per projectile (one for other uses, none for a count below 1) from the no-unit position to the
    /// aimed point.
    /// </summary>
    public static void Default(in EmissionInput input, IReadOnlyList<WarningAreaSpec> areas, List<EmissionSpec> into)
    {
        if (areas.Count > 0)
        {
            AreaBound(EmissionTables.Default, areas, into);
            return;
        }

        var n = input.IsProjectile ? input.Count : 1;
        var p = input.EffectPosNoUnit;
        for (var i = 0; i < n; i++)
        {
            into.Add(new EmissionSpec(p, input.Target, EffectGeometry.Bearing(p, input.Target)));
        }
    }

    /// <summary>
    /// One effect per warning area in list order, each holding its area: the first shakes (or every one, by the
    /// rule), the first alone sounds when the rule says so, and the last mark and delay are copied when it says so.
    /// </summary>
    public static void AreaBound(in EmissionRule rule, IReadOnlyList<WarningAreaSpec> areas, List<EmissionSpec> into)
    {
        var last = rule.CopyLast ? WarningLayouts.IndexOfLast(areas) : -1;
        for (var i = 0; i < areas.Count; i++)
        {
            var a = areas[i];
            into.Add(new EmissionSpec(
                a.Start,
                a.End,
                a.Rotation,
                rule.CopyDelay ? a.Delay : 0f,
                rule.SoundFirstOnly ? i == 0 : null,
                rule.ShakeEvery || i == 0,
                Area: i,
                IsLast: i == last));
        }
    }

    /// <summary>
    /// The one effect for the area the special frame k names, when there is one; whether the list is dropped after
    /// is <see cref="EmissionTables.AreaFrame"/>.
    /// </summary>
    public static void AreaOfFrame(int k, IReadOnlyList<WarningAreaSpec> areas, List<EmissionSpec> into)
    {
        if (EmissionTables.AreaFrame(k, areas.Count).Emits)
        {
            var a = areas[k];
            into.Add(new EmissionSpec(a.Start, a.End, a.Rotation, Area: k));
        }
    }

    /// <summary>The single effect of a shot rule.</summary>
    public static EmissionSpec Single(in EmissionInput input, SingleShot shot)
    {
        var t = input.Target;
        switch (shot)
        {
            case SingleShot.TowardsCaster:
                return new(input.EffectPos, t, EffectGeometry.Bearing(input.EffectPos, input.CasterPos));
            case SingleShot.CostumeTurn:
                return new(input.EffectPosNoUnit, t, input.CostumeTurn);
            case SingleShot.ToRange:
            {
                var s = input.EffectPosNoUnit;
                var a = EffectGeometry.Bearing(s, t);
                return new(s, EffectGeometry.At(s, a, input.Range), a);
            }

            case SingleShot.ShortOfRange:
            {
                var s = input.EffectPosNoUnit;
                return new(s, EffectGeometry.At(s, EffectGeometry.Bearing(s, t), input.Range - (0.5f * input.Aoe.Y)), 0f);
            }

            case SingleShot.Unturned:
                return new(input.EffectPos, t, 0f);
            case SingleShot.UnturnedNoUnit:
                return new(input.EffectPosNoUnit, t, 0f);
            case SingleShot.BelowCaster:
            {
                var s = input.CasterPos + new Vector3(0f, -22f, 0f);
                return new(s, s, 0f);
            }

            default:
                return new(input.EffectPosNoUnit, t, EffectGeometry.Bearing(input.EffectPosNoUnit, t));
        }
    }

    /// <summary>An effect from the no-unit position along the facing, to the aimed point.</summary>
    public static EmissionSpec FacingShot(in EmissionInput input) =>
        new(input.EffectPosNoUnit, input.Target, EffectGeometry.Bearing(input.Facing));

    /// <summary>The one facing shot that takes each of the cast's areas in turn and so ends holding the last (none without areas).</summary>
    public static EmissionSpec FacingShotOverAreas(in EmissionInput input, int areaCount) =>
        FacingShot(input) with { Area = areaCount - 1 };
}
