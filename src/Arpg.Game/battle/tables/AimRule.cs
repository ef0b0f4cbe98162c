namespace Arpg.Game;

/// <summary>How an area skill aimed at a target finds its aim point; the rules that need a point can give up.</summary>
public enum AimRule
{
    /// <summary>The target's position.</summary>
    Target,

    /// <summary>A dash: half a body short of the map edge behind the target; gives up when the unit may not move or no edge is met.</summary>
    Dash,

    /// <summary>The target's position, when the unit may move.</summary>
    TargetIfMoving,

    /// <summary>The first wall on the ray from the unit toward the target.</summary>
    UnitWall,

    /// <summary>The first wall on the ray from the emitter's first weapon point toward the target.</summary>
    WeaponWall,

    /// <summary>The first wall on the ray from the skill's effect position toward the target.</summary>
    EffectWall,
}
