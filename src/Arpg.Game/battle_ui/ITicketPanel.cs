using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A panel with an adventure ticket counter that the ticket-charge reply refreshes or flies tickets to.</summary>
public interface ITicketPanel
{
    /// <summary>Refreshes the ticket text.</summary>
    void UpdateTicketText();

    /// <summary>Flies count icons of the currency from startTr to the ticket icon, then refreshes the ticket text.</summary>
    void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count);
}
