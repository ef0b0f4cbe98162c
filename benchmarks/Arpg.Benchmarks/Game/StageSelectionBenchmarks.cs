using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using Arpg.Server.Hosting;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The stage selection of a player with 200 cleared levels: the screen opened on its Adventure tab and its
/// first frame stepped and drawn (then closed again), and one frame of a finger dragging the difficulty
/// picker's list up and down over its last tier, rows scrolling in and out.
/// </summary>
[MemoryDiagnoser]
public class StageSelectionBenchmarks
{
    private const int Cleared = 200;

    private readonly RenderList _list = new();
    private EngineHost _host = null!;
    private MN_Layer _layers = null!;
    private Vector2 _finger;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        ArtCatalog.RegisterAll(_host);
        SoundCatalog.RegisterAll(_host);
        var samples = new GallerySamples(new ServerSettings().ResolveContentPath());
        _ = new GalleryStage(_host, samples);
        var data = MN_Data.Instance!;
        data.user = samples.SamplePlayer();
        data.user.adventureInfo.clearMapLv = Cleared;
        data.user.adventureInfo.curMapLv = Cleared + 1;
        data.sceneState = GameEnum.SceneState.Main;
        _layers = MN_Layer.Instance!;

        // Warm: every picture the screen shows is painted once, as a running game has them already.
        OpenStageSelection();

        var select = SelectStageLayer.Open(0)!;
        select.adventurePanel!.OnClickLvOfDiffBtn();
        var picker = _layers.TopLayer.GetComponent<LvOfDiffLayer>()!;
        var list = picker.listView!;
        _host.Step();
        _finger = list.ScrollRect.ViewRect.ScreenCenter;
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, _finger, Vector2.Zero));
        var firstRows = new HashSet<int>();
        for (var i = 0; i < 300; i++)
        {
            DragPickerFrame();
            firstRows.Add(list.FirstShownIndex);
        }

        // The figures mean nothing unless the list really scrolled and recycled its rows.
        if (picker.tabIdx != 2 || list.ItemCount != 10 || firstRows.Count < 3)
        {
            throw new InvalidOperationException($"The picker did not scroll as planned (tab {picker.tabIdx}, {list.ItemCount} rows, {firstRows.Count} first rows).");
        }

        Console.WriteLine($"// Stage selection benchmark: picker tab {picker.tabIdx}, {list.ItemCount} rows, {list.ShownCount} built, {firstRows.Count} distinct first rows while warming up.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The screen pushed on its Adventure tab, its first frame stepped and drawn, and closed again.</summary>
    [Benchmark]
    public int OpenStageSelection()
    {
        _host.MakeCurrent();
        SelectStageLayer.Open(0);
        _host.Step();
        _host.Render(_list);
        var drawn = _list.Count;
        _layers.PopLayer(false);
        return drawn;
    }

    /// <summary>One frame with the finger 12 units further, turning every 40 frames.</summary>
    [Benchmark]
    public int DragPickerFrame()
    {
        var step = (_frame++ / 40) % 2 == 0 ? -12f : 12f;
        var next = _finger + new Vector2(0f, step);
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, next, next - _finger));
        _finger = next;
        _host.Step();
        return _layers.GetLayerListCnt();
    }
}
