using System.Collections;
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One buff or debuff on one unit: its looping visual on the carrier, the values it was applied with, the stat
/// change it makes while it lasts (applied once, reverted once), its stacks, its duration in tenths of a second,
/// its damage ticks, and for an attack aura the units inside its area. A carrier holds at most one per type; later
/// applications of the type merge into it.
/// </summary>
public sealed partial class EffectBuff : Component, ITriggerHandler2D
{
    // A duration counted down in tenths reaches a few millionths above zero instead of zero; that is over.
    private const float DurationEpsilon = 1e-4f;

    public Transform? modelTr;
    public SceneObject[] childs = [];
    public Transform[] childTrs = [];
    public SpriteRenderer[] renders = [];
    public Animator[] anims = [];
    public AnimEvent? animEvent;
    public PosType posType;
    public CfgSkill.Buff battleBuff;
    public Unit? ownerUnit;
    public Unit? unit;
    public bool isRotate;
    public float rotateSpeed;
    public float duration;
    public float tic;
    public bool isAddEvent;
    public readonly Dictionary<string, Unit> colls = new(StringComparer.Ordinal);
    public float buffVal;
    public int buffDmg;
    public int buffCnt;
    public Coroutine? durationRoutine;
    public Coroutine? ticRoutine;

    private readonly List<Unit> _tickTargets = [];
    private AnimEvent.AnimEventDelegate? _effectEnd;

    /// <summary>The carrier's end handler, while one is subscribed.</summary>
    public event BuffEventDelegate? OnEventBuffEnd;

    public Transform tr => Transform;

    /// <summary>The buff's type as applied.</summary>
    public BuffType Type => battleBuff.type;

    /// <summary>Takes a fresh copy of the buff and both units, with no stacks, values or stat change yet, on the layer its type needs.</summary>
    public void InitData(CfgSkill.Buff battleBuff, Unit ownerUnit, Unit unit)
    {
        ArgumentNullException.ThrowIfNull(ownerUnit);
        ArgumentNullException.ThrowIfNull(unit);
        this.battleBuff.ResetData();
        this.battleBuff.CopyData(battleBuff);
        this.ownerUnit = ownerUnit;
        this.unit = unit;
        duration = tic = buffVal = 0f;
        buffDmg = buffCnt = 0;
        isAddEvent = false;

        // An aura is on the floor layer of its carrier's side, so its area meets the other side's feet; other buffs meet nothing.
        var layer = battleBuff.type != BuffType.AtkAura ? BattleLayers.Effect
            : unit.unitData.isEnemy ? BattleLayers.EffectEnemyFloor : BattleLayers.EffectOurFloor;
        GameObject.Layer = layer;
        foreach (var c in childs)
        {
            c.Layer = layer;
        }
    }

    /// <summary>Merges one application by its type's rule, then takes its duration.</summary>
    public void AddData(CfgSkill.Buff addBattleBuff, bool isInit)
    {
        switch (BuffTables.Merge.GetValueOrDefault(battleBuff.type))
        {
            case BuffMerge.Damage when isInit:
                buffDmg = addBattleBuff.dmg;
                break;
            case BuffMerge.AttackSpeed when isInit:
                var aspd = unit!.unitData.stats.ASPD;
                buffVal = aspd > 0f ? aspd * addBattleBuff.aspd / 100f : addBattleBuff.aspd;
                break;
            case BuffMerge.Multiplier when isInit:
                buffVal = addBattleBuff.multiDmg * 0.01f;
                break;
            case BuffMerge.Reduction when isInit:
                buffVal = battleBuff.rdcDmg * 0.01f;
                break;
            case BuffMerge.PoisonStack:
                var owner = ownerUnit?.unitData.stats;
                (buffCnt, buffDmg) = BuffTables.StackPoison(
                    buffCnt, buffDmg, addBattleBuff.dmg, owner?.IS_BOSSLEGENDARY_2 == true, owner?.VAL1_BOSSLEGENDARY_2 ?? 0);
                break;
            case BuffMerge.FloorCount:
                buffCnt++;
                break;
        }

        duration = addBattleBuff.duration;
    }

    /// <summary>Subscribes the carrier's end handler and applies the type's stat change, once.</summary>
    public void AddBuffEvent(BuffEventDelegate onEventBuffEnd)
    {
        if (isAddEvent)
        {
            return;
        }

        isAddEvent = true;
        OnEventBuffEnd += onEventBuffEnd;
        ChangeStats(+1f);
    }

    /// <summary>Unsubscribes the handler and reverts the stat change; nothing without a carrier or an applied change.</summary>
    public void RemoveBuffEvent(BuffEventDelegate onEventBuffEnd)
    {
        if (!isAddEvent || unit is null || unit.IsDestroyed)
        {
            return;
        }

        isAddEvent = false;
        OnEventBuffEnd -= onEventBuffEnd;
        ChangeStats(-1f);
    }

    /// <summary>Shows the visual and starts the duration timer and, for a buff with a tic, the tick timer.</summary>
    public void ActEffect(float duration)
    {
        foreach (var r in renders)
        {
            r.GameObject.SetActive(true);
        }

        this.duration = duration;

        // The duration timer runs first in a frame, so a tick due at the very end finds the buff over. A buff with
        // no duration ends inside this call and starts no tick.
        if (durationRoutine is null)
        {
            if (duration <= DurationEpsilon)
            {
                OnEventEffectEnd();
            }
            else
            {
                var c = (_durationSeq ??= new RepeatingSequence(this, DurationStep, Util.CachedWait(BuffTables.DurationStep))).Start();
                durationRoutine = c.IsRunning ? c : null;
            }
        }

        tic = battleBuff.tic;
        if (tic > 0f && ticRoutine is null && GameObject.ActiveSelf && unit is not null)
        {
            _ticSeq ??= new RepeatingSequence(this, TicStep, null, stepFirst: true);
            _ticSeq.Wait = Util.CachedWait(tic);
            var c = _ticSeq.Start();
            ticRoutine = c.IsRunning ? c : null;
        }
    }

    /// <summary>The end: the carrier's handler when one listens, else the buff switches itself off.</summary>
    public void OnEventEffectEnd()
    {
        if (OnEventBuffEnd is { } handler)
        {
            handler(this);
        }
        else if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Sorts the visual: an aura by the height of each part, any other buff at the order given.</summary>
    public void UpdateOrder(int order)
    {
        if (battleBuff.type == BuffType.AtkAura)
        {
            for (var i = 0; i < renders.Length && i < childTrs.Length; i++)
            {
                renders[i].SortingOrder = GameUtil.GetOrder(childTrs[i].Position.Y);
            }

            return;
        }

        foreach (var r in renders)
        {
            r.SortingOrder = order;
        }
    }

    private RepeatingSequence? _durationSeq;
    private RepeatingSequence? _ticSeq;

    private bool DurationStep()
    {
        duration -= BuffTables.DurationStep;
        if (duration > DurationEpsilon)
        {
            return true;
        }

        durationRoutine = null;
        OnEventEffectEnd();
        return false;
    }

    private bool TicStep()
    {
        if (duration > DurationEpsilon && GameUtil.IsLive(unit))
        {
            Tick();
            return true;
        }

        ticRoutine = null;
        return false;
    }

    /// <summary>Counts the duration down in tenths of a second, then ends the buff.</summary>
    public IEnumerator IDuration()
    {
        while (duration > DurationEpsilon)
        {
            yield return Util.CachedWait(BuffTables.DurationStep);
            duration -= BuffTables.DurationStep;
        }

        durationRoutine = null;
        OnEventEffectEnd();
    }

    /// <summary>Deals the type's damage at once and then every tic, while the buff lasts and its carrier lives.</summary>
    public IEnumerator ITic()
    {
        while (duration > DurationEpsilon && GameUtil.IsLive(unit))
        {
            Tick();
            yield return Util.CachedWait(tic);
        }

        ticRoutine = null;
    }

    /// <inheritdoc />
    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (battleBuff.type != BuffType.AtkAura || !GameObject.ActiveInHierarchy || Effect.UnitOf(other) is not { } u)
        {
            return;
        }

        if (GameUtil.IsLive(u))
        {
            colls.TryAdd(u.GameObject.Name, u);
        }
    }

    /// <inheritdoc />
    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (battleBuff.type == BuffType.AtkAura && Effect.UnitOf(other) is { } u)
        {
            colls.Remove(u.GameObject.Name);
        }
    }

    protected override void OnCreated()
    {
        if (renders.Length == 0 && GetComponent<SpriteRenderer>() is { } r)
        {
            renders = [r];
        }

        if (anims.Length == 0 && GetComponent<Animator>() is { } a)
        {
            anims = [a];
        }

        animEvent ??= GetComponent<AnimEvent>();
        _effectEnd = OnEventEffectEnd;
    }

    protected override void OnEnabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectEnd += _effectEnd;
        }
    }

    protected override void OnLateUpdate()
    {
        if (unit is null)
        {
            return;
        }

        if (!GameUtil.IsLive(unit))
        {
            GameObject.SetActive(false);
            return;
        }

        Transform.Position = PointOn(unit);
        UpdateOrder(unit.unitModel.order + 4);
        if (isRotate && modelTr is not null)
        {
            var e = modelTr.EulerAngles;
            modelTr.EulerAngles = e with { Z = e.Z - (rotateSpeed * Host.Time.DeltaTime) };
        }
    }

    protected override void OnDisabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectEnd -= _effectEnd;
        }

        Stop(ref durationRoutine);
        Stop(ref ticRoutine);

        // Switched off by anything but its end (a cleared field, its pool): the carrier still lists it and is told,
        // so no stun or slow stays in the carrier's table after its effect is gone.
        if (OnEventBuffEnd is { } handler && unit is not null && unit.buffs.TryGetValue(battleBuff.type, out var listed)
            && ReferenceEquals(listed, this))
        {
            handler(this);
        }

        // However the buff ends (its handler, a cleared field, its carrier's reset), a change still applied is
        // reverted here, so no stat keeps a share of a buff that is gone.
        if (isAddEvent && unit is not null && !unit.IsDestroyed)
        {
            isAddEvent = false;
            ChangeStats(-1f);
        }

        isAddEvent = false;
        OnEventBuffEnd = null;
        battleBuff = default;
        ownerUnit = unit = null;
        foreach (var r in renders)
        {
            if (!ReferenceEquals(r.GameObject, GameObject))
            {
                r.GameObject.SetActive(false);
            }
        }

        colls.Clear();
        _tickTargets.Clear();
    }

    private Vector3 PointOn(Unit u) => posType switch
    {
        PosType.Hit when u.unitModel.hitTr is { } hit => hit.Position,
        PosType.Gauge when u.unitModel.gaugePosTr is { } gauge => gauge.Position + new Vector3(0f, 0.1f, 0f),
        _ => u.tr.Position,
    };

    private void Tick()
    {
        var owner = ownerUnit ?? unit!;
        switch (BuffTables.Tick.GetValueOrDefault(battleBuff.type))
        {
            case BuffTick.Carrier:
                unit!.MakeEffectHitForBuff(battleBuff.elemt, buffDmg, false, 0f, owner);
                break;
            case BuffTick.CarrierDoubledMoving:
                var dmg = unit!.unitModel.animState == AnimState.Move ? buffDmg * 2 : buffDmg;
                unit.MakeEffectHitForBuff(battleBuff.elemt, dmg, false, 0f, owner);
                break;
            case BuffTick.Aura:
                // A hit can end a unit and so change the set; the copy is walked.
                _tickTargets.Clear();
                _tickTargets.AddRange(colls.Values);
                foreach (var u in _tickTargets)
                {
                    if (GameUtil.IsLive(u))
                    {
                        u.MakeEffectHitForBuff(battleBuff.elemt, buffDmg, false, 0f, owner);
                    }
                }

                _tickTargets.Clear();
                break;
        }
    }

    // Applies (sign +1) or reverts (-1) the type's stat change with the values fixed at the first application.
    private void ChangeStats(float sign)
    {
        var u = unit!;
        var d = u.unitData;
        var s = d.stats;
        switch (BuffTables.Stat.GetValueOrDefault(battleBuff.type))
        {
            case BuffStat.AttackAndMoveSpeed:
                s.SetAspd(s.ASPD + (sign * buffVal));
                if (d.equipedActiveSkills.TryGetValue(11, out var main))
                {
                    main.SetBattleCoolDown(d, false);
                }

                u.unitModel.SetAtkPerSpd(s.ATK_PER_SEC);
                s.SetMspd(s.MSPD + (sign * battleBuff.mspd));
                u.unitModel.SetMovePerSpd(s.MOVE_PER_SEC);
                break;
            case BuffStat.AttackSpeedAndCoolDown:
                s.SetAspd(s.ASPD + (sign * buffVal));
                s.COOL_DOWN += sign * battleBuff.coolDown;
                foreach (var skill in d.equipedActiveSkills.Values)
                {
                    skill.SetBattleCoolDown(d, false);
                }

                u.unitModel.SetAtkPerSpd(s.ATK_PER_SEC);
                break;
            case BuffStat.MoveSpeed:
                s.SetMspd(s.MSPD + (sign * battleBuff.mspd));
                u.unitModel.SetMovePerSpd(s.MOVE_PER_SEC);
                break;
            case BuffStat.Sight:
                var on = sign > 0f;
                u.unitSight.UpdateSize(on ? BuffTables.DarknessSight : d.sight);
                if (GameUtil.IsMyQix(d.unitType, d.isEnemy) && MN_Data.InstanceOf(Host)?.sceneState == SceneState.Battle)
                {
                    IDarknessOverlay.Of(Host)?.ActEffect(u, on);
                }

                break;
        }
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
