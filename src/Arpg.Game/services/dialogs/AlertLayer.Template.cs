/*
 * Builds the alert's object tree in code and stores its controls in the AlertLayer fields that the
 * click handlers and the filling work with. BuildTemplate adds the layer and alert components
 * first, because the controls made after them bind to their methods and fields. The row buttons
 * come from RowButton wired but hidden, so a layout is made by switching on the ones it needs.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

public sealed partial class AlertLayer
{
    /// <summary>The dialog panel's size.</summary>
    internal static readonly Vector2 FrameSize = new(620f, 460f);

    /// <summary>The message's room inside the panel.</summary>
    internal static readonly Vector2 MsgViewSize = new(540f, 250f);

    /// <summary>The smallest type a long message shrinks to before it scrolls instead.</summary>
    internal const float MinMsgSize = 22f;

    /// <summary>
    /// A darkened screen whose every touch outside the buttons is the alert's background, a gold framed
    /// panel with the message, a close cross, and one row of buttons that centres whichever are shown.
    /// </summary>
    internal static void BuildTemplate(SceneObject root)
    {
        UiKit.Root(root);
        var ui = root.AddComponent<UILayer>();

        // Alerts also open over a paused battle (give up, errors, maintenance); they darken and settle then too.
        ui.isIndependentUpdate = true;
        var alert = root.AddComponent<AlertLayer>();
        alert.uiLayer = ui;

        // Reads its colour from the UILayer, which must therefore be added before the backdrop is
        // made.
        var blind = UiKit.Backdrop(root, ui.blindStartColor);
        // OnClickBackground decides by the alert's type and by which buttons are active, so hiding
        // or showing a button also changes what an outside touch does.
        blind.GameObject.AddComponent<BlockLayer>().Callback = _ => alert.OnClickBackground();
        ui.blindImg = blind;

        var frame = UiKit.Panel(root, "Frame", new Vector2(0f, 20f), FrameSize);
        // The panel itself takes no touches, so one that lands between the buttons still counts as
        // a touch on the background.
        frame.RaycastTarget = false;
        ui.frameRectTr = frame.Transform;
        var panel = frame.GameObject;

        // The message sits in a clipped view: a long one first gets a smaller type, then scrolls.
        var view = UiKit.Child(panel, "MsgView", new Vector2(0f, 50f), MsgViewSize);
        var viewImage = view.AddComponent<Image>();
        viewImage.Color = Color.Clear;
        viewImage.RaycastTarget = false;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        // Vertical movement only, stopping at the ends of the text and as soon as the drag stops.
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovement.Clamped;
        scroll.Inertia = false;
        scroll.ScrollSensitivity = 40f;
        var msg = new SceneObject(root.Host, "MsgText", rect: true);
        msg.Transform.SetParent(view.Transform, worldPositionStays: false);
        var msgRect = (RectTransform)msg.Transform;
        // Stretches the text across the view's width and pins it to the top edge, so extra height
        // grows downwards; it starts exactly as high as the view, 250.
        msgRect.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, MsgViewSize.Y));
        alert.msgText = msg.AddComponent<Text>();
        alert.msgText.FontSize = UiKit.BodySize;
        alert.msgText.Color = UiKit.TextLight;
        alert.msgText.Alignment = TextAlignment.Center;
        alert.msgText.VerticalAlignment = TextVerticalAlignment.Middle;
        alert.msgText.LineSpacing = 1.15f;
        scroll.Viewport = (RectTransform)view.Transform;
        scroll.Content = msgRect;
        alert.msgScroll = scroll;
        alert.msgViewImg = viewImage;

        // Half the panel less 44 puts the centre at (266, 186); with a 64 unit button the cross
        // stays 12 units inside the top and right edges.
        var (close, _) = UiKit.Button(panel, "CloseBtn", "gray", new Vector2(FrameSize.X / 2f - 44f, FrameSize.Y / 2f - 44f), new Vector2(64f, 64f));
        close.GetComponent<Image>()!.Sprite = UiKit.Sprite(root, "button_close");
        close.GetComponent<Image>()!.Type = ImageType.Simple;
        close.OnClick.AddListener(alert.OnClickCloseBtn);
        // Not switched off here, unlike the row buttons. OnClickBackground tests it first, so
        // while it is active an outside touch closes the alert without calling back.
        alert.closeBtn = close.GameObject;

        // Lies at -230 + 80 = -150, near the panel's bottom, with zero width because the layout
        // group fits the row to its buttons.
        var row = UiKit.Child(panel, "Buttons", new Vector2(0f, -FrameSize.Y / 2f + 80f), new Vector2(0f, UiKit.ButtonSize.Y));
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 30f;
        group.FitContent = true;
        group.ChildAlignment = LayoutAlign.Center;

        // Row order: the backing-out button on the left, the going-on button on the right.
        (alert.cancelBtn, alert.cancelBtnText) = RowButton(row, "CancelBtn", "gray", alert.OnClickCancelBtn);
        (alert.gameCloseBtn, alert.gameCloseBtnText) = RowButton(row, "GameCloseBtn", "red", alert.OnClickGameCloseBtn);
        // RowButton returns the scene object, so the fields that hold a Button fetch that
        // component from it.
        var (notice, noticeText) = RowButton(row, "NoticeBtn", "blue", alert.OnClickNoticeBtn);
        (alert.noticeBtn, alert.noticeText) = (notice.GetComponent<Button>(), noticeText);
        (alert.confirmBtn, alert.confirmBtnText) = RowButton(row, "ConfirmBtn", "yellow", alert.OnClickConfirmBtn);
        (alert.buyBtn, alert.buyBtnText) = RowButton(row, "BuyBtn", "blue", alert.OnClickPositiveBtn);
        var (buy2, buy2Text) = RowButton(row, "BuyBtn2", "blue", alert.OnClickPositiveBtn);
        alert.buyBtn2 = buy2.GetComponent<Button>();
        // The gem is centred 40 units in from the button's left edge, and the caption moves 20 to
        // the right to make room for it.
        alert.buyIcon2 = UiKit.Picture(buy2, "Icon", "icon_gem", new Vector2(-UiKit.ButtonSize.X / 2f + 40f, 0f), new Vector2(48f, 48f));
        ((RectTransform)buy2Text.Transform).AnchoredPosition = new Vector2(20f, 0f);
        alert.buyBtnText2 = buy2Text;
        (alert.upgradeBtn, alert.upgradeBtnText) = RowButton(row, "UpgradeBtn", "green", alert.OnClickPositiveBtn);
        (alert.adBtn, alert.adBtnText) = RowButton(row, "AdBtn", "green", alert.OnClickPositiveBtn);
        (alert.extractBtn, alert.extractBtnText) = RowButton(row, "ExtractBtn", "orange", alert.OnClickPositiveBtn);
        (alert.giveUpBtn, alert.giveUpBtnText) = RowButton(row, "GiveUpBtn", "red", alert.OnClickPositiveBtn);
        // Has its own handler because OnClickPositiveBtn would close the alert, while a reset
        // answers 1 and leaves it open.
        var (reset, resetText) = RowButton(row, "ResetBtn", "yellow", alert.OnClickResetBtn);
        (alert.resetBtn, alert.resetText) = (reset.GetComponent<Button>(), resetText);
        var (review, reviewText) = RowButton(row, "ReviewBtn", "green", alert.OnClickReviewBtn);
        (alert.reviewBtn, alert.reviewBtnText) = (review.GetComponent<Button>(), reviewText);
    }

    /// <summary>
    /// Every button is created at zero because the row's layout group sets the real position, in
    /// the order of creation.
    /// </summary>
    private static (SceneObject Button, Text Caption) RowButton(SceneObject row, string name, string colour, Action onClick)
    {
        var (button, caption) = UiKit.Button(row, name, colour, Vector2.Zero);
        button.OnClick.AddListener(onClick);
        // Hidden until a layout asks for it; left active, it would take up room in the row and
        // could answer background touches.
        button.GameObject.SetActive(false);
        return (button.GameObject, caption);
    }
}
