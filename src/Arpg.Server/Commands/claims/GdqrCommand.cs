using Arpg.Server.Claims;

namespace Arpg.Server.Commands;

/// <summary>"gdqr": pays one finished, unclaimed daily quest.</summary>
public sealed class GdqrCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gdqr";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        DayQuests.Claim(context, [context.Request.RequireInt("qNo")]);
    }
}
