using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>The village as a new player meets it, against the real local server on loopback.</summary>
public sealed class VillageRunTests
{
    [Fact]
    public async Task A_new_player_arrives_runs_a_damage_test_stops_another_and_claims_a_guide_quest()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();

        // Arrival: the main screen opens, the village is built and, for a new player, only the tutorial follows.
        run.FirstRun("Vera");
        var main = MainLayer.Instance!;
        var controller = MainController.Instance!;
        var world = (VillageWorldStandIn)controller.World;
        Assert.Equal(run.Data.user!.mapNo, world.MapNo);
        Assert.True(world.HasQix);
        Assert.Equal(3, world.Dummies.Count);
        Assert.Equal("Vera", main.nick!.text!.Value);
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        Assert.Equal([UIName.MainLayer, UIName.TutorialLayer], run.Stack);
        // Put aside unfinished (not skipped), so the village offers it again.
        run.Layers.PopLayer(false);
        Assert.Equal([UIName.MainLayer], run.Stack);

        // The character walks into the scarecrow's area; the meter opens and a whole test runs.
        var scarecrow = new SceneObject(run.Host, "ScarecrowArea").AddComponent<NpcArea>();
        scarecrow.npcType = GameEnum.NpcType.Scarecrow;
        scarecrow.OnUnitEnter(GameEnum.UnitType.Qix);
        var meter = run.Screen<DmgMeterLayer>(UIName.DmgMeterLayer, ScreenWay.Top);
        run.Host.RunSeconds(0.5f);
        run.Tap(meter.startBtn!);
        Assert.Equal(GameEnum.MainStep.DmgMeterCount, MainScene.Instance!.step);
        run.Host.RunSeconds(3.05f);
        Assert.Equal(GameEnum.MainStep.DmgMeterPlay, MainScene.Instance.step);
        Assert.True(world.QixAuto);
        IVillageScreens.Of(run.Host)!.AddTestDamage(3000);
        run.Host.RunSeconds(30.2f);
        Assert.Equal(GameEnum.MainStep.Default, MainScene.Instance.step);
        var prefs = run.Host.Services.Preferences;
        Assert.Equal("3000", prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        Assert.Equal(100d, prefs.GetDouble(StaticSet.KEY_DPSMETER_DPS), 4);
        Assert.Equal("0.0", meter.remainTimeDataText!.Value);

        // Every finished test runs the arrival checks again: the unfinished tutorial comes back.
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial again");
        run.Layers.PopLayer(false);

        // A second test stopped during play keeps what it had; leaving the area then closes the meter.
        run.Tap(meter.startBtn!);
        run.Host.RunSeconds(4f);
        IVillageScreens.Of(run.Host)!.AddTestDamage(500);
        run.Host.RunSeconds(0.2f);
        run.Tap(meter.startBtn!);
        Assert.Equal(GameEnum.MainStep.Default, MainScene.Instance.step);
        Assert.Equal("500", prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial once more");
        run.Layers.PopLayer(false);
        scarecrow.OnUnitExit(GameEnum.UnitType.Qix);
        Assert.Equal([UIName.MainLayer], run.Stack);

        // The first guide quest asks for level 5: refused on the device at level 1, claimed once the server agrees.
        var banner = main.guideQuestLayer!;
        Assert.Equal("Reach level 5 (1/5)", banner.goalText!.Value);
        run.Tap(banner.button!);
        Assert.Equal(0, run.Commands.Count("ggq"));

        SetServerLevel(server, run.Data.user!.userNo, 5);
        run.Data.user.unitInfo.stats.LV = 5;
        main.UpdateSide();
        Assert.True(banner.IsGlowing);
        var gems = run.Data.user.gem;
        run.Tap(banner.button!);
        run.Until(() => run.Data.user.guideNo == 2 && banner.button!.Interactable, "the claim's reply");
        Assert.Equal(gems + 20, run.Data.user.gem);
        Assert.Equal(1, run.Commands.Count("ggq"));
        Assert.Contains(main.currencyFlyIns, f => f is { Currency: GameEnum.Currency.Gem, Count: GuideQuestLayer.RewardIcons });
        Assert.Equal("Clear Normal·I 1-2", banner.goalText.Value);
        run.Host.RunFrames(GuideQuestLayer.RewardIcons + 2);
        Assert.Equal(ostrel.Util.ConvertThousandCommaTextFromNum(gems + 20), main.gemText!.Value);
    }

    private static void SetServerLevel(TestServer server, long userNo, int lv) =>
        server.Server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            var qix = (JsonObject)s.GetRecord(userNo, "qix")!;
            qix["lv"] = lv;
            s.PutRecord(userNo, "qix", qix);
            return 0;
        });
}
