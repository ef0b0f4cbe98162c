namespace Arpg.Game;

/// <summary>What an attached effect does when anything enters its trigger area.</summary>
public enum AttachHit
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>
    /// A dash: lands the caster with a shake; ends on anything that is no unit; strikes a new live unit once and
    /// ends; always plays the explosion sound.
    /// </summary>
    LandAndStrike,

    /// <summary>As <see cref="LandAndStrike"/> without the sound; a unit already struck or dead changes nothing more.</summary>
    LandAndStrikeOnce,

    /// <summary>Meeting its live target: the owner ends its skill, the target takes the buff, the effect ends.</summary>
    HandBuffToTarget,

    /// <summary>Shakes, explodes at the root, puts the owner there and kills it; the effect ends.</summary>
    ExplodeAndKillOwner,

    /// <summary>Remembers a new live unit for its tic.</summary>
    RememberForTic,

    /// <summary>Shakes, explodes at the root, lands the caster; the effect ends.</summary>
    ExplodeAndLand,
}
