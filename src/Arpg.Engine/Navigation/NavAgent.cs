using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Moves its object along the navigation mesh at a speed, toward a destination projected onto the
/// mesh. Only x and y change; rotation is left alone. Switched off, it keeps no path.
/// </summary>
public sealed class NavAgent : Component, ISlotted
{
    private Vector2[] _corners = new Vector2[16];
    private int _cornerCount;
    private int _next;
    private bool _hasDestination;

    /// <summary>World units per game second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The last destination, as projected onto the mesh.</summary>
    public Vector2 Destination { get; private set; }

    /// <summary>True while there are corners left to walk.</summary>
    public bool HasPath => _next < _cornerCount;

    /// <summary>Displacement per second in the last frame.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Straight-line length of the corners left, from the agent.</summary>
    public float RemainingDistance
    {
        get
        {
            var p = Position2D;
            var d = 0f;
            for (var i = _next; i < _cornerCount; i++)
            {
                d += Vector2.Distance(p, _corners[i]);
                p = _corners[i];
            }

            return d;
        }
    }

    /// <summary>The corners still to reach, the destination last.</summary>
    public ReadOnlySpan<Vector2> Corners => _corners.AsSpan(_next, _cornerCount - _next);

    int ISlotted.Slot { get; set; } = -1;

    private Vector2 Position2D
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>
    /// Plans a path to the walkable point nearest the given one; false (and no path) when switched off,
    /// with no mesh, or with no way there.
    /// </summary>
    public bool SetDestination(Vector2 target)
    {
        var nav = Navigation.Of(Host);
        if (!IsActiveAndEnabled || nav.Mesh is null || !nav.Mesh.TryProject(target, out var goal))
        {
            ClearPath();
            return false;
        }

        Destination = goal;
        _hasDestination = true;
        return Replan(nav);
    }

    /// <summary>The same, from a 3-vector (z ignored).</summary>
    public bool SetDestination(Vector3 target) => SetDestination(new Vector2(target.X, target.Y));

    /// <summary>Moves the agent at once to the walkable point nearest the given one, dropping its path.</summary>
    public bool Warp(Vector2 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y))
        {
            return false;
        }

        var nav = Navigation.Of(Host);
        ClearPath();
        _hasDestination = false;
        var target = position;
        var ok = nav.Mesh is not null && nav.Mesh.TryProject(position, out target);
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(target, z);
        return ok;
    }

    /// <summary>Forgets the path and destination.</summary>
    public void ResetPath()
    {
        ClearPath();
        _hasDestination = false;
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        var nav = Navigation.Of(Host);
        nav.Add(this);
        SnapOnto(nav);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        Navigation.Of(Host).Remove(this);
        ResetPath();
        Velocity = Vector2.Zero;
    }

    internal void OnMeshChanged()
    {
        var nav = Navigation.Of(Host);
        SnapOnto(nav);
        if (_hasDestination && nav.Mesh is not null && nav.Mesh.TryProject(Destination, out var goal))
        {
            Destination = goal;
            Replan(nav);
        }
        else
        {
            ClearPath();
        }
    }

    internal void Move(float dt)
    {
        if (IsStopped || !HasPath || Speed <= 0f)
        {
            Velocity = Vector2.Zero;
            return;
        }

        var start = Position2D;
        var pos = start;
        var budget = Speed * dt;
        while (budget > 0f && _next < _cornerCount)
        {
            var target = _corners[_next];
            var d = Vector2.Distance(pos, target);
            if (d <= budget)
            {
                pos = target;
                budget -= d;
                _next++;
            }
            else
            {
                pos += (target - pos) * (budget / d);
                budget = 0f;
            }
        }

        Velocity = (pos - start) / dt;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(pos, z);
    }

    private bool Replan(Navigation nav)
    {
        // Moved off the ground by its transform (a push into a wall, say): the path starts from the
        // nearest walkable point, so step there first rather than walk on through what is in the way.
        SnapOnto(nav);
        var n = nav.Pathfinder.FindPath(nav.Mesh!, Position2D, Destination, ref _corners);
        if (n < 0)
        {
            ClearPath();
            return false;
        }

        _cornerCount = n;
        _next = 0;
        return true;
    }

    private void SnapOnto(Navigation nav)
    {
        if (nav.Mesh is not null && nav.Mesh.TryProject(Position2D, out var p) && p != Position2D)
        {
            Transform.Position = new Vector3(p, Transform.Position.Z);
        }
    }

    private void ClearPath()
    {
        _cornerCount = 0;
        _next = 0;
    }
}
