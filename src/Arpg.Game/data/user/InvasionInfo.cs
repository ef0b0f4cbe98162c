using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The player's Invasion state: entry tickets, the defence line-up others fight, refresh and wins.</summary>
public sealed class InvasionInfo
{
    public int ticket;
    public int ticketDate;
    public int maxTicket;
    public int chargeTime;
    public bool isEnter;

    /// <summary>The defence line-up's costume-set page; no key fills it.</summary>
    public int costumeSetPage;
    public int itemPage;
    public int skillPage;
    public int guard1;
    public int guard2;
    public int refreshDate;
    public int atkWin;
    public int defWin;

    /// <summary>Resets the tickets and the entry; the line-up, refresh date and wins stay.</summary>
    public void ResetData()
    {
        ticket = ticketDate = maxTicket = chargeTime = 0;
        isEnter = false;
    }

    /// <summary>Stores each key that is present; absent keys keep their values.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the record through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        ModeProgress.Tickets(root, ref ticket, ref ticketDate, ref maxTicket, ref chargeTime, ref isEnter);
        root.Opt("i_page", ref itemPage);
        root.Opt("s_page", ref skillPage);
        root.Opt("guard_1", ref guard1);
        root.Opt("guard_2", ref guard2);
        root.Opt("refresh_date", ref refreshDate);
        root.Opt("atk_win", ref atkWin);
        root.Opt("def_win", ref defWin);
    }
}
