namespace Arpg.Game;

/// <summary>The daily quests of the sample tables: one finished and claimable, one claimed, others under way; and an empty day.</summary>
internal sealed class QuestLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("quest", ctx =>
        {
            var prefs = ctx.Host.Services.Preferences;
            foreach (var (no, cnt) in new[] { (1, 12), (2, 3), (3, 5), (4, 1), (5, 0) })
            {
                prefs.SetInt("KEY_DAY_QUEST_" + GrowthUi.N(no), cnt);
            }

            ctx.User.dayQuestResetTime = (int)ctx.Data.serverTime + 3723;
            ctx.Push<QuestLayer>(UIName.QuestLayer).OnDayQuests(ClaimSamples.Quests(ctx.Data, 3));
        }));
        states.Add(MainSceneStates.OverVillage("quest-empty", ctx =>
            ctx.Push<QuestLayer>(UIName.QuestLayer).OnDayQuests(ClaimSamples.Reply(new System.Text.Json.Nodes.JsonObject()))));
    }
}
