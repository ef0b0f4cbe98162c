/*
 * Looks up one config table by the number in "step" and replies with its name, version and rows;
 * an unknown number throws before the reply gets any of them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Server.Frame;

namespace Arpg.Server.Commands;

/// <summary>"gcd": the rows of one config table, by its number.</summary>
public sealed class GcdCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gcd";

    /// <inheritdoc/>
    public LoginRule Login => LoginRule.None;

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("step");
        var table = context.Content.Find(no)
            ?? throw new CommandFault(string.Create(CultureInfo.InvariantCulture, $"There is no config table {no}."));
        context.Res["tName"] = table.Name;
        context.Res["ver"] = table.Version;
        // RowsJson is text, so each request parses a node tree of its own, which can then be
        // attached to this reply.
        context.Res["cfgData"] = JsonNode.Parse(table.RowsJson);
    }
}
