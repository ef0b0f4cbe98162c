using System.Numerics;
using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>The default layout and the single areas aimed at the target.</summary>
internal static class AimedLayouts
{
    /// <summary>One circle on the target per projectile for a projectile skill (none for a count below 1), otherwise one.</summary>
    public static void Default(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var n = input.IsProjectile ? input.Count : 1;
        var area = new WarningAreaSpec(input.EffectPos, input.Target, Rot(input.EffectPos, input.Target),
            WarningAreaShape.Circle, input.Aoe);
        for (var i = 0; i < n; i++)
        {
            into.Add(area);
        }
    }

    /// <summary>A circle from the weapon to the target that acts after a random wait of up to a second.</summary>
    public static void WeaponCircle(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var w = input.WeaponPos;
        var delay = input.Random.Range(0f, 1f);
        into.Add(new WarningAreaSpec(w, input.Target, Rot(w, input.Target), WarningAreaShape.Circle, input.Aoe, delay));
    }

    /// <summary>An arrow from the weapon to the target.</summary>
    public static void WeaponArrow(in WarningLayoutInput input, List<WarningAreaSpec> into) =>
        into.Add(Arrow(input, input.WeaponPos, input.Target, EffectGeometry.Bearing(input.WeaponPos, input.Target), Vector3.Distance(input.WeaponPos, input.Target)));

    /// <summary>An arrow from the effect position to the target.</summary>
    public static void ArrowToTarget(in WarningLayoutInput input, List<WarningAreaSpec> into) =>
        into.Add(Arrow(input, input.EffectPos, input.Target, EffectGeometry.Bearing(input.EffectPos, input.Target), Vector3.Distance(input.EffectPos, input.Target)));

    /// <summary>An arrow of the skill's range from the effect position towards the target.</summary>
    public static void ArrowOfRange(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        var a = EffectGeometry.Bearing(p, input.Target);
        into.Add(Arrow(input, p, EffectGeometry.At(p, a, input.Range), a, input.Range));
    }

    /// <summary>A circle on a target shifted by up to 1.5 each way (x drawn first).</summary>
    public static void ShiftedCircle(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var dx = input.Random.Range(-1.5f, 1.5f);
        var dy = input.Random.Range(-1.5f, 1.5f);
        var t2 = input.Target + new Vector3(dx, dy, 0f);
        var start = input.EffectPosIsTarget ? t2 : input.EffectPosNoUnit;
        into.Add(new WarningAreaSpec(start, t2, Rot(start, t2), WarningAreaShape.Circle, input.Aoe));
    }

    /// <summary>
    /// The summoning mark: two units off the target on the caster's side, jittered away from the target (x drawn
    /// first); a caster level with the target counts as below it.
    /// </summary>
    public static void SummonMark(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var t = input.Target;
        Vector3 at;
        if (input.UnitPos.Y > t.Y)
        {
            var jx = input.Random.Range(-1f, 1f);
            var jy = input.Random.Range(0f, 1f);
            at = t + new Vector3(jx, 2f + jy, 0f);
        }
        else
        {
            var jx = input.Random.Range(-1f, 1f);
            var jy = input.Random.Range(-1f, 0f);
            at = t + new Vector3(jx, -2f + jy, 0f);
        }

        into.Add(Circle(input, at, isRotate: true));
    }

    /// <summary>A circle two units below the target.</summary>
    public static void CircleBelowTarget(in WarningLayoutInput input, List<WarningAreaSpec> into) =>
        into.Add(Circle(input, input.Target + new Vector3(0f, -2f, 0f), isRotate: true));

    /// <summary>A round circle on the caster, as wide as the skill's area is high.</summary>
    public static void CircleOnCaster(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var u = input.UnitPos;
        into.Add(new WarningAreaSpec(u, u, 0f, WarningAreaShape.Circle, new Vector3(input.Aoe.Y, input.Aoe.Y, 0f), IsRotate: true));
    }

    /// <summary>The skill's own template on the target.</summary>
    public static void SpecificOnTarget(in WarningLayoutInput input, List<WarningAreaSpec> into) =>
        into.Add(new WarningAreaSpec(input.Target, input.Target, 0f, WarningAreaShape.Specific, Vector3.One));

    /// <summary>A dash: a box from the caster to the target as wide as the caster.</summary>
    public static void DashBox(in WarningLayoutInput input, List<WarningAreaSpec> into) =>
        into.Add(Box(input.UnitPos, input.Target, input.UnitSize));

    /// <summary>A wide dash: the box two units wider than the caster.</summary>
    public static void WideDashBox(in WarningLayoutInput input, List<WarningAreaSpec> into) =>
        into.Add(Box(input.UnitPos, input.Target, input.UnitSize + 2f));
}
