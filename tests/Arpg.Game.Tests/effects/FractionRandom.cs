using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>
/// A random source that answers real draws with the given fractions of their range, and whole draws with the given
/// numbers, in order; once a queue runs out it answers the range's low end. Counts the draws, to pin their order.
/// </summary>
internal sealed class FractionRandom(float[]? fractions = null, int[]? wholes = null) : IRandomSource
{
    private readonly Queue<float> _fractions = new(fractions ?? []);
    private readonly Queue<int> _wholes = new(wholes ?? []);

    public int RealDraws { get; private set; }

    public int Seed => 0;

    public int Range(int min, int max) => _wholes.TryDequeue(out var v) ? Math.Clamp(v, min, Math.Max(min, max - 1)) : min;

    public float Range(float min, float max)
    {
        RealDraws++;
        return _fractions.TryDequeue(out var f) ? min + ((max - min) * f) : min;
    }

    public double Range(double min, double max) => Range((float)min, (float)max);

    public void Reseed(int seed)
    {
    }
}
