/*
 * Puts one costume on or takes it off, with the part read from the costume's content row. Putting
 * on first takes off the other worn costumes of the same part, then writes the chosen one; taking
 * off touches the named costume alone. PutAndSend does each write and its report together, so the
 * reply matches what was stored.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"ec": puts an own costume on ("ise" 1), taking off the one of its part it replaces, or takes it off ("ise" 0).</summary>
public sealed class EcCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ec";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("cNo");
        var wear = context.Request.RequireFlag("ise");
        var store = context.Store;
        var userNo = context.UserNo;
        var costume = store.GetThing(userNo, PlayerData.Costumes, no);
        var row = StackPieces.Row(context.Content, "CFG_COSTUME", no);
        // Both are needed: the player's own record holds the state, and the content row holds the
        // part.
        if (costume is null || row is null)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.CostumeNotOwned, "The player has no such costume.");
        }

        if (wear)
        {
            var part = PartOf(row);
            foreach (var other in store.GetThings(userNo, PlayerData.Costumes))
            {
                var otherNo = other.GetLong("c_no");
                // The costume itself is left out, so putting on one that is already worn takes
                // nothing of its own off.
                if (otherNo != no && other.GetLong("is_equip") > 0 && PartOf(StackPieces.Row(context.Content, "CFG_COSTUME", otherNo)) == part)
                {
                    other["is_equip"] = 0;
                    PutAndSend(context, other);
                }
            }
        }

        costume["is_equip"] = wear ? 1 : 0;
        PutAndSend(context, costume);
    }

    /// <summary>Stores a costume and adds it to the reply's changed costumes.</summary>
    internal static void PutAndSend(CommandContext context, JsonObject costume)
    {
        // The store key is taken from the costume's own c_no. The reply gets a new object with
        // three fields, so the stored node is never attached to it.
        context.Store.PutThing(context.UserNo, PlayerData.Costumes, costume.GetLong("c_no"), costume);
        StackPieces.SentArray(context, "costumes").Add(new JsonObject
        {
            ["c_no"] = costume.GetLong("c_no"),
            ["cnt"] = costume.GetLong("cnt"),
            ["is_equip"] = costume.GetLong("is_equip"),
        });
    }

    /// <summary>
    /// A missing row, or an equip_type that is missing or no string, gives an empty string instead
    /// of an exception.
    /// </summary>
    private static string PartOf(JsonObject? row) => row?["equip_type"] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
}
