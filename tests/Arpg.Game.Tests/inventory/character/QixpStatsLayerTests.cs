/*
 * Exercises the stat points popup on a level 50 character: giving and taking back points, saving,
 * cancelling, the paid reset and closing. Given points stay in the layer as add values until a
 * save sends them, so the tests check the layer before the save and the stored row after
 * GrowthRun.Settle. The list passed to Open receives one entry for each call to the opener, which
 * makes the number of calls checkable.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The stat points popup driven by taps against the real local server.</summary>
public sealed class QixpStatsLayerTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public void Points_given_by_taps_are_saved_as_one_ust_and_the_popup_stays_open_and_empty()
    {
        using var f = Level50(stats: 4, scrolls: 0);
        var calls = new List<bool>();
        var layer = Open(f, calls);

        for (var i = 0; i < 3; i++)
        {
            f.Tap(layer.statsAddPointBtns[0]!);
        }

        f.Tap(layer.statsAddPointBtns[3]!);
        // 3 + 1 taps have used all 4 points, so plus is gray even on a stat that was not touched,
        // and save is blue because there is something to send.
        Assert.Equal("button_1_gray", GrowthUi.FaceOf(layer.statsAddPointBtns[1]));
        Assert.Equal("button_1_blue", GrowthUi.FaceOf(layer.saveBtn));
        f.Tap(layer.saveBtn!);
        GrowthRun.Settle(f);

        var qix = GrowthRun.StoredQix(server, f.User.userNo);
        Assert.Equal((3L, 0L, 0L, 1L, 0L), (qix["str"]!.GetValue<long>(), qix["dex"]!.GetValue<long>(), qix["intel"]!.GetValue<long>(), qix["vit"]!.GetValue<long>(), qix["stats_point"]!.GetValue<long>()));
        Assert.Equal(UIName.QixpStatsLayer, f.TopId);
        // Once saved, the add values are back at 0, so a second save could not send the same
        // points again.
        Assert.Equal((0, 0, 0), (layer.addStr, layer.addVit, layer.RemainingPoints));
        // Four taps and one save give a single call, so the opener hears about the save and not
        // about each tap.
        Assert.Equal([true], calls);
    }

    [Fact]
    public void Plus_without_points_toasts_and_minus_never_goes_below_zero()
    {
        using var f = Level50(stats: 1, scrolls: 0);
        var layer = Open(f, null);

        f.Tap(layer.statsAddPointBtns[0]!);
        // The only point is already spent, so this tap raises the toast and addStr stays at 1.
        f.Tap(layer.statsAddPointBtns[0]!);
        Assert.Equal(1, layer.addStr);
        Assert.Equal([T("uiServerMsg46")], f.Toasts);

        f.Tap(layer.statsSubPointBtns[0]!);
        // The second minus meets 0 and is ignored without a toast, unlike a plus without points.
        f.Tap(layer.statsSubPointBtns[0]!);
        Assert.Equal(0, layer.addStr);
        Assert.Single(f.Toasts);
        Assert.Equal("button_1_gray", GrowthUi.FaceOf(layer.statsSubPointBtns[0]));
    }

    [Fact]
    public void Saving_or_cancelling_nothing_toasts_and_sends_nothing()
    {
        using var f = Level50(stats: 2, scrolls: 0);
        var layer = Open(f, null);

        layer.OnClickSaveBtn();
        layer.OnClickCancelBtn();

        Assert.Equal([T("uiServerMsg49"), T("uiServerMsg49")], f.Toasts);
        // No request is under way, so both buttons stopped at the toast.
        Assert.False(f.Loading);
    }

    // Level 50: the reset costs 150 scrolls.
    [Theory]
    [InlineData(150, true)]
    [InlineData(149, false)]
    public void The_reset_costs_three_scrolls_a_level(int scrolls, bool isDone)
    {
        // The 6 points in strength show where a reset puts them: str goes to 0 and stats_point to
        // 6.
        using var f = Level50(stats: 0, scrolls: scrolls, str: 6);
        var calls = new List<bool>();
        var layer = Open(f, calls);

        f.Tap(layer.resetBtn!);
        var alert = f.Alert();
        f.Tap(alert.resetBtn!);
        GrowthRun.Settle(f);

        var qix = GrowthRun.StoredQix(server, f.User.userNo);
        if (isDone)
        {
            Assert.Equal((0L, 6L), (qix["str"]!.GetValue<long>(), qix["stats_point"]!.GetValue<long>()));
            Assert.Equal(UIName.QixpStatsLayer, f.TopId);
            Assert.Equal([true], calls);
            Assert.Contains(T("uiServerMsg107"), f.Toasts);
            f.Host.RunSeconds(0.3f);
            // f.Toasts holds only the texts, so the color is read from the newest toast object on
            // the layer, after 0.3 s of frames.
            Assert.Equal(StaticSet.COLOR_GREEN, ToastLayer.Instance!.toastList[^1].msgText!.Color);
        }
        else
        {
            Assert.Equal(6L, qix["str"]!.GetValue<long>());
            // With 149 scrolls the alert stays open, nothing is stored and the opener is not
            // called.
            Assert.Equal(UIName.AlertLayer, f.TopId);
            Assert.Equal([T("uiServerMsg75")], f.Toasts);
            Assert.Empty(calls);
        }
    }

    [Fact]
    public void Closing_tells_the_opener()
    {
        using var f = Level50(stats: 0, scrolls: 0);
        var calls = new List<bool>();
        var layer = Open(f, calls);

        layer.OnClickCloseBtn();
        // Runs the game on for half a second before the opener's list is checked.
        f.Host.RunSeconds(0.5f);

        Assert.Equal([true], calls);
    }

    private static string T(string key) => ostrel.MN_Local.Localize(key);

    private TestGame Level50(int stats, int scrolls, int str = 0) =>
        GrowthRun.Start(server, q =>
        {
            q["lv"] = 50;
            q["stats_point"] = stats;
            q["str"] = str;
        }, scrolls);

    private static QixpStatsLayer Open(TestGame f, List<bool>? calls)
    {
        var layer = f.Screen<QixpStatsLayer>(UIName.QixpStatsLayer, ScreenWay.PushAndOpen);
        // List.Add serves as the callback, so each call leaves its flag in the list; a null list
        // means no callback.
        layer.Init(calls is null ? null : calls.Add);
        return layer;
    }
}
