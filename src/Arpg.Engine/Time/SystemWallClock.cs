namespace Arpg.Engine;

/// <summary>The machine's own clock.</summary>
public sealed class SystemWallClock : IWallClock
{
    /// <inheritdoc />
#pragma warning disable RS0030 // the one place that reads the wall clock
    public DateTimeOffset Now => DateTimeOffset.Now;
#pragma warning restore RS0030
}
