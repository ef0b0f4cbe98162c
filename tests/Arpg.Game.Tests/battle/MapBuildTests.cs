/*
 * Tests the map builder from plan to finished map. GetAreaDirection names a cell, PlanTiles turns
 * a row into tile paths with cell coordinates, and MakeMap loads those tiles, places them and
 * bakes the navigation mesh; ResetMap takes tiles and mesh away again. Most cases use made-up rows
 * from MapBed, whose stub tiles must be registered before MakeMap is called, while the last builds
 * a row of the sample tables. Problems are read from the host's log, whose count adds up over a
 * test.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Map building: the direction word of every cell, the tiles a row asks for, their places, resets and refusals.</summary>
public sealed class MapBuildTests
{
    /// <summary>
    /// Rows run from the bottom up. On a grid too thin for both edges, left and down win: a single
    /// column is named Left throughout, a single row Down, and a lone cell Down_Left. Two columns
    /// leave no room for Center, so 2 by 4 has just Left and Right in its middle rows.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "Down_Left Down Down_Right Left Center Right Up_Left Up Up_Right")]
    [InlineData(4, 3, "Down_Left Down Down Down_Right Left Center Center Right Up_Left Up Up Up_Right")]
    [InlineData(2, 4, "Down_Left Down_Right Left Right Left Right Up_Left Up_Right")]
    [InlineData(3, 1, "Down_Left Down Down_Right")]
    [InlineData(1, 3, "Down_Left Left Up_Left")]
    [InlineData(1, 1, "Down_Left")]
    [InlineData(2, 2, "Down_Left Down_Right Up_Left Up_Right")]
    public void Every_cell_of_a_grid_gets_its_direction_word_in_building_order(int x, int y, string words)
    {
        var got = new List<string>();
        for (var j = 0; j < y; j++)
        {
            for (var i = 0; i < x; i++)
            {
                got.Add(MapController.GetAreaDirection(x * y, x, y, i, j));
            }
        }

        Assert.Equal(words, string.Join(' ', got));
    }

    /// <summary>
    /// Adventure adds one row at 3, Village one at 3 and another at 4, with Left for the first
    /// column and Right for the rest. The extra row stands at 3 even when the grid has a single
    /// row. A grid of four rows already fills row 3 and gets none.
    /// </summary>
    [Theory]
    [InlineData(MapType.Adventure, 3, 3, "High@0,3 High@1,3 High@2,3")]
    [InlineData(MapType.Adventure, 2, 1, "High@0,3 High@1,3")]
    [InlineData(MapType.Adventure, 2, 4, "")]
    [InlineData(MapType.Village, 2, 2, "High_Left@0,3 High_Right@1,3 High2_Left@0,4 High2_Right@1,4")]
    [InlineData(MapType.Village, 3, 3, "High_Left@0,3 High_Right@1,3 High_Right@2,3 High2_Left@0,4 High2_Right@1,4 High2_Right@2,4")]
    [InlineData(MapType.Village, 2, 4, "")]
    [InlineData(MapType.None, 2, 2, "")]
    public void Small_maps_get_their_type_s_extra_rows_at_rows_3_and_4(MapType type, int x, int y, string extra)
    {
        using var f = TestGame.Create().Seed(1).Build();
        var plan = MapBed.NewMap(f).PlanTiles(MapBed.Row(5, type, x, y));
        var prefix = "03_Map/Prefabs/Map_5_Area_";
        // The plan lists the x * y grid cells first, so whatever follows them is an extra tile.
        var extras = plan.Skip(x * y).Select(p => $"{p.Path[prefix.Length..]}@{p.X},{p.Y}");
        Assert.Equal(extra, string.Join(' ', extras));
        Assert.All(plan.Take(x * y), p => Assert.Matches("^03_Map/Prefabs/Map_5_Area_[A-Za-z_]+_1$", p.Path));
    }

    [Fact]
    public void Variants_are_drawn_from_1_to_the_row_s_count_from_the_seeded_source()
    {
        using var f = TestGame.Create().Seed(3).Build();
        var map = MapBed.NewMap(f);
        // Forty plans of nine cells give 360 draws, and the last character of a path is its
        // variant. ToList is needed here: a lazy query would draw again when compared, after the
        // reseed, and no longer hold the first run.
        var variants = Enumerable.Range(0, 40).SelectMany(_ => map.PlanTiles(MapBed.Row(1, MapType.None, 3, 3, rand: 2)))
            .Select(p => p.Path[^1] - '0').ToList();
        Assert.Equal([1, 2], variants.Distinct().Order());

        f.Host.Services.Random.Reseed(3);
        var again = Enumerable.Range(0, 40).SelectMany(_ => map.PlanTiles(MapBed.Row(1, MapType.None, 3, 3, rand: 2))).Select(p => p.Path[^1] - '0');
        Assert.Equal(variants, again);
    }

    [Fact]
    public void Tiles_stand_at_their_cell_times_the_area_size_under_the_map_with_respawns_off_and_a_mesh_over_them()
    {
        using var f = TestGame.Create().Seed(1).Data().Build();
        var cfg = MapBed.Row(6, MapType.Adventure, 3, 2, w: 12f, h: 9f);
        MapBed.StubTiles(f, cfg);
        var map = MapBed.NewMap(f);
        // The grid gives 3 × 2 = 6 tiles and the extra row 3 more. That row sits at y = 3 × 9 =
        // 27, while the grid ends at 18.
        Assert.True(map.MakeMap(cfg, ChangeSceneLayer.SceneType.Act1));

        var built = MapBed.Built(map);
        Assert.Equal(9, built.Count);
        Assert.Equal(
            [(0f, 0f), (12f, 0f), (24f, 0f), (0f, 9f), (12f, 9f), (24f, 9f), (0f, 27f), (12f, 27f), (24f, 27f)],
            built.Select(b => (b.At.X, b.At.Y)));
        Assert.All(map.areaList, a => Assert.Same(map.tr, a.tr.Parent));
        Assert.EndsWith("Area_High", built[^1].Name, StringComparison.Ordinal);

        var mesh = Navigation.Of(f.Host).Mesh;
        Assert.NotNull(mesh);
        Assert.Same(mesh, map.surface.navMesh);
        // The third extra tile covers x 24 to 36 and y 27 to 36, so (30, 30) is ground; (30, 22)
        // falls in the empty band from 18 to 27.
        Assert.True(mesh.IsWalkable(new Vector2(30f, 30f)));
        Assert.False(mesh.IsWalkable(new Vector2(30f, 22f)), "the gap between row 1 and the extra row is no ground");
    }

    [Fact]
    public void A_second_build_without_a_reset_adds_its_tiles_and_a_reset_removes_tiles_and_mesh()
    {
        using var f = TestGame.Create().Seed(1).Data().Build();
        var cfg = MapBed.Row(6, MapType.None, 2, 2);
        MapBed.StubTiles(f, cfg);
        var map = MapBed.NewMap(f);
        map.MakeMap(cfg, ChangeSceneLayer.SceneType.Act1);
        map.MakeMap(cfg, ChangeSceneLayer.SceneType.Act1);
        Assert.Equal(8, map.areaList.Count);

        // Copied first because the reset empties areaList. The tiles are switched off at once, but
        // count as destroyed only after the next host step.
        var old = map.areaList.ToList();
        map.ResetMap();
        Assert.Empty(map.areaList);
        Assert.Null(Navigation.Of(f.Host).Mesh);
        Assert.All(old, a => Assert.False(a.GameObject.ActiveSelf));
        f.Host.Step();
        Assert.All(old, a => Assert.True(a.GameObject.IsDestroyed));
    }

    [Fact]
    public void A_map_without_its_row_or_one_of_its_tiles_is_refused_with_one_line_and_nothing_built()
    {
        using var f = TestGame.Create().Seed(1).Data().Build();
        var map = MapBed.NewMap(f);
        Assert.False(map.MakeMap(null, ChangeSceneLayer.SceneType.Act1));
        Assert.Equal(1, f.Host.Log.ProblemCount);

        var cfg = MapBed.Row(6, MapType.Adventure, 2, 2);
        MapBed.StubTiles(f, MapBed.Row(6, MapType.None, 2, 2));
        // StubTiles registers the high tile whatever the row's type, so this must come after it to
        // put a text asset in that tile's place. The four grid tiles stay available, which shows
        // that one bad tile refuses the whole map.
        f.Host.Resources.Register(MN_Res.AreaHighPath(6, "", "Area_High"), new TextAsset("not a tile", ""));
        Assert.False(map.MakeMap(cfg, ChangeSceneLayer.SceneType.Act1));
        Assert.Equal(2, f.Host.Log.ProblemCount);
        Assert.True(f.Host.Log.Contains(LogLevel.Error, "Map 6 refused: its tile '03_Map/Prefabs/Map_6_Area_High' has no resource."));
        Assert.Empty(map.areaList);
        Assert.Null(Navigation.Of(f.Host).Mesh);
    }

    [Fact]
    public void Respawns_and_portals_switch_all_together_and_tiles_without_them_ignore_it()
    {
        using var f = TestGame.Create().Seed(1).Tables().Maps().Build();
        var map = MapBed.NewMap(f);
        Assert.True(map.MakeMap(f.Data.cfgMaps[1], ChangeSceneLayer.SceneType.Act1));
        var respawns = map.areaList.Where(a => a.respawn is not null).ToList();
        var portals = map.areaList.Where(a => a.portal is not null).ToList();
        Assert.Equal(4, respawns.Count);
        Assert.Single(portals);
        Assert.All(respawns, a => Assert.False(a.respawn!.GameObject.ActiveSelf));
        Assert.False(portals[0].portal!.GameObject.ActiveSelf);

        map.SetEnableAllRespawn(true);
        map.SetEnableAllPortal(true);
        // ActiveInHierarchy also needs the parents to be on, so this proves that the respawns
        // really take effect and not just that their own flag is set.
        Assert.All(respawns, a => Assert.True(a.respawn!.GameObject.ActiveInHierarchy));
        Assert.True(portals[0].portal!.GameObject.ActiveInHierarchy);
        map.SetEnableAllPortal(false);
        Assert.False(portals[0].portal!.GameObject.ActiveSelf);
        Assert.Equal(0, f.Host.Log.ProblemCount);
    }
}
