using Arpg.Server.Claims;

namespace Arpg.Server.Commands;

/// <summary>"gtrs": the training rewards waiting now, sent as the new "trainInfo".</summary>
public sealed class GtrsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gtrs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var record = Training.Load(context);
        Training.SaveAndSend(context, record, Training.Waiting(context, Training.Elapsed(record, context.Now)));
    }
}
