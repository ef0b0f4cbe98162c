namespace Arpg.Game;

/// <summary>The booster popup with every booster ready, and with the day's experience boosters used and both drop boosters running.</summary>
internal sealed class BoosterLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("booster", ctx => Open(ctx, 2, 0)));
        states.Add(MainSceneStates.OverVillage("booster-used", ctx => Open(ctx, 0, 1500)));
    }

    private static void Open(GalleryContext ctx, int left, int running)
    {
        var chk = ctx.User.boosterChk;
        var now = ctx.Data.serverTime;
        chk.expAdCnt = chk.expGemCnt = left;
        chk.expAdResetDate = chk.expGemResetDate = now + 40000;
        chk.dropAdLimitDate = running > 0 ? now + running : 0;
        chk.dropGemLimitDate = running > 0 ? now + running * 2 : 0;
        ctx.User.gem = 120;
        ctx.Push<BoosterLayer>(UIName.BoosterLayer).UpdateUI();
    }
}
