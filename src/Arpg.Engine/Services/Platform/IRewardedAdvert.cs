namespace Arpg.Engine;

/// <summary>
/// One rewarded advert slot. Its events are raised on the main thread: after <see cref="Load"/>,
/// loaded or failed to load; after <see cref="Show"/>, opening then earned reward and closed, or
/// failed to show.
/// </summary>
public interface IRewardedAdvert
{
    /// <summary>The advert unit id.</summary>
    string UnitId { get; }

    /// <summary>True when an advert is loaded and can be shown.</summary>
    bool IsLoaded { get; }

    /// <summary>Raised when an advert was loaded.</summary>
    event Action? Loaded;

    /// <summary>Raised when loading failed, with the reason.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>Raised when the advert opens full screen.</summary>
    event Action? Opening;

    /// <summary>Raised when showing failed, with the reason.</summary>
    event Action<string>? FailedToShow;

    /// <summary>Raised when the player earned the reward.</summary>
    event Action<AdvertReward>? EarnedReward;

    /// <summary>Raised when the advert was closed.</summary>
    event Action? Closed;

    /// <summary>Requests an advert with a default request.</summary>
    void Load();

    /// <summary>Shows the loaded advert (failed to show when none is loaded).</summary>
    void Show();

    /// <summary>Drops the slot: no event is raised after this.</summary>
    void Destroy();
}
