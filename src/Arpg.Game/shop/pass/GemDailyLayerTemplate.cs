/*
 * Builds the daily gem pass popup and fills the fields and per-day arrays of its GemDailyLayer.
 * The loop makes one cell per day of GemDailyPass.Days, and the panel for the current day follows
 * below the board. Texts and ticks are set later by the layer, apart from the gem amount, which is
 * written here.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The daily gem pass: the title and description, a board of 28 days in rows of seven, and the current-day panel.</summary>
internal static class GemDailyLayerTemplate
{
    private static readonly Vector2 FrameSize = new(680f, 840f);
    private const int PerRow = 7;

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<GemDailyLayer>();
        blind.GameObject.AddComponent<Button>().OnClick.AddListener(layer.OnClickCloseBtn);
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 375f), new Vector2(520f, 60f), 34f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        layer.descText = UiKit.Label(frame, "Desc", new Vector2(0f, 315f), new Vector2(600f, 70f), 22f, UiKit.TextLight);
        for (var i = 0; i < GemDailyPass.Days; i++)
        {
            // Columns are 88 apart and centred on 0, from -264 to 264; rows step down by 118.
            // Index 9 (day 10) lands in column 2 of row 1, at x -88 and y 97.
            var x = -264f + i % PerRow * 88f;
            var y = 215f - i / PerRow * 118f;
            var cell = UiKit.Panel(frame, "Day" + i, new Vector2(x, y), new Vector2(82f, 110f), "panel_cell");
            cell.RaycastTarget = false;
            layer.dayTexts[i] = UiKit.Label(cell.GameObject, "DayText", new Vector2(0f, 38f), new Vector2(80f, 26f), 16f, UiKit.TextGold);
            // Kept as a transform because the layer starts the gem flight from it.
            layer.gemIcons[i] = UiKit.Picture(cell.GameObject, "GemIcon", "icon_gem", new Vector2(0f, -4f), new Vector2(48f, 48f)).Transform;
            UiKit.Label(cell.GameObject, "Gems", new Vector2(0f, -40f), new Vector2(80f, 24f), 16f, UiKit.TextLight).Value = "x50";
            // Shares the gem's centre and is slightly larger, so a received day shows the tick
            // over its gem.
            var check = UiKit.Picture(cell.GameObject, "Check", "icon_checkbox_on", new Vector2(0f, -4f), new Vector2(56f, 56f));
            layer.chkObjs[i] = check.GameObject;
        }

        var cur = UiKit.Panel(frame, "CurDay", new Vector2(0f, -300f), new Vector2(600f, 130f), "panel_light");
        cur.RaycastTarget = false;
        // Hiding this object also hides the day, clock and time inside it when the pass is not
        // running.
        layer.curDayObj = cur.GameObject;
        layer.curDayText = UiKit.Label(cur.GameObject, "CurDayText", new Vector2(-150f, 0f), new Vector2(260f, 50f), 30f, UiKit.TextGold);
        UiKit.Picture(cur.GameObject, "Clock", "icon_clock", new Vector2(60f, 0f), new Vector2(40f, 40f));
        layer.remainText = UiKit.Label(cur.GameObject, "RemainText", new Vector2(180f, 0f), new Vector2(220f, 50f), 28f, UiKit.TextLight);
        PopupTemplate.End(root, blind, frame);
    }
}
