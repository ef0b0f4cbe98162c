using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>The request frame, the part with the small commands several screens share: "cf" and "ct".</summary>
public sealed partial class MN_Net
{
    /// <summary>Ticket icons that fly in after tickets were bought with gems.</summary>
    public const int GemTicketIcons = 10;

    /// <summary>Ticket icons that fly in after an advert's tickets.</summary>
    public const int AdTicketIcons = 5;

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
    /// arrives in the user's changes. With a start point the tickets fly from it to the ticket icon of the
    /// stage selection and of the result screen, or, when neither is open, to the main screen's; without
    /// one the open screens refresh their ticket texts.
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

            var count = type == "gem" ? GemTicketIcons : AdTicketIcons;
            var layers = MN_Layer.Existing;
            var select = layers?.GetLayer(UIName.SelectStageLayer)?.GetComponent<SelectStageLayer>();
            var result = layers?.GetLayer(UIName.ResultLayer)?.GetComponent<ResultLayer>();
            Serve(select?.adventurePanel, startTr, count);
            Serve(result?.adventurePanel, startTr, count);
            var served = select is not null || result is not null;
            layers?.GetLayer(UIName.ChargeTicketLayer)?.GetComponent<ChargeTicketLayer>()?.UpdateUI();
            if (MainLayer.Instance is { } main)
            {
                if (!served && startTr is not null)
                {
                    main.IActMakeCurrencys(GameEnum.Currency.Ticket, startTr, count, 0);
                }
                else
                {
                    main.UpdateTicketText();
                }
            }

            ToastLayer.Show(MN_Local.Localize("uiServerMsg52"), StaticSet.COLOR_GREEN);
        });
    }

    // An open screen's ticket counter: a fly-in from the start point, or without one a refresh.
    private static void Serve(ITicketPanel? panel, Transform? startTr, int count)
    {
        if (startTr is null)
        {
            panel?.UpdateTicketText();
        }
        else
        {
            panel?.MakeCurrency(GameEnum.Currency.Ticket, startTr, count);
        }
    }
}
