namespace Arpg.Server.Content.Rows;

/// <summary>What the server needs of a CFG_MONSTER row: whether the kind is a boss (a champion outside the final wave).</summary>
public sealed record MonsterRow(int No, bool IsBoss)
{
    internal static MonsterRow Read(RowReader row) => new(row.Int("no"), row.Int("is_boss") == 1);
}
