using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>The request frame, the part with the small commands several screens share: "cf" and "ct".</summary>
public sealed partial class MN_Net
{
    /// <summary>Tells the server the app came back to (or left) the foreground; the reply brings the server time and the user's changes.</summary>
    public void ReqClientFocus(bool isOn)
    {
        var dic = new RequestParameters();
        BaseParam(dic, "cf", true);
        AddParam(dic, "isOn", isOn);
        Request(dic, root =>
        {
            if (ResultCode(root) != 0)
            {
                ShowServerMsg(root);
            }
        });
    }

    /// <summary>
    /// Recharges Adventure tickets, paid with gems ("gem") or after a rewarded advert ("ad"). The new count
    /// arrives in the user's changes; the open screens then refresh their ticket texts.
    /// </summary>
    public void ReqChargeTicket(string type, Transform? startTr)
    {
        var dic = new RequestParameters();
        BaseParam(dic, "ct", true);
        AddParam(dic, "type", type);
        Request(dic, root =>
        {
            if (ResultCode(root) != 0)
            {
                ShowServerMsg(root);
                return;
            }

            var layers = MN_Layer.Existing;
            layers?.GetLayer(UIName.SelectStageLayer)?.GetComponent<SelectStageLayer>()?.UpdateTicket();
            layers?.GetLayer(UIName.ResultLayer)?.GetComponent<ResultLayer>()?.UpdateTicket();
            layers?.GetLayer(UIName.ChargeTicketLayer)?.GetComponent<ChargeTicketLayer>()?.UpdateUI();
            MainLayer.Instance?.UpdateTicketText();
            ToastLayer.Show(MN_Local.Localize("uiServerMsg52"), StaticSet.COLOR_RED);
        });
    }
}
