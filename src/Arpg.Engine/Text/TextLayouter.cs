/*
 * Turns text into positioned glyphs in stages that share one item list and one line list. Run
 * first has ReadItems turn the characters into measured items, then BreakLines cuts those items
 * into line ranges, and last it walks the ranges and writes glyphs and lines into the caller's
 * TextLayout. Each stage reads what the one before left in the fields, so the order is fixed and
 * one instance can't serve two layouts at once. Run leaves the result's text, fonts, settings and
 * version untouched.
 */
namespace Arpg.Engine;

/// <summary>
/// Breaks marked-up text into lines and places its glyphs. Keeps its scratch buffers between calls, so
/// once they have grown and the faces' caches are warm a layout allocates nothing.
/// </summary>
internal sealed class TextLayouter
{
    /// <summary>
    /// Slack in pixels for summed float advances and heights, so a line that fits exactly is not
    /// wrapped or dropped over a rounding error.
    /// </summary>
    private const float Epsilon = 0.001f;

    private readonly FontSet _fonts;
    private readonly List<Color> _colorStack = [];
    /// <summary>
    /// Only the first _itemCount entries belong to the current text; later ones are left over from
    /// earlier layouts.
    /// </summary>
    private Item[] _items = new Item[64];
    private int _itemCount;
    private LineSpan[] _lines = new LineSpan[8];
    private int _lineCount;

    public TextLayouter(FontSet fonts) => _fonts = fonts;

    public void Run(ReadOnlySpan<char> text, in TextSettings settings, TextLayout result)
    {
        // A zero, negative, infinite or NaN font size becomes 0.
        var size = settings.FontSize > 0f && float.IsFinite(settings.FontSize) ? settings.FontSize : 0f;
        // Must be cleared before ReadItems, because AddItem only ever sets it to true.
        result.HasMissingGlyphs = false;
        result.CharacterCount = ReadItems(text, settings, size, result);

        var boxWidth = Sanitize(settings.Width);
        var boxHeight = Sanitize(settings.Height);
        // With wrapping off, or no usable box width, the limit is infinite and only '\n' ends a
        // line.
        var wrapWidth = settings.Wrap && boxWidth > 0f ? boxWidth : float.PositiveInfinity;
        // The unwrapped pass comes first since both passes fill the same line list; everything
        // below needs the ranges of the wrapped pass.
        result.PreferredWidth = BreakLines(float.PositiveInfinity);
        BreakLines(wrapWidth);

        var metrics = _fonts.GetMetrics(size);
        var spacing = float.IsFinite(settings.LineSpacing) ? MathF.Max(0f, settings.LineSpacing) : 1f;
        var lineAdvance = metrics.LineHeight * spacing;
        var lineBody = metrics.Ascent + metrics.Descent;
        result.TotalLineCount = _lineCount;
        result.PreferredHeight = BlockHeight(_lineCount, lineBody, lineAdvance);

        var shown = _lineCount;
        if (settings.VerticalOverflow == TextOverflow.Truncate)
        {
            shown = 0;
            // Counts whole lines that fit. With a body of 20, an advance of 24 and a box of 50,
            // the bottoms are at 20, 44 and 68, so two lines are shown.
            while (shown < _lineCount && shown * lineAdvance + lineBody <= boxHeight + Epsilon)
            {
                shown++;
            }
        }

        var height = BlockHeight(shown, lineBody, lineAdvance);
        var top = settings.VerticalAlignment switch
        {
            TextVerticalAlignment.Middle => (boxHeight - height) * 0.5f,
            TextVerticalAlignment.Bottom => boxHeight - height,
            _ => 0f,
        };
        // Text taller than the box gives a negative top: a height of 68 in a box of 50 starts at
        // -9 when centred and spills out at both ends.
        top = MathF.Round(top);

        result.EnsureLines(shown);
        // Grows the buffer before the loop takes references into it; the count covers the shown
        // lines only.
        result.EnsureGlyphs(CountInkItems(shown));
        result.LineCount = shown;
        result.TextHeight = height;
        var glyphCount = 0;
        var textWidth = 0f;
        for (var l = 0; l < shown; l++)
        {
            var line = _lines[l];
            textWidth = MathF.Max(textWidth, line.Width);
            var x = settings.Alignment switch
            {
                TextAlignment.Center => (boxWidth - line.Width) * 0.5f,
                TextAlignment.Right => boxWidth - line.Width,
                _ => 0f,
            };
            x = MathF.Round(x);
            var baseline = MathF.Round(top + metrics.Ascent + l * lineAdvance);
            var first = glyphCount;
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var item = ref _items[i];
                if (i > line.Start)
                {
                    pen += item.Kern;
                }

                if (item.Ink)
                {
                    var face = _fonts[item.FontId];
                    var box = face.GetBitmapInfo(item.GlyphId, size);
                    // Only the drawn position is rounded, while the pen keeps its fraction.
                    // Advances of 7.4 put glyphs at 0, 7 and 15; rounding each advance would drift
                    // to 14.
                    var gx = x + MathF.Round(pen);
                    ref var g = ref result.GlyphBuffer[glyphCount++];
                    g.X = gx;
                    g.Y = baseline;
                    g.Left = gx + box.OffsetX;
                    g.Top = baseline + box.OffsetY;
                    g.Width = box.Width;
                    g.Height = box.Height;
                    g.FontId = item.FontId;
                    g.GlyphId = item.GlyphId;
                    g.PixelSize = size;
                    g.Color = item.Color;
                    g.CharIndex = item.CharIndex;
                    g.Line = l;
                }

                // Items without ink still move the pen, which is how spaces leave a gap.
                pen += item.Advance;
            }

            result.LineBuffer[l] = new TextLine(first, glyphCount - first, x, baseline, line.Width);
        }

        result.GlyphCount = glyphCount;
        result.TextWidth = textWidth;
    }

    private static float Sanitize(float length) => float.IsFinite(length) && length > 0f ? length : 0f;

    /// <summary>
    /// The last line adds only its body, not a full advance: three lines with body 20 and advance
    /// 24 give 20 + 2 × 24 = 68.
    /// </summary>
    private static float BlockHeight(int lines, float lineBody, float lineAdvance) =>
        lines == 0 ? 0f : lineBody + (lines - 1) * lineAdvance;

    private int ReadItems(ReadOnlySpan<char> text, in TextSettings settings, float size, TextLayout result)
    {
        _itemCount = 0;
        // A colour left open by the previous text must not carry over into this one.
        _colorStack.Clear();
        var chars = 0;
        var i = 0;
        while (i < text.Length)
        {
            int codepoint;
            if (settings.RichText && text[i] == '<')
            {
                var consumed = RichText.ReadTag(text[i..], _colorStack, out var literal);
                // When nothing is consumed, the '<' falls through and is laid out as an ordinary
                // character.
                if (consumed > 0)
                {
                    i += consumed;
                    if (literal == '\0')
                    {
                        continue;
                    }

                    codepoint = literal;
                    AddItem(codepoint, settings, size, chars++, result);
                    continue;
                }
            }

            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i += 2;
            }
            else
            {
                codepoint = text[i];
                i++;
            }

            if (codepoint == '\r' || (codepoint < 0x20 && codepoint != '\n' && codepoint != '\t'))
            {
                continue;
            }

            AddItem(codepoint, settings, size, chars++, result);
        }

        return chars;
    }

    private void AddItem(int codepoint, in TextSettings settings, float size, int charIndex, TextLayout result)
    {
        if (_itemCount == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        // Taken after the resize, as an earlier reference would point into the old array. The slot
        // may hold an old item, so every field is set.
        ref var item = ref _items[_itemCount];
        item.Codepoint = codepoint;
        item.CharIndex = charIndex;
        item.Color = _colorStack.Count > 0 ? _colorStack[^1] : settings.Color;
        item.Kern = 0f;
        item.Advance = 0f;
        item.Ink = false;
        item.FontId = 0;
        item.GlyphId = 0;
        if (codepoint != '\n')
        {
            // A tab is measured as a single space but keeps its own codepoint.
            var lookup = codepoint == '\t' ? ' ' : codepoint;
            if (!_fonts.TryResolve(lookup, out var fontId, out var glyphId))
            {
                result.HasMissingGlyphs = true;
            }

            var face = _fonts[fontId];
            item.FontId = fontId;
            item.GlyphId = glyphId;
            item.Advance = face.GetAdvance(glyphId, size);
            item.Ink = !CharacterClass.IsBreakingSpace(codepoint) && !face.GetBitmapInfo(glyphId, size).IsEmpty;
            if (_itemCount > 0)
            {
                // Tags add no items, so a pair split by a colour tag is still kerned. Glyph ids
                // from different faces can't be paired.
                ref readonly var prev = ref _items[_itemCount - 1];
                if (prev.Codepoint != '\n' && prev.FontId == fontId)
                {
                    item.Kern = face.GetKerning(prev.GlyphId, glyphId, size);
                }
            }
        }

        _itemCount++;
    }

    // Fills the line list for a wrap width and returns the widest line.
    private float BreakLines(float wrapWidth)
    {
        _lineCount = 0;
        var widest = 0f;
        var start = 0;
        // The bound includes _itemCount so that a trailing '\n' yields an empty last line: "a\n"
        // gives the ranges 0–1 and 2–2.
        while (start <= _itemCount)
        {
            var hardEnd = start;
            while (hardEnd < _itemCount && _items[hardEnd].Codepoint != '\n')
            {
                hardEnd++;
            }

            var lineStart = start;
            // The body runs at least once, so an empty paragraph still gets a line. FitLine takes
            // at least one item from a non-empty range, which guarantees progress.
            do
            {
                var lineEnd = FitLine(lineStart, hardEnd, wrapWidth);
                var width = MeasureTrimmed(lineStart, lineEnd);
                widest = MathF.Max(widest, width);
                AddLine(lineStart, lineEnd, width);
                lineStart = lineEnd;
            }
            while (lineStart < hardEnd);

            if (hardEnd >= _itemCount)
            {
                break;
            }

            start = hardEnd + 1;
        }

        // Empty text has no lines, so the one added by the loop is discarded.
        if (_itemCount == 0)
        {
            _lineCount = 0;
        }

        return widest;
    }

    // The end of the longest run from lineStart that fits, broken where a break is allowed.
    private int FitLine(int lineStart, int hardEnd, float wrapWidth)
    {
        var x = 0f;
        var lastBreak = -1;
        for (var j = lineStart; j < hardEnd; j++)
        {
            ref readonly var item = ref _items[j];
            var advance = item.Advance + (j > lineStart ? item.Kern : 0f);
            if (j > lineStart && CanBreakBefore(j))
            {
                lastBreak = j;
            }

            // Spaces may hang past the edge; only ink pushes a line to wrap.
            if (x + advance > wrapWidth + Epsilon && j > lineStart && !CharacterClass.IsBreakingSpace(item.Codepoint))
            {
                // With advances of 10 and a limit of 45, "ab cde" overflows at 'd' and returns to
                // the break before 'c'. A word with no break is cut at j.
                return lastBreak > lineStart ? lastBreak : j;
            }

            x += advance;
        }

        return hardEnd;
    }

    /// <summary>
    /// Needs j of at least 1. A break is never placed before a space, so a run of spaces stays at
    /// the end of its line.
    /// </summary>
    private bool CanBreakBefore(int j)
    {
        var prev = _items[j - 1].Codepoint;
        var cur = _items[j].Codepoint;
        if (CharacterClass.IsBreakingSpace(cur))
        {
            return false;
        }

        if (CharacterClass.IsBreakingSpace(prev))
        {
            return true;
        }

        return (CharacterClass.IsCjk(cur) || CharacterClass.IsCjk(prev))
            && !CharacterClass.IsNoBreakBefore(cur) && !CharacterClass.IsNoBreakAfter(prev);
    }

    /// <summary>
    /// Leaves out trailing spaces so they don't shift centred or right-aligned lines; leading
    /// spaces count. The first item's kern is skipped, as in FitLine and Run.
    /// </summary>
    private float MeasureTrimmed(int start, int end)
    {
        while (end > start && CharacterClass.IsBreakingSpace(_items[end - 1].Codepoint))
        {
            end--;
        }

        var x = 0f;
        for (var i = start; i < end; i++)
        {
            x += _items[i].Advance + (i > start ? _items[i].Kern : 0f);
        }

        return x;
    }

    private void AddLine(int start, int end, float width)
    {
        if (_lineCount == _lines.Length)
        {
            Array.Resize(ref _lines, _lines.Length * 2);
        }

        _lines[_lineCount++] = new LineSpan(start, end, width);
    }

    private int CountInkItems(int lines)
    {
        var n = 0;
        for (var l = 0; l < lines; l++)
        {
            for (var i = _lines[l].Start; i < _lines[l].End; i++)
            {
                if (_items[i].Ink)
                {
                    n++;
                }
            }
        }

        return n;
    }

    private struct Item
    {
        public int Codepoint;
        public int CharIndex;
        public int FontId;
        public int GlyphId;
        public float Advance;
        /// <summary>
        /// Adjustment between the previous item and this one, applied only when both are on the
        /// same line.
        /// </summary>
        public float Kern;
        public Color Color;
        public bool Ink;
    }

    /// <summary>
    /// End is exclusive. The range keeps trailing spaces that Width leaves out, and a '\n' is in no
    /// range.
    /// </summary>
    private readonly record struct LineSpan(int Start, int End, float Width);
}
