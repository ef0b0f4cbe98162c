/*
 * Checks the support-skill grid inside the skill screen: its row count, its order and what a tap
 * on a slot does. Grid sets the skill page, opens the screen and builds the grid on it.
 * UpdateContent then fills dataList, and the tests run two frames before they read the shown rows.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The support-skill grid on the skill screen, against the real local server's sample player.</summary>
public sealed class EtcSkillPanelTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public void The_grid_rounds_its_rows_up_and_leaves_the_slots_past_the_list_empty_and_deaf()
    {
        using var f = GrowthRun.Start(server, q => q["lv"] = 20, 0, (4002, [1, 0, 0], [0, 0, 0]));
        var grid = Grid(f);

        grid.UpdateContent(false);
        f.Host.RunFrames(2);

        var count = grid.dataList.Count;
        // Guards the test itself: with a full last row there would be no empty slots to check
        // below.
        Assert.True(count % EtcSkillPanel.slotCntPerRow != 0, "the sample set fills its last row only part-way");
        // Adding 5 before the whole-number division rounds up: 13 skills give 18 / 6 = 3 rows, 12
        // give 17 / 6 = 2.
        Assert.Equal((count + 5) / 6, grid.listView!.ItemCount);
        var last = grid.listView.GetShownRow(grid.RowCount - 1)!.GetComponent<SkillCell>()!;
        // What is left after the full rows: with 13 skills in 3 rows, 13 - 2 * 6 = 1 slot is
        // filled.
        var filled = count - (grid.RowCount - 1) * 6;
        Assert.All(last.slots.Take(filled), s => Assert.True(s.frameImg!.GameObject.ActiveSelf));
        Assert.All(last.slots.Skip(filled), s => Assert.False(s.frameImg!.GameObject.ActiveSelf));

        f.Tap(last.slots[^1]);
        Assert.Null(MN_Layer.Instance!.GetLayer(UIName.SkillInfoLayer));
    }

    [Fact]
    public void The_grid_keeps_plain_order_and_a_learned_skill_opens_its_popup()
    {
        using var f = GrowthRun.Start(server, q => q["lv"] = 20, 0, (4002, [1, 0, 0], [0, 0, 0]));
        var grid = Grid(f);
        grid.UpdateContent(false);
        f.Host.RunFrames(2);

        Assert.Equal(SupportSkillOrder.Candidates(f.User).Select(s => s.cfg!.no), grid.dataList.Select(s => s.cfg!.no));
        var idx = grid.dataList.FindIndex(s => s.cfg!.no == 4002);
        // Turns the list index into row and slot, so index 8 is slot 2 of row 1, both counted from
        // 0.
        var slot = grid.listView!.GetShownRow(idx / 6)!.GetComponent<SkillCell>()!.slots[idx % 6];
        Assert.Same(f.User.unitInfo.skills[4002], slot.Skill);

        f.Tap(slot);

        Assert.NotNull(MN_Layer.Instance!.GetLayer(UIName.SkillInfoLayer));
        Assert.Same(slot.Skill, grid.skillLayer!.selectedSkill);
    }

    private static EtcSkillPanel Grid(TestGame f)
    {
        // The page is set before the screen opens, so the screen already starts with it.
        f.User.unitInfo.skillPage = 1;
        var layer = f.Screen<SkillLayer>(UIName.SkillLayer, ScreenWay.PushAndOpen);
        return SkillWidgetTemplates.Grid(layer.GameObject, layer);
    }
}
