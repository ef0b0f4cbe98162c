using System.Numerics;

namespace Arpg.Engine;

/// <summary>Textured triangles in screen pixels (y down): positions, normalised uvs, colours and indices.</summary>
public sealed class MeshData
{
    /// <summary>Vertex positions in pixels.</summary>
    public List<Vector2> Positions { get; } = [];

    /// <summary>Texture coordinates, one per vertex.</summary>
    public List<Vector2> Uvs { get; } = [];

    /// <summary>Vertex colours, one per vertex (white when empty).</summary>
    public List<Color> Colors { get; } = [];

    /// <summary>Three indices per triangle.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>Empties the mesh, keeping its buffers.</summary>
    public void Clear()
    {
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
        Indices.Clear();
    }
}
