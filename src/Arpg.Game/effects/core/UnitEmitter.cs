using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A unit's skill emitter: where its body centre, weapon and special body points are for each facing quadrant,
/// the warning areas of the cast under way, and the turning of one use of a skill into effects from the pools.
/// </summary>
public sealed partial class UnitEmitter : Component
{
    /// <summary>How many facing quadrants the anchors are kept for.</summary>
    public const int Quadrants = 4;

    public Transform? selfCenterTr;
    public Transform?[] weaponTrs = new Transform?[Quadrants];
    public Transform?[] specificBodyTrs = new Transform?[Quadrants];
    public bool[] weaponYFlips = new bool[Quadrants];
    public Vector3 direction;
    public readonly List<EffectWarningArea> warningAreas = [];

    private Unit? _unit;

    /// <summary>The unit the emitter belongs to, or none for a bare emitter.</summary>
    public Unit? unit => _unit ??= GameObject.GetComponentInParent<Unit>();

    public Transform tr => Transform;

    /// <summary>The facing quadrant: 0 up-right, 1 down-right, 2 down-left (also a unit that never turned), 3 up-left.</summary>
    public int Quadrant => EffectGeometry.Quadrant(direction);

    /// <summary>Keeps the facing the unit's model turned to.</summary>
    public void UpdateDirection(Vector3 direction) => this.direction = direction;

    /// <summary>
    /// Where the skill's effect starts, by its position kind: the target's body centre, the weapon or special body
    /// point of the facing, the aimed point, or the own body centre. A target-centred skill with no target unit
    /// starts at the aimed point.
    /// </summary>
    public Vector3 GetEffectPos(Skill skill, Unit? targetUnit, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return (skill.cfg?.effectPosType ?? PosType.None) switch
        {
            PosType.TargetCenter => targetUnit?.unitEmitter is { } other ? other.CenterTr.Position
                : targetUnit is not null ? targetUnit.Transform.Position : targetPos,
            PosType.Weapon => WeaponTr.Position,
            PosType.Area => targetPos,
            PosType.SpecificBody => SpecificBodyTr.Position,
            _ => CenterTr.Position,
        };
    }

    /// <summary>The anchor itself by the same rule; an aimed-point skill, which has none, takes the own body centre.</summary>
    public Transform GetEffectPosTr(Skill skill, Unit? targetUnit, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return (skill.cfg?.effectPosType ?? PosType.None) switch
        {
            PosType.TargetCenter => targetUnit?.unitEmitter?.CenterTr ?? targetUnit?.Transform ?? CenterTr,
            PosType.Weapon => WeaponTr,
            PosType.SpecificBody => SpecificBodyTr,
            _ => CenterTr,
        };
    }

    /// <summary>Whether an effect drawn at the weapon is mirrored upside down in the current facing.</summary>
    public bool GetFlipY() => weaponYFlips.Length > Quadrant && weaponYFlips[Quadrant];

    /// <summary>
    /// The skill's effects or summons on use: the routed numbers by their own behaviour, every other number by the
    /// default, which makes one effect per warning area of the cast, or its projectiles when there is none.
    /// </summary>
    public void MakeEffect(Skill skill, Unit ownerUnit, Unit? targetUnit, Vector3 targetPos, int warningAreaIdx)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(ownerUnit);
        if (!MakeRoutedEffect(skill, ownerUnit, targetUnit, targetPos, warningAreaIdx))
        {
            MakeDefault(new EmissionUse(skill, ownerUnit, targetUnit, targetPos, warningAreaIdx, EmissionTables.Default));
        }
    }

    /// <summary>
    /// The default behaviour: one critical roll, then an effect from each warning area's start to its end with its
    /// rotation (the first shakes), or without areas the projectiles (one for other uses) from the effect position
    /// to the aimed point; the list is emptied, its areas left to their effects.
    /// </summary>
    public void MakeDefault(in EmissionUse use)
    {
        var skill = use.Skill;
        var isCric = RollCrit(skill);
        if (warningAreas.Count > 0)
        {
            for (var i = 0; i < warningAreas.Count; i++)
            {
                var a = warningAreas[i];
                Emit(skill, use.Caster, use.Target, a.startPos, a.endPos, a.rotate, isCric, a, i == 0);
            }
        }
        else
        {
            var n = skill.cfg?.useType == SkillUseType.Projectile ? skill.PrjtCnt : 1;
            for (var i = 0; i < n; i++)
            {
                var p = GetEffectPos(skill, null, use.TargetPos);
                Emit(skill, use.Caster, use.Target, p, use.TargetPos, Aim(p, use.TargetPos), isCric, null, false);
            }
        }

        warningAreas.Clear();
    }

    /// <summary>The use's one critical roll, against the skill's chance.</summary>
    public bool RollCrit(Skill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return MN_Formula.CalcCricRate(skill.Cric, Host.Services.Random);
    }

    /// <summary>The rotation that aims from one point at another.</summary>
    public static Vector3 Aim(Vector3 from, Vector3 to) => new(0f, 0f, EffectGeometry.Bearing(from, to));

    /// <summary>
    /// Takes an effect of the skill's effect number from its pool at the point and prepares it for the use; the
    /// caller makes its field writes and starts it. None when the pool is missing (reported once per name).
    /// </summary>
    public Effect? Take(Skill skill, Unit caster, Unit? target, Vector3 start, Vector3 targetPos, Vector3 rotation, bool isCric, EffectWarningArea? area)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(caster);
        var no = skill.cfg?.effectNo ?? 0;
        var e = MN_Res.InstanceOf(Host)?.GetEffect(no, start, Vector3.Zero);
        if (e is null)
        {
            EffectMissing.Report(Host, "effect pool", MN_Res.EffectPoolName(no));
            return null;
        }

        e.InitData(skill, caster, target, targetPos, rotation, isCric, area);
        return e;
    }

    /// <summary>Takes, prepares and starts one effect of the use.</summary>
    public Effect? Emit(Skill skill, Unit caster, Unit? target, Vector3 start, Vector3 targetPos, Vector3 rotation, bool isCric, EffectWarningArea? area, bool shake)
    {
        var e = Take(skill, caster, target, start, targetPos, rotation, isCric, area);
        e?.ActEffect(shake);
        return e;
    }

    /// <summary>Ends a use with the warning-area list: emptied, switched off and emptied, or kept.</summary>
    public void EndList(ListEnd end)
    {
        switch (end)
        {
            case ListEnd.Emptied:
                warningAreas.Clear();
                break;
            case ListEnd.SwitchedOff:
                ClearWarningAreas();
                break;
        }
    }

    protected override void OnDisabled() => ClearWarningAreas();

    private Transform CenterTr => selfCenterTr ?? EnsureAnchors().selfCenterTr!;

    private Transform WeaponTr => weaponTrs[Quadrant] ?? EnsureAnchors().weaponTrs[Quadrant] ?? CenterTr;

    private Transform SpecificBodyTr => specificBodyTrs[Quadrant] ?? EnsureAnchors().specificBodyTrs[Quadrant] ?? CenterTr;

    // A unit made without anchors gets them once, from its body: the centre at half its height, the weapon at its
    // front hand and the special point at its head, both on the side it faces; a left-facing weapon is mirrored.
    private UnitEmitter EnsureAnchors()
    {
        if (selfCenterTr is not null && weaponTrs[0] is not null)
        {
            return this;
        }

        var height = unit?.unitModel?.hitTr is { } hit ? hit.LocalPosition.Y * 2f : UnitTemplates.BodyHeight;
        var size = unit is { } u && u.unitData.size > 0f ? u.unitData.size : 1f;
        selfCenterTr ??= Anchor("SelfCenter", new Vector3(0f, height * 0.5f, 0f));
        for (var q = 0; q < Quadrants; q++)
        {
            var side = q < 2 ? 1f : -1f;
            var up = q is 0 or 3 ? 0.1f : 0f;
            weaponTrs[q] ??= Anchor("Weapon" + q, new Vector3(side * 0.45f * size, height * (0.45f + up), 0f));
            specificBodyTrs[q] ??= Anchor("Body" + q, new Vector3(side * 0.2f * size, height * 0.85f, 0f));
            weaponYFlips[q] = side < 0f;
        }

        return this;
    }

    private Transform Anchor(string name, Vector3 local)
    {
        var o = new SceneObject(Host, name);
        o.Transform.SetParent(Transform, false);
        o.Transform.LocalPosition = local;
        return o.Transform;
    }
}
