/*
 * Upgrades a rune by one level. EruCommand.RequireRune yields the rune, the item row gives the
 * level limit, and UpgradeCosts gives the copies and, grade by grade, the materials. All costs are
 * checked before the first write, so a refusal spends nothing.
 */
using Arpg.Rules;
using Arpg.Server.Frame;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>"uru": raises an own rune one level, spending the copies and the materials the level takes.</summary>
public sealed class UruCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "uru";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var no = context.Request.RequireInt("iNo");
        var rune = EruCommand.RequireRune(context, no);
        var lv = (int)rune.GetLong("lv");
        // Without an item row the limit is 0 and the upgrade is refused, since an owned rune is at
        // least level 1.
        var maxLv = StackPieces.Row(context.Content, "CFG_ITEM", no)?.GetLong("max_lv") ?? 0;
        if (lv >= maxLv)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.MaxLevel, "The rune is at its highest level.");
        }

        var need = UpgradeCosts.RuneNeedCnt(lv);
        var cnt = rune.GetLong("cnt");
        if (cnt < need)
        {
            throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.UpgradeShort, "Too few copies.");
        }

        var spend = new List<(long No, long Left)>();
        foreach (var grade in UpgradeCosts.RuneMaterialGrades)
        {
            var m = UpgradeCosts.RuneMaterialCnt(grade, lv);
            // A grade the level does not use is skipped, so its material need not be held.
            if (m <= 0)
            {
                continue;
            }

            var matNo = UpgradeCosts.RuneMaterialNo(grade);
            var held = StackPieces.Count(context, matNo);
            if (held < m)
            {
                throw new CommandFault(ResultCodes.ItemRefused, MessageNumbers.UpgradeShort, "Too few materials.");
            }

            // The list keeps the amount left, not the cost: 10 held with 4 needed gives 6, which
            // SetCount stores as the new count.
            spend.Add((matNo, held - m));
        }

        foreach (var (matNo, left) in spend)
        {
            StackPieces.SetCount(context, matNo, left);
        }

        rune["lv"] = lv + 1;
        rune["cnt"] = cnt - need;
        StackPieces.PutAndSend(context, rune);
    }
}
