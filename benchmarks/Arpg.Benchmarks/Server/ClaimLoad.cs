using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Protocol;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Benchmarks.Server;

/// <summary>
/// The claim commands of the load run, "gdqr", "gp", "bg" and "gtr" in turn. Each client's player is set up
/// so every outcome is known: the five daily quests are finished (the first five claims pay, the rest are
/// "already claimed"), there is a mail of one gem for every "gp", a box with draws and shards for every "bg",
/// and eight hours of training that only the first "gtr" may take. After the run the gems of every player
/// are counted against what the granted replies say was paid, so a reward paid twice shows.
/// </summary>
internal static class ClaimLoad
{
    public const int Mails = 60;

    // Gems of the shipped rewards: quests 2 and 5 pay 10 each, eight hours of training 40, a mail 1.
    private const long QuestGems = 20, TrainGems = 40;

    public static void Prepare(LocalServer server, long userNo) =>
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            var top = s.GetRecord(userNo, "top")!.AsObject();
            top["gem"] = 0;
            s.PutRecord(userNo, "top", top);
            s.PutRecord(userNo, "dayQuest", JsonNode.Parse("{\"reset_date\":2000000000,\"cnts\":{\"1\":30,\"2\":3,\"3\":5,\"4\":5,\"5\":3},\"claimed\":[]}")!);
            s.PutRecord(userNo, "trainInfo", JsonNode.Parse("{\"rwd_date\":0,\"rwds\":[]}")!);
            var battle = s.GetRecord(userNo, "battleInfo")!.AsObject();
            battle["adventure"]!["clear_map_lv"] = 1;
            s.PutRecord(userNo, "battleInfo", battle);
            s.PutRecord(userNo, "gamble", JsonNode.Parse("{\"reset_date\":2000000000,\"next_idx\":2,\"rwds\":[{\"rwd_no\":13,\"rwd_idx\":1,\"rwd_cnt\":100000,\"rwd_lv\":[1,9]}]}")!);
            s.PutThing(userNo, "stack", 20010, new JsonObject { ["i_no"] = 20010, ["i_type"] = "Material", ["cnt"] = 100_000_000 });
            foreach (var post in s.GetThings(userNo, "post"))
            {
                s.DeleteThing(userNo, "post", post["idx"]!.GetValue<long>());
            }

            for (var k = 1; k <= Mails; k++)
            {
                s.PutThing(userNo, "post", k, new JsonObject
                {
                    ["idx"] = k,
                    ["msg"] = "Load mail",
                    ["is_show"] = 1,
                    ["is_receive"] = 0,
                    ["limit_date"] = 2_000_000_000,
                    ["rwd"] = new JsonObject { ["rwd_no"] = 2, ["rwd_cnt"] = 1 },
                });
            }

            return 0;
        });

    /// <summary>The client's <paramref name="n"/>-th command (0 first).</summary>
    public static RequestParameters Command(Func<string, RequestParameters> based, int n)
    {
        var round = n / 4;
        return (n % 4) switch
        {
            0 => based("gdqr").Add("qNo", (round % 5 + 1).ToString(CultureInfo.InvariantCulture)),
            1 => based("gp").Add("pIdx", (round % Mails + 1).ToString(CultureInfo.InvariantCulture)),
            2 => based("bg").Add("rIdx", "1"),
            _ => based("gtr").Add("isAd", "0"),
        };
    }

    /// <summary>Whether the reply to the client's <paramref name="n"/>-th command is the one its set-up makes certain.</summary>
    public static bool IsExpected(JsonElement root, int n)
    {
        var res = root.GetProperty("res");
        var rs = res.GetProperty("rs").GetInt32();
        var mn = res.TryGetProperty("mn", out var m) ? m.GetInt32() : 0;
        var round = n / 4;
        return (n % 4) switch
        {
            0 => round < 5 ? rs == 0 : rs > 0 && mn == 63,
            1 => round < Mails ? rs == 0 && res.GetProperty("rmPIdx").GetInt32() == round % Mails + 1 : rs > 0 && mn == 63,
            2 => rs == 0 && res.GetProperty("@upds").GetProperty("gamble").GetProperty("rwd_cnt").GetInt32() >= 0,
            _ => round == 0 ? rs == 0 : rs > 0 && mn == 64,
        };
    }

    /// <summary>Players whose stored gems differ from what their <paramref name="sent"/> commands may have paid.</summary>
    public static int OverPaid(LocalServer server, IEnumerable<(long UserNo, int Sent)> sent) =>
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            var wrong = 0;
            foreach (var (userNo, n) in sent)
            {
                var rounds = (n + 3) / 4;
                var mails = Math.Min(Enumerable.Range(0, n).Count(i => i % 4 == 1), Mails);
                var quests = Enumerable.Range(0, n).Count(i => i % 4 == 0 && i / 4 < 5);
                var expected = mails + (quests >= 5 ? QuestGems : quests >= 2 ? 10 : 0) + (n >= 4 ? TrainGems : 0);
                if (rounds > 0 && s.GetRecord(userNo, "top")!.AsObject()["gem"]!.GetValue<long>() != expected)
                {
                    wrong++;
                }
            }

            return wrong;
        });
}
