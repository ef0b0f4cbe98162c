/*
 * Builds the coupon popup's scene tree and fills the fields of the CouponLayer it adds. The layer
 * sets the texts and the length limit later, in OnCreated, and skips fields that are null, so a
 * part not assigned here would stay blank without an error.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The coupon popup's template: titles, three explanation lines, the code field and confirm.</summary>
internal static class CouponLayerTemplate
{
    private static readonly Vector2 FrameSize = new(620f, 640f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<CouponLayer>();
        // OnPointerDown measures taps against this frame to close the popup; no listener is put on
        // the blind for that.
        layer.frameRectTr = (RectTransform)frame.Transform;
        layer.titleText = UiKit.Label(frame, "TitleText", new Vector2(0f, 260f), new Vector2(500f, 56f), 36f, UiKit.TextGold);
        CornerClose.Add(frame, layer.OnClickCloseBtn);
        layer.titleText2 = UiKit.Label(frame, "TitleText2", new Vector2(0f, 185f), new Vector2(560f, 48f), 28f, UiKit.TextLight);
        for (var i = 0; i < 3; i++)
        {
            // The list order decides the text: entry 0 gets uiCouponDesc1. The lines run down at
            // 120, 76 and 32.
            var line = UiKit.Label(frame, "DescText" + i, new Vector2(0f, 120f - i * 44f), new Vector2(560f, 40f), 22f, UiKit.TextLight, TextAlignment.Left);
            layer.descTexts.Add(line);
        }

        var input = UiKit.Panel(frame, "Field", new Vector2(0f, -70f), new Vector2(520f, 84f), "panel_light");
        var typed = UiKit.Label(input.GameObject, "Text", Vector2.Zero, new Vector2(480f, 70f), 30f, NickLayerTemplate.TypedColor);
        typed.Wrap = false;
        // Keeps markup in a typed code visible as plain characters instead of being applied as
        // formatting.
        typed.RichText = false;
        var place = UiKit.Label(input.GameObject, "Placeholder", Vector2.Zero, new Vector2(480f, 70f), 26f, NickLayerTemplate.PlaceholderColor);
        place.Wrap = false;
        var field = input.GameObject.AddComponent<InputField>();
        field.TextComponent = typed;
        field.Placeholder = place;
        field.CaretColor = NickLayerTemplate.TypedColor;
        layer.field = field;
        // The same label serves the input field as placeholder and the layer as the text to
        // localize.
        layer.placeText = place;
        var (confirm, confirmText) = UiKit.Button(frame, "ConfirmBtn", "green", new Vector2(0f, -220f), new Vector2(300f, 90f));
        confirm.OnClick.AddListener(layer.OnClickConfirmBtn);
        layer.btnText = confirmText;
        PopupTemplate.End(root, blind, frame);
    }
}
