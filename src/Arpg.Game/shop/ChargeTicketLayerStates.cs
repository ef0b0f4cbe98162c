/*
 * Registers a gallery state that opens the ticket-charging popup over the village with prepared
 * user values.
 */
using System.Globalization;

namespace Arpg.Game;

/// <summary>The ticket-charging popup over the village with the sample player short of adventure tickets, on its stand-in.</summary>
internal sealed class ChargeTicketLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shop;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("charge-ticket", ChargeTicket));

    private static void ChargeTicket(GalleryContext ctx)
    {
        // The sample values are set before the lines are formatted, because the lines read them
        // back from the user: ticket 2 gives "Adventure tickets: x2 of" the maximum, and ticketCnt
        // 1 gives one advert charge used.
        var user = ctx.User;
        user.adventureInfo.ticket = 2;
        user.adChk.ticketCnt = 1;
        var layer = ctx.StandIn<ChargeTicketLayer>(UIName.ChargeTicketLayer,
        [
            string.Format(CultureInfo.InvariantCulture, "Adventure tickets: x{0} of {1}", user.adventureInfo.ticket, user.adventureInfo.maxTicket),
            string.Format(CultureInfo.InvariantCulture, "Gems: {0}", ostrel.Util.ConvertThousandCommaTextFromNum(user.gem)),
            string.Format(CultureInfo.InvariantCulture, "Advert charges used today: {0}", user.adChk.ticketCnt),
        ]);
        layer.UpdateUI();
    }
}
