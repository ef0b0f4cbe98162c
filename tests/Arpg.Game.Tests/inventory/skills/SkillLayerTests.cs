/*
 * Drives the skill screen and its popup, by taps and direct calls, and checks both what they show
 * and what the database stores. Each test seeds its character through Player, then opens the layer
 * with Open or the popup with Info, and a tap that changes stored data is followed by
 * GrowthRun.Settle before the results are read. StoredSlot and StoredLv read the saved row from
 * the server fixture shared by the class, so they prove the change was stored and not just drawn.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The skill screen and its popup driven by taps against the real local server.</summary>
public sealed class SkillLayerTests(TestServer server) : IClassFixture<TestServer>
{
    // Placing a skill: the main slot 11 and the first link slot 12, by the skill and the main skill in slot 11.
    [Theory]
    [InlineData(100, 1, "green", "hidden")] // a main skill lights only the main slot
    [InlineData(4002, 1, "hidden", "red")] // Blood support under the Physical main skill
    [InlineData(4002, 100, "hidden", "green")] // Blood support under a Blood melee main skill
    [InlineData(4002, 0, "hidden", "red")] // no main skill
    [InlineData(4005, 1, "hidden", "green")] // a support skill of no kind links to any main skill
    public void The_selection_frames_follow_the_link_rules(int selected, int head, string mainFrame, string linkFrame)
    {
        // The head value 1 or 100 puts that skill in slot 11 on page 1; 0 matches neither row in
        // Player, so the slot stays empty.
        using var f = Player(head);
        var layer = Open(f);

        // The equip step is entered directly, without the popup, so the chosen skill has to be set
        // before UpdateEquiped judges the slots against it.
        layer.selectedSkill = f.User.unitInfo.skills[selected];
        layer.UpdateEquiped(SkillLayer.Mode.Equip);

        Assert.Equal(mainFrame, Frame(layer.equipedSlots[0]));
        Assert.Equal(linkFrame, Frame(layer.equipedSlots[1]));
        Assert.True(layer.lockPanel!.ActiveSelf);
    }

    [Fact]
    public void The_support_list_puts_the_skills_that_link_to_a_new_main_skill_first()
    {
        using var f = Player(head: 1);
        var layer = Open(f);
        layer.OnClickTabBtn(1);
        // ToList copies the order now, because the layer's own list is read again after the main
        // skill has changed.
        var physical = layer.supportSkillPanel!.dataList.Select(s => s.cfg!.no).ToList();

        layer.selectedSkill = f.User.unitInfo.skills[100];
        layer.UpdateEquiped(SkillLayer.Mode.Equip);
        f.Tap(layer.equipedSlots[0]);
        GrowthRun.Settle(f);

        // Under main skill 1 just 4005 links, so it leads and the rest follow by number. Under the
        // Blood skill 100, 4002 links too and moves ahead of 4001.
        Assert.Equal([4005, 4001, 4002, 4003, 4004, 4006, 4007, 4008], physical);
        Assert.Equal([4005, 4002, 4001, 4003, 4004, 4006, 4007, 4008], layer.supportSkillPanel.dataList.Select(s => s.cfg!.no));
        Assert.Equal(11L, StoredSlot(f, 100));
        Assert.Equal(SkillLayer.Mode.Default, layer.mode);
    }

    [Fact]
    public void A_main_skill_is_equipped_from_its_popup_by_tapping_the_main_slot()
    {
        using var f = Player(head: 1);
        var layer = Open(f);

        f.Tap(layer.mainSkillPanel!.slots[0]);
        var info = f.Screen<SkillInfoLayer>(UIName.SkillInfoLayer, ScreenWay.Top);
        f.Host.RunSeconds(0.5f);
        f.Tap(info.equipBtn!);
        Assert.Equal(SkillLayer.Mode.Equip, layer.mode);
        // For a main skill the link slot has a hidden frame, not a red one, so this tap neither
        // equips nor toasts and the step stays open.
        f.Tap(layer.equipedSlots[1]);
        Assert.Equal(SkillLayer.Mode.Equip, layer.mode);
        Assert.Empty(f.Toasts);
        f.Tap(layer.equipedSlots[0]);
        GrowthRun.Settle(f);

        Assert.Equal(11L, StoredSlot(f, 100));
        // Slot 11 holds one skill per page, so equipping 100 must also clear the stored slot of
        // skill 1.
        Assert.Equal(0L, StoredSlot(f, 1));
        Assert.Same(f.User.unitInfo.skills[100], layer.equipedSlots[0].Skill);
    }

    [Fact]
    public void A_red_framed_slot_refuses_with_a_toast_and_the_step_goes_on()
    {
        using var f = Player(head: 1);
        var layer = Open(f);
        layer.OnClickTabBtn(1);
        // Starts the equip step as a choice in the support panel would. The Blood support 4002
        // does not link to main skill 1, which gives the red frame tapped below.
        layer.CallbackForSupportSkillPanel(f.User.unitInfo.skills[4002]);

        f.Tap(layer.equipedSlots[1]);

        Assert.Equal([T("uiServerMsg56")], f.Toasts);
        Assert.Equal(SkillLayer.Mode.Equip, layer.mode);
        Assert.Equal(0L, StoredSlot(f, 4002));
    }

    [Fact]
    public void The_preview_stays_between_level_one_and_the_top_level()
    {
        using var f = Player(head: 1);
        // Player does not seed 303, so the popup opens on an unlearned skill and previews level 1,
        // with no step down on offer.
        var info = Info(f, SupportSkillOrder.Placeholder(303));
        Assert.Equal(1, info.PreviewLv);
        Assert.False(info.lvBeforeObj!.ActiveSelf);
        Assert.True(info.lvNextObj!.ActiveSelf);

        // Stepping down from level 1 must leave the preview at 1; the step up then gives 2 and
        // brings the lower arrow back.
        info.OnClickUpgradeInfoBtn(-1);
        Assert.Equal(1, info.PreviewLv);
        info.OnClickUpgradeInfoBtn(1);
        Assert.Equal((2, true), (info.PreviewLv, info.lvBeforeObj.ActiveSelf));

        // Level 1 is both the lowest and the top level of 4005, so neither arrow shows.
        var single = Info(f, SupportSkillOrder.Placeholder(4005));
        Assert.False(single.lvBeforeObj!.ActiveSelf);
        Assert.False(single.lvNextObj!.ActiveSelf);
    }

    // Learning or upgrading refused on the client, each with its own toast and nothing sent.
    [Theory]
    [InlineData(101, 2, "uiServerMsg99")] // its prerequisite 100 is not learned on page 2
    [InlineData(800, 2, "uiServerMsg14")] // needs level 21
    [InlineData(4005, 1, "uiServerMsg33")] // at its top level
    [InlineData(102, 3, "uiServerMsg74")] // page 3 has no points
    public void Learn_and_upgrade_refusals_toast(int skillNo, int page, string key)
    {
        using var f = Player(head: 1);
        // The page decides the refusal: skill 100 is seeded with levels 3, 0, 0, so on page 2 it
        // counts as not learned. Page 2 still has one point, which keeps a lack of points from
        // being the reason there.
        f.User.unitInfo.skillPage = page;
        // Of the four cases just 4005 is seeded; 101, 800 and 102 fall back to a placeholder.
        var skill = f.User.unitInfo.skills.GetValueOrDefault(skillNo) ?? SupportSkillOrder.Placeholder(skillNo);

        Info(f, skill).OnClickUpgradeBtn();

        // The text of uiServerMsg99 takes the name of the missing prerequisite, here skill 100;
        // the other texts take no argument.
        var expected = key == "uiServerMsg99" ? ostrel.MN_Local.Localize(key, f.Data.cfgSkills[100].GetName()) : T(key);
        Assert.Equal([expected], f.Toasts);
        Assert.False(f.Loading);
    }

    [Fact]
    public void Learning_then_upgrading_toasts_each_in_the_success_colour()
    {
        using var f = Player(head: 1);
        var calls = new List<SkillInfoLayer.CallbackType>();
        var info = Info(f, SupportSkillOrder.Placeholder(102), (_, c) => calls.Add(c));

        // Page 1 starts with two points, enough to learn 102 and then raise it once, which is why
        // level 2 is expected at the end.
        f.Tap(info.buyBtn!);
        GrowthRun.Settle(f);
        f.Tap(info.upgradeBtn!);
        GrowthRun.Settle(f);
        f.Host.RunSeconds(0.3f);

        var name = f.Data.cfgSkills[102].GetName();
        Assert.Equal([ostrel.MN_Local.Localize("uiServerMsg79", name), ostrel.MN_Local.Localize("uiServerMsg80", name)], f.Toasts);
        Assert.All(ToastLayer.Instance!.toastList, t => Assert.Equal(StaticSet.COLOR_GREEN, t.msgText!.Color));
        // One callback is expected per completed action, so the opener is told to refresh twice.
        Assert.Equal([SkillInfoLayer.CallbackType.UpdateContent, SkillInfoLayer.CallbackType.UpdateContent], calls);
        Assert.Equal(2, f.User.unitInfo.skills[102].GetLv(1));
        Assert.Equal(0, info.addLv);
    }

    // Level 20: the page reset costs 20 scrolls.
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void The_page_reset_costs_the_character_level_in_scrolls(int scrolls, bool isDone)
    {
        using var f = Player(head: 1, scrolls: scrolls);
        var layer = Open(f);
        // The grey face does not block the button: with 19 scrolls the tap still opens the alert,
        // and the refusal comes as a toast after confirming.
        Assert.Equal(isDone ? "button_1_yellow" : "button_1_gray", GrowthUi.FaceOf(layer.resetBtn));

        f.Tap(layer.resetBtn!);
        f.Tap(f.Alert().resetBtn!);
        GrowthRun.Settle(f);

        // Skill 100 is seeded at level 3 on page 1, so 0 proves the reset was saved and 3 proves
        // the refusal changed nothing.
        Assert.Equal(isDone ? 0L : 3L, StoredLv(f, 100));
        Assert.Contains(T(isDone ? "uiServerMsg107" : "uiServerMsg75"), f.Toasts);
    }

    [Fact]
    public void Another_skill_page_from_the_drop_down_redraws_the_row_and_redresses_the_village_character()
    {
        using var f = Player(head: 1);
        f.Data.sceneState = GameEnum.SceneState.Main;
        var qix = f.User.unitInfo.MakeQix();
        // The village character is bound before the layer opens, so the page change has a
        // character to redress.
        IVillageScreens.Bind(f.Host, new RecordingScreens { Qix = qix });
        var layer = Open(f);
        var sent = f.Sent.Count;
        var dropDown = layer.pageDropDown!;
        // Each option text is matched back to its page number. FindIndex gives 0 to 2, or -1 for
        // an unknown text, so after adding 1 a wrong text shows up as 0.
        Assert.Equal([1, 2, 3], dropDown.dataList!.Select(d => Array.FindIndex([1, 2, 3], p => d.text == ostrel.MN_Local.Localize("uiCommonSkillPage", p)) + 1));
        Assert.Equal(0, dropDown.value);
        Assert.Same(f.User.unitInfo.skills[1], layer.equipedSlots[0].Skill);

        // The drop-down value counts from 0, so 1 means page 2. The callback runs twice to show
        // that choosing the current page again does no harm.
        dropDown.value = 1;
        dropDown.Callback!(dropDown);
        dropDown.Callback!(dropDown);

        Assert.Equal(2, f.User.unitInfo.skillPage);
        Assert.Equal(2, f.Host.Services.Preferences.GetInt(StaticSet.KEY_SKILL_PAGE, 0));
        // Skill 1 is seeded in slot 11 on page 1 alone, so the main slot must be empty on page 2.
        Assert.Null(layer.equipedSlots[0].Skill);
        Assert.True(qix.unitData.stats is { LIFE_MAX: > 0 });
        // The page is kept in the local preferences, so changing it must send no request.
        Assert.Equal(sent, f.Sent.Count);
    }

    private static string T(string key) => ostrel.MN_Local.Localize(key);

    /// <summary>
    /// Any shown colour other than green reads as "red", so a "red" expectation means shown and not
    /// green.
    /// </summary>
    private static string Frame(SkillSlot slot) =>
        !slot.IsSelectShown ? "hidden" : slot.selectImg!.Color == StaticSet.COLOR_GREEN ? "green" : "red";

    // Level 20 with 2 points on page 1, 1 on page 2 and none on page 3: the main skill 1 and 100, the supports 4002 (Blood), 4001 (Fire) and 4005 (any).
    private TestGame Player(int head, int scrolls = 0) =>
        GrowthRun.Start(
            server,
            q =>
            {
                // Each tuple after these columns reads as skill number, levels on pages 1 to 3,
                // and slots on pages 1 to 3, where slot 0 means not equipped.
                q["lv"] = 20;
                q["skill_point_1"] = 2;
                q["skill_point_2"] = 1;
                q["skill_point_3"] = 0;
            },
            scrolls,
            (1, [1, 1, 1], [head == 1 ? 11 : 0, 0, 0]),
            (100, [3, 0, 0], [head == 100 ? 11 : 0, 0, 0]),
            (4002, [1, 0, 0], [0, 0, 0]),
            (4001, [1, 0, 0], [0, 0, 0]),
            (4005, [1, 0, 0], [0, 0, 0]));

    private static SkillLayer Open(TestGame f)
    {
        // Page 1 is fixed and its skills are equipped before the screen opens, so the first
        // drawing already shows the seeded slots.
        f.User.unitInfo.skillPage = 1;
        f.User.unitInfo.EquipAllSkill(true);
        return f.Screen<SkillLayer>(UIName.SkillLayer, ScreenWay.PushAndOpen);
    }

    private static SkillInfoLayer Info(TestGame f, Skill skill, Action<SkillInfoLayer, SkillInfoLayer.CallbackType>? callback = null)
    {
        var info = f.Screen<SkillInfoLayer>(UIName.SkillInfoLayer, ScreenWay.PushAndOpen);
        info.InitData(SkillInfoLayer.Type.Default, f.User.unitInfo, skill, callback);
        info.UpdateUI();
        return info;
    }

    private long StoredSlot(TestGame f, int skillNo) => StoredPages(f, skillNo, "slot_nos");

    private long StoredLv(TestGame f, int skillNo) => StoredPages(f, skillNo, "s_lvs");

    /// <summary>
    /// Reads element 0, which is page 1, whatever page the client shows. Without the database
    /// service it returns -1, a value no test expects, so the assertion fails.
    /// </summary>
    private long StoredPages(TestGame f, int skillNo, string key) =>
        server.Server.Services.GetService(typeof(Arpg.Server.Data.GameDatabase)) is Arpg.Server.Data.GameDatabase db
            ? db.InTransaction(s => s.GetThing(f.User.userNo, "skill", skillNo)![key]![0]!.GetValue<long>())
            : -1;
}
