using System.Collections.Frozen;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The buff effect's rules by buff type: how a later application merges, which stats the buff changes while it
/// lasts and whom its tick damages. A type that is not in a table takes that table's None.
/// </summary>
public static class BuffTables
{
    /// <summary>A sight-shrinking buff's sight radius.</summary>
    public const float DarknessSight = 3f;

    /// <summary>The duration timer's step in seconds.</summary>
    public const float DurationStep = 0.1f;

    /// <summary>Stacks a poison reaches without the owner's second boss-legendary effect.</summary>
    public const int PoisonMaxStacks = 5;

    /// <summary>How each type merges an application.</summary>
    public static readonly FrozenDictionary<BuffType, BuffMerge> Merge = new Dictionary<BuffType, BuffMerge>
    {
        [BuffType.Bleed] = BuffMerge.Damage,
        [BuffType.Burn] = BuffMerge.Damage,
        [BuffType.AtkAura] = BuffMerge.Damage,
        [BuffType.Snake] = BuffMerge.Damage,
        [BuffType.Chill] = BuffMerge.AttackSpeed,
        [BuffType.ASPD] = BuffMerge.AttackSpeed,
        [BuffType.Slow] = BuffMerge.AttackSpeed,
        [BuffType.Shock] = BuffMerge.Multiplier,
        [BuffType.Reflex] = BuffMerge.Multiplier,
        [BuffType.Poison] = BuffMerge.PoisonStack,
        [BuffType.Protect] = BuffMerge.Reduction,
        [BuffType.FloorSlow] = BuffMerge.FloorCount,
    }.ToFrozenDictionary();

    /// <summary>Which stats each type changes.</summary>
    public static readonly FrozenDictionary<BuffType, BuffStat> Stat = new Dictionary<BuffType, BuffStat>
    {
        [BuffType.Chill] = BuffStat.AttackAndMoveSpeed,
        [BuffType.Slow] = BuffStat.AttackAndMoveSpeed,
        [BuffType.ASPD] = BuffStat.AttackSpeedAndCoolDown,
        [BuffType.FloorSlow] = BuffStat.MoveSpeed,
        [BuffType.Darkness] = BuffStat.Sight,
    }.ToFrozenDictionary();

    /// <summary>Whom each type's tick damages.</summary>
    public static readonly FrozenDictionary<BuffType, BuffTick> Tick = new Dictionary<BuffType, BuffTick>
    {
        [BuffType.Bleed] = BuffTick.CarrierDoubledMoving,
        [BuffType.Burn] = BuffTick.Carrier,
        [BuffType.Poison] = BuffTick.Carrier,
        [BuffType.Snake] = BuffTick.Carrier,
        [BuffType.AtkAura] = BuffTick.Aura,
    }.ToFrozenDictionary();

    /// <summary>The ailments: a chance roll decides them and the attacker stays their owner.</summary>
    public static bool IsAilment(BuffType type) => type is >= BuffType.Bleed and <= BuffType.Poison;

    /// <summary>
    /// One poison application onto its stacks: without the property up to 5 stacks, one per application; with it up
    /// to its value + 5, two per application while two fit, else the last one. Gives the new stacks and damage.
    /// </summary>
    public static (int Cnt, int Dmg) StackPoison(int cnt, int dmg, int addDmg, bool legendary, int legendaryVal)
    {
        if (!legendary)
        {
            return cnt < PoisonMaxStacks ? (cnt + 1, dmg + addDmg) : (cnt, dmg);
        }

        var max = legendaryVal + PoisonMaxStacks;
        if (cnt >= max)
        {
            return (cnt, dmg);
        }

        return cnt + 2 <= max ? (cnt + 2, dmg + (2 * addDmg)) : (max, dmg + addDmg);
    }
}
