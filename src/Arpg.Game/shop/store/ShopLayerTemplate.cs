/*
 * Builds the shop's widget tree and stores its parts in a ShopLayer, which later switches the
 * panels and draws them. Build goes from the top down: title, close button and gem counter, then
 * the tab strip, then the body with one panel per tab. Tab arrays and panels share one index, the
 * one ShopLayer.Panel maps, so the order of tabs here must follow it. EventPanel, GemPanel and
 * Grid each create a panel and give it its slots; the slots' clicks are attached later, by
 * ShopPanel.UpdateUI.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The shop's template: a frame above the village menu with the title, the gem counter, the strip of tabs
/// and the body holding the five panels and their product tiles.
/// </summary>
internal static class ShopLayerTemplate
{
    /// <summary>The products of the costume tab: draws of 3, 4, 7 and 8 costumes, and one of four with a duplicate.</summary>
    public static readonly int[] CostumeProds = [100, 101, 102, 103, 104];

    /// <summary>The products of the etc tab: packs of 1, 10 and 1,000 units, and one not on sale.</summary>
    public static readonly int[] EtcProds = [200, 201, 203, 204, 205];

    private const float StripWidth = 680f;
    private const float BodyTop = 160f;
    /// <summary>
    /// Serves as anchor and as pivot for what hangs from the top centre, so a negative y is a
    /// distance down from the top edge.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var frameImg = UiKit.Panel(root, "Frame", Vector2.Zero, Vector2.Zero, "panel_dark");
        var frame = frameImg.GameObject;
        ((RectTransform)frame.Transform).Stretch(0f, InvenLayer.VillageBottom, 0f, 0f);
        var layer = root.AddComponent<ShopLayer>();
        layer.titleText = InvenLayerTemplate.At(UiKit.Label(frame, "Title", Vector2.Zero, Vector2.Zero, 36f, UiKit.TextGold), new Vector2(0f, -44f), new Vector2(400f, 60f));
        var close = GrowthTemplates.Close(frame, Vector2.Zero, layer.OnClickCloseBtn);
        ((RectTransform)close.Transform).Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-44f, -44f), new Vector2(64f, 64f));
        var gemBack = InvenLayerTemplate.At(UiKit.Panel(frame, "GemCounter", Vector2.Zero, Vector2.Zero, "panel_cell"), new Vector2(-230f, -44f), new Vector2(200f, 52f));
        gemBack.RaycastTarget = false;
        var gemIcon = UiKit.Picture(gemBack.GameObject, "GemIcon", "icon_gem", new Vector2(-70f, 0f), new Vector2(40f, 40f));
        // The target the flying gem icons head for; without it ShopLayer only redraws the counter.
        layer.gemIconRectTr = (RectTransform)gemIcon.Transform;
        layer.gemText = UiKit.Label(gemBack.GameObject, "GemText", new Vector2(20f, 0f), new Vector2(130f, 44f), 26f, UiKit.TextLight);

        var strip = UiKit.Child(frame, "TabPanel", Vector2.Zero, Vector2.Zero);
        layer.tabPanel = (RectTransform)strip.Transform;
        layer.tabPanel.Place(Top, Top, Top, new Vector2(0f, -112f), new Vector2(StripWidth, 64f));
        // Tab 0 is never shown, so the strip is shared by four tabs: 680 / 4 = 170 each.
        var w = StripWidth / (ShopLayer.TabCount - 1);
        // Tab 0 is built all the same: ShopLayer.OnCreated hides it, but reads its height when it
        // sizes the tabs.
        for (var i = 0; i < ShopLayer.TabCount; i++)
        {
            // A copy for each pass: the click handler would otherwise capture the loop variable
            // and see its final value, 5, on every tab.
            var idx = i;
            // The centre of each visible tab: i = 1 gives -340 + 0.5 * 170 = -255, and i = 4 gives
            // 255. Tab 0 is left in the middle, as it is hidden.
            var x = i == 0 ? 0f : -StripWidth / 2f + (i - 0.5f) * w;
            var tab = UiKit.Panel(strip, "Tab" + i, new Vector2(x, 0f), new Vector2(w - 6f, 64f), "tab_off");
            var on = UiKit.Picture(tab.GameObject, "On", "tab_on", Vector2.Zero, new Vector2(w - 6f, 64f));
            ((RectTransform)on.Transform).Stretch();
            var text = UiKit.Label(tab.GameObject, "Text", Vector2.Zero, new Vector2(w - 20f, 56f), 26f, UiKit.TextLight);
            var badge = UiKit.Picture(tab.GameObject, "New", "badge_new", new Vector2(w / 2f - 30f, 18f), new Vector2(48f, 26f));
            var button = tab.GameObject.AddComponent<Button>();
            button.TargetGraphic = tab;
            button.OnClick.AddListener(() => layer.OnClickTabBtn(idx));
            layer.rectTrForTabBtns[i] = (RectTransform)tab.Transform;
            layer.onImgForTabBtn[i] = on.GameObject;
            layer.textForTabBtn[i] = text;
            layer.newForTabBtn[i] = badge.GameObject;
        }

        var body = UiKit.Child(frame, "Body", Vector2.Zero, Vector2.Zero);
        ((RectTransform)body.Transform).Stretch(20f, 20f, 20f, BodyTop);
        // Gets no slots, so drawing this panel shows nothing; its tab button is the hidden one.
        layer.eventGemPanelForIOS = Fill(body, "EventGemPanel").AddComponent<ShopGemPanel>();
        layer.eventPanel = EventPanel(body);
        layer.costumePanel = Grid<ShopCostumePanel>(body, "CostumePanel", CostumeProds);
        layer.gemPanel = GemPanel(body);
        layer.etcPanel = Grid<ShopEtcPanel>(body, "EtcPanel", EtcProds);
    }

    private static SceneObject Fill(SceneObject body, string name) => UiKit.Fill(body, name);

    // The mileage advert first: the layout sets the content's height from it.
    private static ShopEventPanel EventPanel(SceneObject body)
    {
        var obj = Fill(body, "EventPanel");
        obj.AddComponent<RectMask>();
        var content = RectTransform.Create(obj.Transform, "Content", Vector2.Zero, Vector2.Zero);
        // Anchored to both top corners with a width delta of 0, so the content is as wide as the
        // panel and grows downwards. The starting height is that of the mileage slot;
        // ShopEventPanel.UpdateUI recomputes it from the slots.
        content.Place(new Vector2(0f, 1f), Vector2.One, Top, Vector2.Zero, new Vector2(0f, ShopSlotTemplate.MileageSize.Y));
        var scroll = obj.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var panel = obj.AddComponent<ShopEventPanel>();
        panel.contentRectTr = content;
        // The mileage slot has to stay first: it resets the height sum in UpdateUI, so the height
        // of any slot before it would be lost.
        panel.shopSlots = [ShopSlotTemplate.Mileage(content.GameObject)];
        return panel;
    }

    private static ShopGemPanel GemPanel(SceneObject body)
    {
        var obj = Fill(body, "GemPanel");
        var panel = obj.AddComponent<ShopGemPanel>();
        var slot = ShopSlotTemplate.GemAdvert(obj, Vector2.Zero);
        // Top centre again, which puts the advert tile where Grid puts its first tile.
        var half = new Vector2(0.5f, 1f);
        ((RectTransform)slot.Transform).Place(half, half, half, new Vector2(-170f, -10f), ShopSlotTemplate.TileSize);
        panel.shopSlots = [slot];
        return panel;
    }

    // Two tiles a row from the top.
    private static T Grid<T>(SceneObject body, string name, int[] prods)
        where T : ShopPanel, new()
    {
        var obj = Fill(body, name);
        var panel = obj.AddComponent<T>();
        var slots = new ShopSlot?[prods.Length];
        for (var i = 0; i < prods.Length; i++)
        {
            var slot = ShopSlotTemplate.Gem(obj, Vector2.Zero, prods[i]);
            // Even indexes go left and odd ones right, and i / 2 is an integer division that gives
            // the row: i = 0 and 1 lie at y = -10, i = 2 and 3 at -330, i = 4 at -650.
            var at = new Vector2(i % 2 == 0 ? -170f : 170f, -10f - i / 2 * 320f);
            ((RectTransform)slot.Transform).Place(Top, Top, Top, at, ShopSlotTemplate.TileSize);
            slots[i] = slot;
        }

        // Slots keep the order of prods; the gallery's draw scene relies on the last one being the
        // last product.
        panel.shopSlots = slots;
        return panel;
    }
}
