/*
 * Stores a player's nickname and gender one time. Both parameters are checked first, then that the
 * player has no nickname yet, then that the new one is free. The writes come after all the checks,
 * so a refusal here changes nothing in the store.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"sn": sets the character's gender and the player's nickname, once.</summary>
public sealed class SnCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "sn";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var gender = context.Request.RequireOneOf("gender", "M", "F");
        var nick = NicknameRules.Check(context.Request.Require("nick"));
        var store = context.Store;
        var identity = store.GetIdentity(context.UserNo)!;
        // An empty stored nickname means none was set yet.
        if (identity.Nick.Length > 0)
        {
            throw new CommandFault(ResultCodes.NickAlreadySet, "The nickname is already set.");
        }

        // Names are compared by this key, and the same key is stored with the nickname for later
        // checks.
        var key = NicknameRules.UniquenessKey(nick);
        if (store.IsNickTaken(key))
        {
            throw new CommandFault(ResultCodes.NickTaken, "That nickname is taken.");
        }

        store.SetNick(context.UserNo, nick, key);
        // Starts from the stored record so that its other members are kept; a missing record
        // starts as an empty object.
        var qix = store.GetRecord(context.UserNo, PlayerData.Qix) as JsonObject ?? [];
        qix["gender"] = gender;
        store.PutRecord(context.UserNo, PlayerData.Qix, qix);
        context.Res["gender"] = gender;
        context.Res["nick"] = nick;
    }
}
