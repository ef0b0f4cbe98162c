namespace Arpg.Engine;

/// <summary>Something drawn with a tint colour (images, texts): the face colour and alpha tweens work on.</summary>
public interface IColored
{
    /// <summary>The tint, alpha included.</summary>
    Color Color { get; set; }
}
