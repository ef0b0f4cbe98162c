namespace Arpg.Server.Users;

/// <summary>The names under which a player's data is stored: records (objects) and kinds of owned things.</summary>
public static class PlayerData
{
    /// <summary>Top-level counters and flags of the user object ("gem", "inven_max_cnt", ...).</summary>
    public const string Top = "top";

    /// <summary>The character ("unitInfo"."qix").</summary>
    public const string Qix = "qix";

    /// <summary>Records sent whole on the first user page, by the user object's own key.</summary>
    public static IReadOnlyList<string> PageOneRecords { get; } =
        ["adChk", "boosterChk", "dayQuest", "rankInfo", "battleInfo", "trainInfo", "inEvents", "npcs"];

    /// <summary>
    /// The open battle entry, the server's own: its mode, map level and time. Not part of the user
    /// object, so no page sends it.
    /// </summary>
    public const string BattleEntry = "battleEntry";

    /// <summary>Skills, keyed by "s_no".</summary>
    public const string Skills = "skill";

    /// <summary>Costumes, keyed by "c_no".</summary>
    public const string Costumes = "costume";

    /// <summary>Costume sets, keyed by "cs_no".</summary>
    public const string CostumeSets = "costumeSet";

    /// <summary>Equipment pieces, keyed by their own "idx".</summary>
    public const string Equipment = "equipment";

    /// <summary>Materials, runes and event items, keyed by "i_no".</summary>
    public const string StackItems = "stack";

    /// <summary>Keys of the user object kept in the users table, not in the top record.</summary>
    public static IReadOnlySet<string> IdentityKeys { get; } =
        new HashSet<string>(StringComparer.Ordinal) { "user_no", "token", "nick", "is_policy", "is_push" };

    /// <summary>Flags that the login reply carries besides the identity.</summary>
    public static IReadOnlyList<string> LoginFlags { get; } = ["is_guest", "is_open_skill", "is_open_item"];
}
