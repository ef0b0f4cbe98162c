using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>How many rewarded adverts of each kind the player may still watch today, and when each refills.</summary>
public sealed class AdChk
{
    public int ticketCnt;
    public int ticketResetDate;
    public int gemCnt;
    public int gemResetDate;
    public int mileTotalCnt;
    public int mileCnt;
    public int mileResetDate;

    public void ResetData() => ticketCnt = ticketResetDate = gemCnt = gemResetDate = mileTotalCnt = mileCnt = mileResetDate = 0;

    /// <summary>Stores each key that is present; absent keys keep their values.</summary>
    public void SetJsonData(JsonObject root)
    {
        ModeProgress.Opt(root, "ticket_cnt", ref ticketCnt);
        ModeProgress.Opt(root, "ticket_reset_date", ref ticketResetDate);
        ModeProgress.Opt(root, "gem_cnt", ref gemCnt);
        ModeProgress.Opt(root, "gem_reset_date", ref gemResetDate);
        ModeProgress.Opt(root, "mile_total_cnt", ref mileTotalCnt);
        ModeProgress.Opt(root, "mile_cnt", ref mileCnt);
        ModeProgress.Opt(root, "mile_reset_date", ref mileResetDate);
    }
}
