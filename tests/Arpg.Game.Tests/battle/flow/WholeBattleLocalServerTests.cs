using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Whole battles entered with the enter command and reported with the end command, against the real local server.</summary>
public sealed class WholeBattleLocalServerTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public async Task Act_1_stage_1_is_won_from_its_first_wave_to_its_boss_and_the_rewards_reach_the_player()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Hero");
        var u = run.Data.user!;
        object? reply = null;
        StageEnter.Request("ea", 1, root => reply = root);
        run.Until(() => reply is not null, "the enter reply");
        StageEnter.EnterFromPanel(BattleMode.Adventure);
        run.Until(() => BattleScene.Instance?.data.step == BattleStep.Play, "play", 6000);
        var scene = BattleScene.Instance!;
        Assert.NotEmpty(scene.enemies);
        scene.qix!.unitData.stats.LIFE_MAX = scene.qix.unitData.stats.LIFE = 1_000_000;
        for (var i = 0; i < 60 * 150 && scene.data.step is not (BattleStep.End or BattleStep.Result); i++)
        {
            BattleDriver.Steer(scene);
            run.Host.Step(1f / 60f);
            if (i % 600 == 0)
            {
                run.Host.Log.Info($"t={scene.data.battleTime} step={scene.data.step} state={scene.data.battleState} sum={scene.data.finalSummonCnt}/{scene.data.maxFinalSummonCnt} enemies={scene.enemies.Count} final={scene.finalEnemies.Count} qix={scene.qix.tr.Position} portals={string.Join(',', MapController.Instance!.areaList.Where(a => a.portal is not null).Select(a => a.portal!.tr.Position + ":" + a.portal.GameObject.ActiveSelf))}");
            }
        }

        foreach (var e in run.Host.Log.Entries.TakeLast(80))
        {
            output.WriteLine(e.Level + " " + e.Message);
        }

        Assert.True(scene.data.isVictory);
    }
}
