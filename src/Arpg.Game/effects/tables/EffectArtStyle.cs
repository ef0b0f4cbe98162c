namespace Arpg.Game;

/// <summary>How a skill effect is drawn.</summary>
public enum EffectArtStyle
{
    /// <summary>A crescent swept once; the effect ends with the sweep.</summary>
    Slash,

    /// <summary>A glowing ball with a tail behind it, flickering while it flies.</summary>
    Orb,

    /// <summary>A rushing streak round the caster, flickering while it lasts.</summary>
    Dash,

    /// <summary>A flash and a ring thrown out once where the area is; the effect ends with it.</summary>
    Burst,

    /// <summary>A glow on the floor pulsing for as long as the effect lives; its life timer ends it.</summary>
    Field,
}
