using System.Numerics;

namespace Arpg.Engine.MonoGame.Hosting;

/// <summary>Where a logical canvas sits in a window: scaled to fit, centred, its aspect kept.</summary>
public readonly record struct Letterbox(float X, float Y, float Scale)
{
    /// <summary>Fits a logical size into a window size.</summary>
    public static Letterbox Fit(int logicalWidth, int logicalHeight, int windowWidth, int windowHeight)
    {
        var scale = MathF.Max(1e-3f, MathF.Min((float)windowWidth / logicalWidth, (float)windowHeight / logicalHeight));
        return new Letterbox((windowWidth - logicalWidth * scale) / 2f, (windowHeight - logicalHeight * scale) / 2f, scale);
    }

    /// <summary>A window point in logical pixels.</summary>
    public Vector2 ToLogical(float windowX, float windowY) => new((windowX - X) / Scale, (windowY - Y) / Scale);

    /// <summary>
    /// The window size for a logical canvas on a display: the default (540 x 960 for a 720 x 1280 canvas)
    /// unless that would not fit in nine tenths of the display, then the largest that does.
    /// </summary>
    public static (int Width, int Height) WindowSize(int logicalWidth, int logicalHeight, int displayWidth, int displayHeight)
    {
        var scale = 0.75f;
        if (displayWidth > 0 && displayHeight > 0)
        {
            scale = MathF.Min(scale, MathF.Min(displayWidth * 0.9f / logicalWidth, displayHeight * 0.9f / logicalHeight));
        }

        return (Math.Max(90, (int)MathF.Round(logicalWidth * scale)), Math.Max(160, (int)MathF.Round(logicalHeight * scale)));
    }
}
