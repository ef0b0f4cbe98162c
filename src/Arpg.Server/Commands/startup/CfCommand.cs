using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"cf": the app is back in the foreground; answers what the clock moved meanwhile.</summary>
public sealed class CfCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "cf";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _ = context.Request.RequireFlag("isOn");
        foreach (var (name, record) in UserClock.Advance(context.Store, context.UserNo, context.Now, context.Rules))
        {
            context.UpdatedUser[name] = record;
        }
    }
}
