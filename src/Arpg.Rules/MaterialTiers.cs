namespace Arpg.Rules;

/// <summary>
/// The five-tier material family 20010 to 20014: four of a tier make one of the next with one piece of
/// that tier's currency; one of a tier makes four of the one below with one piece of 20104.
/// </summary>
public static class MaterialTiers
{
    /// <summary>The lowest and highest tier.</summary>
    public const int First = 20010, Last = 20014;

    /// <summary>The currency every downgrade takes.</summary>
    public const int DownCurrency = 20104;

    /// <summary>How many of the lower tier one of the higher is worth.</summary>
    public const int Ratio = 4;

    /// <summary>Whether the number is one of the five tiers.</summary>
    public static bool IsTier(int no) => no is >= First and <= Last;

    /// <summary>What an upgrade of the tier gives and takes, or null when the tier cannot go up (20013, 20014 and any other number).</summary>
    public static (int Gives, int Currency)? Up(int no) => no is >= First and <= 20012 ? (no + 1, 20100 + (no - First)) : null;

    /// <summary>What a downgrade of the tier gives and takes, or null when the tier cannot go down (20010 and any other number).</summary>
    public static (int Gives, int Currency)? Down(int no) => no is > First and <= Last ? (no - 1, DownCurrency) : null;

    /// <summary>Pieces of the tier given away for <paramref name="n"/> exchanges in the direction.</summary>
    public static long Takes(bool up, long n) => up ? Ratio * n : n;

    /// <summary>Pieces of the other tier received for <paramref name="n"/> exchanges in the direction.</summary>
    public static long Gives(bool up, long n) => up ? n : Ratio * n;
}
