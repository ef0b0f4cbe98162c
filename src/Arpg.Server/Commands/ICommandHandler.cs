namespace Arpg.Server.Commands;

/// <summary>
/// One command of the protocol. Handlers are found by type at start, so a new command is one new class.
/// <see cref="Handle"/> runs inside the command's transaction; throwing <see cref="Frame.CommandFault"/>
/// refuses the command and rolls back everything it wrote.
/// </summary>
public interface ICommandHandler
{
    /// <summary>The "aKey" this handler serves.</summary>
    string Key { get; }

    /// <summary>Whether the command needs a login.</summary>
    LoginRule Login => LoginRule.Required;

    /// <summary>Serves the command, filling <see cref="CommandContext.Res"/>.</summary>
    void Handle(CommandContext context);
}
