using SkiaSharp;

namespace Arpg.Game;

/// <summary>The colours and shape kind of one costume or monster, picked from its number so neighbours differ.</summary>
internal readonly record struct UnitLook(SKColor Main, SKColor Second, SKColor Accent, int Kind)
{
    public static readonly SKColor Skin = new(0xF1, 0xC7, 0x9E);

    /// <summary>The look of a costume number: the defaults keep the village's colours, others a hue of their own.</summary>
    public static UnitLook Costume(int no) => no switch
    {
        0 => new UnitLook(new SKColor(0x6B, 0x44, 0x2A), new SKColor(0x4A, 0x2E, 0x1C), ArtPalette.Border, 0),
        1 => new UnitLook(new SKColor(0x31, 0x64, 0xA8), new SKColor(0x5B, 0x3A, 0x22), ArtPalette.Border, 0),
        2 => new UnitLook(new SKColor(0xC8, 0xCE, 0xD8), new SKColor(0x6B, 0x44, 0x2A), ArtPalette.Border, 0),
        _ => FromHue(no),
    };

    /// <summary>The colours of an element (the family a monster belongs to).</summary>
    public static UnitLook Element(GameEnum.Elemental elemt, int no) => elemt switch
    {
        GameEnum.Elemental.Blood => new UnitLook(new SKColor(0xA8, 0x22, 0x2E), new SKColor(0x5E, 0x10, 0x18), new SKColor(0xFF, 0xD0, 0x60), no),
        GameEnum.Elemental.Dark => new UnitLook(new SKColor(0x6A, 0x3C, 0xB0), new SKColor(0x32, 0x1C, 0x58), new SKColor(0xE0, 0x9C, 0xFF), no),
        GameEnum.Elemental.Fire => new UnitLook(new SKColor(0xE0, 0x5A, 0x22), new SKColor(0x8A, 0x26, 0x10), new SKColor(0xFF, 0xE0, 0x50), no),
        GameEnum.Elemental.Cold => new UnitLook(new SKColor(0x6C, 0xB8, 0xE8), new SKColor(0x2C, 0x5E, 0x98), new SKColor(0xE8, 0xFA, 0xFF), no),
        GameEnum.Elemental.Lightning => new UnitLook(new SKColor(0xE8, 0xC8, 0x30), new SKColor(0x8A, 0x6A, 0x10), new SKColor(0xFF, 0xFF, 0xC0), no),
        GameEnum.Elemental.Poison => new UnitLook(new SKColor(0x5C, 0xB8, 0x2E), new SKColor(0x2A, 0x62, 0x18), new SKColor(0xE0, 0xFF, 0x70), no),
        _ => new UnitLook(new SKColor(0x9A, 0x8C, 0x74), new SKColor(0x5A, 0x4E, 0x3C), new SKColor(0xFF, 0xA8, 0x40), no),
    };

    private static UnitLook FromHue(int no)
    {
        var h = (uint)no * 2654435761u;
        h ^= h >> 13;
        var hue = h % 360;
        var main = SKColor.FromHsv(hue, 55f, 72f);
        var second = SKColor.FromHsv((hue + 200) % 360, 40f, 42f);
        var accent = SKColor.FromHsv((hue + 40) % 360, 45f, 95f);
        return new UnitLook(main, second, accent, (int)(h >> 9) % 4);
    }
}
