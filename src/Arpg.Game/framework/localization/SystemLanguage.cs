namespace ostrel;

/// <summary>The system languages the game knows; every other language counts as English.</summary>
public enum SystemLanguage
{
    /// <summary>English, the default.</summary>
    English,
    /// <summary>Korean.</summary>
    Korean,
    /// <summary>Traditional Chinese.</summary>
    ChineseTraditional,
}
