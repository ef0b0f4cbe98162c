using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The visible body of a unit and the owner of its action state. The character is four stacked animated costume
/// layers (head, head back, body, soul) and an awakening aura; a monster is one animated sprite or a skeletal
/// model. The model turns actions into animator triggers, feeds the animators the facing and speeds, dresses the
/// character, and sets draw order and colour.
/// </summary>
public sealed partial class UnitModel : Component
{
    public Transform? hitTr;
    public Collider2D? coll;
    public SpriteRenderer? cosHeadRender;
    public Animator? cosHeadAnim;
    public SpriteRenderer? cosHeadBackRender;
    public Animator? cosHeadBackAnim;
    public SpriteRenderer? cosBodyRender;
    public Animator? cosBodyAnim;
    public SpriteRenderer? cosSoulRender;
    public Animator? cosSoulAnim;
    public CostumeEffects? cosEffects;
    public SpriteRenderer? awakenAuraRender;
    public Animator? awakenAuraAnim;
    public SpriteRenderer? monSpriteRender;
    public MeshRenderer? monMeshRender;
    public Animator? monBodyAnim;
    public SkeletalModel? skeleton;
    public Transform? gaugePosTr;
    public bool isSkeletal;
    public Unit? unit;
    public AnimState animState;
    public float backAnimSpeed = 1f;
    public Vector3 direction;
    public int order;
    public Tween? seq;
    public int beforeTrigger = -1;

    public int hashCodeForAppear = -1;
    public int hashCodeForIdle = -1;
    public int hashCodeForMove = -1;
    public int hashCodeForCast = -1;
    public int hashCodeForSkill = -1;
    public int hashCodeForSkill1 = -1;
    public int hashCodeForSkill2 = -1;
    public int hashCodeForSkill3 = -1;
    public int hashCodeForSkill4 = -1;
    public int hashCodeForAtkPerSpd = -1;
    public int hashCodeForMovePerSpd = -1;
    public int hashCodeForHorizontal = -1;
    public int hashCodeForVertical = -1;

    public Transform tr => Transform;

    private bool IsQix => unit is not null && GameUtil.IsQix(unit.unitData.unitType);

    public void AnimAppear()
    {
        animState = AnimState.Appear;
        if (beforeTrigger != -1)
        {
            ResetTrigger(beforeTrigger);
        }

        SetTrigger(hashCodeForAppear);
        if (IsQix)
        {
            // The character reaches idle even when its appear clip raises no end event.
            seq?.Kill();
            seq = Host.Tweens.Schedule(1f, () =>
            {
                if (animState != AnimState.Idle)
                {
                    AnimIdle();
                }
            }).WithTarget(this);
        }
    }

    public void AnimIdle() => Trigger(AnimState.Idle, hashCodeForIdle);

    public void AnimMove() => Trigger(AnimState.Move, hashCodeForMove);

    public void AnimCast() => Trigger(AnimState.Cast, hashCodeForCast);

    /// <summary>The skill clip: "Skill" on the character's layers, "Skill1" to "Skill4" by the row's clip number on a monster.</summary>
    public void AnimSkill(Skill? skill)
    {
        if (IsQix)
        {
            Trigger(AnimState.Skill, hashCodeForSkill);
            return;
        }

        animState = AnimState.Skill;
        var hash = (skill?.cfg?.animIdx ?? 0) switch
        {
            1 => hashCodeForSkill1,
            2 => hashCodeForSkill2,
            3 => hashCodeForSkill3,
            4 => hashCodeForSkill4,
            _ => -1,
        };
        if (hash != -1)
        {
            ResetTrigger(beforeTrigger);
            SetTrigger(hash);
        }
    }

    /// <summary>The hidden state, in the idle pose.</summary>
    public void AnimHide() => Trigger(AnimState.Hide, hashCodeForIdle);

    /// <summary>The dying state; no clip plays (the unit is switched off).</summary>
    public void AnimDie() => animState = AnimState.Die;

    /// <summary>The leap of the skills of the leap table: index 1 takes off and fades, index 2 lands and shows.</summary>
    public void AnimSpecific(int skillNo, int index, TweenSequence? specificSeq)
    {
        if (specificSeq is not { } seq || !UnitTables.Leap.TryGetValue(skillNo, out var leap) || index is not (1 or 2))
        {
            return;
        }

        var step = index == 1 ? leap.TakeOff : leap.Landing;
        seq.Append(tr.TweenLocalPositionY(step.Height, step.MoveTime));
        if (monSpriteRender is not null)
        {
            seq.Join(monSpriteRender.TweenAlpha(step.Alpha, step.FadeTime));
        }
    }

    /// <summary>The soul costume's attack effect, on the character's hit frame.</summary>
    public void AnimCostumeEffect() => cosEffects?.Anim();

    /// <summary>Holds every animator in use; the body's speed is kept for <see cref="AnimStart"/>.</summary>
    public void AnimStop()
    {
        var body = IsQix ? cosBodyAnim : monBodyAnim;
        backAnimSpeed = body?.Speed ?? 1f;
        ForEachAnimator(static (a, _) => a.Speed = 0f, 0f);
    }

    /// <summary>Gives every animator in use the speed kept by <see cref="AnimStop"/>.</summary>
    public void AnimStart() => ForEachAnimator(static (a, v) => a.Speed = v, backAnimSpeed);

    /// <summary>
    /// Faces the direction. The character's layers never see an exact 0 (it becomes 0.1), so they always pick a
    /// facing; its costume effects turn by the direction as given.
    /// </summary>
    public void UpdateRotate(Vector3 dir)
    {
        direction = dir;
        if (IsQix)
        {
            if (direction.X == 0f)
            {
                direction.X = 0.1f;
            }

            if (direction.Y == 0f)
            {
                direction.Y = 0.1f;
            }

            SetLayersFloat(hashCodeForHorizontal, direction.X, direction.X);
            SetLayersFloat(hashCodeForVertical, direction.Y, direction.Y);
            cosEffects?.UpdateRotate(direction, ostrel.Util.QuaternionFromDirection(dir));
            return;
        }

        monBodyAnim?.SetFloat(hashCodeForHorizontal, dir.X);
        monBodyAnim?.SetFloat(hashCodeForVertical, dir.Y);
    }

    public Vector3 GetDirection() => direction;

    public void SetAtkPerSpd(float atkPerSpd)
    {
        if (IsQix)
        {
            SetLayersFloat(hashCodeForAtkPerSpd, atkPerSpd, atkPerSpd);
            if (cosEffects is not null)
            {
                cosEffects.atkPerSpd = atkPerSpd;
            }

            return;
        }

        monBodyAnim?.SetFloat(hashCodeForAtkPerSpd, atkPerSpd);
    }

    /// <summary>The walk cycle's speed: a quarter of the move speed on the character (an eighth on the soul), half on a monster up to 4.</summary>
    public void SetMovePerSpd(float movePerSpd)
    {
        if (IsQix)
        {
            SetLayersFloat(hashCodeForMovePerSpd, movePerSpd * 0.25f, movePerSpd * 0.125f);
            return;
        }

        monBodyAnim?.SetFloat(hashCodeForMovePerSpd, MathF.Min(movePerSpd * 0.5f, 4f));
    }

    /// <summary>The draw order from the unit's height: the layers stacked above it, skeletal bosses of the table lifted.</summary>
    public void UpdateOrder(int value)
    {
        order = value;
        if (IsQix)
        {
            SetOrder(cosHeadRender, value + 3);
            SetOrder(cosHeadBackRender, value + 1);
            SetOrder(cosBodyRender, value + 2);
            SetOrder(cosSoulRender, value + 4);
            return;
        }

        if (isSkeletal)
        {
            SetOrder(monMeshRender, value + UnitTables.DrawOrderLift.GetValueOrDefault(unit?.unitData.MonsterNo ?? 0));
            return;
        }

        SetOrder(monSpriteRender, value);
    }

    /// <summary>The character red on the enemy side and white on the player's; monsters white, minions see-through; skeletal models untouched.</summary>
    public void SetColor(UnitType unitType, bool isEnemy)
    {
        if (isSkeletal)
        {
            return;
        }

        switch (unitType)
        {
            case UnitType.Qix:
                var c = isEnemy ? Color.Red : Color.White;
                SetColor(cosHeadRender, c);
                SetColor(cosHeadBackRender, c);
                SetColor(cosBodyRender, c);
                SetColor(cosSoulRender, c);
                break;
            case UnitType.Monster:
                SetColor(monSpriteRender, Color.White);
                break;
            case UnitType.Minion:
                SetColor(monSpriteRender, StaticSet.COLOR_SUMMON);
                break;
        }
    }

    public void SetEnableColl(bool isEnable)
    {
        if (coll is not null)
        {
            coll.Enabled = isEnable;
        }
    }

    protected override void OnCreated()
    {
        hashCodeForAppear = Animator.StringToHash("Appear");
        hashCodeForIdle = Animator.StringToHash("Idle");
        hashCodeForMove = Animator.StringToHash("Move");
        hashCodeForCast = Animator.StringToHash("Cast");
        hashCodeForSkill = Animator.StringToHash("Skill");
        hashCodeForSkill1 = Animator.StringToHash("Skill1");
        hashCodeForSkill2 = Animator.StringToHash("Skill2");
        hashCodeForSkill3 = Animator.StringToHash("Skill3");
        hashCodeForSkill4 = Animator.StringToHash("Skill4");
        hashCodeForAtkPerSpd = Animator.StringToHash("AtkPerSpd");
        hashCodeForMovePerSpd = Animator.StringToHash("MovePerSpd");
        hashCodeForHorizontal = Animator.StringToHash("Horizontal");
        hashCodeForVertical = Animator.StringToHash("Vertical");
        beforeTrigger = -1;
    }

    protected override void OnDisabled()
    {
        seq?.Kill();
        seq = null;

        // A leap's height ends with the unit's life.
        tr.LocalPosition = Vector3.Zero;
    }

    private void Trigger(AnimState state, int hash)
    {
        animState = state;
        ResetTrigger(beforeTrigger);
        SetTrigger(hash);
    }

    private void SetTrigger(int hash)
    {
        if (IsQix)
        {
            cosHeadAnim?.SetTrigger(hash);
            cosHeadBackAnim?.SetTrigger(hash);
            cosBodyAnim?.SetTrigger(hash);
            cosSoulAnim?.SetTrigger(hash);
        }
        else
        {
            monBodyAnim?.SetTrigger(hash);
        }

        beforeTrigger = hash;
    }

    private void ResetTrigger(int hash)
    {
        if (IsQix)
        {
            cosHeadAnim?.ResetTrigger(hash);
            cosHeadBackAnim?.ResetTrigger(hash);
            cosBodyAnim?.ResetTrigger(hash);
            cosSoulAnim?.ResetTrigger(hash);
        }
        else
        {
            monBodyAnim?.ResetTrigger(hash);
        }
    }

    // The head, head-back and body layers take one value, the soul another.
    private void SetLayersFloat(int hash, float value, float soulValue)
    {
        cosHeadAnim?.SetFloat(hash, value);
        cosHeadBackAnim?.SetFloat(hash, value);
        cosBodyAnim?.SetFloat(hash, value);
        cosSoulAnim?.SetFloat(hash, soulValue);
    }

    private void ForEachAnimator(Action<Animator, float> act, float value)
    {
        if (IsQix)
        {
            Each(cosHeadAnim, act, value);
            Each(cosHeadBackAnim, act, value);
            Each(cosBodyAnim, act, value);
            Each(cosSoulAnim, act, value);
        }
        else
        {
            Each(monBodyAnim, act, value);
        }
    }

    private static void Each(Animator? a, Action<Animator, float> act, float value)
    {
        // A layer without a controller is not in use.
        if (a?.Controller is not null)
        {
            act(a, value);
        }
    }

    private static void SetOrder(Renderer2D? r, int value)
    {
        if (r is not null)
        {
            r.SortingOrder = value;
        }
    }

    private static void SetColor(Renderer2D? r, Color c)
    {
        if (r is not null)
        {
            r.Color = c;
        }
    }
}
