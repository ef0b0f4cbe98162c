using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The trigger shape a skill effect or an explosion names among its four, switched on or off.</summary>
public static class EffectColliders
{
    /// <summary>Switches the named shape; with None, or a named shape the template lacks, nothing happens.</summary>
    public static void Enable(EffectColliderType type, BoxCollider2D? box, CircleCollider2D? circle, CapsuleCollider2D? capsule, PolygonCollider2D? poly, bool isEnable)
    {
        Collider2D? coll = type switch
        {
            EffectColliderType.Box => box,
            EffectColliderType.Circle => circle,
            EffectColliderType.Capsule => capsule,
            EffectColliderType.Polygon => poly,
            _ => null,
        };
        if (coll is not null)
        {
            coll.Enabled = isEnable;
        }
    }
}
