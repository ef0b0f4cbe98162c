/*
 * Shows four booster offers and turns a tap on one into a request, an advert, a payment question
 * or a refusal. OnClickBoosterBtn asks the side-effect-free Choose for a BoosterStep and carries
 * it out; a claim goes through ReqSetBooster, and its reply comes back to ResSetBooster. The state
 * shown lives in MN_Data.Cfg (boosterChk, gems, server time) and not in this component, so
 * UpdateUI can redraw from it at any moment. A coroutine held in _refresh does so once a second
 * between OnEnabled and OnDisabled. Send and ResOffScreen are static, so a claim can be sent and
 * answered without an open popup.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The booster popup: the experience booster by advert or for 40 gems (a daily count each), the drop booster
/// by advert or for 80 gems (again once it has run out). "sb" starts one; the rows refresh every second.
/// </summary>
public sealed class BoosterLayer : Component, IAdRewardClaim
{
    /// <summary>
    /// Decides in Choose whether the tap may go on; "sb" carries the type but no price. UpdateUI
    /// writes the button label "40" separately, so the two must change together.
    /// </summary>
    public const int ExpGemPrice = 40;
    public const int DropGemPrice = 80;

    public Text? titleText;
    public Text? titleTextForAdExp;
    public SceneObject? iconObjForAdExp;
    public SceneObject? clockObjForAdExp;
    public Button? addBtnForAdExp;
    public Text? addBtnTextForAdExp;
    public Text? remainTextForAdExp;
    public Text? titleTextForGemExp;
    public SceneObject? iconObjForGemExp;
    public SceneObject? clockObjForGemExp;
    public Button? addBtnForGemExp;
    public Text? addBtnTextForGemExp;
    public Text? remainTextForGemExp;
    public Text? titleTextForAdDrop;
    public SceneObject? iconObjForAdDrop;
    public SceneObject? clockObjForAdDrop;
    public Button? addBtnForAdDrop;
    public Text? addBtnTextForAdDrop;
    public Text? titleTextForGemDrop;
    public SceneObject? iconObjForGemDrop;
    public SceneObject? clockObjForGemDrop;
    public Button? addBtnForGemDrop;
    public Text? addBtnTextForGemDrop;

    /// <summary>
    /// Non-null while the refresh loop runs. OnEnabled tests it so that no second loop starts, and
    /// IRefresh ends itself once it finds it null.
    /// </summary>
    private Coroutine? _refresh;

    /// <summary>The number a successful "sb" toast carries for each type.</summary>
    public static int ToastNumber(string type) => type switch
    {
        "expAd" => 10,
        "expGem" => 30,
        "dropAd" => 25,
        "dropGem" => 75,
        _ => 0,
    };

    /// <summary>What a tap on a row does, from the record, the gems, the time and the daily gem pass.</summary>
    public static BoosterStep Choose(string btnIdx, BoosterChk chk, int gem, long now, bool adPass)
    {
        ArgumentNullException.ThrowIfNull(chk);
        // A drop booster runs while its limit date lies ahead: with now at 1000 and a limit of
        // 2500 it has 1500 s left, and a tap is refused.
        var dropAdRunning = now < chk.dropAdLimitDate;
        var dropGemRunning = now < chk.dropGemLimitDate;
        // The first matching arm wins, so guarded arms must stay above the plain arm of the same
        // key. For "ExpGem", 2 left and 40 gems asks to confirm, 2 left and 39 gems gives
        // uiServerMsg6, and 0 left gives uiServerMsg94 whatever the gems. The value's meaning
        // follows the kind: a request type ("expAd"), an advert purpose ("ExpAd") or a text key.
        return btnIdx switch
        {
            "ExpAd" when chk.expAdCnt > 0 => adPass ? new(BoosterStep.Kind.Request, "expAd") : new(BoosterStep.Kind.Advert, "ExpAd"),
            "ExpAd" => new(BoosterStep.Kind.Toast, "uiServerMsg94"),
            "ExpGem" when chk.expGemCnt > 0 && gem >= ExpGemPrice => new(BoosterStep.Kind.Confirm, "uiServerMsg97"),
            "ExpGem" when chk.expGemCnt > 0 => new(BoosterStep.Kind.Toast, "uiServerMsg6"),
            "ExpGem" => new(BoosterStep.Kind.Toast, "uiServerMsg94"),
            "DropAd" when !dropAdRunning => adPass ? new(BoosterStep.Kind.Request, "dropAd") : new(BoosterStep.Kind.Advert, "DropAd"),
            "DropAd" => new(BoosterStep.Kind.Toast, "uiServerMsg119"),
            "DropGem" when !dropGemRunning && gem >= DropGemPrice => new(BoosterStep.Kind.Confirm, "uiServerMsg117"),
            "DropGem" when !dropGemRunning => new(BoosterStep.Kind.Toast, "uiServerMsg6"),
            "DropGem" => new(BoosterStep.Kind.Toast, "uiServerMsg119"),
            _ => new(BoosterStep.Kind.Nothing, ""),
        };
    }

    /// <summary>
    /// Needs a loaded user. The experience rows are ready while their daily count is above zero and
    /// otherwise count down to the reset date; the drop rows have no count and use the limit date
    /// for both readiness and countdown.
    /// </summary>
    public void UpdateUI()
    {
        var data = MN_Data.Cfg;
        var chk = data.user!.boosterChk;
        long now = data.serverTime;
        ShopSlot.SetText(remainTextForAdExp, MN_Local.Localize("uiRemainText", chk.expAdCnt.ToString(CultureInfo.InvariantCulture)));
        Row(chk.expAdCnt > 0, iconObjForAdExp, clockObjForAdExp, addBtnForAdExp, addBtnTextForAdExp, MN_Local.Localize("uiCommonReceive"), chk.expAdResetDate, now, 0f);
        ShopSlot.SetText(remainTextForGemExp, MN_Local.Localize("uiRemainText", chk.expGemCnt.ToString(CultureInfo.InvariantCulture)));
        Row(chk.expGemCnt > 0, iconObjForGemExp, clockObjForGemExp, addBtnForGemExp, addBtnTextForGemExp, "40", chk.expGemResetDate, now, 32f);
        Row(chk.dropAdLimitDate < now, iconObjForAdDrop, clockObjForAdDrop, addBtnForAdDrop, addBtnTextForAdDrop, MN_Local.Localize("uiCommonReceive"), chk.dropAdLimitDate, now, 0f);
        Row(chk.dropGemLimitDate < now, iconObjForGemDrop, clockObjForGemDrop, addBtnForGemDrop, addBtnTextForGemDrop, "80", chk.dropGemLimitDate, now, 32f);
    }

    public void OnClickBoosterBtn(string btnIdx)
    {
        MN_Sound.Instance?.PlayBtn();
        var user = MN_Data.Cfg.user!;
        var step = Choose(btnIdx, user.boosterChk, user.gem, MN_Data.Cfg.serverTime, user.IsAdPass());
        switch (step.What)
        {
            case BoosterStep.Kind.Request:
                ReqSetBooster(step.Value);
                break;
            case BoosterStep.Kind.Advert:
                MN_AdMob.Instance?.ShowAd(step.Value);
                break;
            case BoosterStep.Kind.Confirm:
                // The step's value holds the question's text key here, so the request type has to
                // come from the button key.
                var type = btnIdx == "ExpGem" ? "expGem" : "dropGem";
                AlertLayer.Show(AlertLayer.Type.CancelBuy, 0, MN_Local.Localize(step.Value), r =>
                {
                    // Answer 1 alone sends the request; any other result leaves everything as it
                    // was.
                    if (r == 1)
                    {
                        ReqSetBooster(type);
                    }
                });
                break;
            case BoosterStep.Kind.Toast:
                ToastLayer.Show(MN_Local.Localize(step.Value), StaticSet.COLOR_RED);
                break;
        }
    }

    /// <summary>
    /// The lambda keeps the type until the reply, because ResSetBooster chooses its toast by it.
    /// </summary>
    public void ReqSetBooster(string type) => Send(type, root => ResSetBooster(type, root));

    /// <summary>
    /// Maps the advert purpose that was given to ShowAd back to a request type; anything but
    /// "DropAd" counts as the experience booster.
    /// </summary>
    public void ClaimAdReward(string adType) => ReqSetBooster(adType == "DropAd" ? "dropAd" : "expAd");

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>"sb" of a type: "expAd", "expGem", "dropAd" or "dropGem".</summary>
    internal static void Send(string type, MN_Net.HttpResponseDelegate reply)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "sb", true);
        MN_Net.AddParam(dic, "type", type);
        MN_Net.Instance?.Request(dic, reply);
    }

    /// <summary>An advert booster claimed with the popup closed: the main screen's icons follow.</summary>
    internal static void ResOffScreen(JsonObject root)
    {
        if (!ShopResults.Accepted(root))
        {
            return;
        }

        // Unlike ResSetBooster, this redraws no rows and shows no toast, as there is no popup to
        // draw on.
        MainLayer.Instance?.UpdateBoosters();
        MainLayer.Instance?.UpdateBoosterNoti();
    }

    protected override void OnCreated()
    {
        ShopSlot.SetText(titleText, MN_Local.Localize("uiCommonBooster"));
        ShopSlot.SetText(titleTextForAdExp, MN_Local.Localize("uiBoosterAdExpTitle"));
        ShopSlot.SetText(titleTextForGemExp, MN_Local.Localize("uiBoosterGemExpTitle"));
        ShopSlot.SetText(titleTextForAdDrop, MN_Local.Localize("uiBoosterAdDropTitle"));
        ShopSlot.SetText(titleTextForGemDrop, MN_Local.Localize("uiBoosterGemDropTitle"));
        // Draws the rows at once, because the refresh loop waits a second before its first redraw.
        UpdateUI();
    }

    protected override void OnEnabled()
    {
        // UpdateUI reads the user without a null check, so the loop does not start until there is
        // one.
        if (_refresh is null && MN_Data.Existing?.user is not null)
        {
            _refresh = StartCoroutine(IRefresh());
        }
    }

    protected override void OnDisabled()
    {
        if (_refresh is not null)
        {
            StopCoroutine(_refresh);
            // Cleared so that the next OnEnabled can start a new loop.
            _refresh = null;
        }

        MainLayer.Instance?.UpdateBoosterNoti();
    }

    private static void Row(bool ready, SceneObject? icon, SceneObject? clock, Button? btn, Text? text, string label, int date, long now, float readySize)
    {
        // A row has two states: icon and label when ready, clock and remaining time when not. Both
        // objects are set on each call, so a row can flip either way between two refreshes.
        icon?.SetActive(ready);
        clock?.SetActive(!ready);
        ShopSlot.SetFrame(btn?.GameObject.GetComponent<Image>(), ready);
        if (text is null)
        {
            return;
        }

        // A date already past shows as 0, not as a negative time.
        text.Value = ready ? label : Util.ConvertSecondToStringDayAsRemainTime2(Math.Max(date - now, 0));
        // The gem rows use 32 for the price and 28 for the time, so the size is set in both
        // states. The advert rows pass 0 and keep their template size.
        if (readySize > 0f)
        {
            text.FontSize = ready ? readySize : 28f;
        }

        UIUtil.ReplaceTextSize(text);
    }

    private IEnumerator IRefresh()
    {
        while (true)
        {
            yield return Util.WaitForSeconds(1f);
            // Checked after the wait, since OnDisabled may have cleared the field meanwhile.
            if (_refresh is null)
            {
                yield break;
            }

            UpdateUI();
        }
    }

    private void ResSetBooster(string type, JsonObject root)
    {
        if (!ShopResults.Accepted(root))
        {
            return;
        }

        UpdateUI();
        MainLayer.Instance?.UpdateBoosters();
        // "dropGem" gives uiServerMsg118 with 75, and "expAd" gives uiServerMsg98 with 10.
        var key = type.StartsWith("exp", StringComparison.Ordinal) ? "uiServerMsg98" : "uiServerMsg118";
        ToastLayer.Show(MN_Local.Localize(key, ToastNumber(type).ToString(CultureInfo.InvariantCulture)), StaticSet.COLOR_GREEN);
    }
}
