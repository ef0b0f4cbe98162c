using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// A battle scene as the game loads it (root, map builder, camera, step machine) on the sample tables, maps and
/// templates, with the own player at a map level, replies from the test; the battle starts itself after its screen.
/// </summary>
internal static class FlowBed
{
    /// <summary>The battle-flow tests run one at a time: each steps whole battles, which would crowd the machine.</summary>
    public const string Collection = "battle flow";

    public static (TestGame F, BattleScene Scene, BattleController C) Open(BattleMode mode = BattleMode.Adventure, int mapLv = 1, bool start = true)
    {
        var f = TestGame.Create().Seed(3).Screens().Tables().User().Maps().Templates().FakeServer().Build();
        var data = f.Data;
        data.sceneState = SceneState.Battle;
        data.battleMode = mode;
        f.User.adventureInfo.curMapLv = mapLv;
        f.User.adventureInfo.clearMapLv = Math.Max(mapLv - 1, 0);
        f.User.riftsInfo.curMapLv = mapLv;
        f.User.riftsInfo.clearMapLv = Math.Max(mapLv - 1, 0);
        var scene = BattleScene.BuildBattle(f.Host);
        f.Host.RunFrames(1);
        var c = BattleController.Instance!;
        if (start)
        {
            f.Host.RunUntil(() => scene.data.step != BattleStep.Init, "the battle's start");
        }

        return (f, scene, c);
    }

    /// <summary>Runs until the battle is in play (the first map built and counted down).</summary>
    public static void UntilPlay(TestGame f, BattleScene scene) =>
        f.Host.RunUntil(() => scene.data.step == BattleStep.Play, "play", 60 * 10);

    /// <summary>A final unit of the scene's own making at a life.</summary>
    public static Unit Final(BattleScene scene, int life)
    {
        var u = scene.MakeMonster(UnitType.Monster, 103, new System.Numerics.Vector3(20f, 20f, 0f), isFinal: true)!;
        u.unitData.stats.LIFE = life;
        return u;
    }
}
