using Arpg.Server.Frame;

namespace Arpg.Server.Commands;

/// <summary>"exis": dismantles several own pieces at once ("iIdxs", indexes joined by "|"); one bad index refuses all.</summary>
public sealed class ExisCommand : ICommandHandler
{
    /// <summary>Most pieces one request may name.</summary>
    public const int MaxPieces = 2000;

    /// <inheritdoc/>
    public string Key => "exis";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var parts = context.Request.Require("iIdxs").Split('|');
        if (parts.Length > MaxPieces)
        {
            throw new CommandFault(ResultCodes.BadValue, "Too many pieces in one request.");
        }

        var idxs = new List<long>(parts.Length);
        var seen = new HashSet<long>();
        foreach (var part in parts)
        {
            var idx = OwnedPieces.ParseIdx(part);
            // A piece named twice would be rewarded twice.
            if (!seen.Add(idx))
            {
                throw new CommandFault(ResultCodes.BadValue, "A piece is named twice.");
            }

            idxs.Add(idx);
        }

        Dismantle.Run(context, idxs);
    }
}
