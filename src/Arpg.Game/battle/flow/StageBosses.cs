using System.Collections.Frozen;
using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// Where the boss of a final stage stands: the four stage bosses at their fixed spots; any other boss at the map's
/// boss anchor, or the upper middle of the map without one.
/// </summary>
public static class StageBosses
{
    /// <summary>Fraction of the map's height at which a boss without a spot or anchor stands.</summary>
    public const float UpperMiddle = 0.7f;

    /// <summary>The fixed spots by boss number.</summary>
    public static readonly FrozenDictionary<int, Vector3> Fixed = new Dictionary<int, Vector3>
    {
        [10004] = new(16f, 27.5f, 0f),
        [11004] = new(16f, 27.5f, 0f),
        [12004] = new(16f, 27.5f, 0f),
        [13004] = new(16f, 38f, 0f),
    }.ToFrozenDictionary();

    /// <summary>The boss's spot: fixed, else the anchor, else the upper middle of a map of the size.</summary>
    public static Vector3 PositionOf(int bossNo, Vector3? anchor, Vector2 mapSize) =>
        Fixed.TryGetValue(bossNo, out var p) ? p
        : anchor ?? new Vector3(mapSize.X * 0.5f, mapSize.Y * UpperMiddle, 0f);
}
