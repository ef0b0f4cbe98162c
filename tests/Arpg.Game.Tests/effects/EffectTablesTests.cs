/*
 * Tests the decisions behind an effect's preparation as plain lookups, with no host, clock or
 * scene object. Each test passes a skill number, and where needed the side, motion or difficulty,
 * to EffectTables and compares the answer. Numbers without a row of their own fall back to a
 * default, so changing a default affects all skills that are not listed.
 */
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>One table-driven test per decision of an effect's preparation; every table has a row the common rule takes.</summary>
public sealed class EffectTablesTests
{
    /// <summary>
    /// The three inputs differ so that a result reveals its source: (2, 3, 1) is Aoe, 3.2 is 0.8 of
    /// Last, and 6 is the Y of WarningAoe.
    /// </summary>
    private static readonly Vector3 Aoe = new(2f, 3f, 1f);
    private static readonly Vector3 Last = new(4f, 4f, 4f);
    private static readonly Vector3 WarningAoe = new(5f, 6f, 0f);

    /// <summary>
    /// Attributes can't hold a Vector3, so rows give float arrays; null stays null and means that
    /// the table leaves that part alone.
    /// </summary>
    private static Vector3? V(float[]? v) => v is null ? null : new Vector3(v[0], v[1], v[2]);

    /// <summary>
    /// The kind picks the table before the number does: 100 scales by Aoe for a Qix and not at all
    /// otherwise. For 10001 the meleeMain flag decides between Aoe and nothing. 105 takes 0.8 of
    /// Aoe for its root, (1.6, 2.4, 0.8), but remembers the full size. 10020 starts at a tenth of
    /// (6, 6, 1). 11036 alone follows the difficulty here: 0.6 at 3, 0.75 at 4, 0.9 at 7.
    /// </summary>
    [Theory]
    [InlineData(100, true, false, 0, new[] { 2f, 3f, 1f }, new[] { 2f, 3f, 1f }, null, -1f, false)]
    [InlineData(5002, true, false, 0, new[] { 2f, 3f, 1f }, new[] { 2f, 3f, 1f }, null, -1f, false)]
    [InlineData(105, true, false, 0, new[] { 1.6f, 2.4f, 0.8f }, new[] { 2f, 3f, 1f }, null, -1f, true)]
    [InlineData(205, true, false, 0, null, null, new[] { 6f, 6f, 6f }, 1f, false)]
    [InlineData(304, true, false, 0, null, null, new[] { 3.2f, 3.2f, 3.2f }, 0.5f, false)]
    [InlineData(101, true, true, 0, new[] { 1f, 1f, 1f }, new[] { 1f, 1f, 1f }, null, -1f, false)]
    [InlineData(5022, false, false, 0, null, null, new[] { 3.2f, 3.2f, 3.2f }, 0.25f, false)]
    [InlineData(10005, false, true, 0, new[] { 0.8f, 0.8f, 1f }, new[] { 1f, 1f, 1f }, null, -1f, false)]
    [InlineData(10008, false, true, 0, null, null, null, -1f, false)]
    [InlineData(10020, false, false, 0, new[] { 0.6f, 0.6f, 0.1f }, new[] { 6f, 6f, 1f }, null, -1f, false)]
    [InlineData(11079, false, false, 0, new[] { 0.6f, 0.6f, 0.1f }, new[] { 6f, 6f, 1f }, null, -1f, false)]
    [InlineData(15100, false, false, 0, null, null, new[] { 6f, 6f, 6f }, 1f, false)]
    [InlineData(11022, false, false, 0, new[] { 2f, 3f, 1f }, new[] { 2f, 3f, 1f }, null, -1f, false)]
    [InlineData(11036, false, false, 3, new[] { 0.6f, 0.6f, 0.6f }, null, null, -1f, false)]
    [InlineData(11036, false, false, 4, new[] { 0.75f, 0.75f, 0.75f }, null, null, -1f, false)]
    [InlineData(11036, false, false, 7, new[] { 0.9f, 0.9f, 0.9f }, null, null, -1f, false)]
    [InlineData(11064, false, false, 0, null, null, new[] { 3.2f, 3.2f, 3.2f }, 0.5f, false)]
    [InlineData(10001, false, true, 0, new[] { 2f, 3f, 1f }, new[] { 2f, 3f, 1f }, null, -1f, false)]
    [InlineData(10001, false, false, 0, null, null, null, -1f, false)]
    [InlineData(100, false, false, 0, null, null, null, -1f, false)]
    public void Each_skill_scales_its_effect_by_its_kinds_table(
        int no, bool isQix, bool meleeMain, int diff, float[]? root, float[]? last, float[]? image, float shadow, bool white)
    {
        var r = EffectTables.ScaleOf(no, isQix).Apply(Aoe, Last, WarningAoe, diff, meleeMain);

        Assert.Equal(V(root), r.Root);
        Assert.Equal(V(last), r.LastScale);
        Assert.Equal(V(image), r.Image);
        // A negative shadow in a row stands for no shadow scale.
        Assert.Equal(shadow < 0f ? null : shadow, r.Shadow);
        Assert.Equal(white, r.White);
    }

    /// <summary>
    /// The base speed is 10 and the other speed argument is 3. Stepped and tweened monster
    /// projectiles get 0.6 of the base at difficulties 0 and 3, 0.8 at 4 and 6, and all of it at 7.
    /// 10007 and 11017 keep 10 even at 0, as does a dynamic effect without motion. A static monster
    /// effect takes the 3 unscaled, while a Qix effect takes 10 either way.
    /// </summary>
    [Theory]
    [InlineData(10001, false, EffectType.Dynamic, EffectDynamicType.Stepped, 3, 6f)]
    [InlineData(10001, false, EffectType.Dynamic, EffectDynamicType.Stepped, 4, 8f)]
    [InlineData(10001, false, EffectType.Dynamic, EffectDynamicType.Tweened, 6, 8f)]
    [InlineData(10001, false, EffectType.Dynamic, EffectDynamicType.Stepped, 7, 10f)]
    [InlineData(10001, false, EffectType.Dynamic, EffectDynamicType.Tweened, 0, 6f)]
    [InlineData(10007, false, EffectType.Dynamic, EffectDynamicType.Stepped, 0, 10f)]
    [InlineData(11017, false, EffectType.Dynamic, EffectDynamicType.Tweened, 0, 10f)]
    [InlineData(10001, false, EffectType.Dynamic, EffectDynamicType.None, 0, 10f)]
    [InlineData(10001, false, EffectType.Static, EffectDynamicType.Stepped, 0, 3f)]
    [InlineData(200, true, EffectType.Static, EffectDynamicType.None, 0, 10f)]
    [InlineData(200, true, EffectType.Dynamic, EffectDynamicType.Stepped, 0, 10f)]
    public void A_monster_effect_flies_slower_on_easier_maps_unless_its_skill_keeps_full_speed(
        int no, bool isQix, EffectType type, EffectDynamicType motion, int diff, float speed) =>
        Assert.Equal(speed, EffectTables.SpeedOf(no, isQix, type, motion, 10f, 3f, diff), 0.001f);

    /// <summary>
    /// The plain kinds go on the owner's side, Enemy when the owner is an enemy. The kinds
    /// beginning with Our turn this round, so OurBodyHit from an enemy lands on EffectOurBody. Hit
    /// and explosion share a layer; only body or floor matters. None and the value 7 give null, not
    /// a default layer.
    /// </summary>
    [Theory]
    [InlineData(EffectHitType.BodyHit, true, "EffectEnemyBody")]
    [InlineData(EffectHitType.BodyHit, false, "EffectOurBody")]
    [InlineData(EffectHitType.BodyExplosion, true, "EffectEnemyBody")]
    [InlineData(EffectHitType.FloorExplosion, true, "EffectEnemyFloor")]
    [InlineData(EffectHitType.FloorExplosion, false, "EffectOurFloor")]
    [InlineData(EffectHitType.OurBodyHit, true, "EffectOurBody")]
    [InlineData(EffectHitType.OurBodyExplosion, false, "EffectEnemyBody")]
    [InlineData(EffectHitType.OurFloorExplosion, true, "EffectOurFloor")]
    [InlineData(EffectHitType.OurFloorExplosion, false, "EffectEnemyFloor")]
    [InlineData(EffectHitType.None, true, null)]
    [InlineData((EffectHitType)7, false, null)]
    public void An_effect_goes_on_the_layer_of_its_hit_kind_and_side(EffectHitType hitType, bool ownerIsEnemy, string? layer) =>
        Assert.Equal(layer, EffectTables.LayerOf(hitType, ownerIsEnemy));

    /// <summary>
    /// A number without a row yields the enum's zero value, so Template has to remain that value
    /// for 200 to pass.
    /// </summary>
    [Theory]
    [InlineData(103, DrawOrderRule.RootY)]
    [InlineData(15301, DrawOrderRule.RootY)]
    [InlineData(11035, DrawOrderRule.OwnY)]
    [InlineData(11078, DrawOrderRule.RootYThenFront)]
    [InlineData(200, DrawOrderRule.Template)]
    public void Each_skill_sorts_its_sprites_by_its_row(int no, DrawOrderRule rule) =>
        Assert.Equal(rule, EffectTables.DrawOrder.GetValueOrDefault(no));

    /// <summary>
    /// The six booleans follow the constructor order of EffectStartFlags, so reordering its
    /// parameters would silently shift the columns. 10001 shows the default with all flags off.
    /// </summary>
    [Theory]
    [InlineData(101, true, false, false, false, false, false)]
    [InlineData(15301, true, false, false, false, false, false)]
    [InlineData(11062, true, false, false, false, true, false)]
    [InlineData(104, false, true, false, false, false, false)]
    [InlineData(10031, false, true, false, false, true, false)]
    [InlineData(303, false, true, true, false, false, false)]
    [InlineData(5033, false, false, false, true, false, false)]
    [InlineData(11081, false, false, false, false, false, true)]
    [InlineData(11016, false, false, false, false, true, true)]
    [InlineData(11031, false, false, false, false, true, false)]
    [InlineData(11059, false, false, false, true, false, true)]
    [InlineData(11064, false, false, false, true, true, true)]
    [InlineData(10001, false, false, false, false, false, false)]
    public void Each_skill_sets_its_effects_start_flags_by_its_row(int no, bool stop, bool notGuided, bool passes, bool imageAtStart, bool sound, bool delay) =>
        Assert.Equal(new EffectStartFlags(stop, notGuided, passes, imageAtStart, sound, delay), EffectTables.StartFlags.GetValueOrDefault(no));

    /// <summary>
    /// 10007 is also the orb whose look does not turn the root, so its 90 degrees go to the image.
    /// A number without a row reads as 0, no turn.
    /// </summary>
    [Theory]
    [InlineData(10007, 90f)]
    [InlineData(10012, 0f)]
    public void Only_its_own_skills_turn_the_image_instead_of_the_root(int no, float turn) =>
        Assert.Equal(turn, EffectTables.ImageTurn.GetValueOrDefault(no));

    [Fact]
    public void A_stopping_projectile_stops_one_past_its_range_along_its_rotation()
    {
        // Rotation 90 points up and range 4 plus one makes 5, so Y goes from 1 to 6 while X stays.
        // The Z of 3 is dropped to 0.
        var stop = EffectTables.StopPoint(new Vector3(1f, 1f, 3f), 90f, 4f);

        Assert.Equal(1f, stop.X, 0.001f);
        Assert.Equal(6f, stop.Y, 0.001f);
        Assert.Equal(0f, stop.Z);
    }
}
