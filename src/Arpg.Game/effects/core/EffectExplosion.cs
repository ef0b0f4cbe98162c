using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The burst a skill effect leaves where it lands: it hits every unit its area meets once (with the skill's buff),
/// or, for the ticking family, hits the units inside when its animation says and then ticks them; an armed one hits
/// only while its animation holds its area on. Slowing floors take their stack back from every unit that leaves or
/// is still inside at the end.
/// </summary>
public sealed class EffectExplosion : Component, ITriggerHandler2D
{
    public EffectColliderType colliderType;
    public BoxCollider2D? boxColl;
    public CircleCollider2D? circleColl;
    public CapsuleCollider2D? capsuleColl;
    public PolygonCollider2D? polyColl;
    public SceneObject[] childs = [];
    public SpriteRenderer[] sprites = [];
    public Transform[] orderTrs = [];
    public AnimEvent? animEvent;
    public EffectHitType hitType;
    public bool isAutoDisableAfterDuration;
    public bool isTic;
    public bool isSound;
    public EffectSound? effectSound;

    public Skill? skill;
    public Unit? ownerUnit;
    public Vector3 targetPos;
    public readonly Dictionary<string, Unit> colls = new(StringComparer.Ordinal);
    public bool isLast;
    public bool isCric;
    public Tween? delaySeq;
    public float duration = -1f;
    public float tic;

    // The life timer and the tic, stepped with the frame rather than as timed sequences, so setting off a burst of
    // pooled explosions allocates nothing.
    private const float TimeEpsilon = 1e-5f;
    private bool _lifeRunning;
    private float _lifeLeft;
    private bool _ticRunning;
    private float _ticLeft;

    // The units this area gave a floor-slow stack, so leaving takes back only what it gave.
    private readonly HashSet<Unit> _stacked = [];
    private readonly List<Unit> _walk = [];
    private AnimEvent.AnimEventDelegateWithIndex? _specific;
    private AnimEvent.AnimEventDelegate? _end;

    public Transform tr => Transform;

    private int SkillNo => skill?.cfg?.no ?? 0;

    private int ExplosionNo => skill?.cfg?.effectExplosionNo ?? 0;

    /// <summary>
    /// Sets off the source effect's explosion at the point: the skill's shake when asked, the effect's rotation for
    /// the explosions that take it, then the explosion's preparation and start. None for a skill without an explosion
    /// number, or without its pool (logged once).
    /// </summary>
    public static EffectExplosion? Make(Effect source, Vector3 pos, bool isShake)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source.skill?.cfg is not { } cfg || source.ownerUnit is not { } owner)
        {
            return null;
        }

        if (isShake && ExplosionTables.Skill(cfg.no).Shake is { } shake)
        {
            CameraController.Instance?.ActShake(shake.Duration, shake.Pos, shake.Rot, 0f);
        }

        // A skill without an explosion number has nothing to set off; only a named one that is missing is a fault.
        if (cfg.effectExplosionNo < 1)
        {
            return null;
        }

        var rot = ExplosionTables.Explosion(cfg.effectExplosionNo).TakesEffectRotation ? source.tr.LocalEulerAngles : Vector3.Zero;
        var exp = MN_Res.InstanceOf(source.Host)?.GetEffectExplosion(cfg.effectExplosionNo, pos, rot);
        if (exp is null)
        {
            EffectMissing.Report(source.Host, "explosion pool", MN_Res.ExplosionPoolName(cfg.effectExplosionNo));
            return null;
        }

        exp.InitData(source.skill, owner, pos, source.isLast, source.isCric);
        exp.ActEffect();
        return exp;
    }

    /// <summary>Prepares one use: the skill's values, the layer of its side, draw order, the area off, the scale of a player skill, skill 2's life steal.</summary>
    public void InitData(Skill skill, Unit ownerUnit, Vector3 targetPos, bool isLast, bool isCric)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(ownerUnit);
        this.skill = skill;
        this.ownerUnit = ownerUnit;
        this.targetPos = targetPos;
        this.isLast = isLast;
        this.isCric = isCric;
        if (isAutoDisableAfterDuration)
        {
            duration = skill.Duration;
        }

        if (isTic)
        {
            tic = skill.Tic;
        }

        if (EffectTables.LayerOf(hitType, ownerUnit.unitData.isEnemy) is { } layer)
        {
            GameObject.Layer = layer;
            foreach (var c in childs)
            {
                c.Layer = layer;
            }
        }

        var rule = ExplosionTables.Skill(SkillNo);
        for (var i = 0; i < sprites.Length && i < orderTrs.Length; i++)
        {
            sprites[i].SortingOrder = rule.InFront ? Renderer2D.MaxSortingOrder : GameUtil.GetOrder(orderTrs[i].Position.Y);
        }

        EnableColls(false);
        if (skill.cfg is { } cfg && GameUtil.IsQix(cfg.unitType))
        {
            var byArea = ExplosionTables.Explosion(cfg.effectExplosionNo).Scale switch
            {
                ExplosionScale.Always => true,
                ExplosionScale.Keep => false,
                _ => cfg.detailType?.ContainsKey(SkillDetailType.AOE) == true,
            };
            if (byArea)
            {
                Transform.LocalScale = skill.AOE;
            }
        }

        if (rule.LifeSteal && MN_Data.InstanceOf(Host)?.sceneState == SceneState.Battle)
        {
            ownerUnit.MakeEffectLifeRecovery(MN_Formula.ProcessLifeRecovery(3, skill, ownerUnit));
        }
    }

    /// <summary>Shows the parts, switches the area on (an armed one waits for its animation), starts its timers and plays its sound.</summary>
    public void ActEffect()
    {
        foreach (var c in childs)
        {
            c.SetActive(true);
        }

        if (ExplosionTables.Explosion(ExplosionNo).Family != ExplosionFamily.Armed)
        {
            EnableColls(true);
        }

        if (isAutoDisableAfterDuration && !_lifeRunning)
        {
            _lifeRunning = true;
            _lifeLeft = duration;
        }

        if (isTic)
        {
            StartTic();
        }

        if (effectSound is not null && isSound)
        {
            effectSound.ActSound();
        }
    }

    /// <summary>Switches the template's trigger shape on or off.</summary>
    public void EnableColls(bool isEnable)
        => EffectColliders.Enable(colliderType, boxColl, circleColl, capsuleColl, polyColl, isEnable);

    /// <summary>True while the life timer runs.</summary>
    public bool IsLifeRunning => _lifeRunning;

    /// <summary>True while the tic runs.</summary>
    public bool IsTicRunning => _ticRunning;

    /// <summary>The animation's moments: the ticking family hits at 1 and starts ticking at 2; an armed one is armed between 1 and 2.</summary>
    public void OnEventEffectSpecific(int index)
    {
        if (skill is null)
        {
            return;
        }

        var rule = ExplosionTables.Explosion(ExplosionNo);
        switch (rule.Family, index)
        {
            case (ExplosionFamily.Ticking, 1):
                var inside = Snapshot();
                for (var i = 0; i < inside.Count && skill is not null; i++)
                {
                    if (GameUtil.IsLive(inside[i]))
                    {
                        inside[i].MakeEffectHit(skill, ownerUnit!, isCric);
                    }
                }

                break;
            case (ExplosionFamily.Ticking, 2):
                for (var i = 0; i < sprites.Length && i < orderTrs.Length; i++)
                {
                    sprites[i].SortingOrder = 1;
                }

                tic = skill.Tic;
                StartTic();
                break;
            case (ExplosionFamily.Armed, 1):
                EnableColls(true);
                if (rule.ArmShake is { } shake)
                {
                    CameraController.Instance?.ActShake(shake.Duration, shake.Pos, shake.Rot, 0f);
                }

                break;
            case (ExplosionFamily.Armed, 2):
                EnableColls(false);
                break;
        }
    }

    /// <summary>The animation's end: the explosions that end their caster's skill do, then it switches itself off.</summary>
    public void OnEventEffectEnd()
    {
        var ends = ExplosionTables.Explosion(ExplosionNo).EndsSkill;
        if ((ends == ExplosionSkillEnd.Always || (ends == ExplosionSkillEnd.WhenLast && isLast)) && ownerUnit is { IsDestroyed: false } owner)
        {
            owner.OnEventSkillEnd();
        }

        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    /// <inheritdoc />
    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!GameObject.ActiveInHierarchy || skill is null || Effect.UnitOf(other) is not { } u
            || colls.ContainsKey(u.GameObject.Name) || !GameUtil.IsLive(u))
        {
            return;
        }

        colls[u.GameObject.Name] = u;
        if (ExplosionTables.Skill(SkillNo).Ticking || !u.MakeEffectHit(skill, ownerUnit!, isCric))
        {
            return;
        }

        var buff = skill.BattleBuff;
        var before = buff.type == BuffType.FloorSlow && u.buffs.TryGetValue(BuffType.FloorSlow, out var b) ? b.buffCnt : 0;
        u.MakeEffectBuff(buff, ownerUnit!);
        if (buff.type == BuffType.FloorSlow && u.buffs.TryGetValue(BuffType.FloorSlow, out var after) && after.buffCnt > before)
        {
            _stacked.Add(u);
        }
    }

    /// <inheritdoc />
    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!GameObject.ActiveInHierarchy || skill is null || Effect.UnitOf(other) is not { } u
            || !colls.ContainsKey(u.GameObject.Name) || skill.BattleBuff.type == BuffType.None)
        {
            return;
        }

        var rule = ExplosionTables.Skill(SkillNo);
        if (rule.KeepsOnExit)
        {
            return;
        }

        if (!rule.Ticking)
        {
            TakeBackStack(u);
        }

        colls.Remove(u.GameObject.Name);
    }

    protected override void OnCreated()
    {
        if (colliderType == EffectColliderType.None)
        {
            (colliderType, boxColl, circleColl, capsuleColl, polyColl) = GetComponent<Collider2D>() switch
            {
                BoxCollider2D c => (EffectColliderType.Box, c, null, null, null),
                CircleCollider2D c => (EffectColliderType.Circle, null, c, null, null),
                CapsuleCollider2D c => (EffectColliderType.Capsule, null, null, c, null),
                PolygonCollider2D c => (EffectColliderType.Polygon, null, null, null, c),
                _ => (EffectColliderType.None, (BoxCollider2D?)null, (CircleCollider2D?)null, (CapsuleCollider2D?)null, (PolygonCollider2D?)null),
            };
        }

        if (sprites.Length == 0 && GetComponent<SpriteRenderer>() is { } r)
        {
            sprites = [r];
            orderTrs = [Transform];
        }

        animEvent ??= GetComponent<AnimEvent>();
        effectSound ??= GetComponent<EffectSound>();
        _specific = OnEventEffectSpecific;
        _end = OnEventEffectEnd;
    }

    protected override void OnEnabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific += _specific;
            animEvent.OnEventEffectEnd += _end;
        }
    }

    protected override void OnUpdate()
    {
        var dt = Host.Time.DeltaTime;

        // The life ends first: a tic due in the same frame finds the explosion over.
        if (_lifeRunning)
        {
            _lifeLeft -= dt;
            if (_lifeLeft <= TimeEpsilon)
            {
                _lifeRunning = false;
                if (GameObject.ActiveSelf)
                {
                    GameObject.SetActive(false);
                }

                return;
            }
        }

        if (_ticRunning)
        {
            _ticLeft -= dt;
            if (_ticLeft <= TimeEpsilon)
            {
                _ticLeft += tic;
                TicPass();
            }
        }
    }

    protected override void OnDisabled()
    {
        // Every unit still inside a slowing floor gets its stack back (not while the application shuts down).
        if (!Host.IsQuitting && skill is not null && _stacked.Count > 0)
        {
            var inside = Snapshot();
            for (var i = 0; i < inside.Count; i++)
            {
                TakeBackStack(inside[i]);
            }
        }

        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific -= _specific;
            animEvent.OnEventEffectEnd -= _end;
        }

        delaySeq?.Kill(complete: true);
        delaySeq = null;
        _lifeRunning = _ticRunning = false;

        colls.Clear();
        _stacked.Clear();
        _walk.Clear();
        skill = null;
        ownerUnit = null;
        EnableColls(false);
        foreach (var c in childs)
        {
            c.SetActive(false);
        }
    }

    // The tic's first pass comes at once, the next ones every tic.
    private void StartTic()
    {
        if (!_ticRunning)
        {
            _ticRunning = true;
            _ticLeft = tic;
            TicPass();
        }
    }

    /// <summary>
    /// One pass while the explosion has a life: the ticking family deals 40 % of the skill's damage to every live unit
    /// inside. Without a life the tic stops; a tic of 0 or less makes this pass only, never one every frame.
    /// </summary>
    private void TicPass()
    {
        if (duration <= 0f || skill is null)
        {
            _ticRunning = false;
            return;
        }

        if (ExplosionTables.Skill(SkillNo).Ticking)
        {
            var dmg = ExplosionTables.TickDamage(skill.Dmg);
            var inside = Snapshot();
            for (var i = 0; i < inside.Count && skill is not null; i++)
            {
                var u = inside[i];
                if (GameUtil.IsLive(u) && ownerUnit is not null)
                {
                    u.MakeEffectHitForBuff(skill.Elemt, dmg, isCric, skill.Crid, ownerUnit);
                }
            }
        }

        if (!(tic > 0f))
        {
            _ticRunning = false;
        }
    }

    private void TakeBackStack(Unit u)
    {
        if (_stacked.Remove(u) && !u.IsDestroyed)
        {
            u.RemoveEffectBuff(BuffType.FloorSlow);
        }
    }

    // A hit can end a unit, and its switch-off its contact; the remembered units are walked from a copy, by index,
    // so a switch-off in the middle of a walk only shortens it.
    private List<Unit> Snapshot()
    {
        _walk.Clear();
        foreach (var u in colls.Values)
        {
            _walk.Add(u);
        }

        return _walk;
    }
}
