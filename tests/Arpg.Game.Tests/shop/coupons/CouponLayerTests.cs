/*
 * Checks the coupon popup against a fake server, so that a test can read the request and choose
 * the reply. Coupon builds the game and opens CouponLayer; a test fills the field, calls
 * OnClickConfirmBtn and then reads the posts, toasts, alert or screen stack. The first test gives
 * no reply, as it looks only at what is sent.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The coupon popup: what it sends, what it refuses to send, and that it stays open with the code.</summary>
public sealed class CouponLayerTests
{
    private static TestGame Coupon(out CouponLayer coupon)
    {
        var f = TestGame.Create().Tables().User().Texts().Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        MN_Local.Language = "English";
        coupon = f.Screen<CouponLayer>(UIName.CouponLayer, ScreenWay.PushAndOpen);
        return f;
    }

    /// <summary>
    /// The last row types 33 characters and expects the first 32. Spaces count as characters, so
    /// three of them are still sent.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("   ", "   ")]
    [InlineData(" welcome2026 ", " welcome2026 ")]
    [InlineData("ABCDEFGHIJABCDEFGHIJABCDEFGHIJABC", "ABCDEFGHIJABCDEFGHIJABCDEFGHIJAB")]
    public void A_code_goes_as_typed_up_to_32_characters_and_an_empty_one_only_toasts(string typed, string? sent)
    {
        using var f = Coupon(out var coupon);
        f.Tap(coupon.field!);
        f.Host.TypeText(typed);

        coupon.OnClickConfirmBtn();

        var posts = f.Http.Posts.Where(p => p.Parameters["aKey"]!.GetValue<string>() == "scoupon").ToList();
        Assert.Equal(sent, posts.SingleOrDefault()?.Parameters["cCode"]!.GetValue<string>());
        // The toast must appear exactly when nothing was posted.
        Assert.Equal(sent is null, f.Toasts.Contains(MN_Local.Localize("uiCouponTitle")));
    }

    [Theory]
    [InlineData(0, "uiServerMsg106")]
    [InlineData(28, "uiServerMsg152")]
    public void The_answer_is_an_alert_and_the_popup_stays_with_its_code(int rs, string message)
    {
        using var f = Coupon(out var coupon);
        coupon.field!.Text = "WELCOME2026";
        coupon.OnClickConfirmBtn();

        // For rs 28 the reply is {"res":{"rs":28,"mn":152}}, which must come out as
        // uiServerMsg152; for rs 0 it carries no mn.
        f.Reply("{\"res\":{\"rs\":" + rs + (rs == 0 ? "" : ",\"mn\":152") + "}}");
        var alert = f.Alert();

        Assert.Contains(MN_Local.Localize(message), alert.msgText!.Value, StringComparison.Ordinal);
        Assert.Contains(UIName.CouponLayer, f.Stack);
        Assert.Equal("WELCOME2026", coupon.field.Text);
    }
}
