namespace Arpg.Game;

/// <summary>The character screen: the normal tab, the locked awakening tab refused, and the awakening tab of a darkness character with points given.</summary>
internal sealed class QixpLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add("qixp-normal", ctx => Open(ctx, lv: 50));
        states.Add("qixp-awaken-locked", ctx => Open(ctx, lv: 99).OnClickTabBtn(1));
        states.Add("qixp-awaken", ctx =>
        {
            var layer = Open(ctx, lv: 100, job: 2);
            layer.OnClickTabBtn(1);
            layer.awakenPanel?.OnClickAddBtn("STR");
            layer.awakenPanel?.OnClickAddBtn("STR");
        });
    }

    private static QixpLayer Open(GalleryContext ctx, int lv, int job = 0)
    {
        GrowthSamples.Character(ctx.User, lv, statsPoint: 3, scrolls: 120, awakenJob: job, awakenLv: job > 0 ? 12 : 0, awakenPoint: job > 0 ? 3 : 0);
        ctx.Backdrop();
        return ctx.Push<QixpLayer>(UIName.QixpLayer);
    }
}
