/*
 * Builds the widget tree of the costume draw popup and wires it to a ShopCostumeBuyLayer. Build
 * lays out the frame between PopupTemplate.Begin and End, adding the layer first so that the
 * buttons can bind its handlers and its fields can take the widgets. The list receives Cell as the
 * builder of its rows, and Cell gives each row a ShopCostumeBuyCell and fills its slots with
 * tiles. Product data is not set here; the picture and labels are only handed to the layer.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The costume draw popup: the product's picture and title over the list of costumes, three to a row, and the rate, cancel and buy buttons.</summary>
internal static class ShopCostumeBuyLayerTemplate
{
    /// <summary>
    /// Shared by the list, the sample cell and Cell, so that all three agree on a row's height.
    /// </summary>
    public const float RowHeight = 250f;
    private static readonly Vector2 FrameSize = new(680f, 1080f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<ShopCostumeBuyLayer>();
        // A click on the blind cancels through the same handler as the cancel button.
        blind.GameObject.AddComponent<Button>().OnClick.AddListener(layer.OnClickCancelBtn);
        layer.headProdImg = UiKit.Picture(frame, "HeadProd", "white", new Vector2(-250f, 460f), new Vector2(110f, 110f));
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(60f, 470f), new Vector2(480f, 60f), 32f, UiKit.TextGold);
        var (info, infoText) = UiKit.Button(frame, "InfoBtn", "gray", new Vector2(180f, 400f), new Vector2(240f, 56f));
        infoText.Value = ostrel.MN_Local.Localize("uiCommonRateInfo");
        infoText.FontSize = 22f;
        info.OnClick.AddListener(layer.OnClickInfoBtn);
        var list = SkillWidgetTemplates.List(frame, "ListView", new Vector2(0f, -20f), new Vector2(640f, 760f), RowHeight, ShopCostumeBuyLayer.CellName, Cell);
        layer.listView = list;
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(640f, RowHeight));
        var (cancel, cancelText) = UiKit.Button(frame, "CancelBtn", "gray", new Vector2(-160f, -460f));
        cancel.OnClick.AddListener(layer.OnClickCancelBtn);
        layer.cancelBtnText = cancelText;
        var (buy, buyText) = UiKit.Button(frame, "BuyBtn", "blue", new Vector2(160f, -460f));
        buy.OnClick.AddListener(layer.OnClickBuyBtn);
        layer.buyBtn = buy;
        layer.buyBtnText = buyText;
        PopupTemplate.End(root, blind, frame);
    }

    public static void Cell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = new Vector2(640f, RowHeight);
        var cell = row.AddComponent<ShopCostumeBuyCell>();
        for (var k = 0; k < cell.slots.Length; k++)
        {
            // The middle slot is centred: k = 0, 1, 2 gives x = -212, 0, 212, so slots 200 wide
            // stand 12 apart and span 624 of the row's 640.
            var x = (k - 1) * 212f;
            var back = UiKit.Panel(row, "Slot" + k, new Vector2(x, 0f), new Vector2(200f, RowHeight - 10f), "panel_light");
            back.RaycastTarget = false;
            var slot = back.GameObject.AddComponent<ShopCostumeBuySlot>();
            slot.unitDisplayPanel = UnitDisplayPanelTemplate.Build(back.GameObject, "UnitDisplay", new Vector2(0f, 20f), 190f);

            // One costume on its own: no awakening aura, and the back of a head only when the costume has one.
            slot.unitDisplayPanel.awakenAuraImg!.GameObject.SetActive(false);
            slot.unitDisplayPanel.cosHeadBackImg!.GameObject.SetActive(false);
            slot.nameText = UiKit.Label(back.GameObject, "Name", new Vector2(0f, -100f), new Vector2(190f, 32f), 20f, UiKit.TextGold);
            cell.slots[k] = slot;
        }
    }
}
