using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The weighted picks of the config rows.</summary>
public static class CfgRandom
{
    /// <summary>
    /// The shared weighted pick: the draw runs over one more value than the weights add up to, so the first
    /// entry wins one draw more than its weight. Kept as it is because stage and drop balance was tuned on it.
    /// An empty list gives -1.
    /// </summary>
    public static int WeightRandom(IReadOnlyList<int> weights, IRandomSource random)
    {
        if (weights.Count == 0)
        {
            return -1;
        }

        var total = 1;
        foreach (var w in weights)
        {
            total += w;
        }

        var r = random.Range(0, total);
        for (var i = 0; i < weights.Count; i++)
        {
            r -= weights[i];
            if (r <= 0)
            {
                return i;
            }
        }

        return weights.Count - 1;
    }
}
