/*
 * Follows a battle scene root through building, running and destruction. BattleScene.Build binds
 * the scene as the host's monster maker at once, while the battle screen is pushed on the layer
 * stack a frame later, so code that needs the screen must let a frame pass. The second test covers
 * the end of a battle, where DestroyData clears the units and the pools must not hand out what was
 * destroyed.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The battle scene's root from its start to its end: anchors, the bound maker and the battle screen.</summary>
public sealed class BattleSceneLifeTests
{
    [Fact]
    public void The_scene_starts_at_the_maps_start_point_binds_its_maker_and_pushes_the_screen_one_frame_later()
    {
        using var f = TestGame.Create().Tables().Templates().Screens().Build();
        var layers = MN_Layer.Instance!;
        var s = BattleScene.Build(f.Host);
        Assert.Equal(MapCatalog.StartPoint, s.startPosTr!.Position);
        Assert.Same(s, IMonsterMaker.Of(f.Host));
        Assert.Null(layers.GetLayer(UIName.BattleLayer));

        f.Host.RunFrames(1);
        Assert.NotNull(layers.GetLayer(UIName.BattleLayer));
        Assert.NotNull(BattleLayer.InstanceOf(f.Host));
        // Counted after the first push, as the number a second scene must leave unchanged.
        var count = layers.GetLayerListCnt();

        // A screen already on the stack is kept: a second scene root pushes nothing.
        var again = BattleScene.Build(f.Host);
        f.Host.RunFrames(2);
        Assert.Equal(count, layers.GetLayerListCnt());

        // Both roots have to go before the lookups are checked, because either one could still
        // answer for the host.
        again.GameObject.DestroyImmediate();
        s.GameObject.DestroyImmediate();
        Assert.Null(IMonsterMaker.Of(f.Host));
        Assert.Null(BattleScene.InstanceOf(f.Host));
        Assert.Null(BattleLayer.InstanceOf(f.Host));
    }

    [Fact]
    public void Destroying_the_data_empties_every_anchor_and_the_next_battle_makes_its_monsters_anew()
    {
        using var f = TestGame.Create().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        var s = f.BattleScene;
        ScenePools.Register(GameEnum.BattleMode.Adventure, s.effectsTr, s.fieldUITr);
        // Put a unit under the enemies anchor and a character in the scene, so that the emptied
        // anchors and the null qix below mean something.
        var first = s.MakeMonster(GameEnum.UnitType.Monster, 101, System.Numerics.Vector3.Zero, false)!;
        s.MakeQix(f.User.unitInfo, System.Numerics.Vector3.Zero);
        s.ResetData();
        s.DestroyData();
        Assert.Equal((0, 0, 0), (s.enemiesTr!.ChildCount, s.effectsTr!.ChildCount, s.fieldUITr!.ChildCount));
        Assert.Null(s.qix);
        Assert.True(first.IsDestroyed);

        // Asks for the same number again: a pool that still held the destroyed object would return
        // it here.
        var again = s.MakeMonster(GameEnum.UnitType.Monster, 101, System.Numerics.Vector3.Zero, false);
        Assert.NotNull(again);
        Assert.False(again.IsDestroyed);
        Assert.Same(s.enemiesTr, again.tr.Parent);
    }
}
