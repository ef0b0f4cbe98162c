using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The shipped maps peopled by the battle scene's own makers: real units, standing on the baked mesh.</summary>
public sealed class BattleSceneSpawnTests
{
    private static TestGame Game(int seed)
    {
        var f = TestGame.Create().Seed(seed).Tables().Templates().User().Maps().Battle().Build();
        MN_Res.Instance!.InitData();
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        return f;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_map_builds_bakes_and_its_monsters_made_by_the_scene_stand_on_the_mesh(int mapNo)
    {
        using var f = Game(mapNo * 7);
        var s = f.BattleScene;
        Assert.Same(s, IMonsterMaker.Of(f.Host));
        s.data.SelectedAdventure = f.Data.cfgAdventures.Values.First(a => !a.isFinal);
        s.data.mapLv = 41;
        s.data.eventMonsterNo = 103;
        var map = MapBed.NewMap(f);
        Assert.True(map.MakeMap(f.Data.cfgMaps[mapNo], ChangeSceneLayer.SceneType.Act1));

        // The respawn points fill their tiles; the anchors of the final arena and of Invasion take final units.
        foreach (var a in map.areaList)
        {
            a.respawn?.MakeMonsters();
            foreach (var t in new[] { a.bossTr, a.vsGuardTrs[0], a.vsGuardTrs[1] })
            {
                if (t is not null)
                {
                    Assert.NotNull(s.MakeMonster(UnitType.Monster, 103, t.Position, true));
                }
            }
        }

        var units = s.enemies.Values.Concat(s.finalEnemies.Values).ToList();
        Assert.NotEmpty(units);
        Assert.Equal(map.areaList.Any(a => a.respawn is not null), s.enemies.Count > 0);
        var mesh = Navigation.Of(f.Host).Mesh!;
        Assert.All(units, u =>
        {
            Assert.True(u.GameObject.ActiveInHierarchy);
            Assert.Same(s.enemiesTr, u.tr.Parent);
            var p = u.tr.Position;
            Assert.True(mesh.IsWalkable(new Vector2(p.X, p.Y)), $"monster {u.unitData.MonsterNo} at {p} is off the mesh");
        });
        // The test host carries no screen art; anything else said is a fault of the map or the makers.
        var said = f.Host.Log.Entries.Where(e => e.Level >= LogLevel.Warning && !e.Message.StartsWith("Resource not found", StringComparison.Ordinal));
        Assert.Empty(said.Select(e => e.Message));
    }
}
