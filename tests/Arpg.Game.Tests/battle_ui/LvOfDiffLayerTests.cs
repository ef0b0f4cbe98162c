/*
 * Exercises the difficulty picker on a test game, mostly by building it directly through Picker
 * and reading its public fields after a click. The selected difficulty decides the opening tab,
 * while the next open difficulty decides the locks, the grey cells and how far the last tab's list
 * runs. Cells returns the list rows that are on show, and a chosen difficulty comes back through
 * the callback given to InitData. One test goes through the stage selection screen instead, to see
 * what the choice does to its owner.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The difficulty picker: its tabs and their locks, the list of each tab, the cells' looks and refusals, the arrows.</summary>
public sealed class LvOfDiffLayerTests
{
    /// <summary>
    /// InitData comes first because the tab and list updates work from the mode and levels it
    /// stores. Choices land in the chosen list when one is given and are dropped otherwise.
    /// </summary>
    private static LvOfDiffLayer Picker(TestGame f, int current, int next, List<int>? chosen = null, GameEnum.BattleMode mode = GameEnum.BattleMode.Adventure)
    {
        var picker = f.Screen<LvOfDiffLayer>(UIName.LvOfDiffLayer);
        picker.InitData(mode, current, next, lv => chosen?.Add(lv));
        picker.UpdateTab();
        picker.UpdateUI();
        return picker;
    }

    private static List<LvOfDiffCell> Cells(LvOfDiffLayer picker)
    {
        var list = picker.listView!;
        // Rows without a view come back as null and are left out, so position 0 is the tab's first
        // difficulty only while the list is at its top.
        return Enumerable.Range(0, list.ItemCount).Select(list.GetShownRow).Where(r => r is not null).Select(r => r!.GetComponent<LvOfDiffCell>()!).ToList();
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(44, 2)]
    public void The_picker_opens_on_the_tab_that_holds_the_selected_difficulty(int current, int tab)
    {
        using var f = Stages.Game();
        var picker = Picker(f, current, 50);
        Assert.Equal(tab, picker.tabIdx);
        Assert.Equal([tab == 0, tab == 1, tab == 2], picker.onImgForTabBtn.Select(o => o!.ActiveSelf));
        Assert.Equal(StaticSet.COLOR_SELECTED_TEXT, picker.textForTabBtn[tab]!.Color);
        // One other tab stands for the unselected ones: tab 0 checks 1, tab 1 checks 2 and tab 2
        // wraps round to 0.
        Assert.Equal(StaticSet.COLOR_GRAY, picker.textForTabBtn[(tab + 1) % 3]!.Color);
    }

    // The tab's difficulties: 1 to 9, 10 to 19, 20 to max(29, next).
    [Theory]
    [InlineData(0, 35, 1, 9)]
    [InlineData(1, 35, 10, 19)]
    [InlineData(2, 20, 20, 29)]
    [InlineData(2, 29, 20, 29)]
    [InlineData(2, 35, 20, 35)]
    public void Each_tab_lists_its_difficulties(int tab, int next, int first, int last)
    {
        using var f = Stages.Game();
        var picker = Picker(f, 1, next);
        picker.OnClickTabBtn(tab);
        // Range takes a count, so 20 to 35 needs 35 - 20 + 1 = 16 entries.
        Assert.Equal(Enumerable.Range(first, last - first + 1), picker.dataList);
        Assert.Equal(last - first + 1, picker.listView!.ItemCount);
    }

    [Fact]
    public void With_nothing_cleared_1_is_orange_the_rest_grey_and_locked_and_the_other_tabs_refuse()
    {
        using var f = Stages.Game(art: true);
        var picker = Picker(f, 1, 1);
        var cells = Cells(picker);
        Assert.Equal("button_1_orange", Stages.SpriteOf(cells[0].button!));
        Assert.False(cells[0].lockRectTr!.GameObject.ActiveSelf);
        Assert.True(cells[0].arrowObj!.ActiveSelf);
        Assert.All(cells.Skip(1), c =>
        {
            Assert.Equal("button_1_gray", Stages.SpriteOf(c.button!));
            Assert.True(c.lockRectTr!.GameObject.ActiveSelf);
            Assert.False(c.arrowObj!.ActiveSelf);
            // The lock is placed left of the centred name, half the text's width plus 10 away: a
            // text 40 wide puts it at -30.
            Assert.Equal(-0.5f * c.text!.PreferredWidth - 10f, c.lockRectTr.AnchoredPosition.X, 3);
        });
        Assert.Equal("II", cells[1].text!.Value);
        // The first tab has no lock, so index 0 belongs to the second tab and index 1 to the
        // third.
        Assert.True(picker.lockRectTrs[0]!.GameObject.ActiveSelf && picker.lockRectTrs[1]!.GameObject.ActiveSelf);

        picker.OnClickTabBtn(1);
        picker.OnClickTabBtn(2);
        Assert.Equal([Stages.Text("uiServerMsg32"), Stages.Text("uiServerMsg32")], f.Toasts);
        Assert.Equal(0, picker.tabIdx);
    }

    [Theory]
    [InlineData(9, true, true)]
    [InlineData(10, false, true)]
    [InlineData(20, false, false)]
    public void A_tab_is_locked_until_the_next_open_difficulty_reaches_it(int next, bool lock1, bool lock2)
    {
        using var f = Stages.Game();
        var picker = Picker(f, 1, next);
        // The second tab opens when the next difficulty is 10 and the third when it is 20, the
        // first difficulty each of them lists.
        Assert.Equal((lock1, lock2), (picker.lockRectTrs[0]!.GameObject.ActiveSelf, picker.lockRectTrs[1]!.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_grey_cell_names_the_next_open_difficulty_in_full_and_hands_nothing_over()
    {
        using var f = Stages.Game();
        var chosen = new List<int>();
        var picker = Picker(f, 2, 3, chosen);
        // Cell 5 is difficulty 6, beyond the next open one, 3; the toast names 3 and not the cell
        // pressed.
        Cells(picker)[5].OnClickBtn();
        Assert.Equal([Stages.Text("uiServerMsg31").Replace("{0}", StaticSet.GetLvOfDiffName(3), StringComparison.Ordinal)], f.Toasts);
        Assert.Empty(chosen);

        // Difficulty 3 equals the next open one and is still allowed, so the limit is inclusive.
        Cells(picker)[2].OnClickBtn();
        Cells(picker)[0].OnClickBtn();
        Assert.Equal([3, 1], chosen);
    }

    [Fact]
    public void Choosing_the_difficulty_already_selected_leaves_the_picker_open()
    {
        using var f = Stages.Game();
        Stages.Adventure(f, cleared: 20);
        var panel = Stages.Open(f).adventurePanel!;
        panel.OnClickLvOfDiffBtn();
        var picker = f.Layers.TopLayer.GetComponent<LvOfDiffLayer>()!;
        // Cell 2 is difficulty 3, the panel's current one, so nothing closes; cell 1 is difficulty
        // 2, a real change that closes the picker and reaches the panel.
        Cells(picker)[2].OnClickBtn();
        Assert.Equal(UIName.LvOfDiffLayer, f.TopId);
        Cells(picker)[1].OnClickBtn();
        Assert.Equal(UIName.SelectStageLayer, f.TopId);
        Assert.Equal(2, panel.advtLvOfDiff);
    }

    [Fact]
    public void Switching_tabs_sets_the_list_back_to_its_top_and_a_background_press_closes_the_picker()
    {
        using var f = Stages.Game();
        var picker = Picker(f, 20, 40);
        var list = picker.listView!;
        // Difficulties 20 to 40 make 21 rows, enough to scroll away from the top so that the reset
        // can be seen.
        list.ScrollToRow(15);
        Assert.True(list.ContentPosition > 0f);
        picker.OnClickTabBtn(1);
        Assert.Equal(0f, list.ContentPosition);
        Assert.Equal(0, list.FirstShownIndex);

        picker.OnBackgroundPress();
        Assert.Empty(f.Stack);
    }

    [Fact]
    public void The_arrows_follow_the_list_a_moment_after_a_drag()
    {
        using var f = Stages.Game();
        var picker = Picker(f, 20, 40);
        Assert.Equal((false, true), (picker.arrows[0]!.ActiveSelf, picker.arrows[1]!.ActiveSelf));

        picker.listView!.ScrollToRow(picker.dataList.Count - 1);
        picker.OnEndDragAction();
        // The arrows are still the old ones after 0.1 s and have changed by 0.25 s, so the update
        // runs on a delay after the drag ends.
        f.Host.RunSeconds(0.1f);
        Assert.Equal((false, true), (picker.arrows[0]!.ActiveSelf, picker.arrows[1]!.ActiveSelf));
        f.Host.RunSeconds(0.15f);
        Assert.Equal((true, false), (picker.arrows[0]!.ActiveSelf, picker.arrows[1]!.ActiveSelf));

        // A tab switch refreshes the arrows at once, with no time run in between.
        picker.OnClickTabBtn(0);
        Assert.Equal((false, true), (picker.arrows[0]!.ActiveSelf, picker.arrows[1]!.ActiveSelf));
    }

    [Fact]
    public void Another_mode_lists_nothing()
    {
        using var f = Stages.Game();
        // The next difficulty of 30 would fill a list in Adventure, so the empty list comes from
        // the mode alone.
        var picker = Picker(f, 1, 30, mode: GameEnum.BattleMode.Invasion);
        Assert.Empty(picker.dataList);
        Assert.False(picker.lockRectTrs[0]!.GameObject.ActiveSelf);
        Assert.Equal((false, false), (picker.arrows[0]!.ActiveSelf, picker.arrows[1]!.ActiveSelf));
    }
}
