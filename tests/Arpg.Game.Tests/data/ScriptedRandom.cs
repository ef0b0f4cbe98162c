namespace Arpg.Game.Tests.Data;

/// <summary>A random source that answers whole-number draws from a script (offsets from the range's minimum).</summary>
internal sealed class ScriptedRandom(params int[] offsets) : IRandomSource
{
    private readonly Queue<int> _offsets = new(offsets);

    public List<(int Min, int Max)> Asked { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        var v = minInclusive + _offsets.Dequeue();
        Assert.InRange(v, minInclusive, Math.Max(minInclusive, maxExclusive - 1));
        return v;
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive;
}
