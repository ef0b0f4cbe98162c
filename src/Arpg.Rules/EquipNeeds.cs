namespace Arpg.Rules;

/// <summary>What a character must reach to wear a piece: level, then strength, dexterity and intelligence.</summary>
public readonly record struct EquipNeeds(int Lv, int Str, int Dex, int Intel)
{
    /// <summary>Every need is met.</summary>
    public const int Met = 1;

    /// <summary>The level falls short.</summary>
    public const int LevelShort = 2;

    /// <summary>Strength falls short.</summary>
    public const int StrShort = 3;

    /// <summary>Dexterity falls short.</summary>
    public const int DexShort = 4;

    /// <summary>Intelligence falls short.</summary>
    public const int IntelShort = 5;

    /// <summary><see cref="Met"/>, or the first need that falls short in the order level, strength, dexterity, intelligence.</summary>
    public int FirstUnmet(int lv, int str, int dex, int intel) =>
        lv < Lv ? LevelShort
        : str < Str ? StrShort
        : dex < Dex ? DexShort
        : intel < Intel ? IntelShort
        : Met;

    /// <summary>Whether every need is met by the given values.</summary>
    public bool IsMet(int lv, int str, int dex, int intel) => FirstUnmet(lv, str, dex, intel) == Met;
}
