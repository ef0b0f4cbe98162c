using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The host's navigation: the current baked mesh and the agents on it, moved at the start of every
/// frame on game time (before component updates, so followers see where they went).
/// </summary>
public sealed class Navigation : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly SlotList<NavAgent> _agents = new();

    private Navigation(EngineHost host) => _host = host;

    /// <summary>The baked mesh, or null before a bake and after <see cref="Clear"/>.</summary>
    public NavMesh? Mesh { get; private set; }

    /// <summary>Agents switched on.</summary>
    public int AgentCount => _agents.Count;

    internal NavPathfinder Pathfinder { get; } = new();

    /// <summary>The host's navigation, added on first use.</summary>
    public static Navigation Of(EngineHost host)
    {
        var system = host.GetSystem<Navigation>();
        if (system is null)
        {
            system = new Navigation(host);
            host.AddSystem(system);
        }

        return system;
    }

    /// <summary>Bakes a mesh from the sources and puts every agent on it, keeping their destinations.</summary>
    public NavMesh Bake(NavMeshSources sources)
    {
        Mesh = NavMeshBaker.Bake(sources);
        _agents.Step(0, static (a, _) => a.OnMeshChanged());
        return Mesh;
    }

    /// <summary>Drops the baked mesh; agents stand still until the next bake.</summary>
    public void Clear()
    {
        Mesh = null;
        _agents.Step(0, static (a, _) => a.OnMeshChanged());
    }

    /// <summary>The nearest walkable point, or false when there is no mesh.</summary>
    public bool TryProject(Vector2 point, out Vector2 projected)
    {
        projected = point;
        return Mesh is not null && Mesh.TryProject(point, out projected);
    }

    /// <summary>
    /// Writes a smoothed path's corners (the goal last) into the buffer, growing it when needed; returns
    /// their number, or -1 when there is no mesh or no way.
    /// </summary>
    public int FindPath(Vector2 start, Vector2 goal, ref Vector2[] corners) =>
        Mesh is null ? -1 : Pathfinder.FindPath(Mesh, start, goal, ref corners);

    /// <inheritdoc />
    public void OnFrameStart()
    {
        var dt = _host.Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        _agents.Step(dt, static (a, t) => a.Move(t));
    }

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);
}
