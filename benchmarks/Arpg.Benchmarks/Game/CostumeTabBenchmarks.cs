using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>The inventory's costume tab with a wardrobe of 3,000 pieces: the tab opened to its first frame, and one frame of scrolling the grid.</summary>
[MemoryDiagnoser]
public class CostumeTabBenchmarks
{
    private const int Pieces = 3000;

    private EngineHost _host = null!;
    private InvenLayer _inven = null!;
    private ListView _list = null!;
    private float _step = 37f;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var user = ScreenBench.Prepare(_host);
        var data = MN_Data.Instance!;
        WardrobeSamples.Fill(user, data);
        EquipType[] parts = [EquipType.CostumeHead, EquipType.CostumeBody, EquipType.CostumeSoul];
        for (var i = 0; i < Pieces; i++)
        {
            var no = 200000 + i;
            data.cfgCostumes[no] = new CfgCostume { no = no, setNo = 0, equipType = parts[i % 3], isShow = true };
            var c = new Costume();
            c.InitData(no);
            c.cnt = 1 + i % 4;
            c.isNew = i % 11 == 0;
            user.costumes[no] = c;
        }

        _inven = MN_Layer.Instance!.PushLayer(UIName.InvenLayer, false)!.GetComponent<InvenLayer>()!;
        _host.Step();
        OpenCostumeTab();
        _list = _inven.costumePanel!.GetComponent<InvenCostumePanel>()!.listView!;
        Console.WriteLine($"// {user.costumes.Count} pieces, {_list.ItemCount} rows, {_list.ShownCount} rows built");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>From the equipment tab to the costume tab: the list, the worn slots and the preview drawn.</summary>
    [Benchmark]
    public int OpenCostumeTab()
    {
        _host.MakeCurrent();
        _inven.OnClickTabBtn(0);
        _inven.OnClickTabBtn(2);
        _host.Step();
        return _inven.costumePanel!.GetComponent<InvenCostumePanel>()!.dataList.Count;
    }

    /// <summary>One frame with the grid moved on by a few rows' part, back and forth over its length.</summary>
    [Benchmark]
    public float ScrollOneFrame() => ScreenBench.Scroll(_host, _list, ref _step);
}
