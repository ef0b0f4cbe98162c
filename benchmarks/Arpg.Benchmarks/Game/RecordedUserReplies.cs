using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using Arpg.Protocol;
using Arpg.Server.Hosting;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// The login reply and the five user pages of one player, as the local server sends them over loopback
/// and the game's HTTP client hands them over: the server starts with a starting user that owns 2,000
/// equipment pieces and 500 runes, the game signs in and asks for every page.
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
            BuildSettings keys;
            using (var probe = new EngineHost())
            {
                keys = BuildSettings.Of(probe);
            }

            await using var server = await LocalServer.StartAsync(new LocalServerOptions
            {
                Settings = new ServerSettings
                {
                    CipherPassphrase = keys.CipherPassphrase,
                    SignatureKey = keys.SignatureKey,
                    DatabasePath = ServerSettings.InMemory,
                    ContentPath = folder,
                },
            });
            return Record(server, region);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<(string, string)> Record(LocalServer server, GameEnum.ServerResion region)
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

        void Send(string aKey, Action<RequestParameters> add, MN_Net.HttpResponseDelegate handler)
        {
            var dic = new RequestParameters();
            MN_Net.BaseParam(dic, aKey, true);
            add(dic);
            var handled = false;
            net.Request(dic, root =>
            {
                handler(root);
                handled = true;
            });
            host.PumpIo();
            recorded.Add((aKey, handled ? recorder!.LastBody : throw new InvalidOperationException($"\"{aKey}\" was not answered.")));
        }

        Send("lgn", d => d.Add("id", "bench-" + Guid.NewGuid().ToString("N")).Add("em", ""), root =>
        {
            var user = root["res"]!["user"]!;
            data.user.userNo = user["user_no"]!.GetValue<int>();
            data.user.userToken = user["token"]!.GetValue<string>();
        });
        for (var step = 1; step <= 5; step++)
        {
            Send("gud", d => d.Add("step", step), root =>
            {
                if (MN_Net.ResultCode(root) != 0)
                {
                    throw new InvalidOperationException("The server refused a user page.");
                }
            });
        }

        return recorded;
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
