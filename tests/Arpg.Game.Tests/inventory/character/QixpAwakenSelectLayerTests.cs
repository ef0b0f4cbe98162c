/*
 * Drives the awakening kind popup on a level 100 character and checks both what the popup does and
 * what the server stores. Each test starts a game through AtCap and opens the layer through Open,
 * which sets the callback and then refreshes the UI. After a confirm, GrowthRun.Settle has to run
 * before the stored a_job is read.
 */
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The awakening kind popup driven by taps against the real local server.</summary>
public sealed class QixpAwakenSelectLayerTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public void A_confirmed_kind_is_stored_and_the_opener_is_told_about_a_second_later_after_the_popup_closed()
    {
        using var f = AtCap();
        var calls = new List<bool>();
        // Records whether the layer is already gone when the call arrives, so [true] below proves
        // one call and that closing came first.
        var layer = Open(f, _ => calls.Add(f.Layers.GetLayer(UIName.QixpAwakenSelectLayer) is null));

        f.Tap(layer.titleTexts[1]!);
        Assert.Equal(2, layer.awakenJob);
        Assert.True(layer.onObjs[1]!.ActiveSelf);
        layer.OnClickAwakenBtn();
        GrowthRun.Settle(f);

        Assert.Equal(2L, GrowthRun.StoredQix(server, f.User.userNo)["a_job"]!.GetValue<long>());
        Assert.Empty(calls);
        // At 0.8 s the opener has still heard nothing; 0.8 + 0.3 = 1.1 s passes the delay.
        f.Host.RunSeconds(0.8f);
        Assert.Empty(calls);
        f.Host.RunSeconds(0.3f);
        Assert.Equal([true], calls);
    }

    [Fact]
    public void Closing_without_a_choice_tells_nobody_and_confirming_without_one_toasts()
    {
        using var f = AtCap();
        var calls = 0;
        var layer = Open(f, _ => calls++);

        layer.OnClickAwakenBtn();
        Assert.Equal([ostrel.MN_Local.Localize("uiAwakenSelectTitle")], f.Toasts);
        layer.OnClickCloseBtn();
        f.Host.RunSeconds(2f);

        Assert.Equal(0, calls);
        Assert.Equal(0L, GrowthRun.StoredQix(server, f.User.userNo)["a_job"]!.GetValue<long>());
    }

    [Fact]
    public void Picking_the_picked_kind_again_plays_no_sound()
    {
        using var f = AtCap();
        var layer = Open(f, null);
        layer.OnClickJobBtn(3);
        // Counted after the first pick, so only a sound from the repeat can change it.
        var plays = f.Audio.Plays.Count;

        layer.OnClickJobBtn(3);

        Assert.Equal(plays, f.Audio.Plays.Count);
    }

    private TestGame AtCap() => GrowthRun.Start(server, q => q["lv"] = 100);

    private static QixpAwakenSelectLayer Open(TestGame f, Action<bool>? callback)
    {
        var layer = f.Screen<QixpAwakenSelectLayer>(UIName.QixpAwakenSelectLayer, ScreenWay.PushAndOpen);
        layer.Callback = callback;
        layer.UpdateUI();
        return layer;
    }
}
