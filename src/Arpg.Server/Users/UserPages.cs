using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Rules;

namespace Arpg.Server.Users;

/// <summary>
/// Builds the user objects of the login reply and of the five user pages. The client adds owned things
/// page by page and fails on one it already has, so each thing kind lives on exactly one page.
/// </summary>
public static class UserPages
{
    /// <summary>The number of pages.</summary>
    public const int Count = 5;

    /// <summary>Identity and flags, with the fresh token.</summary>
    public static JsonObject Login(Store store, UserIdentity identity, string token)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(identity);
        var user = new JsonObject
        {
            ["user_no"] = identity.UserNo,
            ["token"] = token,
            ["nick"] = identity.Nick,
            ["is_policy"] = identity.IsPolicy ? 1 : 0,
            ["is_push"] = identity.IsPush ? 1 : 0,
        };
        var top = store.GetRecord(identity.UserNo, PlayerData.Top) as JsonObject;
        foreach (var flag in PlayerData.LoginFlags)
        {
            user[flag] = top?.GetLong(flag) ?? 0;
        }

        return user;
    }

    /// <summary>The user object of page <paramref name="page"/> (1 to 5), or null for a page with no user part.</summary>
    public static JsonObject? Page(Store store, long userNo, int page, long now, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(store);
        return page switch
        {
            1 => Counters(store, userNo, now, rules),
            2 => new JsonObject
            {
                ["unitInfo"] = new JsonObject
                {
                    ["qix"] = store.GetRecord(userNo, PlayerData.Qix) ?? new JsonObject(),
                    ["skills"] = Owned(store, userNo, PlayerData.Skills),
                },
            },
            3 => new JsonObject
            {
                ["costumes"] = Owned(store, userNo, PlayerData.Costumes),
                ["costumeSets"] = Owned(store, userNo, PlayerData.CostumeSets),
            },
            4 => Items(store, userNo),
            _ => null,
        };
    }

    /// <summary>Every item of the user: equipment first, then materials, runes and event items.</summary>
    public static JsonObject Items(Store store, long userNo)
    {
        ArgumentNullException.ThrowIfNull(store);
        var items = Owned(store, userNo, PlayerData.Equipment);
        foreach (var item in Owned(store, userNo, PlayerData.StackItems))
        {
            items.Add(item!.DeepClone());
        }

        return new JsonObject { ["items"] = items };
    }

    private static JsonObject Counters(Store store, long userNo, long now, GameRules rules)
    {
        var user = store.GetRecord(userNo, PlayerData.Top) as JsonObject ?? [];
        UserClock.Advance(store, userNo, now, rules);
        foreach (var name in PlayerData.PageOneRecords)
        {
            if (store.GetRecord(userNo, name) is { } record)
            {
                user[name] = record;
            }
        }

        return user;
    }

    internal static JsonArray Owned(Store store, long userNo, string kind)
    {
        var array = new JsonArray();
        foreach (var thing in store.GetThings(userNo, kind))
        {
            thing["user_no"] = userNo;
            array.Add(thing);
        }

        return array;
    }
}
