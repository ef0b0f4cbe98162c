using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The adventure result panel of the shared result screen (its ticket counter so far).</summary>
public sealed class ResultAdventurePanel : Component, ITicketPanel
{
    /// <summary>Where flying ticket icons land.</summary>
    public RectTransform? ticketIconRectTr;
    public Text? ticketText;

    /// <summary>The own adventure tickets, with the time to the next one while below the maximum.</summary>
    public void UpdateTicketText() => TicketTexts.ShowAdventure(ticketText);

    /// <summary>Flies count icons of the currency from startTr to the ticket icon, then refreshes the ticket text.</summary>
    public void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count) =>
        TicketTexts.FlyToTicket(this, ticketIconRectTr, currency, startTr, count, UpdateTicketText);
}
