/*
 * Drives the opponent panel shown before an invasion battle, from its set-up to the exchange of
 * the opponent or the start of the fight. SetUp prepares the user's invasion state and an
 * opponent, binds a RestartLog, then builds the panel and makes the set-up calls. The tests click
 * the buttons, answer requests through f.Reply and check the sent commands, toasts and restart
 * calls. An exchange sends givu and a start sends eiv; both wait for the server's reply before the
 * battle changes.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The opponent panel: the HUD's set-up, its one-second timer, the exchange and the start.</summary>
public sealed class BattleInvasionPanelTests
{
    /// <summary>
    /// The refresh date is set relative to the server time, so refreshIn 0 makes the exchange
    /// available at once and 30 leaves half a minute to wait.
    /// </summary>
    private static (BattleInvasionPanel Panel, RestartLog Restart) SetUp(TestGame f, bool isEnter = false, int refreshIn = 30, int ticket = 3)
    {
        var i = f.User.invasionInfo;
        (i.isEnter, i.ticket, i.refreshDate) = (isEnter, ticket, f.Data.serverTime + refreshIn);
        var vs = f.Data.vsUser = new User();
        // ResetData comes before the nick and rank values, so that it cannot wipe what the test
        // sets.
        vs.ResetData(isMy: false);
        vs.nick = "Rival";
        (vs.rankInfoForInvasion.tier, vs.rankInfoForInvasion.rank, vs.rankInfoForInvasion.score) = (6, 9, 1300);
        var restart = new RestartLog();
        // The log must be bound before a test lets the panel restart the battle, as its Calls list
        // is how the tests see what was asked for.
        IBattleRestart.Bind(f.Host, restart);
        var panel = BattleInvasionPanelTemplate.Build(Invasions.Hud(f), Vector2.Zero);
        panel.GameObject.SetActive(true);
        panel.Init();
        panel.UpdateVsUser();
        panel.UpdateTicketText();
        panel.UpdateRefreshText();
        return (panel, restart);
    }

    [Fact]
    public void The_set_up_shows_the_opponent_the_tickets_and_the_exchange_count_down()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion, art: true);
        var (panel, _) = SetUp(f);

        Assert.Equal(("Rival", "9", "1300"), (panel.nickText!.Value, panel.rankText!.Value, panel.scoreText!.Value));
        Assert.Equal(("x3 05:00", "00:30"), (panel.ticketText!.Value, panel.refreshText!.Value));
        Assert.Equal("button_1_green", Stages.SpriteOf(panel.refreshBtn!));
        Assert.Equal([Invasions.Text("uiInvasionToast1")], f.Toasts);
    }

    [Fact]
    public void With_the_entry_paid_the_exchange_is_grey_the_tickets_hidden_and_a_second_toast_follows()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion, art: true);
        var (panel, _) = SetUp(f, isEnter: true, ticket: 0);

        Assert.Equal("button_1_gray", Stages.SpriteOf(panel.refreshBtn!));
        Assert.False(panel.ticketText!.GameObject.ActiveSelf);
        Assert.Equal([Invasions.Text("uiInvasionToast1"), Invasions.Text("uiInvasionToast2")], f.Toasts);
        // The refresh date is also still 30 seconds away, yet message 59 appears instead of 58:
        // the paid entry is checked before the date.
        panel.OnClickRefreshBtn();
        Assert.Equal(Invasions.Text("uiServerMsg59"), f.Toasts[^1]);

        // Zero tickets do not matter here, because the entry has been paid already; only eiv goes
        // out, so the refused exchange sent nothing.
        panel.OnClickEnterBtn();
        Assert.Equal(["eiv"], f.Sent);
    }

    [Fact]
    public void The_timer_ticks_each_second_and_the_exchange_opens_the_second_the_refresh_date_comes()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var (panel, _) = SetUp(f, refreshIn: 2);
        panel.OnClickRefreshBtn();
        Assert.Equal(Invasions.Text("uiServerMsg58"), f.Toasts[^1]);

        var refreshDate = f.User.invasionInfo.refreshDate;
        var (ticketShown, refreshShown) = (panel.ticketText!.Value, panel.refreshText!.Value);
        // Slightly more than a second, so that the one-second timer has surely ticked once.
        f.Host.RunSeconds(1.05f);
        Assert.NotEqual((ticketShown, refreshShown), (panel.ticketText.Value, panel.refreshText.Value));

        // The game clock moves the server time; the panel's own second follows it.
        f.Host.RunUntil(() => !panel.refreshText.GameObject.ActiveSelf, "the count-down gone", maxFrames: 400);
        // The window of one second allows for the panel's tick lagging behind the clock that moves
        // the server time.
        Assert.InRange(f.Data.serverTime, refreshDate, refreshDate + 1);

        panel.OnClickRefreshBtn();
        Assert.Equal(["givu"], f.Sent);
        // The flag 1 marks an exchange; the first search from the attack tab sends the same
        // command with 0.
        Assert.Equal("1", f.Http.Last.Parameters["isRef"]!.ToString());
    }

    [Fact]
    public void An_exchange_disables_both_buttons_until_the_reply_then_rebuilds_the_battle_in_place()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var (panel, restart) = SetUp(f, refreshIn: 0);
        panel.OnClickRefreshBtn();
        Assert.False(panel.refreshBtn!.Interactable || panel.battleStartBtn!.Interactable);
        // A start during the exchange must be ignored, otherwise an eiv could overtake the pending
        // givu; the single sent command proves it.
        panel.OnClickEnterBtn();
        Assert.Single(f.Sent);

        f.Reply(Invasions.Ok(Invasions.VsUser));

        Assert.True(panel.refreshBtn.Interactable && panel.battleStartBtn!.Interactable);
        Assert.Equal(ChangeSceneLayer.SceneType.Invasion, f.Layers.changeSceneLayer!.sceneType);
        // The rebuild waits for the scene-change cover, so the restart calls are read only after
        // the delay has passed.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal(["InitData(retry)", "Init"], restart.Calls);
        Assert.Equal(GameEnum.BattleMode.Invasion, f.Data.battleMode);
    }

    [Fact]
    public void Start_without_a_ticket_is_refused_a_refused_eiv_keeps_the_panel_and_an_accepted_one_counts_down()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var (panel, restart) = SetUp(f, ticket: 0);
        panel.OnClickEnterBtn();
        Assert.Equal(Invasions.Text("uiServerMsg51"), f.Toasts[^1]);
        Assert.Empty(f.Sent);

        f.User.invasionInfo.ticket = 1;
        panel.OnClickEnterBtn();
        // A refusal must leave everything usable: the alert is up, the panel is still open and the
        // next click can send eiv again.
        f.Reply(Invasions.Refused(40, 140));
        Assert.NotNull(f.TopAlert);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Empty(restart.Calls);

        panel.OnClickEnterBtn();
        f.Reply("{\"res\":{\"rs\":0,\"@upds\":{\"user\":{\"battleInfo\":{\"invasion\":{\"ticket\":0,\"is_enter\":1}}}}}}");
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(["VsCountDown"], restart.Calls);
        Assert.Null(panel.ITimer);
        Assert.True(f.User.invasionInfo.isEnter);
    }

    /// <summary>
    /// Init may be called again on a running panel. The same Tween has to survive and stay active,
    /// since a second one would make the panel tick twice a second.
    /// </summary>
    [Fact]
    public void A_second_init_keeps_one_timer()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var (panel, _) = SetUp(f);
        var timer = panel.ITimer!.Value;
        panel.Init();
        Assert.Equal(timer, panel.ITimer!.Value);
        Assert.True(((Tween)timer).IsActive);
        Assert.NotEqual(Util.ConvertSecondToString3(0), panel.refreshText!.Value);
    }
}
