/*
 * Brings the main screen's counters, badges, side buttons and booster icons in line with the
 * user's data. UpdateTop and UpdateSide bundle the smaller refreshes, which can also be called
 * alone; the conditions come from MainBadges, and the widgets are fields that MainLayerTemplate
 * fills. With no user loaded, most refreshes leave their widgets as they are. Currency fly-ins end
 * in Landed, which refreshes the counter they flew to.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

public sealed partial class MainLayer
{
    private static User? OwnUser => MN_Data.Existing?.user;

    /// <summary>
    /// Server time in seconds, or 0 while no data exists.
    /// </summary>
    private static long Now => MN_Data.Existing?.serverTime ?? 0;

    /// <summary>
    /// Covers the top bar alone; the quest badge and the menu badges belong to neither this nor
    /// UpdateSide and need their own calls.
    /// </summary>
    public void UpdateTop()
    {
        topCnt++;
        UpdateTicketText();
        UpdateGem();
        UpdatePostNoti();
        UpdateNoticeNoti();
    }

    /// <summary>
    /// Called after a training claim too: the new claim date makes MainBadges.Train false, which
    /// hides the button until its interval has passed.
    /// </summary>
    public void UpdateSide()
    {
        if (OwnUser is { } user)
        {
            trainBtn?.SetActive(MainBadges.Train(user, Now));
        }

        UpdateBoosterNoti();
        UpdateGemDailyNoti();
        UpdateBoosters();
        if (guideQuestLayer is not null && OwnUser is { } own && MN_Data.Existing is { } data)
        {
            // The banner shows while guideNo is within the table's row count: with 10 rows, 10
            // still shows and 11 hides it. A missing table counts as 0 rows.
            var shown = MainBadges.GuideBanner(own.guideNo, data.cfgGuideQuests?.Count ?? 0);
            // Activation comes before UpdateUI, which may hide the banner again if it finds no row
            // for the number.
            guideQuestLayer.GameObject.SetActive(shown);
            if (shown)
            {
                guideQuestLayer.UpdateUI();
            }
            else
            {
                guideQuestLayer.UpdateEffect(false);
            }
        }

        UpdateInEvent();
    }

    /// <summary>The new badge of the menu button that opens the screen; other screens have none.</summary>
    public void UpdateMenuNew(UIName uiName)
    {
        // The position in Menus is also the slot in menuNew, so both must keep the same order; a
        // screen that is no menu gives -1 and is ignored.
        var idx = Array.IndexOf(Menus, uiName);
        if (idx >= 0 && OwnUser is { } user)
        {
            menuNew[idx]?.SetActive(MainBadges.MenuNew(uiName, user));
        }
    }

    public void UpdateTicketText()
    {
        if (OwnUser?.adventureInfo is not { } a)
        {
            return;
        }

        // The text is kept in the field even when there is no label to show it.
        ticketText = a.GetTicketText((int)Now);
        if (ticketLabel is not null)
        {
            ticketLabel.Value = ticketText;
        }
    }

    public void UpdateGem()
    {
        gemCnt++;
        if (gemText is not null && OwnUser is { } user)
        {
            gemText.Value = Util.ConvertThousandCommaTextFromNum(user.gem);
        }
    }

    public void UpdatePostNoti()
    {
        postNotiCnt++;
        if (OwnUser is { } user)
        {
            notiForPost?.SetActive(MainBadges.Mail(user));
        }
    }

    public void UpdateNoticeNoti()
    {
        noticeNotiCnt++;
        if (OwnUser is { } user)
        {
            notiForNotice?.SetActive(MainBadges.Notice(user));
        }
    }

    public void UpdateQuestNoti()
    {
        questNotiCnt++;
        // Unlike the other badges, this one is switched off when no data exists, since a missing
        // value does not equal true.
        notiForQuest?.SetActive(MN_Data.Existing?.isDrawDayQuestNotiIcon == true);
    }

    public void UpdateBoosterNoti()
    {
        if (OwnUser?.boosterChk is { } chk)
        {
            notiForBooster?.SetActive(MainBadges.Booster(chk, Now));
        }
    }

    public void UpdateGemDailyNoti()
    {
        if (OwnUser?.purchaseChk is { } p)
        {
            // The reverse of the pass icon in UpdateBoosters: this badge shows while no pass runs,
            // that icon while one does.
            notiForGemDaily?.SetActive(MainBadges.GemDaily(p, Now));
        }
    }

    /// <summary>Shows each booster icon with its time left, the gem pass with its days left; hides the others.</summary>
    public void UpdateBoosters()
    {
        boosterCnt++;
        if (OwnUser is not { } user)
        {
            return;
        }

        var now = Now;
        foreach (var booster in boosters)
        {
            if (booster is null)
            {
                continue;
            }

            // A booster with an end date is shown by its time left; one without is handled below
            // only if it is the gem pass.
            if (Booster.LimitDate(booster.type, user.boosterChk) is { } limit)
            {
                // An end date already past is clamped to 0 and hides the icon: with now at 1000, a
                // limit of 1060 shows 60 seconds and one of 940 hides it.
                var remain = Math.Max(limit - now, 0);
                booster.GameObject.SetActive(remain > 0);
                if (remain > 0)
                {
                    booster.UpdateUI((int)remain);
                }
            }
            else if (booster.type == Booster.Type.RemoveAd)
            {
                var runs = MainBadges.PassRuns(user.purchaseChk, now);
                booster.GameObject.SetActive(runs);
                if (runs)
                {
                    // The current day is counted in: day 1 shows "28d" and day 28 shows "1d".
                    booster.UpdateUI(string.Format(CultureInfo.InvariantCulture, "{0}d", 29 - user.purchaseChk.gemDailyCnt));
                }
            }
        }
    }

    public void UpdateInEvent()
    {
        if (OwnUser is { } user)
        {
            inEventBtn?.SetActive(MainBadges.InEvent(user));
        }
    }

    /// <summary>Starts a fly-in of count icons from startTr to the counter of the currency.</summary>
    public void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count, int itemNo) =>
        IActMakeCurrencys(currency, startTr, count, itemNo);

    /// <summary>
    /// A row of fly-in icons from startTr to the ticket, gem or inventory menu icon, one a frame; the counter
    /// it lands on is refreshed once the last has started (at once for a row of none).
    /// </summary>
    public void IActMakeCurrencys(GameEnum.Currency currency, Transform startTr, int count, int itemNo)
    {
        // Each request is recorded, including one that starts no icons.
        currencyFlyIns.Add((currency, startTr, count, itemNo));
        // Slot 2 must remain the inventory button in the menu order, or material icons fly to the
        // wrong place.
        var target = currency switch
        {
            GameEnum.Currency.Ticket => ticketIconRectTr,
            GameEnum.Currency.Gem => gemIconRectTr,
            GameEnum.Currency.Material => menuIconRectTr[2],
            _ => null,
        };
        // No row is made here to run the callback, so the counter is refreshed directly.
        if (target is null || count <= 0)
        {
            Landed(currency);
            return;
        }

        Currency.MakeRow(this, currency, startTr, target, count, itemNo, () => Landed(currency));
    }

    /// <summary>
    /// Only tickets and gems have a counter to refresh; materials land without any update.
    /// </summary>
    private void Landed(GameEnum.Currency currency)
    {
        switch (currency)
        {
            case GameEnum.Currency.Ticket:
                UpdateTicketText();
                break;
            case GameEnum.Currency.Gem:
                UpdateGem();
                break;
        }
    }
}
