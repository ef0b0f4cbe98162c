using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Claims;

/// <summary>
/// Pays claimed rewards (quests, mail, training, events) and lists them as "@rwds" entries: gems and gold on
/// the top record, experience on the character, materials and event items as new totals, costumes as copies.
/// Rewards of other kinds cannot be claimed; content naming one is a content fault.
/// </summary>
internal sealed class ClaimRewards
{
    private readonly CommandContext _context;
    private long _exp;

    public ClaimRewards(CommandContext context) => _context = context;

    /// <summary>The entries in the order they were added.</summary>
    public JsonArray Entries { get; } = [];

    /// <summary>Adds one reward of CFG_RWD row <paramref name="rwdNo"/>; nothing for a count of 0 or less.</summary>
    public void Add(long rwdNo, long cnt)
    {
        if (cnt <= 0)
        {
            return;
        }

        var row = ClaimTables.Of(_context.Content).Row("CFG_RWD", rwdNo)
            ?? throw new InvalidOperationException("Reward " + rwdNo + " has no CFG_RWD row.");
        var type = row["rwd_type"]?.GetValue<string>() ?? "";
        var entry = new JsonObject { ["rwd_type"] = type, ["rwd_no"] = rwdNo, ["rwd_cnt"] = cnt };
        var value = row["rwd_val"] as JsonObject ?? [];
        switch (type)
        {
            case "Gem":
            case "Gold":
                AddTop(type == "Gem" ? "gem" : "gold", cnt);
                break;
            case "Exp":
                _exp += cnt;
                break;
            case "Item":
                entry["item"] = AddStack(value.GetLong("i_no"), cnt);
                break;
            case "Costume":
                entry["costume"] = AddCostume(value.GetLong("cos_no"), cnt);
                break;
            default:
                throw new InvalidOperationException("Reward " + rwdNo + " of type " + type + " cannot be claimed.");
        }

        Entries.Add(entry);
    }

    /// <summary>Stores the experience gained and sets "@rwds"; call once after the last <see cref="Add"/>.</summary>
    public void Finish()
    {
        if (_exp > 0)
        {
            var store = _context.Store;
            var qix = store.GetRecord(_context.UserNo, PlayerData.Qix) as JsonObject ?? [];
            var gained = LevelUp.Gain(qix, _exp, _context.Rules);
            store.PutRecord(_context.UserNo, PlayerData.Qix, qix);
            _context.UpdatedUser["unitInfo"] = new JsonObject { ["qix"] = gained };
        }

        _context.Res["@rwds"] = Entries;
    }

    private void AddTop(string key, long cnt)
    {
        var store = _context.Store;
        var top = store.GetRecord(_context.UserNo, PlayerData.Top) as JsonObject ?? [];
        top[key] = top.GetLong(key) + cnt;
        store.PutRecord(_context.UserNo, PlayerData.Top, top);
        _context.UpdatedUser[key] = top.GetLong(key);
    }

    private JsonObject AddStack(long itemNo, long cnt)
    {
        var itemRow = ClaimTables.Of(_context.Content).Row("CFG_ITEM", itemNo)
            ?? throw new InvalidOperationException("Item " + itemNo + " has no CFG_ITEM row.");
        var itemType = itemRow["i_type"]?.GetValue<string>() ?? "";
        if (itemType is not ("Material" or "Event"))
        {
            throw new InvalidOperationException("Item " + itemNo + " of type " + itemType + " cannot be claimed.");
        }

        var record = StackPieces.Find(_context, itemNo) ?? new JsonObject { ["i_no"] = itemNo, ["i_type"] = itemType, ["cnt"] = 0 };
        record["cnt"] = record.GetLong("cnt") + cnt;
        StackPieces.PutAndSend(_context, record);
        return (JsonObject)record.DeepClone();
    }

    private JsonObject AddCostume(long costumeNo, long cnt)
    {
        var store = _context.Store;
        var record = store.GetThing(_context.UserNo, PlayerData.Costumes, costumeNo)
            ?? new JsonObject { ["c_no"] = costumeNo, ["cnt"] = 0, ["is_equip"] = 0 };
        record["cnt"] = record.GetLong("cnt") + cnt;
        store.PutThing(_context.UserNo, PlayerData.Costumes, costumeNo, record);
        StackPieces.SentArray(_context, "costumes").Add(record.DeepClone());
        return (JsonObject)record.DeepClone();
    }
}
