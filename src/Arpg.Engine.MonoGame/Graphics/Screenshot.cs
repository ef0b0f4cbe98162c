using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>Writes a render target to a PNG file.</summary>
public static class Screenshot
{
    /// <summary>Saves the target's pixels (top row first) as a PNG, creating the folder when needed.</summary>
    public static void Save(RenderTarget2D target, string path) => Write(Capture(target), target.Width, target.Height, path);

    /// <summary>The target's pixels once its drawing is done, 4 bytes a pixel, top row first (on the thread that owns the device).</summary>
    public static byte[] Capture(RenderTarget2D target)
    {
        ArgumentNullException.ThrowIfNull(target);
        GlFinish.Run();
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return pixels;
    }

    /// <summary>Writes captured pixels as a PNG, creating the folder when needed (on any thread).</summary>
    public static void Write(byte[] pixels, int width, int height, string path)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var file = File.Create(path);
        PngWriter.Write(file, width, height, pixels);
    }
}
