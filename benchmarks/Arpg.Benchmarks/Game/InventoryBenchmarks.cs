using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The inventory with 2,000 pieces and room for 2,000: opening it to its first frame, one frame of scrolling
/// the equipment grid, and a change of the equip-type filter.
/// </summary>
[MemoryDiagnoser]
public class InventoryBenchmarks
{
    private const int Pieces = 2000;

    private EngineHost _host = null!;
    private MN_Layer _layers = null!;
    private InvenLayer _open = null!;
    private ListView _list = null!;
    private float _step = 37f;
    private int _filter;

    [GlobalSetup(Target = nameof(OpenToFirstFrame))]
    public void SetupClosed() => Prepare();

    [GlobalSetup(Targets = [nameof(ScrollOneFrame), nameof(FilterChange)])]
    public void Setup()
    {
        Prepare();
        _open = _layers.PushLayer(UIName.InvenLayer, false)!.GetComponent<InvenLayer>()!;
        _host.Step();
        _list = _open.equipPanel!.listView!;
        Console.WriteLine($"// {MN_Data.Instance!.user!.items.Count} pieces, {_list.ItemCount} rows, {_list.ShownCount} rows built");
    }

    private void Prepare()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var user = ScreenBench.Prepare(_host);
        _layers = MN_Layer.Instance!;
        InvenSamples.MidPlayer(user, MN_Data.Instance!, Pieces, Pieces);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The inventory pushed, drawn once, and popped again.</summary>
    [Benchmark]
    public int OpenToFirstFrame()
    {
        _host.MakeCurrent();
        var layer = _layers.PushLayer(UIName.InvenLayer, false);
        _host.Step();
        var rows = layer!.GetComponent<InvenLayer>()!.equipPanel!.listView!.ShownCount;
        _layers.PopLayer(false);
        return rows;
    }

    /// <summary>One frame with the grid moved on by a few rows' part, back and forth over its whole length.</summary>
    [Benchmark]
    public float ScrollOneFrame() => ScreenBench.Scroll(_host, _list, ref _step);

    /// <summary>The next filter button (all, then each equip type), the list rebuilt and drawn.</summary>
    [Benchmark]
    public int FilterChange()
    {
        _host.MakeCurrent();
        _filter = (_filter + 1) % 8;
        _open.equipPanel!.OnClickTabBtn(_filter);
        _host.Step();
        return _open.equipPanel.dataList.Count;
    }
}
