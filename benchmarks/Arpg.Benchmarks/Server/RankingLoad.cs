using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Arpg.Protocol;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Rules;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Benchmarks.Server;

/// <summary>
/// The rankings of the load run: the server holds <c>--accounts</c> other players with an Adventure record
/// each; every client has a record in the middle of them and asks for the rows around it ("gari"), the
/// list kind that counts the rows above the player first.
/// </summary>
internal static class RankingLoad
{
    /// <summary>Other players with spread Adventure records, in one transaction.</summary>
    public static void Populate(LocalServer server, int accounts) =>
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            for (var i = 0; i < accounts; i++)
            {
                var key = new byte[33];
                SHA256.HashData(Encoding.UTF8.GetBytes("bench-ranked-" + i.ToString(CultureInfo.InvariantCulture)), key);
                var userNo = s.CreateUser(key, 0);
                var nick = "Ranked" + i.ToString(CultureInfo.InvariantCulture);
                s.SetNick(userNo, nick, NicknameRules.UniquenessKey(nick));
                s.PutRankRecord("adventure", userNo, new RankRecord(userNo, nick, i % 3 == 0 ? "Korean" : "English", Score(i), 1 + i % 24, 30 + i % 200, 0));
            }

            return 0;
        });

    /// <summary>The client's own record, in the middle of the list (the others' scores run from 100,000 up by 37 a player).</summary>
    public static void Prepare(LocalServer server, long userNo, int accounts) =>
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            s.PutRankRecord("adventure", userNo, new RankRecord(userNo, "", "English", Score(accounts / 2), 12, 90, 0));
            return 0;
        });

    private static long Score(int i) => 100_000 + i * 37L % 900_000;

    public static RequestParameters Command(Func<string, RequestParameters> based) =>
        based("gari").Add("lIdx", "0").Add("lType", "GlobalFrom4To95");
}
