namespace Arpg.Server.Claims;

/// <summary>The client's message numbers the claim commands refuse with ("uiServerMsg{n}").</summary>
internal static class ClaimMessages
{
    public const int NotEnoughGems = 6;
    public const int LevelTooLow = 14;
    public const int MaxLevel = 33;
    public const int MaterialShort = 53;
    public const int AlreadyClaimed = 63;
    public const int GoalNotReached = 64;
    public const int NothingToClaim = 70;
    public const int EventNotRunning = 114;
    public const int LadderComplete = 115;
}
