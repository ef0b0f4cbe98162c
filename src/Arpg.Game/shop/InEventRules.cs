using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The event screen's rules: an event's needs and rewards, its window, its button and its time text.</summary>
public static class InEventRules
{
    /// <summary>The gap between two shown slots.</summary>
    public const float SlotGap = 20f;

    /// <summary>One step's price: the event item and how many.</summary>
    public readonly record struct Need(int ItemNo, int Cnt);

    public static List<Need> Needs(InEvent ev) =>
        (ev.content?["buy"]?["needs"] as JsonArray)?.OfType<JsonObject>()
            .Select(n => new Need(JsonRead.IntOr(n, "i_no", 0), JsonRead.IntOr(n, "need_cnt", 0))).ToList() ?? [];

    public static List<(int RwdNo, int Cnt)> Rwds(InEvent ev) =>
        (ev.content?["buy"]?["rwds"] as JsonArray)?.OfType<JsonObject>()
            .Select(r => (JsonRead.IntOr(r, "rwd_no", 0), JsonRead.IntOr(r, "rwd_cnt", 0))).ToList() ?? [];

    /// <summary>Inside the window, both ends included.</summary>
    public static bool IsRunning(InEvent ev, long t) => t >= ev.startDate && t <= ev.endDate;

    /// <summary>Whether the screen can draw the event: a slot of that index and at least one need with an item row.</summary>
    public static bool CanShow(InEvent ev, int slotCount) =>
        ev.slotIdx >= 0 && ev.slotIdx < slotCount && Needs(ev) is { Count: > 0 } needs && needs.All(n => MN_Data.Cfg.cfgItems.ContainsKey(n.ItemNo));

    /// <summary>The need whose item the slot shows: a ladder's next step (its last once complete), an offer's price.</summary>
    public static Need ShownNeed(InEvent ev)
    {
        var needs = Needs(ev);
        return ev.type == InEvent.Type.HALLOWEEN ? needs[Math.Clamp(ev.cnt, 0, needs.Count - 1)] : needs[0];
    }

    public static int Held(InEvent ev) => GambleRules.Held(MN_Data.Cfg.user!, ShownNeed(ev).ItemNo);

    /// <summary>The red toast of a claim the device can see is impossible, or null when it may be sent.</summary>
    public static string? Refusal(InEvent ev, long t)
    {
        if (ev.type == InEvent.Type.HALLOWEEN && ev.cnt >= Needs(ev).Count)
        {
            return "uiServerMsg115";
        }

        if (!IsRunning(ev, t))
        {
            return "uiServerMsg114";
        }

        return Held(ev) < ShownNeed(ev).Cnt ? "uiServerMsg53" : null;
    }

    /// <summary>The time line: until the start, until the end, or stopped; with whether it still counts.</summary>
    public static (string Text, bool Counting) TimeText(InEvent ev, long t)
    {
        if (t < ev.startDate)
        {
            return (MN_Local.Localize("uiCommonStartTime") + " [ " + ostrel.Util.ConvertSecondToStringDayAsRemainTime2(ev.startDate - t) + " ]", true);
        }

        return t > ev.endDate
            ? (MN_Local.Localize("uiStop"), false)
            : (MN_Local.Localize("uiCommonEndTime") + " [ " + ostrel.Util.ConvertSecondToStringDayAsRemainTime2(ev.endDate - t) + " ]", true);
    }

    /// <summary>The content's height for shown slots of these heights: the first, then a gap and each further one.</summary>
    public static float ContentHeight(IEnumerable<float> heights)
    {
        var total = 0f;
        var first = true;
        foreach (var h in heights)
        {
            total += first ? h : SlotGap + h;
            first = false;
        }

        return total;
    }
}
