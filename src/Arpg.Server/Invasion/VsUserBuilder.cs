using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Invasion;

/// <summary>
/// Another player's user object as the client reads it when it fights or views that player: name, map,
/// progress, defence line-up, rank, character, skills, equipment and costumes. Nothing the client does not
/// read of another player leaves the server: no token, account, device, currencies, allowances or materials.
/// </summary>
public static class VsUserBuilder
{
    public static JsonObject Build(Store store, long userNo)
    {
        ArgumentNullException.ThrowIfNull(store);
        var top = store.GetRecord(userNo, PlayerData.Top) as JsonObject ?? [];
        var battleInfo = store.GetRecord(userNo, "battleInfo") as JsonObject ?? [];
        var invasion = battleInfo["invasion"] as JsonObject ?? [];
        var score = store.GetInvasionScore(userNo) ?? InvasionRules.StartScore;
        return new JsonObject
        {
            ["user_no"] = userNo,
            ["nick"] = store.GetIdentity(userNo)?.Nick ?? "",
            ["map_no"] = top.GetLong("map_no"),
            ["battleInfo"] = new JsonObject
            {
                ["adventure"] = new JsonObject { ["clear_map_lv"] = (battleInfo["adventure"] as JsonObject)?.GetLong("clear_map_lv") ?? 0 },
                ["invasion"] = new JsonObject
                {
                    ["i_page"] = invasion.GetLong("i_page", 1),
                    ["s_page"] = invasion.GetLong("s_page", 1),
                    ["guard_1"] = invasion.GetLong("guard_1"),
                    ["guard_2"] = invasion.GetLong("guard_2"),
                },
            },
            ["rankInfo"] = new JsonObject { ["invasion"] = InvasionPlayers.RankInfo(store, score) },
            ["unitInfo"] = new JsonObject
            {
                ["qix"] = store.GetRecord(userNo, PlayerData.Qix) ?? new JsonObject(),
                ["skills"] = UserPages.Owned(store, userNo, PlayerData.Skills),
            },
            ["items"] = UserPages.Owned(store, userNo, PlayerData.Equipment),
            ["costumes"] = UserPages.Owned(store, userNo, PlayerData.Costumes),
            ["costumeSets"] = UserPages.Owned(store, userNo, PlayerData.CostumeSets),
        };
    }
}
