using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>Where a boss portal opens: the freest diagonal from the player, rays without a hit left out, short of the wall, on the mesh.</summary>
public sealed class FinalMonsterPosTests
{
    private static void Wall(TestGame f, float x0, float y0, float x1, float y1)
    {
        var o = new SceneObject(f.Host, "wall") { Layer = "MapCollider" };
        var box = o.AddComponent<BoxCollider2D>();
        box.Offset = new Vector2((x0 + x1) / 2f, (y0 + y1) / 2f);
        box.Size = new Vector2(x1 - x0, y1 - y0);
    }

    private static void Walls(TestGame f, string walls)
    {
        switch (walls)
        {
            case "room":
                Wall(f, -1f, -1f, 0f, 11f);
                Wall(f, 20f, -1f, 21f, 11f);
                Wall(f, 0f, -1f, 20f, 0f);
                Wall(f, 0f, 10f, 20f, 11f);
                break;
            case "right":
                Wall(f, 20f, 0f, 21f, 40f);
                break;
        }

        // Another layer never counts.
        var other = new SceneObject(f.Host, "shots") { Layer = "Wall" };
        other.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 0.2f);
    }

    [Theory]
    [InlineData("room", 10f, 5f, 3f, 0f, 12.1213f, 7.1213f)] // four equal ways: up-right is tried first
    [InlineData("room", 17f, 7f, 3f, 0f, 14.8787f, 4.8787f)] // down-left has the most room
    [InlineData("room", 10f, 5f, 12f, 3f, 12.8787f, 7.8787f)] // 12 units would pass the wall: the boss's size short of it
    [InlineData("room", 10f, 10.5f, 3f, 0f, 10f, 13.5f)] // inside a wall every ray hits at once: up
    [InlineData("none", 5f, 5f, 4f, 1f, 5f, 9f)] // nothing hit: up, the whole distance
    [InlineData("right", 15f, 15f, 3f, 0f, 17.1213f, 17.1213f)] // the rays to the left meet nothing and are left out
    public void The_portal_opens_along_the_freest_diagonal(string walls, float x, float y, float distance, float size, float ex, float ey)
    {
        using var f = TestGame.Create().Seed(1).Build();
        Walls(f, walls);
        var pos = MapBed.NewMap(f).GetFinalMonsterPos(new Vector3(x, y, 5f), distance, size);
        Assert.Equal(ex, pos.X, 3);
        Assert.Equal(ey, pos.Y, 3);
        Assert.Equal(0f, pos.Z);
    }

    [Fact]
    public void A_point_off_the_ground_is_moved_onto_the_navigation_mesh()
    {
        using var f = TestGame.Create().Seed(1).Build();
        Walls(f, "room");
        Navigation.Of(f.Host).Bake(new NavMeshSources(Vector2.Zero, new Vector2(20f, 10f))
            .AddWalkableRect(Vector2.Zero, new Vector2(20f, 10f)).AddObstacleRect(new Vector2(11f, 6f), new Vector2(14f, 9f)));
        var pos = MapBed.NewMap(f).GetFinalMonsterPos(new Vector3(10f, 5f, 0f), 3f);
        var p = new Vector2(pos.X, pos.Y);
        Assert.True(Navigation.Of(f.Host).Mesh!.IsWalkable(p));
        Assert.True(Vector2.Distance(p, new Vector2(12.1213f, 7.1213f)) < 1.5f);
    }
}
