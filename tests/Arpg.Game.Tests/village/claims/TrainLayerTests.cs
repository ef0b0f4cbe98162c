/*
 * Checks how the training screen claims its reward, plainly or doubled through an advert. Open
 * shows the screen and answers its gtrs request with one waiting reward; a test then taps a button
 * and either sends a canned reply or lets the local advert service play out a chosen ending. A
 * claim goes out as gtr, so its absence from the sent commands shows that an advert without a
 * reward claims nothing.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The training screen against replies from the test: its buttons, the advert's ends and the reminder.</summary>
public sealed class TrainLayerTests
{
    private const string Listed = "{\"res\":{\"rs\":0,\"@upds\":{\"user\":{\"trainInfo\":{\"rwd_date\":0,\"rwds\":[{\"rwd_no\":2,\"rwd_cnt\":40}]}}}}}";
    /// <summary>
    /// The gem value is the player's new total, not an amount to add, and the empty rwds clears the
    /// waiting reward.
    /// </summary>
    private const string Claimed = "{\"res\":{\"rs\":0,\"@rwds\":[{\"rwd_type\":\"Gem\",\"rwd_no\":2,\"rwd_cnt\":40}],\"@upds\":{\"user\":{\"gem\":340,\"trainInfo\":{\"rwd_date\":100,\"rwds\":[]}}}}}";
    private const string Refused = "{\"res\":{\"rs\":1,\"mn\":64}}";

    public enum Failure { Refused, NoAdvert, ClosedEarly, FailedToShow }

    [Theory]
    [InlineData(Failure.Refused)]
    [InlineData(Failure.NoAdvert)]
    [InlineData(Failure.ClosedEarly)]
    [InlineData(Failure.FailedToShow)]
    public void Both_buttons_come_back_on_every_way_a_claim_fails_and_the_screen_stays(Failure failure)
    {
        using var f = Open(out var train);
        // With no gem pass days left the doubled claim has to go through an advert; otherwise the
        // three advert failures would never be reached.
        f.User.purchaseChk.gemDailyCnt = 0;
        var ads = (LocalAdvertService)f.Host.Services.Adverts;
        ads.LoadOutcome = failure == Failure.NoAdvert ? LocalAdvertLoad.Never : LocalAdvertLoad.Succeed;
        ads.ShowOutcome = failure == Failure.FailedToShow ? LocalAdvertShow.FailToShow : LocalAdvertShow.CloseWithoutReward;
        // Loading comes after both outcomes are chosen, and the frames let it finish before a
        // button is pressed.
        MN_AdMob.Instance!.LoadAd();
        f.Host.RunFrames(2);

        if (failure == Failure.Refused)
        {
            f.Tap(train.receiveBtn!);
            // While one claim is on its way the other button is locked too, so the reward cannot
            // be requested twice.
            Assert.False(train.receiveBtn2!.Interactable);
            f.Reply(Refused);
            Assert.NotNull(f.TopAlert);
        }
        else
        {
            f.Tap(train.receiveBtn2!);
            f.Host.RunFrames(5);
            Assert.DoesNotContain("gtr", f.Sent);
        }

        Assert.True(train.receiveBtn!.Interactable);
        Assert.True(train.receiveBtn2!.Interactable);
        Assert.Same(train, f.Layers.GetLayer(UIName.TrainLayer)?.GetComponent<TrainLayer>());
    }

    [Fact]
    public void With_the_gem_pass_running_the_doubled_claim_needs_no_advert()
    {
        using var f = Open(out var train);
        f.User.purchaseChk.gemDailyCnt = 5;

        f.Tap(train.receiveBtn2!);

        Assert.Equal("gtr", f.Sent[^1]);
        // The request is still marked as an advert claim although none was shown.
        Assert.Equal("1", f.Http.Last.Parameters["isAd"]!.GetValue<string>());
        Assert.False(MN_AdMob.Instance!.isProcess);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_sets_the_eight_hour_reminder_only_while_pushes_are_allowed(bool isPush)
    {
        using var f = Open(out var train);
        f.User.isPush = isPush;

        f.Tap(train.receiveBtn!);
        f.Reply(Claimed);

        Assert.Null(f.Layers.GetLayer(UIName.TrainLayer));
        // The stored reminder id stays at 0 when pushes are off; the claim itself succeeds either
        // way.
        Assert.Equal(isPush, f.Host.Services.Preferences.GetInt(StaticSet.KEY_NOTI_TRAIN_ID) > 0);
        Assert.Equal(340, f.User.gem);
    }

    private static TestGame Open(out TrainLayer train)
    {
        var f = TestGame.Create().Screens().Tables().Texts().User().FakeServer().Build();
        ClaimScreens.Register(f.Host);
        train = f.Screen<TrainLayer>(UIName.TrainLayer);
        f.Host.RunFrames(2);
        Assert.Equal("gtrs", f.Sent[^1]);
        f.Reply(Listed);
        Assert.Single(f.User.trainInfo.rwds);
        return f;
    }
}
