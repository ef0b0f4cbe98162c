using System.Collections;
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Effect
{
    /// <summary>The turn of the next ring of sub-effects; each ring turns it by half a ring step.</summary>
    public Vector3 subRot;

    // The touched units of one tic pass, kept for reuse.
    private readonly List<Unit> _touched = [];

    // The flight every use of this pooled effect runs again, so that a use makes no new sequence.
    private RepeatingSequence? _flight;

    /// <summary>Flies the effect one step at the end of every frame until its rule ends the flight.</summary>
    public IEnumerator IMove()
    {
        while (true)
        {
            yield return Util.EndOfFrameWait;
            if (!FlyStep())
            {
                yield break;
            }
        }
    }

    private RepeatingSequence Flight => _flight ??= new RepeatingSequence(this, FlyStep, Util.EndOfFrameWait);

    // One frame of the flight while it is this use's; false ends it.
    private bool FlyStep() => moveRoutine is not null && _inUse && MoveOnce(Host.Time.DeltaTime);

    /// <summary>The life timer: after the effect's duration it ends the effect, or only disarms it for the skills that stay.</summary>
    public IEnumerator IDuration()
    {
        yield return Util.CachedWait(duration);
        durationRoutine = null;
        if (!_inUse)
        {
            yield break;
        }

        var end = MotionTables.Duration.GetValueOrDefault(SkillNo);
        if (isAutoDisableAfterDuration)
        {
            if (end == DurationEnd.IdleOwner && GameUtil.IsLive(ownerUnit))
            {
                ownerUnit!.ActIdle();
            }

            if (GameObject.ActiveSelf)
            {
                GameObject.SetActive(false);
            }
        }
        else if (end == DurationEnd.HideAreaAndDisarm)
        {
            HideWarningArea();
            EnableColls(false);
        }
    }

    /// <summary>Keeps an attached effect on its caster every frame; ends it with its owner, or with a dash whose owner is held.</summary>
    public IEnumerator IAttach()
    {
        while (true)
        {
            yield return Util.EndOfFrameWait;
            if (attachRoutine is null || !_inUse)
            {
                yield break;
            }

            if (!GameUtil.IsLive(ownerUnit))
            {
                attachRoutine = null;
                GameObject.SetActive(false);
                yield break;
            }

            var owner = ownerUnit!;
            switch (MotionTables.Attach.GetValueOrDefault(SkillNo))
            {
                case AttachFollow.AttachPoint when attachTr is not null:
                    Transform.Position = attachTr.Position;
                    Transform.EulerAngles = attachTr.EulerAngles;
                    break;
                case AttachFollow.OwnerWhileFree when !GameUtil.IsValidMove(owner):
                    attachRoutine = null;
                    owner.ActStop();
                    owner.OnEventSkillEnd();
                    if (GameObject.ActiveSelf)
                    {
                        GameObject.SetActive(false);
                    }

                    yield break;
                default:
                    Transform.Position = owner.Transform.Position;
                    break;
            }
        }
    }

    /// <summary>Stretches the tether from the effect to its caster every frame; ends the effect with its owner.</summary>
    public IEnumerator ISpecific()
    {
        while (true)
        {
            yield return Util.EndOfFrameWait;
            if (specificRoutine is null || !_inUse)
            {
                yield break;
            }

            if (!GameUtil.IsLive(ownerUnit))
            {
                specificRoutine = null;
                GameObject.SetActive(false);
                yield break;
            }

            if (specificTr is not null && MotionTables.Tether.Contains(SkillNo))
            {
                var (scale, rotation) = MotionTables.TetherTo(Transform.Position, ownerUnit!.Transform.Position);
                specificTr.LocalScale = scale;
                specificTr.EulerAngles = new Vector3(0f, 0f, rotation);
            }
        }
    }

    /// <summary>
    /// Repeats the skill's tic pass: the first at once, then one every tic of the skill. A tic of 0 or less makes the
    /// first pass only, never a pass every frame.
    /// </summary>
    public IEnumerator ITic()
    {
        subRot = imageTr?.EulerAngles ?? Vector3.Zero;
        var rule = MotionTables.Tic.GetValueOrDefault(SkillNo);
        while (_inUse && skill is not null)
        {
            if (!TicOnce(rule))
            {
                ticRoutine = null;
                yield break;
            }

            if (MotionTables.TicWait(skill.Tic) is not { } wait)
            {
                ticRoutine = null;
                yield break;
            }

            yield return Util.CachedWait(wait);
            if (ticRoutine is null)
            {
                yield break;
            }
        }
    }

    private int SkillNo => skill?.cfg?.no ?? 0;

    private void HideWarningArea()
    {
        if (warningArea is not null)
        {
            if (!warningArea.IsDestroyed && warningArea.GameObject.ActiveSelf)
            {
                warningArea.GameObject.SetActive(false);
            }

            warningArea = null;
        }
    }

    // One frame of flight; false once the flight is over. The step is tested as a segment against the point it
    // ends at, and a flight that ends there lands on the step's nearest point to it, so a fast projectile neither
    // tunnels past its stop nor stops somewhere that depends on the frame rate.
    private bool MoveOnce(float dt)
    {
        if (isGuided)
        {
            var unit = MotionTables.SteersToOwner(hitType) ? ownerUnit : targetUnit;
            Vector3? at = GameUtil.IsLive(unit) ? unit!.Transform.Position : null;
            SetRotation(new Vector3(0f, 0f, MotionTables.GuidedRotation(Transform.Position, at, Transform.EulerAngles.Z)));
        }

        var root = Transform.Position;
        var next = root + (Transform.Right * (repSpeed * dt));
        var rule = MotionTables.Move.GetValueOrDefault(SkillNo);
        var legendary = skill?.IS_LEGENDARY_SKILL_303_2 == true;
        var ownerPos = ownerUnit is null ? root : ownerUnit.Transform.Position;
        var targetAlive = GameUtil.IsLive(targetUnit);
        var targetUnitPos = targetAlive ? targetUnit!.Transform.Position : targetPos;
        var state = new MoveState(root, stopPos, targetPos, ownerPos, targetUnitPos, targetAlive, isGuided, legendary, next);
        switch (MotionTables.Step(rule, state))
        {
            case MoveStep.SortAndMove:
                SortByRoot(0);
                Transform.Position = next;
                return true;
            case MoveStep.TurnBackAndMove:
                targetUnit = ownerUnit;
                isGuided = true;
                Transform.Position = next;
                return true;
            case MoveStep.SwitchOff:
                Land(root, next, EndPoint(rule, state));
                moveRoutine = null;
                GameObject.SetActive(false);
                return false;
            case MoveStep.Halt:
                Land(root, next, targetPos);
                moveRoutine = null;
                return false;
            case MoveStep.SettleAndTic:
                Transform.Position = targetUnitPos;
                StartTic();
                return true;
            default:
                Transform.Position = next;
                return true;
        }
    }

    private static Vector3? EndPoint(MoveRule rule, in MoveState s) => rule switch
    {
        MoveRule.UntilStopPoint or MoveRule.UntilStopPointSorted => s.StopPos,
        MoveRule.UntilTarget => s.TargetPos,
        MoveRule.BoomerangWhenLegendary when !s.Legendary2 => s.TargetPos,
        MoveRule.Boomerang or MoveRule.BoomerangWhenLegendary => s.OwnerPos,
        _ => null,
    };

    private void Land(Vector3 a, Vector3 b, Vector3? point)
    {
        if (point is not { } p)
        {
            return;
        }

        var d = b - a;
        var len2 = (d.X * d.X) + (d.Y * d.Y);
        var t = len2 <= 0f ? 0f : Math.Clamp((((p.X - a.X) * d.X) + ((p.Y - a.Y) * d.Y)) / len2, 0f, 1f);
        Transform.Position = a + (d * t);
    }

    // One tic pass; false when the pass ended the effect.
    private bool TicOnce(in TicRule rule)
    {
        switch (rule.Pass)
        {
            case TicPass.HitTouched:
                HitTouched(false);
                break;
            case TicPass.SortAndHitTouched:
                SortByRoot(rule.SortOffset);
                HitTouched(false);
                break;
            case TicPass.Explode:
                MakeEffectExplosion(Transform.Position, false);
                break;
            case TicPass.HitTouchedWithBuff:
                HitTouched(true);
                break;
            case TicPass.HitWhileOwnerAlive:
                if (!GameUtil.IsLive(ownerUnit))
                {
                    SwitchOff();
                    return false;
                }

                HitTouched(false);
                break;
            case TicPass.FanWhenLegendaryElseRing when skill?.IS_LEGENDARY_SKILL_305 == true:
                Fan(rule.SilentSubEffects);
                break;
            case TicPass.FanWhenLegendaryElseRing:
            case TicPass.Ring:
                Ring(rule.SilentSubEffects);
                break;
        }

        return _inUse;
    }

    // Hits every unit the use has touched that still lives, from a copy: a hit may change what is touched.
    private void HitTouched(bool withBuff)
    {
        _touched.Clear();
        foreach (var u in colls.Values)
        {
            _touched.Add(u);
        }

        foreach (var u in _touched)
        {
            if (!_inUse)
            {
                break;
            }

            if (GameUtil.IsLive(u))
            {
                Hit(u, withBuff);
            }
        }

        _touched.Clear();
    }

    // A ring of add-skill effects one unit out along the root's facing, turned by the ring's rotation; each ring
    // turns the next by half a step. A count below 1 fires nothing and leaves the turn alone.
    private void Ring(bool silent)
    {
        if (skill is not { BattleAddSkill: { } add } s || s.PrjtCnt < 1)
        {
            return;
        }

        var step = MotionTables.RingStep(s.PrjtCnt);
        var crit = MN_Formula.CalcCricRate(s.Cric, Host.Services.Random);
        var at = EffectGeometry.At(Transform.Position, Transform.EulerAngles.Z, 1f);
        for (var i = 0; i < s.PrjtCnt && _inUse; i++)
        {
            SpawnSubEffect(add, at, Vector3.Zero, subRot + new Vector3(0f, 0f, step * i), crit, silent);
        }

        subRot += new Vector3(0f, 0f, step / 2f);
    }

    // A fan of add-skill effects two units out, 20 degrees apart and symmetric about the root's facing; an even
    // count gets one more so there is a middle shot.
    private void Fan(bool silent)
    {
        if (skill is not { BattleAddSkill: { } add } s)
        {
            return;
        }

        var count = MotionTables.FanCount(s.PrjtCnt);
        var h = count / 2;
        var crit = MN_Formula.CalcCricRate(s.Cric, Host.Services.Random);
        var facing = Transform.EulerAngles;
        var at = EffectGeometry.At(Transform.Position, facing.Z, 2f);
        for (var i = 0; i < count && _inUse; i++)
        {
            SpawnSubEffect(add, at, Vector3.Zero, facing + new Vector3(0f, 0f, (-20f * h) + (20f * i)), crit, silent);
        }
    }

    // One effect of the add skill from its pool, started with no target and no warning area; a missing pool is
    // reported once and the shot skipped.
    private void SpawnSubEffect(Skill add, Vector3 at, Vector3 target, Vector3 rotation, bool crit, bool silent)
    {
        var no = add.cfg?.effectNo ?? 0;
        var e = MN_Res.InstanceOf(Host)?.GetEffect(no, at, Vector3.Zero);
        if (e is null || ownerUnit is null)
        {
            EffectMissing.Report(Host, "effect pool", MN_Res.EffectPoolName(no));
            return;
        }

        e.InitData(add, ownerUnit, null, target, rotation, crit, null);
        if (silent)
        {
            e.isSound = false;
        }

        e.ActEffect(false);
    }

    private void SortByRoot(int offset)
    {
        var order = GameUtil.GetOrder(Transform.Position.Y) + offset;
        foreach (var r in renders)
        {
            r.SortingOrder = order;
        }
    }

    /// <summary>Starts the tic unless it runs; a tic that ended in its first pass leaves no handle.</summary>
    public void StartTic()
    {
        if (ticRoutine is null)
        {
            var c = StartCoroutine(ITic());
            ticRoutine = c.IsRunning ? c : null;
        }
    }
}
