namespace Arpg.Game;

/// <summary>What a striking projectile does to a new live unit.</summary>
public enum StrikeHit
{
    /// <summary>Remembers and hits it with the skill's buff, then pierces or ends.</summary>
    HitWithBuff,

    /// <summary>Remembers and hits it without the buff, then pierces or ends.</summary>
    Hit,

    /// <summary>
    /// Remembers and hits it with the buff; with the skill's legendary line worn it also sets off an add-skill effect
    /// with its own critical roll; then ends unless it is never ended by hits (no pierce).
    /// </summary>
    HitAndSplit,
}
