namespace Arpg.Desktop.Tests;

/// <summary>
/// Runs that play for half a minute or more at full load: they run on their own, after the others, so they do
/// not slow the other runs' real-time waits (sign-in, replies) past their limits.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LongRunCollection
{
    public const string Name = "Long desktop runs";
}
