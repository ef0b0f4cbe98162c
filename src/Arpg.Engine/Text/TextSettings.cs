namespace Arpg.Engine;

/// <summary>How a text is laid out in its box. Equal settings and equal text give the same layout.</summary>
public readonly record struct TextSettings
{
    /// <summary>Default settings: 24 px white text, top-left, wrapping, markup on.</summary>
    public TextSettings()
    {
    }

    /// <summary>Box width in pixels; lines wrap at it when <see cref="Wrap"/> is on and it is above 0.</summary>
    public float Width { get; init; }

    /// <summary>Box height in pixels, for vertical alignment and truncation.</summary>
    public float Height { get; init; }

    /// <summary>Font size: the em square's height in pixels.</summary>
    public float FontSize { get; init; } = 24f;

    /// <summary>Colour of text outside colour tags.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Horizontal alignment of each line.</summary>
    public TextAlignment Alignment { get; init; } = TextAlignment.Left;

    /// <summary>Vertical alignment of the block of lines.</summary>
    public TextVerticalAlignment VerticalAlignment { get; init; } = TextVerticalAlignment.Top;

    /// <summary>Multiplier of the font's baseline-to-baseline distance (1 = the font's own).</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Whether long lines wrap at the box width (Latin at spaces, CJK between characters).</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>What happens to lines below the box's height.</summary>
    public TextOverflow VerticalOverflow { get; init; } = TextOverflow.Overflow;

    /// <summary>Whether colour tags are read; off shows every character as typed (for untrusted text).</summary>
    public bool RichText { get; init; } = true;
}
