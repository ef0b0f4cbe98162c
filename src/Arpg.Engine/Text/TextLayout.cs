using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The result of laying a text out: its glyphs and lines in the box's local pixel space (y down), its
/// preferred size and its character count. Reused: laying out into the same instance keeps its buffers,
/// and laying out the same text with the same settings again does nothing.
/// </summary>
public sealed class TextLayout
{
    internal TextGlyph[] GlyphBuffer = new TextGlyph[32];
    internal TextLine[] LineBuffer = new TextLine[4];

    internal int LaidOutVersion;

    // The characters last laid out, kept so a text set from characters is compared without a string.
    private char[] _chars = [];
    private int _charLength;
    private string? _text = string.Empty;

    /// <summary>The font set this was laid out with, or null before the first layout.</summary>
    public FontSet? Fonts { get; internal set; }

    /// <summary>The text last laid out (made into a string on first read when it was laid out from characters).</summary>
    public string Text => _text ??= new string(_chars, 0, _charLength);

    /// <summary>The settings last laid out with.</summary>
    public TextSettings Settings { get; internal set; }

    /// <summary>Goes up by one every time the layout really changes (not on a cache hit).</summary>
    public int Version { get; internal set; }

    /// <summary>Number of glyphs drawn.</summary>
    public int GlyphCount { get; internal set; }

    /// <summary>Number of lines shown (after truncation).</summary>
    public int LineCount { get; internal set; }

    /// <summary>Number of lines before truncation.</summary>
    public int TotalLineCount { get; internal set; }

    /// <summary>The glyphs, in reading order.</summary>
    public ReadOnlySpan<TextGlyph> Glyphs => GlyphBuffer.AsSpan(0, GlyphCount);

    /// <summary>The lines shown.</summary>
    public ReadOnlySpan<TextLine> Lines => LineBuffer.AsSpan(0, LineCount);

    /// <summary>Width of the widest line with no wrapping: the width the text would like.</summary>
    public float PreferredWidth { get; internal set; }

    /// <summary>Height of every line wrapped at the box width: the height the text would like.</summary>
    public float PreferredHeight { get; internal set; }

    /// <summary>Width of the widest shown line.</summary>
    public float TextWidth { get; internal set; }

    /// <summary>Height of the shown lines.</summary>
    public float TextHeight { get; internal set; }

    /// <summary>Characters a typewriter reveals: every shown character, line breaks included, tags not.</summary>
    public int CharacterCount { get; internal set; }

    /// <summary>True when some character had no glyph in any face (it shows as the missing-glyph box).</summary>
    public bool HasMissingGlyphs { get; internal set; }

    /// <summary>Number of glyphs drawn when only the first <paramref name="visibleCharacters"/> characters show.</summary>
    public int VisibleGlyphCount(int visibleCharacters)
    {
        if (visibleCharacters >= CharacterCount)
        {
            return GlyphCount;
        }

        // Glyphs are in character order, so the visible ones are a prefix.
        int lo = 0, hi = GlyphCount;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (GlyphBuffer[mid].CharIndex < visibleCharacters)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    /// <summary>Forgets the cached key so the next layout is done afresh.</summary>
    public void Invalidate() => Fonts = null;

    /// <summary>
    /// Adds the glyphs as <see cref="DrawKind.Glyph"/> commands, each corner mapped from box space to screen
    /// space by <paramref name="transform"/>, coloured by the glyph's colour times <paramref name="tint"/>.
    /// </summary>
    public void AppendTo(RenderList list, Matrix3x2 transform, Color tint, int visibleCharacters = int.MaxValue)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (Fonts is null)
        {
            return;
        }

        var count = VisibleGlyphCount(visibleCharacters);
        for (var i = 0; i < count; i++)
        {
            ref readonly var g = ref GlyphBuffer[i];
            var right = g.Left + g.Width;
            var bottom = g.Top + g.Height;
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Glyph,
                P0 = Vector2.Transform(new Vector2(g.Left, g.Top), transform),
                P1 = Vector2.Transform(new Vector2(right, g.Top), transform),
                P2 = Vector2.Transform(new Vector2(right, bottom), transform),
                P3 = Vector2.Transform(new Vector2(g.Left, bottom), transform),
                Uv0 = Vector2.Zero,
                Uv1 = Vector2.One,
                Color = g.Color * tint,
                Filter = Fonts[g.FontId].Filter,
                FontId = g.FontId,
                GlyphId = g.GlyphId,
                FontPixelSize = g.PixelSize,
            });
        }
    }

    /// <summary>
    /// <see cref="AppendTo(RenderList, Matrix3x2, Color, int)"/> with a 4 × 4 box-to-screen transform (its
    /// x-y part: z and perspective are ignored, as for any flat UI).
    /// </summary>
    public void AppendTo(RenderList list, in Matrix4x4 transform, Color tint, int visibleCharacters = int.MaxValue) =>
        AppendTo(list, new Matrix3x2(transform.M11, transform.M12, transform.M21, transform.M22, transform.M41, transform.M42), tint, visibleCharacters);

    /// <summary>True when the text last laid out is these characters.</summary>
    internal bool Holds(ReadOnlySpan<char> text, string? asString) =>
        (asString is not null && ReferenceEquals(_text, asString)) || _chars.AsSpan(0, _charLength).SequenceEqual(text);

    internal void SetText(ReadOnlySpan<char> text, string? asString)
    {
        if (_chars.Length < text.Length)
        {
            _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
        }

        text.CopyTo(_chars);
        _charLength = text.Length;
        _text = asString;
    }

    internal void EnsureGlyphs(int count)
    {
        if (GlyphBuffer.Length < count)
        {
            Array.Resize(ref GlyphBuffer, Math.Max(count, GlyphBuffer.Length * 2));
        }
    }

    internal void EnsureLines(int count)
    {
        if (LineBuffer.Length < count)
        {
            Array.Resize(ref LineBuffer, Math.Max(count, LineBuffer.Length * 2));
        }
    }
}
