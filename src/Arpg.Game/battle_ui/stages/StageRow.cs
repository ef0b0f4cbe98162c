using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>What a stage panel shows of an Adventure or Rifts row: name, place, boss and drops.</summary>
public readonly record struct StageRow(string Name, int Act, int Stage, int BossNo, JsonObject? DropInfo)
{
    public static StageRow Of(CfgAdventure row) => new(row.GetName(), row.act, row.stage, row.bossNo, row.dropInfo);

    public static StageRow Of(CfgRifts row) => new(row.GetName(), row.act, row.stage, row.bossNo, row.dropInfo);
}
