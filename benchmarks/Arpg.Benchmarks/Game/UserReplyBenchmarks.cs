using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using Arpg.Protocol;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The full user read on the game's own reply path (goal: under 10 ms): the login reply and the five user
/// pages of a player with 2,000 equipment pieces and 500 runes, recorded from the local server, each
/// taken from the body the HTTP client hands over through the request frame's reply handling to the
/// user record, then what the character wears with its stats. The items page alone is the longest
/// single reply: it is parsed on a worker, and the frame that then reads it into the record is the main
/// thread's share. Each is measured on the path the start-up's handlers take (the reply read where it
/// lies) and, as the baseline, with the reply built into a node tree on the main thread.
/// </summary>
[MemoryDiagnoser]
public class UserReplyBenchmarks
{
    private readonly ReplayHttp _http = new();
    private EngineHost _host = null!;
    private User _user = null!;
    private MN_Net _net = null!;
    private List<(string AKey, string Body)> _replies = null!;
    private string _itemsPage = "";

    [Params(GameEnum.ServerResion.Global, GameEnum.ServerResion.DevLocal)]
    public GameEnum.ServerResion Region { get; set; }

    [GlobalSetup]
    public async Task Setup()
    {
        _replies = await RecordedUserReplies.RecordAsync(Region, equipment: 2000, runes: 500);
        _itemsPage = _replies[^2].Body;
        (_host, var data) = StatsBenchData.Host(runeKinds: 500, http: _ => _http);
        data.curServerResion = Region;
        _user = data.user!;
        _net = MN_Net.Instance!;
        _net.InitData();
        Console.WriteLine($"// Replies: {string.Join(", ", _replies.Select(r => $"{r.AKey} {r.Body.Length:N0}"))} characters");
        FullUserRead(asTree: false);
        Console.WriteLine($"// Read: {_user.items.Count} pieces, {_user.runes.Count} runes, {_user.unitInfo.skills.Count} skills, life {_user.unitInfo.stats.LIFE_MAX}");
        if (_user.items.Count != 2000 || _user.runes.Count != 500)
        {
            throw new InvalidOperationException("The replies did not fill the user record.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The start-up's handlers as they read before: the reply as a node tree, the user from its nodes.</summary>
    [Benchmark(Baseline = true)]
    public int FullUserReadAsTree() => FullUserRead(asTree: true);

    /// <summary>From the first body to the filled record and its stats, the items page's parse on a worker included.</summary>
    [Benchmark]
    public int FullUserRead() => FullUserRead(asTree: false);

    [Benchmark]
    public int ItemsPageReplyAsTree() => ItemsPageReply(asTree: true);

    [Benchmark]
    public int ItemsPageReply() => ItemsPageReply(asTree: false);

    [IterationSetup(Target = nameof(ItemsPageOnMainThread))]
    public void ParseItemsPageOnTheWorker()
    {
        _host.MakeCurrent();
        ClearOwned();
        Answer("gud", _itemsPage, asTree: false);
        while (_host.MainThread.Count == 0)
        {
            _host.MainThread.WaitForWork(TimeSpan.FromSeconds(10));
        }
    }

    /// <summary>The main thread's share of the items page: the frame that reads the parsed reply into the record.</summary>
    [Benchmark]
    public int ItemsPageOnMainThread()
    {
        _host.MakeCurrent();
        _host.Step();
        return _user.items.Count;
    }

    private int FullUserRead(bool asTree)
    {
        _host.MakeCurrent();
        _user.ResetData(true);
        foreach (var (aKey, body) in _replies)
        {
            Answer(aKey, body, asTree);
            _host.PumpIo();
        }

        _user.unitInfo.SetData(_user);
        return _user.unitInfo.stats.LIFE_MAX;
    }

    private int ItemsPageReply(bool asTree)
    {
        _host.MakeCurrent();
        ClearOwned();
        Answer("gud", _itemsPage, asTree);
        _host.PumpIo();
        return _user.items.Count;
    }

    private void ClearOwned()
    {
        _user.items.Clear();
        _user.materials.Clear();
        _user.runes.Clear();
    }

    // The same reading of the user object as the start-up's handlers of "lgn" and "gud".
    private void Answer(string aKey, string body, bool asTree)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, aKey, true);
        _http.Enqueue(body);
        if (asTree)
        {
            _net.Request(dic, root =>
            {
                if (root["res"]!["user"] is JsonObject user)
                {
                    _user.SetJsonData(user, GameEnum.BattleMode.Village, false);
                }
            });
            return;
        }

        _net.RequestView(dic, root =>
        {
            var res = root.Obj("res");
            if (res.KindOf("user") == JsonValueKind.Object)
            {
                _user.Read(res.Obj("user"), GameEnum.BattleMode.Village, false);
            }
        });
    }
}
