using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One line of a property or description list; its height follows its text.</summary>
public sealed class ProptFrame : Component
{
    /// <summary>Widest one-line property text; a wider one takes the wrapped size.</summary>
    public const float OneLineWidth = 620f;

    public RectTransform? rectTr;
    public SceneObject? lineObj;
    public Text? text;
    public int row;
    public Vector2 defaultSize;
    public Vector2 defaultSize2;
    public Vector2 defaultSize3;

    /// <summary>A list's row provider over entries: a new "ProptFrame" row drawn from its entry, none outside the entries.</summary>
    public static ListViewItem? Row(ListView view, int index, IReadOnlyList<Dictionary<string, string>> entries)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(entries);
        if (index < 0 || index >= entries.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(ProptFrame));
        if (item?.GetComponent<ProptFrame>() is { } frame)
        {
            frame.row = index;
            frame.UpdateUI(entries[index]);
        }

        return item;
    }

    public void UpdateUI(IReadOnlyDictionary<string, string> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        map.TryGetValue("type", out var type);
        if (type is "propt" or "desc" && text is not null)
        {
            text.Value = map.TryGetValue("data", out var data) ? data : "";
            var size = type == "desc" ? defaultSize3 : text.PreferredWidth < OneLineWidth ? defaultSize : defaultSize2;
            rectTr?.SetSize(size);
        }

        lineObj?.SetActive(map.ContainsKey("drawLine"));
    }
}
