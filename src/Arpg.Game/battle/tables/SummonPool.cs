using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The monsters a summoning skill will call, pooled when its unit is made: one number, or one by the unit's
/// element; with <see cref="WithEffect"/> only when the skill also has an effect number.
/// </summary>
public sealed record SummonPool(int MonsterNo, int Count, IReadOnlyDictionary<Elemental, int>? ByElemt = null, bool WithEffect = false)
{
    /// <summary>The monster number for a unit of the element, or 0 when the element calls none.</summary>
    public int MonsterFor(Elemental elemt) => ByElemt is null ? MonsterNo : ByElemt.GetValueOrDefault(elemt);
}
