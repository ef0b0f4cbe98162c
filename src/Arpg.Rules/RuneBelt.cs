namespace Arpg.Rules;

/// <summary>How many runes a character may wear on one item page, by its level.</summary>
public static class RuneBelt
{
    /// <summary>The most belt slots any level opens.</summary>
    public const int MaxSlots = 4;

    /// <summary>The level from which runes can be worn at all.</summary>
    public const int OpenLv = 30;

    /// <summary>Usable slots: 1 below level 40, 2 from 40, 3 from 50, 4 from 60.</summary>
    public static int SlotCount(int lv) => lv switch
    {
        < 40 => 1,
        < 50 => 2,
        < 60 => 3,
        _ => 4,
    };

    /// <summary>The level that opens belt slot <paramref name="slot"/> (0 to 3).</summary>
    public static int SlotOpenLv(int slot) => slot <= 0 ? 0 : 30 + slot * 10;
}
