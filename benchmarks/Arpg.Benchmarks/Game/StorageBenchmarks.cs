using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The storage screen with 2,000 pieces in the inventory and in each of the three boxes, room for 2,000 each:
/// a change of place, a change of filter, and one frame of scrolling the grid.
/// </summary>
[MemoryDiagnoser]
public class StorageBenchmarks
{
    private const int PerPlace = 2000;

    private EngineHost _host = null!;
    private StorageLayer _layer = null!;
    private ListView _list = null!;
    private float _step = 37f;
    private int _place;
    private int _filter;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var user = ScreenBench.Prepare(_host);
        InvenSamples.MidPlayer(user, MN_Data.Instance!, PerPlace * 4, PerPlace);
        var k = 0;
        foreach (var piece in user.items.Values.Where(i => i.pos == 0).OrderBy(i => i.idx))
        {
            piece.pos = -(k++ % 4);
        }

        user.storageCnt = 3;
        _layer = MN_Layer.Instance!.PushLayer(UIName.StorageLayer, false)!.GetComponent<StorageLayer>()!;
        _host.Step();
        _list = _layer.invenPanel!.listView!;
        Console.WriteLine($"// {user.items.Count} pieces, {_list.ItemCount} rows, {_list.ShownCount} rows built");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The next place (inventory, box 1, 2, 3), its grid rebuilt and drawn.</summary>
    [Benchmark]
    public int PlaceChange()
    {
        _host.MakeCurrent();
        _place = (_place + 1) % 4;
        _layer.OnClickTabBtn(-_place);
        _host.Step();
        return _layer.dataList.Count;
    }

    /// <summary>The next filter of the inventory (all, then each equip type), the grid rebuilt and drawn.</summary>
    [Benchmark]
    public int FilterChange()
    {
        _host.MakeCurrent();
        if (_layer.tabIdx != 0)
        {
            _layer.OnClickTabBtn(0);
        }

        _filter = (_filter + 1) % StorageRules.FilterCount;
        _layer.invenPanel!.OnClickTabBtn(_filter);
        _host.Step();
        return _layer.dataList.Count;
    }

    /// <summary>One frame with the inventory grid moved on by a few rows' part, back and forth over its length.</summary>
    [Benchmark]
    public float ScrollOneFrame()
    {
        _host.MakeCurrent();
        if (_layer.tabIdx != 0 || _layer.invenPanel!.tabIdx != 0)
        {
            _layer.OnClickTabBtn(0);
            _host.Step();
        }

        return ScreenBench.Scroll(_host, _list, ref _step);
    }
}
