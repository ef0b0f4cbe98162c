using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Claims an earned advert reward whatever screen is open. The screen that offered the advert claims it
/// when it is still in the stack (and draws the reply its way); otherwise the reward is claimed here and the
/// main screen's counters follow, so an advert watched to its end is never lost by closing its screen.
/// </summary>
public static class AdvertRewards
{
    /// <summary>The purposes this claims, each with the screen that offered it and the claim without that screen.</summary>
    private static readonly Dictionary<string, (UIName Screen, Action Claim)> Purposes = new(StringComparer.Ordinal)
    {
        ["Gem"] = (UIName.ShopLayer, static () => SendShopAdvert(ShopSlot.GemAdProd, ResOffScreen)),
        ["Mileage"] = (UIName.ShopLayer, static () => SendShopAdvert(ShopSlot.MileageProd, ResOffScreen)),
        ["ExpAd"] = (UIName.BoosterLayer, static () => BoosterLayer.Send("expAd", BoosterLayer.ResOffScreen)),
        ["DropAd"] = (UIName.BoosterLayer, static () => BoosterLayer.Send("dropAd", BoosterLayer.ResOffScreen)),
        ["Train"] = (UIName.TrainLayer, static () => TrainLayer.SendClaim(true, TrainLayer.ResOffScreen)),
    };

    /// <summary>Whether the purpose is one this claims.</summary>
    public static bool Knows(string adType) => Purposes.ContainsKey(adType);

    /// <summary>
    /// Claims the reward of a purpose: through <see cref="IAdRewardClaim"/> on its screen when that is in the
    /// stack, else with the claim of the purpose. Answers false for a purpose this does not know.
    /// </summary>
    public static bool Claim(string adType)
    {
        ArgumentNullException.ThrowIfNull(adType);
        if (!Purposes.TryGetValue(adType, out var p))
        {
            return false;
        }

        Claim(adType, p.Screen, p.Claim);
        return true;
    }

    /// <summary>
    /// Claims through the screen when it is stacked and implements <see cref="IAdRewardClaim"/>, else runs
    /// <paramref name="offScreen"/>. Another purpose (idle training) uses this with its own screen and request.
    /// </summary>
    public static void Claim(string adType, UIName screen, Action offScreen)
    {
        ArgumentNullException.ThrowIfNull(offScreen);
        if (MN_Layer.Existing?.GetLayer(screen)?.GetComponent<IAdRewardClaim>() is { } claimer)
        {
            claimer.ClaimAdReward(adType);
            return;
        }

        offScreen();
    }

    /// <summary>"sad": the reward of the gem (8) or mileage (10000) advert.</summary>
    public static void SendShopAdvert(int prodNo, MN_Net.HttpResponseDelegate reply)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "sad", true);
        MN_Net.AddParam(dic, "pNo", prodNo);
        MN_Net.Instance?.Request(dic, reply);
    }

    /// <summary>A shop advert claimed with the shop closed: the counters follow, a completed gauge shows its reward.</summary>
    internal static void ResOffScreen(JsonObject root)
    {
        if (!ShopResults.Accepted(root))
        {
            return;
        }

        ShopResults.AddAndOpen(root);
        if (MainLayer.Instance is { } main)
        {
            main.UpdateGem();
            main.UpdateMenuNew(UIName.ShopLayer);
        }
    }
}
