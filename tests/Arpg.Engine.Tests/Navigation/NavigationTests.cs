/*
 * Bakes small floor plans into a navigation mesh and checks path finding, projection onto walkable
 * ground, and the agents that walk there. Walled gives most tests their layout, and Agent places a
 * walker on it. Navigation is looked up per host: Bake sets the mesh that later queries use, and
 * agents holding a path plan again when it changes. A test therefore bakes first, then sets a
 * destination, then runs frames. FindPath returns how many corners it wrote, with the goal last
 * and the start left out, or a negative number when there is no path.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Navigation;

public sealed class NavigationTests
{
    /// <summary>A 20 x 10 floor with a wall at x 9 to 11 from the bottom up to y 8: the only way round is over its top.</summary>
    private static NavMeshSources Walled() =>
        new NavMeshSources(Vector2.Zero, new Vector2(20f, 10f), 0.5f)
            .AddWalkableRect(Vector2.Zero, new Vector2(20f, 10f))
            .AddObstacleRect(new Vector2(9f, 0f), new Vector2(11f, 8f));

    /// <summary>
    /// The height of 3 is not zero, so the tests can see that walking and warping change only x and
    /// y.
    /// </summary>
    private static NavAgent Agent(EngineHost host, Vector2 at, float speed = 2f)
    {
        var obj = new SceneObject(host, "agent");
        obj.Transform.Position = new Vector3(at, 3f);
        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = speed;
        return agent;
    }

    [Fact]
    public void Paths_go_round_obstacles_by_their_corners()
    {
        using var host = new EngineHost();
        var nav = Engine.Navigation.Of(host);
        var mesh = nav.Bake(Walled());
        // In cells of 0.5 the floor is 40 x 20 and the wall, 2 wide and 8 high, is 4 x 16, which
        // leaves 800 - 64 = 736.
        Assert.Equal(40 * 20 - 4 * 16, mesh.WalkableCells);
        Assert.False(mesh.IsWalkable(new Vector2(10f, 4f)));
        Assert.True(mesh.IsWalkable(new Vector2(10f, 9f)));

        // Too short for the three corners on purpose: FindPath must put a larger array in its
        // place through the ref.
        var corners = new Vector2[1];
        var n = nav.FindPath(new Vector2(2f, 2f), new Vector2(18f, 2f), ref corners);
        Assert.Equal([new Vector2(9f, 8f), new Vector2(11f, 8f), new Vector2(18f, 2f)], corners[..n]);

        // In one open region the path is the straight line.
        n = nav.FindPath(new Vector2(1f, 9f), new Vector2(19f, 9.5f), ref corners);
        Assert.Equal([new Vector2(19f, 9.5f)], corners[..n]);
    }

    /// <summary>
    /// Points off the floor go to its edge, and points in the wall go to its nearest side: x 9.2 is
    /// 0.2 from the left side and 1.8 from the right, so it lands on 9. The last case is 0.1 below
    /// the wall's top and goes up to 8.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f, 20f, 5f)]
    [InlineData(-4f, -4f, 0f, 0f)]
    [InlineData(9.2f, 4f, 9f, 4f)]
    [InlineData(10.8f, 7.5f, 11f, 7.5f)]
    [InlineData(10f, 7.9f, 10f, 8f)]
    public void Destinations_are_projected_to_the_nearest_walkable_point(float x, float y, float px, float py)
    {
        using var host = new EngineHost();
        Engine.Navigation.Of(host).Bake(Walled());
        var agent = Agent(host, new Vector2(2f, 2f));
        Assert.True(agent.SetDestination(new Vector2(x, y)));
        Assert.Equal(px, agent.Destination.X, 4);
        Assert.Equal(py, agent.Destination.Y, 4);
        Assert.Equal(agent.Destination, agent.Corners[^1]);
    }

    [Fact]
    public void Agents_walk_at_their_speed_on_game_time_and_stop_warp_and_switch_off()
    {
        using var host = new EngineHost();
        Engine.Navigation.Of(host).Bake(Walled());
        var agent = Agent(host, new Vector2(2f, 9f));
        Assert.True(agent.SetDestination(new Vector2(8f, 9f)));

        // One second at a speed of 2 takes the agent from x 2 to 4.
        host.RunFrames(30, 1f / 30f);
        Assert.Equal(4f, agent.Transform.Position.X, 3);
        Assert.Equal(3f, agent.Transform.Position.Z);
        Assert.Equal(2f, agent.Velocity.X, 3);

        // Stopping holds the agent but keeps its path: once released it walks on to x 8 without a
        // new destination.
        agent.IsStopped = true;
        host.RunFrames(10);
        Assert.Equal(4f, agent.Transform.Position.X, 3);
        Assert.Equal(Vector2.Zero, agent.Velocity);
        agent.IsStopped = false;

        host.Time.TimeScale = 0f;
        host.RunFrames(10);
        Assert.Equal(4f, agent.Transform.Position.X, 3);
        host.Time.TimeScale = 1f;

        // The 4 units left need 2 s. The third second shows that the agent ends exactly on its
        // goal and does not overshoot.
        host.RunSeconds(3f);
        Assert.Equal(new Vector3(8f, 9f, 3f), agent.Transform.Position);
        Assert.False(agent.HasPath);

        // A warp into the wall lands on its nearest side and drops the path.
        agent.SetDestination(new Vector2(2f, 2f));
        Assert.True(agent.Warp(new Vector2(9.4f, 4f)));
        Assert.Equal(new Vector3(9f, 4f, 3f), agent.Transform.Position);
        Assert.False(agent.HasPath);
        host.RunFrames(5);
        Assert.Equal(new Vector3(9f, 4f, 3f), agent.Transform.Position);

        agent.SetDestination(new Vector2(2f, 2f));
        // A switched-off agent neither walks the path it had nor accepts a new destination.
        agent.Enabled = false;
        host.RunFrames(5);
        Assert.Equal(new Vector3(9f, 4f, 3f), agent.Transform.Position);
        Assert.False(agent.SetDestination(new Vector2(2f, 2f)));
    }

    [Fact]
    public void Without_a_mesh_or_a_way_there_is_no_path_and_a_rebake_replans()
    {
        using var host = new EngineHost();
        var nav = Engine.Navigation.Of(host);
        var agent = Agent(host, new Vector2(2f, 2f));
        Assert.False(agent.SetDestination(new Vector2(5f, 5f)));
        // Without a mesh the warp reports false and yet moves the object, to the very point given,
        // as there is no ground to project onto.
        Assert.False(agent.Warp(new Vector2(3f, 3f)));
        Assert.Equal(new Vector3(3f, 3f, 3f), agent.Transform.Position);

        // Two islands: the far one is projected onto but cannot be reached.
        nav.Bake(new NavMeshSources(Vector2.Zero, new Vector2(20f, 10f))
            .AddWalkableRect(Vector2.Zero, new Vector2(8f, 10f))
            .AddWalkableRect(new Vector2(12f, 0f), new Vector2(20f, 10f)));
        Assert.False(agent.SetDestination(new Vector2(15f, 5f)));
        Assert.False(agent.HasPath);

        nav.Bake(Walled());
        Assert.True(agent.SetDestination(new Vector2(15f, 3f)));
        // The wall is gone from this mesh, so the path becomes one straight line to the same
        // destination. No frame runs in between: the agent has planned again by the time Bake
        // returns.
        nav.Bake(new NavMeshSources(Vector2.Zero, new Vector2(20f, 10f)).AddWalkableRect(Vector2.Zero, new Vector2(20f, 10f)));
        Assert.Equal([new Vector2(15f, 3f)], agent.Corners.ToArray());

        // With the mesh cleared the agent stays where it is, although it had a path a moment ago.
        nav.Clear();
        host.RunFrames(5);
        Assert.Equal(new Vector3(3f, 3f, 3f), agent.Transform.Position);
    }

    [Theory]
    [InlineData(float.NaN, 5f)]
    [InlineData(5f, float.NaN)]
    [InlineData(float.PositiveInfinity, 5f)]
    [InlineData(5f, float.NegativeInfinity)]
    public void A_point_that_is_not_a_real_place_is_refused_and_nothing_moves(float x, float y)
    {
        using var host = new EngineHost();
        var nav = Engine.Navigation.Of(host);
        var mesh = nav.Bake(Walled());
        var agent = Agent(host, new Vector2(2f, 2f));
        var bad = new Vector2(x, y);
        var corners = new Vector2[4];

        Assert.False(mesh.IsWalkable(bad));
        Assert.False(nav.TryProject(bad, out _));
        Assert.Equal(-1, nav.FindPath(bad, new Vector2(4f, 4f), ref corners));
        Assert.Equal(-1, nav.FindPath(new Vector2(4f, 4f), bad, ref corners));

        // A valid path comes first, to show that a refused destination also drops the path already
        // held. The agent then stays at its start for all ten frames.
        Assert.True(agent.SetDestination(new Vector2(6f, 2f)));
        Assert.False(agent.SetDestination(bad));
        Assert.False(agent.HasPath);
        Assert.False(agent.Warp(bad));
        host.RunFrames(10);
        Assert.Equal(new Vector3(2f, 2f, 3f), agent.Transform.Position);
    }

    [Fact]
    public void Warp_works_switched_off_and_a_moved_transform_is_where_an_agent_walks_on_from()
    {
        using var host = new EngineHost();
        Engine.Navigation.Of(host).Bake(Walled());
        var agent = Agent(host, new Vector2(2f, 9f));
        agent.Enabled = false;
        // Unlike SetDestination, Warp works while the agent is off. The point lies above the
        // floor, so y 30 comes down to the edge at 10.
        Assert.True(agent.Warp(new Vector2(5f, 30f)));
        Assert.Equal(new Vector3(5f, 10f, 3f), agent.Transform.Position);

        agent.Enabled = true;
        agent.SetDestination(new Vector2(8f, 9f));
        // Moved after the path was planned. The 2 units left take 30 of the 40 frames, and the
        // agent must go on from here and not jump back to its old place.
        agent.Transform.Position = new Vector3(6f, 9f, 3f);
        host.RunFrames(40, 1f / 30f);
        Assert.Equal(new Vector3(8f, 9f, 3f), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_moved_into_a_wall_steps_out_to_the_nearest_ground_before_it_walks()
    {
        using var host = new EngineHost();
        var mesh = Engine.Navigation.Of(host).Bake(Walled());
        var agent = Agent(host, new Vector2(2f, 2f));

        // Pushed inside the wall by game code, then sent round it: it never walks on through the wall.
        agent.Transform.Position = new Vector3(9.9f, 4f, 3f);
        // From x 9.9 the left side is 0.9 away and the right side 1.1, so the agent comes out on
        // the left, with its goal on the right. It stands on walkable ground as soon as this call
        // returns, before any frame runs.
        Assert.True(agent.SetDestination(new Vector2(12f, 4f)));
        Assert.True(mesh.IsWalkable(new Vector2(agent.Transform.Position.X, agent.Transform.Position.Y)));
        // The way up, over the wall and down is about 10.1 units, and 200 frames allow about 13.3.
        // The limit also ends the loop if the agent gets stuck.
        for (var frame = 0; frame < 200 && agent.HasPath; frame++)
        {
            host.RunFrames(1, 1f / 30f);
            var p = agent.Transform.Position;
            Assert.True(mesh.IsWalkable(new Vector2(p.X, p.Y)), $"frame {frame}: the agent stands in the wall at {p}");
        }

        Assert.Equal(new Vector3(12f, 4f, 3f), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_radius_keeps_paths_off_walls_and_the_edge()
    {
        using var host = new EngineHost();
        var sources = Walled();
        // Must be set before the bake, which cuts the radius off the ground. Here it is one cell:
        // x 8.75 lies in the cell beside the wall and is lost, while 8.25 lies in the next one and
        // stays.
        sources.AgentRadius = 0.5f;
        var mesh = Engine.Navigation.Of(host).Bake(sources);
        Assert.False(mesh.IsWalkable(new Vector2(8.75f, 4f)));
        Assert.True(mesh.IsWalkable(new Vector2(8.25f, 4f)));
        Assert.False(mesh.IsWalkable(new Vector2(0.25f, 4f)));

        var corners = new Vector2[4];
        var n = Engine.Navigation.Of(host).FindPath(new Vector2(2f, 2f), new Vector2(18f, 2f), ref corners);
        // Both wall corners move out by the radius on each axis, so (9, 8) becomes (8.5, 8.5).
        Assert.Equal([new Vector2(8.5f, 8.5f), new Vector2(11.5f, 8.5f), new Vector2(18f, 2f)], corners[..n]);
    }

    [Fact]
    public void Circles_and_collider_shapes_bake_as_obstacles_and_ground()
    {
        using var host = new EngineHost();
        var ground = new SceneObject(host, "ground").AddComponent<BoxCollider2D>();
        ground.Size = new Vector2(10f, 10f);
        // Centred at (5, 5) with size 10, the box covers the whole area from 0 to 10.
        ground.Transform.Position = new Vector3(5f, 5f, 0f);
        var mesh = Engine.Navigation.Of(host).Bake(new NavMeshSources(Vector2.Zero, new Vector2(10f, 10f), 0.25f)
            .AddCollider(ground, walkable: true)
            .AddObstacleCircle(new Vector2(5f, 5f), 2f));
        // Above its centre the circle reaches y 7, so 6.5 is inside it and 7.5 is clear.
        Assert.False(mesh.IsWalkable(new Vector2(5f, 6.5f)));
        Assert.True(mesh.IsWalkable(new Vector2(5f, 7.5f)));

        var corners = new Vector2[4];
        var n = Engine.Navigation.Of(host).FindPath(new Vector2(1f, 5f), new Vector2(9f, 5f), ref corners);
        // The straight line would cross the circle's centre, so there is at least one bend before
        // the goal.
        Assert.True(n >= 2);
        var prev = new Vector2(1f, 5f);
        foreach (var c in corners[..n])
        {
            // Walkable corners alone prove little, as a segment between them can still cut the
            // obstacle, so points along it are tested too.
            for (var t = 0f; t <= 1f; t += 0.05f)
            {
                Assert.True(mesh.IsWalkable(Vector2.Lerp(prev, c, t)), $"segment {prev} -> {c} leaves the mesh");
            }

            prev = c;
        }
    }

    [Fact]
    public void Paths_from_anywhere_stay_on_the_ground_of_random_layouts()
    {
        // Starts and goals anywhere (off the mesh too): each is projected, and every point of the corners'
        // segments must be walkable, the projected start and its corner included.
        var rng = new Random(7);
        for (var layout = 0; layout < 60; layout++)
        {
            using var host = new EngineHost();
            var sources = new NavMeshSources(Vector2.Zero, new Vector2(32f, 32f), 0.5f).AddWalkableRect(Vector2.Zero, new Vector2(32f, 32f));
            for (var k = 0; k < 12; k++)
            {
                // Positions and sizes are whole multiples of the 0.5 cell. A rectangle can start
                // at 29.5 and be 5.5 wide, so some reach past the floor's edge at 32.
                var a = new Vector2(rng.Next(0, 60) * 0.5f, rng.Next(0, 60) * 0.5f);
                sources.AddObstacleRect(a, a + new Vector2(rng.Next(1, 12) * 0.5f, rng.Next(1, 12) * 0.5f));
            }

            sources.AddObstacleCircle(new Vector2(16f, 16f), 3.3f);
            var nav = Engine.Navigation.Of(host);
            var mesh = nav.Bake(sources);
            var corners = new Vector2[4];
            for (var query = 0; query < 20; query++)
            {
                // Coordinates run from -4 up to 36, as much as 4 units off the floor on either
                // side.
                var start = new Vector2(rng.NextSingle() * 40f - 4f, rng.NextSingle() * 40f - 4f);
                var goal = new Vector2(rng.NextSingle() * 40f - 4f, rng.NextSingle() * 40f - 4f);
                var n = nav.FindPath(start, goal, ref corners);
                // Obstacles may cut the goal off from the start, which is a valid answer here, so
                // such a query is skipped.
                if (n < 0)
                {
                    continue;
                }

                Assert.True(mesh.TryProject(start, out var from));
                Assert.True(mesh.TryProject(goal, out var to));
                Assert.Equal(to, corners[n - 1]);
                // The corners leave out the start, so the first segment to check begins at its
                // projection and not at the raw point.
                var prev = from;
                foreach (var c in corners[..n])
                {
                    for (var t = 0f; t <= 1f; t += 0.02f)
                    {
                        var p = Vector2.Lerp(prev, c, t);
                        Assert.True(mesh.IsWalkable(p), $"layout {layout}: {start} -> {goal} leaves the mesh at {p} on {prev} -> {c}");
                    }

                    prev = c;
                }
            }
        }
    }
}
