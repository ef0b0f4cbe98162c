/*
 * Builds canvases, rectangles, images and buttons for UI tests, with one more helper for blank
 * textures and one for comparing points. The Component overloads pass the parent's Transform on to
 * the Transform overloads. Those build on each other: Button adds to the object made by Image, and
 * Image adds to the object made by Rect, so a button, its image and its rectangle share one scene
 * object.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.UI;

/// <summary>Small builders for UI test scenes.</summary>
internal static class Ui
{
    public static Canvas Canvas(EngineHost host, string name = "canvas", int order = 0)
    {
        var o = new SceneObject(host, name, rect: true);
        var c = o.AddComponent<Canvas>();
        c.SortingOrder = order;
        return c;
    }

    public static RectTransform Rect(Component parent, string name, Vector2 position, Vector2 size) =>
        Rect(parent.Transform, name, position, size);

    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size) =>
        Arpg.Engine.RectTransform.Create(parent, name, position, size);

    public static Image Image(Component parent, string name, Vector2 position, Vector2 size) =>
        Image(parent.Transform, name, position, size);

    public static Image Image(Transform parent, string name, Vector2 position, Vector2 size) =>
        Rect(parent, name, position, size).GameObject.AddComponent<Image>();

    public static Button Button(Component parent, string name, Vector2 position, Vector2 size, Action onClick) =>
        Button(parent.Transform, name, position, size, onClick);

    /// <summary>
    /// The cast throws InvalidCastException when the component's object has a plain Transform, so
    /// call it on UI objects.
    /// </summary>
    public static RectTransform RectTransform(this Component c) => (RectTransform)c.Transform;

    public static Button Button(Transform parent, string name, Vector2 position, Vector2 size, Action onClick)
    {
        var img = Image(parent, name, position, size);
        var b = img.GameObject.AddComponent<Button>();
        b.OnClick.AddListener(onClick);
        return b;
    }

    /// <summary>
    /// Four bytes a pixel, left at zero: a 4 x 2 texture takes 32.
    /// </summary>
    public static Texture Texture(int w, int h) => new("tex", w, h, new byte[w * h * 4]);

    /// <summary>
    /// Measures straight-line distance, so an error of 0.008 on both axes (about 0.0113) fails the
    /// default tolerance.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float eps = 0.01f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= eps, $"expected {expected}, got {actual}");
    }
}
