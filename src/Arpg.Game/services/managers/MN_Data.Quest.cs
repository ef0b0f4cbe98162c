using System.Globalization;

namespace Arpg.Game;

/// <summary>The global state of the client, the part that counts daily-quest progress on the device.</summary>
public sealed partial class MN_Data
{
    /// <summary>
    /// Adds progress to a daily quest, up to its limit; reaching the limit lights the main screen's quest
    /// badge. Quests of other kinds, unknown quests and progress that changes nothing write nothing.
    /// </summary>
    public void UpdateQuest(int questNo, int addCnt)
    {
        if (!cfgQuests.TryGetValue(questNo, out var quest) || quest.questType != GameEnum.QuestType.Day)
        {
            return;
        }

        var prefs = Host.Services.Preferences;
        var key = string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, quest.no);
        var old = prefs.GetInt(key, 0);
        var now = (int)Math.Min((long)old + addCnt, quest.limitVal);
        if (now == old)
        {
            return;
        }

        prefs.SetInt(key, now);
        if (now >= quest.limitVal)
        {
            isDrawDayQuestNotiIcon = true;
            if (sceneState == GameEnum.SceneState.Main)
            {
                MainLayer.Instance?.UpdateQuestNoti();
            }
        }
    }
}
