using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the templates of the shop, the draw popup, the boosters, the daily gem pass and the ticket charge.</summary>
public static class ShopScreens
{
    public const int GemRewardImg = 2;

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, UIName.ShopLayer, ShopLayerTemplate.Build);
        Add(host, UIName.ShopCostumeBuyLayer, ShopCostumeBuyLayerTemplate.Build);
        Add(host, UIName.BoosterLayer, BoosterLayerTemplate.Build);
        Add(host, UIName.GemDailyLayer, GemDailyLayerTemplate.Build);
        Add(host, UIName.ChargeTicketLayer, ChargeTicketLayerTemplate.Build);

        // Reward picture 2 is the gem: prices and gem rewards show the gem itself, not a numbered tile.
        host.Resources.Register(MN_Res.RewardThumPath(GemRewardImg), () => host.Resources.Load<Sprite>(ArtCatalog.UiImages + "icon_gem")!);
    }

    private static void Add(EngineHost host, UIName id, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + id, new Template(id.ToString(), build, rect: true));
}
