/*
 * Turns the "|"-separated text into numbers and hands them to DayQuests.Claim as one list, only
 * once every part is accepted.
 */
using System.Globalization;
using Arpg.Server.Claims;
using Arpg.Server.Frame;

namespace Arpg.Server.Commands;

/// <summary>"gdqrs": pays several daily quests, all or none; a number named twice is refused.</summary>
public sealed class GdqrsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "gdqrs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var text = context.Request.Require("qNos");
        var nos = new List<long>();
        foreach (var part in text.Split('|'))
        {
            // NumberStyles.None allows digits only, so a sign, a space or the empty part in "3||5"
            // is refused. "3|03" is refused as well, since both parts parse to 3.
            if (!long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var no) || nos.Contains(no))
            {
                throw new CommandFault(ResultCodes.BadValue, ClaimMessages.NothingToClaim, "The quest list is not readable.");
            }

            nos.Add(no);
        }

        DayQuests.Claim(context, nos);
    }
}
