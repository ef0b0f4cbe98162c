namespace Arpg.Server.Rules;

/// <summary>
/// The numbers the client assumes and the server enforces: daily allowances, prices, ticket charges,
/// battle limits and level-ups.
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

    /// <summary>The battle time limit of Adventure and Rifts, in seconds; the client ends a battle there.</summary>
    public float MaxBattleSeconds { get; init; } = 150f;

    /// <summary>
    /// What a reported battle time may exceed the limit by: the battle clock adds 0.1 s per tick in single
    /// precision, so the tick that times out reads a little above the limit.
    /// </summary>
    public float BattleClockSlackSeconds { get; init; } = 0.25f;

    /// <summary>
    /// What a reported battle time may exceed the server's own count since the entry by: server time has
    /// whole seconds, and the reply of the entry reaches the client after it was counted.
    /// </summary>
    public long EntryClockSlackSeconds { get; init; } = 2;

    /// <summary>The least play time one map of a stage takes, walk to its portal included; it bounds the maps a battle can clear.</summary>
    public float MinSecondsPerMap { get; init; } = 5f;

    /// <summary>The character level from which Rifts opens.</summary>
    public int RiftsMinLevel { get; init; } = 30;

    /// <summary>The material that is a Rifts entry ticket.</summary>
    public int RiftsTicketItemNo { get; init; } = 20001;

    /// <summary>The level cap of a character whose record sets none ("max_lv").</summary>
    public int DefaultMaxLevel { get; init; } = 100;

    /// <summary>Stat points one level-up gives.</summary>
    public int StatsPointsPerLevel { get; init; } = 5;

    /// <summary>Skill points one level-up gives on each of the three skill pages.</summary>
    public int SkillPointsPerLevel { get; init; } = 1;

    /// <summary>Awakening points one awakening level gives.</summary>
    public int AwakenPointsPerLevel { get; init; } = 1;

    /// <summary>Seconds an experience booster adds to its running time.</summary>
    public long ExpBoosterSeconds { get; init; } = 1800;

    /// <summary>Seconds a drop booster runs.</summary>
    public long DropBoosterSeconds { get; init; } = 1800;

    /// <summary>Gems the experience booster costs.</summary>
    public int ExpBoosterGemPrice { get; init; } = 40;

    /// <summary>Gems the drop booster costs.</summary>
    public int DropBoosterGemPrice { get; init; } = 80;

    /// <summary>Steps of the mileage gauge; the last one gives the completion reward and starts the gauge again.</summary>
    public int MileageSteps { get; init; } = 12;

    /// <summary>The CFG_RWD row and count of the mileage completion reward.</summary>
    public (int RewardNo, int Count) MileageCompletion { get; init; } = (4, 3);

    /// <summary>The product whose rewards one day of the daily gem pass gives.</summary>
    public int GemDailyProduct { get; init; } = 10010;

    /// <summary>Days of the daily gem pass.</summary>
    public int GemDailyDays { get; init; } = 28;

    /// <summary>The first allowance reset strictly after <paramref name="now"/> (the next midnight, UTC).</summary>
    public static long NextDayStart(long now) => (Math.Max(now, 0) / DaySeconds + 1) * DaySeconds;
}
