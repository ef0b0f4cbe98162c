namespace Arpg.Server.Rules;

/// <summary>
/// The server's one random source (reward grades and pieces). Commands run one at a time, so it is
/// never used by two threads at once. Tests seed it.
/// </summary>
public sealed class ServerRandom
{
    private readonly Random _random;

    /// <summary>Creates the source; a seed makes its draws repeat.</summary>
    public ServerRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    /// <summary>A whole number from 0 to <paramref name="maxExclusive"/> - 1.</summary>
    public int Next(int maxExclusive) => _random.Next(maxExclusive);
}
