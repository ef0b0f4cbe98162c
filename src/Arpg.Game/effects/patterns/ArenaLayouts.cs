using System.Numerics;
using static Arpg.Game.LayoutParts;

namespace Arpg.Game;

/// <summary>Fixed patterns on the arena, in world coordinates.</summary>
internal static class ArenaLayouts
{
    private static readonly Vector3[] Arc =
    [
        new(30f, 9.5f, 0f), new(27f, 7.5f, 0f), new(24f, 6f, 0f), new(21f, 5f, 0f), new(19f, 4.5f, 0f), new(16f, 4f, 0f),
        new(13f, 4.5f, 0f), new(10f, 5f, 0f), new(7f, 6f, 0f), new(4f, 7.5f, 0f), new(1f, 9.5f, 0f),
    ];

    private static readonly (Vector3 At, float Delay)[] Burst =
    [
        (new(16f, 11f, 0f), 0f),
        (new(7f, 15f, 0f), 0.2f), (new(7f, 8f, 0f), 0.2f), (new(16f, 18f, 0f), 0.2f),
        (new(16f, 4f, 0f), 0.2f), (new(25f, 15f, 0f), 0.2f), (new(25f, 8f, 0f), 0.2f),
        (new(7f, 22f, 0f), 0.4f), (new(25f, 22f, 0f), 0.4f),
    ];

    /// <summary>The two zigzags of six marks down the arena; a mark on the right is shown mirrored.</summary>
    private static readonly (Vector3 At, bool Mirrored)[][] Zigzags =
    [
        [
            (new(28.19f, 22.53f, 0f), true), (new(3.06f, 18.55f, 0f), false), (new(28.42f, 14.64f, 0f), true),
            (new(4.44f, 10.43f, 0f), false), (new(29f, 6.19f, 0f), true), (new(3.22f, 2.39f, 0f), false),
        ],
        [
            (new(4.35f, 21.91f, 0f), false), (new(28.78f, 17.99f, 0f), true), (new(2.99f, 14.3f, 0f), false),
            (new(26.99f, 10.3f, 0f), true), (new(2.9f, 6.35f, 0f), false), (new(27.35f, 2.53f, 0f), true),
        ],
    ];

    /// <summary>Eleven circles along an arc across the arena from right to left, 0.15 s apart.</summary>
    public static void SweepArc(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        for (var i = 0; i < Arc.Length; i++)
        {
            into.Add(Circle(input, Arc[i], 0.15f * i));
        }
    }

    /// <summary>Nine circles bursting out from the arena's centre, at 0.6, 0.8 or the full area by difficulty.</summary>
    public static void CentreBurst(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var size = input.Aoe * ByDifficulty(input.Diff, 0.6f, 0.8f, 1f);
        foreach (var (at, delay) in Burst)
        {
            into.Add(new WarningAreaSpec(at, at, 0f, WarningAreaShape.Circle, size, delay));
        }
    }

    /// <summary>One of the two zigzags, evenly chosen; the first mark acts at once, each later one 0.2 s plus up to 0.5 s after.</summary>
    public static void Zigzag(in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        var rows = Zigzags[input.Random.Range(0, 100) <= 49 ? 0 : 1];
        for (var i = 0; i < rows.Length; i++)
        {
            var (at, mirrored) = rows[i];
            var delay = i == 0 ? 0f : (0.2f * i) + input.Random.Range(0f, 0.5f);
            into.Add(new WarningAreaSpec(at, at, 0f, WarningAreaShape.Specific, Vector3.One, delay, IsRotate: true, Mirrored: mirrored));
        }
    }
}
