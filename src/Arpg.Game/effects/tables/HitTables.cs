using System.Collections.Frozen;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Every skill-number decision of what an effect does on meeting something, one table per decision; a number that
/// is not in a table takes the common rule.
/// </summary>
public static class HitTables
{
    /// <summary>Attached effects: what anything entering does.</summary>
    public static readonly FrozenDictionary<int, AttachHit> Attach = TableRows.Of(
        (AttachHit.LandAndStrike, [10020, 11079]),
        (AttachHit.LandAndStrikeOnce, [10022, 11005]),
        (AttachHit.HandBuffToTarget, [11022]),
        (AttachHit.ExplodeAndKillOwner, [11023]),
        (AttachHit.RememberForTic, [11037]),
        (AttachHit.ExplodeAndLand, [11041]));

    /// <summary>Ground areas: what a new live unit entering does.</summary>
    public static readonly FrozenDictionary<int, StaticHit> Static = TableRows.Of(
        (StaticHit.RememberOnly, [5032, 10034, 11032, 11035, 11036, 11070]),
        (StaticHit.Hit, [204, 702, 10013, 11056, 11078, 11080]),
        (StaticHit.HitThenLand, [11058]));

    /// <summary>Bursting projectiles: what a unit entering does.</summary>
    public static readonly FrozenDictionary<int, BurstHit> Burst = TableRows.Of(
        (BurstHit.ExplodeAtFirstOnBody, [2]),
        (BurstHit.HitThrough, [105, 302, 903, 15301]),
        (BurstHit.BuffTarget, [11024, 11031]));

    /// <summary>Striking projectiles: what a new live unit entering does.</summary>
    public static readonly FrozenDictionary<int, StrikeHit> Strike = TableRows.Of(
        (StrikeHit.HitAndSplit, [303]),
        (StrikeHit.Hit, [305, 11062]));

    /// <summary>The shake of an attached effect's contact.</summary>
    public static readonly ShakeSpec ContactShake = new(0.2f, 0.3f, 0f);

    /// <summary>The sound a landing dash plays whatever it met.</summary>
    public static readonly SoundSpec DashSound = new("sfx_e_explosion", 1f);

    /// <summary>Skills that forget a unit when it leaves, so it is hit again when it comes back.</summary>
    public static readonly FrozenSet<int> Forgetting = new[]
    {
        104, 105, 204, 301, 302, 702, 903, 5032, 10031, 10034, 11032, 11035, 11036, 11037, 11070, 11078, 11080, 15301,
    }.ToFrozenSet();

    /// <summary>The skill that forgets only while its second legendary line is worn.</summary>
    public const int ForgetsWhenLegendary = 303;

    /// <summary>True when a unit leaving the effect is forgotten.</summary>
    public static bool Forgets(int skillNo, bool legendary2) =>
        Forgetting.Contains(skillNo) || (skillNo == ForgetsWhenLegendary && legendary2);

    /// <summary>Which projectile table a hit kind takes; no hit kind, or one unknown, takes none.</summary>
    public static DynamicHitFamily FamilyOf(EffectHitType hitType) => hitType switch
    {
        EffectHitType.BodyExplosion or EffectHitType.FloorExplosion or EffectHitType.OurBodyExplosion or EffectHitType.OurFloorExplosion =>
            DynamicHitFamily.Bursting,
        EffectHitType.BodyHit or EffectHitType.OurBodyHit => DynamicHitFamily.Striking,
        _ => DynamicHitFamily.None,
    };

    /// <summary>True when meeting a wall ends the effect: a projectile that does not pass walls.</summary>
    public static bool EndsAtWall(EffectType type, bool isWall, bool exceptWall) => type == EffectType.Dynamic && isWall && !exceptWall;

    /// <summary>
    /// One contact's cost: nothing for an effect that hits never end, otherwise a pierce while it has one; true
    /// when the effect ends instead.
    /// </summary>
    public static bool PierceOrEnd(bool exceptDestroy, ref int pierceCnt)
    {
        if (exceptDestroy)
        {
            return false;
        }

        if (pierceCnt >= 1)
        {
            pierceCnt--;
            return false;
        }

        return true;
    }
}
