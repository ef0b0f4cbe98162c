using System.Collections.Frozen;

namespace Arpg.Game;

/// <summary>
/// Every monster-number and skill-number decision of the unit's body, model and senses, one table per decision;
/// a number that is not in a table takes the common rule.
/// </summary>
public static class UnitTables
{
    /// <summary>How switching control moves a monster's agent and sight (SetController).</summary>
    public static readonly FrozenDictionary<int, ControllerRule> Controller = new Dictionary<int, ControllerRule>
    {
        [10004] = new(AgentRule.Never),
        [11004] = new(AgentRule.Never),
        [12004] = new(AgentRule.Never),
        [13004] = new(AgentRule.Never),
        [1040] = new(AgentRule.NeverAsOwnMinion, SightWithControl: true),
        [1046] = new(AgentRule.WithControl, SightWithControl: true),
    }.ToFrozenDictionary();

    /// <summary>Monsters told to idle that hide instead (ActIdle).</summary>
    public static readonly FrozenSet<int> HideForIdle = new[] { 2040 }.ToFrozenSet();

    /// <summary>The camera shake of a monster's appearance (ActAppear).</summary>
    public static readonly FrozenDictionary<int, ShakeRule> AppearShake = new Dictionary<int, ShakeRule>
    {
        [10004] = new(1.5f, 0.1f, 0f, 3.8f),
        [11004] = new(0.9f, 0.1f, 0f, 2f),
        [12004] = new(2.1f, 0.1f, 0f, 0f),
        [13004] = new(2f, 0.1f, 0f, 6.2f),
    }.ToFrozenDictionary();

    /// <summary>How many orders higher a skeletal monster is drawn (UpdateOrder).</summary>
    public static readonly FrozenDictionary<int, int> DrawOrderLift = new Dictionary<int, int>
    {
        [11004] = 1000,
        [13004] = 1000,
    }.ToFrozenDictionary();

    /// <summary>The take-off (index 1) and landing (index 2) of the skills that leap (AnimSpecific).</summary>
    public static readonly FrozenDictionary<int, (LeapStep TakeOff, LeapStep Landing)> Leap = new Dictionary<int, (LeapStep, LeapStep)>
    {
        [11008] = (new(15f, 0.111f, 0f, 0.2f), new(0f, 0.1f, 1f, 0.1f)),
        [11071] = (new(15f, 0.111f, 0f, 0.2f), new(0f, 0.1f, 1f, 0.1f)),
        [11072] = (new(15f, 0.111f, 0f, 0.2f), new(0f, 0.1f, 1f, 0.1f)),
    }.ToFrozenDictionary();

    /// <summary>Monsters whose sight area is tinted by side (UnitSight.UpdateSize).</summary>
    public static readonly FrozenSet<int> SightTint = new[] { 1040 }.ToFrozenSet();

    /// <summary>Stage bosses whose appearance the step machine starts, not their maker (MakeMonster).</summary>
    public static readonly FrozenSet<int> NoSelfAppear = new[] { 10004, 11004, 12004, 13004 }.ToFrozenSet();

    /// <summary>Minions summoned at a third of the character's level and awakening level, at least 1 (MakeSummon).</summary>
    public static readonly FrozenSet<int> SummonLvThird = new[] { 2080, 1040 }.ToFrozenSet();
}
