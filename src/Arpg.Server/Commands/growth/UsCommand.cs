/*
 * Raises one skill by one level on one page and takes one point from that page's own pool. The
 * checks go from the skill to its prerequisite, the character's level, the maximum level and the
 * points, and the first that fails decides the refusal. Skill and points change only after the
 * last check.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Rules;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>"us": learns a skill on a skill page or raises its level there, for one of the page's skill points.</summary>
public sealed class UsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "us";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var page = Growth.RequirePage(context);
        var skillNo = context.Request.RequireInt("sNo");
        var growth = Growth.Load(context);
        var row = growth.Skills.Find(skillNo);
        // A number without a row fails this pattern too, so it gets the same refusal as a skill
        // that is hidden or of another unit type.
        if (row is not { UnitType: "Qix", IsShow: true })
        {
            throw GrowthRefusal.Value(GrowthRefusal.NotLearned, "The character cannot learn this skill.");
        }

        var skill = growth.FindSkill(skillNo);
        // Level 0 means not learned, so learning and raising share one path: a new skill simply
        // goes from 0 to 1.
        var lv = skill is null ? 0 : Growth.PageValue(skill, "s_lvs", page);
        // The prerequisite must have a level on this same page; one learned only on another page
        // does not count.
        if (row.BeforeSkillNo > 0
            && (growth.FindSkill(row.BeforeSkillNo) is not { } before || Growth.PageValue(before, "s_lvs", page) <= 0))
        {
            throw GrowthRefusal.Rule(GrowthRefusal.PrerequisiteMissing, "The prerequisite skill is not learned on this page.");
        }

        if (growth.Lv < row.ReqUnitLvAt((int)lv + 1))
        {
            throw GrowthRefusal.Rule(GrowthRefusal.LevelTooLow, "The character's level is below the next level's requirement.");
        }

        if (lv >= row.MaxLv)
        {
            throw GrowthRefusal.Rule(GrowthRefusal.AtMaxLevel, "The skill is at its maximum level.");
        }

        var pointKey = "skill_point_" + page.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var points = growth.Qix.GetLong(pointKey);
        if (points <= 0)
        {
            throw GrowthRefusal.Cost(GrowthRefusal.NoSkillPoints, "The page has no skill points.");
        }

        skill ??= new JsonObject
        {
            ["s_no"] = skillNo,
            ["user_no"] = context.UserNo,
            ["s_lvs"] = new JsonArray(0, 0, 0),
            ["slot_nos"] = new JsonArray(0, 0, 0),
        };
        Growth.SetPageValue(skill, "s_lvs", page, lv + 1);
        growth.Qix[pointKey] = points - 1;
        growth.SaveSkill(skill);
        growth.SaveQix(pointKey);
    }
}
