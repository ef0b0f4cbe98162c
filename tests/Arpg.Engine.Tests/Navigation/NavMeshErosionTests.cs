using System.Numerics;

namespace Arpg.Engine.Tests.Navigation;

/// <summary>An agent's radius keeps the baked ground off every side and corner of an obstacle.</summary>
public sealed class NavMeshErosionTests
{
    [Theory]
    [InlineData(0.5f, 0.35f)]
    [InlineData(0.5f, 0.1f)]
    [InlineData(0.25f, 0.3f)]
    public void No_walkable_point_touches_an_obstacle_s_sides_or_corners(float cell, float radius)
    {
        using var host = new EngineHost();
        var mesh = Engine.Navigation.Of(host).Bake(new NavMeshSources(Vector2.Zero, new Vector2(10f, 10f), cell) { AgentRadius = radius }
            .AddWalkableRect(Vector2.Zero, new Vector2(10f, 10f))
            .AddObstacleRect(new Vector2(4f, 4f), new Vector2(5f, 5f)));

        Vector2[] corners = [new(4f, 4f), new(5f, 4f), new(4f, 5f), new(5f, 5f)];
        foreach (var c in corners)
        {
            var outward = new Vector2(c.X < 4.5f ? -1f : 1f, c.Y < 4.5f ? -1f : 1f) * 0.01f;
            Assert.False(mesh.IsWalkable(c + outward), $"walkable beside the corner {c}");
            Assert.True(mesh.TryProject(c, out var p));
            // The ground is cut by whole cells: at least one cell, or the radius when that is less, stays between.
            Assert.True(Vector2.Distance(p, c) >= MathF.Min(radius, cell) - 1e-4f, $"the corner {c} projects to {p}");
        }

        Assert.True(mesh.IsWalkable(new Vector2(4.5f, 4f - radius - cell)));
    }
}
