using System.Collections.Frozen;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Every skill-number decision of the skill's battle values, one table per decision; a number that is not in a
/// table takes the common rule.
/// </summary>
public static class SkillTables
{
    /// <summary>The legendary item line that belongs to a skill.</summary>
    public static readonly FrozenDictionary<int, CalcKey> LegendaryLine = new Dictionary<int, CalcKey>
    {
        [100] = CalcKey.LEGENDARY_SKILL_100,
        [101] = CalcKey.LEGENDARY_SKILL_101,
        [102] = CalcKey.LEGENDARY_SKILL_102,
        [103] = CalcKey.LEGENDARY_SKILL_103,
        [104] = CalcKey.LEGENDARY_SKILL_104,
        [105] = CalcKey.LEGENDARY_SKILL_105,
        [200] = CalcKey.LEGENDARY_SKILL_200,
        [201] = CalcKey.LEGENDARY_SKILL_201,
        [202] = CalcKey.LEGENDARY_SKILL_202,
        [203] = CalcKey.LEGENDARY_SKILL_203,
        [204] = CalcKey.LEGENDARY_SKILL_204,
        [205] = CalcKey.LEGENDARY_SKILL_205,
        [300] = CalcKey.LEGENDARY_SKILL_300,
        [301] = CalcKey.LEGENDARY_SKILL_301,
        [302] = CalcKey.LEGENDARY_SKILL_302,
        [303] = CalcKey.LEGENDARY_SKILL_303,
        [304] = CalcKey.LEGENDARY_SKILL_304,
        [305] = CalcKey.LEGENDARY_SKILL_305,
    }.ToFrozenDictionary();

    /// <summary>Skills that keep a flag for their worn legendary line.</summary>
    public static readonly FrozenDictionary<int, LegendaryMark> LegendaryMarks = new Dictionary<int, LegendaryMark>
    {
        [103] = new(),
        [105] = new(),
        [204] = new(),
        [303] = new(CalcKey.LEGENDARY_SKILL_303_2, AddSkillNo: 301),
        [305] = new(),
    }.ToFrozenDictionary();

    /// <summary>Skills whose damage the legendary line raises by a percentage.</summary>
    public static readonly FrozenDictionary<int, LineBoost> DamageBoost = new Dictionary<int, LineBoost>
    {
        [101] = new(LineValue.Val1),
        [103] = new(LineValue.Val1),
        [104] = new(LineValue.Val1),
        [105] = new(LineValue.Val1),
        [200] = new(LineValue.Val1),
        [203] = new(LineValue.Val1),
        [204] = new(LineValue.Val1),
        [205] = new(LineValue.Val1),
        [300] = new(LineValue.Val1),
        [301] = new(LineValue.Val1),
        [302] = new(LineValue.Val1),
        [303] = new(LineValue.Val1, CalcKey.LEGENDARY_SKILL_303_2),
        [304] = new(LineValue.Val1),
        [305] = new(LineValue.Val1),
    }.ToFrozenDictionary();

    /// <summary>Skills whose area the legendary line widens by a percentage.</summary>
    public static readonly FrozenDictionary<int, LineBoost> AreaBoost = new Dictionary<int, LineBoost>
    {
        [100] = new(LineValue.Val1),
        [102] = new(LineValue.Val1),
        [201] = new(LineValue.Val1),
        [202] = new(LineValue.Val1),
        [203] = new(LineValue.Val2),
    }.ToFrozenDictionary();

    /// <summary>Skills whose range the legendary line lengthens by its value.</summary>
    public static readonly FrozenDictionary<int, LineBoost> RangeBoost = new Dictionary<int, LineBoost>
    {
        [100] = new(LineValue.Val2),
        [101] = new(LineValue.Val2),
        [102] = new(LineValue.Val2),
        [104] = new(LineValue.Val2),
        [105] = new(LineValue.Val2),
        [201] = new(LineValue.Val2),
        [202] = new(LineValue.Val2),
    }.ToFrozenDictionary();

    /// <summary>Skills that the legendary line gives more projectiles.</summary>
    public static readonly FrozenDictionary<int, LineBoost> ProjectileBoost = new Dictionary<int, LineBoost>
    {
        [200] = new(LineValue.Val2),
        [300] = new(LineValue.Val2),
    }.ToFrozenDictionary();

    /// <summary>Skills whose duration the legendary line lengthens by a percentage.</summary>
    public static readonly FrozenDictionary<int, LineBoost> DurationBoost = new Dictionary<int, LineBoost>
    {
        [301] = new(LineValue.Val2),
        [302] = new(LineValue.Val2),
    }.ToFrozenDictionary();

    /// <summary>Skills whose cooldown starts or ends apart from the common rule.</summary>
    public static readonly FrozenDictionary<int, CoolDownRule> CoolDown = new Dictionary<int, CoolDownRule>
    {
        [205] = new(OwnLineClears: true),
        [304] = new(OwnLineClears: true),
        [11023] = new(MonsterMainStart: 1f),
        [11041] = new(MonsterMainStart: 1f),
        [14000] = new(MonsterSideStart: 0f),
        [14001] = new(MonsterSideStart: 0f),
        [14002] = new(MonsterSideStart: 0f),
        [14003] = new(MonsterSideStart: 0f),
        [15000] = new(MonsterSideStart: 0f),
    }.ToFrozenDictionary();

    /// <summary>Skills whose battle buff departs from their row.</summary>
    public static readonly FrozenDictionary<int, BuffRule> Buff = new Dictionary<int, BuffRule>
    {
        [305] = new(NoOwnChance: true),
        [11022] = new(TakesSkillElemt: true),
    }.ToFrozenDictionary();

    /// <summary>Skills that always fire with a fixed extra skill.</summary>
    public static readonly FrozenDictionary<int, ExtraSkill> Extra = new Dictionary<int, ExtraSkill>
    {
        [305] = new(300),
        [803] = new(800),
        [15200] = new(800),
    }.ToFrozenDictionary();

    /// <summary>Skills used in a series: the cooldown starts only after the last use of the series.</summary>
    public static readonly FrozenSet<int> SeriesUse = new[] { 11004, 11011, 11042, 11079 }.ToFrozenSet();
}
