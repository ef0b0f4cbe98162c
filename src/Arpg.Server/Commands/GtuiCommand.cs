using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Invasion;
using Arpg.Server.Rankings;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "gtui": another player's profile as "tUser". The skills or the equipment that player hides never leave
/// the server, whatever the client would draw over them.
/// </summary>
public sealed class GtuiCommand : ICommandHandler
{
    /// <summary>The refusal of a player number that names nobody.</summary>
    public const int NoSuchPlayer = 25;

    // The client's own text of this number: "That player could not be found.".
    private const int NoSuchPlayerMessage = 150;

    /// <inheritdoc/>
    public string Key => "gtui";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var store = context.Store;
        var target = context.Request.RequireInt("tun");
        if (store.GetIdentity(target) is null || store.GetRecord(target, PlayerData.Top) is not JsonObject top)
        {
            throw new CommandFault(NoSuchPlayer, NoSuchPlayerMessage, "No player has that number.");
        }

        var user = VsUserBuilder.Build(store, target);
        var openSkill = top.GetLong("is_open_skill", 1) != 0;
        var openItem = top.GetLong("is_open_item", 1) != 0;
        user["is_open_skill"] = openSkill ? 1 : 0;
        user["is_open_item"] = openItem ? 1 : 0;
        var rankInfo = user["rankInfo"] as JsonObject ?? [];
        rankInfo["adventure"] = RankBoard.OwnLine(context, "adventure", target, store.GetRankRecord("adventure", target));
        user["rankInfo"] = rankInfo;
        if (!openSkill && user["unitInfo"] is JsonObject unitInfo)
        {
            unitInfo["skills"] = new JsonArray();
        }

        if (!openItem)
        {
            user["items"] = new JsonArray();
        }

        context.Res["tUser"] = user;
    }
}
