namespace Arpg.Server.Frame;

/// <summary>
/// Result codes of "res"."rs". Negative codes are acted on by the client itself (an alert, then a restart
/// for -3 and a logout for -10); positive ones are refusals the command's own screen shows.
/// </summary>
public static class ResultCodes
{
    /// <summary>Success.</summary>
    public const int Ok = 0;

    /// <summary>The request could not be read or served; the client restarts its start-up.</summary>
    public const int Restart = -3;

    /// <summary>No valid login; the client forgets its account and restarts.</summary>
    public const int LoginRequired = -10;

    /// <summary>A parameter value the command does not accept.</summary>
    public const int BadValue = 1;

    /// <summary>Not enough gems.</summary>
    public const int NotEnoughGems = 2;

    /// <summary>The daily allowance is used up.</summary>
    public const int AllowanceUsedUp = 3;

    /// <summary>The nickname is too short or too long.</summary>
    public const int NickLength = 11;

    /// <summary>The nickname has characters that are not allowed.</summary>
    public const int NickCharacters = 12;

    /// <summary>Another player has the nickname.</summary>
    public const int NickTaken = 13;

    /// <summary>The nickname is already set.</summary>
    public const int NickAlreadySet = 14;

    /// <summary>The stage is locked or does not exist.</summary>
    public const int StageNotOpen = 20;

    /// <summary>No entry ticket is left.</summary>
    public const int NoTicket = 21;

    /// <summary>The character cannot enter: its level, its main skill or the pages it named.</summary>
    public const int CannotEnter = 22;

    /// <summary>No battle of the mode is open.</summary>
    public const int NoOpenBattle = 23;

    /// <summary>The battle result is refused.</summary>
    public const int ResultRefused = 24;

    /// <summary>An item command refused: the reply's message number says why.</summary>
    public const int ItemRefused = 30;

    /// <summary>An Invasion command refused: the reply's message number says why.</summary>
    public const int InvasionRefused = 40;
}
