/*
 * Tests the time-based rules for tickets and daily allowances as plain functions on JSON objects,
 * with no server. Each test builds the stored fields, passes the current time as a number and
 * reads the changed fields back from the same object.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Rules;

namespace Arpg.Server.Tests;

public class RulesTests
{
    /// <summary>
    /// Whole charge periods become tickets and the remainder is kept: 1900 seconds at 600 each give
    /// 3 tickets, and the date moves by 1800 to 2800. On reaching the maximum the date becomes now.
    /// Nothing changes when the tickets are already at or above the maximum, the charge time is
    /// zero or the date lies in the future.
    /// </summary>
    public static TheoryData<int, int, long, long, long, int, long> Regeneration => new()
    {
        // ticket, max, date, chargeTime, now -> ticket, date
        { 3, 10, 1000, 600, 1000 + 599, 3, 1000 },
        { 3, 10, 1000, 600, 1000 + 600, 4, 1600 },
        { 3, 10, 1000, 600, 1000 + 1900, 6, 2800 },
        { 3, 10, 1000, 600, 1000 + 600 * 100, 10, 1000 + 600 * 100 },
        { 10, 10, 1000, 600, 999999, 10, 1000 },
        { 12, 10, 1000, 600, 999999, 12, 1000 },
        { 3, 10, 1000, 0, 999999, 3, 1000 },
        { 3, 10, 5000, 600, 1000, 3, 5000 },
    };

    [Theory]
    [MemberData(nameof(Regeneration))]
    public void Tickets_regenerate_as_the_client_counts_them(int ticket, int max, long date, long chargeTime, long now, int expected, long expectedDate)
    {
        var mode = new JsonObject { ["ticket"] = ticket, ["max_ticket"] = max, ["ticket_date"] = date, ["charge_time"] = chargeTime };

        Tickets.Regenerate(mode, now);

        Assert.Equal(expected, mode.GetLong("ticket"));
        Assert.Equal(expectedDate, mode.GetLong("ticket_date"));
    }

    [Fact]
    public void Charged_tickets_are_capped()
    {
        var mode = new JsonObject { ["ticket"] = 995, ["max_ticket"] = 10 };

        // Charging may go past max_ticket but not past the cap given here: 995 + 10 would be 1005
        // and stops at 999.
        Tickets.Add(mode, 10, 0, 999);

        Assert.Equal(999, mode.GetLong("ticket"));
    }

    /// <summary>
    /// At the exact reset second nothing happens yet. Once it has passed, the count becomes 4 and
    /// the next reset is the coming day boundary after now, so day 40 plus 5 seconds gives day 41
    /// however old the date was.
    /// </summary>
    [Theory]
    [InlineData(86400 * 10, 86400 * 10 - 1, 1, 86400 * 10)]
    [InlineData(86400 * 10, 86400 * 10, 1, 86400 * 10)]
    [InlineData(86400 * 10, 86400 * 10 + 5, 4, 86400 * 11)]
    [InlineData(86400 * 10, 86400 * 40 + 5, 4, 86400 * 41)]
    [InlineData(0, 86400 * 40 + 5, 4, 86400 * 41)]
    public void Advert_allowances_refill_once_their_reset_time_has_passed(long resetDate, long now, int expectedCount, long expectedReset)
    {
        // The other two resets lie one second ahead, so gem_cnt must stay 1: each allowance
        // follows its own date.
        var adChk = new JsonObject { ["ticket_cnt"] = 1, ["ticket_reset_date"] = resetDate, ["gem_reset_date"] = now + 1, ["gem_cnt"] = 1, ["mile_reset_date"] = now + 1 };

        DailyAllowances.RefillAdverts(adChk, now, new GameRules());

        Assert.Equal(expectedCount, adChk.GetLong("ticket_cnt"));
        Assert.Equal(expectedReset, adChk.GetLong("ticket_reset_date"));
        Assert.Equal(1, adChk.GetLong("gem_cnt"));
    }

    [Fact]
    public void Booster_allowances_refill_to_two()
    {
        var boosterChk = new JsonObject { ["exp_ad_cnt"] = 0, ["exp_ad_reset_date"] = 10, ["exp_gem_cnt"] = 0, ["exp_gem_reset_date"] = 10 };

        // The return value tells the caller that something was refilled.
        Assert.True(DailyAllowances.RefillBoosters(boosterChk, 20, new GameRules()));

        Assert.Equal(2, boosterChk.GetLong("exp_ad_cnt"));
        Assert.Equal(2, boosterChk.GetLong("exp_gem_cnt"));
    }
}
