/*
 * Keeps a list of rows and the index of the picked one, and shows both through a button and a
 * pop-up list. OnCreated attaches the clicks; the button then opens the list through
 * UpdateListView, which has the list view fetch its rows from OnGetItemByIndex. A click on a row
 * comes back through CallbackCellBtn, a click on the blocker only closes. Adding rows or setting
 * value redraws nothing, so the owner follows up with UpdateListViewFrame and UpdateValue.
 */
using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// The game's drop-down: a button that shows the picked row and opens a recycled list of rows over a
/// full-screen blocker; a pick selects the row, closes the list and tells the owner.
/// </summary>
public sealed partial class UIDropDown : Component
{
    public Button? btn;
    public RectTransform? listViewFrame;
    public ScrollRect? scrollRect;
    public ListView? listView;
    public RectTransform? sampleCell;
    public Text? text;
    public Image? image;
    public RectTransform? rootCanvasRectTr;
    public RectTransform? blocker;
    /// <summary>
    /// OnCreated alone turns the text and image objects on or off from this, so a later change
    /// affects only what UpdateValue writes.
    /// </summary>
    public Type type;
    /// <summary>
    /// Index into dataList, unchecked when set; UpdateValue leaves the button as it was if no such
    /// row exists.
    /// </summary>
    public int value;
    public List<Data>? dataList;
    public Action<UIDropDown>? Callback;

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<UIDropDownCell>? _cellCallback;
    private Coroutine? _scrollSequence;

    /// <summary>The rows (empty until the first <see cref="AddData"/>).</summary>
    public int DataCount => dataList?.Count ?? 0;

    /// <summary>True while the list is open.</summary>
    public bool IsOpen => listViewFrame is { GameObject.ActiveSelf: true };

    private float RowHeight => sampleCell?.Height ?? listView?.DefaultRowSize ?? 0f;

    public void AddData(string rowText, Sprite? sprite) => (dataList ??= []).Add(new Data(rowText, sprite));

    public void UpdateValue()
    {
        if (dataList is null || value < 0 || value >= dataList.Count)
        {
            return;
        }

        var row = dataList[value];
        if (type != Type.OnlyImage && text is not null)
        {
            text.Value = row.text;
        }

        if (type != Type.OnlyText && image is not null)
        {
            image.Sprite = row.sprite;
        }
    }

    public void UpdateListView(bool isOn)
    {
        if (!isOn)
        {
            blocker?.GameObject.SetActive(false);
            listViewFrame?.GameObject.SetActive(false);
            return;
        }

        var baseOrder = SortingRootOrder();
        if (blocker is not null)
        {
            // Only the first opening moves the blocker; later ones find it already under the root.
            // Stretch fits it to the new parent.
            if (rootCanvasRectTr is not null && !ReferenceEquals(blocker.Parent, rootCanvasRectTr))
            {
                blocker.SetParent(rootCanvasRectTr, worldPositionStays: false);
                blocker.Stretch();
            }

            // The blocker and the list draw over the whole screen they belong to, the list above the blocker.
            SortAbove(blocker.GameObject, baseOrder + 1);
            blocker.GameObject.SetActive(true);
        }

        if (listViewFrame is not null)
        {
            SortAbove(listViewFrame.GameObject, baseOrder + 2);
            listViewFrame.GameObject.SetActive(true);
        }

        if (listView is null)
        {
            return;
        }

        // SetUp runs once. Later openings pass the count again, since rows may have been added,
        // and refresh the rows because the pick may have changed.
        if (listView.IsSetUp)
        {
            listView.SetCount(DataCount);
            listView.RefreshShownRows();
        }
        else
        {
            listView.SetUp(DataCount, _provider ??= OnGetItemByIndex);
        }

        var rowHeight = RowHeight;
        // Scrolls only if the picked row starts below the frame: with rows of 60 and a frame of
        // 200, row 3 (180) stays put and row 4 (240) scrolls. A frame sized by UpdateListViewFrame
        // for all current rows is tall enough, so it does not scroll.
        if (listViewFrame is not null && listViewFrame.Height < rowHeight * value)
        {
            StopCoroutine(_scrollSequence);
            _scrollSequence = StartCoroutine(IScrollToValue());
        }
    }

    public void UpdateListViewFrame()
    {
        if (listViewFrame is null)
        {
            return;
        }

        // Five rows of 60 give 320. The height has no upper limit, and no rows leave 20.
        listViewFrame.SetSizeWithCurrentAnchors(vertical: true, RowHeight * DataCount + 20f);
    }

    public void SetEnable(bool isEnable)
    {
        if (btn is not null)
        {
            btn.Interactable = isEnable;
        }
    }

    public void OnClickDropDownBtn()
    {
        IServiceHook.Of(Host)?.PlayBtn();
        UpdateListView(true);
    }

    public void OnClickBlocker() => UpdateListView(false);

    public void CallbackCellBtn(UIDropDownCell cell)
    {
        // The new value is stored and the list closed before the owner is told, so the owner reads
        // the new pick and may reopen the list. Picking the same row again also calls back.
        value = cell.Row;
        UpdateValue();
        UpdateListView(false);
        Callback?.Invoke(this);
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if (dataList is null || index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(UIDropDownCell.TemplateName);
        var cell = item?.GetComponent<UIDropDownCell>();
        if (cell is null)
        {
            return item;
        }

        // A cell that already has a callback keeps it, and all cells share one cached delegate.
        cell.Callback ??= _cellCallback ??= CallbackCellBtn;
        // Row and Data go in before UpdataUI, which draws from Data; CallbackCellBtn later reads
        // Row as the pick.
        cell.Row = index;
        cell.Data = dataList[index];
        cell.UpdataUI(index == value);
        return item;
    }

    protected override void OnCreated()
    {
        sampleCell?.GameObject.SetActive(false);
        listViewFrame?.GameObject.SetActive(false);
        text?.GameObject.SetActive(type != Type.OnlyImage);
        image?.GameObject.SetActive(type != Type.OnlyText);
        btn?.OnClick.AddListener(OnClickDropDownBtn);
        if (blocker?.GameObject.GetComponent<Button>() is { } blockerButton)
        {
            blockerButton.OnClick.AddListener(OnClickBlocker);
        }
    }

    protected override void OnDisabled()
    {
        // The blocker may sit under the root canvas by now, outside this object, so it would not
        // disappear along with it.
        blocker?.GameObject.SetActive(false);
        _scrollSequence = null;
    }

    private IEnumerator<object?> IScrollToValue()
    {
        yield return ostrel.Util.WaitForSeconds(0.1f);
        _scrollSequence = null;
        if (listView is null || listViewFrame is null)
        {
            yield break;
        }

        var rowHeight = RowHeight;
        var frameHeight = listViewFrame.Height;
        switch (listView.Arrangement)
        {
            case ListArrangement.TopToBottom:
                // The cap stops the content's end 20 above the frame's bottom: for row 9 at height
                // 60, content 610 and frame 200, min(540, 430) gives 430.
                listView.ContentPosition = MathF.Min(rowHeight * value, listView.ContentSize - frameHeight + 20f);
                break;
            case ListArrangement.BottomToTop:
                // Positions run negative in this direction: row 4 at height 60 in a frame of 200
                // gives -(240 - 200 + 90) = -130.
                listView.ContentPosition = -(rowHeight * value - frameHeight + rowHeight * 1.5f);
                break;
            default:
                listView.ContentPosition = 0f;
                Host.Log.Info("<color=yellow>## DEBUG</color> UIDropDown >> UpdateListView() >> ArrangeType에 따른 시작 포지션 추가해주세요.");
                break;
        }
    }

    private int SortingRootOrder()
    {
        for (var o = GameObject; o is not null; o = o.Parent)
        {
            // A nested canvas that does not override sorting is passed over, and the climb goes on
            // to the one whose order counts.
            if (o.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c && (c.OverrideSorting || c.IsRootCanvas))
            {
                return c.SortingOrder;
            }
        }

        return 0;
    }

    private static void SortAbove(SceneObject obj, int order)
    {
        // The canvas is added on the first opening and reused afterwards, while its order is set
        // again each time.
        var canvas = obj.GetComponent<Canvas>() ?? obj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }
}
