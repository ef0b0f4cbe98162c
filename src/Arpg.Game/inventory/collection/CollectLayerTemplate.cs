/*
 * Builds the collection screen and its row widget in code and wires them to CollectLayer and
 * CollectCell. Build lays out the frame, title, close button, summary panel and list, storing in
 * the layer the widgets it will update. The list receives Cell as the builder of its rows, so Cell
 * creates each row's widgets and CollectCell fills them in later. Positions are fixed numbers that
 * depend on one another, so moving one widget may mean moving its neighbours.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The collection screen: the summary of the bonuses on for page 1 over the list of sets, each a cell with its pieces.</summary>
internal static class CollectLayerTemplate
{
    public const float RowHeight = 250f;
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var frameImg = UiKit.Panel(root, "Frame", Vector2.Zero, Vector2.Zero, "panel_dark");
        var frame = frameImg.GameObject;
        var frameRt = (RectTransform)frame.Transform;
        frameRt.Stretch(0f, InvenLayer.VillageBottom, 0f, 0f);
        // Added before the widgets because they are written into its fields and the close button
        // needs its handler.
        var layer = root.AddComponent<CollectLayer>();
        layer.titleText = InvenLayerTemplate.At(UiKit.Label(frame, "Title", Vector2.Zero, Vector2.Zero, 36f, UiKit.TextGold), new Vector2(0f, -44f), new Vector2(400f, 60f));
        var close = GrowthTemplates.Close(frame, Vector2.Zero, layer.OnClickCloseBtn);
        ((RectTransform)close.Transform).Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-44f, -44f), new Vector2(64f, 64f));
        // Hung from the top edge: it starts 96 down and is 190 tall, so it ends at 286. The list's
        // inset of 300 below leaves a gap of 14.
        var summary = UiKit.Panel(frame, "Summary", Vector2.Zero, new Vector2(660f, 190f), "panel_light");
        ((RectTransform)summary.Transform).Place(Top, Top, Top, new Vector2(0f, -96f), new Vector2(660f, 190f));
        layer.titleTextForSelectedPropt = UiKit.Label(summary.GameObject, "SummaryTitle", new Vector2(0f, 66f), new Vector2(600f, 40f), 26f, UiKit.TextGold);
        for (var j = 0; j < layer.valTextForSelectedPropt.Length; j++)
        {
            // Lines sit at y 22, -20 and -62. Each is 40 tall with a step of 42, so they stay 2
            // apart, and the last ends at -82, inside the panel's lower edge at -95.
            layer.valTextForSelectedPropt[j] = UiKit.Label(summary.GameObject, "SummaryLine" + j, new Vector2(0f, 22f - j * 42f), new Vector2(620f, 40f), 22f, UiKit.TextLight, TextAlignment.Left);
        }

        // The row name must match the one CollectLayer.OnGetItemByIndex asks for, hence nameof in
        // both places. The size given here gives way to the stretch on the next line.
        var list = SkillWidgetTemplates.List(frame, "ListView", Vector2.Zero, new Vector2(680f, 720f), RowHeight, nameof(CollectCell), Cell);
        ((RectTransform)list.Transform).Stretch(20f, 20f, 20f, 300f);
        layer.listView = list;
        // An empty object of row size; the layer switches it off in OnCreated.
        layer.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, new Vector2(660f, RowHeight));
    }

    public static void Cell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = new Vector2(660f, RowHeight);
        // Ten units shorter than the row, which leaves a visible gap between neighbouring sets.
        var back = UiKit.Panel(row, "Back", Vector2.Zero, new Vector2(660f, RowHeight - 10f), "panel_light");
        // The background takes no pointer hits, so it does not catch touches meant for something
        // else.
        back.RaycastTarget = false;
        var cell = row.AddComponent<CollectCell>();
        cell.nameText = UiKit.Label(row, "Name", new Vector2(-20f, 90f), new Vector2(540f, 40f), 24f, UiKit.TextGold, TextAlignment.Left);
        cell.descText = UiKit.Label(row, "Desc", new Vector2(-30f, 50f), new Vector2(560f, 40f), 20f, UiKit.TextLight, TextAlignment.Left);
        var box = UiKit.Child(row, "EquipBtn", new Vector2(290f, 90f), new Vector2(56f, 56f));
        cell.checkImg = box.AddComponent<Image>();
        cell.checkImg.Sprite = UiKit.Sprite(row, "icon_checkbox_off");
        var boxBtn = box.AddComponent<Button>();
        // One image serves as both the tick box and the button's graphic; CollectCell.UpdateUI
        // swaps its sprite.
        boxBtn.TargetGraphic = cell.checkImg;
        boxBtn.OnClick.AddListener(cell.OnClickEquipBtn);
        for (var i = 0; i < cell.costumeThums.Length; i++)
        {
            // The four pieces land at x -250, -138, -26 and 86. The last, 96 wide, ends at 134,
            // just short of the upgrade button, whose left edge is at 230 - 85 = 145.
            var x = -250f + i * 112f;
            cell.costumeThums[i] = CostumeThumTemplate.Build(row, "Piece" + i, new Vector2(x, -40f), 96f, framed: true);
        }

        var (upgrade, upgradeText) = UiKit.Button(row, "UpgradeBtn", "green", new Vector2(230f, -40f), new Vector2(170f, 70f));
        upgrade.OnClick.AddListener(cell.OnClickUpgradeBtn);
        cell.upgradeBtn = upgrade;
        cell.upgradeBtnText = upgradeText;
        upgradeText.Value = ostrel.MN_Local.Localize("uiCommonUpgrade");
    }
}
