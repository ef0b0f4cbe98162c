namespace Arpg.Game;

/// <summary>The collection with three sets on, and the upgrade popups of a set at level 8 and of a set not yet acquired.</summary>
internal sealed class CollectLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("collect", ctx => Open(ctx)));
        states.Add(MainSceneStates.OverVillage("costume-set-info-lv8", ctx => Info(ctx, 3)));
        states.Add(MainSceneStates.OverVillage("costume-set-info-acquire", ctx => Info(ctx, 6)));
    }

    private static CollectLayer Open(GalleryContext ctx)
    {
        WardrobeSamples.Fill(ctx.User, ctx.Data);
        return ctx.Push<CollectLayer>(UIName.CollectLayer);
    }

    private static void Info(GalleryContext ctx, int no)
    {
        var layer = Open(ctx);
        if (layer.dataList.Find(s => s.cfg?.no == no) is { } set)
        {
            var info = ctx.Push<CostumeSetInfoLayer>(UIName.CostumeSetInfoLayer);
            info.InitData(set, null);
            info.UpdateUI();
        }
    }
}
