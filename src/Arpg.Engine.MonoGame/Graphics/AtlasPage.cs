using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// One GPU texture that many small textures share, packed on shelves in a square below an optional band
/// left to the glyph atlas. Each texture is written with a ring of its own edge texels around it, so
/// sampling at its border reads what a clamped texture of its own would; a white patch lets solid fills
/// draw from the same texture. Starting the square over moves to the next generation: textures placed
/// in an earlier one have lost their place.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Texels between neighbours (and from the square's sides); each neighbour's ring takes one.</summary>
    public const int Padding = 2;

    private const int WhiteSide = 4;
    private readonly ShelfPacker _packer;
    private readonly int _top;

    /// <summary>Creates a page whose square has the given side, below a band of the given height.</summary>
    public AtlasPage(GraphicsDevice device, int size, int band, string name)
    {
        _top = band;
        _packer = new ShelfPacker(size, Padding);
        Texture = new Texture2D(device, size, band + size, false, SurfaceFormat.Color) { Name = name };
        Clear(Texture);
        PlaceWhite();
    }

    /// <summary>The shared texture.</summary>
    public Texture2D Texture { get; }

    /// <summary>Bumped each time the square starts over.</summary>
    public int Generation { get; private set; }

    /// <summary>Texels placed in this generation, padding included (the white patch not counted).</summary>
    public long PlacedArea { get; private set; }

    /// <summary>Texture coordinate of the white patch's centre.</summary>
    public System.Numerics.Vector2 WhiteUv { get; private set; }

    /// <summary>Finds room for a texture; x and y are its top-left texel on <see cref="Texture"/>.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        if (!_packer.TryPlace(width, height, out x, out y))
        {
            return false;
        }

        y += _top;
        PlacedArea += (long)(width + Padding) * (height + Padding);
        return true;
    }

    /// <summary>Writes a texture's premultiplied pixels with their edge ring (from <see cref="TextureCache.PremultiplyWithEdges"/>) at its place.</summary>
    public void Write(int x, int y, int width, int height, byte[] withEdges) =>
        Texture.SetData(0, new Rectangle(x - 1, y - 1, width + 2, height + 2), withEdges, 0, (width + 2) * (height + 2) * 4);

    /// <summary>Empties the square (the band is left alone); every earlier place is lost.</summary>
    public void Reset()
    {
        _packer.Reset();
        PlacedArea = 0;
        Generation++;
        PlaceWhite();
    }

    /// <inheritdoc />
    public void Dispose() => Texture.Dispose();

    // A new texture's contents are undefined: the glyph band's gaps must read transparent.
    private static void Clear(Texture2D texture)
    {
        var rows = Math.Max(1, (1 << 20) / (texture.Width * 4));
        var zeros = new byte[rows * texture.Width * 4];
        for (var y = 0; y < texture.Height; y += rows)
        {
            var n = Math.Min(rows, texture.Height - y);
            texture.SetData(0, new Rectangle(0, y, texture.Width, n), zeros, 0, n * texture.Width * 4);
        }
    }

    private void PlaceWhite()
    {
        _packer.TryPlace(WhiteSide, WhiteSide, out var x, out var y);
        y += _top;
        var white = new byte[(WhiteSide + 2) * (WhiteSide + 2) * 4];
        Array.Fill(white, (byte)255);
        Write(x, y, WhiteSide, WhiteSide, white);
        WhiteUv = new System.Numerics.Vector2((x + WhiteSide / 2f) / Texture.Width, (y + WhiteSide / 2f) / Texture.Height);
    }
}
