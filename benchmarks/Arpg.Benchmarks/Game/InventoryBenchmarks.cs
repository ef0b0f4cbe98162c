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
        LocalizationResources.Register(_host);
        FrameworkTemplates.Register(_host);
        InventoryScreens.Register(_host);
        ArtCatalog.RegisterAll(_host);
        var data = MN_Data.Instance!;
        data.InitData(GameEnum.SceneState.Battle);
        new GallerySamples(Path.Combine(StatsBenchData.RepoRoot, "src/Arpg.Server/content")).LoadTables(data);
        MN_Res.Instance!.InitData();
        _layers = MN_Layer.Instance!;
        _layers.InitData();
        _layers.loadingLayer?.SetActive(false);
        var user = new User();
        user.ResetData(true);
        user.userNo = 7;
        data.user = user;
        InvenSamples.MidPlayer(user, data, Pieces, Pieces);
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
    public float ScrollOneFrame()
    {
        _host.MakeCurrent();
        var pos = _list.ContentPosition + _step;
        if (pos < 0f || pos > _list.ContentSize - _list.ViewportSize)
        {
            _step = -_step;
            pos = _list.ContentPosition + _step;
        }

        _list.ContentPosition = pos;
        _host.Step();
        return _list.ContentPosition;
    }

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
