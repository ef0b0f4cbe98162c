/*
 * Writes a row's title and value from a string map into labels that may be absent, remembering the
 * row index it was given.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One title-and-value row of the character's stat list.</summary>
public sealed class ProptCell : Component
{
    public RectTransform? rectTr;
    public Text? titleText;
    public Text? dataText;
    public int row;

    public void UpdateUIForTitle(int row, IReadOnlyDictionary<string, string> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        this.row = row;
        SetText(titleText, map, "title");
    }

    public void UpdateUIForData(int row, IReadOnlyDictionary<string, string> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        this.row = row;
        SetText(titleText, map, "title");
        SetText(dataText, map, "val");
    }

    /// <summary>
    /// A missing key writes an empty string, so a reused row doesn't keep its previous text. A null
    /// label is skipped, as with dataText on a title row.
    /// </summary>
    private static void SetText(Text? text, IReadOnlyDictionary<string, string> map, string key)
    {
        if (text is not null)
        {
            text.Value = map.TryGetValue(key, out var v) ? v : "";
        }
    }
}
