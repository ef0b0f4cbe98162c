/*
 * Builds the scene objects of three shop tile layouts and wires them into a ShopSlot. Each builder
 * starts with Frame, which makes the panel, adds the component and sets its product number, then
 * adds pictures and labels, and finishes with Price for the button. Parts a layout lacks stay null
 * on the slot, which its drawing code accepts. Most captions are left for ShopSlot.UpdateUI to
 * fill, so a tile needs that call after it is built.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The shop's product tiles: a gem product, the gem advert, and the mileage advert with its twelve steps.</summary>
internal static class ShopSlotTemplate
{
    public static readonly Vector2 TileSize = new(320f, 300f);
    public static readonly Vector2 MileageSize = new(660f, 470f);
    private static readonly Vector2 PriceButton = new(220f, 70f);

    /// <summary>A gem product: its picture, name and price on a button that is blue when it can be bought.</summary>
    public static ShopSlot Gem(SceneObject parent, Vector2 position, int prodNo)
    {
        var (slot, obj) = Frame(parent, "Slot" + prodNo, position, TileSize, prodNo);
        // One white placeholder; UpdateUI replaces its sprite with the picture the product's row
        // names.
        slot.thumImgs = [Thum(obj, "Thum", new Vector2(0f, 50f), 150f)];
        slot.nameText = UiKit.Label(obj, "Name", new Vector2(0f, -50f), new Vector2(300f, 40f), 24f, UiKit.TextGold);
        Price(obj, slot, new Vector2(0f, -105f), withGem: true);
        return slot;
    }

    /// <summary>The gem advert: its picture, name, the adverts left and the receive button (or the clock).</summary>
    public static ShopSlot GemAdvert(SceneObject parent, Vector2 position)
    {
        var (slot, obj) = Frame(parent, "Slot" + ShopSlot.GemAdProd, position, TileSize, ShopSlot.GemAdProd);
        slot.thumImgs = [Thum(obj, "Thum", new Vector2(0f, 60f), 110f)];
        // The icon is fixed here because the advert branches of UpdateUI do not touch thumImgs.
        slot.thumImgs[0]!.Sprite = UiKit.Sprite(obj, "icon_gem");
        slot.nameText = UiKit.Label(obj, "Name", new Vector2(0f, -24f), new Vector2(300f, 36f), 24f, UiKit.TextGold);
        slot.remainText = UiKit.Label(obj, "Remain", new Vector2(0f, -60f), new Vector2(300f, 30f), 20f, UiKit.TextLight);
        Price(obj, slot, new Vector2(0f, -110f), withGem: false);
        return slot;
    }

    /// <summary>The mileage advert: name, description, the gauge over twelve step pictures, the adverts left and its button.</summary>
    public static ShopSlot Mileage(SceneObject parent)
    {
        var (slot, obj) = Frame(parent, "Slot" + ShopSlot.MileageProd, Vector2.Zero, MileageSize, ShopSlot.MileageProd);
        var rt = (RectTransform)obj.Transform;
        var top = new Vector2(0.5f, 1f);
        // Frame placed the panel at zero; this anchors it by its top edge to the parent's top
        // centre, 10 units down, so it hangs from the top whatever the parent's height.
        rt.Place(top, top, top, new Vector2(0f, -10f), MileageSize);
        slot.nameText = UiKit.Label(obj, "Name", new Vector2(0f, 200f), new Vector2(620f, 40f), 28f, UiKit.TextGold);
        slot.descText = UiKit.Label(obj, "Desc", new Vector2(0f, 150f), new Vector2(620f, 56f), 20f, UiKit.TextLight);
        // The array length and the loop both follow MileageSteps, but the grid below is laid out
        // for two rows of six; more than twelve steps would put the extra ones on top of the
        // second row.
        slot.thumImgs = new Image?[ShopSlot.MileageSteps];
        for (var i = 0; i < ShopSlot.MileageSteps; i++)
        {
            // Six columns 100 apart, centred on zero, from -250 to 250. For i = 7 the column is 7
            // % 6 = 1, so x = -150, and y = -30 because i is in the second row.
            var x = -250f + i % 6 * 100f;
            var y = i < 6 ? 70f : -30f;
            UiKit.Panel(obj, "StepFrame" + i, new Vector2(x, y), new Vector2(90f, 90f), "panel_cell").RaycastTarget = false;
            slot.thumImgs[i] = Thum(obj, "Step" + i, new Vector2(x, y), 60f);
            slot.thumImgs[i]!.Sprite = UiKit.Sprite(obj, "icon_gem");
            // The number is one-based and sits at the foot of the 90-high cell: its label spans y
            // - 44 to y - 20, just inside the cell's lower edge at y - 45. It is written once and
            // not kept on the slot.
            UiKit.Label(obj, "StepNo" + i, new Vector2(x, y - 32f), new Vector2(80f, 24f), 18f, UiKit.TextLight).Value =
                (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // UpdateUI sets this rect's x scale to show progress, so it has to be the part that fills,
        // not the gauge's background.
        slot.gaugeRectTr = GrowthTemplates.Gauge(obj, "Gauge", new Vector2(0f, -105f), new Vector2(560f, 26f));
        slot.gaugeText = UiKit.Label(obj, "GaugeText", new Vector2(0f, -105f), new Vector2(200f, 30f), 20f, UiKit.TextLight);
        slot.remainText = UiKit.Label(obj, "Remain", new Vector2(-170f, -175f), new Vector2(280f, 36f), 22f, UiKit.TextLight);
        Price(obj, slot, new Vector2(140f, -175f), withGem: false);
        return slot;
    }

    /// <summary>
    /// Returns the object beside the slot because the callers attach their children to it. The
    /// panel ignores touches, leaving them to the price button.
    /// </summary>
    private static (ShopSlot Slot, SceneObject Obj) Frame(SceneObject parent, string name, Vector2 position, Vector2 size, int prodNo)
    {
        var back = UiKit.Panel(parent, name, position, size, "panel_light");
        back.RaycastTarget = false;
        var obj = back.GameObject;
        var slot = obj.AddComponent<ShopSlot>();
        slot.prodNo = prodNo;
        slot.frameRectTr = (RectTransform)obj.Transform;
        return (slot, obj);
    }

    /// <summary>
    /// A square white picture, kept plain so that the caller or UpdateUI can put the real sprite on
    /// it.
    /// </summary>
    private static Image Thum(SceneObject parent, string name, Vector2 position, float size) =>
        UiKit.Picture(parent, name, "white", position, new Vector2(size, size));

    // The price button: a gem icon and the price, or for an advert its icon (or the clock) and the label.
    private static void Price(SceneObject tile, ShopSlot slot, Vector2 position, bool withGem)
    {
        var (button, caption) = UiKit.Button(tile, "PriceBtn", "blue", position, PriceButton);
        // The listener is bound to the slot, which reads its callback at the moment of the tap, so
        // the shop may assign callback after the tile is built.
        button.OnClick.AddListener(slot.OnClickSlotBtn);
        slot.priceFrameImg = button.GetComponent<Image>();
        slot.priceText = caption;
        caption.FontSize = 26f;
        var btn = button.GameObject;
        // Decides which icon fields exist. A gem tile gets priceIcon, which the gem drawing fills;
        // an advert tile gets priceIconObj and clockObj, which UpdateAD switches. The other fields
        // stay null and are skipped.
        if (withGem)
        {
            slot.priceIcon = UiKit.Picture(btn, "PriceIcon", "icon_gem", new Vector2(-70f, 0f), new Vector2(40f, 40f));
            ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(20f, 0f);
            return;
        }

        // Both icons share one spot, and both are active until the first UpdateAD shows one and
        // hides the other.
        slot.priceIconObj = UiKit.Picture(btn, "AdIcon", "icon_ad", new Vector2(-80f, 0f), new Vector2(40f, 40f)).GameObject;
        slot.clockObj = UiKit.Picture(btn, "Clock", "icon_clock", new Vector2(-80f, 0f), new Vector2(40f, 40f)).GameObject;
        ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(20f, 0f);
    }
}
