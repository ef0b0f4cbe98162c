using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>A random source that answers every whole-number draw and every real draw with a fixed value.</summary>
internal sealed class FixedRandom(int whole, float real = 0f) : IRandomSource
{
    public int Whole { get; set; } = whole;

    public float Real { get; set; } = real;

    public int Draws { get; private set; }

    public int Seed => 0;

    public int Range(int min, int max)
    {
        Draws++;
        return Math.Clamp(Whole, min, Math.Max(min, max - 1));
    }

    public float Range(float min, float max)
    {
        Draws++;
        return Math.Clamp(Real, min, max);
    }

    public double Range(double min, double max) => Math.Clamp(Real, min, max);

    public void Reseed(int seed)
    {
    }
}
