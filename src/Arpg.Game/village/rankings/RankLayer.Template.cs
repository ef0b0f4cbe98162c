/*
 * Builds the whole ranking screen in code and connects it to RankLayer: title bar, tabs, then one
 * panel per mode. Adventure and Rifts share a layout, so Mode and BuildCell are generic over the
 * panel and cell types, while RankInvasionTemplate builds the third panel. Objects are wired as
 * they are made, with references stored in the components' fields and presses sent to the
 * components' methods. Tier is shared with the Invasion and profile templates.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The ranking screen's template: title bar with close, four list-kind tabs, and the Adventure, Rifts and
/// Invasion panels (header over a list); the Invasion panel stays hidden until something opens it.
/// </summary>
internal static class RankLayerTemplate
{
    private static readonly Vector2 TabSize = new(168f, 72f);
    private static readonly Vector2 CellSize = new(660f, 110f);
    private static readonly Vector2 ListSize = new(680f, 760f);
    private static readonly Color LineColor = new(0.55f, 0.47f, 0.32f, 0.8f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var bg = UiKit.Fill(root, "Bg").AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(root, "bg_title");
        var layer = root.AddComponent<RankLayer>();
        var bar = UiKit.Panel(root, "TitleBar", new Vector2(0f, 590f), new Vector2(720f, 100f), "panel_dark").GameObject;
        var title = UiKit.Label(bar, "TitleText", new Vector2(-60f, 0f), new Vector2(520f, 60f), 34f, UiKit.TextGold, TextAlignment.Left);
        title.Wrap = false;
        layer.titleText = title;
        MenuTabTemplate.Close(bar, layer.OnClickCloseBtn);
        // Tabs are 168 wide and 174 apart, leaving gaps of 6: their centres fall at -261, -87, 87
        // and 261, even about the middle. Another tab would need a new start value and room in the
        // layer's two arrays.
        for (var i = 0; i < 4; i++)
        {
            // A copy for the listener below. A for loop has one shared variable, so capturing i
            // would make each tab report 4 once the loop has ended.
            var idx = i;
            var (tab, caption) = UiKit.Button(root, "TabBtn" + i, "gray", new Vector2(-261f + i * 174f, 495f), TabSize);
            tab.GetComponent<Image>()!.Sprite = UiKit.Sprite(root, "panel_dark");
            caption.FontSize = 20f;
            var on = UiKit.Picture(tab.GameObject, "OnImg", "button_1_blue", Vector2.Zero, TabSize);
            on.Type = ImageType.Sliced;
            // The highlight picture was added after the caption, so the caption is moved behind it
            // in sibling order to be drawn on top.
            caption.Transform.SetAsLastSibling();
            tab.OnClick.AddListener(() => layer.OnClickTabBtn(idx));
            // Stored at the same index that the listener passes to OnClickTabBtn, so a tab number
            // finds its own highlight and caption.
            layer.onImgForTabBtn[i] = on.GameObject;
            layer.textForTabBtn[i] = caption;
        }

        // The name and the type argument of BuildCell must name the same cell, as the row is asked
        // for by name and its component by type.
        layer.adventurePanel = Mode<RankAdventurePanel>(root, "AdventurePanel", nameof(RankAdventureCell), BuildCell<RankAdventureCell>);
        var stats = UiKit.Button(layer.adventurePanel.GameObject, "StatsBtn", "blue", new Vector2(165f, 590f), new Vector2(170f, 56f));
        stats.Caption.FontSize = 22f;
        stats.Button.OnClick.AddListener(layer.adventurePanel.OnClickAdventureStatsBtn);
        layer.adventurePanel.adventureStatsBtnText = stats.Caption;
        layer.riftsPanel = Mode<RankRiftsPanel>(root, "RiftsPanel", nameof(RankRiftsCell), BuildCell<RankRiftsCell>);
        layer.invasionPanel = RankInvasionTemplate.Build(root);
        // Built along with the others, so the layer holds a ready panel that only needs switching
        // on and its Init called.
        layer.invasionPanel.GameObject.SetActive(false);
        var ui = root.AddComponent<UILayer>();
        ui.isBlindFadeIn = false;
        ui.isFrameScaleIn = false;
    }

    /// <summary>
    /// Builds one mode's panel: a header for the player's own record, the list, and the text for an
    /// empty list. T decides which panel component is added, and cellName and buildCell which rows
    /// its list makes.
    /// </summary>
    private static T Mode<T>(SceneObject root, string name, string cellName, Action<SceneObject> buildCell)
        where T : RankPanel, new()
    {
        var obj = UiKit.Fill(root, name);
        var panel = obj.AddComponent<T>();
        var head = UiKit.Panel(obj, "Header", new Vector2(0f, 330f), new Vector2(690f, 210f)).GameObject;
        panel.myRankText = UiKit.Label(head, "MyRankTitle", new Vector2(-230f, 75f), new Vector2(200f, 34f), 24f, UiKit.TextGold);
        panel.tierImg = Tier(head, "TierImg", new Vector2(-285f, -10f), new Vector2(96f, 96f));
        panel.rankText = UiKit.Label(head, "RankText", new Vector2(-170f, -10f), new Vector2(130f, 56f), 40f, UiKit.TextLight);
        // The three pairs stand 50 apart at 60, 10 and -40; Pair returns the caption and passes
        // the value text out.
        panel.recordTimeTitleText = Pair(head, "RecordTime", 60f, out panel.recordTimeText);
        panel.battleTimeTitleText = Pair(head, "BattleTime", 10f, out panel.battleTimeText);
        panel.mapLvTitleText = Pair(head, "MapLv", -40f, out panel.mapLvText);
        panel.listView = ListTemplate.Build(obj, new Vector2(0f, -195f), ListSize, CellSize.Y, 6f, new Template(cellName, buildCell, rect: true));
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, CellSize);
        panel.emptyText = UiKit.Label(obj, "EmptyText", new Vector2(0f, -100f), new Vector2(600f, 60f), 28f, UiKit.TextLight);
        return panel;
    }

    /// <summary>A tier badge, the no-tier badge until a line is drawn.</summary>
    internal static Image Tier(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiKit.Child(parent, name, position, size).AddComponent<Image>();
        image.Sprite = MN_Res.Instance?.GetTierThumSprite(9);
        // Takes no touches, so a press on the badge can reach the row's button behind it.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Caption and value share the height y, with their x fixed here, so the pairs line up in two
    /// columns. The value stays on one line.
    /// </summary>
    private static Text Pair(SceneObject head, string name, float y, out Text? value)
    {
        var title = UiKit.Label(head, name + "Title", new Vector2(-10f, y), new Vector2(220f, 40f), 22f, UiKit.TextGold, TextAlignment.Left);
        value = UiKit.Label(head, name + "Text", new Vector2(200f, y), new Vector2(220f, 40f), 22f, UiKit.TextLight, TextAlignment.Left);
        value.Wrap = false;
        return title;
    }

    /// <summary>
    /// Runs for a row object made from the template, before any player is known. It sets only
    /// layout and references; the cell's InitData and UpdateUI bring the data.
    /// </summary>
    private static void BuildCell<T>(SceneObject row)
        where T : RankCell, new()
    {
        ((RectTransform)row.Transform).SizeDelta = CellSize;
        var face = row.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(row, "panel_cell");
        face.Type = ImageType.Sliced;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = face;
        var cell = row.AddComponent<T>();
        // At a row height of 110 the line lies at 57, two above the top edge at 55.
        var line = UiKit.Child(row, "Line", new Vector2(0f, CellSize.Y / 2f + 2f), new Vector2(CellSize.X - 20f, 2f));
        line.AddComponent<Image>().Color = LineColor;
        cell.lineObj = line;
        cell.tierImg = Tier(row, "TierImg", new Vector2(-285f, 0f), new Vector2(76f, 76f));
        cell.rankText = UiKit.Label(row, "RankText", new Vector2(-200f, 0f), new Vector2(90f, 50f), 32f, UiKit.TextLight);
        var nick = UiKit.Label(row, "NickText", new Vector2(-30f, 22f), new Vector2(240f, 44f), 28f, UiKit.TextGold, TextAlignment.Left);
        // Nicks are the players' own text: shown as typed, never read as markup.
        nick.RichText = false;
        nick.Wrap = false;
        cell.nickText = nick;
        cell.battleTimeTitleText = UiKit.Label(row, "BattleTimeTitle", new Vector2(-30f, -24f), new Vector2(240f, 34f), 18f, UiKit.TextLight, TextAlignment.Left);
        cell.battleTimeText = UiKit.Label(row, "BattleTimeText", new Vector2(110f, -24f), new Vector2(100f, 34f), 20f, UiKit.TextLight, TextAlignment.Left);
        cell.mapLvTitleText = UiKit.Label(row, "MapLvTitle", new Vector2(210f, 22f), new Vector2(220f, 34f), 18f, UiKit.TextLight);
        var stage = UiKit.Label(row, "MapLvText", new Vector2(210f, -18f), new Vector2(220f, 40f), 22f, UiKit.TextGold);
        stage.Wrap = false;
        cell.mapLvText = stage;
        // Covers the full row and is added last, so it lies over the other parts; its alpha of 0.4
        // lets them show through. The cell switches it on for the player's own row.
        var mine = UiKit.Picture(row, "MyRankObj", "panel_light", Vector2.Zero, CellSize);
        mine.Type = ImageType.Sliced;
        mine.Color = new Color(1f, 0.78f, 0.25f, 0.4f);
        cell.myRankObj = mine.GameObject;
        // Bound to the cell's method rather than its callback, which is still null here and is set
        // by InitData each time the row is bound.
        button.OnClick.AddListener(cell.OnClickCellBtn);
    }
}
