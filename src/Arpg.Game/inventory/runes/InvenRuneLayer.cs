/*
 * Runs the rune belt screen: it fills the slots and the list from the user's data and sends the
 * wear and upgrade requests. UpdateUI rebuilds dataList, and the list view then asks
 * OnGetItemByIndex for each row it needs. Taps on worn slots and on a row's upgrade button open
 * the info popup, whose buttons come back to the callbacks here, so all checks before a request
 * sit in this class. Each answer goes through Res, which redraws the belt and the popup on
 * success.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Rules;
using ostrel;

namespace Arpg.Game;

/// <summary>The rune belt: the runes worn on the current item page in up to four slots by level, and every rune kind with its upgrade progress; wear ("eru") and upgrade ("uru").</summary>
public sealed class InvenRuneLayer : Component
{
    public Text? titleText;
    public Image? rulvImg;
    public InvenSlot?[] equipedSlots = new InvenSlot?[RuneBelt.MaxSlots];
    /// <summary>
    /// One shorter than the slots because the first slot has no lock: lockObjs[k] covers
    /// equipedSlots[k + 1].
    /// </summary>
    public SceneObject?[] lockObjs = new SceneObject?[RuneBelt.MaxSlots - 1];
    public ListView? listView;
    public SceneObject? sampleCell;
    public readonly List<Item> dataList = [];

    private readonly List<Item> _worn = [];
    /// <summary>
    /// Kept so that repeated updates hand the list view the same delegate.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;

    private static User Own => MN_Data.Cfg.user!;

    private static int Lv => Own.unitInfo.stats.LV;

    public void UpdateUI()
    {
        _worn.Clear();
        _worn.AddRange(Own.unitInfo.equipedRunes.Values);
        // Slots fill from the left by configured order, not by the keys of equipedRunes.
        _worn.Sort(static (a, b) => a.cfg.order.CompareTo(b.cfg.order));
        for (var i = 0; i < equipedSlots.Length; i++)
        {
            if (equipedSlots[i] is { } slot)
            {
                // Slots past the last worn rune are given null, so a rune taken off does not
                // linger in the picture.
                slot.InitData(i, i < _worn.Count ? _worn[i] : null, null);
                slot.UpdateUI(true, false);
            }
        }

        for (var k = 0; k < lockObjs.Length; k++)
        {
            lockObjs[k]?.SetActive(Lv < RuneBelt.SlotOpenLv(k + 1));
        }

        // Must run before the list is shown, since the row count and OnGetItemByIndex both read
        // dataList. Worn runes come first, so a change of equipment can reorder the rows.
        RuneRules.Fill(dataList, MN_Data.Cfg.cfgItems.Values, Own.runes, Own.unitInfo.itemPage);
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(InvenRuneCell));
        if (item?.GetComponent<InvenRuneCell>() is { } cell)
        {
            cell.InitData(index, dataList[index], CallbackForInvenRuneCellEquip, CallbackForInvenRuneCellUpgrade);
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackForEquipedSlot(InvenSlot slot)
    {
        if (slot.Item is { } rune)
        {
            OpenInfo(rune);
        }
    }

    public void CallbackForInvenRuneCellEquip(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Level 0 marks a rune that is not owned, such as the blank records RuneRules.Fill makes;
        // it is turned away without a request.
        if (item.lv <= 0)
        {
            InvenScreens.RedToast("uiServerMsg25");
            return;
        }

        var unitInfo = Own.unitInfo;
        // A worn rune passes even when the belt is full, because the same request also serves the
        // unequip button. With two open slots and two runes worn, a third is refused with the
        // toast, while tapping either worn one is sent.
        if (UnitInfo.IsRuneWorn(item, unitInfo.itemPage) || unitInfo.equipedRunes.Count < RuneBelt.SlotCount(Lv))
        {
            ReqEquipRune(item);
            return;
        }

        InvenScreens.RedToast("uiServerMsg113");
    }

    public void CallbackForRuneInfoLayerEquip(RuneInfoLayer layer)
    {
        if (layer.Item is { } rune)
        {
            CallbackForInvenRuneCellEquip(rune);
        }
    }

    public void CallbackForInvenRuneCellUpgrade(InvenRuneCell cell)
    {
        if (cell.Item is { } rune)
        {
            OpenInfo(rune);
        }
    }

    public void CallbackForRuneInfoLayerUpgrade(RuneInfoLayer layer)
    {
        if (layer.Item is not { } rune)
        {
            return;
        }

        // Tested at the tap whatever the button's face shows; both the copies and the materials
        // must suffice.
        if (RuneRules.CanUpgrade(rune))
        {
            ReqUpgradeRune(rune);
        }
        else
        {
            InvenScreens.RedToast("uiServerMsg29");
        }
    }

    public void ReqEquipRune(Item item)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "eru", true);
        MN_Net.AddParam(param, "iNo", item.cfg.no);
        MN_Net.AddParam(param, "iPg", Own.unitInfo.itemPage);
        MN_Net.Instance?.Request(param, root => Res(root, true));
    }

    public void ReqUpgradeRune(Item item)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "uru", true);
        MN_Net.AddParam(param, "iNo", item.cfg.no);
        MN_Net.Instance?.Request(param, root => Res(root, false));
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiRuneTitle"));
        sampleCell?.SetActive(false);
        if (rulvImg is not null)
        {
            rulvImg.Sprite = MN_Res.Instance?.GetUISprite(RuneRules.BeltImage(Lv));
        }

        foreach (var slot in equipedSlots)
        {
            if (slot is not null)
            {
                slot.callback = CallbackForEquipedSlot;
            }
        }
    }

    private void OpenInfo(Item rune)
    {
        var layer = MN_Layer.Instance?.PushLayer(UIName.RuneInfoLayer, false)?.GetComponent<RuneInfoLayer>();
        layer?.InitData(rune, CallbackForRuneInfoLayerEquip, CallbackForRuneInfoLayerUpgrade);
        layer?.UpdateUI();
    }

    private void Res(JsonObject root, bool isEquip)
    {
        // Zero means success. Any other code shows an alert and leaves the screens as they are.
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        UpdateUI();
        // Does nothing when the popup is not open, as after equipping straight from a list row.
        MN_Layer.Instance?.GetLayer(UIName.RuneInfoLayer)?.GetComponent<RuneInfoLayer>()?.UpdateUI();
        if (isEquip)
        {
            // Only a change of worn runes is passed on to the inventory screen; an upgrade is not.
            InvenLayer.OnStack?.UpdateContent();
        }
    }
}
