/*
 * Times two client paths on one engine host, which Setup prepares and both benchmarks share. Setup
 * wraps each table's JSON in a reply object and hands it to ConfigCache, and the table benchmark
 * relies on that to find its entries. That benchmark resets and reloads the shared MN_Data on each
 * call, so it ends with the tables loaded again for the next one.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Game;
using Arpg.Protocol;
using BenchmarkDotNet.Attributes;
using ostrel;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The client's side of the frame: building one request (base parameters, JSON, cipher, signature), and
/// the warm-cache share of the start-up: every shipped table deciphered from its cache file and built.
/// </summary>
[MemoryDiagnoser]
public class NetFrameBenchmarks
{
    private EngineHost _host = null!;
    private MN_Data _data = null!;
    private FrameCodec _codec = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        _data = MN_Data.Instance!;
        _data.InitData(GameEnum.SceneState.Init);
        _codec = new FrameCodec(MN_Net.KEY_AES, MN_Net.KEY_HMACSHA256);
        var tables = Path.Combine(AppContext.BaseDirectory, "content", "tables");
        // Table numbers start at 1 and the list at 0, so table 1 is Ordered[0]; the same number
        // keys cfgNames, cfgVers and the cache calls.
        for (var n = 1; n <= CfgTables.Ordered.Count; n++)
        {
            var name = CfgTables.Ordered[n - 1];
            var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(tables, name + ".json")))!;
            var res = new JsonObject { ["rs"] = 0, ["tName"] = name, ["ver"] = 1, ["cfgData"] = rows };
            _data.cfgNames[n] = name;
            _data.cfgVers[n] = 1;
            if (ConfigCache.ApplyGcdReply(n, new JsonObject { ["res"] = res }) != GcdOutcome.Loaded)
            {
                throw new InvalidOperationException(name + " did not load");
            }
        }

        Console.WriteLine($"// Cached tables: {_data.cfgSkills.Count} skills, {_data.cfgItems.Count} items, {_data.cfgMonsters.Count} monsters");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int BuildRequest()
    {
        _host.MakeCurrent();
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "gud", true);
        MN_Net.AddParam(dic, "step", 3);
        var encoded = _codec.EncodeRequestJson(Util.ConvertDictToJson(dic));
        // Returning a value built from both results keeps the encoding from being optimised away.
        return encoded.Body.Length + encoded.Signature.Length;
    }

    [Benchmark]
    public int ReadEveryTableFromItsCacheFile()
    {
        _host.MakeCurrent();
        // Copied before the reset, because both maps are written back from these copies and the
        // load loop takes its count from them.
        var names = new Dictionary<int, string>(_data.cfgNames);
        var vers = new Dictionary<int, int>(_data.cfgVers);
        _data.ResetCfgDatas();
        foreach (var (n, name) in names)
        {
            _data.cfgNames[n] = name;
            _data.cfgVers[n] = vers[n];
        }

        for (var n = 1; n <= names.Count; n++)
        {
            // TryLoad runs only when no download is needed; either failure throws, so a partial
            // load is never timed.
            if (ConfigCache.NeedsDownload(n) || !ConfigCache.TryLoad(n))
            {
                throw new InvalidOperationException("table " + n + " is not cached");
            }
        }

        return _data.cfgItems.Count;
    }
}
