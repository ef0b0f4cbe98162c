/*
 * Runs the popup that trades an advert or gems for tickets. UpdateUI colours the gem button and
 * passes on to UpdateAdBtn, which draws the advert row from the user's adChk counters. Both
 * buttons lead to OnClickChargeBtn, whose string argument names the row; it checks the means to
 * pay, then shows an advert, asks for confirmation or sends the charge request. Nothing here
 * changes tickets, gems or counters, so the popup must be redrawn once they change.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The ticket-charging popup: Adventure tickets for an advert (a few a day; the daily gem pass skips the
/// advert) or for 60 gems after a confirmation. The charge itself is the shared "ct" request.
/// </summary>
public sealed class ChargeTicketLayer : Component
{
    /// <summary>
    /// Used for the button colour and the check on a tap. The button's "60" is a separate literal
    /// in the template and must be changed along with it.
    /// </summary>
    public const int GemPrice = 60;

    public Text? titleText;
    public Transform? iconForAD;
    public Text? remainText;
    public SceneObject? adIconObj;
    public SceneObject? adClockIconObj;
    public Button? adBtn;
    public Text? adBtnText;
    public Transform? iconForGem;
    public Button? gemBtn;
    public Text? gemText;

    /// <summary>Redraws of the advert row since the popup opened.</summary>
    internal int adBtnRefreshes;

    public void UpdateUI()
    {
        ShopSlot.SetFrame(gemBtn?.GameObject.GetComponent<Image>(), MN_Data.Cfg.user!.gem >= GemPrice);
        UpdateAdBtn();
    }

    public void UpdateAdBtn()
    {
        adBtnRefreshes++;
        var ad = MN_Data.Cfg.user!.adChk;
        ShopSlot.SetText(remainText, MN_Local.Localize("uiRemainText", ad.ticketCnt.ToString(CultureInfo.InvariantCulture)));
        var left = ad.ticketCnt > 0;
        adIconObj?.SetActive(left);
        adClockIconObj?.SetActive(!left);
        ShopSlot.SetFrame(adBtn?.GameObject.GetComponent<Image>(), left);
        if (adBtnText is null)
        {
            return;
        }

        // Worked out once per call, with no ticker in this class: a reset 90000 seconds ahead
        // shows 25 hours until the next redraw. A past reset counts as 0.
        adBtnText.Value = left
            ? MN_Local.Localize("uiCommonReceive")
            : Util.ConvertSecondToStringDayAsRemainTime2(Math.Max((long)ad.ticketResetDate - MN_Data.Cfg.serverTime, 0));
        UIUtil.ReplaceTextSize(adBtnText);
    }

    public void OnClickChargeBtn(string btnIdx)
    {
        MN_Sound.Instance?.PlayBtn();
        var user = MN_Data.Cfg.user!;
        // Order matters: the count is tested before the pass, so a pass holder with no charges
        // left gets the toast too. An unknown string does nothing after the click sound.
        switch (btnIdx)
        {
            case "AD" when user.adChk.ticketCnt <= 0:
                ToastLayer.Show(MN_Local.Localize("uiServerMsg94"), StaticSet.COLOR_RED);
                break;
            case "AD" when user.IsAdPass():
                MN_Net.Instance?.ReqChargeTicket("ad", iconForAD);
                break;
            case "AD":
                // This branch sends no charge request itself, unlike the pass branch above.
                MN_AdMob.Instance?.ShowAd("Ticket");
                break;
            case "Gem" when user.gem >= GemPrice:
                AlertLayer.Show(AlertLayer.Type.CancelBuy, 0, MN_Local.Localize("uiServerMsg96"), r =>
                {
                    // The request goes out on answer 1 alone; any other answer leaves the gems
                    // alone.
                    if (r == 1)
                    {
                        MN_Net.Instance?.ReqChargeTicket("gem", iconForGem);
                    }
                });
                break;
            case "Gem":
                ToastLayer.Show(MN_Local.Localize("uiServerMsg6"), StaticSet.COLOR_RED);
                break;
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        ShopSlot.SetText(titleText, MN_Local.Localize("uiChargetTitleText"));
        ShopSlot.SetText(adBtnText, MN_Local.Localize("uiCommonReceive"));
        if (adBtnText is not null)
        {
            UIUtil.ReplaceTextSize(adBtnText);
        }

        if (gemText is not null)
        {
            UIUtil.ReplaceTextSize(gemText);
        }

        // UpdateUI reads the user without a null check, so the first draw is skipped when no user
        // is loaded.
        if (MN_Data.Existing?.user is not null)
        {
            UpdateUI();
        }

        // Cleared last, so that the redraw made just above is not counted.
        adBtnRefreshes = 0;
    }
}
