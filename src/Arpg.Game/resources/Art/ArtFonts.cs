using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// The face generated art writes its glyphs and initials in: the engine's shipped Latin face, so every
/// machine paints the same pixels. Without it, pictures keep their shapes and leave the letters out.
/// </summary>
internal sealed class ArtFonts : IDisposable
{
    private ArtFonts(SKTypeface? latin) => Latin = latin;

    /// <summary>The Latin face, or null when the engine ships none.</summary>
    public SKTypeface? Latin { get; }

    /// <summary>Loads the shipped face.</summary>
    public static ArtFonts Load()
    {
        var latin = Arpg.Engine.ShippedFonts.Latin;
        if (latin.IsEmpty)
        {
            return new ArtFonts(null);
        }

        using var data = SKData.CreateCopy(latin.Span);
        return new ArtFonts(SKTypeface.FromData(data));
    }

    /// <inheritdoc />
    public void Dispose() => Latin?.Dispose();
}
