using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The difference per calc key between a chosen piece and the worn one: the worn piece's lines go in with the
/// sign minus, the chosen piece's with plus; a combined line feeds its two parts, and the entries keep the
/// order their keys first came in.
/// </summary>
public sealed class ChangedPropts
{
    private readonly List<ItemPropt> _entries = [];
    private readonly Dictionary<CalcKey, ItemPropt> _byKey = [];

    /// <summary>The entries in the order their keys were first added.</summary>
    public IReadOnlyList<ItemPropt> Entries => _entries;

    public void Clear()
    {
        _entries.Clear();
        _byKey.Clear();
    }

    /// <summary>Adds every line of a piece, base lines first.</summary>
    public void AddPiece(Item piece, bool isAdd)
    {
        ArgumentNullException.ThrowIfNull(piece);
        foreach (var line in piece.basePropts)
        {
            AddLine(line, isAdd);
        }

        foreach (var line in piece.addPropts)
        {
            AddLine(line, isAdd);
        }
    }

    public void AddLine(ItemPropt line, bool isAdd)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.cfg is not { } row)
        {
            return;
        }

        if (row.isMulti)
        {
            Add(line.GetSplitCalcKey(0), row, isAdd, line.val1, 0, 0);
            Add(line.GetSplitCalcKey(1), row, isAdd, line.val2, 0, 0);
        }
        else
        {
            Add(row.calcKey, row, isAdd, line.val1, line.val2, line.val3);
        }
    }

    private void Add(CalcKey key, CfgItemPropt source, bool isAdd, int v1, int v2, int v3)
    {
        if (_byKey.TryGetValue(key, out var entry))
        {
            entry.AddDataForChanged(isAdd, v1, v2, v3);
            return;
        }

        entry = new ItemPropt();
        entry.CopyDataForChanged(key, source, isAdd, v1, v2, v3);
        _byKey[key] = entry;
        _entries.Add(entry);
    }
}
