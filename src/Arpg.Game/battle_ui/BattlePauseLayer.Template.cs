/*
 * Builds the pause popup's object tree and wires each button to a handler on the BattlePauseLayer
 * it adds to the root. PopupTemplate.Begin supplies the backdrop and frame that the rest hangs on,
 * and PopupTemplate.End takes the same objects once the content is in place. The captions and the
 * DEV object are handed to the layer's fields, which its OnCreated uses to localize the texts and
 * set visibility.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The pause popup's template: the pause mark, settings and leave buttons, the close button at the corner; a press on the backdrop resumes.</summary>
internal static class BattlePauseLayerTemplate
{
    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(520f, 520f));
        var layer = root.AddComponent<BattlePauseLayer>();
        // The backdrop shares the close button's handler, so both pop the popup and step the
        // battle back to Play.
        var resume = blind.GameObject.AddComponent<Button>();
        resume.TargetGraphic = blind;
        resume.OnClick.AddListener(layer.OnClickCloseBtn);

        var mark = UiKit.Label(frame, "PauseMark", new Vector2(0f, 170f), new Vector2(300f, 100f), 72f, UiKit.TextGold);
        mark.Value = "II";
        var close = UiKit.Child(frame, "CloseBtn", new Vector2(226f, 226f), new Vector2(80f, 80f));
        var closeFace = close.AddComponent<Image>();
        closeFace.Sprite = UiKit.Sprite(frame, "button_close");
        var closeBtn = close.AddComponent<Button>();
        closeBtn.TargetGraphic = closeFace;
        closeBtn.OnClick.AddListener(layer.OnClickCloseBtn);

        var (setting, settingText) = UiKit.Button(frame, "SettingBtn", "blue", new Vector2(0f, 40f), new Vector2(360f, 96f));
        setting.OnClick.AddListener(layer.OnClickSettingBtn);
        layer.settingText = settingText;
        var (home, homeText) = UiKit.Button(frame, "HomeBtn", "red", new Vector2(0f, -90f), new Vector2(360f, 96f));
        home.OnClick.AddListener(layer.OnClickHomeBtn);
        layer.homeText = homeText;
        var (dev, devText) = UiKit.Button(frame, "DevBtn", "gray", new Vector2(0f, -200f), new Vector2(200f, 64f));
        devText.Value = "DEV";
        devText.FontSize = 24f;
        dev.OnClick.AddListener(layer.OnClickDevBtn);
        // OnCreated keeps this button active only when IsDevServer returns true; with no data
        // instance it is hidden.
        layer.debugObj = dev.GameObject;

        PopupTemplate.End(root, blind, frame);
    }
}
