using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The pieces every screen template is built from, so all screens speak one visual language: the gold
/// bordered navy panels, the coloured wide buttons with dark captions, light body text, the darkening
/// backdrop. Positions are canvas units of the 720 x 1280 screen, y up from the parent's centre.
/// </summary>
internal static class UiKit
{
    /// <summary>Body text.</summary>
    public static readonly Color TextLight = new(0.902f, 0.902f, 0.902f);

    /// <summary>Captions on the light button faces.</summary>
    public static readonly Color TextOnButton = Color.FromBytes(0x2A, 0x1E, 0x12);

    /// <summary>Headings and gauge captions.</summary>
    public static readonly Color TextGold = Color.FromBytes(0xE8, 0xCB, 0x8A);

    /// <summary>Standard button size.</summary>
    public static readonly Vector2 ButtonSize = new(240f, 84f);

    public const float BodySize = 30f;
    public const float ButtonTextSize = 30f;

    /// <summary>A UI picture of the catalogue.</summary>
    public static Sprite? Sprite(SceneObject anyObject, string name) =>
        anyObject.Host.Resources.Load<Sprite>(ArtCatalog.UiImages + name);

    /// <summary>A rect child placed by its centre relative to the parent's centre.</summary>
    public static SceneObject Child(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(parent.Host, name, rect: true);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var half = new Vector2(0.5f, 0.5f);
        ((RectTransform)obj.Transform).Place(half, half, half, position, size);
        return obj;
    }

    /// <summary>A rect child stretched over the whole parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var obj = new SceneObject(parent.Host, name, rect: true);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        ((RectTransform)obj.Transform).Stretch();
        return obj;
    }

    /// <summary>The screen's own root: a full-screen canvas (its sorting order is the drawing order).</summary>
    public static Canvas Root(SceneObject root)
    {
        ((RectTransform)root.Transform).Stretch();
        return root.AddComponent<Canvas>();
    }

    /// <summary>A full-screen darkening backdrop that catches touches (so nothing below is hit).</summary>
    public static Image Backdrop(SceneObject parent, Color colour)
    {
        var image = Fill(parent, "Blind").AddComponent<Image>();
        image.Sprite = Sprite(parent, "white");
        image.Color = colour;
        return image;
    }

    /// <summary>A sliced panel picture.</summary>
    public static Image Panel(SceneObject parent, string name, Vector2 position, Vector2 size, string sprite = "panel_popup")
    {
        var image = Child(parent, name, position, size).AddComponent<Image>();
        image.Sprite = Sprite(parent, sprite);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A plain picture.</summary>
    public static Image Picture(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var image = Child(parent, name, position, size).AddComponent<Image>();
        image.Sprite = Sprite(parent, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A text box.</summary>
    public static Text Label(
        SceneObject parent,
        string name,
        Vector2 position,
        Vector2 size,
        float fontSize,
        Color colour,
        TextAlignment alignment = TextAlignment.Center)
    {
        var text = Child(parent, name, position, size).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = colour;
        text.Alignment = alignment;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        return text;
    }

    /// <summary>A wide button in one of the catalogue's colours with its caption.</summary>
    public static (Button Button, Text Caption) Button(SceneObject parent, string name, string colour, Vector2 position, Vector2? size = null)
    {
        var s = size ?? ButtonSize;
        var obj = Child(parent, name, position, s);
        var face = obj.AddComponent<Image>();
        face.Sprite = Sprite(parent, "button_1_" + colour);
        face.Type = ImageType.Sliced;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        var caption = Label(obj, "Text", Vector2.Zero, s - new Vector2(24f, 8f), ButtonTextSize, TextOnButton);
        caption.Wrap = false;
        return (button, caption);
    }

    /// <summary>A full-screen, invisible touch catcher.</summary>
    public static SceneObject TouchGuard(SceneObject parent, string name)
    {
        var obj = Fill(parent, name);
        var image = obj.AddComponent<Image>();
        image.Color = Color.Clear;
        return obj;
    }
}
