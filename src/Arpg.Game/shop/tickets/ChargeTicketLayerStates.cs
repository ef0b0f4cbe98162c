namespace Arpg.Game;

/// <summary>The ticket popup with advert charges left and 60 gems, and with none left and 59 gems (the clock over a day).</summary>
internal sealed class ChargeTicketLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("charge-ticket", ctx => Open(ctx, 2, 60, 0)));
        states.Add(MainSceneStates.OverVillage("charge-ticket-none-left", ctx => Open(ctx, 0, 59, 90000)));
    }

    private static void Open(GalleryContext ctx, int left, int gem, int resetIn)
    {
        var user = ctx.User;
        user.adventureInfo.ticket = 0;
        user.adChk.ticketCnt = left;
        user.adChk.ticketResetDate = ctx.Data.serverTime + resetIn;
        user.gem = gem;
        ctx.Push<ChargeTicketLayer>(UIName.ChargeTicketLayer).UpdateUI();
    }
}
