namespace Arpg.Game;

/// <summary>Where the daily gem pass stands: a day due, waiting for the next day, on its last day, or not running.</summary>
public enum GemDailyState
{
    NotRunning,
    Due,
    Waiting,
    LastDay,
}
