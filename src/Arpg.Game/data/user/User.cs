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
    public int beforePostCnt;
    public int postCnt;
    public int beforeNoticeCnt;
    public int noticeCnt;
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
    public Dictionary<int, Item> items = null!;
    public Dictionary<int, Item> materials = null!;
    public Dictionary<int, Item> runes = null!;
    public Dictionary<string, int> npcs = null!;

    /// <summary>The Rifts entry ticket among the materials.</summary>
    public const int RiftsTicketNo = 20001;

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
        userNo = isMy ? Prefs.GetInt(StaticSet.KEY_USER_NO, 0) : 0;
        userToken = isMy ? Prefs.GetString(StaticSet.KEY_USER_TOKEN, "") : "";
        nick = "";
        isPush = isGuest = isPolicy = false;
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
    public void SetJsonData(JsonObject root, BattleMode battleMode, bool isEnemy)
    {
        if (JsonRead.TryInt(root, "user_no", out var no))
        {
            UserNo = no;
        }

        if (JsonRead.TryStr(root, "token", out var token))
        {
            UserToken = token;
        }

        if (JsonRead.TryStr(root, "nick", out var n))
        {
            nick = n;
        }

        OptFlag(root, "is_push", ref isPush);
        OptFlag(root, "is_guest", ref isGuest);
        OptFlag(root, "is_policy", ref isPolicy);
        OptFlag(root, "is_open_skill", ref isOpenSkill);
        OptFlag(root, "is_open_item", ref isOpenItem);
        Opt(root, "gem", ref gem);
        Opt(root, "inven_max_cnt", ref invenMaxCnt);
        Opt(root, "storage_cnt", ref storageCnt);
        Opt(root, "map_no", ref mapNo);
        ReadCounts(root);
        Opt(root, "tuto_no", ref tutoNo);
        maxTutoNo = 1;
        Opt(root, "guide_no", ref guideNo);
        Opt(root, "guide_cnt", ref guideCnt);
        purchaseChk.SetJsonData(root);
        Sub(root, "adChk", adChk.SetJsonData);
        Sub(root, "boosterChk", boosterChk.SetJsonData);
        if (JsonRead.ObjOrNull(root, "dayQuest") is { } dayQuest)
        {
            ReadDayQuest(dayQuest);
        }

        if (JsonRead.ObjOrNull(root, "rankInfo") is { } rank)
        {
            Sub(rank, "adventure", rankInfoForAdventure.SetJsonData);
            Sub(rank, "rifts", rankInfoForRifts.SetJsonData);
            Sub(rank, "invasion", rankInfoForInvasion.SetJsonData);
        }

        ReadBattleInfo(root);
        Sub(root, "trainInfo", trainInfo.SetJsonData);
        if (JsonRead.ArrOrNull(root, "inEvents") is { } events)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = new InEvent();
                e.SetJsonData(JsonRead.ObjAt(events, i, "inEvents"));
                inEvents.Add(e);
            }
        }

        ReadNpcs(root);
        if (JsonRead.ObjOrNull(root, "unitInfo") is { } ui)
        {
            Under("unitInfo", () => unitInfo.SetJsonData(ui));
            unitInfo.isEnemy = isEnemy;
            ChoosePages(battleMode, isEnemy);
        }

        ForEach(root, "costumes", o =>
        {
            var c = new Costume();
            c.SetJsonData(o);
            AddOwned(costumes, c.cfg?.no ?? 0, c, "c_no");
        });
        ForEach(root, "costumeSets", o =>
        {
            var cs = new CostumeSet();
            cs.SetJsonData(o);
            AddOwned(costumeSets, cs.cfg?.no ?? 0, cs, "cs_no");
        });
        ForEach(root, "items", o =>
        {
            var item = new Item();
            item.SetJsonData(o);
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
        if (!isEnemy)
        {
            var prefs = Prefs;
            unitInfo.costumeSetPage = prefs.GetInt(StaticSet.KEY_COSTUME_SET_PAGE, 1);
            unitInfo.itemPage = prefs.GetInt(StaticSet.KEY_ITEM_PAGE, 1);
            unitInfo.skillPage = prefs.GetInt(StaticSet.KEY_SKILL_PAGE, 1);
            return;
        }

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

    internal static int ClampPage(int page) => Math.Clamp(page, 1, 3);

    /// <summary>Sets the reset time; for the own player a later time clears every daily quest's progress once.</summary>
    private void ReadDayQuest(JsonObject dayQuest)
    {
        if (!JsonRead.TryInt(dayQuest, "reset_date", out var reset))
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
                prefs.SetInt(string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, qNo), 0);
            }
        }
    }

    /// <summary>Reads the mail and notice counts, keeping the previous ones; tells which of them rose.</summary>
    private (bool PostRose, bool NoticeRose) ReadCounts(JsonObject root)
    {
        var postRose = false;
        var noticeRose = false;
        if (JsonRead.TryInt(root, "postCnt", out var p))
        {
            beforePostCnt = postCnt;
            postRose = p > postCnt;
            postCnt = p;
        }

        if (JsonRead.TryInt(root, "noticeCnt", out var nc))
        {
            beforeNoticeCnt = noticeCnt;
            noticeRose = nc > noticeCnt;
            noticeCnt = nc;
        }

        return (postRose, noticeRose);
    }

    private void ReadBattleInfo(JsonObject root)
    {
        if (JsonRead.ObjOrNull(root, "battleInfo") is not { } battle)
        {
            return;
        }

        Sub(battle, "adventure", adventureInfo.SetJsonData);
        Sub(battle, "rifts", riftsInfo.SetJsonData);
        Sub(battle, "invasion", invasionInfo.SetJsonData);
    }

    private void ReadNpcs(JsonObject root)
    {
        if (JsonRead.ObjOrNull(root, "npcs") is { } npc && JsonRead.TryInt(npc, "gamble", out var g))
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
        if (c is >= 1 and <= 27)
        {
            return true;
        }

        return (long)MN_Data.Cfg.serverTime < (long)d + 86400 && c > 0;
    }

    private static void AddOwned<T>(Dictionary<int, T> map, int key, T value, string keyName)
    {
        if (!map.TryAdd(key, value))
        {
            throw new CfgReadException(keyName, "owned key " + CfgRef.Num(key) + " is read a second time");
        }
    }

    private static void ForEach(JsonObject root, string key, Action<JsonObject> read)
    {
        if (JsonRead.ArrOrNull(root, key) is not { } arr)
        {
            return;
        }

        for (var i = 0; i < arr.Count; i++)
        {
            var o = JsonRead.ObjAt(arr, i, key);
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

    private static void Sub(JsonObject root, string key, Action<JsonObject> read)
    {
        if (JsonRead.ObjOrNull(root, key) is { } o)
        {
            Under(key, () => read(o));
        }
    }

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

    private static void Opt(JsonObject o, string key, ref int field) => ModeProgress.Opt(o, key, ref field);

    private static void OptFlag(JsonObject o, string key, ref bool field) => ModeProgress.OptFlag(o, key, ref field);
}
