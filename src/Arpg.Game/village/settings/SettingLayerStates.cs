namespace Arpg.Game;

/// <summary>The settings over the village: a fresh device, and with every switch turned off and the parts hidden.</summary>
internal sealed class SettingLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("setting", ctx => ctx.Push<SettingLayer>(UIName.SettingLayer)));
        states.Add(MainSceneStates.OverVillage("setting-off", ctx =>
        {
            var data = ctx.Data;
            (data.bgmOnOff, data.sfxOnOff, data.dmgOnOff) = (false, false, false);
            (ctx.User.isOpenSkill, ctx.User.isOpenItem) = (false, false);
            ctx.OnLeave(() => (data.bgmOnOff, data.sfxOnOff, data.dmgOnOff) = (true, true, true));
            ctx.Push<SettingLayer>(UIName.SettingLayer);
        }));
    }
}
