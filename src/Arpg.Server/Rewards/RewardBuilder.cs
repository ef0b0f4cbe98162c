using System.Text.Json.Nodes;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Rewards;

/// <summary>
/// Builds the "@rwds" entries of a reply and stores what they give. Every entry names a CFG_RWD row whose
/// type agrees with its "rwd_type" text, since the client marks rewards by the text and sums experience by
/// the row. Equipment is stored at once and also listed for the reply's user update.
/// </summary>
public sealed class RewardBuilder
{
    private readonly Store _store;
    private readonly long _userNo;
    private readonly ConfigRows _rows;
    private readonly ServerRandom _random;

    /// <summary>Creates a builder for one reply to <paramref name="userNo"/>.</summary>
    public RewardBuilder(Store store, long userNo, ConfigRows rows, ServerRandom random)
    {
        _store = store;
        _userNo = userNo;
        _rows = rows;
        _random = random;
    }

    /// <summary>The reward entries, in the order they were added.</summary>
    public JsonArray Entries { get; } = [];

    /// <summary>The equipment pieces stored, as the user update lists them.</summary>
    public JsonArray NewItems { get; } = [];

    /// <summary>An experience entry; nothing for no experience.</summary>
    public void AddExperience(long amount)
    {
        if (amount <= 0 || _rows.RewardOfType("Exp") is not { } row)
        {
            return;
        }

        Entries.Add(new JsonObject { ["rwd_type"] = "Exp", ["rwd_no"] = row.No, ["rwd_cnt"] = Math.Min(amount, int.MaxValue) });
    }

    /// <summary>
    /// Stores one new equipment piece of <paramref name="grade"/> at <paramref name="itemLevel"/>, drawn among
    /// the table's pieces of that grade, and adds its entry; a champion's box is marked as such. Answers
    /// false when the table has no equipment of that grade.
    /// </summary>
    public bool AddEquipment(int grade, int itemLevel, bool championBox)
    {
        var pieces = _rows.EquipmentOfGrade(grade);
        if (pieces.Count == 0)
        {
            return false;
        }

        var piece = pieces[_random.Next(pieces.Count)];
        var idx = _store.NextCounter("item_idx");
        var item = new JsonObject
        {
            ["i_no"] = piece.No,
            ["i_type"] = piece.ItemType,
            ["grade"] = piece.Grade,
            ["lv"] = Math.Max(itemLevel, 1),
            ["cnt"] = 1,
            ["i_pos"] = 0,
            ["i_pages"] = new JsonArray(0, 0, 0),
            ["i_state"] = 0,
            ["is_lock"] = 0,
            ["isNew"] = 1,
            ["del_date"] = 0,
            ["base_propts"] = piece.BasePropts.DeepClone(),
            ["add_propts"] = new JsonArray(),
            ["idx"] = idx,
        };
        _store.PutThing(_userNo, PlayerData.Equipment, idx, item);
        var shown = item.DeepClone().AsObject();
        shown["user_no"] = _userNo;
        NewItems.Add(shown.DeepClone());
        var entry = new JsonObject
        {
            ["rwd_type"] = "Item",
            ["rwd_no"] = _rows.RewardOfItem(piece.No)!.No,
            ["rwd_cnt"] = 1,
            ["item"] = shown,
        };
        if (championBox)
        {
            entry["isChamAdd"] = 1;
        }

        Entries.Add(entry);
        return true;
    }
}
