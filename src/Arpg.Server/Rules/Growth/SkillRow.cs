namespace Arpg.Server.Rules.Growth;

/// <summary>What the server checks of one CFG_SKILL row: its kinds, level requirement, top level and prerequisite.</summary>
public sealed record SkillRow(
    int No,
    string UnitType,
    string SlotType,
    string Element,
    string UseType,
    IReadOnlySet<string> DetailTypes,
    int ReqUnitLv,
    int MaxLv,
    int BeforeSkillNo,
    bool IsShow)
{
    /// <summary>The character level a skill level needs: one more per level above the first.</summary>
    public int ReqUnitLvAt(int skillLv) => ReqUnitLv + Math.Max(skillLv - 1, 0);

    /// <summary>
    /// Whether this support skill may hang on <paramref name="head"/>: each of its own element, use type
    /// and detail types is either unset or also the head's.
    /// </summary>
    public bool LinksTo(SkillRow head)
    {
        ArgumentNullException.ThrowIfNull(head);
        return (Element == "None" || Element == head.Element)
            && (UseType == "None" || UseType == head.UseType)
            && DetailTypes.All(head.DetailTypes.Contains);
    }
}
