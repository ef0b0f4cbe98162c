using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Invasion;

/// <summary>
/// The computer opponents every server keeps, so Invasion has someone to fight before other players
/// have set line-ups: whole accounts made once from the starting user, with their own level, stats, score
/// and guards. Their account key is longer than any hash of a real account id, so nobody signs in as one.
/// </summary>
internal static class ComputerOpponents
{
    private const string Counter = "invasion_computer_opponents";

    // Nick, level, score, str, dex, intel, vit, gender.
    private static readonly (string Nick, int Lv, long Score, int Str, int Dex, int Intel, int Vit, string Gender)[] Table =
    [
        ("AshenHare", 12, 860, 20, 10, 5, 15, "M"),
        ("Mirelight", 15, 920, 10, 25, 15, 10, "F"),
        ("GravelSaint", 18, 970, 30, 10, 5, 25, "M"),
        ("Tidewright", 20, 1000, 15, 20, 25, 10, "F"),
        ("MarrowKnight", 22, 1030, 35, 15, 5, 30, "M"),
        ("Emberwisp", 24, 1080, 10, 15, 40, 15, "F"),
        ("Quillback", 26, 1130, 25, 35, 10, 20, "M"),
        ("Hollowbell", 28, 1190, 20, 20, 30, 25, "F"),
        ("Ironmoth", 30, 1260, 45, 15, 10, 35, "M"),
        ("Starlingrue", 33, 1340, 15, 45, 20, 25, "F"),
        ("Duskwarden", 36, 1430, 50, 20, 15, 45, "M"),
        ("Veilspinner", 40, 1550, 20, 30, 55, 30, "F"),
    ];

    /// <summary>Makes the computer opponents once per store.</summary>
    public static void EnsureSeeded(CommandContext context)
    {
        var store = context.Store;
        if (store.GetCounter(Counter) is not null)
        {
            return;
        }

        var rows = context.Content.Rows;
        var clear = Math.Max(rows.Adventures.Count, InvasionRules.OpenClearMapLv);
        var first = InvasionGuards.Candidates(rows, clear, 1);
        var second = InvasionGuards.Candidates(rows, clear, 2);
        var mapNo = rows.Maps.Values.Where(m => m.MapType == "Invasion").Select(m => (int?)m.No).Min();
        for (var i = 0; i < Table.Length; i++)
        {
            var entry = Table[i];
            var userNo = store.CreateUser(AccountKey(i), context.Now);
            var nick = entry.Nick;
            if (store.IsNickTaken(NicknameRules.UniquenessKey(nick)))
            {
                nick += (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            store.SetNick(userNo, nick, NicknameRules.UniquenessKey(nick));
            var user = context.Content.NewUser();
            if (mapNo is { } map)
            {
                user["map_no"] = map;
            }

            var qix = (user["unitInfo"] as JsonObject)?["qix"] as JsonObject;
            if (qix is not null)
            {
                (qix["lv"], qix["str"], qix["dex"], qix["intel"], qix["vit"], qix["gender"]) = (entry.Lv, entry.Str, entry.Dex, entry.Intel, entry.Vit, entry.Gender);
            }

            var battleInfo = user["battleInfo"] as JsonObject ?? [];
            user["battleInfo"] = battleInfo;
            battleInfo.Child("adventure")["clear_map_lv"] = clear;
            var invasion = battleInfo.Child("invasion");
            invasion["i_page"] = 1;
            invasion["s_page"] = 1;
            invasion["guard_1"] = first.Count > 0 ? first[i % first.Count] : 0;
            invasion["guard_2"] = second.Count > 0 ? second[i % second.Count] : 0;
            NewUserFactory.Create(store, userNo, user, context.Now, context.Rules);
            store.AddInvasionPlayer(userNo, entry.Score, InvasionPlayers.HasLineUp(invasion));
            InvasionPlayers.PutRankInfo(store, userNo, InvasionPlayers.RankInfo(store, entry.Score));
        }

        store.NextCounter(Counter);
    }

    // 33 bytes: a real account's key is a 32-byte hash, so it can never be one of these.
    private static byte[] AccountKey(int i)
    {
        var key = new byte[SHA256.HashSizeInBytes + 1];
        SHA256.HashData(Encoding.UTF8.GetBytes("computer-opponent-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)), key);
        key[^1] = 0xC0;
        return key;
    }
}
