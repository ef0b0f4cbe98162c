/*
 * Holds ticket and stage numbers as plain fields: ResetData puts them in their starting state, and
 * SetJsonData hands each one by reference, with its key, to the ModeProgress helpers.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>A ticket and stage record the data model declares; the modes keep theirs in their own progress records.</summary>
public sealed class TicketInfo
{
    public int ticket;
    public int ticketDate;
    public int maxTicket;
    public int chargeTime;
    public bool isEnter;
    /// <summary>
    /// Current stage and level start at 1 while the cleared ones start at 0, so a fresh record
    /// stands on the first stage with nothing cleared.
    /// </summary>
    public int curStageNo = 1;
    public int curLv = 1;
    public int clearStageNo;
    public int clearLv;

    public void ResetData()
    {
        ticket = ticketDate = maxTicket = chargeTime = clearStageNo = clearLv = 0;
        isEnter = false;
        curStageNo = curLv = 1;
    }

    public void SetJsonData(JsonObject root)
    {
        ModeProgress.Opt(root, "ticket", ref ticket);
        ModeProgress.Opt(root, "ticketDate", ref ticketDate);
        ModeProgress.Opt(root, "maxTicket", ref maxTicket);
        ModeProgress.Opt(root, "chargeTime", ref chargeTime);
        ModeProgress.OptFlag(root, "is_enter", ref isEnter);
        ModeProgress.Opt(root, "cur_lv", ref curLv);
        ModeProgress.Opt(root, "cur_stage_no", ref curStageNo);
        ModeProgress.Opt(root, "clear_lv", ref clearLv);
        ModeProgress.Opt(root, "clear_stage_no", ref clearStageNo);
    }
}
