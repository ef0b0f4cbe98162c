/*
 * Checks the two pure decisions behind an arrival: which screen VillageArrival.Pick chooses, and
 * how many seconds of warning MaintenanceAhead returns. Both take the current time as an argument,
 * so the rows can sit exactly on the limits without a clock. The rows of the first test step down
 * the order of precedence by removing one reason after another.
 */
namespace Arpg.Game.Tests;

public sealed class VillageArrivalTests
{
    /// <summary>
    /// Rows give ages in seconds, subtracted from this: a claim 90,000 seconds ago is stored as
    /// 910,000, which fits the int cast below.
    /// </summary>
    private const long Now = 1_000_000;

    // tutoNo, notice time (seconds before now), pass count, last pass claim (seconds before now), review flag.
    [Theory]
    [InlineData(0, 50_000, 5, 90_000, true, VillageArrival.Screen.Tutorial)]
    [InlineData(1, 43_201, 5, 90_000, true, VillageArrival.Screen.Notice)]
    [InlineData(1, 43_200, 5, 90_000, true, VillageArrival.Screen.GemDaily)]
    [InlineData(1, 0, 0, 90_000, true, VillageArrival.Screen.Review)]
    [InlineData(1, 0, 5, 90_000, false, VillageArrival.Screen.GemDaily)]
    [InlineData(1, 0, 27, 90_000, false, VillageArrival.Screen.GemDaily)]
    [InlineData(1, 0, 28, 90_000, false, VillageArrival.Screen.None)]
    [InlineData(1, 0, 0, 90_000, false, VillageArrival.Screen.None)]
    [InlineData(1, 0, 5, 86_400, false, VillageArrival.Screen.None)]
    [InlineData(1, 0, 5, 86_401, false, VillageArrival.Screen.GemDaily)]
    public void The_tutorial_hides_everything_then_the_notice_board_the_due_pass_day_and_the_review_prompt(
        int tutoNo, long noticeAgo, int passCnt, long claimAgo, bool isReview, VillageArrival.Screen expected)
    {
        var user = new User();
        user.ResetData(false);
        user.tutoNo = tutoNo;
        // With a maximum of 1, tutoNo 0 is unfinished and 1 is finished.
        user.maxTutoNo = 1;
        user.purchaseChk.gemDailyCnt = passCnt;
        user.purchaseChk.gemDailyDate = (int)(Now - claimAgo);

        // Both waits must be exceeded, not just met: 43,200 seconds passes over the notice and
        // 86,400 the pass day. A pass count of 0 or 28 offers no day either.
        Assert.Equal(expected, VillageArrival.Pick(user, Now - noticeAgo, Now, isReview));
    }

    [Theory]
    [InlineData(true, 0, null)]
    [InlineData(true, -5, null)]
    [InlineData(true, 1, 1L)]
    [InlineData(true, 3600, 3600L)]
    [InlineData(true, 3601, null)]
    [InlineData(false, 60, null)]
    public void The_maintenance_warning_comes_one_to_3600_seconds_ahead(bool announced, long ahead, long? expected) =>
        Assert.Equal(expected, VillageArrival.MaintenanceAhead(announced, Now + ahead, Now));
}
