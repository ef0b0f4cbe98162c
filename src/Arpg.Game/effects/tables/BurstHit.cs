namespace Arpg.Game;

/// <summary>What a bursting projectile does when a unit enters it; every contact then costs a pierce or ends it.</summary>
public enum BurstHit
{
    /// <summary>At the first new live unit (nothing touched yet): remembers it and explodes at the root with a shake.</summary>
    ExplodeAtFirst,

    /// <summary>As <see cref="ExplodeAtFirst"/>, exploding at the unit's hit point without a shake.</summary>
    ExplodeAtFirstOnBody,

    /// <summary>Remembers and hits each new live unit, without buff or explosion.</summary>
    HitThrough,

    /// <summary>Meeting its live target: the owner ends its skill and the target takes the buff.</summary>
    BuffTarget,
}
