using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// What makes a scene object a fighter: the player's character, a monster, a minion, the opponent's character
/// or a training dummy. It ties its parts together (battle data, model, senses, emitter, gauge), holds its target,
/// aim point, skill in use and the step it reached, and one active buff per buff type. Unit objects are pooled:
/// switching one off resets it for its next life.
/// </summary>
public sealed partial class Unit : Component
{
    public NavAgent? nv;
    public UnitData unitData = new();
    public UnitShadow unitShadow = null!;
    public UnitRange unitRange = null!;
    public UnitSight unitSight = null!;
    public UnitModel unitModel = null!;
    public UnitEmitter? unitEmitter;
    public UnitAim? unitAim;
    public AnimEvent[] animEvents = [];
    public Gauge? gauge;
    public Unit? targetUnit;
    public Vector3 targetPos;
    public bool isController;
    public Coroutine? ControllerRoutine;
    public Coroutine? LifeReganRoutine;
    public Coroutine? MinionRoutine;
    public bool isAI;
    public float chkMoveDt;
    public Skill? selectedSkill;
    public SkillStep skillStep;
    public int skillStepIdx;
    public TweenSequence? specificSeq;
    public float globalCoolDown;
    public Dictionary<BuffType, EffectBuff> buffs = [];
    public float aiTime = 0.5f;

    public Transform tr => Transform;

    /// <summary>The floating gauge; setting one binds and shows it, setting none sends the old one back to its pool.</summary>
    public Gauge? Gauge
    {
        get => gauge;
        set
        {
            if (gauge is not null && !ReferenceEquals(gauge, value))
            {
                var old = gauge;
                gauge = null;
                old.Unit = null;
                if (!old.IsDestroyed)
                {
                    old.GameObject.SetActive(false);
                }
            }

            gauge = value;
            if (value is not null)
            {
                value.Unit = this;
                value.GameObject.SetActive(true);
            }
        }
    }

    /// <summary>The current target; for the player's own character also the scene's marker and the screen's target panel.</summary>
    public Unit? TargetUnit
    {
        get => targetUnit;
        set
        {
            targetUnit = value;
            if (unitAim is not null)
            {
                unitAim.targetUnit = value;
            }

            if (!GameUtil.IsMyQix(unitData.unitType, unitData.isEnemy) || MN_Layer.Existing is null)
            {
                return;
            }

            BattleScene.Instance?.targetAnchor?.SetUnit(value);
            if (BattleLayer.Instance is not { } hud)
            {
                return;
            }

            var panel = hud.targetUnitInfoPanel;
            if (GameUtil.IsLive(value))
            {
                panel.SetUnit(value);
                panel.Show(true);
                panel.UpdateNameText();
                panel.UpdateLifeGauge();
            }
            else
            {
                panel.SetUnit(null);
                panel.Show(false);
            }
        }
    }

    /// <summary>Back to the state of a fresh unit: no target or gauge, no skill in use, every buff ended.</summary>
    public void ResetData()
    {
        TargetUnit = null;
        Gauge = null;
        chkMoveDt = 0f;
        globalCoolDown = 0f;
        selectedSkill = null;
        skillStep = SkillStep.None;
        skillStepIdx = 0;
        aiTime = 0.5f;
        RemoveEffectBuffs();
    }

    /// <summary>The last step of making a unit: senses sized, layers by side, the model's speeds and colour.</summary>
    public void ApplyBattleData(bool isAI)
    {
        this.isAI = isAI;
        if (unitData.equipedActiveSkills.TryGetValue(11, out var main))
        {
            unitRange.UpdateSize(main);
        }

        unitSight.UpdateSize(unitData.sight);
        var (floor, sight, range, body) = BattleLayers.Of(unitData.isEnemy);
        unitShadow.GameObject.SetLayerRecursively(floor);
        unitSight.GameObject.SetLayerRecursively(sight);
        unitRange.GameObject.SetLayerRecursively(range);
        unitModel.GameObject.SetLayerRecursively(body);
        if (GameUtil.IsQix(unitData.unitType))
        {
            if (unitData.isEnemy)
            {
                unitRange.SetColor(new Color(1f, 1f, 1f, 0f));
            }
            else
            {
                unitRange.UpdateColor();
            }
        }

        var s = unitData.stats;
        unitModel.SetAtkPerSpd(s.ATK_PER_SEC);
        unitModel.SetMovePerSpd(s.MOVE_PER_SEC);
        unitModel.SetColor(unitData.unitType, unitData.isEnemy);
    }

    /// <summary>Switches control; with it off the unit idles. A monster's agent and sight follow its table rule.</summary>
    public void SetController(bool isOn)
    {
        isController = isOn;
        if (GameUtil.IsQix(unitData.unitType))
        {
            SetAgent(isOn);
            if (isOn)
            {
                LifeReganRoutine ??= StartCoroutine(ILifeRegan());
                return;
            }
        }
        else
        {
            var no = unitData.MonsterNo;
            var rule = UnitTables.Controller.GetValueOrDefault(no);
            SetAgent(rule.Agent switch
            {
                AgentRule.Never => false,
                AgentRule.NeverAsOwnMinion when unitData.unitType == UnitType.Minion => unitData.isEnemy && isOn,
                _ => isOn,
            });
            if (rule.SightWithControl)
            {
                unitSight.GameObject.SetActive(isOn);
            }

            if (isOn)
            {
                aiTime = unitData.cfgMonster?.isBoss == true ? 0.1f : 0.5f;
                if (unitData.unitType == UnitType.Minion)
                {
                    MinionRoutine ??= StartCoroutine(IMinion());
                }

                return;
            }
        }

        ActIdle();
    }

    protected override void OnCreated()
    {
        EnsureParts();
        ResetData();
    }

    protected override void OnEnabled()
    {
        foreach (var relay in animEvents)
        {
            relay.OnEventAppearSpecific += OnEventAppearSpecific;
            relay.OnEventAppearEnd += OnEventAppearEnd;
            relay.OnEventSkillStart += OnEventSkillStart;
            relay.OnEventSkillSpecific += OnEventSkillSpecific;
            relay.OnEventSkillHit += OnEventSkillHit;
            relay.OnEventSkillEnd += OnEventSkillEnd;
        }

        ControllerRoutine ??= StartCoroutine(GameUtil.IsQix(unitData.unitType) ? IControllerForQix() : IControllerForMonster());
    }

    protected override void OnDisabled()
    {
        if (unitData.summonedSkill is { } summoner)
        {
            summoner.CurSummonCnt--;
        }

        foreach (var relay in animEvents)
        {
            relay.OnEventAppearSpecific -= OnEventAppearSpecific;
            relay.OnEventAppearEnd -= OnEventAppearEnd;
            relay.OnEventSkillStart -= OnEventSkillStart;
            relay.OnEventSkillSpecific -= OnEventSkillSpecific;
            relay.OnEventSkillHit -= OnEventSkillHit;
            relay.OnEventSkillEnd -= OnEventSkillEnd;
        }

        StopCoroutine(ControllerRoutine);
        StopCoroutine(LifeReganRoutine);
        StopCoroutine(MinionRoutine);
        ControllerRoutine = LifeReganRoutine = MinionRoutine = null;
        specificSeq?.Kill();
        specificSeq = null;
        if (!Host.IsQuitting)
        {
            ResetData();
        }
    }

    private void SetAgent(bool on)
    {
        if (nv is not null)
        {
            nv.Enabled = on;
        }
    }

    // A unit object made without its template (a bare object) still gets every part, so nothing needs a check.
    private void EnsureParts()
    {
        unitModel ??= Find<UnitModel>() ?? Part<UnitModel>("Model");
        unitShadow ??= Find<UnitShadow>() ?? Part<UnitShadow>("Shadow");
        unitRange ??= Find<UnitRange>() ?? Part<UnitRange>("Range");
        unitSight ??= Find<UnitSight>() ?? Part<UnitSight>("Sight");
        unitEmitter ??= GetComponent<UnitEmitter>();
        nv ??= GetComponent<NavAgent>();
        unitModel.unit = this;
        unitShadow.unit = this;
        unitRange.unit = this;
        unitSight.unit = this;
        if (unitAim is not null)
        {
            unitAim.unit = this;
        }
    }

    private T? Find<T>() where T : class => GameObject.GetComponentInChildren<T>(includeInactive: true);

    private T Part<T>(string name) where T : Component, new()
    {
        var child = new SceneObject(Host, name);
        child.Transform.SetParent(Transform, worldPositionStays: false);
        return child.AddComponent<T>();
    }
}
