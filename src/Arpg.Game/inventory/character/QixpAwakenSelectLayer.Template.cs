/*
 * Builds the popup's scene objects in code and wires them to a QixpAwakenSelectLayer component
 * added to the same root. Build writes the created labels, markers and picture into the layer's
 * public fields, and the layer later finds its parts only through them. Presses travel the other
 * way, from the buttons to the layer's OnClick methods. The three kinds are numbered 1 to 3 for
 * the layer and stored at index 0 to 2 in its arrays.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The awakening kind popup's template: three kind buttons in their frames, confirm, close and the picture that fades in.</summary>
internal static class QixpAwakenSelectLayerTemplate
{
    public static readonly Vector2 FrameSize = new(660f, 940f);

    private static readonly string[] Frames = ["frame_awaken_blood", "frame_awaken_darkness", "frame_awaken_poison"];

    public static void Build(SceneObject root)
    {
        // Declared before the popup shell because the close handler captures the variable, while
        // the component is added only afterwards. Until then the null check turns a press into
        // nothing.
        QixpAwakenSelectLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<QixpAwakenSelectLayer>();
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 410f), new Vector2(520f, 60f), 34f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        for (var k = 1; k <= 3; k++)
        {
            // A for loop shares one variable between its lambdas, so without this copy each button
            // would report 4, the value after the loop.
            var job = k;
            // Rows step down by 220: kind 1 sits at 250, kind 2 at 30 and kind 3 at -190.
            var y = 250f - (k - 1) * 220f;
            var cell = UiKit.Panel(frame, "Job" + GrowthUi.N(k), new Vector2(0f, y), new Vector2(600f, 200f), Frames[k - 1]);
            var button = cell.GameObject.AddComponent<Button>();
            button.TargetGraphic = cell;
            button.OnClick.AddListener(() => layer.OnClickJobBtn(job));
            var on = UiKit.Panel(cell.GameObject, "On", Vector2.Zero, new Vector2(610f, 210f), "tab_on");
            on.Color = new Color(1f, 0.86f, 0.45f, 0.5f);
            // The marker is slightly larger than the button it lies on, so it must not take the
            // presses meant for that button.
            on.RaycastTarget = false;
            layer.onObjs[k - 1] = on.GameObject;
            layer.titleTexts[k - 1] = UiKit.Label(cell.GameObject, "Name", new Vector2(0f, 60f), new Vector2(540f, 50f), 32f, UiKit.TextGold);
            layer.descTexts[k - 1] = UiKit.Label(cell.GameObject, "Desc", new Vector2(0f, -30f), new Vector2(540f, 110f), 22f, UiKit.TextLight);
        }

        var (confirm, confirmText) = UiKit.Button(frame, "AwakenBtn", "green", new Vector2(0f, -400f), new Vector2(300f, 90f));
        confirm.OnClick.AddListener(layer.OnClickAwakenBtn);
        layer.awakenBtnText = confirmText;

        var flash = UiKit.Picture(root, "AwakenImg", "white", Vector2.Zero, new Vector2(720f, 1280f));
        layer.awakenImg = flash;

        PopupTemplate.End(root, blind, frame);
    }
}
