using System.Numerics;

namespace Arpg.Engine;

/// <summary>A rectangle of a texture drawn as one picture, with a pivot and optional 9-slice borders.</summary>
public sealed class Sprite
{
    /// <summary>Creates a sprite over a rectangle of the texture (pixels, y down from the top).</summary>
    public Sprite(string name, Texture texture, int x, int y, int width, int height, Vector2? pivot = null, SliceBorder border = default, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Creates a sprite covering a whole texture.</summary>
    public Sprite(string name, Texture texture, Vector2? pivot = null, SliceBorder border = default, float pixelsPerUnit = 100f)
        : this(name, texture, 0, 0, texture.Width, texture.Height, pivot, border, pixelsPerUnit)
    {
    }

    /// <summary>The sprite's name.</summary>
    public string Name { get; }

    /// <summary>The texture it is cut from.</summary>
    public Texture Texture { get; }

    /// <summary>Left edge in the texture, in pixels.</summary>
    public int X { get; }

    /// <summary>Top edge in the texture, in pixels.</summary>
    public int Y { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pivot as a fraction of the size, (0, 0) bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>9-slice borders in pixels (zero: not sliceable).</summary>
    public SliceBorder Border { get; }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
}
