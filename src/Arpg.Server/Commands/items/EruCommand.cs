/*
 * Toggles one flag in a rune's three-entry page array. Handle checks the page number, then
 * ownership through RequireRune, then the player's level, and only then reads the flags with Pages
 * and flips the one asked for. Putting a rune on counts the belt first; taking it off needs no
 * slot. The changed record goes through StackPieces, which stores it and adds it to the reply.
 */
using System.Text.Json.Nodes;
using Arpg.Rules;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"eru": puts an own rune on item page "iPg" when it is off there and a belt slot of the level is free, or takes it off.</summary>
public sealed class EruCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "eru";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("iNo");
        var page = context.Request.RequireInt("iPg");
        if (page is < 1 or > 3)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.PageNotValid, "iPg must be 1 to 3.");
        }

        var rune = RequireRune(context, no);
        var qix = context.Store.GetRecord(context.UserNo, PlayerData.Qix) as JsonObject ?? [];
        var lv = (int)qix.GetLong("lv");
        if (lv < RuneBelt.OpenLv)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.LevelTooLow, "Runes open at level 30.");
        }

        var pages = Pages(rune);
        if (pages[page - 1] > 0)
        {
            pages[page - 1] = 0;
        }
        else
        {
            // Only runes flagged on this same page count, so each page has its own slots. The rune
            // being put on is not among them, as its flag is 0 here; with two slots, one worn rune
            // lets it in and two refuse it.
            var worn = context.Store.GetThings(context.UserNo, PlayerData.StackItems)
                .Count(t => t.GetLong("lv") > 0 && t["i_pages"] is JsonArray p && p.Count >= page && p[page - 1] is JsonValue v && v.GetValue<long>() > 0);
            if (worn >= RuneBelt.SlotCount(lv))
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.RuneBeltFull, "Every belt slot of the level is taken.");
            }

            pages[page - 1] = 1;
        }

        // Three entries are written whatever was stored: a rune with no array put on page 2
        // becomes [0, 1, 0].
        rune["i_pages"] = new JsonArray(pages.Select(v => (JsonNode)v).ToArray());
        StackPieces.PutAndSend(context, rune);
    }

    /// <summary>The player's own rune (level above 0) of that number.</summary>
    internal static JsonObject RequireRune(CommandContext context, long no)
    {
        var rune = StackPieces.Find(context, no);
        // Materials share this store, so the type is tested as well as the number.
        if (rune is null || rune["i_type"]?.GetValue<string>() != "Rune" || rune.GetLong("lv") <= 0)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.RuneNotOwned, "The player has no such rune.");
        }

        return rune;
    }

    /// <summary>
    /// Entries that are missing or not whole numbers read as 0, and entries past the third are
    /// dropped.
    /// </summary>
    private static long[] Pages(JsonObject rune)
    {
        var pages = new long[3];
        if (rune["i_pages"] is JsonArray stored)
        {
            for (var i = 0; i < Math.Min(3, stored.Count); i++)
            {
                pages[i] = stored[i] is JsonValue v && v.TryGetValue<long>(out var x) ? x : 0;
            }
        }

        return pages;
    }
}
