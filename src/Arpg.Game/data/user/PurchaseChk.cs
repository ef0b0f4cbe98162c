using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>What the server reports of the player's gem packs, daily-gem pass and stage packages.</summary>
public sealed class PurchaseChk
{
    public int gemLimitCnt;
    public int gemLimitDate;
    public int gemDailyCnt;
    public int gemDailyDate;

    /// <summary>One value per stage package, in the shop's order; 0 while not taken.</summary>
    public List<int> eventAdventureClear = [];

    public void ResetData()
    {
        gemLimitCnt = gemLimitDate = gemDailyCnt = gemDailyDate = 0;
        eventAdventureClear.Clear();
    }

    /// <summary>Reads the keys at the user object's top level; the package list is replaced only when sent.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the keys through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("gem_limit_cnt", ref gemLimitCnt);
        root.Opt("gem_limit_date", ref gemLimitDate);
        root.Opt("gem_daily_cnt", ref gemDailyCnt);
        root.Opt("gem_daily_date", ref gemDailyDate);
        if (root.ArrOrNull("event_advt_clear") is { } arr)
        {
            var values = new List<int>(arr.Count);
            for (var i = 0; i < arr.Count; i++)
            {
                values.Add(arr.IntAt(i, "event_advt_clear"));
            }

            eventAdventureClear.Clear();
            eventAdventureClear.AddRange(values);
        }
    }
}
