namespace Arpg.Game;

/// <summary>What a keyed moment of a skill clip does for a skill of the specific-moment table.</summary>
public enum SpecificKind
{
    /// <summary>Emits the skill and dashes to the aim point, ending the skill on arrival.</summary>
    Dash,

    /// <summary>Index 1 takes off toward the aim point, index 2 lands.</summary>
    Leap,

    /// <summary>Emits the skill at the warning area of the moment's index.</summary>
    EffectAtIndex,

    /// <summary>Emits the skill.</summary>
    Effect,

    /// <summary>Puts the skill's own buff on the unit.</summary>
    SelfBuff,

    /// <summary>Plays a sound.</summary>
    Sound,

    /// <summary>Emits the skill, then the unit idles.</summary>
    EffectThenIdle,
}
