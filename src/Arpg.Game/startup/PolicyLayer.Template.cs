/*
 * Builds the terms popup in code and connects its buttons to a PolicyLayer on the same root. The
 * tick pictures, labels and view texts go into the layer's arrays by row index, and that index is
 * also what the click handlers pass back, so the row order decides which consent is which.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The terms screen's template: agree-to-all, three ticked consents (two with a view button) and start.</summary>
internal static class PolicyLayerTemplate
{
    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(660f, 820f));
        var layer = root.AddComponent<PolicyLayer>();

        var (allBtn, allText) = UiKit.Button(frame, "AllChkBtn", "yellow", new Vector2(0f, 320f), new Vector2(560f, 96f));
        allBtn.OnClick.AddListener(layer.OnClickAllChkBtn);
        layer.allAgreeText = allText;
        for (var i = 0; i < 3; i++)
        {
            // A copy for the handlers below: they would all share the loop variable i, which is 3
            // by the time of a click.
            var idx = i;
            // Rows stand at 170, 20 and -130; at 130 high, they are 20 apart.
            var y = 170f - i * 150f;
            var row = UiKit.Panel(frame, "Row" + i, new Vector2(0f, y), new Vector2(600f, 130f), "panel_dark").GameObject;
            var tick = UiKit.Child(row, "ChkBtn", new Vector2(-250f, 0f), new Vector2(72f, 72f));
            var box = tick.AddComponent<Image>();
            box.Sprite = UiKit.Sprite(root, "icon_checkbox_off");
            var tickButton = tick.AddComponent<Button>();
            tickButton.TargetGraphic = box;
            tickButton.OnClick.AddListener(() => layer.OnClickChkBtn(idx));
            var on = UiKit.Picture(tick, "On", "icon_checkbox_on", Vector2.Zero, new Vector2(72f, 72f)).GameObject;
            // PolicyLayer reads this picture's active state as the consent itself, so a row has to
            // start hidden to count as not agreed.
            on.SetActive(false);
            layer.chkOnImg[i] = on;
            // The first two texts run from -190 to 140 and leave room for the view button, which
            // starts at 160. The third has no button and runs to 280.
            var width = i < 2 ? 330f : 470f;
            var content = UiKit.Label(row, "Text", new Vector2(-190f + width / 2f, 0f), new Vector2(width, 120f), 24f, UiKit.TextLight, TextAlignment.Left);
            layer.contentText[i] = content;
            if (i < 2)
            {
                var (view, viewText) = UiKit.Button(row, "ViewBtn", "blue", new Vector2(225f, 0f), new Vector2(130f, 64f));
                viewText.FontSize = 24f;
                view.OnClick.AddListener(() => layer.OnClickViewBtn(idx));
                layer.viewText[i] = viewText;
            }
        }

        var (startBtn, startText) = UiKit.Button(frame, "StartBtn", "green", new Vector2(0f, -320f), new Vector2(360f, 96f));
        startBtn.OnClick.AddListener(layer.OnClickStartBtn);
        layer.startText = startText;

        PopupTemplate.End(root, blind, frame).isBackKeyException = true;
    }
}
