using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The host's navigation: the current baked mesh and the agents on it, moved at the start of every
/// frame on game time (before component updates, so followers see where they went).
/// </summary>
public sealed class Navigation : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly List<NavAgent?> _agents = [];
    private int _holes;
    private bool _moving;

    private Navigation(EngineHost host) => _host = host;

    /// <summary>The baked mesh, or null before a bake and after <see cref="Clear"/>.</summary>
    public NavMesh? Mesh { get; private set; }

    /// <summary>Agents switched on.</summary>
    public int AgentCount => _agents.Count - _holes;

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
        for (var i = 0; i < _agents.Count; i++)
        {
            _agents[i]?.OnMeshChanged();
        }

        return Mesh;
    }

    /// <summary>Drops the baked mesh; agents stand still until the next bake.</summary>
    public void Clear()
    {
        Mesh = null;
        for (var i = 0; i < _agents.Count; i++)
        {
            _agents[i]?.OnMeshChanged();
        }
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

        _moving = true;
        try
        {
            var n = _agents.Count;
            for (var i = 0; i < n; i++)
            {
                _agents[i]?.Move(dt);
            }
        }
        finally
        {
            _moving = false;
            Compact();
        }
    }

    internal void Add(NavAgent agent)
    {
        if (agent.Slot >= 0)
        {
            return;
        }

        agent.Slot = _agents.Count;
        _agents.Add(agent);
    }

    internal void Remove(NavAgent agent)
    {
        if (agent.Slot < 0)
        {
            return;
        }

        _agents[agent.Slot] = null;
        agent.Slot = -1;
        _holes++;
        if (!_moving)
        {
            Compact();
        }
    }

    private void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var w = 0;
        for (var r = 0; r < _agents.Count; r++)
        {
            var a = _agents[r];
            if (a is not null)
            {
                a.Slot = w;
                _agents[w++] = a;
            }
        }

        _agents.RemoveRange(w, _agents.Count - w);
        _holes = 0;
    }
}
