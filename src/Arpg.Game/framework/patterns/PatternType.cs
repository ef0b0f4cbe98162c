namespace ostrel;

/// <summary>How a bullet pattern places its emitters.</summary>
public enum PatternType
{
    /// <summary>Fanned out evenly about the pattern's up direction.</summary>
    CenterSpread = 0,
    /// <summary>Left where they are.</summary>
    FreeSpread = 1,
}
