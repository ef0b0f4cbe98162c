/*
 * Checks the two halves of the drop display on small inputs. Boost turns the two booster limits
 * and the current time into a factor, and Compute uses such a factor to write the five grades'
 * percentages into the caller's span, returning whether any share moved.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

/// <summary>The drop shares a stage shows, with the drop boosters moving share from grade 1 to grade 5.</summary>
public sealed class DropRatesTests
{
    private static JsonObject Drops(int grade5) => TestGame.Obj(
        "{\"grade\":[{\"grade\":1,\"rate\":70},{\"grade\":2,\"rate\":20},{\"grade\":3,\"rate\":5},{\"grade\":4,\"rate\":1},{\"grade\":5,\"rate\":" + grade5 + "}]}");

    // The boosts of none, the advert booster, the gem booster and both; grade 5 at rate 4 (total 100) and rate 1 (total 97).
    [Theory]
    [InlineData(0f, 4, 70f, 4f, false)]
    [InlineData(0.25f, 4, 69f, 5f, true)]
    [InlineData(0.75f, 4, 67f, 7f, true)]
    [InlineData(1f, 4, 66f, 8f, true)]
    [InlineData(0f, 1, 70f, 1f, false)]
    [InlineData(0.25f, 1, 70f, 1f, false)]
    [InlineData(0.75f, 1, 70f, 1f, false)]
    [InlineData(1f, 1, 69f, 2f, true)]
    public void Boosters_move_share_from_grade_1_to_grade_5(float boost, int grade5, float rate1, float rate5, bool boosted)
    {
        Span<float> p = stackalloc float[5];
        // Grades 1 to 4 add up to 70 + 20 + 5 + 1 = 96. With grade 5 at 4 and a boost of 0.25, one
        // share moves: 69 and 5 of 100. With grade 5 at 1 the same boost moves nothing, so grade 1
        // stays at 70 / 97, about 72.2 percent.
        var total = 96f + grade5;
        Assert.Equal(boosted, DropRates.Compute(Drops(grade5), boost, p));
        Assert.Equal(rate1 / total * 100f, p[0], 3);
        Assert.Equal(20f / total * 100f, p[1], 3);
        Assert.Equal(rate5 / total * 100f, p[4], 3);
        Assert.Equal(100f, p[0] + p[1] + p[2] + p[3] + p[4], 3);
    }

    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(100, 0, 0.25f)]
    [InlineData(0, 100, 0.75f)]
    [InlineData(100, 100, 1f)]
    [InlineData(50, 50, 0f)]
    public void The_boost_counts_only_boosters_still_running(int adLimit, int gemLimit, float boost)
    {
        var chk = new BoosterChk { dropAdLimitDate = adLimit, dropGemLimitDate = gemLimit };
        // The time is 50, so a limit of 100 is running, while a limit of exactly 50 has already
        // ended.
        Assert.Equal(boost, DropRates.Boost(chk, 50));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"boss\":1}")]
    [InlineData("{\"grade\":[]}")]
    [InlineData("{\"grade\":[{\"grade\":1,\"rate\":0}]}")]
    [InlineData("{\"grade\":[{\"grade\":\"one\",\"rate\":5}]}")]
    public void A_stage_without_usable_drop_information_shows_0_for_every_grade(string? json)
    {
        // The span starts at 1 so that the zeros checked below must have been written by Compute.
        Span<float> p = [1f, 1f, 1f, 1f, 1f];
        Assert.False(DropRates.Compute(json is null ? null : TestGame.Obj(json), 1f, p));
        Assert.True(p.ToArray().All(v => v == 0f));
    }
}
