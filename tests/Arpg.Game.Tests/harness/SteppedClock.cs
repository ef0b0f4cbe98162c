namespace Arpg.Game.Tests;

/// <summary>
/// The local server's clock in game tests: the wall clock, moved on by hand as a headless battle steps game time
/// faster than real time, so the server sees a battle last as long as it was played.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    private TimeSpan _ahead;

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + _ahead;

    public void Advance(TimeSpan by) => _ahead += by;
}
