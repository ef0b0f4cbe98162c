namespace Arpg.Game;

/// <summary>Which manager holds a pool a scene registers at its start.</summary>
public enum PoolKind
{
    Text,
    Hit,
    LifeBead,
    Die,
    WarningArea,

    /// <summary>The framework's general pools (drop markers, portals, gauges, drop-box icons).</summary>
    General,
}
