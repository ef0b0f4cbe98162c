/*
 * Builds the event screen's object tree and hands each built part to the component field that
 * later draws into it. Build makes the popup, a masked vertical scroll and its content, then has
 * Slot build the fixed slots in index order, stacked downward from the content's top. Offer slots
 * get costume previews and ladder slots get reward pictures with a gauge, so the fields of the
 * other kind stay empty or null. InEventLayer later shows only the slots that have an event and
 * sets the content's height.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The event screen: a scrolled content of four fixed slots, ladders in slots 0 and 2 and costume offers in
/// slots 1 and 3, each with its title, description, time, price and claim button.
/// </summary>
internal static class InEventLayerTemplate
{
    /// <summary>
    /// Also the length of the layer's slot array, against which InEventRules.CanShow checks an
    /// event's slotIdx, so the usable indexes are 0 to 3.
    /// </summary>
    public const int Slots = 4;
    public const int LadderRewards = 3;
    /// <summary>
    /// The slot heights also feed the scroll range: InEventLayer adds up the heights of the shown
    /// slots, so all four give 330 + 20 + 420 + 20 + 330 + 20 + 420 = 1560.
    /// </summary>
    public const float LadderHeight = 330f;
    public const float OfferHeight = 420f;
    private const float Width = 640f;
    private static readonly Vector2 Size = new(680f, 1080f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void Build(SceneObject root)
    {
        InEventLayer? layer = null;
        // The close handler is passed as a function because layer is still null here; it may only
        // be evaluated once the component has been added below.
        var (blind, frame, title) = ClaimTemplates.Popup(root, Size, () => layer!.OnClickCloseBtn);
        layer = root.AddComponent<InEventLayer>();
        layer.titleText = title;
        var view = UiKit.Child(frame, "Scroll", new Vector2(0f, -40f), new Vector2(Width, 940f));
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        // Anchors and pivot all sit at the top centre, so a later change of height moves only the
        // bottom edge and the first slot stays in place.
        content.Place(Top, Top, Top, Vector2.Zero, new Vector2(Width, 940f));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        layer.contentRectTr = content;
        layer.slots = new InEventSlot?[Slots];
        var y = 0f;
        for (var i = 0; i < Slots; i++)
        {
            var offer = i % 2 == 1;
            var height = offer ? OfferHeight : LadderHeight;
            // y grows downward while positions grow upward, hence the minus: the four tops are 0,
            // -350, -790 and -1140.
            layer.slots[i] = Slot(content.GameObject, i, -y, offer);
            y += height + InEventRules.SlotGap;
        }

        PopupTemplate.End(root, blind, frame);
    }

    private static InEventSlot Slot(SceneObject content, int index, float top, bool offer)
    {
        var height = offer ? OfferHeight : LadderHeight;
        var back = UiKit.Panel(content, "Slot" + GrowthUi.N(index), Vector2.Zero, new Vector2(Width, height), "panel_light");
        var rt = (RectTransform)back.Transform;
        rt.Place(Top, Top, Top, new Vector2(0f, top), new Vector2(Width, height));
        var obj = back.GameObject;
        var slot = obj.AddComponent<InEventSlot>();
        // InEventLayer.UpdateUI reads the slot's height through this; without it the slot would
        // count as 0 high.
        slot.rectTr = rt;
        var half = height / 2f;
        slot.titleText = UiKit.Label(obj, "Title", new Vector2(-90f, half - 34f), new Vector2(420f, 44f), 28f, UiKit.TextGold, TextAlignment.Left);
        slot.timeText = UiKit.Label(obj, "Time", new Vector2(150f, half - 34f), new Vector2(300f, 40f), 18f, UiKit.TextLight, TextAlignment.Right);
        slot.descText = UiKit.Label(obj, "Desc", new Vector2(0f, half - 84f), new Vector2(600f, 56f), 18f, UiKit.TextLight, TextAlignment.Left);
        slot.curPriceIcon = UiKit.Picture(obj, "PriceIcon", "white", new Vector2(-270f, -half + 50f), new Vector2(52f, 52f));
        slot.curPriceText = UiKit.Label(obj, "PriceText", new Vector2(-195f, -half + 50f), new Vector2(100f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        var (buy, buyText) = UiKit.Button(obj, "BuyBtn", "blue", new Vector2(190f, -half + 50f), new Vector2(220f, 70f));
        buy.OnClick.AddListener(() => slot.OnClickBtn(0));
        slot.buyBtn = buy;
        slot.buyBtnText = buyText;
        ((RectTransform)buyText.Transform).AnchoredPosition = new Vector2(20f, 0f);
        // The icon has a frame of its own so that a completed ladder can hide it without touching
        // the button's text.
        var iconFrame = UiKit.Child(buy.GameObject, "IconFrame", new Vector2(-80f, 0f), new Vector2(44f, 44f));
        slot.buyBtnIconFrame = iconFrame;
        slot.buyBtnIcon = UiKit.Picture(iconFrame, "Icon", "white", Vector2.Zero, new Vector2(44f, 44f));
        if (offer)
        {
            // The order matches InEventSlot.OfferCostumes: panel 0 shows the first set, panel 1
            // the second.
            slot.unitDisplayPanels = [
                UnitDisplayPanelTemplate.Build(obj, "Preview0", new Vector2(-150f, -10f), 200f),
                UnitDisplayPanelTemplate.Build(obj, "Preview1", new Vector2(150f, -10f), 200f),
            ];
            return slot;
        }

        slot.rwdIcon = new Image?[LadderRewards];
        slot.rwdCntText = new Text?[LadderRewards];
        for (var r = 0; r < LadderRewards; r++)
        {
            // Centres the three rewards around the middle: x is -180, 0 and 180.
            var x = (r - 1) * 180f;
            UiKit.Panel(obj, "RwdFrame" + GrowthUi.N(r), new Vector2(x, 20f), new Vector2(96f, 96f), "panel_cell").RaycastTarget = false;
            slot.rwdIcon[r] = UiKit.Picture(obj, "RwdIcon" + GrowthUi.N(r), "white", new Vector2(x, 20f), new Vector2(80f, 80f));
            slot.rwdCntText[r] = UiKit.Label(obj, "RwdCnt" + GrowthUi.N(r), new Vector2(x + 10f, -16f), new Vector2(90f, 30f), 20f, UiKit.TextGold, TextAlignment.Right);
        }

        // Kept as a transform because the ladder shows its progress by scaling this bar along x
        // between 0 and 1.
        slot.gaugeRectTr = ListTemplate.Gauge(obj, "Gauge", new Vector2(0f, -60f), new Vector2(540f, 28f), StaticSet.COLOR_ORANGE);
        slot.gaugeText = UiKit.Label(obj, "GaugeText", new Vector2(0f, -60f), new Vector2(540f, 28f), 18f, UiKit.TextLight);
        return slot;
    }
}
