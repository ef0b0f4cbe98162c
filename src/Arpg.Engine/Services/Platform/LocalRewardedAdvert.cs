/*
 * Simulates one advert slot as a small state machine driven by the service's timers. Load leads to
 * IsLoaded, Show consumes that and sets IsShowing, and Finish ends the show, called either by a
 * timer or from outside. Timers are not cancelled; each callback instead checks the destroyed flag
 * or a captured generation number and does nothing when it is stale.
 */
namespace Arpg.Engine;

/// <summary>A slot of <see cref="LocalAdvertService"/>.</summary>
public sealed class LocalRewardedAdvert : IRewardedAdvert
{
    private readonly LocalAdvertService _service;
    private int _loadGeneration;
    /// <summary>
    /// Raised when a show begins and again when it finishes, so callbacks of an ended show no
    /// longer match.
    /// </summary>
    private int _showGeneration;
    private bool _loading;

    internal LocalRewardedAdvert(LocalAdvertService service, string unitId)
    {
        _service = service;
        UnitId = unitId;
    }

    /// <inheritdoc />
    public event Action? Loaded;

    /// <inheritdoc />
    public event Action<string>? FailedToLoad;

    /// <inheritdoc />
    public event Action? Opening;

    /// <inheritdoc />
    public event Action<string>? FailedToShow;

    /// <inheritdoc />
    public event Action<AdvertReward>? EarnedReward;

    /// <inheritdoc />
    public event Action? Closed;

    /// <inheritdoc />
    public string UnitId { get; }

    /// <inheritdoc />
    public bool IsLoaded { get; private set; }

    /// <summary>True while an advert is on the screen.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>True after <see cref="Destroy"/>.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Loads requested.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Shows requested.</summary>
    public int ShowCount { get; private set; }

    /// <inheritdoc />
    public void Load()
    {
        // A second call during a pending load is ignored and not counted; the first load's answer
        // serves both.
        if (IsDestroyed || _loading)
        {
            return;
        }

        LoadCount++;
        var outcome = _service.LoadOutcome;
        // Returns before _loading is set, so a later Load can still succeed once the setting has
        // changed.
        if (outcome == LocalAdvertLoad.Never)
        {
            return;
        }

        _loading = true;
        var generation = ++_loadGeneration;
        _service.Timers.After(_service.LoadDelaySeconds, () =>
        {
            if (IsDestroyed || generation != _loadGeneration)
            {
                return;
            }

            // Cleared before the events, so a handler can call Load again at once, for example to
            // retry after a failure.
            _loading = false;
            if (outcome == LocalAdvertLoad.Succeed)
            {
                IsLoaded = true;
                Loaded?.Invoke();
            }
            else
            {
                FailedToLoad?.Invoke("No fill (local stand-in).");
            }
        });
    }

    /// <inheritdoc />
    public void Show()
    {
        if (IsDestroyed)
        {
            return;
        }

        ShowCount++;
        var outcome = _service.ShowOutcome;
        // A refused show leaves IsLoaded as it was, so an advert that was told to fail can be
        // shown later. The reason is fixed now, while the event comes in a later frame.
        if (!IsLoaded || IsShowing || outcome == LocalAdvertShow.FailToShow)
        {
            var reason = !IsLoaded ? "No advert is loaded." : IsShowing ? "An advert is already showing." : "The local stand-in was told to fail.";
            _service.Timers.After(0, () =>
            {
                if (!IsDestroyed)
                {
                    FailedToShow?.Invoke(reason);
                }
            });
            return;
        }

        // Each load pays for one show. IsShowing is set already here, before Opening is raised, so
        // a second Show in between is refused.
        IsLoaded = false;
        IsShowing = true;
        var generation = ++_showGeneration;
        _service.Timers.After(0, () =>
        {
            if (IsDestroyed || generation != _showGeneration)
            {
                return;
            }

            Opening?.Invoke();
            if (outcome != LocalAdvertShow.WaitForFinish)
            {
                // The show time starts after the Opening handlers have run. If one of them calls
                // Finish, the generation moves on, say from 1 to 2, and this timer finds 1 and
                // does nothing.
                _service.Timers.After(_service.ShowSeconds, () =>
                {
                    if (generation == _showGeneration)
                    {
                        Finish(outcome == LocalAdvertShow.EarnRewardAndClose);
                    }
                });
            }
        });
    }

    /// <summary>Ends the advert on the screen: earned reward (when earned) then closed, in this frame.</summary>
    public void Finish(bool earned)
    {
        if (IsDestroyed || !IsShowing)
        {
            return;
        }

        // State is settled before the events, so handlers see a finished show and a second Finish
        // has no effect.
        IsShowing = false;
        _showGeneration++;
        if (earned)
        {
            // The reward is read at this moment, unlike the outcome, which was captured when Show
            // was called.
            EarnedReward?.Invoke(_service.Reward);
        }

        // A reward handler may have destroyed the slot.
        if (!IsDestroyed)
        {
            Closed?.Invoke();
        }
    }

    /// <inheritdoc />
    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
        IsShowing = false;
        // Dropping the subscribers also releases the references this slot held to them; pending
        // timers still run but find IsDestroyed set.
        Loaded = null;
        FailedToLoad = null;
        Opening = null;
        FailedToShow = null;
        EarnedReward = null;
        Closed = null;
    }
}
