using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Data;
using Arpg.Server.Rules;

namespace Arpg.Server.Claims;

/// <summary>The player's mail: one owned thing per mail, keyed by its number; a claimed mail stays stored, marked.</summary>
internal static class Mailbox
{
    public const string Kind = "post";

    /// <summary>The unclaimed mail, in number order.</summary>
    public static List<JsonObject> Open(Store store, long userNo) =>
        store.GetThings(userNo, Kind).Where(p => p.GetLong("is_receive") != 1).ToList();

    /// <summary>Mail that can still be claimed: unclaimed and not expired.</summary>
    public static int Claimable(Store store, long userNo, long now) => Open(store, userNo).Count(p => p.GetLong("limit_date") >= now);

    /// <summary>
    /// Stores the starting mail of a new player; "limit_in" is how a template gives a mail an expiry it cannot
    /// know: that many seconds from now (negative: already expired).
    /// </summary>
    public static void StoreSample(Store store, long userNo, JsonArray posts, long now)
    {
        foreach (var node in posts)
        {
            var post = node!.DeepClone().AsObject();
            var idx = store.NextCounter("post_idx");
            post["idx"] = idx;
            post["limit_date"] = now + (post.Remove("limit_in", out var inSeconds) && inSeconds is JsonValue v && v.TryGetValue<long>(out var s) ? s : 0);
            post["is_show"] = 1;
            post["is_receive"] = 0;
            store.PutThing(userNo, Kind, idx, post);
        }
    }

    /// <summary>Sends the new claimable count as "postCnt" and keeps it on the top record.</summary>
    public static void SendCount(CommandContext context)
    {
        var count = Claimable(context.Store, context.UserNo, context.Now);
        var top = context.Store.GetRecord(context.UserNo, Users.PlayerData.Top) as JsonObject ?? [];
        top["postCnt"] = count;
        context.Store.PutRecord(context.UserNo, Users.PlayerData.Top, top);
        context.UpdatedUser["postCnt"] = count;
    }
}
