/*
 * Assembles the Invasion screen under one root object: background, InvasionLayer, the two tab
 * panels, the tab bar and the UILayer. BuildAttack and BuildDefense create their panel component
 * first, store the parts they make in its public fields, connect the clicks and leave the log area
 * to BuildLog. Both panels come back switched off, so showing a tab is left to the layer. The
 * panels' OnCreated writes captions through those fields and skips null ones, so a part stored too
 * late would stay without its caption.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The Invasion screen's template: the title and the two tabs with the close button over the attack tab
/// (record block, enter button, attack log) and the defence tab (line-up block, defence log).
/// </summary>
internal static class InvasionLayerTemplate
{
    /// <summary>
    /// Indexed by tab, in step with the loop in Build: 0 is attack, 1 is defence.
    /// </summary>
    private static readonly string[] TabIcons = ["icon_hell", "icon_normal"];
    private static readonly Vector2 TabSize = new(200f, 104f);
    /// <summary>
    /// Shared by both logs; BuildLog derives the dark frame behind the list from it.
    /// </summary>
    private static readonly Vector2 ListSize = new(680f, 560f);

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var bg = UiKit.Fill(root, "Bg").AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(root, "bg_scene_invasion");
        // Added before the panels and tabs because they are stored in its fields and the tab and
        // close clicks call it.
        var layer = root.AddComponent<InvasionLayer>();
        // Root must carry a RectTransform for this cast; the defence tab hands it to its four
        // drop-downs.
        var rootRt = (RectTransform)root.Transform;
        layer.attackPanel = BuildAttack(root);
        layer.defensePanel = BuildDefense(root, rootRt);

        var bar = UiKit.Panel(root, "TabBar", new Vector2(0f, 575f), new Vector2(720f, 130f), "panel_dark").GameObject;
        var title = UiKit.Label(bar, "TitleText", new Vector2(-250f, 0f), new Vector2(200f, 60f), 36f, UiKit.TextGold);
        title.Wrap = false;
        layer.titleText = title;
        for (var i = 0; i < 2; i++)
        {
            // A for loop's variable is shared by the lambdas made in it. Without this copy both
            // tabs would pass 2, the value after the loop.
            var idx = i;
            // The tabs stand at x -20 and 190. The step of 210 against a width of 200 leaves a gap
            // of 10.
            var (_, selected, icon, text) = MenuTabTemplate.Tab(bar, i, new Vector2(-20f + 210f * i, 0f), TabSize, TabIcons[i], 190f, () => layer.OnClickTabBtn(idx));
            // The four arrays share the tab index, so InvasionLayer can reach a tab's parts by the
            // number its click passes.
            layer.menuSelected[i] = selected;
            layer.menuIconRectTr[i] = icon;
            layer.menuText[i] = text;
            layer.menuTextRectTr[i] = text.Transform;
        }

        MenuTabTemplate.Close(bar, layer.OnClickCloseBtn);

        var ui = root.AddComponent<UILayer>();
        ui.isBlindFadeIn = false;
        ui.isFrameScaleIn = false;
    }

    /// <summary>
    /// Stacks three areas around their centres: the record block spans y 170 to 490, the enter
    /// button 62 to 158 and the log frame -610 to -30. Changing one height means checking its
    /// neighbours.
    /// </summary>
    private static InvasionAttackPanel BuildAttack(SceneObject root)
    {
        var obj = UiKit.Fill(root, "AttackPanel");
        var panel = obj.AddComponent<InvasionAttackPanel>();
        var info = UiKit.Panel(obj, "InfoFrame", new Vector2(0f, 330f), new Vector2(680f, 320f)).GameObject;
        panel.seasonText = Left(info, "SeasonText", new Vector2(-110f, 125f), new Vector2(420f, 44f), 32f, UiKit.TextGold);
        panel.remainTimeTitleText = Right(info, "RemainTimeTitle", new Vector2(170f, 132f), new Vector2(300f, 30f), 20f, UiKit.TextLight);
        panel.remainTimeText = Right(info, "RemainTimeText", new Vector2(170f, 102f), new Vector2(300f, 32f), 24f, StaticSet.COLOR_YELLOW);
        panel.tierImg = InvasionArt.Tier(info, "TierImg", new Vector2(-230f, 10f), new Vector2(140f, 140f));
        panel.rankText = UiKit.Label(info, "RankText", new Vector2(-230f, -85f), new Vector2(180f, 40f), 30f, UiKit.TextGold);
        panel.curScoreTitleText = Left(info, "CurScoreTitle", new Vector2(20f, 50f), new Vector2(200f, 34f), 24f, UiKit.TextLight);
        panel.curScoreText = Left(info, "CurScoreText", new Vector2(220f, 50f), new Vector2(180f, 40f), 32f, UiKit.TextGold);
        panel.atkWinTitleText = Left(info, "AtkWinTitle", new Vector2(20f, 0f), new Vector2(200f, 34f), 24f, UiKit.TextLight);
        panel.atkWinText = Left(info, "AtkWinText", new Vector2(220f, 0f), new Vector2(180f, 34f), 28f, StaticSet.COLOR_BLUE);
        panel.defWinTitleText = Left(info, "DefWinTitle", new Vector2(20f, -50f), new Vector2(200f, 34f), 24f, UiKit.TextLight);
        panel.defWinText = Left(info, "DefWinText", new Vector2(220f, -50f), new Vector2(180f, 34f), 28f, StaticSet.COLOR_BLUE);
        var (stats, statsText) = UiKit.Button(info, "InvasionStatsBtn", "blue", new Vector2(140f, -115f), new Vector2(220f, 60f));
        statsText.FontSize = 24f;
        stats.OnClick.AddListener(panel.OnClickInvasionStatsBtn);
        panel.invasionStatsBtnText = statsText;

        var (enter, enterText) = UiKit.Button(obj, "EnterBtn", "orange", new Vector2(0f, 110f), new Vector2(300f, 96f));
        enter.OnClick.AddListener(panel.OnClickEnterBtn);
        // The caption is raised by 12 to leave room for the ticket line, which sits at -24 inside
        // the same button.
        enterText.Transform.LocalPosition = new Vector3(0f, 12f, 0f);
        panel.enterBtn = enter;
        panel.enterText = enterText;
        // Made a child of the button, so it moves and hides with it; UpdateTicketText can still
        // switch it off alone.
        panel.ticketText = Left(enter.GameObject, "TicketText", new Vector2(40f, -24f), new Vector2(160f, 30f), 22f, UiKit.TextOnButton);

        // Under the count, so it goes with it while an entry is paid.
        UiKit.Picture(panel.ticketText.GameObject, "TicketIcon", "icon_ticket", new Vector2(-100f, 0f), new Vector2(36f, 36f));

        // The template name must be the one InvasionAttackPanel.BuildRow asks for, as the list's
        // rows are registered under it.
        BuildLog(obj, out panel.listView, out panel.sampleCell, out panel.emptyText, new Vector2(0f, -320f), InvasionLogCell.AttackTemplate, InvasionLogCell.LogCellType.Attack);
        obj.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Sets the line-up block, y 90 to 490, over the log frame, y -620 to -40. The drop-downs are
    /// built without entries; the panel's OnCreated adds them and their callbacks.
    /// </summary>
    private static InvasionDefensePanel BuildDefense(SceneObject root, RectTransform rootRt)
    {
        var obj = UiKit.Fill(root, "DefensePanel");
        var panel = obj.AddComponent<InvasionDefensePanel>();
        var frame = UiKit.Panel(obj, "SettingFrame", new Vector2(0f, 290f), new Vector2(680f, 400f)).GameObject;
        panel.qixpTitle = Left(frame, "QixpTitle", new Vector2(-80f, 160f), new Vector2(480f, 40f), 28f, UiKit.TextGold);
        panel.itemPageDropDown = UIDropDown.Build(frame, "ItemPageDropDown", new Vector2(-160f, 105f), new Vector2(300f, 64f), rootRt);
        panel.skillPageDropDown = UIDropDown.Build(frame, "SkillPageDropDown", new Vector2(160f, 105f), new Vector2(300f, 64f), rootRt);
        panel.guardMonsterTitleText = Left(frame, "GuardMonsterTitle", new Vector2(-80f, 40f), new Vector2(480f, 40f), 28f, UiKit.TextGold);
        panel.guardDropDown1 = UIDropDown.Build(frame, "GuardDropDown1", new Vector2(-160f, -15f), new Vector2(300f, 64f), rootRt);
        panel.guardDropDown2 = UIDropDown.Build(frame, "GuardDropDown2", new Vector2(160f, -15f), new Vector2(300f, 64f), rootRt);
        // Spans y -94 to -50, just below the guard drop-down's lower edge at -47, so both can be
        // seen when the list has no candidates.
        panel.guardEmptyText1 = UiKit.Label(frame, "GuardEmptyText1", new Vector2(-160f, -72f), new Vector2(300f, 44f), 18f, StaticSet.COLOR_RED);
        panel.guardEmptyText2 = UiKit.Label(frame, "GuardEmptyText2", new Vector2(160f, -72f), new Vector2(300f, 44f), 18f, StaticSet.COLOR_RED);
        foreach (var dropDown in new[] { panel.itemPageDropDown, panel.skillPageDropDown, panel.guardDropDown1, panel.guardDropDown2 })
        {
            // Relies on UIDropDown.Build having set text; a drop-down without one would throw
            // here.
            dropDown.text!.FontSize = 24f;
        }

        // Save and Cancel start gray, the face of an unchanged line-up, until the panel's
        // UpdateSetting picks their sprites.
        var (save, saveText) = UiKit.Button(frame, "SaveBtn", "gray", new Vector2(-120f, -145f), new Vector2(220f, 76f));
        save.OnClick.AddListener(panel.OnClickSaveBtn);
        (panel.saveBtn, panel.saveText) = (save, saveText);
        var (cancel, cancelText) = UiKit.Button(frame, "CancelBtn", "gray", new Vector2(120f, -145f), new Vector2(220f, 76f));
        cancel.OnClick.AddListener(panel.OnClickCancelBtn);
        (panel.cancelBtn, panel.cancelText) = (cancel, cancelText);

        BuildLog(obj, out panel.listView, out panel.sampleCell, out panel.emptyText, new Vector2(0f, -330f), InvasionLogCell.DefenseTemplate, InvasionLogCell.LogCellType.Defense);
        obj.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the log area both tabs use and hands its parts back through out parameters straight
    /// into the panel's fields. The type is captured by the row builder, so one method serves both
    /// kinds of row.
    /// </summary>
    private static void BuildLog(SceneObject obj, out ListView? list, out SceneObject? sample, out Text? empty, Vector2 position, string template, InvasionLogCell.LogCellType type)
    {
        // The frame is 20 higher than the list, 580 against 560, which leaves a rim of 10 above
        // and below.
        UiKit.Panel(obj, "LogFrame", position, ListSize + new Vector2(0f, 20f), "panel_dark");
        // The row height comes from the cell template's own RowSize, so the list's spacing follows
        // when the cell's height changes.
        list = ListTemplate.Build(obj, position, ListSize, InvasionLogCellTemplate.RowSize.Y, 0f, new Template(template, row => InvasionLogCellTemplate.Build(row, type), rect: true));
        // A bare object of row size; each panel switches it off in OnCreated, and the rows are
        // made from the template above.
        sample = UiKit.Child(obj, "SampleCell", Vector2.Zero, InvasionLogCellTemplate.RowSize);
        // Centred on the list's position; the panels show it only while their dataList is empty.
        empty = UiKit.Label(obj, "EmptyText", position, new Vector2(600f, 60f), 30f, UiKit.TextLight);
    }

    /// <summary>
    /// Wrapping is off so a long value stays on one line and does not run into the row below; Right
    /// does the same.
    /// </summary>
    private static Text Left(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, Color colour)
    {
        var text = UiKit.Label(parent, name, position, size, fontSize, colour, TextAlignment.Left);
        text.Wrap = false;
        return text;
    }

    private static Text Right(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, Color colour)
    {
        var text = UiKit.Label(parent, name, position, size, fontSize, colour, TextAlignment.Right);
        text.Wrap = false;
        return text;
    }
}
