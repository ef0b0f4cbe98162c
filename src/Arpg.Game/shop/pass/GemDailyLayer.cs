/*
 * Shows the daily gem pass and claims a day as soon as it is found due. UpdateUI gets the state
 * from GemDailyPass.StateOf, draws the board and, when the state is Due, sends "ggd" through
 * ReqGetDailyGem. ResGetDailyGem merges the reply into the user, calls UpdateUI again and then
 * plays the gem flight. The count and date live in the user's purchaseChk, so each redraw starts
 * from them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The daily gem pass: a board of 28 days, the day reached and the time to the next one. Opening it while a
/// day is due claims that day with "ggd" and flies the gems to the main screen.
/// </summary>
public sealed class GemDailyLayer : Component
{
    public const int PassProd = 10010;
    public const int FlyInIcons = 15;

    public Text? titleText;
    /// <summary>
    /// Index 0 is day 1 in this array and in the two below.
    /// </summary>
    public Text?[] dayTexts = new Text?[GemDailyPass.Days];
    public Transform?[] gemIcons = new Transform?[GemDailyPass.Days];
    public SceneObject?[] chkObjs = new SceneObject?[GemDailyPass.Days];
    public Text? descText;
    public SceneObject? curDayObj;
    public Text? curDayText;
    public Text? remainText;
    public CfgProd? cfg;

    /// <summary>Claims sent by this screen, and redraws of the current day since it opened.</summary>
    internal int claims;
    internal int dayTextRefreshes;

    public void UpdateUI()
    {
        var p = MN_Data.Cfg.user!.purchaseChk;
        var state = GemDailyPass.StateOf(p.gemDailyCnt, p.gemDailyDate, MN_Data.Cfg.serverTime);
        var running = state != GemDailyState.NotRunning;
        curDayObj?.SetActive(running);
        if (running)
        {
            UpdatCurDayText();
        }

        for (var i = 0; i < chkObjs.Length; i++)
        {
            // The count is the number of days received: a count of 5 ticks cells 0 to 4. A pass
            // that is not running shows no ticks, whatever its count.
            chkObjs[i]?.SetActive(running && i < p.gemDailyCnt);
        }

        if (state == GemDailyState.Due)
        {
            ReqGetDailyGem();
        }
    }

    public void UpdatCurDayText()
    {
        // Counted before the check below, so a call that draws nothing counts too.
        dayTextRefreshes++;
        var p = MN_Data.Cfg.user!.purchaseChk;
        long now = MN_Data.Cfg.serverTime;
        var next = (long)p.gemDailyDate + GemDailyPass.DaySeconds;
        // Leaves the texts alone when the count is outside 1 to 27 and the day has run out. A
        // count of 28 is still drawn during its last 86400 s.
        if (p.gemDailyCnt is < 1 or > GemDailyPass.Days - 1 && now >= next)
        {
            return;
        }

        ShopSlot.SetText(curDayText, MN_Local.Localize("postMsg2", p.gemDailyCnt.ToString(CultureInfo.InvariantCulture)));
        if (remainText is not null)
        {
            // While a claim is due the next date is already past, so the time is held at 0.
            remainText.Value = Util.ConvertSecondToStringDayAsRemainTime2(Math.Max(next - now, 0));
            UIUtil.ReplaceTextSize(remainText);
        }
    }

    public void ReqGetDailyGem()
    {
        claims++;
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "ggd", true);
        MN_Net.Instance?.Request(dic, ResGetDailyGem);
    }

    public void ActAnim()
    {
        var cnt = MN_Data.Cfg.user!.purchaseChk.gemDailyCnt;
        // Runs after the claim is merged, so the count names the day just received: 6 starts the
        // flight at gemIcons[5]. A count outside the board, or no main screen, means no flight.
        if (MainLayer.Instance is { } main && cnt >= 1 && cnt <= gemIcons.Length && gemIcons[cnt - 1] is { } from)
        {
            main.MakeCurrency(GameEnum.Currency.Gem, from, FlyInIcons, 0);
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        MN_Data.Cfg.cfgProds.TryGetValue(PassProd, out cfg);
        if (cfg is not null)
        {
            ShopSlot.SetText(titleText, cfg.GetNameText());
            ShopSlot.SetText(descText, cfg.GetDescText());
        }

        for (var i = 0; i < dayTexts.Length; i++)
        {
            ShopSlot.SetText(dayTexts[i], MN_Local.Localize("postMsg2", (i + 1).ToString(CultureInfo.InvariantCulture)));
        }

        UpdateUI();
        // Reset after the opening draw, which would otherwise be counted.
        dayTextRefreshes = 0;
    }

    protected override void OnDisabled()
    {
        if (MainLayer.Instance is { } main)
        {
            main.UpdateGemDailyNoti();
            main.UpdateBoosters();
        }
    }

    // The pass's changes come in the reply's user object only (never also as a delta), applied here once.
    private void ResGetDailyGem(JsonObject root)
    {
        if (!ShopResults.Accepted(root))
        {
            return;
        }

        if (root["res"]?["user"] is JsonObject user)
        {
            // Must come before UpdateUI: with the old count and date the day would still be due,
            // and UpdateUI would send another claim.
            MN_Data.Cfg.user!.UpdateJsonData(user);
        }

        UpdateUI();
        ActAnim();
    }
}
