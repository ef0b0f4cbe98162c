/*
 * Drives the stage selection through its tab, ranking, close and refresh calls and checks which
 * panel, texts and screens result. Two ways lead to a tab: Stages.Open sets it directly, while
 * OnClickTabBtn is the player's tap, which applies the level rule and closes the screen when the
 * tab is already on show. Tests that tap the Rifts tab therefore set the user's level first. Time
 * does not run by itself here: the count-down tests move serverTime and call UpdateTicket.
 */
namespace Arpg.Game.Tests;

/// <summary>The stage selection's tabs, the Rifts level, the ranking button and the one-second refresh.</summary>
public sealed class SelectStageLayerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Tapping_the_tab_on_show_closes_the_screen(int tab)
    {
        using var f = Stages.Game();
        // Level 30 keeps the Rifts level rule from interfering with the tap on tab 1.
        f.User.unitInfo.stats.LV = 30;
        var select = Stages.Open(f, tab);
        select.OnClickTabBtn(tab);
        Assert.Empty(f.Stack);
    }

    [Fact]
    public void Each_tab_shows_its_own_panel_and_marks_its_tab()
    {
        using var f = Stages.Game();
        f.User.unitInfo.stats.LV = 30;
        var select = Stages.Open(f);
        Assert.True(select.adventurePanel!.GameObject.ActiveSelf);
        Assert.False(select.riftsPanel!.GameObject.ActiveSelf);
        Assert.Equal(StaticSet.COLOR_YELLOW, select.menuText[0]!.Color);
        Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, select.menuText[1]!.Color);

        select.OnClickTabBtn(2);
        Assert.Equal((false, false, true), (select.adventurePanel.GameObject.ActiveSelf, select.riftsPanel.GameObject.ActiveSelf, select.eventPanel!.GameObject.ActiveSelf));
        Assert.Equal((false, true), (select.menuSelected[0]!.ActiveSelf, select.menuSelected[2]!.ActiveSelf));
        Assert.Equal(select.selectedMenuIconScale, select.menuIconRectTr[2]!.LocalScale);
        Assert.Equal(select.unselectedMenuIconScale, select.menuIconRectTr[0]!.LocalScale);
    }

    /// <summary>
    /// The two rows sit on either side of the limit. At 29 the tap leaves tab 0 on show and gives a
    /// toast; at 30 it switches to tab 1 without one.
    /// </summary>
    [Theory]
    [InlineData(29, true, 0)]
    [InlineData(30, false, 1)]
    public void The_rifts_tab_opens_from_level_30(int lv, bool locked, int tabAfter)
    {
        using var f = Stages.Game();
        f.User.unitInfo.stats.LV = lv;
        var select = Stages.Open(f);
        Assert.Equal(locked, select.riftsLockObj!.ActiveSelf);

        select.OnClickTabBtn(1);
        Assert.Equal(tabAfter, select.tabIdx);
        Assert.Equal(locked ? [Stages.Text("uiServerMsg14")] : [], f.Toasts);
        Assert.Equal(!locked, select.riftsPanel!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Level 12 is below the limit of 30, yet the tab opens: the level rule belongs to the tap, not
    /// to UpdateTab. Moving it into UpdateTab would break this way in.
    /// </summary>
    [Fact]
    public void The_rifts_results_select_stage_path_opens_tab_1_without_the_level_test()
    {
        using var f = Stages.Game();
        f.User.unitInfo.stats.LV = 12;
        var select = Stages.Open(f, 1);
        Assert.True(select.riftsPanel!.GameObject.ActiveSelf);
        Assert.Empty(f.Toasts);
    }

    [Theory]
    [InlineData(0, GameEnum.BattleMode.Adventure)]
    [InlineData(1, GameEnum.BattleMode.Rifts)]
    public void The_ranking_button_opens_the_ranking_of_the_mode_on_show(int tab, GameEnum.BattleMode mode)
    {
        using var f = Stages.Game();
        var select = Stages.Open(f, tab);
        select.OnClickRankBtn();
        Assert.Equal(UIName.RankLayer, f.TopId);
        Assert.Equal(mode, f.Layers.TopLayer.GetComponent<RankLayer>()!.battleMode);
    }

    /// <summary>
    /// The button is hidden, but its handler is also called directly, so the handler itself must
    /// ignore the event tab and not rely on being out of reach.
    /// </summary>
    [Fact]
    public void On_the_event_tab_the_ranking_button_is_hidden_and_does_nothing()
    {
        using var f = Stages.Game();
        var select = Stages.Open(f, 2);
        Assert.False(select.rankObj!.ActiveSelf);
        select.OnClickRankBtn();
        Assert.Equal([UIName.SelectStageLayer], f.Stack);
    }

    [Fact]
    public void The_ticket_count_down_runs_only_on_the_adventure_tab()
    {
        using var f = Stages.Game();
        f.User.unitInfo.stats.LV = 30;
        // The last charge was 100 seconds ago and a charge takes 600, so 500 seconds remain, shown
        // as 08:20. Ten seconds later 490 remain, shown as 08:10.
        var a = f.User.adventureInfo;
        (a.ticket, a.maxTicket, a.chargeTime, a.ticketDate) = (3, 10, 600, f.Data.serverTime - 100);
        var select = Stages.Open(f);
        var text = select.adventurePanel!.ticketText!;
        Assert.Equal("x3 08:20", text.Value);

        f.Data.serverTime += 10;
        select.UpdateTicket();
        Assert.Equal("x3 08:10", text.Value);

        // Another ten seconds would make the text 08:00. It stays at 08:10 because UpdateTicket
        // leaves the Adventure text alone while the Rifts tab is on show.
        select.OnClickTabBtn(1);
        f.Data.serverTime += 10;
        select.UpdateTicket();
        Assert.Equal("x3 08:10", text.Value);
    }

    /// <summary>
    /// With eight stages a difficulty, 2 cleared makes stage 3 of difficulty 1 the next one, and 9
    /// cleared makes level 10 the next, which is stage 2 of difficulty 2. The second opening must
    /// not keep the first one's position.
    /// </summary>
    [Fact]
    public void Each_opening_reads_the_progress_afresh()
    {
        using var f = Stages.Game();
        Stages.Adventure(f, cleared: 2);
        var first = Stages.Open(f);
        Assert.Equal((1, 3), (first.adventurePanel!.nextAdvtLvOfDiff, first.adventurePanel.nextAdvtNo));
        first.OnClickCloseBtn();

        Stages.Adventure(f, cleared: 9);
        var second = Stages.Open(f);
        Assert.Equal((2, 2), (second.adventurePanel!.nextAdvtLvOfDiff, second.adventurePanel.nextAdvtNo));
    }

    /// <summary>
    /// Both damage test steps, counting and playing, must leave the stack empty, so a new step of
    /// that kind needs its own row here.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.MainStep.Default, true)]
    [InlineData(GameEnum.MainStep.DmgMeterCount, false)]
    [InlineData(GameEnum.MainStep.DmgMeterPlay, false)]
    public void The_village_way_point_opens_the_adventure_tab_outside_the_damage_test(GameEnum.MainStep step, bool opens)
    {
        using var f = Stages.Game();
        var village = new Arpg.Engine.SceneObject(f.Host, "Village");
        var scene = village.AddComponent<MainScene>();
        scene.step = step;
        village.AddComponent<WayPoint>().OnClickWayPoint();
        Assert.Equal(opens ? [UIName.SelectStageLayer] : [], f.Stack);
        if (opens)
        {
            Assert.Equal(0, f.Layers.TopLayer.GetComponent<SelectStageLayer>()!.tabIdx);
        }
    }
}
