/*
 * Checks two rules counted from the last claim in trainInfo.rwdDate: the elapsed time is held
 * between 0 and 28800 seconds, and the training button needs a cleared stage as well as 1800
 * seconds.
 */
namespace Arpg.Game.Tests;

public sealed class TrainRulesTests
{
    [Theory]
    [InlineData(72000, 28800)]
    [InlineData(28800, 28800)]
    [InlineData(100, 100)]
    [InlineData(-50, 0)]
    public void The_time_shown_is_the_time_since_the_last_claim_up_to_eight_hours(int since, int shown)
    {
        // A since of -50 puts the claim 50 seconds after now, so the 0 expected there comes from
        // the lower bound.
        var info = new TrainInfo { rwdDate = 1_000_000 - since };

        Assert.Equal(shown, TrainLayer.Elapsed(info, 1_000_000));
    }

    [Theory]
    [InlineData(0, 7200, false)]
    [InlineData(1, 1799, false)]
    [InlineData(1, 1800, true)]
    [InlineData(3, 72000, true)]
    public void The_training_button_waits_for_a_cleared_stage_and_half_an_hour(int clearMapLv, int since, bool shown)
    {
        using var f = TestGame.Create().Tables().User().Build();
        f.User.adventureInfo.clearMapLv = clearMapLv;
        f.User.trainInfo.rwdDate = 1_000_000 - since;

        Assert.Equal(shown, MainBadges.Train(f.User, 1_000_000));
    }
}
