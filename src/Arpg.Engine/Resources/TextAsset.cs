namespace Arpg.Engine;

/// <summary>A text resource.</summary>
public sealed class TextAsset(string name, string text)
{
    /// <summary>The resource's name (its path's last segment).</summary>
    public string Name { get; } = name;

    /// <summary>The whole text.</summary>
    public string Text { get; } = text;
}
