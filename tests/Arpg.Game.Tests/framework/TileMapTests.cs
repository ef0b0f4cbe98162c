/*
 * Tests the tile map's mesh building, its texture coordinates and the conversion between tile
 * coordinates and positions. Make creates a map with its tile set and material in place, and
 * MakeMap then builds the vertex data and the mesh. UpdateUV changes the cell that one tile shows,
 * first in mapInfo and, when asked, in the mesh as well. The TileMapUtil functions are called
 * directly and need no host.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class TileMapTests
{
    /// <summary>
    /// Each pixel takes four bytes. The atlas is 128 pixels square, and the expected texture
    /// coordinates below are fractions of that size.
    /// </summary>
    private static readonly Texture Atlas = new("tiles", 128, 128, new byte[128 * 128 * 4]);

    /// <summary>
    /// The map is configured inside the batch so that its settings are there when it sets itself
    /// up. Passing false for the tile set or material leaves that one null, to test a set-up that
    /// cannot finish.
    /// </summary>
    private static TileMap Make(EngineHost host, Action<TileMap>? configure = null, bool tileSet = true, bool material = true)
    {
        TileMap map = null!;
        host.Batch(() =>
        {
            var obj = new SceneObject(host, "map");
            map = obj.AddComponent<TileMap>();
            map.TileSet = tileSet ? new Sprite("set", Atlas) : null;
            map.TileSetMaterial = material ? new Material("tile", null) : null;
            configure?.Invoke(map);
        });
        return map;
    }

    [Fact]
    public void A_two_by_one_orthographic_map_has_twelve_vertices_and_the_second_tile_starts_at_0_48()
    {
        using var host = TestGame.Create().Build().Host;
        var map = Make(host, m => m.MaxCoord = new Vector2(2f, 1f));
        map.MakeMap();

        Assert.Equal(12, map.mapInfo.Vertices.Length);
        Assert.Equal(12, map.mapMesh!.Vertices.Length);
        // Tiles are 96 by 54 pixels at 100 pixels per unit, so 0.96 by 0.54 units, and are placed
        // by their centres. The second centre is at x = 0.96, so its left edge is at 0.96 - 0.48 =
        // 0.48 and its right edge at 1.44.
        Assert.Equal(0.48f, map.mapInfo.Vertices[6].X, 5);
        Assert.Equal(0.48f + 0.96f, map.mapInfo.Vertices[7].X, 5);
        Assert.Equal(new Vector3(0.48f, 0.27f, -10f), map.mapInfo.Vertices[6]);
        Assert.Equal(new Vector3(0.48f, -0.27f, -10f), map.mapInfo.Vertices[11]);
        // Each tile has six vertices of its own and shares none, so the triangle indices simply
        // count up.
        Assert.Equal(Enumerable.Range(0, 12), map.mapInfo.Triangles);
        Assert.All(map.mapInfo.Normals, n => Assert.Equal(Vector3.UnitZ, n));
        Assert.Same(map.mapMesh, map.meshFilter!.Mesh);
        Assert.Same(Atlas, map.meshRenderer!.SharedMaterial!.MainTexture);
        Assert.Equal(new Vector2(48f, 27f), map.TileSizeToHalf);
    }

    [Fact]
    public void Cells_count_row_by_row_from_the_top_left_of_the_tile_set()
    {
        using var host = TestGame.Create().Build().Host;
        var map = Make(host, m =>
        {
            m.MaxCoord = new Vector2(2f, 2f);
            m.TileSize = new Vector2(32f, 32f);
            m.TileColumns = 4;
            m.TileRows = 4;
        });
        map.MakeMap();
        // A 32-pixel tile covers 32 / 128 = 0.25 of the atlas in each direction.
        Assert.Equal(new Vector2(0.25f, 0.25f), map.tileUV);

        map.UpdateUV(1, 1, 5, shouldUpdateMesh: false);
        // The first vertex of tile (x, y) is 6 * (x + y * width), here 6 * 3 = 18. Cell 5 of four
        // columns is column 1, row 1, so its left edge is at u = 0.25 and its top at v = 1 - 0.25
        // = 0.75, as v runs upwards. Vertex b + 4 is the opposite corner, at (0.5, 0.5).
        var b = 6 * (1 + 1 * 2);
        Assert.Equal(new Vector2(0.25f, 0.75f), map.mapInfo.UV[b]);
        Assert.Equal(new Vector2(0.5f, 0.5f), map.mapInfo.UV[b + 4]);

        // Not pushed yet: the mesh still shows cell 0 there, until asked.
        Assert.Equal(new Vector2(0f, 1f), map.mapMesh!.Uv[b]);
        map.UpdateUV(1, 1, 5, shouldUpdateMesh: true);
        Assert.Equal(new Vector2(0.25f, 0.75f), map.mapMesh.Uv[b]);

        // The reset puts tiles back to cell 0 and updates the mesh too, with no further call.
        map.ResetMap();
        Assert.Equal(new Vector2(0f, 1f), map.mapMesh.Uv[b]);
    }

    [Fact]
    public void Isometric_positions_invert_for_tile_centres_and_other_layouts_give_zero()
    {
        var size = new Vector2(96f, 54f);
        var p = TileMapUtil.GetPositionFromCoord(RenderType.Isometric, new Vector2(3f, 5f), size, 10f, 100f);
        // Tile (3, 5) lies (3 - 5) * 0.48 = -0.96 across and 3 + 5 + 1 = 9 half heights of 0.27
        // down.
        Assert.Equal(-0.96f, p.X, 5);
        Assert.Equal(-0.27f * 9f, p.Y, 5);
        Assert.Equal(-0.8f, p.Z, 5);
        Assert.Equal(new Vector2(3f, 5f), TileMapUtil.GetCoordFromWorldPosition(RenderType.Isometric, p, size, new Vector2(50f, 50f), 100f));

        // Positions are computed in floats, so a grid of tiles is converted there and back to show
        // that rounding does not land on a neighbour.
        for (var x = 0; x < 6; x++)
        {
            for (var y = 0; y < 6; y++)
            {
                var at = TileMapUtil.GetPositionFromCoord(RenderType.Isometric, new Vector2(x, y), size, 10f, 100f);
                Assert.Equal(new Vector2(x, y), TileMapUtil.GetCoordFromWorldPosition(RenderType.Isometric, at, size, Vector2.Zero, 100f));
            }
        }

        Assert.Equal(new Vector3(0.96f * 2f, 0.54f * 3f, 10f), TileMapUtil.GetPositionFromCoord(RenderType.Orthographic, new Vector2(2f, 3f), size, 10f, 100f));
        // A value that names no layout gives zero. The way back from a position does the same for
        // the orthographic layout.
        Assert.Equal(Vector3.Zero, TileMapUtil.GetPositionFromCoord((RenderType)7, new Vector2(2f, 3f), size, 10f, 100f));
        Assert.Equal(Vector2.Zero, TileMapUtil.GetCoordFromWorldPosition(RenderType.Orthographic, new Vector3(5f, 5f, 0f), size, Vector2.Zero, 100f));
    }

    [Theory]
    [InlineData(false, true, "TileSet")]
    [InlineData(true, false, "TileSetMaterial")]
    public void A_missing_tile_set_or_material_stops_the_set_up_and_the_map_stays_unbuilt(bool tileSet, bool material, string missing)
    {
        using var host = TestGame.Create().Build().Host;
        var lines = new List<string>();
        host.Log.AddSink(e => lines.Add(e.Message));
        var map = Make(host, tileSet: tileSet, material: material);

        Assert.Contains(lines, l => l.Contains(missing + " is missing", StringComparison.Ordinal));
        Assert.False(map.IsSetUp);
        // Building a map that was not set up must do nothing, and no mesh filter may have been
        // added.
        map.MakeMap();
        Assert.False(map.IsBuilt);
        Assert.Null(map.GameObject.GetComponent<MeshFilter>());
    }

    [Fact]
    public void Out_of_range_tiles_and_a_zero_column_count_are_refused_without_a_crash()
    {
        using var host = TestGame.Create().Build().Host;
        var map = Make(host, m =>
        {
            m.MaxCoord = new Vector2(1.4f, 1.6f);
            m.TileColumns = 0;
        });
        map.MakeMap();
        // The size is rounded to whole tiles, 1.4 to 1 and 1.6 to 2, which makes two tiles of six
        // vertices.
        Assert.Equal(1 * 2 * 6, map.mapInfo.Vertices.Length);
        // The first two tiles lie outside the map on either side. The third is inside, so it gets
        // as far as working out a cell with a column count of 0.
        map.UpdateUV(1, 0, 3, true);
        map.UpdateUV(-1, 0, 3, true);
        map.UpdateUV(0, 1, 3, true);
        Assert.True(map.IsBuilt);
    }

    [Fact]
    public void Showing_cells_tile_by_tile_pushes_them_without_allocating()
    {
        using var host = TestGame.Create().Build().Host;
        var map = Make(host, m => m.TileColumns = 4);
        map.MakeMap();
        // One call is made before measuring, so that one-time allocations are not counted against
        // the loop.
        map.UpdateUV(0, 0, 1, shouldUpdateMesh: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            map.UpdateUV(i, i, i % 4, shouldUpdateMesh: true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last pass shows cell 49 % 4 = 1 on tile (49, 49) of a map 50 tiles wide. A tile is
        // 96 / 128 = 0.75 of the atlas wide, so cell 1 starts at u = 0.75.
        Assert.Equal(new Vector2(0.75f, 1f), map.mapMesh!.Uv[6 * (49 + 49 * 50)]);
    }

    [Fact]
    public void The_built_map_draws_as_one_mesh()
    {
        using var host = TestGame.Create().Build().Host;
        new SceneObject(host, "cam").AddComponent<Camera2D>();
        var map = Make(host, m => m.MaxCoord = new Vector2(3f, 3f));
        map.MakeMap();
        var list = new RenderList();
        host.Render(list);
        Assert.Equal(1, list.Count);
        Assert.Equal(DrawKind.Mesh, list[0].Kind);
        // Nine tiles of six indices each make 54, all in a single draw entry.
        Assert.Equal(54, list[0].Mesh!.Indices.Count);
    }
}
