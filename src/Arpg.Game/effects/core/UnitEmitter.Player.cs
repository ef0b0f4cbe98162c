/*
 * Fills the shared _emissions list with the layout for a skill's rule. MakeRoutedEffect clears
 * that list and builds the input before calling in, then EmitAll turns the entries into effects in
 * list order, so the order a pattern adds them in is the order they start.
 */
namespace Arpg.Game;

public sealed partial class UnitEmitter
{
    // The player skills' patterns, and the single shots and area-bound emissions both sides share.
    private void PlanEmissions(in EmissionRule rule, in EmissionInput input)
    {
        switch (rule.Kind)
        {
            case EmissionKind.Single:
                _emissions.Add(AreaEmissions.Single(input, rule.Shot));
                break;
            case EmissionKind.Fan:
                EmissionPatterns.Fan(input, rule, _emissions);
                break;
            case EmissionKind.AimedRing:
                EmissionPatterns.AimedRing(input, _emissions);
                break;
            case EmissionKind.FixedRing:
                EmissionPatterns.FixedRing(input, _emissions);
                break;
            case EmissionKind.CentredRing:
                EmissionPatterns.CentredRing(input, _emissions);
                break;
            case EmissionKind.Row:
                EmissionPatterns.Row(input, _emissions);
                break;
            case EmissionKind.Line:
                EmissionPatterns.Line(input, _emissions);
                break;
            case EmissionKind.Scatter:
                EmissionPatterns.Scatter(input, _emissions);
                break;
            case EmissionKind.Waves:
                EmissionPatterns.Waves(input, _emissions);
                break;
            case EmissionKind.Spiral:
                EmissionPatterns.Spiral(input, _emissions);
                break;
            // Reads the warning areas instead of the input. AreaSpecs keeps the list order, since
            // EmitAll uses an entry's Area as an index into warningAreas.
            case EmissionKind.AreaBound:
                AreaEmissions.AreaBound(rule, AreaSpecs(), _emissions);
                break;
            // A kind that PlanMonsterEmissions does not list either adds nothing, so EmitAll then
            // makes no effect.
            default:
                PlanMonsterEmissions(rule, input);
                break;
        }
    }
}
