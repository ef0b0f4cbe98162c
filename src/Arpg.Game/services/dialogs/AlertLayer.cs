using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The one modal dialog: a message, the buttons of a layout, a result code that decides what confirm
/// does (quit, store page, restart or close) and an optional callback that hears 1 or 0. An alert shown
/// while an alert is on top refills that one; the earlier callback is then never called.
/// </summary>
public sealed partial class AlertLayer : Component
{
    /// <summary>The material a reset costs, one per character level.</summary>
    public const int ResetMaterialNo = 20103;

    public UILayer? uiLayer;
    public Text? msgText;

    /// <summary>The scrolling view that holds the message (a long one scrolls in it).</summary>
    public ScrollRect? msgScroll;
    internal Image? msgViewImg;
    public SceneObject? closeBtn;
    public SceneObject? cancelBtn;
    public Text? cancelBtnText;
    public SceneObject? confirmBtn;
    public Text? confirmBtnText;
    public SceneObject? buyBtn;
    public Text? buyBtnText;
    public Button? buyBtn2;
    public Image? buyIcon2;
    public Text? buyBtnText2;
    public SceneObject? upgradeBtn;
    public Text? upgradeBtnText;
    public SceneObject? gameCloseBtn;
    public Text? gameCloseBtnText;
    public SceneObject? adBtn;
    public Text? adBtnText;
    public SceneObject? extractBtn;
    public Text? extractBtnText;
    public SceneObject? giveUpBtn;
    public Text? giveUpBtnText;
    public Button? resetBtn;
    public Text? resetText;
    public Button? noticeBtn;
    public Text? noticeText;
    public Button? reviewBtn;
    public Text? reviewBtnText;
    public Type type;
    public int res;
    public int cnt;
    public Action<int>? callback;

    private string _message = string.Empty;

    /// <summary>The message shown (also kept when a template has no message text).</summary>
    public string Message => msgText?.Value ?? _message;

    /// <summary>Code -1 (maintenance) gets the notice layout, every other code a plain confirm.</summary>
    public static AlertLayer? Show(int res, string msg, Action<int>? callback = null) =>
        Show(res == -1 ? Type.ConfirmNotice : Type.Confirm, res, msg, callback);

    /// <summary>A plain confirm with code 0.</summary>
    public static AlertLayer? Show(string msg, Action<int>? callback = null) => Show(Type.Confirm, 0, msg, callback);

    /// <summary>A layout with no message (the review layouts bring their own), code 0 and no callback.</summary>
    public static AlertLayer? Show(Type type) =>
        Show(type, 0, type is Type.CancelReview or Type.GameCloseReview ? MN_Local.Localize("uiReviewText") : string.Empty, null);

    /// <summary>A layout with a count on its reset or price button.</summary>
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

    /// <summary>The given layout, code, message and callback.</summary>
    public static AlertLayer? Show(Type type, int res, string msg, Action<int>? callback)
    {
        var alert = Push();
        alert?.InitData(type, res, msg, callback);
        return alert;
    }

    /// <summary>Fills the alert: what it says, which buttons it shows and what the cost buttons read.</summary>
    public void InitData(Type type, int res, string msg, Action<int>? callback)
    {
        this.type = type;
        this.res = res;
        _message = msg;
        if (msgText is not null)
        {
            msgText.Value = msg;
            FitMessage(msgText);
        }

        this.callback = callback;
        ShowButtons(type);
        switch (type)
        {
            case Type.CancelReset:
                SetResetCost(OwnLevel());
                break;
            case Type.CancelReset2:
                SetResetCost(cnt);
                break;
            case Type.CancelBuy2:
                SetPrice(cnt);
                break;
        }
    }

    protected override void OnCreated()
    {
        uiLayer ??= GetComponent<UILayer>();
        SetCaption(cancelBtnText, "uiCommonCancel");
        SetCaption(confirmBtnText, "uiCommonConfirm");
        SetCaption(buyBtnText, "uiCommonBuy");
        SetCaption(upgradeBtnText, "uiCommonUpgrade");
        SetCaption(gameCloseBtnText, "uiCommonGameClose");
        SetCaption(adBtnText, "uiCommonAdShow");
        SetCaption(extractBtnText, "uiCommonExtract");
        SetCaption(giveUpBtnText, "uiCommonGiveUp");
        SetCaption(noticeText, "uiShowNotice");
        SetCaption(reviewBtnText, "uiReviewBtn");
    }

    // The stack gave this alert count x 100; it draws just above that, or over the tutorial.
    protected override void OnStarted()
    {
        if (GetComponent<Canvas>() is not { } canvas)
        {
            return;
        }

        var layers = MN_Layer.Existing;
        canvas.SortingOrder = layers?.GetLayer(UIName.TutorialLayer) is not null ? 20000 : canvas.SortingOrder + 90;
    }

    /// <summary>
    /// Keeps the message inside its view: the body size while it fits, else a smaller type down to
    /// <see cref="MinMsgSize"/>, and past that the text's full height, scrolled from its top (the view then
    /// takes drags and the wheel).
    /// </summary>
    private void FitMessage(Text text)
    {
        if (msgScroll is null)
        {
            return;
        }

        var room = msgScroll.ViewRect.Height;
        var rect = text.RectTransform;
        rect.SetSizeWithCurrentAnchors(true, room);
        text.FontSize = UiKit.BodySize;
        while (text.FontSize > MinMsgSize && text.PreferredHeight > room)
        {
            text.FontSize = MathF.Max(MinMsgSize, text.FontSize - 2f);
        }

        var scrolls = text.PreferredHeight > room;
        rect.SetSizeWithCurrentAnchors(true, scrolls ? MathF.Ceiling(text.PreferredHeight) : room);
        rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        msgScroll.StopMovement();
        if (msgViewImg is not null)
        {
            msgViewImg.RaycastTarget = scrolls;
        }
    }

    private static AlertLayer? Push() =>
        MN_Layer.Existing?.PushLayer(UIName.AlertLayer, false)?.GetComponent<AlertLayer>();

    private static void SetCaption(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }

    private void ShowButtons(Type layout)
    {
        closeBtn?.SetActive(layout == Type.Default);
        cancelBtn?.SetActive(layout is not (Type.Default or Type.Confirm or Type.ConfirmNotice or Type.GameCloseReview));
        confirmBtn?.SetActive(layout is Type.Confirm or Type.CancelConfirm or Type.ConfirmNotice);
        buyBtn?.SetActive(layout == Type.CancelBuy);
        buyBtn2?.GameObject.SetActive(layout == Type.CancelBuy2);
        upgradeBtn?.SetActive(layout == Type.CancelUpgrade);
        gameCloseBtn?.SetActive(layout is Type.CancelGameClose or Type.GameCloseReview);
        adBtn?.SetActive(layout == Type.AD);
        extractBtn?.SetActive(layout == Type.CancelExtract);
        giveUpBtn?.SetActive(layout == Type.CancelGiveUp);
        resetBtn?.GameObject.SetActive(layout is Type.CancelReset or Type.CancelReset2);
        noticeBtn?.GameObject.SetActive(layout == Type.ConfirmNotice);
        reviewBtn?.GameObject.SetActive(layout is Type.CancelReview or Type.GameCloseReview);
    }

    private void SetResetCost(int cost)
    {
        if (resetText is not null)
        {
            resetText.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", cost, MN_Local.Localize("uiCommonReset"));
            UIUtil.ReplaceTextSize(resetText);
        }

        var owned = MN_Data.Existing?.user?.materials?.TryGetValue(ResetMaterialNo, out var material) == true ? material.cnt : 0;
        SetFace(resetBtn, owned >= cost ? "button_1_yellow" : "button_1_gray");
    }

    private void SetPrice(int price)
    {
        if (buyBtnText2 is not null)
        {
            buyBtnText2.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", price, MN_Local.Localize("uiCommonBuy"));
            UIUtil.ReplaceTextSize(buyBtnText2);
        }

        var gems = MN_Data.Existing?.user?.gem ?? 0;
        SetFace(buyBtn2, gems >= price ? "button_1_blue" : "button_1_gray");
    }

    private static int OwnLevel() => MN_Data.Existing?.user?.unitInfo?.stats?.LV ?? 0;

    private static void SetFace(Button? button, string sprite)
    {
        if (button?.TargetGraphic is Image face && MN_Res.Instance is { } res)
        {
            face.Sprite = res.GetUISprite(sprite);
        }
    }
}
