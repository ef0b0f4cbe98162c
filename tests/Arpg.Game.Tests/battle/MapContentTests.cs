/*
 * Checks the shipped map sheets and the sample tables against each other. The first test compares
 * tile names without building; the others build maps with MakeMap and then question the tiles,
 * their anchors and the baked navigation mesh. Points gathers the places that must be reachable,
 * and KindAt reads a single cell in map coordinates. The stage test binds a recording monster
 * maker before the respawns run, so that spawned monsters can be checked without a battle.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// The shipped maps against the sample tables: a sheet per CFG_MAP row with every tile the row asks for, every map
/// building, baking and spawning headless with every monster on the navigation mesh, and the spots the battle
/// relies on standing on reachable ground.
/// </summary>
public sealed class MapContentTests
{
    [Fact]
    public void Every_map_row_has_a_sheet_of_its_tile_size_with_every_tile_the_row_asks_for()
    {
        using var f = TestGame.Create().Seed(1).Tables().Build();
        var rows = f.Data.cfgMaps.Values.OrderBy(r => r.no).ToList();
        // Compared in order, so the sheets must be listed by ascending map number, one for each
        // row.
        Assert.Equal(rows.Select(r => r.no), MapCatalog.Sheets.Select(s => s.No));
        var map = MapBed.NewMap(f);
        foreach (var row in rows)
        {
            var sheet = MapCatalog.Sheets.Single(s => s.No == row.no);
            Assert.Equal(((int)row.areaSize.X, (int)row.areaSize.Y), (sheet.Width, sheet.Height));

            // Every variant of every cell, whatever the draws, and the extra rows.
            var wanted = new HashSet<string>(StringComparer.Ordinal);
            // A plan draws one variant per cell at random, so a single plan names only part of the
            // tiles. Uniting sixty of them gathers the variants, and the fixed seed keeps the
            // result the same on each run.
            for (var draw = 0; draw < 60; draw++)
            {
                wanted.UnionWith(map.PlanTiles(row).Select(p => p.Path[MapCatalog.Prefabs.Length..]));
            }

            var shipped = sheet.Tiles.Keys.Select(k => "Map_" + row.no + "_Area_" + k).ToHashSet(StringComparer.Ordinal);
            // Equality works both ways: a tile the row asks for but the sheet lacks fails, and so
            // does a shipped tile that no plan names.
            Assert.Equal(wanted.Order(), shipped.Order());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_map_builds_bakes_and_has_its_start_spots_and_anchors_on_reachable_ground(int mapNo)
    {
        using var f = TestGame.Create().Seed(mapNo).Tables().Maps().Build();
        var map = MapBed.NewMap(f);
        Assert.True(map.MakeMap(f.Data.cfgMaps[mapNo], ChangeSceneLayer.SceneType.Act1));
        var nav = Navigation.Of(f.Host);
        var start = new Vector2(MapCatalog.StartPoint.X, MapCatalog.StartPoint.Y);
        Assert.True(nav.Mesh!.IsWalkable(start));

        // NotEmpty guards the loop below, which would pass without checking anything if no tile
        // had a spot or anchor.
        var points = map.areaList.SelectMany(a => Points(a)).ToList();
        Assert.NotEmpty(points);
        var corners = new Vector2[8];
        foreach (var (what, p) in points)
        {
            Assert.True(nav.Mesh.IsWalkable(p), $"{what} at {p} is off the mesh");
            // Being on the mesh is not enough, since a walled-off pocket is walkable too; a path
            // from the start point must exist as well.
            Assert.True(nav.FindPath(start, p, ref corners) > 0, $"{what} at {p} cannot be reached from the start");
        }

        Assert.Equal(0, f.Host.Log.ProblemCount);
    }

    [Fact]
    public void The_final_arena_is_open_where_arena_patterns_and_the_fixed_bosses_stand()
    {
        using var f = TestGame.Create().Seed(1).Tables().Maps().Build();
        var map = MapBed.NewMap(f);
        map.MakeMap(f.Data.cfgMaps[2], ChangeSceneLayer.SceneType.Act2);
        // Covers cells x 1 to 30 and y 2 to 24. KindAt answers Wall where no tile lies, so a hole
        // between tiles fails here just like a blocked cell.
        for (var y = 2; y < 25; y++)
        {
            for (var x = 1; x < 31; x++)
            {
                Assert.True(MapCells.IsWalkable(KindAt(map, x, y)), $"cell ({x}, {y}) of the arena is blocked");
            }
        }

        var corners = new Vector2[8];
        // Both points lie above the cells checked before, so a path from (6, 4) has to prove that
        // they can be reached.
        foreach (var boss in new[] { new Vector2(16f, 27.5f), new Vector2(16f, 38f) })
        {
            Assert.True(Navigation.Of(f.Host).FindPath(new Vector2(6f, 4f), boss, ref corners) > 0);
        }

        Assert.Single(map.areaList, a => a.bossTr is not null);
        Assert.All(map.areaList, a => Assert.Null(a.respawn));
        Assert.All(map.areaList, a => Assert.Null(a.portal));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Invasion_maps_have_one_opponent_and_both_guards(int mapNo)
    {
        using var f = TestGame.Create().Seed(1).Tables().Maps().Build();
        var map = MapBed.NewMap(f);
        map.MakeMap(f.Data.cfgMaps[mapNo], ChangeSceneLayer.SceneType.Invasion);
        // Single counts tiles, not anchors: exactly one tile may carry the opponent, and one each
        // the first and the second guard.
        Assert.Single(map.areaList, a => a.vsQixTr is not null);
        Assert.Single(map.areaList, a => a.vsGuardTrs[0] is not null);
        Assert.Single(map.areaList, a => a.vsGuardTrs[1] is not null);
    }

    [Fact]
    public void The_invasion_map_is_typed_neither_adventure_nor_village_and_gets_no_extra_row()
    {
        using var f = TestGame.Create().Seed(1).Tables().Maps().Build();
        var row = f.Data.cfgMaps[3];
        Assert.Equal(MapType.None, row.mapType);
        Assert.Equal(row.mapXCnt * row.mapYCnt, MapBed.NewMap(f).PlanTiles(row).Count);
    }

    /// <summary>
    /// Supplies the stage test with one case per adventure and rift row that is not final. Its own
    /// game can be disposed on return because the data holds nothing but mode names and numbers.
    /// </summary>
    public static TheoryData<string, int> Stages()
    {
        using var f = TestGame.Create().Tables().Build();
        var data = new TheoryData<string, int>();
        foreach (var a in f.Data.cfgAdventures.Values.Where(a => !a.isFinal))
        {
            data.Add("adventure", a.no);
        }

        foreach (var r in f.Data.cfgRifts.Values.Where(r => !r.isFinal))
        {
            data.Add("rifts", r.no);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_normal_stage_spawns_headless_with_every_monster_on_the_mesh(string mode, int no)
    {
        // The seed depends on the stage number, so stages draw differently while each one repeats
        // exactly.
        using var f = TestGame.Create().Seed(no * 31).Tables().Maps().Build();
        var rifts = mode == "rifts";
        f.Data.sceneState = SceneState.Battle;
        f.Data.battleMode = rifts ? BattleMode.Rifts : BattleMode.Adventure;
        // Exactly one of the two rows is set, which is why the map number further down may fall
        // back on rift without a null check.
        var adv = rifts ? null : f.Data.cfgAdventures[no];
        var rift = rifts ? f.Data.cfgRifts[no] : null;
        var maker = new RecordingMaker(f.Host, new SpawnStage(adv, rift, 41, 103));
        IMonsterMaker.Bind(f.Host, maker);
        var map = MapBed.NewMap(f);
        var mapNo = adv?.mapNo ?? rift!.mapNo;
        var made = 0;
        for (var round = 0; round < 3; round++)
        {
            // The monsters of the round before are destroyed at once, and both lists are cleared
            // together. Zip pairs Made and Placed by index, so leftovers in one of them would
            // match a record with the wrong object.
            foreach (var o in maker.Placed)
            {
                o.DestroyImmediate();
            }

            maker.Made.Clear();
            maker.Placed.Clear();
            map.ResetMap();
            Assert.True(map.MakeMap(f.Data.cfgMaps[mapNo]));
            foreach (var a in map.areaList)
            {
                a.respawn?.MakeMonsters();
            }

            var mesh = Navigation.Of(f.Host).Mesh!;
            Assert.All(maker.Made.Zip(maker.Placed), m =>
            {
                var (monster, placed) = m;
                Assert.True(mesh.IsWalkable(new Vector2(monster.Pos.X, monster.Pos.Y)), $"monster {monster.No} at {monster.Pos} is off the mesh");

                // An agent put off the mesh would have been moved onto it.
                Assert.Equal(monster.Pos, placed.Transform.Position);
                Assert.True(f.Data.cfgMonsters.ContainsKey(monster.No), $"monster {monster.No} has no row");
            });
            made += maker.Made.Count;
        }

        // Assert.All passes on an empty list, so without this total a stage that spawned nothing
        // would go unnoticed.
        Assert.True(made >= 12, $"only {made} monsters in three maps");
        Assert.Equal(0, f.Host.Log.ProblemCount);
    }

    /// <summary>
    /// Yields the name and flat position of each respawn spot, portal, opponent, guard and boss
    /// anchor of one tile. Parts that a tile lacks are skipped, so a plain ground tile yields
    /// nothing.
    /// </summary>
    private static IEnumerable<(string What, Vector2 At)> Points(Area a)
    {
        static Vector2 P(Transform t) => new(t.Position.X, t.Position.Y);
        if (a.respawn is { } r)
        {
            foreach (var g in r.posGroups)
            {
                foreach (var s in g.poss)
                {
                    yield return ("spot " + s.GameObject.Name, P(s));
                }
            }
        }

        if (a.portal is { } portal)
        {
            yield return ("portal", P(portal.tr));
        }

        foreach (var t in new[] { a.vsQixTr, a.vsGuardTrs[0], a.vsGuardTrs[1], a.bossTr })
        {
            if (t is not null)
            {
                yield return (t.GameObject.Name, P(t));
            }
        }
    }

    private static MapCellKind KindAt(MapController map, int x, int y)
    {
        foreach (var a in map.areaList)
        {
            var p = a.tr.Position;
            // Map coordinates become tile coordinates by taking off the tile's corner: x = 14 on a
            // tile standing at 12 is its column 2. The upper bounds are exclusive, so a cell on
            // the seam belongs to the next tile.
            var lx = x - (int)p.X;
            var ly = y - (int)p.Y;
            if (a.tile is { } t && lx >= 0 && ly >= 0 && lx < t.Width && ly < t.Height)
            {
                return t.Get(lx, ly);
            }
        }

        return MapCellKind.Wall;
    }
}
