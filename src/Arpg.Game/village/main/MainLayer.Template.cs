/*
 * Creates the main screen's widgets in code and ties them to MainLayer. Build adds the layer
 * component first, because the helpers for side buttons, boosters and menus store what they create
 * in its fields and hook its click handlers; the guide banner is returned and assigned instead.
 * Several rows are built from arrays whose order decides which field, badge or handler number a
 * widget gets, so a reordered entry must be followed through its uses. Positions are relative to
 * the parent, with y growing upward. Contents and visibility are refreshed later by MainLayer's
 * update methods.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The main screen's template: the top bar (tickets, gems, five buttons), the side buttons down the left, the
/// booster icons, the guide banner, the count text, the name plate and the five menu buttons along the bottom.
/// Only its buttons take touches, so the village below stays reachable.
/// </summary>
internal static class MainLayerTemplate
{
    /// <summary>
    /// One icon for each entry of MainLayer.Menus, in the same order; a menu added there without an
    /// icon here would run past the end of this array.
    /// </summary>
    private static readonly string[] MenuIcons = ["icon_wing_1", "icon_skill", "icon_bag", "icon_rank", "icon_shop"];
    /// <summary>
    /// The position decides the number a button reports, counted from 1, and which badge is kept:
    /// index 1 is the notice button and index 2 the mail button.
    /// </summary>
    private static readonly string[] TopIcons = ["icon_setting", "icon_notice", "icon_mail", "icon_shop", "icon_ticket"];
    /// <summary>
    /// Order of the icons from left to right. What an icon shows depends on its type, not its slot,
    /// so this order can change without touching UpdateBoosters.
    /// </summary>
    private static readonly Booster.Type[] BoosterTypes = [Booster.Type.ExpAd, Booster.Type.ExpGem, Booster.Type.DropAd, Booster.Type.DropGem, Booster.Type.RemoveAd];

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var layer = root.AddComponent<MainLayer>();
        var top = UiKit.Panel(root, "TopBar", new Vector2(0f, 590f), new Vector2(720f, 100f), "panel_dark").GameObject;
        layer.ticketIconRectTr = (RectTransform)UiKit.Picture(top, "TicketIcon", "icon_ticket", new Vector2(-320f, 0f), new Vector2(52f, 52f)).Transform;
        layer.ticketLabel = Line(top, "TicketText", new Vector2(-220f, 0f), new Vector2(140f, 50f));
        layer.gemIconRectTr = (RectTransform)UiKit.Picture(top, "GemIcon", "icon_gem", new Vector2(-120f, 0f), new Vector2(52f, 52f)).Transform;
        layer.gemText = Line(top, "GemText", new Vector2(-30f, 0f), new Vector2(120f, 50f));
        SceneObject?[] topBadges = new SceneObject?[TopIcons.Length];
        // Buttons sit 62 apart, from x 80 for the first to 328 for the fifth, to the right of the
        // ticket and gem counters.
        for (var i = 0; i < TopIcons.Length; i++)
        {
            // Declared inside the loop so that each handler captures its own number; capturing i
            // itself would give all handlers the value it has after the loop.
            var idx = i + 1;
            var btn = IconButton(top, "TopBtn" + idx.ToString(System.Globalization.CultureInfo.InvariantCulture), TopIcons[i], new Vector2(80f + i * 62f, 0f), 56f);
            btn.OnClick.AddListener(() => layer.OnClickTopBtn(idx));
            topBadges[i] = Badge(btn.GameObject);
        }

        // These two badges are the ones UpdateNoticeNoti and UpdatePostNoti switch.
        layer.notiForNotice = topBadges[1];
        layer.notiForPost = topBadges[2];
        // The remaining top badges are stored in no field, so no refresh could switch them later;
        // they are hidden here for good.
        topBadges[0]!.SetActive(false);
        topBadges[3]!.SetActive(false);
        topBadges[4]!.SetActive(false);

        BuildSide(root, layer);
        BuildBoosters(root, layer);
        layer.guideQuestLayer = BuildGuideBanner(root);

        var (warn, warnText) = UiKit.Button(root, "FirstServerWarningBtn", "orange", new Vector2(250f, 320f), new Vector2(200f, 64f));
        warn.OnClick.AddListener(layer.OnClickFirstServerWarningBtn);
        // The button's object and its text are handed to the layer separately, so it can hide the
        // whole button or change just the caption.
        layer.firstServerWarningObj = warn.GameObject;
        layer.firstServerWarningText = warnText;

        var count = UiKit.Label(root, "CountText", new Vector2(0f, 250f), new Vector2(700f, 180f), 120f, StaticSet.COLOR_GREEN);
        count.Wrap = false;
        layer.countText = count;

        var plate = UiKit.Child(root, "Nick", new Vector2(0f, 60f), new Vector2(360f, 48f));
        var nick = plate.AddComponent<Nick>();
        nick.rectTr = (RectTransform)plate.Transform;
        nick.text = UiKit.Label(plate, "Text", Vector2.Zero, new Vector2(360f, 48f), 30f, UiKit.TextGold);
        nick.text.Wrap = false;
        // A player's name is shown literally; with rich text on, markup typed into a name would be
        // read as formatting.
        nick.text.RichText = false;
        layer.nick = nick;

        BuildMenus(root, layer);
    }

    /// <summary>
    /// Five buttons in one column. The arrays below run parallel to the side list, and the
    /// assignments after the loop pick from them by fixed index, so inserting or moving an entry
    /// means adjusting those indexes.
    /// </summary>
    private static void BuildSide(SceneObject root, MainLayer layer)
    {
        (string Name, string Icon, Action Click)[] side =
        [
            ("QuestBtn", "icon_quest", layer.OnClickQuestBtn),
            ("BoosterBtn", "icon_clock", layer.OnClickBoosterBtn),
            ("TrainBtn", "icon_wing_2", layer.OnClickTrainBtn),
            ("GemDailyBtn", "icon_gem", layer.OnClickGemDailyBtn),
            ("InEventBtn", "icon_ad", layer.OnClickInEventBtn),
        ];
        var texts = new Text[side.Length];
        var badges = new SceneObject[side.Length];
        var objs = new SceneObject[side.Length];
        for (var i = 0; i < side.Length; i++)
        {
            var (name, icon, click) = side[i];
            // Each button sits 120 below the one before: y is 440, 320, 200, 80 and -40.
            var btn = IconButton(root, name, icon, new Vector2(-282f, 440f - i * 120f), 76f);
            // The handler variable is new in each pass of the loop, so every button keeps its own
            // action.
            btn.OnClick.AddListener(() => click());
            texts[i] = UiKit.Label(btn.GameObject, "Text", new Vector2(0f, -50f), new Vector2(150f, 30f), 20f, UiKit.TextLight);
            texts[i].Wrap = false;
            badges[i] = Badge(btn.GameObject);
            objs[i] = btn.GameObject;
        }

        (layer.questText, layer.boosterText, layer.trainText, layer.gemDailyText, layer.inEventText) = (texts[0], texts[1], texts[2], texts[3], texts[4]);
        (layer.notiForQuest, layer.notiForBooster, layer.notiForGemDaily) = (badges[0], badges[1], badges[3]);
        // The training and event buttons do not use their badges: UpdateSide shows or hides the
        // whole button instead, which is why their objects are stored below.
        badges[2].SetActive(false);
        badges[4].SetActive(false);
        (layer.trainBtn, layer.inEventBtn) = (objs[2], objs[4]);
    }

    /// <summary>
    /// Only creates the icons and records their type; UpdateBoosters writes the texts and decides
    /// which ones are visible.
    /// </summary>
    private static void BuildBoosters(SceneObject root, MainLayer layer)
    {
        var row = new Booster?[BoosterTypes.Length];
        for (var i = 0; i < BoosterTypes.Length; i++)
        {
            // Icons are 92 wide and 100 apart, leaving a gap of 8; their centres run from x -200
            // to 200, so the row is centred.
            var obj = UiKit.Panel(root, "Booster" + BoosterTypes[i], new Vector2(-200f + i * 100f, 510f), new Vector2(92f, 44f), "panel_cell").GameObject;
            var booster = obj.AddComponent<Booster>();
            booster.type = BoosterTypes[i];
            booster.text = UiKit.Label(obj, "Text", Vector2.Zero, new Vector2(88f, 40f), 22f, UiKit.TextLight);
            booster.text.Wrap = false;
            row[i] = booster;
        }

        layer.boosters = row;
    }

    /// <summary>
    /// Makes the whole banner one button and fills the fields GuideQuestLayer works on. The click
    /// handler is not added here, because the component adds it itself in OnCreated; adding it here
    /// as well would run it twice for each tap.
    /// </summary>
    private static GuideQuestLayer BuildGuideBanner(SceneObject root)
    {
        var frame = UiKit.Panel(root, "GuideQuestLayer", new Vector2(100f, 420f), new Vector2(480f, 110f), "panel_dark");
        var obj = frame.GameObject;
        var banner = obj.AddComponent<GuideQuestLayer>();
        var btn = obj.AddComponent<Button>();
        btn.TargetGraphic = frame;
        banner.button = btn;
        var glow = UiKit.Picture(obj, "NotiEffect", "white", Vector2.Zero, new Vector2(472f, 102f));
        // Starts fully transparent; the glow raises the opacity only while a goal is reached.
        glow.Color = new Color(1f, 1f, 1f, 0f);
        banner.notiEffetImg = glow;
        banner.titleText = UiKit.Label(obj, "TitleText", new Vector2(-45f, 30f), new Vector2(360f, 36f), 24f, UiKit.TextGold, TextAlignment.Left);
        banner.goalText = UiKit.Label(obj, "GoalText", new Vector2(-45f, -18f), new Vector2(360f, 40f), 26f, UiKit.TextLight, TextAlignment.Left);
        banner.goalText.Wrap = false;
        // Starts at 40 wide, the same as GuideQuestLayer.MinRewardWidth, and is widened later to
        // fit the gem text.
        var panel = UiKit.Child(obj, "GetPanel", new Vector2(190f, -10f), new Vector2(40f, 40f));
        banner.getPanelRectTr = (RectTransform)panel.Transform;
        banner.gemIconRectTr = (RectTransform)UiKit.Picture(obj, "GemIcon", "icon_gem", new Vector2(190f, 24f), new Vector2(40f, 40f)).Transform;
        banner.gemText = UiKit.Label(panel, "GemText", Vector2.Zero, new Vector2(80f, 36f), 24f, UiKit.TextLight);
        banner.gemText.Wrap = false;
        banner.gemTextRectTr = (RectTransform)banner.gemText.Transform;
        banner.notiIconObj = UiKit.Picture(obj, "NotiIcon", "badge_new", new Vector2(232f, 40f), new Vector2(36f, 36f)).GameObject;
        // Stays hidden until UpdateEffect switches the glow on.
        banner.notiIconObj.SetActive(false);
        return banner;
    }

    /// <summary>
    /// Writes each menu's widgets into the layer's arrays at the menu's own index. Those arrays are
    /// not created here, so they must exist and be long enough before this runs.
    /// </summary>
    private static void BuildMenus(SceneObject root, MainLayer layer)
    {
        var bar = UiKit.Panel(root, "MenuBar", new Vector2(0f, -580f), new Vector2(720f, 130f), "panel_dark").GameObject;
        for (var i = 0; i < MainLayer.Menus.Length; i++)
        {
            // A copy for each pass, as the click handler needs the index of its own menu and not
            // the loop's final value.
            var idx = i;
            // The bar's 720 is split into five steps of 144, with centres from -288 to 288; cells
            // 136 wide leave a gap of 8.
            var cell = UiKit.Child(bar, "MenuBtn" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-288f + i * 144f, 0f), new Vector2(136f, 122f));
            // An invisible image gives the cell a touch area over its full size, not just over the
            // icon.
            var hit = cell.AddComponent<Image>();
            hit.Color = Color.Clear;
            var btn = cell.AddComponent<Button>();
            btn.TargetGraphic = hit;
            btn.OnClick.AddListener(() => layer.OnClickMenuBtn(idx));
            var selected = UiKit.Panel(cell, "Selected", Vector2.Zero, new Vector2(136f, 122f), "tab_on");
            // The highlight covers the whole cell and must not take the touches meant for the
            // button.
            selected.RaycastTarget = false;
            layer.menuSelected[i] = selected.GameObject;
            layer.menuIconRectTr[i] = (RectTransform)UiKit.Picture(cell, "Icon", MenuIcons[i], new Vector2(0f, 14f), new Vector2(64f, 64f)).Transform;
            var text = UiKit.Label(cell, "Text", new Vector2(0f, -42f), new Vector2(136f, 30f), 22f, StaticSet.COLOR_WHITE);
            text.Wrap = false;
            layer.menuText[i] = text;
            layer.menuTextRectTr[i] = (RectTransform)text.Transform;
            // UpdateMenuNew finds this badge by the screen's index in MainLayer.Menus.
            layer.menuNew[i] = Badge(cell);
        }
    }

    private static Text Line(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var text = UiKit.Label(parent, name, position, size, 28f, UiKit.TextLight, TextAlignment.Left);
        text.Wrap = false;
        return text;
    }

    /// <summary>
    /// The button is a square of the given size, and the icon itself is its touch target.
    /// </summary>
    private static Button IconButton(SceneObject parent, string name, string icon, Vector2 position, float size)
    {
        var obj = UiKit.Child(parent, name, position, new Vector2(size, size));
        var face = obj.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(parent, icon);
        var btn = obj.AddComponent<Button>();
        btn.TargetGraphic = face;
        return btn;
    }

    /// <summary>
    /// Puts the badge at the parent's upper right corner, 8 inward on both axes: a button 56 wide
    /// gets it at (20, 20), a menu cell of 136 by 122 at (60, 53). The parent's size must be set
    /// before the call, since it is read just once.
    /// </summary>
    private static SceneObject Badge(SceneObject parent)
    {
        var size = ((RectTransform)parent.Transform).SizeDelta;
        return UiKit.Picture(parent, "Noti", "badge_new", new Vector2(size.X / 2f - 8f, size.Y / 2f - 8f), new Vector2(28f, 28f)).GameObject;
    }
}
