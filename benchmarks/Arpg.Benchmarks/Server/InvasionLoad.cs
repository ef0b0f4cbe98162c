using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Arpg.Protocol;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Rules;
using Arpg.Server.Users;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Benchmarks.Server;

/// <summary>
/// The Invasion search of the load run: the server holds <c>--accounts</c> other players with set defence
/// line-ups and spread scores; each client, open for Invasion with tickets for the whole run, exchanges its
/// opponent ("givu" with "isRef" 1) again and again. The server's clock runs a minute and a second per
/// command, so every exchange is past its refresh date and picks and stores a new opponent.
/// </summary>
internal static class InvasionLoad
{
    /// <summary>A clock one exchange wait further on each time a command reads it.</summary>
    public sealed class FastClock : TimeProvider
    {
        private long _reads;

        public override DateTimeOffset GetUtcNow() =>
            DateTimeOffset.FromUnixTimeSeconds(1_800_000_000 + 61 * Interlocked.Increment(ref _reads));
    }

    /// <summary>Other players with line-ups and scores from 500 to 1999, in one transaction.</summary>
    public static void Populate(LocalServer server, int accounts)
    {
        var content = server.Services.GetRequiredService<ServerContent>();
        var rules = server.Services.GetRequiredService<GameRules>();
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            for (var i = 0; i < accounts; i++)
            {
                var key = new byte[33];
                SHA256.HashData(Encoding.UTF8.GetBytes("bench-opponent-" + i.ToString(CultureInfo.InvariantCulture)), key);
                var userNo = s.CreateUser(key, 0);
                var nick = "Bench" + i.ToString(CultureInfo.InvariantCulture);
                s.SetNick(userNo, nick, NicknameRules.UniquenessKey(nick));
                var user = content.NewUser();
                var invasion = user["battleInfo"]!["invasion"]!.AsObject();
                (invasion["guard_1"], invasion["guard_2"]) = (11001, 103);
                NewUserFactory.Create(s, userNo, user, 0, rules);
                s.AddInvasionPlayer(userNo, 500 + i % 1500, ready: true);
            }

            return 0;
        });
    }

    /// <summary>Invasion open and tickets for the whole run.</summary>
    public static void Prepare(LocalServer server, long userNo) =>
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            var battleInfo = s.GetRecord(userNo, "battleInfo")!.AsObject();
            battleInfo["adventure"]!["clear_map_lv"] = 20;
            var invasion = battleInfo["invasion"]!.AsObject();
            (invasion["ticket"], invasion["max_ticket"]) = (1_000_000, 1_000_000);
            s.PutRecord(userNo, "battleInfo", battleInfo);
            return 0;
        });

    public static RequestParameters Command(Func<string, RequestParameters> based) => based("givu").Add("isRef", "1");
}
