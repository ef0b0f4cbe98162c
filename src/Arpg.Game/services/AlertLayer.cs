using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The one modal dialog: a message, a layout of buttons and a result code that decides what confirm
/// does. This holds the entry points and the filling; the dialog's screen comes with its template.
/// </summary>
public sealed class AlertLayer : Component
{
    public enum Type
    {
        Default = 0, Confirm = 1, CancelConfirm = 2, CancelBuy = 3, CancelUpgrade = 4, CancelGameClose = 5, AD = 7,
        CancelExtract = 8, CancelGiveUp = 9, CancelReset = 10, CancelReset2 = 11, ConfirmNotice = 12, CancelBuy2 = 13,
        CancelReview = 14, GameCloseReview = 15,
    }

    public Text? msgText;
    public Type type;
    public int res;
    public int cnt;
    public Action<int>? callback;

    /// <summary>The message shown.</summary>
    public string Message => msgText?.Value ?? _message;

    private string _message = "";

    public static AlertLayer? Show(int res, string msg, Action<int>? callback) =>
        Show(res == -1 ? Type.ConfirmNotice : Type.Confirm, res, msg, callback);

    public static AlertLayer? Show(string msg, Action<int>? callback) => Show(Type.Confirm, 0, msg, callback);

    public static AlertLayer? Show(Type type) =>
        Show(type, 0, type is Type.CancelReview or Type.GameCloseReview ? MN_Local.Localize("uiReviewText") : "", null);

    public static AlertLayer? Show(Type type, int res, string msg, int cnt, Action<int>? callback)
    {
        var alert = Push();
        if (alert is not null)
        {
            alert.cnt = cnt;
            alert.InitData(type, res, msg, callback);
        }

        return alert;
    }

    public static AlertLayer? Show(Type type, int res, string msg, Action<int>? callback)
    {
        var alert = Push();
        alert?.InitData(type, res, msg, callback);
        return alert;
    }

    /// <summary>Fills the alert; a refill replaces the earlier layout, code, message and callback.</summary>
    public void InitData(Type alertType, int code, string msg, Action<int>? cb)
    {
        type = alertType;
        res = code;
        _message = msg;
        if (msgText is not null)
        {
            msgText.Value = msg;
        }

        callback = cb;
    }

    private static AlertLayer? Push() => MN_Layer.Instance?.PushLayer(UIName.AlertLayer, false)?.GetComponent<AlertLayer>();
}
