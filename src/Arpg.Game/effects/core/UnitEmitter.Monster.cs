using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class UnitEmitter
{
    // The sided pool names of the last sided effect number, made once rather than on every cast.
    private int _sidedNo = -1;
    private string _sidedR = "";
    private string _sidedL = "";

    // The monster skills' layouts.
    private void PlanMonsterEmissions(in EmissionRule rule, in EmissionInput input)
    {
        switch (rule.Kind)
        {
            case EmissionKind.FacingShot:
                _emissions.Add(AreaEmissions.FacingShot(input));
                break;
            case EmissionKind.QuadrantTriple:
                EmissionPatterns.QuadrantTriple(input, _emissions);
                break;
            case EmissionKind.DifficultyRings:
                EmissionPatterns.DifficultyRings(input, _emissions);
                break;
        }
    }

    // One facing shot that takes every area in turn, so it ends holding the last; without areas it holds none.
    private void MakeFacingShotOverAreas(Skill skill, Unit caster, Unit? targetUnit, Vector3 targetPos, bool isCric)
    {
        if (TakeEffect(skill, this.GetEffectPos(skill, null, targetPos)) is not { } fx)
        {
            return;
        }

        var rot = new Vector3(0f, 0f, EffectGeometry.Bearing(direction));
        if (warningAreas.Count == 0)
        {
            fx.InitData(skill, caster, targetUnit, targetPos, rot, isCric, null);
        }

        foreach (var area in warningAreas)
        {
            fx.InitData(skill, caster, targetUnit, targetPos, rot, isCric, area);
        }

        fx.ActEffect(false);
    }

    // The effect from the pool of the side the emitter faces, following the caster's effect point.
    private void MakeSided(Skill skill, Unit caster, Unit? targetUnit, Vector3 targetPos, bool isCric)
    {
        var no = skill.cfg?.effectNo ?? 0;
        if (no != _sidedNo)
        {
            var name = MN_Res.EffectPoolName(no);
            (_sidedNo, _sidedR, _sidedL) = (no, name + "_R", name + "_L");
        }

        var s = this.GetEffectPos(skill, targetUnit, targetPos);
        var poolName = EmissionTables.SideOf(direction) == "R" ? _sidedR : _sidedL;
        var fx = MN_Res.InstanceOf(Host)?.GetEffect(poolName, s, Vector3.Zero);
        if (fx is null)
        {
            EffectMissing.Report(Host, "effect pool", poolName);
            return;
        }

        fx.InitData(skill, caster, targetUnit, s, Vector3.Zero, isCric, null);
        fx.attachTr = this.GetEffectPosTr(skill, targetUnit, targetPos);
        fx.ActEffect(false);
    }

    // The effect for the area the special frame names; the list goes once the last area's frame has come.
    private void MakeAreaOfFrame(Skill skill, Unit caster, Unit? targetUnit, int k)
    {
        var (emits, drops) = EmissionTables.AreaFrame(k, warningAreas.Count);
        if (emits)
        {
            var isCric = MN_Formula.CalcCricRate(skill.Cric, Host.Services.Random);
            _emissions.Clear();
            AreaEmissions.AreaOfFrame(k, AreaSpecs(), _emissions);
            EmitAll(EmissionTables.For(skill.cfg?.no ?? 0), skill, caster, targetUnit, isCric);
            _emissions.Clear();
        }

        if (drops)
        {
            warningAreas.Clear();
        }
    }
}
