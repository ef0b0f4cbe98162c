using Arpg.Server.Claims;

namespace Arpg.Server.Commands;

/// <summary>"gdq": today's daily quests with their claimed flags.</summary>
public sealed class GdqCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gdq";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var record = DayQuests.Load(context);
        DayQuests.Save(context, record);
        DayQuests.Reply(context, record);
    }
}
