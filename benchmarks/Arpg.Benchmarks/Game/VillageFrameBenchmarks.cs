using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One village frame while a damage test plays (goal: under 1 ms and 0 B per frame once steady): the village
/// map, the character fighting three dummies on its own beside ten summoned minions, their damage numbers, the
/// main screen and the damage meter over them, the count-down done and the stopwatch ticking.
/// </summary>
[MemoryDiagnoser]
public class VillageFrameBenchmarks
{
    private const int Summons = 10;

    private EngineHost _host = null!;
    private MainScene _scene = null!;
    private Unit[] _units = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (host, data) = StatsBenchData.Host();
        _host = host;
        StartupScreens.RegisterGame(host);
        StartupScreens.Register(host);
        ArtCatalog.RegisterAll(host);
        var user = data.user!;
        user.SetJsonData(StatsBenchData.FullUser(equipment: 7, runes: 0, runeKinds: 0), BattleMode.Village, false);
        user.unitInfo.SetData(user);
        user.nick = "Bench";
        user.tutoNo = user.maxTutoNo;
        user.mapNo = 4;
        data.sceneState = SceneState.Main;
        data.battleMode = BattleMode.Village;
        data.dmgOnOff = true;
        data.isReview = false;
        data.serverTime = 1_000_000;
        user.purchaseChk.gemDailyDate = data.serverTime;
        host.Services.Preferences.SetInt(StaticSet.KEY_NOTICE_TIME, data.serverTime);
        MN_Res.Instance!.InitData();
        MN_Layer.Instance!.InitData();
        host.Scenes.Load(MainScene.SceneName);
        host.RunSeconds(1f);
        _scene = MainScene.Instance!;
        var qix = _scene.qix!;
        var skill = new Skill();
        skill.InitData(1);
        for (var i = 0; i < Summons; i++)
        {
            _scene.MakeSummon(qix, i % 2 == 0 ? 1040 : 2080, VillageLayout.ScarecrowPoss[i % 3] + new Vector3(i % 5 * 0.4f - 0.8f, -1.5f, 0f), skill);
        }

        qix.ActWarp(VillageLayout.Spots[0].At, true);
        host.RunFrames(2);
        MN_Layer.Instance!.PushLayer(UIName.DmgMeterLayer, false);
        host.RunSeconds(0.5f);
        DmgMeterLayer.Instance!.OnClickStartBtn();
        host.RunSeconds(3.1f);
        _units = [qix, .. _scene.enemies.Values];
        Console.WriteLine($"// Units {_units.Length}, step {_scene.step}");

        // The fight settles, the pools warm up and the numbers reach their steady count.
        for (var i = 0; i < 600; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public ulong Frame()
    {
        // The test runs on: the stopwatch is wound back before it would end, and nobody falls.
        if (_scene.dmgmeterRemainTime < 1d)
        {
            _scene.dmgmeterRemainTime = MainController.TestSeconds;
        }

        var units = _units;
        for (var i = 0; i < units.Length; i++)
        {
            var s = units[i].unitData.stats;
            s.LIFE = s.LIFE_MAX;
        }

        _host.Step(HostTesting.Frame);
        return _scene.totalDmg;
    }
}
