using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// An effect number's template: its kind and motion, whom it hits, its trigger shape and size (a circle's radius is
/// Size.X) pushed Reach ahead along its facing, its speed, whether the rotation turns the whole root, its art, and
/// whether it lives for its skill's duration and then ends.
/// </summary>
public readonly record struct EffectLook(
    EffectType Type,
    EffectDynamicType Motion,
    EffectHitType Hit,
    EffectColliderType Collider,
    Vector2 Size,
    EffectArtStyle Art,
    float Speed = 10f,
    float Reach = 0f,
    bool TurnsRoot = true,
    bool AutoDisable = false);
