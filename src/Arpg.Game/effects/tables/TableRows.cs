using System.Collections.Frozen;

namespace Arpg.Game;

/// <summary>Builds a number table from rows that share one rule among several numbers; a number named twice is refused.</summary>
internal static class TableRows
{
    public static FrozenDictionary<int, T> Of<T>(params (T Rule, int[] Nos)[] rows)
    {
        var t = new Dictionary<int, T>();
        foreach (var (rule, nos) in rows)
        {
            foreach (var no in nos)
            {
                t.Add(no, rule);
            }
        }

        return t.ToFrozenDictionary();
    }
}
