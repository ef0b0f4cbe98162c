using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Dresses placed tiles in a look: each tile's ground as one tile-map mesh of atlas cells chosen from the cells
/// around it over the whole map (so walls show their face and rim across tile seams), and a standing picture on
/// every obstacle, drawn by its height among the units.
/// </summary>
internal static class MapDresser
{
    /// <summary>Drawing order of the ground, under everything standing on it.</summary>
    public const int GroundOrder = Renderer2D.MinSortingOrder;

    /// <summary>Dresses the tiles; a host without the map art (a headless logic test) keeps them bare.</summary>
    public static void Dress(EngineHost host, IReadOnlyList<Area> areas, ChangeSceneLayer.SceneType look)
    {
        var atlasPath = MapArt.AtlasPath(look);
        if (areas.Count == 0 || !host.Resources.Contains<Sprite>(atlasPath))
        {
            return;
        }

        var atlas = host.Resources.Load<Sprite>(atlasPath)!;
        var grid = new WorldGrid(areas);
        var material = new Material("map_" + MapLooks.Name(look));
        Sprite?[] tall = [host.Resources.Load<Sprite>(MapArt.TallPath(look, 1)), host.Resources.Load<Sprite>(MapArt.TallPath(look, 2))];
        Sprite?[] small = [host.Resources.Load<Sprite>(MapArt.SmallPath(look, 1)), host.Resources.Load<Sprite>(MapArt.SmallPath(look, 2))];
        foreach (var area in areas)
        {
            if (area.tile is { } tile)
            {
                DressArea(area, tile, grid, atlas, material, tall, small);
            }
        }
    }

    private static void DressArea(Area area, MapTile tile, WorldGrid grid, Sprite atlas, Material material, Sprite?[] tall, Sprite?[] small)
    {
        var origin = area.tr.Position;
        var ox = (int)MathF.Round(origin.X);
        var oy = (int)MathF.Round(origin.Y);
        var ground = new SceneObject(area.Host, "Ground");
        ground.Transform.SetParent(area.tr, worldPositionStays: false);

        // The tile map centres its cells on whole coordinates; half a cell puts them on the tile's own.
        ground.Transform.LocalPosition = new Vector3(0.5f, 0.5f, 0f);
        // The mesh parts are handed over here rather than found when the tile map is created, which a scene's
        // build holds back until it ends: the mesh is made at once either way.
        var meshFilter = ground.AddComponent<MeshFilter>();
        var meshRenderer = ground.AddComponent<MeshRenderer>();
        var size = new Vector2(MapArt.CellPixels, MapArt.CellPixels);
        var map = ground.AddComponent(new TileMap
        {
            meshFilter = meshFilter,
            meshRenderer = meshRenderer,
            TileSet = atlas,
            TileSetMaterial = material,
            TileSetSize = new Vector2(atlas.Width, atlas.Height),
            TileSize = size,
            TileSizeToHalf = size * 0.5f,
            PixelPerUnit = MapArt.CellPixels,
            TileColumns = MapArt.AtlasColumns,
            TileRows = MapArt.AtlasRows,
            MaxCoord = new Vector2(tile.Width, tile.Height),
            RenderSpacing = 0f,
        });
        map.MakeMap();
        for (var y = 0; y < tile.Height; y++)
        {
            for (var x = 0; x < tile.Width; x++)
            {
                var wx = ox + x;
                var wy = oy + y;
                var kind = tile.Get(x, y);
                var hash = Hash(wx, wy);

                // Plain ground now and then shows a detail too, so open ground is never bare for long.
                var shown = kind == MapCellKind.Ground && (hash >> 24) % 9 == 0 ? MapCellKind.Detail : kind;
                var cell = MapArt.CellOf(shown, grid.At(wx, wy + 1), grid.At(wx + 1, wy), grid.At(wx, wy - 1), grid.At(wx - 1, wy), hash, IsPatch(wx, wy));
                map.UpdateUV(x, y, cell, false);
                if (MapCells.IsStanding(kind))
                {
                    var pictures = kind == MapCellKind.Tall ? tall : small;
                    Stand(area, pictures[(hash >> 8) % 2], x, y, hash);
                }
            }
        }

        map.UpdateMesh(false, false, false, true);
        meshRenderer.SortingOrder = GroundOrder;
    }

    private static void Stand(Area area, Sprite? picture, int x, int y, uint hash)
    {
        if (picture is null)
        {
            return;
        }

        var o = new SceneObject(area.Host, "Deco");
        o.Transform.SetParent(area.tr, worldPositionStays: false);

        // A little shift per cell, so rows of trees do not stand like fence posts.
        var jx = ((hash >> 12) % 21 - 10) * 0.015f;
        var jy = ((hash >> 18) % 11) * 0.02f;
        o.Transform.LocalPosition = new Vector3(x + 0.5f + jx, y + 0.12f + jy, 0f);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = picture;
        r.FlipX = (hash & 0x10000) != 0;
        r.SortingOrder = GameUtil.GetOrder(o.Transform.Position.Y);
    }

    // Broad darker patches of ground, so large open ground is not one flat colour.
    private static bool IsPatch(int x, int y) => PerlinNoise2D.Sample(x * 0.14f + 0.37f, y * 0.14f + 0.61f) > 0.57f;

    private static uint Hash(int x, int y)
    {
        var h = (uint)x * 374761393u + (uint)y * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        h *= 0x85ebca6bu;
        return h ^ (h >> 13);
    }

    /// <summary>The kinds of every cell of the placed tiles; outside them everything counts as wall.</summary>
    private sealed class WorldGrid
    {
        private readonly MapCellKind[] _cells;
        private readonly int _width;
        private readonly int _height;

        public WorldGrid(IReadOnlyList<Area> areas)
        {
            foreach (var a in areas)
            {
                var p = a.tr.Position;
                _width = Math.Max(_width, (int)MathF.Round(p.X) + (a.tile?.Width ?? 0));
                _height = Math.Max(_height, (int)MathF.Round(p.Y) + (a.tile?.Height ?? 0));
            }

            _cells = new MapCellKind[Math.Max(_width * _height, 0)];
            Array.Fill(_cells, MapCellKind.Wall);
            foreach (var a in areas)
            {
                if (a.tile is not { } t)
                {
                    continue;
                }

                var p = a.tr.Position;
                var ox = (int)MathF.Round(p.X);
                var oy = (int)MathF.Round(p.Y);
                for (var y = 0; y < t.Height; y++)
                {
                    for (var x = 0; x < t.Width; x++)
                    {
                        if (ox + x >= 0 && oy + y >= 0)
                        {
                            _cells[(oy + y) * _width + ox + x] = t.Get(x, y);
                        }
                    }
                }
            }
        }

        public MapCellKind At(int x, int y) =>
            x < 0 || y < 0 || x >= _width || y >= _height ? MapCellKind.Wall : _cells[y * _width + x];
    }
}
