/*
 * Turns a tween's linear progress into eased progress, holding no state between calls. Evaluate
 * settles both ends first, then picks a formula by shape; the private helpers it calls for sine,
 * flash and bounce rely on t already lying between 0 and 1.
 */
namespace Arpg.Engine;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float HalfPi = MathF.PI / 2f;
    private const float Back = 1.70158f;
    /// <summary>
    /// Enlarged because InOutBack halves its result: the dip and overshoot still come to about 0.1,
    /// as in InBack and OutBack.
    /// </summary>
    private const float BackInOut = Back * 1.525f;

    /// <summary>The eased progress for a linear progress t (0 at the start, 1 at the end).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Fixed ends make every shape land exactly; the InExpo formula alone would give about
        // 0.001 at 0. They also keep the circular square roots from going negative.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // Linear, like any unlisted value, falls to the last arm and returns t.
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => InOutSine(t),
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f,
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - Sq(t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - Sq(2f * t))) / 2f
                : (MathF.Sqrt(1f - Sq(-2f * t + 2f)) + 1f) / 2f,
            Ease.InBack => t * t * ((Back + 1f) * t - Back),
            Ease.OutBack => 1f + Sq(t - 1f) * ((Back + 1f) * (t - 1f) + Back),
            Ease.InOutBack => t < 0.5f
                ? Sq(2f * t) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                : (Sq(2f * t - 2f) * ((BackInOut + 1f) * (t * 2f - 2f) + BackInOut) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * (2f * MathF.PI / 3f)),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            Ease.InOutFlash => InOutFlash(t),
            _ => t,
        };
    }

    private static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1f) / 2f;

    private static float InOutFlash(float t)
    {
        var scaled = t * 3f;
        // Stroke 0, 1 or 2; the middle one is flipped to run back. For t = 0.4, scaled is 1.2, so
        // stroke 1 stands at 0.2 and the result is about 0.9.
        var stroke = MathF.Min((int)scaled, 2);
        var s = InOutSine(scaled - stroke);
        return stroke == 1 ? 1f - s : s;
    }

    private static float OutBounce(float t)
    {
        // n is d squared, so the first arc reaches 1 at t = 1 / d.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            // Recentres t on this arc's low point, 0.75; its edges, 0.5 / d away, add 0.25 and so
            // meet the neighbouring arcs at 1.
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }

        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float Sq(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}
