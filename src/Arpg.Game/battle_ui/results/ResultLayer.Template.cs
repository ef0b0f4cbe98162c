/*
 * Assembles the result screen's object tree in code and hands the parts to the panel components
 * that fill them later. Build prepares the root and its ResultLayer, then makes the panels; the
 * battle panels share BuildBattle, and battle and training panels share BuildHeader, BuildExp and
 * BuildList. The reward lists come from the RewardList method, with BuildCell making their rows.
 * No reply is read here: the panels made in this class start inactive, and ResultLayer.UpdateUI
 * switches on the one for its type. Later children draw over earlier ones, so the order of
 * creation matters.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The result screen's template: a dark cover over the battle, the plain reward panel, the Adventure and
/// Rifts panels (one layout), the training panel and the Invasion card; and the reward row all lists share.
/// </summary>
internal static class ResultLayerTemplate
{
    /// <summary>
    /// With the spacing a row takes 104 units. Six rows with the list's paddings need 6 * 96 + 5 *
    /// 8 + 20 = 636, which just fits the default panel's 640 list and matches
    /// RewardList.DefaultRevealed.
    /// </summary>
    public const float RowHeight = 96f;
    public const float RowSpacing = 8f;

    // How far the list's panel reaches past its clip, top and bottom: the panel's border.
    private const float ClipInset = 6f;
    private static readonly Vector2 RowSize = new(600f, RowHeight);
    private static readonly Color Cover = new(0.06f, 0.07f, 0.1f, 0.88f);
    /// <summary>
    /// Indexed by ResultBattlePanel's button constants, like the handlers in BuildBattle; a changed
    /// constant means reordering both arrays.
    /// </summary>
    private static readonly string[] ButtonColours = ["blue", "gray", "gray", "yellow", "orange", "green", "gray"];

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        UiKit.Backdrop(root, Cover);
        // The layer component must exist before BuildDefault runs, because that method fetches it
        // from the root to wire the confirm button.
        var layer = root.AddComponent<ResultLayer>();
        layer.defaultPanel = BuildDefault(root);
        layer.adventurePanel = BuildBattle<ResultAdventurePanel>(root, "AdventurePanel");
        layer.riftsPanel = BuildBattle<ResultRiftsPanel>(root, "RiftsPanel");
        layer.trainPanel = BuildTrain(root);
        layer.invaisonPanel = ResultInvasionPanelTemplate.Build(root);
        var ui = root.AddComponent<UILayer>();
        ui.isBlindFadeIn = false;
        ui.isFrameScaleIn = false;
    }

    /// <summary>A reward list: the viewport picture and clip (both off until the reveal) over the recycling list of reward rows.</summary>
    public static (ListView List, Image ViewportImg, RectMask ViewportMask) RewardList(SceneObject parent, Vector2 position, Vector2 size)
    {
        // The panel goes under the list, its border just outside the list's clip, so a row scrolled half out
        // is cut inside the frame instead of drawing over it.
        var back = UiKit.Child(parent, "ViewportBg", position, size + new Vector2(0f, 2f * ClipInset));
        // The template's name is the key RewardList.OnGetItemByIndex passes to NewListViewItem, so
        // both sides must keep nameof(ResultCell).
        var list = ListTemplate.Build(parent, position, size, RowHeight, RowSpacing, new Template(nameof(ResultCell), BuildCell, rect: true));
        list.PaddingStart = 10f;
        list.PaddingEnd = 10f;
        var view = list.GameObject;
        var img = back.AddComponent<Image>();
        img.Sprite = UiKit.Sprite(view, "panel_dark");
        img.Type = ImageType.Sliced;
        img.Enabled = false;
        var mask = view.GetComponent<RectMask>()!;
        // The clip stays off so that opening boxes may spill over the edges; ResultReveal.Viewport
        // later enables it together with the picture.
        mask.Enabled = false;
        return (list, img, mask);
    }

    /// <summary>The glow behind a reward list.</summary>
    public static Image Glow(SceneObject parent, Vector2 position, float size)
    {
        var glow = UiKit.Picture(parent, "EffectGrow", "circle", position, new Vector2(size, size));
        // The with expression makes a copy at a quarter opacity, so the shared GlowColor keeps its
        // own alpha.
        glow.Color = ResultGlow.GlowColor with { A = 0.25f };
        return glow;
    }

    private static void BuildCell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = RowSize;
        // RewardList reads slots[0] of this cell and skips filling a row whose slots are empty, so
        // the assignment at the end of this method is what makes the row usable.
        var cell = row.AddComponent<ResultCell>();
        var face = row.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(row, "panel_cell");
        face.Type = ImageType.Sliced;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = face;
        var slot = row.AddComponent<ResultSlot>();
        // ResultSlot.OnCreated hooks the tap to this button, so no listener is added here; the
        // list supplies the slot's callback when it fills the row.
        slot.button = button;
        slot.rwdThum = ThumTemplates.RwdThum(row, new Vector2(-245f, 0f), 80f, new Vector2(260f, 0f), new Vector2(360f, 40f), new Vector2(455f, 0f));
        cell.slots = [slot];
    }

    private static ResultDefaultPanel BuildDefault(SceneObject root)
    {
        var frame = UiKit.Panel(root, "DefaultPanel", Vector2.Zero, new Vector2(660f, 900f), "panel_popup").GameObject;
        var panel = frame.AddComponent<ResultDefaultPanel>();
        // Made before the title and the list so that the glow lies behind them.
        panel.effectGrowImg = Glow(frame, new Vector2(0f, 40f), 640f);
        var title = UiKit.Label(frame, "Title", new Vector2(0f, 385f), new Vector2(600f, 60f), 40f, UiKit.TextGold);
        title.Wrap = false;
        panel.titleText = title;
        (panel.listView, panel.viewportImg, panel.viewportMask) = RewardList(frame, new Vector2(0f, 20f), new Vector2(620f, 640f));
        // An empty object of a row's size; the visible rows come from BuildCell through the list.
        panel.sampleCell = UiKit.Child(frame, "SampleCell", Vector2.Zero, RowSize);
        var (confirm, confirmText) = UiKit.Button(frame, "ConfirmBtn", "yellow", new Vector2(0f, -375f), new Vector2(280f, 90f));
        // Confirm goes to the layer, not the panel, so a callback given to SetResultType can take
        // over the closing.
        confirm.OnClick.AddListener(root.GetComponent<ResultLayer>()!.OnClickCloseBtn);
        panel.confirmBtn = confirm;
        panel.confirmText = confirmText;
        frame.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the one layout behind both battle results; T only decides which ResultBattlePanel
    /// subclass receives the parts. Positions are measured from the centre of the filled parent, so
    /// moving one block means checking its neighbours above and below.
    /// </summary>
    private static T BuildBattle<T>(SceneObject root, string name) where T : ResultBattlePanel, new()
    {
        var obj = UiKit.Fill(root, name);
        var panel = obj.AddComponent<T>();
        var victory = UiKit.Label(obj, "VictoryText", new Vector2(0f, 545f), new Vector2(300f, 90f), 64f, StaticSet.COLOR_LIGHT_WHITE);
        victory.Wrap = false;
        panel.victoryText = victory;
        // The wings are children of the victory text and therefore move with it. Each centre sits
        // 67 outside the text's edge, and half of the 110 width is 55, which leaves a gap of 12.
        var left = UiKit.Picture(victory.GameObject, "WingLeft", "icon_wing_1", Vector2.Zero, new Vector2(110f, 82f));
        // Each wing keeps to its side of the text as the text is sized to its word; the left one is mirrored about its centre.
        ((RectTransform)left.Transform).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-67f, 0f), new Vector2(110f, 82f));
        left.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var right = UiKit.Picture(victory.GameObject, "WingRight", "icon_wing_1", Vector2.Zero, new Vector2(110f, 82f));
        ((RectTransform)right.Transform).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(67f, 0f), new Vector2(110f, 82f));
        panel.wingImgs = [left, right];
        // With y at 445 the picture is centred on 260 and its 210 high effect ends at 155, just
        // above the kill text, whose top is 154.
        BuildHeader(obj, panel, 445f);
        panel.killText = UiKit.Label(obj, "KillText", new Vector2(0f, 134f), new Vector2(620f, 40f), 26f, StaticSet.COLOR_RED);
        BuildExp(obj, panel, 60f);
        // Fits round the experience bar: BuildExp puts the bar at 60 - 18 = 42, so this frame has
        // the same centre and reaches 8 past it at the sides and 6 above and below.
        panel.awakenExpFrame = UiKit.Panel(obj, "AwakenExpFrame", new Vector2(0f, 42f), new Vector2(616f, 36f), "frame_awaken_blood").GameObject;
        panel.awakenExpFrame.GetComponent<Image>()!.RaycastTarget = false;
        panel.awakenExpFrame.SetActive(false);

        panel.lootText = UiKit.Label(obj, "LootText", new Vector2(-200f, -8f), new Vector2(220f, 44f), 30f, UiKit.TextGold, TextAlignment.Left);
        var icon = UiKit.Picture(obj, "TicketIcon", "icon_ticket", new Vector2(130f, -8f), new Vector2(56f, 56f));
        panel.ticketIconRectTr = (RectTransform)icon.Transform;
        panel.ticketText = UiKit.Label(obj, "TicketText", new Vector2(240f, -8f), new Vector2(160f, 44f), 28f, UiKit.TextLight, TextAlignment.Left);
        panel.ticketText.Wrap = false;
        // Spans -35 to -375, and its background 6 further, which clears the upper buttons' top
        // edge at -392. Three full rows need 324 of the 340; further ones have to be scrolled to.
        BuildList(obj, panel, new Vector2(0f, -205f), new Vector2(640f, 340f));

        // The character's screens on the upper row, the ways on below.
        (int Index, Vector2 Position, Vector2 Size)[] places =
        [
            (ResultBattlePanel.Qixp, new Vector2(-220f, -430f), new Vector2(210f, 76f)),
            (ResultBattlePanel.Inventory, new Vector2(0f, -430f), new Vector2(210f, 76f)),
            (ResultBattlePanel.Skill, new Vector2(220f, -430f), new Vector2(210f, 76f)),
            (ResultBattlePanel.Home, new Vector2(-255f, -535f), new Vector2(162f, 92f)),
            (ResultBattlePanel.SelectStage, new Vector2(-85f, -535f), new Vector2(162f, 92f)),
            (ResultBattlePanel.Retry, new Vector2(85f, -535f), new Vector2(162f, 92f)),
            (ResultBattlePanel.Next, new Vector2(255f, -535f), new Vector2(162f, 92f)),
        ];
        // Must follow the numbering of the button constants, not the order of the places above,
        // since the loop picks a handler by index.
        Action[] handlers = [panel.OnClickHomeBtn, panel.OnClickInventoryBtn, panel.OnClickSkillBtn, panel.OnClickSelectStageBtn, panel.OnClickRetryBtn, panel.OnClickNextStageBtn, panel.OnClickQixpBtn];
        foreach (var (i, position, size) in places)
        {
            var (btn, text) = UiKit.Button(obj, "Btn" + i, ButtonColours[i], position, size);
            text.FontSize = 26f;
            btn.OnClick.AddListener(handlers[i]);
            // Stored by constant, so the panel can reach a button by its meaning. Both arrays must
            // already have room for each index, as they are only filled here.
            panel.btns[i] = btn;
            panel.btnTexts[i] = text;
        }

        obj.SetActive(false);
        return panel;
    }

    private static ResultTrainPanel BuildTrain(SceneObject root)
    {
        var obj = UiKit.Fill(root, "TrainPanel");
        var panel = obj.AddComponent<ResultTrainPanel>();
        // Starts 75 higher than in the battle panels, since no victory text stands above it; the
        // space gained goes to a list 100 taller.
        BuildHeader(obj, panel, 520f);
        BuildExp(obj, panel, 175f);
        panel.lootText = UiKit.Label(obj, "LootText", new Vector2(0f, 90f), new Vector2(600f, 44f), 30f, UiKit.TextGold);
        BuildList(obj, panel, new Vector2(0f, -160f), new Vector2(640f, 440f));
        var (confirm, confirmText) = UiKit.Button(obj, "ConfirmBtn", "yellow", new Vector2(0f, -480f), new Vector2(280f, 90f));
        // Goes to the panel's own handler, which pops the layer directly, so a callback held by
        // ResultLayer is not consulted.
        confirm.OnClick.AddListener(panel.OnClickConfirmBtn);
        panel.confirmBtn = confirm;
        panel.confirmText = confirmText;
        obj.SetActive(false);
        return panel;
    }

    // The stage line and name with the difficulty icon, and the picture in its act frame under them.
    private static void BuildHeader(SceneObject obj, ResultExpPanel panel, float y)
    {
        // Everything in the header is offset from y, so a caller moves the whole block with one
        // number; it reaches down to y - 290, the lower edge of the effect.
        panel.lvOfDiffImg = UiKit.Picture(obj, "LvOfDiffImg", "icon_normal", new Vector2(-250f, y - 20f), new Vector2(84f, 84f));
        var stage = UiKit.Label(obj, "StageText", new Vector2(40f, y), new Vector2(480f, 44f), 32f, UiKit.TextGold, TextAlignment.Left);
        stage.Wrap = false;
        panel.stageText = stage;
        var name = UiKit.Label(obj, "AdvtText", new Vector2(40f, y - 42f), new Vector2(480f, 40f), 28f, UiKit.TextLight, TextAlignment.Left);
        name.Wrap = false;
        panel.advtText = name;
        var picture = new Vector2(0f, y - 185f);
        panel.unitFrameBgImg = UiKit.Picture(obj, "UnitFrameBg", "frame_battle_end_act_1", picture, new Vector2(620f, 194f));
        panel.unitThumImg = UiKit.Picture(obj, "UnitThum", "white", picture, new Vector2(160f, 160f));
        // Created last to lie over the frame and the picture, 8 units larger than the frame on
        // each side. Raycasts are off so that it does not catch taps.
        var effect = UiKit.Panel(obj, "UnitFrameEffect", picture, new Vector2(636f, 210f), "frame_grade_1");
        effect.RaycastTarget = false;
        panel.unitFrameEffect = effect;
    }

    /// <summary>
    /// Lays the level, arrow and numbers above y and the bar below it; the block spans y + 50 to y
    /// - 30.
    /// </summary>
    private static void BuildExp(SceneObject obj, ResultExpPanel panel, float y)
    {
        var lv = UiKit.Label(obj, "UnitLvText", new Vector2(-200f, y + 26f), new Vector2(220f, 40f), 30f, UiKit.TextLight, TextAlignment.Left);
        lv.Wrap = false;
        panel.unitLvText = lv;
        var up = UiKit.Child(obj, "LvUp", new Vector2(-110f, y + 28f), new Vector2(44f, 44f));
        var upImg = up.AddComponent<Image>();
        upImg.Sprite = UiKit.Sprite(up, "arrow_up");
        upImg.RaycastTarget = false;
        // The action works on the transform it is given, so it must be set here; the object is
        // also handed to the panel as lvUpObj.
        up.AddComponent<LvUpAction>().rectTr = up.Transform;
        panel.lvUpObj = up;
        var exp = UiKit.Label(obj, "ExpText", new Vector2(150f, y + 26f), new Vector2(320f, 36f), 24f, UiKit.TextLight, TextAlignment.Right);
        exp.Wrap = false;
        panel.expText = exp;
        panel.expRectTr = ListTemplate.Gauge(obj, "ExpBar", new Vector2(0f, y - 18f), new Vector2(600f, 24f), StaticSet.COLOR_YELLOW);
    }

    private static void BuildList(SceneObject obj, ResultExpPanel panel, Vector2 position, Vector2 size)
    {
        (panel.listView, panel.viewportImg, panel.viewportMask) = RewardList(obj, position, size);
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, RowSize);
        // Shares the list's centre and is made after it, so the text appears in the middle of the
        // list area.
        panel.emptyText = UiKit.Label(obj, "EmptyText", position, new Vector2(600f, 60f), 30f, UiKit.TextLight);
    }
}
