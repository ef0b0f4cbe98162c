/*
 * Builds cameras, solid textures and sprite objects for the world tests and renders a host into a
 * list they can inspect.
 */
using System.Numerics;

namespace Arpg.Engine.Tests.World;

/// <summary>Small builders shared by the world tests: a camera, solid textures and sprites.</summary>
internal static class WorldFixture
{
    public static Camera2D Camera(EngineHost host, Vector2 position, float size = 5f)
    {
        var obj = new SceneObject(host, "camera");
        // Set back to z = -10, while Sprite below places its objects at z = 0.
        obj.Transform.Position = new Vector3(position, -10f);
        var cam = obj.AddComponent<Camera2D>();
        cam.OrthographicSize = size;
        return cam;
    }

    public static Texture Solid(string name, int width, int height)
    {
        var px = new byte[width * height * 4];
        // Four bytes a pixel, all at 255, make opaque white, so a renderer's colour is not altered
        // by the texture.
        Array.Fill(px, (byte)255);
        return new Texture(name, width, height, px);
    }

    public static SpriteRenderer Sprite(EngineHost host, string name, Vector2 position, Sprite sprite, int order = 0)
    {
        var obj = new SceneObject(host, name);
        obj.Transform.Position = new Vector3(position, 0f);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Draws the host as it stands without stepping it. The new list holds this call's commands
    /// only, so counts do not add up between calls.
    /// </summary>
    public static RenderList Render(EngineHost host)
    {
        var list = new RenderList();
        host.Render(list);
        return list;
    }
}
