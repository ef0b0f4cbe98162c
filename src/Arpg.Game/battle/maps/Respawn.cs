using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A tile's monster respawn point: on a normal map of an Adventure or Rifts stage it picks one of its sets of spawn
/// spots, draws one of the stage's monster groups and makes the group's monsters on free spots, then the act-4
/// special and the event monster. Every draw comes from the host's seeded random source.
/// </summary>
public sealed partial class Respawn : Component
{
    /// <summary>The act whose stages add a special monster at each respawn point.</summary>
    public const int SpecialAct = 4;

    /// <summary>The special monster of a low roll (0 to 29).</summary>
    public const int SpecialLowNo = 3000;

    /// <summary>The special monster of a high roll (61 to 99).</summary>
    public const int SpecialHighNo = 3010;

    public PosGroup[] posGroups = [];
    public Vector2 respawnSize;
    public int selectedGroupIdx;
    public List<int> remainPosIdxs = [];
    public List<int> usedPosIdxs = [];

    public Transform tr => Transform;

    /// <summary>Makes this point's monsters for the running stage; nothing outside Adventure and Rifts, or with no maker bound.</summary>
    public void MakeMonsters() => MakeMonsters(Host.Services.Random);

    /// <summary>The same, drawing from the given source.</summary>
    public void MakeMonsters(IRandomSource random)
    {
        selectedGroupIdx = random.Range(0, posGroups.Length);
        remainPosIdxs.Clear();
        usedPosIdxs.Clear();
        var spots = SelectedSpots();
        for (var i = 0; i < spots.Length; i++)
        {
            remainPosIdxs.Add(i);
        }

        var mode = MN_Data.InstanceOf(Host)?.battleMode ?? BattleMode.Village;
        if (IMonsterMaker.Of(Host) is not { } maker || mode is not (BattleMode.Adventure or BattleMode.Rifts))
        {
            return;
        }

        var stage = maker.Stage;
        var (groups, act) = mode == BattleMode.Adventure
            ? (stage.SelectedAdventure?.cfgMonsterGroups, stage.SelectedAdventure?.act ?? 0)
            : (stage.SelectedRifts?.cfgMonsterGroups, stage.SelectedRifts?.act ?? 0);
        if (groups is null || groups.Count == 0)
        {
            Host.Log.Once("respawn-no-stage", LogLevel.Warning, "Respawn: the battle has no stage with monster groups; nothing spawns.");
            return;
        }

        var group = StageRows.GetRandomMonsterGroup(groups, random);
        foreach (var entry in group.datas)
        {
            var n = entry.GetMonsterCnt(random, mode, stage.MapLv);
            for (var i = 0; i < n; i++)
            {
                var no = entry.GetMonsterNo(random);
                maker.MakeMonster(UnitType.Monster, no, GetRespawnPos(random), false);
            }
        }

        if (act == SpecialAct)
        {
            var r = random.Range(0, 100);
            if (r < 30)
            {
                maker.MakeMonster(UnitType.Monster, SpecialLowNo, GetRespawnPos(random), false);
            }
            else if (r > 60)
            {
                maker.MakeMonster(UnitType.Monster, SpecialHighNo, GetRespawnPos(random), false);
            }
        }

        if (stage.EventMonsterNo > 0 && random.Range(0, 100) < 50)
        {
            maker.MakeEventMonster(UnitType.Monster, stage.EventMonsterNo, GetRespawnPos(random), false);
        }
    }

    /// <summary>
    /// The next spawn position: a spot of the chosen set not used yet, picked at random; once they are all used, a
    /// point of the lower-left quarter of the rectangle centred on the respawn point, moved onto the navigation mesh.
    /// </summary>
    public Vector3 GetRespawnPos() => GetRespawnPos(Host.Services.Random);

    /// <summary>The same, drawing from the given source.</summary>
    public Vector3 GetRespawnPos(IRandomSource random)
    {
        var spots = SelectedSpots();
        if (remainPosIdxs.Count > 0)
        {
            var k = random.Range(0, remainPosIdxs.Count);
            var idx = remainPosIdxs[k];
            remainPosIdxs.RemoveAt(k);
            usedPosIdxs.Add(idx);
            if (idx < spots.Length)
            {
                return spots[idx].Position;
            }
        }

        var p = tr.Position;
        var x = random.Range(p.X - respawnSize.X / 2f, p.X);
        var y = random.Range(p.Y - respawnSize.Y / 2f, p.Y);

        // The quarter may reach into a wall or water; a monster made there could never walk.
        var at = new Vector2(x, y);
        if (Navigation.Of(Host).TryProject(at, out var onMesh))
        {
            at = onMesh;
        }

        return new Vector3(at, 0f);
    }

    // A point drawn without any set has no spots: everything takes the fallback rectangle.
    private Transform[] SelectedSpots() =>
        selectedGroupIdx >= 0 && selectedGroupIdx < posGroups.Length ? posGroups[selectedGroupIdx].poss : [];
}
