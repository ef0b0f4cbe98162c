using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The player's Adventure progress: entry tickets and the current and highest cleared map level.</summary>
public sealed class AdventureInfo
{
    public int ticket;
    public int ticketDate;
    public int maxTicket;
    public int chargeTime;
    public bool isEnter;
    public int curMapLv = 1;
    public int clearMapLv;

    public void ResetData()
    {
        ticket = ticketDate = maxTicket = chargeTime = 0;
        isEnter = false;
        curMapLv = 1;
        clearMapLv = 0;
    }

    /// <summary>Stores each key that is present; absent keys keep their values.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the record through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        ModeProgress.Tickets(root, ref ticket, ref ticketDate, ref maxTicket, ref chargeTime, ref isEnter);
        ModeProgress.CurMapLv(root, "Adventure", ref curMapLv);
        root.Opt("clear_map_lv", ref clearMapLv);
    }

    /// <summary>"x{0}" with the tickets, and while below the maximum the time to the next one: "x{0} {1}".</summary>
    public string GetTicketText(int serverTime)
    {
        var count = "x" + ticket.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return ticket < maxTicket ? count + " " + ostrel.Util.ConvertSecondToString3((long)ticketDate + chargeTime - serverTime) : count;
    }

    public static int GetMapLvToDiff(int mapLv) => MapLevels.ToDiff(mapLv, RowCount);

    public static int GetMapLvToAdvt(int mapLv) => MapLevels.ToRow(mapLv, RowCount);

    public static int GetAdvtToMapLv(int diff, int advtNo) => MapLevels.ToMapLv(diff, advtNo, RowCount);

    /// <summary>Difficulty of the current (1), highest cleared (2) or next (3) level; 0 for other kinds.</summary>
    public int GetAdvtLvOfDiff(int kind) => ModeProgress.LvOfDiff(kind, curMapLv, clearMapLv, GetMapLvToDiff);

    /// <summary>Stage row of the current (1), highest cleared (2) or next (3) level; 0 for other kinds.</summary>
    public int GetAdvtNo(int kind) => ModeProgress.No(kind, curMapLv, clearMapLv, GetMapLvToAdvt);

    /// <summary>The act of the own player's current level, whichever record it is asked of.</summary>
    public int GetCurActNo()
    {
        var data = MN_Data.Cfg;
        return data.cfgAdventures[(data.user?.adventureInfo ?? this).GetAdvtNo(1)].act;
    }

    private static int RowCount => MN_Data.Cfg.cfgAdventures.Count;
}
