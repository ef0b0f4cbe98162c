using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The faces text is drawn with, in fallback order: each character takes the first face that has it
/// (the shipped set: Latin first, then CJK). A face's id is its index here. Main thread only.
/// </summary>
public sealed class FontSet
{
    private readonly List<FontFace> _faces = [];
    private readonly Dictionary<int, long> _resolved = [];
    private readonly TextLayouter _layouter;
    private readonly TextLayout _measureScratch = new();

    /// <summary>Creates an empty set; add faces before laying text out.</summary>
    public FontSet()
    {
        _layouter = new TextLayouter(this);
    }

    /// <summary>The faces, by id.</summary>
    public IReadOnlyList<FontFace> Faces => _faces;

    /// <summary>Number of faces.</summary>
    public int Count => _faces.Count;

    /// <summary>The face of an id.</summary>
    public FontFace this[int fontId] => _faces[fontId];

    internal int Version { get; private set; }

    /// <summary>A set of the faces shipped with the engine: DejaVu Sans (id 0), then WenQuanYi Micro Hei (id 1).</summary>
    public static FontSet CreateDefault()
    {
        var set = new FontSet();
        set.Add(new FontFace(ShippedFonts.LatinName, ShippedFonts.LatinPinned));
        set.Add(new FontFace(ShippedFonts.CjkName, ShippedFonts.CjkPinned));
        return set;
    }

    /// <summary>Adds a face last in the fallback order and returns its id.</summary>
    public int Add(FontFace face)
    {
        ArgumentNullException.ThrowIfNull(face);
        if (face.Id >= 0)
        {
            throw new InvalidOperationException($"The face '{face.Name}' already belongs to a font set.");
        }

        face.Id = _faces.Count;
        face.Owner = this;
        _faces.Add(face);
        _resolved.Clear();
        Version++;
        return face.Id;
    }

    // Cached layouts of this set go stale when a face changes how it measures.
    internal void OnFaceChanged() => Version++;

    /// <summary>The first face, by name, or null.</summary>
    public FontFace? Find(string name)
    {
        foreach (var f in _faces)
        {
            if (string.Equals(f.Name, name, StringComparison.Ordinal))
            {
                return f;
            }
        }

        return null;
    }

    /// <summary>True when some face has a glyph for the code point.</summary>
    public bool HasGlyph(int codepoint) => TryResolve(codepoint, out _, out _);

    /// <summary>
    /// The face and glyph that draw a code point. False when no face has it: the answer is then the first
    /// face's missing-glyph box.
    /// </summary>
    public bool TryResolve(int codepoint, out int fontId, out int glyphId)
    {
        if (!_resolved.TryGetValue(codepoint, out var packed))
        {
            packed = 0;
            for (var i = 0; i < _faces.Count; i++)
            {
                var g = _faces[i].FindGlyph(codepoint);
                if (g != 0)
                {
                    packed = ((long)i << 32) | (uint)g;
                    break;
                }
            }

            _resolved[codepoint] = packed;
        }

        fontId = (int)(packed >> 32);
        glyphId = (int)packed;
        return glyphId != 0;
    }

    /// <summary>Line metrics at a pixel size: the largest ascent, descent and gap of all faces, so mixed scripts share one line height.</summary>
    public FontMetrics GetMetrics(float pixelSize)
    {
        float ascent = 0f, descent = 0f, gap = 0f;
        foreach (var f in _faces)
        {
            var m = f.GetMetrics(pixelSize);
            ascent = MathF.Max(ascent, m.Ascent);
            descent = MathF.Max(descent, m.Descent);
            gap = MathF.Max(gap, m.LineGap);
        }

        return new FontMetrics(ascent, descent, gap);
    }

    /// <summary>Size and offsets of a glyph's coverage bitmap (what the backend rasterises).</summary>
    public GlyphBitmapInfo GetBitmapInfo(int fontId, int glyphId, float pixelSize) =>
        _faces[fontId].GetBitmapInfo(glyphId, pixelSize);

    /// <summary>Rasterises a glyph's 8-bit coverage into the destination (rows <paramref name="stride"/> bytes apart).</summary>
    public GlyphBitmapInfo Rasterize(int fontId, int glyphId, float pixelSize, Span<byte> destination, int stride) =>
        _faces[fontId].Rasterize(glyphId, pixelSize, destination, stride);

    /// <summary>
    /// Lays the text out into <paramref name="result"/>. Returns false, doing nothing, when the result already
    /// holds this text with these settings.
    /// </summary>
    public bool Layout(string text, in TextSettings settings, TextLayout result)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Layout(text, text, settings, result);
    }

    /// <summary>
    /// Lays the characters out into <paramref name="result"/> (a number formatted into a reused buffer, say,
    /// with no string made). Returns false, doing nothing, when the result already holds them with these settings.
    /// </summary>
    public bool Layout(ReadOnlySpan<char> text, in TextSettings settings, TextLayout result) => Layout(text, null, settings, result);

    /// <summary>The preferred width and height of a text with these settings (wrapping at their width).</summary>
    public Vector2 Measure(string text, in TextSettings settings)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Measure(text.AsSpan(), settings);
    }

    /// <summary>The preferred width and height of the characters with these settings (wrapping at their width).</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextSettings settings)
    {
        Layout(text, settings, _measureScratch);
        return new Vector2(_measureScratch.PreferredWidth, _measureScratch.PreferredHeight);
    }

    private bool Layout(ReadOnlySpan<char> text, string? asString, in TextSettings settings, TextLayout result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (ReferenceEquals(result.Fonts, this) && result.LaidOutVersion == Version && result.Settings == settings
            && result.Holds(text, asString))
        {
            return false;
        }

        if (_faces.Count == 0)
        {
            throw new InvalidOperationException("The font set has no faces.");
        }

        _layouter.Run(text, settings, result);
        result.Fonts = this;
        result.LaidOutVersion = Version;
        result.SetText(text, asString);
        result.Settings = settings;
        result.Version++;
        return true;
    }
}
