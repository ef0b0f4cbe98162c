/*
 * Takes a typed coupon code and sends it to the server. OnClickConfirmBtn stops an empty code with
 * a toast and passes anything else to ReqSetCoupon, whose reply ResSetCoupon turns into an alert.
 * The popup closes through OnClickCloseBtn, reached from the close button or from a press outside
 * the frame.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The coupon popup: a code typed in and redeemed with "scoupon"; the server decides what it gives.</summary>
public sealed class CouponLayer : Component, IPointerDownHandler
{
    /// <summary>The longest code the field takes; the server takes none longer.</summary>
    public const int CodeMaxLength = 32;

    public Text? titleText;
    public Text? titleText2;
    public List<Text> descTexts = [];
    public InputField? field;
    public Text? placeText;
    public Text? btnText;
    public RectTransform? frameRectTr;

    public void OnClickConfirmBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // A missing field reads as an empty code, so it ends in the same toast.
        var code = field?.Text ?? "";
        if (code.Length == 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiCouponTitle"), StaticSet.COLOR_RED);
            return;
        }

        // Sent as typed: spaces and case are the server's to judge.
        ReqSetCoupon(code);
    }

    public void ReqSetCoupon(string cCode)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "scoupon", true);
        MN_Net.AddParam(param, "cCode", cCode);
        MN_Net.Instance?.Request(param, ResSetCoupon);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            OnClickCloseBtn();
        }
    }

    protected override void OnCreated()
    {
        Set(titleText, "uiCommonCoupon");
        Set(titleText2, "uiCouponTitle");
        Set(placeText, "uiCommonCouponInput");
        Set(btnText, "uiCommonConfirm");
        for (var i = 0; i < descTexts.Count; i++)
        {
            // Keys count from 1 while the list counts from 0, so three lines use uiCouponDesc1 to
            // uiCouponDesc3.
            Set(descTexts[i], string.Format(System.Globalization.CultureInfo.InvariantCulture, "uiCouponDesc{0}", i + 1));
        }

        if (field is not null)
        {
            field.CharacterLimit = CodeMaxLength;
        }
    }

    private void ResSetCoupon(System.Text.Json.Nodes.JsonObject root)
    {
        // An rs of 0 means the code was accepted; any other value goes to the alert together with
        // the server's message. Neither outcome closes the popup or clears the field, so a
        // mistyped code can be corrected.
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        AlertLayer.Show(AlertLayer.Type.Confirm, 0, MN_Local.Localize("uiServerMsg106"), null);
    }

    private static void Set(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }
}
