using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// The stick's walk on a baked map beside a wall cell: walking into the wall's corner ends short of the wall, and the
/// character can walk away again in any direction.
/// </summary>
public sealed class UnitWallCornerTests
{
    private const float Frame = 1f / 60f;
    private const int MapNo = 990;

    [Theory]
    [InlineData(-1f, -1f, -1f, 0f)]
    [InlineData(-1f, -1f, 0f, -1f)]
    [InlineData(-1f, -1f, 1f, -1f)]
    [InlineData(1f, -1f, -1f, -1f)]
    [InlineData(-1f, 1f, -1f, 0f)]
    public void Walking_into_a_wall_s_corner_stops_short_of_it_and_walks_away_again(float sideX, float sideY, float awayX, float awayY)
    {
        using var f = TestGame.Create().Seed(3).Rethrow().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        var cfg = MapBed.Row(MapNo, MapType.None, 1, 1, w: 8f, h: 8f);
        var cells = new MapCellKind[8 * 8];
        cells[4 * 8 + 4] = MapCellKind.Wall;
        var path = MN_Res.AreaPath(MapNo, MapController.GetAreaDirection(1, 1, 1, 0, 0), 1);
        f.Host.Resources.Register(path, Area.BuildTemplate(path, new MapTile(path, 8, 8, cells)));
        Assert.True(MapBed.NewMap(f).MakeMap(cfg, ChangeSceneLayer.SceneType.None));

        // The wall cell spans (4, 4) to (5, 5); the character comes at one of its corners along the diagonal.
        var side = new Vector2(sideX, sideY);
        var corner = new Vector2(4.5f, 4.5f) + side * 0.5f;
        var q = f.BattleScene.MakeQix(f.User.unitInfo, new Vector3(corner + side * 2f, 0f))!;
        q.SetController(true);
        Walk(f, q, -side, 2f);
        var there = Flat(q);
        Assert.True(Vector2.Distance(there, corner) > 0.3f, $"stood at {there}, on the wall's corner");

        Walk(f, q, new Vector2(awayX, awayY), 0.5f);
        Assert.True(Vector2.Distance(Flat(q), there) > 1f, $"stayed at {Flat(q)}");
    }

    private static void Walk(TestGame f, Unit q, Vector2 direction, float seconds)
    {
        var d = new Vector3(Vector2.Normalize(direction), 0f);
        for (var t = 0f; t < seconds; t += Frame)
        {
            q.ActMove(d);
            f.Host.Step(Frame);
        }
    }

    private static Vector2 Flat(Unit u) => new(u.tr.Position.X, u.tr.Position.Y);
}
