namespace Arpg.Rules;

/// <summary>The four attributes a character allots points to.</summary>
public enum CharacterAttribute
{
    /// <summary>Strength.</summary>
    Str,

    /// <summary>Dexterity.</summary>
    Dex,

    /// <summary>Intelligence.</summary>
    Intel,

    /// <summary>Vitality.</summary>
    Vit,
}
