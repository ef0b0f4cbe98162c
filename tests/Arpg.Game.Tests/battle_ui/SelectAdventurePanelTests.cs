/*
 * These tests cover choosing an adventure stage and entering it. Panel writes the player's
 * progress first and then opens the stage screen, because the panel takes its selection from that
 * progress on opening. A map level counts stages across difficulties, eight to each, so map level
 * 12 is stage 4 of difficulty 2, the next stage in the many tests that start from 11 cleared.
 * Entry tests press the button, answer the "ea" command with a chosen reply, and run the clock
 * past StageEnter.ChangeDelay to see the scene change or battle restart.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The Adventure tab: the ladder on show, the stage and difficulty choice, the information block and the enter checks.</summary>
public sealed class SelectAdventurePanelTests
{
    /// <summary>
    /// Without a current level the tests expect the panel to select the stage after the last
    /// cleared one. Progress changed after this call comes too late for the opening selection.
    /// </summary>
    private static SelectAdventurePanel Panel(TestGame f, int cleared, int? current = null)
    {
        Stages.Adventure(f, cleared, current);
        return Stages.Open(f).adventurePanel!;
    }

    [Fact]
    public void With_nothing_cleared_only_stage_1_is_open()
    {
        // Art is switched on in the tests that compare sprite names. The others check only
        // colours, positions and texts.
        using var f = Stages.Game(art: true);
        var panel = Panel(f, cleared: 0);
        Assert.Equal((1, 1, 1, 1, 1), (panel.advtLvOfDiff, panel.advtNo, panel.nextAdvtLvOfDiff, panel.nextAdvtNo, panel.mapLv));
        var faces = panel.stageButtons.Select(b => (Image)b.TargetGraphic!).ToList();
        Assert.Equal(StaticSet.COLOR_ORANGE, faces[0].Color);
        Assert.Equal("button_stage_1", faces[0].Sprite!.Name);
        Assert.All(faces.Skip(1), face => Assert.Equal(StaticSet.COLOR_WHITE, face.Color));
        Assert.Equal(["button_stage_6", "button_stage_4", "button_stage_6", "button_stage_2"], faces.Skip(1).Take(4).Select(face => face.Sprite!.Name));
        Assert.Equal("button_1_orange", Stages.SpriteOf(panel.lvOfDiffBtn!));
        Assert.Equal(StaticSet.GetLvOfDiffName(1), panel.lvOfDiffText!.Value);
    }

    /// <summary>
    /// The next map level is 11 + 1 = 12 = 8 + 4. Stages 1 to 3 of difficulty 2 are therefore
    /// cleared, stage 4 is next, and the later ones are locked.
    /// </summary>
    [Fact]
    public void Part_way_up_the_ladder_cleared_stages_are_green_the_next_orange_and_the_rest_locked()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        var colours = panel.stageButtons.Select(b => ((Image)b.TargetGraphic!).Color).ToList();
        Assert.Equal((2, 4), (panel.nextAdvtLvOfDiff, panel.nextAdvtNo));
        Assert.All(colours.Take(3), c => Assert.Equal(StaticSet.COLOR_GREEN, c));
        Assert.Equal(StaticSet.COLOR_ORANGE, colours[3]);
        Assert.All(colours.Skip(4), c => Assert.Equal(StaticSet.COLOR_WHITE, c));
        Assert.Equal(panel.stageButtonTrs[3].AnchoredPosition, panel.selectedIcon!.AnchoredPosition);
        // The scroll content grows with the stage reached: stage 4 uses size 1, while stages 7 and
        // 8 use size 3, the whole ladder.
        Assert.Equal(panel.containerSizes[1], panel.scroll!.Content!.SizeDelta);
    }

    /// <summary>
    /// Stage 2 of difficulty 2 is map level 8 + 2 = 10 and is shown as 1-2. Stage 5 would be 13,
    /// past the next level 12, so the press only gives a toast and the selection stays on stage 2.
    /// </summary>
    [Fact]
    public void A_stage_button_selects_its_stage_unless_it_is_locked()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        panel.OnClickStageBtn(2);
        Assert.Equal((2, 10), (panel.advtNo, panel.mapLv));
        Assert.Equal((2, 2), (AdventureInfo.GetMapLvToDiff(panel.mapLv), AdventureInfo.GetMapLvToAdvt(panel.mapLv)));
        Assert.Equal(panel.stageButtonTrs[1].AnchoredPosition, panel.selectedIcon!.AnchoredPosition);
        Assert.Contains(", 1-2)", panel.mapNameDataText!.Value, StringComparison.Ordinal);

        panel.OnClickStageBtn(5);
        Assert.Equal([Stages.Text("uiServerMsg32")], f.Toasts);
        Assert.Equal(2, panel.advtNo);
    }

    /// <summary>
    /// The adventure table is keyed by stage, so removing row 8 leaves the last button without
    /// data. With 30 cleared the next level is 31, stage 7 of its difficulty, so stage 8 is also
    /// beyond the player's progress. The missing row must decide, giving message 37 and not the
    /// locked message 32.
    /// </summary>
    [Fact]
    public void A_button_past_the_table_is_locked_and_says_it_is_coming()
    {
        using var f = Stages.Game();
        f.Data.cfgAdventures.Remove(8);
        var panel = Panel(f, cleared: 30);
        var last = (Image)panel.stageButtons[7].TargetGraphic!;
        Assert.Equal(StaticSet.COLOR_WHITE, last.Color);
        panel.OnClickStageBtn(8);
        Assert.Equal([Stages.Text("uiServerMsg37")], f.Toasts);
    }

    /// <summary>
    /// Current level 7 puts the panel on difficulty 1. Choosing 1 again changes nothing and leaves
    /// the picker open. Choosing 2 closes it and selects the next open stage there, 12 - 8 = 4.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 3)]
    [InlineData(2, 4, 1)]
    public void A_new_difficulty_closes_the_picker_and_selects_a_stage_of_it(int chosen, int stage, int size)
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11, current: 7);
        Assert.Equal((1, 7), (panel.advtLvOfDiff, panel.advtNo));
        panel.OnClickLvOfDiffBtn();
        Assert.Equal(UIName.LvOfDiffLayer, f.TopId);

        panel.CallbackForLvOfDifflayer(chosen);
        if (chosen == 1)
        {
            Assert.Equal(UIName.LvOfDiffLayer, f.TopId);
            return;
        }

        Assert.Equal(UIName.SelectStageLayer, f.TopId);
        Assert.Equal((chosen, stage, AdventureInfo.GetAdvtToMapLv(chosen, stage)), (panel.advtLvOfDiff, panel.advtNo, panel.mapLv));
        Assert.Equal(panel.containerSizes[size], panel.scroll!.Content!.SizeDelta);
    }

    /// <summary>
    /// With 20 cleared the next level is 21 = 16 + 5, so the panel opens on difficulty 3.
    /// Difficulty 1 is fully cleared and has no next stage, so its last stage, 8, is selected and
    /// all of its buttons are green.
    /// </summary>
    [Fact]
    public void A_lower_difficulty_selects_its_last_stage_and_the_whole_ladder()
    {
        using var f = Stages.Game(art: true);
        var panel = Panel(f, cleared: 20);
        panel.OnClickLvOfDiffBtn();
        panel.CallbackForLvOfDifflayer(1);
        Assert.Equal((1, 8, 8), (panel.advtLvOfDiff, panel.advtNo, panel.mapLv));
        Assert.Equal(panel.containerSizes[3], panel.scroll!.Content!.SizeDelta);
        Assert.Equal("button_1_green", Stages.SpriteOf(panel.lvOfDiffBtn!));
        Assert.All(panel.stageButtons, b => Assert.Equal(StaticSet.COLOR_GREEN, ((Image)b.TargetGraphic!).Color));
    }

    /// <summary>
    /// No preference is stored at first, and the block counts as open. The first press must
    /// therefore fold it, not merely record the open state.
    /// </summary>
    [Fact]
    public void The_information_block_shows_on_a_fresh_install_and_the_first_press_folds_it()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 0);
        Assert.True(panel.infoPanel!.ActiveSelf);
        Assert.Equal((false, true), (panel.infoArrowObj[0]!.ActiveSelf, panel.infoArrowObj[1]!.ActiveSelf));

        panel.OnClickInfoBtn();
        Assert.False(panel.infoPanel.ActiveSelf);
        // The default passed here is true, so reading false proves that the press stored the
        // choice.
        Assert.False(f.Host.Services.Preferences.GetBool(StaticSet.KEY_MAP_INFO, true));
        Assert.Equal(panel.scrollHeightWithoutInfo, ((RectTransform)panel.scroll!.Transform).Height);

        // Pressing down on the map information is a second way to toggle the block and brings it
        // back.
        panel.OnPointerDownForMapInfo(new PointerEventData());
        Assert.True(panel.infoPanel.ActiveSelf);
    }

    [Fact]
    public void The_information_block_names_the_stage_its_boss_and_its_values()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        // Table row 4 belongs to stage 4, the stage part of map level 12. The same row serves each
        // difficulty, which is why the title adds the difficulty's name.
        var row = f.Data.cfgAdventures[4];
        Assert.Equal(row.GetName() + " (" + StaticSet.GetLvOfDiffName(2) + ", 2-2)", panel.mapNameDataText!.Value);
        Assert.Equal(f.Data.cfgMonsters[row.bossNo].GetName(), panel.unitNameText!.Value);
        Assert.Equal("0%", panel.mapResiDataText!.Value);
        Assert.Equal(StaticSet.GetGradeText(5), panel.dropGradeTitleText[4]!.Value);
        Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, panel.dropGradeDataText[4]!.Color);
        var s = f.User.unitInfo.stats;
        var e = MN_Formula.GetMapExp(GameEnum.BattleMode.Adventure, 12, s.LV, 0);
        // The shown experience is the smaller of the map's own value and the anticipated one, so
        // it never exceeds either. The invariant culture keeps the expected digits independent of
        // the machine's settings.
        Assert.Equal(Math.Min(e, MN_Formula.GetAnticipateMapExp(GameEnum.BattleMode.Adventure, 12, e)).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.mapExpDataText!.Value);
        Assert.Equal((s.GetLvText(), s.GetExpText()), (panel.userLvDataText!.Value, panel.userExpDataText!.Value));
        Assert.False(panel.userAwkaenExpFrame!.ActiveSelf);
    }

    /// <summary>
    /// The four end times cover the edges: 90 s left shows as 1m, 10 s left as 10s, 0 is not
    /// running, and an end equal to the server time has already run out. A booster must end
    /// strictly later than now to show.
    /// </summary>
    [Fact]
    public void A_running_drop_booster_shows_grade_5_raised_in_green_and_only_running_boosters_show()
    {
        using var f = Stages.Game();
        var chk = f.User.boosterChk;
        (chk.dropAdLimitDate, chk.dropGemLimitDate, chk.expAdLimitDate, chk.expGemLimitDate) = (f.Data.serverTime + 90, f.Data.serverTime + 10, 0, f.Data.serverTime);
        var panel = Panel(f, cleared: 0);
        Assert.Equal(StaticSet.COLOR_GREEN, panel.dropGradeDataText[4]!.Color);
        Assert.Equal((69f, 2f), (panel.DropPercent(1), panel.DropPercent(5)));
        Assert.Equal("2%", panel.dropGradeDataText[4]!.Value);
        var shown = panel.boosters.Where(b => b.GameObject.ActiveSelf).Select(b => (b.type, b.text!.Value)).ToList();
        Assert.Equal([(Booster.Type.DropAd, "1m"), (Booster.Type.DropGem, "10s")], shown);
    }

    /// <summary>
    /// The order of the members matters, because the test below compares them with &lt;= and &gt;
    /// to decide which conditions to break. A new refusal belongs at the position where its check
    /// runs, with None kept last.
    /// </summary>
    public enum Refusal
    {
        Locked,
        NoMainSkill,
        NoTicket,
        MaxLevel,
        None,
    }

    // Each row fails one check more than the row after it, so the first failing check must decide.
    [Theory]
    [InlineData(Refusal.Locked)]
    [InlineData(Refusal.NoMainSkill)]
    [InlineData(Refusal.NoTicket)]
    [InlineData(Refusal.MaxLevel)]
    [InlineData(Refusal.None)]
    public void The_enter_checks_run_in_order_and_the_first_that_fails_refuses(Refusal first)
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        var s = f.User.unitInfo.stats;
        if (first <= Refusal.Locked)
        {
            // The stage is set directly because the stage button would refuse a locked one. Stage
            // 6 of difficulty 2 lies beyond the open stage 4.
            panel.advtNo = 6;
        }

        Stages.MainSkill(f, first > Refusal.NoMainSkill);
        // For NoTicket, for example, the stage is open and the skill is set, but there are no
        // tickets and the level is at its maximum. The ticket screen must appear, and not the
        // level alert.
        f.User.adventureInfo.ticket = first <= Refusal.NoTicket ? 0 : 4;
        (s.LV, s.AWAKEN_JOB) = first <= Refusal.MaxLevel ? (s.MAX_LV, 0) : (40, 0);

        panel.OnClickEnterBtn();

        switch (first)
        {
            case Refusal.Locked:
                Assert.Equal([Stages.Text("uiServerMsg32")], f.Toasts);
                break;
            case Refusal.NoMainSkill:
                Assert.Equal([Stages.Text("uiServerMsg50")], f.Toasts);
                break;
            case Refusal.NoTicket:
                Assert.Equal(UIName.ChargeTicketLayer, f.TopId);
                break;
            case Refusal.MaxLevel:
                Assert.Equal(Stages.Text("uiServerMsg85"), f.TopAlert!.Message);
                Assert.Equal(AlertLayer.Type.CancelConfirm, f.TopAlert.type);
                break;
            default:
                Assert.Empty(f.Toasts);
                Assert.Equal(UIName.SelectStageLayer, f.TopId);
                break;
        }

        // A refusal sends nothing and leaves the button usable. Only the accepted press sends the
        // command and then blocks the button until the entry is settled.
        Assert.Equal(first == Refusal.None ? ["ea"] : [], f.Sent);
        Assert.Equal(first != Refusal.None, panel.enterBtn!.Interactable);
    }

    /// <summary>
    /// Stage 2 is picked so that the command must carry 10 and not the opening level 12. The two
    /// pages differ so that a mix-up would show. The second press comes before any reply and must
    /// not send again.
    /// </summary>
    [Fact]
    public void The_enter_command_carries_the_map_level_and_the_pages_in_use()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        f.User.unitInfo.itemPage = 2;
        f.User.unitInfo.skillPage = 3;
        panel.OnClickStageBtn(2);
        panel.OnClickEnterBtn();
        panel.OnClickEnterBtn();

        Assert.Equal(["ea"], f.Sent);
        var p = f.Http.Last.Parameters;
        Assert.Equal(("10", "2", "3"), (p["mapLv"]!.ToString(), p["ipage"]!.ToString(), p["spage"]!.ToString()));
    }

    [Fact]
    public void At_the_maximum_level_without_an_awakening_the_alert_leads_to_the_awakening_tab_and_nothing_is_sent()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        f.User.unitInfo.stats.LV = f.User.unitInfo.stats.MAX_LV;
        panel.OnClickEnterBtn();
        var alert = f.Alert();
        // Confirming leaves the stage screen altogether: it must be gone from the stack, not
        // covered by the character screen.
        alert.OnClickConfirmBtn();

        // The character screen opens on its awakening tab, which first asks for the awakening kind.
        Assert.Equal(UIName.QixpAwakenSelectLayer, f.TopId);
        Assert.Contains(UIName.QixpLayer, f.Stack);
        Assert.DoesNotContain(UIName.SelectStageLayer, f.Stack);
        Assert.Empty(f.Sent);
    }

    /// <summary>
    /// A positive result code reaches the entry's own handler, which frees the button at once, so
    /// no frame is run before the checks. The selected map level stays at 12 for another try.
    /// </summary>
    [Fact]
    public void A_refused_entry_shows_the_servers_message_and_gives_the_button_back()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();
        Assert.False(panel.enterBtn!.Interactable);

        f.Reply("{\"res\":{\"rs\":7,\"msg\":\"No\"}}");

        Assert.True(panel.enterBtn.Interactable);
        Assert.Equal("No", f.TopAlert!.Message);
        Assert.Equal(12, panel.mapLv);
    }

    /// <summary>
    /// Code -5 ends the request without calling the entry's handler, so the button cannot be freed
    /// there. It comes back on the next frame, which is why one frame runs before the check.
    /// Without this path the panel would stay in its entering state.
    /// </summary>
    [Fact]
    public void An_entry_that_ends_without_its_handler_gives_the_button_back()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();

        f.Reply("{\"res\":{\"rs\":-5,\"msg\":\"Busy\"}}");
        f.Host.RunFrames(1);

        Assert.True(panel.enterBtn!.Interactable);
        Assert.False(panel.IsEntering);
    }

    [Fact]
    public void From_the_village_an_accepted_entry_lowers_the_acts_curtain_and_loads_the_battle_scene_half_a_second_later()
    {
        using var f = Stages.Game();
        // A bare scene is registered under the battle scene's name, so the change can complete
        // without building a real battle.
        f.Host.Scenes.Register(StageEnter.BattleSceneName, static h => _ = new SceneObject(h, StageEnter.BattleSceneName));
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();

        f.Reply(Stages.Reply(0, "{\"battleInfo\":{\"adventure\":{\"cur_map_lv\":12}}}"));

        Assert.Equal(ChangeSceneLayer.SceneType.Act2, f.Layers.changeSceneLayer!.sceneType);
        Assert.Equal(GameEnum.SceneState.Main, f.Data.sceneState);
        // The two steps straddle the delay, 0.05 s before and 0.05 s after it. Until then the
        // screens stay up behind the curtain, and the scene state and mode change only with the
        // load.
        f.Host.RunSeconds(StageEnter.ChangeDelay - 0.05f);
        Assert.NotEmpty(f.Stack);
        f.Host.RunSeconds(0.1f);
        Assert.Empty(f.Stack);
        Assert.Equal((GameEnum.SceneState.Battle, GameEnum.BattleMode.Adventure), (f.Data.sceneState, f.Data.battleMode));
        Assert.Equal(StageEnter.BattleSceneName, f.Host.Scenes.ActiveScene);
    }

    [Fact]
    public void Inside_a_battle_an_accepted_entry_closes_down_to_the_battle_screen_and_restarts_it_not_as_a_retry()
    {
        using var f = Stages.Game();
        var restart = new RestartLog();
        IBattleRestart.Bind(f.Host, restart);
        f.Data.sceneState = GameEnum.SceneState.Battle;
        // Starting from Rifts makes the switch to Adventure visible at the end.
        f.Data.battleMode = GameEnum.BattleMode.Rifts;
        f.Layers.PushLayer(UIName.BattleLayer, false);
        f.Layers.PushLayer(UIName.ResultLayer, false);
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();

        f.Reply(Stages.Reply(0));
        Assert.Empty(restart.Calls);
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);

        Assert.Equal([UIName.BattleLayer], f.Stack);
        // The recorder lists each restart call in order. Exactly InitData and then Init means the
        // battle starts afresh and that no retry call was made. Nothing may be recorded before the
        // delay has passed, since the curtain has to come down first.
        Assert.Equal(["InitData", "Init"], restart.Calls);
        Assert.Equal(GameEnum.BattleMode.Adventure, f.Data.battleMode);
    }

    [Fact]
    public void An_entry_reply_in_another_scene_state_goes_no_further()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 11);
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();
        // The state changes while the command is under way, so it has to be judged when the reply
        // arrives and not when the button is pressed.
        f.Data.sceneState = GameEnum.SceneState.Init;

        f.Reply(Stages.Reply(0));
        // A full second outlasts the change delay, so a scene change that had been scheduled
        // anyway would have emptied the stack by now.
        f.Host.RunSeconds(1f);

        Assert.Equal([UIName.SelectStageLayer], f.Stack);
        Assert.True(panel.enterBtn!.Interactable);
    }
}
