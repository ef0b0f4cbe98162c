using System.Text;
using System.Text.RegularExpressions;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// Developer tool: reads comma-separated sheet tables shipped as text resources into nested maps
/// (sheet name, row key, column name, cell text).
/// </summary>
public sealed partial class MN_Sheet : Component
{
    /// <summary>The export address of the online spreadsheet ({0} is the table id; the sheet id follows).</summary>
    public const string UrlPattern = "https://docs.example.invalid/spreadsheets/d/{0}/export?format=csv&gid=";

    public string TableId = "";
    public Sheet[] Sheets = [];
    public object? SaveFolder;
    public Dictionary<string, Dictionary<string, Dictionary<string, string>>> datas = new(StringComparer.Ordinal);

    /// <summary>The sheet reader of the loaded scene, or none.</summary>
    public static MN_Sheet? Instance
    {
        get => EngineHost.Current.State.Get<MN_Sheet>(typeof(MN_Sheet)) is { IsDestroyed: false } s ? s : null;
        private set => EngineHost.Current.State.Set(typeof(MN_Sheet), value);
    }

    public static string ReplaceMarkers(string text) => text.Replace("[Newline]", "\n", StringComparison.Ordinal);

    public void Read(string path)
    {
        datas.Clear();
        var hook = IServiceHook.Of(Host);
        foreach (var sheet in Sheets)
        {
            var asset = hook?.LoadText(path + "/" + sheet.Name);
            datas[sheet.Name] = Parse(ReplaceMarkers(asset?.Text ?? ""));
        }
    }

    /// <summary>The rows of one sheet's text: the first line names the columns, each row's first cell is its key.</summary>
    public static Dictionary<string, Dictionary<string, string>> Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        text = QuotedRun().Replace(text, m => m.Groups[1].Value
            .Replace(",", "[comma]", StringComparison.Ordinal)
            .Replace("\r\n", "[newline]", StringComparison.Ordinal)
            .Replace("\n", "[newline]", StringComparison.Ordinal));
        var rows = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        var lines = text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
        {
            return rows;
        }

        var header = lines[0].Split(',');
        for (var i = 0; i < header.Length; i++)
        {
            header[i] = header[i].Trim();
        }

        for (var l = 1; l < lines.Length; l++)
        {
            var cells = lines[l].Split(',');
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var c = 1; c < header.Length; c++)
            {
                row[header[c]] = c < cells.Length ? Unprotect(cells[c]) : "";
            }

            // A repeated row key keeps its first row, like the localisation sheets.
            rows.TryAdd(Unprotect(cells[0]), row);
        }

        return rows;
    }

    public Dictionary<string, Dictionary<string, string>>? GetSheet(string sheetName) =>
        datas.TryGetValue(sheetName, out var sheet) ? sheet : null;

    public Dictionary<string, string>? GetRow(string sheetName, string key) =>
        GetSheet(sheetName) is { } sheet && sheet.TryGetValue(key, out var row) ? row : null;

    protected override void OnCreated()
    {
        Instance = this;
        Read("01_UI/Sheet");
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private static string Unprotect(string cell) => new StringBuilder(cell.Trim())
        .Replace("[comma]", ",").Replace("[newline]", "\n").ToString();

    [GeneratedRegex("\"([^\"]+)\"", RegexOptions.CultureInvariant)]
    private static partial Regex QuotedRun();
}
