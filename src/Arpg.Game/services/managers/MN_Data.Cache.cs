using System.Text;
using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The global state of the client, the part that builds a table's records from its cache file.</summary>
public sealed partial class MN_Data
{
    /// <summary>
    /// Builds the records of the announced table number from its cache file. Throws
    /// <see cref="FileNotFoundException"/> when there is no file, <see cref="FormatException"/> when it does
    /// not decipher and <see cref="CfgReadException"/> when it does not parse or a row cannot be read.
    /// </summary>
    public void LoadCfgData(int cfgStep)
    {
        var tName = cfgNames[cfgStep];
        var fileName = ConfigCache.FileNameOf(tName);
        var stored = Util.LoadFile(fileName) ?? throw new FileNotFoundException("The table has no cache file.", fileName);
        LoadCfgDataFromText(cfgStep, Encoding.UTF8.GetBytes(Util.Decrypt(stored, StaticSet.CFG_FILE_DATA_KEY)));
    }

    /// <summary>
    /// Replaces the announced tables with the version check's list ("no", "t_name", "ver" per element, each
    /// required) and answers how many there are.
    /// </summary>
    public int SetCfgVersions(JsonArray cfgVer)
    {
        ArgumentNullException.ThrowIfNull(cfgVer);
        cfgNames.Clear();
        cfgVers.Clear();
        var count = 0;
        foreach (var node in cfgVer)
        {
            var table = node!.AsObject();
            var no = table["no"]!.GetValue<int>();
            count++;
            cfgNames[no] = table["t_name"]!.GetValue<string>();
            cfgVers[no] = table["ver"]!.GetValue<int>();
        }

        return count;
    }

    /// <summary>Empties the records of one table (a table read half-way is read again from the start).</summary>
    public void ClearCfgTable(string tName)
    {
        switch (tName)
        {
            case CfgTables.CFG_ADVENTURE: cfgAdventures.Clear(); break;
            case CfgTables.CFG_ITEM: cfgItems.Clear(); break;
            case CfgTables.CFG_GUIDE_QUEST: cfgGuideQuests.Clear(); break;
            case CfgTables.CFG_COSTUME_SET: cfgCostumeSets.Clear(); break;
            case CfgTables.CFG_PROD: cfgProds.Clear(); break;
            case CfgTables.CFG_NPC: cfgNpcs.Clear(); break;
            case CfgTables.CFG_RWD: cfgRwds.Clear(); break;
            case CfgTables.CFG_COSTUME: cfgCostumes.Clear(); break;
            case CfgTables.CFG_SKILL: cfgSkills.Clear(); break;
            case CfgTables.CFG_RIFTS: cfgRifts.Clear(); break;
            case CfgTables.CFG_ITEM_PROPT: cfgItemPropts.Clear(); break;
            case CfgTables.CFG_MAP: cfgMaps.Clear(); break;
            case CfgTables.CFG_MONSTER_GROUP: cfgMonsterGroups.Clear(); break;
            case CfgTables.CFG_MONSTER: cfgMonsters.Clear(); break;
            case CfgTables.CFG_QUEST: cfgQuests.Clear(); break;
        }
    }
}
