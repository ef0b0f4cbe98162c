namespace Arpg.Engine;

/// <summary>
/// Rewarded adverts without a network: loads and shows end as the settings here say, after delays on
/// the host's real-time clock. Settings are read when a load or show begins.
/// </summary>
public sealed class LocalAdvertService : IAdvertService
{
    private readonly List<LocalRewardedAdvert> _created = [];

    /// <summary>Creates the stand-in.</summary>
    public LocalAdvertService(MainThreadTimers timers, EngineLog log)
    {
        Timers = timers;
        Log = log;
    }

    /// <summary>How loads end.</summary>
    public LocalAdvertLoad LoadOutcome { get; set; } = LocalAdvertLoad.Succeed;

    /// <summary>Real seconds a load takes (0: the next frame).</summary>
    public double LoadDelaySeconds { get; set; }

    /// <summary>How shows end.</summary>
    public LocalAdvertShow ShowOutcome { get; set; } = LocalAdvertShow.EarnRewardAndClose;

    /// <summary>Real seconds an advert shows before it ends by itself.</summary>
    public double ShowSeconds { get; set; }

    /// <summary>The reward an advert grants.</summary>
    public AdvertReward Reward { get; set; } = new("Reward", 1d);

    /// <summary>Adapters reported by <see cref="Initialize"/>.</summary>
    public IReadOnlyList<AdapterStatus> Adapters { get; set; } = [new("LocalAdverts", AdapterState.Ready, "Local stand-in")];

    /// <summary>Slots created, oldest first.</summary>
    public IReadOnlyList<LocalRewardedAdvert> Created => _created;

    /// <summary>True once initialised.</summary>
    public bool IsInitialized { get; private set; }

    internal MainThreadTimers Timers { get; }

    internal EngineLog Log { get; }

    /// <inheritdoc />
    public void Initialize(Action<IReadOnlyList<AdapterStatus>>? onInitialized)
    {
        var adapters = Adapters;
        Timers.After(0, () =>
        {
            IsInitialized = true;
            onInitialized?.Invoke(adapters);
        });
    }

    /// <inheritdoc />
    public IRewardedAdvert CreateRewarded(string unitId)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        var advert = new LocalRewardedAdvert(this, unitId);
        _created.Add(advert);
        return advert;
    }
}
