namespace Arpg.Game;

/// <summary>The stat points popup: points to give, points given and not saved, and a reset with one scroll too few.</summary>
internal sealed class QixpStatsLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add("qixp-stats", ctx => Open(ctx, 150));
        states.Add("qixp-stats-pending", ctx =>
        {
            var layer = Open(ctx, 150);
            layer.OnClickAddBtn("STR");
            layer.OnClickAddBtn("STR");
            layer.OnClickAddBtn("STR");
            layer.OnClickAddBtn("VIT");
        });
        states.Add("qixp-stats-reset-short", ctx => Open(ctx, 149).OnClickResetBtn());
    }

    private static QixpStatsLayer Open(GalleryContext ctx, int scrolls)
    {
        GrowthSamples.Character(ctx.User, lv: 50, statsPoint: 5, scrolls: scrolls);
        ctx.Backdrop();
        var layer = ctx.Push<QixpStatsLayer>(UIName.QixpStatsLayer);
        layer.Init(null);
        return layer;
    }
}
