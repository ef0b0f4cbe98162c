using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A recycling list of property rows drawn by the row template "ProptFrame".</summary>
public sealed class ProptList
{
    public const string RowTemplate = nameof(ProptFrame);

    private readonly List<Dictionary<string, string>> _rows;
    private Func<ListView, int, ListViewItem?>? _provider;

    public ProptList(List<Dictionary<string, string>> rows) => _rows = rows;

    public List<Dictionary<string, string>> Rows => _rows;

    /// <summary>Sets the list up the first time, afterwards sets the count and redraws the shown rows.</summary>
    public void Draw(ListView? view, Action? onEndDrag)
    {
        if (view is null)
        {
            return;
        }

        if (!view.IsSetUp)
        {
            view.SetUp(_rows.Count, _provider ??= OnGetItemByIndex);
            if (onEndDrag is not null)
            {
                view.OnEndDrag.AddListener(onEndDrag);
            }
        }
        else
        {
            view.SetCount(_rows.Count);
            view.RefreshShownRows();
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if (index < 0 || index >= _rows.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(RowTemplate);
        if (item?.GetComponent<ProptFrame>() is { } frame)
        {
            frame.row = index;
            frame.UpdateUI(_rows[index]);
        }

        return item;
    }

    /// <summary>The two scroll arrows of a property list: above while the first row is out of view or scrolled past, below while rows remain under the view.</summary>
    public static void UpdateArrows(ListView? view, SceneObject? up, SceneObject? down)
    {
        if (view is null || view.ItemCount == 0)
        {
            up?.SetActive(false);
            down?.SetActive(false);
            return;
        }

        var first = view.GetRowSize(0);
        up?.SetActive(!view.IsRowShown(0) || view.ContentPosition > first);
        var last = view.ItemCount - 1;
        if (!view.IsRowShown(last))
        {
            down?.SetActive(true);
            return;
        }

        var h = view.GetRowSize(last);
        var taller = h * view.ItemCount > view.ViewportSize;
        var limit = MathF.Abs(view.ViewportSize - (MathF.Abs(view.GetRowOffset(last)) + h)) - h;
        down?.SetActive(taller && view.ContentPosition <= limit);
    }
}
