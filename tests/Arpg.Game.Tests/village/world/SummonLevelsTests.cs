/*
 * Checks `SummonLevels.Of` row by row: 1040 and 2080 get a third of level plus awakening, rounded
 * down but at least 1, so (30 + 5) / 3 gives 11.
 */
namespace Arpg.Game.Tests;

public sealed class SummonLevelsTests
{
    /// <summary>
    /// The skill's level changes nothing for 2080 (60 / 3 is 20 even at skill level 20), but lifts
    /// 3001 from 35 to 52 at skill level 5.
    /// </summary>
    [Theory]
    [InlineData(1040, 1, 1, 0, 1)]
    [InlineData(2080, 2, 0, 9, 1)]
    [InlineData(1040, 30, 5, 0, 11)]
    [InlineData(2080, 60, 0, 20, 20)]
    [InlineData(3001, 30, 5, 0, 35)]
    [InlineData(3001, 30, 5, 5, 52)]
    [InlineData(3001, 1, 0, 0, 1)]
    public void A_third_of_the_levels_for_the_listed_summons_and_the_skills_share_for_the_others(int monsterNo, int lv, int awakenLv, int skillLv, int expected) =>
        Assert.Equal(expected, SummonLevels.Of(monsterNo, lv, awakenLv, skillLv));
}
