using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "stl": the end of the tutorial the player is on, finished or skipped. The number sent must be the stored
/// one, so a stale or repeated end moves nothing; the next number is at least the number of tutorials, so
/// the ended tutorial does not open again.
/// </summary>
public sealed class StlCommand : ICommandHandler
{
    /// <summary>How many tutorials there are: the client opens one while its number is below this.</summary>
    public const int MaxTutoNo = 1;

    /// <summary>The refusal of a tutorial number that is not the player's current one.</summary>
    public const int NotCurrent = 26;

    // The client's own text of this number: "The tutorial has already moved on.".
    private const int NotCurrentMessage = 154;

    /// <inheritdoc/>
    public string Key => "stl";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var request = context.Request;
        var tutoNo = request.RequireInt("tutoNo");
        request.RequireFlag("isSkip");
        var store = context.Store;
        var top = store.GetRecord(context.UserNo, PlayerData.Top) as System.Text.Json.Nodes.JsonObject ?? [];
        if (top.GetLong("tuto_no") != tutoNo)
        {
            throw new CommandFault(NotCurrent, NotCurrentMessage, "That is not the player's current tutorial.");
        }

        var next = Math.Max(tutoNo + 1, MaxTutoNo);
        top["tuto_no"] = next;
        store.PutRecord(context.UserNo, PlayerData.Top, top);
        context.Res["tuto_no"] = next;
    }
}
