using System.Collections.Frozen;
using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// The emitter's routing: each skill number with a behaviour of its own and what it varies by. A number that is not
/// in the table takes the default, which empties the warning-area list.
/// </summary>
public static class EmissionTables
{
    /// <summary>The rule of a number that is not in the table.</summary>
    public static readonly EmissionRule Default = new(EmissionKind.Default, End: ListEnd.Emptied);

    private static readonly Vector3[] RingOffsets =
    [
        new(0f, 4f, 0f), new(4f, 0f, 0f), new(0f, -4f, 0f), new(-4f, 0f, 0f),
        new(6f, 6f, 0f), new(6f, -6f, 0f), new(-6f, -6f, 0f), new(-6f, 6f, 0f),
        new(0f, 10f, 0f), new(10f, 0f, 0f), new(0f, -10f, 0f), new(-10f, 0f, 0f),
    ];

    /// <summary>Every routed number's rule.</summary>
    public static readonly FrozenDictionary<int, EmissionRule> Routing = TableRows.Of<EmissionRule>(
        // Player skills.
        (new(EmissionKind.Single, SingleShot.TowardsCaster, RollsCrit: false), [2]),
        (new(EmissionKind.Single, SingleShot.CostumeTurn), [100]),
        (new(EmissionKind.Single, SingleShot.Aimed), [302, 903]),
        (new(EmissionKind.Single, SingleShot.ToRange), [305, 803]),
        (new(EmissionKind.Single, SingleShot.ShortOfRange), [105]),
        (new(EmissionKind.Single, SingleShot.Unturned), [902]),
        (new(EmissionKind.Fan, Step: 12f, SoundFirstOnly: true), [200, 700]),
        (new(EmissionKind.Fan, Step: 15f, SoundFirstOnly: true), [201]),
        (new(EmissionKind.Fan, Step: 8f, SoundFirstOnly: true), [300]),
        (new(EmissionKind.Fan, Step: 10f, SoundFirstOnly: true), [800, 5001]),
        (new(EmissionKind.Fan, Step: 5f, SoundFirstOnly: true), [900]),
        (new(EmissionKind.Fan, Step: 0f, SoundFirstOnly: true), [5013]),
        (new(EmissionKind.Fan, Step: 10f, Reach: 1f, SoundFirstOnly: true), [104]),
        (new(EmissionKind.Fan, Step: 15f), [701]),
        (new(EmissionKind.AimedRing), [5023]),
        (new(EmissionKind.FixedRing, SoundFirstOnly: true), [303]),
        (new(EmissionKind.CentredRing), [203]),
        (new(EmissionKind.Row), [204, 702]),
        (new(EmissionKind.Line), [103]),
        (new(EmissionKind.Scatter, SoundFirstOnly: true), [101]),
        (new(EmissionKind.Waves), [304, 802]),
        (new(EmissionKind.Spiral), [5022]),
        (new(EmissionKind.AreaBound, End: ListEnd.Emptied), [15200, 15301, 15400]),

        // Monster skills.
        (new(EmissionKind.FacingShot, FlipY: true), [10024, 10900, 10910]),
        (new(EmissionKind.FacingShot), [10025, 10902, 10903, 10912, 10913]),
        (new(EmissionKind.FacingShotOverAreas, End: ListEnd.Emptied), [11020, 11054]),
        (new(EmissionKind.Fan, Step: 20f, Reach: 0f), [10014]),
        (new(EmissionKind.AreaBound, CopyLast: true, CopyDelay: true, End: ListEnd.Emptied), [10019]),
        (new(EmissionKind.AreaBound, SoundFirstOnly: true, End: ListEnd.Emptied), [10035]),
        (new(EmissionKind.AreaBound, ShakeEvery: true, CopyLast: true, End: ListEnd.Emptied), [11019]),
        (new(EmissionKind.AreaPerFrame, End: ListEnd.EmptiedAtLastFrame), [11010]),
        (new(EmissionKind.Sided), [11037]),
        (new(EmissionKind.Single, SingleShot.UnturnedNoUnit), [11078]),
        (new(EmissionKind.Single, SingleShot.BelowCaster, RollsCrit: false), [11082]),
        (new(EmissionKind.QuadrantTriple, RollsCrit: false), [11077]),
        (new(EmissionKind.DifficultyRings, RollsCrit: false, SoundFirstOnly: true), [15000]),

        // Summons; their behaviour is the summoning rules' own.
        (new(EmissionKind.Summon), [5011, 5021, 5030, 5031, 5034, 11002, 11007, 11009, 11021, 11025, 11029, 11030, 11039, 11040, 11050,
            11052, 11053, 11060, 11063, 11069, 11074, 14000, 14001, 14002, 14003]));

    /// <summary>Skills whose cast marks the area that acts last, over every area in the list.</summary>
    public static readonly FrozenSet<int> MarksLast = new[] { 11019 }.ToFrozenSet();

    /// <summary>The rule of a skill number.</summary>
    public static EmissionRule For(int skillNo) => Routing.GetValueOrDefault(skillNo, Default);

    /// <summary>How many rings' worth of the difficulty-ring offsets a use takes: 4 up to difficulty 3, 8 from 4, 12 from 7.</summary>
    public static ReadOnlySpan<Vector3> DifficultyRingOffsets(int diff) => RingOffsets.AsSpan(0, LayoutParts.ByDifficulty(diff, 4, 8, 12));

    /// <summary>
    /// Whether the special frame k emits, and whether the list is dropped after it: a frame within the areas emits
    /// for its area; the frame for the last area, or any later one, drops the list.
    /// </summary>
    public static (bool Emits, bool Drops) AreaFrame(int k, int areas) => (k >= 0 && k < areas, k >= areas - 1);

    /// <summary>The pool suffix of a sided effect: right when the facing points right, otherwise left.</summary>
    public static string SideOf(Vector3 facing) => facing.X > 0f ? "R" : "L";
}
