using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The daily quest screen's rules: reading the day's list, the claimable quests and their "qNos" text.</summary>
public static class QuestList
{
    /// <summary>Replaces <paramref name="list"/> with the reply's "dayQuest"."quests"; entries without a number or config row are skipped and logged.</summary>
    public static void Fill(List<Quest> list, JsonObject res)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        if (res["dayQuest"]?["quests"] is not JsonArray quests)
        {
            return;
        }

        foreach (var node in quests)
        {
            var quest = new Quest();
            if (node is JsonObject o && quest.SetJsonData(o))
            {
                list.Add(quest);
            }
            else
            {
                ostrel.Util.LogWarning("QuestLayer >> a daily quest without a known \"q_no\" is skipped: " + node?.ToJsonString());
            }
        }
    }

    /// <summary>Finished and not yet claimed.</summary>
    public static bool CanClaim(Quest quest) => !quest.isReceive && quest.IsDone;

    /// <summary>The numbers of the claimable quests in list order, joined by "|"; "" for none.</summary>
    public static string ClaimableNos(IEnumerable<Quest> list)
    {
        var text = new StringBuilder();
        foreach (var q in list.Where(CanClaim))
        {
            text.Append(text.Length == 0 ? "" : "|").Append(q.cfg.no.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>The row's button: its text key and face.</summary>
    public static (string TextKey, string Face) Button(Quest quest) =>
        quest.isReceive ? ("uiCommonComplete", "button_1_gray") : ("uiCommonReceive", quest.IsDone ? "button_1_blue" : "button_1_gray");

    /// <summary>The bar's fill, 0 to 1.</summary>
    public static float Fill(Quest quest) => quest.cfg.limitVal <= 0 ? 1f : Math.Min((float)quest.Cnt / quest.cfg.limitVal, 1f);
}
