using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// Builds one mesh of a grid of equal tiles, each showing one cell of a tile-set sprite, in an
/// orthographic or isometric layout. Place it, set it up, then call <see cref="MakeMap"/>.
/// </summary>
public sealed class TileMap : Component
{
    /// <summary>Layout.</summary>
    public RenderType RenderType = RenderType.Orthographic;

    /// <summary>Pixels per world unit.</summary>
    public float PixelPerUnit = 100f;

    /// <summary>Tiles in x and y (rounded to the nearest integer where used).</summary>
    public Vector2 MaxCoord = new(50f, 50f);

    /// <summary>Tile size in pixels.</summary>
    public Vector2 TileSize = new(96f, 54f);

    /// <summary>Half the tile size; recomputed from <see cref="TileSize"/> when the component is created.</summary>
    public Vector2 TileSizeToHalf = new(48f, 27f);

    /// <summary>Depth step between tiles.</summary>
    public float RenderSpacing = 10f;

    /// <summary>Tile-set texture size in pixels.</summary>
    public Vector2 TileSetSize = new(128f, 128f);

    /// <summary>Material template.</summary>
    public Material? TileSetMaterial;

    /// <summary>Tile-set sprite.</summary>
    public Sprite? TileSet;

    /// <summary>Cell every tile shows after building.</summary>
    public int TileSetDefaultIdx;

    /// <summary>Cells of the tile set across.</summary>
    public int TileColumns = 1;

    /// <summary>Cells of the tile set down.</summary>
    public int TileRows = 1;

    /// <summary>The mesh holder, taken from the same object when set up.</summary>
    public MeshFilter? meshFilter;

    /// <summary>The mesh drawer, taken from the same object when set up.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The mesh arrays.</summary>
    public MapData mapInfo;

    /// <summary>One cell's size in texture coordinates.</summary>
    public Vector2 tileUV;

    /// <summary>The built mesh.</summary>
    public Mesh? mapMesh;

    private int width;
    private int height;

    /// <summary>True once the set-up found its tile set and material.</summary>
    public bool IsSetUp => meshFilter is not null && meshRenderer is not null;

    /// <summary>True once <see cref="MakeMap"/> built the mesh.</summary>
    public bool IsBuilt => mapMesh is not null && mapInfo.Vertices is not null;

    /// <summary>Builds the whole map.</summary>
    public void MakeMap()
    {
        if (!IsSetUp)
        {
            // The set-up already logged why; building without it would have nothing to draw with.
            Host.Log.Warning($"TileMap '{Name}' is not set up; the map is not built.");
            return;
        }

        var material = new Material(TileSetMaterial!) { MainTexture = TileSet!.Texture };
        meshRenderer!.SharedMaterial = material;
        mapMesh = new Mesh { Name = Name };

        var columns = Columns();
        var rows = Math.Max(TileRows, 1);
        tileUV = new Vector2(1f / columns, 1f / rows) * (TileSize * new Vector2(columns, rows) / TileSetSize);

        width = (int)MathF.Round(MaxCoord.X);
        height = (int)MathF.Round(MaxCoord.Y);
        width = Math.Max(width, 0);
        height = Math.Max(height, 0);
        mapInfo = new MapData(width * height * 6);

        var s = TileSize / PixelPerUnit;
        var h = TileSizeToHalf / PixelPerUnit;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var b = 6 * (x + y * width);
                var p = TileMapUtil.GetPositionFromCoord(RenderType, new Vector2(x, y), TileSize, RenderSpacing, PixelPerUnit);
                var left = p.X - h.X;
                var top = h.Y + p.Y;
                var right = left + s.X;
                var bottom = top - s.Y;
                var v = mapInfo.Vertices;
                v[b] = new Vector3(left, top, p.Z);
                v[b + 1] = new Vector3(right, top, p.Z);
                v[b + 2] = new Vector3(left, bottom, p.Z);
                v[b + 3] = new Vector3(right, top, p.Z);
                v[b + 4] = new Vector3(right, bottom, p.Z);
                v[b + 5] = new Vector3(left, bottom, p.Z);
                for (var k = 0; k < 6; k++)
                {
                    mapInfo.Triangles[b + k] = b + k;
                    mapInfo.Normals[b + k] = Vector3.UnitZ;
                }

                UpdateUV(x, y, TileSetDefaultIdx, false);
            }
        }

        UpdateMesh(true, true, true, true);
    }

    /// <summary>Shows a tile-set cell on tile (x, y); pushes the texture coordinates at once when asked.</summary>
    public void UpdateUV(int x, int y, int tileSetIdx, bool shouldUpdateMesh)
    {
        if (mapInfo.UV is null || x < 0 || y < 0 || x >= width || y >= height)
        {
            Host.Log.Warning($"TileMap '{Name}': no tile ({x}, {y}) to show cell {tileSetIdx} on.");
            return;
        }

        var columns = Columns();
        var b = 6 * (x + y * width);
        var u = tileUV.X * (tileSetIdx % columns);
        var v = 1f - tileUV.Y * (tileSetIdx / columns);
        var tu = tileUV.X;
        var tv = tileUV.Y;
        var uv = mapInfo.UV;
        uv[b] = new Vector2(u, v);
        uv[b + 1] = new Vector2(u + tu, v);
        uv[b + 2] = new Vector2(u, v - tv);
        uv[b + 3] = new Vector2(u + tu, v);
        uv[b + 4] = new Vector2(u + tu, v - tv);
        uv[b + 5] = new Vector2(u, v - tv);
        if (shouldUpdateMesh)
        {
            UpdateMesh(false, false, false, true);
        }
    }

    /// <summary>Pushes the chosen arrays into the mesh and sets it on the mesh filter.</summary>
    public void UpdateMesh(bool updateVerts, bool updateTris, bool updateNormals, bool updateUVs)
    {
        if (mapMesh is null || meshFilter is null || mapInfo.Vertices is null)
        {
            return;
        }

        // Copies, as a mesh holds its own arrays: later edits show only once pushed. Once the mesh has
        // arrays of the map's size they are written over, so showing cells one by one allocates nothing.
        if (updateVerts)
        {
            mapMesh.Vertices = Push(mapInfo.Vertices, mapMesh.Vertices);
        }

        if (updateNormals)
        {
            mapMesh.Normals = Push(mapInfo.Normals, mapMesh.Normals);
        }

        if (updateUVs)
        {
            mapMesh.Uv = Push(mapInfo.UV, mapMesh.Uv);
        }

        if (updateTris)
        {
            mapMesh.Triangles = Push(mapInfo.Triangles, mapMesh.Triangles);
        }

        meshFilter.Mesh = mapMesh;
    }

    /// <summary>Shows the default cell on every tile and pushes all four arrays.</summary>
    public void ResetMap()
    {
        if (!IsBuilt)
        {
            return;
        }

        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                UpdateUV(x, y, TileSetDefaultIdx, false);
            }
        }

        UpdateMesh(true, true, true, true);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (TileSet is null)
        {
            Host.Log.Error($"TileMap '{Name}': TileSet is missing.");
            return;
        }

        if (TileSetMaterial is null)
        {
            Host.Log.Error($"TileMap '{Name}': TileSetMaterial is missing.");
            return;
        }

        TileSizeToHalf = TileSize * 0.5f;
        meshFilter = GameObject.GetOrAddComponent<MeshFilter>();
        meshRenderer = GameObject.GetOrAddComponent<MeshRenderer>();
    }

    private static T[] Push<T>(T[] source, T[] target)
    {
        if (target.Length != source.Length)
        {
            return (T[])source.Clone();
        }

        source.CopyTo(target, 0);
        return target;
    }

    private int Columns()
    {
        if (TileColumns >= 1)
        {
            return TileColumns;
        }

        Host.Log.Once("tilemap-columns:" + Name, LogLevel.Warning, $"TileMap '{Name}': TileColumns {TileColumns} is taken as 1.");
        return 1;
    }
}
