using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Data;
using Arpg.Server.Frame;

namespace Arpg.Server.Rankings;

/// <summary>
/// What "gari" and "grri" answer: a page of one list kind of a mode and the player's own line. An area
/// is the language the client names in its base parameters; the around-the-player lists start four rows
/// above the player.
/// </summary>
internal static class RankBoard
{
    /// <summary>Rows in one list.</summary>
    public const int PageSize = 100;

    /// <summary>Rows shown above the player in the around-the-player lists.</summary>
    public const int RowsAbove = 4;

    private static readonly string[] ListTypes = ["GlobalTop100", "GlobalFrom4To95", "AreaTop100", "AreaFrom4To95"];

    public static void Answer(CommandContext context, string mode)
    {
        var request = context.Request;
        var listType = request.RequireOneOf("lType", ListTypes);
        request.RequireInt("lIdx");
        SamplePlayers.EnsureSeeded(context);
        var store = context.Store;
        var userNo = context.UserNo;
        var area = listType.StartsWith("Area", StringComparison.Ordinal) ? Area(context) : null;
        var own = store.GetRankRecord(mode, userNo);
        var globalTotal = store.CountRankRecords(mode, null);
        var globalBefore = own is null ? 0 : store.RankRecordsBefore(mode, null, own.Score, userNo);
        var total = area is null ? globalTotal : store.CountRankRecords(mode, area);
        List<RankRecord> page;
        var firstRank = 1L;
        if (listType.EndsWith("From4To95", StringComparison.Ordinal) && own is not null && (area is null || own.Area == area))
        {
            var before = area is null ? globalBefore : store.RankRecordsBefore(mode, area, own.Score, userNo);
            page = store.RankRecordsAround(mode, area, own.Score, userNo, RowsAbove, PageSize);
            firstRank = before - Math.Min(before, RowsAbove) + 1;
        }
        else
        {
            page = store.RankRecordTop(mode, area, PageSize);
        }

        var ranks = new JsonArray();
        for (var i = 0; i < page.Count; i++)
        {
            ranks.Add(Line(page[i], firstRank + i, total, context.Now));
        }

        context.Res["ranks"] = ranks;
        var ownLine = own is null ? NoRecord(userNo, globalTotal) : Line(own, globalBefore + 1, globalTotal, context.Now);
        context.Res["user"] = new JsonObject { ["rankInfo"] = new JsonObject { [mode] = ownLine } };
    }

    /// <summary>A player's own line of a mode: global rank, or rank 0 and map level 0 without a record.</summary>
    public static JsonObject OwnLine(CommandContext context, string mode, long userNo, RankRecord? own)
    {
        var store = context.Store;
        var total = store.CountRankRecords(mode, null);
        return own is null
            ? NoRecord(userNo, total)
            : Line(own, store.RankRecordsBefore(mode, null, own.Score, own.UserNo) + 1, total, context.Now);
    }

    private static JsonObject NoRecord(long userNo, long total) => new()
    {
        ["user_no"] = userNo,
        ["rank"] = 0,
        ["total"] = total,
        ["percent"] = 0,
        ["tier"] = RankTiers.Lowest,
        ["map_lv"] = 0,
        ["battle_time"] = 0,
        ["score"] = 0,
    };

    private static JsonObject Line(RankRecord record, long rank, long total, long now)
    {
        var percent = total > 0 ? Math.Round(rank * 100.0 / total, 2) : 0;
        return new JsonObject
        {
            ["user_no"] = record.UserNo,
            ["nick"] = record.Nick,
            ["score"] = record.Score,
            ["rank"] = rank,
            ["total"] = total,
            ["percent"] = percent,
            ["tier"] = RankTiers.Of(percent),
            ["map_lv"] = record.MapLv,
            ["battle_time"] = record.BattleTime,
            ["upd_date"] = Math.Min(record.UpdDate, now),
        };
    }

    /// <summary>The player's area: the language its base parameters name.</summary>
    // The area names go into the store as given; one bounded word, never anything longer.
    public static string Area(CommandContext context)
    {
        var la = context.Request.Optional("la") ?? "";
        return la.Length <= 32 ? la : throw new CommandFault(ResultCodes.BadValue, "la is too long.");
    }
}
