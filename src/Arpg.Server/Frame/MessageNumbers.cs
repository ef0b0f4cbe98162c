namespace Arpg.Server.Frame;

/// <summary>Message numbers ("mn") of refusals: the client shows the localised text it keeps for each.</summary>
public static class MessageNumbers
{
    /// <summary>The account id is not one the sign-in makes.</summary>
    public const int AccountIdNotValid = 120;

    /// <summary>This address made as many new accounts as an hour allows.</summary>
    public const int TooManyNewAccounts = 121;

    /// <summary>The character's level is below the piece's need.</summary>
    public const int LevelShort = 14;

    /// <summary>The character's strength is below the piece's need.</summary>
    public const int StrShort = 15;

    /// <summary>The character's dexterity is below the piece's need.</summary>
    public const int DexShort = 16;

    /// <summary>The character's intelligence is below the piece's need.</summary>
    public const int IntelShort = 17;

    /// <summary>A worn piece cannot be dismantled.</summary>
    public const int ItemWorn = 45;

    /// <summary>A locked piece cannot be dismantled.</summary>
    public const int ItemLocked = 71;

    /// <summary>The player has no such piece (never had it, or it is gone).</summary>
    public const int ItemNotOwned = 122;

    /// <summary>A piece in a storage box cannot be worn or dismantled from there.</summary>
    public const int ItemStored = 123;

    /// <summary>Only equipment can be dismantled.</summary>
    public const int NotExtractable = 124;
}
