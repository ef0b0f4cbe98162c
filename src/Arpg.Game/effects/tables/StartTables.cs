using System.Collections.Frozen;
using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// Every skill-number decision of how an effect starts and finishes, one table per decision; a number that is not
/// in a table takes the common rule.
/// </summary>
public static class StartTables
{
    private static readonly ShakeSpec Light = new(0.1f, 0.1f, 0.1f);
    private static readonly ShakeSpec Thump = new(0.2f, 0.3f, 0f);

    /// <summary>Skills whose effect stays hidden and disarmed until a finishing step shows it.</summary>
    public static readonly FrozenSet<int> Hidden = new[]
    {
        103, 304, 802, 5022, 5032, 10008, 10009, 10011, 10019, 10034, 10035, 11014, 11015, 11016, 11026, 11036, 11059,
        11064, 11066, 11070, 11076, 11080, 11081,
    }.ToFrozenSet();

    /// <summary>How each ground area starts.</summary>
    public static readonly FrozenDictionary<int, StaticStart> Static = TableRows.Of<StaticStart>(
        (new(StaticStartKind.RevealAfterDelay), [103]),
        (new(StaticStartKind.StartTic), [204, 301, 702]),
        (new(StaticStartKind.GrowThenExplode, Grow: 2f), [205, 703, 10033, 11061, 11065, 15100]),
        (new(StaticStartKind.WaitRevealGrowExplode, Grow: 1f), [304, 802]),
        (new(StaticStartKind.WaitRevealGrowExplode, Grow: 0.5f), [5022, 11059]),
        (new(StaticStartKind.WaitRevealGrowExplode, Sound: new("sfx_e_explosion", 0.2f), Grow: 1f, OnlyWhenSound: true), [11064]),
        (new(StaticStartKind.RevealAndTicAfterDelay), [5032, 11070]),
        (new(StaticStartKind.RevealAndTicAfterDelay, Sound: new("sfx_e_11036", 0.5f)), [11036]),
        (new(StaticStartKind.CrossBursts, Grow: 2f), [5033]),
        (new(StaticStartKind.RevealThenFollow), [10008, 10009, 10011, 10019, 10035, 11014, 11015, 11016, 11026, 11066]),
        (new(StaticStartKind.RevealAndTicAfterDelay, Sound: new("sfx_e_firefloor", 0.5f)), [10034]),
        (new(StaticStartKind.AtOnce, Thump, new("sfx_e_11008_2", 1f)), [11008]),
        (new(StaticStartKind.ExplodeAtWarningArea), [11018, 11019]),
        (new(StaticStartKind.ShakeAndTic, new(0.3f, 0.2f, 0f)), [11032, 11035]),
        (new(StaticStartKind.AtOnce, Light), [11071, 11072]),
        (new(StaticStartKind.RevealAfterAreaDelay, Sound: new("sfx_e_11076", 0.5f)), [11076]),
        (new(StaticStartKind.TicAndTether), [11078]),
        (new(StaticStartKind.ShowUnarmedAfterDelay, new(0.15f, 0.2f, 0f), new("sfx_e_firefloor", 1f)), [11080]),
        (new(StaticStartKind.RevealAfterDelay, Light), [11081]));

    /// <summary>What follows the reveal of the delayed areas.</summary>
    public static readonly FrozenDictionary<int, RevealFollow> Follow = TableRows.Of<RevealFollow>(
        (new(Light, new("sfx_e_10009", 0.3f)), [10009]),
        (new(Light, new("sfx_e_10011", 0.2f), OnlyWhenSound: true), [10011]),
        (new(Sound: new("sfx_e_explosion", 0.2f)), [10019]),
        (new(Light), [10035]),
        (new(Thump, new("sfx_e_explosion", 0.2f), OnlyWhenSound: true), [11014]),
        (new(new(0.5f, 0.3f, 0f), new("sfx_e_explosion", 0.3f), OnlyWhenSound: true), [11015, 11016]));

    /// <summary>How each tweened projectile flies.</summary>
    public static readonly FrozenDictionary<int, TweenedFlight> Tweened = TableRows.Of(
        (TweenedFlight.Curve, [10014]),
        (TweenedFlight.FlyThenFade, [105]));

    /// <summary>How each per-frame projectile starts.</summary>
    public static readonly FrozenDictionary<int, SteppedStart> Stepped = TableRows.Of(
        (SteppedStart.TicThenMove, [302, 305, 803, 903, 15200, 15301]),
        (SteppedStart.AwaitAnimation, [11024, 11031]));

    /// <summary>What each attached effect does beside following.</summary>
    public static readonly FrozenDictionary<int, AttachStart> Attach = TableRows.Of(
        (AttachStart.GrowDash, [10020, 10022, 11005, 11023, 11041, 11079]),
        (AttachStart.StartTic, [11037]));

    /// <summary>The sound a buff carrier plays before it hands its buff.</summary>
    public static readonly FrozenDictionary<int, SoundSpec> BuffSound = new Dictionary<int, SoundSpec>
    {
        [11034] = new("sfx_e_11034", 1f),
    }.ToFrozenDictionary();

    /// <summary>Skills with a life timer that hide their warning area as soon as they start.</summary>
    public static readonly FrozenSet<int> HideOnTimer = new[] { 10034, 11032, 11035, 11036, 11070, 11080, 11081 }.ToFrozenSet();

    /// <summary>The skill without a life timer that keeps its warning area.</summary>
    public const int KeepsArea = 11076;

    /// <summary>The skill without a life timer that hides its warning area whatever its explosion.</summary>
    public const int AlwaysHides = 11010;

    /// <summary>What each effect does at its animation's special event.</summary>
    public static readonly FrozenDictionary<int, AnimationEventRule> Specific = TableRows.Of<AnimationEventRule>(
        (new(EffectAnimEventKind.HitTargetAndExplode), [902]),
        (new(EffectAnimEventKind.StartMove), [11024, 11031]),
        (new(EffectAnimEventKind.SummonByIndex, 3080, 3090, 3100), [11077]),
        (new(EffectAnimEventKind.TriggerByIndex), [11080]),
        (new(EffectAnimEventKind.Summon, 13003), [11082]));

    /// <summary>Skills whose caster dies when the effect's animation ends.</summary>
    public static readonly FrozenSet<int> OwnerDiesAtEnd = new[] { 10013, 11056 }.ToFrozenSet();

    /// <summary>True when the start's tail hides the warning area: at once for the listed timed skills, otherwise when there is no explosion to come.</summary>
    public static bool HidesAreaAtTail(int skillNo, bool hasTimer, int explosionNo) =>
        hasTimer ? HideOnTimer.Contains(skillNo) : skillNo != KeepsArea && (skillNo == AlwaysHides || explosionNo < 1);

    /// <summary>The monster an animation event summons for the use's index, or null (an index out of the rule's range summons none).</summary>
    public static int? SummonOf(AnimationEventRule rule, int index) => rule.Kind switch
    {
        EffectAnimEventKind.SummonByIndex when index >= 0 && index < rule.Monsters.Length => rule.Monsters[index],
        EffectAnimEventKind.Summon when rule.Monsters.Length > 0 => rule.Monsters[0],
        _ => null,
    };

    /// <summary>The sound of the indexed trigger event that forgets and arms afresh.</summary>
    public static readonly SoundSpec RearmSound = new("sfx_e_exp_11080", 1f);

    /// <summary>What an indexed trigger event does: 0 arms, 1 disarms, 2 forgets and arms afresh, any other nothing.</summary>
    public static TriggerEvent TriggerOf(int index) => index switch
    {
        0 => TriggerEvent.Arm,
        1 => TriggerEvent.Disarm,
        2 => TriggerEvent.ForgetAndArm,
        _ => TriggerEvent.None,
    };

    /// <summary>
    /// The four points of the curved flight from the root to the aimed point, bending up for a mostly sideways flight
    /// and to the right otherwise; written into the caller's buffer of at least four.
    /// </summary>
    public static void CurvePoints(Vector3 root, Vector3 target, Span<Vector3> into)
    {
        var v = target - root;
        var n = v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.UnitX;
        var b = MathF.Abs(n.X) > MathF.Abs(n.Y) ? Vector3.UnitY : Vector3.UnitX;
        var a = Vector3.Normalize(n + (0.5f * b));
        var c = Vector3.Normalize(n - (0.5f * b));
        var s = v * 0.1f;
        into[0] = root + (2f * s) + a;
        into[1] = root + (3f * s) + (2f * c);
        into[2] = root + (5f * s) + (3f * a);
        into[3] = target;
    }
}
