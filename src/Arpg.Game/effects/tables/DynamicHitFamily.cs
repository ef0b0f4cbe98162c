namespace Arpg.Game;

/// <summary>Which of the projectile tables a hit kind takes.</summary>
public enum DynamicHitFamily
{
    /// <summary>No hit at all.</summary>
    None,

    /// <summary>Projectiles that burst.</summary>
    Bursting,

    /// <summary>Projectiles that strike.</summary>
    Striking,
}
