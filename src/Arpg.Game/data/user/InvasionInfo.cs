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
    public void SetJsonData(JsonObject root)
    {
        ModeProgress.Tickets(root, ref ticket, ref ticketDate, ref maxTicket, ref chargeTime, ref isEnter);
        ModeProgress.Opt(root, "i_page", ref itemPage);
        ModeProgress.Opt(root, "s_page", ref skillPage);
        ModeProgress.Opt(root, "guard_1", ref guard1);
        ModeProgress.Opt(root, "guard_2", ref guard2);
        ModeProgress.Opt(root, "refresh_date", ref refreshDate);
        ModeProgress.Opt(root, "atk_win", ref atkWin);
        ModeProgress.Opt(root, "def_win", ref defWin);
    }
}
