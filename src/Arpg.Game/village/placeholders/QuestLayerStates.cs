using System.Globalization;
using ostrel;

namespace Arpg.Game;

/// <summary>The daily quests of the sample tables over the village, on the quest screen's stand-in.</summary>
internal sealed class QuestLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("quest", Quests));

    private static void Quests(GalleryContext ctx)
    {
        var lines = new List<string>();
        // At most eight daily quests are taken, lowest number first; progress is written as a
        // fixed 0.
        foreach (var q in ctx.Data.cfgQuests.Values.Where(q => q.questType == GameEnum.QuestType.Day).OrderBy(q => q.no).Take(8))
        {
            lines.Add(string.Format(CultureInfo.InvariantCulture, "{0} (0 / {1}): {2} x{3}",
                q.GetName(), q.limitVal, q.rwd.GetNameText(), q.rwd.GetCntText()));
        }

        if (lines.Count == 0)
        {
            // Keeps the screen from being blank when no quest matches.
            lines.Add("No daily quests in the sample tables");
        }

        ctx.StandIn<QuestLayer>(UIName.QuestLayer, lines).UpdateUI();
    }
}
