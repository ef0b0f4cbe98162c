using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class UnitEmitter
{
    // One use's effects and the cast's areas as layouts read them; reused, so a use allocates nothing.
    private readonly List<EmissionSpec> _emissions = new(48);
    private readonly List<WarningAreaSpec> _areaSpecs = new(64);
    private Skill? _centreProbe;

    /// <summary>
    /// The behaviour of a skill number with one of its own: its effects laid out by its pattern, or its summons.
    /// False for a number that takes the default behaviour, which is left to the caller.
    /// </summary>
    public bool MakeRoutedEffect(Skill skill, Unit unit, Unit? targetUnit, Vector3 targetPos, int idx)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(unit);
        var rule = EmissionTables.For(skill.cfg?.no ?? 0);
        switch (rule.Kind)
        {
            case EmissionKind.Default:
                return false;
            case EmissionKind.Summon:
                MakeSummons(skill, unit, targetUnit, targetPos);
                return true;
            case EmissionKind.AreaPerFrame:
                MakeAreaOfFrame(skill, unit, targetUnit, idx);
                return true;
        }

        var isCric = rule.RollsCrit && MN_Formula.CalcCricRate(skill.Cric, Host.Services.Random);
        switch (rule.Kind)
        {
            case EmissionKind.FacingShotOverAreas:
                MakeFacingShotOverAreas(skill, unit, targetUnit, targetPos, isCric);
                break;
            case EmissionKind.Sided:
                MakeSided(skill, unit, targetUnit, targetPos, isCric);
                break;
            default:
                _emissions.Clear();
                var input = InputFor(skill, unit, targetUnit, targetPos, rule.Shot == SingleShot.TowardsCaster);
                PlanEmissions(rule, input);
                EmitAll(rule, skill, unit, rule.Kind == EmissionKind.FixedRing ? null : targetUnit, isCric);
                _emissions.Clear();
                break;
        }

        if (rule.End == ListEnd.Emptied)
        {
            warningAreas.Clear();
        }

        return true;
    }

    // What the layouts read of this use. Skill 2 asks its position with the target unit's own position as the aim.
    private EmissionInput InputFor(Skill skill, Unit caster, Unit? targetUnit, Vector3 targetPos, bool atTargetUnit)
    {
        Vector3? unitPos = targetUnit is { IsDestroyed: false } t ? t.tr.Position : null;
        _centreProbe ??= new Skill { cfg = new CfgSkill { effectPosType = PosType.SelfCenter } };
        return new EmissionInput
        {
            Target = targetPos,
            TargetUnitPos = unitPos,
            EffectPos = this.GetEffectPos(skill, targetUnit, atTargetUnit && unitPos is { } p ? p : targetPos),
            EffectPosNoUnit = this.GetEffectPos(skill, null, targetPos),
            SelfCentre = this.GetEffectPos(_centreProbe, null, targetPos),
            CasterPos = caster.tr.Position,
            CasterSize = caster.unitData.size,
            Facing = direction,
            CostumeTurn = caster.unitModel.cosEffects?.Transform.EulerAngles.Z ?? 0f,
            IsProjectile = skill.cfg?.useType == SkillUseType.Projectile,
            Aoe = skill.AOE,
            Range = skill.Range,
            Count = skill.PrjtCnt,

            // Each legendary mark belongs to its own skill, so either widens the pattern of the skill that has it.
            Legendary = skill.IS_LEGENDARY_SKILL_103 || skill.IS_LEGENDARY_SKILL_204,
            Diff = EffectDifficulty.Of(Host, caster),
            Random = Host.Services.Random,
        };
    }

    // Emits the laid-out effects in order; the field writes are those the number's rule names.
    private void EmitAll(in EmissionRule rule, Skill skill, Unit caster, Unit? targetUnit, bool isCric)
    {
        var writesDelay = rule.CopyDelay || rule.Kind is EmissionKind.Line or EmissionKind.Waves or EmissionKind.Spiral;
        for (var i = 0; i < _emissions.Count; i++)
        {
            var e = _emissions[i];
            var area = e.Area >= 0 && e.Area < warningAreas.Count ? warningAreas[e.Area] : null;
            if (TakeEffect(skill, e.Start) is not { } fx)
            {
                return;
            }

            fx.InitData(skill, caster, targetUnit, e.Target, area?.rotate ?? new Vector3(0f, 0f, e.Rotation), isCric, area);
            if (e.Sound is { } sound)
            {
                fx.isSound = sound;
            }

            if (writesDelay)
            {
                fx.explosionDt = e.Delay;
            }

            if (rule.CopyLast)
            {
                fx.isLast = area?.isLast ?? e.IsLast;
            }

            if (rule.Kind == EmissionKind.QuadrantTriple)
            {
                fx.specificData = e.SpecificData;
            }

            if (rule.FlipY)
            {
                fx.SetFlipY(this.GetFlipY());
            }

            fx.ActEffect(e.Shake);
        }
    }

    // An effect of the skill's number at the point; none without its pool (reported once).
    private Effect? TakeEffect(Skill skill, Vector3 start)
    {
        var no = skill.cfg?.effectNo ?? 0;
        var fx = MN_Res.InstanceOf(Host)?.GetEffect(no, start, Vector3.Zero);
        if (fx is null)
        {
            EffectMissing.Report(Host, "effect pool", MN_Res.EffectPoolName(no));
        }

        return fx;
    }

    // The cast's areas as the layouts read them, in list order.
    private List<WarningAreaSpec> AreaSpecs()
    {
        _areaSpecs.Clear();
        foreach (var a in warningAreas)
        {
            _areaSpecs.Add(new WarningAreaSpec(a.startPos, a.endPos, a.rotate.Z, a.type, a.aoe, a.explosionDelayTime, IsSound: a.isSound));
        }

        return _areaSpecs;
    }
}
