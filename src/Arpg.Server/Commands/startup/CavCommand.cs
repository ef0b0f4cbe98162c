using System.Text.Json.Nodes;

namespace Arpg.Server.Commands;

/// <summary>"cav": the lowest app version and the number, name and version of every config table.</summary>
public sealed class CavCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "cav";

    /// <inheritdoc/>
    public LoginRule Login => LoginRule.None;

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var list = new JsonArray();
        foreach (var table in context.Content.Tables)
        {
            list.Add(new JsonObject { ["no"] = table.No, ["t_name"] = table.Name, ["ver"] = table.Version });
        }

        context.Res["reqVer"] = context.Settings.RequiredAppVersion;
        context.Res["cfgVer"] = list;
    }
}
