using System.Buffers.Binary;
using System.Runtime.InteropServices;
using StbTrueTypeSharp;

namespace Arpg.Engine;

/// <summary>
/// One TrueType face: glyph lookup, metrics and coverage bitmaps, all computed from the font file itself
/// so a headless host and the window measure and draw exactly the same. Main thread only.
/// </summary>
public sealed unsafe class FontFace
{
    private const int NoAdvance = int.MinValue;
    private const int KerningCacheLimit = 1 << 16;

    private readonly byte[] _data;
    private readonly StbTrueType.stbtt_fontinfo _info = new();
    private readonly Dictionary<int, int> _glyphByCodepoint = [];
    private readonly Dictionary<long, int> _kerning = [];
    private readonly int[] _advances;
    private readonly float _unitScale;
    private readonly int _ascent;
    private readonly int _descent;
    private readonly int _lineGap;
    private bool _kerningEnabled = true;

    /// <summary>Loads a face from a .ttf/.otf file's bytes (copied); throws when they are not a font.</summary>
    public FontFace(string name, ReadOnlySpan<byte> fontFile)
        : this(name, CopyPinned(fontFile))
    {
    }

    internal FontFace(string name, byte[] pinnedFontFile)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        _data = pinnedFontFile;
        if (!LooksLikeSingleFace(_data)
            || StbTrueType.stbtt_InitFont(_info, (byte*)Marshal.UnsafeAddrOfPinnedArrayElement(_data, 0), 0) == 0)
        {
            throw new ArgumentException($"'{name}' is not a TrueType or OpenType font.", nameof(pinnedFontFile));
        }

        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
        _ascent = ascent;
        _descent = -descent;
        _lineGap = lineGap;
        _unitScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
        _advances = new int[_info.numGlyphs];
        Array.Fill(_advances, NoAdvance);
        HasKerning = _info.kern != 0 || _info.gpos != 0;
    }

    /// <summary>The face's name.</summary>
    public string Name { get; }

    /// <summary>The face's index in its font set (what <see cref="DrawCommand.FontId"/> holds); -1 before it joins one.</summary>
    public int Id { get; internal set; } = -1;

    /// <summary>How the backend samples this face's glyphs: smooth, or point for pixel fonts.</summary>
    public FilterMode Filter { get; set; } = FilterMode.Bilinear;

    /// <summary>Whether pairs of this face's glyphs are kerned (when the font has kerning data).</summary>
    public bool KerningEnabled
    {
        get => _kerningEnabled;
        set
        {
            if (_kerningEnabled != value)
            {
                _kerningEnabled = value;
                Owner?.OnFaceChanged();
            }
        }
    }

    internal FontSet? Owner { get; set; }

    /// <summary>True when the font carries kerning data.</summary>
    public bool HasKerning { get; }

    /// <summary>Number of glyphs in the face.</summary>
    public int GlyphCount => _advances.Length;

    /// <summary>The glyph index of a Unicode code point, or 0 (the missing glyph) when the face lacks it.</summary>
    public int FindGlyph(int codepoint)
    {
        if (!_glyphByCodepoint.TryGetValue(codepoint, out var glyph))
        {
            glyph = StbTrueType.stbtt_FindGlyphIndex(_info, codepoint);
            _glyphByCodepoint[codepoint] = glyph;
        }

        return glyph;
    }

    /// <summary>True when the face has a glyph for the code point.</summary>
    public bool HasGlyph(int codepoint) => FindGlyph(codepoint) != 0;

    /// <summary>Pixels per font unit at a pixel size (the size of the em square in pixels).</summary>
    public float ScaleFor(float pixelSize) => pixelSize * _unitScale;

    /// <summary>Vertical metrics at a pixel size.</summary>
    public FontMetrics GetMetrics(float pixelSize)
    {
        var s = ScaleFor(pixelSize);
        return new FontMetrics(_ascent * s, _descent * s, _lineGap * s);
    }

    /// <summary>Horizontal advance of a glyph at a pixel size.</summary>
    public float GetAdvance(int glyphId, float pixelSize) => GetAdvanceUnits(glyphId) * ScaleFor(pixelSize);

    /// <summary>Kerning adjustment between two consecutive glyphs of this face at a pixel size (usually negative).</summary>
    public float GetKerning(int leftGlyph, int rightGlyph, float pixelSize) =>
        GetKerningUnits(leftGlyph, rightGlyph) * ScaleFor(pixelSize);

    /// <summary>Size and offsets of a glyph's coverage bitmap at a pixel size.</summary>
    public GlyphBitmapInfo GetBitmapInfo(int glyphId, float pixelSize)
    {
        if (!IsValidGlyph(glyphId) || pixelSize <= 0f)
        {
            return default;
        }

        var s = ScaleFor(pixelSize);
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(_info, glyphId, s, s, &x0, &y0, &x1, &y1);
        return new GlyphBitmapInfo(x1 - x0, y1 - y0, x0, y0);
    }

    /// <summary>
    /// Rasterises a glyph's 8-bit coverage (0 = none, 255 = full) into the destination, rows
    /// <paramref name="stride"/> bytes apart, and returns where the bitmap goes. The destination must hold
    /// the bitmap <see cref="GetBitmapInfo"/> reports.
    /// </summary>
    public GlyphBitmapInfo Rasterize(int glyphId, float pixelSize, Span<byte> destination, int stride)
    {
        var info = GetBitmapInfo(glyphId, pixelSize);
        if (info.IsEmpty)
        {
            return info;
        }

        if (stride < info.Width || destination.Length < (info.Height - 1) * stride + info.Width)
        {
            throw new ArgumentException("The destination is too small for the glyph's bitmap.", nameof(destination));
        }

        var s = ScaleFor(pixelSize);
        fixed (byte* p = destination)
        {
            StbTrueType.stbtt_MakeGlyphBitmap(_info, p, info.Width, info.Height, stride, s, s, glyphId);
        }

        return info;
    }

    /// <summary>Rasterises a glyph into a new tightly packed array (width × height bytes).</summary>
    public byte[] Rasterize(int glyphId, float pixelSize, out GlyphBitmapInfo info)
    {
        info = GetBitmapInfo(glyphId, pixelSize);
        if (info.IsEmpty)
        {
            return [];
        }

        var pixels = new byte[info.Width * info.Height];
        Rasterize(glyphId, pixelSize, pixels, info.Width);
        return pixels;
    }

    internal int GetAdvanceUnits(int glyphId)
    {
        if (!IsValidGlyph(glyphId))
        {
            return 0;
        }

        var advance = _advances[glyphId];
        if (advance == NoAdvance)
        {
            int adv, bearing;
            StbTrueType.stbtt_GetGlyphHMetrics(_info, glyphId, &adv, &bearing);
            _advances[glyphId] = advance = adv;
        }

        return advance;
    }

    internal int GetKerningUnits(int leftGlyph, int rightGlyph)
    {
        if (!HasKerning || !KerningEnabled || !IsValidGlyph(leftGlyph) || !IsValidGlyph(rightGlyph))
        {
            return 0;
        }

        var key = ((long)leftGlyph << 32) | (uint)rightGlyph;
        if (!_kerning.TryGetValue(key, out var kern))
        {
            if (_kerning.Count >= KerningCacheLimit)
            {
                // Text is laid out once and cached, so the pair cache only speeds up fresh layouts; bound it.
                _kerning.Clear();
            }

            kern = StbTrueType.stbtt_GetGlyphKernAdvance(_info, leftGlyph, rightGlyph);
            _kerning[key] = kern;
        }

        return kern;
    }

    internal int AscentUnits => _ascent;

    internal int DescentUnits => _descent;

    internal int LineGapUnits => _lineGap;

    internal float UnitScale => _unitScale;

    private bool IsValidGlyph(int glyphId) => (uint)glyphId < (uint)_advances.Length;

    // The rasteriser trusts the table directory blindly, so a truncated or foreign file is refused here
    // rather than read out of bounds. Collections (.ttc) are refused too: ship one face per file.
    private static bool LooksLikeSingleFace(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            return false;
        }

        var tag = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (tag is not (0x00010000u or 0x74727565u or 0x4F54544Fu or 0x74797031u))
        {
            return false;
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables == 0 || 12 + tables * 16 > file.Length)
        {
            return false;
        }

        for (var i = 0; i < tables; i++)
        {
            var entry = file.Slice(12 + i * 16, 16);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if ((ulong)offset + length > (ulong)file.Length)
            {
                return false;
            }
        }

        return true;
    }

    private static byte[] CopyPinned(ReadOnlySpan<byte> fontFile)
    {
        var copy = GC.AllocateUninitializedArray<byte>(fontFile.Length, pinned: true);
        fontFile.CopyTo(copy);
        return copy;
    }
}
