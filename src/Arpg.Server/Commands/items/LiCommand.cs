using Arpg.Server.Frame;

namespace Arpg.Server.Commands;

/// <summary>"li": locks ("isLock" 1) or unlocks (0) one of the player's own pieces.</summary>
public sealed class LiCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "li";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var idx = OwnedPieces.ParseIdx(context.Request.Require("iIdx"));
        var isLock = context.Request.RequireFlag("isLock");
        var piece = OwnedPieces.Require(context.Store, context.UserNo, idx);
        piece["is_lock"] = isLock ? 1 : 0;
        OwnedPieces.PutAndSend(context, piece);
    }
}
