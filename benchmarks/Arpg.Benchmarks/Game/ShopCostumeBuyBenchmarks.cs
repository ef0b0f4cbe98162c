using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>The costume draw popup listing a draw of 1,000 costumes (334 rows of three animated previews): opened to its first frame, and one frame of scrolling.</summary>
[MemoryDiagnoser]
public class ShopCostumeBuyBenchmarks
{
    private const int Costumes = 1000;
    private const int ProdNo = 9100;
    private const float RowHeight = 250f;

    private EngineHost _host = null!;
    private ShopSlot _slot = null!;
    private ListView _list = null!;
    private float _step = 41f;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var user = ScreenBench.Prepare(_host);
        ShopScreens.Register(_host);
        user.gem = 100000;
        var data = MN_Data.Instance!;
        EquipType[] parts = [EquipType.CostumeHead, EquipType.CostumeBody, EquipType.CostumeSoul];
        var nos = new JsonArray();
        for (var i = 0; i < Costumes; i++)
        {
            var no = 300000 + i;
            data.cfgCostumes[no] = new CfgCostume { no = no, setNo = 0, equipType = parts[i % 3], isShow = true };
            nos.Add(no);
        }

        var box = new CfgRwd { no = 9100, rwdType = RwdType.CostumeBox, rwdVal = new JsonObject { ["cos_nos"] = nos }, imgNo = 102 };
        data.cfgRwds[box.no] = box;
        data.cfgProds[ProdNo] = new CfgProd { no = ProdNo, category = ProdCategory.ShopCostume, rwds = [new Rwd { cfg = box, cnt = 1 }], priceType = ProdPriceType.Gem, price = 500, imgNo = 100, isShow = true };
        _slot = new SceneObject(_host, "Slot").AddComponent<ShopSlot>();
        _slot.prodNo = ProdNo;
        _slot.cfg = data.cfgProds[ProdNo];
        var popup = Open();
        _list = popup.listView!;

        // Every costume's generated pictures painted once, as a session that has shown them holds them.
        for (var row = 0; row < _list.ItemCount; row++)
        {
            _list.ContentPosition = Math.Min(row * RowHeight, _list.ContentSize - _list.ViewportSize);
            _host.Step();
        }

        _list.ContentPosition = 0f;
        _host.Step();

        Console.WriteLine($"// {popup.dataList.Count} costumes, {_list.ItemCount} rows, {_list.ShownCount} rows built");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The popup pushed, filled and drawn to its first frame, then closed.</summary>
    [Benchmark]
    public int OpenPopup()
    {
        var popup = Open();
        var rows = popup.listView!.ItemCount;
        MN_Layer.Instance!.PopLayer(false);
        _host.Step();
        return rows;
    }

    /// <summary>One frame with the list moved on by a part of a row, back and forth over its length.</summary>
    [Benchmark]
    public float ScrollOneFrame() => ScreenBench.Scroll(_host, _list, ref _step);

    private ShopCostumeBuyLayer Open()
    {
        _host.MakeCurrent();
        var popup = MN_Layer.Instance!.PushLayer(UIName.ShopCostumeBuyLayer, false)!.GetComponent<ShopCostumeBuyLayer>()!;
        popup.InitData(_slot, null);
        popup.UpdateUI();
        _host.Step();
        return popup;
    }
}
