/*
 * Builds the objects of a log row and wires them into the fields of its InvasionLogCell; the
 * content comes later from InitData and UpdateUI. Both kinds share the line, tier, name and date.
 * After that a defence row gets the outcome text and returns early, while an attack row gets the
 * two score texts.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The row of the Invasion logs: the separator, the ago-time, the opponent's tier and name, and the score change or the defence outcome.</summary>
internal static class InvasionLogCellTemplate
{
    public static readonly Vector2 RowSize = new(660f, 96f);

    public static void Build(SceneObject row, InvasionLogCell.LogCellType type)
    {
        ((RectTransform)row.Transform).SizeDelta = RowSize;
        var cell = row.AddComponent<InvasionLogCell>();
        cell.type = type;
        // At y 47 with a height of 2 the line fills the top edge of the 96 high row, inset by 10
        // at either end.
        var line = UiKit.Picture(row, "Line", "white", new Vector2(0f, RowSize.Y / 2f - 1f), new Vector2(RowSize.X - 20f, 2f));
        line.Color = new Color(1f, 1f, 1f, 0.25f);
        cell.lineObj = line.GameObject;
        cell.tierImg = InvasionArt.Tier(row, "TierImg", new Vector2(-280f, 0f), new Vector2(72f, 72f));
        // Centred at -110 and 260 wide, the label starts at -240, the x it is pinned to below and
        // where the date starts too.
        var nick = UiKit.Label(row, "NickText", new Vector2(-110f, 14f), new Vector2(260f, 38f), 28f, UiKit.TextLight, TextAlignment.Left);
        nick.Wrap = false;

        // Pinned by its left edge, so the name's fitted width grows to the right.
        var half = new Vector2(0.5f, 0.5f);
        ((RectTransform)nick.Transform).Place(half, half, new Vector2(0f, 0.5f), new Vector2(-240f, 14f), new Vector2(260f, 38f));
        cell.nickText = nick;
        var date = UiKit.Label(row, "DateText", new Vector2(-110f, -22f), new Vector2(260f, 30f), 20f, UiKit.TextGold, TextAlignment.Left);
        date.Wrap = false;
        cell.dateText = date;
        if (type == InvasionLogCell.LogCellType.Defense)
        {
            cell.victoryText = UiKit.Label(row, "VictoryText", new Vector2(220f, 0f), new Vector2(200f, 44f), 30f, StaticSet.COLOR_BLUE, TextAlignment.Right);
            return;
        }

        // Spans 60 to 180 and the score 190 to 310, so the columns keep a gap of 10.
        cell.addScoreText = UiKit.Label(row, "AddScoreText", new Vector2(120f, 0f), new Vector2(120f, 44f), 30f, StaticSet.COLOR_BLUE, TextAlignment.Right);
        cell.scoreText = UiKit.Label(row, "ScoreText", new Vector2(250f, 0f), new Vector2(120f, 44f), 30f, UiKit.TextGold, TextAlignment.Right);
    }
}
