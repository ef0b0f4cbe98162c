using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// Where an engine texture lives on the GPU (its backend handle): a rectangle of an atlas page, or a
/// texture of its own, and how its 0..1 coordinates map there.
/// </summary>
internal sealed class TextureSlot
{
    /// <summary>A texture of its own: coordinates stay as they are.</summary>
    public TextureSlot(Texture2D gpu, int version)
    {
        Gpu = gpu;
        Version = version;
        Du = Dv = 1f;
        MarginU = MarginV = float.PositiveInfinity;
    }

    /// <summary>A rectangle of a page, its top-left texel at (x, y).</summary>
    public TextureSlot(AtlasPage page, int x, int y, int width, int height, int version)
    {
        Gpu = page.Texture;
        Page = page;
        Generation = page.Generation;
        Version = version;
        Area = (long)(width + AtlasPage.Padding) * (height + AtlasPage.Padding);
        X = x;
        Y = y;
        var pw = (float)page.Texture.Width;
        var ph = (float)page.Texture.Height;
        U0 = x / pw;
        V0 = y / ph;
        Du = width / pw;
        Dv = height / ph;

        // The edge ring is one texel wide: sampling reaches half a texel out of a coordinate.
        MarginU = 0.5f / width;
        MarginV = 0.5f / height;
    }

    /// <summary>The GPU texture holding the pixels.</summary>
    public Texture2D Gpu { get; }

    /// <summary>The page, or null for a texture of its own.</summary>
    public AtlasPage? Page { get; }

    /// <summary>The page generation the place belongs to.</summary>
    public int Generation { get; }

    /// <summary>Texels taken on the page, padding included.</summary>
    public long Area { get; }

    /// <summary>Left texel on the page.</summary>
    public int X { get; }

    /// <summary>Top texel on the page.</summary>
    public int Y { get; }

    /// <summary>The engine texture's version the pixels are of.</summary>
    public int Version { get; set; }

    /// <summary>A texture of its own made for coordinates past the edge ring, or null.</summary>
    public Texture2D? Solo { get; set; }

    /// <summary>The version <see cref="Solo"/> holds.</summary>
    public int SoloVersion { get; set; }

    /// <summary>Page coordinate of the texture's left edge.</summary>
    public float U0 { get; }

    /// <summary>Page coordinate of the texture's top edge.</summary>
    public float V0 { get; }

    /// <summary>Width as a page coordinate.</summary>
    public float Du { get; }

    /// <summary>Height as a page coordinate.</summary>
    public float Dv { get; }

    /// <summary>How far past 0..1 a horizontal coordinate may go and still sample only this texture.</summary>
    public float MarginU { get; }

    /// <summary>How far past 0..1 a vertical coordinate may go and still sample only this texture.</summary>
    public float MarginV { get; }

    /// <summary>True while the place is still its own (a page that started over took it back).</summary>
    public bool IsCurrent => Page is null ? !Gpu.IsDisposed : Page.Generation == Generation;

    /// <summary>True when sampling at both corners' coordinates (and between them) reads this texture alone.</summary>
    public bool Covers(float u0, float v0, float u1, float v1) =>
        Math.Min(u0, u1) >= -MarginU && Math.Max(u0, u1) <= 1f + MarginU && Math.Min(v0, v1) >= -MarginV && Math.Max(v0, v1) <= 1f + MarginV;

    /// <summary>The horizontal coordinate on <see cref="Gpu"/>.</summary>
    public float MapU(float u) => U0 + u * Du;

    /// <summary>The vertical coordinate on <see cref="Gpu"/>.</summary>
    public float MapV(float v) => V0 + v * Dv;
}
