namespace Arpg.Game.Tests;

/// <summary>The ladder rules the stage tabs and the difficulty picker share.</summary>
public sealed class StageLadderTests
{
    // Stage b of 8 rows at difficulty d, with the next open position (D', S') = (2, 3). Difficulty 3 lies above the
    // next open one, which the picker never selects: there the look is locked while the enter rule has no say.
    [Theory]
    [InlineData(9, 1, "white", false, false)]
    [InlineData(1, 3, "white", false, false)]
    [InlineData(4, 2, "white", false, true)]
    [InlineData(3, 2, "orange", true, false)]
    [InlineData(2, 2, "green", true, false)]
    [InlineData(8, 1, "green", true, false)]
    public void The_lock_rule_gives_each_stage_button_its_colour_and_look(int b, int d, string colour, bool open, bool refused)
    {
        var (c, o) = StageLadder.StageLook(b, 8, d, 2, 3);
        var expected = colour switch
        {
            "orange" => StaticSet.COLOR_ORANGE,
            "green" => StaticSet.COLOR_GREEN,
            _ => StaticSet.COLOR_WHITE,
        };
        Assert.Equal((expected, open), (c, o));
        Assert.Equal(refused, StageLadder.IsRefused(d, b, 2, 3));
    }

    // Button i (stage i + 1) with two stages an act, then with five.
    [Theory]
    [InlineData(0, 2, true, "button_stage_1", "button_stage_3")]
    [InlineData(1, 2, true, "button_stage_5", "button_stage_5")]
    [InlineData(1, 2, false, "button_stage_6", "button_stage_6")]
    [InlineData(2, 5, true, "button_stage_3", "button_stage_3")]
    [InlineData(2, 5, false, "button_stage_4", "button_stage_4")]
    [InlineData(3, 5, false, "button_stage_2", "button_stage_4")]
    [InlineData(4, 5, true, "button_stage_5", "button_stage_5")]
    [InlineData(5, 5, true, "button_stage_3", "button_stage_3")]
    public void Stage_button_pictures_by_place_in_the_act(int i, int stageCnt, bool open, string adventure, string rifts)
    {
        Assert.Equal(adventure, StageLadder.AdventureSprite(i, stageCnt, open));
        Assert.Equal(rifts, StageLadder.RiftsSprite(i, stageCnt, open));
    }

    [Theory]
    [InlineData(3, 2, "button_1_gray")]
    [InlineData(2, 2, "button_1_orange")]
    [InlineData(1, 2, "button_1_green")]
    public void A_difficulty_is_grey_above_the_next_open_one_orange_at_it_green_below(int d, int next, string sprite) =>
        Assert.Equal(sprite, StageLadder.LvOfDiffSprite(d, next));

    // Content size index for the selected difficulty d with the next open position (2, S'), two stages an act.
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(1, 1, 3)]
    [InlineData(2, 1, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(2, 8, 3)]
    [InlineData(2, 9, 3)]
    public void The_content_size_follows_the_act_of_the_next_open_stage_and_never_passes_the_fourth(int d, int nextNo, int k) =>
        Assert.Equal(k, StageLadder.ContentIndex(d, 2, nextNo, 2));

    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 5)]
    [InlineData(1, 8)]
    public void A_new_difficulty_selects_the_first_the_next_open_or_the_last_stage(int d, int stage) =>
        Assert.Equal(stage, StageLadder.StageAfterLvOfDiff(d, 2, 5, 8));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 2)]
    [InlineData(40, 10)]
    public void An_act_holds_a_quarter_of_the_rows_and_at_least_one(int n, int stageCnt) =>
        Assert.Equal(stageCnt, StageLadder.StageCnt(n));
}
