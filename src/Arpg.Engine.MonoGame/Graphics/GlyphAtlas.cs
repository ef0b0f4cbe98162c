using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// Glyphs rasterised on first use and packed on shelves into one large texture (Hangul and Han text
/// need many distinct glyphs). When it fills, it starts over empty, after
/// <see cref="BeforeReset"/> let the caller draw what it batched.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    /// <summary>Side of the atlas texture in pixels.</summary>
    public const int Size = 2048;

    private const int Padding = 1;
    private readonly IGlyphRasterizer? _rasterizer;
    private readonly Dictionary<long, Slot> _slots = [];
    private readonly GlyphBitmap _bitmap = new();
    private readonly ShelfPacker _packer = new(Size, Padding);
    private byte[] _upload = new byte[64 * 64 * 4];

    /// <summary>Creates an atlas over the rasteriser (none: every glyph is empty).</summary>
    public GlyphAtlas(GraphicsDevice device, IGlyphRasterizer? rasterizer)
    {
        _rasterizer = rasterizer;
        Texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color) { Name = "glyph-atlas" };
        Texture.SetData(new byte[Size * Size * 4]);
    }

    /// <summary>The atlas texture (premultiplied white coverage).</summary>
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

    /// <inheritdoc />
    public void Dispose() => Texture.Dispose();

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

        var bytes = w * h * 4;
        if (_upload.Length < bytes)
        {
            _upload = new byte[bytes];
        }

        var src = _bitmap.Coverage;
        for (var row = 0; row < h; row++)
        {
            for (var col = 0; col < w; col++)
            {
                var a = src[row * _bitmap.Width + col];
                var o = (row * w + col) * 4;
                _upload[o] = _upload[o + 1] = _upload[o + 2] = _upload[o + 3] = a;
            }
        }

        Texture.SetData(0, new Rectangle(x, y, w, h), _upload, 0, bytes);
        const float inv = 1f / Size;
        return new Slot(new Vector4(x * inv, y * inv, (x + w) * inv, (y + h) * inv), false);
    }

    private readonly record struct Slot(Vector4 Uv, bool Empty);
}
