using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The item popup: one tapped item on exactly one of its panels (single, compare, material, exchange-tier
/// material). Openers push it, then call <see cref="InitData"/> and <see cref="UpdateUI"/>.
/// </summary>
public sealed class ItemInfoLayer : Component, IPointerDownHandler
{
    public ItemInfoPanel1? panel1;
    public ItemInfoPanel2? panel2;
    public ItemInfoMaterialPanel? panelMaterial;
    public ItemInfoMaterialPanel? panelMaterial2;
    public ItemInfoType type;
    public UnitInfo unitInfo = null!;
    public int itemCnt;
    public Item selectedItem = null!;
    public Item? equipedItem;
    public Action<ItemInfoLayer>? callback;

    /// <summary>The panel shown by the last <see cref="InitData"/>.</summary>
    public ItemPanelKind Kind { get; private set; }

    /// <summary>The item popup while it is on the stack, or none.</summary>
    public static ItemInfoLayer? OnStack => MN_Layer.Instance?.GetLayer(UIName.ItemInfoLayer)?.GetComponent<ItemInfoLayer>();

    public void InitData(ItemInfoType type, UnitInfo unitInfo, Item selectedItem, Action<ItemInfoLayer>? callback)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        ArgumentNullException.ThrowIfNull(selectedItem);
        this.type = type;
        this.unitInfo = unitInfo;
        this.selectedItem = selectedItem;

        // Compared with what the own character wears, whoever's character the popup is shown for.
        var own = MN_Data.Existing?.user?.unitInfo;
        equipedItem = own is null ? null : ItemPanelChoice.WornToCompare(selectedItem, ItemPanelChoice.OwnWorn(own, selectedItem));
        this.callback = callback;
        Kind = ItemPanelChoice.Choose(type, selectedItem, equipedItem);
        Show(panel1, Kind == ItemPanelKind.Single);
        Show(panel2, Kind == ItemPanelKind.Compare);
        Show(panelMaterial, Kind == ItemPanelKind.Material);
        Show(panelMaterial2, Kind == ItemPanelKind.ExchangeMaterial);
        switch (Kind)
        {
            case ItemPanelKind.Single:
                itemCnt = 1;
                panel1?.InitData();
                break;
            case ItemPanelKind.Compare:
                itemCnt = 2;
                panel2?.InitData();
                break;
            case ItemPanelKind.Material:
                panelMaterial?.InitData();
                break;
            case ItemPanelKind.ExchangeMaterial:
                panelMaterial2?.InitData();
                break;
        }
    }

    public void UpdateUI()
    {
        if (selectedItem is null)
        {
            return;
        }

        if (selectedItem.cfg.itemType == ItemType.Equipment || type == ItemInfoType.Storage)
        {
            if (itemCnt == 2)
            {
                panel2?.UpdateUI();
            }
            else
            {
                panel1?.UpdateUI();
            }
        }
        else if (ItemPanelChoice.IsExchangeTier(selectedItem.cfg.no))
        {
            panelMaterial2?.UpdateUI();
        }
        else
        {
            panelMaterial?.UpdateUI();
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>A touch on the darkened background, outside the shown panel, closes the popup.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        Component? shown = Kind switch
        {
            ItemPanelKind.Compare => panel2,
            ItemPanelKind.Material => panelMaterial,
            ItemPanelKind.ExchangeMaterial => panelMaterial2,
            _ => panel1,
        };
        if (PickerFrame.IsOutside(shown?.Transform as RectTransform, eventData))
        {
            OnClickCloseBtn();
        }
    }

    private static void Show(Component? panel, bool on) => panel?.GameObject.SetActive(on);
}
