using Arpg.Engine;

namespace ostrel;

/// <summary>Makes the given fonts draw crisp, unsmoothed glyphs for pixel-art text.</summary>
public sealed class PixelText : Component
{
    public List<FontFace> fonts = [];

    protected override void OnStarted()
    {
        foreach (var font in fonts)
        {
            font.Filter = FilterMode.Point;
        }
    }
}
