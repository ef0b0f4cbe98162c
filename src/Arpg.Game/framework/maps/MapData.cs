using System.Numerics;

namespace ostrel;

/// <summary>The mesh arrays of a tile map, all of one vertex count.</summary>
public struct MapData
{
    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices;

    /// <summary>Vertex normals.</summary>
    public Vector3[] Normals;

    /// <summary>Texture coordinates (v up).</summary>
    public Vector2[] UV;

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles;

    /// <summary>Allocates all four arrays with the vertex count.</summary>
    public MapData(int vertexCount)
    {
        Vertices = new Vector3[vertexCount];
        Normals = new Vector3[vertexCount];
        UV = new Vector2[vertexCount];
        Triangles = new int[vertexCount];
    }
}
