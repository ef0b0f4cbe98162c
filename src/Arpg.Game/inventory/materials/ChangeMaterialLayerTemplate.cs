/*
 * Builds the exchange popup's widgets under the given root and stores in ChangeMaterialLayer's
 * fields those it redraws later. The component is added right after the popup frame, so that the
 * buttons built below can bind to its handlers. Many of the texts and sprites set here are only
 * starting values, which the layer replaces with localized captions and the data of the two tiers.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The material exchange popup: the up and down tabs, the tier given and the tier received, the count with its steps, the currency and the buttons.</summary>
internal static class ChangeMaterialLayerTemplate
{
    private static readonly Vector2 FrameSize = new(620f, 720f);

    public static void Build(SceneObject root)
    {
        // Declared ahead of the frame because the cancel callback captures the variable; it is
        // null only until the component is added below.
        ChangeMaterialLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCancelBtn());
        layer = root.AddComponent<ChangeMaterialLayer>();
        for (var i = 0; i < 2; i++)
        {
            // Each callback needs its own copy: the closures share the for variable, which would
            // be 2 by the time of a tap.
            var idx = i;
            var (_, on, text) = GrowthTemplates.Tab(frame, i, new Vector2((i - 0.5f) * 260f, 300f), new Vector2(250f, 64f), () => layer.OnClickTabBtn(idx));
            layer.onImgForTabBtn[i] = on;
            layer.textForTabBtn[i] = text;
        }

        for (var k = 0; k < 2; k++)
        {
            // Gives -150 for the tier handed over and 150 for the one received.
            var x = (k - 0.5f) * 300f;
            var box = UiKit.Child(frame, "Tier" + k, new Vector2(x, 130f), new Vector2(260f, 240f));
            // Box 1 is also where ResChange starts the fly-in.
            layer.rectTr[k] = (RectTransform)box.Transform;
            layer.gradeImg[k] = UiKit.Picture(box, "Grade", "frame_grade_1", new Vector2(0f, 40f), new Vector2(120f, 120f));
            layer.thumImg[k] = UiKit.Picture(box, "Thum", "white", new Vector2(0f, 40f), new Vector2(96f, 96f));
            layer.nameText[k] = UiKit.Label(box, "Name", new Vector2(0f, -50f), new Vector2(260f, 40f), 24f, UiKit.TextLight);
            layer.cntText[k] = UiKit.Label(box, "Cnt", new Vector2(0f, -92f), new Vector2(260f, 40f), 26f, UiKit.TextLight);
        }

        var arrow = UiKit.Label(frame, "Arrow", new Vector2(0f, 170f), new Vector2(60f, 60f), 40f, UiKit.TextGold);
        arrow.Value = "▶";
        GrowthTemplates.Glyph(frame, "SubBtn", "gray", "-", new Vector2(-220f, -50f), layer.OnClickSubBtn);
        GrowthTemplates.Glyph(frame, "AddBtn", "gray", "+", new Vector2(220f, -50f), layer.OnClickAddBtn);
        int[] steps = [1, 10];
        for (var i = 0; i < 2; i++)
        {
            // The handler gets the step itself, while the button is stored by position, x1 at 0
            // and x10 at 1, as UpdateNumUI expects.
            var step = steps[i];
            var (button, caption) = UiKit.Button(frame, "NumBtn" + step, "gray", new Vector2((i - 0.5f) * 150f, -50f), new Vector2(130f, 64f));
            caption.Value = "x" + step;
            button.OnClick.AddListener(() => layer.OnClickNumBtn(step));
            layer.numBtn[i] = button;
        }

        layer.currencyIcon = UiKit.Picture(frame, "CurrencyIcon", "white", new Vector2(0f, -150f), new Vector2(72f, 72f));
        var (cancel, cancelText) = UiKit.Button(frame, "CancelBtn", "gray", new Vector2(-140f, -280f), new Vector2(240f, 84f));
        cancel.OnClick.AddListener(layer.OnClickCancelBtn);
        layer.cancelText = cancelText;
        var (change, changeText) = UiKit.Button(frame, "ChangeBtn", "green", new Vector2(140f, -280f), new Vector2(240f, 84f));
        change.OnClick.AddListener(layer.OnClickChangeBtn);
        layer.changeBtn = change;
        // UpdateUI rewrites this caption with the direction and, above zero, the count.
        layer.changeText = changeText;
        PopupTemplate.End(root, blind, frame);
    }
}
