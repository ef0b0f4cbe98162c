/*
 * Checks the once-a-second tick that moves the server time and all that hangs on it: advert and
 * booster allowances, ticket regeneration, the daily quest reset, the maintenance countdown and
 * the texts on screen. InTheVillage builds a game at a chosen server time, and Tick steps frames
 * until that time changes. Most expected values are therefore worked out for the time after the
 * tick, one more than the starting value. The tick runs on game time, so a time scale of zero
 * stops it.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class MN_LayerClockTests
{
    private const int Day = 86400;

    private static TestGame InTheVillage(int serverTime)
    {
        var f = TestGame.Create().Screens().Build();
        f.Data.sceneState = GameEnum.SceneState.Main;
        f.Data.serverTime = serverTime;
        // Puts the daily reset out of reach, so that it does not interfere with tests about
        // something else. The tests of the reset set their own time afterwards.
        f.User.dayQuestResetTime = int.MaxValue;
        return f;
    }

    /// <summary>Steps until the clock's next tick (one second of game time).</summary>
    private static void Tick(TestGame f, int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            var before = f.Data.serverTime;
            // The frame limit makes a clock that has stopped fail the test instead of looping for
            // good. With the time scale at zero this helper cannot be used, and the host has to be
            // run for a fixed time instead.
            f.Host.RunUntil(() => f.Data.serverTime != before, "the next tick", maxFrames: 120);
        }
    }

    [Fact]
    public void Server_time_gains_a_second_per_second_of_game_time_and_halts_while_time_is_stopped()
    {
        using var f = InTheVillage(1000);
        var start = f.Host.Time.GameTime;
        Tick(f, 3);
        Assert.Equal(1003, f.Data.serverTime);
        Assert.InRange(f.Host.Time.GameTime - start, 2.5, 3.1);

        f.Host.Time.TimeScale = 0f;
        f.Host.RunSeconds(2f);
        Assert.Equal(1003, f.Data.serverTime);
    }

    /// <summary>
    /// The first tick reaches 1000, which equals the reset date, and must change nothing. The
    /// second reaches 1001 and refills. The next date is counted from the current time, 1001 +
    /// 86400, and not from the old date.
    /// </summary>
    [Fact]
    public void Advert_and_booster_allowances_renew_only_strictly_after_their_reset_date()
    {
        using var f = InTheVillage(999);
        var ad = f.User.adChk;
        var booster = f.User.boosterChk;
        ad.ticketResetDate = ad.gemResetDate = ad.mileResetDate = 1000;
        booster.expAdResetDate = booster.expGemResetDate = 1000;

        Tick(f);
        Assert.Equal((0, 0, 0, 0, 0), (ad.ticketCnt, ad.gemCnt, ad.mileCnt, booster.expAdCnt, booster.expGemCnt));

        Tick(f);
        Assert.Equal((4, 4, 4, 2, 2), (ad.ticketCnt, ad.gemCnt, ad.mileCnt, booster.expAdCnt, booster.expGemCnt));
        Assert.Equal(1001 + Day, ad.ticketResetDate);
        Assert.Equal(1001 + Day, ad.mileResetDate);
        Assert.Equal(1001 + Day, booster.expGemResetDate);
    }

    [Fact]
    public void Allowances_wait_while_the_start_up_runs()
    {
        using var f = InTheVillage(5000);
        // Only the scene state differs from the village setup. Tickets, by contrast, regenerate in
        // both states.
        f.Data.sceneState = GameEnum.SceneState.Init;
        Tick(f);
        Assert.Equal(0, f.User.adChk.ticketCnt);
        Assert.Equal(0, f.User.boosterChk.expAdCnt);
    }

    /// <summary>
    /// The tick lands on 10000, which is 1500 s after the stored date of 8500. That holds two whole
    /// periods of 600 s, so 2 tickets become 4, and the date moves on by 1200 to 9700. The 300 s
    /// left over count towards the next ticket.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.SceneState.Main)]
    [InlineData(GameEnum.SceneState.Init)]
    public void Tickets_regenerate_by_whole_charge_periods_and_the_running_part_carries_over(GameEnum.SceneState state)
    {
        using var f = InTheVillage(9999);
        f.Data.sceneState = state;
        // The two kinds of info are set as separate types, hence the cast to object and the
        // switch.
        foreach (var (info, offset) in new[] { ((object)f.User.adventureInfo, 1500), (f.User.invasionInfo, 1500) })
        {
            switch (info)
            {
                case AdventureInfo a: (a.ticket, a.maxTicket, a.chargeTime, a.ticketDate) = (2, 5, 600, 10000 - offset); break;
                case InvasionInfo i: (i.ticket, i.maxTicket, i.chargeTime, i.ticketDate) = (2, 5, 600, 10000 - offset); break;
            }
        }

        Tick(f);

        Assert.Equal((4, 10000 - 300), (f.User.adventureInfo.ticket, f.User.adventureInfo.ticketDate));
        Assert.Equal((4, 10000 - 300), (f.User.invasionInfo.ticket, f.User.invasionInfo.ticketDate));
    }

    /// <summary>
    /// In the first row 5000 s hold eight periods. One ticket fills the maximum, yet the date moves
    /// on by all eight, 5000 + 4800 = 9800. The second row is already full, the third has a period
    /// of zero that must not be divided by, and the fourth has a date still to come. Those three
    /// leave ticket and date as they were.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 600, 5000, 5, 9800)]
    [InlineData(5, 5, 600, 0, 5, 0)]
    [InlineData(1, 5, 0, 0, 1, 0)]
    [InlineData(1, 5, 600, 20000, 1, 20000)]
    public void Tickets_stop_at_the_maximum_and_a_zero_period_or_a_future_date_changes_nothing(int ticket, int max, int charge, int date, int expectTicket, int expectDate)
    {
        using var f = InTheVillage(9999);
        var a = f.User.adventureInfo;
        (a.ticket, a.maxTicket, a.chargeTime, a.ticketDate) = (ticket, max, charge, date);
        Tick(f);
        Assert.Equal((expectTicket, expectDate), (a.ticket, a.ticketDate));
    }

    [Fact]
    public void A_daily_reset_lagging_days_behind_catches_up_in_one_step_and_clears_the_day_quests_once()
    {
        // The tick lands on 100 * Day + 50 with the reset three days behind. Adding whole days to
        // 97 * Day + 100 gives 100 * Day + 100, the first value past the current time, so the hour
        // of the reset is kept.
        using var f = InTheVillage(100 * Day + 50 - 1);
        f.Data.cfgQuests[3] = new CfgQuest { no = 3, questType = GameEnum.QuestType.Day };
        f.Data.cfgQuests[1] = new CfgQuest { no = 1, questType = GameEnum.QuestType.Day };
        f.Data.cfgQuests[2] = new CfgQuest { no = 2, questType = GameEnum.QuestType.LevelUp };
        var prefs = f.Host.Services.Preferences;
        prefs.SetInt("KEY_DAY_QUEST_1", 5);
        prefs.SetInt("KEY_DAY_QUEST_2", 9);
        prefs.SetInt("KEY_DAY_QUEST_3", 7);
        f.User.dayQuestResetTime = 97 * Day + 100;
        var quest = f.Screen<QuestLayer>(UIName.QuestLayer);

        Tick(f);

        Assert.Equal(100 * Day + 100, f.User.dayQuestResetTime);
        Assert.Equal(100 * Day + 100, prefs.GetInt(StaticSet.KEY_DAY_QUEST_RESET_TIME));
        // Quest 2 is not a daily quest and keeps its count of 9.
        Assert.Equal((0, 9, 0), (prefs.GetInt("KEY_DAY_QUEST_1"), prefs.GetInt("KEY_DAY_QUEST_2"), prefs.GetInt("KEY_DAY_QUEST_3")));
        Assert.Equal(1, quest.redraws);

        // The reset time now lies 50 s ahead, so progress made after the reset must survive
        // further ticks, without another redraw.
        prefs.SetInt("KEY_DAY_QUEST_1", 5);
        Tick(f, 2);
        Assert.Equal(5, prefs.GetInt("KEY_DAY_QUEST_1"));
        Assert.Equal(1, quest.redraws);
    }

    [Fact]
    public void A_reset_time_equal_to_the_server_time_waits_one_more_second()
    {
        using var f = InTheVillage(999);
        f.User.dayQuestResetTime = 1000;
        Tick(f);
        Assert.Equal(1000, f.User.dayQuestResetTime);
        Tick(f);
        // The new time is counted from the old reset time, 1000 + Day, although the server time is
        // already 1001. The allowances, in contrast, count from the current time.
        Assert.Equal(1000 + Day, f.User.dayQuestResetTime);
    }

    [Fact]
    public void The_last_minute_before_maintenance_toasts_each_second_and_its_start_shows_the_quit_alert_once()
    {
        using var f = InTheVillage(1000);
        f.Layers.mainLayer = new MainLayer();
        f.Data.isServerChk = true;
        // The first tick reaches 1001, with 61 s left, and stays silent. The next sixty run from
        // 1002 to 1061 and show 60 down to 1. The tick after them reaches 1062, the start itself,
        // and brings the alert in place of a toast.
        f.Data.serverChkStartTime = 1062;

        Tick(f);
        Assert.Empty(f.Toasts);
        var shown = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            Tick(f);
            shown.Add(f.Toasts[^1]);
        }

        Assert.Equal(Enumerable.Range(1, 60).Reverse().Select(d => "Maintenance in " + Util.ConvertSecondToString3(d)), shown);
        Assert.Equal("Maintenance in 01:00", shown[0]);
        Assert.Null(f.TopAlert);

        var before = f.Toasts.Count;
        Tick(f);
        var alert = f.TopAlert!;
        Assert.Equal((-1, AlertLayer.Type.ConfirmNotice, "Maintenance"), (alert.res, alert.type, alert.Message));
        Assert.Null(alert.callback);
        Assert.True(f.Toasts.Count <= before);

        // Later ticks are still past the start, so a count of one layer shows that the alert is
        // not stacked again each second.
        Tick(f, 3);
        Assert.Equal(1, f.Layers.GetLayerListCnt());
        Assert.Empty(f.Toasts);

        alert.OnClickConfirmBtn();
        Assert.True(f.Host.IsQuitting);
    }

    [Fact]
    public void Without_the_main_or_battle_screen_no_count_down_shows()
    {
        using var f = InTheVillage(1000);
        f.Data.isServerChk = true;
        f.Data.serverChkStartTime = 1010;
        // Eleven ticks reach 1011, one second past the start, so both the countdown and the alert
        // would have been due.
        Tick(f, 11);
        Assert.Empty(f.Toasts);
        Assert.Null(f.TopAlert);
    }

    [Fact]
    public void Each_tick_refreshes_the_main_screen_and_the_ticket_texts_of_the_screen_on_top()
    {
        using var f = InTheVillage(1000);
        var main = f.Layers.mainLayer = new MainLayer();
        // At 1001 the running period is 300 s old, which leaves 600 - 300 = 300 s, shown as 05:00.
        // Each later tick takes a second off.
        var a = f.User.adventureInfo;
        (a.ticket, a.maxTicket, a.chargeTime, a.ticketDate) = (2, 5, 600, 1001 - 300);

        var result = f.Screen<ResultLayer>(UIName.ResultLayer);
        result.type = ResultLayer.Type.Adventure;
        var resultTickets = result.adventurePanel!.ticketText!;
        Tick(f);
        Assert.Equal("x2 05:00", resultTickets.Value);
        Assert.Equal(1, main.boosterCnt);
        Assert.Equal("x2 05:00", main.ticketText);

        var select = f.Screen<SelectStageLayer>(UIName.SelectStageLayer);
        select.UpdateTab(0);
        select.UpdateContent();
        // The limit is 99 s away after the tick, shown as "1m".
        f.User.boosterChk.dropAdLimitDate = f.Data.serverTime + 100;
        var panel = select.adventurePanel!;
        var booster = panel.boosters.First(b => b.type == Booster.Type.DropAd);
        Tick(f);
        Assert.Equal(("x2 04:59", "1m"), (panel.ticketText!.Value, booster.text!.Value));
        // With the panel disabled, 29 s are left on the booster, yet its text keeps the old "1m".
        // The ticket text still moves on to 04:58.
        panel.Enabled = false;
        f.User.boosterChk.dropAdLimitDate = f.Data.serverTime + 30;
        Tick(f);
        Assert.Equal(("x2 04:58", "1m"), (panel.ticketText.Value, booster.text.Value));

        var invasion = f.Screen<InvasionLayer>(UIName.InvasionLayer);
        var attack = invasion.attackPanel!;
        // The test gives the panel its own labels to write to. The dates below add one second
        // because they are read after the next tick, which yields exactly 300 s and 90 s.
        attack.remainTimeText = UiKit.Label(invasion.GameObject, "RemainTime", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, 10f, Color.White);
        attack.ticketText = UiKit.Label(invasion.GameObject, "Tickets", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, 10f, Color.White);
        var i = f.User.invasionInfo;
        (i.ticket, i.maxTicket, i.chargeTime, i.ticketDate, i.isEnter) = (1, 5, 600, f.Data.serverTime + 1 - 300, false);
        attack.seasonEndTime = f.Data.serverTime + 1 + 90;
        Tick(f);
        Assert.Equal(("x1 05:00", Util.ConvertSecondToString2(90)), (attack.ticketText.Value, attack.remainTimeText.Value));
        // On the other tab the texts must stand still: a refresh would have changed 05:00 and the
        // 90 s.
        invasion.tabIdx = 1;
        Tick(f);
        Assert.Equal(("x1 05:00", Util.ConvertSecondToString2(90)), (attack.ticketText.Value, attack.remainTimeText.Value));

        var charge = f.Screen<ChargeTicketLayer>(UIName.ChargeTicketLayer);
        Tick(f);
        var gem = f.Screen<GemDailyLayer>(UIName.GemDailyLayer);
        Tick(f);
        // The charge screen was on top for one tick and covered for the next, so a count of 1
        // shows that covered screens are not refreshed. The result screen's text, still at 05:00,
        // shows the same.
        Assert.Equal((1, 1), (charge.adBtnRefreshes, gem.dayTextRefreshes));
        Assert.Equal("x2 05:00", resultTickets.Value);

        // At the maximum there is nothing to wait for, so the text drops the remaining time.
        a.ticket = 5;
        Tick(f);
        Assert.Equal("x5", main.ticketText);
    }
}
