using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// Glyphs rasterised on first use and packed on shelves into a square band of a texture the atlas shares
/// (the first page of the texture cache, so text and pictures draw together; Hangul and Han text need
/// many distinct glyphs). When it fills, it starts over empty, after <see cref="BeforeReset"/> let the
/// caller draw what it batched.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>Side of the atlas band in pixels.</summary>
    public const int Size = 2048;

    private const int Padding = 1;
    private readonly IGlyphRasterizer? _rasterizer;
    private readonly Dictionary<long, Slot> _slots = [];
    private readonly GlyphBitmap _bitmap = new();
    private readonly ShelfPacker _packer = new(Size, Padding);
    private readonly int _top;
    private byte[] _upload = new byte[64 * 64 * 4];

    /// <summary>
    /// Creates an atlas over the rasteriser (none: every glyph is empty) in the band of the texture from
    /// row <paramref name="top"/>, <see cref="Size"/> square, which must read transparent.
    /// </summary>
    public GlyphAtlas(Texture2D texture, int top, IGlyphRasterizer? rasterizer)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(texture.Width, Size);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(top + Size, texture.Height);
        _rasterizer = rasterizer;
        _top = top;
        Texture = texture;
    }

    /// <summary>The texture holding the atlas (premultiplied white coverage).</summary>
    public Texture2D Texture { get; }

    /// <summary>Times the atlas filled and started over.</summary>
    public int Resets { get; private set; }

    /// <summary>Glyphs held now.</summary>
    public int Count => _slots.Count;

    /// <summary>Called just before the atlas starts over, so glyphs batched so far can be drawn first.</summary>
    public Action? BeforeReset { get; set; }

    /// <summary>Finds or rasterises the glyph; uv is (u0, v0, u1, v1). Returns false for an empty glyph.</summary>
    public bool TryGet(int fontId, int glyphId, float pixelSize, out Vector4 uv)
    {
        var key = Key(fontId, glyphId, pixelSize);
        if (!_slots.TryGetValue(key, out var slot))
        {
            slot = Rasterize(fontId, glyphId, pixelSize);
            _slots[key] = slot;
        }

        uv = slot.Uv;
        return !slot.Empty;
    }

    private static long Key(int fontId, int glyphId, float pixelSize) =>
        ((long)(ushort)fontId << 48) | ((long)(uint)glyphId << 16) | (ushort)Math.Clamp((int)MathF.Round(pixelSize * 4f), 0, ushort.MaxValue);

    private Slot Rasterize(int fontId, int glyphId, float pixelSize)
    {
        if (_rasterizer is null || !_rasterizer.TryRasterize(fontId, glyphId, pixelSize, _bitmap) || _bitmap.Width == 0 || _bitmap.Height == 0)
        {
            return new Slot(default, true);
        }

        int w = Math.Min(_bitmap.Width, Size - 2 * Padding), h = Math.Min(_bitmap.Height, Size - 2 * Padding);
        if (!_packer.TryPlace(w, h, out var x, out var y))
        {
            BeforeReset?.Invoke();
            _slots.Clear();
            _packer.Reset();
            Resets++;
            _packer.TryPlace(w, h, out x, out y);
        }

        // A transparent ring all round clears what a glyph before the last start-over left in the gaps,
        // which bilinear sampling at this glyph's edges reads.
        int rw = w + 2, rh = h + 2;
        var bytes = rw * rh * 4;
        if (_upload.Length < bytes)
        {
            _upload = new byte[bytes];
        }

        Array.Clear(_upload, 0, bytes);
        var src = _bitmap.Coverage;
        for (var row = 0; row < h; row++)
        {
            for (var col = 0; col < w; col++)
            {
                var a = src[row * _bitmap.Width + col];
                var o = ((row + 1) * rw + col + 1) * 4;
                _upload[o] = _upload[o + 1] = _upload[o + 2] = _upload[o + 3] = a;
            }
        }

        y += _top;
        Texture.SetData(0, new Rectangle(x - 1, y - 1, rw, rh), _upload, 0, bytes);
        float iw = 1f / Texture.Width, ih = 1f / Texture.Height;
        return new Slot(new Vector4(x * iw, y * ih, (x + w) * iw, (y + h) * ih), false);
    }

    private readonly record struct Slot(Vector4 Uv, bool Empty);
}
