using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The adventure panel of the stage selection.</summary>
public sealed class SelectAdventurePanel : Component, ITicketPanel
{
    /// <summary>Where flying ticket icons land.</summary>
    public RectTransform? ticketIconRectTr;
    public Text? ticketText;
    internal int boosterRefreshes;

    /// <summary>Refreshes the booster badges from the booster record and the server time.</summary>
    public void UpdateBoosters() => boosterRefreshes++;

    /// <summary>The own adventure tickets, with the time to the next one while below the maximum.</summary>
    public void UpdateTicketText() => TicketTexts.ShowAdventure(ticketText);

    /// <summary>Flies count icons of the currency from startTr to the ticket icon, then refreshes the ticket text.</summary>
    public void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count) =>
        TicketTexts.FlyToTicket(this, ticketIconRectTr, currency, startTr, count, UpdateTicketText);
}
