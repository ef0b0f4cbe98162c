using System.Text.Json.Nodes;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>"gsi": the shop opens; the day's advert allowances are brought up to date and sent with the gem balance.</summary>
public sealed class GsiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gsi";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var store = context.Store;
        UserClock.Advance(store, context.UserNo, context.Now, context.Rules);
        var user = context.UpdatedUser;
        user["adChk"] = (store.GetRecord(context.UserNo, "adChk") as JsonObject ?? []).DeepClone();
        user["gem"] = ShopGrants.Top(context).GetLong("gem");
    }
}
