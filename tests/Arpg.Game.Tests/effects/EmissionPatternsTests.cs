/*
 * Checks the geometry, timing and flags of each patterned emission without any game objects. Emit
 * fills one EmissionInput with fixed positions, runs a pattern from EmissionPatterns on it and
 * returns the list of specs the pattern added; Fan does the same with the row EmissionTables holds
 * for a number. The positions in the input differ on purpose, so an expected coordinate also tells
 * which of them a pattern measures from. Angles are in degrees, with 0 along X and 90 straight up.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>
/// The patterned emissions: the no-unit position P' (0, 0) aims straight up at the aimed point T (0, 10); the target's
/// effect position P (1, 1) sits below the target unit (1, 11); area (2, 3), range 5, caster size 1 at (4, 4).
/// </summary>
public sealed class EmissionPatternsTests
{
    private static readonly Vector3 T = new(0f, 10f, 0f);

    /// <summary>
    /// A named delegate is needed because the input is passed by in, which Action cannot express.
    /// The pattern methods convert to it directly.
    /// </summary>
    private delegate void Pattern(in EmissionInput input, List<EmissionSpec> into);

    /// <summary>
    /// The defaults suit the patterns that ignore a given input. The random source has a fixed
    /// seed, so patterns that draw numbers give the same list on each run.
    /// </summary>
    private static List<EmissionSpec> Emit(Pattern pattern, int n = 3, bool legendary = false, int diff = 0, IRandomSource? random = null, Vector3? facing = null)
    {
        var into = new List<EmissionSpec>();
        var input = new EmissionInput
        {
            Target = T,
            TargetUnitPos = new Vector3(1f, 11f, 0f),
            EffectPos = new Vector3(1f, 1f, 0f),
            EffectPosNoUnit = Vector3.Zero,
            SelfCentre = Vector3.Zero,
            CasterPos = new Vector3(4f, 4f, 0f),
            CasterSize = 1f,
            Facing = facing ?? new Vector3(1f, 1f, 0f),
            Aoe = new Vector3(2f, 3f, 0f),
            Range = 5f,
            Count = n,
            Legendary = legendary,
            Diff = diff,
            Random = random ?? new SeededRandom(7),
        };
        pattern(input, into);
        return into;
    }

    /// <summary>
    /// The lambda has to spell out its parameter types, since an in parameter cannot be inferred.
    /// </summary>
    private static List<EmissionSpec> Fan(int no, int n) =>
        Emit((in EmissionInput i, List<EmissionSpec> into) => EmissionPatterns.Fan(i, EmissionTables.For(no), into), n);

    /// <summary>
    /// The aim is 90. An odd count is centred on it: 3 effects at step 12 give 78, 90, 102. An even
    /// count starts half a step further back than count / 2 steps, so 4 at step 12 start at 90 -
    /// 2.5 * 12 = 60 and end at 96, leaning to the low side. Step 0 stacks them all on the aim.
    /// </summary>
    [Theory]
    [InlineData(200, 3, new[] { 78f, 90f, 102f })]
    [InlineData(200, 4, new[] { 60f, 72f, 84f, 96f })]
    [InlineData(5013, 3, new[] { 90f, 90f, 90f })]
    [InlineData(10014, 1, new[] { 90f })]
    [InlineData(10014, 2, new[] { 60f, 80f })]
    [InlineData(104, 2, new[] { 75f, 85f })]
    [InlineData(300, 0, new float[0])]
    public void A_fan_turns_its_effects_round_the_aim(int no, int n, float[] rotations)
    {
        var fx = Fan(no, n);

        Assert.Equal(rotations, fx.Select(e => MathF.Round(e.Rotation, 3)));
        Assert.All(fx, e => Assert.Equal(Vector3.Zero, e.Start));
    }

    /// <summary>
    /// A reach of 0 in these rows stands for flying to the aimed point. Otherwise it is the
    /// distance flown: 5 is the bare range for 10014, and 6 is the range plus 1 for 104. Sound
    /// stays null, not false, for a row that does not limit it to the first effect.
    /// </summary>
    [Theory]
    [InlineData(200, 0f, true)]
    [InlineData(701, 0f, false)]
    [InlineData(10014, 5f, false)]
    [InlineData(104, 6f, true)]
    public void A_fan_flies_to_the_aimed_point_or_to_its_reach_and_sounds_by_its_row(int no, float reach, bool soundFirst)
    {
        var fx = Fan(no, 1);

        var expected = reach == 0f ? T : new Vector3(0f, reach, 0f);
        Assert.Equal(expected.X, fx[0].Target.X, 0.001f);
        Assert.Equal(expected.Y, fx[0].Target.Y, 0.001f);
        Assert.Equal(soundFirst ? true : null, fx[0].Sound);
    }

    /// <summary>
    /// Bearings run on without wrapping, so the aimed ring ends at 360 and not at 0. The fixed ring
    /// is centred on the effect position (1, 1), which puts its first target at (1 + 5, 1). A count
    /// of zero or less gives an empty list.
    /// </summary>
    [Fact]
    public void An_aimed_ring_starts_along_the_aim_and_a_fixed_ring_along_x()
    {
        var aimed = Emit(EmissionPatterns.AimedRing, n: 4);
        var fixedRing = Emit(EmissionPatterns.FixedRing, n: 4);

        Assert.Equal([90f, 180f, 270f, 360f], aimed.Select(e => e.Rotation));
        Assert.Equal([true, false, false, false], aimed.Select(e => e.Shake));
        Assert.Equal([0f, 90f, 180f, 270f], fixedRing.Select(e => e.Rotation));
        Assert.Equal(new Vector3(6f, 1f, 0f), fixedRing[0].Target);
        Assert.Empty(Emit(EmissionPatterns.FixedRing, n: 0));
        Assert.Empty(Emit(EmissionPatterns.AimedRing, n: -1));
    }

    /// <summary>
    /// The middle effect points at the target unit, at 90, and count / 2 more go to either side in
    /// steps of 360 / count. For 4 that makes five effects, from -90 to 270, whose two ends fall on
    /// the same spot. Zero gives none, not a lone middle one.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -30f, 90f, 210f })]
    [InlineData(4, new[] { -90f, 0f, 90f, 180f, 270f })]
    [InlineData(1, new[] { 90f })]
    [InlineData(0, new float[0])]
    public void A_centred_ring_starts_one_unit_out_both_ways_from_the_target_unit(int n, float[] bearings)
    {
        var fx = Emit(EmissionPatterns.CentredRing, n);

        Assert.Equal(bearings.Length, fx.Count);
        for (var i = 0; i < fx.Count; i++)
        {
            var at = EffectGeometry.At(new Vector3(1f, 1f, 0f), bearings[i], 1f);
            Assert.Equal(at.X, fx[i].Start.X, 0.001f);
            Assert.Equal(at.Y, fx[i].Start.Y, 0.001f);
            Assert.Equal(T, fx[i].Target);
            // The middle effect carries the sound, not the first in the list.
            Assert.Equal(i == fx.Count / 2, fx[i].Sound);
        }
    }

    /// <summary>
    /// Legendary widens the row from 3 to 5. The attack runs up Y, so the row lies along X: with 3
    /// effects the starts are at 2.4, 0 and -2.4, all at height 10, and each stays where it starts.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void A_row_crosses_the_line_of_attack_through_the_aimed_point(bool legendary, int count)
    {
        var fx = Emit(EmissionPatterns.Row, legendary: legendary);

        Assert.Equal(count, fx.Count);
        var h = count / 2;
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(-(i - h) * 2.4f, fx[i].Start.X, 0.001f);
            Assert.Equal(10f, fx[i].Start.Y, 0.001f);
            Assert.Equal(fx[i].Start, fx[i].Target);
        }
    }

    /// <summary>
    /// Twelve steps 0.8 apart reach 9.6, and the last waits 11 * 0.1 = 1.1 seconds. Legendary makes
    /// three such lines.
    /// </summary>
    [Theory]
    [InlineData(false, 12, 1)]
    [InlineData(true, 36, 3)]
    public void A_line_steps_out_every_tenth_of_a_second_and_its_first_step_shakes(bool legendary, int count, int shakes)
    {
        var fx = Emit(EmissionPatterns.Line, legendary: legendary);

        Assert.Equal(count, fx.Count);
        Assert.Equal(shakes, fx.Count(e => e.Shake));
        // Taking the first entries works because the list goes step by step across the lines: the
        // first step of every line comes before any second step.
        Assert.All(fx.Take(shakes), e => Assert.Equal(0.8f, e.Start.Length(), 0.001f));
        Assert.Equal(1.1f, fx[^1].Delay, 0.001f);
        Assert.Equal(0.8f * 12f, fx[^1].Start.Length(), 0.001f);
    }

    [Fact]
    public void A_scatter_starts_its_first_shot_on_the_start_and_the_others_one_to_three_away()
    {
        var fx = Emit(EmissionPatterns.Scatter, n: 20);

        Assert.Equal(20, fx.Count);
        Assert.Equal(Vector3.Zero, fx[0].Start);
        // The absolute value allows either direction on each axis but keeps a gap of at least 1,
        // so no later shot lands on the first.
        Assert.All(fx.Skip(1), e => Assert.True(MathF.Abs(e.Start.X) is >= 1f and <= 3f && MathF.Abs(e.Start.Y) is >= 1f and <= 3f));
        // Each shot is turned from its own shifted start to the target, so the shots converge
        // instead of flying parallel.
        Assert.All(fx, e => Assert.Equal(EffectGeometry.Bearing(e.Start, T), e.Rotation));
        Assert.Equal([true, false], fx.Take(2).Select(e => e.Sound));
        Assert.Empty(Emit(EmissionPatterns.Scatter, n: 0));
    }

    /// <summary>
    /// Halving drops the remainder: 5 gives two waves of 2, and 1 gives two waves of none. One
    /// sound covers both waves.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(4, 4)]
    [InlineData(2, 2)]
    [InlineData(1, 0)]
    public void Waves_come_in_two_of_half_the_count_the_second_half_a_second_later(int n, int count)
    {
        var fx = Emit(EmissionPatterns.Waves, n);

        Assert.Equal(count, fx.Count);
        var wave = count / 2;
        Assert.All(fx.Take(wave), e => Assert.InRange(e.Delay, 0f, 0.5f));
        Assert.All(fx.Skip(wave), e => Assert.InRange(e.Delay, 0.5f, 1f));
        Assert.Equal(count == 0 ? 0 : 1, fx.Count(e => e.Sound == true));
    }

    [Fact]
    public void A_spiral_steps_out_half_a_unit_at_a_time_from_the_casters_body()
    {
        var fx = Emit(EmissionPatterns.Spiral);

        Assert.Equal(14, fx.Count);
        for (var i = 0; i < 14; i++)
        {
            // Distances are taken from the effect position (1, 1), not from the caster at (4, 4).
            // They begin at 1, which equals the caster size in the input, and reach 1 + 0.5 * 13 =
            // 7.5.
            Assert.Equal(1f + (0.5f * i), Vector3.Distance(new Vector3(1f, 1f, 0f), fx[i].Start), 0.001f);
        }

        Assert.Equal(1, fx.Count(e => e.Shake));
        Assert.True(fx[0].Shake);
    }

    /// <summary>
    /// The first start, (0, 14), is the aimed point (0, 10) plus an offset of (0, 4).
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(6, 8)]
    [InlineData(7, 12)]
    public void The_difficulty_rings_surround_the_aimed_point(int diff, int count)
    {
        var fx = Emit(EmissionPatterns.DifficultyRings, diff: diff);

        Assert.Equal(count, fx.Count);
        Assert.Equal(new Vector3(0f, 14f, 0f), fx[0].Start);
        Assert.Equal(1, fx.Count(e => e.Sound == true));
    }

    /// <summary>
    /// Seen from the caster at (4, 4), the slots are vertical, diagonal, then horizontal, one unit
    /// out on the faced side. A facing of (-1, 0) gives (4, 3), (3, 3), (3, 4), so a Y of zero
    /// counts as down.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 4f, 5f, 5f, 5f, 5f, 4f)]
    [InlineData(-1f, 0f, 4f, 3f, 3f, 3f, 3f, 4f)]
    public void The_quadrant_triple_fills_the_faced_slots_and_tells_each_its_index(float fx, float fy, float x0, float y0, float x1, float y1, float x2, float y2)
    {
        var e = Emit(EmissionPatterns.QuadrantTriple, facing: new Vector3(fx, fy, 0f));

        Assert.Equal([new Vector3(x0, y0, 0f), new Vector3(x1, y1, 0f), new Vector3(x2, y2, 0f)], e.Select(s => s.Start));
        Assert.Equal([0, 1, 2], e.Select(s => s.SpecificData));
    }
}
