namespace Arpg.Server.Content.Rows;

/// <summary>One spawn entry of a monster group: which monsters, and how many (before the difficulty extra).</summary>
public sealed record MonsterGroupEntry(IReadOnlyList<int> MonsterNos, IReadOnlyList<int> Rates, int MinCount, int MaxCount, int DiffAddCount)
{
    /// <summary>The most monsters this entry spawns at difficulty <paramref name="difficulty"/>.</summary>
    public int MaxCountAt(int difficulty) =>
        Math.Max(MaxCount, 0) + (DiffAddCount >= 1 ? Math.Min(difficulty / DiffAddCount, 2) : 0);

    internal static MonsterGroupEntry Read(RowReader row)
    {
        var nos = row.IntList("nos");
        var rates = row.IntList("rates");
        if (nos.Count != rates.Count)
        {
            throw row.Fault("rates", "as long as \"nos\"");
        }

        var min = row.Int("minCnt");
        var max = row.Int("maxCnt");
        if (min > max)
        {
            throw row.Fault("maxCnt", "at least \"minCnt\"");
        }

        return new MonsterGroupEntry(nos, rates, min, max, row.OptionalInt("diffAddCnt", 0));
    }
}
