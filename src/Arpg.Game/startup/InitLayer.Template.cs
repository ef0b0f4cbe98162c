/*
 * Builds the start-up screen's object tree and hands its parts to a new InitLayer. The gauge, the
 * sign-in frame and the touch line occupy much the same area near the bottom, so they are built as
 * separate frames that the layer shows one at a time. After the tree is complete, the UILayer and
 * InitLayer components are added, the fields are assigned, and the parts not wanted at the start
 * are switched off. The remaining InitLayer code relies on these fields as the start-up moves from
 * step to step.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

public sealed partial class InitLayer
{
    /// <summary>
    /// The start-up screen: the title art with a pulsing light, the gauge, the sign-in frame with the
    /// region picker, the touch-to-start line, the First-region warning, the version line and the
    /// developer reset. The background catches the touch that starts the game.
    /// </summary>
    internal static void BuildTemplate(SceneObject root)
    {
        UiKit.Root(root);
        var bg = UiKit.Fill(root, "Bg").AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(root, "bg_title");
        var light = UiKit.Picture(root, "BgLight", "circle", new Vector2(0f, 240f), new Vector2(960f, 640f));
        // Alpha 0 makes the light invisible at first; it is stored as bgLight so that the layer
        // can change its colour.
        light.Color = new Color(0.55f, 0.45f, 1f, 0f);
        UiKit.Picture(root, "Logo", "title_logo", new Vector2(0f, 260f), new Vector2(600f, 200f));

        // Below the tallest start-up popup (the terms, 820 high) and where the scene curtain's gauge takes over.
        var gauge = UiKit.Child(root, "GaugeFrame", new Vector2(0f, -475f), new Vector2(600f, 100f));
        // The label's top edge lies at -475 + 26 + 20 = -429, while a centred popup 820 high ends
        // at -410, which leaves 19 units between them.
        var gaugeText = UiKit.Label(gauge, "GaugeText", new Vector2(0f, 26f), new Vector2(600f, 40f), 26f, UiKit.TextGold);
        gaugeText.Wrap = false;
        var back = UiKit.Panel(gauge, "GaugeBack", new Vector2(0f, -18f), new Vector2(560f, 28f), "gauge_back");
        back.RaycastTarget = false;
        var bar = UiKit.Child(back.GameObject, "GaugeBar", Vector2.Zero, Vector2.Zero);
        var barRect = (RectTransform)bar.Transform;
        // Anchored to the left edge and stretched over the height, so changing the width makes the
        // bar grow to the right. Full width is 554, the 560 of the back less 3 at each side; the
        // height is 28 - 6 = 22.
        barRect.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(3f, 0f), new Vector2(554f, -6f));
        var fill = bar.AddComponent<Image>();
        fill.Sprite = UiKit.Sprite(root, "gauge_fill");
        // Slicing keeps the sprite's end caps in shape while the bar's width changes.
        fill.Type = ImageType.Sliced;
        fill.Color = StaticSet.COLOR_ITEM_GRADE_3;
        fill.RaycastTarget = false;

        var signin = UiKit.Child(root, "SigninFrame", new Vector2(0f, -400f), new Vector2(520f, 260f));
        var (signinBtn, signinText) = UiKit.Button(signin, "SigninBtn", "yellow", new Vector2(0f, 60f), new Vector2(440f, 100f));
        ((RectTransform)signinText.Transform).AnchoredPosition = new Vector2(36f, 0f);
        var icon = UiKit.Picture(signinBtn.GameObject, "Icon", "icon_google", new Vector2(-170f, 0f), new Vector2(64f, 64f));
        // The frame sits low on the screen, so the region list opens upwards to stay in view.
        var dropDown = UIDropDown.Build(signin, "ServerDropDown", new Vector2(0f, -70f), new Vector2(320f, 64f), (RectTransform)root.Transform, opensUp: true);

        var touch = UiKit.Child(root, "TouchToStartFrame", new Vector2(0f, -420f), new Vector2(640f, 120f));
        var touchText = UiKit.Label(touch, "TouchToStartText", Vector2.Zero, new Vector2(640f, 80f), 44f, UiKit.TextGold);
        touchText.Wrap = false;

        // Sits near the top, away from the frames at the bottom, so it can be shown together with
        // the sign-in frame.
        var warning = UiKit.Child(root, "FirstServerWarning", new Vector2(0f, 540f), new Vector2(660f, 90f));
        UiKit.Panel(warning, "Plate", Vector2.Zero, new Vector2(660f, 90f), "panel_dark").RaycastTarget = false;
        var warningText = UiKit.Label(warning, "Text", new Vector2(-70f, 0f), new Vector2(480f, 80f), 26f, StaticSet.COLOR_RED);
        warningText.Value = "First";
        var (warningBtn, warningCaption) = UiKit.Button(warning, "NoticeBtn", "orange", new Vector2(240f, 0f), new Vector2(150f, 64f));
        warningCaption.Value = "!";

        var version = UiKit.Label(root, "VersionText", new Vector2(0f, -610f), new Vector2(680f, 36f), 22f, UiKit.TextLight, TextAlignment.Right);
        version.Wrap = false;
        var (devBtn, devCaption) = UiKit.Button(root, "DevBtn", "gray", new Vector2(-290f, 600f), new Vector2(120f, 56f));
        devCaption.Value = "RESET";
        devCaption.FontSize = 22f;

        // Added before InitLayer and stored on it below; the layer's start depends on this
        // component's OnActEnableEnd event, which HoldForGallery unhooks to keep the version check
        // from starting.
        var uiLayer = root.AddComponent<UILayer>();
        uiLayer.isActEnable = true;
        uiLayer.isBackKeyException = false;
        var layer = root.AddComponent<InitLayer>();
        layer.versionText = version;
        layer.bgLight = light;
        layer.gaugeFrame = gauge;
        // The inner bar, not its frame or back: this is the rect whose size stands for the loading
        // progress.
        layer.gaugeRectTr = barRect;
        layer.gaugeText = gaugeText;
        layer.signinFrame = signin;
        layer.signinBtn = signinBtn;
        layer.signinIcon = icon;
        layer.signinText = signinText;
        layer.serverDropDown = dropDown;
        layer.firstServerWarningObj = warning;
        layer.firstServerWarningBtn = warningBtn;
        layer.touchToStartFrame = touch;
        layer.touchToStartText = touchText;
        layer.devBtn = devBtn;
        layer.uiLayer = uiLayer;
        // Leaves the gauge as the one visible frame of the three. The sign-in frame spans y -530
        // to -270 and the touch line -480 to -360, so either would overlap the gauge at -525 to
        // -425 if left active.
        signin.SetActive(false);
        touch.SetActive(false);
        warning.SetActive(false);
        // The reset button starts hidden as well, so it appears only if the layer switches it on.
        devBtn.GameObject.SetActive(false);
    }
}
