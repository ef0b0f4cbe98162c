using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "ecs": switches an acquired costume set on or off. The request names no page, and the client's costume-set
/// page is 1 unless stored otherwise, so sets are switched on for page 1, at most three there.
/// </summary>
public sealed class EcsCommand : ICommandHandler
{
    public const int Page = 1;
    public const int MaxOn = 3;

    /// <inheritdoc/>
    public string Key => "ecs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("csNo");
        var store = context.Store;
        var set = store.GetThing(context.UserNo, PlayerData.CostumeSets, no);
        if (set is null || set.GetLong("lv") <= 0)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.CostumeSetNotOwned, "The set is not acquired.");
        }

        if (set.GetLong("cs_pos") > 0)
        {
            set["cs_pos"] = 0;
        }
        else
        {
            var on = store.GetThings(context.UserNo, PlayerData.CostumeSets).Count(s => s.GetLong("cs_pos") == Page);
            if (on >= MaxOn)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.CostumeSetsFull, "Three sets are on already.");
            }

            set["cs_pos"] = Page;
        }

        PutAndSend(context, set);
    }

    /// <summary>Stores a set and adds it to the reply's changed sets.</summary>
    internal static void PutAndSend(CommandContext context, JsonObject set)
    {
        context.Store.PutThing(context.UserNo, PlayerData.CostumeSets, set.GetLong("cs_no"), set);
        StackPieces.SentArray(context, "costumeSets").Add(new JsonObject
        {
            ["cs_no"] = set.GetLong("cs_no"),
            ["lv"] = set.GetLong("lv"),
            ["cs_pos"] = set.GetLong("cs_pos"),
        });
    }
}
