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
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the record through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("ticket_cnt", ref ticketCnt);
        root.Opt("ticket_reset_date", ref ticketResetDate);
        root.Opt("gem_cnt", ref gemCnt);
        root.Opt("gem_reset_date", ref gemResetDate);
        root.Opt("mile_total_cnt", ref mileTotalCnt);
        root.Opt("mile_cnt", ref mileCnt);
        root.Opt("mile_reset_date", ref mileResetDate);
    }
}
