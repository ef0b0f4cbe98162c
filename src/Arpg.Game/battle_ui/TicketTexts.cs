using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What the ticket counters of the stage and result panels share.</summary>
internal static class TicketTexts
{
    /// <summary>Shows the own adventure ticket text; nothing without a text or a user.</summary>
    public static void ShowAdventure(Text? text)
    {
        if (text is not null && MN_Data.Existing is { user.adventureInfo: { } adventure } data)
        {
            text.Value = adventure.GetTicketText(data.serverTime);
        }
    }

    /// <summary>
    /// A fly-in of gem or ticket icons onto the panel's ticket icon, then the refresh; other currencies
    /// and a panel without a ticket icon only refresh.
    /// </summary>
    public static void FlyToTicket(Component panel, RectTransform? ticketIcon, GameEnum.Currency currency, Transform startTr, int count, Action refresh)
    {
        if (ticketIcon is null || currency is not (GameEnum.Currency.Gem or GameEnum.Currency.Ticket))
        {
            refresh();
            return;
        }

        Currency.MakeRow(panel, currency, startTr, ticketIcon, count, 0, refresh);
    }
}
