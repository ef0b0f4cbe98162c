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

        // Arrival: the main screen opens, the village is built on the battle's map, units and camera and, for a new
        // player, only the tutorial follows.
        run.FirstRun("Vera");
        var main = MainLayer.Instance!;
        var scene = MainScene.Instance!;
        Assert.IsType<VillageWorld>(MainController.Instance!.World);
        Assert.Equal(GameEnum.MapType.Village, run.Data.cfgMaps[run.Data.user!.mapNo].mapType);
        Assert.NotEmpty(MapController.Instance!.areaList);
        var qix = scene.qix!;
        Assert.Equal(GameEnum.UnitType.Qix, qix.unitData.unitType);
        Assert.Same(qix.tr, CameraController.Instance!.TargetTr);
        Assert.Same(qix, main.nick!.Unit);
        Assert.Equal([90000, 90000, 90000], scene.enemies.Values.Select(u => u.unitData.MonsterNo));
        Assert.Equal("Vera", main.nick.text!.Value);
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        Assert.Equal([UIName.MainLayer, UIName.TutorialLayer], run.Stack);
        // Put aside unfinished (not skipped), so the village offers it again.
        run.Layers.PopLayer(false);
        Assert.Equal([UIName.MainLayer], run.Stack);

        // The character walks into the scarecrow's area; the meter opens and a whole test runs, the character
        // fighting the dummies on its own and every hit summed.
        Walk(run, qix, scene.scarecrowAreaTr!.Position);
        var meter = run.Screen<DmgMeterLayer>(UIName.DmgMeterLayer, ScreenWay.Top);
        run.Host.RunSeconds(0.5f);
        run.Tap(meter.startBtn!);
        Assert.Equal(GameEnum.MainStep.DmgMeterCount, scene.step);
        run.Host.RunSeconds(3.05f);
        Assert.Equal(GameEnum.MainStep.DmgMeterPlay, scene.step);
        Assert.True(qix.isController);
        run.Host.RunSeconds(30.2f);
        Assert.Equal(GameEnum.MainStep.Default, scene.step);
        Assert.False(qix.isController);
        var prefs = run.Host.Services.Preferences;
        var total = ulong.Parse(prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE), System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(total > 0, "the character dealt no damage to the dummies");
        Assert.Equal(total / 30d, prefs.GetDouble(StaticSet.KEY_DPSMETER_DPS), 3);
        Assert.Equal("0.0", meter.remainTimeDataText!.Value);

        // Every finished test runs the arrival checks again: the unfinished tutorial comes back.
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial again");
        run.Layers.PopLayer(false);

        // A second test stopped during the count-down saves nothing; walking out of the area then closes the meter.
        Walk(run, qix, scene.scarecrowAreaTr.Position);
        run.Tap(meter.startBtn!);
        run.Host.RunSeconds(1f);
        run.Tap(meter.startBtn!);
        Assert.Equal(GameEnum.MainStep.Default, scene.step);
        Assert.Equal("0", prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE));
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial once more");
        run.Layers.PopLayer(false);
        Walk(run, qix, scene.startPosTr!.Position);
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

    // The character stands at the point; the physics step after it hears what the floor came into or left.
    private static void Walk(TestGame run, Unit qix, System.Numerics.Vector3 at)
    {
        qix.ActWarp(at, true);
        run.Host.RunFrames(2);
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
