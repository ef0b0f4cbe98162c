namespace Arpg.Game;

/// <summary>The build's market and links, and the names of every preference key the client stores.</summary>
public static partial class StaticSet
{
    /// <summary>The store market of this build.</summary>
    public const string market = "G";

    public static string POLICY_URL => BuildSettings.Current.PolicyUrl;

    public static string PRIVARY_URL => BuildSettings.Current.PrivacyUrl;

    public static string FACEBOOK_URL => BuildSettings.Current.CommunityUrl;

    public static string PLAY_STORE_URL => BuildSettings.Current.PlayStoreUrl;

    public static string ONE_STORE_URL => BuildSettings.Current.OneStoreUrl;

    public static string APPLE_STORE_URL => BuildSettings.Current.AppleStoreUrl;

    /// <summary>Key text of the config cache's file names.</summary>
    public static string CFG_FILE_NAME_KEY => BuildSettings.Current.CacheNameKey;

    /// <summary>Key text of the config cache's contents.</summary>
    public static string CFG_FILE_DATA_KEY => BuildSettings.Current.CacheDataKey;

    public const string KEY_PUSH = "KEY_PUSH";
    public const string KEY_SERVER_RESION = "KEY_SERVER_RESION";
    public const string KEY_ID = "KEY_ID";
    public const string KEY_EMAIL = "KEY_EMAIL";
    public const string KEY_USER_NO = "KEY_USER_NO";
    public const string KEY_USER_TOKEN = "KEY_USER_TOKEN";
    public const string KEY_NOTICE_TIME = "KEY_NOTICE_TIME";
    public const string KEY_BGM_ONOFF = "KEY_BGM_ONOFF";
    public const string KEY_SFX_ONOFF = "KEY_SFX_ONOFF";
    public const string KEY_DMG_ONOFF = "KEY_DMG_ONOFF";
    public const string KEY_LANG = "KEY_LANG";

    // Stored under this spelling since the first release; the correctly spelt name would lose players' values.
    public const string KEY_DPSMETER_REMAINTIME = "KEY_DPSMETER_REMAITIME";
    public const string KEY_DPSMETER_TOTALDAMAGE = "KEY_DPSMETER_TOTALDAMAGE";
    public const string KEY_DPSMETER_DPS = "KEY_DPSMETER_DPS";
    public const string KEY_DPSMETER_MONSTERGRADE = "KEY_DPSMETER_MONSTERGRADE";
    public const string KEY_DPSMETER_MONSTERLV = "KEY_DPSMETER_MONSTERLV";
    public const string KEY_COSTUME_SET_PAGE = "KEY_COSTUME_SET_PAGE";
    public const string KEY_ITEM_PAGE = "KEY_ITEM_PAGE";
    public const string KEY_SKILL_PAGE = "KEY_SKILL_PAGE";
    public const string KEY_MAP_INFO = "KEY_MAP_INFO";
    public const string KEY_DAY_QUEST_RESET_TIME = "KEY_DAY_QUEST_RESET_TIME";

    /// <summary>Progress of one daily quest; {0} is the quest's number.</summary>
    public const string KEY_DAY_QUEST = "KEY_DAY_QUEST_{0}";
    public const string KEY_NOTI_TRAIN_ID = "KEY_NOTI_TRAIN_ID";

    /// <summary>Whether the inventory's multi-select includes a grade; {0} is the grade.</summary>
    public const string KEY_MUTLI_SELECT_GRADE = "KEY_MUTLI_SELECT_GRADE_{0}";

    /// <summary>The store page of the build's market, or none for a market the client does not know.</summary>
    public static string? StoreUrl(string marketLetter) => marketLetter switch
    {
        "G" => PLAY_STORE_URL,
        "O" => ONE_STORE_URL,
        "A" => APPLE_STORE_URL,
        _ => null,
    };
}
