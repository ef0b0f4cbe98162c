namespace Arpg.Game;

/// <summary>
/// A config row or user record that cannot be read: a missing required key, a value of another JSON kind,
/// or a number that names no row of a table read before. The message names the table, the row and the key.
/// </summary>
public sealed class CfgReadException : Exception
{
    public CfgReadException(string key, string problem, Exception? inner = null)
        : base(Compose(null, -1, null, key, problem), inner)
    {
        Key = key;
        Problem = problem;
    }

    private CfgReadException(string? table, int row, string? rowKey, string key, string problem, Exception? inner)
        : base(Compose(table, row, rowKey, key, problem), inner)
    {
        Table = table;
        Row = row;
        RowKey = rowKey;
        Key = key;
        Problem = problem;
    }

    /// <summary>The table's name, once the loader knows it.</summary>
    public string? Table { get; }

    /// <summary>Position of the row in its table's array (from 0), or -1.</summary>
    public int Row { get; } = -1;

    /// <summary>The row's own key ("no 3", "idx gamble") when the row names it.</summary>
    public string? RowKey { get; }

    /// <summary>Path of the key inside the row, such as "propts[2].base".</summary>
    public string Key { get; }

    /// <summary>What is wrong with the key.</summary>
    public string Problem { get; }

    /// <summary>The same failure seen from an enclosing object: the key path gains the outer key.</summary>
    public CfgReadException Under(string outerKey) =>
        new(Table, Row, RowKey, Key.Length == 0 ? outerKey : outerKey + (Key[0] == '[' ? "" : ".") + Key, Problem, InnerException);

    /// <summary>The same failure placed in its table and row.</summary>
    public CfgReadException InRow(string table, int row, string? rowKey) => new(table, row, rowKey, Key, Problem, InnerException);

    private static string Compose(string? table, int row, string? rowKey, string key, string problem)
    {
        var where = table is null ? "" : row < 0 ? table + ": " : rowKey is null ? $"{table} row {row}: " : $"{table} row {row} ({rowKey}): ";
        return $"{where}key \"{key}\": {problem}";
    }
}
