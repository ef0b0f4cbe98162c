namespace Arpg.Game;

/// <summary>The gamble character's level at 1 (next level within reach) and at its last level.</summary>
internal sealed class GambleInfoLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("gamble-level", ctx => Open(ctx, 1)));
        states.Add(MainSceneStates.OverVillage("gamble-level-max", ctx => Open(ctx, 4)));
    }

    private static void Open(GalleryContext ctx, int lv)
    {
        ctx.User.npcs["gamble"] = lv;
        ClaimSamples.SetMaterial(ctx.User, 20010, 5);
        ctx.Push<GambleInfoLayer>(UIName.GambleInfoLayer);
    }
}
