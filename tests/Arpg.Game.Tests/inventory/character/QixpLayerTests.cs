/*
 * Runs the character screen with characters whose level, kind, points and scrolls are seeded
 * through Character. A test opens the screen, acts on a tab or on the awakening panel, settles the
 * server exchange, and then compares the screen state with the stored row. The panel belongs to
 * the awakening tab, so the tests that use its buttons switch to tab 1 first, which needs level
 * 100 and a kind.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The character screen against the real local server: the awakening tab's gates, the markers, points and both paid resets.</summary>
public sealed class QixpLayerTests(TestServer server) : IClassFixture<TestServer>
{
    // One below the cap: a toast; at the cap without a kind: the kind popup; with a kind: the tab.
    [Theory]
    [InlineData(99, 0, UIName.QixpLayer, 0, "uiServerMsg83")]
    [InlineData(100, 0, UIName.QixpAwakenSelectLayer, 0, null)]
    [InlineData(100, 2, UIName.QixpLayer, 1, null)]
    public void The_awakening_tab_opens_only_at_the_cap_with_a_kind(int lv, int job, UIName top, int tab, string? toastKey)
    {
        using var f = Character(lv, job, awakenPoint: 0, scrolls: 0);
        var layer = Open(f);
        // The lock cover depends on the level alone: at level 100 without a kind it is already
        // gone, although the tab still does not open.
        Assert.Equal(lv < 100, layer.lockRectTrForAwaken!.GameObject.ActiveSelf);

        f.Tap(layer.textForTabBtn[1]!);

        Assert.Equal(top, f.TopId);
        Assert.Equal(tab, layer.tabIdx);
        Assert.Equal(toastKey is null ? [] : [ostrel.MN_Local.Localize(toastKey)], f.Toasts);
    }

    [Fact]
    public void A_first_kind_chosen_from_the_tab_shows_its_frame_on_the_awakening_tab()
    {
        using var f = Character(100, 0, awakenPoint: 0, scrolls: 0);
        var layer = Open(f);
        layer.OnClickTabBtn(1);
        var popup = f.Screen<QixpAwakenSelectLayer>(UIName.QixpAwakenSelectLayer, ScreenWay.Top);

        popup.OnClickJobBtn(3);
        popup.OnClickAwakenBtn();
        GrowthRun.Settle(f);
        // The popup reports its choice about a second after it closes, so 1.2 s must pass before
        // the tab and its frame are checked.
        f.Host.RunSeconds(1.2f);

        Assert.Equal((UIName.QixpLayer, 1), (f.TopId, layer.tabIdx));
        Assert.True(layer.awakenPanel!.bgImg!.GameObject.ActiveSelf);
        Assert.Equal("frame_awaken_poison", layer.awakenPanel.bgImg.Sprite?.Name);
    }

    [Fact]
    public void Only_the_tab_with_unspent_points_shows_its_marker_and_the_open_tab_answers_nothing()
    {
        using var f = Character(100, 2, awakenPoint: 3, scrolls: 0);
        var layer = Open(f);
        // Tab 0 is already open at this point. An unchanged sound count after the click shows that
        // the click was ignored.
        var plays = f.Audio.Plays.Count;

        layer.OnClickTabBtn(0);

        Assert.Equal(plays, f.Audio.Plays.Count);
        Assert.False(layer.newForTabBtn[0]!.ActiveSelf);
        Assert.True(layer.newForTabBtn[1]!.ActiveSelf);
    }

    [Fact]
    public void Awakening_points_are_saved_with_ua_and_the_marker_follows()
    {
        using var f = Character(100, 2, awakenPoint: 1, scrolls: 0);
        var layer = Open(f);
        layer.OnClickTabBtn(1);
        var panel = layer.awakenPanel!;
        panel.OnClickAddBtn("DEX");
        // Only one point is available, so the second click adds nothing and addDex stays at 1.
        panel.OnClickAddBtn("DEX");
        Assert.Equal(1, panel.addDex);
        // The text shows the stored value plus the unsaved one: 1 + 1 = 2. The save then stores
        // that 2 and sets addDex back to 0.
        Assert.Equal("< 2 >", panel.curCntTexts[1]!.Value);

        f.Tap(panel.saveBtn!);
        GrowthRun.Settle(f);

        Assert.Equal(2L, GrowthRun.StoredQix(server, f.User.userNo)["a_dex"]!.GetValue<long>());
        Assert.Equal(0, panel.addDex);
        Assert.False(layer.newForTabBtn[1]!.ActiveSelf);
    }

    // Awakening level 12: the point reset costs 120 scrolls and the kind reset 620.
    [Theory]
    [InlineData(false, 120, true)]
    [InlineData(false, 119, false)]
    [InlineData(true, 620, true)]
    [InlineData(true, 619, false)]
    public void Both_awakening_resets_cost_their_exact_scroll_count(bool isKind, int scrolls, bool isDone)
    {
        // Strength starts at 4, above the base of 1, so a reset that went through can be told from
        // one that was refused.
        using var f = Character(100, 2, awakenPoint: 0, scrolls: scrolls, aStr: 4);
        var layer = Open(f);
        layer.OnClickTabBtn(1);
        var panel = layer.awakenPanel!;

        if (isKind)
        {
            panel.OnClickResetAwaken();
        }
        else
        {
            panel.OnClickResetAwakenPoint();
        }

        // Neither reset runs from the panel button alone; it opens an alert, whose own button
        // starts the reset.
        f.Tap(f.Alert().resetBtn!);
        GrowthRun.Settle(f);

        var qix = GrowthRun.StoredQix(server, f.User.userNo);
        // A reset returns the stat to 1, not 0. The point reset keeps kind 2, while the kind reset
        // stores 0 as well.
        Assert.Equal(isDone ? 1L : 4L, qix["a_str"]!.GetValue<long>());
        Assert.Equal(isDone && isKind ? 0L : 2L, qix["a_job"]!.GetValue<long>());
        // A refused reset leaves the alert on top. A finished kind reset leads to the kind popup,
        // because the character now has none, and a finished point reset returns to the character
        // screen.
        Assert.Equal(isDone ? (isKind ? UIName.QixpAwakenSelectLayer : UIName.QixpLayer) : UIName.AlertLayer, f.TopId);
        Assert.Contains(ostrel.MN_Local.Localize(isDone ? "uiServerMsg107" : "uiServerMsg75"), f.Toasts);
        if (isDone && isKind)
        {
            Assert.False(panel.bgImg!.GameObject.ActiveSelf);
        }
    }

    private TestGame Character(int lv, int job, int awakenPoint, int scrolls, int aStr = 1) =>
        GrowthRun.Start(server, q =>
        {
            q["lv"] = lv;
            q["a_job"] = job;
            // Without a kind the awakening level is 0. With one it is 12, the level on which the
            // scroll counts in the reset test depend.
            q["a_lv"] = job > 0 ? 12 : 0;
            q["a_point"] = awakenPoint;
            q["a_str"] = aStr;
        }, scrolls);

    private static QixpLayer Open(TestGame f) => f.Screen<QixpLayer>(UIName.QixpLayer, ScreenWay.PushAndOpen);
}
