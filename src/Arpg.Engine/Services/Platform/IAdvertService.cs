namespace Arpg.Engine;

/// <summary>The rewarded-advert service.</summary>
public interface IAdvertService
{
    /// <summary>Initialises the service; the adapters' states arrive on the main thread.</summary>
    void Initialize(Action<IReadOnlyList<AdapterStatus>>? onInitialized);

    /// <summary>Creates a rewarded advert slot for the unit id.</summary>
    IRewardedAdvert CreateRewarded(string unitId);
}
