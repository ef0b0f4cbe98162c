using System.Text.Json.Nodes;
using Arpg.Server.Claims;

namespace Arpg.Server.Commands;

/// <summary>"gps": the player's unclaimed mail, expired mail included so that it shows as such.</summary>
public sealed class GpsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gps";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var posts = new JsonArray();
        foreach (var post in Mailbox.Open(context.Store, context.UserNo))
        {
            posts.Add(post);
        }

        context.Res["posts"] = posts;
    }
}
