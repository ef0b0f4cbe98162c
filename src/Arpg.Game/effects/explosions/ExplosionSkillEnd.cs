namespace Arpg.Game;

/// <summary>Whether an explosion's animation end ends its caster's skill.</summary>
public enum ExplosionSkillEnd
{
    /// <summary>It does not.</summary>
    Never,

    /// <summary>It always does.</summary>
    Always,

    /// <summary>Only the last explosion of a use does.</summary>
    WhenLast,
}
