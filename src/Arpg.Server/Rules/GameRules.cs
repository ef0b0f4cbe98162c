namespace Arpg.Server.Rules;

/// <summary>
/// The numbers the client assumes and the server enforces: daily allowances, prices, ticket charges.
/// The client refills the same allowances on its own clock, so these must agree with it.
/// </summary>
public sealed class GameRules
{
    /// <summary>Seconds in one allowance day.</summary>
    public const long DaySeconds = 86400;

    /// <summary>Ticket, gem and mileage adverts per day ("adChk" counts).</summary>
    public int AdvertsPerDay { get; init; } = 4;

    /// <summary>Experience boosters per day, by advert and by gems ("boosterChk" counts).</summary>
    public int ExpBoostersPerDay { get; init; } = 2;

    /// <summary>Gems one ticket charge costs.</summary>
    public int TicketChargeGemPrice { get; init; } = 60;

    /// <summary>Adventure tickets a gem charge adds.</summary>
    public int TicketsPerGemCharge { get; init; } = 10;

    /// <summary>Adventure tickets an advert charge adds.</summary>
    public int TicketsPerAdCharge { get; init; } = 5;

    /// <summary>No charge takes the ticket count above this.</summary>
    public int MaxTicketsHeld { get; init; } = 999;

    /// <summary>The first allowance reset strictly after <paramref name="now"/> (the next midnight, UTC).</summary>
    public static long NextDayStart(long now) => (Math.Max(now, 0) / DaySeconds + 1) * DaySeconds;
}
