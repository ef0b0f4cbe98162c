/*
 * Registers three gallery views of the gamble screen, all opened through Open, which sets the
 * materials, pushes the layer and feeds it a sample reply in place of a request.
 */
namespace Arpg.Game;

/// <summary>The gamble screen with boxes of levels 1-9 and 10-25 (enough shards for the first only), its draw confirmation, and empty.</summary>
internal sealed class GambleLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("gamble", ctx => Open(ctx, withBoxes: true)));
        states.Add(MainSceneStates.OverVillage("gamble-confirm", ctx =>
        {
            var layer = Open(ctx, withBoxes: true);
            // Reads the first box, so it needs the filled list that Open has already put in place.
            AlertLayer.Show(AlertLayer.Type.CancelBuy, 0, GambleRules.RatesText(layer.dataList[0]), null);
        }));
        states.Add(MainSceneStates.OverVillage("gamble-empty", ctx => Open(ctx, withBoxes: false)));
    }

    private static GambleLayer Open(GalleryContext ctx, bool withBoxes)
    {
        ClaimSamples.SetMaterial(ctx.User, 20010, 4);
        ClaimSamples.SetMaterial(ctx.User, 20011, 1);
        var layer = ctx.Push<GambleLayer>(UIName.GambleLayer);
        // The deal ends 5025 seconds ahead, which is 1 hour, 23 minutes and 45 seconds.
        var reply = ClaimSamples.Gamble(ctx.Data, ctx.Data.serverTime + 5025);
        if (!withBoxes)
        {
            reply["res"]!["gamble"]!["rwds"] = new System.Text.Json.Nodes.JsonArray();
        }

        // Also marks the layer as fetched, so an OnStarted that runs later sends no request.
        layer.OnGambles(reply);
        return layer;
    }
}
