using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// Where the effects of the patterned skills go, as pure functions appending to a caller's list. Every count below 1
/// gives no effect.
/// </summary>
public static class EmissionPatterns
{
    /// <summary>
    /// A fan of n effects a step apart round the aim from the no-unit position, to the aimed point or, with a reach,
    /// to the range plus the reach along each effect's bearing.
    /// </summary>
    public static void Fan(in EmissionInput input, in EmissionRule rule, List<EmissionSpec> into)
    {
        var n = input.Count;
        var s = input.EffectPosNoUnit;
        var a = EffectGeometry.Bearing(s, input.Target);
        var f = SpreadMath.FanStart(n, rule.Step);
        for (var i = 0; i < n; i++)
        {
            var r = a + f + (rule.Step * i);
            var target = rule.Reach is { } k ? EffectGeometry.At(s, r, input.Range + k) : input.Target;
            into.Add(new EmissionSpec(s, target, r, Sound: rule.SoundFirstOnly ? i == 0 : null));
        }
    }

    /// <summary>A ring of effects to the range, the first along the aim; only the first shakes.</summary>
    public static void AimedRing(in EmissionInput input, List<EmissionSpec> into)
    {
        var n = input.Count;
        var s = input.EffectPosNoUnit;
        var a = EffectGeometry.Bearing(s, input.Target);
        for (var i = 0; i < n; i++)
        {
            var r = a + (360f / n * i);
            into.Add(new EmissionSpec(s, EffectGeometry.At(s, r, input.Range), r, Shake: i == 0));
        }
    }

    /// <summary>A ring of effects to the range from the world's x axis, whatever the aim; only the first sounds.</summary>
    public static void FixedRing(in EmissionInput input, List<EmissionSpec> into)
    {
        var n = input.Count;
        var s = input.EffectPos;
        for (var i = 0; i < n; i++)
        {
            var r = 360f / n * i;
            into.Add(new EmissionSpec(s, EffectGeometry.At(s, r, input.Range), r, Sound: i == 0));
        }
    }

    /// <summary>
    /// A ring reaching both ways from the aim at the target unit (at the aimed point when there is no unit), each
    /// effect starting one unit out and turned to the aimed point; only the middle one sounds.
    /// </summary>
    public static void CentredRing(in EmissionInput input, List<EmissionSpec> into)
    {
        var n = input.Count;
        if (n < 1)
        {
            return;
        }

        var s0 = input.EffectPos;
        var a = EffectGeometry.Bearing(s0, input.TargetUnitPos ?? input.Target);
        var step = 360f / n;
        var h = n / 2;
        for (var i = -h; i <= h; i++)
        {
            var si = EffectGeometry.At(s0, a + (step * i), 1f);
            into.Add(new EmissionSpec(si, input.Target, EffectGeometry.Bearing(si, input.Target), Sound: i == 0));
        }
    }

    /// <summary>A row of areas 0.8 area-heights apart through the aimed point, across the line of attack: three, or five with the legendary flag.</summary>
    public static void Row(in EmissionInput input, List<EmissionSpec> into)
    {
        var a = EffectGeometry.Bearing(input.SelfCentre, input.Target) + 90f;
        var m = input.Legendary ? 2 : 1;
        for (var i = -m; i <= m; i++)
        {
            var si = EffectGeometry.At(input.Target, a, i * 0.8f * input.Aoe.Y);
            into.Add(new EmissionSpec(si, si, 0f));
        }
    }

    /// <summary>
    /// Twelve areas stepping out along the aim 0.1 s apart, with two more lines 20° either side for the legendary
    /// flag; the first step shakes.
    /// </summary>
    public static void Line(in EmissionInput input, List<EmissionSpec> into)
    {
        var s = input.EffectPosNoUnit;
        var a = EffectGeometry.Bearing(s, input.Target);
        var lines = input.Legendary ? 1 : 0;
        for (var i = 0; i < 12; i++)
        {
            var d = (0.4f * input.Aoe.X) + (0.4f * input.Aoe.X * i);
            for (var j = -lines; j <= lines; j++)
            {
                into.Add(new EmissionSpec(EffectGeometry.At(s, a + (20f * j), d), input.Target, 0f, 0.1f * i, Shake: i == 0));
            }
        }
    }

    /// <summary>
    /// Projectiles from round the start, the first from the start itself and each other between 1 and 3 away on
    /// each axis (x drawn first), all aimed at the aimed point; only the first sounds.
    /// </summary>
    public static void Scatter(in EmissionInput input, List<EmissionSpec> into)
    {
        var s0 = input.EffectPosNoUnit;
        for (var i = 0; i < input.Count; i++)
        {
            var si = s0;
            if (i > 0)
            {
                si += new Vector3(Away(input.Random.Range(-2f, 2f)), Away(input.Random.Range(-2f, 2f)), 0f);
            }

            into.Add(new EmissionSpec(si, input.Target, EffectGeometry.Bearing(si, input.Target), Sound: i == 0));
        }
    }

    /// <summary>
    /// Two waves of count / 2 areas each spiralling out from the start, the running bearing carrying on into the
    /// second wave, which waits half a second longer; only the very first sounds. A count below 2 gives none.
    /// </summary>
    public static void Waves(in EmissionInput input, List<EmissionSpec> into)
    {
        if (input.Count < 2)
        {
            return;
        }

        var s = input.EffectPosNoUnit;
        var q = 0f;
        for (var w = 0; w < 2; w++)
        {
            for (var i = 0; i < input.Count / 2; i++)
            {
                q += input.Random.Range(45f, 75f) * i;
                var at = EffectGeometry.At(s, q, 0.7f * i);
                var delay = (0.5f * w) + input.Random.Range(0f, 0.5f);
                into.Add(new EmissionSpec(at, at, 0f, delay, Sound: w == 0 && i == 0));
            }
        }
    }

    /// <summary>Fourteen delayed areas spiralling out from the caster's body, aimed at the aimed point; the first shakes.</summary>
    public static void Spiral(in EmissionInput input, List<EmissionSpec> into)
    {
        var s = input.EffectPos;
        var q = 0f;
        for (var i = 0; i < 14; i++)
        {
            q += input.Random.Range(30f, 60f) * i;
            var at = EffectGeometry.At(s, q, input.CasterSize + (0.5f * i));
            into.Add(new EmissionSpec(at, input.Target, 0f, input.Random.Range(0f, 1f), Shake: i == 0));
        }
    }

    /// <summary>Four, eight or twelve areas round the aimed point by difficulty; only the first sounds.</summary>
    public static void DifficultyRings(in EmissionInput input, List<EmissionSpec> into)
    {
        var offsets = EmissionTables.DifficultyRingOffsets(input.Diff);
        for (var i = 0; i < offsets.Length; i++)
        {
            var at = input.Target + offsets[i];
            into.Add(new EmissionSpec(at, at, 0f, Sound: i == 0));
        }
    }

    /// <summary>Three effects at the quadrant slots round the caster, each told its slot.</summary>
    public static void QuadrantTriple(in EmissionInput input, List<EmissionSpec> into)
    {
        var q = EffectGeometry.Quadrant(input.Facing);
        for (var i = 0; i < 3; i++)
        {
            var at = EffectGeometry.QuadrantSlot(input.CasterPos, input.CasterSize, q, i);
            into.Add(new EmissionSpec(at, at, 0f, SpecificData: i));
        }
    }

    // Pushes a draw in [-2, 2] one further from 0, so it lies 1 to 3 away on its side.
    private static float Away(float u) => u + (u < 0f ? -1f : 1f);
}
