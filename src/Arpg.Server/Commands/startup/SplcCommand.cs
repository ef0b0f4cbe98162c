using Arpg.Server.Frame;

namespace Arpg.Server.Commands;

/// <summary>"splc": records the policy consent, the push choice and, with push on, the push token.</summary>
public sealed class SplcCommand : ICommandHandler
{
    /// <summary>Longest accepted push token.</summary>
    public const int MaxPushKeyLength = 512;

    /// <inheritdoc/>
    public string Key => "splc";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var isPush = context.Request.RequireFlag("isPush");
        var isPolicy = context.Request.RequireFlag("isPolicy");
        var pushKey = isPush ? context.Request.Optional("pushKey") ?? "" : "";
        if (pushKey.Length > MaxPushKeyLength || pushKey.Any(char.IsControl))
        {
            throw new CommandFault(ResultCodes.BadValue, "The push token is not valid.");
        }

        context.Store.SetPolicy(context.UserNo, isPolicy, isPush, pushKey);
    }
}
