namespace Arpg.Server.Rules.Growth;

/// <summary>The slots of a skill page: 11 the main slot, 12 to 16 its links, 21, 31 and 41 the random slots.</summary>
public static class SkillSlots
{
    /// <summary>The main slot, whose skill is the head of every link slot.</summary>
    public const int Main = 11;

    /// <summary>Whether the page has a slot with this number.</summary>
    public static bool Exists(int slotNo) => slotNo is Main or (>= 12 and <= 16) or 21 or 31 or 41;

    /// <summary>The slot type ("Main", "Random", "Support") a skill row must have to go into the slot.</summary>
    public static string TypeOf(int slotNo) => slotNo switch
    {
        Main => "Main",
        21 or 31 or 41 => "Random",
        _ => "Support",
    };
}
