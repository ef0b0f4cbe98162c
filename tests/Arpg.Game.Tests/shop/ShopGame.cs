using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>A game with the sample tables, the own player and the shop's real templates, replies from the test.</summary>
internal static class ShopGame
{
    public static TestGame Create()
    {
        var f = TestGame.Create().Tables().Texts().Art().User().Screens().FakeServer().Build();
        ShopScreens.Register(f.Host);
        f.Data.serverTime = 1_000_000;
        f.User.purchaseChk.gemDailyCnt = 0;
        return f;
    }

    /// <summary>The shop pushed and its first frame run: "gsi" is on its way.</summary>
    public static ShopLayer Shop(TestGame f)
    {
        var shop = f.Screen<ShopLayer>(UIName.ShopLayer);
        f.Host.RunFrames(1);
        return shop;
    }

    public static void Ok(TestGame f, string res = "\"rs\":0")
    {
        f.Reply("{\"res\":{" + res + "}}");
        f.Host.RunFrames(2);
    }

    public static ShopSlot Slot(ShopPanel panel, int prodNo) => panel.shopSlots.First(s => s!.prodNo == prodNo)!;

    public static Button PriceBtn(ShopSlot slot) => slot.priceFrameImg!.GameObject.GetComponent<Button>()!;

    public static string Face(Image? image) => image?.Sprite?.Name ?? "";

    public static string Param(TestGame f, string key) => f.Http.Last.Parameters[key]!.ToString();
}
