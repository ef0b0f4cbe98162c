using SkiaSharp;

namespace Arpg.Game;

/// <summary>The one palette every generated picture is painted from.</summary>
internal static class ArtPalette
{
    /// <summary>Deep panel fill.</summary>
    public static readonly SKColor PanelDark = new(0x1B, 0x22, 0x33);

    /// <summary>Raised panel fill.</summary>
    public static readonly SKColor PanelLight = new(0x2C, 0x37, 0x52);

    /// <summary>Frame and border gold.</summary>
    public static readonly SKColor Border = new(0xC9, 0xA4, 0x5C);

    /// <summary>Dark outline under every border.</summary>
    public static readonly SKColor Outline = new(0x0B, 0x0E, 0x16);

    /// <summary>Light text and glyphs.</summary>
    public static readonly SKColor Ink = new(0xF2, 0xF2, 0xF2);

    /// <summary>Dark glyphs on light fills.</summary>
    public static readonly SKColor InkDark = new(0x1B, 0x1B, 0x22);

    /// <summary>Button colours by name (the game's own yellow, blue, grey, green, orange and red).</summary>
    public static readonly IReadOnlyDictionary<string, SKColor> Buttons = new Dictionary<string, SKColor>(StringComparer.Ordinal)
    {
        ["yellow"] = new(0xFA, 0xB8, 0x3C),
        ["blue"] = new(0x31, 0xA4, 0xDF),
        ["gray"] = new(0xA0, 0xA0, 0xA0),
        ["green"] = new(0x31, 0xDE, 0x8F),
        ["orange"] = new(0xE5, 0x5F, 0x40),
        ["red"] = new(0xF0, 0x32, 0x32),
    };

    /// <summary>Item grade colour; grade 1 and anything outside 2..5 is the first grade's grey (6 is a warm violet).</summary>
    public static SKColor Grade(int grade) => grade switch
    {
        2 => new SKColor(0x00, 0x64, 0xFF),
        3 => new SKColor(0xFF, 0xE6, 0x00),
        4 => new SKColor(0xF3, 0x4D, 0x9F),
        5 => new SKColor(0xFF, 0x96, 0x00),
        6 => new SKColor(0xB0, 0x4C, 0xF0),
        _ => new SKColor(0xD7, 0xD7, 0xD7),
    };

    /// <summary>The colour a step lighter (t of the way to white).</summary>
    public static SKColor Lighter(SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    /// <summary>The colour a step darker (t of the way to black).</summary>
    public static SKColor Darker(SKColor c, float t) =>
        new((byte)(c.Red * (1 - t)), (byte)(c.Green * (1 - t)), (byte)(c.Blue * (1 - t)), c.Alpha);

    /// <summary>True when dark glyphs read better than light ones on the colour.</summary>
    public static bool IsLight(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) > 150f;
}
