using System.Collections;
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The one-second clock: server time, daily allowances and quests, ticket regeneration, ticket texts and the maintenance count-down.</summary>
public sealed partial class MN_Layer
{
    public const int Day = 86400;
    private const int AdAllowance = 4;
    private const int BoosterAllowance = 2;

    // The maintenance start whose quit alert was shown, so that it shows once however long the count stays past it.
    private int? _maintenanceAlertFor;

    /// <summary>The clock: the first tick at once, then one tick per second of game time, each adding a second of server time first.</summary>
    public IEnumerator ITimer()
    {
        var first = true;
        while (true)
        {
            if (MN_Data.Existing is { } data)
            {
                if (!first)
                {
                    data.serverTime += 1;
                }

                Tick(data);
            }

            first = false;
            yield return Util.WaitForSeconds(1f);
        }
    }

    private void Tick(MN_Data data)
    {
        var now = data.serverTime;
        var user = data.user;
        if (user is not null && data.sceneState is GameEnum.SceneState.Main or GameEnum.SceneState.Battle)
        {
            if (user.adChk is { } ad)
            {
                Renew(now, ref ad.ticketCnt, ref ad.ticketResetDate, AdAllowance);
                Renew(now, ref ad.gemCnt, ref ad.gemResetDate, AdAllowance);
                Renew(now, ref ad.mileCnt, ref ad.mileResetDate, AdAllowance);
            }

            if (user.boosterChk is { } booster)
            {
                Renew(now, ref booster.expAdCnt, ref booster.expAdResetDate, BoosterAllowance);
                Renew(now, ref booster.expGemCnt, ref booster.expGemResetDate, BoosterAllowance);
            }

            mainLayer?.UpdateBoosters();
            ResetDayQuests(data, user);
        }

        if (user?.adventureInfo is { } adventure)
        {
            Regenerate(now, ref adventure.ticket, ref adventure.ticketDate, adventure.maxTicket, adventure.chargeTime);
        }

        if (user?.invasionInfo is { } invasion)
        {
            Regenerate(now, ref invasion.ticket, ref invasion.ticketDate, invasion.maxTicket, invasion.chargeTime);
        }

        if (mainLayer is null && battleLayer is null)
        {
            return;
        }

        mainLayer?.UpdateTicketText();
        RefreshTop();
        CountDownMaintenance(data);
    }

    /// <summary>An allowance renews once the server time is strictly past its reset date, for the next day.</summary>
    private static void Renew(int now, ref int count, ref int resetDate, int allowance)
    {
        if (now > resetDate)
        {
            count = allowance;
            resetDate = now + Day;
        }
    }

    /// <summary>
    /// The daily quests reset once the server time passes the reset time. A reset time that lags by
    /// several days (a long absence) catches up in one step, by whole days, and clears the counters once.
    /// </summary>
    private void ResetDayQuests(MN_Data data, User user)
    {
        var now = data.serverTime;
        if (now <= user.dayQuestResetTime)
        {
            return;
        }

        var days = ((long)now - user.dayQuestResetTime + Day - 1) / Day;
        user.dayQuestResetTime = (int)Math.Min(int.MaxValue, user.dayQuestResetTime + days * Day);
        var prefs = Host.Services.Preferences;
        prefs.SetInt(StaticSet.KEY_DAY_QUEST_RESET_TIME, user.dayQuestResetTime);
        var quests = new List<int>();
        foreach (var q in data.cfgQuests.Values)
        {
            if (q.questType == GameEnum.QuestType.Day)
            {
                quests.Add(q.no);
            }
        }

        quests.Sort();
        foreach (var no in quests)
        {
            prefs.SetInt(string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, no), 0);
        }

        if (GetLayerListCnt() > 0 && TopID == UIName.QuestLayer)
        {
            TopLayer.GetComponent<QuestLayer>()?.UpdateUI();
        }
    }

    /// <summary>
    /// Tickets regenerate by whole charge periods since the ticket date, up to the maximum; the part of a
    /// period that has run carries over. A ticket date ahead of the server time takes no ticket away.
    /// </summary>
    private static void Regenerate(int now, ref int ticket, ref int ticketDate, int maxTicket, int chargeTime)
    {
        if (ticket >= maxTicket || chargeTime <= 0)
        {
            return;
        }

        var n = (int)MathF.Floor((float)(now - ticketDate) / chargeTime);
        if (n <= 0)
        {
            return;
        }

        ticket = (int)Math.Min((long)ticket + n, maxTicket);
        ticketDate += n * chargeTime;
    }

    private void RefreshTop()
    {
        if (GetLayerListCnt() == 0)
        {
            return;
        }

        var top = TopLayer;
        switch (TopID)
        {
            case UIName.ResultLayer:
                top.GetComponent<ResultLayer>()?.UpdateTicket();
                break;
            case UIName.SelectStageLayer when top.GetComponent<SelectStageLayer>() is { } select:
                select.UpdateTicket();
                if (select.adventurePanel is { IsActiveAndEnabled: true } panel)
                {
                    panel.UpdateBoosters();
                }

                break;
            case UIName.InvasionLayer when top.GetComponent<InvasionLayer>() is { tabIdx: 0, attackPanel: { } attack }:
                attack.UpdateReaminTime();
                attack.UpdateTicketText();
                break;
            case UIName.ChargeTicketLayer:
                top.GetComponent<ChargeTicketLayer>()?.UpdateAdBtn();
                break;
            case UIName.GemDailyLayer:
                top.GetComponent<GemDailyLayer>()?.UpdatCurDayText();
                break;
        }
    }

    /// <summary>
    /// One red toast a second in the last minute before maintenance; once its start has come, the quit
    /// alert, once per announced window. The count may step past 0 (the server time jumps with a reply, or
    /// the app comes back after a while), so the alert comes whenever the start lies behind and the window
    /// is not yet over.
    /// </summary>
    private void CountDownMaintenance(MN_Data data)
    {
        if (!data.isServerChk)
        {
            return;
        }

        var d = (long)data.serverChkStartTime - data.serverTime;
        if (d is >= 1 and <= 60)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg82", Util.ConvertSecondToString3(d)), StaticSet.COLOR_RED);
        }
        else if (d <= 0 && _maintenanceAlertFor != data.serverChkStartTime
            && (data.serverChkEndTime <= data.serverChkStartTime || data.serverTime < data.serverChkEndTime))
        {
            _maintenanceAlertFor = data.serverChkStartTime;
            AlertLayer.Show(-1, MN_Local.Localize("uiServerMsg1"), null);
        }
    }
}
