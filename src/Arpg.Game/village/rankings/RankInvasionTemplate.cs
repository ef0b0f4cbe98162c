/*
 * Builds the Invasion panel's objects and hands each one to the matching field of
 * RankInvasionPanel, which later fills them. RankLayerTemplate calls Build and then hides the
 * returned panel. The rows are not made here directly: BuildCell goes to the list as a named
 * template, and the panel asks for rows by that name.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The Invasion ranking panel of the ranking screen: the season header over the leaderboard.</summary>
internal static class RankInvasionTemplate
{
    private static readonly Vector2 CellSize = new(660f, 96f);

    public static RankInvasionPanel Build(SceneObject root)
    {
        var obj = UiKit.Fill(root, "InvasionPanel");
        var panel = obj.AddComponent<RankInvasionPanel>();
        // The header is centred at 330 and 210 high, so it ends at 225; the list, centred at -195
        // and 760 high, starts at 185, which leaves 40 between them.
        var head = UiKit.Panel(obj, "Header", new Vector2(0f, 330f), new Vector2(690f, 210f)).GameObject;
        panel.seasonText = UiKit.Label(head, "SeasonText", new Vector2(-150f, 75f), new Vector2(340f, 40f), 28f, UiKit.TextGold, TextAlignment.Left);
        panel.remainTimeTitleText = UiKit.Label(head, "RemainTimeTitle", new Vector2(180f, 80f), new Vector2(280f, 30f), 20f, UiKit.TextLight);
        panel.remainTimeText = UiKit.Label(head, "RemainTimeText", new Vector2(180f, 50f), new Vector2(280f, 32f), 24f, StaticSet.COLOR_YELLOW);
        panel.tierImg = RankLayerTemplate.Tier(head, "TierImg", new Vector2(-285f, -20f), new Vector2(96f, 96f));
        panel.rankText = UiKit.Label(head, "RankText", new Vector2(-170f, -20f), new Vector2(130f, 56f), 40f, UiKit.TextLight);
        // Three caption and value pairs follow, 40 apart. A caption 200 wide at x 0 ends at 100
        // and its value, 140 wide at x 180, starts at 110, so longer texts need both moved.
        panel.curScoreTitleText = UiKit.Label(head, "CurScoreTitle", new Vector2(0f, 0f), new Vector2(200f, 34f), 22f, UiKit.TextGold, TextAlignment.Left);
        panel.curScoreText = UiKit.Label(head, "CurScoreText", new Vector2(180f, 0f), new Vector2(140f, 34f), 24f, UiKit.TextLight, TextAlignment.Left);
        panel.atkWinTitleText = UiKit.Label(head, "AtkWinTitle", new Vector2(0f, -40f), new Vector2(200f, 34f), 22f, UiKit.TextGold, TextAlignment.Left);
        panel.atkWinText = UiKit.Label(head, "AtkWinText", new Vector2(180f, -40f), new Vector2(140f, 34f), 24f, UiKit.TextLight, TextAlignment.Left);
        panel.defWinTitleText = UiKit.Label(head, "DefWinTitle", new Vector2(0f, -80f), new Vector2(200f, 34f), 22f, UiKit.TextGold, TextAlignment.Left);
        panel.defWinText = UiKit.Label(head, "DefWinText", new Vector2(180f, -80f), new Vector2(140f, 34f), 24f, UiKit.TextLight, TextAlignment.Left);
        // A child of the panel rather than of the title bar at the same height, so it shows and
        // hides with this panel.
        var (stats, statsText) = UiKit.Button(obj, "StatsBtn", "blue", new Vector2(165f, 590f), new Vector2(170f, 56f));
        statsText.FontSize = 22f;
        stats.OnClick.AddListener(panel.OnClickInvasionStatsBtn);
        panel.invasionStatsBtnText = statsText;
        // CellSize.Y is also the height BuildCell gives each row, so changing CellSize keeps the
        // two in step.
        panel.listView = ListTemplate.Build(obj, new Vector2(0f, -195f), new Vector2(680f, 760f), CellSize.Y, 6f, new Template(nameof(RankInvasionCell), BuildCell, rect: true));
        // An empty object that the panel switches off in OnCreated.
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, CellSize);
        panel.emptyText = UiKit.Label(obj, "EmptyText", new Vector2(0f, -100f), new Vector2(600f, 60f), 28f, UiKit.TextLight);
        return panel;
    }

    /// <summary>
    /// Adds no Button, unlike the rows of the other two rankings, so pressing a row opens nothing.
    /// </summary>
    private static void BuildCell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = CellSize;
        var face = row.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(row, "panel_cell");
        face.Type = ImageType.Sliced;
        var cell = row.AddComponent<RankInvasionCell>();
        // For a row 96 high the line sits at 50, two above the row's top edge at 48, and is 640
        // wide. The cell hides it on the first row.
        var line = UiKit.Child(row, "Line", new Vector2(0f, CellSize.Y / 2f + 2f), new Vector2(CellSize.X - 20f, 2f));
        line.AddComponent<Image>().Color = new Color(0.55f, 0.47f, 0.32f, 0.8f);
        cell.lineObj = line;
        cell.tierImg = RankLayerTemplate.Tier(row, "TierImg", new Vector2(-285f, 0f), new Vector2(70f, 70f));
        cell.rankText = UiKit.Label(row, "RankText", new Vector2(-200f, 0f), new Vector2(90f, 50f), 30f, UiKit.TextLight);
        var nick = UiKit.Label(row, "NickText", new Vector2(-20f, 0f), new Vector2(260f, 44f), 28f, UiKit.TextGold, TextAlignment.Left);
        // A nick is the player's own text, so any markup typed in it must show as plain
        // characters.
        nick.RichText = false;
        nick.Wrap = false;
        cell.nickText = nick;
        cell.scoreText = UiKit.Label(row, "ScoreText", new Vector2(230f, 0f), new Vector2(160f, 44f), 28f, UiKit.TextLight);
    }
}
