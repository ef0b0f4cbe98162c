using Arpg.Rules;
using Arpg.Server.Frame;

namespace Arpg.Server.Commands;

/// <summary>"cm": exchanges a material tier "cCnt" times, up (four for one of the next) or down (one for four of the one below), each time for one currency piece.</summary>
public sealed class CmCommand : ICommandHandler
{
    /// <summary>Most exchanges one request may ask for; keeps every product within range.</summary>
    public const int MaxCount = 1_000_000;

    /// <inheritdoc/>
    public string Key => "cm";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var up = context.Request.RequireOneOf("type", "up", "down") == "up";
        var no = context.Request.RequireInt("iNo");
        var n = context.Request.RequireInt("cCnt");
        if (n is < 1 or > MaxCount)
        {
            throw new CommandFault(ResultCodes.BadValue, "cCnt must be 1 or more.");
        }

        if ((up ? MaterialTiers.Up(no) : MaterialTiers.Down(no)) is not { } step)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.ExchangeNotAllowed, "The tier cannot be exchanged that way.");
        }

        var held = StackPieces.Count(context, no);
        var currency = StackPieces.Count(context, step.Currency);
        var takes = MaterialTiers.Takes(up, n);
        if (held < takes || currency < n)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.MaterialShort, "Not enough of the tier or of the currency.");
        }

        StackPieces.SetCount(context, no, held - takes);
        StackPieces.SetCount(context, step.Currency, currency - n);
        StackPieces.SetCount(context, step.Gives, StackPieces.Count(context, step.Gives) + MaterialTiers.Gives(up, n));
    }
}
