namespace Arpg.Engine;

/// <summary>A video resource; it is shown as a still frame of the given size for its length.</summary>
public sealed class VideoClip(string name, float length, Sprite? poster = null)
{
    /// <summary>The clip's name.</summary>
    public string Name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>The picture shown while it "plays", or null.</summary>
    public Sprite? Poster { get; } = poster;
}
