/*
 * Tests the result panel that Adventure and Rifts share, from the end of a battle to the way out
 * of it. InBattle builds a game with a battle layer, 12 kills and a restart log; a test then
 * adjusts the user's data, and Open shows the result from an end reply. Data has to be in place
 * before Open, because the panel counts quests, fills its texts and takes the first experience
 * step while opening. Most button tests then run a second of game time, since the buttons appear
 * only after the rewards. Entry requests are answered by hand through Reply, and the outcome is
 * read from the stack, the toasts, the curtain or the log.
 */
using System.Globalization;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The Adventure and Rifts results: what they count and show, the experience bar, and their seven buttons.</summary>
public sealed class ResultBattlePanelTests
{
    /// <summary>
    /// Reads the saved counter of one daily quest, or 0 if it was never written. The tests use 1
    /// for kills, 2 for Adventure results and 3 for equipment found.
    /// </summary>
    private static int Quest(TestGame f, int no) =>
        f.Host.Services.Preferences.GetInt(string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, no), 0);

    /// <summary>
    /// Every mode but Rifts opens as an Adventure result. Without rewards of its own, a test gets a
    /// default set that counts as one piece of equipment.
    /// </summary>
    private static ResultBattlePanel Open(TestGame f, BattleMode mode, bool victory = true, string? rewards = null)
    {
        var type = mode == BattleMode.Rifts ? ResultLayer.Type.Rifts : ResultLayer.Type.Adventure;
        var result = Stages.Result(f, type, Stages.EndReply(victory, rewards ?? Stages.Rewards(10, 9001)));
        return type == ResultLayer.Type.Rifts ? result.riftsPanel! : result.adventurePanel!;
    }

    private static TestGame InBattle(BattleMode mode, out RestartLog restart, bool art = false)
    {
        var f = Stages.Game(art, mode);
        if (art)
        {
            ArtCatalog.RegisterThumbnails(f.Host, f.Data);
        }

        // The log is bound to the host, so an accepted entry ends as recorded calls that a test
        // can compare in order.
        restart = new RestartLog();
        IBattleRestart.Bind(f.Host, restart);
        f.Layers.PushLayer(UIName.BattleLayer, false);
        f.BattleScene.data.monsterDieCnt = 12;
        Stages.MainSkill(f, true);
        // Level 40 is a plain starting point; tests about levels overwrite it before they call
        // Open.
        f.User.unitInfo.stats.LV = 40;
        return f;
    }

    // Kills, Adventure results and equipment found: an Adventure result counts all three, a Rifts result only kills.
    [Theory]
    [InlineData(BattleMode.Adventure, true, 12, 1, 1)]
    [InlineData(BattleMode.Adventure, false, 12, 1, 1)]
    [InlineData(BattleMode.Rifts, true, 12, 0, 0)]
    public void A_result_counts_the_daily_quests_of_its_mode(BattleMode mode, bool victory, int kills, int results, int equipment)
    {
        using var f = InBattle(mode, out _);
        Open(f, mode, victory);
        Assert.Equal((kills, results, equipment), (Quest(f, 1), Quest(f, 2), Quest(f, 3)));
        Assert.Equal(BattleStep.Result, f.BattleScene.data.step);
    }

    [Fact]
    public void Without_equipment_found_the_equipment_quest_is_not_counted()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        // The only reward has a count of 10 but no item, so the equipment quest stays at 0 while
        // kills and the result still count.
        Open(f, BattleMode.Adventure, rewards: "[{\"rwd_no\":3,\"rwd_cnt\":10}]");
        Assert.Equal((12, 1, 0), (Quest(f, 1), Quest(f, 2), Quest(f, 3)));
    }

    [Fact]
    public void Outside_a_battle_scene_a_result_counts_nothing()
    {
        // Stages.Game is used without InBattle, so no battle layer is pushed and no kills are set.
        using var f = Stages.Game();
        Open(f, BattleMode.Adventure);
        Assert.Equal((0, 0, 0), (Quest(f, 1), Quest(f, 2), Quest(f, 3)));
    }

    [Fact]
    public void A_victory_shows_the_character_with_light_wings_and_the_stage_just_fought()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        Stages.Adventure(f, cleared: 11, current: 12);
        var panel = Open(f, BattleMode.Adventure);
        Assert.True(panel.IsVictory);
        Assert.Equal((Stages.Text("uiVictory"), StaticSet.COLOR_LIGHT_WHITE), (panel.victoryText!.Value, panel.victoryText.Color));
        Assert.All(panel.wingImgs, w => Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, w.Color));
        Assert.Equal(StaticSet.GetLvOfDiffName(2) + " 2-2", panel.stageText!.Value);
        Assert.Equal(f.Data.cfgAdventures[4].GetName(), panel.advtText!.Value);
        Assert.False(panel.killText!.GameObject.ActiveSelf);
        // The alpha is replaced by 1 on a copy, so only the colour is compared and the effect may
        // be at any transparency.
        Assert.Equal(StaticSet.COLOR_WHITE, panel.unitFrameEffect!.Color with { A = 1f });
    }

    [Fact]
    public void A_champions_extra_drop_shows_its_tag_whole_inside_the_reward_picture()
    {
        using var f = InBattle(BattleMode.Adventure, out _, art: true);
        var panel = Open(f, BattleMode.Adventure, rewards: "[{\"rwd_no\":7,\"rwd_cnt\":1,\"isChamAdd\":1,\"item\":{\"i_no\":1002,\"i_type\":\"Equipment\",\"idx\":9003,\"grade\":2,\"lv\":1}}]");
        var thum = Stages.Thums(panel.listView!)[0];
        // The rewards open one after another over time, so the tag can be measured only once this
        // one is open; the wait gives up after 120 frames.
        f.Host.RunUntil(() => Stages.IsOpen(thum), "the reward", maxFrames: 120);

        var text = thum.chamAddText!;
        var tag = (RectTransform)thum.chamAddObj!.Transform;
        var picture = (RectTransform)thum.Transform;
        Assert.True(thum.chamAddObj.ActiveInHierarchy);
        Assert.Equal(Stages.Text("uiResultLoot2"), text.Value);
        // The text must fit its own width, and below it must stay on one line and rise at most 4
        // above the tag's height.
        Assert.True(text.PreferredWidth <= ((RectTransform)text.Transform).Width, $"{text.PreferredWidth} at {text.FontSize}");
        Assert.True(text.Layout.LineCount == 1 && text.PreferredHeight <= tag.Height + 4f);
        // The tag's top edge has to lie between the picture's middle and its top: for a picture
        // 100 high, between 0 and 50.
        Assert.InRange(tag.AnchoredPosition.Y + tag.Height / 2f, 0f, picture.Height / 2f);
        Assert.True(tag.Width < picture.Width);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(103, true)]
    public void A_defeat_names_the_monster_that_made_the_last_kill_or_shows_no_picture(int killer, bool named)
    {
        using var f = InBattle(BattleMode.Adventure, out _, art: true);
        // With 0 no monster is known, and both the kill text and the picture must be hidden; 103
        // has to show both.
        f.BattleScene.data.lastKillMonsterNo = killer;
        var panel = Open(f, BattleMode.Adventure, victory: false);
        Assert.Equal((Stages.Text("uiLose"), StaticSet.COLOR_RED), (panel.victoryText!.Value, panel.victoryText.Color));
        Assert.Equal((named, named), (panel.killText!.GameObject.ActiveSelf, panel.unitThumImg!.GameObject.ActiveSelf));
        Assert.Equal("icon_wing_2", panel.wingImgs[0].Sprite!.Name);
        if (named)
        {
            Assert.Equal(Stages.Text("uiResultKillMent").Replace("{0}", f.Data.cfgMonsters[103].GetName(), StringComparison.Ordinal), panel.killText.Value);
            Assert.Equal("m_103", panel.unitThumImg.Sprite!.Name);
        }
    }

    [Fact]
    public void The_buttons_show_and_work_only_once_the_rewards_have_opened()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        var panel = Open(f, BattleMode.Adventure);
        Assert.All(panel.btns, b => Assert.False(b!.GameObject.ActiveSelf));
        // The labels are already set while the buttons are still hidden.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => Stages.Text("uiResultButton" + i)), panel.btnTexts.Select(t => t!.Value));
        f.Host.RunSeconds(0.55f);
        Assert.All(panel.btns, b => Assert.False(b!.GameObject.ActiveSelf));
        // The buttons are still hidden after 0.55 s and present after 0.65 s, which brackets the
        // delay for this set of rewards.
        f.Host.RunSeconds(0.1f);
        Assert.All(panel.btns, b => Assert.True(b!.GameObject.ActiveSelf && b.Interactable));
    }

    [Fact]
    public void The_bar_fills_a_level_per_frame_raises_it_the_next_and_the_level_30_alert_opens_once()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        // The run goes from level 28 with 0 experience to level 30 with 500. The gain of 900000 is
        // large enough to fill each level's bar in a single step.
        var s = f.User.unitInfo.stats;
        (s.BEFORE_LV, s.BEFORE_EXP, s.LV, s.EXP) = (28, 0, 30, 500);
        var panel = Open(f, BattleMode.Adventure, rewards: "[{\"rwd_no\":3,\"rwd_cnt\":900000}]");

        // The first step at once: level 28's bar full.
        Assert.Equal(("Lv. 28", MN_Formula.GetPlayerNeedExp(28) + " / " + MN_Formula.GetPlayerNeedExp(28)), (panel.unitLvText!.Value, panel.expText!.Value));
        Assert.False(panel.lvUpObj!.ActiveSelf);
        f.Host.RunFrames(1);
        Assert.Equal(("Lv. 29", 1), (panel.unitLvText.Value, panel.LvUpCnt));
        Assert.True(panel.lvUpObj.ActiveSelf);
        // Each level takes two frames: the first fills level 29's bar and the second raises it to
        // 30, which brings the count to 2.
        f.Host.RunFrames(2);
        Assert.Equal(("Lv. 30", 2), (panel.unitLvText.Value, panel.LvUpCnt));
        f.Host.RunFrames(3);
        Assert.Equal(("Lv. 30", "500 / " + MN_Formula.GetPlayerNeedExp(30)), (panel.unitLvText.Value, panel.expText.Value));
        // More frames have passed at level 30 by now, so a count of 1 shows that the alert is not
        // opened again on each of them.
        Assert.Equal(1, f.Layers.Stack.Count(n => n.Id == UIName.AlertLayer));
        Assert.Equal(Stages.Text("uiCommonLvUp30"), f.TopAlert!.Message);
    }

    [Fact]
    public void Level_99_with_enough_experience_shows_max_and_stops()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        var s = f.User.unitInfo.stats;
        (s.BEFORE_LV, s.BEFORE_EXP, s.LV, s.EXP, s.MAX_LV) = (99, 10, 100, 0, 200);
        var panel = Open(f, BattleMode.Adventure, rewards: "[{\"rwd_no\":3,\"rwd_cnt\":99000000}]");
        f.Host.RunFrames(5);
        // The stats end with 0 experience, yet the bar is at full scale: level 100 shows as full
        // instead of as 0 of a need.
        Assert.Equal(("Lv. 100", "Max", 1f), (panel.unitLvText!.Value, panel.expText!.Value, panel.expRectTr!.LocalScale.X));
    }

    [Fact]
    public void The_awakening_frame_shows_at_the_maximum_level_with_an_awakening_kind()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        var s = f.User.unitInfo.stats;
        (s.LV, s.AWAKEN_JOB) = (s.MAX_LV, 1);
        var panel = Open(f, BattleMode.Adventure);
        Assert.True(panel.awakenExpFrame!.ActiveSelf);
        Assert.True(panel.Exp.IsAwaken);
    }

    /// <summary>
    /// The members stand in the order in which the checks are expected to run, and the test
    /// compares them with &gt; and &lt;=. Moving or inserting one changes what the test sets up.
    /// </summary>
    public enum Refusal
    {
        NoMainSkill,
        NotCleared,
        NoTicket,
        MaxLevel,
        None,
    }

    [Theory]
    [InlineData(BattleMode.Adventure, false, Refusal.NoMainSkill)]
    [InlineData(BattleMode.Adventure, false, Refusal.NoTicket)]
    [InlineData(BattleMode.Adventure, false, Refusal.MaxLevel)]
    [InlineData(BattleMode.Adventure, false, Refusal.None)]
    [InlineData(BattleMode.Adventure, true, Refusal.NoMainSkill)]
    [InlineData(BattleMode.Adventure, true, Refusal.NotCleared)]
    [InlineData(BattleMode.Adventure, true, Refusal.NoTicket)]
    [InlineData(BattleMode.Adventure, true, Refusal.MaxLevel)]
    [InlineData(BattleMode.Adventure, true, Refusal.None)]
    [InlineData(BattleMode.Rifts, false, Refusal.NoTicket)]
    [InlineData(BattleMode.Rifts, true, Refusal.NotCleared)]
    [InlineData(BattleMode.Rifts, true, Refusal.None)]
    public void Retry_and_next_check_in_order_and_send_the_level_to_enter(BattleMode mode, bool next, Refusal first)
    {
        using var f = InBattle(mode, out _);
        var rifts = mode == BattleMode.Rifts;
        var s = f.User.unitInfo.stats;
        // The check that should refuse fails, and so do the later ones that apply, so the refusal
        // seen proves the order. With NoMainSkill, for example, the skill, the tickets and the
        // level are all wrong, but only the skill's toast may appear.
        Stages.MainSkill(f, first > Refusal.NoMainSkill);
        // The current level is 6, so going on needs 6 cleared. A value of 5 blocks the next stage,
        // and a retry gets 6 because it has no such check here.
        var cleared = first <= Refusal.NotCleared && next ? 5 : 6;
        if (rifts)
        {
            (f.User.riftsInfo.clearMapLv, f.User.riftsInfo.curMapLv) = (cleared, 6);
            // A Rifts ticket is a material, while an Adventure ticket is a field of its own that
            // also refills with time.
            f.User.materials[User.RiftsTicketNo].cnt = first <= Refusal.NoTicket ? 0 : 2;
        }
        else
        {
            Stages.Adventure(f, cleared, current: 6);

            // No ticket comes back with the clock while the test runs.
            (f.User.adventureInfo.ticket, f.User.adventureInfo.ticketDate) = (first <= Refusal.NoTicket ? 0 : 2, f.Data.serverTime + 100_000);
        }

        (s.LV, s.AWAKEN_JOB) = first <= Refusal.MaxLevel ? (s.MAX_LV, 0) : (40, 0);
        var panel = Open(f, mode);
        // The buttons become usable only after the rewards, so the panel needs this second before
        // a press.
        f.Host.RunSeconds(1f);

        if (next)
        {
            panel.OnClickNextStageBtn();
        }
        else
        {
            panel.OnClickRetryBtn();
        }

        switch (first)
        {
            case Refusal.NoMainSkill:
                Assert.Equal([Stages.Text("uiServerMsg50")], f.Toasts);
                break;
            case Refusal.NotCleared:
                Assert.Equal([Stages.Text("uiServerMsg32")], f.Toasts);
                break;
            // The guarded case must stand before the plain one, or Rifts would never reach it:
            // Rifts answers with a toast, Adventure opens the ticket charging screen.
            case Refusal.NoTicket when rifts:
                Assert.Equal([Stages.Text("uiServerMsg112")], f.Toasts);
                break;
            case Refusal.NoTicket:
                Assert.Equal(UIName.ChargeTicketLayer, f.TopId);
                break;
            case Refusal.MaxLevel:
                Assert.Equal(Stages.Text("uiServerMsg85"), f.TopAlert!.Message);
                f.TopAlert.OnClickConfirmBtn();
                // The character screen opens on its awakening tab, which first asks for the awakening kind.
                Assert.Equal(UIName.QixpAwakenSelectLayer, f.TopId);
                Assert.Contains(UIName.QixpLayer, f.Stack);
                Assert.Contains(UIName.ResultLayer, f.Stack);
                break;
            default:
                Assert.Empty(f.Toasts);
                // A retry asks for level 6 again and the next stage for 6 + 1 = 7.
                Assert.Equal((next ? 7 : 6).ToString(CultureInfo.InvariantCulture), f.Http.Last.Parameters["mapLv"]!.ToString());
                // The buttons stay off while the request is open, which keeps a second press from
                // sending another entry.
                Assert.All(panel.btns, b => Assert.False(b!.Interactable));
                break;
        }

        // Every refusal has to happen before anything is sent; only an accepted press sends one
        // request, whose name depends on the mode.
        Assert.Equal(first == Refusal.None ? [rifts ? "er" : "ea"] : [], f.Sent);
    }

    [Theory]
    [InlineData(BattleMode.Adventure, 7, ChangeSceneLayer.SceneType.Act4)]
    [InlineData(BattleMode.Rifts, 7, ChangeSceneLayer.SceneType.Rifts)]
    public void An_accepted_retry_restarts_the_battle_in_place_as_a_retry_after_the_curtain(BattleMode mode, int entered, ChangeSceneLayer.SceneType curtain)
    {
        using var f = InBattle(mode, out var restart);
        Stages.Adventure(f, cleared: 6, current: 6);
        (f.User.riftsInfo.clearMapLv, f.User.riftsInfo.curMapLv) = (6, 6);
        f.User.materials[User.RiftsTicketNo].cnt = 2;
        var panel = Open(f, mode);
        f.Host.RunSeconds(1f);
        panel.OnClickRetryBtn();
        var key = mode == BattleMode.Rifts ? "rifts" : "adventure";

        // The retry asked for level 6 but the reply says 7. The Adventure curtain is Act4, which
        // belongs to the level entered, while Rifts has one curtain of its own.
        f.Reply(Stages.Reply(0, "{\"battleInfo\":{\"" + key + "\":{\"cur_map_lv\":" + entered + "}}}"));

        Assert.All(panel.btns, b => Assert.True(b!.Interactable));
        Assert.Equal(curtain, f.Layers.changeSceneLayer!.sceneType);
        // The restart comes ChangeDelay after the reply; the extra 0.05 s makes sure that moment
        // has passed.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal([UIName.BattleLayer], f.Stack);
        // The data must be set up before the Init step is started, so the order in the log matters
        // as much as its content.
        Assert.Equal(["InitData(retry)", "Init"], restart.Calls);
        Assert.Equal(mode, f.Data.battleMode);
    }

    [Fact]
    public void The_server_decides_the_next_level_a_refusal_restarts_nothing_and_its_level_names_the_curtain()
    {
        using var f = InBattle(BattleMode.Adventure, out var restart);
        Stages.Adventure(f, cleared: 6, current: 6);
        f.User.adventureInfo.ticket = 2;
        var panel = Open(f, BattleMode.Adventure);
        f.Host.RunSeconds(1f);

        panel.OnClickNextStageBtn();
        // A refusal with a message opens an alert, leaves the current level at 6 and must not
        // reach the restart.
        f.Reply("{\"res\":{\"rs\":4,\"msg\":\"Locked\"}}");
        f.Host.RunSeconds(1f);
        Assert.Equal("Locked", f.TopAlert!.Message);
        Assert.Empty(restart.Calls);
        Assert.Equal(6, f.User.adventureInfo.curMapLv);
        f.TopAlert.OnClickConfirmBtn();

        // Level 7 is asked for again, because the refused entry did not move the current level.
        panel.OnClickNextStageBtn();
        Assert.Equal("7", f.Http.Last.Parameters["mapLv"]!.ToString());
        // The reply names level 3 although 7 was asked for, and the curtain follows the reply:
        // Act2.
        f.Reply(Stages.Reply(0, "{\"battleInfo\":{\"adventure\":{\"cur_map_lv\":3}}}"));
        Assert.Equal(ChangeSceneLayer.SceneType.Act2, f.Layers.changeSceneLayer!.sceneType);
    }

    [Fact]
    public void An_entry_the_frame_ends_without_answering_gives_the_buttons_back()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        var panel = Open(f, BattleMode.Adventure);
        f.Host.RunSeconds(1f);
        panel.OnClickRetryBtn();
        // This reply carries no battle data, so nothing restarts. The buttons were switched off by
        // the press and must be back one frame later, or the player could not leave the result.
        f.Reply("{\"res\":{\"rs\":-7}}");
        f.Host.RunFrames(1);
        Assert.All(panel.btns, b => Assert.True(b!.Interactable));
    }

    [Fact]
    public void Home_lowers_the_village_curtain_and_loads_the_village_half_a_second_later()
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        // A bare scene object stands under the village scene's name, so the load can finish
        // without building the village.
        f.Host.Scenes.Register(MainScene.SceneName, static h => _ = new SceneObject(h, "Village"));
        var panel = Open(f, BattleMode.Adventure);
        f.Host.RunSeconds(1f);
        panel.OnClickHomeBtn();
        Assert.All(panel.btns, b => Assert.False(b!.Interactable));
        Assert.Equal(ChangeSceneLayer.SceneType.Village, f.Layers.changeSceneLayer!.sceneType);
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        // The result and the battle layer beneath it are both gone once the scene has changed.
        Assert.Empty(f.Stack);
        Assert.Equal((SceneState.Main, BattleMode.Village), (f.Data.sceneState, f.Data.battleMode));
        Assert.Equal(MainScene.SceneName, f.Host.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData(BattleMode.Adventure, 0)]
    [InlineData(BattleMode.Rifts, 1)]
    public void Stage_selection_opens_the_tab_of_the_mode_even_below_level_30(BattleMode mode, int tab)
    {
        using var f = InBattle(mode, out _);
        // This overwrites the level 40 from InBattle, to show that a level below 30 does not keep
        // the Rifts tab from opening.
        f.User.unitInfo.stats.LV = 12;
        var panel = Open(f, mode);
        panel.OnClickSelectStageBtn();
        Assert.Equal(tab, f.Layers.TopLayer.GetComponent<SelectStageLayer>()!.tabIdx);
    }

    [Theory]
    [InlineData(ResultBattlePanel.Qixp, UIName.QixpLayer)]
    [InlineData(ResultBattlePanel.Inventory, UIName.InvenLayer)]
    [InlineData(ResultBattlePanel.Skill, UIName.SkillLayer)]
    public void The_character_buttons_open_their_screens(int button, UIName screen)
    {
        using var f = InBattle(BattleMode.Adventure, out _);
        var panel = Open(f, BattleMode.Adventure);
        f.Host.RunSeconds(1f);
        // The tap goes through the button and not straight to its handler, so the button has to be
        // visible and interactable by now.
        f.Tap(panel.btns[button]!);
        Assert.Equal(screen, f.TopId);
    }

    [Fact]
    public void The_rifts_ticket_text_is_the_material_held_and_the_one_second_refresh_leaves_it()
    {
        using var f = InBattle(BattleMode.Rifts, out _);
        f.User.materials[User.RiftsTicketNo].cnt = 4;
        // The result layer is opened directly because the refresh below is called on it, while
        // Open hands back only the panel.
        var result = Stages.Result(f, ResultLayer.Type.Rifts, Stages.EndReply(true, "[]"));
        Assert.Equal("x4", result.riftsPanel!.ticketText!.Value);
        // The held amount changes after opening, so a refresh that wrote the text again would show
        // x9.
        f.User.materials[User.RiftsTicketNo].cnt = 9;
        result.UpdateTicket();
        Assert.Equal("x4", result.riftsPanel.ticketText.Value);
    }

    [Fact]
    public void The_back_key_on_a_rifts_result_does_nothing()
    {
        using var f = InBattle(BattleMode.Rifts, out _);
        Open(f, BattleMode.Rifts);
        f.PressBack();
        // A second is run after the key so that a delayed close would show up too.
        f.Host.RunSeconds(1f);
        Assert.Equal([UIName.BattleLayer, UIName.ResultLayer], f.Stack);
    }
}
