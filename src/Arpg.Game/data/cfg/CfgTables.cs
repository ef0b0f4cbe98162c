namespace Arpg.Game;

/// <summary>
/// The 15 config tables and their numbers. The client loads tables by ascending number, so a table whose
/// rows refer to another has the higher number: skills before monsters, monster groups before stages,
/// item properties before items, items and costumes before rewards, rewards before products and quests.
/// </summary>
public static class CfgTables
{
    public const string CFG_SKILL = "CFG_SKILL";
    public const string CFG_MONSTER = "CFG_MONSTER";
    public const string CFG_MONSTER_GROUP = "CFG_MONSTER_GROUP";
    public const string CFG_MAP = "CFG_MAP";
    public const string CFG_ADVENTURE = "CFG_ADVENTURE";
    public const string CFG_RIFTS = "CFG_RIFTS";
    public const string CFG_ITEM_PROPT = "CFG_ITEM_PROPT";
    public const string CFG_ITEM = "CFG_ITEM";
    public const string CFG_COSTUME = "CFG_COSTUME";
    public const string CFG_COSTUME_SET = "CFG_COSTUME_SET";
    public const string CFG_RWD = "CFG_RWD";
    public const string CFG_PROD = "CFG_PROD";
    public const string CFG_QUEST = "CFG_QUEST";
    public const string CFG_GUIDE_QUEST = "CFG_GUIDE_QUEST";
    public const string CFG_NPC = "CFG_NPC";

    /// <summary>Table names by number, from 1.</summary>
    public static IReadOnlyList<string> Ordered { get; } =
    [
        CFG_SKILL, CFG_MONSTER, CFG_MONSTER_GROUP, CFG_MAP, CFG_ADVENTURE, CFG_RIFTS, CFG_ITEM_PROPT, CFG_ITEM,
        CFG_COSTUME, CFG_COSTUME_SET, CFG_RWD, CFG_PROD, CFG_QUEST, CFG_GUIDE_QUEST, CFG_NPC,
    ];

    /// <summary>The table's number, or 0 for a name that is none of the 15.</summary>
    public static int NoOf(string tName)
    {
        for (var i = 0; i < Ordered.Count; i++)
        {
            if (Ordered[i] == tName)
            {
                return i + 1;
            }
        }

        return 0;
    }
}
