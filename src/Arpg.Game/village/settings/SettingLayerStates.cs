namespace Arpg.Game;

/// <summary>The settings over the village: a fresh device, and with every switch turned off and the parts hidden.</summary>
internal sealed class SettingLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("setting", ctx => Open(ctx)));
        states.Add(MainSceneStates.OverVillage("setting-off", ctx =>
        {
            var data = ctx.Data;
            (data.bgmOnOff, data.sfxOnOff, data.dmgOnOff) = (false, false, false);
            (ctx.User.isOpenSkill, ctx.User.isOpenItem) = (false, false);
            ctx.OnLeave(() => (data.bgmOnOff, data.sfxOnOff, data.dmgOnOff) = (true, true, true));
            Open(ctx);
        }));
    }

    // On the region players are on, as a release build shows it.
    private static void Open(GalleryContext ctx)
    {
        var data = ctx.Data;
        var region = data.curServerResion;
        data.curServerResion = GameEnum.ServerResion.Global;
        ctx.OnLeave(() => data.curServerResion = region);
        ctx.Push<SettingLayer>(UIName.SettingLayer);
    }
}
