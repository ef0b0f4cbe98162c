/*
 * Checks how UpdateQuest adds progress to a daily quest's stored preference, in a game loaded with
 * two quest rows, and how completing the quest raises the badge.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

public sealed class UpdateQuestTests
{
    [Fact]
    public void Daily_progress_stops_at_the_limit_and_lights_the_badge_once()
    {
        using var f = Game();
        var prefs = f.Host.Services.Preferences;
        prefs.SetInt("KEY_DAY_QUEST_1", 4);
        f.Data.sceneState = GameEnum.SceneState.Main;
        var main = MainLayer.Instance = new MainLayer();

        // Four stored plus three would be seven, but limit_val 5 caps the sum; reaching the limit
        // sets the flag and raises questNotiCnt to 1.
        f.Data.UpdateQuest(1, 3);
        Assert.Equal(5, prefs.GetInt("KEY_DAY_QUEST_1"));
        Assert.True(f.Data.isDrawDayQuestNotiIcon);
        Assert.Equal(1, main.questNotiCnt);

        // The flag is cleared by hand, so its staying false shows that a quest already at its
        // limit does not signal again.
        f.Data.isDrawDayQuestNotiIcon = false;
        f.Data.UpdateQuest(1, 3);
        Assert.False(f.Data.isDrawDayQuestNotiIcon);
        Assert.Equal(1, main.questNotiCnt);
    }

    /// <summary>
    /// Quest 2 has a row with the same limit but is of type LevelUp, while 99 has no row at all;
    /// neither may leave a stored key.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(99)]
    public void Quests_of_other_kinds_and_unknown_quests_change_nothing(int questNo)
    {
        using var f = Game();

        f.Data.UpdateQuest(questNo, 1);

        Assert.False(f.Host.Services.Preferences.HasKey("KEY_DAY_QUEST_" + questNo));
        Assert.False(f.Data.isDrawDayQuestNotiIcon);
    }

    private static TestGame Game()
    {
        var f = TestGame.Create().Screens().Build();
        f.Data.cfgNames[1] = "CFG_QUEST";
        f.Data.LoadCfgRows("CFG_QUEST", JsonNode.Parse("[{\"no\":1,\"q_type\":\"Day\",\"limit_val\":5},{\"no\":2,\"q_type\":\"LevelUp\",\"limit_val\":5}]")!.AsArray());
        return f;
    }
}
