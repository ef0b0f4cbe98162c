/*
 * Builds the normal tab's panel inside the character screen's body and returns it for QixpLayer to
 * show and hide. Texts, gauge, badge, list and arrows are handed over through the panel's public
 * fields, with four-element arrays following the order of GrowthUi.StatTypes. The list gets its
 * row templates here but no rows; the panel supplies those when it first updates its list.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The normal tab's template: level and gauge, the four stats, the points with the stats button, the property list and its arrows.</summary>
internal static class QixpNormalPanelTemplate
{
    public static QixpNormalPanel Build(SceneObject body, QixpLayer owner)
    {
        var root = UiKit.Fill(body, "NormalPanel");
        var panel = root.AddComponent<QixpNormalPanel>();
        // The panel needs its owner to refresh the tab markers after stat points have changed.
        panel.qixpLayer = owner;
        panel.lvText = UiKit.Label(root, "Lv", new Vector2(-250f, 400f), new Vector2(120f, 60f), 40f, UiKit.TextLight);
        panel.expText = UiKit.Label(root, "Exp", new Vector2(60f, 420f), new Vector2(460f, 36f), 22f, UiKit.TextLight);
        panel.expGaugeRectTr = GrowthTemplates.Gauge(root, "ExpGauge", new Vector2(60f, 385f), new Vector2(460f, 22f));
        for (var i = 0; i < 4; i++)
        {
            // Fills a two by two grid row by row: indexes 0 and 1 land at y 310, indexes 2 and 3
            // at 240, with even ones on the left. The integer division i / 2 gives the row number.
            var x = i % 2 == 0 ? -165f : 165f;
            var y = 310f - i / 2 * 70f;
            var cell = UiKit.Panel(root, "Stat" + GrowthUi.StatTypes[i], new Vector2(x, y), new Vector2(320f, 62f), "panel_cell").GameObject;
            panel.statsTitleTexts[i] = UiKit.Label(cell, "Title", new Vector2(-80f, 0f), new Vector2(150f, 50f), 22f, UiKit.TextGold, TextAlignment.Left);
            panel.statsTexts[i] = UiKit.Label(cell, "Value", new Vector2(75f, 0f), new Vector2(160f, 50f), 22f, UiKit.TextLight);
        }

        panel.statsPointTitleText = UiKit.Label(root, "PointTitle", new Vector2(-170f, 170f), new Vector2(260f, 50f), 26f, UiKit.TextGold);
        panel.statsPointValText = UiKit.Label(root, "PointVal", new Vector2(0f, 170f), new Vector2(100f, 50f), 30f, UiKit.TextLight);
        var (stats, statsText) = UiKit.Button(root, "StatsBtn", "blue", new Vector2(190f, 170f), new Vector2(220f, 70f));
        // The caption is set here because the panel keeps no field for this button's text.
        statsText.Value = ostrel.MN_Local.Localize("uiQixpStatsTitle");
        stats.OnClick.AddListener(panel.OnClickStatsBtn);
        panel.statsPointNew = UiKit.Picture(stats.GameObject, "New", "badge_new", new Vector2(100f, 28f), new Vector2(28f, 28f)).GameObject;

        var view = UiKit.Child(root, "ListView", new Vector2(0f, -170f), new Vector2(640f, 520f));
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        // At 52 per row and 4 between them, 23 rows need 23 * 52 + 22 * 4 = 1284 units against a
        // view of 520, hence the scrolling.
        var list = view.AddComponent<ListView>();
        list.DefaultRowSize = 52f;
        list.Spacing = 4f;
        // QixpNormalPanel.OnGetItemByIndex asks for rows by the names ProptCellForTitle and
        // ProptCellForData, so a template renamed on one side must be renamed on the other.
        foreach (var (name, indent, isTitle) in ProptCellTemplates.Rows)
        {
            list.AddTemplate(new Template(name, ProptCellTemplates.Build(indent, isTitle), rect: true));
        }

        panel.listView = list;
        // UpdateScrollArrow relies on this order: index 0 points to rows above, index 1 to rows
        // below.
        panel.arrows[0] = UiKit.Picture(root, "ArrowUp", "arrow_up", new Vector2(0f, 110f), new Vector2(40f, 40f)).GameObject;
        panel.arrows[1] = UiKit.Picture(root, "ArrowDown", "arrow_down", new Vector2(0f, -450f), new Vector2(40f, 40f)).GameObject;
        return panel;
    }
}
