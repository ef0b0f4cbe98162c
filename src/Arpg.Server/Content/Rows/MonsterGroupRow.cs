/*
 * Reads a monster group strictly: a missing or wrongly typed member throws InvalidDataException.
 */
using System.Text.Json.Nodes;

namespace Arpg.Server.Content.Rows;

/// <summary>One CFG_MONSTER_GROUP row: its spawn entries and its weight among a stage's groups.</summary>
public sealed record MonsterGroupRow(int No, IReadOnlyList<MonsterGroupEntry> Entries, int Rate)
{
    internal static MonsterGroupRow Read(RowReader row)
    {
        var no = row.Int("no");
        // A missing "datas" is null and fails here too, while an empty array gives a group without
        // entries.
        if (row.Node("datas") is not JsonArray datas)
        {
            throw row.Fault("datas", "an array of objects");
        }

        var entries = new List<MonsterGroupEntry>(datas.Count);
        for (var i = 0; i < datas.Count; i++)
        {
            // Element puts the index into fault messages, as in "datas"[2] for the third entry.
            entries.Add(MonsterGroupEntry.Read(row.Element(datas, "datas", i)));
        }

        return new MonsterGroupRow(no, entries, row.Int("rate"));
    }
}
