using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The ticket-charging popup.</summary>
public sealed class ChargeTicketLayer : Component
{
    public Transform? iconForGem;
    public Transform? iconForAD;
    internal int adBtnRefreshes;

    /// <summary>Refreshes the popup.</summary>
    public void UpdateUI() => UpdateAdBtn();

    /// <summary>Refreshes the advert button.</summary>
    public void UpdateAdBtn() => adBtnRefreshes++;
}
