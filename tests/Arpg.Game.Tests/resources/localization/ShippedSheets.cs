/*
 * Gives the tests the localisation sheets embedded in the game assembly, loaded once and shared.
 * Load picks the resources by prefix and extension and wraps each in a Sheet. A Sheet runs the
 * game's own LocalSheetReader into Tables and can also split the same text itself in Rows, so
 * tests can compare the two views.
 */
using System.Reflection;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The localisation sheets as the game ships them (embedded in the game assembly), each read on its own.</summary>
internal static class ShippedSheets
{
    /// <summary>
    /// The order matters, since the tests compare it with the header cells after the key column.
    /// </summary>
    public static readonly string[] Languages = ["English", "Korean", "ChineseTraditional"];

    private static readonly Lazy<IReadOnlyList<Sheet>> All = new(Load);

    public static IReadOnlyList<Sheet> Sheets => All.Value;

    private static IReadOnlyList<Sheet> Load()
    {
        var asm = typeof(LocalizationResources).Assembly;
        var sheets = new List<Sheet>();
        // Sorted so that the order of sheets, and of the test cases made from them, does not
        // depend on the order of the manifest.
        foreach (var name in asm.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (name.StartsWith("Localization/", StringComparison.Ordinal) && name.EndsWith(".csv", StringComparison.Ordinal))
            {
                // Cuts the folder prefix and the four characters of ".csv":
                // "Localization/Items.csv" becomes "Items".
                sheets.Add(new Sheet(name["Localization/".Length..^4], ReadText(asm, name)));
            }
        }

        return sheets;
    }

    private static string ReadText(Assembly asm, string name)
    {
        using var stream = asm.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>One sheet: its raw text, and its tables as the game's reader builds them.</summary>
    internal sealed class Sheet
    {
        public Sheet(string name, string text)
        {
            Name = name;
            Text = text;
            LocalSheetReader.Read(text, Tables);
        }

        public string Name { get; }

        public string Text { get; }

        /// <summary>
        /// Maps language to key to text. The initialiser runs before the constructor body, which
        /// hands the dictionary to the reader to fill.
        /// </summary>
        public Dictionary<string, Dictionary<string, string>> Tables { get; } = new(StringComparer.Ordinal);

        /// <summary>The keys of the sheet in row order, repeats included.</summary>
        public IEnumerable<string> KeysInOrder() =>
            Rows().Select(r => r[0].Trim());

        /// <summary>The data rows split the way a careful reader would (quotes respected), to find cells the game's reader would cut.</summary>
        public IEnumerable<string[]> Rows()
        {
            var text = MN_Local.ReplaceMarkers(Text.Replace("\r\n", "\n", StringComparison.Ordinal));
            var rows = new List<string[]>();
            var cells = new List<string>();
            var cell = new System.Text.StringBuilder();
            var quoted = false;
            foreach (var c in text)
            {
                // Quotes only switch the state and are not kept, so a doubled quote inside a cell
                // switches twice and vanishes from the result.
                if (c == '"')
                {
                    quoted = !quoted;
                }
                else if (c == ',' && !quoted)
                {
                    cells.Add(cell.ToString());
                    cell.Clear();
                }
                else if (c == '\n' && !quoted)
                {
                    cells.Add(cell.ToString());
                    cell.Clear();
                    // Drops blank lines only. A line such as ",,," has several cells and stays, so
                    // the row test can report its empty key.
                    if (cells.Count > 1 || cells[0].Trim().Length > 0)
                    {
                        // The cells are copied because the list is cleared and used again for the
                        // next row.
                        rows.Add([.. cells]);
                    }

                    cells.Clear();
                }
                else
                {
                    cell.Append(c);
                }
            }

            // The last row may lack a line end. After a final line end only one empty cell is left
            // here, and it is not added.
            cells.Add(cell.ToString());
            if (cells.Count > 1 || cells[0].Trim().Length > 0)
            {
                rows.Add([.. cells]);
            }

            return rows.Skip(1);
        }

        public string Header => Text.Split('\n')[0].TrimEnd('\r');
    }
}
