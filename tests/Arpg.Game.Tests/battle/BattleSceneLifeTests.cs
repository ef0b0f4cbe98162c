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
        var count = layers.GetLayerListCnt();

        // A screen already on the stack is kept: a second scene root pushes nothing.
        var again = BattleScene.Build(f.Host);
        f.Host.RunFrames(2);
        Assert.Equal(count, layers.GetLayerListCnt());

        again.GameObject.DestroyImmediate();
        s.GameObject.DestroyImmediate();
        Assert.Null(IMonsterMaker.Of(f.Host));
        Assert.Null(BattleScene.InstanceOf(f.Host));
        Assert.Null(BattleLayer.InstanceOf(f.Host));
    }
}
