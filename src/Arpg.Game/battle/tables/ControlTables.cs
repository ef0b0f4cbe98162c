using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// Every skill-number and monster-number decision of the control cycles and of skill use, one table per decision;
/// a number that is not in a table takes the common rule.
/// </summary>
public static class ControlTables
{
    /// <summary>The runs of the monster skill step (ControllerForSkillMonster).</summary>
    public static readonly FrozenDictionary<int, SkillRun> SkillRuns = new Dictionary<int, SkillRun>
    {
        [10009] = new(2f, ExactIdx: true, NeedsMove: true),
        [11025] = new(3f, ExactIdx: true, NeedsMove: true),
        [11065] = new(2f, ExactIdx: true, NeedsMove: true),
        [11052] = new(2f, ExactIdx: false, NeedsMove: false),
        [11053] = new(2f, ExactIdx: false, NeedsMove: false),
    }.ToFrozenDictionary();

    /// <summary>How a skill aimed at an area around its target finds its aim point (SkillHandler); the others aim at the target.</summary>
    public static readonly FrozenDictionary<int, AimRule> TargetAreaAim = new Dictionary<int, AimRule>
    {
        [10012] = AimRule.WeaponWall,
        [10020] = AimRule.Dash,
        [11005] = AimRule.Dash,
        [11023] = AimRule.Dash,
        [11041] = AimRule.Dash,
        [11079] = AimRule.Dash,
        [10022] = AimRule.TargetIfMoving,
        [11001] = AimRule.UnitWall,
        [11033] = AimRule.UnitWall,
        [11038] = AimRule.UnitWall,
        [11055] = AimRule.UnitWall,
        [11027] = AimRule.EffectWall,
        [11028] = AimRule.EffectWall,
    }.ToFrozenDictionary();

    /// <summary>What the keyed moments of a skill's clip do (ActSpecific); the other skills' moments do nothing.</summary>
    public static readonly FrozenDictionary<int, SpecificRule> Specific = new Dictionary<int, SpecificRule>
    {
        [10020] = new(SpecificKind.Dash),
        [10022] = new(SpecificKind.Dash),
        [11005] = new(SpecificKind.Dash),
        [11023] = new(SpecificKind.Dash),
        [11041] = new(SpecificKind.Dash),
        [11079] = new(SpecificKind.Dash),
        [11008] = new(SpecificKind.Leap, new SoundSpec("sfx_e_11008_1", 1f)),
        [11071] = new(SpecificKind.Leap),
        [11072] = new(SpecificKind.Leap),
        [11010] = new(SpecificKind.EffectAtIndex),
        [11020] = new(SpecificKind.Effect),
        [11022] = new(SpecificKind.Effect),
        [11025] = new(SpecificKind.Effect),
        [11054] = new(SpecificKind.Effect),
        [11062] = new(SpecificKind.SelfBuff),
        [11081] = new(SpecificKind.Sound, new SoundSpec("sfx_e_11081", 1f)),
        [14000] = new(SpecificKind.EffectThenIdle),
        [14001] = new(SpecificKind.EffectThenIdle),
        [14002] = new(SpecificKind.EffectThenIdle),
        [14003] = new(SpecificKind.EffectThenIdle),
    }.ToFrozenDictionary();

    /// <summary>How many times its walking speed a dash covers its distance in.</summary>
    public const float DashSpeedFactor = 6f;

    /// <summary>A leap's flight lasts its squared distance times this, at most <see cref="LeapMaxFlight"/> seconds.</summary>
    public const float LeapFlightPerSquare = 0.01f;

    /// <inheritdoc cref="LeapFlightPerSquare"/>
    public const float LeapMaxFlight = 0.6f;

    /// <summary>A leap's shadow shrinks to this share of its size in the air.</summary>
    public const float LeapShadowScale = 0.2f;

    /// <summary>How long the shadow takes to shrink at take-off.</summary>
    public const float LeapShadowShrink = 0.2f;

    /// <summary>How long the shadow takes to grow back at landing.</summary>
    public const float LeapShadowGrow = 0.1f;

    /// <summary>The sounds of a monster's appear clip by its keyed moment; index <see cref="AnyIndex"/> plays at every moment.</summary>
    public static readonly FrozenDictionary<(int MonsterNo, int Index), SoundSpec> AppearSound = new Dictionary<(int, int), SoundSpec>
    {
        [(10004, 1)] = new("sfx_m_10004_appear_1", 0.4f),
        [(10004, 2)] = new("sfx_m_10004_appear_2", 1f),
        [(11004, AnyIndex)] = new("sfx_m_11004_appear", 1f),
        [(12004, AnyIndex)] = new("sfx_m_12004_appear", 1f),
        [(13004, AnyIndex)] = new("sfx_m_13004_appear", 1f),
    }.ToFrozenDictionary();

    /// <inheritdoc cref="AppearSound"/>
    public const int AnyIndex = -1;

    /// <summary>What follows the end of a monster's skill (OnEventSkillEnd); the others idle or chain.</summary>
    public static readonly FrozenDictionary<int, SkillEnd> SkillEnds = new Dictionary<int, SkillEnd>
    {
        [10009] = new(SkillEndKind.Chase, SpeedFactor: 1.5f),
        [10020] = new(SkillEndKind.Dash),
        [10022] = new(SkillEndKind.Dash),
        [11005] = new(SkillEndKind.Dash),
        [11023] = new(SkillEndKind.Dash),
        [11041] = new(SkillEndKind.Dash),
        [11079] = new(SkillEndKind.Dash),
        [11025] = new(SkillEndKind.Escape, SpeedFactor: 1.5f, Limit: 20f),
        [11052] = new(SkillEndKind.Blink, Limit: 15f),
        [11053] = new(SkillEndKind.Blink, Limit: 15f),
        [11065] = new(SkillEndKind.WallRun),
    }.ToFrozenDictionary();

    /// <summary>An escape ray that reaches farther than this keeps its direction; a shorter one turns up or down.</summary>
    public const float EscapeFarEnough = 10f;

    /// <summary>The far wall point's rays toward a target higher than the unit, in order (SetSpecificState).</summary>
    public static readonly ImmutableArray<Vector2> WallRaysUp = [new(1f, 0.25f), new(-1f, 0.25f)];

    /// <summary>The far wall point's rays toward a target not higher than the unit, in order.</summary>
    public static readonly ImmutableArray<Vector2> WallRaysDown = [new(-1f, -0.25f), new(1f, -0.25f)];

    /// <summary>The far wall point's rays without a target, in order.</summary>
    public static readonly ImmutableArray<Vector2> WallRaysAny = [new(1f, 0.25f), new(1f, -0.25f), new(-1f, -0.25f), new(-1f, 0.25f)];

    /// <summary>The skill that charges its target while in use, and how much faster than walking.</summary>
    public const int ChargeSkill = 11022;

    /// <inheritdoc cref="ChargeSkill"/>
    public const float ChargeSpeedFactor = 1.2f;

    /// <summary>Monsters that chase toward their far wall point instead of the target (ControllerForMove, SkillHandler).</summary>
    public static readonly FrozenSet<int> ChaseToWallPoint = new[] { 3010 }.ToFrozenSet();

    /// <summary>Skills that keep the unit's facing when used (ActSkill).</summary>
    public static readonly FrozenSet<int> KeepFacing = new[] { 10020, 10022, 11005, 11022, 11023, 11041, 11079 }.ToFrozenSet();

    /// <summary>Skills always used in an upward-diagonal pose, on the target's side (ActSkill).</summary>
    public static readonly FrozenSet<int> DiagonalFacing = new[] { 10006, 10035, 11037 }.ToFrozenSet();

    /// <summary>The pose of a diagonal skill by the sign of the target's x offset: right, left, straight above.</summary>
    public static readonly Vector3 DiagonalRight = new(0.9f, 1f, 0f);

    /// <inheritdoc cref="DiagonalRight"/>
    public static readonly Vector3 DiagonalLeft = new(-0.9f, 1f, 0f);

    /// <inheritdoc cref="DiagonalRight"/>
    public static readonly Vector3 DiagonalUp = new(0.2f, 1f, 0f);

    /// <summary>The sound a skill plays when used (ActSkill).</summary>
    public static readonly FrozenDictionary<int, SoundSpec> UseSound = new Dictionary<int, SoundSpec>
    {
        [11009] = new("sfx_e_11009", 1f),
        [11013] = new("sfx_e_11013", 1f),
        [11025] = new("sfx_e_11025", 0.5f),
        [11050] = new("sfx_e_summon", 0.5f),
        [11060] = new("sfx_e_summon", 0.5f),
        [11063] = new("sfx_e_summon", 0.5f),
        [11074] = new("sfx_e_summon", 0.5f),
        [11078] = new("sfx_e_summon", 0.5f),
        [11073] = new("sfx_e_11073", 1f),
    }.ToFrozenDictionary();

    /// <summary>Skills whose handling switches the unit's sight on again (SkillHandler).</summary>
    public static readonly FrozenSet<int> SightOnWhenHandled = new[] { 11041 }.ToFrozenSet();

    /// <summary>Skills whose cast switches the unit's sight off until the skill ends (ActCast).</summary>
    public static readonly FrozenSet<int> SightOffWhileCast = new[] { 11023, 11041 }.ToFrozenSet();
}
