/*
 * Checks how a cast's warning areas, or the lack of them, become effect emissions, and where
 * single shots start, aim and turn. Input builds one cast whose positions, facing and costume turn
 * all differ, so a result taken from the wrong field shows up. The area tests pass Areas and an
 * empty list to AreaEmissions, which appends to that list, and then read the emissions back in
 * order. The single-shot tests inspect one returned emission instead.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>Effects from a cast's warning areas, and the single shots; P' (0, 0) aims up at T (0, 10), P is (1, 1), the caster (4, 4).</summary>
public sealed class AreaEmissionsTests
{
    private static readonly Vector3 T = new(0f, 10f, 0f);

    /// <summary>
    /// The longest delay sits in the middle, so the emission flagged as last (index 1) can be told
    /// from the final list entry (index 2). The rotations differ to show that each emission copies
    /// its own area.
    /// </summary>
    private static readonly List<WarningAreaSpec> Areas =
    [
        new(new(1f, 0f, 0f), new(1f, 5f, 0f), 90f, WarningAreaShape.Circle, Vector3.One, 0f),
        new(new(2f, 0f, 0f), new(2f, 5f, 0f), 80f, WarningAreaShape.Circle, Vector3.One, 0.7f),
        new(new(3f, 0f, 0f), new(3f, 5f, 0f), 70f, WarningAreaShape.Circle, Vector3.One, 0.3f),
    ];

    private static EmissionInput Input(int n = 2, bool projectile = true) => new()
    {
        Target = T,
        EffectPos = new Vector3(1f, 1f, 0f),
        EffectPosNoUnit = Vector3.Zero,
        CasterPos = new Vector3(4f, 4f, 0f),
        Facing = new Vector3(-1f, 0f, 0f),
        CostumeTurn = 33f,
        Aoe = new Vector3(2f, 3f, 0f),
        Range = 5f,
        Count = n,
        IsProjectile = projectile,
        Random = new SeededRandom(1),
    };

    /// <summary>
    /// The expected turn of 90 is the angle from (0, 0) up to (0, 10). As with the layouts, a
    /// non-projectile use sends one effect whatever its count.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 4, 1)]
    public void Without_areas_the_default_sends_one_effect_per_projectile_at_the_aimed_point(bool projectile, int n, int count)
    {
        var into = new List<EmissionSpec>();

        AreaEmissions.Default(Input(n, projectile), [], into);

        Assert.Equal(count, into.Count);
        Assert.All(into, e => Assert.Equal(new EmissionSpec(Vector3.Zero, T, 90f), e));
    }

    /// <summary>
    /// Copying delays and flagging the last are separate: 10019 does both, while 11019 keeps every
    /// delay at 0 and still flags index 1, the area with the longest wait.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 0f, 0f }, new[] { true, false, false }, -1)]
    [InlineData(10019, new[] { 0f, 0.7f, 0.3f }, new[] { true, false, false }, 1)]
    [InlineData(10035, new[] { 0f, 0f, 0f }, new[] { true, false, false }, -1)]
    [InlineData(11019, new[] { 0f, 0f, 0f }, new[] { true, true, true }, 1)]
    [InlineData(15301, new[] { 0f, 0f, 0f }, new[] { true, false, false }, -1)]
    public void Each_area_bound_skill_copies_and_shakes_by_its_row(int no, float[] delays, bool[] shakes, int last)
    {
        var into = new List<EmissionSpec>();
        var rule = EmissionTables.For(no);

        // The rule's kind decides the entry point. On the default path the input's count is 2 but
        // three emissions are expected, so areas that are present set the number.
        if (rule.Kind == EmissionKind.Default)
        {
            AreaEmissions.Default(Input(), Areas, into);
        }
        else
        {
            AreaEmissions.AreaBound(rule, Areas, into);
        }

        Assert.Equal([0, 1, 2], into.Select(e => e.Area));
        Assert.Equal(Areas.Select(a => (a.Start, a.End, a.Rotation)), into.Select(e => (e.Start, e.Target, e.Rotation)));
        Assert.Equal(delays, into.Select(e => e.Delay));
        Assert.Equal(shakes, into.Select(e => e.Shake));
        // FindIndex gives -1 when no emission is flagged.
        Assert.Equal(last, into.FindIndex(e => e.IsLast));
        // Sound has three states: 10035 sets true or false on each emission, while the other rows
        // must leave it null.
        Assert.Equal(no == 10035 ? [true, false, false] : new bool?[] { null, null, null }, into.Select(e => e.Sound));
    }

    /// <summary>
    /// An index at or past the number of areas, such as 2 of 2 or 0 of 0, emits nothing, which the
    /// rows write as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 2, -1)]
    [InlineData(0, 0, -1)]
    public void A_special_frame_emits_for_its_own_area_only(int k, int areas, int area)
    {
        var into = new List<EmissionSpec>();

        AreaEmissions.AreaOfFrame(k, Areas.Take(areas).ToList(), into);

        Assert.Equal(area, into.Count == 0 ? -1 : Assert.Single(into).Area);
    }

    /// <summary>
    /// TowardsCaster turns 45 degrees, from (1, 1) to (4, 4), although its target stays at (0, 10).
    /// ToRange stops at y = 5, the range, and ShortOfRange at 3.5. BelowCaster starts and ends at y
    /// = 4 - 22 = -18.
    /// </summary>
    [Theory]
    [InlineData(SingleShot.TowardsCaster, 1f, 1f, 0f, 10f, 45f)]
    [InlineData(SingleShot.CostumeTurn, 0f, 0f, 0f, 10f, 33f)]
    [InlineData(SingleShot.Aimed, 0f, 0f, 0f, 10f, 90f)]
    [InlineData(SingleShot.ToRange, 0f, 0f, 0f, 5f, 90f)]
    [InlineData(SingleShot.ShortOfRange, 0f, 0f, 0f, 3.5f, 0f)]
    [InlineData(SingleShot.Unturned, 1f, 1f, 0f, 10f, 0f)]
    [InlineData(SingleShot.UnturnedNoUnit, 0f, 0f, 0f, 10f, 0f)]
    [InlineData(SingleShot.BelowCaster, 4f, -18f, 4f, -18f, 0f)]
    public void Each_single_shot_starts_aims_and_turns_by_its_rule(SingleShot shot, float sx, float sy, float tx, float ty, float rot)
    {
        var e = AreaEmissions.Single(Input(), shot);

        Assert.Equal((sx, sy), (e.Start.X, e.Start.Y));
        Assert.Equal(tx, e.Target.X, 0.001f);
        Assert.Equal(ty, e.Target.Y, 0.001f);
        Assert.Equal(rot, e.Rotation, 0.001f);
    }

    /// <summary>
    /// The facing (-1, 0) gives 180 degrees, while aiming at the target would give 90. The area
    /// held is the count minus one, so zero areas give -1.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, -1)]
    public void A_facing_shot_flies_along_the_facing_and_over_all_areas_ends_holding_the_last(int areas, int area)
    {
        var e = AreaEmissions.FacingShotOverAreas(Input(), areas);

        Assert.Equal(180f, e.Rotation, 0.001f);
        Assert.Equal(T, e.Target);
        Assert.Equal(area, e.Area);
    }
}
