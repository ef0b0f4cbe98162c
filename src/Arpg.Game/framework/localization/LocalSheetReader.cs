/*
 * Swaps the commas and line breaks inside quoted cells for marks, so that plain splits can find
 * rows and cells, and puts them back as each text is stored. The header row names the languages
 * from its second column on; the first cell of each later row is the key. Tables go into the
 * caller's dictionary, so successive sheets merge.
 */
using System.Text.RegularExpressions;

namespace ostrel;

/// <summary>Reads one comma-separated localisation sheet into per-language tables.</summary>
internal static partial class LocalSheetReader
{
    private const string CommaMark = "[comma]";
    private const string NewlineMark = "[newline]";

    /// <summary>Adds the sheet's entries; a key already present for a language keeps its first text.</summary>
    public static void Read(string text, Dictionary<string, Dictionary<string, string>> datas)
    {
        text = MN_Local.ReplaceMarkers(text.Replace("\r\n", "\n", StringComparison.Ordinal));
        // Matching runs over the text as it was before the loop, so reassigning it does not shift
        // later matches. The row k1,"a, b" becomes k1,a[comma] b and splits into two cells.
        foreach (Match m in QuotedCell().Matches(text))
        {
            var inner = m.Groups[1].Value.Replace(",", CommaMark, StringComparison.Ordinal).Replace("\n", NewlineMark, StringComparison.Ordinal);
            text = text.Replace(m.Value, inner, StringComparison.Ordinal);
        }

        var rows = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (rows.Length == 0)
        {
            return;
        }

        var header = rows[0].Split(',');
        for (var k = 0; k < header.Length; k++)
        {
            header[k] = header[k].Trim();
        }

        for (var k = 1; k < header.Length; k++)
        {
            if (!datas.ContainsKey(header[k]))
            {
                datas[header[k]] = new Dictionary<string, string>(StringComparer.Ordinal);
            }
        }

        for (var r = 1; r < rows.Length; r++)
        {
            var cells = rows[r].Split(',');
            if (string.IsNullOrWhiteSpace(rows[r]))
            {
                continue;
            }

            var key = Unmark(cells[0].Trim());
            // A row shorter than the header adds no entry for the languages it lacks.
            for (var k = 1; k < header.Length && k < cells.Length; k++)
            {
                datas[header[k]].TryAdd(key, Unmark(cells[k].Trim()));
            }
        }
    }

    private static string Unmark(string cell) =>
        cell.Replace(CommaMark, ",", StringComparison.Ordinal).Replace(NewlineMark, "\n", StringComparison.Ordinal);

    [GeneratedRegex("\"(.+?)\"", RegexOptions.Singleline)]
    private static partial Regex QuotedCell();
}
