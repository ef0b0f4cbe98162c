namespace Arpg.Engine;

/// <summary>A wall clock that tests set and move by hand.</summary>
public sealed class ManualWallClock : IWallClock
{
    /// <summary>Starts at the given instant (default 2026-01-01 00:00 UTC).</summary>
    public ManualWallClock(DateTimeOffset? start = null) =>
        Now = start ?? new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <inheritdoc />
    public DateTimeOffset Now { get; set; }

    /// <summary>Moves the clock forward.</summary>
    public void Advance(TimeSpan span) => Now += span;
}
