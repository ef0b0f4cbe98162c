namespace Arpg.Server.Frame;

/// <summary>Message numbers ("mn") of refusals: the client shows the localised text it keeps for each.</summary>
public static class MessageNumbers
{
    /// <summary>The character's level is too low.</summary>
    public const int LevelTooLow = 14;

    /// <summary>The stage is not open yet: clear the one before it first.</summary>
    public const int StageLocked = 32;

    /// <summary>There is no such stage.</summary>
    public const int StageNotFound = 37;

    /// <summary>No skill sits in the main slot (11) of the skill page.</summary>
    public const int MainSkillMissing = 50;

    /// <summary>No Rifts ticket (material 20001) is left.</summary>
    public const int NotEnoughRiftsTickets = 112;

    /// <summary>The account id is not one the sign-in makes.</summary>
    public const int AccountIdNotValid = 120;

    /// <summary>This address made as many new accounts as an hour allows.</summary>
    public const int TooManyNewAccounts = 121;

    /// <summary>No Adventure ticket is left.</summary>
    public const int NotEnoughAdventureTickets = 122;

    /// <summary>An item or skill page other than 1 to 3.</summary>
    public const int PageNotValid = 123;

    /// <summary>No battle of that mode is open: it was never entered, or it has already ended.</summary>
    public const int BattleAlreadyEnded = 124;

    /// <summary>The reported battle result is not one the battle could have had.</summary>
    public const int BattleResultNotAccepted = 125;

    /// <summary>A parameter is missing or not of its form.</summary>
    public const int RequestNotReadable = 126;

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
    public const int ItemNotOwned = 127;

    /// <summary>A piece in a storage box cannot be worn or dismantled from there.</summary>
    public const int ItemStored = 128;

    /// <summary>Only equipment can be dismantled.</summary>
    public const int NotExtractable = 129;

    /// <summary>Not enough gems.</summary>
    public const int NotEnoughGems = 6;

    /// <summary>The player does not own the rune.</summary>
    public const int RuneNotOwned = 25;

    /// <summary>Too few copies or materials for the upgrade.</summary>
    public const int UpgradeShort = 29;

    /// <summary>Already at the highest level.</summary>
    public const int MaxLevel = 33;

    /// <summary>Not enough of the material or of the currency.</summary>
    public const int MaterialShort = 53;

    /// <summary>The storage box is not bought yet.</summary>
    public const int BoxLocked = 61;

    /// <summary>The pieces already lie where they are sent.</summary>
    public const int SamePlace = 62;

    /// <summary>The player has not acquired the costume set.</summary>
    public const int CostumeSetNotOwned = 72;

    /// <summary>Three costume sets are already on.</summary>
    public const int CostumeSetsFull = 73;

    /// <summary>A piece of the costume set is missing or short of copies.</summary>
    public const int CostumeCopiesShort = 77;

    /// <summary>The place has no room for the pieces.</summary>
    public const int NoRoom = 109;

    /// <summary>The tier cannot be exchanged in that direction.</summary>
    public const int ExchangeNotAllowed = 110;

    /// <summary>Every rune slot the level opens is taken.</summary>
    public const int RuneBeltFull = 113;

    /// <summary>Every storage box is bought already.</summary>
    public const int AllBoxesBought = 130;

    /// <summary>The player does not own the costume.</summary>
    public const int CostumeNotOwned = 131;

    /// <summary>Invasion opens once 15 Adventure stages are cleared.</summary>
    public const int InvasionLocked = 60;

    /// <summary>No Invasion ticket is left and no entry is paid.</summary>
    public const int NotEnoughInvasionTickets = 51;

    /// <summary>The opponent may not be exchanged yet.</summary>
    public const int OpponentRefreshTooEarly = 58;

    /// <summary>The entry is paid: the opponent stays.</summary>
    public const int OpponentKeptAfterEntry = 59;

    /// <summary>No opponent has been found for this fight; find one first.</summary>
    public const int NoOpponentPicked = 140;

    /// <summary>The monster cannot guard: it is no boss of a cleared stage of that guard's kind.</summary>
    public const int GuardNotAvailable = 141;

    /// <summary>No other player has a defence line-up to fight right now.</summary>
    public const int NoOpponentAvailable = 142;
}
