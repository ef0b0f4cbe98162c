using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>Writes a render target to a PNG file.</summary>
public static class Screenshot
{
    /// <summary>Saves the target's pixels (top row first) as a PNG, creating the folder when needed.</summary>
    public static void Save(RenderTarget2D target, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var file = File.Create(path);
        target.SaveAsPng(file, target.Width, target.Height);
    }
}
