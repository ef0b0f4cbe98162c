namespace Arpg.Game;

/// <summary>The component a numbered effect template carries, by the pool family that hands it out.</summary>
public enum EffectKind
{
    Effect,
    Explosion,
    Buff,
    Hit,
    Text,
    Die,
    LifeBead,
    WarningArea,

    /// <summary>Drop markers and boss portals, pooled by the framework's general pools.</summary>
    Common,
}
