/*
 * Keeps one player's account values, progress records and owned things, and fills them from a
 * whole server reading. ResetData comes first, as it creates the records and dictionaries; Read
 * may then run several times, once per page of user data, adding owned things each time. Read only
 * stores: wearing the owned pieces and computing stats is the work of UnitInfo.SetData. The isMy
 * flag decides whether the user number, token and daily quest progress also reach the preferences.
 * The helpers at the end walk the JSON and add the key or index to a read error as it passes
 * outward, so its path names the bad entry.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One player's state as the server reports it: the own player, the Invasion opponent or a viewed player.
/// Read whole (login and user-data pages), by delta (every reply's "@upds") and by reward ("@rwds").
/// </summary>
public sealed partial class User
{
    /// <summary>
    /// Set by ResetData and checked before preferences are written, so another player's number or
    /// token does not overwrite the own player's saved ones.
    /// </summary>
    public bool isMy;
    public int userNo;
    public string userToken = "";
    public string nick = "";
    public bool isPush;
    public bool isGuest;
    public bool isPolicy;
    public bool isOpenSkill;
    public bool isOpenItem;
    public int gem;
    public int mapNo;
    public int tutoNo;
    public int maxTutoNo;
    public int guideNo;
    public int guideCnt;
    public int invenMaxCnt;
    public int storageCnt;
    /// <summary>
    /// The count held before the latest reading that sent one; ReadCounts moves the old value here.
    /// </summary>
    public int beforePostCnt;
    public int postCnt;
    public int beforeNoticeCnt;
    public int noticeCnt;
    /// <summary>
    /// This and the other members set to null! stay null until ResetData has created them, so
    /// neither reading can be used before it.
    /// </summary>
    public PurchaseChk purchaseChk = null!;
    public AdChk adChk = null!;
    public BoosterChk boosterChk = null!;
    public int dayQuestResetTime;
    public RankInfo rankInfoForAdventure = null!;
    public RankInfo rankInfoForRifts = null!;
    public RankInfo rankInfoForInvasion = null!;
    public AdventureInfo adventureInfo = null!;
    public RiftsInfo riftsInfo = null!;
    public TrainInfo trainInfo = null!;
    public InvasionInfo invasionInfo = null!;
    public List<InEvent> inEvents = null!;
    public UnitInfo unitInfo = null!;
    public Dictionary<int, Costume> costumes = null!;
    public Dictionary<int, CostumeSet> costumeSets = null!;
    /// <summary>
    /// Equipment is keyed by its own idx, while materials and runes are keyed by configuration
    /// number and so have one entry per kind.
    /// </summary>
    public Dictionary<int, Item> items = null!;
    public Dictionary<int, Item> materials = null!;
    public Dictionary<int, Item> runes = null!;
    public Dictionary<string, int> npcs = null!;

    /// <summary>The Rifts entry ticket among the materials.</summary>
    public const int RiftsTicketNo = 20001;

    /// <summary>
    /// Assigning through the property also saves the number to the preferences for the own player;
    /// writing the field userNo does not.
    /// </summary>
    public int UserNo
    {
        get => userNo;
        set
        {
            userNo = value;
            if (isMy)
            {
                var prefs = Prefs;
                prefs.SetInt(StaticSet.KEY_USER_NO, value);
                prefs.Save();
            }
        }
    }

    public string UserToken
    {
        get => userToken;
        set
        {
            userToken = value;
            if (isMy)
            {
                var prefs = Prefs;
                prefs.SetString(StaticSet.KEY_USER_TOKEN, value);
                prefs.Save();
            }
        }
    }

    private static IPreferences Prefs => EngineHost.Current.Services.Preferences;

    /// <summary>Resets every field; the own player takes its number and token from the preferences.</summary>
    public void ResetData(bool isMy)
    {
        this.isMy = isMy;
        // The fields are written instead of the properties, so values just loaded from the
        // preferences are not saved straight back.
        userNo = isMy ? Prefs.GetInt(StaticSet.KEY_USER_NO, 0) : 0;
        userToken = isMy ? Prefs.GetString(StaticSet.KEY_USER_TOKEN, "") : "";
        nick = "";
        isPush = isGuest = isPolicy = false;
        // These two start as true, unlike the flags above, and so stay open unless the server
        // sends a value for them.
        isOpenSkill = isOpenItem = true;
        gem = 0;
        guideNo = guideCnt = invenMaxCnt = storageCnt = 0;
        beforePostCnt = postCnt = beforeNoticeCnt = noticeCnt = 0;
        (purchaseChk ??= new PurchaseChk()).ResetData();
        (adChk ??= new AdChk()).ResetData();
        (boosterChk ??= new BoosterChk()).ResetData();
        dayQuestResetTime = 0;
        (rankInfoForAdventure ??= new RankInfo()).ResetData();
        (rankInfoForRifts ??= new RankInfo()).ResetData();
        (rankInfoForInvasion ??= new RankInfo()).ResetData();
        (adventureInfo ??= new AdventureInfo()).ResetData();
        (riftsInfo ??= new RiftsInfo()).ResetData();
        (trainInfo ??= new TrainInfo()).ResetData();
        (invasionInfo ??= new InvasionInfo()).ResetData();
        (inEvents ??= []).Clear();
        (unitInfo ??= new UnitInfo()).ResetData();
        (costumes ??= []).Clear();
        (costumeSets ??= []).Clear();
        (items ??= []).Clear();
        (materials ??= []).Clear();
        (runes ??= []).Clear();
        (npcs ??= new Dictionary<string, int>(StringComparer.Ordinal)).Clear();
    }

    /// <summary>
    /// The full reading: every key optional; scalars replaced, records filled, owned things added. An owned
    /// key read a second time (within the reading or across the user-data pages) fails the reading.
    /// </summary>
    public void SetJsonData(JsonObject root, BattleMode battleMode, bool isEnemy) => Read(new NodeView(root), battleMode, isEnemy);

    /// <summary><see cref="SetJsonData"/> through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root, BattleMode battleMode, bool isEnemy)
        where T : struct, IJsonView<T>
    {
        if (root.TryInt("user_no", out var no))
        {
            UserNo = no;
        }

        if (root.TryStr("token", out var token))
        {
            UserToken = token;
        }

        if (root.TryStr("nick", out var n))
        {
            nick = n;
        }

        root.OptFlag("is_push", ref isPush);
        root.OptFlag("is_guest", ref isGuest);
        root.OptFlag("is_policy", ref isPolicy);
        root.OptFlag("is_open_skill", ref isOpenSkill);
        root.OptFlag("is_open_item", ref isOpenItem);
        root.Opt("gem", ref gem);
        root.Opt("inven_max_cnt", ref invenMaxCnt);
        root.Opt("storage_cnt", ref storageCnt);
        root.Opt("map_no", ref mapNo);
        // The result is dropped on purpose of the whole reading: it stores the counts without
        // telling the village screens, as the delta does.
        ReadCounts(root);
        root.Opt("tuto_no", ref tutoNo);
        maxTutoNo = 1;
        root.Opt("guide_no", ref guideNo);
        root.Opt("guide_cnt", ref guideCnt);
        purchaseChk.Read(root);
        Sub(root, "adChk", adChk.Read);
        Sub(root, "boosterChk", boosterChk.Read);
        if (root.ObjOrNull("dayQuest") is { } dayQuest)
        {
            ReadDayQuest(dayQuest);
        }

        if (root.ObjOrNull("rankInfo") is { } rank)
        {
            Sub(rank, "adventure", rankInfoForAdventure.Read);
            Sub(rank, "rifts", rankInfoForRifts.Read);
            Sub(rank, "invasion", rankInfoForInvasion.Read);
        }

        // Must stay ahead of the unitInfo block, because for an Invasion opponent ChoosePages
        // copies the pages from invasionInfo.
        ReadBattleInfo(root);
        Sub(root, "trainInfo", trainInfo.Read);
        if (root.ArrOrNull("inEvents") is { } events)
        {
            // Events are appended to those already held; ResetData is what empties the list.
            for (var i = 0; i < events.Count; i++)
            {
                var e = new InEvent();
                e.Read(events.ObjAt(i, "inEvents"));
                inEvents.Add(e);
            }
        }

        ReadNpcs(root);
        if (root.ObjOrNull("unitInfo") is { } ui)
        {
            // Pages are chosen after the character is read and only when it was sent; without
            // unitInfo the earlier pages and enemy flag remain.
            Under("unitInfo", () => unitInfo.Read(ui));
            unitInfo.isEnemy = isEnemy;
            ChoosePages(battleMode, isEnemy);
        }

        // A costume without a configuration row is stored under key 0, so a second one of that
        // sort fails as a duplicate.
        ForEach(root, "costumes", o =>
        {
            var c = new Costume();
            c.Read(o);
            AddOwned(costumes, c.cfg?.no ?? 0, c, "c_no");
        });
        ForEach(root, "costumeSets", o =>
        {
            var cs = new CostumeSet();
            cs.Read(o);
            AddOwned(costumeSets, cs.cfg?.no ?? 0, cs, "cs_no");
        });
        ForEach(root, "items", o =>
        {
            var item = new Item();
            item.Read(o);
            // The configuration row, known once the item is read, decides which dictionary takes
            // it; an item of another type is not kept.
            switch (item.cfg.itemType)
            {
                case ItemType.Equipment: AddOwned(items, item.idx, item, "idx"); break;
                case ItemType.Material:
                case ItemType.Event: AddOwned(materials, item.cfg.no, item, "i_no"); break;
                case ItemType.Rune: AddOwned(runes, item.cfg.no, item, "i_no"); break;
            }
        });
    }

    private void ChoosePages(BattleMode battleMode, bool isEnemy)
    {
        // The own player's pages come from the preferences, with page 1 when nothing was saved,
        // and not from the server.
        if (!isEnemy)
        {
            var prefs = Prefs;
            unitInfo.costumeSetPage = prefs.GetInt(StaticSet.KEY_COSTUME_SET_PAGE, 1);
            unitInfo.itemPage = prefs.GetInt(StaticSet.KEY_ITEM_PAGE, 1);
            unitInfo.skillPage = prefs.GetInt(StaticSet.KEY_SKILL_PAGE, 1);
            return;
        }

        // In other modes the opponent keeps the pages it already had; after a reset these are 0,
        // which the clamp below turns into page 1.
        if (battleMode == BattleMode.Invasion)
        {
            unitInfo.costumeSetPage = invasionInfo.costumeSetPage;
            unitInfo.itemPage = invasionInfo.itemPage;
            unitInfo.skillPage = invasionInfo.skillPage;
        }

        // Another player's line-up carries no costume-set page (0) and could carry any number: the pages
        // index three-entry arrays (and page 0 would wear everything not worn), so they are brought into 1 to 3.
        unitInfo.costumeSetPage = ClampPage(unitInfo.costumeSetPage);
        unitInfo.itemPage = ClampPage(unitInfo.itemPage);
        unitInfo.skillPage = ClampPage(unitInfo.skillPage);
    }

    /// <summary>
    /// Brings 0 or a negative page to 1 and anything above 3 to 3, so 7 becomes 3 while 2 stays 2.
    /// </summary>
    internal static int ClampPage(int page) => Math.Clamp(page, 1, 3);

    /// <summary>Sets the reset time; for the own player a later time clears every daily quest's progress once.</summary>
    private void ReadDayQuest<T>(T dayQuest)
        where T : struct, IJsonView<T>
    {
        if (!dayQuest.TryInt("reset_date", out var reset))
        {
            return;
        }

        dayQuestResetTime = reset;
        // Another player's data must never touch the own player's quest progress.
        if (!isMy)
        {
            return;
        }

        var prefs = Prefs;
        // An equal time also stops here, so repeated readings of the same reset do not wipe new
        // progress. With 500 saved, a reset of 500 changes nothing, while 600 is saved and clears
        // the daily quests.
        if (prefs.GetInt(StaticSet.KEY_DAY_QUEST_RESET_TIME, 0) >= reset)
        {
            return;
        }

        prefs.SetInt(StaticSet.KEY_DAY_QUEST_RESET_TIME, reset);
        var quests = MN_Data.Cfg.cfgQuests;
        foreach (var qNo in quests.Keys.Order())
        {
            if (quests[qNo].questType == QuestType.Day)
            {
                // The invariant culture keeps the preference key the same whatever the device's
                // language settings are.
                prefs.SetInt(string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, qNo), 0);
            }
        }
    }

    /// <summary>Reads the mail and notice counts, keeping the previous ones; tells which of them rose.</summary>
    private (bool PostRose, bool NoticeRose) ReadCounts<T>(T root)
        where T : struct, IJsonView<T>
    {
        // Each comparison must come before the new count is stored. Going from 3 to 5 mails gives
        // a previous count of 3 and reports a rise; going on to 2 gives a previous count of 5 and
        // no rise. An absent key leaves both counts alone.
        var postRose = false;
        var noticeRose = false;
        if (root.TryInt("postCnt", out var p))
        {
            beforePostCnt = postCnt;
            postRose = p > postCnt;
            postCnt = p;
        }

        if (root.TryInt("noticeCnt", out var nc))
        {
            beforeNoticeCnt = noticeCnt;
            noticeRose = nc > noticeCnt;
            noticeCnt = nc;
        }

        return (postRose, noticeRose);
    }

    /// <summary>
    /// Shared by the whole and the delta reading; a mode missing from battleInfo keeps its present
    /// record.
    /// </summary>
    private void ReadBattleInfo<T>(T root)
        where T : struct, IJsonView<T>
    {
        if (root.ObjOrNull("battleInfo") is not { } battle)
        {
            return;
        }

        Sub(battle, "adventure", adventureInfo.Read);
        Sub(battle, "rifts", riftsInfo.Read);
        Sub(battle, "invasion", invasionInfo.Read);
    }

    private void ReadNpcs<T>(T root)
        where T : struct, IJsonView<T>
    {
        // Without the gamble key the entry is not created or changed, so a lookup may find nothing
        // after a reset.
        if (root.ObjOrNull("npcs") is { } npc && npc.TryInt("gamble", out var g))
        {
            npcs["gamble"] = g;
        }
    }

    /// <summary>The owned copy of an item a reward names: the item itself for materials, runes and event items.</summary>
    public Item? GetOwnedItem(Item item)
    {
        switch (item.cfg.itemType)
        {
            case ItemType.Material:
            case ItemType.Rune:
            case ItemType.Event:
                return item;
            case ItemType.Equipment:
                // Equipment is matched by idx, since the passed item may be a separate object read
                // from a reward; null means the player does not own that piece.
                foreach (var owned in items.Values)
                {
                    if (owned.idx == item.idx)
                    {
                        return owned;
                    }
                }

                return null;
            default:
                return null;
        }
    }

    /// <summary>The own player's Rifts tickets.</summary>
    public int GetRiftsTicket() =>
        MN_Data.Cfg.user?.materials?.TryGetValue(RiftsTicketNo, out var t) == true ? t.cnt : 0;

    /// <summary>Whether the daily-gem pass is running.</summary>
    public bool IsAdPass()
    {
        var c = purchaseChk.gemDailyCnt;
        var d = purchaseChk.gemDailyDate;
        // A count from 1 to 27 means running whatever the date says. Any other positive count runs
        // until 86400 seconds, one day, after gemDailyDate: with count 28 and date 1000000 it ends
        // when the server time reaches 1086400. Zero or less is not running.
        if (c is >= 1 and <= 27)
        {
            return true;
        }

        // Widening to long keeps the added day from overflowing an int when the date is near its
        // upper limit.
        return (long)MN_Data.Cfg.serverTime < (long)d + 86400 && c > 0;
    }

    private static void AddOwned<T>(Dictionary<int, T> map, int key, T value, string keyName)
    {
        // TryAdd leaves the first entry in place on a duplicate key, and the exception then ends
        // the reading instead of silently replacing it.
        if (!map.TryAdd(key, value))
        {
            throw new CfgReadException(keyName, "owned key " + CfgRef.Num(key) + " is read a second time");
        }
    }

    /// <summary>
    /// Calls read for each object of an array and does nothing when the key is absent. A failure at
    /// one index stops the loop, but entries handled before it stay applied.
    /// </summary>
    private static void ForEach<T>(T root, string key, Action<T> read)
        where T : struct, IJsonView<T>
    {
        if (root.ArrOrNull(key) is not { } arr)
        {
            return;
        }

        for (var i = 0; i < arr.Count; i++)
        {
            var o = arr.ObjAt(i, key);
            try
            {
                read(o);
            }
            catch (CfgReadException e)
            {
                throw e.Under(CfgRef.Index(key, i));
            }
        }
    }

    /// <summary>
    /// An absent key skips the reading and leaves the record as it was. The record must exist even
    /// then, because callers bind its Read method to a delegate before the key is looked up.
    /// </summary>
    private static void Sub<T>(T root, string key, Action<T> read)
        where T : struct, IJsonView<T>
    {
        if (root.ObjOrNull(key) is { } o)
        {
            Under(key, () => read(o));
        }
    }

    /// <summary>
    /// Nested calls each add their own key, so an error in the rifts record of battleInfo is
    /// labelled with the part it came from. Exceptions of other types pass through unchanged.
    /// </summary>
    private static void Under(string key, Action read)
    {
        try
        {
            read();
        }
        catch (CfgReadException e)
        {
            throw e.Under(key);
        }
    }
}
