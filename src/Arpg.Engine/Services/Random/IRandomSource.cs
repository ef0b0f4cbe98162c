namespace Arpg.Engine;

/// <summary>The game's random numbers: seedable, and the same sequence for the same seed on every machine.</summary>
public interface IRandomSource
{
    /// <summary>The seed of the current sequence.</summary>
    int Seed { get; }

    /// <summary>A uniform whole number in [min, max); min when max ≤ min.</summary>
    int Range(int min, int max);

    /// <summary>A uniform real number in the closed range [min, max].</summary>
    float Range(float min, float max);

    /// <summary>A uniform real number in the closed range [min, max], at double precision.</summary>
    double Range(double min, double max);

    /// <summary>Starts the sequence again from the seed.</summary>
    void Reseed(int seed);
}
