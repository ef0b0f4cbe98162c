/*
 * Builds the character screen in code: a frame with two tab buttons and, below them, two panels
 * sharing one body area. The QixpLayer component is added first, so that handlers can point at it
 * and the panels can be given it as their owner. Its fields are filled along the way, with index 0
 * for the normal tab and 1 for the awakening tab.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The character screen's template: the frame with its two tabs, the normal panel and the awakening panel.</summary>
internal static class QixpLayerTemplate
{
    public static readonly Vector2 FrameSize = new(700f, 1080f);

    public static void Build(SceneObject root)
    {
        var (frameImg, frameArea) = GrowthTemplates.Screen(root, FrameSize);
        var frame = frameImg.GameObject;
        var layer = root.AddComponent<QixpLayer>();
        layer.frameRectTr = frameArea;
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 490f), new Vector2(500f, 60f), 36f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        for (var i = 0; i < 2; i++)
        {
            // Copied per pass so that each tab's handler keeps its own index instead of the loop's
            // final 2.
            var idx = i;
            var (tab, on, text) = GrowthTemplates.Tab(frame, i, new Vector2(-160f + i * 320f, 410f), new Vector2(300f, 70f), () => layer.OnClickTabBtn(idx));
            layer.onImgForTabBtn[i] = on;
            layer.textForTabBtn[i] = text;
            layer.newForTabBtn[i] = UiKit.Picture(tab, "New", "badge_new", new Vector2(130f, 24f), new Vector2(28f, 28f)).GameObject;
            if (i == 1)
            {
                // The lock hangs under the tab's label, so QixpLayer.UpdateTab can place it
                // relative to the text.
                var lockImg = UiKit.Picture(layer.textForTabBtn[i]!.GameObject, "Lock", "icon_lock", Vector2.Zero, new Vector2(40f, 40f));
                layer.lockRectTrForAwaken = lockImg.RectTransform;
            }
        }

        var body = UiKit.Child(frame, "Body", new Vector2(0f, -60f), new Vector2(660f, 880f));
        layer.normalPanel = QixpNormalPanelTemplate.Build(body, layer);
        layer.awakenPanel = QixpAwakenPanelTemplate.Build(body, layer);
    }
}
