/*
 * Lets the player choose a number of exchanges between neighbouring material tiers, sends the
 * request and redraws after the reply. Open pushes the popup and runs InitData first, since the
 * tab, the records and the texts all follow from it. Taps change tabIdx, num or changeCnt, and the
 * Update methods draw from those fields. OnClickChangeBtn checks the counts and sends; ResChange
 * takes the answer, starts the fly-in, clears the count and redraws the item popup and the
 * inventory. No method here writes an item's count.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Rules;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Trades one tier of the five-tier material family for its neighbour: four for one up, one for four down,
/// each exchange paid with one currency piece; the server does it ("cm").
/// </summary>
public sealed class ChangeMaterialLayer : Component
{
    /// <summary>
    /// The values double as indices into onImgForTabBtn and textForTabBtn.
    /// </summary>
    public const int UpTab = 0, DownTab = 1;

    /// <summary>The most icons one exchange flies in.</summary>
    public const int FlyInFew = 10, FlyInMany = 20;

    public SceneObject?[] onImgForTabBtn = new SceneObject?[2];
    public Text?[] textForTabBtn = new Text?[2];
    /// <summary>
    /// In this and the other arrays that draw a tier, index 0 is the tier given away and 1 the tier
    /// received.
    /// </summary>
    public Image?[] gradeImg = new Image?[2];
    public Text?[] nameText = new Text?[2];
    public Image?[] thumImg = new Image?[2];
    public RectTransform?[] rectTr = new RectTransform?[2];
    public Text?[] cntText = new Text?[2];
    public Text? cancelText;
    public Button? changeBtn;
    public Text? changeText;
    public Image? currencyIcon;
    public Button?[] numBtn = new Button?[2];
    /// <summary>
    /// Stays -1, which matches neither tab, until InitData picks one.
    /// </summary>
    public int tabIdx = -1;
    public Item? curItem, nextItem, currencyItem;
    /// <summary>
    /// Counts exchanges, not pieces: at four for one, 3 upgrades take 12 pieces and give 3, while 3
    /// downgrades take 3 and give 12.
    /// </summary>
    public int changeCnt;
    public int num = 1;

    /// <summary>Pushes the popup for a tier and draws it, in the order the opener calls.</summary>
    public static ChangeMaterialLayer? Open(Item item)
    {
        var layer = MN_Layer.Instance?.PushLayer(UIName.ChangeMaterialLayer, false)?.GetComponent<ChangeMaterialLayer>();
        if (layer is not null)
        {
            layer.InitData(item);
            layer.UpdateTab();
            layer.UpdateNumUI();
            layer.UpdateUI();
        }

        return layer;
    }

    /// <summary>The icons the fly-in carries for an exchange count.</summary>
    public static int FlyInCount(int changeCnt) => changeCnt <= FlyInFew ? changeCnt : FlyInMany;

    /// <summary>The tier a player opening <paramref name="no"/> starts on: up for the lower three, down for the rest.</summary>
    public static int StartTab(int no) => MaterialTiers.Up(no) is not null ? UpTab : DownTab;

    public bool IsUp => tabIdx == UpTab;

    /// <summary>The most exchanges the current count allows.</summary>
    public int Limit => IsUp ? (curItem?.cnt ?? 0) / MaterialTiers.Ratio : curItem?.cnt ?? 0;

    public void InitData(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        curItem = item;
        tabIdx = StartTab(item.cfg.no);
        SetNextItem();
    }

    /// <summary>
    /// Looks up the step for the current tab, so tabIdx must be set before the call. Without a step
    /// in that direction both records become null, and UpdateUI then leaves their widgets
    /// untouched.
    /// </summary>
    public void SetNextItem()
    {
        var no = curItem?.cfg.no ?? 0;
        var step = IsUp ? MaterialTiers.Up(no) : MaterialTiers.Down(no);
        nextItem = step is { } s ? MaterialRows.OwnedOrBlank(s.Gives) : null;
        currencyItem = step is { } c ? MaterialRows.OwnedOrBlank(c.Currency) : null;
    }

    public void UpdateTab()
    {
        for (var i = 0; i < 2; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } t)
            {
                t.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }
        }
    }

    public void UpdateNumUI()
    {
        // Another step value leaves both button faces as they were.
        if (num is not (1 or 10))
        {
            return;
        }

        GrowthUi.SetFace(numBtn[0], num == 1 ? "button_1_yellow" : "button_1_gray");
        GrowthUi.SetFace(numBtn[1], num == 1 ? "button_1_gray" : "button_1_yellow");
    }

    public void UpdateUI()
    {
        // A reply may have given the player a tier or currency it had no record of when the tab was set.
        Refresh(ref curItem);
        Refresh(ref nextItem);
        Refresh(ref currencyItem);
        if (curItem is { } cur)
        {
            // Shows the owned count with the pending change beside it; nothing is deducted while
            // the player is still choosing.
            Draw(0, cur, string.Format(CultureInfo.InvariantCulture, "{0} <color=#F03232>- {1}</color>", cur.cnt, MaterialTiers.Takes(IsUp, changeCnt)));
        }

        if (nextItem is { } next)
        {
            Draw(1, next, string.Format(CultureInfo.InvariantCulture, "{0} <color=#31A4DF>+ {1}</color>", next.cnt, MaterialTiers.Gives(IsUp, changeCnt)));
        }

        var label = MN_Local.Localize(IsUp ? "uiCommonUpgrade" : "uiCommonDowngrade");
        GrowthUi.SetText(changeText, changeCnt > 0 ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", changeCnt, label) : label);
        if (currencyItem is { } currency)
        {
            if (currencyIcon is not null)
            {
                currencyIcon.Sprite = MN_Res.Instance?.GetItemThumSprite(currency.cfg.imgNo);
            }

            // The face only signals whether the currency covers the count; OnClickChangeBtn checks
            // again and answers with a toast.
            GrowthUi.SetFace(changeBtn, changeCnt > 0 && currency.cnt >= changeCnt ? "button_1_green" : "button_1_gray");
        }
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        var no = curItem?.cfg.no ?? 0;
        // An end tier has no neighbour in one direction, so that tab is refused and the current
        // tab and count stay.
        if ((btnIdx == UpTab ? MaterialTiers.Up(no) : MaterialTiers.Down(no)) is null)
        {
            InvenScreens.RedToast("uiServerMsg110");
            return;
        }

        tabIdx = btnIdx;
        // The two directions have different limits, so a count chosen for one cannot carry over to
        // the other. SetNextItem has to come after tabIdx changes, because it reads the direction
        // from it.
        changeCnt = 0;
        num = 1;
        SetNextItem();
        UpdateTab();
        UpdateNumUI();
        UpdateUI();
    }

    public void OnClickAddBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Capped by the pieces owned, not by the currency. With 13 pieces, going up allows 13 / 4
        // = 3 exchanges, so one tap at step 10 lands on 3.
        changeCnt = Math.Min(changeCnt + num, Limit);
        UpdateUI();
    }

    public void OnClickSubBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // From 3, a tap at step 10 stops at 0 instead of reaching -7.
        changeCnt = Math.Max(changeCnt - num, 0);
        UpdateUI();
    }

    /// <summary>
    /// btnIdx carries the step itself, 1 or 10, and not a position in numBtn. The count chosen so
    /// far is kept.
    /// </summary>
    public void OnClickNumBtn(int btnIdx)
    {
        num = btnIdx;
        UpdateNumUI();
    }

    public void OnClickChangeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (changeCnt == 0)
        {
            InvenScreens.RedToast("uiServerMsg111");
            return;
        }

        // The pieces and the currency, one per exchange, must both cover the count, or nothing is
        // sent.
        if (curItem is not { } cur || cur.cnt < MaterialTiers.Takes(IsUp, changeCnt) || currencyItem is not { } currency || currency.cnt < changeCnt)
        {
            InvenScreens.RedToast("uiServerMsg53");
            return;
        }

        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "cm", true);
        MN_Net.AddParam(param, "type", IsUp ? "up" : "down");
        MN_Net.AddParam(param, "iNo", cur.cfg.no);
        MN_Net.AddParam(param, "cCnt", changeCnt);
        MN_Net.Instance?.Request(param, ResChange);
    }

    public void OnClickCancelBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(textForTabBtn[0], MN_Local.Localize("uiCommonUpgrade"));
        GrowthUi.SetText(textForTabBtn[1], MN_Local.Localize("uiCommonDowngrade"));
        GrowthUi.SetText(cancelText, MN_Local.Localize("uiCommonCancel"));
    }

    private void ResChange(JsonObject root)
    {
        var rs = root["res"]!["rs"]!.GetValue<int>();
        // A refusal leaves the tab and the count standing, so the player can adjust them or try
        // again.
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        // Has to run before changeCnt is cleared, since the number of icons comes from it: 10
        // exchanges fly 10 icons, 11 fly 20.
        if (rectTr[1] is { } start && nextItem is { } next)
        {
            MainLayer.Instance?.MakeCurrency(GameEnum.Currency.Material, start, FlyInCount(changeCnt), next.cfg.no);
        }

        changeCnt = 0;
        UpdateUI();
        // The item popup and the inventory may show the same counts, so each is redrawn if it is
        // present.
        if (MN_Layer.Instance?.GetLayer(UIName.ItemInfoLayer)?.GetComponent<ItemInfoLayer>() is { } info)
        {
            info.UpdateUI();
        }

        InvenLayer.OnStack?.UpdateContent();
    }

    private void Draw(int k, Item item, string count)
    {
        if (gradeImg[k] is { } grade)
        {
            grade.Sprite = MN_Res.Instance?.GetGradeFrameSprite(item.grade);
        }

        if (nameText[k] is { } name)
        {
            name.Value = item.GetName();
        }

        if (thumImg[k] is { } thum)
        {
            thum.Sprite = MN_Res.Instance?.GetItemThumSprite(item.cfg.imgNo);
        }

        GrowthUi.SetText(cntText[k], count);
    }

    /// <summary>
    /// Swaps a record with a count of zero for the user's own entry of the same number, if there is
    /// one. A null record, or one with pieces left, is kept as it is.
    /// </summary>
    private static void Refresh(ref Item? record)
    {
        if (record is { cnt: 0 } blank && MN_Data.Cfg.user?.materials.TryGetValue(blank.cfg.no, out var owned) == true)
        {
            record = owned;
        }
    }
}
