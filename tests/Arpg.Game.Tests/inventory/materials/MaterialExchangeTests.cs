/*
 * Checks the exchange rules between neighbouring material tiers, the tab on which the exchange
 * popup starts, and the number of icons in its fly-in.
 */
using Arpg.Rules;

namespace Arpg.Game.Tests;

public sealed class MaterialExchangeTests
{
    [Theory]
    [InlineData(20010, 0, 20011, 20100, null, null)]
    [InlineData(20011, 0, 20012, 20101, 20010, 20104)]
    [InlineData(20012, 0, 20013, 20102, 20011, 20104)]
    [InlineData(20013, 1, null, null, 20012, 20104)]
    [InlineData(20014, 1, null, null, 20013, 20104)]
    [InlineData(20100, 1, null, null, null, null)]
    public void Each_tier_starts_on_its_tab_and_exchanges_with_its_neighbours(int no, int startTab, int? upGives, int? upCurrency, int? downGives, int? downCurrency)
    {
        Assert.Equal(startTab, ChangeMaterialLayer.StartTab(no));
        // Up and Down return null where no exchange exists, which the null columns stand for. Item
        // 20011 goes up to 20012 for currency 20101 and down to 20010 for 20104.
        Assert.Equal(upGives, MaterialTiers.Up(no)?.Gives);
        Assert.Equal(upCurrency, MaterialTiers.Up(no)?.Currency);
        Assert.Equal(downGives, MaterialTiers.Down(no)?.Gives);
        Assert.Equal(downCurrency, MaterialTiers.Down(no)?.Currency);
    }

    /// <summary>
    /// The count does not grow step by step past ten: 10 gives 10 icons, but 11 already gives 20.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(11, 20)]
    [InlineData(15, 20)]
    public void The_fly_in_carries_the_count_up_to_ten_and_twenty_beyond(int changeCnt, int icons) =>
        Assert.Equal(icons, ChangeMaterialLayer.FlyInCount(changeCnt));
}
