/*
 * Checks how a built map gets its look, from the choice of one atlas cell up to finished areas.
 * The first test calls MapArt.CellOf alone, with no game behind it. The others build a TestGame,
 * with or without map art, and read back what MakeMap or the resource loader produced. The problem
 * count of the host's log is read last, so that it covers the whole run.
 */
using Arpg.Engine;
using ostrel;
using K = Arpg.Game.MapCellKind;

namespace Arpg.Game.Tests;

/// <summary>Dressing a built map in a look: the atlas cell of every kind of cell and its surroundings, meshes and standing pictures.</summary>
public sealed class MapDressTests
{
    /// <summary>
    /// The neighbours come in the order north, east, south, west. A wall shows its face when the
    /// south is open, its rim when only the north is, and its top when just the sides are. Liquid
    /// adds shore bits of 1, 2, 4 and 8 in that same order, so ground to the south and west gives 4
    /// + 8 = 12, and a shore cell takes no ripple even at hash 3. Ground picks its variant from the
    /// hash, 7 giving 3, while detail and path keep their own cell below a wall.
    /// </summary>
    [Theory]
    [InlineData(K.Wall, K.Wall, K.Wall, K.Ground, K.Wall, 1u, false, MapArt.WallFaceCell)]
    [InlineData(K.Wall, K.Wall, K.Wall, K.Liquid, K.Wall, 5u, false, MapArt.WallFaceCrackedCell)]
    [InlineData(K.Wall, K.Ground, K.Wall, K.Wall, K.Wall, 1u, false, MapArt.WallRimCell)]
    [InlineData(K.Wall, K.Wall, K.Ground, K.Wall, K.Ground, 1u, false, MapArt.WallTopCell)]
    [InlineData(K.Wall, K.Wall, K.Wall, K.Wall, K.Wall, 6u, false, MapArt.WallTopCrackedCell)]
    [InlineData(K.Liquid, K.Liquid, K.Liquid, K.Liquid, K.Liquid, 1u, false, MapArt.LiquidCell)]
    [InlineData(K.Liquid, K.Liquid, K.Liquid, K.Liquid, K.Liquid, 3u, false, MapArt.RippleCell + 1)]
    [InlineData(K.Liquid, K.Liquid, K.Liquid, K.Liquid, K.Liquid, 6u, false, MapArt.RippleCell)]
    [InlineData(K.Liquid, K.Ground, K.Liquid, K.Liquid, K.Liquid, 3u, false, MapArt.LiquidCell + 1)]
    [InlineData(K.Liquid, K.Ground, K.Wall, K.Tall, K.Path, 1u, false, MapArt.LiquidCell + 15)]
    [InlineData(K.Liquid, K.Liquid, K.Liquid, K.Ground, K.Ground, 1u, false, MapArt.LiquidCell + 12)]
    [InlineData(K.Ground, K.Ground, K.Ground, K.Ground, K.Ground, 7u, false, MapArt.GroundCell + 3)]
    [InlineData(K.Ground, K.Ground, K.Ground, K.Ground, K.Ground, 7u, true, MapArt.PatchCell + 3)]
    [InlineData(K.Tall, K.Wall, K.Ground, K.Ground, K.Ground, 2u, false, MapArt.ShadowCell)]
    [InlineData(K.Small, K.Wall, K.Ground, K.Ground, K.Ground, 2u, true, MapArt.PatchShadowCell)]
    [InlineData(K.Detail, K.Wall, K.Ground, K.Ground, K.Ground, 3u, false, MapArt.DetailCell + 1)]
    [InlineData(K.Detail, K.Ground, K.Ground, K.Ground, K.Ground, 2u, true, MapArt.PatchDetailCell)]
    [InlineData(K.Path, K.Wall, K.Ground, K.Ground, K.Ground, 1u, true, MapArt.PathCell + 1)]
    public void Each_cell_takes_the_atlas_cell_of_its_kind_and_surroundings(K kind, K north, K east, K south, K west, uint hash, bool patch, int cell) =>
        Assert.Equal(cell, MapArt.CellOf(kind, north, east, south, west, hash, patch));

    [Fact]
    public void A_map_built_inside_a_scene_s_build_is_dressed_at_once_with_a_ground_mesh_and_standing_pictures()
    {
        using var f = TestGame.Create().Seed(2).Tables().Maps(art: true).Build();
        var map = MapBed.NewMap(f);
        f.Host.Batch(() => Assert.True(map.MakeMap(f.Data.cfgMaps[1], ChangeSceneLayer.SceneType.Act3)));
        foreach (var area in map.areaList)
        {
            var ground = area.tr.Find("Ground")!.GameObject.GetComponent<TileMap>()!;
            Assert.True(ground.IsBuilt);
            // The mesh holds six entries a cell, so a tile of 10 by 8 would need 480; a skipped
            // cell would show as a shorter array.
            Assert.Equal(area.tile!.Width * area.tile.Height * 6, ground.mapMesh!.Uv.Length);
            Assert.Equal(MapDresser.GroundOrder, ground.meshRenderer!.SortingOrder);

            var standing = new List<SpriteRenderer>();
            area.GameObject.GetComponentsInChildren(standing);
            // The index runs row by row from cell (0, 0): with a width of 7, index 9 is x 2, y 1.
            // The number of standing cells must equal the number of Deco pictures.
            var cells = Enumerable.Range(0, area.tile.Width * area.tile.Height).Count(i => MapCells.IsStanding(area.tile.Get(i % area.tile.Width, i / area.tile.Width)));
            var deco = standing.Where(s => s.Name == "Deco").ToList();
            Assert.Equal(cells, deco.Count);
            Assert.All(deco, d => Assert.Equal(GameUtil.GetOrder(d.Transform.Position.Y), d.SortingOrder));
            // The look passed to MakeMap decides the sprite names, here Act3 for map row 1.
            Assert.All(deco, d => Assert.StartsWith("act_3_", d.Sprite!.Name, StringComparison.Ordinal));
        }

        Assert.Equal(0, f.Host.Log.ProblemCount);
    }

    [Fact]
    public void Every_look_paints_its_atlas_and_obstacles_at_their_sizes()
    {
        using var f = TestGame.Create().Maps(art: true).Build();
        foreach (var path in MapArt.Paths())
        {
            var sprite = f.Host.Resources.Load<Sprite>(path);
            Assert.NotNull(sprite);
            Assert.Equal(MapArt.CellPixels, sprite.PixelsPerUnit);
            // Pixels are flat with four values each, the last being alpha, so one non-zero alpha
            // proves that the picture is not blank.
            Assert.Contains(sprite.Texture.Pixels.Where((_, i) => i % 4 == 3), a => a > 0);
        }

        var atlas = f.Host.Resources.Load<Sprite>(MapArt.AtlasPath(ChangeSceneLayer.SceneType.Village))!;
        Assert.Equal((MapArt.CellPixels * MapArt.AtlasColumns, MapArt.CellPixels * MapArt.AtlasRows), (atlas.Width, atlas.Height));
        Assert.Equal(FilterMode.Point, atlas.Texture.Filter);
        Assert.Equal(0, f.Host.Log.ProblemCount);
    }

    [Fact]
    public void Without_the_map_art_tiles_stay_bare_and_nothing_is_logged()
    {
        using var f = TestGame.Create().Seed(2).Tables().Maps().Build();
        var map = MapBed.NewMap(f);
        map.MakeMap(f.Data.cfgMaps[4], ChangeSceneLayer.SceneType.Village);
        Assert.All(map.areaList, a => Assert.Null(a.tr.Find("Ground")));
        Assert.Equal(0, f.Host.Log.ProblemCount);
    }
}
