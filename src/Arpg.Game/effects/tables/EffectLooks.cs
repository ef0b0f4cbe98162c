using System.Collections.Frozen;
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The template of each effect number: the numbers drawn on purpose, and for every other number a look by its
/// skill's use, a flying orb for projectiles and a slash for the rest.
/// </summary>
public static class EffectLooks
{
    /// <summary>A skill of the projectile use without a look of its own: an orb that flies on and strikes.</summary>
    public static readonly EffectLook Projectile = new(
        EffectType.Dynamic, EffectDynamicType.Stepped, EffectHitType.BodyHit, EffectColliderType.Circle, new(0.35f, 0f), EffectArtStyle.Orb, Speed: 12f);

    /// <summary>Any other skill without a look of its own: a slash where it starts.</summary>
    public static readonly EffectLook Area = new(
        EffectType.Static, EffectDynamicType.None, EffectHitType.BodyHit, EffectColliderType.Box, new(1.2f, 1f), EffectArtStyle.Slash, Reach: 0.3f);

    /// <summary>The effect numbers with a look of their own.</summary>
    public static readonly FrozenDictionary<int, EffectLook> ByNumber = new Dictionary<int, EffectLook>
    {
        // The character's basic attack: a slash over the target.
        [1] = Area with { Size = new(1.6f, 1.2f), Reach = 0f },

        // A monster's swing at its weapon, reaching ahead of it.
        [10001] = Area with { Size = new(1.2f, 1f), Reach = 0.35f },

        // A fireball thrown from the weapon to the marked circle; only its picture turns with the aim.
        [10007] = new(EffectType.Dynamic, EffectDynamicType.Tweened, EffectHitType.BodyHit, EffectColliderType.Circle, new(0.4f, 0f),
            EffectArtStyle.Orb, Speed: 9f, TurnsRoot: false),

        // Three shots fanned from the character, each flying on to its stop point.
        [200] = Projectile with { Size = new(0.3f, 0f), Speed = 11f },

        // A dark floor laid across the line of attack that hits what stands in it every tic, for the skill's duration.
        [204] = new(EffectType.Static, EffectDynamicType.None, EffectHitType.BodyHit, EffectColliderType.Circle, new(0.5f, 0f),
            EffectArtStyle.Field, AutoDisable: true),

        // A bolt that fans further bolts ahead of it every tic while it flies.
        [305] = Projectile with { Speed = 7f },

        // Eruptions along a line and a boss's field of eruptions: each bursts once where its circle was, after its delay.
        [10019] = new(EffectType.Static, EffectDynamicType.None, EffectHitType.BodyHit, EffectColliderType.Circle, new(0.5f, 0f),
            EffectArtStyle.Burst),
        [11014] = new(EffectType.Static, EffectDynamicType.None, EffectHitType.BodyHit, EffectColliderType.Circle, new(0.5f, 0f),
            EffectArtStyle.Burst),

        // A charge carried on the caster, striking what it runs into.
        [10020] = new(EffectType.Attach, EffectDynamicType.None, EffectHitType.BodyHit, EffectColliderType.Circle, new(0.6f, 0f),
            EffectArtStyle.Dash),
    }.ToFrozenDictionary();

    /// <summary>The look of an effect number used by a skill of the use.</summary>
    public static EffectLook For(int effectNo, SkillUseType use) =>
        ByNumber.TryGetValue(effectNo, out var look) ? look : use == SkillUseType.Projectile ? Projectile : Area;
}
