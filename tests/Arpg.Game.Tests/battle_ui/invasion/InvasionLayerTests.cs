/*
 * Covers the Invasion screen from opening to the loaded battle. Opening it sends giai for the
 * attack tab, and the reply fills season, log and count-down, while rank and win counts come from
 * the user's own data. A tab switch shows the other panel and requests its data, and the enter
 * button sends givu, whose reply supplies the opponent and starts the scene change. The tests
 * queue no answers ahead: each f.Reply follows the action that sent the request, so the state
 * before and after it can be told apart.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The Invasion screen: its tabs, the attack tab's data and its log, the search for an opponent.</summary>
public sealed class InvasionLayerTests
{
    [Fact]
    public void It_opens_on_the_attack_tab_and_draws_giai_with_the_own_record()
    {
        using var f = Invasions.Game(art: true);
        var rank = f.User.rankInfoForInvasion;
        (rank.tier, rank.rank, rank.score) = (5, 42, 1180);
        (f.User.invasionInfo.atkWin, f.User.invasionInfo.defWin) = (7, 2);
        var layer = Invasions.Open(f);
        Assert.Equal(["giai"], f.Sent);
        Assert.Equal("0", f.Http.Last.Parameters["lIdx"]!.ToString());

        f.Reply(Invasions.AttackInfo(f, "[" + Invasions.Log(f, 9, true, 1100, 1124, 300) + "," + Invasions.Log(f, 8, false, 1124, 1112, 7200) + "]", seasonLeft: 90));

        var attack = layer.attackPanel!;
        Assert.True(attack.GameObject.ActiveSelf);
        Assert.False(layer.defensePanel!.GameObject.ActiveSelf);
        Assert.Equal((0, 4), (layer.tabIdx, attack.seasonNo));
        Assert.Equal((Invasions.Text("uiCommonSeason", "4"), "42", "1180", "7", "2"), (attack.seasonText!.Value, attack.rankText!.Value, attack.curScoreText!.Value, attack.atkWinText!.Value, attack.defWinText!.Value));
        Assert.Equal(Util.ConvertSecondToString2(90), attack.remainTimeText!.Value);
        Assert.Equal("x3 05:00", attack.ticketText!.Value);
        // The list keeps the order of the reply, with entry 9 before entry 8.
        Assert.Equal([9, 8], attack.dataList.Select(l => l.idx));
        Assert.Equal(2, attack.listView!.ItemCount);
        Assert.False(attack.emptyText!.GameObject.ActiveSelf);
        Assert.Equal("button_1_orange", Stages.SpriteOf(attack.enterBtn!));
    }

    /// <summary>
    /// Level 14 is one short of the unlock. The two clicks are ignored for different reasons: tab 1
    /// is locked and raises the toast, while tab 0 is already on show and stays silent.
    /// </summary>
    [Fact]
    public void The_defence_tab_is_refused_below_level_fifteen_and_the_shown_tab_is_not_fetched_again()
    {
        using var f = Invasions.Game(cleared: 14, art: true);
        var layer = Invasions.Open(f);
        f.Reply(Invasions.AttackInfo(f));

        layer.OnClickTabBtn(1);
        layer.OnClickTabBtn(0);

        Assert.Equal([Invasions.Text("uiServerMsg60")], f.Toasts);
        Assert.Equal(0, layer.tabIdx);
        Assert.Equal(["giai"], f.Sent);
        Assert.Equal("button_1_gray", Stages.SpriteOf(layer.attackPanel!.enterBtn!));
    }

    [Fact]
    public void Switching_tabs_fetches_each_tab_anew_and_shows_one_panel()
    {
        using var f = Invasions.Game();
        var layer = Invasions.Open(f);
        f.Reply(Invasions.AttackInfo(f));

        layer.OnClickTabBtn(1);
        Assert.Equal((1, false, true), (layer.tabIdx, layer.attackPanel!.GameObject.ActiveSelf, layer.defensePanel!.GameObject.ActiveSelf));
        f.Reply(Invasions.Ok("\"logs\":[]"));
        layer.OnClickTabBtn(0);

        // Returning to the attack tab sends giai again, so its data is not kept from the first
        // visit.
        Assert.Equal(["giai", "gidi", "giai"], f.Sent);
        Assert.Equal(StaticSet.COLOR_YELLOW, layer.menuText[0]!.Color);
        Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, layer.menuText[1]!.Color);
    }

    [Fact]
    public void A_refused_giai_leaves_the_tab_as_it_was_and_an_empty_log_says_so()
    {
        using var f = Invasions.Game();
        var layer = Invasions.Open(f);
        f.Reply(Invasions.Refused(5, 37));
        Assert.NotNull(f.TopAlert);
        // The season text is still empty because a refused reply draws nothing.
        Assert.Equal("", layer.attackPanel!.seasonText!.Value);

        // Init sends the request again, and this reply has no log entries, which brings up the
        // empty notice.
        layer.attackPanel.Init();
        f.Reply(Invasions.AttackInfo(f));
        Assert.True(layer.attackPanel.emptyText!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The time to the next ticket appears only while tickets are missing: 3 of 5 adds 05:00, 5 of
    /// 5 shows the count alone. A paid entry hides the text whatever the count.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false, "x3 05:00", true)]
    [InlineData(5, 5, false, "x5", true)]
    [InlineData(0, 5, true, "", false)]
    public void The_ticket_text_counts_down_below_the_maximum_and_hides_while_an_entry_is_paid(int ticket, int max, bool isEnter, string text, bool shown)
    {
        using var f = Invasions.Game();
        var i = f.User.invasionInfo;
        (i.ticket, i.maxTicket, i.isEnter) = (ticket, max, isEnter);
        var attack = Invasions.Open(f).attackPanel!;
        // The text is blanked first so that the paid row proves UpdateTicketText leaves it
        // unwritten, not just hidden.
        attack.ticketText!.Value = "";

        attack.UpdateTicketText();

        Assert.Equal((text, shown), (attack.ticketText.Value, attack.ticketText.GameObject.ActiveSelf));
    }

    [Fact]
    public void At_the_seasons_end_the_count_down_shows_zero()
    {
        using var f = Invasions.Game();
        var layer = Invasions.Open(f);
        // Fifty seconds past the end must be held at zero, or the text would be made from a
        // negative time.
        f.Reply(Invasions.AttackInfo(f, seasonLeft: -50));
        Assert.Equal(Util.ConvertSecondToString2(0), layer.attackPanel!.remainTimeText!.Value);
    }

    /// <summary>
    /// Both rows have no ticket, yet the first gets the lock message: the level is checked before
    /// the tickets.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, "uiServerMsg60")]
    [InlineData(20, false, 0, "uiServerMsg51")]
    public void Enter_refuses_locked_or_ticketless_players_with_a_toast(int cleared, bool isEnter, int ticket, string toast)
    {
        using var f = Invasions.Game(cleared: cleared);
        (f.User.invasionInfo.isEnter, f.User.invasionInfo.ticket) = (isEnter, ticket);
        var attack = Invasions.Open(f).attackPanel!;
        f.Reply(Invasions.AttackInfo(f));

        attack.OnClickEnterBtn();

        Assert.Equal([Invasions.Text(toast)], f.Toasts);
        Assert.Equal(["giai"], f.Sent);
    }

    [Fact]
    public void A_paid_entry_without_tickets_still_finds_an_opponent_and_the_battle_loads_in_invasion()
    {
        using var f = Invasions.Game();
        // The battle scene needs a registered builder, because the accepted search ends in a real
        // scene load on the test host.
        f.Host.Scenes.Register(StageEnter.BattleSceneName, static h => _ = new SceneObject(h, StageEnter.BattleSceneName));
        (f.User.invasionInfo.isEnter, f.User.invasionInfo.ticket) = (true, 0);
        var attack = Invasions.Open(f).attackPanel!;
        f.Reply(Invasions.AttackInfo(f));

        attack.OnClickEnterBtn();
        Assert.Equal(["giai", "givu"], f.Sent);
        Assert.Equal("0", f.Http.Last.Parameters["isRef"]!.ToString());
        // The button stays off while givu is pending, which keeps a second click from sending
        // another search.
        Assert.False(attack.enterBtn!.Interactable);
        f.Reply(Invasions.Ok(Invasions.VsUser));

        Assert.True(attack.enterBtn.Interactable);
        Assert.Equal(("Rival", 1300, 2), (f.Data.vsUser!.nick, f.Data.vsUser.rankInfoForInvasion.score, f.Data.vsUser.unitInfo.itemPage));
        Assert.Equal(ChangeSceneLayer.SceneType.Invasion, f.Layers.changeSceneLayer!.sceneType);
        // The scene state and battle mode are read only after the change delay; until then just
        // the cover with its scene type is up.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal((GameEnum.SceneState.Battle, GameEnum.BattleMode.Invasion), (f.Data.sceneState, f.Data.battleMode));
        Assert.Equal(StageEnter.BattleSceneName, f.Host.Scenes.ActiveScene);
    }

    [Fact]
    public void A_refused_givu_shows_the_servers_message_and_the_screen_stays()
    {
        using var f = Invasions.Game();
        var attack = Invasions.Open(f).attackPanel!;
        f.Reply(Invasions.AttackInfo(f));
        attack.OnClickEnterBtn();

        f.Reply(Invasions.Refused(40, 142));

        Assert.NotNull(f.TopAlert);
        Assert.True(attack.enterBtn!.Interactable);
        // No opponent is stored on a refusal and the scene state stays Main, so the player can
        // press enter again.
        Assert.Null(f.Data.vsUser);
        Assert.Equal(GameEnum.SceneState.Main, f.Data.sceneState);
    }

    [Fact]
    public void The_stage_selection_opens_the_screen_only_from_level_fifteen()
    {
        using var f = Invasions.Game(cleared: 14);
        var select = Stages.Open(f);
        var entry = select.adventurePanel!.GameObject.GetComponentInChildren<InvasionEntry>()!;
        Assert.True(entry.lockObj!.ActiveSelf);
        entry.OnClick();
        Assert.Equal([Invasions.Text("uiServerMsg60")], f.Toasts);
        Assert.Equal(UIName.SelectStageLayer, f.TopId);

        // The level is raised without reopening the selection, so the second click shows that
        // OnClick reads the current level instead of one remembered at opening.
        f.User.adventureInfo.clearMapLv = 15;
        entry.OnClick();
        Assert.Equal(UIName.InvasionLayer, f.TopId);
    }

    [Fact]
    public void The_delta_reader_refreshes_the_rank_lines()
    {
        using var f = Invasions.Game();
        // The ranking arrives nested under rankInfo and invasion, and all three of its values must
        // land in the user's rankInfoForInvasion.
        f.User.UpdateJsonData(TestGame.Obj("""{"rankInfo":{"invasion":{"tier":6,"rank":17,"score":1234}}}"""));
        Assert.Equal((6, 17, 1234), (f.User.rankInfoForInvasion.tier, f.User.rankInfoForInvasion.rank, f.User.rankInfoForInvasion.score));
    }
}
