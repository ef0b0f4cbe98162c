using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using Arpg.Server.Hosting;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The Adventure ranking screen with the 100 rows around the player of a real "gari" reply (recorded from the local server
/// holding 10,000 ranked players, the player in their middle), and one frame of a finger dragging the list from
/// its first row to its last and back, rows scrolling in and out and being bound again; stepped, and
/// stepped and drawn.
/// </summary>
[MemoryDiagnoser]
public class RankListBenchmarks
{
    private const int Players = 10_000;
    private const float FingerStep = 12f;

    private readonly ReplayHttp _http = new();
    private readonly RenderList _drawn = new();
    private EngineHost _host = null!;
    private MN_Layer _layers = null!;
    private Vector2 _finger;
    private int _frame;
    private int _framesPerSweep;

    [GlobalSetup]
    public async Task Setup()
    {
        var (userNo, body) = await RecordedUserReplies.RecordRankingAsync(GameEnum.ServerResion.Global, Players);
        _host = new EngineHost(new EngineHostOptions
        {
            Seed = 1,
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = _ => _http }),
        });
        ArtCatalog.RegisterAll(_host);
        SoundCatalog.RegisterAll(_host);
        var samples = new GallerySamples(new ServerSettings().ResolveContentPath());
        _ = new GalleryStage(_host, samples);
        var data = MN_Data.Instance!;
        data.user = samples.SamplePlayer();
        data.user.userNo = (int)userNo;
        data.user.adventureInfo.clearMapLv = 12;
        data.sceneState = GameEnum.SceneState.Main;
        data.curServerResion = GameEnum.ServerResion.Global;
        // The reply is handed over by the replay, never sent; the address only lets the panel ask.
        BuildSettings.Use(_host, BuildSettings.Of(_host).WithServer(new Uri("http://127.0.0.1:9/")));
        MN_Net.Instance!.InitData();
        _layers = MN_Layer.Instance!;

        _http.Enqueue(body);
        var rank = _layers.PushLayer(UIName.RankLayer, false)!.GetComponent<RankLayer>()!;
        rank.InitData(GameEnum.BattleMode.Adventure);
        _host.PumpIo();
        _host.Step();
        var panel = rank.adventurePanel!;
        var list = panel.listView!;
        _finger = list.ScrollRect.ViewRect.ScreenCenter;
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, _finger, Vector2.Zero));
        _framesPerSweep = (int)((list.ContentSize - list.ViewportSize) / FingerStep);

        // Warm: two sweeps each way, so every row's pictures and texts have been made once, as a screen
        // that has been scrolled through holds them.
        var firstRows = new HashSet<int>();
        for (var i = 0; i < 4 * _framesPerSweep; i++)
        {
            DragListFrameDrawn();
            firstRows.Add(list.FirstShownIndex);
        }

        // The figures mean nothing unless the list really holds the reply and scrolled through all of it.
        if (panel.dataList.Count != 100 || list.ItemCount != 100 || firstRows.Min() != 0 || firstRows.Max() < 90
            || !panel.dataList.Exists(r => r.userNo == userNo))
        {
            throw new InvalidOperationException(
                $"The ranking did not scroll as planned ({panel.dataList.Count} rows, {list.ItemCount} in the list, {firstRows.Count} first rows).");
        }

        Console.WriteLine($"// Ranking benchmark: reply {body.Length:N0} characters, {list.ItemCount} rows, {list.ShownCount} built, first rows {firstRows.Min()}-{firstRows.Max()} while warming up.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame with the finger 12 units further, turning at either end of the list.</summary>
    [Benchmark]
    public int DragListFrame()
    {
        _host.MakeCurrent();
        var step = (_frame++ / _framesPerSweep) % 2 == 0 ? -FingerStep : FingerStep;
        var next = _finger + new Vector2(0f, step);
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, next, next - _finger));
        _finger = next;
        _host.Step();
        return _layers.GetLayerListCnt();
    }

    /// <summary>The same frame, then drawn.</summary>
    [Benchmark]
    public int DragListFrameDrawn()
    {
        DragListFrame();
        _host.Render(_drawn);
        return _drawn.Count;
    }
}
