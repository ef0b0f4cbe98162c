using Arpg.Desktop.Debug;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;

namespace Arpg.Desktop.Tests;

/// <summary>The battle debug scene on a headless host: every unit is made with its gauge and goes through its actions.</summary>
public sealed class BattleDebugSceneTests
{
    [Fact]
    public void The_character_and_every_monster_kind_idle_walk_and_attack_under_their_gauges()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 5, RethrowComponentExceptions = true });
        ArtCatalog.RegisterAll(host);
        BattleDebugScene.Register(host);
        host.RunFrames(2);
        var units = new List<Unit>();
        host.Scenes.FindAll(units);
        Assert.Equal(11, units.Count(u => u.GameObject.ActiveInHierarchy));
        var live = units.Where(u => u.GameObject.ActiveInHierarchy).ToList();
        Assert.All(live, u => Assert.NotNull(u.gauge));
        Assert.Equal(2, live.Count(u => u.unitData.unitType == GameEnum.UnitType.Qix));

        var seen = live.ToDictionary(u => u, _ => new HashSet<GameEnum.AnimState>());
        for (var i = 0; i < 300; i++)
        {
            host.Step();
            foreach (var u in live)
            {
                seen[u].Add(u.unitModel.animState);
            }
        }

        Assert.All(live, u => Assert.Superset(new HashSet<GameEnum.AnimState> { GameEnum.AnimState.Idle, GameEnum.AnimState.Move, GameEnum.AnimState.Skill }, seen[u]));
        Assert.All(live, u => Assert.NotNull(u.unitModel.isSkeletal ? u.unitModel.monBodyAnim!.Controller : (u.unitModel.monBodyAnim ?? u.unitModel.cosBodyAnim)!.Controller));
        var list = new RenderList();
        host.Render(list);
        Assert.True(list.Count > 40);
    }
}
