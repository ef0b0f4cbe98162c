using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Triangles in an object's local space: positions, normals, texture coordinates (v up: 0 is the
/// texture's bottom row) and three vertex indices per triangle.
/// </summary>
public sealed class Mesh
{
    /// <summary>A name for logs.</summary>
    public string Name { get; set; } = "Mesh";

    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Vertex normals (kept for completeness; the 2D drawing ignores them).</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates, one per vertex, v up.</summary>
    public Vector2[] Uv { get; set; } = [];

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        Vertices = [];
        Normals = [];
        Uv = [];
        Triangles = [];
    }
}
