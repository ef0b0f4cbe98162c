/*
 * Serves the player's data one page at a time: "step" picks the page, and UserPages builds it from
 * the store, the current time and the rules.
 */
using Arpg.Server.Frame;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"gud": one of the five pages of the player's data.</summary>
public sealed class GudCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gud";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var page = context.Request.RequireInt("step");
        if (page < 1 || page > UserPages.Count)
        {
            throw new CommandFault($"The user data has pages 1 to {UserPages.Count}.");
        }

        // When there is no page object, "user" is left out and the reply still carries "step".
        if (UserPages.Page(context.Store, context.UserNo, page, context.Now, context.Rules) is { } user)
        {
            context.Res["user"] = user;
        }

        context.Res["step"] = page;
    }
}
