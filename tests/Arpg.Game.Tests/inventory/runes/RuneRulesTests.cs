/*
 * Checks the rules behind the rune screens: belt slots by level, the material grades in the
 * upgrade cost, the property texts, the equip button and the colored material line. The belt and
 * cost rules are pure functions of the level, while the texts and the button work on a rune item
 * built from the sample tables.
 */
using Arpg.Rules;

namespace Arpg.Game.Tests;

public sealed class RuneRulesTests
{
    [Theory]
    [InlineData(30, 1, "runebelt_1")]
    [InlineData(39, 1, "runebelt_1")]
    [InlineData(40, 2, "runebelt_2")]
    [InlineData(45, 2, "runebelt_2")]
    [InlineData(50, 3, "runebelt_3")]
    [InlineData(59, 3, "runebelt_3")]
    [InlineData(60, 4, "runebelt_4")]
    public void The_belt_opens_a_slot_every_ten_levels_from_40(int lv, int slots, string image)
    {
        Assert.Equal(slots, RuneBelt.SlotCount(lv));
        Assert.Equal(image, RuneRules.BeltImage(lv));
        // Compares SlotCount with SlotOpenLv slot by slot, so the two cannot drift apart. At level
        // 45 the count is 2, so slots 0 and 1 must have opened and slots 2 and 3 must not.
        Assert.Equal(Enumerable.Range(0, 4).Select(s => s < slots), Enumerable.Range(0, 4).Select(s => lv >= RuneBelt.SlotOpenLv(s)));
    }

    [Theory]
    [InlineData(9, false, false, false)]
    [InlineData(10, true, false, false)]
    [InlineData(39, true, false, false)]
    [InlineData(40, true, true, false)]
    [InlineData(70, true, true, true)]
    public void Material_grades_join_the_cost_at_10_40_and_70(int lv, bool grade2, bool grade3, bool grade4)
    {
        // The tested levels lie on both sides of the limits: grade 2 is absent at 9 and present at
        // 10, and grade 3 is absent at 39 and present at 40.
        Assert.Equal(grade2, UpgradeCosts.RuneMaterialCnt(2, lv) > 0);
        Assert.Equal(grade3, UpgradeCosts.RuneMaterialCnt(3, lv) > 0);
        Assert.Equal(grade4, UpgradeCosts.RuneMaterialCnt(4, lv) > 0);
        Assert.Equal(new[] { 20100, 20101, 20102 }, UpgradeCosts.RuneMaterialGrades.Select(UpgradeCosts.RuneMaterialNo));
    }

    [Theory]
    [InlineData(0, "Lv.1", "Lv.2")]
    [InlineData(5, "Lv.5", "Lv.6")]
    [InlineData(40, "Lv.40", "Max")]
    public void The_property_lines_show_now_and_next_and_max_at_the_top(int lv, string now, string next)
    {
        using var f = TestGame.Create().Tables().Texts().Build();
        var rune = new Item();
        rune.InitData(30001);
        rune.lv = lv;

        var (a, b) = RuneRules.PropertyLines(rune);

        // Level 0 shows the same first line as level 1 would, so a rune that is not owned previews
        // Lv.1 and then Lv.2.
        Assert.StartsWith(now + "\n", a);
        // At level 40 the second text is the single word Max, with no property lines below it.
        // Otherwise only its first line is compared.
        Assert.Equal(next, b == "Max" ? "Max" : b.Split('\n')[0]);
    }

    [Theory]
    [InlineData(0, new long[] { 0, 0, 0 }, false, "")]
    [InlineData(3, new long[] { 0, 0, 0 }, true, "uiCommonEquip2")]
    [InlineData(3, new long[] { 1, 0, 0 }, true, "uiCommonUnequip")]
    [InlineData(3, new long[] { 0, 1, 0 }, true, "uiCommonEquip2")]
    public void The_equip_button_follows_ownership_and_the_current_page(int lv, long[] pages, bool shown, string label)
    {
        using var f = TestGame.Create().Tables().Build();
        var rune = new Item();
        rune.InitData(30001);
        rune.lv = lv;
        for (var p = 0; p < 3; p++)
        {
            // Pages count from 1 and the array from 0.
            rune.SetPage(p + 1, (int)pages[p]);
        }

        // Only page 1 is asked about, so a rune worn on page 2 alone still offers to equip. At
        // level 0 the button is hidden and its label is empty.
        var button = RuneRules.EquipButton(rune, 1);

        Assert.Equal((shown, label), (button.Shown, button.Label));
    }

    /// <summary>
    /// The limit itself counts as enough, so only a count below the need is red.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "<color=#F03232>1</color> / 2")]
    [InlineData(2, 2, "<color=#31DE8F>2</color> / 2")]
    public void A_material_held_exactly_as_needed_is_green(int owned, int need, string text) =>
        Assert.Equal(text, RuneInfoLayer.MaterialLine(owned, need));
}
