using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the templates of the shop, the draw popup, the boosters, the daily gem pass and the ticket charge.</summary>
public static class ShopScreens
{
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, UIName.ShopLayer, ShopLayerTemplate.Build);
        Add(host, UIName.ShopCostumeBuyLayer, ShopCostumeBuyLayerTemplate.Build);
        Add(host, UIName.BoosterLayer, BoosterLayerTemplate.Build);
        Add(host, UIName.GemDailyLayer, GemDailyLayerTemplate.Build);
        Add(host, UIName.ChargeTicketLayer, ChargeTicketLayerTemplate.Build);
    }

    private static void Add(EngineHost host, UIName id, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + id, new Template(id.ToString(), build, rect: true));
}
