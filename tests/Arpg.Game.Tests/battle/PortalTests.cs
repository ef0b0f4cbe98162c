/*
 * Tests the portal by letting objects with colliders stand on it and running frames. Field builds
 * a battle in the Play step with portals switched on, and Walker places a unit floor that the
 * portal may react to. A use is seen through the portal's UsedCnt, the battle step going to Ready,
 * the curtain, and the portal's collider being disabled. The caller of Field owns the game and
 * must dispose it.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The portal: once per switch-on, for the floor of a unit that is not a minion, with the curtain of the mode, then the Ready step.</summary>
public sealed class PortalTests
{
    /// <summary>
    /// Gives the portal the unit type it asks for without building a whole unit.
    /// </summary>
    private sealed class Floor : Component, IUnitFloor
    {
        public UnitType FloorUnitType { get; set; } = UnitType.Qix;
    }

    private static (TestGame F, Area Area) Field(BattleMode mode)
    {
        var f = TestGame.Create().Seed(1).Screens().Tables().User().Maps(art: true).Battle(SceneState.Battle, mode).Build();
        BattleController.Instance = new BattleController();
        // The battle starts in Play so that the portal's change to Ready can be seen.
        f.BattleScene.data.step = BattleStep.Play;
        var map = MapBed.NewMap(f);
        map.MakeMap(f.Data.cfgMaps[1], ChangeSceneLayer.SceneType.Act1);
        map.SetEnableAllPortal(true);
        return (f, map.areaList.Single(a => a.portal is not null));
    }

    private static Floor Walker(TestGame f, UnitType type, Vector3 at)
    {
        var o = new SceneObject(f.Host, "floor") { Layer = "UnitOurFloor" };
        o.Transform.Position = at;
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var floor = o.AddComponent<Floor>();
        floor.FloorUnitType = type;
        return floor;
    }

    /// <summary>
    /// None stands for no change, not for a lifted curtain: Invasion must leave the curtain as it
    /// was before the step.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, ChangeSceneLayer.SceneType.Act2)]
    [InlineData(BattleMode.Rifts, ChangeSceneLayer.SceneType.Rifts)]
    [InlineData(BattleMode.Invasion, ChangeSceneLayer.SceneType.None)]
    public void The_player_stepping_in_shows_the_mode_s_curtain_and_starts_the_next_map_once(BattleMode mode, ChangeSceneLayer.SceneType curtain)
    {
        var (f, area) = Field(mode);
        // The game came out of a tuple, so this second variable is what disposes it at the end of
        // the test.
        using var _ = f;
        var portal = area.portal!;
        Assert.Equal(GameUtil.GetOrder(portal.tr.Position.Y) - Portal.OrderBelow, portal.render!.SortingOrder);
        Assert.NotNull(portal.render.Sprite);
        var layers = MN_Layer.Instance!;
        var before = layers.changeSceneLayer!.sceneType;

        var walker = Walker(f, UnitType.Qix, portal.tr.Position);
        f.Host.RunFrames(3);
        Assert.Equal(1, portal.UsedCnt);
        Assert.Equal(BattleStep.Ready, f.BattleScene.data.step);
        Assert.Equal(curtain == ChangeSceneLayer.SceneType.None ? before : curtain, layers.changeSceneLayer.sceneType);
        Assert.False(portal.coll!.Enabled);

        // Out and in again: the portal stays shut until it is switched on again.
        f.BattleScene.data.step = BattleStep.Play;
        walker.Transform.Position = new Vector3(-50f, -50f, 0f);
        f.Host.RunFrames(3);
        walker.Transform.Position = portal.tr.Position;
        f.Host.RunFrames(3);
        Assert.Equal(1, portal.UsedCnt);
        Assert.Equal(BattleStep.Play, f.BattleScene.data.step);

        // Switching off and on arms the portal again, and the walker, still standing there, sets
        // it off without having to step out first.
        area.SetEnablePortal(false);
        area.SetEnablePortal(true);
        f.Host.RunFrames(3);
        Assert.Equal(2, portal.UsedCnt);
    }

    [Fact]
    public void A_minion_or_a_collider_without_a_unit_floor_does_nothing()
    {
        var (f, area) = Field(BattleMode.Adventure);
        using var _ = f;
        Walker(f, UnitType.Minion, area.portal!.tr.Position);
        // It has the walker's layer and a collider, so the missing IUnitFloor is what makes the
        // difference.
        var bare = new SceneObject(f.Host, "rock") { Layer = "UnitOurFloor" };
        bare.Transform.Position = area.portal.tr.Position;
        bare.AddComponent<CircleCollider2D>();
        f.Host.RunFrames(3);
        Assert.Equal(0, area.portal.UsedCnt);
        Assert.Equal(BattleStep.Play, f.BattleScene.data.step);
        Assert.True(area.portal.coll!.Enabled);
    }
}
