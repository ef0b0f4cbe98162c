/*
 * Sends skill numbers through the emitter and checks the effects that come out: their count,
 * position, rotation, delay, sound and link to a warning area. An EmitterBed supplies caster,
 * target and emitter; tests build a skill, mark or change it where needed, and read the list that
 * Use returns. Some numbers work from the areas placed beforehand in the emitter's warningAreas,
 * and those tests also check what is left in that list. Angles and delays are compared through
 * FloatNear.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The emitter's routed numbers end to end: how many effects each use makes, where they go, turned how, with which fields, and what is left of the areas.</summary>
public sealed class EmissionRouteTests
{
    /// <summary>
    /// Expected and actual angles both go through the same normalisation, so -90 and 270 count as
    /// the same turn.
    /// </summary>
    private static float Turn(Effect e) => EffectGeometry.Normalize(e.tr.EulerAngles.Z);

    // The caster stands at the origin, its target 10 to the right: the aim is 0 degrees.
    [Theory]
    [InlineData(200, 3, new[] { -12f, 0f, 12f })]
    [InlineData(200, 4, new[] { -30f, -18f, -6f, 6f })]
    [InlineData(200, 0, new float[0])]
    [InlineData(5013, 3, new[] { 0f, 0f, 0f })]
    [InlineData(104, 2, new[] { -15f, -5f })]
    [InlineData(10014, 1, new[] { 0f })]
    [InlineData(10014, 2, new[] { -30f, -10f })]
    [InlineData(303, 4, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(5023, 4, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(302, 1, new[] { 0f })]
    [InlineData(902, 1, new[] { 0f })]
    [InlineData(702, 1, new[] { 0f, 0f, 0f })]
    [InlineData(103, 1, new[] { 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f })]
    [InlineData(15000, 1, new[] { 0f, 0f, 0f, 0f })]
    [InlineData(11077, 1, new[] { 0f, 0f, 0f })]
    [InlineData(10902, 1, new[] { 0f })]
    public void Each_routed_number_makes_its_effects_turned_by_its_pattern(int no, int count, float[] turns)
    {
        using var bed = new EmitterBed();
        // An odd fan is centred on the aim. An even one is shifted half a step to the negative
        // side: four effects 12 degrees apart start at -30 and end at 6. Ring 303 divides the
        // circle by the count, giving 90 degrees for four, and a count of 0 makes nothing.
        var made = bed.Use(EmitterBed.Skill(no, count));
        Assert.Equal(turns.Select(t => EffectGeometry.Normalize(t)), made.Select(Turn), new FloatNear());
    }

    [Theory]
    [InlineData(3, new[] { -120f, 0f, 120f })]
    [InlineData(4, new[] { -180f, -90f, 0f, 90f, 180f })]
    public void Ring_203_starts_its_effects_one_unit_out_on_bearings_both_ways_from_the_aim_an_even_count_one_more(int count, float[] bearings)
    {
        using var bed = new EmitterBed();
        var made = bed.Use(EmitterBed.Skill(203, count));
        // The ring places count / 2 effects on each side of the one on the aim. Three gives one
        // per side, 120 degrees apart; four gives two per side and so five in all, with -180 and
        // 180 on the same spot.
        Assert.Equal(bearings.Select(b => EffectGeometry.Normalize(b)), made.Select(e => EffectGeometry.Normalize(EffectGeometry.Bearing(e.tr.Position))), new FloatNear());
        Assert.All(made, e => Assert.Equal(1f, e.tr.Position.Length(), 3));
        // Only the effect on the aim sounds. It sits in the middle of the list, at index 1 for
        // three and index 2 for four.
        Assert.Equal(made.Select((_, i) => i == count / 2), made.Select(e => e.isSound));
    }

    [Fact]
    public void A_fan_sounds_from_its_first_effect_only_and_701_leaves_the_sound_as_its_preparation_had_it()
    {
        using var bed = new EmitterBed();
        Assert.Equal([true, false, false], bed.Use(EmitterBed.Skill(200, 3)).Select(e => e.isSound));
        Assert.Equal([false, false, false], bed.Use(EmitterBed.Skill(701, 3)).Select(e => e.isSound));
    }

    [Fact]
    public void Ring_303_gives_its_effects_no_target_unit_and_the_others_keep_it()
    {
        using var bed = new EmitterBed();
        Assert.All(bed.Use(EmitterBed.Skill(303, 3)), e => Assert.Null(e.targetUnit));
        Assert.All(bed.Use(EmitterBed.Skill(5023, 3)), e => Assert.Same(bed.Target, e.targetUnit));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void Row_204_lays_three_or_with_its_legendary_mark_five_areas_across_the_aim_through_the_aimed_point(bool legendary, int n)
    {
        using var bed = new EmitterBed();
        var skill = EmitterBed.Skill(204);
        if (legendary)
        {
            // The mark has to be on the skill before Use, as the number of areas is settled when
            // the effects are made.
            EmitterBed.Mark(skill, CalcKey.LEGENDARY_SKILL_204);
        }

        var made = bed.Use(skill);
        Assert.Equal(n, made.Count);
        // Both counts are odd, so index n / 2 is the middle area. It lies on the aimed point, with
        // its neighbours 2.4 units away across the aim.
        Assert.Equal(new Vector3(10f, 0f, 0f), made[n / 2].tr.Position);
        Assert.Equal(2.4f, Vector3.Distance(made[0].tr.Position, made[1].tr.Position), 3);
    }

    [Fact]
    public void Line_103_steps_its_effects_a_tenth_of_a_second_apart_and_its_legendary_mark_makes_36()
    {
        using var bed = new EmitterBed();
        var made = bed.Use(EmitterBed.Skill(103));
        Assert.Equal(Enumerable.Range(0, 12).Select(i => 0.1f * i), made.Select(e => e.explosionDt), new FloatNear());
        var skill = EmitterBed.Skill(103);
        EmitterBed.Mark(skill, CalcKey.LEGENDARY_SKILL_103);
        Assert.Equal(36, bed.Use(skill).Count);
    }

    [Fact]
    public void Waves_304_make_two_waves_with_their_delays_half_a_second_apart_and_spiral_5022_fourteen_from_the_body()
    {
        using var bed = new EmitterBed();
        var waves = bed.Use(EmitterBed.Skill(304, 5));
        // A count of 5 gives four effects, two in each wave. Delays are checked as ranges and not
        // exact values: up to half a second in the first wave, and half to one second in the
        // second.
        Assert.Equal(4, waves.Count);
        Assert.All(waves.Take(2), e => Assert.InRange(e.explosionDt, 0f, 0.5f));
        Assert.All(waves.Skip(2), e => Assert.InRange(e.explosionDt, 0.5f, 1f));

        var spiral = bed.Use(EmitterBed.Skill(5022));
        Assert.Equal(14, spiral.Count);
        // The distance from the body grows by 0.5 with each effect, from 1.5 for the first to 8
        // for the fourteenth.
        Assert.Equal(Enumerable.Range(0, 14).Select(i => 1.5f + (0.5f * i)), spiral.Select(e => e.tr.Position.Length()), new FloatNear());
    }

    [Fact]
    public void Skill_2_never_rolls_a_critical_and_the_others_share_one_roll_per_use()
    {
        using var bed = new EmitterBed();
        // A chance of 100 makes the critical certain wherever it is rolled, so a false result
        // shows that skill 2 takes no roll.
        Assert.False(Assert.Single(bed.Use(EmitterBed.Skill(2, cric: 100f))).isCric);
        Assert.All(bed.Use(EmitterBed.Skill(200, 3, cric: 100f)), e => Assert.True(e.isCric));
    }

    [Theory]
    [InlineData(15301)]
    [InlineData(10019)]
    [InlineData(10035)]
    [InlineData(11019)]
    public void Area_bound_numbers_emit_one_effect_per_area_holding_it_and_empty_the_list_and_none_without_areas(int no)
    {
        using var bed = new EmitterBed();
        // This use comes before any area exists. Such numbers have nothing to aim at without one
        // and make no effect, not a default one.
        Assert.Empty(bed.Use(EmitterBed.Skill(no)));
        var a = bed.Area(new Vector3(1f, 1f, 0f), new Vector3(4f, 1f, 0f), 30f, isLast: false, delay: 0.3f);
        var b = bed.Area(new Vector3(2f, 2f, 0f), new Vector3(5f, 2f, 0f), 60f, isLast: true, delay: 0.6f);
        var made = bed.Use(EmitterBed.Skill(no));
        // Effects follow the order in which the areas were added. Each takes its area's position,
        // target and rotation in place of the emitter's own aim.
        Assert.Equal([a, b], made.Select(e => e.warningArea));
        Assert.Equal([new Vector3(1f, 1f, 0f), new Vector3(2f, 2f, 0f)], made.Select(e => e.tr.Position));
        Assert.Equal([new Vector3(4f, 1f, 0f), new Vector3(5f, 2f, 0f)], made.Select(e => e.targetPos));
        Assert.Equal([30f, 60f], made.Select(Turn), new FloatNear());
        // One use consumes the areas. Were the list kept, the next use would fire at the same ones
        // again.
        Assert.Empty(bed.Emitter.warningAreas);
        // The rule for the number decides which further fields are copied, so each group below is
        // checked only if its flag is set.
        var rule = EmissionTables.For(no);
        if (rule.CopyLast)
        {
            Assert.Equal([false, true], made.Select(e => e.isLast));
        }

        if (rule.CopyDelay)
        {
            Assert.Equal([0.3f, 0.6f], made.Select(e => e.explosionDt), new FloatNear());
        }

        if (rule.SoundFirstOnly)
        {
            Assert.Equal([true, false], made.Select(e => e.isSound));
        }
    }

    [Fact]
    public void The_facing_shot_over_areas_is_one_effect_ending_with_the_last_area_and_the_list_empty()
    {
        using var bed = new EmitterBed();
        bed.Area(Vector3.Zero, Vector3.One);
        bed.Area(Vector3.Zero, Vector3.One);
        var last = bed.Area(Vector3.Zero, Vector3.One);
        var made = Assert.Single(bed.Use(EmitterBed.Skill(11020)));
        Assert.Same(last, made.warningArea);
        Assert.Empty(bed.Emitter.warningAreas);
        // The list is empty by now. Unlike the area-bound numbers, this one still makes its
        // effect, just without an area.
        Assert.Null(Assert.Single(bed.Use(EmitterBed.Skill(11054))).warningArea);
    }

    [Fact]
    public void Skill_11010_emits_for_the_area_its_frame_names_and_drops_the_list_at_the_last_frame()
    {
        using var bed = new EmitterBed();
        var a = bed.Area(new Vector3(1f, 0f, 0f), Vector3.Zero);
        var b = bed.Area(new Vector3(2f, 0f, 0f), Vector3.Zero);

        // This skill's effect puts its area away as it starts, whatever its explosion.
        Assert.Equal(new Vector3(1f, 0f, 0f), Assert.Single(bed.Use(EmitterBed.Skill(11010), idx: 0)).tr.Position);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.True(b.GameObject.ActiveSelf);
        // The first area is switched off but stays in the list. Removing it would move the second
        // to index 0, and the next frame, which asks for index 1, would miss it.
        Assert.Equal(2, bed.Emitter.warningAreas.Count);
        Assert.Equal(new Vector3(2f, 0f, 0f), Assert.Single(bed.Use(EmitterBed.Skill(11010), idx: 1)).tr.Position);
        Assert.False(b.GameObject.ActiveSelf);
        Assert.Empty(bed.Emitter.warningAreas);
        // The list was dropped after the last area, so a frame beyond it makes nothing and does
        // not fail.
        Assert.Empty(bed.Use(EmitterBed.Skill(11010), idx: 2));
    }

    [Theory]
    [InlineData(1f, "E_7_R")]
    [InlineData(0f, "E_7_L")]
    [InlineData(-1f, "E_7_L")]
    public void Skill_11037_takes_its_effect_from_the_pool_of_the_side_it_faces(float x, string pool)
    {
        using var bed = new EmitterBed();
        // Only the sign of x picks the side, and exactly 0 counts as left.
        bed.Emitter.direction = new Vector3(x, 1f, 0f);
        var made = Assert.Single(bed.Use(EmitterBed.Skill(11037)));
        // The bracket that follows the pool name in an instance's name ends the match there, so a
        // longer name with the same beginning would not pass.
        Assert.StartsWith(pool + "(", made.tr.GameObject.Name, StringComparison.Ordinal);
        Assert.NotNull(made.attachTr);
    }

    [Theory]
    [InlineData(BattleMode.Adventure, 6, 8)]
    [InlineData(BattleMode.Adventure, 7, 12)]
    [InlineData(BattleMode.Adventure, 3, 4)]
    [InlineData(BattleMode.Invasion, 9, 4)]
    public void Skill_15000_rings_the_aimed_point_by_difficulty(BattleMode mode, int diff, int n)
    {
        using var bed = new EmitterBed(mode);
        // Difficulty is not passed in; it is read back from the caster's level, so the level is
        // built from the difficulty under test. In Adventure, difficulties 3, 6 and 7 give 4, 8
        // and 12 effects, while Invasion gives 4 even at difficulty 9.
        bed.Caster.unitData.stats.LV = MapLevels.ToMapLv(diff, 1, bed.Game.Data.cfgAdventures.Count);
        Assert.Equal(n, bed.Use(EmitterBed.Skill(15000)).Count);
    }

    [Fact]
    public void Skill_11077_tells_each_slot_its_index_and_11082_falls_22_below_the_caster()
    {
        using var bed = new EmitterBed();
        Assert.Equal([0, 1, 2], bed.Use(EmitterBed.Skill(11077)).Select(e => e.specificData));
        Assert.Equal(new Vector3(0f, -22f, 0f), Assert.Single(bed.Use(EmitterBed.Skill(11082))).tr.Position);
    }

    [Fact]
    public void A_number_without_a_behaviour_of_its_own_is_left_to_the_default()
    {
        using var bed = new EmitterBed();
        // False tells the caller that no route took the number and the default has to make the
        // effect. True means the routed pattern has dealt with it.
        Assert.False(bed.Emitter.MakeRoutedEffect(EmitterBed.Skill(102), bed.Caster, bed.Target, Vector3.Zero, -1));
        Assert.True(bed.Emitter.MakeRoutedEffect(EmitterBed.Skill(200), bed.Caster, bed.Target, Vector3.Zero, -1));
    }

    /// <summary>
    /// Closeness within a tolerance cannot be turned into matching hashes, so the hash is constant
    /// and Equals alone decides.
    /// </summary>
    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;

        public int GetHashCode(float obj) => 0;
    }
}
