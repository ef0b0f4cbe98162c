/*
 * Pins the lookup tables and small rules that decide what an effect does when it touches a unit or
 * a wall. Most tests take a skill number, look it up and compare the enum found there, without a
 * game, a scene or a clock. The remaining ones call the decision functions directly with plain
 * flags. The tests share no state, so a changed row in a table shows up as the one failing number.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>One table-driven test per decision of what an effect does on meeting something.</summary>
public sealed class HitTablesTests
{
    /// <summary>
    /// The lookup falls back to the enum's default value when the number has no row, so these cases
    /// also pin what an unlisted skill gets. Adding a row for such a number changes its behaviour.
    /// </summary>
    [Theory]
    [InlineData(10020, AttachHit.LandAndStrike)]
    [InlineData(11079, AttachHit.LandAndStrike)]
    [InlineData(10022, AttachHit.LandAndStrikeOnce)]
    [InlineData(11005, AttachHit.LandAndStrikeOnce)]
    [InlineData(11022, AttachHit.HandBuffToTarget)]
    [InlineData(11023, AttachHit.ExplodeAndKillOwner)]
    [InlineData(11037, AttachHit.RememberForTic)]
    [InlineData(11041, AttachHit.ExplodeAndLand)]
    [InlineData(11020, AttachHit.None)]
    public void Each_attached_effect_meets_by_its_row(int no, AttachHit hit) =>
        Assert.Equal(hit, HitTables.Attach.GetValueOrDefault(no));

    [Theory]
    [InlineData(10034, StaticHit.RememberOnly)]
    [InlineData(11070, StaticHit.RememberOnly)]
    [InlineData(204, StaticHit.Hit)]
    [InlineData(11080, StaticHit.Hit)]
    [InlineData(11058, StaticHit.HitThenLand)]
    [InlineData(1, StaticHit.HitWithBuff)]
    public void Each_area_meets_by_its_row(int no, StaticHit hit) =>
        Assert.Equal(hit, HitTables.Static.GetValueOrDefault(no));

    [Theory]
    [InlineData(2, BurstHit.ExplodeAtFirstOnBody)]
    [InlineData(105, BurstHit.HitThrough)]
    [InlineData(15301, BurstHit.HitThrough)]
    [InlineData(11031, BurstHit.BuffTarget)]
    [InlineData(10001, BurstHit.ExplodeAtFirst)]
    public void Each_bursting_projectile_meets_by_its_row(int no, BurstHit hit) =>
        Assert.Equal(hit, HitTables.Burst.GetValueOrDefault(no));

    [Theory]
    [InlineData(303, StrikeHit.HitAndSplit)]
    [InlineData(305, StrikeHit.Hit)]
    [InlineData(11062, StrikeHit.Hit)]
    [InlineData(200, StrikeHit.HitWithBuff)]
    public void Each_striking_projectile_meets_by_its_row(int no, StrikeHit hit) =>
        Assert.Equal(hit, HitTables.Strike.GetValueOrDefault(no));

    /// <summary>
    /// Some numbers forget whatever the flag says, such as 104. For 303 the flag decides: false
    /// keeps the unit remembered, true forgets it. The 200 row shows that the flag alone is not
    /// enough for other skills.
    /// </summary>
    [Theory]
    [InlineData(104, false, true)]
    [InlineData(15301, false, true)]
    [InlineData(11080, false, true)]
    [InlineData(303, false, false)]
    [InlineData(303, true, true)]
    [InlineData(200, true, false)]
    public void Only_the_forgetting_skills_forget_a_unit_that_leaves(int no, bool legendary2, bool forgets) =>
        Assert.Equal(forgets, HitTables.Forgets(no, legendary2));

    /// <summary>
    /// The cast value 9 checks that a hit type outside the known cases falls to None instead of
    /// throwing or picking a projectile table.
    /// </summary>
    [Theory]
    [InlineData(EffectHitType.BodyHit, DynamicHitFamily.Striking)]
    [InlineData(EffectHitType.OurBodyHit, DynamicHitFamily.Striking)]
    [InlineData(EffectHitType.BodyExplosion, DynamicHitFamily.Bursting)]
    [InlineData(EffectHitType.OurFloorExplosion, DynamicHitFamily.Bursting)]
    [InlineData(EffectHitType.None, DynamicHitFamily.None)]
    [InlineData((EffectHitType)9, DynamicHitFamily.None)]
    public void Each_hit_kind_takes_its_projectile_table(EffectHitType hitType, DynamicHitFamily family) =>
        Assert.Equal(family, HitTables.FamilyOf(hitType));

    /// <summary>
    /// All three conditions must hold: the effect is Dynamic, it met a wall, and it has no
    /// exception for walls. Each failing row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(EffectType.Dynamic, true, false, true)]
    [InlineData(EffectType.Dynamic, true, true, false)]
    [InlineData(EffectType.Dynamic, false, false, false)]
    [InlineData(EffectType.Static, true, false, false)]
    [InlineData(EffectType.Attach, true, false, false)]
    public void Only_a_projectile_that_does_not_pass_walls_ends_at_one(EffectType type, bool wall, bool exceptWall, bool ends) =>
        Assert.Equal(ends, HitTables.EndsAtWall(type, wall, exceptWall));

    [Fact]
    public void A_projectile_with_two_pierces_ends_at_its_third_contact_unless_hits_never_end_it()
    {
        // The counter goes 2, 1, 0 over the first two contacts, which both return false. The third
        // finds 0 and returns true, leaving the counter at 0 and not at -1.
        var pierce = 2;
        Assert.False(HitTables.PierceOrEnd(false, ref pierce));
        Assert.False(HitTables.PierceOrEnd(false, ref pierce));
        Assert.True(HitTables.PierceOrEnd(false, ref pierce));
        Assert.Equal(0, pierce);

        // Starting from 0 would end the projectile at once, so a false result here can only come
        // from the first argument. The counter must also stay untouched.
        var kept = 0;
        Assert.False(HitTables.PierceOrEnd(true, ref kept));
        Assert.Equal(0, kept);
    }
}
