/*
 * Pins the data that decides how each skill number emits, apart from the geometry built on it.
 * EmissionTables.For turns a number into a row holding the behaviour, step, reach and flags, and
 * gives a default row when Routing has no entry for it. The remaining tests cover small pure
 * rules: fan offsets, ring offsets by difficulty, the area used on a special frame, and the side
 * of a facing. Expected values are written out by hand, so a change to the table has to be
 * repeated here.
 */
using System.Numerics;

namespace Arpg.Game.Tests;

/// <summary>The emitter's routing table, and the small rules its behaviours read.</summary>
public sealed class EmissionTablesTests
{
    /// <summary>
    /// Shot says something for Single rows and Step for Fan rows; the other kinds carry None and 0.
    /// A step of 0 can still be a real fan, as 5013 shows. The last two numbers, 102 and 11001, are
    /// not in Routing and show what the fallback gives: Default, rolling for a crit, with the list
    /// emptied at the end.
    /// </summary>
    [Theory]
    [InlineData(2, EmissionKind.Single, SingleShot.TowardsCaster, 0f, false, false, ListEnd.Kept)]
    [InlineData(100, EmissionKind.Single, SingleShot.CostumeTurn, 0f, true, false, ListEnd.Kept)]
    [InlineData(903, EmissionKind.Single, SingleShot.Aimed, 0f, true, false, ListEnd.Kept)]
    [InlineData(803, EmissionKind.Single, SingleShot.ToRange, 0f, true, false, ListEnd.Kept)]
    [InlineData(105, EmissionKind.Single, SingleShot.ShortOfRange, 0f, true, false, ListEnd.Kept)]
    [InlineData(902, EmissionKind.Single, SingleShot.Unturned, 0f, true, false, ListEnd.Kept)]
    [InlineData(200, EmissionKind.Fan, SingleShot.None, 12f, true, true, ListEnd.Kept)]
    [InlineData(201, EmissionKind.Fan, SingleShot.None, 15f, true, true, ListEnd.Kept)]
    [InlineData(300, EmissionKind.Fan, SingleShot.None, 8f, true, true, ListEnd.Kept)]
    [InlineData(700, EmissionKind.Fan, SingleShot.None, 12f, true, true, ListEnd.Kept)]
    [InlineData(800, EmissionKind.Fan, SingleShot.None, 10f, true, true, ListEnd.Kept)]
    [InlineData(900, EmissionKind.Fan, SingleShot.None, 5f, true, true, ListEnd.Kept)]
    [InlineData(5001, EmissionKind.Fan, SingleShot.None, 10f, true, true, ListEnd.Kept)]
    [InlineData(5013, EmissionKind.Fan, SingleShot.None, 0f, true, true, ListEnd.Kept)]
    [InlineData(104, EmissionKind.Fan, SingleShot.None, 10f, true, true, ListEnd.Kept)]
    [InlineData(701, EmissionKind.Fan, SingleShot.None, 15f, true, false, ListEnd.Kept)]
    [InlineData(5023, EmissionKind.AimedRing, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(303, EmissionKind.FixedRing, SingleShot.None, 0f, true, true, ListEnd.Kept)]
    [InlineData(203, EmissionKind.CentredRing, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(204, EmissionKind.Row, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(103, EmissionKind.Line, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(101, EmissionKind.Scatter, SingleShot.None, 0f, true, true, ListEnd.Kept)]
    [InlineData(802, EmissionKind.Waves, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(5022, EmissionKind.Spiral, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(15301, EmissionKind.AreaBound, SingleShot.None, 0f, true, false, ListEnd.Emptied)]
    [InlineData(10913, EmissionKind.FacingShot, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(11054, EmissionKind.FacingShotOverAreas, SingleShot.None, 0f, true, false, ListEnd.Emptied)]
    [InlineData(10014, EmissionKind.Fan, SingleShot.None, 20f, true, false, ListEnd.Kept)]
    [InlineData(10035, EmissionKind.AreaBound, SingleShot.None, 0f, true, true, ListEnd.Emptied)]
    [InlineData(11010, EmissionKind.AreaPerFrame, SingleShot.None, 0f, true, false, ListEnd.EmptiedAtLastFrame)]
    [InlineData(11037, EmissionKind.Sided, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(11078, EmissionKind.Single, SingleShot.UnturnedNoUnit, 0f, true, false, ListEnd.Kept)]
    [InlineData(11082, EmissionKind.Single, SingleShot.BelowCaster, 0f, false, false, ListEnd.Kept)]
    [InlineData(11077, EmissionKind.QuadrantTriple, SingleShot.None, 0f, false, false, ListEnd.Kept)]
    [InlineData(15000, EmissionKind.DifficultyRings, SingleShot.None, 0f, false, true, ListEnd.Kept)]
    [InlineData(11074, EmissionKind.Summon, SingleShot.None, 0f, true, false, ListEnd.Kept)]
    [InlineData(102, EmissionKind.Default, SingleShot.None, 0f, true, false, ListEnd.Emptied)]
    [InlineData(11001, EmissionKind.Default, SingleShot.None, 0f, true, false, ListEnd.Emptied)]
    public void Each_number_routes_to_its_behaviour(int no, EmissionKind kind, SingleShot shot, float step, bool crit, bool soundFirst, ListEnd end)
    {
        var r = EmissionTables.For(no);

        // Compared as one tuple, so a failure shows the whole row and not just the first field
        // that differs.
        Assert.Equal((kind, shot, step, crit, soundFirst, end), (r.Kind, r.Shot, r.Step, r.RollsCrit, r.SoundFirstOnly, r.End));
    }

    /// <summary>
    /// Guards the set of keys in both directions: a number added to or removed from Routing fails
    /// here until these lists agree. It says nothing about what a row holds, and not every number
    /// listed has a case in the test above, 302 for one.
    /// </summary>
    [Fact]
    public void Exactly_the_player_monster_and_summon_numbers_are_routed()
    {
        int[] player = [2, 100, 101, 103, 104, 105, 200, 201, 203, 204, 300, 302, 303, 304, 305, 700, 701, 702, 800, 802, 803, 900, 902, 903, 5001, 5013, 5022, 5023, 15200, 15301, 15400];
        int[] monster = [10014, 10019, 10024, 10025, 10035, 10900, 10902, 10903, 10910, 10912, 10913, 11010, 11019, 11020, 11037, 11054, 11077, 11078, 11082, 15000];
        int[] summon = [5011, 5021, 5030, 5031, 5034, 11002, 11007, 11009, 11021, 11025, 11029, 11030, 11039, 11040, 11050, 11052, 11053, 11060, 11063, 11069, 11074, 14000, 14001, 14002, 14003];

        // Both sides are sorted, so the order of entries in the table is free. The three lists
        // must not share a number, because Concat would keep it twice while the keys hold it once.
        Assert.Equal(player.Concat(monster).Concat(summon).Order(), EmissionTables.Routing.Keys.Order());
    }

    /// <summary>
    /// The flags vary independently within a kind: 10019 copies both the last and the delay, while
    /// 11019 copies the last but not the delay and shakes on every shot. 104 is a fan, included to
    /// show that these flags are off there while its reach is set.
    /// </summary>
    [Theory]
    [InlineData(10019, false, true, true, false)]
    [InlineData(10035, false, false, false, false)]
    [InlineData(11019, true, true, false, false)]
    [InlineData(10024, false, false, false, true)]
    [InlineData(10900, false, false, false, true)]
    [InlineData(10902, false, false, false, false)]
    [InlineData(104, false, false, false, false)]
    public void Area_bound_and_facing_shots_copy_and_mirror_by_their_rows(int no, bool shakeEvery, bool copyLast, bool copyDelay, bool flipY)
    {
        var r = EmissionTables.For(no);

        Assert.Equal((shakeEvery, copyLast, copyDelay, flipY), (r.ShakeEvery, r.CopyLast, r.CopyDelay, r.FlipY));
        Assert.Equal(no == 104 ? 1f : null, r.Reach);
    }

    /// <summary>
    /// Null and 0 mean different things. Null, as for 200, sends the fan to the aimed point; 0
    /// sends it exactly to its range; 1 sends it one unit beyond. A check for a missing reach must
    /// therefore test for null, not for zero.
    /// </summary>
    [Theory]
    [InlineData(104, 1f)]
    [InlineData(10014, 0f)]
    [InlineData(200, null)]
    public void A_fan_with_a_reach_flies_past_the_aimed_point_to_its_range(int no, float? reach) =>
        Assert.Equal(reach, EmissionTables.For(no).Reach);

    /// <summary>
    /// The aim passed in is 0, so the results are pure offsets: adding 90 to those of 200 gives the
    /// rotations expected of the full pattern. For an even count the first offset is -(n / 2 + 0.5)
    /// steps, so 2 effects at step 20 give -30 and -10.
    /// </summary>
    [Theory]
    [InlineData(200, 3, new[] { -12f, 0f, 12f })]
    [InlineData(200, 4, new[] { -30f, -18f, -6f, 6f })]
    [InlineData(5013, 3, new[] { 0f, 0f, 0f })]
    [InlineData(10014, 1, new[] { 0f })]
    [InlineData(10014, 2, new[] { -30f, -10f })]
    [InlineData(201, 0, new float[0])]
    public void A_fan_turns_each_effect_by_its_rows_step(int no, int n, float[] offsets)
    {
        // The caller owns the buffer, and Fan returns how many slots it filled. The buffer is
        // longer than any count tried here, so the unused tail has to be cut off before comparing.
        var into = new float[8];

        // Fan runs while the argument of Take is worked out, so the buffer is filled before the
        // comparison reads it.
        Assert.Equal(offsets, into.Take(SpreadMath.Fan(n, EmissionTables.For(no).Step, 0f, into)));
    }

    /// <summary>
    /// The tiers change between 3 and 4 and, at the top, between 6 and 7. The first offset is (0,
    /// 4) in every tier. The last one tells the tiers apart: (-4, 0) with 4 offsets, (-6, 6) with
    /// 8, (-10, 0) with 12.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 4)]
    [InlineData(4, 8)]
    [InlineData(6, 8)]
    [InlineData(7, 12)]
    public void The_difficulty_rings_grow_by_tier(int diff, int count)
    {
        var offsets = EmissionTables.DifficultyRingOffsets(diff);

        Assert.Equal(count, offsets.Length);
        Assert.Equal(new Vector3(0f, 4f, 0f), offsets[0]);
        Assert.Equal(count == 12 ? new Vector3(-10f, 0f, 0f) : count == 8 ? new Vector3(-6f, 6f, 0f) : new Vector3(-4f, 0f, 0f), offsets[^1]);
    }

    /// <summary>
    /// Frame k emits while it is a valid index into the areas, and the list is dropped from the
    /// last area onwards. With 2 areas, frame 0 emits and keeps, frame 1 emits and drops, and frame
    /// 2 emits nothing but still drops. With no areas, frame 0 drops at once, and the -1 row
    /// neither emits nor drops.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, false)]
    [InlineData(1, 2, true, true)]
    [InlineData(2, 2, false, true)]
    [InlineData(0, 0, false, true)]
    [InlineData(-1, 3, false, false)]
    public void One_area_per_special_frame_until_the_last(int k, int areas, bool emits, bool drops) =>
        Assert.Equal((emits, drops), EmissionTables.AreaFrame(k, areas));

    /// <summary>
    /// There are two pools and no neutral one, so an X of exactly 0 has to belong to a side: it
    /// goes left, and right needs a positive X.
    /// </summary>
    [Theory]
    [InlineData(1f, "R")]
    [InlineData(0f, "L")]
    [InlineData(-1f, "L")]
    public void A_sided_effect_takes_the_pool_of_its_facing(float x, string side) =>
        Assert.Equal(side, EmissionTables.SideOf(new Vector3(x, 1f, 0f)));
}
