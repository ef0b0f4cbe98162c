/*
 * Tests the daily gem pass twice: its state as a pure function of days claimed, last claim time
 * and current time, then the layer that acts on that state. The layer decides whether to claim
 * while it opens, so each layer test writes the count and date to the user before pushing the
 * screen. The due case then answers the request by hand and checks the board, the balance and the
 * flying gems.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.Tests.ShopGame;

namespace Arpg.Game.Tests;

/// <summary>The daily gem pass: its states, the claim on opening, and the board.</summary>
public sealed class GemDailyLayerTests
{
    private const long Now = 1_000_000;

    /// <summary>
    /// The equal second falls on different sides. After 27 days, exactly 86400 seconds still waits
    /// and 86401 is due; after 28, 86399 is the last day and 86400 has already ended it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, GemDailyState.NotRunning)]
    [InlineData(1, Now - 86401, GemDailyState.Due)]
    [InlineData(27, Now - 86401, GemDailyState.Due)]
    [InlineData(27, Now - 86400, GemDailyState.Waiting)]
    [InlineData(5, Now - 10, GemDailyState.Waiting)]
    [InlineData(28, Now - 86401, GemDailyState.NotRunning)]
    [InlineData(28, Now - 86400, GemDailyState.NotRunning)]
    [InlineData(28, Now - 86399, GemDailyState.LastDay)]
    public void A_day_is_due_strictly_after_a_day_and_the_pass_ends_a_day_after_the_28th(int cnt, long date, GemDailyState state) =>
        Assert.Equal(state, GemDailyPass.StateOf(cnt, (int)date, Now));

    [Fact]
    public void Opening_with_day_27_due_claims_it_marks_28_days_and_flies_15_gems_from_the_28th()
    {
        using var f = Create();
        var main = MainLayer.Instance = new MainLayer();
        f.User.purchaseChk.gemDailyCnt = 27;
        f.User.purchaseChk.gemDailyDate = f.Data.serverTime - 86401;
        var layer = f.Screen<GemDailyLayer>(UIName.GemDailyLayer);

        Assert.Equal("ggd", f.Sent[^1]);
        Ok(f, "\"rs\":0,\"user\":{\"gem_daily_cnt\":28,\"gem_daily_date\":" + f.Data.serverTime + ",\"gem\":550}");

        Assert.Equal(28, layer.chkObjs.Count(c => c!.ActiveSelf));
        Assert.Equal(550, f.User.gem);
        Assert.Equal((GameEnum.Currency.Gem, 15), (main.currencyFlyIns[^1].Currency, main.currencyFlyIns[^1].Count));
        // Indexes start at 0, so icon 27 is the 28th day's.
        Assert.Same(layer.gemIcons[27], main.currencyFlyIns[^1].StartTr);
        Assert.Equal(1, layer.claims);
    }

    /// <summary>
    /// At exactly 86400 seconds the clock reads zero but nothing is claimed. Three hours after the
    /// 28th claim, 86400 - 10800 = 75600 seconds remain, shown as 21:00:00.
    /// </summary>
    [Theory]
    [InlineData(27, 86400, 0, "00:00:00", 27)]
    [InlineData(28, 3 * 3600, 0, "21:00:00", 28)]
    [InlineData(0, 0, 0, "", 0)]
    public void Nothing_is_claimed_before_the_day_is_due(int cnt, int since, int claims, string clock, int marks)
    {
        using var f = Create();
        f.User.purchaseChk.gemDailyCnt = cnt;
        f.User.purchaseChk.gemDailyDate = f.Data.serverTime - since;
        var layer = f.Screen<GemDailyLayer>(UIName.GemDailyLayer);

        Assert.Equal(claims, layer.claims);
        Assert.Equal(marks, layer.chkObjs.Count(c => c!.ActiveSelf));
        Assert.Equal(cnt > 0, layer.curDayObj!.ActiveSelf);
        Assert.Equal(clock, layer.remainText!.Value ?? "");
    }
}
