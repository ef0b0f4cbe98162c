using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using Arpg.Protocol;
using Arpg.Server.Hosting;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// Replies as the local server sends them over loopback and the game's HTTP client hands them over: the
/// login reply and the five user pages of a player whose starting user owns 2,000 equipment pieces and 500
/// runes, or a ranking list among many ranked players.
/// </summary>
internal static class RecordedUserReplies
{
    /// <summary>The command key and the reply body of each request, in the order they were sent.</summary>
    public static async Task<List<(string AKey, string Body)>> RecordAsync(GameEnum.ServerResion region, int equipment, int runes)
    {
        var folder = Path.Combine(Path.GetTempPath(), "arpg-reply-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, "new_user.json"), StartingUser(equipment, runes).ToJsonString());
            await using var server = await StartAsync(folder);
            return Record(server, region, (send, _) =>
            {
                for (var step = 1; step <= 5; step++)
                {
                    send("gud", d => d.Add("step", step));
                }
            }).Replies;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The "gari" reply of the Adventure rows around the player as the game receives it: the shipped content
    /// with <paramref name="players"/> other ranked players, and the player's own record in their middle.
    /// </summary>
    public static async Task<(long UserNo, string Body)> RecordRankingAsync(GameEnum.ServerResion region, int players)
    {
        await using var server = await StartAsync(new ServerSettings().ResolveContentPath());
        Server.RankingLoad.Populate(server, players);
        var recorded = Record(server, region, (send, userNo) =>
        {
            Server.RankingLoad.Prepare(server, userNo, players);
            send("gari", d => d.Add("lIdx", 0).Add("lType", "GlobalFrom4To95"));
        });
        return (recorded.UserNo, recorded.Replies[^1].Body);
    }

    private static async Task<LocalServer> StartAsync(string contentPath)
    {
        BuildSettings keys;
        using (var probe = new EngineHost())
        {
            keys = BuildSettings.Of(probe);
        }

        return await LocalServer.StartAsync(new LocalServerOptions
        {
            Settings = new ServerSettings
            {
                CipherPassphrase = keys.CipherPassphrase,
                SignatureKey = keys.SignatureKey,
                DatabasePath = ServerSettings.InMemory,
                ContentPath = contentPath,
            },
        });
    }

    // Signs a new player in through the game's own request path and sends what <paramref name="then"/> asks
    // for; every reply must be accepted.
    private static (long UserNo, List<(string AKey, string Body)> Replies) Record(
        LocalServer server, GameEnum.ServerResion region, Action<Action<string, Action<RequestParameters>>, long> then)
    {
        var recorded = new List<(string, string)>();
        Recorder? recorder = null;
        using var host = new EngineHost(new EngineHostOptions
        {
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = x => recorder = new Recorder(new HttpService(x)) }),
        });
        BuildSettings.Use(host, BuildSettings.Of(host).WithServer(server.BaseAddress));
        var data = MN_Data.Instance!;
        data.user ??= new User();
        data.user.ResetData(true);
        data.curServerResion = region;
        var net = MN_Net.Instance!;
        net.InitData();

        void Send(string aKey, Action<RequestParameters> add)
        {
            var dic = new RequestParameters();
            MN_Net.BaseParam(dic, aKey, true);
            add(dic);
            var handled = false;
            string? refused = null;
            net.Request(dic, root =>
            {
                if (MN_Net.ResultCode(root) != 0)
                {
                    refused = root.ToJsonString();
                    return;
                }

                if (aKey == "lgn")
                {
                    var user = root["res"]!["user"]!;
                    data.user.userNo = user["user_no"]!.GetValue<int>();
                    data.user.userToken = user["token"]!.GetValue<string>();
                }

                handled = true;
            });
            host.PumpIo();
            if (refused is not null)
            {
                throw new InvalidOperationException($"The server refused \"{aKey}\": {refused}");
            }

            recorded.Add((aKey, handled ? recorder!.LastBody : throw new InvalidOperationException($"\"{aKey}\" was not answered.")));
        }

        // The server takes only ids of the sign-in's own form.
        Send("lgn", d => d.Add("id", Guid.NewGuid().ToString("D")).Add("em", ""));
        then(Send, data.user.userNo);
        return (data.user.userNo, recorded);
    }

    // The starting user of the server's content with the benchmark's character, skills and owned things;
    // the equipment carries every key the shipped starting equipment does.
    private static JsonObject StartingUser(int equipment, int runes)
    {
        var user = StatsBenchData.FullUser(equipment, runes, runeKinds: runes);
        foreach (var item in user["items"]!.AsArray())
        {
            var o = item!.AsObject();
            o.Remove("user_no");
            if (o["i_type"]!.GetValue<string>() == "Equipment")
            {
                o.Remove("idx");
                o["i_pages"] = new JsonArray(0, 0, 0);
                o["i_state"] = 0;
                o["is_lock"] = 0;
                o["isNew"] = 0;
                o["del_date"] = 0;
            }
        }

        foreach (var skill in user["unitInfo"]!["skills"]!.AsArray())
        {
            skill!.AsObject().Remove("user_no");
        }

        user.Remove("user_no");
        return user;
    }

    // Keeps the body of the reply last delivered, exactly as the game's HTTP client handed it over.
    private sealed class Recorder(IHttpService inner) : IHttpService, IDisposable
    {
        public string LastBody { get; private set; } = "";

        public int InFlight => inner.InFlight;

        public HttpRequestHandle Post(HttpPostRequest request, Action<HttpResult> onDone) =>
            inner.Post(request, result =>
            {
                LastBody = result.Text;
                onDone(result);
            });

        public void Dispose() => (inner as IDisposable)?.Dispose();
    }
}
