using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Rules;

namespace Arpg.Server.Users;

/// <summary>
/// Stores a new player's data from the starting user of the content: the user object's scalars go to the
/// top record, its objects to records of their own, its owned things to one row each. Times the template
/// cannot know (reset dates, ticket dates) are set from the clock.
/// </summary>
public static class NewUserFactory
{
    /// <summary>Writes the starting data of <paramref name="userNo"/>.</summary>
    public static void Create(Store store, long userNo, JsonObject template, long now, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(rules);
        var top = new JsonObject();
        foreach (var (key, value) in template)
        {
            if (PlayerData.IdentityKeys.Contains(key) || value is null)
            {
                continue;
            }

            switch (key)
            {
                case "unitInfo":
                    StoreUnit(store, userNo, value.AsObject());
                    break;
                case "costumes":
                    StoreThings(store, userNo, PlayerData.Costumes, value.AsArray(), "c_no");
                    break;
                case "costumeSets":
                    StoreThings(store, userNo, PlayerData.CostumeSets, value.AsArray(), "cs_no");
                    break;
                case "items":
                    StoreItems(store, userNo, value.AsArray(), now);
                    break;
                case "posts":
                    Claims.Mailbox.StoreSample(store, userNo, value.AsArray(), now);
                    top["postCnt"] = Claims.Mailbox.Claimable(store, userNo, now);
                    break;
                case "inEvents":
                    store.PutRecord(userNo, key, Claims.SampleEvents.Stamp(value.AsArray(), now));
                    break;
                default:
                    if (PlayerData.PageOneRecords.Contains(key))
                    {
                        store.PutRecord(userNo, key, StampTimes(key, value.DeepClone(), now, rules));
                    }
                    else
                    {
                        top[key] = value.DeepClone();
                    }

                    break;
            }
        }

        store.PutRecord(userNo, PlayerData.Top, top);
    }

    private static JsonNode StampTimes(string key, JsonNode record, long now, GameRules rules)
    {
        if (record is not JsonObject obj)
        {
            return record;
        }

        var nextDay = GameRules.NextDayStart(now);
        switch (key)
        {
            case "adChk":
                obj["ticket_cnt"] = rules.AdvertsPerDay;
                obj["gem_cnt"] = rules.AdvertsPerDay;
                obj["mile_cnt"] = rules.AdvertsPerDay;
                obj["ticket_reset_date"] = nextDay;
                obj["gem_reset_date"] = nextDay;
                obj["mile_reset_date"] = nextDay;
                break;
            case "boosterChk":
                obj["exp_ad_cnt"] = rules.ExpBoostersPerDay;
                obj["exp_gem_cnt"] = rules.ExpBoostersPerDay;
                obj["exp_ad_reset_date"] = nextDay;
                obj["exp_gem_reset_date"] = nextDay;
                break;
            case "dayQuest":
                obj["reset_date"] = nextDay;
                break;
            case "trainInfo":
                obj["rwd_date"] = now;
                break;
            case "battleInfo":
                foreach (var mode in new[] { "adventure", "invasion" })
                {
                    if (obj[mode] is JsonObject m)
                    {
                        m["ticket_date"] = now;
                    }
                }

                break;
        }

        return obj;
    }

    private static void StoreUnit(Store store, long userNo, JsonObject unitInfo)
    {
        store.PutRecord(userNo, PlayerData.Qix, unitInfo["qix"]?.DeepClone() ?? new JsonObject());
        if (unitInfo["skills"] is JsonArray skills)
        {
            StoreThings(store, userNo, PlayerData.Skills, skills, "s_no");
        }
    }

    private static void StoreThings(Store store, long userNo, string kind, JsonArray things, string keyName)
    {
        foreach (var node in things)
        {
            var thing = node!.DeepClone().AsObject();
            var key = thing.GetLong(keyName, -1);
            if (key < 0)
            {
                throw new InvalidDataException($"new_user.json: a {kind} has no \"{keyName}\".");
            }

            store.PutThing(userNo, kind, key, thing);
        }
    }

    // "del_days" is how a template gives an item a deletion date it cannot know: that many days from now.
    private static void StoreItems(Store store, long userNo, JsonArray items, long now)
    {
        foreach (var node in items)
        {
            var item = node!.DeepClone().AsObject();
            if (item.GetLong("i_no", -1) < 0 || item["i_type"]?.GetValue<string>() is not { } type)
            {
                throw new InvalidDataException("new_user.json: an item needs \"i_no\" and \"i_type\".");
            }

            if (item.Remove("del_days", out var days) && days is JsonValue d && d.TryGetValue<long>(out var n))
            {
                item["del_date"] = now + n * 86400;
            }

            if (type == "Equipment")
            {
                var idx = store.NextCounter("item_idx");
                item["idx"] = idx;
                store.PutThing(userNo, PlayerData.Equipment, idx, item);
            }
            else
            {
                store.PutThing(userNo, PlayerData.StackItems, item.GetLong("i_no"), item);
            }
        }
    }
}
