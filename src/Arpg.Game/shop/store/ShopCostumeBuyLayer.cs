/*
 * Lists the costumes a draw product can give and lets the player confirm the purchase. InitData
 * has to run first: it stores the slot and callback and fills dataList and _names, which UpdateUI
 * and the list then read. UpdateUI draws the header and price and gives the list view its row
 * count and OnGetItemByIndex as provider. OnClickBuyBtn sends nothing itself; it closes the popup
 * and invokes the callback.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The costume draw popup: every costume the draw can give, three to a row on the player's character, the
/// draw's price and its rates; the buy goes back to the costume tab, which sends it.
/// </summary>
public sealed class ShopCostumeBuyLayer : Component
{
    /// <summary>
    /// Sets the array size in ShopCostumeBuyCell as well as the row arithmetic here, so the cell's
    /// layout has to follow a change.
    /// </summary>
    public const int slotCntPerRow = 3;
    public const string CellName = "ShopCostumeBuyCell";

    public Text? titleText;
    public Text? cancelBtnText;
    public Button? buyBtn;
    public Text? buyBtnText;
    public Image? headProdImg;
    public SceneObject? sampleCell;
    public ListView? listView;
    public Action<int>? callback;
    public ShopSlot? shopSlot;
    /// <summary>
    /// Runs parallel to _names: the same index must mean the same costume in both, so entries are
    /// added and cleared together.
    /// </summary>
    public readonly List<CfgCostume> dataList = [];

    // The names, looked up once when the list is made: rows scrolled into view build no text.
    private readonly List<string> _names = [];

    /// <summary>
    /// Created on the first UpdateUI and reused, so later redraws pass the same delegate.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;

    /// <summary>Rows of three for a number of costumes.</summary>
    public static int RowCount(int costumes) => (costumes + slotCntPerRow - 1) / slotCntPerRow;

    /// <summary>The rate text: one line per listed costume, repeats kept, each 100 / n percent.</summary>
    public static string RateText(string heading, IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var sb = new StringBuilder(heading).Append('\n');
        // Three names give 33.33% each. An empty list would divide by zero, but gets 0 and prints
        // the heading alone.
        var rate = names.Count == 0 ? 0d : 100d / names.Count;
        foreach (var name in names)
        {
            sb.Append('\n').Append(string.Format(CultureInfo.InvariantCulture, "{0} : {1:0.##}%", name, rate));
        }

        return sb.ToString();
    }

    public void InitData(ShopSlot slot, Action<int>? cb)
    {
        ArgumentNullException.ThrowIfNull(slot);
        shopSlot = slot;
        callback = cb;
        dataList.Clear();
        _names.Clear();
        var data = MN_Data.Cfg;
        // A slot without a product or rewards leaves both lists empty, and the list view then gets
        // 0 rows.
        foreach (var r in slot.cfg?.rwds ?? [])
        {
            if (r.cfg?.rwdVal["cos_nos"] is not JsonArray nos)
            {
                continue;
            }

            foreach (var n in nos)
            {
                // Entries that are not whole numbers, or that name no known costume, are skipped;
                // they take no slot and do not count in the rates.
                if (n is JsonValue v && v.TryGetValue<int>(out var no) && data.cfgCostumes.TryGetValue(no, out var c))
                {
                    dataList.Add(c);
                    _names.Add(c.GetName());
                }
            }
        }
    }

    public void UpdateUI()
    {
        if (shopSlot?.cfg is not { } cfg)
        {
            return;
        }

        if (headProdImg is not null)
        {
            headProdImg.Sprite = MN_Res.Instance?.GetProdThumSprite(cfg.imgNo);
        }

        ShopSlot.SetText(titleText, MN_Local.Localize("uiShop4", cfg.GetNameText()));
        if (buyBtnText is not null)
        {
            buyBtnText.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", cfg.price, MN_Local.Localize("uiCommonBuy"));
            UIUtil.ReplaceTextSize(buyBtnText);
        }

        // Changes the button's look only. The gems are checked again on the tap, as they may have
        // changed since the draw.
        ShopSlot.SetFrame(buyBtn?.GameObject.GetComponent<Image>(), MN_Data.Cfg.user!.gem >= cfg.price);
        if (listView is not null)
        {
            ListTemplate.Show(listView, RowCount(dataList.Count), _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        // An index outside the rows returns null instead of an item. Seven costumes make 3 rows,
        // so 0 to 2 are valid.
        if (index < 0 || index >= RowCount(dataList.Count))
        {
            return null;
        }

        var item = view.NewListViewItem(CellName);
        if (item?.GetComponent<ShopCostumeBuyCell>() is { } cell)
        {
            cell.row = index;
            var gender = MN_Data.Cfg.user?.unitInfo?.stats.GENDER ?? "M";
            for (var k = 0; k < cell.slots.Length; k++)
            {
                // With seven costumes, row 2 covers positions 6, 7 and 8; the first slot is drawn
                // and the other two are hidden.
                var at = index * slotCntPerRow + k;
                if (cell.slots[k] is not { } s)
                {
                    continue;
                }

                // Set both ways, so a cell that showed a shorter row before gets its slots back.
                s.GameObject.SetActive(at < dataList.Count);
                if (at < dataList.Count)
                {
                    s.UpdateUI(gender, dataList[at], _names[at]);
                }
            }
        }

        return item;
    }

    public void OnClickBuyBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Products with any other price type are ignored, because the check below compares the
        // price with gems.
        if (shopSlot?.cfg is not { priceType: ProdPriceType.Gem } cfg)
        {
            return;
        }

        if (MN_Data.Cfg.user!.gem < cfg.price)
        {
            AlertLayer.Show(1, MN_Local.Localize("uiServerMsg6"), null);
            return;
        }

        // The callback is read before the popup is popped and invoked after, so the costume tab
        // carries on with this popup already taken off the stack.
        var cb = callback;
        MN_Layer.Instance?.PopLayer(false);
        cb?.Invoke(1);
    }

    public void OnClickInfoBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Uses the names gathered by InitData, so the rates cover the costumes shown in the list.
        AlertLayer.Show(RateText(MN_Local.Localize("uiCommonRateInfo"), _names), null);
    }

    public void OnClickCancelBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        ShopSlot.SetText(cancelBtnText, MN_Local.Localize("uiCommonCancel"));
        sampleCell?.SetActive(false);
    }

    // Drawn just above the order the stack gave it, or over the tutorial.
    protected override void OnStarted()
    {
        if (GetComponent<Canvas>() is { } canvas)
        {
            // With the tutorial layer present a fixed order of 20000 is used; otherwise 90 is
            // added to the current one, so an order of 100 becomes 190.
            canvas.SortingOrder = MN_Layer.Existing?.GetLayer(UIName.TutorialLayer) is not null ? 20000 : canvas.SortingOrder + 90;
        }
    }
}
