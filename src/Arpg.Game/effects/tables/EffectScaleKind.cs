namespace Arpg.Game;

/// <summary>How an effect's parts are scaled for a use.</summary>
public enum EffectScaleKind
{
    /// <summary>Root and final scale back to 1.</summary>
    RootOne,

    /// <summary>Root to the skill's area times the factor, final scale to the area.</summary>
    RootToArea,

    /// <summary>Image to the final scale times the factor, shadow to its own size; the root is left alone.</summary>
    ImageOfLast,

    /// <summary>Root flattened to (factor, factor, 1), final scale 1.</summary>
    RootFixed,

    /// <summary>The template's scales stand.</summary>
    Unchanged,

    /// <summary>A dash: final scale as wide as its warning box, the root starting at the factor of it.</summary>
    DashFromArea,

    /// <summary>Root 0.6, 0.75 or 0.9 by difficulty tier.</summary>
    RootByDifficulty,

    /// <summary>Root and final scale to the skill's area for a melee skill in the main slot; otherwise unchanged.</summary>
    MeleeMainToArea,
}
