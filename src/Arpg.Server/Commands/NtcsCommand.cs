using System.Text.Json.Nodes;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "ntcs": the operator's notices in content order. The content gives their times relative to the request
/// ("reg_ago" seconds ago, absent for a notice not yet registered; "add_in" seconds from now, negative in
/// the past), so the sample notices keep their meaning on any day.
/// </summary>
public sealed class NtcsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ntcs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        context.Request.RequireInt("lIdx");
        var notices = new JsonArray();
        foreach (var node in context.Content.Board.Notices())
        {
            if (node is not JsonObject entry)
            {
                continue;
            }

            notices.Add(new JsonObject
            {
                ["type"] = entry["type"]?.GetValue<string>() ?? "",
                ["reg_date"] = entry["reg_ago"] is null ? 0 : context.Now - entry.GetLong("reg_ago"),
                ["is_completed"] = entry.GetLong("is_completed"),
                ["add_date"] = context.Now + entry.GetLong("add_in"),
                ["add_text"] = entry["add_text"]?.GetValue<string>() ?? "",
                ["url"] = entry["url"]?.GetValue<string>() ?? "",
            });
        }

        context.Res["notices"] = notices;
    }
}
