using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The pooled object that carries one use of a skill: a ground area, a projectile, a dash on its caster or a buff
/// carrier. Its template sets the kinds, trigger shape, speed and flags; each use is prepared by
/// <see cref="InitData"/> from the skill's tables, and switching it off ends the use and returns it to its pool.
/// </summary>
public sealed partial class Effect : Component
{
    public Transform? imageTr;
    public Transform? shadowTr;
    public Transform? attachTr;
    public Transform? specificTr;
    public EffectColliderType colliderType;
    public BoxCollider2D? boxColl;
    public CircleCollider2D? circleColl;
    public CapsuleCollider2D? capsuleColl;
    public PolygonCollider2D? polyColl;
    public SpriteRenderer[] renders = [];
    public Animator[] animsForElemt = [];
    public AnimEvent? animEvent;
    public ColliderEvent? collEvent;
    public EffectType effectType;
    public EffectDynamicType dynamicType;
    public float speed = 1000f;
    public float repSpeed;
    public bool isGuided;
    public bool isExceptWall;
    public EffectHitType hitType;
    public bool isRotationForParent;
    public bool isRotationForSprite;
    public Vector3 imgRot;
    public bool isExceptDestroy;
    public float duration = -1f;
    public bool isAutoDisableAfterDuration;
    public bool isLast;
    public Vector3 startPos;
    public Vector3 lastScale = Vector3.One;

    public Skill? skill;
    public Unit? ownerUnit;
    public Unit? targetUnit;
    public Vector3 targetPos;
    public bool isCric;
    public int pierceCnt;
    public float explosionDt;
    public int specificData;
    public bool isSound;
    public Vector3 stopPos;
    public EffectWarningArea? warningArea;
    public readonly Dictionary<string, Unit> colls = new(StringComparer.Ordinal);
    public Tween? delaySeq;
    public Tween? moveSeq;
    public Coroutine? moveRoutine;
    public Coroutine? durationRoutine;
    public Coroutine? attachRoutine;
    public Coroutine? specificRoutine;
    public Coroutine? ticRoutine;

    // Set by a use and dropped first thing when the effect is switched off: finishing steps check it, so the tweens
    // that jump to their end on switch-off run none of a use that is already over.
    private bool _inUse;

    public Transform tr => Transform;

    /// <summary>True from a use's preparation until the effect is switched off.</summary>
    public bool InUse => _inUse;

    /// <summary>Prepares the effect for one use of the skill: layer, speed, scale, draw order, flags, pierce and life time.</summary>
    public void InitData(Skill skill, Unit ownerUnit, Unit? targetUnit, Vector3 targetPos, Vector3 rot, bool isCric, EffectWarningArea? warningArea)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(ownerUnit);
        this.skill = skill;
        this.ownerUnit = ownerUnit;
        this.targetUnit = targetUnit;
        this.targetPos = targetPos;
        this.isCric = isCric;
        this.warningArea = warningArea;
        _inUse = true;
        SetRotation(rot);

        var no = skill.cfg?.no ?? 0;
        if (EffectTables.LayerOf(hitType, ownerUnit.unitData.isEnemy) is { } layer)
        {
            GameObject.Layer = layer;
            foreach (var r in renders)
            {
                r.GameObject.Layer = layer;
            }
        }

        var isQix = GameUtil.IsQix(skill.cfg?.unitType ?? UnitType.None);
        var diff = EffectDifficulty.Of(Host, ownerUnit);
        repSpeed = EffectTables.SpeedOf(no, isQix, effectType, dynamicType, speed, repSpeed, diff);
        var meleeMain = skill.IsMainSlotForBattle() && skill.cfg?.useType == SkillUseType.Melee;
        ApplyScale(EffectTables.ScaleOf(no, isQix).Apply(skill.AOE, lastScale, warningArea?.AOE ?? Vector3.One, diff, meleeMain));
        ApplyDrawOrder(EffectTables.DrawOrder.GetValueOrDefault(no));
        ApplyStartFlags(EffectTables.StartFlags.GetValueOrDefault(no), rot.Z);
        pierceCnt = skill.PierceCnt;
        if (isAutoDisableAfterDuration)
        {
            duration = skill.Duration;
        }
    }

    /// <summary>Turns the root by the rotation (keeping the image upright unless it turns too), or, for the image-turning skills, only the image.</summary>
    public void SetRotation(Vector3 rot)
    {
        if (isRotationForParent)
        {
            Transform.EulerAngles = rot;
            if (imageTr is not null && !isRotationForSprite)
            {
                imageTr.EulerAngles = imgRot;
            }
        }
        else if (imageTr is not null && skill?.cfg is { } cfg && EffectTables.ImageTurn.TryGetValue(cfg.no, out var turn))
        {
            imageTr.EulerAngles = rot + new Vector3(0f, 0f, turn);
        }
    }

    /// <summary>Flips every sprite upside down or back.</summary>
    public void SetFlipY(bool flipY)
    {
        foreach (var r in renders)
        {
            r.FlipY = flipY;
        }
    }

    /// <summary>Switches the template's trigger shape on or off; an effect without one has nothing to switch.</summary>
    public void EnableColls(bool isEnable)
        => EffectColliders.Enable(colliderType, boxColl, circleColl, capsuleColl, polyColl, isEnable);

    /// <summary>
    /// Wraps a finishing step of this use's tweens: it runs only while the use lasts, so completing the tweens on
    /// switch-off puts their values at the end without ending a use twice.
    /// </summary>
    public Action Finishing(Action step)
    {
        ArgumentNullException.ThrowIfNull(step);
        return () =>
        {
            if (_inUse)
            {
                step();
            }
        };
    }

    protected override void OnCreated()
    {
        effectSound ??= GetComponent<EffectSound>();
        if (imageTr is not null)
        {
            imgRot = imageTr.EulerAngles;
        }
    }

    protected override void OnDisabled()
    {
        _inUse = false;
        Unsubscribe();
        EndTween(ref delaySeq);
        Stop(ref moveRoutine);
        EndTween(ref moveSeq);
        Stop(ref durationRoutine);
        Stop(ref attachRoutine);
        Stop(ref specificRoutine);
        Stop(ref ticRoutine);
        colls.Clear();
        skill = null;
        ownerUnit = null;
        targetUnit = null;
        if (warningArea is not null)
        {
            if (!warningArea.IsDestroyed && warningArea.GameObject.ActiveSelf)
            {
                warningArea.GameObject.SetActive(false);
            }

            warningArea = null;
        }

        foreach (var r in renders)
        {
            r.GameObject.SetActive(false);
        }

        EnableColls(false);
    }

    private static void EndTween(ref Tween? tween)
    {
        tween?.Kill(complete: true);
        tween = null;
    }

    private void Stop(ref Coroutine? routine)
    {
        if (routine is not null)
        {
            StopCoroutine(routine);
            routine = null;
        }
    }
}
