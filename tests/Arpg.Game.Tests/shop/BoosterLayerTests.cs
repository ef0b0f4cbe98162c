/*
 * Pins down the booster popup from decision to drawing. The choice behind a button is tested on
 * BoosterLayer.Choose alone, with the clock, gems and pass given as arguments. The remaining tests
 * open the popup in a running game, read the last request and feed it a reply through Ok, then
 * look at the toasts, button texts and clocks that follow. The last test goes through
 * AdvertRewards.Claim without the popup, since an advert's reward must not depend on an open
 * screen.
 */
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.Tests.ShopGame;

namespace Arpg.Game.Tests;

/// <summary>The booster popup: what each row's button does, and the "sb" reply.</summary>
public sealed class BoosterLayerTests
{
    private const long Now = 1_000_000;

    /// <summary>
    /// The Exp rows depend on the remaining count, the Drop rows on a limit date. A date equal to
    /// Now already counts as over, so Now leads to the advert and Now + 1 to the refusal. Prices
    /// are inclusive: 40 gems open the ExpGem confirmation and 39 do not, with 80 and 79 for
    /// DropGem. An empty count is refused even with 1000 gems. The pass turns an advert into a
    /// direct request, whose type starts with a small letter.
    /// </summary>
    [Theory]
    [InlineData("ExpAd", 1, 0, 0, 0, false, BoosterStep.Kind.Advert, "ExpAd")]
    [InlineData("ExpAd", 1, 0, 0, 0, true, BoosterStep.Kind.Request, "expAd")]
    [InlineData("ExpAd", 0, 0, 0, 0, true, BoosterStep.Kind.Toast, "uiServerMsg94")]
    [InlineData("ExpGem", 1, 40, 0, 0, false, BoosterStep.Kind.Confirm, "uiServerMsg97")]
    [InlineData("ExpGem", 1, 39, 0, 0, false, BoosterStep.Kind.Toast, "uiServerMsg6")]
    [InlineData("ExpGem", 0, 1000, 0, 0, false, BoosterStep.Kind.Toast, "uiServerMsg94")]
    [InlineData("DropAd", 0, 0, Now, 0, false, BoosterStep.Kind.Advert, "DropAd")]
    [InlineData("DropAd", 0, 0, Now - 1, 0, true, BoosterStep.Kind.Request, "dropAd")]
    [InlineData("DropAd", 0, 0, Now + 1, 0, true, BoosterStep.Kind.Toast, "uiServerMsg119")]
    [InlineData("DropGem", 0, 80, 0, Now, false, BoosterStep.Kind.Confirm, "uiServerMsg117")]
    [InlineData("DropGem", 0, 79, 0, 0, false, BoosterStep.Kind.Toast, "uiServerMsg6")]
    [InlineData("DropGem", 0, 1000, 0, Now + 60, false, BoosterStep.Kind.Toast, "uiServerMsg119")]
    [InlineData("Other", 2, 1000, 0, 0, true, BoosterStep.Kind.Nothing, "")]
    public void Each_row_claims_shows_an_advert_asks_to_pay_or_refuses(string btn, int count, int gem, long dropAd, long dropGem, bool pass, BoosterStep.Kind kind, string value)
    {
        // Both Exp counts get the same value and both Drop dates their own, so a row that read its
        // neighbour's date would fail. The casts are needed because the theory passes long values,
        // and these fit an int.
        var chk = new BoosterChk { expAdCnt = count, expGemCnt = count, dropAdLimitDate = (int)dropAd, dropGemLimitDate = (int)dropGem };

        Assert.Equal(new BoosterStep(kind, value), BoosterLayer.Choose(btn, chk, gem, Now, pass));
    }

    [Theory]
    [InlineData("expAd", "uiServerMsg98", 10)]
    [InlineData("expGem", "uiServerMsg98", 30)]
    [InlineData("dropAd", "uiServerMsg118", 25)]
    [InlineData("dropGem", "uiServerMsg118", 75)]
    public void A_started_booster_is_told_in_the_success_colour_with_its_number(string type, string key, int number)
    {
        using var f = Create();
        var layer = f.Screen<BoosterLayer>(UIName.BoosterLayer);

        layer.ReqSetBooster(type);
        Assert.Equal(type, Param(f, "type"));
        Ok(f);
        // The toast appears some frames after the reply, so time has to pass before the newest
        // entry is read.
        f.Host.RunSeconds(0.3f);

        var toast = ToastLayer.Instance!.toastList[^1];
        Assert.Equal(MN_Local.Localize(key, number.ToString(System.Globalization.CultureInfo.InvariantCulture)), toast.msgText!.Value);
        Assert.Equal(StaticSet.COLOR_GREEN, toast.msgText.Color);
    }

    [Fact]
    public void A_drop_booster_ending_now_is_drawn_running_and_the_gem_one_shows_its_new_clock_after_sb()
    {
        using var f = Create();
        var chk = f.User.boosterChk;
        // A limit date equal to the server time leaves zero seconds, which is still drawn as a
        // grey running clock and not as a free button.
        chk.dropAdLimitDate = f.Data.serverTime;
        chk.expGemCnt = 2;
        // Exactly the price of the gem drop booster, so the tap reaches the confirmation instead
        // of the toast about missing gems.
        f.User.gem = 80;
        var layer = f.Screen<BoosterLayer>(UIName.BoosterLayer);
        f.Host.RunFrames(2);

        Assert.Equal("00:00:00", layer.addBtnTextForAdDrop!.Value);
        Assert.Equal("button_1_gray", GrowthUi.FaceOf(layer.addBtnForAdDrop));
        Assert.Equal("80", layer.addBtnTextForGemDrop!.Value);

        f.Tap(layer.addBtnForGemDrop!);
        Assert.Equal(AlertLayer.Type.CancelBuy, f.TopAlert!.type);
        f.TopAlert.OnClickPositiveBtn();
        f.Host.RunFrames(2);
        Assert.Equal("dropGem", Param(f, "type"));
        // 1800 seconds after the current server time, which the button must show as 00:30:00 once
        // the reply has updated the user.
        var until = f.Data.serverTime + 1800;
        Ok(f, "\"rs\":0,\"@upds\":{\"user\":{\"gem\":0,\"boosterChk\":{\"drop_gem_limit_date\":" + until + "}}}");

        Assert.Equal("00:30:00", layer.addBtnTextForGemDrop.Value);
        Assert.False(layer.iconObjForGemDrop!.ActiveSelf);
    }

    [Fact]
    public void The_rows_follow_the_clock_every_second_while_the_popup_is_open()
    {
        using var f = Create();
        f.Data.sceneState = GameEnum.SceneState.Main;
        f.User.boosterChk.expAdCnt = 0;
        f.User.boosterChk.expAdResetDate = f.Data.serverTime + 2;
        var layer = f.Screen<BoosterLayer>(UIName.BoosterLayer);
        Assert.Equal("00:00:02", layer.addBtnTextForAdExp!.Value);

        // Slightly more than three seconds carry the clock past the reset two seconds away. The
        // count then goes from 0 to 2 without the test feeding a reply.
        f.Host.RunSeconds(3.05f);

        Assert.Equal(MN_Local.Localize("uiCommonReceive"), layer.addBtnTextForAdExp.Value);
        Assert.Equal(2, f.User.boosterChk.expAdCnt);
    }

    [Fact]
    public void An_earned_advert_with_the_popup_closed_still_starts_the_booster()
    {
        using var f = Create();

        // No BoosterLayer has been opened here, so the request has to come from the claim itself.
        Assert.True(AdvertRewards.Claim("DropAd"));

        Assert.Equal("sb", f.Sent[^1]);
        Assert.Equal("dropAd", Param(f, "type"));

        // Idle training's doubled claim goes out as well with its screen closed; a purpose nobody offers is refused.
        Assert.True(AdvertRewards.Claim("Train"));
        Assert.Equal(("gtr", "1"), (f.Sent[^1], Param(f, "isAd")));
        Assert.False(AdvertRewards.Claim("Nothing"));
    }
}
