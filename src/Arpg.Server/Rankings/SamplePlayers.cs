using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Data;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Rankings;

/// <summary>
/// The players of sample_players.json, made once per store so the ranking lists and profiles have someone to
/// show: whole accounts from the starting user with their nick, level, visibility flags and a record per
/// ranked mode. Their account key is longer than any hash of a real account id, so nobody signs in as one.
/// </summary>
internal static class SamplePlayers
{
    private const string Counter = "ranking_sample_players";

    /// <summary>The ranked modes by the key sample players and replies use.</summary>
    public static readonly string[] Modes = ["adventure", "rifts"];

    public static void EnsureSeeded(CommandContext context)
    {
        var store = context.Store;
        if (store.GetCounter(Counter) is not null)
        {
            return;
        }

        var players = JsonNode.Parse(context.Content.Board.SamplePlayersJson)!.AsArray();
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i] is not JsonObject entry)
            {
                continue;
            }

            var userNo = store.CreateUser(AccountKey(i), context.Now);
            var nick = entry["nick"]?.GetValue<string>() ?? "Player" + (i + 1).ToString(CultureInfo.InvariantCulture);
            if (store.IsNickTaken(NicknameRules.UniquenessKey(nick)))
            {
                nick += (i + 1).ToString(CultureInfo.InvariantCulture);
            }

            store.SetNick(userNo, nick, NicknameRules.UniquenessKey(nick));
            var user = context.Content.NewUser();
            user["is_open_skill"] = entry.GetLong("is_open_skill", 1);
            user["is_open_item"] = entry.GetLong("is_open_item", 1);
            if ((user["unitInfo"] as JsonObject)?["qix"] is JsonObject qix)
            {
                qix["lv"] = entry.GetLong("lv", qix.GetLong("lv", 1));
            }

            NewUserFactory.Create(store, userNo, user, context.Now, context.Rules);
            var area = entry["area"]?.GetValue<string>() ?? "";
            foreach (var mode in Modes)
            {
                if (entry[mode] is JsonObject record)
                {
                    store.PutRankRecord(mode, userNo, new RankRecord(
                        userNo, nick, area, record.GetLong("score"), record.GetLong("map_lv"),
                        record["battle_time"]?.GetValue<double>() ?? 0, context.Now - record.GetLong("ago")));
                }
            }
        }

        store.NextCounter(Counter);
    }

    // 33 bytes, like the computer opponents' keys, with its own last byte.
    private static byte[] AccountKey(int i)
    {
        var key = new byte[SHA256.HashSizeInBytes + 1];
        SHA256.HashData(Encoding.UTF8.GetBytes("ranking-sample-" + i.ToString(CultureInfo.InvariantCulture)), key);
        key[^1] = 0xC1;
        return key;
    }
}
