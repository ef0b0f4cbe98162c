/*
 * Builds the stage selection screen's object tree in code and wires its parts to a
 * SelectStageLayer. Build lays down the background, then the three tab panels, then the bar whose
 * tabs and buttons call back into the layer. The two ladder panels come from one shared generic
 * template and differ in their panel type and row count, while the Event panel and its cell are
 * put together here by BuildEventPanel and BuildEventCell. Row counts are read from the loaded
 * configuration, so that has to be in place before Build runs.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The stage selection's template: the tab bar with the ranking and close buttons over three panels,
/// the Adventure and Rifts ladders (built by <see cref="StagePanelTemplate"/>) and the Event tab.
/// </summary>
internal static class SelectStageLayerTemplate
{
    /// <summary>
    /// Indexed by tab number in Build's loop, so it needs one entry for each of the three tabs,
    /// with the Rifts icon at index 1, where the lock goes.
    /// </summary>
    private static readonly string[] TabIcons = ["icon_normal", "icon_nightmare", "icon_quest"];
    private static readonly Vector2 TabSize = new(156f, 104f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var bg = UiKit.Fill(root, "Bg").AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(root, "bg_title");
        var layer = root.AddComponent<SelectStageLayer>();

        // Panels first, so the tab bar draws over them.
        layer.adventurePanel = StagePanelTemplate.Build<SelectAdventurePanel>(root, "AdventurePanel", MN_Data.Cfg.cfgAdventures.Count);
        layer.riftsPanel = StagePanelTemplate.Build<SelectRiftsPanel>(root, "RiftsPanel", MN_Data.Cfg.cfgRifts.Count);
        layer.eventPanel = BuildEventPanel(root);
        // The entry hangs on the Adventure panel's object, so that panel must be built first and
        // the entry is hidden along with it.
        InvasionEntry.Build(layer.adventurePanel.GameObject, new Vector2(-100f, -510f));

        var bar = UiKit.Panel(root, "TabBar", new Vector2(0f, 575f), new Vector2(720f, 130f), "panel_dark").GameObject;
        for (var i = 0; i < 3; i++)
        {
            // A copy for each pass, since the handler runs later, when i has already reached 3.
            var idx = i;
            // The centres lie at x = -165, 0 and 165; with tabs 156 wide that leaves gaps of 9.
            var (tab, selected, icon, text) = MenuTabTemplate.Tab(bar, i, new Vector2(-165f + 165f * i, 0f), TabSize, TabIcons[i], 150f, () => layer.OnClickTabBtn(idx));
            layer.menuSelected[i] = selected;
            layer.menuIconRectTr[i] = icon;
            layer.menuText[i] = text;
            layer.menuTextRectTr[i] = text.Transform;
            if (i == 1)
            {
                layer.riftsLockObj = UiKit.Picture(tab, "Lock", "icon_lock", new Vector2(54f, 30f), new Vector2(44f, 44f)).GameObject;
            }
        }

        var rank = UiKit.Child(bar, "RankBtn", new Vector2(-305f, 6f), new Vector2(96f, 112f));
        var rankFace = rank.AddComponent<Image>();
        // The clear image draws nothing but gives the button a pressable area of 96 by 112, larger
        // than the icon of 64 by 64.
        rankFace.Color = Color.Clear;
        rank.AddComponent<Button>().OnClick.AddListener(layer.OnClickRankBtn);
        UiKit.Picture(rank, "Icon", "icon_rank", new Vector2(0f, 12f), new Vector2(64f, 64f));
        var rankText = UiKit.Label(rank, "Text", new Vector2(0f, -36f), new Vector2(110f, 30f), 20f, UiKit.TextGold);
        rankText.Wrap = false;
        layer.rankText = rankText;
        layer.rankObj = rank;

        MenuTabTemplate.Close(bar, layer.OnClickCloseBtn);

        var ui = root.AddComponent<UILayer>();
        ui.isBlindFadeIn = false;
        ui.isFrameScaleIn = false;
    }

    private static SelectEventPanel BuildEventPanel(SceneObject root)
    {
        var obj = UiKit.Fill(root, "EventPanel");
        var panel = obj.AddComponent<SelectEventPanel>();
        var empty = UiKit.Label(obj, "EmptyText", new Vector2(0f, 100f), new Vector2(600f, 80f), 30f, UiKit.TextLight);
        panel.emptyText = empty;
        var content = UiKit.Child(obj, "Content", Vector2.Zero, new Vector2(720f, 1280f));
        panel.contentObj = content;
        // With one cell in the array, SelectEventPanel.UpdateUI shows the content and hides the
        // message; an empty array would turn that round.
        panel.cells = [BuildEventCell(content, new Vector2(0f, 210f))];
        // The panel starts hidden and has to be activated when its tab is opened.
        obj.SetActive(false);
        return panel;
    }

    private static EventCell BuildEventCell(SceneObject parent, Vector2 position)
    {
        var frame = UiKit.Panel(parent, "EventCell", position, new Vector2(660f, 600f), "panel_popup").GameObject;
        var cell = frame.AddComponent<EventCell>();
        // The art shares the title's position and is made first, so the title draws over it; the
        // alpha of 0.7 lets the panel show through.
        UiKit.Picture(frame, "Art", "bg_scene_act_1", new Vector2(0f, 210f), new Vector2(600f, 120f)).Color = new Color(1f, 1f, 1f, 0.7f);
        cell.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 210f), new Vector2(600f, 60f), 40f, UiKit.TextGold);
        var desc = UiKit.Label(frame, "Desc", new Vector2(0f, 110f), new Vector2(600f, 70f), 24f, UiKit.TextLight, TextAlignment.Left);
        cell.descText = desc;
        cell.lvOfDiffTitleText = UiKit.Label(frame, "LvOfDiffTitle", new Vector2(-190f, 30f), new Vector2(200f, 50f), 26f, UiKit.TextGold, TextAlignment.Left);
        var (diffBtn, diffText) = UiKit.Button(frame, "LvOfDiffBtn", "gray", new Vector2(110f, 30f), new Vector2(300f, 64f));
        diffText.FontSize = 26f;
        cell.lvOfDiffBtn = diffBtn;
        cell.lvOfDiffText = diffText;
        // Slot k shows material FirstMaterialNo + k, so the four slots at x = -210, -70, 70 and
        // 210 hold 20015 to 20018 from left to right.
        for (var k = 0; k < cell.itemThums.Length; k++)
        {
            cell.itemThums[k] = ThumTemplates.ItemThum(frame, "Material" + k, new Vector2(-210f + 140f * k, -80f), 100f);
        }

        var (enter, enterText) = UiKit.Button(frame, "EnterBtn", "gray", new Vector2(0f, -230f), new Vector2(260f, 80f));
        enter.OnClick.AddListener(cell.OnClickEnterBtn);
        cell.enterBtn = enter;
        cell.enterText = enterText;
        return cell;
    }
}
