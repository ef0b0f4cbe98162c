/*
 * Lists the marked pieces and reports back only when the player confirms. The opener calls
 * InitData, which builds dataList and stores the callback, then UpdateUI, which has the list view
 * pull its rows through OnGetItemByIndex. Cancelling, or tapping outside the frame, just pops the
 * layer.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The confirmation before a multi-dismantle: a title row and the name of every marked piece.</summary>
public sealed class InvenExtractConfirmLayer : Component, IPointerDownHandler
{
    public const string TitleCell = "InvenExtractConfirmCellForTitle";
    public const string DataCell = "InvenExtractConfirmCellForData";

    public Button? cancelBtn;
    public Text? cancelBtnText;
    public Button? extractBtn;
    public Text? extractBtnText;
    public SceneObject?[] sampleCells = new SceneObject?[2];
    public ListView? listView;
    public RectTransform? frameRectTr;
    /// <summary>
    /// Called with 1 on confirmation; cancelling does not call it.
    /// </summary>
    public Action<int>? callback;
    public readonly List<string> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;

    public void InitData(IReadOnlyList<Item> itemList, Action<int>? callback)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        dataList.Clear();
        // The title takes row 0, so three marked pieces make four rows; with none marked the title
        // stands alone.
        dataList.Add(MN_Local.Localize("uiInven3"));
        foreach (var piece in itemList)
        {
            if (piece.isChk)
            {
                dataList.Add(piece.GetName());
            }
        }

        this.callback = callback;
    }

    public void UpdateUI()
    {
        if (listView is null)
        {
            return;
        }

        // The list view is set up once; later calls only change the count and redraw the rows in
        // view.
        if (!listView.IsSetUp)
        {
            listView.SetUp(dataList.Count, _provider ??= OnGetItemByIndex);
        }
        else
        {
            listView.SetCount(dataList.Count);
            listView.RefreshShownRows();
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int row)
    {
        if (row < 0 || row >= dataList.Count)
        {
            return null;
        }

        // Row 0 is the title and uses its own template; other rows hold piece names.
        var item = view.NewListViewItem(row == 0 ? TitleCell : DataCell);
        if (item?.GetComponent<InvenExtractConfirmCell>() is { } cell)
        {
            cell.row = row;
            cell.UpdateUI(dataList[row]);
        }

        return item;
    }

    public void OnClickCancelBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnClickExtractBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // The callback is taken before the layer is popped and invoked after it, so whatever it
        // opens is not closed by this pop.
        var cb = callback;
        MN_Layer.Instance?.PopLayer(false);
        cb?.Invoke(1);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            OnClickCancelBtn();
        }
    }

    protected override void OnCreated()
    {
        if (cancelBtnText is not null)
        {
            cancelBtnText.Value = MN_Local.Localize("uiCommonCancel");
        }

        if (extractBtnText is not null)
        {
            extractBtnText.Value = MN_Local.Localize("uiCommonExtract");
        }

        foreach (var s in sampleCells)
        {
            s?.SetActive(false);
        }

        cancelBtn?.OnClick.AddListener(OnClickCancelBtn);
        extractBtn?.OnClick.AddListener(OnClickExtractBtn);
    }
}
