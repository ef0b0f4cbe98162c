using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The physics layers of the battle and the village and which of them meet. A side's sight and range see only
/// the other side's floors; effects reach the bodies or floors of the side they strike and end on walls; the
/// map's portal (on the default layer) hears only the player's side. Every other pair never meets: plain buffs,
/// the map's edge (ray casts only) and a side's own parts.
/// </summary>
public static class BattleLayers
{
    public const string OurFloor = "UnitOurFloor";
    public const string OurSight = "UnitOurSight";
    public const string OurRange = "UnitOurRange";
    public const string OurBody = "UnitOurBody";
    public const string EnemyFloor = "UnitEnemyFloor";
    public const string EnemySight = "UnitEnemySight";
    public const string EnemyRange = "UnitEnemyRange";
    public const string EnemyBody = "UnitEnemyBody";
    public const string EffectEnemyBody = "EffectEnemyBody";
    public const string EffectOurBody = "EffectOurBody";
    public const string EffectEnemyFloor = "EffectEnemyFloor";
    public const string EffectOurFloor = "EffectOurFloor";
    public const string Effect = "Effect";
    public const string MapCollider = "MapCollider";
    public const string Wall = "Wall";
    public const string Default = "Default";

    /// <summary>The pairs of layers that meet; all others do not.</summary>
    public static readonly IReadOnlyList<(string A, string B)> Meeting =
    [
        (OurSight, EnemyFloor),
        (OurRange, EnemyFloor),
        (EnemySight, OurFloor),
        (EnemyRange, OurFloor),
        (EffectEnemyBody, OurBody),
        (EffectOurBody, EnemyBody),
        (EffectEnemyFloor, OurFloor),
        (EffectOurFloor, EnemyFloor),
        (EffectEnemyBody, Wall),
        (EffectOurBody, Wall),
        (EffectEnemyFloor, Wall),
        (EffectOurFloor, Wall),
        (Default, OurFloor),
    ];

    /// <summary>Sets the host's collision matrix to the battle's.</summary>
    public static void Apply(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var physics = Physics2D.Of(host);
        physics.SetAllLayerCollisions(false);
        foreach (var (a, b) in Meeting)
        {
            physics.SetLayerCollision(a, b, true);
        }
    }

    /// <summary>The four unit part layers of a side: floor, sight, range, body.</summary>
    public static (string Floor, string Sight, string Range, string Body) Of(bool isEnemy) =>
        isEnemy ? (EnemyFloor, EnemySight, EnemyRange, EnemyBody) : (OurFloor, OurSight, OurRange, OurBody);
}
