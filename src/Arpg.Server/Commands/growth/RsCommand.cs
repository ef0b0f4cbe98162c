using Arpg.Server.Rules;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>
/// "rs": resets a skill page for as many reset scrolls as the character's level: every skill's level and
/// slot there go to 0 and the levels come back as the page's skill points.
/// </summary>
public sealed class RsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "rs";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var page = Growth.RequirePage(context);
        var growth = Growth.Load(context);
        var learned = growth.AllSkills().Where(s => Growth.PageValue(s, "s_lvs", page) > 0).ToList();
        if (learned.Count == 0)
        {
            throw GrowthRefusal.Rule(GrowthRefusal.NothingToReset, "Nothing is learned on this page.");
        }

        growth.PayScrolls(growth.Lv);
        var refund = 0L;
        foreach (var skill in learned)
        {
            refund += Growth.PageValue(skill, "s_lvs", page);
            Growth.SetPageValue(skill, "s_lvs", page, 0);
            Growth.SetPageValue(skill, "slot_nos", page, 0);
            growth.SaveSkill(skill);
        }

        var pointKey = "skill_point_" + page.ToString(System.Globalization.CultureInfo.InvariantCulture);
        growth.Qix[pointKey] = growth.Qix.GetLong(pointKey) + refund;
        growth.SaveQix(pointKey);
    }
}
