using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// What the shop's commands share: the product row, the gem balance, and granting a product's rewards
/// (gems, materials, a costume drawn from a box). A reward kind the shop cannot give is a fault of the content.
/// </summary>
internal static class ShopGrants
{
    /// <summary>The product row; an unknown number is refused as not on sale.</summary>
    public static JsonObject Product(CommandContext context, int prodNo) =>
        StackPieces.Row(context.Content, "CFG_PROD", prodNo)
        ?? throw new CommandFault(ResultCodes.BadValue, ShopRefusals.NotOnSale, "No such product.");

    public static JsonObject Top(CommandContext context) =>
        context.Store.GetRecord(context.UserNo, PlayerData.Top) as JsonObject ?? [];

    /// <summary>Takes gems from the balance (refused when short) and stores it; the reply carries the new balance.</summary>
    public static void Spend(CommandContext context, JsonObject top, long price)
    {
        var gem = top.GetLong("gem");
        if (gem < price)
        {
            throw new CommandFault(ResultCodes.NotEnoughGems, MessageNumbers.NotEnoughGems, "Not enough gems.");
        }

        SetGem(context, top, gem - price);
    }

    public static void SetGem(CommandContext context, JsonObject top, long gem)
    {
        top["gem"] = gem;
        context.Store.PutRecord(context.UserNo, PlayerData.Top, top);
        context.UpdatedUser["gem"] = gem;
    }

    /// <summary>The product's reward lines: reward row and count.</summary>
    public static IEnumerable<(int RewardNo, long Count)> Rewards(JsonObject product) =>
        (product["rwds"] as JsonArray ?? []).OfType<JsonObject>().Select(r => ((int)r.GetLong("rwd_no"), r.GetLong("rwd_cnt")));

    /// <summary>Gems the product's gem lines give.</summary>
    public static long GemsOf(CommandContext context, JsonObject product) =>
        Rewards(product).Where(r => RewardRow(context, r.RewardNo)["rwd_type"]?.GetValue<string>() == "Gem").Sum(r => r.Count);

    /// <summary>
    /// Grants one reward line and answers its "@rwds" entry, or null for gems (the balance is the reply's).
    /// Gems go onto <paramref name="top"/>, which the caller stores.
    /// </summary>
    public static JsonObject? Grant(CommandContext context, JsonObject top, int rewardNo, long count)
    {
        var row = RewardRow(context, rewardNo);
        var type = row["rwd_type"]?.GetValue<string>();
        var val = row["rwd_val"] as JsonObject ?? [];
        switch (type)
        {
            case "Gem":
                top["gem"] = top.GetLong("gem") + count;
                context.UpdatedUser["gem"] = top["gem"]!.DeepClone();
                return null;
            case "Item" when val.GetLong("i_no") is > 0 and var itemNo:
                var total = StackPieces.Count(context, itemNo) + count;
                StackPieces.SetCount(context, itemNo, total);
                return new JsonObject
                {
                    ["rwd_type"] = "Item",
                    ["rwd_no"] = rewardNo,
                    ["rwd_cnt"] = count,
                    ["item"] = new JsonObject { ["i_no"] = itemNo, ["i_type"] = "Material", ["cnt"] = total },
                };
            case "CostumeBox" when val["cos_nos"] is JsonArray { Count: > 0 } nos:
                // Every listed entry is equally likely, a duplicate counting twice: the rates the shop shows.
                return AddCostume(context, nos[context.Random.Next(nos.Count)]!.GetValue<int>());
            default:
                throw new InvalidOperationException($"The shop cannot give reward {rewardNo} ({type}).");
        }
    }

    private static JsonObject AddCostume(CommandContext context, int costumeNo)
    {
        var costume = context.Store.GetThing(context.UserNo, PlayerData.Costumes, costumeNo)
            ?? new JsonObject { ["c_no"] = costumeNo, ["cnt"] = 0, ["is_equip"] = 0 };
        costume["cnt"] = costume.GetLong("cnt") + 1;
        EcCommand.PutAndSend(context, costume);
        var row = context.Content.Rows.RewardOfType("Costume");
        return new JsonObject
        {
            ["rwd_type"] = "Costume",
            ["rwd_no"] = row?.No ?? 0,
            ["rwd_cnt"] = 1,
            ["costume"] = new JsonObject { ["c_no"] = costumeNo, ["cnt"] = costume.GetLong("cnt"), ["is_equip"] = costume.GetLong("is_equip") },
        };
    }

    private static JsonObject RewardRow(CommandContext context, int rewardNo) =>
        StackPieces.Row(context.Content, "CFG_RWD", rewardNo)
        ?? throw new InvalidOperationException($"Reward {rewardNo} has no CFG_RWD row.");
}
