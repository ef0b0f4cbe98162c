using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>
/// A spiral of circles from the effect position: the running angle starts along +x and turns by i times a random
/// step in [MinStep, MaxStep] before circle i, which sits RadiusStep · i out (plus the caster's size when
/// FromBody). Every MarkEvery-th circle sounds and waits i / MarkDivisor tenths of a second (whole-number
/// division); the others wait a random time up to MaxWait. A MarkEvery of 0 marks none.
/// </summary>
internal sealed record SpiralLayout(int Count, float MinStep, float MaxStep, float RadiusStep, bool FromBody, float MaxWait, int MarkEvery = 0, int MarkDivisor = 1)
{
    /// <summary>Appends the spiral; the step's random number is drawn before the wait's at every step, also at i = 0.</summary>
    public void Build(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var p = input.EffectPos;
        var start = FromBody ? input.UnitSize : 0f;
        var theta = 0f;
        for (var i = 0; i < Count; i++)
        {
            theta += input.Random.Range(MinStep, MaxStep) * i;
            var at = EffectGeometry.At(p, theta, start + (RadiusStep * i));
            var marked = MarkEvery > 0 && i % MarkEvery == 0;
            var delay = marked ? 0.1f * (i / MarkDivisor) : input.Random.Range(0f, MaxWait);
            into.Add(Circle(input, at, delay, isSound: marked));
        }
    }
}
