using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// The face generated art writes its glyphs and initials in: the engine's shipped Latin face, read from
/// the engine assembly so every machine paints the same pixels. Without it, pictures keep their shapes
/// and leave the letters out.
/// </summary>
internal sealed class ArtFonts : IDisposable
{
    private const string LatinResource = "Arpg.Engine.Fonts.DejaVuSans.ttf";

    private ArtFonts(SKTypeface? latin) => Latin = latin;

    /// <summary>The Latin face, or null when the engine ships none.</summary>
    public SKTypeface? Latin { get; }

    /// <summary>Loads the shipped face.</summary>
    public static ArtFonts Load()
    {
        using var stream = typeof(Arpg.Engine.EngineHost).Assembly.GetManifestResourceStream(LatinResource);
        if (stream is null)
        {
            return new ArtFonts(null);
        }

        using var data = SKData.Create(stream);
        return new ArtFonts(data is null ? null : SKTypeface.FromData(data));
    }

    /// <inheritdoc />
    public void Dispose() => Latin?.Dispose();
}
