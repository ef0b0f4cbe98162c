/*
 * Runs one draw from request to reply. The box is found in the player's deal record and its
 * CFG_RWD row supplies the materials and grade rates; the materials are spent, then DrawGrade and
 * a level roll decide the piece that RewardBuilder adds. Only after that is the box's count
 * lowered, the record saved and the draw counted for the daily quests.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Claims;
using Arpg.Server.Frame;
using Arpg.Server.Rewards;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "bg": draws one of the player's listed gamble boxes: its materials, each its base count plus a tenth of
/// the box's highest level, are spent; a piece of a grade drawn by the box's rates at a level of its range is
/// given; the box has one draw less.
/// </summary>
public sealed class BgCommand : ICommandHandler
{
    // "No items here."
    private const int BoxNotListed = 25;

    /// <inheritdoc/>
    public string Key => "bg";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var idx = context.Request.RequireInt("rIdx");
        var record = GambleDeal.Load(context);
        // The box stays a node inside the record, so lowering its count further down changes what
        // Save stores. A box with no draws left is refused like an unknown one.
        var box = (record["rwds"] as JsonArray)?.OfType<JsonObject>().FirstOrDefault(b => b.GetLong("rwd_idx") == idx && b.GetLong("rwd_cnt") > 0)
            ?? throw new CommandFault(ResultCodes.BadValue, BoxNotListed, "The box is not listed.");
        var row = ClaimTables.Of(context.Content).Row("CFG_RWD", box.GetLong("rwd_no"))
            ?? throw new InvalidOperationException("A dealt box has no CFG_RWD row.");
        var value = row["rwd_val"] as JsonObject ?? [];
        var range = box["rwd_lv"] as JsonArray;
        // A missing range gives level 1, and a range with one entry gives that level alone.
        var minLv = range?.Count > 0 ? range[0]!.GetValue<long>() : 1;
        var maxLv = range?.Count > 1 ? range[1]!.GetValue<long>() : minLv;
        // CheckNeeds runs first, as the argument of Spend. The division drops the remainder: a
        // highest level of 57 adds 5.
        GambleDeal.Spend(context, GambleDeal.CheckNeeds(context, value["need_items"] as JsonArray, maxLv / 10));

        var grade = DrawGrade(value["grade"] as JsonArray, context.Random);
        var rewards = new RewardBuilder(context.Store, context.UserNo, context.Content.Rows, context.Random);
        // The range 30 to 39 asks for 10 values, both ends included; the floor of 1 covers a
        // reversed range.
        var lv = (int)(minLv + context.Random.Next((int)Math.Max(maxLv - minLv + 1, 1)));
        if (!rewards.AddEquipment(grade, lv, championBox: false))
        {
            throw new InvalidOperationException("No equipment of grade " + grade + " to draw.");
        }

        var sent = OwnedPieces.SentItems(context);
        foreach (var piece in rewards.NewItems)
        {
            sent.Add(piece!.DeepClone());
        }

        box["rwd_cnt"] = box.GetLong("rwd_cnt") - 1;
        GambleDeal.Save(context, record);
        DayQuests.Count(context, DayQuests.Draws, 1);
        context.Res["@rwds"] = rewards.Entries;
        _ = context.UpdatedUser;
        ((JsonObject)context.Res["@upds"]!)["gamble"] = new JsonObject { ["rwd_idx"] = idx, ["rwd_cnt"] = box.GetLong("rwd_cnt") };
    }

    private static int DrawGrade(JsonArray? rates, ServerRandom random)
    {
        // A negative rate counts as 0, so it cannot lower the total.
        var rows = rates?.OfType<JsonObject>().Select(r => ((int)r.GetLong("grade"), Math.Max(r.GetLong("rate"), 0))).ToList() ?? [];
        var total = rows.Sum(r => r.Item2);
        if (total <= 0)
        {
            throw new InvalidOperationException("A gamble box without grade rates.");
        }

        // With rates 70, 20 and 10, a roll of 85 passes the first row, becomes 15 and picks the
        // second.
        long roll = random.Next((int)total);
        foreach (var (grade, rate) in rows)
        {
            if (roll < rate)
            {
                return grade;
            }

            roll -= rate;
        }

        return rows[^1].Item1;
    }
}
