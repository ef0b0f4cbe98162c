using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The full reading of one user with 2,000 equipment pieces and 500 runes and then what the character
/// wears with its stats: from the text through a node tree, from a node tree already built, and the
/// text-to-tree share alone. The reply path the game takes is measured by <see cref="UserReplyBenchmarks"/>.
/// </summary>
[MemoryDiagnoser]
public class StatsUserReadBenchmarks
{
    private EngineHost _host = null!;
    private User _user = null!;
    private string _json = "";
    private JsonObject _tree = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var data) = StatsBenchData.Host(runeKinds: 500);
        _user = data.user!;
        _tree = StatsBenchData.FullUser(equipment: 2000, runes: 500, runeKinds: 500);
        _json = _tree.ToJsonString();
        Console.WriteLine($"// User JSON: {_json.Length:N0} characters");
        ReadFromText();
        Console.WriteLine($"// Read: {_user.items.Count} pieces, {_user.runes.Count} runes, {_user.unitInfo.skills.Count} skills");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public int ReadFromText() => Read(JsonNode.Parse(_json)!.AsObject());

    [Benchmark]
    public int ReadFromTree() => Read(_tree);

    [Benchmark]
    public int ParseOnly() => JsonNode.Parse(_json)!.AsObject().Count;

    private int Read(JsonObject root)
    {
        _user.ResetData(true);
        _user.SetJsonData(root, GameEnum.BattleMode.Village, false);
        _user.unitInfo.SetData(_user);
        return _user.unitInfo.stats.LIFE_MAX;
    }
}
