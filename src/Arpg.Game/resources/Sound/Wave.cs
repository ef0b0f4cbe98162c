namespace Arpg.Game;

/// <summary>Voices of the sound synthesiser.</summary>
internal enum Wave
{
    /// <summary>Pure tone.</summary>
    Sine,
    /// <summary>Hollow, bright tone.</summary>
    Square,
    /// <summary>Buzzy tone.</summary>
    Saw,
    /// <summary>Seeded white noise.</summary>
    Noise,
}
