/*
 * Builds the battle screen's widget tree in code and stores each widget the battle changes in a
 * public field of the BattleLayer on the root. Build adds that layer first, because the section
 * builders need it to fill fields and bind the pause button, and Frame and Bar supply the gauges
 * they share. The builders set only starting states: bars at a scale, flashes at zero alpha,
 * mode-dependent parts hidden. BattleLayer's update methods then move bars by local x scale, fade
 * images by alpha and switch objects on or off, so pivots, parents and sibling order here are part
 * of how those methods work.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The battle screen's template: under everything the darkness and the hit glow, then the commander's touch
/// area with the joystick and skill buttons, the top band (stage title, time bar, summon or final-life gauge,
/// pause button), the two unit panels, the drop strip, the experience bar along the bottom edge, and the
/// count-down and defeat banner in the middle.
/// </summary>
internal static class BattleLayerTemplate
{
    /// <summary>Width of the time and gauge bars.</summary>
    public const float BarWidth = 400f;

    private static readonly Color Band = new(0.05f, 0.06f, 0.09f, 0.55f);
    private static readonly Color BarBack = new(0.08f, 0.09f, 0.13f, 0.9f);
    private static readonly Color SummonColor = Color.FromBytes(0xE8, 0xA0, 0x3A);
    private static readonly Color LifeBackColor = new(1f, 0.93f, 0.75f);
    private static readonly Color ExpGainColor = Color.FromBytes(0x8A, 0xD8, 0xF0);
    private static readonly Color ExpColor = Color.FromBytes(0x31, 0xA4, 0xDF);

    /// <summary>
    /// Creation order is drawing order among siblings: the hit glow comes before the commander so
    /// the controls draw over it, and the defeat banner is built after the other widgets so that it
    /// covers them.
    /// </summary>
    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var layer = root.AddComponent<BattleLayer>();
        layer.darknessLayer = DarknessTemplate.Build(root);
        var hit = UiKit.Fill(root, "HitImg").AddComponent<Image>();
        hit.Sprite = UiKit.Sprite(root, HudArt.HitEdge);
        hit.Type = ImageType.Sliced;
        // Zero alpha is the resting state; UpdateHit fades it to 0.3 and back to 0.
        hit.Color = StaticSet.COLOR_RED with { A = 0f };
        // The image fills the whole screen, so it must not take touches.
        hit.RaycastTarget = false;
        layer.hitImg = hit;
        layer.commander = CommanderTemplate.Build(root);

        BuildTop(root, layer);
        layer.unitInfoPanel = InfoPanel(root, "UnitInfoPanel", new Vector2(-182f, 448f), TextAlignment.Left);
        layer.targetUnitInfoPanel = InfoPanel(root, "TargetUnitInfoPanel", new Vector2(182f, 448f), TextAlignment.Right);
        // The target's panel starts hidden, while the player's stays visible from the start.
        layer.targetUnitInfoPanel.Show(false);
        BuildDropStrip(root, layer);
        BuildExp(root, layer);

        var invasion = BattleInvasionPanelTemplate.Build(root, new Vector2(0f, 60f));
        // Hidden until UpdateUI finds Invasion mode. That method switches the object and calls the
        // panel, so the layer keeps both references.
        invasion.GameObject.SetActive(false);
        layer.invasionPanelObj = invasion.GameObject;
        layer.invasionPanel = invasion;

        var count = UiKit.Label(root, "CountText", new Vector2(0f, 140f), new Vector2(700f, 180f), 120f, StaticSet.COLOR_LIGHT_WHITE);
        count.Wrap = false;
        // UpdateCountText switches this on together with its text and colour.
        count.GameObject.SetActive(false);
        layer.countText = count;
        BuildGameOver(root, layer);

        var ui = root.AddComponent<UILayer>();
        ui.isBlindFadeIn = false;
        ui.isFrameScaleIn = false;
    }

    private static void BuildTop(SceneObject root, BattleLayer layer)
    {
        var band = UiKit.Child(root, "TopBand", new Vector2(0f, 560f), new Vector2(720f, 160f)).AddComponent<Image>();
        band.Sprite = UiKit.Sprite(root, "white");
        band.Color = Band;
        band.RaycastTarget = false;
        var top = band.GameObject;

        var title = UiKit.Label(top, "StageNameText", new Vector2(-20f, 52f), new Vector2(560f, 40f), 26f, UiKit.TextGold);
        title.Wrap = false;
        layer.stageNameText = title;

        var (pause, pauseText) = UiKit.Button(top, "PauseBtn", "gray", new Vector2(312f, 38f), new Vector2(76f, 76f));
        pauseText.Value = "II";
        pauseText.FontSize = 34f;
        // The handler pauses only in the Play step and shows a toast in any other, so the button
        // needs no disabled state.
        pause.OnClick.AddListener(layer.OnClickPauseBtn);

        var rifts = UiKit.Panel(top, "RiftsObj", new Vector2(-292f, 6f), new Vector2(116f, 44f), "panel_dark");
        rifts.RaycastTarget = false;
        var riftsText = UiKit.Label(rifts.GameObject, "Text", Vector2.Zero, new Vector2(104f, 36f), 22f, Color.FromBytes(0x8A, 0xD8, 0xF0));
        riftsText.Wrap = false;
        riftsText.Value = "RIFTS";
        // UpdateUI shows this tag in Rifts and hides it in the other battle modes.
        rifts.GameObject.SetActive(false);
        layer.riftsObj = rifts.GameObject;

        // The time bar: it shrinks toward its left end, the clock riding its right end.
        var timeFrame = Frame(top, "TimeGaugeFrame", new Vector2(0f, 6f), new Vector2(BarWidth, 22f));
        layer.timeGaugeFrameObj = timeFrame;
        // White is the full-time colour: UpdateTime sets green and blue to the share left, so half
        // the time gives (1, 0.5, 0.5) and none gives red.
        var timeBar = Bar(timeFrame, "TimeGauge", Color.White);
        layer.timeGaugeTr = timeBar.Transform;
        layer.timeGaugeImg = timeBar;
        // A zero-size marker on the bar's right edge. As a child it moves when the bar is scaled:
        // the bar is 394 wide inside its frame, so at share 0.5 the marker stands at -200 + 3 +
        // 197 = 0, the frame's middle.
        var iconPos = UiKit.Child(timeBar.GameObject, "TimeIconPos", Vector2.Zero, Vector2.Zero);
        ((RectTransform)iconPos.Transform).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        layer.timeIconPosTr = (RectTransform)iconPos.Transform;
        // The clock is a child of the frame, not of the bar, so the bar's scale can't squash it;
        // UpdateTime scales the bar first and then copies the marker's position here.
        var clock = UiKit.Picture(timeFrame, "TimeIcon", "icon_clock", new Vector2(BarWidth / 2f, 0f), new Vector2(38f, 38f));
        layer.timeIconTr = (RectTransform)clock.Transform;
        var time = UiKit.Label(top, "TimeGaugeText", new Vector2(272f, -34f), new Vector2(120f, 36f), 28f, StaticSet.COLOR_LIGHT_WHITE);
        time.Wrap = false;
        layer.timeGaugeText = time;

        // Spans y 10 down to -34 at x -218, joining the height of the time bar to the icon beside
        // the gauge. UpdateUI hides it in Invasion, where neither icon shows.
        var bridge = UiKit.Picture(top, "GaugeBridge", "white", new Vector2(-BarWidth / 2f - 18f, -12f), new Vector2(6f, 44f));
        bridge.Color = UiKit.TextGold;
        layer.gaugeBridgeObj = bridge.GameObject;

        // The summon gauge and the final-life gauge share one frame; the step shows one gauge's bars and icon.
        var gaugePos = new Vector2(0f, -34f);
        var bars = Frame(top, "GaugeFrame", gaugePos, new Vector2(BarWidth, 30f));
        var summon = Bar(bars, "FinalSummonGauge", SummonColor);
        // Starts empty, matching the "0.0%" text below, until UpdateFinalSummonGauge sets the
        // share.
        summon.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        layer.finalSummonGaugeTr = summon.Transform;
        // Covers the whole frame rather than the filled part, so a kill flashes the full gauge
        // even when the share is small.
        var flash = UiKit.Fill(bars, "FinalSummonGaugeEffect").AddComponent<Image>();
        flash.Sprite = UiKit.Sprite(root, "white");
        flash.Color = new Color(1f, 0.95f, 0.8f, 0f);
        flash.RaycastTarget = false;
        layer.finalSummonGaugeEffect = flash;
        // Must be created before the life bar, which draws over it. With life at 0.62 and this bar
        // still at 1, only the stretch from 62% to 100% shows in the pale colour.
        var back = Bar(bars, "FinalUnitLifeBackGauge", LifeBackColor);
        layer.finalUnitLifeBackGaugeObj = back.GameObject;
        layer.finalUnitLifeBackGaugeTr = back.Transform;
        back.GameObject.SetActive(false);
        var life = Bar(bars, "FinalUnitLifeGauge", StaticSet.COLOR_ENEMY_LIFE);
        layer.finalUnitLifeGaugeTr = life.Transform;
        life.GameObject.SetActive(false);
        // Both icons sit at x -200 - 18 = -218, so at most one may be active; UpdateUI picks by
        // whether the wave is final.
        var thumPos = gaugePos + new Vector2(-BarWidth / 2f - 18f, 0f);
        layer.summonThumFrameObj = UiKit.Picture(top, "SummonThumFrame", "icon_nightmare", thumPos, new Vector2(44f, 44f)).GameObject;
        layer.finalThumFrameObj = UiKit.Picture(top, "FinalThumFrame", "icon_hell2", thumPos, new Vector2(44f, 44f)).GameObject;
        layer.finalThumFrameObj.SetActive(false);

        // One text serves both gauges: the summon and final-life updates each write their
        // percentage here, so the last call wins.
        var gaugeText = UiKit.Label(top, "GaugeText", gaugePos, new Vector2(200f, 30f), 22f, StaticSet.COLOR_LIGHT_WHITE);
        gaugeText.Wrap = false;
        gaugeText.Value = "0.0%";
        layer.gaugeText = gaugeText;
    }

    /// <summary>
    /// The alignment also picks the side: Left gives the life bar our colour, and any other value
    /// the enemy colour.
    /// </summary>
    private static UnitInfoPanel InfoPanel(SceneObject root, string name, Vector2 position, TextAlignment align)
    {
        var frame = UiKit.Panel(root, name, position, new Vector2(340f, 78f), "panel_dark");
        frame.RaycastTarget = false;
        var o = frame.GameObject;
        var panel = new UnitInfoPanel { panelObj = o };
        var nameText = UiKit.Label(o, "NameText", new Vector2(0f, 16f), new Vector2(310f, 32f), 24f, UiKit.TextGold, align);
        nameText.Wrap = false;
        panel.nameText = nameText;
        var bar = Frame(o, "LifeFrame", new Vector2(0f, -16f), new Vector2(310f, 22f));
        panel.lifeRectTr = Bar(bar, "Life", align == TextAlignment.Left ? StaticSet.COLOR_OUR_LIFE : StaticSet.COLOR_ENEMY_LIFE).Transform;
        // Added after the bar so that the numbers stay readable over it.
        var lifeText = UiKit.Label(bar, "LifeText", Vector2.Zero, new Vector2(300f, 22f), 18f, StaticSet.COLOR_LIGHT_WHITE);
        lifeText.Wrap = false;
        panel.lifeText = lifeText;
        return panel;
    }

    private static void BuildDropStrip(SceneObject root, BattleLayer layer)
    {
        var bg = UiKit.Panel(root, "DropBoxBg", Vector2.Zero, new Vector2(240f, HudMath.DropStripHeight), "panel_dark");
        bg.RaycastTarget = false;
        var rect = (RectTransform)bg.Transform;
        // The pivot is on the left edge, so when UpdateDropBoxs changes the width the strip grows
        // rightward from x -350 and the slots, anchored to that edge, stay put.
        rect.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 0.5f), new Vector2(-350f, 352f), new Vector2(240f, HudMath.DropStripHeight));
        layer.dropBoxBgRectTr = rect;
        // The array length is the limit on slots: ShowDropSlots caps its count at it, and
        // MakeDropBox ignores an index beyond it.
        var imgs = new Image?[3];
        var rects = new RectTransform?[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = UiKit.Picture(bg.GameObject, "DropBox" + i, DropBox.EmptySprite, Vector2.Zero, new Vector2(66f, 66f));
            var r = (RectTransform)slot.Transform;
            // Centres fall at 45, 120 and 195. With 66-wide slots that leaves gaps of 9 and a
            // margin of 12 at both ends of a 240-wide strip.
            r.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(45f + 75f * i, 0f), new Vector2(66f, 66f));
            imgs[i] = slot;
            rects[i] = r;
        }

        layer.dropboxImgs = imgs;
        layer.dropboxRectTrs = rects;
        // Stays hidden until UpdateDropBoxs runs as set-up in a stage that is not final.
        bg.GameObject.SetActive(false);
    }

    /// <summary>
    /// The frame is anchored to both bottom corners with no extra width, so it follows the screen's
    /// width at a fixed height of 12.
    /// </summary>
    private static void BuildExp(SceneObject root, BattleLayer layer)
    {
        var frame = UiKit.Child(root, "ExpFrame", Vector2.Zero, Vector2.Zero);
        ((RectTransform)frame.Transform).Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, 12f));
        var back = UiKit.Fill(frame, "Back").AddComponent<Image>();
        back.Sprite = UiKit.Sprite(root, "white");
        back.Color = BarBack;
        back.RaycastTarget = false;
        // Lies under the earlier experience, and both grow from the left edge, so only the part
        // reaching past that bar is seen.
        var gained = Bar(frame, "AddExp", ExpGainColor);
        var before = Bar(frame, "CurExp", ExpColor);
        // Both bars start empty and stay so if UpdateExp finds no player stats.
        gained.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        before.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        layer.expFrameObj = frame;
        layer.addExpRectTr = gained.Transform;
        layer.curExpRectTr = before.Transform;
    }

    private static void BuildGameOver(SceneObject root, BattleLayer layer)
    {
        var panel = UiKit.Child(root, "GameoverPanel", new Vector2(0f, 140f), new Vector2(720f, 240f)).AddComponent<Image>();
        panel.Sprite = UiKit.Sprite(root, "white");
        panel.Color = new Color(0.5f, 0f, 0f, 0f);
        panel.RaycastTarget = false;
        // A separate object between panel and text: UpdateGameOver scales it from 0.9 to 1, so the
        // words grow while the red backdrop keeps its size.
        var banner = UiKit.Child(panel.GameObject, "GameoverRect", Vector2.Zero, new Vector2(720f, 200f));
        var text = UiKit.Label(banner, "GameoverText", Vector2.Zero, new Vector2(700f, 160f), 96f, StaticSet.COLOR_RED);
        text.Wrap = false;
        // UpdateGameOver plays nothing unless all three of these are set.
        layer.gameoverPanelImg = panel;
        layer.gameoverRectTr = banner.Transform;
        layer.gameoverText = text;
        // UpdateGameOver activates the panel, and the last callback of its sequence hides it
        // again.
        panel.GameObject.SetActive(false);
    }

    // A dark bar frame, its bars stretched over it.
    private static SceneObject Frame(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var frame = UiKit.Child(parent, name, position, size).AddComponent<Image>();
        frame.Sprite = UiKit.Sprite(parent, "white");
        frame.Color = BarBack;
        frame.RaycastTarget = false;
        return frame.GameObject;
    }

    // A bar over its frame, inset 3, scaled in x from its left edge.
    private static Image Bar(SceneObject frame, string name, Color colour)
    {
        var obj = UiKit.Fill(frame, name);
        var rect = (RectTransform)obj.Transform;
        // The left pivot makes an x scale shrink the bar toward its left end; a centred one would
        // pull in both ends. A 394-wide bar at scale 0.25 covers the leftmost 98.5.
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.Stretch(3f, 3f, 3f, 3f);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiKit.Sprite(frame, "white");
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }
}
