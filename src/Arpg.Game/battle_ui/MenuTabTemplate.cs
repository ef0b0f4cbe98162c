using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The tab bars of the stage selection and the Invasion screen: a tab with its marker, icon and caption, the close button, the captions.</summary>
internal static class MenuTabTemplate
{
    /// <summary>One tab under the bar; a tap calls <paramref name="onClick"/>.</summary>
    public static (SceneObject Tab, SceneObject Selected, Transform Icon, Text Caption) Tab(
        SceneObject bar, int index, Vector2 position, Vector2 size, string icon, float captionWidth, Action onClick)
    {
        var tab = UiKit.Child(bar, "Tab" + index.ToString(CultureInfo.InvariantCulture), position, size);
        var off = tab.AddComponent<Image>();
        off.Sprite = UiKit.Sprite(tab, "tab_off");
        off.Type = ImageType.Sliced;
        tab.AddComponent<Button>().OnClick.AddListener(onClick);
        var on = UiKit.Panel(tab, "Selected", Vector2.Zero, size, "tab_on");
        on.RaycastTarget = false;
        var iconTr = UiKit.Picture(tab, "Icon", icon, new Vector2(0f, 16f), new Vector2(52f, 52f)).Transform;
        var text = UiKit.Label(tab, "Text", new Vector2(0f, -30f), new Vector2(captionWidth, 34f), 24f, UiKit.TextLight);
        text.Wrap = false;
        return (tab, on.GameObject, iconTr, text);
    }

    /// <summary>The round close button at the bar's right.</summary>
    public static void Close(SceneObject bar, Action onClick)
    {
        var close = UiKit.Child(bar, "CloseBtn", new Vector2(310f, 6f), new Vector2(80f, 80f));
        var closeFace = close.AddComponent<Image>();
        closeFace.Sprite = UiKit.Sprite(close, "button_close");
        var closeBtn = close.AddComponent<Button>();
        closeBtn.TargetGraphic = closeFace;
        closeBtn.OnClick.AddListener(onClick);
    }

    /// <summary>Caption i is the text of the key format filled with i.</summary>
    public static void Captions(Text?[] texts, string keyFormat)
    {
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i] is { } t)
            {
                t.Value = MN_Local.Localize(string.Format(CultureInfo.InvariantCulture, keyFormat, i));
            }
        }
    }
}
