using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The map's navigation surface: baked over the placed tiles (their ground walkable, their blocked cells cut out)
/// and removed with the map.
/// </summary>
public sealed class MapSurface
{
    /// <summary>Side of one navigation cell, in world units (half a map cell).</summary>
    public const float CellSize = 0.5f;

    /// <summary>How far agents' centres keep from walls and water.</summary>
    public const float AgentRadius = 0.35f;

    /// <summary>The mesh this surface baked, while it is the host's mesh.</summary>
    public NavMesh? navMesh;

    /// <summary>Bakes the host's navigation mesh over the tiles; with no tiles the mesh is removed.</summary>
    public void BuildNavMesh(EngineHost host, IReadOnlyList<Area> areas)
    {
        RemoveData(host);
        if (areas.Count == 0)
        {
            return;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var a in areas)
        {
            var p = Origin(a);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p + a.Size);
        }

        var sources = new NavMeshSources(min, max, CellSize) { AgentRadius = AgentRadius };
        foreach (var a in areas)
        {
            var p = Origin(a);
            sources.AddWalkableRect(p, p + a.Size);
            if (a.tile is null)
            {
                continue;
            }

            foreach (var r in a.tile.WalkBlocks)
            {
                sources.AddObstacleRect(p + r.Min, p + r.Max);
            }
        }

        navMesh = Navigation.Of(host).Bake(sources);
    }

    /// <summary>Removes the baked mesh from the host, when it is still this surface's.</summary>
    public void RemoveData(EngineHost host)
    {
        if (navMesh is null)
        {
            return;
        }

        var nav = Navigation.Of(host);
        if (ReferenceEquals(nav.Mesh, navMesh))
        {
            nav.Clear();
        }

        navMesh = null;
    }

    private static Vector2 Origin(Area a)
    {
        var p = a.tr.Position;
        return new Vector2(p.X, p.Y);
    }
}
