using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One village frame while a damage test plays: the main screen and the damage meter on the stack, the
/// count-down done, the stopwatch ticking and ten hits a frame summed and shown. The world is the stand-in
/// until the battle's units, map and camera serve the village, so the character, dummies and summons are not
/// in this frame yet.
/// </summary>
[MemoryDiagnoser]
public class VillageFrameBenchmarks
{
    private EngineHost _host = null!;
    private IVillageScreens _screens = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        StartupScreens.RegisterGame(_host);
        StartupScreens.Register(_host);
        ArtCatalog.RegisterAll(_host);
        var data = MN_Data.Instance!;
        data.InitData(GameEnum.SceneState.Main);
        var user = new User();
        user.ResetData(true);
        user.nick = "Bench";
        user.tutoNo = user.maxTutoNo;
        data.user = user;
        data.serverTime = 1_000_000;
        user.purchaseChk.gemDailyDate = data.serverTime;
        _host.Services.Preferences.SetInt(StaticSet.KEY_NOTICE_TIME, data.serverTime);
        MN_Res.Instance!.InitData();
        MN_Layer.Instance!.InitData();
        _host.Scenes.Load(MainScene.SceneName);
        _host.RunSeconds(1f);
        MN_Layer.Instance!.PushLayer(UIName.DmgMeterLayer, false);
        _host.RunSeconds(0.5f);
        DmgMeterLayer.Instance!.OnClickStartBtn();
        _host.RunSeconds(3.1f);
        _screens = IVillageScreens.Of(_host)!;
        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public ulong Frame()
    {
        var scene = MainScene.Instance!;

        // The test runs on: the stopwatch is wound back before it would end.
        if (scene.dmgmeterRemainTime < 1d)
        {
            scene.dmgmeterRemainTime = MainController.TestSeconds;
        }

        for (var i = 0; i < 10; i++)
        {
            _screens.AddTestDamage(1234);
        }

        _host.Step(HostTesting.Frame);
        return scene.totalDmg;
    }
}
