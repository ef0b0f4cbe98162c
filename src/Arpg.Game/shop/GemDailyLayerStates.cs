using System.Globalization;

namespace Arpg.Game;

/// <summary>The daily gem pack screen over the village with the sample player on day 3 of the pass, on its stand-in.</summary>
internal sealed class GemDailyLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("gem-daily", GemDaily));

    private static void GemDaily(GalleryContext ctx)
    {
        var user = ctx.User;
        user.purchaseChk.gemDailyCnt = 3;
        var layer = ctx.StandIn<GemDailyLayer>(UIName.GemDailyLayer,
        [
            string.Format(CultureInfo.InvariantCulture, "Daily gems: day {0}", user.purchaseChk.gemDailyCnt),
            "Pass running: " + (user.IsAdPass() ? "yes" : "no"),
        ]);
        layer.UpdatCurDayText();
    }
}
