namespace Arpg.Game;

// The routed behaviours. Each route's body lives with the player, monster and summoning emissions; a route that
// has none yet leaves handled false and the use takes the default behaviour.
public sealed partial class UnitEmitter
{
    // Runs the use's route; false when the route has no behaviour of its own yet.
    private bool Route(in EmissionUse use)
    {
        var handled = false;
        switch (use.Rule.Kind)
        {
            case EmissionKind.Single:
                EmitSingle(use, ref handled);
                break;
            case EmissionKind.Fan:
                EmitFan(use, ref handled);
                break;
            case EmissionKind.AimedRing:
                EmitAimedRing(use, ref handled);
                break;
            case EmissionKind.FixedRing:
                EmitFixedRing(use, ref handled);
                break;
            case EmissionKind.CentredRing:
                EmitCentredRing(use, ref handled);
                break;
            case EmissionKind.Row:
                EmitRow(use, ref handled);
                break;
            case EmissionKind.Line:
                EmitLine(use, ref handled);
                break;
            case EmissionKind.Scatter:
                EmitScatter(use, ref handled);
                break;
            case EmissionKind.Waves:
                EmitWaves(use, ref handled);
                break;
            case EmissionKind.Spiral:
                EmitSpiral(use, ref handled);
                break;
            case EmissionKind.AreaBound:
                EmitAreaBound(use, ref handled);
                break;
            case EmissionKind.FacingShot:
                EmitFacingShot(use, ref handled);
                break;
            case EmissionKind.FacingShotOverAreas:
                EmitFacingShotOverAreas(use, ref handled);
                break;
            case EmissionKind.AreaPerFrame:
                EmitAreaPerFrame(use, ref handled);
                break;
            case EmissionKind.Sided:
                EmitSided(use, ref handled);
                break;
            case EmissionKind.QuadrantTriple:
                EmitQuadrantTriple(use, ref handled);
                break;
            case EmissionKind.DifficultyRings:
                EmitDifficultyRings(use, ref handled);
                break;
            case EmissionKind.Summon:
                EmitSummon(use, ref handled);
                break;
        }

        return handled;
    }

    /// <summary>The route of one effect placed by its shot rule; sets handled when it made the use.</summary>
    partial void EmitSingle(in EmissionUse use, ref bool handled);

    /// <summary>The route of a fan of effects a fixed step apart; sets handled when it made the use.</summary>
    partial void EmitFan(in EmissionUse use, ref bool handled);

    /// <summary>The route of a ring from the aim to the range; sets handled when it made the use.</summary>
    partial void EmitAimedRing(in EmissionUse use, ref bool handled);

    /// <summary>The route of a ring from the world's x axis; sets handled when it made the use.</summary>
    partial void EmitFixedRing(in EmissionUse use, ref bool handled);

    /// <summary>The route of a ring reaching both ways from the aim; sets handled when it made the use.</summary>
    partial void EmitCentredRing(in EmissionUse use, ref bool handled);

    /// <summary>The route of a row of areas across the line of attack; sets handled when it made the use.</summary>
    partial void EmitRow(in EmissionUse use, ref bool handled);

    /// <summary>The route of a line of areas along the aim; sets handled when it made the use.</summary>
    partial void EmitLine(in EmissionUse use, ref bool handled);

    /// <summary>The route of projectiles scattered round the start; sets handled when it made the use.</summary>
    partial void EmitScatter(in EmissionUse use, ref bool handled);

    /// <summary>The route of two waves of delayed areas; sets handled when it made the use.</summary>
    partial void EmitWaves(in EmissionUse use, ref bool handled);

    /// <summary>The route of a spiral of delayed areas; sets handled when it made the use.</summary>
    partial void EmitSpiral(in EmissionUse use, ref bool handled);

    /// <summary>The route of one effect per warning area; sets handled when it made the use.</summary>
    partial void EmitAreaBound(in EmissionUse use, ref bool handled);

    /// <summary>The route of one effect along the facing; sets handled when it made the use.</summary>
    partial void EmitFacingShot(in EmissionUse use, ref bool handled);

    /// <summary>The route of one effect along the facing over the areas in turn; sets handled when it made the use.</summary>
    partial void EmitFacingShotOverAreas(in EmissionUse use, ref bool handled);

    /// <summary>The route of the effect of the area a special frame names; sets handled when it made the use.</summary>
    partial void EmitAreaPerFrame(in EmissionUse use, ref bool handled);

    /// <summary>The route of a left or right effect on the caster's effect point; sets handled when it made the use.</summary>
    partial void EmitSided(in EmissionUse use, ref bool handled);

    /// <summary>The route of three effects at the quadrant slots; sets handled when it made the use.</summary>
    partial void EmitQuadrantTriple(in EmissionUse use, ref bool handled);

    /// <summary>The route of rings of areas by difficulty; sets handled when it made the use.</summary>
    partial void EmitDifficultyRings(in EmissionUse use, ref bool handled);

    /// <summary>The route of the summons; sets handled when it made the use.</summary>
    partial void EmitSummon(in EmissionUse use, ref bool handled);
}
