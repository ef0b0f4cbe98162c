/*
 * Builds the settings popup in code and wires it to a SettingLayer on the root. Build opens the
 * popup frame, adds the layer component, then creates each row and stores its texts and switches
 * in the layer's fields, with the buttons calling the layer's click methods. Most captions are
 * left for the layer to fill in when it is created. Rows are placed by index through Row, which
 * Switch, Picker and the coupon row share, so a new row needs an index of its own.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The settings screen's template: five switches, the language and server rows, the coupon row and the version.</summary>
internal static class SettingLayerTemplate
{
    private static readonly Vector2 FrameSize = new(660f, 1060f);
    private const float RowStep = 100f;
    /// <summary>
    /// The centre of row 0; row i sits at 360 - 100 * i, so the coupon row, index 7, lands at -340,
    /// above the version text at -440.
    /// </summary>
    private const float FirstRowY = 360f;
    private static readonly Vector2 RowButton = new(170f, 72f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<SettingLayer>();
        layer.frameRectTr = (RectTransform)frame.Transform;
        layer.titleText = UiKit.Label(frame, "TitleText", new Vector2(0f, 470f), new Vector2(500f, 60f), 36f, UiKit.TextGold);
        CornerClose.Add(frame, layer.OnClickCloseBtn);
        layer.bgmRow = Switch(frame, "BgmRow", 0, layer.OnClickBGMBtn);
        layer.sfxRow = Switch(frame, "SfxRow", 1, layer.OnClickSFXBtn);
        layer.dmgRow = Switch(frame, "DmgRow", 2, layer.OnClickDamageBtn);
        // The string must match a case in OnClickOpenBtn; with another one a tap plays the click
        // and sends nothing.
        layer.openSkillRow = Switch(frame, "OpenSkillRow", 3, () => layer.OnClickOpenBtn("skill"));
        layer.openItemRow = Switch(frame, "OpenItemRow", 4, () => layer.OnClickOpenBtn("item"));
        (layer.languageTitleText, layer.languageText) = Picker(frame, "LanguageRow", 5, layer.OnClickLanuageBtn);
        (layer.serverTitleText, layer.serverText) = Picker(frame, "ServerRow", 6, layer.OnClickServerBtn);
        var coupon = Row(frame, "CouponRow", 7);
        layer.couponTitleText = Title(coupon);
        var (couponBtn, couponText) = UiKit.Button(coupon, "CouponBtn", "green", new Vector2(170f, 0f), new Vector2(250f, 72f));
        couponText.FontSize = 24f;
        couponBtn.OnClick.AddListener(layer.OnClickCouponBtn);
        layer.couponBtnText = couponText;
        layer.versionText = UiKit.Label(frame, "VersionText", new Vector2(0f, -440f), new Vector2(600f, 40f), 22f, UiKit.TextLight);
        // The developer button hangs under its own object so that the layer can hide it as a whole
        // when the server is not a development one.
        var debug = UiKit.Child(frame, "DebugObj", new Vector2(0f, -490f), new Vector2(300f, 60f));
        var (devBtn, devText) = UiKit.Button(debug, "DevBtn", "red", Vector2.Zero, new Vector2(220f, 56f));
        devText.Value = "DEV";
        devBtn.OnClick.AddListener(layer.OnClickDevBtn);
        layer.debugObj = debug;
        PopupTemplate.End(root, blind, frame);
    }

    private static SceneObject Row(SceneObject frame, string name, int index)
    {
        var row = UiKit.Child(frame, name, new Vector2(0f, FirstRowY - index * RowStep), new Vector2(600f, 88f));
        var back = row.AddComponent<Image>();
        back.Sprite = UiKit.Sprite(frame, "panel_dark");
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        return row;
    }

    private static Text Title(SceneObject row)
    {
        var title = UiKit.Label(row, "TitleText", new Vector2(-100f, 0f), new Vector2(370f, 80f), 26f, UiKit.TextLight, TextAlignment.Left);
        return title;
    }

    /// <summary>
    /// The row's SettingRow must hold the button's own Image, because Draw swaps that sprite and
    /// writes the on or off caption; the blue face given here lasts until the first Draw.
    /// </summary>
    private static SettingRow Switch(SceneObject frame, string name, int index, Action onClick)
    {
        var row = Row(frame, name, index);
        var setting = row.AddComponent<SettingRow>();
        setting.titleText = Title(row);
        var (button, caption) = UiKit.Button(row, "Btn", "blue", new Vector2(200f, 0f), RowButton);
        button.OnClick.AddListener(onClick);
        setting.btnImg = button.GetComponent<Image>();
        setting.valueText = caption;
        return setting;
    }

    /// <summary>
    /// Picker rows have no SettingRow, so both texts go back to Build and the layer writes them
    /// directly.
    /// </summary>
    private static (Text Title, Text Value) Picker(SceneObject frame, string name, int index, Action onClick)
    {
        var row = Row(frame, name, index);
        var title = Title(row);
        var (button, caption) = UiKit.Button(row, "Btn", "yellow", new Vector2(170f, 0f), new Vector2(250f, 72f));
        caption.FontSize = 24f;
        button.OnClick.AddListener(onClick);
        return (title, caption);
    }
}
