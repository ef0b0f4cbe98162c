/*
 * Stores one visibility choice as 1 or 0 in the player's top record and leaves its other keys as
 * they were read. A missing record starts as an empty object, and both request fields are read
 * before the store is.
 */
namespace Arpg.Server.Commands;

/// <summary>"soi": whether other players may see the player's skills ("skill") or equipment ("item").</summary>
public sealed class SoiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "soi";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var request = context.Request;
        var type = request.RequireOneOf("type", "skill", "item");
        var isOpen = request.RequireFlag("isOpen");
        var store = context.Store;
        var top = store.GetRecord(context.UserNo, Users.PlayerData.Top) as System.Text.Json.Nodes.JsonObject ?? [];
        top[type == "skill" ? "is_open_skill" : "is_open_item"] = isOpen ? 1 : 0;
        store.PutRecord(context.UserNo, Users.PlayerData.Top, top);
    }
}
