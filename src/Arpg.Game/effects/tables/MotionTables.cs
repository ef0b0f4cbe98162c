using System.Collections.Frozen;
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Every skill-number decision of an effect's motion and timers, one table per decision; a number that is not in a
/// table takes the common rule.
/// </summary>
public static class MotionTables
{
    /// <summary>How each per-frame projectile ends.</summary>
    public static readonly FrozenDictionary<int, MoveRule> Move = TableRows.Of(
        (MoveRule.UntilStopPoint, [101, 200, 300, 700, 701, 800, 900, 5023, 10017, 10021, 11062]),
        (MoveRule.UntilStopPointSorted, [903, 15301]),
        (MoveRule.Boomerang, [104, 10031]),
        (MoveRule.BoomerangWhenLegendary, [303]),
        (MoveRule.UntilTarget, [305, 803, 15200, 15400]),
        (MoveRule.HaltAtTarget, [302]),
        (MoveRule.Chase, [203]),
        (MoveRule.SortedWhileTargetAlive, [11024, 11031]));

    /// <summary>What the end of the life timer also does.</summary>
    public static readonly FrozenDictionary<int, DurationEnd> Duration = TableRows.Of(
        (DurationEnd.IdleOwner, [11022]),
        (DurationEnd.HideAreaAndDisarm, [11008, 11071, 11072]));

    /// <summary>What each tic does.</summary>
    public static readonly FrozenDictionary<int, TicRule> Tic = TableRows.Of<TicRule>(
        (new(TicPass.SortAndHitTouched, SortOffset: 10), [105]),
        (new(TicPass.Explode), [203]),
        (new(TicPass.HitTouchedWithBuff), [301, 302]),
        (new(TicPass.HitTouched), [204, 702, 903, 5032, 10034, 11032, 11035, 11036, 11037, 11070, 15301]),
        (new(TicPass.HitWhileOwnerAlive), [11078]),
        (new(TicPass.FanWhenLegendaryElseRing, SilentSubEffects: true), [305]),
        (new(TicPass.Ring), [803, 15200]));

    /// <summary>What an attached effect follows.</summary>
    public static readonly FrozenDictionary<int, AttachFollow> Attach = TableRows.Of(
        (AttachFollow.AttachPoint, [11037]),
        (AttachFollow.OwnerWhileFree, [10020, 10022, 11005, 11023, 11041, 11079]));

    /// <summary>Skills whose effect stretches a tether back to its caster.</summary>
    public static readonly FrozenSet<int> Tether = new[] { 11078 }.ToFrozenSet();

    /// <summary>
    /// The wait between two tics, or null when the skill's tic is 0 or less (or not a number): such an effect makes
    /// its first pass and no more, rather than a pass every frame.
    /// </summary>
    public static float? TicWait(float tic) => tic > 0f ? tic : null;

    /// <summary>The angle between neighbours of a ring of n sub-effects.</summary>
    public static float RingStep(int n) => n > 0 ? 360f / n : 0f;

    /// <summary>How many shots a fan of n fires: n when it is odd, one more when it is even, so one flies straight on.</summary>
    public static int FanCount(int n) => n <= 0 ? 1 : (n % 2 == 1 ? n : n + 1);

    /// <summary>True when the point lies strictly inside the square of side 2 round p; z is ignored.</summary>
    public static bool IsNear(Vector3 pos, Vector3 p) => MathF.Abs(pos.X - p.X) < 1f && MathF.Abs(pos.Y - p.Y) < 1f;

    /// <summary>
    /// True when the effect is near p now or its step from a to b passes through the square round p, so a fast
    /// projectile that would jump over the square in one frame still arrives, at any frame rate.
    /// </summary>
    public static bool Reaches(Vector3 a, Vector3? b, Vector3 p)
    {
        if (IsNear(a, p))
        {
            return true;
        }

        if (b is not { } end)
        {
            return false;
        }

        var t0 = 0f;
        var t1 = 1f;
        return Clip(end.X - a.X, a.X - p.X, ref t0, ref t1) && Clip(end.Y - a.Y, a.Y - p.Y, ref t0, ref t1);
    }

    /// <summary>True when a guided effect of this hit kind steers towards its owner rather than its target.</summary>
    public static bool SteersToOwner(EffectHitType hitType) => hitType is EffectHitType.OurBodyHit or EffectHitType.OurBodyExplosion;

    /// <summary>The rotation a guided effect steers to: towards its unit, or its current heading when the unit is gone.</summary>
    public static float GuidedRotation(Vector3 root, Vector3? unitPos, float current) =>
        unitPos is { } u ? EffectGeometry.Bearing(root, u) : current;

    /// <summary>One frame's decision of a per-frame projectile; a point counts as reached when this frame's step meets it.</summary>
    public static MoveStep Step(MoveRule rule, in MoveState s)
    {
        switch (rule)
        {
            case MoveRule.UntilStopPoint:
                return Near(s, s.StopPos) ? MoveStep.SwitchOff : MoveStep.Move;
            case MoveRule.UntilStopPointSorted:
                return Near(s, s.StopPos) ? MoveStep.SwitchOff : MoveStep.SortAndMove;
            case MoveRule.BoomerangWhenLegendary when !s.Legendary2:
            case MoveRule.UntilTarget:
                return Near(s, s.TargetPos) ? MoveStep.SwitchOff : MoveStep.Move;
            case MoveRule.Boomerang:
            case MoveRule.BoomerangWhenLegendary:
                if (s.IsGuided)
                {
                    return Near(s, s.OwnerPos) ? MoveStep.SwitchOff : MoveStep.Move;
                }

                return Near(s, s.TargetPos) ? MoveStep.TurnBackAndMove : MoveStep.Move;
            case MoveRule.HaltAtTarget:
                return Near(s, s.TargetPos) ? MoveStep.Halt : MoveStep.Move;
            case MoveRule.Chase:
                return !s.TargetAlive ? MoveStep.SwitchOff : Near(s, s.TargetUnitPos) ? MoveStep.SettleAndTic : MoveStep.Move;
            case MoveRule.SortedWhileTargetAlive:
                return s.TargetAlive ? MoveStep.SortAndMove : MoveStep.SwitchOff;
            default:
                return MoveStep.Move;
        }
    }

    private static bool Near(in MoveState s, Vector3 p) => Reaches(s.Root, s.Next, p);

    // Narrows [t0, t1] to where o + d·t lies strictly between -1 and 1; false once nothing of it is left.
    private static bool Clip(float d, float o, ref float t0, ref float t1)
    {
        if (d == 0f)
        {
            return o > -1f && o < 1f;
        }

        var ta = (-1f - o) / d;
        var tb = (1f - o) / d;
        if (ta > tb)
        {
            (ta, tb) = (tb, ta);
        }

        t0 = MathF.Max(t0, ta);
        t1 = MathF.Min(t1, tb);
        return t0 < t1;
    }

    /// <summary>The tether's scale and rotation: as long as the way from the effect to its owner, and pointing there.</summary>
    public static (Vector3 Scale, float Rotation) TetherTo(Vector3 root, Vector3 owner) =>
        (new Vector3(Vector3.Distance(root, owner), 1f, 0f), EffectGeometry.Bearing(root, owner));
}
