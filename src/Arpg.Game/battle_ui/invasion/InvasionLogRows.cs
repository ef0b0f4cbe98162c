/*
 * Turns a list index into a filled row: outside the logs it answers null, otherwise the new item's
 * cell gets its line first and is then drawn.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The row builder both Invasion log lists share.</summary>
internal static class InvasionLogRows
{
    public static ListViewItem? Build(ListView view, int index, List<InvasionLog> logs, string template)
    {
        if (index < 0 || index >= logs.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(template);
        if (item?.GetComponent<InvasionLogCell>() is { } cell)
        {
            cell.InitData(index, logs[index]);
            cell.UpdateUI();
        }

        return item;
    }
}
