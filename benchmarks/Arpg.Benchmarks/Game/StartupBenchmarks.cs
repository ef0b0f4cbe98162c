using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using Arpg.Server.Hosting;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// A start of the app to the village against the local server on loopback, headless, with every table
/// already in the cache (a first run in the set-up signed in, agreed and chose a nickname): "InitScene"
/// loaded, the touch to start, "cav", fifteen tables read from their files, "lgn", five user pages, the
/// curtain lifted. The game-time pauses pass as stepped frames of the manual clock, not as waiting.
/// </summary>
[MemoryDiagnoser]
public class StartupBenchmarks
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-startup-bench-" + Guid.NewGuid().ToString("N"));
    private LocalServer _server = null!;

    [GlobalSetup]
    public async Task Setup()
    {
        BuildSettings keys;
        using (var probe = new EngineHost())
        {
            keys = BuildSettings.Of(probe);
        }

        _server = await LocalServer.StartAsync(new LocalServerOptions
        {
            Settings = new ServerSettings { CipherPassphrase = keys.CipherPassphrase, SignatureKey = keys.SignatureKey, DatabasePath = ServerSettings.InMemory },
        });
        using var first = Launch();
        var layers = MN_Layer.Instance!;
        Until(first, () => Init()?.initStep == InitStep.PlatformSignin);
        Init()!.OnClickSigninBtn();
        Until(first, () => layers.GetLayerListCnt() > 0 && layers.TopID == UIName.PolicyLayer);
        layers.TopLayer.GetComponent<PolicyLayer>()!.OnClickAllChkBtn();
        Until(first, () => layers.GetLayerListCnt() > 0 && layers.TopID == UIName.NickLayer);
        var nick = layers.TopLayer.GetComponent<NickLayer>()!;
        nick.OnClickGenderBtn("M");
        nick.field!.Text = "Bench1";
        nick.OnClickConfirmBtn();
        UntilVillage(first);
        first.Services.Preferences.Save();
    }

    [GlobalCleanup]
    public async Task Cleanup()
    {
        await _server.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Frames stepped from the launch to the village with the curtain lifted.</summary>
    [Benchmark]
    public int LaunchToVillageWarmCache()
    {
        using var host = Launch();
        Until(host, () => Init()?.initStep == InitStep.TouchToStart);
        Init()!.OnPointerDown(null!);
        return UntilVillage(host);
    }

    private static InitLayer? Init() => MN_Layer.Instance?.GetLayer(UIName.InitLayer)?.GetComponent<InitLayer>();

    private static int UntilVillage(EngineHost host) =>
        Until(host, () => host.Scenes.ActiveScene == MainScene.SceneName && MainScene.Instance is not null
            && MN_Layer.Instance!.changeSceneLayer is { GameObject.ActiveSelf: false });

    private static int Until(EngineHost host, Func<bool> condition)
    {
        var frames = 0;
        while (!condition())
        {
            if (frames++ > 5000)
            {
                throw new InvalidOperationException("The start-up did not reach its step.");
            }

            if (host.MainThread.PendingIo > 0)
            {
                host.PumpIo();
            }
            else
            {
                host.Step(HostTesting.Frame);
            }
        }

        return frames;
    }

    private EngineHost Launch()
    {
        var host = new EngineHost(new EngineHostOptions
        {
            Seed = 3,
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { DataFolder = _folder, InstallId = "2b0f7c1e-5a8d-4c3b-9e21-7d4a6f0b8c15" }),
        });
        StartupScreens.RegisterGame(host);
        BuildSettings.Use(host, BuildSettings.Of(host).WithServer(_server.BaseAddress));
        host.Services.Preferences.SetBool("KEY_STORY", true);
        host.Scenes.Load(InitScene.SceneName);
        host.Step(HostTesting.Frame);
        return host;
    }
}
