using System.Collections.Frozen;
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Every skill-number decision of an effect's preparation for a use, one table per decision; a number that is not
/// in a table takes the common rule.
/// </summary>
public static class EffectTables
{
    /// <summary>The scale of a player-kind skill's effect that no row names.</summary>
    public static readonly EffectScale QixScaleDefault = new(EffectScaleKind.RootOne);

    /// <summary>The scale of any other skill's effect that no row names.</summary>
    public static readonly EffectScale OtherScaleDefault = new(EffectScaleKind.MeleeMainToArea);

    /// <summary>The scale of the player-kind skills' effects.</summary>
    public static readonly FrozenDictionary<int, EffectScale> QixScale = TableRows.Of<EffectScale>(
        (new(EffectScaleKind.RootToArea), [100, 102, 103, 202, 204, 301, 302, 702, 801, 901, 903, 5002]),
        (new(EffectScaleKind.RootToArea, 0.8f, White: true), [105]),
        (new(EffectScaleKind.ImageOfLast, 1.5f, 1f), [205, 703, 5033]),
        (new(EffectScaleKind.ImageOfLast, 0.8f, 0.5f), [304, 802]));

    /// <summary>The scale of the other skills' effects (monsters, minions and the rest).</summary>
    public static readonly FrozenDictionary<int, EffectScale> OtherScale = TableRows.Of<EffectScale>(
        (new(EffectScaleKind.ImageOfLast, 0.8f, 0.25f), [5022, 11059]),
        (new(EffectScaleKind.RootFixed, 0.8f), [10005, 10006, 10030, 11011, 11042]),
        (new(EffectScaleKind.Unchanged), [10008, 10013, 10019, 11056, 11058]),
        (new(EffectScaleKind.DashFromArea, 0.1f), [10020, 10022, 11005, 11023, 11041, 11079]),
        (new(EffectScaleKind.ImageOfLast, 1.5f, 1f), [10033, 11061, 11065, 15100]),
        (new(EffectScaleKind.RootToArea), [11022]),
        (new(EffectScaleKind.RootByDifficulty), [11036]),
        (new(EffectScaleKind.ImageOfLast, 0.8f, 0.5f), [11064]));

    /// <summary>Monster effects that fly at their template speed at every difficulty.</summary>
    public static readonly FrozenSet<int> FullSpeed = new[] { 10007, 11017 }.ToFrozenSet();

    /// <summary>Skills whose sprites are sorted apart from their template.</summary>
    public static readonly FrozenDictionary<int, DrawOrderRule> DrawOrder = TableRows.Of(
        (DrawOrderRule.RootY, [103, 202, 204, 702, 801, 901, 903, 10008, 10009, 10011, 10019, 11024, 11026, 11031, 11066, 11080, 11081, 15000, 15301]),
        (DrawOrderRule.OwnY, [11035]),
        (DrawOrderRule.RootYThenFront, [11078]));

    /// <summary>Skills whose effect takes a stop point, loses its guidance, or takes its sound or delay from its warning area.</summary>
    public static readonly FrozenDictionary<int, EffectStartFlags> StartFlags = TableRows.Of<EffectStartFlags>(
        (new(StopPoint: true), [101, 200, 201, 300, 700, 701, 800, 900, 903, 5023, 10017, 15301]),
        (new(StopPoint: true, SoundFromArea: true), [10021, 11062]),
        (new(NotGuided: true), [104]),
        (new(NotGuided: true, SoundFromArea: true), [10031]),
        (new(NotGuided: true, LegendaryPasses: true), [303]),
        (new(ImageAtStart: true), [205, 304, 703, 802, 5022, 5033, 10033, 11061, 11065, 15100]),
        (new(DelayFromArea: true), [10008, 10009, 10034, 10035, 11026, 11036, 11066, 11070, 11076, 11080, 11081]),
        (new(SoundFromArea: true, DelayFromArea: true), [10011, 11014, 11015, 11016]),
        (new(SoundFromArea: true), [11031]),
        (new(ImageAtStart: true, DelayFromArea: true), [11059]),
        (new(ImageAtStart: true, SoundFromArea: true, DelayFromArea: true), [11064]));

    /// <summary>Skills whose effect does not turn its root but turns its image by the use's rotation plus these degrees.</summary>
    public static readonly FrozenDictionary<int, float> ImageTurn = new Dictionary<int, float> { [10007] = 90f }.ToFrozenDictionary();

    /// <summary>The layers an effect of each hit kind goes on: when its owner is an enemy, and when it is not.</summary>
    public static readonly FrozenDictionary<EffectHitType, (string Enemy, string Our)> Layer = new Dictionary<EffectHitType, (string, string)>
    {
        [EffectHitType.BodyHit] = ("EffectEnemyBody", "EffectOurBody"),
        [EffectHitType.BodyExplosion] = ("EffectEnemyBody", "EffectOurBody"),
        [EffectHitType.FloorExplosion] = ("EffectEnemyFloor", "EffectOurFloor"),
        [EffectHitType.OurBodyHit] = ("EffectOurBody", "EffectEnemyBody"),
        [EffectHitType.OurBodyExplosion] = ("EffectOurBody", "EffectEnemyBody"),
        [EffectHitType.OurFloorExplosion] = ("EffectOurFloor", "EffectEnemyFloor"),
    }.ToFrozenDictionary();

    /// <summary>The scale rule of a skill: player-kind skills by their table, all others by theirs.</summary>
    public static EffectScale ScaleOf(int skillNo, bool isQix) =>
        isQix ? QixScale.GetValueOrDefault(skillNo, QixScaleDefault) : OtherScale.GetValueOrDefault(skillNo, OtherScaleDefault);

    /// <summary>The layer of an effect's hit kind and owner side; null leaves the layer as it is (no hit kind, or an unknown one).</summary>
    public static string? LayerOf(EffectHitType hitType, bool ownerIsEnemy) =>
        Layer.TryGetValue(hitType, out var l) ? (ownerIsEnemy ? l.Enemy : l.Our) : null;

    /// <summary>
    /// The speed of a use. Player-kind skills fly at the template speed; other moving effects are slowed to 0.6 up
    /// to difficulty 3 and 0.8 from 4 to 6, except the full-speed skills. A non-moving effect keeps what it had.
    /// </summary>
    public static float SpeedOf(int skillNo, bool isQix, EffectType type, EffectDynamicType motion, float speed, float current, int diff)
    {
        if (isQix)
        {
            return speed;
        }

        if (type != EffectType.Dynamic)
        {
            return current;
        }

        var slowed = motion is EffectDynamicType.Stepped or EffectDynamicType.Tweened && !FullSpeed.Contains(skillNo);
        return slowed ? speed * LayoutParts.ByDifficulty(diff, 0.6f, 0.8f, 1f) : speed;
    }

    /// <summary>Where a stopping projectile stops: one past its range along the use's rotation.</summary>
    public static Vector3 StopPoint(Vector3 root, float rotation, float range) => EffectGeometry.At(root, rotation, range + 1f);
}
