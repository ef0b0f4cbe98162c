namespace Arpg.Game;

/// <summary>The daily gem pass on day 5 waiting for the next day, and on its last day.</summary>
internal sealed class GemDailyLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("gem-daily", ctx => Open(ctx, 5, 3600 * 5)));
        states.Add(MainSceneStates.OverVillage("gem-daily-last-day", ctx => Open(ctx, 28, 3600 * 3)));
    }

    // Received within the day: nothing is due, so the board shows without a claim.
    private static void Open(GalleryContext ctx, int days, int sinceLast)
    {
        ctx.User.purchaseChk.gemDailyCnt = days;
        ctx.User.purchaseChk.gemDailyDate = ctx.Data.serverTime - sinceLast;
        ctx.Push<GemDailyLayer>(UIName.GemDailyLayer);
    }
}
