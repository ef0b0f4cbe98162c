namespace Arpg.Server.Commands;

/// <summary>The message numbers of the shop's refusals, as the client's texts read them.</summary>
internal static class ShopRefusals
{
    /// <summary>The product is not on sale (or not sold this way).</summary>
    public const int NotOnSale = 28;

    /// <summary>No advert of the kind is left today.</summary>
    public const int NoAdvertLeft = 94;

    /// <summary>The booster still runs.</summary>
    public const int BoosterRunning = 119;
}
