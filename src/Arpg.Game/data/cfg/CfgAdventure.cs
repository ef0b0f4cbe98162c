using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One row of CFG_ADVENTURE: an Adventure stage's place, map, spawn groups, boss and drops.</summary>
public sealed class CfgAdventure
{
    public int no;
    public int act;
    public int stage;
    public int mapNo;
    public List<CfgMonsterGroup> cfgMonsterGroups = null!;

    /// <summary>Every monster number the stage's groups list, with the most one entry asks for.</summary>
    public Dictionary<int, int> monsterNos = null!;
    public int bossNo;
    public JsonObject? dropInfo;
    public bool isFinal;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        StageRows.ReadHead(root, out no, out act, out stage, out mapNo, ref cfgMonsterGroups, ref monsterNos);
        StageRows.ReadTail(root, out bossNo, out dropInfo, out isFinal);
    }

    /// <summary>One of the stage's groups by weight, drawn from the engine's random source.</summary>
    public CfgMonsterGroup GetRandomMonsterGroup() => GetRandomMonsterGroup(EngineHost.Current.Services.Random);

    /// <summary>One of the stage's groups by weight; only asked of stages that list at least one.</summary>
    public CfgMonsterGroup GetRandomMonsterGroup(IRandomSource random) => StageRows.GetRandomMonsterGroup(cfgMonsterGroups, random);

    public string GetName() => MN_Local.Localize("CFG_STAGE_" + CfgRef.Num(no));
}
