namespace Arpg.Game;

/// <summary>The random draws that config picks need: whole numbers in a half-open range, reals in a closed one.</summary>
public interface IRandomSource
{
    /// <summary>A uniform whole number from min (included) to max (excluded); min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A uniform real from min to max, both included.</summary>
    float Range(float minInclusive, float maxInclusive);
}
