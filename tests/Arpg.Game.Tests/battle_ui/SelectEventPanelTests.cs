/*
 * Checks the event dungeon's tab by building a test game, changing the user's materials or
 * progress, opening tab 2 and reading its first cell. The user's data has to be changed before the
 * opening, because the tests read the cell straight after it with no later refresh.
 */
namespace Arpg.Game.Tests;

/// <summary>The Event tab: the event dungeon's materials and the difficulty that follows the cleared Rifts stages.</summary>
public sealed class SelectEventPanelTests
{
    [Fact]
    public void The_four_material_thumbnails_read_what_is_held_of_one()
    {
        using var f = Stages.Game();
        // Removing the entry tests a material the user has no record of, which must read as 0 held
        // and not fail.
        f.User.materials.Remove(20016);
        var cell = Stages.Open(f, 2).eventPanel!.cells[0];
        Assert.Equal(["2 / 1", "0 / 1", "0 / 1", "0 / 1"], cell.itemThums.Select(t => t!.cntText!.Value));
        Assert.Equal([20015, 20016, 20017, 20018], cell.itemThums.Select(t => t!.item!.cfg.no));
        Assert.Equal(Stages.Text("uiDeerHillName"), cell.titleText!.Value);
        Assert.Equal("- " + Stages.Text("uiDeerHillDesc"), cell.descText!.Value);
    }

    /// <summary>
    /// Adventure stays at 40 cleared stages in all three rows, so a cell reading that ladder would
    /// give one answer throughout. The values fit four Rifts stages a difficulty, counted by the
    /// last cleared one: 4 is still in difficulty 1, 14 is in 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    [InlineData(14, 4)]
    public void The_difficulty_follows_the_cleared_rifts_stages_not_the_adventure_ones(int riftsCleared, int lvOfDiff)
    {
        using var f = Stages.Game();
        Stages.Adventure(f, cleared: 40);
        f.User.riftsInfo.clearMapLv = riftsCleared;
        var cell = Stages.Open(f, 2).eventPanel!.cells[0];
        Assert.Equal(lvOfDiff, cell.lvOfDiff);
        Assert.Equal(StaticSet.GetLvOfDiffName(lvOfDiff), cell.lvOfDiffText!.Value);
        Assert.Equal(lvOfDiff == 0, cell.lvOfDiffText.Value == Stages.Text("uiStageSelect2"));
    }

    [Fact]
    public void A_tab_without_cells_shows_only_the_message()
    {
        using var f = Stages.Game();
        var select = f.Screen<SelectStageLayer>(UIName.SelectStageLayer);
        // The cells must be emptied before the two update calls, so the screen is opened by hand
        // here instead of through Stages.Open.
        select.eventPanel!.cells = [];
        select.UpdateTab(2);
        select.UpdateContent();
        Assert.True(select.eventPanel.emptyText!.GameObject.ActiveSelf);
        Assert.False(select.eventPanel.contentObj!.ActiveSelf);
        Assert.Equal(Stages.Text("uiServerMsg116"), select.eventPanel.emptyText.Value);
    }

    [Fact]
    public void The_enter_button_does_nothing()
    {
        using var f = Stages.Game();
        var cell = Stages.Open(f, 2).eventPanel!.cells[0];
        cell.OnClickEnterBtn();
        Assert.Equal([UIName.SelectStageLayer], f.Stack);
        Assert.Empty(f.Sent);
    }
}
