/*
 * Keeps the sorted list of costume sets and shows it twice, as rows of CollectCell and as a
 * three-line summary of active bonuses. UpdateUI is the single refresh path: it refills dataList,
 * shows the list, then rebuilds the summary from the same data. It runs on creation and again
 * whenever a cell reports an accepted request.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The costume-set collection: every shown set, switched-on ones first, and the summary of the bonuses on for page 1.</summary>
public sealed class CollectLayer : Component
{
    public const int SummaryPage = 1;

    public Text? titleText;
    public Text? titleTextForSelectedPropt;
    public Text?[] valTextForSelectedPropt = new Text?[3];
    public ListView? listView;
    public SceneObject? sampleCell;
    /// <summary>
    /// Row indexes and the summary both depend on this order, so it is refilled only at the start
    /// of UpdateUI, before either reads it.
    /// </summary>
    public readonly List<CostumeSet> dataList = [];

    /// <summary>
    /// Both delegates are made once and reused, so refreshes and row binding do not allocate new
    /// ones.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<CollectCell>? _cellCallback;

    public void UpdateUI()
    {
        CollectOrder.Fill(dataList, MN_Data.Cfg.cfgCostumeSets.Values, MN_Data.Cfg.user!.costumeSets);
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }

        UpdateSelectedUI();
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        // An index outside the data gets no row, which also covers an empty list.
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(CollectCell));
        if (item?.GetComponent<CollectCell>() is { } cell)
        {
            cell.InitData(index, dataList[index], _cellCallback ??= CallbackForCollectCell);
            cell.UpdateUI();
        }

        return item;
    }

    /// <summary>
    /// One changed set can change places, the summary and the piece counts of other rows, so
    /// everything is refreshed rather than the one cell.
    /// </summary>
    public void CallbackForCollectCell(CollectCell collectCell) => UpdateUI();

    public void UpdateSelectedUI()
    {
        // Counts the summary lines filled so far. As dataList puts switched-on sets first by
        // falling level, the lines come out in that order too.
        var j = 0;
        foreach (var set in dataList)
        {
            if (j >= valTextForSelectedPropt.Length)
            {
                break;
            }

            if (set.pos == SummaryPage && set.cfg is { } row)
            {
                GrowthUi.SetText(valTextForSelectedPropt[j++], CostumeSetTexts.Bonus(row, set.lv));
            }
        }

        // Carries on from the same j, so only the leftover lines get the placeholder: with one set
        // on, j starts at 1 and the lines are numbered 2 and 3.
        for (; j < valTextForSelectedPropt.Length; j++)
        {
            GrowthUi.SetText(valTextForSelectedPropt[j], MN_Local.Localize("uiCollect2", (j + 1).ToString(CultureInfo.InvariantCulture)));
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // In the main scene the collection is closed through the main layer's menu; elsewhere it
        // is popped from the layer stack.
        if (MN_Data.Existing is { sceneState: SceneState.Main } && MainLayer.Instance is { } main)
        {
            main.CloseMenu();
            return;
        }

        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiCommonMenu3"));
        GrowthUi.SetText(titleTextForSelectedPropt, MN_Local.Localize("uiCollect1"));
        sampleCell?.SetActive(false);
        UpdateUI();
    }

    // Leaving the collection puts out the new marks of every piece it showed.
    protected override void OnDisabled()
    {
        if (MN_Data.Existing?.user?.costumes is { } owned)
        {
            // The loop runs over all owned costumes, whether or not a shown set uses them.
            foreach (var c in owned.Values)
            {
                c.isNew = false;
            }
        }
    }
}
