namespace Arpg.Game;

/// <summary>What a monster does when the clip of one of its skills ends, beyond the common idle or chain.</summary>
public enum SkillEndKind
{
    /// <summary>Runs after the target's position.</summary>
    Chase,

    /// <summary>A dash is over: the agent comes back and the unit idles.</summary>
    Dash,

    /// <summary>Runs to the escape point away from the target.</summary>
    Escape,

    /// <summary>Warps to the escape point away from the target.</summary>
    Blink,

    /// <summary>Runs to the farthest map-edge point along the shallow diagonals.</summary>
    WallRun,
}
