using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// Reading fifteen config tables of about 5 MB of JSON into row records, end to end from the UTF-8 text:
/// through the loader's document reading, and through node trees (the form replies arrive in).
/// </summary>
[MemoryDiagnoser]
public class ConfigLoadBenchmarks
{
    private EngineHost _host = null!;
    private MN_Data _data = null!;
    private (string Name, byte[] Json)[] _tables = null!;

    /// <summary>Total size of the generated JSON, for turning times into throughput.</summary>
    public long TotalBytes { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        _data = MN_Data.Instance!;
        _tables = ConfigTableGenerator.Build(5_000_000);
        TotalBytes = _tables.Sum(t => (long)t.Json.Length);
        Console.WriteLine($"// Config tables: {TotalBytes:N0} bytes of JSON in {_tables.Length} tables");
        LoadFromText();
        Console.WriteLine($"// Rows: {_data.cfgSkills.Count} skills, {_data.cfgMonsters.Count} monsters, {_data.cfgItems.Count} items, {_data.cfgRwds.Count} rewards");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public int LoadFromText()
    {
        _host.MakeCurrent();
        _data.ResetCfgDatas();
        var parser = new CfgJsonParser();
        foreach (var (name, json) in _tables)
        {
            _data.LoadCfgRows(name, json, parser);
        }

        return _data.cfgItems.Count;
    }

    [Benchmark]
    public int LoadFromNodeTrees()
    {
        _host.MakeCurrent();
        _data.ResetCfgDatas();
        foreach (var (name, json) in _tables)
        {
            _data.LoadCfgRows(name, JsonNode.Parse(json)!.AsArray());
        }

        return _data.cfgItems.Count;
    }
}
