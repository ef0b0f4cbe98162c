namespace Arpg.Game;

/// <summary>What a ground area does when a new live unit enters it.</summary>
public enum StaticHit
{
    /// <summary>Remembers the unit and hits it with the skill's buff.</summary>
    HitWithBuff,

    /// <summary>Remembers the unit only; the tic hits it.</summary>
    RememberOnly,

    /// <summary>Remembers the unit and hits it, without the buff.</summary>
    Hit,

    /// <summary>As <see cref="Hit"/>; then any unit entering, new or not, lands the caster.</summary>
    HitThenLand,
}
