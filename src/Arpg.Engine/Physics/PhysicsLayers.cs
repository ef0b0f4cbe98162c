namespace Arpg.Engine;

/// <summary>The layer names known from the start, in index order; others are added on first use.</summary>
public static class PhysicsLayers
{
    /// <summary>Most layers a host can name.</summary>
    public const int Max = 32;

    /// <summary>The predefined names: "Default" (index 0) and the battle's layers.</summary>
    public static IReadOnlyList<string> Predefined { get; } =
    [
        "Default",
        "UnitOurFloor",
        "UnitOurSight",
        "UnitOurRange",
        "UnitOurBody",
        "UnitEnemyFloor",
        "UnitEnemySight",
        "UnitEnemyRange",
        "UnitEnemyBody",
        "EffectEnemyBody",
        "EffectOurBody",
        "EffectEnemyFloor",
        "EffectOurFloor",
        "Effect",
        "MapCollider",
        "Wall",
    ];
}
