namespace Arpg.Server.Commands;

/// <summary>"exi": dismantles one own piece ("iIdx").</summary>
public sealed class ExiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "exi";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Dismantle.Run(context, [OwnedPieces.ParseIdx(context.Request.Require("iIdx"))]);
    }
}
