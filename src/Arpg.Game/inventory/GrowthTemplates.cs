using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>Template pieces the skill and character screens share: a backdrop that closes, the close cross, a gauge.</summary>
internal static class GrowthTemplates
{
    /// <summary>The popup opening of <see cref="PopupTemplate.Begin"/>, with a backdrop touch that runs <paramref name="onBackdrop"/>.</summary>
    public static (Image Blind, SceneObject Frame) Popup(SceneObject root, Vector2 frameSize, Action onBackdrop)
    {
        var (blind, frame) = PopupTemplate.Begin(root, frameSize);
        blind.GameObject.AddComponent<BlockLayer>().Callback = _ => onBackdrop();
        return (blind, frame);
    }

    /// <summary>A full screen of its own: the darkened backdrop and the tall framed panel ("Frame").</summary>
    public static (Image Panel, RectTransform Area) Screen(SceneObject root, Vector2 frameSize)
    {
        UiKit.Root(root);
        UiKit.Backdrop(root, new Color(0.098f, 0.098f, 0.098f, 0.6f));

        // The screens move the area's lower edge by scene (above the village's menu bar, down to the bottom in a
        // battle); the panel hangs from the area's top, so it keeps its size and place either way.
        var area = UiKit.Child(root, "FrameArea", Vector2.Zero, Vector2.Zero);
        var areaRt = (RectTransform)area.Transform;
        areaRt.Stretch();
        var panel = UiKit.Panel(area, "Frame", Vector2.Zero, frameSize);
        var top = new Vector2(0.5f, 1f);
        panel.RectTransform.Place(top, top, new Vector2(0.5f, 0.5f), new Vector2(0f, -TopMargin - frameSize.Y / 2f), frameSize);
        return (panel, areaRt);
    }

    // The panel's top edge below the screen's top, as the screens were laid out centred 60 units above the middle.
    private const float TopMargin = 40f;

    /// <summary>A tab button: its face, the selected picture over it and its caption.</summary>
    public static (SceneObject Tab, SceneObject On, Text Text) Tab(SceneObject frame, int index, Vector2 position, Vector2 size, Action onClick)
    {
        var tab = UiKit.Panel(frame, "Tab" + GrowthUi.N(index), position, size, "tab_off");
        var button = tab.GameObject.AddComponent<Button>();
        button.TargetGraphic = tab;
        button.OnClick.AddListener(onClick);
        var on = UiKit.Panel(tab.GameObject, "On", Vector2.Zero, size, "tab_on");
        on.RaycastTarget = false;
        var text = UiKit.Label(tab.GameObject, "Text", Vector2.Zero, size - new Vector2(40f, 10f), 28f, UiKit.TextLight);
        return (tab.GameObject, on.GameObject, text);
    }

    /// <summary>The close cross in the frame's top-right corner.</summary>
    public static Button Close(SceneObject frame, Vector2 frameSize, Action onClick)
    {
        var (close, _) = UiKit.Button(frame, "CloseBtn", "gray", new Vector2(frameSize.X / 2f - 44f, frameSize.Y / 2f - 44f), new Vector2(64f, 64f));
        var face = close.GetComponent<Image>()!;
        face.Sprite = UiKit.Sprite(frame, "button_close");
        face.Type = ImageType.Simple;
        close.OnClick.AddListener(onClick);
        return close;
    }

    /// <summary>A gauge: its back and the fill bar, scaled along x from its left edge.</summary>
    public static RectTransform Gauge(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var back = UiKit.Panel(parent, name, position, size, "gauge_back");
        back.RaycastTarget = false;
        var fill = UiKit.Fill(back.GameObject, "Fill");
        var bar = fill.AddComponent<Image>();
        bar.Sprite = UiKit.Sprite(parent, "gauge_fill");
        bar.Type = ImageType.Sliced;
        bar.RaycastTarget = false;
        var rt = (RectTransform)fill.Transform;
        rt.Pivot = new Vector2(0f, 0.5f);
        return rt;
    }

    /// <summary>A small square button with a glyph ("+", "-", "?").</summary>
    public static Button Glyph(SceneObject parent, string name, string colour, string glyph, Vector2 position, Action onClick)
    {
        var (button, caption) = UiKit.Button(parent, name, colour, position, new Vector2(64f, 64f));
        caption.Value = glyph;
        caption.FontSize = 36f;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
