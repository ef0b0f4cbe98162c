/*
 * Plays rewarded adverts through a local advert service and checks who receives the reward. A test
 * sets the service's load and show outcomes, lets Started run the first frames, calls ShowAd with
 * a purpose and then runs more frames, because loading and showing finish over frames and not
 * inside the call. A finished advert is claimed by an open screen with IAdRewardClaim or sent as a
 * request, whose key shows up in f.Http.Keys. Outcomes must be set before the frames that consume
 * them.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

public sealed class MN_AdMobTests
{
    [Fact]
    public void Asking_before_an_advert_is_loaded_toasts_and_loads_and_the_next_ask_shows_it()
    {
        using var f = TestGame.Create().Screens().Build();
        var ads = Service(f);
        // This comes before Started, whose frames would otherwise complete the first load and
        // leave nothing to toast about.
        ads.LoadOutcome = LocalAdvertLoad.Never;
        var admob = Started(f);

        admob.ShowAd("Ticket");

        Assert.Equal(["uiServerMsg88"], f.Toasts);
        Assert.False(admob.isProcess);
        // The failed ask loads the same slot again instead of making a new one: one load at
        // start-up plus one now makes 2.
        Assert.Equal(2, ads.Created[0].LoadCount);

        ads.LoadOutcome = LocalAdvertLoad.Succeed;
        admob.ShowAd("Ticket");
        // The second ask still toasts although loading can now succeed, because the load it starts
        // needs the next frame to complete.
        Assert.Equal(["uiServerMsg88", "uiServerMsg88"], f.Toasts);
        f.Host.RunFrames(1);
        ads.ShowOutcome = LocalAdvertShow.WaitForFinish;
        admob.ShowAd("Ticket");
        f.Host.RunFrames(1);

        Assert.True(admob.isProcess);
        Assert.Equal("Ticket", admob.adType);
        Assert.True(AdvertOverlay.Of(f.Host)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_ticket_advert_claims_its_tickets_even_with_the_charging_screen_closed_then_a_fresh_slot_loads()
    {
        using var f = TestGame.Create().Screens().Build();
        var ads = Service(f);
        var admob = Started(f);
        var first = ads.Created[0];

        admob.ShowAd("Ticket");
        f.Host.RunFrames(3);

        Assert.Equal(["ct"], f.Http.Keys);
        Assert.Equal("ad", f.Http.Last.Parameters["type"]!.GetValue<string>());
        Assert.False(admob.isProcess);
        // The used slot is destroyed and a second one takes its place, so a caller must not hold
        // on to rewardedAd across a showing.
        Assert.True(first.IsDestroyed);
        Assert.Equal(2, ads.Created.Count);
        Assert.Same(ads.Created[1], admob.rewardedAd);
        Assert.False(AdvertOverlay.Of(f.Host)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The rows separate three outcomes: the matching screen is open and claims; "Train" finds only
    /// the shop open and falls back to the "gtr" request; an unknown purpose is neither claimed nor
    /// sent.
    /// </summary>
    [Theory]
    [InlineData("Train", UIName.TrainLayer, true, null)]
    [InlineData("ExpAd", UIName.BoosterLayer, true, null)]
    [InlineData("Mileage", UIName.ShopLayer, true, null)]
    [InlineData("Train", UIName.ShopLayer, false, "gtr")]
    [InlineData("Unknown", UIName.ShopLayer, false, null)]
    public void Other_purposes_are_claimed_by_their_open_screen_or_else_by_their_own_request(string adType, UIName open, bool claimed, string? sent)
    {
        using var f = TestGame.Create().Screens((id, o) =>
        {
            if (id is UIName.TrainLayer or UIName.BoosterLayer or UIName.ShopLayer)
            {
                o.AddComponent<Claimer>();
            }
        }).Build();
        var claimer = f.Screen<Claimer>(open);
        var admob = Started(f);

        admob.ShowAd(adType);
        f.Host.RunFrames(3);

        Assert.Equal(claimed ? [adType] : [], claimer.Claims);
        Assert.Equal(sent is null ? [] : [sent], f.Http.Keys);
    }

    [Fact]
    public void Skipping_the_advert_closes_it_without_the_reward()
    {
        using var f = TestGame.Create().Screens().Build();
        // Five seconds keep the advert running when Skip is called after one frame. The six
        // seconds run afterwards go past its natural end, where a reward given late would still be
        // caught.
        Service(f).ShowSeconds = 5d;
        var admob = Started(f);
        admob.ShowAd("Ticket");
        f.Host.RunFrames(1);
        var overlay = AdvertOverlay.Of(f.Host)!;
        Assert.True(overlay.GameObject.ActiveSelf);

        overlay.Skip();
        f.Host.RunSeconds(6f);

        Assert.Empty(f.Http.Keys);
        Assert.False(admob.isProcess);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.NotNull(admob.rewardedAd);
    }

    [Fact]
    public void An_advert_that_fails_to_show_claims_nothing()
    {
        using var f = TestGame.Create().Screens().Build();
        Service(f).ShowOutcome = LocalAdvertShow.FailToShow;
        var admob = Started(f);

        admob.ShowAd("Ticket");
        // The flag is raised inside ShowAd, before the outcome is known, and the failure has to
        // lower it again in the following frames.
        Assert.True(admob.isProcess);
        f.Host.RunFrames(2);

        Assert.False(admob.isProcess);
        Assert.Empty(f.Http.Keys);
    }

    private static LocalAdvertService Service(TestGame f) => (LocalAdvertService)f.Host.Services.Adverts;

    /// <summary>
    /// Two frames let the first load finish. The assertion demands a loaded advert only when the
    /// service is set to succeed, so tests with another load outcome can use this helper too.
    /// </summary>
    private static MN_AdMob Started(TestGame f)
    {
        var admob = MN_AdMob.Instance!;
        f.Host.RunFrames(2);
        Assert.True(admob.rewardedAd!.IsLoaded || Service(f).LoadOutcome != LocalAdvertLoad.Succeed);
        return admob;
    }

    /// <summary>
    /// Records the purposes handed to a screen, so a test can see both that a claim was made and
    /// that it was made once.
    /// </summary>
    private sealed class Claimer : Component, IAdRewardClaim
    {
        public List<string> Claims { get; } = [];

        public void ClaimAdReward(string adType) => Claims.Add(adType);
    }
}
