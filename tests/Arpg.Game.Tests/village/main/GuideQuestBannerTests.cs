/*
 * Exercises the guide quest banner of the main screen through the village fixture. The tests write
 * the user's progress straight into its fields, call UpdateSide so the banner reads them, then
 * look at the text, the glow, the notification icon and the gem amount. A changed field does not
 * show until that refresh, so the order of write, refresh and assert matters. The last test calls
 * the banner's own UpdateUI and also asks GuideQuestGoal directly.
 */
namespace Arpg.Game.Tests;

public sealed class GuideQuestBannerTests
{
    // Shipped chain: 1 LevelUp 5 (20 gems), 2 AdvtClear 2 (30), 3 KillMonster 50 (30).
    [Theory]
    [InlineData(1, 4, 0, 0, "Reach level 5 (4/5)", false)]
    [InlineData(1, 5, 0, 0, "Reach level 5 (5/5)", true)]
    [InlineData(2, 9, 1, 0, "Clear Normal·I 1-2", false)]
    [InlineData(2, 9, 2, 0, "Clear Normal·I 1-2", true)]
    [InlineData(3, 9, 0, 49, "Defeat 50 monsters (49/50)", false)]
    [InlineData(3, 9, 0, 50, "Defeat 50 monsters (50/50)", true)]
    public void The_banner_names_the_goal_by_its_type_and_glows_once_it_is_reached(int guideNo, int lv, int clearMapLv, int kills, string text, bool reached)
    {
        using var v = new VillageFixture();
        var user = v.Game.User;
        (user.guideNo, user.unitInfo.stats.LV, user.adventureInfo.clearMapLv, user.guideCnt) = (guideNo, lv, clearMapLv, kills);
        var banner = v.Main.guideQuestLayer!;

        v.Main.UpdateSide();

        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal(text, banner.goalText!.Value);
        Assert.Equal(reached, banner.IsGlowing);
        Assert.Equal(reached, banner.notiIconObj!.ActiveSelf);
        Assert.Equal(guideNo == 1 ? "20" : "30", banner.gemText!.Value);
        // These short gem amounts leave the panel at its minimum width.
        Assert.Equal(GuideQuestLayer.MinRewardWidth, banner.getPanelRectTr!.SizeDelta.X);
    }

    [Fact]
    public void An_unmet_goal_answers_the_tap_with_a_toast_and_sends_nothing()
    {
        using var v = new VillageFixture();
        v.Game.User.guideNo = 1;
        v.Game.User.unitInfo.stats.LV = 4;
        v.Main.UpdateSide();

        v.Main.guideQuestLayer!.OnClickBtn();

        Assert.Equal(ostrel.MN_Local.Localize("uiServerMsg64"), v.Game.Toasts[^1]);
        // An inactive loading layer stands for no request being under way.
        Assert.Equal(0, v.Game.Layers.loadingLayer!.ActiveSelf ? 1 : 0);
    }

    [Fact]
    public void A_guide_number_past_the_chain_hides_the_banner_and_its_glow()
    {
        using var v = new VillageFixture();
        var user = v.Game.User;
        (user.guideNo, user.unitInfo.stats.LV) = (1, 10);
        v.Main.UpdateSide();
        Assert.True(v.Main.guideQuestLayer!.IsGlowing);

        // Rows are numbered from 1, so Count + 1 is the first number with no row behind it.
        user.guideNo = v.Game.Data.cfgGuideQuests.Count + 1;
        v.Main.UpdateSide();

        Assert.False(v.Main.guideQuestLayer.GameObject.ActiveSelf);
        Assert.False(v.Main.guideQuestLayer.IsGlowing);
    }

    [Theory]
    [InlineData(GameEnum.QuestType.Day)]
    [InlineData(GameEnum.QuestType.None)]
    public void A_row_without_a_goal_keeps_the_text_and_counts_as_reached(GameEnum.QuestType type)
    {
        using var v = new VillageFixture();
        var user = v.Game.User;
        (user.guideNo, user.unitInfo.stats.LV) = (1, 1);
        v.Main.UpdateSide();
        var before = v.Main.guideQuestLayer!.goalText!.Value;
        // The row is changed in place after the first refresh. At level 1 the goal of 5 is unmet,
        // so Reached can turn true only through the new type.
        v.Game.Data.cfgGuideQuests[1].questType = type;

        v.Main.guideQuestLayer.UpdateUI();

        Assert.Equal(before, v.Main.guideQuestLayer.goalText.Value);
        Assert.True(GuideQuestGoal.Reached(v.Game.Data.cfgGuideQuests[1], user));
    }
}
