using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One named picture of the catalogue: its path, size, 9-slice borders and how it is painted.</summary>
internal sealed record ArtEntry(string Path, int Width, int Height, SliceBorder Border, Action<ArtPainter, ArtEntry> Paint)
{
    /// <summary>The last part of the path (the picture's own name).</summary>
    public string Name => NameOf(Path);

    /// <summary>The last part of a picture's path, its own name.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
