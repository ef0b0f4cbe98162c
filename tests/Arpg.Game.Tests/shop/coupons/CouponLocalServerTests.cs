using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>Coupons typed into the popup the settings open, redeemed against the real local server.</summary>
[Collection(MetaRun.Collection)]
public sealed class CouponLocalServerTests
{
    // In order on one account: the code once, the same code again, a code no coupon has (case counts), one past its
    // end; with the alert the player reads. The gems go straight to the wallet, so the success never sends the
    // player to the mailbox.
    private static readonly (string Code, int Gems, string Message)[] Codes =
    [
        ("WELCOME2026", 100, "Coupon redeemed."),
        ("WELCOME2026", 0, "This coupon has already been used."),
        ("NOT-A-COUPON", 0, "This coupon code is not valid."),
        ("welcome2026", 0, "This coupon code is not valid."),
        ("OLDCODE", 0, "This coupon has expired."),
    ];

    [Fact]
    public async Task A_sample_code_gives_its_gems_once_and_a_used_unknown_or_expired_code_is_refused_with_its_message_changing_nothing()
    {
        await using var server = await TestServer.StartAsync();
        var run = MetaRun.ToVillage(server, "Couponer");
        var user = run.Data.user!;
        run.Tap(MetaRun.Named(MainLayer.Instance!, "TopBtn1"));
        var settings = MetaRun.Shown<SettingLayer>(run, UIName.SettingLayer);
        run.Tap(MetaRun.Named(settings, "CouponBtn"));
        var coupon = MetaRun.Shown<CouponLayer>(run, UIName.CouponLayer);

        var first = user.gem;
        foreach (var (code, gems, message) in Codes)
        {
            var rows = MetaRun.Rows(server, user.userNo);
            var had = user.gem;
            var stored = MetaRun.Top(server, user.userNo)["gem"]!.GetValue<long>();
            run.Tap(coupon.field!);
            run.Host.TypeText(new string('\b', coupon.field!.Text.Length) + code);
            run.Tap(MetaRun.Named(coupon, "ConfirmBtn"));

            var alert = MetaRun.Shown<AlertLayer>(run, UIName.AlertLayer);
            Assert.Equal(message, alert.msgText!.Value);
            Assert.Equal(had + gems, user.gem);
            Assert.Equal(stored + gems, MetaRun.Top(server, user.userNo)["gem"]!.GetValue<long>());
            if (gems == 0)
            {
                Assert.Equal(rows, MetaRun.Rows(server, user.userNo));
            }

            // The alert closes onto the popup, which keeps the code as typed.
            run.Tap(alert.confirmBtn!.GetComponent<Button>()!);
            run.Host.RunSeconds(0.5f);
            Assert.Equal([UIName.MainLayer, UIName.SettingLayer, UIName.CouponLayer], run.Stack);
            Assert.Equal(code, coupon.field.Text);
        }

        Assert.Equal(Codes.Length, run.Commands.Count("scoupon"));

        // Back in the village the top bar shows the gems the one good code gave.
        run.Tap(MetaRun.Named(coupon, "CloseBtn"));
        run.Host.RunSeconds(0.5f);
        run.Tap(MetaRun.Named(settings, "CloseBtn"));
        run.Host.RunSeconds(0.5f);
        Assert.Equal([UIName.MainLayer], run.Stack);
        Assert.Equal(first + 100, user.gem);
        Assert.Equal(Util.ConvertThousandCommaTextFromNum(first + 100), MainLayer.Instance!.gemText!.Value);
    }
}
