/*
 * Shows the character's stats and a scrolling property list, redrawn each time the panel is
 * enabled. UpdateListUI turns QixpNormalRows into dataList, and the list view then pulls rows from
 * it through OnGetItemByIndex. The scroll arrows are refreshed by a short timer after a list
 * update or the end of a drag. The stats button opens the points popup, whose callback redraws
 * this panel, the owner's tab markers and the menu badge.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The character screen's normal tab: level and experience, the four primary stats, the stat points and the property list.</summary>
public sealed class QixpNormalPanel : Component
{
    public QixpLayer? qixpLayer;
    public Text? lvText;
    public Text? expText;
    public RectTransform? expGaugeRectTr;
    public Text?[] statsTitleTexts = new Text?[4];
    public Text?[] statsTexts = new Text?[4];
    public Text? statsPointTitleText;
    public Text? statsPointValText;
    public SceneObject? statsPointNew;
    public ListView? listView;
    public SceneObject?[] arrows = new SceneObject?[2];

    /// <summary>The list's rows: "type" ("title" or "data"), "title" and, for data rows, "val".</summary>
    public List<Dictionary<string, string>> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;
    /// <summary>
    /// The pending arrow refresh; at most one is kept, and it is dropped when the panel is
    /// disabled.
    /// </summary>
    private TweenSequence? _dragSeq;

    public void UpdateStatsUI()
    {
        if (GrowthUi.Stats is not { } s)
        {
            return;
        }

        GrowthUi.SetText(lvText, s.GetLvText());
        GrowthUi.SetText(expText, s.GetExpText());
        // At the level cap the gauge is simply full and no needed experience is looked up. Below
        // it the cast keeps the fraction: 50 of 200 gives 0.25, where whole-number division would
        // give 0.
        GrowthUi.SetGauge(expGaugeRectTr, s.LV < s.MAX_LV ? (float)s.EXP / MN_Formula.GetPlayerNeedExp(s.LV) : 1f);
        GrowthUi.SetText(statsPointValText, s.GetStatsPointText());
        (int Total, int Base)[] stats = [(s.STR, s.STR_BASE), (s.DEX, s.DEX_BASE), (s.INTEL, s.INTEL_BASE), (s.VIT, s.VIT_BASE)];
        for (var i = 0; i < 4; i++)
        {
            // A total of 30 on a base of 20 reads "30 (20 + 10)", the bonus being total less base
            // and shown in its own colour.
            GrowthUi.SetText(statsTexts[i], string.Format(
                CultureInfo.InvariantCulture, "{0} ({1}<color=#31A4DF> + {2}</color>)", stats[i].Total, stats[i].Base, stats[i].Total - stats[i].Base));
        }

        statsPointNew?.SetActive(s.STATS_POINT > 0);
    }

    public void UpdateListUI()
    {
        // The same list object is refilled, so the count given to the view below must be taken
        // after the loop.
        dataList.Clear();
        var s = GrowthUi.Stats;
        foreach (var (key, value) in QixpNormalRows.Rows)
        {
            var row = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                ["type"] = value is null ? "title" : "data",
                ["title"] = MN_Local.Localize(key),
            };
            if (value is not null)
            {
                // Without stats the row stays with an empty value, so the number of rows does not
                // change.
                row["val"] = s is null ? "" : value(s);
            }

            dataList.Add(row);
        }

        if (listView is null)
        {
            return;
        }

        // Set-up happens once; later updates only renew the count and the visible rows. Repeating
        // the other branch would add the drag listener again.
        if (listView.IsSetUp)
        {
            listView.SetCount(dataList.Count);
            listView.RefreshShownRows();
        }
        else
        {
            listView.SetUp(dataList.Count, _provider ??= OnGetItemByIndex);
            listView.OnEndDrag.AddListener(OnEndDragAction);
        }

        // New contents can change which rows are fully visible, so the arrows are refreshed as
        // after a drag.
        OnEndDragAction();
    }

    /// <summary>
    /// Called by the list view for each row it needs. The row's "type" picks both the template and
    /// the matching update method, and an index outside dataList gives null.
    /// </summary>
    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var map = dataList[index];
        var isTitle = map["type"] == "title";
        var item = view.NewListViewItem(isTitle ? "ProptCellForTitle" : "ProptCellForData");
        if (item?.GetComponent<ProptCell>() is { } cell)
        {
            if (isTitle)
            {
                cell.UpdateUIForTitle(index, map);
            }
            else
            {
                cell.UpdateUIForData(index, map);
            }
        }

        return item;
    }

    public void OnEndDragAction()
    {
        // Replaces a timer still running, so the 0.2 seconds count from the latest drag or update.
        _dragSeq?.Kill();
        _dragSeq = Host.Tweens.Sequence().LinkTo(this).AppendInterval(0.2f).AppendCallback(UpdateScrollArrow);
    }

    public void UpdateScrollArrow()
    {
        if (listView is null)
        {
            return;
        }

        var n = dataList.Count;
        // The half unit of tolerance keeps a tiny size difference from counting as scrollable
        // content.
        var more = listView.ContentSize > listView.ViewportSize + 0.5f;
        arrows[0]?.SetActive(n > 0 && more && !listView.IsRowFullyVisible(0));
        // The n > 0 test comes first so that an empty list never asks about row -1.
        arrows[1]?.SetActive(n > 0 && more && !listView.IsRowFullyVisible(n - 1));
    }

    public void OnClickStatsBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var popup = MN_Layer.Instance?.PushLayer(UIName.QixpStatsLayer, false)?.GetComponent<QixpStatsLayer>();
        if (popup is null)
        {
            return;
        }

        // Does by hand what the popup's Init does: set the callback, clear pending points, then
        // draw.
        popup.Callback = CallbackForQixpStatsLayer;
        popup.ResetData();
        popup.UpdateStatsUI();
    }

    /// <summary>
    /// The points popup reports true when it goes away as well, so this redraw also runs after a
    /// close without saving.
    /// </summary>
    public void CallbackForQixpStatsLayer(bool isUpdate)
    {
        if (!isUpdate)
        {
            return;
        }

        UpdateStatsUI();
        UpdateListUI();
        qixpLayer?.UpdateTabNew();
        GrowthUi.RefreshMenuBadge(UIName.QixpLayer);
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < 4; i++)
        {
            GrowthUi.SetText(statsTitleTexts[i], MN_Local.Localize(GrowthUi.StatTitleKeys[i]));
        }

        GrowthUi.SetText(statsPointTitleText, MN_Local.Localize("uiQixpStatsPoint"));
    }

    protected override void OnEnabled()
    {
        UpdateStatsUI();
        UpdateListUI();
    }

    protected override void OnDisabled()
    {
        GrowthUi.RefreshMenuBadge(UIName.QixpLayer);
        // Stops the timer from touching the arrows of a hidden panel; OnEnabled starts a new one
        // through UpdateListUI.
        _dragSeq?.Kill();
        _dragSeq = null;
    }
}
