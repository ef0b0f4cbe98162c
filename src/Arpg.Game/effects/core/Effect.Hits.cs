using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Effect : ITriggerHandler2D
{
    /// <summary>
    /// Something entered the effect's trigger area: a wall ends a projectile that does not pass walls; otherwise the
    /// row of the effect's kind and skill decides whom it hits, remembers, explodes at or lands its caster for.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!GameObject.ActiveInHierarchy || !_inUse || skill is null)
        {
            return;
        }

        if (HitTables.EndsAtWall(effectType, other.Layer == BattleLayers.Wall, isExceptWall))
        {
            SwitchOff();
            return;
        }

        var unit = UnitOf(other);
        switch (effectType)
        {
            case EffectType.Attach:
                EnterAttached(unit);
                break;
            case EffectType.Static when unit is not null:
                EnterStatic(unit);
                break;
            case EffectType.Dynamic when unit is not null:
                switch (HitTables.FamilyOf(hitType))
                {
                    case DynamicHitFamily.Bursting:
                        EnterBursting(unit);
                        break;
                    case DynamicHitFamily.Striking:
                        EnterStriking(unit);
                        break;
                }

                break;
        }
    }

    /// <summary>Something left the trigger area: the forgetting skills drop the unit so it can be hit again.</summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!GameObject.ActiveInHierarchy || skill is null || !HitTables.Forgets(SkillNo, skill.IS_LEGENDARY_SKILL_303_2))
        {
            return;
        }

        if (UnitOf(other) is { } unit)
        {
            colls.Remove(unit.GameObject.Name);
        }
    }

    /// <summary>The relay's enter, from a trigger area on a child object: handled as the effect's own.</summary>
    public void OnEventColliderEnter(Collider2D other) => OnTriggerEnter2D(other);

    /// <summary>The relay's exit, handled as the effect's own.</summary>
    public void OnEventColliderExit(Collider2D other) => OnTriggerExit2D(other);

    /// <summary>The unit of a body part, or else of a floor part; none for anything else.</summary>
    public static Unit? UnitOf(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.GetComponent<UnitModel>()?.unit ?? other.GetComponent<UnitShadow>()?.unit;
    }

    /// <summary>One contact's cost: a pierce while the effect has one, else its end; an effect hits never end pays nothing.</summary>
    public void PierceOrEnd()
    {
        if (HitTables.PierceOrEnd(isExceptDestroy, ref pierceCnt))
        {
            SwitchOff();
        }
    }

    /// <summary>True when the unit lives and this use has not touched it yet.</summary>
    public bool IsNew(Unit unit) => GameUtil.IsLive(unit) && !colls.ContainsKey(unit.GameObject.Name);

    /// <summary>Stops the caster, puts it where the effect is (no idle after) and ends its skill.</summary>
    public void LandCaster()
    {
        if (GameUtil.IsLive(ownerUnit))
        {
            var owner = ownerUnit!;
            owner.ActStop();
            owner.ActWarp(Transform.Position, false);
            owner.OnEventSkillEnd();
        }
    }

    private void EnterAttached(Unit? unit)
    {
        switch (HitTables.Attach.GetValueOrDefault(SkillNo))
        {
            case AttachHit.LandAndStrike:
                LandCaster();
                Shake(HitTables.ContactShake);
                StrikeOnceAndEnd(unit);
                Play(HitTables.DashSound);
                break;
            case AttachHit.LandAndStrikeOnce:
                LandCaster();
                Shake(HitTables.ContactShake);
                StrikeOnceAndEnd(unit);
                break;
            case AttachHit.HandBuffToTarget:
                if (unit is not null && ReferenceEquals(unit, targetUnit) && GameUtil.IsLive(targetUnit))
                {
                    EndOwnerSkill();
                    GiveBattleBuff(unit);
                    SwitchOff();
                }

                break;
            case AttachHit.ExplodeAndKillOwner:
                Shake(HitTables.ContactShake);
                MakeEffectExplosion(Transform.Position, true);
                if (GameUtil.IsLive(ownerUnit))
                {
                    ownerUnit!.ActStop();
                    ownerUnit.ActWarp(Transform.Position, false);
                }

                if (GameUtil.IsLive(ownerUnit))
                {
                    ownerUnit!.ActDie();
                }

                SwitchOff();
                break;
            case AttachHit.RememberForTic:
                if (unit is not null && IsNew(unit))
                {
                    Remember(unit);
                }

                break;
            case AttachHit.ExplodeAndLand:
                Shake(HitTables.ContactShake);
                MakeEffectExplosion(Transform.Position, true);
                LandCaster();
                SwitchOff();
                break;
        }
    }

    // A dash's contact: anything that is no unit ends it; a new live unit is struck once and ends it.
    private void StrikeOnceAndEnd(Unit? unit)
    {
        if (unit is null)
        {
            SwitchOff();
        }
        else if (IsNew(unit))
        {
            Remember(unit);
            Hit(unit, false);
            SwitchOff();
        }
    }

    private void EnterStatic(Unit unit)
    {
        var rule = HitTables.Static.GetValueOrDefault(SkillNo);
        if (IsNew(unit))
        {
            Remember(unit);
            switch (rule)
            {
                case StaticHit.Hit:
                case StaticHit.HitThenLand:
                    Hit(unit, false);
                    break;
                case StaticHit.HitWithBuff:
                    Hit(unit, true);
                    break;
            }
        }

        if (rule == StaticHit.HitThenLand && _inUse)
        {
            LandCaster();
        }
    }

    private void EnterBursting(Unit unit)
    {
        switch (HitTables.Burst.GetValueOrDefault(SkillNo))
        {
            case BurstHit.HitThrough:
                if (IsNew(unit))
                {
                    Remember(unit);
                    Hit(unit, false);
                }

                break;
            case BurstHit.BuffTarget:
                if (ReferenceEquals(unit, targetUnit) && GameUtil.IsLive(targetUnit))
                {
                    EndOwnerSkill();
                    GiveBattleBuff(unit);
                }

                break;
            case var burst:
                // Only the first unit met sets the burst off; later contacts only pay.
                if (IsNew(unit) && colls.Count == 0)
                {
                    Remember(unit);
                    if (burst == BurstHit.ExplodeAtFirstOnBody)
                    {
                        MakeEffectExplosion(unit.unitModel.hitTr?.Position ?? unit.Transform.Position, false);
                    }
                    else
                    {
                        MakeEffectExplosion(Transform.Position, true);
                    }
                }

                break;
        }

        if (_inUse)
        {
            PierceOrEnd();
        }
    }

    private void EnterStriking(Unit unit)
    {
        if (!IsNew(unit))
        {
            return;
        }

        Remember(unit);
        switch (HitTables.Strike.GetValueOrDefault(SkillNo))
        {
            case StrikeHit.Hit:
                Hit(unit, false);
                PierceOrEnd();
                break;
            case StrikeHit.HitAndSplit:
                Hit(unit, true);
                if (skill is { IS_LEGENDARY_SKILL_303: true } s && s.BattleAddSkill is { } add && _inUse)
                {
                    var crit = MN_Formula.CalcCricRate(s.Cric, Host.Services.Random);
                    SpawnSubEffect(add, Transform.Position, Transform.Position, Vector3.Zero, crit, silent: false);
                }

                if (!isExceptDestroy)
                {
                    SwitchOff();
                }

                break;
            default:
                Hit(unit, true);
                PierceOrEnd();
                break;
        }
    }

    private void Remember(Unit unit) => colls[unit.GameObject.Name] = unit;

    // The unit takes the use's hit; with the buff, a hit that lands also hands the skill's battle buff.
    private bool Hit(Unit unit, bool withBuff)
    {
        if (skill is null || ownerUnit is null)
        {
            return false;
        }

        var landed = unit.MakeEffectHit(skill, ownerUnit, isCric);

        // Every contact is heard, a miss as a swing and a critical apart, until the effects carry sounds of their own.
        MN_Sound.Existing?.PlaySFX(!landed ? SkillSounds.Swing : isCric ? SkillSounds.Critical : SkillSounds.Hit, 0.5f);
        if (landed && withBuff)
        {
            GiveBattleBuff(unit);
        }

        return landed;
    }

    private void EndOwnerSkill()
    {
        if (GameUtil.IsLive(ownerUnit))
        {
            ownerUnit!.OnEventSkillEnd();
        }
    }

    private void Shake(in ShakeSpec s) => IBattleCamera.Of(Host)?.ActShake(s.Duration, s.Pos, s.Rot, 0f);

    /// <summary>Switches the effect off unless it already is.</summary>
    public void SwitchOff()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    // The relay handlers are made once per pooled object, so a use subscribes without allocating.
    private ColliderEvent.ColliderEventDelegate? _onEnter, _onExit;
    private AnimEvent.AnimEventDelegateWithIndex? _onSpecific;
    private AnimEvent.AnimEventDelegate? _onEnd;

    protected override void OnEnabled()
    {
        if (collEvent is not null)
        {
            collEvent.OnEventColliderEnter += _onEnter ??= OnEventColliderEnter;
            collEvent.OnEventColliderExit += _onExit ??= OnEventColliderExit;
        }

        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific += _onSpecific ??= OnEventEffectSpecific;
            animEvent.OnEventEffectEnd += _onEnd ??= OnEventEffectEnd;
        }
    }

    private void Unsubscribe()
    {
        if (collEvent is not null)
        {
            collEvent.OnEventColliderEnter -= _onEnter;
            collEvent.OnEventColliderExit -= _onExit;
        }

        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific -= _onSpecific;
            animEvent.OnEventEffectEnd -= _onEnd;
        }
    }
}
