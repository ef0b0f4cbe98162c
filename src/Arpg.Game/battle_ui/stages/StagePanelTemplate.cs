/*
 * Builds the whole object tree of a stage tab in code and hands its parts to the panel component
 * that drives them. Build creates the root object and the panel, then runs the header, ladder,
 * info and bottom builders, which store the texts, images and buttons they make in the panel's
 * fields, and finally hides the tab. The panel must exist before the builders run, because they
 * fill its fields and bind its click methods. Most texts are left without a value here, so the
 * panel has to fill them before they mean anything. Positions are fixed numbers that depend on one
 * another across the builders.
 */
using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The layout of a stage tab (Adventure or Rifts): the information toggle and difficulty button on top, the
/// stage ladder as a scrolling list of acts, the stage information block under it, and the tickets,
/// boosters and enter button at the bottom.
/// </summary>
internal static class StagePanelTemplate
{
    /// <summary>Height of one act in the ladder: its banner and its row of stages.</summary>
    public const float ActHeight = 250f;

    /// <summary>
    /// Side of a square stage button; the row height, the label width and the selection ring are
    /// derived from it.
    /// </summary>
    public const float ButtonSize = 130f;
    /// <summary>
    /// Distance between the centres of neighbouring buttons: 150 against a side of 130 leaves a gap
    /// of 20.
    /// </summary>
    private const float ButtonStep = 150f;
    /// <summary>
    /// Top edge of the ladder view. With the info block shown the view ends at 410 - 380 = 30, just
    /// above that block's top edge at 10; without it the view ends at 410 - 800 = -390, where the
    /// block itself would end. Change these three values together with the block's place and height
    /// in BuildInfo.
    /// </summary>
    private const float ScrollTop = 410f;
    private const float ScrollWithInfo = 380f;
    private const float ScrollWithoutInfo = 800f;
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Color Dim = new(0.62f, 0.66f, 0.74f);

    /// <summary>A stage tab for a table of n rows; every row gets a button, a short last act keeps its places locked.</summary>
    public static T Build<T>(SceneObject root, string name, int n) where T : SelectStagePanel, new()
    {
        var obj = UiKit.Fill(root, name);
        var panel = obj.AddComponent<T>();
        BuildHeader(obj, panel);
        BuildLadder(obj, panel, n);
        BuildInfo(obj, panel);
        BuildBottom(obj, panel);
        // Hidden only after everything is built, so the tab does not appear until something
        // activates it.
        obj.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Fills the top row, whose parts all sit at height 460: the info toggle, the difficulty title
    /// and the difficulty button.
    /// </summary>
    private static void BuildHeader(SceneObject obj, SelectStagePanel panel)
    {
        var (info, infoText) = UiKit.Button(obj, "InfoBtn", "blue", new Vector2(-250f, 460f), new Vector2(170f, 70f));
        // Moved left to leave room for the arrow, which takes x from 38 to 74 inside the button.
        infoText.Transform.LocalPosition = new Vector3(-16f, 0f, 0f);
        info.OnClick.AddListener(panel.OnClickInfoBtn);
        panel.infoText = infoText;
        // Both arrows share one spot and both are left active here; index 0 points down and index
        // 1 points up.
        panel.infoArrowObj[0] = UiKit.Picture(info.GameObject, "ArrowDown", "arrow_down", new Vector2(56f, 0f), new Vector2(36f, 36f)).GameObject;
        panel.infoArrowObj[1] = UiKit.Picture(info.GameObject, "ArrowUp", "arrow_up", new Vector2(56f, 0f), new Vector2(36f, 36f)).GameObject;
        var title = UiKit.Label(obj, "LvOfDiffTitle", new Vector2(-55f, 460f), new Vector2(190f, 60f), 28f, UiKit.TextGold);
        title.Wrap = false;
        panel.lvOfDiffTitleText = title;
        var (diff, diffText) = UiKit.Button(obj, "LvOfDiffBtn", "orange", new Vector2(185f, 460f), new Vector2(290f, 76f));
        diff.OnClick.AddListener(panel.OnClickLvOfDiffBtn);
        panel.lvOfDiffBtn = diff;
        panel.lvOfDiffText = diffText;
    }

    /// <summary>
    /// Lays the acts out from top to bottom in a scrolling content object and creates the stage
    /// buttons in stage order. It also records the content size for each act, which the panel needs
    /// to limit how far the ladder scrolls.
    /// </summary>
    private static void BuildLadder(SceneObject obj, SelectStagePanel panel, int n)
    {
        // The view hangs from its top edge (pivot Top), so a change of height moves only the lower
        // edge and leaves the header clear.
        var view = UiKit.Child(obj, "StageScroll", Vector2.Zero, new Vector2(660f, ScrollWithInfo));
        ((RectTransform)view.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Top, new Vector2(0f, ScrollTop), new Vector2(660f, ScrollWithInfo));
        var back = view.AddComponent<Image>();
        back.Sprite = UiKit.Sprite(view, "panel_dark");
        back.Type = ImageType.Sliced;
        // Clips the acts that lie outside the view; the content is taller than the view as soon as
        // a second act is shown.
        view.AddComponent<RectMask>();
        var content = RectTransform.Create(view.Transform, "Content", Vector2.Zero, Vector2.One);
        // Anchored to both upper corners, so a width of 0 means as wide as the view; for the same
        // reason the sizes in containerSizes have an x of 0.
        content.Place(new Vector2(0f, 1f), Vector2.One, Top, Vector2.Zero, new Vector2(0f, ActHeight));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovement.Clamped;
        panel.scroll = scroll;
        panel.scrollHeightWithInfo = ScrollWithInfo;
        panel.scrollHeightWithoutInfo = ScrollWithoutInfo;

        // Rounds up so that every row finds a place: n = 10 gives (10 + 3) / 4 = 3 per act and 12
        // buttons, two of them without a row. An empty table still gives 1 per act and 4 buttons.
        var perAct = Math.Max(1, (n + StageLadder.ActCnt - 1) / StageLadder.ActCnt);
        var count = perAct * StageLadder.ActCnt;
        for (var k = 0; k < StageLadder.ActCnt; k++)
        {
            // Room below the last act, so that its stages can come to the middle of the view too.
            panel.containerSizes[k] = new Vector2(0f, (k + 1) * ActHeight + 110f);
            // The picture name ends in the act number, so there must be one banner picture for
            // each act from 1 to ActCnt.
            var banner = UiKit.Picture(content.GameObject, "Act" + (k + 1).ToString(CultureInfo.InvariantCulture), "frame_battle_end_act_" + (k + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(600f, 66f));
            ((RectTransform)banner.Transform).Place(Top, Top, new Vector2(0.5f, 0.5f), new Vector2(0f, -(k * ActHeight + 46f)), new Vector2(600f, 66f));
            var badge = UiKit.Picture(banner.GameObject, "Badge", "tab_on", new Vector2(0f, 0f), new Vector2(110f, 50f));
            var numeral = UiKit.Label(badge.GameObject, "Text", Vector2.Zero, new Vector2(100f, 44f), 30f, UiKit.TextGold);
            numeral.Value = StaticSet.GetRoman(k + 1);
        }

        // The ring is 36 larger than a button and so shows a rim of 18 on each side. It is created
        // before the buttons but placed after the loop, because its position is copied from the
        // first button.
        var selected = UiKit.Picture(content.GameObject, "SelectedIcon", "circle", Vector2.Zero, new Vector2(ButtonSize + 36f, ButtonSize + 36f));
        selected.Color = new Color(1f, 0.84f, 0.3f, 0.55f);
        var selectedRt = (RectTransform)selected.Transform;
        panel.selectedIcon = selectedRt;

        // Both arrays run in parallel: index i holds the button and the transform of stage i + 1.
        panel.stageButtons = new Button[count];
        panel.stageButtonTrs = new RectTransform[count];
        for (var i = 0; i < count; i++)
        {
            // Splits the running index into act and place, both from 0: with 3 per act, i = 7
            // gives act 2, place 1 and the label 3-2.
            var act = i / perAct;
            var inAct = i % perAct;
            // Centres the row on the content's middle: 3 per act gives -150, 0 and 150. The
            // division must stay in floating point, since 4 per act needs an offset of 1.5 steps.
            var x = (inAct - (perAct - 1) / 2f) * ButtonStep;
            // Distance down from the content's top to the button's centre: 159 in the first act,
            // 409 in the second. The button then starts 94 below the act's top, clear of the
            // banner, which ends at 79.
            var y = -(act * ActHeight + 80f + ButtonSize / 2f + 14f);
            var btn = UiKit.Child(content.GameObject, "Stage" + (i + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
            var rt = (RectTransform)btn.Transform;
            rt.Place(Top, Top, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(ButtonSize, ButtonSize));
            var face = btn.AddComponent<Image>();
            // Starts with the picture StageLadder.AdventureSprite gives a plain stage that is not
            // open.
            face.Sprite = UiKit.Sprite(btn, "button_stage_2");
            var button = btn.AddComponent<Button>();
            button.TargetGraphic = face;
            var label = UiKit.Label(btn, "Text", new Vector2(0f, -38f), new Vector2(ButtonSize - 20f, 34f), 26f, UiKit.TextLight);
            label.Wrap = false;
            label.Value = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", act + 1, inAct + 1);
            panel.stageButtons[i] = button;
            panel.stageButtonTrs[i] = rt;
        }

        selectedRt.Place(Top, Top, new Vector2(0.5f, 0.5f), count > 0 ? panel.stageButtonTrs[0].AnchoredPosition : Vector2.Zero, selectedRt.SizeDelta);
    }

    /// <summary>
    /// Builds the block under the ladder as two columns, each 300 wide and centred at x = -160 and
    /// 160, with a line for the character below them. A title and its value often share one
    /// position and stay apart only because one is aligned left and the other right.
    /// </summary>
    private static void BuildInfo(SceneObject obj, SelectStagePanel panel)
    {
        var info = UiKit.Panel(obj, "InfoPanel", new Vector2(0f, -190f), new Vector2(660f, 400f), "panel_popup").GameObject;
        panel.infoPanel = info;
        var press = info.AddComponent<InfoPress>();
        press.panel = panel;
        panel.mapInfoTitleText = Caption(info, "MapInfoTitle", new Vector2(-160f, 168f), 300f, 28f, UiKit.TextGold);

        // Left: the boss and the stage's values.
        panel.unitFrameBgImg = UiKit.Picture(info, "BossFrame", "frame_battle_end_act_1", new Vector2(-160f, 85f), new Vector2(300f, 100f));
        panel.unitThumImg = UiKit.Picture(info, "BossThum", "white", new Vector2(-160f, 85f), new Vector2(84f, 84f));
        panel.unitNameText = Caption(info, "BossName", new Vector2(-160f, 22f), 300f, 24f, UiKit.TextLight);
        panel.mapNameTitleText = Caption(info, "MapNameTitle", new Vector2(-160f, -8f), 300f, 22f, UiKit.TextGold, TextAlignment.Left);
        panel.mapNameDataText = Caption(info, "MapNameData", new Vector2(-160f, -36f), 300f, 21f, UiKit.TextLight, TextAlignment.Left);
        panel.mapExpTitleText = Caption(info, "MapExpTitle", new Vector2(-160f, -68f), 300f, 22f, UiKit.TextGold, TextAlignment.Left);
        panel.mapExpDataText = Caption(info, "MapExpData", new Vector2(-160f, -68f), 300f, 22f, UiKit.TextLight, TextAlignment.Right);
        panel.mapResiTitleText = Caption(info, "MapResiTitle", new Vector2(-160f, -98f), 300f, 22f, UiKit.TextGold, TextAlignment.Left);
        panel.mapResiDataText = Caption(info, "MapResiData", new Vector2(-160f, -98f), 300f, 22f, UiKit.TextLight, TextAlignment.Right);

        // Right: the drop shares by grade.
        panel.dropInfoTitleText = Caption(info, "DropInfoTitle", new Vector2(160f, 168f), 300f, 24f, UiKit.TextGold);
        // One line per grade, 32 apart from 128 downwards. The loop counts from 0 but grades count
        // from 1, hence g + 1 for the colour; the panel's two arrays need a slot for each grade.
        for (var g = 0; g < DropRates.Grades; g++)
        {
            var y = 128f - 32f * g;
            panel.dropGradeTitleText[g] = Caption(info, "GradeTitle" + g, new Vector2(160f, y), 280f, 22f, StaticSet.GetGradeColor(g + 1), TextAlignment.Left);
            panel.dropGradeDataText[g] = Caption(info, "GradeData" + g, new Vector2(160f, y), 280f, 22f, UiKit.TextLight, TextAlignment.Right);
        }

        // Bottom: the character.
        var line = UiKit.Picture(info, "Line", "white", new Vector2(0f, -120f), new Vector2(600f, 2f));
        line.Color = Dim;
        panel.userInfoTitleText = Caption(info, "UserInfoTitle", new Vector2(-200f, -146f), 220f, 24f, UiKit.TextGold, TextAlignment.Left);
        // Aligned right up to x = 0, where the level number starts aligned left, so the two read
        // as one text.
        var lvTitle = Caption(info, "UserLvTitle", new Vector2(-40f, -146f), 80f, 24f, UiKit.TextGold, TextAlignment.Right);
        lvTitle.Value = "Lv.";
        panel.userLvTitleText = lvTitle;
        panel.userLvDataText = Caption(info, "UserLvData", new Vector2(40f, -146f), 80f, 24f, UiKit.TextLight, TextAlignment.Left);
        panel.userExpDataText = Caption(info, "UserExpData", new Vector2(170f, -146f), 260f, 20f, UiKit.TextLight, TextAlignment.Right);
        panel.userExpGaugeRectTr = ListTemplate.Gauge(info, "ExpGauge", new Vector2(0f, -176f), new Vector2(600f, 20f), StaticSet.COLOR_BLUE);
        // Surrounds the experience gauge with a rim of 6 on each side, so it must keep the gauge's
        // centre. It takes no pointer input and starts hidden.
        var awaken = UiKit.Panel(info, "AwakenFrame", new Vector2(0f, -176f), new Vector2(612f, 32f), "frame_awaken_blood");
        awaken.RaycastTarget = false;
        panel.userAwkaenExpFrame = awaken.GameObject;
        awaken.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the bar at the foot of the tab: ticket count and boosters on the left, the enter
    /// button on the right.
    /// </summary>
    private static void BuildBottom(SceneObject obj, SelectStagePanel panel)
    {
        var bar = UiKit.Panel(obj, "BottomBar", new Vector2(0f, -510f), new Vector2(700f, 150f), "panel_dark").GameObject;
        var icon = UiKit.Picture(bar, "TicketIcon", "icon_ticket", new Vector2(-300f, 30f), new Vector2(64f, 64f));
        panel.ticketIconRectTr = (RectTransform)icon.Transform;
        panel.ticketText = Caption(bar, "TicketText", new Vector2(-160f, 30f), 200f, 28f, UiKit.TextLight, TextAlignment.Left);

        // This order fixes both the index of each booster in the panel's array and its place from
        // left to right.
        Booster.Type[] kinds = [Booster.Type.ExpAd, Booster.Type.ExpGem, Booster.Type.DropAd, Booster.Type.DropGem];
        // The running boosters side by side; those not running take no room.
        var row = UiKit.Child(bar, "Boosters", new Vector2(-160f, -32f), new Vector2(360f, 48f));
        // The layout group places the boosters, which is why each is built at zero. All four fit
        // exactly: 4 * 84 + 3 * 8 = 360, the width of the row.
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8f;
        layout.ChildAlignment = LayoutAlign.Center;
        panel.boosters = new Booster[kinds.Length];
        for (var k = 0; k < kinds.Length; k++)
        {
            panel.boosters[k] = BuildBooster(row, kinds[k], Vector2.Zero);
        }

        var (enter, enterText) = UiKit.Button(bar, "EnterBtn", "green", new Vector2(195f, 0f), new Vector2(270f, 100f));
        enterText.FontSize = 36f;
        enter.OnClick.AddListener(panel.OnClickEnterBtn);
        panel.enterBtn = enter;
        panel.enterText = enterText;
    }

    /// <summary>
    /// Derives the look from two independent halves of the type: the source picks the ad or gem
    /// icon, the effect picks the tint and the word. DropGem, for example, gets a gem, the
    /// yellowish tint and DROP.
    /// </summary>
    private static Booster BuildBooster(SceneObject parent, Booster.Type type, Vector2 position)
    {
        var obj = UiKit.Child(parent, "Booster" + type, position, new Vector2(84f, 44f));
        var booster = obj.AddComponent<Booster>();
        booster.type = type;
        var exp = type is Booster.Type.ExpAd or Booster.Type.ExpGem;
        var ad = type is Booster.Type.ExpAd or Booster.Type.DropAd;
        var badge = UiKit.Picture(obj, "Icon", ad ? "icon_ad" : "icon_gem", new Vector2(-22f, 4f), new Vector2(38f, 38f));
        badge.Color = exp ? StaticSet.COLOR_WHITE : new Color(1f, 0.9f, 0.6f);
        var kind = UiKit.Label(obj, "Kind", new Vector2(-22f, -20f), new Vector2(60f, 16f), 14f, UiKit.TextGold);
        kind.Value = exp ? "EXP" : "DROP";
        var time = UiKit.Label(obj, "Time", new Vector2(22f, 0f), new Vector2(50f, 36f), 20f, UiKit.TextLight, TextAlignment.Left);
        time.Wrap = false;
        booster.text = time;
        // Inactive boosters take no room in the row, so a booster shows up only once it is
        // activated.
        obj.SetActive(false);
        return booster;
    }

    /// <summary>
    /// Makes a text of one line that never wraps; its height follows from the font size, 24 giving
    /// a box 34 high.
    /// </summary>
    private static Text Caption(SceneObject parent, string name, Vector2 position, float width, float size, Color colour, TextAlignment alignment = TextAlignment.Center)
    {
        var text = UiKit.Label(parent, name, position, new Vector2(width, size + 10f), size, colour, alignment);
        text.Wrap = false;
        return text;
    }
}
