namespace Arpg.Engine;

/// <summary>Nothing to check without a platform: answers "available" in the next frame.</summary>
public sealed class LocalDependencyCheck : IDependencyCheck
{
    private readonly MainThreadTimers _timers;

    /// <summary>Creates the check.</summary>
    public LocalDependencyCheck(MainThreadTimers timers) => _timers = timers;

    /// <summary>Checks run.</summary>
    public int Checks { get; private set; }

    /// <inheritdoc />
    public void CheckAndFix(Action<DependencyStatus>? answer)
    {
        Checks++;
        _timers.After(0, () => answer?.Invoke(DependencyStatus.Available));
    }
}
