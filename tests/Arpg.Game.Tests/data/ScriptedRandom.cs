using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>A random source that answers whole-number draws from a script (offsets from the range's minimum).</summary>
internal sealed class ScriptedRandom(params int[] offsets) : IRandomSource
{
    private readonly Queue<int> _offsets = new(offsets);

    public List<(int Min, int Max)> Asked { get; } = [];

    public int Seed => 0;

    public int Range(int min, int max)
    {
        Asked.Add((min, max));
        var v = min + _offsets.Dequeue();
        Assert.InRange(v, min, Math.Max(min, max - 1));
        return v;
    }

    public float Range(float min, float max) => min;

    public double Range(double min, double max) => min;

    public void Reseed(int seed)
    {
    }
}
