namespace Arpg.Game;

/// <summary>The rune belt at level 45 (two slots) and the rune popup of a worn rune, a rune at 40 and one at its highest level.</summary>
internal sealed class InvenRuneLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("rune-belt", ctx => Open(ctx)));
        states.Add(MainSceneStates.OverVillage("rune-info-worn", ctx => Info(ctx, 30001)));
        states.Add(MainSceneStates.OverVillage("rune-info-lv40", ctx => Info(ctx, 30004)));
        states.Add(MainSceneStates.OverVillage("rune-info-max", ctx => Info(ctx, 30011)));
    }

    private static InvenRuneLayer Open(GalleryContext ctx)
    {
        WardrobeSamples.Fill(ctx.User, ctx.Data);
        var layer = ctx.Push<InvenRuneLayer>(UIName.InvenRuneLayer);
        layer.UpdateUI();
        return layer;
    }

    private static void Info(GalleryContext ctx, int no)
    {
        var layer = Open(ctx);
        if (ctx.User.runes.TryGetValue(no, out var rune))
        {
            var info = ctx.Push<RuneInfoLayer>(UIName.RuneInfoLayer);
            info.InitData(rune, layer.CallbackForRuneInfoLayerEquip, layer.CallbackForRuneInfoLayerUpgrade);
            info.UpdateUI();
        }
    }
}
